using System.Collections;
using System.Globalization;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>
/// The tracking-consent gate. The desktop asks no consent of its own, so the status counts as settled at once and no
/// request is ever made.
/// </summary>
public sealed class ATTAdmissionRequest
{
    public delegate void ATTRequestCompleted();

    public event ATTRequestCompleted? RequestCompletedHandler;

    public bool ATTStatusIsDetermined() => true;

    public bool CheckATTRequest() => false;

    /// <summary>Where a platform's consent request would report its end.</summary>
    public void RequestCompleted(int status)
    {
        EngineServices.Log.Write(string.Format(CultureInfo.InvariantCulture, "--------------------->ATT 7 {0}", status));
        RequestCompletedHandler?.Invoke();
    }
}

/// <summary>
/// Starts the game services at scene start and offers the game's analytics hooks. Events go to the log, never off the
/// machine.
/// </summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>Seconds a start-up step may take before it counts as failed, so nothing waits on it for ever.</summary>
    public const float StepTimeout = 20f;

    private static readonly int[] Milestones = [20, 40, 60, 100, 200, 500, 1000, 2000, 5000, 10000];

    public enum StartUpState
    {
        NotStarted,
        WaitingForInitialization,
        WaitingForConsentCheck,
        Ended,
    }

    public IGameServicesClient? Client { get; set; }

    public StartUpState State { get; private set; }

    /// <summary>Completed levels reported, and the seconds the last one took (-1 when unknown).</summary>
    public int CompletedLevels { get; private set; }

    public long LastLevelTime { get; private set; }

    protected override void Start()
    {
        if (Client is not null)
        {
            StartCoroutine(StartServices(Client));
        }
    }

    private IEnumerator StartServices(IGameServicesClient client)
    {
        State = StartUpState.WaitingForInitialization;
        var init = Begin(client.Initialize);
        yield return Settled(init);
        if (Ended(init, "initialisation"))
        {
            State = StartUpState.WaitingForConsentCheck;
            var consent = Begin(client.CheckForRequiredConsents);
            yield return Settled(consent);
            Ended(consent, "consent check");
        }
        State = StartUpState.Ended;
    }

    private static ServiceOperation<T> Begin<T>(Func<ServiceOperation<T>> call)
    {
        try
        {
            return call() ?? ServiceOperation<T>.Failed(new InvalidOperationException("no answer"));
        }
        catch (Exception e)
        {
            return ServiceOperation<T>.Failed(e);
        }
    }

    private WaitUntil Settled<T>(ServiceOperation<T> op)
    {
        var deadline = Clock.TimeAsDouble + StepTimeout;
        return new WaitUntil(() => op.IsDone || Clock.TimeAsDouble >= deadline);
    }

    /// <summary>True when the step ended well; a consent-check error is dropped, any other failure logged.</summary>
    private static bool Ended<T>(ServiceOperation<T> op, string step)
    {
        if (!op.IsDone)
        {
            op.Fail(new TimeoutException());
            EngineServices.Log.Write($"game services: the {step} gave no answer within {StepTimeout:0} s");
            return false;
        }
        switch (op.Error)
        {
            case null:
                return true;
            case ConsentCheckException:
                return false;
            default:
                EngineServices.Log.Write($"game services: the {step} failed: {op.Error.GetType().Name}: {op.Error.Message}");
                return false;
        }
    }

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
        Send("livelevelcompl_" + language, 1);
        if (levelNumber is >= 1 and <= 12 || Array.IndexOf(Milestones, levelNumber) >= 0)
        {
            Send("funnel_level_" + language, levelNumber);
        }
    }

    public void ReportEventWithEventName(string eventName, object? value) => Send(eventName, value);

    public void UsedAHint(int levelNumber, string type)
    {
    }

    private static void Send(string name, object? value) =>
        EngineServices.Log.Write(string.Format(CultureInfo.InvariantCulture, "analytics: {0} {1}", name, value));
}
