namespace Wordfill.Engine.Routines;

/// <summary>Yielded from a step routine: resume in the first frame at least this many seconds of game time later.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a step routine: resume after every update and step routine of this frame, before destroys and drawing.</summary>
public sealed class WaitForEndOfFrame
{
}

/// <summary>Yielded from a step routine: resume in the first frame where the condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
