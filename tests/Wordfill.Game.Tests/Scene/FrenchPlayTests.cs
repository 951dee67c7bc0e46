/*
 * Plays a French game from level 1 to 40 through the scene, solving every row, then compares the
 * meanings on the completed panel with the level's own data. One host serves the whole run, so a
 * level that never offers Next stops the test there. Each pass ends on a ready board, from which
 * the next pass reads its level.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Scene;

public class FrenchPlayTests
{
    [Fact]
    public void Forty_french_levels_play_through_with_their_meanings_on_the_completed_panel()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SettingsHelper.KeyGameLanguage, "fr");
        store.SetString(SettingsHelper.KeySystemLanguage, "fr");
        // The rating prompt after level 21 would cover the board.
        store.SetInt(AdManager.DidShowRateKey, 1);
        var s = SceneHost.Start(store).Play();
        Assert.Equal("fr", SettingsHelper.Instance.GameLanguageString);

        for (var n = 1; n <= 40; n++)
        {
            var level = s.Level;
            Assert.Equal(n, level.Number);
            foreach (var r in s.Rows)
            {
                s.SolveRow(r);
            }
            Assert.True(s.WaitForNext(), $"level {n} did not offer Next");

            s.Tap(s.Game.MeaningButton!);
            Assert.True(s.Game.WordsAndMeaningParent!.ActiveSelf, $"level {n}");
            for (var r = 0; r < level.NumberOfWords; r++)
            {
                var meaning = level.meaningWords![r];
                // An empty meaning would equal an empty label below, so emptiness is ruled out
                // first.
                Assert.False(string.IsNullOrWhiteSpace(meaning), $"level {n} word {level.puzzleWords[r]}");
                Assert.Equal(meaning, s.Game.Explanations[r]!.Text);
            }

            s.Tap(s.Game.GameOverNextButton!);
            s.WaitForBoard();
        }
    }
}
