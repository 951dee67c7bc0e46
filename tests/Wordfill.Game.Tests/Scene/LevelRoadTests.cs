/*
 * Plays the game scene headlessly through SceneHost and checks what happens along the run of
 * levels: star row, completion, resuming, the tip, the finger lesson and the first thirteen
 * levels. A test starts a host on a key-value store, sends it pointer input, runs simulated time
 * and then reads the game's state, sounds and stored values. Helpers such as
 * SettingsHelper.Instance are shared singletons that follow the host started last, so a store has
 * to be started before it can be seeded through them. Starting a second host on the same store
 * stands for reopening the game.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Scene;

public class LevelRoadTests
{
    /// <summary>Level 3 is the first with a star row; a player who completed level 2 gets it fresh.</summary>
    private static SceneHost AtStarLevel() => AtLevel(3);

    /// <summary>
    /// Reaches a level by storing its predecessor as completed: AtLevel(4) saves 3, and the next
    /// start then offers 4.
    /// </summary>
    private static SceneHost AtLevel(int number, ServiceSettings? services = null)
    {
        var store = new MemoryKeyValueStore();
        // This first start ties the settings singleton to the store, so the save below lands
        // there. The host itself is dropped, and the second start reads the saved progress.
        SceneHost.Start(store);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(number - 1, "en", false);
        var s = SceneHost.Start(store, services: services).Play();
        // Stops here if the seeding did not work, so that a later failure cannot come from playing
        // the wrong level.
        Assert.Equal(number, s.Level.Number);
        return s;
    }

    /// <summary>
    /// Level 3 must cause no reload and level 4 exactly one; pausing on level 4 changes the
    /// reported time but not the reload count.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 1)]
    public void Completion_reports_the_level_time_unless_the_game_was_paused_and_checks_videos_every_fourth_level(int number, bool pause, int reloadChecks)
    {
        // The first video finds no fill, so the check every fourth level loads it again.
        var s = AtLevel(number, new ServiceSettings { Ads = AdServiceSettings.Parse("nofill:1", new RecordingLog()) });
        // Loads made while starting up are counted first and subtracted below, which leaves those
        // caused by completing the level.
        var loads = s.Ads!.Calls.Count(c => c == "load rewardedVideo");
        if (pause)
        {
            // Pausing and resuming at once is enough: the level counts as paused although no
            // simulated time passes in between.
            s.Host.Scene.SetApplicationPaused(true);
            s.Host.Scene.SetApplicationPaused(false);
        }
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.Equal(1, s.Game.AnalyticsManager!.CompletedLevels);
        Assert.Equal(reloadChecks, s.Ads.Calls.Count(c => c == "load rewardedVideo") - loads);
        if (pause)
        {
            // -1 marks a time that is not reported because the level was interrupted.
            Assert.Equal(-1, s.Game.AnalyticsManager.LastLevelTime);
        }
        else
        {
            Assert.InRange(s.Game.AnalyticsManager.LastLevelTime, 0, 5);
        }
    }

    /// <summary>
    /// The waits lie on both sides of the star timer's end: a row solved around 49 seconds is still
    /// paid, around 51 it is not.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(49f, true)]
    [InlineData(51f, false)]
    public void The_star_row_pays_three_coins_a_star_only_while_its_timer_runs(float wait, bool pays)
    {
        var s = AtStarLevel();
        var row = s.Level.LineMultiplier;
        // There is one star for each hidden slot of the row, so this count gives both the expected
        // stars and the expected pay.
        var stars = s.HiddenSlots(row).Count;
        Assert.Equal(MultiplierMode.Active, s.Level.MultiplierMode);
        Assert.Equal(stars, s.Game.multipliers.Count);
        var coins = ScoreManager.Instance.GetCurrentCurrency();

        // The row is started 1.7 seconds early to leave time for the solving itself: a wait of 49
        // runs 47.3 seconds first, a wait of 51 runs 49.3.
        s.Host.RunSeconds(wait - 1.7f);
        s.SolveRow(row);
        // Gives the coins time to reach the counter, whose text is compared with the real balance
        // below.
        s.Host.RunSeconds(1.5f);

        // With four stars, for example, the balance grows by 12 in time and by nothing when late.
        Assert.Equal(coins + (pays ? 3 * stars : 0), ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal(MultiplierMode.Over, s.Level.MultiplierMode);
        Assert.Equal(ScoreManager.Instance.GetCurrentCurrency().ToString(System.Globalization.CultureInfo.InvariantCulture), s.Game.CoinsText!.Text);
        Assert.Equal(pays, s.Host.Sounds.Events.Any(e => e.Clip == "CoinsCollected"));
        Assert.Equal(!pays, s.Host.Sounds.Events.Any(e => e.Clip == "starsEndedAudio"));
        Assert.Equal(pays, s.Game.isLastWordWithStars);
        // The coins have flown to the counter and are gone; paid stars went back to the pool.
        Assert.DoesNotContain(s.Host.Scene.Root.GetComponentsInChildren<MoveScript>(), m => m.GameObject.Name == "coin");
        // An unpaid row keeps its stars in the list, so the list is empty exactly when the stars
        // were paid.
        Assert.Equal(pays, s.Game.multipliers.Count == 0);
    }

    [Fact]
    public void The_star_timer_flickers_at_thirty_and_ten_seconds_left_and_a_resumed_level_has_no_stars()
    {
        var s = AtStarLevel();
        // RunUntil stops as soon as the mode changes, so the countdown read next lies just below
        // its threshold. The limits leave some slack: 30 down to 10 takes 20 seconds of the 25
        // allowed.
        Assert.True(s.Host.RunUntil(() => s.Level.MultiplierMode == MultiplierMode.Ending, 25f));
        Assert.InRange(s.Game.flickerCountDown, 29.9f, 30f);
        Assert.True(s.Host.RunUntil(() => s.Level.MultiplierMode == MultiplierMode.EndingVerySoon, 25f));
        Assert.InRange(s.Game.flickerCountDown, 9.9f, 10f);
        Assert.True(s.Host.RunUntil(() => s.Level.MultiplierMode == MultiplierMode.Over, 11f));
        // Looks back a twentieth of a second, so the sound has to come with the change to Over and
        // not earlier.
        Assert.Contains("starsEndedAudio", s.SoundsSince(s.Host.Time - 0.05f));

        // Level 3 was left unfinished, so the same store opens it again, this time without a star
        // row or stars.
        var resumed = SceneHost.Start(s.Store).Play();
        Assert.Equal(3, resumed.Level.Number);
        Assert.Equal(MultiplierMode.None, resumed.Level.MultiplierMode);
        Assert.Empty(resumed.Game.multipliers);
    }

    [Fact]
    public void A_completed_level_is_stored_and_Next_starts_the_following_one()
    {
        var s = SceneHost.Start().Play();
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        // The flag is set by the last solved row itself, before any more time is run.
        Assert.True(s.Game.gameIsOverWaitingForRestart);
        Assert.Equal(1, s.Store.GetInt("enlevel_completed"));
        Assert.Equal(1, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false));
        Assert.Equal(s.Level.NumberOfWords, MissionsHelper.Instance.numberOfWordsPlayed);
        Assert.Equal(1, s.Game.AnalyticsManager!.CompletedLevels);

        // Touches do nothing more on a finished board; Next appears after the row's celebration.
        var tile = s.Game.placedPlayableTiles[0];
        // Presses a tile that already lies on the board; on a finished level it must not be picked
        // up.
        s.Host.PressAt(s.PositionOf(tile));
        s.Host.ReleaseAt(s.PositionOf(tile));
        Assert.Null(s.Game.draggingPlayableTile);
        s.Host.RunSeconds(1f);
        Assert.True(s.Game.GameOverPanel!.ActiveSelf);
        // The panel is already active, but its Next button may still be on its way, so tapping has
        // to wait for it.
        Assert.True(s.WaitForNext());

        s.Tap(s.Game.GameOverNextButton!);
        s.WaitForBoard();
        Assert.Equal(2, s.Level.Number);
        Assert.False(s.Game.GameOverPanel.ActiveSelf);
        Assert.Equal(2, s.Store.GetInt("enlevel_number"));
        // The finished level's placements must be gone from the store, or they would come back on
        // the new level's board.
        Assert.Empty(Level.GetAllSavedPlacedTileStates("en", false));
        Assert.Empty(s.Game.placedPlayableTiles);
        Assert.Equal(1, s.Store.GetInt(AssetProvider.KeyAbsoluteLevel));
    }

    [Fact]
    public void Killing_the_game_at_any_move_brings_back_exactly_the_tiles_on_the_board()
    {
        // The stores share one file, and each Open is a new connection to it, so what comes back
        // was really written. Disposed when the test ends.
        using var stores = TestStores.Create();
        var s = SceneHost.Start(stores.Open()).Play();
        var slots = s.Game.emptyTilesOnBoard.ToList();
        var words = s.Level.puzzleWords;
        // The steps capture the variables s and slots, not their values, so each acts on the host
        // restarted after the step before. They place a right tile, place a wrong one, lift one
        // off, solve row 0 and put a wrong tile in row 1.
        var steps = new List<Action>
        {
            () => s.DragTileTo(s.FreeTileWith(s.StateOf(slots[0]).Letter), s.PositionOf(slots[0])),
            () => s.DragTileTo(s.FreeTileNotFor(slots[1]), s.PositionOf(slots[1])),
            () => s.DragTileTo(s.Game.placedPlayableTiles[^1], SceneHost.Nowhere),
            () => s.SolveRow(0),
            () => s.DragTileTo(s.FreeTileNotFor(s.HiddenSlots(1)[0]), s.PositionOf(s.HiddenSlots(1)[0])),
        };
        foreach (var step in steps)
        {
            step();
            // Lets the moved tile settle before its placement is noted.
            s.Host.RunSeconds(0.5f);
            var expected = Placements(s);

            // A new process over the same file, the old connection dropped without a save.
            s = SceneHost.Start(stores.Open()).Play();
            Assert.Equal(words, s.Level.puzzleWords);
            Assert.Equal(expected, Placements(s));
            // The old slot objects belong to the dropped host, so the next step needs those of the
            // new one.
            slots = s.Game.emptyTilesOnBoard.ToList();
        }
    }

    [Fact]
    public void The_tip_before_level_eight_holds_the_board_until_a_tap_sends_it_away()
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        // Seven completed levels make the next one level 8, the one the tip belongs to.
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(7, "en", false);
        var s = SceneHost.Start(store);
        // The start screen is walked through by hand because the test needs the very moment the
        // level appears, while the tip is still to come.
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton));
        s.Tap(s.Game.PlayButton!);
        Assert.True(s.Host.RunUntil(() => s.Game.currentLevel is not null));
        var started = s.Host.Time;
        Assert.Equal(8, s.Level.Number);
        // The mode goes from 1, tip pending, to 2, tip shown, and back to 0, board free. Tiles
        // cannot be lifted in 1 or 2.
        Assert.Equal(1, s.Game.popupblockmode);
        Assert.Equal(1, ScoreManager.Instance.GetCurrentAmountHint1());

        // Still before the tip, which arrives about 0.8 seconds after the start, yet the tile must
        // already refuse the press.
        s.Host.RunSeconds(0.6f);
        var tile = s.Game.puzzleTiles[0];
        s.Host.PressAt(s.PositionOf(tile));
        Assert.Null(s.Game.draggingPlayableTile);
        s.Host.ReleaseAt(s.PositionOf(tile));

        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 2, 2f));
        // Single also proves that the sound was played no more than once.
        var popupSound = s.Host.Sounds.Events.Single(e => e.Clip == "PopupInSound");
        Assert.InRange(popupSound.Time - started, 0.79f, 0.85f);
        Assert.True(s.Game.TipPopupParent!.ActiveSelf);
        Assert.Equal(LocalizationHelper.Instance.Translate("popupusehintwhenstuck").ToUpperInvariant(), s.Game.TipDescription!.Text);

        // The tap lands on a tile on purpose: it must dismiss the tip without lifting what lies
        // beneath.
        s.Host.TapAt(s.PositionOf(tile));
        Assert.Null(s.Game.draggingPlayableTile);
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 0, 1f));
        Assert.False(s.Game.TipPopupParent.ActiveSelf);
        s.Host.PressAt(s.PositionOf(tile));
        Assert.Same(tile, s.Game.draggingPlayableTile);

        // Shown once for the player's life.
        Assert.Equal(0, SceneHost.Start(store).Play().Game.popupblockmode);
    }

    [Fact]
    public void Animations_that_never_play_leave_neither_a_hidden_tile_nor_a_locked_board()
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(7, "en", false);
        var s = SceneHost.Start(store);
        // The tiles still wait in the pool here, so switching their animators off now reaches them
        // before the board takes them out.
        foreach (var animator in s.Game.objectPool!.FreeList(ObjectPool.PoolType.PlayableTile).Select(t => t.GetComponent<Engine.Animation.Animator>()!))
        {
            animator.Enabled = false;
        }
        // Without this director the tip has no arrival animation whose end could move the mode on.
        s.Game.PopupArrowDownInDirector = null;
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton));
        s.Tap(s.Game.PlayButton!);
        Assert.True(s.Host.RunUntil(() => s.Game.currentLevel is not null));
        Assert.Equal(1, s.Game.popupblockmode);

        // Mode 2 must be reached all the same; the limit is longer than in the normal tip test.
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 2, 4f));
        s.Host.TapAt(SceneHost.Nowhere);
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 0, 1f));
        s.Host.RunSeconds(2f);
        // A tile left at the start of an arrival animation would not have its full scale.
        Assert.All(s.Game.puzzleTiles, t => Assert.Equal(System.Numerics.Vector2.One, t.Transform.LocalScale));
        // Solving a row shows that the board takes input again and still checks words.
        s.SolveRow(0);
        Assert.Contains(0, s.Game.indexesOfCorrectWords);
    }

    [Fact]
    public void The_finger_shows_a_new_player_the_first_move_once()
    {
        var s = SceneHost.Start().Play();
        Assert.True(s.Game.isPlayingFingerAnimation);
        Assert.True(s.Game.FingerAndTile!.ActiveSelf);
        // The flag is stored as soon as the finger shows, not when the lesson ends.
        Assert.Equal(1, s.Store.GetInt("didshowfingerttutorial"));

        // Picking a tile up and letting it fly back is no move yet: the finger goes on showing.
        s.Host.PressAt(s.PositionOf(s.Game.puzzleTiles[0]));
        Assert.True(s.Game.isPlayingFingerAnimation);
        s.Host.ReleaseAt(SceneHost.Nowhere);
        s.Host.RunSeconds(1f);
        Assert.True(s.Game.isPlayingFingerAnimation);

        // A tile dropped into a slot is checked, and the check ends the lesson.
        var slot = s.HiddenSlots(0)[0];
        // A wrong letter will do: being dropped into a slot ends the lesson, not being right.
        s.DragTileTo(s.FreeTileNotFor(slot), s.PositionOf(slot));
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Game.isPlayingFingerAnimation);
        Assert.False(s.Game.FingerAndTile.ActiveSelf);

        // Level 1 is still unfinished, so it is the stored flag that keeps the finger away.
        var again = SceneHost.Start(s.Store).Play();
        Assert.Equal(1, again.Level.Number);
        Assert.False(again.Game.isPlayingFingerAnimation);
    }

    [Fact]
    public void A_new_player_plays_english_levels_one_to_thirteen_with_the_pointer()
    {
        var s = SceneHost.Start().Play();
        // Each pass solves the level shown and moves to the next, so the check at the top also
        // confirms the previous Next. After pass 13 the board shows level 14.
        for (var number = 1; number <= 13; number++)
        {
            Assert.Equal(number, s.Level.Number);
            s.SolveLevelAndGoOn();
        }
        Assert.Equal(13, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false));
        Assert.Equal(14, s.Level.Number);
    }

    /// <summary>
    /// Sorted, by tile number first, so two boards compare equal whatever order their tiles were
    /// placed or restored in.
    /// </summary>
    private static List<(int Id, int Row, int Column, bool Correct)> Placements(SceneHost s) =>
        [.. s.Game.placedPlayableTiles.Select(t => s.StateOf(t)).Select(t => (t.identifierNumber, t.placedRow, t.placedColumn, t.IsCorrect)).Order()];
}
