using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>
/// Hands the services' answers to the game on its main loop, a few frames after the call that asked, so no listener
/// ever runs inside the call it made. An answer that throws is logged and the others still arrive.
/// </summary>
public sealed class ServiceLoop : Component
{
    /// <summary>Frames between a call and its answer.</summary>
    public const int DeliveryFrames = 3;

    private readonly List<Scheduled> pending = [];

    /// <summary>Frames between a call and its answer; at least one.</summary>
    public int Delay { get; set; } = DeliveryFrames;

    /// <summary>Answers waiting to be delivered.</summary>
    public int PendingCount => pending.Count(s => !s.Cancelled);

    /// <summary>Delivers the action on a later frame; the default delay unless one is given.</summary>
    public Scheduled Post(Action action, int? frames = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        var s = new Scheduled(action, Clock.FrameCount + Math.Max(1, frames ?? Delay), double.NegativeInfinity);
        pending.Add(s);
        return s;
    }

    /// <summary>Delivers the action once the seconds have passed, never on this frame.</summary>
    public Scheduled PostAfter(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var s = new Scheduled(action, Clock.FrameCount + 1, Clock.TimeAsDouble + seconds);
        pending.Add(s);
        return s;
    }

    protected override void Update()
    {
        if (pending.Count == 0)
        {
            return;
        }
        var frame = Clock.FrameCount;
        var now = Clock.TimeAsDouble;
        // What a delivered answer posts in turn waits for a later frame. Frames that only wait make no garbage.
        List<Scheduled>? due = null;
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            var s = pending[i];
            if (s.Cancelled || (s.Frame <= frame && s.Time <= now))
            {
                (due ??= []).Add(s);
            }
            else
            {
                pending[kept++] = s;
            }
        }
        if (due is null)
        {
            return;
        }
        pending.RemoveRange(kept, pending.Count - kept);
        foreach (var s in due)
        {
            if (!s.Cancelled)
            {
                Deliver(s.Action);
            }
        }
    }

    private static void Deliver(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            EngineServices.Log.Write($"services: a callback failed: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>A delivery that can still be called off.</summary>
    public sealed class Scheduled(Action action, long frame, double time)
    {
        internal Action Action { get; } = action;
        internal long Frame { get; } = frame;
        internal double Time { get; } = time;

        public bool Cancelled { get; private set; }

        public void Cancel() => Cancelled = true;
    }
}
