/*
 * Paints the pictures of the chapters map and gathers them under names in one atlas. Build
 * registers a painter for each name, and each painter makes its own canvas and fills it from the
 * back layer to the front. The road pieces turn a row of circle places into a smooth curve with
 * Spline, then lay a shadow, a border, the road and its dashes along it. The remaining painters
 * build circles, gifts, stars and marks from simple shapes.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>The chapters map atlas: the winding path pieces, level circles and their marks.</summary>
internal static class ChapterArt
{
    /// <summary>Size of a path picture; the circles' places are given on a 510 x 249 grid laid over it.</summary>
    public const int PathWidth = 728;
    /// <summary>
    /// Both sizes scale the grid by nearly the same factor, 728 / 510 = 1.427 and 355 / 249 =
    /// 1.426, so the road is hardly distorted. Change them together.
    /// </summary>
    public const int PathHeight = 355;

    // Circle places per path kind on the 510 x 249 grid, y up, in the order the map visits them.
    private static readonly Vector2[][] Stops =
    [
        [new(268, 122), new(397, 123), new(490, 56)],
        [new(494, 199), new(401, 126), new(290, 122), new(172, 122), new(72, 107), new(10, 37)],
        [new(15, 193), new(91, 129), new(196, 122), new(298, 122), new(406, 120), new(490, 58)],
    ];

    public static GameAtlas Build()
    {
        var b = new AtlasMaker("ChapterAtlas");
        b.Add("LineStart", () => Path(0));
        b.Add("LineOne", () => Path(1));
        b.Add("LineTwo", () => Path(2));
        // Each tone holds the face's top colour, its bottom colour and the darker side seen below
        // the face.
        var green = (Hex("#9BE564"), Hex("#4FB332"), Hex("#2F8A24"));
        var blue = (Hex("#7FD3FF"), Hex("#2F8EE8"), Hex("#1D62B8"));
        var grey = (Hex("#D9D4CF"), Hex("#A8A19B"), Hex("#7D7670"));
        b.Add("Circles_Green_Chapter", () => Circle(green, true));
        b.Add("Circles_Blue_Chapter", () => Circle(blue, true));
        b.Add("Circles_Grey_Chapter", () => Circle(grey, true));
        b.Add("Circles_Green", () => Circle(green, false));
        b.Add("Circles_Blue", () => Circle(blue, false));
        b.Add("Circles_Grey", () => Circle(grey, false));
        b.Add("levelgift", () => SmallGift(Hex("#F2545B"), Hex("#FFD24A")));
        b.Add("levelstar", () => LevelStar());
        b.Add("infinitered", () => InfiniteMark());
        b.Add("sun", () => Sun());
        return b.Build();
    }

    private static Canvas Path(int kind)
    {
        var c = new Canvas(PathWidth, PathHeight);
        var sx = PathWidth / 510f;
        var sy = PathHeight / 249f;
        // The grid counts y upwards and the canvas downwards, hence the flip: (268, 122) lands at
        // about (383, 181).
        var pts = Stops[kind].Select(p => new Vector2(p.X * sx, (249 - p.Y) * sy)).ToList();
        // Leave straight down through the bottom edge and (but for the first row) come in straight
        // from the top, at the x where the neighbouring row meets this one, so rows join seamlessly.
        var right = 492f * sx;
        var left = 12.5f * sx;
        // Kind 0 leaves on the right, where kind 1 enters. Kind 1 leaves on the left, where kind 2
        // enters, and kind 2 leaves on the right again, so kinds 1 and 2 can alternate.
        var exitX = kind == 1 ? left : right;
        pts.Add(new Vector2(exitX, PathHeight));
        // Running 40 pixels past the edge keeps the road's end out of the picture.
        pts.Add(new Vector2(exitX, PathHeight + 40));
        if (kind != 0)
        {
            var entryX = kind == 1 ? right : left;
            pts.Insert(0, new Vector2(entryX, 0));
            // Inserted last so that it comes first: the road starts above the picture, crosses the
            // top edge, then reaches the first circle.
            pts.Insert(0, new Vector2(entryX, -40));
        }
        var curve = Spline(pts, 16);
        var road = Polyline(30, curve);
        // The shadow sits straight under the road so it carries on across the join between rows.
        c.Fill(Grow(road, 3), Color.Black.WithAlpha(0.13f), 10f);
        c.Fill(Grow(road, 4), Hex("#E4C79A"));
        c.Fill(road, Hex("#FFF4DE"));
        c.Fill(Dashes(curve, 16f, 14f, 7f), Hex("#E9CFA4"));
        return c;
    }

    /// <summary>Catmull-Rom through the points, so the path bends smoothly at every circle.</summary>
    private static Vector2[] Spline(List<Vector2> p, int steps)
    {
        var result = new List<Vector2>();
        for (var i = 0; i < p.Count - 1; i++)
        {
            // The first and last segments have no neighbour on one side, so the end point stands
            // in for it.
            var p0 = p[Math.Max(0, i - 1)];
            var p1 = p[i];
            var p2 = p[i + 1];
            var p3 = p[Math.Min(p.Count - 1, i + 2)];
            // Step 0 gives p1 exactly, so the curve meets every point. The segment stops short of
            // p2 because the next one starts there, and the last point is added after the loop.
            // Five points at 16 steps give 4 * 16 + 1 = 65.
            for (var s = 0; s < steps; s++)
            {
                var t = s / (float)steps;
                var t2 = t * t;
                var t3 = t2 * t;
                result.Add(0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + (((3 * p1) - p0 - (3 * p2) + p3) * t3)));
            }
        }
        result.Add(p[^1]);
        return [.. result];
    }

    /// <summary>
    /// Walks the curve by length, carrying the unfinished dash or gap over each bend so the pattern
    /// does not restart at every point. With dash 16 and gap 14, a first segment of 20 draws 16,
    /// skips 4 and leaves 10 of the gap for the next. Dash and gap may not both be zero, or the
    /// walk never advances.
    /// </summary>
    private static Sdf Dashes(Vector2[] curve, float dash, float gap, float thickness)
    {
        var parts = new List<Sdf>();
        var on = true;
        var left = dash;
        for (var i = 1; i < curve.Length; i++)
        {
            var a = curve[i - 1];
            var b = curve[i];
            var seg = Vector2.Distance(a, b);
            var pos = 0f;
            // The small tolerance absorbs rounding remainders and skips segments of no length,
            // which would otherwise divide by zero below.
            while (seg - pos > 1e-3f)
            {
                var step = MathF.Min(left, seg - pos);
                var from = Vector2.Lerp(a, b, pos / seg);
                var to = Vector2.Lerp(a, b, (pos + step) / seg);
                if (on)
                {
                    parts.Add(Line(from.X, from.Y, to.X, to.Y, thickness));
                }
                pos += step;
                left -= step;
                if (left <= 1e-3f)
                {
                    on = !on;
                    left = on ? dash : gap;
                }
            }
        }
        return Union([.. parts]);
    }

    /// <summary>
    /// This method hides the imported shape of the same name, so shapes in this class are written
    /// Shapes.Circle.
    /// </summary>
    private static Canvas Circle((Color Top, Color Bottom, Color Side) tone, bool chapter)
    {
        var c = new Canvas(128, 128);
        var r = chapter ? 50f : 46f;
        if (chapter)
        {
            // A book's first level wears a gold scalloped rim.
            var scallops = new List<Sdf> { Shapes.Circle(64, 62, 55) };
            for (var i = 0; i < 16; i++)
            {
                // Sixteen bumps, 22.5 degrees apart, start at the top. They reach 55 + 7 = 62 from
                // the centre at (64, 62), which just fits the 128 pixel canvas.
                scallops.Add(Shapes.Circle(64 + (55 * MathF.Sin(i * MathF.PI / 8)), 62 - (55 * MathF.Cos(i * MathF.PI / 8)), 7));
            }
            var rim = Union([.. scallops]);
            Kit.Shadow(c, rim, 6, 4, 0.3f);
            c.Fill(rim, Linear(20, 0, 108, 128, Hex("#FFE27A"), Hex("#F5AE12"), Hex("#D98A04")));
        }
        var disc = Shapes.Circle(64, 62, r);
        // The chapter rim already cast the shadow, and a second one here would darken the gold.
        if (!chapter)
        {
            Kit.Shadow(c, disc, 6, 4, 0.3f);
        }
        c.Fill(disc, Color.White);
        var face = Shapes.Circle(64, 62, r - 6);
        // Painted before the face and 3 pixels lower, so only a thin strip shows beneath it.
        c.Fill(Move(face, 0, 3), tone.Side);
        c.Fill(face, Vertical(62 - r, 62 + r, tone.Top, tone.Bottom));
        c.Fill(Intersect(Grow(face, -3), Ellipse(64, 44, r * 0.8f, r * 0.45f)), Color.White.WithAlpha(0.3f), 3f);
        return c;
    }

    internal static Canvas SmallGift(Color box, Color ribbon)
    {
        var c = new Canvas(96, 96);
        Kit.Gift(c, 12, 14, 72, 72, box, ribbon);
        return c;
    }

    private static Canvas LevelStar()
    {
        var c = new Canvas(96, 96);
        SceneArt.GoldStar(c, 48, 50, 42);
        return c;
    }

    private static Canvas InfiniteMark()
    {
        var c = new Canvas(128, 96);
        var glyph = Kit.Place(Icons.Infinity, 64, 48, 116);
        c.Fill(Move(glyph, 0, 3), Color.Black.WithAlpha(0.25f), 4f);
        // Wider than the glyph painted over it, which leaves a white outline.
        c.Fill(Grow(glyph, 4), Color.White);
        c.Fill(glyph, Vertical(20, 76, Hex("#FF6B6B"), Hex("#D61F35")));
        return c;
    }

    private static Canvas Sun()
    {
        var c = new Canvas(224, 224);
        // The glow fades to zero alpha at its rim, so it ends without a visible edge.
        c.Fill(Shapes.Circle(112, 112, 110), Radial(112, 112, 110, Hex("#FFF6B0", 0.9f), Hex("#FFE066", 0.55f), Hex("#FFD23F", 0f)));
        for (var i = 0; i < 12; i++)
        {
            // Twelve turns of 30 degrees close the circle. The ray's base lies 82 from the centre,
            // just outside the disc of radius 78.
            var ray = Rotate(Polygon(new(104, 30), new(120, 30), new(112, 2)), 112, 112, i * 30f);
            c.Fill(Grow(ray, 2f), Hex("#FFC93C", 0.85f));
        }
        c.Fill(Shapes.Circle(112, 112, 78), Radial(112, 112, 78, Hex("#FFFBE0"), Hex("#FFE066"), Hex("#FFC93C")));
        return c;
    }
}
