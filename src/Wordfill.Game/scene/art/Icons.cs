/*
 * Describes the interface glyphs as distance shapes in a shared 100 x 100 space with y pointing
 * down. Painters pass a glyph to Kit.Place for position and size and then fill it, so no colour is
 * set here. Each property builds its shape anew on every read.
 */
using System.Numerics;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>Glyphs of the interface, each in a 100 x 100 box; <see cref="Kit.Place"/> sizes them.</summary>
internal static class Icons
{
    public static Sdf BackArrow => Union(Polyline(15, new(46, 22), new(20, 50), new(46, 78)), Line(22, 50, 80, 50, 15));

    public static Sdf Gear
    {
        get
        {
            var teeth = new List<Sdf> { Circle(50, 50, 29) };
            for (var i = 0; i < 8; i++)
            {
                // Each tooth spans y 8 to 32, so its inner end is 18 from the centre and well
                // inside the disc of radius 29; no gap opens as it is turned in steps of 45
                // degrees.
                teeth.Add(Rotate(RoundRect(42, 8, 16, 24, 4), 50, 50, i * 45f));
            }
            return Subtract(Union([.. teeth]), Circle(50, 50, 12));
        }
    }

    public static Sdf GraduateCap
    {
        get
        {
            var board = Polygon(new(50, 16), new(96, 36), new(50, 56), new(4, 36));
            // Cutting away the board grown by 4 leaves a clear gap between board and crown,
            // without which the one-colour glyph would merge into a blob.
            var crown = Subtract(Union(RoundRect(26, 40, 48, 28, 12), Ellipse(50, 64, 24, 9)), Grow(board, 4));
            var tassel = Union(Polyline(4.5f, new(50, 36), new(82, 46), new(82, 66)), RoundRect(77.5f, 64, 9, 16, 3.5f));
            return Union(board, crown, tassel);
        }
    }

    public static Sdf Thunder => Grow(Polygon(new(60, 6), new(22, 57), new(46, 57), new(36, 94), new(78, 40), new(54, 40), new(68, 6)), 1.5f);

    public static Sdf Bulb
    {
        get
        {
            var glass = Union(Circle(50, 38, 27), Polygon(new(31, 56), new(69, 56), new(62, 68), new(38, 68)));
            var cap = Union(RoundRect(37, 71, 26, 7, 3.5f), RoundRect(37, 80, 26, 7, 3.5f), Circle(50, 90, 5));
            return Union(glass, cap);
        }
    }

    public static Sdf Cross => Union(Line(28, 28, 72, 72, 15), Line(72, 28, 28, 72, 15));

    /// <summary>
    /// The door reaches y = 90, below the house's grown foot at 88, so it cuts right through the
    /// bottom edge.
    /// </summary>
    public static Sdf Home => Subtract(
        Grow(Polygon(new(50, 14), new(90, 50), new(78, 50), new(78, 86), new(22, 86), new(22, 50), new(10, 50)), 2f),
        RoundRect(42, 60, 16, 30, 3));

    public static Sdf Lock
    {
        get
        {
            // Angles run clockwise from the top, so 270 to 450 goes from left over the top to
            // right. The two legs run on to y = 50, past the body's top at 46, to join it.
            var shackle = Union(Arc(50, 40, 17, 9, 270, 450), Line(33, 40, 33, 50, 9), Line(67, 40, 67, 50, 9));
            var body = RoundRect(22, 46, 56, 42, 9);
            var hole = Union(Circle(50, 62, 6), RoundRect(47, 62, 6, 14, 2));
            return Union(shackle, Subtract(body, hole));
        }
    }

    /// <summary>
    /// Has to equal the body inside Lock, because InterfaceArt uses it to tell body from shackle.
    /// </summary>
    public static Sdf LockBody => RoundRect(22, 46, 56, 42, 9);

    public static Sdf Undo
    {
        get
        {
            // Runs anticlockwise from the lower left round to the upper left, where the head points on.
            const float r = 26f;
            var c = new Vector2(52, 54);
            var th = 300f * MathF.PI / 180f;
            // At 300 degrees this is about (29.5, 41), the upper-left end of the arc. The
            // direction below is the anticlockwise tangent there, and the head's base sits 3
            // behind this point so that it overlaps the stroke.
            var pos = c + (new Vector2(MathF.Sin(th), -MathF.Cos(th)) * r);
            var dir = -new Vector2(MathF.Cos(th), MathF.Sin(th));
            var nrm = new Vector2(-dir.Y, dir.X);
            var head = Grow(Polygon(pos + (dir * 17f), pos + (nrm * 15f) - (dir * 3f), pos - (nrm * 15f) - (dir * 3f)), 1.5f);
            return Union(Arc(c.X, c.Y, r, 11, 300, 570), head);
        }
    }

    /// <summary>A tile with a dot in it: the letter-in-a-chosen-slot hint.</summary>
    public static Sdf CellHint => Union(Outline(RoundRect(20, 20, 60, 60, 13), 10), Circle(50, 50, 11));

    /// <summary>Three tiles in a row: the whole-word hint.</summary>
    public static Sdf WordHint => Union(RoundRect(5, 33, 27, 34, 7), RoundRect(36.5f, 33, 27, 34, 7), RoundRect(68, 33, 27, 34, 7));

    public static Sdf Plus => Union(RoundRect(42, 18, 16, 64, 7), RoundRect(18, 42, 64, 16, 7));

    public static Sdf Map => Union(
        Grow(Polygon(new(14, 26), new(36, 18), new(36, 78), new(14, 86)), 2f),
        Grow(Polygon(new(41, 18), new(59, 26), new(59, 86), new(41, 78)), 2f),
        Grow(Polygon(new(64, 26), new(86, 18), new(86, 78), new(64, 86)), 2f));

    public static Sdf Camera => Union(RoundRect(10, 30, 56, 42, 9), Grow(Polygon(new(64, 51), new(88, 34), new(88, 68)), 2.5f));

    public static Sdf Tick => Polyline(14, new(26, 52), new(43, 68), new(74, 34));

    public static Sdf Infinity
    {
        get
        {
            // 65 points make 64 segments, and the last point repeats the first to close the loop.
            var pts = new Vector2[65];
            for (var i = 0; i < pts.Length; i++)
            {
                var t = i * 2f * MathF.PI / (pts.Length - 1);
                var d = 1f + (MathF.Sin(t) * MathF.Sin(t));
                // A lemniscate: i = 0 gives (90, 50) and i = 16 gives the crossing at (50, 50).
                pts[i] = new Vector2(50 + (40 * MathF.Cos(t) / d), 50 + (40 * MathF.Sin(t) * MathF.Cos(t) / d));
            }
            return Polyline(11, pts);
        }
    }

    public static Sdf Arrow => Grow(Polygon(new(36, 8), new(64, 8), new(64, 52), new(84, 52), new(50, 92), new(16, 52), new(36, 52)), 3f);
}
