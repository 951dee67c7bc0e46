using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

// What the scene calls of advertising and analytics. There is no video service on the desktop, so nothing is ever
// available and the reports go nowhere; the calls stay so the scene reads as it will once the services exist.

/// <summary>Rewarded videos: none are ever loaded here.</summary>
public sealed class AdManager : Component
{
    public delegate void AddReadyHandler(bool isAvailable);

    public delegate void RewardedVideoAdCompletionHandler(bool result);

    public event AddReadyHandler? OnAddReadyChanged;

    public RewardedVideoAdCompletionHandler? OnRewardedVideoCompleted;

    public bool Initialized { get; private set; }

    public void InitializeAds() => Initialized = true;

    public bool RewardedAdIsAvailable() => false;

    public void ShowRewardedVideo()
    {
    }

    public int ReloadChecks { get; private set; }

    public void CheckReloadingAds() => ReloadChecks++;

    public const string DidShowRateKey = "DidShowRate";

    /// <summary>Whether to offer the rating prompt after a level: once, at level 21, as the stored rating mode says.</summary>
    public RateInfo GetRateInfo(int levelNumber)
    {
        var store = Engine.Platform.EngineServices.Store;
        var mode = gamecontroller.RateMode;
        if (store.HasKey(DidShowRateKey) || mode is not { Length: 2 } || levelNumber != 21)
        {
            return new RateInfo(false);
        }
        store.SetInt(DidShowRateKey, 1);
        store.Save();
        var first = mode[0];
        var ios = Engine.Platform.EngineServices.Device.Platform == Engine.Platform.RuntimePlatform.IPhonePlayer;
        return new RateInfo(ios ? first is '1' or '2' : first is '1' or '3');
    }

    /// <summary>Tells listeners again that no video is there (keeps the event in use for when one is).</summary>
    public void ReportUnavailable() => OnAddReadyChanged?.Invoke(false);
}

/// <summary>The advice after a completed level.</summary>
public readonly record struct RateInfo(bool ShowRate);

/// <summary>The tracking-consent gate: consent counts as settled and nothing is asked.</summary>
public sealed class ATTAdmissionRequest
{
    public delegate void ATTRequestCompleted();

    public event ATTRequestCompleted? RequestCompletedHandler;

    public bool ATTStatusIsDetermined() => true;

    public bool CheckATTRequest() => false;

    internal bool HasListeners => RequestCompletedHandler is not null;
}

/// <summary>Analytics hooks without effect; the completed-level report is counted so the scene's call can be seen.</summary>
public sealed class AnalyticsManager : Component
{
    public int CompletedLevels { get; private set; }

    public long LastLevelTime { get; private set; }

    public void ReportCompletedALevel()
    {
    }

    public void CompletedALevel(bool supermode, string? language, int levelNumber, int totalCoins, long levelTime)
    {
        if (string.IsNullOrEmpty(language))
        {
            return;
        }
        CompletedLevels++;
        LastLevelTime = levelTime;
    }

    public void ReportEventWithEventName(string eventName, object? value)
    {
    }
}
