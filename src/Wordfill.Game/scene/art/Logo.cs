/*
 * Paints the two rows of letter tiles onto one canvas sized to fit them. Draw walks Rows, works
 * out a centre, a vertical jog and a tilt for each tile, then paints the body through Kit.Raised
 * and the glyph over it. Letter supplies that glyph as strokes in a 100 x 100 box, which Kit.Place
 * scales to the tile.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>The name logo: the game's name spelt on tumbling letter tiles.</summary>
internal static class Logo
{
    // The name on screen is the one the interface texts use: two rows of tiles.
    private static readonly (char Letter, string Color)[][] Rows =
    [
        [('W', "#FF8A3D"), ('O', "#FFC93C"), ('R', "#6CCB5F"), ('D', "#3FB6E8")],
        [('Z', "#9A7BF2"), ('O', "#FF6F91"), ('R', "#FF8A3D"), ('V', "#3FCFB4"), ('I', "#FFC93C"), ('K', "#6CCB5F")],
    ];

    public static Canvas Draw()
    {
        const int size = 104;
        const int gap = 8;
        var widest = Rows.Max(r => r.Length);
        // Six tiles in the longest row and two rows give 6 x 112 + 24 = 696 by 2 x 112 + 60 = 284
        // pixels; the extra leaves room for jog, tilt, side and shadow.
        var c = new Canvas((widest * (size + gap)) + 24, (Rows.Length * (size + gap)) + 60);
        // Counts tiles across both rows without a reset, so the jog and tilt patterns carry on
        // into the second row.
        var n = 0;
        for (var row = 0; row < Rows.Length; row++)
        {
            var tiles = Rows[row];
            // Centres a shorter row: four tiles against six start at 12 + 2 x 112 / 2 = 124.
            var left = 12 + ((widest - tiles.Length) * (size + gap) / 2f);
            for (var i = 0; i < tiles.Length; i++, n++)
            {
                var cx = left + (size / 2f) + (i * (size + gap));
                var cy = 80f + (row * (size + gap)) + (n % 2 == 0 ? -6f : 6f);
                // Cycles through -5, 0 and 5 degrees.
                var tilt = (n % 3 - 1) * 5f;
                var tile = Rotate(RoundRect(cx - (size / 2f), cy - (size / 2f), size, size, 22), cx, cy, tilt);
                var color = Hex(tiles[i].Color);
                Kit.Raised(c, tile, Lighter(color, 0.25f), color, Darker(color, 0.3f), 8, cy - (size / 2f), cy + (size / 2f));
                // The glyph is placed first and then turned about the tile's centre by the same
                // tilt, which keeps it square to its tile.
                var glyph = Rotate(Kit.Place(Letter(tiles[i].Letter), cx, cy, size * 0.82f), cx, cy, tilt);
                c.Fill(Move(glyph, 0, 4), Darker(color, 0.45f).WithAlpha(0.6f), 3f);
                c.Fill(glyph, Color.White);
            }
        }
        return c;
    }

    /// <summary>Block capitals from strokes, in a 100 x 100 box.</summary>
    internal static Sdf Letter(char letter)
    {
        const float t = 14f;
        // A character without a case, lower-case letters included, becomes a small dot. Arcs from
        // 0 to 180 are right halves whose ends must meet the strokes: in R, centre 38 and radius
        // 16 give y 22 and 54.
        return letter switch
        {
            'W' => Polyline(t, new(16, 24), new(32, 76), new(50, 42), new(68, 76), new(84, 24)),
            'O' => Ring(50, 50, 25, t),
            'R' => Union(Line(32, 22, 32, 78, t), Line(32, 22, 50, 22, t), Line(32, 54, 50, 54, t), Arc(50, 38, 16, t, 0, 180), Line(48, 56, 70, 78, t)),
            'D' => Union(Line(30, 22, 30, 78, t), Line(30, 22, 44, 22, t), Line(30, 78, 44, 78, t), Arc(44, 50, 28, t, 0, 180)),
            'F' => Union(Line(34, 22, 34, 78, t), Line(34, 22, 70, 22, t), Line(34, 49, 62, 49, t)),
            'I' => Union(Line(50, 22, 50, 78, t), Line(36, 22, 64, 22, t), Line(36, 78, 64, 78, t)),
            'L' => Union(Line(34, 22, 34, 78, t), Line(34, 78, 70, 78, t)),
            'Z' => Polyline(t, new(26, 24), new(74, 24), new(26, 76), new(74, 76)),
            'V' => Polyline(t, new(20, 24), new(50, 78), new(80, 24)),
            'K' => Union(Line(32, 22, 32, 78, t), Line(70, 22, 36, 54, t), Line(46, 44, 72, 78, t)),
            _ => Circle(50, 50, 10),
        };
    }
}
