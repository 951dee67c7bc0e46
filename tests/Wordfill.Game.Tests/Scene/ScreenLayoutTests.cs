/*
 * Checks how the game fits itself to the shape of the screen, from classifying a size to laying
 * out the scene. The layout tests start the whole game on a device profile made for one screen
 * class and compare camera zoom, canvas references and on-screen rectangles with expected values.
 * The classification tests need no scene: they install a profile in the shared engine services and
 * ask the level helper for its class. The last test puts only the safe-area component on a small
 * canvas and reads the offsets it sets.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.UI;
using static Wordfill.Game.LevelHelper;

namespace Wordfill.Game.Tests.Scene;

public class ScreenLayoutTests
{
    /// <summary>
    /// Brings the game to the start screen of a class: the class's own window size goes into the
    /// device profile before the scene is built. The privacy policy is accepted by a direct call,
    /// not a tap, and the method returns only when the start animation is over and Play can be
    /// pressed.
    /// </summary>
    private static SceneHost StartAs(ScreenType type)
    {
        var (w, h) = ScreenClasses.WindowSize(type);
        var s = SceneHost.Start(device: ScreenClasses.Profile(new DeviceProfile(), type, w, h));
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        return s;
    }

    /// <summary>
    /// Reads the resolution a canvas is designed for. A larger reference on the same screen draws
    /// the elements smaller, so factors above 1 in the tests shrink the interface.
    /// </summary>
    private static Vector2 Reference(Wordfill.Engine.Scenes.GameObject? canvas) => canvas!.GetComponent<CanvasScaler>()!.ReferenceResolution;

    /// <summary>
    /// The three factors multiply GameScene.UiReference: the first for the main canvas and the menu
    /// buttons, the second for the start screen, the third for the submenus. For ShortTablet the
    /// first is 1400/970, about 1.44.
    /// </summary>
    [Theory]
    [InlineData(ScreenType.ShortPhone, 4.2f, 1000f / 970f, 930f / 896f, 850f / 896f)]
    [InlineData(ScreenType.RegularPhone, 4.6f, 1f, 1f, 1f)]
    [InlineData(ScreenType.UltraLongPhone, 5.28f, 974f / 970f, 1f, 1f)]
    [InlineData(ScreenType.UltraLongPhoneBezel, 5.62f, 974f / 970f, 800f / 896f, 974f / 896f)]
    [InlineData(ScreenType.ShortTablet, 5.2f, 1400f / 970f, 1250f / 896f, 1250f / 896f)]
    [InlineData(ScreenType.LongTablet, 5.2f, 1250f / 970f, 1150f / 896f, 1150f / 896f)]
    public void Each_screen_class_sets_its_zoom_and_canvas_scales_and_nothing_leaves_the_screen(ScreenType type, float zoom, float ui, float start, float menus)
    {
        var s = StartAs(type);
        var g = s.Game;
        Assert.Equal(type, g.mScreenType);
        Assert.Contains(s.Host.Log.Lines, l => l == "DEVICE INFO  SCREENTYPE " + type);
        Assert.Equal(zoom, s.Host.Scene.MainCamera!.OrthographicSize);
        Assert.Equal(GameScene.UiReference * ui, Reference(g.UICanvas));
        Assert.Equal(GameScene.UiReference * ui, Reference(g.MenuButtons));
        Assert.Equal(GameScene.UiReference * start, Reference(g.StartScreenParent));
        Assert.Equal(GameScene.UiReference * menus, Reference(g.SubMenus));
        // Tablets draw the hints popup on a reference of its own; the phones keep the authored one.
        var tablet = type is ScreenType.ShortTablet or ScreenType.LongTablet;
        Assert.Equal(GameScene.UiReference * (tablet ? 1020f / 970f : 1f), Reference(g.HintPopupCanvas));
        // The background takes its class's scale but never leaves part of the view uncovered.
        s.Host.RunFrames(1);
        var cover = g.Background!.GetComponent<CoverCamera>()!;
        // The size really drawn is the sprite's world size times AppliedScale, not times Scale;
        // both axes must reach the visible size, give or take 0.01 units.
        var sprite = g.Background.GetComponent<Wordfill.Engine.Drawing.SpriteRenderer>()!.Sprite!.WorldSize * cover.AppliedScale;
        var view = s.Host.Scene.MainCamera!.VisibleSize;
        Assert.True(sprite.X >= view.X - 0.01f && sprite.Y >= view.Y - 0.01f, $"background {sprite} under the view {view}");
        // Scale stays the value from the class's table, with a null entry standing for 1, whatever
        // scale was applied to cover the view.
        Assert.Equal(LayoutTables.BackgroundScale[(int)type] ?? 1f, cover.Scale);

        // The start screen's buttons and the menus' cards lie inside the screen.
        var screen = new Wordfill.Engine.Drawing.Rect(0, 0, s.Host.Scene.ScreenSize.X, s.Host.Scene.ScreenSize.Y);
        foreach (var element in new Wordfill.Engine.Scenes.Component[] { g.PlayButton!, g.SuperButton!, g.AppNameLogo!, g.SettingsButton!, g.OverlayShopButton! })
        {
            AssertInside(screen, element.GameObject.GetComponent<RectTransform>()!.ScreenRect, element.GameObject.Name);
        }
        foreach (var menu in new[] { g.SettingsMenu2!, g.GameLanguageMenu!, g.SystemLanguageMenu!, g.ChaptersMenu! })
        {
            // The card is looked up as the menu's name followed by "Card", so renaming either
            // object breaks this lookup.
            AssertInside(screen, menu.Find(menu.Name + "Card")!.GetComponent<RectTransform>()!.ScreenRect, menu.Name);
        }

        // A level's board and tray lie inside the screen, and coins fly to the coin icon.
        s.Tap(g.PlayButton!);
        s.WaitForBoard();
        var camera = s.Host.Scene.MainCamera!;
        // Coins land on the coin counter, at the icon plus the class's offset as far as the counter reaches.
        var landing = camera.WorldToScreenPoint(new Vector2(g.positionOfCoinsToFlyTo.X, g.positionOfCoinsToFlyTo.Y));
        var holder = g.CoinsHolderImage!.RectTransform!.ScreenRect;
        Assert.True(landing.X >= holder.X - 0.5f && landing.X <= holder.XMax + 0.5f && landing.Y >= holder.Y - 0.5f && landing.Y <= holder.YMax + 0.5f, $"coins land at {landing}, off the counter {holder}");
        // The icon's centre is converted from pixels to world units first, because the class's
        // offset is a world distance. The sum then goes back to pixels to be compared with the
        // counter's rectangle.
        var aimed = camera.ScreenToWorldPoint(g.CoinsImage!.RectTransform!.ScreenRect.Center) + LayoutTables.CoinOffsets[(int)type];
        var aimedOnScreen = camera.WorldToScreenPoint(aimed);
        // A target outside the counter is pulled to its nearest edge: one 10 px to the right of
        // XMax has to land on XMax itself. Each axis is limited on its own.
        Assert.Equal(Math.Clamp(aimedOnScreen.X, holder.X, holder.XMax), landing.X, 1);
        Assert.Equal(Math.Clamp(aimedOnScreen.Y, holder.Y, holder.YMax), landing.Y, 1);
        var top = g.LevelsText!.RectTransform!.ScreenRect;
        foreach (var tile in g.puzzleTiles.Concat(g.boardTiles.SelectMany(r => r)))
        {
            // Tiles live in world space, so their size is turned into pixels with the camera's
            // scale before a rectangle is built around the centre. That makes them comparable with
            // the screen and the level number, which are already in pixels.
            var half = camera.PixelsPerUnit * GameScene.TileWorldSize / 2f;
            var c = camera.WorldToScreenPoint(tile.Transform.Position);
            var rect = new Wordfill.Engine.Drawing.Rect(c.X - half, c.Y - half, 2 * half, 2 * half);
            AssertInside(screen, rect, tile.Name);
            Assert.False(rect.Overlaps(top), $"{tile.Name} lies under the level number");
        }
    }

    /// <summary>
    /// Allows half a pixel on each side, so rounding in the conversions does not fail an element
    /// that touches the edge.
    /// </summary>
    private static void AssertInside(Wordfill.Engine.Drawing.Rect screen, Wordfill.Engine.Drawing.Rect r, string name) =>
        Assert.True(r.X >= screen.X - 0.5f && r.Y >= screen.Y - 0.5f && r.XMax <= screen.XMax + 0.5f && r.YMax <= screen.YMax + 0.5f, $"{name} at {r} leaves the screen {screen}");

    [Theory]
    [InlineData(ScreenType.ShortPhone)]
    [InlineData(ScreenType.RegularPhone)]
    [InlineData(ScreenType.UltraLongPhone)]
    [InlineData(ScreenType.UltraLongPhoneBezel)]
    [InlineData(ScreenType.ShortTablet)]
    [InlineData(ScreenType.LongTablet)]
    public void The_desktop_profile_of_a_class_is_classified_as_that_class(ScreenType type)
    {
        var (w, h) = ScreenClasses.WindowSize(type);
        // The helper takes no arguments and reads the profile from the shared services, so the
        // profile has to be installed before it is asked.
        EngineServices.UseTestDoubles(1, ScreenClasses.Profile(new DeviceProfile(), type, w, h));
        Assert.Equal(type, LevelHelper.Instance.GetScreenType());
        // An option may name a class in lower case or give its number; both forms must lead back
        // to the same value.
        Assert.Equal(type, ScreenClasses.Parse(type.ToString().ToLowerInvariant()));
        Assert.Equal(type, ScreenClasses.Parse(((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The class follows height divided by width: 960/600 = 1.6 is a short phone, 1700/1000 = 1.7 a
    /// regular one and 1990/1000 = 1.99 an ultra-long one. A window wider than it is high, such as
    /// 1280 by 720 (0.56), counts as a short tablet.
    /// </summary>
    [Theory]
    [InlineData(540, 960, ScreenType.RegularPhone)]
    [InlineData(600, 960, ScreenType.ShortPhone)]
    [InlineData(1000, 1700, ScreenType.RegularPhone)]
    [InlineData(1000, 1990, ScreenType.UltraLongPhone)]
    [InlineData(768, 1024, ScreenType.ShortTablet)]
    [InlineData(1280, 720, ScreenType.ShortTablet)]
    public void A_window_of_any_shape_stands_for_the_class_of_its_ratio(int w, int h, ScreenType type)
    {
        Assert.Equal(type, ScreenClasses.ForShape(w, h));
        EngineServices.UseTestDoubles(1, ScreenClasses.Profile(new DeviceProfile(), type, w, h));
        Assert.Equal(type, LevelHelper.Instance.GetScreenType());
    }

    /// <summary>
    /// The numbers 7 and -1 matter most here: a plain enum parse accepts any integer, so a number
    /// has to be checked against the defined classes as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("-1")]
    [InlineData("tablet")]
    public void A_class_option_that_names_none_is_ignored(string text) => Assert.Null(ScreenClasses.Parse(text));

    [Fact]
    public void A_resized_screen_is_laid_out_again_for_its_new_shape()
    {
        var s = StartAs(ScreenType.RegularPhone);
        Assert.Equal(4.6f, s.Host.Scene.MainCamera!.OrthographicSize);
        // Only the size is changed and no layout method is called; the game has to notice the new
        // shape while the next frames run. 1024/768 = 1.33 gives a short tablet, and 1040/480 =
        // 2.17 further down an ultra-long phone.
        s.Host.Scene.ScreenSize = new Vector2(768, 1024);
        s.Host.RunFrames(2);
        Assert.Equal(ScreenType.ShortTablet, s.Game.mScreenType);
        Assert.Equal(5.2f, s.Host.Scene.MainCamera!.OrthographicSize);
        Assert.Equal(GameScene.UiReference * (1400f / 970f), Reference(s.Game.UICanvas));
        // The scaler's match value changes with the class too, 1 on the tablet and 0 on the long
        // phone, so a new layout must set it again along with the reference.
        Assert.Equal(1f, s.Game.UICanvas!.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        s.Host.Scene.ScreenSize = new Vector2(480, 1040);
        s.Host.RunFrames(2);
        Assert.Equal(ScreenType.UltraLongPhone, s.Game.mScreenType);
        Assert.Equal(0f, s.Game.UICanvas!.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
    }

    [Theory]
    // A notch at the top (the safe area ends 100 px below it) and a home bar at the bottom (it starts 40 px up).
    [InlineData(RuntimePlatform.IPhonePlayer, 40f, 2220f, -100f, 40f)]
    [InlineData(RuntimePlatform.Desktop, 0f, 2320f, 0f, 0f)]
    // On Android without a bottom inset the first cutout lower than 200 px and taller than 2 px sets the top.
    [InlineData(RuntimePlatform.Android, 0f, 2320f, -80f, 0f)]
    public void The_safe_area_pulls_the_top_edge_down_by_the_top_inset_and_the_bottom_edge_up_by_the_bottom_inset(
        RuntimePlatform platform, float yMin, float yMax, float maxY, float minY)
    {
        // All cases share these cutouts. The first is 1 px high and has to be skipped; the second,
        // 80 px high and ending at the top edge (2240 + 80 = 2320), gives the Android case its
        // -80. The desktop case expects 0 and so shows that cutouts do not count there.
        var profile = new DeviceProfile
        {
            ScreenWidth = 1080,
            ScreenHeight = 2320,
            Platform = platform,
            SafeArea = new SafeArea(0, yMin, 1080, yMax - yMin),
            Cutouts = [new Cutout(400, 100, 200, 1), new Cutout(400, 2240, 200, 80)],
        };
        var host = new Wordfill.Engine.Hosting.HeadlessHost(profile);
        var canvas = UiFactory.CreateCanvas(host.Scene, "Canvas", new Vector2(540, 1160), 0f);
        var rect = UiFactory.CreateElement(canvas.GameObject, "Rect", RectGeometry.Stretch());
        rect.Add(new AdjustLayoutSafeArea());
        host.RunFrames();
        // The canvas is drawn at twice its units, so every pixel inset is half a unit.
        Assert.Equal(maxY / 2f, rect.OffsetMax.Y, 3);
        Assert.Equal(minY / 2f, rect.OffsetMin.Y, 3);
        Assert.Contains(host.Log.Lines, l => l == "IS IOS:" + (platform == RuntimePlatform.IPhonePlayer ? "True" : "False"));
    }
}
