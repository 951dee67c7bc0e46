using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>
/// Fits its rectangle to the device's safe area (in screen pixels, origin at the bottom left), so what it holds
/// keeps clear of notches and rounded corners. Meant for a rectangle that would otherwise fill its canvas; it
/// follows when the device's safe area or the screen changes.
/// </summary>
public sealed class SafeAreaFitter : Component
{
    SafeArea applied;
    Vector2 appliedScreen;

    protected internal override void Start() => Fit();

    protected internal override void Update()
    {
        if (EngineServices.Device.SafeArea != applied || ScreenSize() != appliedScreen)
            Fit();
    }

    public void Fit()
    {
        var rt = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        var screen = ScreenSize();
        var area = EngineServices.Device.SafeArea;
        applied = area;
        appliedScreen = screen;
        if (screen.X <= 0 || screen.Y <= 0)
            return;
        var min = new Vector2(area.X / screen.X, area.Y / screen.Y);
        var max = new Vector2((area.X + area.Width) / screen.X, (area.Y + area.Height) / screen.Y);
        rt.AnchorMin = Vector2.Clamp(min, Vector2.Zero, Vector2.One);
        rt.AnchorMax = Vector2.Clamp(max, Vector2.Zero, Vector2.One);
        rt.OffsetMin = Vector2.Zero;
        rt.OffsetMax = Vector2.Zero;
    }

    Vector2 ScreenSize()
    {
        // The safe area is given for the device's screen, which the virtual screen stands for.
        var d = EngineServices.Device;
        return new Vector2(d.ScreenWidth, d.ScreenHeight);
    }
}
