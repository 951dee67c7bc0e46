using System.Numerics;

using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.UI;

/// <summary>
/// How an interface rectangle sits in its parent: anchors as fractions of the parent (min and max corner),
/// a pivot as a fraction of itself, the pivot's offset from the anchor point, and how much bigger it is
/// than the area between its anchors. Canvas units, y up. Offsets are the corners' distances from
/// their anchors, as another way to state the same thing.
/// </summary>
public record struct RectGeometry(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    public static RectGeometry Centered(float width, float height) =>
        new(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));

    public static RectGeometry Stretch() => new(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);

    public Vector2 OffsetMin
    {
        readonly get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    public Vector2 OffsetMax
    {
        readonly get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    /// <summary>The rectangle inside a parent rectangle, both in the parent's units.</summary>
    public readonly Rect Resolve(Rect parent)
    {
        var min = parent.Min + parent.Size * AnchorMin + OffsetMin;
        // The size from the corners measured from the parent's corner, not from the origin: far from the origin
        // the difference wobbles with the position, and a row scrolled along a list would change size every frame.
        var size = (parent.Size * AnchorMax + OffsetMax) - (parent.Size * AnchorMin + OffsetMin);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Sets the size along one axis as a parent of this size would see it, keeping the pivot in place.</summary>
    public void SetSize(Vector2 size, Vector2 parentSize)
    {
        SizeDelta = size - parentSize * (AnchorMax - AnchorMin);
    }
}

/// <summary>The scale a canvas applies to its reference layout to fill a screen.</summary>
public static class CanvasScaling
{
    /// <summary>
    /// Blends the width and height ratios in log space: match 0 follows the width, 1 the height, and
    /// 0.5 splits the difference so neither axis is favoured.
    /// </summary>
    public static float ScaleFactor(Vector2 screen, Vector2 reference, float matchWidthOrHeight)
    {
        if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0)
            return 1f;
        float m = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        float lw = MathF.Log(screen.X / reference.X);
        float lh = MathF.Log(screen.Y / reference.Y);
        return MathF.Exp(lw + (lh - lw) * m);
    }
}
