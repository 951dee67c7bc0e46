/*
 * Follows a level from its last dropped tile through the completed panel to the next level.
 * SolveUpToTheLastDrop brings a scene to that moment and gives the time of the drop, from which
 * the panel's timing and sounds are measured. The tests cover the four panel variants, the saving
 * of rewards when the process ends early, and the list of words with their meanings. Rewards are
 * stored at the drop, and the panel only shows them afterwards, so a restart at any of the tried
 * moments finds the same amounts.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Scene;

public class CompletedTests
{
    /// <summary>Fills every slot but the last, then drops the last one; gives the time of that drop.</summary>
    private static float SolveUpToTheLastDrop(SceneHost s, IEnumerable<int>? rowOrder = null)
    {
        // Rows are filled in the given order, so the caller decides which row is finished by the
        // last drop.
        var slots = (rowOrder ?? s.Rows).SelectMany(s.HiddenSlots).ToList();
        foreach (var slot in slots.SkipLast(1))
        {
            s.DragTileTo(s.FreeTileWith(s.StateOf(slot).Letter), s.PositionOf(slot));
            // Waits for the animation of a completed word to end, for at most 1 s, before the next
            // tile is moved.
            s.Host.RunUntil(() => !s.Game.isAnimatingWordCompleted, 1f);
        }
        var last = slots[^1];
        var tile = s.FreeTileWith(s.StateOf(last).Letter);
        // A dragged tile is shown at an offset from the finger. The finger therefore has to stop
        // at the slot minus that offset for the tile itself to land on the slot.
        var lift = new System.Numerics.Vector2(gamecontroller.playableTileOffset.X, gamecontroller.playableTileOffset.Y);
        s.Host.PressAt(s.PositionOf(tile));
        s.Host.DragTo(s.PositionOf(last) - lift);
        var at = s.Host.Time;
        s.Host.ReleaseAt(s.PositionOf(last) - lift);
        Assert.True(s.Game.gameIsPlayingLevelCompletedAnimations);
        return at;
    }

    /// <summary>
    /// The seconds run from the last drop: a wait before the panel plus the length of its own
    /// animation. Level 12 with 48 words played earns both rewards and gives 1 + 8.3 = 9.3 s. In
    /// the last row the star row comes last, and the wait grows from 1 s to 1.4 s.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 1f + 3.12f, new[] { "completedWordAudio" })]
    [InlineData(6, 0, 2, 1f + 6.2f, new[] { "completedWordAudio", "MedalEarnedClip", "CoinsCollected" })]
    [InlineData(4, 48, 3, 1f + 5f, new[] { "completedWordAudio", "WhooshClip", "HitClip", "CoinsCollected" })]
    [InlineData(12, 48, 4, 1f + 8.3f, new[] { "completedWordAudio", "MedalEarnedClip", "CoinsCollected", "WhooshClip", "HitClip", "CoinsCollected" })]
    [InlineData(3, 0, 1, 1.4f + 3.12f, new[] { "completedWordAudio" })] // the star row last: its coins fly first
    public void Each_variant_lets_Next_work_after_its_own_time_and_plays_its_sounds_in_order(int level, int wordsPlayed, int variant, float seconds, string[] sounds)
    {
        var s = HintTests.AtLevel(level, 100, wordsPlayed: wordsPlayed);
        var starRow = s.Level.MultiplierMode == MultiplierMode.Active ? s.Level.LineMultiplier : -1;
        // False sorts before true and the sort is stable, so the star row moves to the end and the
        // others keep their order. With -1 no row matches and nothing moves.
        var at = SolveUpToTheLastDrop(s, s.Rows.OrderBy(r => r == starRow));
        Assert.Equal(level == 3, s.Game.isLastWordWithStars);

        // Next is there but refuses until the panel's animation is over.
        Assert.True(s.Host.RunUntil(() => s.Game.GameOverMenu!.ActiveSelf, 2f));
        // Stops 0.15 s before the button is due, counted from the drop. For 4.12 s that is 3.97 s,
        // when a tap must still do nothing.
        s.Host.RunSeconds(seconds - (s.Host.Time - at) - 0.15f);
        s.Tap(s.Game.GameOverNextButton!);
        Assert.True(s.Game.GameOverMenu!.ActiveSelf);
        Assert.True(s.Host.RunUntil(() => s.Game.GameOverNextButton!.Interactable, 1f));
        Assert.InRange(s.Host.Time - at, seconds - 0.05f, seconds + 0.05f);
        Assert.Equal(variant, s.Game.CurentGameOverMenuState);
        Assert.Equal(variant is 3 or 4, s.Game.GameOverStamp!.GameObject.ActiveSelf);
        // Leaves out what the board plays in the first 0.9 s after the drop, so that only the
        // panel's sounds are compared, in order.
        var panelSounds = s.Host.Sounds.Events.Where(e => e.Time > at + 0.9f).Select(e => e.Clip);
        Assert.Equal(sounds, panelSounds);
        // The mission's counter may still be rolling; it ends on the stored amount.
        s.Host.RunSeconds(1f);
        Assert.Equal(ScoreManager.Instance.GetCurrentCurrency().ToString(System.Globalization.CultureInfo.InvariantCulture), s.Game.CoinsText!.Text);

        s.Tap(s.Game.GameOverNextButton!);
        Assert.Contains("StartNextButtonClip", s.SoundsSince(s.Host.Time - 0.1f));
        s.WaitForBoard();
        Assert.Equal(level + 1, s.Level.Number);
        Assert.False(s.Game.GameOverMenu.ActiveSelf);
        Assert.True(s.Game.GameUI!.ActiveSelf);
    }

    /// <summary>
    /// The kill times lie before the end of this panel, which takes 9.3 s, so its animations are
    /// cut off at different points.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(4.5f)]
    [InlineData(7.5f)]
    public void The_chapter_and_mission_rewards_are_stored_with_the_completion_and_a_kill_never_loses_or_repeats_them(float killAfter)
    {
        using var stores = TestStores.Create();
        var s = HintTests.AtLevel(12, 100, wordsPlayed: 48, store: stores.Open());
        var words = s.Level.NumberOfWords;
        SolveUpToTheLastDrop(s);
        // The 100 coins at the start have become 150 at the drop itself, before any time runs for
        // the coins to fly.
        Assert.Equal(150, ScoreManager.Instance.GetCurrentCurrency());
        s.Host.RunSeconds(killAfter);

        // A new process over the same file, the old connection dropped without a save.
        var again = SceneHost.Start(stores.Open());
        Assert.Equal(150, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal(48 + words, MissionsHelper.Instance.numberOfWordsPlayed);
        // A mission still marked as just completed would be paid a second time after the restart.
        Assert.Null(MissionsHelper.Instance.NowCompletedMission);
        Assert.Equal(12, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false));

        again.Play();
        Assert.Equal(13, again.Level.Number);
        Assert.Equal(150, ScoreManager.Instance.GetCurrentCurrency());
        SolveUpToTheLastDrop(again);
        Assert.True(again.WaitForNext());
        // Variant 1 is the plain panel, so neither the chapter nor the mission is rewarded again,
        // and the coins stay at 150.
        Assert.Equal(1, again.Game.CurentGameOverMenuState);
        Assert.Equal(150, ScoreManager.Instance.GetCurrentCurrency());
    }

    [Theory]
    [InlineData("de", true)]
    [InlineData("en", false)]
    public void The_words_panel_shows_each_word_with_its_meaning_where_the_language_has_them(string language, bool meanings)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SettingsHelper.KeyGameLanguage, language);
        var s = HintTests.AtLevel(2, 100, store: store);
        Assert.Equal(language, SettingsHelper.Instance.GameLanguageString);
        SolveUpToTheLastDrop(s);
        Assert.True(s.WaitForNext());
        var key = meanings ? "watchwordsandmeanings" : "watchwords";
        Assert.Equal("<u>" + LocalizationHelper.Instance.Translate(key).ToUpperInvariant() + "</u>", s.Game.MeaningButtonText!.Text);

        s.Tap(s.Game.MeaningButton!);
        Assert.True(s.Game.WordsAndMeaningParent!.ActiveSelf);
        Assert.False(s.Game.MeaningButton!.GameObject.ActiveSelf);
        Assert.False(s.Game.ProgressBarParent!.ActiveSelf);
        Assert.Equal(0.38f, s.Game.GameOverTransparentPanelImage!.Color.A, 3);
        var level = s.Level;
        // There are four frames whatever the level's number of words. The ones beyond it must be
        // hidden and hold no letters or meaning left over.
        for (var r = 0; r < 4; r++)
        {
            var shown = r < level.NumberOfWords;
            var word = shown ? level.puzzleWords[r]! : "";
            Assert.Equal(shown, s.Game.WordFrames[r]!.GameObject.ActiveSelf);
            Assert.Equal(word.ToUpper(System.Globalization.CultureInfo.GetCultureInfo(language)), string.Concat(s.Game.LettersWords[r].Where(t => t.GameObject.ActiveSelf).Select(t => t.Text)));
            Assert.Equal(shown && meanings, s.Game.Explanations[r]!.GameObject.ActiveSelf);
            Assert.Equal(shown && meanings ? level.meaningWords![r] : "", s.Game.Explanations[r]!.Text);
        }
    }

    [Fact]
    public void A_missing_meaning_is_looked_up_and_else_shown_as_no_meaning()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SettingsHelper.KeyGameLanguage, "de");
        var s = SceneHost.Start(store);
        var entry = SettingsHelper.Instance.currentWordList.Letters4[0];
        // An entry is the word, an underscore and the meaning. For a word of 4 letters the meaning
        // starts at index 5, hence the word's length plus one.
        var word = entry[..entry.IndexOf('_', StringComparison.Ordinal)];
        var noMeaning = LocalizationHelper.Instance.Translate("nomeaning");
        Assert.Equal("lion", s.Game.GetMeaningWord("Löwe", "lion"));
        // A question mark counts as no meaning and is not looked up. An empty text is looked up in
        // the word list, and a word not found there gives the same notice in capitals.
        Assert.Equal(noMeaning, s.Game.GetMeaningWord("Löwe", "?"));
        Assert.Equal(entry[(word.Length + 1)..], s.Game.GetMeaningWord(word, ""));
        Assert.Equal(noMeaning.ToUpperInvariant(), s.Game.GetMeaningWord("qxqx", ""));
    }
}
