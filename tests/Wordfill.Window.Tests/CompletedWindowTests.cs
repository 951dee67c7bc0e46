/*
 * Plays the game scene in a real window and checks the hints popup, the coins screen and the
 * level-completed panel. Both tests take the same path: they install test doubles, save a
 * completed level, open the scene with OpenGame, then drive it with an XPointer. The seeding has
 * to come before OpenGame, because the game picks its starting level from what is saved. Scene
 * time moves only while frames are run, so the tests wait with RunUntil or RunSeconds before they
 * assert. Results are read from the game's fields and, for the Next button, from a pixel of a
 * captured picture.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Game;
using static Raylib_cs.Raylib;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The level-completed panel in each of its variants, played to the end in German (a language with meanings).</summary>
[Collection(WindowCollection.Name)]
public sealed class CompletedWindowTests(WindowFixture fixture)
{
    [Fact]
    public void The_hints_popup_dims_the_board_and_a_tapped_slot_shows_its_letter()
    {
        var store = EngineServices.UseTestDoubles(3);
        store.SetString(gamecontroller.AcceptedPrivacyPolicyKey, "yes");
        GameServices.ResetForTests();
        // Play opens the level after the saved one, so saving 5 as completed starts level 6.
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(5, "en", false);
        GameServices.ResetForTests();
        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        var pointer = new XPointer(host);
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting, 4f));
        RunSeconds(host, 2f);
        ScoreManager.Instance.SetHintWordUnlocked(true);
        ScoreManager.Instance.AddAmountHint1(2);
        ScoreManager.Instance.AddAmountHint3(1);
        // The stock was given straight to the score manager, so the buttons are brought up to date
        // here before they are clicked.
        game.UpdateHintsButtons();

        pointer.Click(Centre(game.ButtonHint!));
        pointer.Click(Centre(game.Hint3Button!));
        RunSeconds(host, 0.5f);
        Assert.Equal(MenuState.HintsPopup, game.menuState);
        host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, "hints-popup.png"));

        var camera = scene.MainCamera!;
        // A slot whose letter a hint already shows would keep the popup open: tap one without.
        var hinted = game.hintTiles.Select(t => t.GetComponent<HintInfo>()!).Where(h => h.HintPlaced).Select(h => (h.Row, h.Column)).ToHashSet();
        // Slots and hint tiles are different objects, so they are matched by their row and column
        // in the puzzle. Last throws if each slot already shows a hint.
        var slot = game.emptyTilesOnBoard.Last(o => o.GetComponent<TileState>() is { } t && !hinted.Contains((t.PuzzleRow, t.PuzzleColumn)));
        pointer.Click(camera.WorldToScreenPoint(slot.Transform.Position));
        RunSeconds(host, 0.6f);
        Assert.Equal(MenuState.None, game.menuState);
        var shown = game.hintTiles.Select(t => t.GetComponent<HintInfo>()!).Count(h => h.HintPlaced);
        // Two hints are expected at the least: one from the first hint button and one from the
        // slot just tapped.
        Assert.True(shown >= 2, $"{shown} hints shown");
        host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, "hints-shown.png"));

        // Neither a stock nor the price: the coins screen instead.
        pointer.Click(Centre(game.Hint3Button!));
        // Only one of hint 3 was given and the tapped slot used it, so the same button now leads
        // to the shop.
        Assert.True(game.ShopMenu!.ActiveSelf);
        RunSeconds(host, 0.5f);
        host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, "coins-screen.png"));
        pointer.Click(Centre(game.ShopCloseButton!));
        RunSeconds(host, 1.1f);
        Assert.False(game.ShopMenu.ActiveSelf);
        Assert.Equal(MenuState.None, game.menuState);
    }

    /// <summary>
    /// Levels 6 and 12 bring in the chapter part and 48 words played beforehand the mission part.
    /// Level 6 with 0 words gives variant 2, level 3 with 48 gives 3, and level 12 with 48 has both
    /// and gives 4. The last value only names the pictures.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, "normal")]
    [InlineData(6, 0, 2, "chapter")]
    [InlineData(3, 48, 3, "mission")]
    [InlineData(12, 48, 4, "both")]
    public void Each_variant_of_the_panel_is_drawn_once_Next_works(int level, int wordsPlayed, int variant, string name)
    {
        var store = EngineServices.UseTestDoubles(3);
        store.SetString(gamecontroller.AcceptedPrivacyPolicyKey, "yes");
        store.SetString(SettingsHelper.KeyGameLanguage, "de");
        store.SetInt(MissionsHelper.KeyWordsPlayed, wordsPlayed);
        GameServices.ResetForTests();
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(level - 1, "de", false);
        GameServices.ResetForTests();

        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        var pointer = new XPointer(host);
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting && !game.gameIsOverWaitingForRestart, 4f));
        Assert.Equal(level, game.currentLevel!.Number);
        RunSeconds(host, 2f);

        var lift = game.HeldTileLift;
        var camera = scene.MainCamera!;
        // The loop runs over a copy, so it holds even if the game changes the list while tiles are
        // being dropped.
        foreach (var slot in game.emptyTilesOnBoard.ToList())
        {
            // The slot's letter is put in upper case by German rules before it is compared with
            // the tiles' letters. Tiles already placed are passed over, so a letter needed twice
            // takes two different tiles.
            var letter = TextCase.ToUpperFor(slot.GetComponent<TileState>()!.Letter, "de");
            var tile = game.puzzleTiles.First(t => !game.placedPlayableTiles.Contains(t) && t.GetComponent<TileState>()!.Letter == letter);
            // A held tile sits HeldTileLift away from the pointer. To land the tile on a slot at
            // (2, 3) with a lift of (0, 1), the pointer must let go at (2, 2).
            pointer.Drag(host, camera.WorldToScreenPoint(tile.Transform.Position), camera.WorldToScreenPoint(slot.Transform.Position - lift));
            Assert.True(RunUntil(host, () => !game.isAnimatingWordCompleted && !game.isAnimatingBackToPrepare, 2f));
        }
        // The result is kept and not asserted at once, so that a panel that never gets ready is
        // first captured in a picture.
        var ready = RunUntil(host, () => game.GameOverMenu!.ActiveSelf && game.GameOverNextButton!.Interactable, 12f);
        if (!ready)
        {
            host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, $"completed-{name}-stuck.png"));
        }
        Assert.True(ready, $"placed {game.placedPlayableTiles.Count} of {game.emptyTilesOnBoard.Count}");
        Assert.Equal(variant, game.CurentGameOverMenuState);
        RunSeconds(host, 0.5f);
        var path = Path.Combine(WindowFixture.OutputFolder, $"completed-{name}.png");
        host.RunFramesAndCapture(2, path);
        var shot = LoadImage(path);
        try
        {
            // The Next button shows its green face in the middle.
            var w = host.Renderer.Letterbox.VirtualToWindow(Centre(game.GameOverNextButton!) + new Vector2(-100f, 0f));
            // The picture is in window pixels, so the virtual point went through the letterbox
            // first. Green must lead red and blue by more than 20: (90, 180, 70) passes, a grey
            // (180, 180, 180) does not.
            var c = GetImageColor(shot, (int)w.X, (int)w.Y);
            Assert.True(c.G > c.R + 20 && c.G > c.B + 20, $"Next at {w} is {c}, not green");
        }
        finally
        {
            // The image lives in native memory, which the garbage collector does not free, so it
            // is released even when the assertion fails.
            UnloadImage(shot);
        }

        pointer.Click(Centre(game.MeaningButton!));
        Assert.True(game.WordsAndMeaningParent!.ActiveSelf);
        host.RunFramesAndCapture(3, Path.Combine(WindowFixture.OutputFolder, $"completed-{name}-words.png"));
        pointer.Click(Centre(game.GameOverNextButton!));
        Assert.True(RunUntil(host, () => game.currentLevel!.Number == level + 1 && !game.gameIsPlayingLevelCompletedAnimations, 3f));
    }
}
