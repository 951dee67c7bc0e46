using System.Numerics;

namespace Wordfill.Game;

/// <summary>The three canvases the layout tables speak of, each with its own units.</summary>
public enum LayoutCanvas
{
    Interface,
    StartScreen,
    Menus,
}

/// <summary>What one table row writes into its element.</summary>
public enum LayoutProperty
{
    /// <summary>The pivot's place from its anchor; a NaN coordinate is kept.</summary>
    Anchored,
    /// <summary>Width and height.</summary>
    Size,
    /// <summary>A box the element's picture is fitted into, keeping the picture's shape.</summary>
    FitSize,
    /// <summary>The lower-left corner's offset; a NaN coordinate is kept.</summary>
    OffsetMin,
    /// <summary>The upper-right corner's offset; a NaN coordinate is kept.</summary>
    OffsetMax,
    /// <summary>Where the top edge lies below its anchor; the element keeps its height.</summary>
    Top,
    /// <summary>The y raised by the value, from where the authored layout has it.</summary>
    RaiseY,
    /// <summary>The auto-size font range, smallest and largest.</summary>
    FontRange,
    /// <summary>A list's top edge below the screen's top: its card's top moves so the list lands there.</summary>
    ListTop,
}

/// <summary>One cell of a table: two numbers in the table's units; NaN keeps that coordinate.</summary>
public readonly record struct LayoutValue(float X, float Y, bool FromStartLogo = false)
{
    public static LayoutValue OnlyY(float y) => new(float.NaN, y);

    public static LayoutValue Square(float side) => new(side, side);

    /// <summary>The anchored place the start screen's logo has in this class.</summary>
    public static readonly LayoutValue StartLogo = new(float.NaN, float.NaN, true);
}

/// <summary>A table row: an element, a property, and a value per screen class (null leaves it as authored).</summary>
public sealed record LayoutRow(string Element, LayoutProperty Property, LayoutValue?[] Values)
{
    public LayoutValue? For(LevelHelper.ScreenType type) => Values[Math.Clamp((int)type, 0, 5)];
}

/// <summary>
/// The per-class layout, as data. The values are written in the units of the canvases the game was first
/// laid out on, whose reference resolutions are the <see cref="ScreenLayout"/> widths; our scene is built on a
/// 540-wide reference. The mapping, one per canvas: a length in table units times 540 over the regular
/// phone's reference width of that canvas (970 for the interface, 896 for the start screen and the menus)
/// is a length in ours. Anchors and pivots are ours, chosen so every value means what it says: the start
/// screen and the level-completed panel are anchored at their canvas's middle, the level-completed buttons
/// at its bottom, the bottom row of the game screen at its bottom middle, menu headers and close buttons at
/// their card's top. Our scene is authored as the regular phone shows it, so a value given relative to the
/// authored one (y +n) applies as its difference from the regular phone's, and a dash keeps ours.
/// </summary>
public static class LayoutTables
{
    // Declared first: the tables below are made from them.
    public static readonly string[] MenuHeaders =
        ["HeaderShopMenu", "HeaderSettingsMenu", "HeaderChaptersMenu", "HeaderTutorialMenu", "HeaderGameLanguageMenu", "HeaderSystemLanguageMenu", "HeaderMissionsMenu"];

    public static readonly string[] MenuCloseButtons =
    [
        "ShopMenuCLoseButtonRect", "SettingsMenuCloseButtonRect", "MissionsMenuCloseButtonRect", "GameLanguageMenuCloseButtonRect",
        "SystemLanguageMenuCloseButtonRect", "HowToPlayMenuCloseButtonRect", "ChaptersMenuCloseButtonRect",
    ];

    /// <summary>Canvas units of ours per table unit on each canvas.</summary>
    public static float Unit(LayoutCanvas canvas) => canvas switch
    {
        LayoutCanvas.Interface => GameScene.UiReference.X / 970f,
        _ => GameScene.UiReference.X / 896f,
    };

    public static readonly float InterfaceUnit = Unit(LayoutCanvas.Interface);
    public static readonly float StartUnit = Unit(LayoutCanvas.StartScreen);
    public static readonly float MenusUnit = Unit(LayoutCanvas.Menus);

