using System.Numerics;

using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>Where a bar's fill starts: the left or bottom edge (Start), the right or top edge (End).</summary>
public enum FillOrigin { Start, End }

/// <summary>The side a dial's fill points at when it starts.</summary>
public enum RadialOrigin { Top, Right, Bottom, Left }

/// <summary>A part of a rectangle and the matching part of the sprite, uv in 0..1 with y up.</summary>
public readonly record struct UiQuad(Rect Rect, Rect Uv);

/// <summary>The shapes an image is drawn as: the whole sprite, a nine-slice, or a partly filled bar or dial.</summary>
public static class ImageGeometry
{
    static readonly Rect fullUv = new(0, 0, 1, 1);

    /// <summary>The part of a bar shown at a fill amount; empty when nothing shows.</summary>
    public static UiQuad? LinearFill(Rect rect, FillMethod method, FillOrigin origin, float amount)
    {
        amount = Math.Clamp(float.IsNaN(amount) ? 0f : amount, 0f, 1f);
        if (amount <= 0f)
            return null;
        bool horizontal = method == FillMethod.Horizontal;
        float length = (horizontal ? rect.Width : rect.Height) * amount;
        bool fromStart = origin == FillOrigin.Start;
        if (horizontal)
        {
            float x = fromStart ? rect.X : rect.XMax - length;
            return new UiQuad(new Rect(x, rect.Y, length, rect.Height), new Rect(fromStart ? 0 : 1 - amount, 0, amount, 1));
        }
        float y = fromStart ? rect.Y : rect.YMax - length;
        return new UiQuad(new Rect(rect.X, y, rect.Width, length), new Rect(0, fromStart ? 0 : 1 - amount, 1, amount));
    }

    /// <summary>The most vertices <see cref="RadialFill"/> writes.</summary>
    public const int MaxRadialVertices = 15;

    /// <summary>
    /// A dial as a fan of triangles (three vertices each) written into <paramref name="into"/>; returns how many were
    /// written. The fill starts on the ray pointing at <paramref name="origin"/> and turns clockwise or not, over a
    /// whole turn about the centre, half a turn about the middle of the edge it turns away from, or a quarter turn
    /// about the corner it turns away from.
    /// </summary>
    public static int RadialFill(Span<SpriteVertex> into, Rect rect, FillMethod method, RadialOrigin origin, float amount, bool clockwise)
    {
        amount = Math.Clamp(float.IsNaN(amount) ? 0f : amount, 0f, 1f);
        float turn = method switch
        {
            FillMethod.Radial90 => MathF.PI / 2f,
            FillMethod.Radial180 => MathF.PI,
            FillMethod.Radial360 => MathF.Tau,
            _ => 0f,
        };
        if (amount <= 0f || turn == 0f || rect.Width <= 0 || rect.Height <= 0)
            return 0;

        // All of it happens in the unit square, so a share of the fill is the same share of the turn on any rectangle.
        var start = origin switch
        {
            RadialOrigin.Right => new Vector2(1, 0),
            RadialOrigin.Bottom => new Vector2(0, -1),
            RadialOrigin.Left => new Vector2(-1, 0),
            _ => new Vector2(0, 1),
        };
        // A quarter turn on, written out so the hub lands exactly on its edge or corner.
        var side = clockwise ? new Vector2(start.Y, -start.X) : new Vector2(-start.Y, start.X);
        var centre = new Vector2(0.5f);
        var pivot = method switch
        {
            FillMethod.Radial90 => centre - ((start + side) * 0.5f),
            FillMethod.Radial180 => centre - (side * 0.5f),
            _ => centre,
        };
        float sweep = amount * turn;

        // The outline bends only at corners strictly inside the sweep; they come in order of their angle.
        Span<Vector2> points = stackalloc Vector2[6];
        Span<float> angles = stackalloc float[4];
        int n = 0, corners = 0;
        points[n++] = Hit(pivot, start);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var v = corner - pivot;
            if (v.LengthSquared() < 1e-8f)
                continue;
            float a = MathF.Atan2(Vector2.Dot(v, side), Vector2.Dot(v, start));
            if (a < 0f)
                a += MathF.Tau;
            if (a <= 1e-4f || a >= sweep - 1e-4f)
                continue;
            int at = corners++;
            while (at > 0 && angles[at - 1] > a)
            {
                angles[at] = angles[at - 1];
                points[n + at] = points[n + at - 1];
                at--;
            }
            angles[at] = a;
            points[n + at] = corner;
        }
        n += corners;
        points[n++] = Hit(pivot, Turn(start, sweep, clockwise));

