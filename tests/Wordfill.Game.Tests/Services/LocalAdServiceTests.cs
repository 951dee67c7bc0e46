/*
 * Checks LocalAdService, an ad service run inside the game whose fills and failures follow a
 * setting text. Make joins it to a ServiceLoop in a headless scene and to a ManualScreen, so
 * answers arrive only as frames run, and a video ends only by the test's hand or by the service's
 * time-out. One AnswerLog serves as listener for every call and turns each answer into a short
 * text. Tests go through Initialize, Load and Show in that order, with Settle after a call
 * whenever the next step depends on its answer.
 */
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Services;

/// <summary>Records every answer of the ad service, with the frame it came on.</summary>
internal sealed class AnswerLog : IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    private readonly HeadlessHost host;

    public AnswerLog(HeadlessHost host) => this.host = host;

    public List<string> Answers { get; } = [];

    /// <summary>
    /// Grows in step with Answers, so equal indexes belong to one answer. A test that clears
    /// Answers alone breaks that pairing and can no longer look a frame up by index.
    /// </summary>
    public List<long> Frames { get; } = [];

    private void Add(string answer)
    {
        Answers.Add(answer);
        Frames.Add(host.Scene.Clock.FrameCount);
    }

    public void OnInitializationComplete() => Add("started");
    public void OnInitializationFailed(AdsInitializationError error, string message) => Add("start failed " + error);
    public void OnAdLoaded(string placementId) => Add("loaded " + placementId);
    public void OnAdFailedToLoad(string placementId, AdsLoadError error, string message) => Add("load failed " + error);
    public void OnAdShowFailure(string placementId, AdsShowError error, string message) => Add("show failed " + error);
    public void OnAdShowStart(string placementId) => Add("show started");
    public void OnAdShowClick(string placementId) => Add("clicked");
    public void OnAdShowComplete(string placementId, AdsShowCompletionState showCompletionState) => Add("show ended " + showCompletionState);
}

/// <summary>A video screen the test ends by hand, or never.</summary>
internal sealed class ManualScreen : IVideoScreen
{
    /// <summary>
    /// Null until Play is called, and kept after the end, so a test can send a second, late word.
    /// </summary>
    public Action<AdsShowCompletionState>? Ended { get; private set; }
    public bool IsShowing { get; private set; }
    /// <summary>
    /// Counts only Close calls from the service; an ending through End leaves it unchanged.
    /// </summary>
    public int Closed { get; private set; }

    /// <summary>
    /// The length is ignored: no clock runs here, so the video goes on until End or Close.
    /// </summary>
    public void Play(float seconds, Action<AdsShowCompletionState> ended)
    {
        IsShowing = true;
        Ended = ended;
    }

    public void Close()
    {
        IsShowing = false;
        Closed++;
    }

    /// <summary>
    /// Throws if nothing was played yet. IsShowing drops before the callback, so the service sees
    /// an idle screen while it handles the ending.
    /// </summary>
    public void End(AdsShowCompletionState state)
    {
        IsShowing = false;
        Ended!(state);
    }
}

public class LocalAdServiceTests
{
    private const string Video = "rewardedVideo";

    private static (HeadlessHost Host, LocalAdService Ads, AnswerLog Log, ManualScreen Screen) Make(string setting = "fill")
    {
        var host = new HeadlessHost();
        var loop = host.Scene.CreateObject("Services").AddComponent<ServiceLoop>();
        var screen = new ManualScreen();
        var ads = new LocalAdService(AdServiceSettings.Parse(setting, host.Log), loop, screen);
        return (host, ads, new AnswerLog(host), screen);
    }

    /// <summary>
    /// Runs one frame more than the delivery delay, so that an answer posted just before has surely
    /// come out.
    /// </summary>
    private static void Settle(HeadlessHost host) => host.RunFrames(ServiceLoop.DeliveryFrames + 1);

    [Fact]
    public void Every_answer_comes_on_a_later_frame_never_inside_the_call()
    {
        var (host, ads, log, screen) = Make();
        host.RunFrames();
        // The calls are lambdas because each needs the state left by the one before: a start, then
        // a loaded video, then a running show. They run one at a time in the loop below.
        var steps = new (Action Call, string Answer)[]
        {
            (() => ads.Initialize("123", false, log), "started"),
            (() => ads.Load(Video, log), "loaded rewardedVideo"),
            (() => ads.Show(Video, log), "show started"),
            (() => screen.End(AdsShowCompletionState.Completed), "show ended Completed"),
        };
        foreach (var (call, answer) in steps)
        {
            var frame = host.Scene.Clock.FrameCount;
            var count = log.Answers.Count;
            call();
            // An answer given inside the call would already have raised the count here.
            Assert.Equal(count, log.Answers.Count);
            Settle(host);
            Assert.Equal(answer, log.Answers[^1]);
            Assert.True(log.Frames[^1] >= frame + ServiceLoop.DeliveryFrames);
        }
        // Watching uses the video up, so a new show needs a new load.
        Assert.Equal(LocalAdService.PlacementState.NotLoaded, ads.StateOf(Video));
    }

