using System.Numerics;

using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a fill starts: the left or bottom edge for bars (Start), the right or top edge (End); for radial fills the top.</summary>
public enum FillOrigin { Start, End }

/// <summary>A point of a drawn shape with its place in the sprite (0..1, y up like the rectangle).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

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

    /// <summary>
    /// A dial filled from the top, clockwise or not, as a fan of triangles around the centre
    /// (three vertices per triangle).
    /// </summary>
    public static List<UiVertex> RadialFill(Rect rect, float amount, bool clockwise)
    {
        var tris = new List<UiVertex>();
        amount = Math.Clamp(float.IsNaN(amount) ? 0f : amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0 || rect.Height <= 0)
            return tris;

        // Walk the square's outline from the top centre; angles are measured in the unit square so a
        // quarter of the fill is always a quarter of the outline's turn.
        float sweep = amount * MathF.Tau;
        var points = new List<Vector2> { UnitPoint(0f, clockwise) };
        for (int corner = 0; corner < 4; corner++)
        {
            float a = MathF.PI / 4f + corner * MathF.PI / 2f;
            if (a >= sweep)
                break;
            points.Add(UnitPoint(a, clockwise));
        }
        points.Add(UnitPoint(sweep, clockwise));

        var centre = new UiVertex(rect.Center, new Vector2(0.5f));
        for (int i = 0; i + 1 < points.Count; i++)
        {
            tris.Add(centre);
            tris.Add(ToVertex(rect, points[i]));
            tris.Add(ToVertex(rect, points[i + 1]));
        }
        return tris;
    }

    /// <summary>
    /// Nine parts of a rectangle for a sprite with borders (left, bottom, right, top in sprite pixels); on the
    /// rectangle the borders are <paramref name="borderScale"/> times as wide.
    /// </summary>
    public static List<UiQuad> Sliced(Rect rect, Vector2 spriteSize, Vector4 border, float borderScale = 1f)
    {
        var quads = new List<UiQuad>(9);
        if (spriteSize.X <= 0 || spriteSize.Y <= 0)
            return quads;
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        float bl = left * borderScale, bb = bottom * borderScale, br = right * borderScale, bt = top * borderScale;
        // Borders shrink together when the rectangle is smaller than both of them.
        float sx = MathF.Min(1f, bl + br > 0 ? rect.Width / (bl + br) : 1f);
        float sy = MathF.Min(1f, bb + bt > 0 ? rect.Height / (bb + bt) : 1f);
        float[] xs = [rect.X, rect.X + bl * sx, rect.XMax - br * sx, rect.XMax];
        float[] ys = [rect.Y, rect.Y + bb * sy, rect.YMax - bt * sy, rect.YMax];
        float[] us = [0f, left / spriteSize.X, 1f - right / spriteSize.X, 1f];
        float[] vs = [0f, bottom / spriteSize.Y, 1f - top / spriteSize.Y, 1f];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var r = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (r.Width <= 0 || r.Height <= 0)
                    continue;
                quads.Add(new UiQuad(r, new Rect(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j])));
            }
        return quads;
    }

    public static UiQuad Whole(Rect rect) => new(rect, fullUv);

    static Vector2 UnitPoint(float angle, bool clockwise)
    {
        // Direction from the centre, angle 0 pointing up, projected onto the square's outline.
        float dx = MathF.Sin(angle) * (clockwise ? 1f : -1f);
        float dy = MathF.Cos(angle);
        float m = MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx / m * 0.5f, 0.5f + dy / m * 0.5f);
    }

    static UiVertex ToVertex(Rect rect, Vector2 unit) =>
        new(new Vector2(rect.X + unit.X * rect.Width, rect.Y + unit.Y * rect.Height), unit);
}
