namespace Wordfill.Engine.Timing;

/// <summary>
/// Frame time. <see cref="DeltaTime"/> is capped at <see cref="MaxDeltaTime"/>, so a stall (a dragged window, a
/// breakpoint) slows the game down for a frame instead of letting a long timer jump to its end in one step.
/// </summary>
public sealed class Clock
{
    public const float DefaultMaxDeltaTime = 0.1f;

    private double time;

    public float MaxDeltaTime { get; set; } = DefaultMaxDeltaTime;

    /// <summary>Seconds of game time the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds as measured, before the cap.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time at the current frame, the sum of every <see cref="DeltaTime"/> so far.</summary>
    public float Time => (float)time;

    public double TimeAsDouble => time;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realDelta)
    {
        var d = float.IsFinite(realDelta) && realDelta > 0f ? realDelta : 0f;
        UnscaledDeltaTime = d;
        DeltaTime = MathF.Min(d, MaxDeltaTime);
        time += DeltaTime;
        FrameCount++;
    }
}
