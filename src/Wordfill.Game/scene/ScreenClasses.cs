using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// What one screen class sets: the camera's zoom and how much larger than the authored reference each canvas is
/// laid out (a larger reference draws the interface smaller). The authored layout is the regular phone's.
/// </summary>
public sealed record ScreenLayout(float OrthographicSize, float UiCanvas, float StartScreen, float SubMenus)
{
    // Reference widths of the three canvases per class; the regular phone's are the authored layout.
    private static readonly float[] UiWidths = [1000f, 970f, 974f, 974f, 1400f, 1250f];
    private static readonly float[] StartWidths = [930f, 896f, 896f, 800f, 1250f, 1150f];
    private static readonly float[] MenuWidths = [850f, 896f, 896f, 974f, 1250f, 1150f];
    private static readonly float[] Zooms = [4.2f, 4.6f, 5.28f, 5.62f, 5.2f, 5.2f];

    public static ScreenLayout For(LevelHelper.ScreenType type)
    {
        var i = Math.Clamp((int)type, 0, 5);
        return new ScreenLayout(Zooms[i], UiWidths[i] / UiWidths[1], StartWidths[i] / StartWidths[1], MenuWidths[i] / MenuWidths[1]);
    }
}

/// <summary>
/// The desktop stands in for a phone or tablet of some screen class: the window's shape picks the class, or a class
/// is chosen, and the device facts are made so that the game's own classification finds it.
/// </summary>
public static class ScreenClasses
{
    public const string Variable = "WORDFILL_SCREEN_CLASS";
    public const string Option = "--screen-class";

    /// <summary>A window of each class's shape, as the desktop opens it.</summary>
    public static (int Width, int Height) WindowSize(LevelHelper.ScreenType type) => type switch
    {
        LevelHelper.ScreenType.ShortPhone => (600, 960),
        LevelHelper.ScreenType.RegularPhone => (540, 960),
        LevelHelper.ScreenType.UltraLongPhone or LevelHelper.ScreenType.UltraLongPhoneBezel => (480, 1040),
        LevelHelper.ScreenType.ShortTablet => (768, 1024),
        _ => (800, 1280),
    };

    /// <summary>The class a window of this shape stands for: below 1.5 a short tablet, then the phones by their ratios.</summary>
    public static LevelHelper.ScreenType ForShape(float width, float height)
    {
        var ratio = width > 0 ? height / width : 1f;
        return ratio switch
        {
            < 1.5f => LevelHelper.ScreenType.ShortTablet,
            < 1.7f => LevelHelper.ScreenType.ShortPhone,
            < 1.99f => LevelHelper.ScreenType.RegularPhone,
            _ => LevelHelper.ScreenType.UltraLongPhone,
        };
    }

    /// <summary>A class by its name or number, as an option gives it; null when it names none.</summary>
    public static LevelHelper.ScreenType? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        if (int.TryParse(text.Trim(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n))
        {
            return n is >= 0 and <= 5 ? (LevelHelper.ScreenType)n : null;
        }
        return Enum.TryParse<LevelHelper.ScreenType>(text.Trim(), ignoreCase: true, out var t) && Enum.IsDefined(t) ? t : null;
    }

    /// <summary>
    /// The device facts of a screen of this size in the given class. Phones get a density that makes them a few
    /// inches tall, tablets one that makes them larger than seven inches; the bezel class is a long phone on iOS,
    /// the one platform where every long phone has it.
    /// </summary>
    public static DeviceProfile Profile(DeviceProfile basis, LevelHelper.ScreenType type, int width, int height)
    {
        var tablet = type is LevelHelper.ScreenType.ShortTablet or LevelHelper.ScreenType.LongTablet;
        var dpi = tablet ? Math.Min(width, height) / 5f : Math.Max(width, height) / 5f;
        return new DeviceProfile
        {
            Name = basis.Name,
            ScreenWidth = width,
            ScreenHeight = height,
            Dpi = dpi,
            Model = basis.Model,
            Platform = type == LevelHelper.ScreenType.UltraLongPhoneBezel ? RuntimePlatform.IPhonePlayer : RuntimePlatform.Desktop,
            Language = basis.Language,
            AppVersion = basis.AppVersion,
            SafeArea = new SafeArea(0, 0, width, height),
            Cutouts = [],
        };
    }
}
