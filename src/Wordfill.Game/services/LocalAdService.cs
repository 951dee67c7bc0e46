/*
 * Plays the part of an ad network inside the process, behind IAdsClient. Calls have to come in the
 * order Initialize, Load, Show, because Load and Show are refused until the start-up has succeeded
 * and Show needs a loaded placement. Each call checks the shared state, changes it at once where
 * needed, and leaves the listener's answer to a later frame through Answer. FinishStart and
 * FinishLoad run at that later point and decide the outcome from the settings. A show uses its
 * load up, so the cycle goes back to Load.
 */
namespace Wordfill.Game;

/// <summary>
/// The game's own ad service: no network, its videos are shown by the game itself. It keeps the state a real service
/// keeps (starting, started or failed; each placement not loaded, loading, loaded or showing), refuses what such a
/// service refuses, and answers every call on the main loop a few frames later. Its fill comes from its settings.
/// </summary>
public sealed class LocalAdService : IAdsClient
{
    /// <summary>Seconds beyond a video's length after which a show that never ended is settled.</summary>
    public const float ShowGraceSeconds = 5f;

    /// <summary>
    /// The same four errors that AdManager.LoadErrorMayPass accepts, so a flaky failure leaves
    /// AdManager free to try again.
    /// </summary>
    private static readonly AdsLoadError[] PassingLoadErrors = [AdsLoadError.InternalError, AdsLoadError.NoFill, AdsLoadError.Timeout, AdsLoadError.Unknown];

    private readonly AdServiceSettings settings;
    private readonly ServiceLoop loop;
    private readonly IVideoScreen screen;
    private readonly Random? flaky;
    private readonly List<IAdsInitializationListener> starting = [];
    private readonly Dictionary<string, PlacementState> placements = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds an entry for a placement exactly while its state is Loading: Load sets both together
    /// and FinishLoad takes the entry out, which is why Load can index it without a check.
    /// </summary>
    private readonly Dictionary<string, List<IAdsLoadListener>> loading = new(StringComparer.Ordinal);
    private readonly List<string> calls = [];
    private int initFailuresLeft;
    private int loadFailuresLeft;

    public LocalAdService(AdServiceSettings settings, ServiceLoop loop, IVideoScreen screen)
    {
        this.settings = settings;
        this.loop = loop;
        this.screen = screen;
        // A missing count means every start-up fails, written as int.MaxValue; without an error
        // the count is 0. With "initfail:1:2" it starts at 2, so two start-ups fail and the third
        // succeeds.
        initFailuresLeft = settings.InitError is null ? 0 : settings.InitFailures ?? int.MaxValue;
        loadFailuresLeft = settings.LoadError is null ? 0 : settings.LoadFailures ?? int.MaxValue;
        flaky = settings.FlakySeed is { } seed ? new Random(seed) : null;
    }

    public enum StartState
    {
        NotInitialized,
        Initializing,
        Initialized,
        Failed,
    }

    public enum PlacementState
    {
        /// <summary>
        /// Has to stay the zero value: StateOf returns the enum's default for a placement it has no
        /// entry for.
        /// </summary>
        NotLoaded,
        Loading,
        Loaded,
        Showing,
    }

    public StartState State { get; private set; }

    public bool IsInitialized => State == StartState.Initialized;

    /// <summary>Every call the game made, in order ("initialize", "load rewardedVideo", "show rewardedVideo").</summary>
    public IReadOnlyList<string> Calls => calls;

    public PlacementState StateOf(string placementId) => placements.GetValueOrDefault(placementId);

    public void Initialize(string gameId, bool testMode, IAdsInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        calls.Add("initialize");
        // NotInitialized and Failed match no case and go on below, so a failed start-up can be
        // asked for again.
        switch (State)
        {
            case StartState.Initialized:
                Answer(listener.OnInitializationComplete);
                return;
            case StartState.Initializing:
                // One start-up answers everybody who asked for it.
                if (!starting.Contains(listener))
                {
                    starting.Add(listener);
                }
                return;
        }
        if (string.IsNullOrWhiteSpace(gameId))
        {
            State = StartState.Failed;
            Answer(() => listener.OnInitializationFailed(AdsInitializationError.InvalidArgument, "no game identifier"));
            return;
        }
        State = StartState.Initializing;
        starting.Add(listener);
        Answer(FinishStart);
    }

    private void FinishStart()
    {
        // The list is copied and emptied first because a listener may call Initialize from its
        // callback, which can add to the list during the loop.
        var waiting = starting.ToList();
        starting.Clear();
        if (initFailuresLeft > 0 && settings.InitError is { } error)
        {
            initFailuresLeft--;
            State = StartState.Failed;
            foreach (var l in waiting)
            {
                l.OnInitializationFailed(error, $"start-up failed ({error})");
            }
            return;
        }
        // Set before the listeners hear of it: AdManager calls Load from within
        // OnInitializationComplete, and Load would answer InitializeFailed in any other state.
        State = StartState.Initialized;
        foreach (var l in waiting)
        {
            l.OnInitializationComplete();
        }
    }

