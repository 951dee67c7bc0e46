/*
 * Paints the gift boxes of three colour schemes, one atlas per scheme. Build picks a scheme by
 * index, registers a box and a lid painter under fixed sprite names, and the painters run later
 * with the two colours they captured. Both pictures centre a ribbon of equal width on their
 * canvas, so the ribbon lines up when box and lid are centred on each other.
 */
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// The three gift atlases of the level-completed screen. Each holds a box ("doos") and its lid
/// ("deksel"), drawn so the lid sits flush on the box when the two are stacked.
/// </summary>
internal static class GiftArt
{
    /// <summary>
    /// Indexed by Build, which GameArt calls with 0 to 2; an index outside the array throws.
    /// </summary>
    public static readonly (string Box, string Ribbon)[] Schemes =
    [
        ("#F2545B", "#FFD24A"),
        ("#3FB6E8", "#FF8FB1"),
        ("#7CCB4F", "#FFF1C1"),
    ];

    public static GameAtlas Build(int index)
    {
        var box = Hex(Schemes[index].Box);
        var ribbon = Hex(Schemes[index].Ribbon);
        var b = new AtlasMaker("GiftsAtlas" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        b.Add("doos", () => Box(box, ribbon));
        b.Add("deksel", () => Lid(box, ribbon));
        return b.Build();
    }

    private static Canvas Box(Color box, Color ribbon)
    {
        var c = new Canvas(240, 200);
        var body = RoundRect(14, 4, 212, 184, 14);
        Kit.Shadow(c, body, 10, 6, 0.3f);
        c.Fill(body, Vertical(4, 188, Lighter(box, 0.12f), Darker(box, 0.2f)));
        // Polka dots in a paler tint of the paper.
        for (var y = 26; y < 184; y += 40)
        {
            // Integer division shifts alternate rows by 20: y = 26 starts at x = 34, y = 66 at 54,
            // y = 106 at 34 again.
            for (var x = 34 + ((y / 40) % 2 * 20); x < 224; x += 40)
            {
                c.Fill(Intersect(Circle(x, y, 7), body), Lighter(box, 0.3f).WithAlpha(0.6f));
            }
        }
        // Spans x 100 to 140, centred on 120. Painted after the dots so that it covers those
        // beneath it, and before the two shade bands so that they darken it too.
        c.Fill(Intersect(body, Rect(100, 0, 40, 200)), Vertical(4, 188, Lighter(ribbon, 0.1f), Darker(ribbon, 0.15f)));
        c.Fill(Intersect(body, Rect(0, 0, 240, 24)), Color.Black.WithAlpha(0.18f), 6f);
        c.Fill(Intersect(body, Rect(0, 150, 240, 60)), Color.Black.WithAlpha(0.1f), 8f);
        return c;
    }

    private static Canvas Lid(Color box, Color ribbon)
    {
        var c = new Canvas(264, 150);
        var lid = RoundRect(4, 92, 256, 50, 14);
        // Drawn before the lid, which then hides the foot of the bow.
        Kit.Bow(c, 132, 96, 260, ribbon);
        c.Fill(Move(lid, 0, 4), Darker(box, 0.35f));
        c.Fill(lid, Vertical(92, 142, Lighter(box, 0.28f), box));
        c.Fill(Intersect(lid, Rect(112, 0, 40, 150)), Vertical(92, 142, Lighter(ribbon, 0.2f), ribbon));
        c.Fill(Intersect(Grow(lid, -3), Rect(0, 0, 264, 108)), Color.White.WithAlpha(0.3f), 3f);
        return c;
    }
}
