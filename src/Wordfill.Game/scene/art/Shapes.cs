/*
 * Describes shapes as functions from a point to a signed distance in pixels: negative inside, zero
 * on the edge, positive outside. The basic shapes create such functions and the combining methods
 * wrap them in new ones, so nothing is computed until somebody samples the outermost function.
 * Work placed before a returned lambda runs once per shape, while work inside it runs for each
 * sample. Outline and Grow add and subtract pixels, so they rely on the wrapped function giving a
 * true distance near its edge.
 */
using System.Numerics;

namespace Wordfill.Game.Scene.Art;

/// <summary>Distance-field shapes and the ways to combine them, in pixel coordinates (y down).</summary>
internal static class Shapes
{
    public static Sdf Circle(float cx, float cy, float r) => p => Vector2.Distance(p, new Vector2(cx, cy)) - r;

    /// <summary>Close to exact near the edge, which is all the anti-aliasing needs.</summary>
    public static Sdf Ellipse(float cx, float cy, float rx, float ry) => p =>
    {
        var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
        var l = q.Length();
        // At the very centre there is no direction to measure along and l would divide by zero, so
        // the shorter radius is used as the depth.
        if (l < 1e-5f)
        {
            return -MathF.Min(rx, ry);
        }
        // The excess over the unit circle is divided by how fast it changes per pixel. With radii
        // 10 and 5, a point 12 to the right has l = 1.2 and a rate of 0.1, giving a distance of 2.
        var grad = new Vector2(q.X / rx, q.Y / ry).Length() / l;
        return (l - 1f) * l / MathF.Max(grad * l, 1e-5f);
    };

    public static Sdf Rect(float x, float y, float w, float h) => RoundRect(x, y, w, h, 0f);