    [Fact]
    public void An_answer_that_throws_is_logged_and_the_other_answers_still_come()
    {
        var host = new HeadlessHost();
        var loop = host.Scene.CreateObject("Services").AddComponent<ServiceLoop>();
        var delivered = new List<int>();
        loop.Post(() => delivered.Add(1));
        loop.Post(() => throw new InvalidOperationException("broken listener"));
        // Cancelled through the handle that Post returns, before a frame runs, so 3 must be
        // missing from the result.
        loop.Post(() => delivered.Add(3)).Cancel();
        loop.Post(() => delivered.Add(4));
        host.RunFrames(ServiceLoop.DeliveryFrames + 1);
        Assert.Equal([1, 4], delivered);
        Assert.Equal(["services: a callback failed: InvalidOperationException: broken listener"], host.Log.Lines);
        // The cancelled and the throwing callback must leave the queue as well, not just the
        // delivered ones.
        Assert.Equal(0, loop.PendingCount);
    }

    [Fact]
    public void It_refuses_what_a_service_refuses()
    {
        var (host, ads, log, screen) = Make();
        // Nothing is initialised yet, so load and show each fail with their own error. The empty
        // game id then fails the start, which does not bar the later start with "123".
        ads.Load(Video, log);
        ads.Show(Video, log);
        ads.Initialize("", false, log);
        Settle(host);
        Assert.Equal(["load failed InitializeFailed", "show failed NotInitialized", "start failed InvalidArgument"], log.Answers);

        log.Answers.Clear();
        ads.Initialize("123", false, log);
        Settle(host);
        ads.Show(Video, log);
        ads.Load("", log);
        ads.Load(Video, log);
        ads.Load(Video, log);
        Settle(host);
        // Two loads while one runs get one answer; a show needs a loaded video, and only one plays at a time.
        Assert.Equal(["started", "show failed NotReady", "load failed InvalidArgument", "loaded rewardedVideo"], log.Answers);
        // The first show plays and uses the only place; the second show and the load are refused
        // while it runs.
        ads.Show(Video, log);
        ads.Show(Video, log);
        ads.Load(Video, log);
        Settle(host);
        // Skip(4) passes over the answers checked above. Sorting takes the order among the three
        // new answers out of the check, so only their content counts.
        Assert.Equal(["load failed InternalError", "show failed AlreadyShowing", "show started"], log.Answers.Skip(4).Order());
        Assert.True(screen.IsShowing);
    }

    /// <summary>
    /// The first number after loadfail is the error and the last one a count of failures; nofill
    /// takes the count alone. So loadfail:4:1 gives one Timeout and then fills, while a missing
    /// count fails every load.
    /// </summary>
    [Theory]
    [InlineData("nofill:2", "load failed NoFill,load failed NoFill,loaded rewardedVideo,loaded rewardedVideo")]
    [InlineData("nofill", "load failed NoFill,load failed NoFill,load failed NoFill,load failed NoFill")]
    [InlineData("loadfail:0", "load failed InitializeFailed,load failed InitializeFailed,load failed InitializeFailed,load failed InitializeFailed")]
    [InlineData("loadfail:4:1", "load failed Timeout,loaded rewardedVideo,loaded rewardedVideo,loaded rewardedVideo")]
    [InlineData("fill", "loaded rewardedVideo,loaded rewardedVideo,loaded rewardedVideo,loaded rewardedVideo")]
    public void Loads_fill_as_the_setting_says(string setting, string answers)
    {
        var (host, ads, log, _) = Make(setting);
        ads.Initialize("123", false, log);
        Settle(host);
        log.Answers.Clear();
        for (var i = 0; i < 4; i++)
        {
            ads.Load(Video, log);
            Settle(host);
        }
        Assert.Equal(answers.Split(','), log.Answers);
    }

    [Fact]
    public void A_flaky_service_fails_about_half_its_loads_with_errors_that_may_pass_the_same_way_for_the_same_seed()
    {
        // Builds a fresh host and service on each call, so two runs can differ only through the
        // seed in the setting.
        List<string> Run(string setting)
        {
            var (host, ads, log, screen) = Make(setting);
            ads.Initialize("123", false, log);
            Settle(host);
            for (var i = 0; i < 40; i++)
            {
                ads.Load(Video, log);
                Settle(host);
                // A loaded video answers every later load at once; watch it, so each load draws anew.
                if (ads.StateOf(Video) == LocalAdService.PlacementState.Loaded)
                {
                    ads.Show(Video, log);
                    // End comes with no frame in between, which works only because Show starts the
                    // screen before it returns; otherwise Ended would still be null the first
                    // time.
                    screen.End(AdsShowCompletionState.Completed);
                    Settle(host);
                }
            }
            // The prefix "load" keeps both "loaded" and "load failed" and drops the start and show
            // answers.
            return log.Answers.Where(a => a.StartsWith("load", StringComparison.Ordinal)).ToList();
        }
        var first = Run("flaky:7");
        Assert.Equal(first, Run("flaky:7"));
        Assert.NotEqual(first, Run("flaky:8"));
        var failures = first.Where(a => a.StartsWith("load failed", StringComparison.Ordinal)).ToList();
        // The draws are random by seed, so the bounds are wide: 8 to 32 of 40 loads around an
        // expected 20.
        Assert.InRange(failures.Count, 8, 32);
        // Cuts the prefix off and parses the rest as the enum name, then asks AdManager's own
        // rule, so the flaky errors stay ones the manager would load again.
        Assert.All(failures, f => Assert.True(AdManager.LoadErrorMayPass(Enum.Parse<AdsLoadError>(f["load failed ".Length..]))));
    }