        var hub = ToVertex(rect, pivot);
        int written = 0;
        for (int i = 0; i + 1 < n; i++)
        {
            into[written++] = hub;
            into[written++] = ToVertex(rect, points[i]);
            into[written++] = ToVertex(rect, points[i + 1]);
        }
        return written;
    }

    /// <summary>
    /// Nine parts of a rectangle for a sprite with borders (left, bottom, right, top in sprite pixels); on the
    /// rectangle the borders are <paramref name="borderScale"/> times as wide.
    /// </summary>
    public static List<UiQuad> Sliced(Rect rect, Vector2 spriteSize, Vector4 border, float borderScale = 1f)
    {
        Span<UiQuad> parts = stackalloc UiQuad[9];
        var n = Sliced(parts, rect, spriteSize, border, borderScale);
        return [.. parts[..n]];
    }

    /// <summary>The nine parts written into <paramref name="into"/> (room for nine); returns how many there are.</summary>
    public static int Sliced(Span<UiQuad> into, Rect rect, Vector2 spriteSize, Vector4 border, float borderScale = 1f)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0)
            return 0;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        float bl = left * borderScale, bb = bottom * borderScale, br = right * borderScale, bt = top * borderScale;
        // Borders shrink together when the rectangle is smaller than both of them.
        float sx = MathF.Min(1f, bl + br > 0 ? rect.Width / (bl + br) : 1f);
        float sy = MathF.Min(1f, bb + bt > 0 ? rect.Height / (bb + bt) : 1f);
        // Drawn every frame: the cuts live on the stack.
        Span<float> xs = [rect.X, rect.X + bl * sx, rect.XMax - br * sx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bb * sy, rect.YMax - bt * sy, rect.YMax];
        Span<float> us = [0f, left / spriteSize.X, 1f - right / spriteSize.X, 1f];
        Span<float> vs = [0f, bottom / spriteSize.Y, 1f - top / spriteSize.Y, 1f];
        int written = 0;
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var r = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (r.Width <= 0 || r.Height <= 0)
                    continue;
                into[written++] = new UiQuad(r, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]));
            }
        return written;
    }

    public static UiQuad Whole(Rect rect) => new(rect, fullUv);

    // A direction turned by an angle, clockwise or not.
    static Vector2 Turn(Vector2 d, float angle, bool clockwise)
    {
        float sin = MathF.Sin(angle) * (clockwise ? 1f : -1f), cos = MathF.Cos(angle);
        return new Vector2((d.X * cos) + (d.Y * sin), (d.Y * cos) - (d.X * sin));
    }

    // Where a ray from a point in the unit square leaves it.
    static Vector2 Hit(Vector2 from, Vector2 d)
    {
        const float tiny = 1e-6f;
        float t = float.MaxValue;
        if (d.X > tiny) t = MathF.Min(t, (1f - from.X) / d.X);
        if (d.X < -tiny) t = MathF.Min(t, -from.X / d.X);
        if (d.Y > tiny) t = MathF.Min(t, (1f - from.Y) / d.Y);
        if (d.Y < -tiny) t = MathF.Min(t, -from.Y / d.Y);
        return Vector2.Clamp(from + (d * t), Vector2.Zero, Vector2.One);
    }

    static SpriteVertex ToVertex(Rect rect, Vector2 unit) =>
        new(new Vector2(rect.X + unit.X * rect.Width, rect.Y + unit.Y * rect.Height), unit);
}