    private static LayoutValue?[] All(LayoutValue v) => [v, v, v, v, v, v];

    private static LayoutValue A(float x, float y) => new(x, y);

    private static readonly LayoutValue? N = null;

    /// <summary>The background's scale over the authored one, which covers the regular phone's view.</summary>
    public static readonly float?[] BackgroundScale = [0.85f, null, 1.12f, 1.12f, 1.05f, 1.05f];

    /// <summary>Classes whose background sits at the world's origin rather than where it was authored.</summary>
    public static readonly bool[] BackgroundAtOrigin = [false, false, true, true, false, false];

    /// <summary>Reference width of the hints popup's canvas per class; null keeps the interface canvas's authored one.</summary>
    public static readonly float?[] HintPopupWidths = [null, null, null, null, 1020f, 1020f];

    /// <summary>World offset from the coin icon to where coins land, each class's two steps added up.</summary>
    public static readonly Vector2[] CoinOffsets =
    [
        new(0.6f, -0.8f),
        new(0.23f + 0.35f, -0.34f - 0.02f),
        new(0.43f, 0.03f),
        new(0.46f, 0.71f),
        new(0.7f + 1.26f, -0.3f + 0.65f),
        new(0.7f + 0.68f, -0.3f + 0.62f),
    ];

    /// <summary>Start screen, game screen, level-completed panel as first set, and menus.</summary>
    public static readonly LayoutRow[] Start =
    [
        // Start screen.
        new("AppNameLogo", LayoutProperty.FitSize, [LayoutValue.Square(550), LayoutValue.Square(600), LayoutValue.Square(590), LayoutValue.Square(590), LayoutValue.Square(600), N]),
        new("AppNameLogo", LayoutProperty.Anchored, [LayoutValue.OnlyY(320), LayoutValue.OnlyY(355), LayoutValue.OnlyY(355), LayoutValue.OnlyY(355), LayoutValue.OnlyY(330), LayoutValue.OnlyY(365)]),
        // Our Play and super buttons are each one element: the picture's size is the one that shows.
        new("StartButtonImage", LayoutProperty.Anchored, [N, N, A(0, -200), N, A(0, -220), N]),
        new("StartButtonImage", LayoutProperty.Size, [N, N, N, N, A(500, 148), N]),
        new("SuperButtonImage", LayoutProperty.Size, [N, N, N, N, A(500, 148), N]),
        new("SuperButtonImage", LayoutProperty.Anchored, [N, N, A(0, -425), N, N, N]),
        // The lock icon's tablet place (x -210) would lie on the button's thunder mark: it keeps its place.
        new("ScoreParent", LayoutProperty.Anchored, [A(0, -18), N, A(0, -16), N, A(0, -38), N]),
        new("UnlockedFrom20Overlay", LayoutProperty.Anchored, [A(0, -470), A(0, -480), A(0, -500), A(0, -470), A(0, -510), A(0, -470)]),

        // Game screen.
        new("GameUIRect", LayoutProperty.OffsetMin, [A(0, -10), N, N, A(0, 24), N, N]),
        new("GameUIRect", LayoutProperty.OffsetMax, [N, N, N, A(0, -100), N, N]),
        new("VideoButtonImage", LayoutProperty.Anchored, [A(-195, float.NaN), A(-199, float.NaN), A(-199, float.NaN), A(-200, float.NaN), A(-307, float.NaN), A(-267, float.NaN)]),
        new("Hint2ButtonImage", LayoutProperty.Anchored, [A(195, float.NaN), A(199, float.NaN), A(199, float.NaN), A(200, float.NaN), A(307, float.NaN), A(267, float.NaN)]),
        // The hints popup's rectangle of the long phones would cover the board it asks the player to tap: ours stays at the top.

        // Level-completed panel, until the first completion lays it out again.
        new("GameOverAppNameLogo", LayoutProperty.FitSize, [A(470, 450), N, N, LayoutValue.Square(710), N, N]),
        new("GameOverAppNameLogo", LayoutProperty.Anchored, [LayoutValue.StartLogo, N, N, LayoutValue.OnlyY(-340), LayoutValue.StartLogo, LayoutValue.StartLogo]),
        new("GameOverNextButtonRect", LayoutProperty.Anchored, [A(0, 218), A(0, 185), N, A(0, 340), N, N]),
        new("GameOverWordButtonRect", LayoutProperty.Anchored, [A(0, 100), A(0, 60), N, A(0, 208), N, N]),
        new("GameOverCoinsEarnedLabel", LayoutProperty.Anchored, [A(0, -310), N, N, N, N, N]),
        new("GameOverLevelText", LayoutProperty.Anchored, [A(0, 130), N, N, N, N, N]),
        new("ProgressBarParent", LayoutProperty.Anchored, [A(-7, -70), N, N, N, N, N]),
        new("GameOverStampParent", LayoutProperty.Size, [LayoutValue.Square(494), N, LayoutValue.Square(650), LayoutValue.Square(650), N, N]),
        // The words panel is placed and scaled for each level's words when it opens, which overrides the class-3 scale and corner.

        // Menus. The nine hint price elements move together, so ours moves their three rows.
        new("ShopHintRow1", LayoutProperty.RaiseY, [LayoutValue.OnlyY(214), LayoutValue.OnlyY(184), LayoutValue.OnlyY(151), LayoutValue.OnlyY(200), LayoutValue.OnlyY(170), LayoutValue.OnlyY(158)]),
        new("ShopHintRow2", LayoutProperty.RaiseY, [LayoutValue.OnlyY(214), LayoutValue.OnlyY(184), LayoutValue.OnlyY(151), LayoutValue.OnlyY(200), LayoutValue.OnlyY(170), LayoutValue.OnlyY(158)]),
        new("ShopHintRow3", LayoutProperty.RaiseY, [LayoutValue.OnlyY(214), LayoutValue.OnlyY(184), LayoutValue.OnlyY(151), LayoutValue.OnlyY(200), LayoutValue.OnlyY(170), LayoutValue.OnlyY(158)]),
        // Our coins screen fits on its card and has no scroll view for the scroll view's margins.
        new("MissionsOverlay", LayoutProperty.OffsetMin, [A(18, 18), A(38, 38), A(54, 320), A(54, 340), A(150, 90), A(104, 194)]),
        new("MissionsOverlay", LayoutProperty.OffsetMax, [A(-18, -150), A(-38, -272), A(-54, -440), A(-54, -450), A(-150, -280), A(-104, -376)]),
        new("TutorialOverlay", LayoutProperty.OffsetMin, [A(18, 18), A(45, 45), A(54, 272), A(54, 272), A(120, 90), A(104, 230)]),
        new("TutorialOverlay", LayoutProperty.OffsetMax, [A(-18, -150), A(-45, -310), A(-54, -440), A(-54, -440), A(-120, -280), A(-104, -300)]),
        // The lists' tops, measured from the screen's top; ours stand in cards whose header is above the list.
        // Their bottom and side margins are ours: the design's lists run to the screen's edges (and the map's stand
        // off-centre), where our cards keep a margin and the map's rows stay centred.
        new("ListViewGameLanguage", LayoutProperty.ListTop, [LayoutValue.OnlyY(-180), LayoutValue.OnlyY(-310), LayoutValue.OnlyY(-340), LayoutValue.OnlyY(-348), N, LayoutValue.OnlyY(-300)]),
        new("ListViewSystemLanguage", LayoutProperty.ListTop, [LayoutValue.OnlyY(-180), LayoutValue.OnlyY(-310), LayoutValue.OnlyY(-340), LayoutValue.OnlyY(-348), N, LayoutValue.OnlyY(-300)]),
        new("ChaptersListView", LayoutProperty.ListTop, [N, N, LayoutValue.OnlyY(-210), LayoutValue.OnlyY(-250), LayoutValue.OnlyY(-160), LayoutValue.OnlyY(-220)]),
        .. Headers([N, N, N, LayoutValue.OnlyY(0), N, N]),
    ];

