using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>Takes points of an element's layout space to canvas units: scale, then offset.</summary>
public readonly record struct UiMap(Vector2 Scale, Vector2 Offset)
{
    public static readonly UiMap Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 p) => p * Scale + Offset;

    public Vector2 Invert(Vector2 p) => new(Scale.X == 0 ? 0 : (p.X - Offset.X) / Scale.X, Scale.Y == 0 ? 0 : (p.Y - Offset.Y) / Scale.Y);

    public Rect Apply(Rect r) => Rect.FromMinMax(Vector2.Min(Apply(r.Min), Apply(r.Max)), Vector2.Max(Apply(r.Min), Apply(r.Max)));
}

/// <summary>
/// The rectangle of an interface element inside its parent's (see <see cref="RectGeometry"/>), in canvas units, y up.
/// The object's transform adds to the layout: its local position moves the element and its local scale scales it
/// about its pivot (children included), so position, scale and alpha animations work on interface elements as they
/// do in the world. Rotation is not used by the interface.
/// </summary>
public sealed class RectTransform : Component
{
    RectGeometry geometry = RectGeometry.Centered(100f, 100f);

    public RectGeometry Geometry
    {
        get => geometry;
        set => geometry = value;
    }

    public Vector2 AnchorMin { get => geometry.AnchorMin; set => geometry.AnchorMin = value; }
    public Vector2 AnchorMax { get => geometry.AnchorMax; set => geometry.AnchorMax = value; }
    public Vector2 Pivot { get => geometry.Pivot; set => geometry.Pivot = value; }
    public Vector2 AnchoredPosition { get => geometry.AnchoredPosition; set => geometry.AnchoredPosition = value; }
    public Vector2 SizeDelta { get => geometry.SizeDelta; set => geometry.SizeDelta = value; }
    public Vector2 OffsetMin { get => geometry.OffsetMin; set => geometry.OffsetMin = value; }
    public Vector2 OffsetMax { get => geometry.OffsetMax; set => geometry.OffsetMax = value; }

    /// <summary>The element's size as laid out, before any scale.</summary>
    public Vector2 Size
    {
        get => Resolve().Local.Size;
        set => geometry.SetSize(value, ParentLocalRect().Size);
    }

    /// <summary>
    /// Where the pivot sits relative to the parent's pivot, in the parent's layout units. Setting it moves the
    /// element by changing its anchored position.
    /// </summary>
    public Vector2 PivotPosition
    {
        get => PivotPoint(Resolve().Local, geometry.Pivot) - ParentPivotPoint();
        set => geometry.AnchoredPosition += value - PivotPosition;
    }

    /// <summary>The element's layout rectangle in its parent's layout space (unscaled).</summary>
    public Rect Rect => Resolve().Local;

    /// <summary>In canvas units, with every scale and offset applied.</summary>
    public Rect CanvasRect
    {
        get
        {
            var (local, map) = Resolve();
            return map.Apply(local);
        }
    }

    /// <summary>In virtual screen pixels (bottom left origin), where it is drawn.</summary>
    public Rect ScreenRect
    {
        get
        {
            var canvas = Canvas;
            float k = canvas?.ScaleFactor ?? 1f;
            var r = CanvasRect;
            return new Rect(r.X * k, r.Y * k, r.Width * k, r.Height * k);
        }
    }

    /// <summary>The canvas this element is drawn on, or null outside any canvas.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>Makes the element fill its parent.</summary>
    public void Stretch()
    {
        geometry = RectGeometry.Stretch();
    }

    /// <summary>Layout rectangle and the map from its layout space to canvas units.</summary>
    public (Rect Local, UiMap Map) Resolve() => Resolve(GameObject);

    static Vector2 PivotPoint(Rect r, Vector2 pivot) => r.Min + r.Size * pivot;

    Vector2 ParentPivotPoint()
    {
        var parent = GameObject.Parent;
        if (parent is null)
            return Vector2.Zero;
        var pivot = parent.GetComponent<RectTransform>()?.Pivot ?? new Vector2(0.5f);
        if (parent.GetComponent<Canvas>() is { IsRoot: true })
            pivot = new Vector2(0.5f);
        return PivotPoint(Resolve(parent).Local, pivot);
    }

    Rect ParentLocalRect()
    {
        var parent = GameObject.Parent;
        return parent is null || GameObject.GetComponent<Canvas>() is { IsRoot: true } ? default : Resolve(parent).Local;
    }

    internal static (Rect Local, UiMap Map) Resolve(GameObject o)
    {
        if (o.GetComponent<Canvas>() is { IsRoot: true } canvas)
            return (new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y), UiMap.Identity);
        var parent = o.Parent;
        if (parent is null)
        {
            var rt = o.GetComponent<RectTransform>();
            return (rt?.geometry.Resolve(default) ?? default, UiMap.Identity);
        }
        var (parentLocal, parentMap) = Resolve(parent);
        return Child(o, parentLocal, parentMap);
    }

    /// <summary>A child's layout rectangle and map from its parent's; an object without a rectangle fills its parent.</summary>
    internal static (Rect Local, UiMap Map) Child(GameObject o, Rect parentLocal, UiMap parentMap) =>
        Child(o, o.GetComponent<RectTransform>(), parentLocal, parentMap);

    /// <summary>As above, with the object's rectangle already looked up (null when it has none).</summary>
    internal static (Rect Local, UiMap Map) Child(GameObject o, RectTransform? rt, Rect parentLocal, UiMap parentMap)
    {
        var local = rt is null ? parentLocal : rt.geometry.Resolve(parentLocal);
        var t = o.Transform;
        var scale = t.LocalScale;
        var move = t.LocalPosition;
        if (scale == Vector2.One && move == Vector2.Zero)
            return (local, parentMap);
        var pivot = rt?.geometry.Pivot ?? new Vector2(0.5f);
        var p = local.Min + local.Size * pivot;
        var map = new UiMap(parentMap.Scale * scale, parentMap.Apply(p + move - p * scale));
        return (local, map);
    }
}
