/*
 * Checks that a player action reaches the store as one complete save, and that a restart puts
 * right a store left halfway, paying each reward once. The first tests use a SnapshotStore, whose
 * Saves list holds the values as they were at each save. The restore tests open the same
 * TestStores again for each new scene, as a restarted game would, and then read the shared
 * helpers, which by then belong to the newest scene. The last two use FailingStore to steer the
 * save notice through the state it reports.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Scene;

/// <summary>What one player action saves, and what a restart makes of a store that a kill or an older version left behind.</summary>
public class SaveUnitTests
{
    /// <summary>
    /// The word language of these tests; it also begins level keys such as "enlevel_number" and
    /// "encompletedlevel".
    /// </summary>
    private const string Code = "en";

    /// <summary>
    /// If the final drop were split into several saves, a kill between them could keep the
    /// completed row but lose its rewards. The test therefore wants a single save that already
    /// holds them all.
    /// </summary>
    [Fact]
    public void The_drop_that_completes_a_level_is_one_save_holding_the_row_the_completion_and_its_rewards()
    {
        var store = new SnapshotStore();
        var s = HintTests.AtLevel(6, 100, wordsPlayed: 47, store: store);
        var words = s.Level.NumberOfWords;
        var book = LevelHelper.Instance.GetCurrentLevelAndBookInfo(6, false).BookInfo.RewardAmount;
        var slots = s.Rows.SelectMany(s.HiddenSlots).ToList();
        // Fills every slot but the last, waiting out the animation of a completed row so that the
        // next drag is not made during it.
        foreach (var slot in slots.SkipLast(1))
        {
            s.DragTileTo(s.FreeTileWith(s.StateOf(slot).Letter), s.PositionOf(slot));
            s.Host.RunUntil(() => !s.Game.isAnimatingWordCompleted, 1f);
        }
        // Cleared right before the last drop, so that Single counts the saves of that drop alone.
        store.ForgetSaves();
        s.DragTileTo(s.FreeTileWith(s.StateOf(slots[^1]).Letter), s.PositionOf(slots[^1]));

        var saved = Assert.Single(store.Saves);
        Assert.Equal(1, saved["enlevel_completed"]);
        Assert.Equal(6, saved["encompletedlevel"]);
        Assert.Equal(47 + words, saved["missionswords"]);
        Assert.Equal(1, saved["missionswords50"]);
        // 100 coins at the start, the book reward, and 25 for the 50-word mission, which the
        // level's words complete from 47 on.
        Assert.Equal(100 + book + 25, saved[ScoreManager.KEY_CURRENTCURRENCY]);
        var placed = Level.GetAllSavedPlacedTileStates(Code, false);
        Assert.Equal(slots.Count, placed.Count);
        Assert.All(placed, t => Assert.True(t.IsCorrect));

        // Waiting on the panel and pressing Next saves the move on with the next level, once.
        Assert.True(s.WaitForNext());
        // Cleared once the panel is ready, so the one save expected next covers the press on Next
        // together with the start of level 7.
        store.ForgetSaves();
        s.Tap(s.Game.GameOverNextButton!);
        s.WaitForBoard();
        Assert.Single(store.Saves);
        Assert.Equal(7, store.Saves[0]["enlevel_number"]);
    }

    /// <summary>
    /// Two wrong tiles are enough to tell one save for the whole action from one save per tile.
    /// </summary>
    [Fact]
    public void Sending_every_wrong_tile_back_is_one_save()
    {
        var store = new SnapshotStore();
        var s = HintTests.AtLevel(2, 100, store: store);
        foreach (var slot in s.Rows.SelectMany(s.HiddenSlots).Take(2))
        {
            s.DragTileTo(s.FreeTileNotFor(slot), s.PositionOf(slot));
            s.Host.RunSeconds(0.3f);
        }
        Assert.Equal(2, Level.GetAllSavedPlacedTileStates(Code, false).Count);
        store.ForgetSaves();

        s.Tap(s.Game.ResetTilesButton!);
        // Time runs on after the tap so that a later save, made while the tiles travel back, would
        // be counted too.
        s.Host.RunSeconds(0.5f);
        Assert.Single(store.Saves);
        Assert.Empty(Level.GetAllSavedPlacedTileStates(Code, false));
    }

    /// <summary>
    /// The restored board is full, so no further drop can complete the level; the restore itself
    /// has to notice it, whether or not the tiles are marked as right.
    /// </summary>
    [Theory]
    [InlineData(true)] // every row stored as right, the completion not (a kill between the two in an older version)
    [InlineData(false)] // every slot holds its right letter, no row stored as right
    public void A_stored_board_that_is_all_right_completes_its_level_on_restore_and_pays_once(bool rowsMarked)
    {
        using var stores = TestStores.Create();
        var s = HintTests.AtLevel(6, 100, wordsPlayed: 10, store: stores.Open());
        var words = s.Level.NumberOfWords;
        var book = LevelHelper.Instance.GetCurrentLevelAndBookInfo(6, false).BookInfo.RewardAmount;
        // With a reward of zero the coin checks below could not tell a paid level from an unpaid
        // one.
        Assert.True(book > 0);
        // Has to be done before the next start, which reads the board back from the store.
        PlaceEverySlotInTheStore(s, rowsMarked);

        var again = SceneHost.Start(stores.Open()).Play();
        Assert.Equal(6, again.Level.Number);
        Assert.True(again.WaitForNext());
        // Only the book reward is added: the 10 words and those of this level do not bring the
        // 50-word mission.
        Assert.Equal(100 + book, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal(6, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp(Code, false));
        Assert.Equal(10 + words, MissionsHelper.Instance.numberOfWordsPlayed);
        Assert.All(again.Game.placedPlayableTiles, t => Assert.True(again.StateOf(t).IsCorrect));

        // Killed on the panel: the next start goes on to the next level, paying nothing again.
        var third = SceneHost.Start(stores.Open()).Play();
        Assert.Equal(7, third.Level.Number);
        Assert.Equal(100 + book, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal(10 + words, MissionsHelper.Instance.numberOfWordsPlayed);
    }

    /// <summary>
    /// The completed mark is stored, but the last completed level and the word count are not. The
    /// restart must catch up on these and go straight to level 7.
    /// </summary>
    [Fact]
    public void A_level_stored_as_completed_but_not_recorded_is_recorded_on_restore_and_never_played_again()
    {
        using var stores = TestStores.Create();
        var s = HintTests.AtLevel(6, 120, wordsPlayed: 47, store: stores.Open());
        var words = s.Level.NumberOfWords;
        // What an older version left when killed right after storing the completed mark (with the book reward).
        var store = EngineServices.Store;
        store.SetInt(Level.KeyFor(Level.KeyLevelCompleted, Code, false)!, 1);
        store.Save();
        // Kept for the last check: moving on must advance this counter by exactly one.
        var moves = store.GetInt(AssetProvider.KeyAbsoluteLevel);

        var again = SceneHost.Start(stores.Open()).Play();
        Assert.Equal(7, again.Level.Number);
        Assert.Equal(6, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp(Code, false));
        Assert.Equal(47 + words, MissionsHelper.Instance.numberOfWordsPlayed);
        // The 50-word mission is paid now; the book reward is not paid again.
        Assert.Equal(120 + 25, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal(moves + 1, EngineServices.Store.GetInt(AssetProvider.KeyAbsoluteLevel));
    }

    /// <summary>
    /// "nowcompleted" carries the mission that is still owed. Paying it must also remove the key,
    /// or the second start would raise the 125 coins again.
    /// </summary>
    [Fact]
    public void A_mission_stored_as_completed_but_not_paid_is_paid_once_at_the_next_level_start()
    {
        using var stores = TestStores.Create();
        var store = stores.Open();
        // Called for what it puts in the store: level 5, 100 coins and 52 words played, already
        // past the mission's 50.
        HintTests.AtLevel(5, 100, wordsPlayed: 52, store: store);
        // Counted and marked, the payment not saved: a kill between the two saves of an older version.
        store.SetInt("missionswords50", 1);
        store.SetInt("nowcompleted", 50);
        store.Save();

        SceneHost.Start(stores.Open()).Play();
        Assert.Equal(125, ScoreManager.Instance.GetCurrentCurrency());
        SceneHost.Start(stores.Open()).Play();
        Assert.Equal(125, ScoreManager.Instance.GetCurrentCurrency());
        Assert.False(EngineServices.Store.HasKey("nowcompleted"));
    }

    /// <summary>
    /// The coins and the shown letter must survive together. The hint takes 60 of the 100 coins,
    /// and after the restart the same letter stands at the same row and column.
    /// </summary>
    [Fact]
    public void A_paid_hint_shows_again_after_a_kill_and_stays_with_its_own_level()
    {
        using var stores = TestStores.Create();
        var s = HintTests.AtLevel(2, 100, store: stores.Open());
        s.Tap(s.Game.ButtonHint!);
        s.Host.RunSeconds(0.8f);
        var paid = Assert.Single(ShownHints(s));

        var again = SceneHost.Start(stores.Open()).Play();
        Assert.Equal(40, ScoreManager.Instance.GetCurrentCurrency());
        var shown = Assert.Single(ShownHints(again));
        Assert.Equal((paid.Row, paid.Column, paid.Letter), (shown.Row, shown.Column, shown.Letter));
        // The shown hint is not offered again.
        Assert.DoesNotContain(again.Game.GetHintableTiles(false), h => h.Row == paid.Row && h.Column == paid.Column);

        // The saved hint belongs to level 2. Once level 3 begins it must be gone, both in this
        // scene and after another restart.
        again.SolveLevelAndGoOn();
        Assert.Equal(3, again.Level.Number);
        Assert.Empty(ShownHints(again));
        Assert.Empty(ShownHints(SceneHost.Start(stores.Open()).Play()));
    }

    /// <summary>
    /// Counts a hint tile only when it is both marked as placed and active on screen, so unused
    /// tiles are left out.
    /// </summary>
    private static List<HintInfo> ShownHints(SceneHost s) =>
        [.. s.Game.hintTiles.Select(t => t.GetComponent<HintInfo>()!).Where(h => h.HintPlaced && h.GameObject.ActiveSelf)];

    /// <summary>
    /// Each state has its own text but the same course: the notice is up from the start, and saving
    /// is tried again at a fixed interval.
    /// </summary>
    [Theory]
    [InlineData(StoreState.SaveFailing, StoreWatcher.FailingText)]
    [InlineData(StoreState.ReadOnly, StoreWatcher.ReadOnlyText)]
    [InlineData(StoreState.NotKept, StoreWatcher.NotKeptText)]
    public void While_saves_fail_one_line_says_so_and_the_store_is_tried_again_until_it_works(StoreState state, string text)
    {
        var store = new FailingStore { State = state };
        var s = SceneHost.Start(store);
        var notice = s.Game.UICanvas!.Find("SaveNotice")!;
        Assert.True(notice.ActiveSelf);
        Assert.Equal(text, notice.Find("SaveNoticeText")!.GetComponent<Engine.UI.Label>()!.Text);

        var before = store.Saves;
        // Three intervals must give exactly three further saves; the extra 0.1 second lets the
        // third one fall inside the run.
        s.Host.RunSeconds(StoreWatcher.RetrySeconds * 3 + 0.1f);
        Assert.Equal(before + 3, store.Saves);
        Assert.True(notice.ActiveSelf);

        // Once the store reports that it saves again, one frame is enough to take the notice down,
        // and two more intervals pass without another try.
        store.State = StoreState.Saving;
        s.Host.RunFrames(1);
        Assert.False(notice.ActiveSelf);
        var after = store.Saves;
        s.Host.RunSeconds(StoreWatcher.RetrySeconds * 2);
        Assert.Equal(after, store.Saves);
    }

    /// <summary>
    /// Two messages share one line. The failing save is the more pressing and covers the note about
    /// the moved store, which returns if its time is not yet over.
    /// </summary>
    [Fact]
    public void A_store_moved_aside_as_damaged_is_named_on_screen_for_a_while_and_a_failing_save_takes_the_line()
    {
        var store = new FailingStore { MovedAsideTo = "/data/wordfill/store.db.damaged-20260101T000000Z" };
        var s = SceneHost.Start(store);
        var notice = s.Game.UICanvas!.Find("SaveNotice")!;
        var text = notice.Find("SaveNoticeText")!.GetComponent<Engine.UI.Label>()!;
        Assert.True(notice.ActiveSelf);
        // Only the file name is shown, without the folders before it.
        Assert.Equal(StoreWatcher.MovedAsideText + "store.db.damaged-20260101T000000Z.", text.Text);

        store.State = StoreState.SaveFailing;
        s.Host.RunFrames(1);
        Assert.Equal(StoreWatcher.FailingText, text.Text);
        store.State = StoreState.Saving;
        s.Host.RunFrames(1);
        Assert.True(notice.ActiveSelf);

        // The note is limited in time, unlike a failing save, whose text stays as long as the
        // state does.
        s.Host.RunSeconds(StoreWatcher.MovedAsideSeconds);
        Assert.False(notice.ActiveSelf);
    }

    // Every hidden slot gets the tray tile with its letter, stored as a kill between two saves could have left it.
    private static void PlaceEverySlotInTheStore(SceneHost s, bool rowsMarked)
    {
        var level = s.Level;
        // Tile ids already given out. With tiles A, B, A, the first slot that needs an A takes id
        // 0 and the next one id 2; without this set both would take 0.
        var used = new HashSet<int>();
        for (var r = 0; r < level.letters.Count; r++)
        {
            for (var c = 0; c < level.letters[r].Count; c++)
            {
                // An underscore marks a hidden slot; other cells already show their letter and
                // take no tile.
                if (level.letters[r][c] != "_")
                {
                    continue;
                }
                var letter = level.puzzleWords[r]![c].ToString();
                // A tile's id is its index in the prepared sequence of letters. First throws if no
                // unused tile carries the letter, so a board that cannot be filled stops the test
                // here.
                var id = Enumerable.Range(0, level.randomSequenceOfLettersInPrepare.Length)
                    .First(i => !used.Contains(i) && level.randomSequenceOfLettersInPrepare[i] == letter);
                used.Add(id);
                Level.SaveAsPlaced(new TileStateInfo(r, c, false, id), true, Code, false);
                if (rowsMarked)
                {
                    Level.SetAsCorrect(id, true, Code, false);
                }
            }
        }
        // One save after the loops, so that the next start finds the whole board stored.
        EngineServices.Store.Save();
    }

    /// <summary>
    /// Keeps its values in memory and reports whatever state the test sets. Failure is shown
    /// through State alone: Save does not throw, it only counts, which lets the tests measure the
    /// retries.
    /// </summary>
    private sealed class FailingStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore values = new();

        /// <summary>
        /// Can be set while a scene runs; the tests change it and let one frame pass for the notice
        /// to follow.
        /// </summary>
        public StoreState State { get; set; }

        /// <summary>
        /// Can be set only on creation, so it is in place before the scene starts and looks at the
        /// store.
        /// </summary>
        public string? MovedAsideTo { get; init; }

        public int Saves { get; private set; }

        public bool HasKey(string key) => values.HasKey(key);

        public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

        public void SetInt(string key, int value) => values.SetInt(key, value);

        public void SetString(string key, string value) => values.SetString(key, value);

        public void DeleteKey(string key) => values.DeleteKey(key);

        public void Save() => Saves++;
    }
}