    private static IEnumerable<LayoutRow> Headers(LayoutValue?[] values) =>
        MenuHeaders.Select(h => new LayoutRow(h, LayoutProperty.Top, values));

    private static LayoutValue?[] BezelOnly(LayoutValue v) => [N, N, N, v, N, N];

    /// <summary>The bezel class on a phone with the extra-high top bezel, in place of its plain values.</summary>
    public static readonly LayoutRow[] ExtraHighTopBezel =
    [
        new("ShopHintRow1", LayoutProperty.RaiseY, BezelOnly(LayoutValue.OnlyY(212))),
        new("ShopHintRow2", LayoutProperty.RaiseY, BezelOnly(LayoutValue.OnlyY(212))),
        new("ShopHintRow3", LayoutProperty.RaiseY, BezelOnly(LayoutValue.OnlyY(212))),
        new("GameUIRect", LayoutProperty.OffsetMax, BezelOnly(A(0, -85))),
        .. Headers(BezelOnly(LayoutValue.OnlyY(-85))),
    ];

    /// <summary>The bezel class on iOS, after everything else.</summary>
    public static readonly LayoutRow[] IosBezel =
    [
        new("LowerUIElementsRect", LayoutProperty.OffsetMin, BezelOnly(A(0, 30))),
        .. MenuCloseButtons.Select(b => new LayoutRow(b, LayoutProperty.Anchored, BezelOnly(LayoutValue.OnlyY(-36)))),
        new("GameOverLevelText", LayoutProperty.Anchored, BezelOnly(A(0, 110))),
    ];