    public void Load(string placementId, IAdsLoadListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        calls.Add("load " + placementId);
        if (!IsInitialized)
        {
            Answer(() => listener.OnAdFailedToLoad(placementId, AdsLoadError.InitializeFailed, "the service is not started"));
            return;
        }
        if (string.IsNullOrWhiteSpace(placementId))
        {
            Answer(() => listener.OnAdFailedToLoad(placementId, AdsLoadError.InvalidArgument, "no placement"));
            return;
        }
        // Only a placement in NotLoaded gets past this switch and starts a load. The empty
        // identifier is refused earlier, since StateOf cannot look up a null key.
        switch (StateOf(placementId))
        {
            case PlacementState.Loaded:
                Answer(() => listener.OnAdLoaded(placementId));
                return;
            case PlacementState.Showing:
                Answer(() => listener.OnAdFailedToLoad(placementId, AdsLoadError.InternalError, "the placement is showing"));
                return;
            case PlacementState.Loading:
                var waiting = loading[placementId];
                if (!waiting.Contains(listener))
                {
                    waiting.Add(listener);
                }
                return;
        }
        placements[placementId] = PlacementState.Loading;
        loading[placementId] = [listener];
        Answer(() => FinishLoad(placementId));
    }

    private void FinishLoad(string placementId)
    {
        var waiting = loading.Remove(placementId, out var list) ? list : [];
        // Drawn once per load, not per listener, so several listeners waiting on one load share
        // its outcome and use up one counted failure.
        var error = NextLoadError();
        // The new state is in place before the callbacks, so a listener may call Show from
        // OnAdLoaded, or Load again after a failure.
        placements[placementId] = error is null ? PlacementState.Loaded : PlacementState.NotLoaded;
        foreach (var l in waiting)
        {
            if (error is { } e)
            {
                l.OnAdFailedToLoad(placementId, e, $"no video ({e})");
            }
            else
            {
                l.OnAdLoaded(placementId);
            }
        }
    }

    /// <summary>
    /// Gives the error for the load now ending, or null when it fills. A seed takes precedence over
    /// a fixed error. With "nofill:2" the first two loads return NoFill and the third returns null.
    /// </summary>
    private AdsLoadError? NextLoadError()
    {
        if (flaky is not null)
        {
            // The first draw fails the load on 0, one time in two; only then does a second draw
            // pick among the four errors, so each comes up in about one load in eight. A given
            // seed repeats its sequence.
            return flaky.Next(2) == 0 ? PassingLoadErrors[flaky.Next(PassingLoadErrors.Length)] : null;
        }
        if (loadFailuresLeft > 0 && settings.LoadError is { } error)
        {
            loadFailuresLeft--;
            return error;
        }
        return null;
    }

    public void Show(string placementId, IAdsShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        calls.Add("show " + placementId);
        if (!IsInitialized)
        {
            Answer(() => listener.OnAdShowFailure(placementId, AdsShowError.NotInitialized, "the service is not started"));
            return;
        }
        if (string.IsNullOrWhiteSpace(placementId))
        {
            Answer(() => listener.OnAdShowFailure(placementId, AdsShowError.InvalidArgument, "no placement"));
            return;
        }
        // One video at a time across all placements. Tested before the loaded check, so a second
        // show of the same placement reports AlreadyShowing and not NotReady.
        if (screen.IsShowing || placements.ContainsValue(PlacementState.Showing))
        {
            Answer(() => listener.OnAdShowFailure(placementId, AdsShowError.AlreadyShowing, "a video is showing"));
            return;
        }
        if (StateOf(placementId) != PlacementState.Loaded)
        {
            Answer(() => listener.OnAdShowFailure(placementId, AdsShowError.NotReady, "no video is loaded"));
            return;
        }
        // A video is shown once; after it, or after a failed show, the placement has to load again.
        placements[placementId] = PlacementState.NotLoaded;
        if (settings.ShowFails)
        {
            Answer(() => listener.OnAdShowFailure(placementId, AdsShowError.InternalError, "the video could not be shown"));
            return;
        }
        placements[placementId] = PlacementState.Showing;
        var settled = false;
        ServiceLoop.Scheduled? watchdog = null;
        // Can be reached from the screen, the watchdog or the catch below; settled lets the first
        // one through, so the listener gets a single completion.
        void End(AdsShowCompletionState state)
        {
            if (settled)
            {
                return;
            }
            settled = true;
            watchdog?.Cancel();
            // Must leave Showing before the answer goes out, because AdManager loads again from
            // OnAdShowComplete and a showing placement refuses to load.
            placements[placementId] = PlacementState.NotLoaded;
            Answer(() => listener.OnAdShowComplete(placementId, state));
        }
        Answer(() => listener.OnAdShowStart(placementId));
        // A screen that never says how it ended must not hold the game for ever.
        watchdog = loop.PostAfter(settings.VideoSeconds + ShowGraceSeconds, () =>
        {
            if (!settled)
            {
                screen.Close();
                End(AdsShowCompletionState.Unknown);
            }
        });
        try
        {
            screen.Play(settings.VideoSeconds, End);
        }
        catch (Exception e)
        {
            Wordfill.Engine.Platform.EngineServices.Log.Write($"ads: the video could not be played: {e.GetType().Name}: {e.Message}");
            screen.Close();
            // Has no effect if the screen had already reported an end before it threw; that first
            // answer stands.
            End(AdsShowCompletionState.Unknown);
        }
    }

    /// <summary>
    /// Posting keeps a listener from being called inside its own call to the service, as
    /// IAdsClient's callers expect.
    /// </summary>
    private void Answer(Action action) => loop.Post(action, settings.AnswerFrames);
}
