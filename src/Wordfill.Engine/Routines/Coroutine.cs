using System.Collections;

namespace Wordfill.Engine.Routines;

/// <summary>
/// A running step routine, owned by a component. What the iterator yields decides when it goes on:
/// <c>null</c> (or anything unknown) the next frame, <see cref="WaitForSeconds"/>, <see cref="WaitForEndOfFrame"/>,
/// <see cref="WaitUntil"/>, another <see cref="Coroutine"/> (until it ends) or an <see cref="IEnumerator"/> (run as a nested
/// routine, at once, until it ends).
/// </summary>
public sealed class Coroutine
{
    private const double Epsilon = 1e-6;

    private readonly Stack<IEnumerator> stack = new();
    private WaitKind wait;
    private double secondsLeft;
    private long yieldedFrame;
    private bool yieldedAtEnd;
    private Func<bool>? condition;
    private Coroutine? awaited;

    internal Coroutine(IEnumerator routine)
    {
        stack.Push(routine);
    }

    private enum WaitKind
    {
        NextFrame,
        Seconds,
        EndOfFrame,
        Until,
        Routine,
    }

    public bool IsRunning { get; private set; } = true;

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
    }

    /// <summary>Runs up to the first yield; called when the routine is started.</summary>
    internal void Begin(long frame) => Resume(frame);

    /// <summary>The step-routine phase of a frame: resumes when the wait is over.</summary>
    internal void StepFrame(long frame, float deltaTime)
    {
        if (!IsRunning || frame <= yieldedFrame)
        {
            return;
        }
        switch (wait)
        {
            case WaitKind.NextFrame:
                break;
            case WaitKind.Seconds:
                secondsLeft -= deltaTime;
                if (secondsLeft > Epsilon)
                {
                    return;
                }
                break;
            case WaitKind.Until:
                if (!condition!())
                {
                    return;
                }
                break;
            case WaitKind.Routine:
                if (awaited!.IsRunning)
                {
                    return;
                }
                break;
            default:
                return;
        }
        Resume(frame);
    }

    /// <summary>The end-of-frame phase: resumes routines that yielded <see cref="WaitForEndOfFrame"/> earlier in a frame.</summary>
    internal void StepEndOfFrame(long frame)
    {
        // A routine that yielded during this very phase waits for the next frame's end.
        if (IsRunning && wait == WaitKind.EndOfFrame && (frame > yieldedFrame || !yieldedAtEnd))
        {
            Resume(frame, true);
        }
    }

    private void Resume(long frame, bool atEnd = false)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            yieldedFrame = frame;
            yieldedAtEnd = atEnd;
            switch (top.Current)
            {
                case WaitForSeconds w:
                    wait = WaitKind.Seconds;
                    secondsLeft = w.Seconds;
                    return;
                case WaitForEndOfFrame:
                    wait = WaitKind.EndOfFrame;
                    return;
                case WaitUntil u:
                    if (u.Condition())
                    {
                        // Already true: go on in the same step, as a check that passes needs no frame.
                        continue;
                    }
                    wait = WaitKind.Until;
                    condition = u.Condition;
                    return;
                case Coroutine other:
                    if (!other.IsRunning)
                    {
                        continue;
                    }
                    wait = WaitKind.Routine;
                    awaited = other;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    wait = WaitKind.NextFrame;
                    return;
            }
        }
        IsRunning = false;
    }
}