    /// <summary>The level-completed panel as the first completion lays it out (the long phones share a column).</summary>
    public static readonly LayoutRow[] Completed =
    [
        new("GameOverAppNameLogo", LayoutProperty.FitSize, [LayoutValue.Square(500), LayoutValue.Square(590), LayoutValue.Square(680), LayoutValue.Square(680), LayoutValue.Square(570), LayoutValue.Square(630)]),
        new("GameOverAppNameLogo", LayoutProperty.Anchored, [A(0, 290), LayoutValue.OnlyY(355), A(0, 404), A(0, 404), A(0, 354), A(0, 367)]),
        new("ProgressBarParent", LayoutProperty.Anchored, [A(-7, -240), A(-7, -260), A(-7, -330), A(-7, -330), A(-7, -240), A(-7, -240)]),
        new("GameOverLevelText", LayoutProperty.Anchored, [A(0, -150), A(0, -140), A(0, -178), A(0, -178), A(0, -134), A(0, -134)]),
        new("GameOverLevelText", LayoutProperty.FontRange, [A(20, 72), A(20, 72), A(20, 72), A(20, 72), A(20, 58), A(20, 58)]),
        new("PercentageParent", LayoutProperty.Anchored, [N, A(0, -448), N, N, A(0, -436), A(0, -436)]),
        new("ScoreParentGameOver", LayoutProperty.Anchored, [A(0, 40), A(0, 60), A(0, 60), A(0, 60), A(0, 73), A(0, 73)]),
        new("ScoreParentGameOver", LayoutProperty.Size, [LayoutValue.Square(280), LayoutValue.Square(330), LayoutValue.Square(382), LayoutValue.Square(382), LayoutValue.Square(290), LayoutValue.Square(290)]),
        new("GameOverNextButtonRect", LayoutProperty.Anchored, [A(0, 180), A(0, 180), A(0, 210), A(0, 210), A(0, 190), A(0, 190)]),
        new("GameOverNextButtonRect", LayoutProperty.Size, [N, N, N, N, A(500, 148), A(500, 148)]),
        new("GameOverWordButtonRect", LayoutProperty.Anchored, [A(0, 50), A(0, 55), A(0, 60), A(0, 60), A(0, 60), A(0, 60)]),
        new("ScoreTextGameOver", LayoutProperty.Anchored, All(A(0, -34))),
        new("ScoreTextGameOver", LayoutProperty.Size, All(A(180, 80))),
        new("ScoreTextGameOver", LayoutProperty.FontRange, All(A(18, 74))),
        new("ScoreDescriptionGameOver", LayoutProperty.Anchored, All(A(0, 37))),
        new("ScoreDescriptionGameOver", LayoutProperty.Size, All(A(220, 55))),
        new("ScoreDescriptionGameOver", LayoutProperty.FontRange, All(A(28, 48))),
    ];
}
