using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// The fourteen backgrounds behind the board, one per stage of the rotation. Each is a soft
/// three-stop gradient with drifting light circles and a low glow, so the board always sits on a
/// calm, warm field. They are painted small and scaled up: nothing in them has a hard edge.
/// </summary>
public static class Backgrounds
{
    public const int Count = 14;
    public const int Width = 270;
    public const int Height = 480;

    // Top, middle and bottom of each gradient.
    private static readonly string[][] Palettes =
    [
        ["#FFD9A0", "#FFB98A", "#F58F7C"],
        ["#BFF0D4", "#8EDCC0", "#4FB6A8"],
        ["#BEE3FF", "#8CC6F2", "#5B8FD9"],
        ["#E6D4FF", "#C3A8F2", "#8E7BD6"],
        ["#FFE3B3", "#FFC870", "#F29A4A"],
        ["#FFD1DC", "#F7A8C0", "#D97BA6"],
        ["#D8F5A8", "#A8DE7A", "#6DBA5A"],
        ["#B3F0F2", "#7FD3E0", "#4A9FC8"],
        ["#FFE8C8", "#F2C9A0", "#C99A78"],
        ["#C8D8FF", "#A0B0F2", "#7A78C8"],
        ["#FFF0B3", "#FFD966", "#F2A93B"],
        ["#F5C8B8", "#E89A8E", "#B8697E"],
        ["#CCF2E8", "#9ED9C8", "#6BA8A8"],
        ["#3E4A8C", "#5E4E9E", "#B86E9E"],
    ];

    public static string SpriteName(int index) => "Background" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static Canvas Draw(int index)
    {
        var pal = Palettes[index].Select(s => Hex(s)).ToArray();
        var c = new Canvas(Width, Height);
        c.Fill(Everything, Vertical(0, Height, pal[0], pal[1], pal[2]));
        var rng = new Random(1000 + index);
        // A warm glow low down where the tray sits, and a lighter sky at the top.
        c.Fill(Everything, Radial(Width * 0.5f, Height * 0.05f, Height * 0.55f, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0f)));
        c.Fill(Everything, Radial(Width * 0.5f, Height * 1.05f, Height * 0.5f, Lighter(pal[2], 0.35f).WithAlpha(0.5f), pal[2].WithAlpha(0f)));
        for (var i = 0; i < 14; i++)
        {
            var x = (float)rng.NextDouble() * Width;
            var y = (float)rng.NextDouble() * Height;
            var r = 10f + ((float)rng.NextDouble() * 38f);
            var a = 0.06f + ((float)rng.NextDouble() * 0.12f);
            c.Fill(Circle(x, y, r), Radial(x, y, r, Color.White.WithAlpha(a), Color.White.WithAlpha(a * 0.6f)), softness: 2f + (r * 0.15f));
        }
        // Broad diagonal light bands for depth.
        var n = Vector2.Normalize(new Vector2(1f, 0.6f));
        for (var k = 0; k < 3; k++)
        {
            var at = 120f + (k * 170f) + ((float)rng.NextDouble() * 40f);
            var half = 18f + ((float)rng.NextDouble() * 30f);
            c.Fill(p => MathF.Abs(Vector2.Dot(p, n) - at) - half, Color.White.WithAlpha(0.06f), 30f);
        }
        return c;
    }
}