    public static Sdf RoundRect(float x, float y, float w, float h, float r)
    {
        var c = new Vector2(x + (w / 2f), y + (h / 2f));
        var half = new Vector2(w / 2f, h / 2f);
        // A radius above half the shorter side is capped there, which turns the rectangle into a
        // pill.
        r = MathF.Min(r, MathF.Min(half.X, half.Y));
        return p =>
        {
            var q = Vector2.Abs(p - c) - half + new Vector2(r);
            // The first term measures outside the inner corner box, the second inside it. For a 20
            // x 10 box at the origin with r = 2, the point (23, 5) has q = (5, -3) and gives 5 + 0
            // - 2 = 3.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        };
    }

    /// <summary>A stroke of round-ended line from a to b.</summary>
    public static Sdf Line(float ax, float ay, float bx, float by, float thickness)
    {
        var a = new Vector2(ax, ay);
        var ba = new Vector2(bx, by) - a;
        var len2 = MathF.Max(Vector2.Dot(ba, ba), 1e-6f);
        return p =>
        {
            var pa = p - a;
            // This is the nearest position along the segment. Clamping it makes points past an end
            // measure to that end, which rounds the caps; coinciding ends give a dot.
            var h = Math.Clamp(Vector2.Dot(pa, ba) / len2, 0f, 1f);
            return (pa - (ba * h)).Length() - (thickness / 2f);
        };
    }

    /// <summary>A round-jointed stroke through the points.</summary>
    public static Sdf Polyline(float thickness, params Vector2[] points)
    {
        // One segment per neighbouring pair, so at least two points are needed for a stroke to
        // appear.
        var parts = new Sdf[points.Length - 1];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, thickness);
        }
        return Union(parts);
    }

    /// <summary>Exact distance to a closed polygon (either winding).</summary>
    public static Sdf Polygon(params Vector2[] v)
    {
        // The copy keeps the shape unchanged if the caller later alters its array.
        var pts = v.ToArray();
        return p =>
        {
            // The smallest distance stays squared through the loop so that one square root at the
            // end is enough.
            var d = Vector2.DistanceSquared(p, pts[0]);
            var s = 1f;
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i, i++)
            {
                var e = pts[j] - pts[i];
                var w = p - pts[i];
                var b = w - (e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-9f), 0f, 1f));
                d = MathF.Min(d, Vector2.Dot(b, b));
                var c1 = p.Y >= pts[i].Y;
                var c2 = p.Y < pts[j].Y;
                var c3 = (e.X * w.Y) > (e.Y * w.X);
                // Flips the sign for each edge crossed by a horizontal ray, in either direction,
                // so an odd count means inside. Pairing >= with < counts a corner shared by two
                // edges once.
                if ((c1 && c2 && c3) || (!c1 && !c2 && !c3))
                {
                    s = -s;
                }
            }
            return s * MathF.Sqrt(d);
        };
    }

    /// <summary>A star with its first point straight up (rotation in degrees, clockwise).</summary>
    public static Sdf Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0f) =>
        Polygon(StarPoints(cx, cy, outer, inner, points, rotation));

    /// <summary>
    /// Outer and inner points alternate, 180 / points degrees apart: 36 for a five-pointed star.
    /// Even indexes are the outer ones, and the -90 turns the first straight up.
    /// </summary>
    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int points, float rotation = 0f)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var ang = ((rotation - 90f) * MathF.PI / 180f) + (i * MathF.PI / points);
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + (r * MathF.Cos(ang)), cy + (r * MathF.Sin(ang)));
        }
        return pts;
    }

    /// <summary>
    /// The radius runs to the middle of the band: r = 25 and thickness 14 cover 18 to 32.
    /// </summary>
    public static Sdf Ring(float cx, float cy, float r, float thickness) => Outline(Circle(cx, cy, r), thickness);

    /// <summary>A band of the given width centred on the shape's edge.</summary>
    public static Sdf Outline(Sdf s, float thickness) => p => MathF.Abs(s(p)) - (thickness / 2f);

    /// <summary>The part of a ring between two angles (degrees, clockwise from straight up).</summary>
    public static Sdf Arc(float cx, float cy, float r, float thickness, float fromDeg, float toDeg, bool roundEnds = true)
    {
        var c = new Vector2(cx, cy);
        float Rad(float d) => (d - 90f) * MathF.PI / 180f;
        var a0 = Rad(fromDeg);
        var a1 = Rad(toDeg);
        var e0 = c + (new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r);
        var e1 = c + (new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r);
        return p =>
        {
            var q = p - c;
            var ang = MathF.Atan2(q.Y, q.X);
            var t = ang - a0;
            // Atan2 jumps at the left side, so the angle is brought to a positive offset from the
            // start. For an arc from 0 to 180, a point due left gives 270, lies past the span and
            // is measured to the nearer end. This needs toDeg not below fromDeg.
            while (t < 0)
            {
                t += 2f * MathF.PI;
            }
            var span = a1 - a0;
            if (t <= span)
            {
                return MathF.Abs(q.Length() - r) - (thickness / 2f);
            }
            var d = MathF.Min(Vector2.Distance(p, e0), Vector2.Distance(p, e1));
            return roundEnds ? d - (thickness / 2f) : MathF.Max(d, MathF.Abs(q.Length() - r)) - (thickness / 2f);
        };
    }

    /// <summary>
    /// The nearest shape wins. An empty list yields the largest float, which is outside everywhere.
    /// </summary>
    public static Sdf Union(params Sdf[] s) => p =>
    {
        var d = float.MaxValue;
        foreach (var f in s)
        {
            d = MathF.Min(d, f(p));
        }
        return d;
    };

    /// <summary>
    /// The larger distance is negative only where both are, so a plain half-plane can serve as
    /// either argument.
    /// </summary>
    public static Sdf Intersect(Sdf a, Sdf b) => p => MathF.Max(a(p), b(p));

    /// <summary>
    /// Negating b swaps its inside and outside.
    /// </summary>
    public static Sdf Subtract(Sdf a, Sdf b) => p => MathF.Max(a(p), -b(p));

    /// <summary>Grows (positive) or shrinks the shape; growing also rounds its corners.</summary>
    public static Sdf Grow(Sdf s, float by) => p => s(p) - by;

    public static Sdf Move(Sdf s, float dx, float dy) => p => s(new Vector2(p.X - dx, p.Y - dy));

    /// <summary>Rotates the shape about (cx, cy), degrees clockwise on screen.</summary>
    public static Sdf Rotate(Sdf s, float cx, float cy, float degrees)
    {
        // The angle is negated because the sampled point is turned back into the unrotated shape;
        // the shape itself is never touched.
        var a = -degrees * MathF.PI / 180f;
        var cos = MathF.Cos(a);
        var sin = MathF.Sin(a);
        return p =>
        {
            var q = new Vector2(p.X - cx, p.Y - cy);
            return s(new Vector2(cx + (q.X * cos) - (q.Y * sin), cy + (q.X * sin) + (q.Y * cos)));
        };
    }

    /// <summary>Mirrors the shape across the vertical line x = cx.</summary>
    public static Sdf MirrorX(Sdf s, float cx) => p => s(new Vector2((2f * cx) - p.X, p.Y));

    /// <summary>Scales the shape about (cx, cy).</summary>
    public static Sdf Scale(Sdf s, float cx, float cy, float k) => p => s(new Vector2(cx + ((p.X - cx) / k), cy + ((p.Y - cy) / k))) * k;

    /// <summary>
    /// Deep inside at any pixel, so subtracting a shape from it gives that shape's outside.
    /// </summary>
    public static Sdf Everything => _ => -1e6f;
}
