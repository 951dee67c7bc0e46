using System.Numerics;
using Wordfill.Engine.Input;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>
/// Turns the pointer into interface events for one canvas: a press on an element takes the pointer from the world;
/// the release over the same element is a click; a press that moves further than <see cref="DragThreshold"/>
/// inside a scroll view becomes a drag of that view and is no longer a click. The wheel scrolls the view under it.
/// </summary>
internal sealed class UiPointerRouter(Canvas canvas)
{
    /// <summary>Screen pixels a press may wander before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    GameObject? pressed;
    IUiClickHandler? clickTarget;
    ScrollView? scrollTarget;
    bool dragging;

    public bool Handle(PointerInput pointer, PointerPhase phase)
    {
        switch (phase)
        {
            case PointerPhase.Press:
                return Press(pointer);
            case PointerPhase.Drag:
                Drag(pointer);
                return true;
            case PointerPhase.Release:
                Release(pointer);
                return true;
            default:
                return Hover(pointer);
        }
    }

    bool Press(PointerInput pointer)
    {
        Reset();
        var hit = canvas.HitTest(pointer.Position);
        if (hit is null)
            return false;
        pressed = hit.GameObject;
        clickTarget = UiTree.Nearest<IUiClickHandler>(pressed);
        scrollTarget = UiTree.Nearest<ScrollView>(pressed);
        return true;
    }

    void Drag(PointerInput pointer)
    {
        if (scrollTarget is null || scrollTarget.GameObject.IsDestroyed)
            return;
        if (!dragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            dragging = true;
            clickTarget = null;
            scrollTarget.BeginDrag();
            // The distance covered before the drag was recognised moves the content too.
            scrollTarget.Drag((pointer.Position - pointer.PressPosition) / canvas.ScaleFactor, scrollTarget.DeltaTime);
            return;
        }
        scrollTarget.Drag(pointer.Delta / canvas.ScaleFactor, scrollTarget.DeltaTime);
    }

    void Release(PointerInput pointer)
    {
        if (dragging)
        {
            scrollTarget?.EndDrag();
        }
        else if (clickTarget is Component { IsActiveAndEnabled: true } target && pressed is not null)
        {
            // Released over the element that was pressed (or inside the clickable it belongs to).
            var hit = canvas.HitTest(pointer.Position);
            if (hit is not null && UiTree.IsInside(hit.GameObject, target.GameObject))
                clickTarget.OnPointerClick(pointer.Position);
        }
        Reset();
    }

    bool Hover(PointerInput pointer)
    {
        var hit = canvas.HitTest(pointer.Position);
        if (hit is null)
            return false;
        if (pointer.Wheel != 0f && UiTree.Nearest<ScrollView>(hit.GameObject) is { } view)
            view.Wheel(pointer.Wheel);
        return true;
    }

    void Reset()
    {
        pressed = null;
        clickTarget = null;
        scrollTarget = null;
        dragging = false;
    }
}
