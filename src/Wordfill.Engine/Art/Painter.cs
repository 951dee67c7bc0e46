/*
 * Draws filled and outlined shapes straight into one image's pixel bytes. The drawing methods
 * reduce a shape to a bounding rectangle and a distance function and hand both to Shape, which
 * walks the pixels, asks the paint for colours and blends them. Calls take effect at once, so
 * later shapes cover earlier ones. StarPoints and RegularPolygon draw nothing themselves; they
 * return corners to pass to Polygon or PolygonOutline.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Art;

/// <summary>
/// A small software rasteriser for generated art. Every shape is a signed distance (negative inside, in pixels);
/// a pixel is covered by how far its centre lies inside the edge, which gives one pixel of smooth edge at any size.
/// Shapes are blended over what is already in the image ("source over"). Coordinates are image pixels, top-left origin,
/// y down; pixel (x, y) has its centre at (x + 0.5, y + 0.5).
/// </summary>
public sealed class Painter(RgbaImage image)
{
    public RgbaImage Image { get; } = image;

    /// <summary>
    /// A constant distance of -1 gives full coverage everywhere, so the image border gets no soft
    /// edge.
    /// </summary>
    public void Fill(Paint paint) => Shape(new Rect(0, 0, Image.Width, Image.Height), paint, _ => -1f);

    public void RoundedRect(Rect r, float radius, Paint paint) =>
        Shape(r, paint, p => RoundedRectDistance(p, r, radius));

    /// <summary>
    /// Abs turns the fill distance into distance from the edge, so the band reaches width/2 to
    /// either side of it; the bounds grow to hold the outer half.
    /// </summary>
    public void RoundedRectOutline(Rect r, float radius, float width, Paint paint) =>
        Shape(Grow(r, width), paint, p => MathF.Abs(RoundedRectDistance(p, r, radius)) - (width / 2f));

    public void Circle(Vector2 center, float radius, Paint paint) =>
        Shape(Around(center, radius), paint, p => Vector2.Distance(p, center) - radius);

    /// <summary>A ring: the band between <paramref name="radius"/> - width/2 and + width/2.</summary>
    public void Ring(Vector2 center, float radius, float width, Paint paint) =>
        Shape(Around(center, radius + width), paint, p => MathF.Abs(Vector2.Distance(p, center) - radius) - (width / 2f));

    /// <summary>A filled polygon (any winding, may be concave).</summary>
    public void Polygon(IReadOnlyList<Vector2> points, Paint paint)
    {
        // Fewer than three points enclose no area; returning here also keeps Bounds from reading
        // the first point of an empty list.
        if (points.Count < 3)
        {
            return;
        }
        Shape(Bounds(points, 1f), paint, p => PolygonDistance(p, points));
    }

    public void PolygonOutline(IReadOnlyList<Vector2> points, float width, Paint paint)
    {
        // Two points are enough: the edge runs there and back, and Abs drops the sign, leaving one
        // line.
        if (points.Count < 2)
        {
            return;
        }
        Shape(Bounds(points, width), paint, p => MathF.Abs(PolygonDistance(p, points)) - (width / 2f));
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Paint paint) =>
        Shape(Bounds([a, b], width), paint, p => SegmentDistance(p, a, b) - (width / 2f));

    /// <summary>The points of a star with the first point straight up.</summary>
    public static Vector2[] StarPoints(Vector2 center, float outer, float inner, int points = 5)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // With y down, -90 degrees points up. Outer and inner corners alternate, so five
            // points step by 36 degrees.
            var a = (-MathF.PI / 2f) + (i * MathF.PI / points);
            result[i] = center + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return result;
    }

    /// <summary>A regular polygon with the first corner straight up.</summary>
    public static Vector2[] RegularPolygon(Vector2 center, float radius, int sides)
    {
        var result = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (-MathF.PI / 2f) + (i * 2f * MathF.PI / sides);
            result[i] = center + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        return result;
    }

    private void Shape(Rect bounds, Paint paint, Func<Vector2, float> distance)
    {
        // One extra pixel on each side keeps the soft edge; clipping to the image makes shapes
        // that lie wholly outside it draw nothing. The upper limits are exclusive.
        var x0 = Math.Max(0, (int)MathF.Floor(bounds.X - 1f));
        var y0 = Math.Max(0, (int)MathF.Floor(bounds.Y - 1f));
        var x1 = Math.Min(Image.Width, (int)MathF.Ceiling(bounds.XMax + 1f));
        var y1 = Math.Min(Image.Height, (int)MathF.Ceiling(bounds.YMax + 1f));
        var px = Image.Pixels;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Distance 0 gives half coverage, -0.5 or less full, and 0.5 or more none.
                var coverage = Math.Clamp(0.5f - distance(p), 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }
                var c = paint.At(p);
                var sa = c.A * coverage;
                if (sa <= 0f)
                {
                    continue;
                }
                var i = ((y * Image.Width) + x) * 4;
                var da = px[i + 3] / 255f;
                // Half-opaque paint over a half-opaque pixel gives 0.5 + 0.5 * 0.5 = 0.75.
                var oa = sa + (da * (1f - sa));
                px[i] = Mix(c.R, px[i], sa, da, oa);
                px[i + 1] = Mix(c.G, px[i + 1], sa, da, oa);
                px[i + 2] = Mix(c.B, px[i + 2], sa, da, oa);
                px[i + 3] = (byte)Math.Clamp((int)MathF.Round(oa * 255f), 0, 255);
            }
        }
    }

    /// <summary>
    /// Stored colour is not multiplied by alpha, so both colours are weighted by their alpha and
    /// the sum divided by the result's alpha. White over black, both at alpha 0.5, gives 0.5 /
    /// 0.75, stored as 170.
    /// </summary>
    private static byte Mix(float src, byte dst, float sa, float da, float oa)
    {
        var v = oa <= 0f ? 0f : ((src * sa) + ((dst / 255f) * da * (1f - sa))) / oa;
        return (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
    }

    private static float RoundedRectDistance(Vector2 p, Rect r, float radius)
    {
        // A radius above half the shorter side is cut to that half, which gives fully rounded
        // ends.
        var rad = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        var half = r.Size / 2f;
        // Abs folds the four corners into one, and q is measured from that corner's arc centre.
        // Outside it the length term counts, inside the Min term: the centre of a 10 x 10
        // rectangle with radius 2 gives -3 - 2 = -5.
        var q = Vector2.Abs(p - r.Center) - half + new Vector2(rad);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - rad;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // Clamping holds the nearest point on the segment, which makes line ends round; equal end
        // points act as a single dot.
        var t = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    private static float PolygonDistance(Vector2 p, IReadOnlyList<Vector2> pts)
    {
        var d = float.MaxValue;
        var inside = false;
        // j trails i and starts at the last point, so the closing edge is included.
        for (int i = 0, j = pts.Count - 1; i < pts.Count; j = i++)
        {
            var a = pts[j];
            var b = pts[i];
            d = MathF.Min(d, SegmentDistance(p, a, b));
            // Counts edges crossed by a ray to the right; an odd count means inside. The uneven
            // comparison skips horizontal edges, so the division never meets zero, and counts a
            // shared corner consistently.
            if ((b.Y > p.Y) != (a.Y > p.Y) && p.X < ((a.X - b.X) * (p.Y - b.Y) / (a.Y - b.Y)) + b.X)
            {
                inside = !inside;
            }
        }
        return inside ? -d : d;
    }

    private static Rect Around(Vector2 c, float r) => new(c.X - r, c.Y - r, r * 2f, r * 2f);

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));

    /// <summary>
    /// Needs at least one point, which the callers ensure.
    /// </summary>
    private static Rect Bounds(IReadOnlyList<Vector2> pts, float pad)
    {
        var min = pts[0];
        var max = pts[0];
        foreach (var p in pts)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Grow(Rect.FromMinMax(min, max), pad);
    }
}
