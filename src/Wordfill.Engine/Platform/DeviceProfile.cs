namespace Wordfill.Engine.Platform;

/// <summary>
/// The facts of the device the game believes it runs on: the virtual screen it draws at, its dpi,
/// model and safe area, the platform, the system language and the application's version.
/// On the desktop these come from a profile, so every screen class can be run and tested.
/// </summary>
public sealed class DeviceProfile
{
    public string Name { get; init; } = "desktop";
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public float Dpi { get; init; } = 160f;
    public string Model { get; init; } = "desktop";
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
    public string AppVersion { get; init; } = "0.1.0";

    /// <summary>The safe area in screen pixels, origin at the bottom left as the engine reports it.</summary>
    public SafeArea SafeArea { get; init; } = new(0, 0, 540, 960);

    /// <summary>Display cutouts (notches, camera holes) in screen pixels, origin at the bottom left; none on the desktop.</summary>
    public IReadOnlyList<Cutout> Cutouts { get; init; } = [];
}

public readonly record struct Cutout(float X, float Y, float Width, float Height);

public readonly record struct SafeArea(float X, float Y, float Width, float Height);
