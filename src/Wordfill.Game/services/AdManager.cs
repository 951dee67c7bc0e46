using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>
/// The game's one user of the ad service: starts it, keeps the rewarded placement loaded, tells listeners when a video
/// becomes available or not, shows one on request and reports whether it was watched to the end. Failed start-ups and
/// loads whose error may pass are retried only when the scene asks for a check.
/// </summary>
public sealed class AdManager : Component, IAdsInitializationListener, IAdsLoadListener, IAdsShowListener
{
    public delegate void AddReadyHandler(bool isAvailable);

    public delegate void RewardedVideoAdCompletionHandler(bool result);

    public const string DidShowRateKey = "DidShowRate";

    // Bit n set: load error n may pass (internal error, no fill, timeout, unknown).
    private const int PassingLoadErrorMask = 0x3a;

    public static string rewardedAddUnit = "rewardedVideo";

    private bool calledInitializedAds;

    public event AddReadyHandler? OnAddReadyChanged;

    /// <summary>A plain field, not an event: subscribers combine and remove their handler themselves.</summary>
    public RewardedVideoAdCompletionHandler? OnRewardedVideoCompleted;

    /// <summary>The ad service; without one no video is ever available.</summary>
    public IAdsClient? Client { get; set; }

    public bool LoadedRewardedAdd { get; private set; }

    public bool ReloadRewarsdedAdd { get; private set; }

    public bool RetryInitialization { get; private set; }

    private static ILog Log => EngineServices.Log;

    protected override void Start()
    {
        // iOS waits for the consent gate, which calls InitializeAds.
        if (EngineServices.Device.Platform != RuntimePlatform.IPhonePlayer)
        {
            calledInitializedAds = true;
            StartClient();
        }
    }

    public void InitializeAds()
    {
        if (calledInitializedAds)
        {
            return;
        }
        calledInitializedAds = true;
        StartClient();
    }

    public bool RewardedAdIsAvailable() => LoadedRewardedAdd;

    public void ShowRewardedVideo()
    {
        if (LoadedRewardedAdd)
        {
            Client?.Show(rewardedAddUnit, this);
        }
    }

    /// <summary>Starts the service again, or else loads the video again, when an earlier failure may have passed.</summary>
    public void CheckReloadingAds()
    {
        if (Client is null)
        {
            return;
        }
        if (RetryInitialization && !Client.IsInitialized)
        {
            RetryInitialization = false;
            StartClient();
            return;
        }
        if (!Client.IsInitialized)
        {
            return;
        }
        if (ReloadRewarsdedAdd)
        {
            ReloadRewarsdedAdd = false;
            LoadVideo();
        }
    }

    public static bool LoadErrorMayPass(AdsLoadError error) => (int)error is >= 0 and <= 5 && ((PassingLoadErrorMask >> (int)error) & 1) == 1;

    public static bool InitializationErrorMayPass(AdsInitializationError error) =>
        error is not (AdsInitializationError.InvalidArgument or AdsInitializationError.AdBlockerDetected);

    /// <summary>Whether to offer the rating prompt after a level: once, at level 21, as the stored rating mode says.</summary>
    public RateInfo GetRateInfo(int levelNumber)
    {
        var store = EngineServices.Store;
        var mode = gamecontroller.RateMode;
        if (store.HasKey(DidShowRateKey) || string.IsNullOrEmpty(mode) || mode.Length != 2 || levelNumber != 21)
        {
            return default;
        }
        // Level 21 uses the decision up, whatever the mode then gives.
        store.SetInt(DidShowRateKey, 1);
        store.Save();
        try
        {
            if (string.IsNullOrWhiteSpace(mode))
            {
                return default;
            }
            var first = mode[..1];
            var offered = EngineServices.Device.Platform == RuntimePlatform.IPhonePlayer ? first is "1" or "2" : first is "1" or "3";
            return new RateInfo(offered);
        }
        catch (Exception)
        {
            return default;
        }
    }

    void IAdsInitializationListener.OnInitializationComplete()
    {
        RetryInitialization = false;
        LoadVideo();
    }

    void IAdsInitializationListener.OnInitializationFailed(AdsInitializationError error, string message)
    {
        Log.Write("add initiazation failed " + message);
        if (InitializationErrorMayPass(error))
        {
            RetryInitialization = true;
        }
    }

    void IAdsLoadListener.OnAdLoaded(string placementId)
    {
        Log.Write("Loaded ad " + placementId);
        if (placementId != rewardedAddUnit)
        {
            Log.Write("loaded unknown add unit " + placementId);
            return;
        }
        LoadedRewardedAdd = true;
        ReloadRewarsdedAdd = false;
        Tell(OnAddReadyChanged, true);
    }

    void IAdsLoadListener.OnAdFailedToLoad(string placementId, AdsLoadError error, string message)
    {
        Log.Write("Loaded ad FAILED " + placementId);
        if (placementId != rewardedAddUnit)
        {
            return;
        }
        LoadedRewardedAdd = false;
        Tell(OnAddReadyChanged, false);
        ReloadRewarsdedAdd = LoadErrorMayPass(error);
    }

    void IAdsShowListener.OnAdShowFailure(string placementId, AdsShowError error, string message)
    {
        if (placementId != rewardedAddUnit)
        {
            return;
        }
        Log.Write("failure showing rewarded add");
        if (OnRewardedVideoCompleted is { } handler)
        {
            Log.Write("rewarded ad failed");
            Tell(handler, false);
        }
        LoadVideo();
    }

    void IAdsShowListener.OnAdShowStart(string placementId)
    {
    }

    void IAdsShowListener.OnAdShowClick(string placementId)
    {
    }

    void IAdsShowListener.OnAdShowComplete(string placementId, AdsShowCompletionState showCompletionState)
    {
        if (placementId != rewardedAddUnit)
        {
            return;
        }
        if (OnRewardedVideoCompleted is { } handler)
        {
            var watched = showCompletionState == AdsShowCompletionState.Completed;
            if (watched)
            {
                Log.Write("rewarded ad finsihed");
            }
            Tell(handler, watched);
        }
        ReloadRewarsdedAdd = false;
        LoadVideo();
    }

    private void StartClient() => Client?.Initialize(Configuration.ADS_GAMEID_ANDROID, SettingsHelper.IsDebug, this);

    private void LoadVideo() => Client?.Load(rewardedAddUnit, this);

    // A listener that throws must not stop the reload that follows it.
    private static void Tell(AddReadyHandler? handlers, bool value)
    {
        foreach (var h in handlers?.GetInvocationList() ?? [])
        {
            Guarded(() => ((AddReadyHandler)h)(value));
        }
    }

    private static void Tell(RewardedVideoAdCompletionHandler handlers, bool value)
    {
        foreach (var h in handlers.GetInvocationList())
        {
            Guarded(() => ((RewardedVideoAdCompletionHandler)h)(value));
        }
    }

    private static void Guarded(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Write($"ads: a listener failed: {e.GetType().Name}: {e.Message}");
        }
    }
}

/// <summary>The advice after a completed level.</summary>
public readonly record struct RateInfo(bool ShowRate);
