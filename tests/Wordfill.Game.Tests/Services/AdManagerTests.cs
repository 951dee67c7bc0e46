/*
 * Checks how AdManager drives an ad service, with a scripted client standing at the other end. The
 * client keeps the listener passed to each call, and a test plays the service's answer by invoking
 * that listener itself. Make builds host, manager and client without running a frame; Loaded goes
 * on through the start and the first load, then empties the call and ready lists. The order
 * matters: a listener is null until the manager has made the matching call, so the start must be
 * asked before Started, and Started must come before Loader is used.
 */
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Services;

/// <summary>An ad service that records what it was asked and answers only when the test says so.</summary>
internal sealed class ScriptedAdsClient : IAdsClient
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Null until Initialize is called; a later call replaces the listener, so a test always
    /// answers the latest request. Loader and Shower follow the same rule.
    /// </summary>
    public IAdsInitializationListener? Starter { get; private set; }
    public IAdsLoadListener? Loader { get; private set; }
    public IAdsShowListener? Shower { get; private set; }
    /// <summary>
    /// Initialize does not touch this flag. A test sets it, through Started or directly, so it can
    /// also stand at true without any completion callback.
    /// </summary>
    public bool IsInitialized { get; set; }

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        Calls.Add($"initialize {gameId} {testMode}");
        Starter = listener;
    }

    public void Load(string placementId, IAdsLoadListener listener)
    {
        Calls.Add("load " + placementId);
        Loader = listener;
    }

    public void Show(string placementId, IAdsShowListener listener)
    {
        Calls.Add("show " + placementId);
        Shower = listener;
    }

    /// <summary>
    /// The flag goes up before the callback, so a manager that reads IsInitialized while handling
    /// the answer sees a started service. Throws if Initialize was not called first.
    /// </summary>
    public void Started()
    {
        IsInitialized = true;
        Starter!.OnInitializationComplete();
    }
}

