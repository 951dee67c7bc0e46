using System.Numerics;

namespace Wordfill.Engine.Input;

/// <summary>
/// Raw input for one frame, as a backend reads it: the primary pointer's position in virtual screen pixels
/// (bottom left origin, already mapped back through the letterbox), whether it is held, the wheel, the back key.
/// </summary>
/// <remarks><paramref name="IsMouse"/>: the pointer is a mouse, not a finger on a touch screen.</remarks>
public readonly record struct InputSample(Vector2 PointerPosition, bool PointerHeld, float Wheel = 0f, bool BackPressed = false, bool IsMouse = false);

/// <summary>Where a scene's input comes from.</summary>
public interface IInputSource
{
    InputSample Poll();
}

/// <summary>Input set by hand, for the headless host.</summary>
public sealed class ManualInputSource : IInputSource
{
    private float wheel;
    private bool back;

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }

    /// <summary>Whether the simulated pointer is a mouse; a finger by default.</summary>
    public bool IsMouse { get; set; }

    public void Scroll(float amount) => wheel += amount;

    public void PressBack() => back = true;

    public InputSample Poll()
    {
        var sample = new InputSample(PointerPosition, PointerHeld, wheel, back, IsMouse);
        wheel = 0f;
        back = false;
        return sample;
    }
}
