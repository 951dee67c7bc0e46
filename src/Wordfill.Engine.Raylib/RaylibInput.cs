using System.Numerics;
using Raylib_cs;
using Wordfill.Engine.Input;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// The mouse (or the first touch, where there is one) and Escape as the back key, mapped onto the virtual screen
/// through the renderer's letterbox.
/// </summary>
public sealed class RaylibInput(RaylibRenderer renderer) : IInputSource
{
    public InputSample Poll()
    {
        Vector2 window;
        bool held;
        var touch = Raylib_cs.Raylib.GetTouchPointCount() > 0;
        if (touch)
        {
            window = Raylib_cs.Raylib.GetTouchPosition(0);
            held = true;
        }
        else
        {
            window = Raylib_cs.Raylib.GetMousePosition();
            held = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        }
        return new InputSample(
            renderer.Letterbox.WindowToVirtual(window),
            held,
            Raylib_cs.Raylib.GetMouseWheelMove(),
            Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Escape),
            IsMouse: !touch);
    }
}
