/*
 * Checks the ATT gate, the start-up of AnalyticsManager and the level events it logs.
 * ScriptedGameServices answers each start-up step according to a word given at construction, so
 * one theory covers success, failure, an exception and silence. Some tests put a single component
 * on a bare HeadlessHost; others start the whole scene through SceneHost and read its recorded ad
 * calls to see when the gate let the ad service start.
 */
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Services;

/// <summary>Game services whose answers a test scripts: each step ends well, fails, throws at the call, or never answers.</summary>
internal sealed class ScriptedGameServices(string initialize, string consent) : IGameServicesClient
{
    public List<string> Calls { get; } = [];

    public ServiceOperation<bool> Initialize()
    {
        Calls.Add("initialize");
        return Answer(initialize, true);
    }

    public ServiceOperation<IReadOnlyList<string>> CheckForRequiredConsents()
    {
        Calls.Add("consents");
        return Answer<IReadOnlyList<string>>(consent, ["analytics"]);
    }

    /// <summary>
    /// The operation is already settled when it is returned, so the caller finds the answer at its
    /// first look. A word without a case, such as "never", passes through the switch and leaves the
    /// operation open for good, which is how a time-out is provoked.
    /// </summary>
    private static ServiceOperation<T> Answer<T>(string how, T result)
    {
        var op = new ServiceOperation<T>();
        switch (how)
        {
            case "ok":
                op.Succeed(result);
                break;
            case "consent error":
                op.Fail(new ConsentCheckException("consent needed"));
                break;
            case "error":
                op.Fail(new InvalidOperationException("offline"));
                break;
            case "throws":
                // Leaves the call itself, so the caller gets no operation to wait on; it must
                // guard the call as well as the result.
                throw new InvalidOperationException("crashed");
        }
        return op;
    }
}

public class ConsentAndAnalyticsTests
{
    [Fact]
    public void The_gate_is_settled_at_once_and_a_completed_request_logs_and_calls_each_handler_once()
    {
        var host = new HeadlessHost();
        var gate = new ATTAdmissionRequest();
        Assert.True(gate.ATTStatusIsDetermined());
        Assert.False(gate.CheckATTRequest());
        // No handler is subscribed yet, so this one only logs. The handlers added afterwards see
        // just the second request: 1 + 10 = 11.
        gate.RequestCompleted(2);
        var calls = 0;
        gate.RequestCompletedHandler += () => calls++;
        gate.RequestCompletedHandler += () => calls += 10;
        gate.RequestCompleted(3);
        Assert.Equal(11, calls);
        Assert.Equal(["--------------------->ATT 7 2", "--------------------->ATT 7 3"], host.Log.Lines);
    }

    /// <summary>
    /// A ConsentCheckException ends the start-up without a log line at either step, while another
    /// failure or a time-out logs one line naming the step. The consent check is asked only after a
    /// good initialisation.
    /// </summary>
    [Theory]
    [InlineData("ok", "ok", "initialize,consents", "")]
    [InlineData("error", "ok", "initialize", "game services: the initialisation failed: InvalidOperationException: offline")]
    [InlineData("throws", "ok", "initialize", "game services: the initialisation failed: InvalidOperationException: crashed")]
    [InlineData("ok", "consent error", "initialize,consents", "")]
    [InlineData("consent error", "ok", "initialize", "")]
    [InlineData("ok", "error", "initialize,consents", "game services: the consent check failed: InvalidOperationException: offline")]
    [InlineData("never", "ok", "initialize", "game services: the initialisation gave no answer within 20 s")]
    [InlineData("ok", "never", "initialize,consents", "game services: the consent check gave no answer within 20 s")]
    public void Start_up_asks_for_the_consents_only_after_a_good_start_and_always_ends(string initialize, string consent, string calls, string logged)
    {
        var host = new HeadlessHost();
        var client = new ScriptedGameServices(initialize, consent);
        var analytics = host.Scene.CreateObject("Analytics").AddComponent(new AnalyticsManager { Client = client });
        // Two steps can each use up a full time-out, so the run covers both and one second more.
        host.RunSeconds(AnalyticsManager.StepTimeout * 2 + 1f);
        Assert.Equal(AnalyticsManager.StartUpState.Ended, analytics.State);
        Assert.Equal(calls.Split(','), client.Calls);
        Assert.Equal(logged.Length == 0 ? [] : [logged], host.Log.Lines);
    }

    [Fact]
    public void The_scene_starts_the_desktop_game_services_in_a_few_frames_and_the_ad_service_through_the_gate()
    {
        var s = SceneHost.Start();
        var analytics = s.Game.AnalyticsManager!;
        // The start-up must still be under way here, or the wait on the next line would prove
        // nothing about it taking frames.
        Assert.NotEqual(AnalyticsManager.StartUpState.Ended, analytics.State);
        Assert.True(s.Host.RunUntil(() => analytics.State == AnalyticsManager.StartUpState.Ended, 0.5f));
        Assert.Equal(["initialize", "load rewardedVideo"], s.Ads!.Calls);
        Assert.True(s.Game.AdManager!.RewardedAdIsAvailable());
    }

    /// <summary>
    /// With no stored "wordsplayed" the ad service starts at launch, and accepting the popup must
    /// not start it again. With the key stored nothing starts until the tap. Both cases therefore
    /// end at exactly one initialisation.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void On_iOS_the_ad_service_starts_through_the_gate_at_start_or_else_when_the_privacy_popup_is_accepted(bool wordsPlayedStored, int startedAtStart)
    {
        var store = new MemoryKeyValueStore();
        if (wordsPlayedStored)
        {
            store.SetInt("wordsplayed", 1);
        }
        var s = SceneHost.Start(store, new DeviceProfile { Platform = RuntimePlatform.IPhonePlayer });
        s.Host.RunFrames(10);
        Assert.Equal(startedAtStart, s.Ads!.Calls.Count(c => c == "initialize"));
        s.Tap(s.Game.PrivacyPopupButton!);
        s.Host.RunFrames(10);
        Assert.Equal(1, s.Ads.Calls.Count(c => c == "initialize"));
        Assert.True(s.Game.AdManager!.RewardedAdIsAvailable());
    }

    /// <summary>
    /// An empty or null language reports nothing at all. Otherwise livelevelcompl_ always carries
    /// 1, while funnel_level_ carries the level and appears only at some of them: 12 and 40 give
    /// it, 13 and 41 do not.
    /// </summary>
    [Theory]
    [InlineData("", 12, "")]
    [InlineData(null, 12, "")]
    [InlineData("en", 1, "livelevelcompl_en 1|funnel_level_en 1")]
    [InlineData("en", 12, "livelevelcompl_en 1|funnel_level_en 12")]
    [InlineData("en", 13, "livelevelcompl_en 1")]
    [InlineData("de", 40, "livelevelcompl_de 1|funnel_level_de 40")]
    [InlineData("en", 41, "livelevelcompl_en 1")]
    [InlineData("en", 10000, "livelevelcompl_en 1|funnel_level_en 10000")]
    public void A_completed_level_is_reported_to_the_log_with_a_funnel_event_at_the_milestones(string? language, int level, string events)
    {
        var host = new HeadlessHost();
        var analytics = host.Scene.CreateObject("Analytics").AddComponent<AnalyticsManager>();
        analytics.CompletedALevel(false, language, level, 500, 30);
        // The expected events are split at the bar and compared as a sequence, so their order in
        // the log counts too.
        Assert.Equal(events.Length == 0 ? [] : events.Split('|').Select(e => "analytics: " + e), host.Log.Lines);
    }
}
