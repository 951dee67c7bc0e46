namespace Wordfill.Game;

// The ad service as the game sees it: start it, load a placement, show it, and hear back through listeners.
// Every answer comes on the main loop after the call has returned.

public enum AdsInitializationError
{
    Unknown = 0,
    InternalError = 1,
    InvalidArgument = 2,
    AdBlockerDetected = 3,
}

public enum AdsLoadError
{
    InitializeFailed = 0,
    InternalError = 1,
    InvalidArgument = 2,
    NoFill = 3,
    Timeout = 4,
    Unknown = 5,
}

public enum AdsShowError
{
    NotInitialized = 0,
    NotReady = 1,
    AlreadyShowing = 2,
    InvalidArgument = 3,
    InternalError = 4,
}

public enum AdsShowCompletionState
{
    Skipped = 0,
    Completed = 1,
    Unknown = 2,
}

public interface IAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdsInitializationError error, string message);
}

public interface IAdsLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdsLoadError error, string message);
}

public interface IAdsShowListener
{
    void OnAdShowFailure(string placementId, AdsShowError error, string message);

    void OnAdShowStart(string placementId);

    void OnAdShowClick(string placementId);

    void OnAdShowComplete(string placementId, AdsShowCompletionState showCompletionState);
}

public interface IAdsClient
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdsInitializationListener listener);

    void Load(string placementId, IAdsLoadListener listener);

    void Show(string placementId, IAdsShowListener listener);
}

/// <summary>What shows a video to the player and says how it ended.</summary>
public interface IVideoScreen
{
    bool IsShowing { get; }

    /// <summary>Shows a video of the given length; <paramref name="ended"/> is called once, when it is watched or skipped.</summary>
    void Play(float seconds, Action<AdsShowCompletionState> ended);

    /// <summary>Takes the video away without an answer.</summary>
    void Close();
}
