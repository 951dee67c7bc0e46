using System.Numerics;

namespace Wordfill.Engine.Input;

public enum PointerPhase
{
    /// <summary>The pointer went down this frame.</summary>
    Press,

    /// <summary>Held since an earlier frame (moved or not).</summary>
    Drag,

    /// <summary>Came up this frame.</summary>
    Release,

    /// <summary>Not held: hovering, or turning the wheel.</summary>
    Hover,
}

/// <summary>
/// Something that may take the pointer before the world sees it: the interface canvas is one.
/// In the input phase layers are asked from the highest <see cref="PointerOrder"/> down (later in the tree first
/// among equals, as it is drawn on top). The layer that takes a press keeps the pointer until it is released:
/// it alone is sent the drags and the release, and the world sees none of it.
/// </summary>
public interface IPointerLayer
{
    int PointerOrder { get; }

    /// <summary>True to take the pointer (a press, or the hover/wheel this frame), so that nothing below sees it.</summary>
    bool HandlePointer(PointerInput pointer, PointerPhase phase);
}

/// <summary>Pointer events for world objects, sent to the components on the winning collider's object.</summary>
public interface IWorldPointerHandler
{
    void OnPointerDown(PointerInput pointer)
    {
    }

    void OnPointerDrag(PointerInput pointer)
    {
    }

    void OnPointerUp(PointerInput pointer)
    {
    }
}

/// <summary>The primary pointer and the back key as the current frame sees them. Positions are virtual screen pixels, bottom left origin.</summary>
public sealed class PointerInput
{
    public Vector2 Position { get; private set; }

    /// <summary>Where the pointer went down, for the press being held or just released.</summary>
    public Vector2 PressPosition { get; private set; }

    public Vector2 Delta { get; private set; }
    public bool Down { get; private set; }
    public bool Held { get; private set; }
    public bool Up { get; private set; }
    public float Wheel { get; private set; }

    /// <summary>The pointer is a mouse: nothing under it is hidden by a finger.</summary>
    public bool IsMouse { get; private set; }

    /// <summary>The back key (Escape on the desktop) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>An interface layer has the pointer this frame, so the world must not react to it.</summary>
    public bool OverInterface { get; internal set; }

    /// <summary>The world position under the pointer through the main camera (the screen position when there is no camera).</summary>
    public Vector2 WorldPosition { get; internal set; }

    internal void Apply(InputSample sample)
    {
        var wasHeld = Held;
        Delta = sample.PointerPosition - Position;
        Position = sample.PointerPosition;
        Held = sample.PointerHeld;
        Down = Held && !wasHeld;
        Up = !Held && wasHeld;
        Wheel = sample.Wheel;
        BackPressed = sample.BackPressed;
        IsMouse = sample.IsMouse;
        if (Down)
        {
            PressPosition = Position;
            Delta = Vector2.Zero;
        }
    }
}