public class AdManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both lists start empty
    /// without any clean-up.
    /// </summary>
    private readonly List<bool> ready = [];
    private readonly List<bool> watched = [];

    /// <summary>
    /// Without a video handler OnRewardedVideoCompleted keeps no subscriber from here, which lets a
    /// test check that an answer with nobody listening is harmless.
    /// </summary>
    private (HeadlessHost Host, AdManager Ads, ScriptedAdsClient Client) Make(RuntimePlatform platform = RuntimePlatform.Desktop, bool withVideoHandler = true)
    {
        var host = new HeadlessHost(new DeviceProfile { Platform = platform });
        var client = new ScriptedAdsClient();
        var ads = host.Scene.CreateObject("Ads").AddComponent(new AdManager { Client = client });
        ads.OnAddReadyChanged += ready.Add;
        if (withVideoHandler)
        {
            ads.OnRewardedVideoCompleted += watched.Add;
        }
        return (host, ads, client);
    }

    /// <summary>Started, with the video loaded.</summary>
    private (HeadlessHost Host, AdManager Ads, ScriptedAdsClient Client) Loaded(bool withVideoHandler = true)
    {
        var (host, ads, client) = Make(withVideoHandler: withVideoHandler);
        // The start hook runs in these frames and asks for the initialisation; that call is what
        // fills Starter for the next line, and the completion in turn makes the manager ask for
        // the load that fills Loader.
        host.RunFrames();
        client.Started();
        client.Loader!.OnAdLoaded("rewardedVideo");
        client.Calls.Clear();
        ready.Clear();
        return (host, ads, client);
    }

    /// <summary>
    /// Two early InitializeAds calls make one request. The start hook then asks again on its own,
    /// so Desktop and Android end at 1 + 1 = 2 requests and iOS at 1 + 0 = 1; a further
    /// InitializeAds adds none.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, 1)]
    [InlineData(RuntimePlatform.Android, 1)]
    [InlineData(RuntimePlatform.IPhonePlayer, 0)]
    public void The_start_hook_starts_the_service_on_every_platform_but_iOS_even_after_InitializeAds(RuntimePlatform platform, int byStartHook)
    {
        var (host, ads, client) = Make(platform);
        ads.InitializeAds();
        ads.InitializeAds();
        Assert.Equal([$"initialize {Configuration.ADS_GAMEID_ANDROID} False"], client.Calls);
        host.RunFrames();
        Assert.Equal(1 + byStartHook, client.Calls.Count);
        ads.InitializeAds();
        Assert.Equal(1 + byStartHook, client.Calls.Count);
    }

    [Fact]
    public void Before_the_first_load_no_video_is_available_and_a_show_asks_nothing()
    {
        var (host, ads, client) = Make();
        host.RunFrames();
        client.Started();
        // The completed start alone triggers this load; no CheckReloadingAds call is needed.
        Assert.Equal("load rewardedVideo", client.Calls[^1]);
        Assert.False(ads.RewardedAdIsAvailable());
        ads.ShowRewardedVideo();
        Assert.DoesNotContain("show rewardedVideo", client.Calls);

        // Every load that succeeds says so, also when the video was already there.
        client.Loader!.OnAdLoaded("rewardedVideo");
        client.Loader.OnAdLoaded("rewardedVideo");
        Assert.Equal([true, true], ready);
        Assert.True(ads.RewardedAdIsAvailable());
    }

    /// <summary>
    /// The numbers are cast to AdsLoadError because an enum takes any int, so values such as -1 and
    /// 6 can be tried too. Only 1, 3, 4 and 5 mark the video for another load.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(-1, false)]
    [InlineData(6, false)]
    public void A_failed_load_says_no_video_and_only_an_error_that_may_pass_is_loaded_again_at_the_next_check(int error, bool reloads)
    {
        var (host, ads, client) = Loaded();
        client.Loader!.OnAdFailedToLoad("rewardedVideo", (AdsLoadError)error, "message");
        Assert.Equal([false], ready);
        Assert.False(ads.RewardedAdIsAvailable());
        Assert.Equal(reloads, ads.ReloadRewarsdedAdd);
        Assert.Contains("Loaded ad FAILED rewardedVideo", host.Log.Lines);

        ads.CheckReloadingAds();
        // The second check runs while the load is still unanswered and must not ask again, so the
        // first check has to use the mark up.
        ads.CheckReloadingAds();
        Assert.Equal(reloads ? ["load rewardedVideo"] : [], client.Calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void A_failed_start_is_retried_at_a_check_only_for_an_error_that_may_pass_and_the_retry_loads_nothing_yet(int error, bool retries)
    {
        var (host, ads, client) = Make();
        host.RunFrames();
        client.Starter!.OnInitializationFailed((AdsInitializationError)error, "why");
        Assert.Contains("add initiazation failed why", host.Log.Lines);
        Assert.Equal(retries, ads.RetryInitialization);
        client.Calls.Clear();

        ads.CheckReloadingAds();
        Assert.Equal(retries ? [$"initialize {Configuration.ADS_GAMEID_ANDROID} False"] : [], client.Calls);
        // False in every case: errors 2 and 3 never set the mark, and for 0 and 1 the check
        // cleared it when it retried.
        Assert.False(ads.RetryInitialization);
        ads.CheckReloadingAds();
        Assert.Equal(retries ? 1 : 0, client.Calls.Count);

        // An error 2 or 3 leaves the retry mark as it was.
        if (!retries)
        {
            // Unknown sets the mark first, so the following error would show up here if it cleared
            // it.
            client.Starter.OnInitializationFailed(AdsInitializationError.Unknown, "");
            client.Starter.OnInitializationFailed((AdsInitializationError)error, "");
            Assert.True(ads.RetryInitialization);
            // The service meanwhile started: the retry waits, and nothing is loaded twice.
            client.IsInitialized = true;
            ads.CheckReloadingAds();
            Assert.True(ads.RetryInitialization);
            Assert.Empty(client.Calls);
        }
    }

    [Theory]
    [InlineData(AdsShowCompletionState.Completed, true)]
    [InlineData(AdsShowCompletionState.Skipped, false)]
    [InlineData(AdsShowCompletionState.Unknown, false)]
    public void A_show_reports_true_only_when_watched_to_the_end_and_loads_again_keeping_the_video_available(AdsShowCompletionState state, bool result)
    {
        var (host, ads, client) = Loaded();
        ads.ShowRewardedVideo();
        Assert.Equal(["show rewardedVideo"], client.Calls);
        Assert.Empty(watched);
        client.Shower!.OnAdShowComplete("rewardedVideo", state);
        Assert.Equal([result], watched);
        Assert.Equal(result, host.Log.Lines.Contains("rewarded ad finsihed"));
        Assert.Equal(["show rewardedVideo", "load rewardedVideo"], client.Calls);
        // The reload has been asked for but not answered, so this rests on the earlier load: a
        // finished show does not withdraw availability.
        Assert.True(ads.RewardedAdIsAvailable());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_show_pays_nothing_and_loads_again(bool withVideoHandler)
    {
        var (host, ads, client) = Loaded(withVideoHandler);
        ads.ShowRewardedVideo();
        // Start and load may already have logged, so only the lines after this count belong to the
        // failed show.
        var before = host.Log.Lines.Count;
        client.Shower!.OnAdShowFailure("rewardedVideo", AdsShowError.InternalError, "");
        // The second line and the false result come only when a handler is subscribed; the reload
        // follows either way.
        Assert.Equal(withVideoHandler ? ["failure showing rewarded add", "rewarded ad failed"] : ["failure showing rewarded add"], host.Log.Lines.Skip(before));
        Assert.Equal(withVideoHandler ? [false] : [], watched);
        Assert.Equal("load rewardedVideo", client.Calls[^1]);
    }

    /// <summary>
    /// The listener callbacks carry a placement id, and only rewardedVideo may change state. For
    /// the banner the log lines are the one trace left, and no reload is asked.
    /// </summary>
    [Fact]
    public void Callbacks_for_another_placement_change_nothing()
    {
        var (host, ads, client) = Loaded();
        client.Loader!.OnAdFailedToLoad("banner", AdsLoadError.NoFill, "");
        client.Loader.OnAdLoaded("banner");
        ads.ShowRewardedVideo();
        client.Shower!.OnAdShowComplete("banner", AdsShowCompletionState.Completed);
        client.Shower.OnAdShowFailure("banner", AdsShowError.InternalError, "");
        Assert.Empty(ready);
        Assert.Empty(watched);
        Assert.True(ads.RewardedAdIsAvailable());
        Assert.False(ads.ReloadRewarsdedAdd);
        Assert.Equal(["show rewardedVideo"], client.Calls);
        Assert.Contains("loaded unknown add unit banner", host.Log.Lines);
        Assert.Contains("Loaded ad banner", host.Log.Lines);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_and_the_reload_still_follow()
    {
        var (host, ads, client) = Loaded();
        // Plain assignment drops the handler added by Make, so the throwing one stands first and
        // watched.Add second. An ordinary multicast call would stop at the exception; the recorded
        // true shows that each handler is called on its own.
        ads.OnRewardedVideoCompleted = _ => throw new InvalidOperationException("boom");
        ads.OnRewardedVideoCompleted += watched.Add;
        ads.ShowRewardedVideo();
        client.Shower!.OnAdShowComplete("rewardedVideo", AdsShowCompletionState.Completed);
        Assert.Equal([true], watched);
        Assert.Contains(host.Log.Lines, l => l.Contains("boom", StringComparison.Ordinal));
        Assert.Equal("load rewardedVideo", client.Calls[^1]);
    }
}
