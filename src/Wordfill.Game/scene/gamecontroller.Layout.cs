using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The interface fitted to the screen class: the camera's zoom, the canvases' scale, the per-class tables of
// positions and sizes, where coins fly to.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    // The screen the layout was last fitted to; a window resized since is fitted again.
    private Vector2 layoutScreen;
    private DeviceProfile? layoutDevice;

    // What the tables change, as the scene had it before any class was applied: each fitting starts from it,
    // so a window that changes class is not laid out on top of the last class.
    private readonly Dictionary<(Component Element, LayoutProperty Property), (Vector2 A, Vector2 B)> authored = [];

    public ScreenLayout? AppliedLayout { get; private set; }

    /// <summary>The start screen's holder of the words-played caption and number.</summary>
    public GameObject? ScoreParent;

    /// <summary>The game screen's bottom row of buttons.</summary>
    public RectTransform? LowerUIElementsRect;

    /// <summary>The canvas of the hints popup, drawn at its own scale on tablets.</summary>
    public GameObject? HintPopupCanvas;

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
        var i = Math.Clamp((int)type, 0, 5);
        Fit(HintPopupCanvas, LayoutTables.HintPopupWidths[i] is { } hint ? hint / 970f : 1f, match);
        if (Background?.GetComponent<CoverCamera>() is { } cover)
        {
            cover.Scale = LayoutTables.BackgroundScale[i] ?? 1f;
            cover.AtOrigin = LayoutTables.BackgroundAtOrigin[i];
        }

        RestoreAuthored();
        ApplyRows(LayoutTables.Start, type);
        if (type == LevelHelper.ScreenType.UltraLongPhoneBezel)
        {
            if (LevelHelper.ExtraHighTopBezel)
            {
                ApplyRows(LayoutTables.ExtraHighTopBezel, type);
            }
            if (EngineServices.Device.Platform == RuntimePlatform.IPhonePlayer)
            {
                ApplyRows(LayoutTables.IosBezel, type);
            }
        }
        // A window laid out again keeps the level-completed layout it already had.
        if (didSetGameOverPosition)
        {
            ApplyCompletedLayout(type);
        }
        ArrangeBottomRow();
        FitMissionRows();
        ArrangeChaptersTop();
        positionOfCoinsToFlyTo = CoinsTarget(LayoutTables.CoinOffsets[i]);
    }

    /// <summary>The layout of this screen class, applied once per process.</summary>
    public void SetupUIGameOverNormalPositions()
    {
        var type = LevelHelper.Instance.GetScreenType();
        mScreenType = type;
        ApplyCompletedLayout(type);
    }

    private void ApplyCompletedLayout(LevelHelper.ScreenType type)
    {
        ApplyRows(LayoutTables.Completed, type);
        PlaceCompletedExtras();
    }

    private static void Fit(GameObject? canvas, float scale, float match)
    {
        if (canvas?.GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.ReferenceResolution = GameScene.UiReference * scale;
            scaler.MatchWidthOrHeight = match;
        }
    }

    /// <summary>An element the tables name, by the table's name, and the canvas whose units it is written in.</summary>
    public RectTransform? LayoutElement(string name)
    {
        static RectTransform? Of(Component? c) => c?.GameObject.GetComponent<RectTransform>();
        static RectTransform? In(GameObject? o, string child) => o?.FindDeep(child)?.GetComponent<RectTransform>();
        return name switch
        {
            "AppNameLogo" => Of(AppNameLogo),
            "StartButtonImage" => Of(StartButtonImage),
            "SuperButtonImage" => Of(SuperButtonImage),
            "ScoreParent" => ScoreParent?.GetComponent<RectTransform>(),
            "UnlockedFrom20Overlay" => Of(UnlockedFrom20Overlay),
            "GameUIRect" => GameUI?.GetComponent<RectTransform>(),
            "VideoButtonImage" => Of(VideoButton),
            "Hint2ButtonImage" => Of(Hint2Button),
            "LowerUIElementsRect" => LowerUIElementsRect,
            "GameOverAppNameLogo" => Of(GameOverAppNameLogo),
            "GameOverNextButtonRect" => Of(GameOverNextButton),
            "GameOverWordButtonRect" => Of(MeaningButton),
            "GameOverCoinsEarnedLabel" => Of(GameOverCoinsEarnedLabel),
            "GameOverLevelText" => Of(GameOverLevelText),
            "ProgressBarParent" => ProgressBarParent?.GetComponent<RectTransform>(),
            "GameOverStampParent" => Of(GameOverStamp),
            "PercentageParent" => Of(PercentageParent),
            "ScoreParentGameOver" => ScoreParentGameOver?.GetComponent<RectTransform>(),
            "ScoreTextGameOver" => Of(ScoreTextGameOver),
            "ScoreDescriptionGameOver" => Of(ScoreDescriptionGameOver),
            "ShopHintRow1" or "ShopHintRow2" or "ShopHintRow3" => In(ShopMenu, name),
            "MissionsOverlay" => In(MissionsMenu, "MissionsMenuCard"),
            "TutorialOverlay" => In(TutorialMenu, "TutorialMenuCard"),
            "ListViewGameLanguage" => In(GameLanguageMenu, name),
            "ListViewSystemLanguage" => In(SystemLanguageMenu, name),
            "ChaptersListView" => ChaptersListView,
            "HeaderShopMenu" => HeaderOf(ShopMenuTitle),
            "HeaderSettingsMenu" => HeaderOf(SettingsMenu2Title),
            "HeaderChaptersMenu" => HeaderOf(ChaptersTitle),
            "HeaderTutorialMenu" => HeaderOf(TutorialMenuTitle),
            "HeaderGameLanguageMenu" => HeaderOf(GameLanguageTitle),
            "HeaderSystemLanguageMenu" => HeaderOf(SystemLanguageTitle),
            "HeaderMissionsMenu" => HeaderOf(MissionsTitle),
            "ShopMenuCLoseButtonRect" => Of(ShopCloseButton),
            "SettingsMenuCloseButtonRect" => Of(SettingsMenu2CloseButton),
            "MissionsMenuCloseButtonRect" => Of(MissionsCloseButton),
            "GameLanguageMenuCloseButtonRect" => Of(GameLanguageCloseButton),
            "SystemLanguageMenuCloseButtonRect" => Of(SystemLanguageCloseButton),
            "HowToPlayMenuCloseButtonRect" => Of(TutorialCloseButton),
            "ChaptersMenuCloseButtonRect" => Of(ChaptersCloseButton),
            _ => null,
        };
    }

    // A menu's title lies on its header band.
    private static RectTransform? HeaderOf(Label? title) => title?.Transform.Parent?.GameObject.GetComponent<RectTransform>();

    private LayoutCanvas CanvasOf(RectTransform element)
    {
        var canvas = AdjustLayoutSafeArea.GetCanvas(element.Transform)?.GameObject;
        return canvas is not null && canvas == StartScreenParent ? LayoutCanvas.StartScreen
            : canvas is not null && canvas == SubMenus ? LayoutCanvas.Menus
            : LayoutCanvas.Interface;
    }

    private void ApplyRows(IEnumerable<LayoutRow> rows, LevelHelper.ScreenType type)
    {
        foreach (var row in rows)
        {
            if (row.For(type) is { } value && LayoutElement(row.Element) is { } element)
            {
                Apply(row, element, value, type);
            }
        }
    }

    private static float Keep(float value, float current, float unit) => float.IsNaN(value) ? current : value * unit;

    private static Vector2 Keep(LayoutValue v, Vector2 current, float unit) => new(Keep(v.X, current.X, unit), Keep(v.Y, current.Y, unit));

    private void Apply(LayoutRow row, RectTransform element, LayoutValue value, LevelHelper.ScreenType type)
    {
        var unit = LayoutTables.Unit(CanvasOf(element));
        if (row.Property == LayoutProperty.ListTop)
        {
            // The card runs from its bottom margin to the list's top plus the header's room above the list.
            if (element.Transform.Parent?.GameObject.GetComponent<RectTransform>() is { } card)
            {
                Remember(card, row.Property);
                card.OffsetMax = card.OffsetMax with { Y = (value.Y * unit) - element.OffsetMax.Y };
            }
            return;
        }
        Remember(element, row.Property);
        if (value.FromStartLogo)
        {
            value = LayoutTables.Start.First(r => r.Element == "AppNameLogo" && r.Property == LayoutProperty.Anchored).For(type) ?? value;
        }
        switch (row.Property)
        {
            case LayoutProperty.Anchored:
                element.AnchoredPosition = Keep(value, element.AnchoredPosition, unit);
                break;
            case LayoutProperty.Size:
                element.SizeDelta = Keep(value, element.SizeDelta, unit);
                break;
            case LayoutProperty.FitSize:
                element.SizeDelta = FitInto(element, new Vector2(value.X, value.Y) * unit);
                break;
            case LayoutProperty.OffsetMin:
                element.OffsetMin = Keep(value, element.OffsetMin, unit);
                break;
            case LayoutProperty.OffsetMax:
                element.OffsetMax = Keep(value, element.OffsetMax, unit);
                break;
            case LayoutProperty.Top:
                // Ours are bands of a fixed height hung from the card's top: the top edge moves, the height stays.
                element.AnchoredPosition = element.AnchoredPosition with { Y = value.Y * unit };
                break;
            case LayoutProperty.RaiseY:
                // Ours is authored as the regular phone shows it: only the difference from its raise applies.
                var regular = LayoutTables.Start.First(r => r.Element == row.Element && r.Property == LayoutProperty.RaiseY).For(LevelHelper.ScreenType.RegularPhone)!.Value.Y;
                element.AnchoredPosition = element.AnchoredPosition with { Y = authored[(element, LayoutProperty.RaiseY)].A.Y + ((value.Y - regular) * unit) };
                break;
            case LayoutProperty.FontRange:
                if (element.GameObject.GetComponent<Label>() is { } label)
                {
                    label.AutoSize = true;
                    label.MinFontSize = value.X * unit;
                    label.MaxFontSize = value.Y * unit;
                    label.FontSize = label.MaxFontSize;
                }
                break;
        }
    }

    /// <summary>The largest size of the element's picture's shape that fits the box.</summary>
    private Vector2 FitInto(RectTransform element, Vector2 box)
    {
        var sprite = element.GameObject.GetComponent<Image>()?.Sprite;
        var shape = sprite is { Width: > 0 } ? (float)sprite.Height / sprite.Width
            : authored[(element, LayoutProperty.FitSize)].A is { X: > 0f } a ? a.Y / a.X : 1f;
        var width = MathF.Min(box.X, box.Y / shape);
        return new Vector2(width, width * shape);
    }

    private void Remember(RectTransform element, LayoutProperty property)
    {
        if (authored.ContainsKey((element, property)))
        {
            return;
        }
        var label = element.GameObject.GetComponent<Label>();
        authored[(element, property)] = property switch
        {
            LayoutProperty.Anchored or LayoutProperty.Top or LayoutProperty.RaiseY => (element.AnchoredPosition, Vector2.Zero),
            LayoutProperty.Size or LayoutProperty.FitSize => (element.SizeDelta, Vector2.Zero),
            LayoutProperty.OffsetMin or LayoutProperty.OffsetMax or LayoutProperty.ListTop => (element.OffsetMin, element.OffsetMax),
            _ => (new Vector2(label?.MinFontSize ?? 0f, label?.MaxFontSize ?? 0f), new Vector2(label?.FontSize ?? 0f, 0f)),
        };
    }

    private void RestoreAuthored()
    {
        foreach (var ((component, property), (a, b)) in authored)
        {
            var element = (RectTransform)component;
            switch (property)
            {
                case LayoutProperty.Anchored or LayoutProperty.Top or LayoutProperty.RaiseY:
                    element.AnchoredPosition = a;
                    break;
                case LayoutProperty.Size or LayoutProperty.FitSize:
                    element.SizeDelta = a;
                    break;
                case LayoutProperty.OffsetMin or LayoutProperty.OffsetMax or LayoutProperty.ListTop:
                    element.OffsetMin = a;
                    element.OffsetMax = b;
                    break;
                case LayoutProperty.FontRange when element.GameObject.GetComponent<Label>() is { } label:
                    (label.MinFontSize, label.MaxFontSize, label.FontSize) = (a.X, a.Y, b.X);
                    break;
            }
        }
    }

    /// <summary>
    /// The tables place the video and second hint buttons mirrored about the middle; the rest of our row of five
    /// keeps its even spacing to them, so no two buttons meet where the pair stands wider apart.
    /// </summary>
    private void ArrangeBottomRow()
    {
        if (LayoutElement("VideoButtonImage") is not { } video || LayoutElement("Hint2ButtonImage") is not { } hint2)
        {
            return;
        }
        var pitch = MathF.Abs(video.AnchoredPosition.X);
        hint2.AnchoredPosition = new Vector2(pitch, video.AnchoredPosition.Y);
        void Place(Component? c, float x)
        {
            if (c?.GameObject.GetComponent<RectTransform>() is { } r)
            {
                r.AnchoredPosition = r.AnchoredPosition with { X = x };
            }
        }
        Place(ResetTilesButton, -2f * pitch);
        Place(ButtonHint, 0f);
        Place(Hint3Button, 2f * pitch);
    }

    /// <summary>The missions card is as tall as its class makes it: the nine rows share what lies under its header.</summary>
    private void FitMissionRows()
    {
        if (LayoutElement("MissionsOverlay") is not { } card || MissionBackgrounds is not { Length: > 0 } rows)
        {
            return;
        }
        var height = card.Rect.Height;
        var pitch = MathF.Min(MenusBuilder.MissionRowPitch, (height - MenusBuilder.MissionRowsTop - 16f) / rows.Length);
        for (var r = 0; r < rows.Length; r++)
        {
            if (rows[r].RectTransform is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, -MenusBuilder.MissionRowsTop - (r * pitch) - (pitch / 2f));
                rect.SizeDelta = rect.SizeDelta with { Y = MathF.Min(MenusBuilder.MissionRowHeight, pitch - 8f) };
            }
        }
    }

    // The chapters map's home button stands level with its close button.
    private void ArrangeChaptersTop()
    {
        if (ChaptersHomeButton?.GameObject.GetComponent<RectTransform>() is { } home && LayoutElement("ChaptersMenuCloseButtonRect") is { } close)
        {
            home.AnchoredPosition = home.AnchoredPosition with { Y = close.AnchoredPosition.Y };
        }
    }

    /// <summary>
    /// The level-completed panel's gift, beams and stamp take the logo's place, which only the plain variant
    /// shows; the chapter line and the coins label sit between the progress bar and the percentage box.
    /// </summary>
    private void PlaceCompletedExtras()
    {
        if (LayoutElement("GameOverAppNameLogo") is not { } logo)
        {
            return;
        }
        var hero = logo.AnchoredPosition;
        foreach (var c in new Component?[] { GameOverBeams, GameOverStamp, GameOverStampImpactParticles, CoinsParticleParent?.GetComponent<RectTransform>() })
        {
            if (c?.GameObject.GetComponent<RectTransform>() is { } r)
            {
                r.AnchoredPosition = hero;
            }
        }
        if (GiftParentTransform?.GetComponent<RectTransform>() is { } gift)
        {
            gift.AnchoredPosition = hero - new Vector2(0f, 20f);
        }
        coinStart = hero;
        if (ProgressBarParent?.GetComponent<RectTransform>() is { } progress && LayoutElement("PercentageParent") is { } percentage)
        {
            var below = progress.AnchoredPosition.Y - (progress.SizeDelta.Y / 2f);
            var above = percentage.AnchoredPosition.Y + (percentage.SizeDelta.Y / 2f);
            foreach (var c in new Component?[] { GameOverCompletedText, GameOverCoinsEarnedLabel })
            {
                if (c?.GameObject.GetComponent<RectTransform>() is { } r)
                {
                    r.AnchoredPosition = new Vector2(0f, (below + above) / 2f);
                }
            }
        }
    }

    /// <summary>
    /// Where coins land: the coin icon plus the class's offset, kept on the coin counter, since our icon stands
    /// where the offsets would otherwise take the coins past the counter or off the screen.
    /// </summary>
    private Vector3 CoinsTarget(Vector2 offset)
    {
        if (Scene?.MainCamera is not { } camera || CoinsImage?.RectTransform is not { } icon)
        {
            return positionOfCoinsToFlyTo;
        }
        var point = camera.ScreenToWorldPoint(icon.ScreenRect.Center) + offset;
        if (CoinsHolderImage?.RectTransform is { } holder)
        {
            var r = holder.ScreenRect;
            var lo = camera.ScreenToWorldPoint(new Vector2(r.X, r.YMax));
            var hi = camera.ScreenToWorldPoint(new Vector2(r.XMax, r.Y));
            point = Vector2.Clamp(point, Vector2.Min(lo, hi), Vector2.Max(lo, hi));
        }
        return new Vector3(point, 0f);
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
