/*
 * Checks which background picture the scene shows and what it stores about it. The tests prepare a
 * key-value store through a first scene, then start a second scene over the same store, so the
 * game has to work from saved values as after a restart. The picture is compared by reference with
 * the asset provider's list, and the stored index is read back separately.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Scene;

public class BackgroundTests
{
    /// <summary>
    /// The level played is one past lastCompleted. The normal rows fit (level - 1) / 6: 24
    /// completed gives level 25 and picture 4, while 7 gives level 8, which stays on picture 1. The
    /// super rows count down from 13. A storedBefore of -1 leaves the index unsaved.
    /// </summary>
    [Theory]
    [InlineData(6, false, 0, 1)]
    [InlineData(7, false, 1, 1)]
    [InlineData(24, false, 3, 4)]
    [InlineData(0, true, -1, 13)]
    [InlineData(6, true, 13, 12)]
    public void Each_level_shows_its_books_picture_and_stores_a_change(int lastCompleted, bool super, int storedBefore, int expected)
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        if (storedBefore >= 0)
        {
            SettingsHelper.Instance.SaveBackgroundIndex(storedBefore);
        }
        if (super)
        {
            SettingsHelper.Instance.UnlockSuperLevels();
        }
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(lastCompleted, "en", super);
        var s = SceneHost.Start(store);
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton));
        s.Tap(super ? s.Game.SuperButton! : s.Game.PlayButton!);
        s.WaitForBoard();

        Assert.Same(s.Game.AssetProvider!.Backgrounds[expected], BackgroundSprite(s));
        Assert.Equal(expected, SettingsHelper.Instance.GetLastSavedBackgroundIndex());
    }

    [Fact]
    public void The_start_screen_shows_the_last_picture_and_an_unknown_index_shows_the_first()
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        SettingsHelper.Instance.SaveBackgroundIndex(5);
        var s = SceneHost.Start(store);
        Assert.Same(s.Game.AssetProvider!.Backgrounds[5], BackgroundSprite(s));

        // Index 20 has no picture, so the first one is shown, but the stored 20 must stay as it
        // is.
        SettingsHelper.Instance.SaveBackgroundIndex(20);
        s = SceneHost.Start(store);
        Assert.Same(s.Game.AssetProvider!.Backgrounds[0], BackgroundSprite(s));
        Assert.Equal(20, SettingsHelper.Instance.GetLastSavedBackgroundIndex());
    }

    [Fact]
    public void Moving_on_from_a_level_counts_it_and_turns_the_rotation_counter_round()
    {
        var store = new MemoryKeyValueStore();
        var s = SceneHost.Start(store).Play();
        // Set by hand to the last value before the wrap: moving on must give 0, not 14.
        store.SetInt(AssetProvider.KeyBackgroundCounter, 13);
        s.SolveLevelAndGoOn();
        Assert.Equal(1, store.GetInt(AssetProvider.KeyAbsoluteLevel));
        Assert.Equal(0, store.GetInt(AssetProvider.KeyBackgroundCounter));
    }

    private static Sprite? BackgroundSprite(SceneHost s) => s.Game.Background!.GetComponent<SpriteRenderer>()!.Sprite;
}
