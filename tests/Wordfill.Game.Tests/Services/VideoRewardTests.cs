/*
 * Plays the rewarded video through a running scene: a test enters a level, waits until the ad
 * reports itself available, taps the video button and steps frames while it compares overlay,
 * coins, sounds and log. WithVideo does the preparation at level 2 with 100 coins, and the tests
 * then drive the host it returns. Overlay looks the component up in the given host, but Coins
 * takes no host: it reads ScoreManager.Instance, which the whole process shares. Times are taken
 * from the overlay's own Seconds, so the checks follow the video's length.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Services;

/// <summary>The rewarded video as the player meets it: the buttons, the video screen, the coins, a kill.</summary>
public class VideoRewardTests
{
    private static VideoOverlay Overlay(SceneHost s) => s.Host.Scene.Find("VideoOverlay")!.GetComponent<VideoOverlay>()!;

    private static int Coins => ScoreManager.Instance.GetCurrentCurrency();

    private static SceneHost WithVideo(IKeyValueStore? store = null)
    {
        var s = HintTests.AtLevel(2, 100, store: store);
        // The video becomes available only after some frames, so up to one second is run here. A
        // tap before that gets the "cantDo" answer instead of a video.
        Assert.True(s.Host.RunUntil(() => s.Game.AdManager!.RewardedAdIsAvailable(), 1f));
        return s;
    }

    [Fact]
    public void Escape_does_nothing_while_a_video_plays_and_answers_the_rating_dialog_with_later()
    {
        var s = WithVideo();
        s.Tap(s.Game.VideoButton!);
        Assert.True(Overlay(s).IsShowing);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.True(Overlay(s).IsShowing);
        Assert.False(s.Game.StartScreenParent!.ActiveInHierarchy);
        // Waits the video out, with a second to spare, so that the back key pressed below meets
        // the rating dialog and no overlay.
        Assert.True(s.Host.RunUntil(() => !Overlay(s).IsShowing, Overlay(s).Seconds + 1f));

        s.Game.RatePrompt!.Open();
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.False(s.Game.RatePrompt.IsOpen);
        // The key was the dialog's: the level is still on.
        Assert.False(s.Game.StartScreenParent.ActiveInHierarchy);
    }

    [Fact]
    public void The_star_timer_stands_still_while_a_video_plays()
    {
        // Checks that the multiplier is active before the tap: with no countdown running, equal
        // readings before and after the video would prove nothing.
        var s = HintTests.AtLevel(3, 100);
        Assert.True(s.Host.RunUntil(() => s.Game.AdManager!.RewardedAdIsAvailable(), 1f));
        Assert.Equal(MultiplierMode.Active, s.Level.MultiplierMode);
        s.Tap(s.Game.VideoButton!);
        Assert.True(Overlay(s).IsShowing);
        var left = s.Game.flickerCountDown;

        Assert.True(s.Host.RunUntil(() => !Overlay(s).IsShowing, Overlay(s).Seconds + 1f));
        // Exact equality is meant: not even one frame of the video may be taken off the countdown.
        Assert.Equal(left, s.Game.flickerCountDown);
        Assert.Equal(MultiplierMode.Active, s.Level.MultiplierMode);
        // One more second must take about 1 off the countdown, with 0.1 either way for frame
        // steps, which shows that the timer runs again.
        s.Host.RunSeconds(1f);
        Assert.InRange(s.Game.flickerCountDown, left - 1.1f, left - 0.9f);
    }

    [Fact]
    public void A_watched_video_holds_touches_and_sounds_then_pays_thirty_coins_once_and_a_skipped_one_pays_nothing()
    {
        var s = WithVideo();
        var overlay = Overlay(s);
        Assert.Equal("video_icon", s.Game.VideoIcon!.Sprite!.Name);
        s.Tap(s.Game.VideoButton!);
        Assert.True(overlay.IsShowing);
        Assert.Contains("stat watched videoA", s.Host.Log.Lines);

        // The video lies over everything: the hint button under it takes no press, and the game is silent.
        var at = s.Host.Time;
        s.Tap(s.Game.ButtonHint!);
        s.Game.PlayCantDo();
        // Stops half a second before the end, where the balance must still be the 100 coins of the
        // start.
        s.Host.RunSeconds(overlay.Seconds - 0.5f);
        Assert.Empty(s.SoundsSince(at));
        Assert.Equal(MenuState.None, s.Game.menuState);
        Assert.Equal(100, Coins);

        // Waits for the coins and not for the overlay, so the next check shows that the overlay is
        // already closed when the 30 coins arrive (100 + 30 = 130).
        Assert.True(s.Host.RunUntil(() => Coins != 100, 1f));
        Assert.False(overlay.IsShowing);
        Assert.Equal(130, Coins);
        Assert.Equal(130, s.Store.GetInt(ScoreManager.KEY_CURRENTCURRENCY));
        // The span starts before the hint tap and PlayCantDo, so a single sound in it proves that
        // theirs were dropped and not just put off.
        Assert.Equal(["CoinsCollected"], s.SoundsSince(at));
        s.Host.RunSeconds(1.6f);
        Assert.Equal("130", s.Game.CoinsText!.Text);
        Assert.Equal(130, Coins);

        // The video loads again; from the coins screen it is skipped this time.
        Assert.True(s.Host.RunUntil(() => s.Ads!.StateOf(AdManager.rewardedAddUnit) == LocalAdService.PlacementState.Loaded, 1f));
        s.Game.OpenShop();
        s.Host.RunFrames();
        s.Tap(s.Game.ShopVideoButton!);
        Assert.True(overlay.IsShowing);
        Assert.Contains("stat watched videoB", s.Host.Log.Lines);
        s.Host.RunSeconds(1f);
        s.Tap(overlay.SkipButton!);
        Assert.False(overlay.IsShowing);
        // Runs a whole video length after the skip, so that a reward still pending from it would
        // show up in the balance.
        s.Host.RunSeconds(overlay.Seconds);
        Assert.Equal(130, Coins);
        // Two videos were started but only the first was watched to its end, hence one line. The
        // text must match the log letter for letter, spelling included.
        Assert.Equal(1, s.Host.Log.Lines.Count(l => l == "rewarded ad finsihed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_during_the_video_pays_nothing_and_one_after_the_reward_keeps_it_once(bool afterReward)
    {
        // Both hosts open their store from the same TestStores. The first host is dropped without
        // any closing step, so the second finds only what was already written when the kill came.
        using var stores = TestStores.Create();
        var s = WithVideo(stores.Open());
        s.Tap(s.Game.VideoButton!);
        if (afterReward)
        {
            Assert.True(s.Host.RunUntil(() => Coins == 130, Overlay(s).Seconds + 1f));
        }
        else
        {
            s.Host.RunSeconds(Overlay(s).Seconds - 1f);
        }

        var again = SceneHost.Start(stores.Open()).Play();
        var paid = afterReward ? 130 : 100;
        Assert.Equal(paid, Coins);
        Assert.False(Overlay(again).IsShowing);
        // Fifteen more seconds give a late or repeated payment time to appear.
        again.Host.RunSeconds(15f);
        Assert.Equal(paid, Coins);
    }

    /// <summary>
    /// The level is the one being played. With nofill:1 and initfail:1:1, finishing level 3 changes
    /// nothing and finishing level 4 brings the video back; with loadfail:2:1 and initfail:2:1 even
    /// level 4 does not.
    /// </summary>
    [Theory]
    [InlineData("nofill:1", 3, false)]
    [InlineData("nofill:1", 4, true)]
    [InlineData("initfail:1:1", 3, false)]
    [InlineData("initfail:1:1", 4, true)]
    [InlineData("loadfail:2:1", 4, false)]
    [InlineData("initfail:2:1", 4, false)]
    public void After_a_failure_that_may_pass_the_video_comes_back_at_the_next_completed_fourth_level(string setting, int level, bool comesBack)
    {
        var store = new MemoryKeyValueStore();
        // This first start only puts the services over the store, so that the progress saved next
        // lands there. The second start, with the failing ads, plays from it: level 4 needs 3
        // stored as completed.
        SceneHost.Start(store);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(level - 1, "en", false);
        var s = SceneHost.Start(store, services: new ServiceSettings { Ads = AdServiceSettings.Parse(setting, new RecordingLog()) }).Play();
        Assert.False(s.Game.AdManager!.RewardedAdIsAvailable());
        Assert.Equal("novideo_icon", s.Game.VideoIcon!.Sprite!.Name);
        var at = s.Host.Time;
        s.Tap(s.Game.VideoButton!);
        Assert.Equal(["cantDo"], s.SoundsSince(at));

        // Solving every row completes the level, which is what may ask for the video again; the
        // half second after it leaves time for the load.
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        s.Host.RunSeconds(0.5f);
        Assert.Equal(comesBack, s.Game.AdManager.RewardedAdIsAvailable());
        Assert.Equal(comesBack ? "video_icon" : "novideo_icon", s.Game.VideoIcon.Sprite!.Name);
    }
}
