/*
 * Plays the game in a real window, first choosing German as the word language with the mouse and
 * then making one tour for each value of LevelHelper.ScreenType. A tour checks the board,
 * completes the level, visits the chapters, the settings and both language pickers, goes out to
 * the start screen and plays again. Each pass therefore starts where the last one ended: in a
 * level with no menu open. RunUntil waits for a state and RunSeconds lets movement settle before
 * rectangles are read. Engine and game services are static and shared between tests, so they are
 * reset on both sides of the run.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using Wordfill.Game;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The pickers, the chapters map and the six screen classes in the real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class LayoutWindowTests(WindowFixture fixture)
{
    [Fact]
    public void German_is_picked_with_the_mouse_and_every_screen_class_lays_out_each_screen_within_the_window()
    {
        // Both resets come before the game is opened, so it starts on these services and not on
        // what an earlier test left behind.
        EngineServices.UseTestDoubles(7);
        GameServices.ResetForTests();
        try
        {
            PickGermanAndLayOutEveryClass();
        }
        finally
        {
            // The word language and the device facts chosen here must not follow the next test.
            EngineServices.UseTestDoubles();
            GameServices.ResetForTests();
        }
    }

    private void PickGermanAndLayOutEveryClass()
    {
        // The window is disposed when this method returns, which is before the caller's finally
        // block swaps the services under it.
        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        var pointer = new XPointer(host);
        // Taking a picture also runs two frames, so each shot moves the game on a little.
        void Shot(string name) => host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, name + ".png"));

        RunSeconds(host, 0.5f);
        pointer.Click(Centre(game.PrivacyPopupButton!));
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting, 3f));
        RunSeconds(host, 1.5f);

        // German from the word picker, with the mouse; the level gives way to a German one as the settings close.
        pointer.Click(Centre(game.SettingsButton!));
        RunSeconds(host, 1f);
        pointer.Click(Centre(game.SettingsGameLanguageButton!));
        RunSeconds(host, 0.6f);
        var list = game.WordLanguageAdapter!;
        // The row is found by its language code, not by a fixed position. It is then scrolled to
        // the middle, because the click needs a holder that is on the screen.
        var german = list.Data.Items.Select(m => m.LanguageCode).ToList().IndexOf("de");
        list.ScrollTo(german, 0.5f, 0.5f);
        RunSeconds(host, 0.1f);
        pointer.Click(Centre(((WordLanguageCellViewHolder)list.HolderAt(german)!).Button!));
        // The choice is stored at the click itself, while the picker and the settings are still
        // open.
        Assert.Equal("de", SettingsHelper.Instance.GameLanguageString);
        Shot("picker-german-checked");
        pointer.Click(Centre(game.GameLanguageCloseButton!));
        RunSeconds(host, 0.5f);
        pointer.Click(Centre(game.SettingsMenu2CloseButton!));
        // The old level already meets the first condition, so the wait also asks for the settings
        // menu to be gone.
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting && !game.SettingsMenu2!.ActiveSelf, 3f));
        RunSeconds(host, 1.5f);
        var words = new WordsDeutsch();
        // The level on screen is compared with the German list entry of the same number, which
        // shows that the words changed and not just the setting.
        var fixedLevel = words.GetFixedLevel(game.currentLevel!.Number);
        Assert.Equal(fixedLevel.puzzleWords, game.currentLevel.puzzleWords);
        Shot("german-level");

        foreach (var type in Enum.GetValues<LevelHelper.ScreenType>())
        {
            var (w, h) = ScreenClasses.WindowSize(type);
            // The device facts, the scene size and the renderer's virtual size must describe the
            // same screen. After some frames mScreenType confirms that the game itself arrived at
            // this class, before anything is measured.
            EngineServices.Device = ScreenClasses.Profile(EngineServices.Device, type, w, h);
            scene.ScreenSize = new Vector2(w, h);
            host.Renderer.VirtualSize = scene.ScreenSize;
            RunSeconds(host, 0.3f);
            Assert.Equal(type, game.mScreenType);
            var screen = new Rect(0, 0, w, h);
            var name = type.ToString();

            Shot($"class-{name}-level");
            AssertBoardClear(game, scene, screen, name);
            CompleteTheLevel(host, game, pointer);
            Shot($"class-{name}-completed");
            foreach (var e in new Component[] { game.GameOverNextButton!, game.MeaningButton!, game.GameOverLevelText!, game.GameOverAppNameLogo! })
            {
                AssertInside(screen, e.GameObject.GetComponent<RectTransform>()!.ScreenRect, $"{e.GameObject.Name} in {name}");
            }
            // The number is read before the click because the wait compares against it: from level
            // 3, the wait ends only at level 4 with its animations over.
            var number = game.currentLevel!.Number;
            pointer.Click(Centre(game.GameOverNextButton!));
            Assert.True(RunUntil(host, () => game.currentLevel!.Number == number + 1 && !game.gameIsPlayingLevelCompletedAnimations && !game.isWaiting, 4f));
            RunSeconds(host, 1.5f);
            // From here the menus are opened and closed by direct calls, without the mouse. The
            // pause before each check lets the menu reach its place.
            game.OpenChapters();
            RunSeconds(host, 0.4f);
            Assert.Equal(MenuState.Chapters, game.menuState);
            AssertInside(screen, game.ChaptersMenu!, name);
            Shot($"class-{name}-chapters");
            game.CloseChapters();
            RunSeconds(host, 0.45f);

            game.OpenSettings();
            RunSeconds(host, 0.4f);
            AssertInside(screen, game.SettingsMenu2!, name);
            Shot($"class-{name}-settings");
            // Both pickers open from the settings and close back to them, so the settings are
            // closed last.
            game.OpenGameLanguageFromSettingsMenu();
            RunSeconds(host, 0.45f);
            AssertInside(screen, game.GameLanguageMenu!, name);
            Shot($"class-{name}-word-picker");
            game.CloseGameLanguageFromSettings();
            RunSeconds(host, 0.35f);
            game.OpenSystemLanguageFromSettingsMenu();
            RunSeconds(host, 0.45f);
            AssertInside(screen, game.SystemLanguageMenu!, name);
            Shot($"class-{name}-interface-picker");
            game.CloseSystemLanguageFromSettings();
            RunSeconds(host, 0.35f);
            game.CloseSettings();
            Assert.True(RunUntil(host, () => !game.SettingsMenu2!.ActiveSelf, 1.5f));

            // No frame runs between this call and the check, so the start screen must be active as
            // soon as the call returns.
            game.PressedBackButton();
            Assert.True(game.StartScreenParent!.ActiveInHierarchy, $"no way back to the start screen in {name}");
            RunSeconds(host, 0.8f);
            foreach (var e in new Component[] { game.PlayButton!, game.SuperButton!, game.AppNameLogo!, game.SettingsButton! })
            {
                AssertInside(screen, e.GameObject.GetComponent<RectTransform>()!.ScreenRect, $"{e.GameObject.Name} in {name}");
            }
            Shot($"class-{name}-start");
            // The next pass needs a level in play for its board check and for CompleteTheLevel.
            game.PressedPlayButtonInStartMenu();
            Assert.True(RunUntil(host, () => !game.isWaiting && !game.StartScreenParent!.ActiveInHierarchy, 3f));
            RunSeconds(host, 1.05f);
        }
    }

    /// <summary>Drags every missing letter into its slot and waits for the level-completed panel's Next.</summary>
    private static void CompleteTheLevel(Wordfill.Engine.Raylib.RaylibHost host, gamecontroller game, XPointer pointer)
    {
        var camera = game.Scene!.MainCamera!;
        var code = SettingsHelper.Instance.GameLanguageString;
        // ToList takes a copy, so a drop that changes emptyTilesOnBoard cannot break the loop.
        foreach (var slot in game.emptyTilesOnBoard.ToList())
        {
            var letter = TextCase.ToUpperFor(slot.GetComponent<TileState>()!.Letter, code);
            // Tiles already placed are passed over, so a letter needed twice takes two different
            // tiles. First throws when no free tile carries the letter.
            var tile = game.puzzleTiles.First(t => !game.placedPlayableTiles.Contains(t) && t.GetComponent<TileState>()!.Letter == letter);
            // The pointer lets go at the slot's position less HeldTileLift, because a held tile
            // sits that far from the pointer.
            pointer.Drag(host, camera.WorldToScreenPoint(tile.Transform.Position), camera.WorldToScreenPoint(slot.Transform.Position - game.HeldTileLift));
            Assert.True(RunUntil(host, () => !game.isAnimatingWordCompleted && !game.isAnimatingBackToPrepare, 2f));
        }
        Assert.True(RunUntil(host, () => game.GameOverMenu!.ActiveSelf && game.GameOverNextButton!.Interactable, 12f));
        RunSeconds(host, 0.5f);
    }

    /// <summary>
    /// The card is measured, not the menu object: a menu named X must have a child named XCard, or
    /// the lookup fails here.
    /// </summary>
    private static void AssertInside(Rect screen, GameObject menu, string name) =>
        AssertInside(screen, menu.Find(menu.Name + "Card")!.GetComponent<RectTransform>()!.ScreenRect, $"{menu.Name} in {name}");

    /// <summary>
    /// Half a pixel of rounding is allowed on each side: on a screen 400 wide, a right edge at
    /// 400.5 passes and 400.6 fails.
    /// </summary>
    private static void AssertInside(Rect screen, Rect r, string what) =>
        Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.XMax <= screen.XMax + 0.5f && r.YMax <= screen.YMax + 0.5f, $"{what} at {r} leaves the screen");

    private static void AssertBoardClear(gamecontroller game, Scene scene, Rect screen, string name)
    {
        var camera = scene.MainCamera!;
        var interfaceRects = new Component[] { game.CoinsText!, game.LevelsText!, game.ResetTilesButton!, game.VideoButton!, game.ButtonHint!, game.Hint2Button!, game.Hint3Button!, game.ChaptersButton!, game.BackButton!, game.SettingsButton! }
            .Select(e => e.GameObject.GetComponent<RectTransform>()!.ScreenRect).ToList();
        foreach (var tile in game.puzzleTiles.Concat(game.boardTiles.SelectMany(r => r)))
        {
            // A tile's position is its centre, so its square is built from half its size in
            // pixels: at 50 pixels a unit and a tile size of 1, it reaches 25 each way.
            var half = camera.PixelsPerUnit * GameScene.TileWorldSize / 2f;
            var c = camera.WorldToScreenPoint(tile.Transform.Position);
            var rect = new Rect(c.X - half, c.Y - half, 2 * half, 2 * half);
            AssertInside(screen, rect, $"{tile.Name} in {name}");
            Assert.All(interfaceRects, r => Assert.False(r.Overlaps(rect), $"{tile.Name} at {c} is under the interface in {name}"));
        }
    }
}