    /// <summary>
    /// Here too the error comes first and the count second: initfail:1:1 fails once with
    /// InternalError and then starts, while initfail:3 without a count fails both times.
    /// </summary>
    [Theory]
    [InlineData("initfail:1:1", "start failed InternalError,started")]
    [InlineData("initfail:3", "start failed AdBlockerDetected,start failed AdBlockerDetected")]
    public void Start_up_fails_as_the_setting_says(string setting, string answers)
    {
        var (host, ads, log, _) = Make(setting);
        ads.Initialize("123", false, log);
        Settle(host);
        Assert.False(ads.IsInitialized);
        ads.Initialize("123", false, log);
        Settle(host);
        Assert.Equal(answers.Split(','), log.Answers);
    }

    [Fact]
    public void A_failing_show_uses_the_video_up_and_a_screen_that_never_ends_is_settled_by_the_time_out()
    {
        var (host, ads, log, _) = Make("showfail");
        ads.Initialize("123", false, log);
        Settle(host);
        ads.Load(Video, log);
        Settle(host);
        ads.Show(Video, log);
        Settle(host);
        Assert.Equal("show failed InternalError", log.Answers[^1]);
        Assert.Equal(LocalAdService.PlacementState.NotLoaded, ads.StateOf(Video));

        var (host2, ads2, log2, screen) = Make("seconds:3");
        ads2.Initialize("123", false, log2);
        Settle(host2);
        ads2.Load(Video, log2);
        Settle(host2);
        ads2.Show(Video, log2);
        // The time-out falls at the video length plus the grace time. This run stops 0.2 s before
        // it, and the next 0.4 s carry it 0.2 s past.
        host2.RunSeconds(3f + LocalAdService.ShowGraceSeconds - 0.2f);
        Assert.Equal("show started", log2.Answers[^1]);
        host2.RunSeconds(0.4f);
        Assert.Equal("show ended Unknown", log2.Answers[^1]);
        // The service closes the screen itself when it gives up waiting.
        Assert.Equal(1, screen.Closed);
        // A late word from the screen changes nothing.
        screen.End(AdsShowCompletionState.Completed);
        Settle(host2);
        Assert.Equal("show ended Unknown", log2.Answers[^1]);
    }

    /// <summary>
    /// Upper case and a space after the comma are accepted. In the last case bogus, nofill:x,
    /// seconds:0 and loadfail without an error are each logged and skipped, which makes the 4 lines
    /// expected below, and nofill:1 still takes effect with the default 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(null, "fill", 10f)]
    [InlineData("nofill:3, seconds:4.5", "nofill 3", 4.5f)]
    [InlineData("NOFILL", "nofill -", 10f)]
    [InlineData("loadfail:2", "loadfail 2 -", 10f)]
    [InlineData("initfail:1:2,showfail", "fill initfail 1 2 showfail", 10f)]
    [InlineData("flaky", "flaky 1", 10f)]
    [InlineData("bogus,nofill:x,seconds:0,loadfail,nofill:1", "nofill 1", 10f)]
    public void The_setting_is_read_item_by_item_and_what_cannot_be_read_is_logged_and_left_out(string? text, string expected, float seconds)
    {
        var log = new RecordingLog();
        var s = AdServiceSettings.Parse(text, log);
        // A null count, meaning no limit on the failures, is written as "-".
        string Count(int? n) => n?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-";
        // The order of the arms matters: NoFill is also a LoadError, so it must be matched before
        // the general arm or it would be described as loadfail.
        var described = s switch
        {
            { FlakySeed: { } seed } => $"flaky {seed}",
            { LoadError: AdsLoadError.NoFill } => $"nofill {Count(s.LoadFailures)}",
            { LoadError: { } e } => $"loadfail {(int)e} {Count(s.LoadFailures)}",
            _ => "fill",
        };
        if (s.InitError is { } init)
        {
            described += $" initfail {(int)init} {Count(s.InitFailures)}";
        }
        if (s.ShowFails)
        {
            described += " showfail";
        }
        Assert.Equal(expected, described);
        Assert.Equal(seconds, s.VideoSeconds);
        Assert.Equal(text?.StartsWith("bogus", StringComparison.Ordinal) == true ? 4 : 0, log.Lines.Count);
    }
}
