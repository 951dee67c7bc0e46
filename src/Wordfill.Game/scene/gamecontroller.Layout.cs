using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The interface fitted to the screen class: the camera's zoom, the canvases' scale, where coins fly to.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    // The screen the layout was last fitted to; a window resized since is fitted again.
    private Vector2 layoutScreen;
    private DeviceProfile? layoutDevice;

    public ScreenLayout? AppliedLayout { get; private set; }

    public void SetupScreenAndUIPositions()
    {
        var type = LevelHelper.Instance.GetScreenType();
        EngineServices.Log.Write("DEVICE INFO  SCREENTYPE " + type);
        mScreenType = type;
        var layout = ScreenLayout.For(type);
        AppliedLayout = layout;
        var screen = Scene?.ScreenSize ?? GameScene.UiReference;
        layoutScreen = screen;
        layoutDevice = EngineServices.Device;
        if (Scene?.MainCamera is { } camera)
        {
            camera.OrthographicSize = layout.OrthographicSize;
        }
        var match = GameScene.UiMatch(screen);
        Fit(UICanvas, layout.UiCanvas, match);
        // The buttons over the counters line up with them.
        Fit(MenuButtons, layout.UiCanvas, match);
        Fit(StartScreenParent, layout.StartScreen, match);
        Fit(SubMenus, layout.SubMenus, match);
        positionOfCoinsToFlyTo = CoinsTarget();
    }

    private static void Fit(GameObject? canvas, float scale, float match)
    {
        if (canvas?.GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.ReferenceResolution = GameScene.UiReference * scale;
            scaler.MatchWidthOrHeight = match;
        }
    }

    /// <summary>The world point under the coin icon beside the counter, where flying coins land.</summary>
    private Vector3 CoinsTarget()
    {
        if (Scene?.MainCamera is not { } camera || CoinsImage?.RectTransform is not { } icon)
        {
            return positionOfCoinsToFlyTo;
        }
        return new Vector3(camera.ScreenToWorldPoint(icon.ScreenRect.Center), 0f);
    }

    /// <summary>On the desktop the device is the window: a new size, or new device facts, are laid out anew.</summary>
    private void FollowScreenSize()
    {
        if (AppliedLayout is null || Scene is not { } scene || scene.ScreenSize.X < 1f || scene.ScreenSize.Y < 1f
            || (scene.ScreenSize == layoutScreen && ReferenceEquals(EngineServices.Device, layoutDevice)))
        {
            return;
        }
        var (w, h) = ((int)scene.ScreenSize.X, (int)scene.ScreenSize.Y);
        // Device facts already given for this size (a chosen class) are kept; else the shape decides.
        if (EngineServices.Device.ScreenWidth != w || EngineServices.Device.ScreenHeight != h)
        {
            EngineServices.Device = ScreenClasses.Profile(EngineServices.Device, ScreenClasses.ForShape(w, h), w, h);
        }
        SetupScreenAndUIPositions();
    }
}
