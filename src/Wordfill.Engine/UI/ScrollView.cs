using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>
/// A viewport that shows part of a larger content rectangle and moves it by drag (with inertia after release), by
/// the mouse wheel and from code. The content is pinned to the viewport's top left; its anchored position follows
/// the scroll. The viewport clips what it shows.
/// </summary>
public sealed class ScrollView : Component
{
    public ScrollPhysics Vertical { get; private set; } = new();
    public ScrollPhysics Horizontal { get; private set; } = new();

    public bool ScrollsVertically { get; set; } = true;
    public bool ScrollsHorizontally { get; set; }

    RectTransform? viewport;

    /// <summary>The visible area, which clips what it shows; its own object when not set.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (value is not null && value.GameObject.GetComponent<RectMask>() is null)
                value.GameObject.AddComponent<RectMask>();
        }
    }

    public RectTransform? Content { get; set; }

    /// <summary>Share of the speed kept after a second of coasting, for both axes.</summary>
    public float DecelerationRate
    {
        get => Vertical.DecelerationRate;
        set
        {
            Vertical.DecelerationRate = value;
            Horizontal.DecelerationRate = value;
        }
    }

    public bool Inertia
    {
        get => Vertical.Inertia;
        set
        {
            Vertical.Inertia = value;
            Horizontal.Inertia = value;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            SyncSizes();
            return 1f - Vertical.Normalized;
        }
        set
        {
            SyncSizes();
            Vertical.Stop();
            Vertical.Normalized = 1f - value;
            Apply();
        }
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            SyncSizes();
            return Horizontal.Normalized;
        }
        set
        {
            SyncSizes();
            Horizontal.Stop();
            Horizontal.Normalized = value;
            Apply();
        }
    }

    public bool IsDragging => Vertical.IsDragging || Horizontal.IsDragging;

    /// <summary>Raised after the content moved, with the new offsets from the top left.</summary>
    public event Action<ScrollView>? Scrolled;

    public RectTransform ViewportRect => Viewport ?? GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public Vector2 ViewportSize => ViewportRect.Rect.Size;

    protected internal override void Awake()
    {
        if (viewport is null && GameObject.GetComponent<RectMask>() is null)
            GameObject.AddComponent<RectMask>();
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        var o = (ScrollView)original;
        Vertical = new ScrollPhysics { DecelerationRate = o.Vertical.DecelerationRate, Inertia = o.Vertical.Inertia, WheelStep = o.Vertical.WheelStep };
        Horizontal = new ScrollPhysics { DecelerationRate = o.Horizontal.DecelerationRate, Inertia = o.Horizontal.Inertia, WheelStep = o.Horizontal.WheelStep };
        Scrolled = null;
        viewport = o.viewport is null ? null : map.Remap(o.viewport);
        Content = o.Content is null ? null : map.Remap(o.Content);
    }

    protected internal override void Update()
    {
        SyncSizes();
        Vertical.Step(DeltaTime);
        Horizontal.Step(DeltaTime);
        Apply();
    }

    /// <summary>Moves the content so that a vertical offset from its top is at the viewport's top.</summary>
    public void JumpToOffset(float vertical)
    {
        SyncSizes();
        Vertical.JumpTo(vertical);
        Apply();
    }

    public void SmoothScrollToOffset(float vertical, float duration)
    {
        SyncSizes();
        Vertical.SmoothScrollTo(vertical, duration);
    }

    internal void BeginDrag()
    {
        SyncSizes();
        if (ScrollsVertically) Vertical.BeginDrag();
        if (ScrollsHorizontally) Horizontal.BeginDrag();
    }

    /// <summary>The pointer moved by a delta in canvas units (y up).</summary>
    internal void Drag(Vector2 canvasDelta, float dt)
    {
        // Dragging up shows what lies further down; dragging left shows what lies further right.
        Vertical.Drag(canvasDelta.Y, dt);
        Horizontal.Drag(-canvasDelta.X, dt);
        Apply();
    }

    internal void EndDrag()
    {
        Vertical.EndDrag();
        Horizontal.EndDrag();
    }

    internal void Wheel(float notches)
    {
        SyncSizes();
        if (ScrollsVertically) Vertical.Wheel(notches);
        else if (ScrollsHorizontally) Horizontal.Wheel(notches);
        Apply();
    }

    internal void SyncSizes()
    {
        var view = ViewportSize;
        var content = Content?.Rect.Size ?? Vector2.Zero;
        Vertical.SetSizes(content.Y, view.Y);
        Horizontal.SetSizes(content.X, view.X);
    }

    void Apply()
    {
        if (Content is not { } content)
            return;
        var before = content.AnchoredPosition;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(content.AnchorMax.X, 1f);
        content.Pivot = new Vector2(0f, 1f);
        content.AnchoredPosition = new Vector2(-Horizontal.Offset, Vertical.Offset);
        if (content.AnchoredPosition != before)
            Scrolled?.Invoke(this);
    }
}
