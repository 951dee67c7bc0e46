using static Wordfill.Game.Scene.Art.Paints;

namespace Wordfill.Game.Scene.Art;

/// <summary>The coin atlas: eight views of a turning coin, "1" to "8"; "6" faces the viewer.</summary>
internal static class CoinArt
{
    // How wide each view looks, as the coin turns about its upright axis.
    private static readonly float[] Widths = [0.92f, 0.74f, 0.5f, 0.3f, 0.68f, 1f, 0.86f, 0.62f];

    public static GameAtlas Build()
    {
        var b = new AtlasMaker("CoinsAtlas");
        for (var i = 0; i < Widths.Length; i++)
        {
            var width = Widths[i];
            b.Add((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), () => View(width));
        }
        return b.Build();
    }

    private static Canvas View(float width)
    {
        var c = new Canvas(96, 96);
        if (width < 0.45f)
        {
            // Seen nearly edge-on the rim shows as a band behind the face.
            c.Fill(Shapes.RoundRect(48 - (40 * width) - 3, 8, (80 * width) + 6, 80, 40 * width), Hex("#B86E00"));
        }
        Kit.Coin(c, 48, 47, 40, width);
        return c;
    }
}
