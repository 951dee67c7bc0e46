using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Art;

/// <summary>
/// What a shape is filled with: one colour, or a gradient. Gradient points are in image pixels (top-left origin,
/// y down, as the image is stored); colour stops are positions 0..1 along the gradient, in ascending order.
/// </summary>
public abstract class Paint
{
    public abstract Color At(Vector2 p);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    protected static Color Sample(IReadOnlyList<(float At, Color Color)> stops, float t)
    {
        if (t <= stops[0].At)
        {
            return stops[0].Color;
        }
        for (var i = 1; i < stops.Count; i++)
        {
            if (t <= stops[i].At)
            {
                var (a, ca) = stops[i - 1];
                var (b, cb) = stops[i];
                return Color.Lerp(ca, cb, b > a ? (t - a) / (b - a) : 1f);
            }
        }
        return stops[^1].Color;
    }
}

public sealed class SolidPaint(Color color) : Paint
{
    public override Color At(Vector2 p) => color;
}

/// <summary>From <paramref name="from"/> (position 0) to <paramref name="to"/> (position 1); beyond the ends the end colours hold.</summary>
public sealed class LinearGradient(Vector2 from, Vector2 to, params (float At, Color Color)[] stops) : Paint
{
    public LinearGradient(Vector2 from, Vector2 to, Color start, Color end)
        : this(from, to, (0f, start), (1f, end))
    {
    }

    public override Color At(Vector2 p)
    {
        var d = to - from;
        var len2 = d.LengthSquared();
        var t = len2 <= 0f ? 0f : Vector2.Dot(p - from, d) / len2;
        return Sample(stops, Math.Clamp(t, 0f, 1f));
    }
}

/// <summary>Position 0 at the centre, 1 at the radius and beyond.</summary>
public sealed class RadialGradient(Vector2 center, float radius, params (float At, Color Color)[] stops) : Paint
{
    public RadialGradient(Vector2 center, float radius, Color inner, Color outer)
        : this(center, radius, (0f, inner), (1f, outer))
    {
    }

    public override Color At(Vector2 p) => Sample(stops, radius <= 0f ? 1f : Math.Clamp(Vector2.Distance(p, center) / radius, 0f, 1f));
}
