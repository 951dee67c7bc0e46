namespace Wordfill.Engine.UI;

/// <summary>
/// Scrolling along one axis: an offset from the start of the content (0 = top or left), moved by
/// drags, the wheel, inertia after a release and timed smooth scrolls. Clamped to the content.
/// </summary>
public sealed class ScrollPhysics
{
    float velocity;
    bool dragging;
    float smoothFrom, smoothTo, smoothTime, smoothDuration;
    bool smoothing;

    public float Offset { get; private set; }
    public float ContentSize { get; private set; }
    public float ViewportSize { get; private set; }

    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public bool Inertia { get; set; } = true;
    public float WheelStep { get; set; } = 60f;

    public float Velocity => velocity;
    public bool IsDragging => dragging;
    public bool IsSmoothScrolling => smoothing;
    public float MaxOffset => MathF.Max(0f, ContentSize - ViewportSize);

    /// <summary>0 at the start of the content, 1 at the end; 0 when everything fits.</summary>
    public float Normalized
    {
        get => MaxOffset > 0f ? Offset / MaxOffset : 0f;
        set => Offset = Math.Clamp(value, 0f, 1f) * MaxOffset;
    }

    public void SetSizes(float content, float viewport)
    {
        ContentSize = MathF.Max(0f, content);
        ViewportSize = MathF.Max(0f, viewport);
        Offset = Clamp(Offset);
    }

    public void JumpTo(float offset)
    {
        Stop();
        Offset = Clamp(offset);
    }

    public void Stop()
    {
        velocity = 0f;
        smoothing = false;
    }

    public void BeginDrag()
    {
        Stop();
        dragging = true;
    }

    /// <summary>The pointer moved the content by <paramref name="delta"/> towards its end during <paramref name="dt"/>.</summary>
    public void Drag(float delta, float dt)
    {
        if (!dragging)
            return;
        float before = Offset;
        Offset = Clamp(Offset + delta);
        if (dt > 0f)
        {
            // Smoothed, so one uneven frame at release does not fling the list.
            float instant = (Offset - before) / dt;
            velocity += (instant - velocity) * MathF.Min(1f, dt * 10f);
        }
    }

    public void EndDrag()
    {
        dragging = false;
        if (!Inertia)
            velocity = 0f;
    }

    /// <summary>Wheel notches, positive towards the start of the content.</summary>
    public void Wheel(float notches)
    {
        Stop();
        Offset = Clamp(Offset - notches * WheelStep);
    }

    public void SmoothScrollTo(float offset, float duration)
    {
        velocity = 0f;
        smoothFrom = Offset;
        smoothTo = Clamp(offset);
        smoothTime = 0f;
        smoothDuration = duration;
        smoothing = duration > 0f;
        if (!smoothing)
            Offset = smoothTo;
    }

    public void Step(float dt)
    {
        if (dragging || dt <= 0f)
            return;
        if (smoothing)
        {
            smoothTime += dt;
            float t = Math.Clamp(smoothTime / smoothDuration, 0f, 1f);
            float eased = t * t * (3f - 2f * t);
            Offset = smoothFrom + (smoothTo - smoothFrom) * eased;
            if (t >= 1f)
            {
                Offset = smoothTo;
                smoothing = false;
            }
            return;
        }
        if (velocity == 0f)
            return;
        velocity *= MathF.Pow(DecelerationRate, dt);
        float next = Offset + velocity * dt;
        Offset = Clamp(next);
        if (Offset != next || MathF.Abs(velocity) < 1f)
            velocity = 0f;
    }

    float Clamp(float offset) => Math.Clamp(offset, 0f, MaxOffset);
}
