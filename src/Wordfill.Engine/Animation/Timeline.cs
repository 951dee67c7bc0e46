using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Animation;

/// <summary>
/// A sequenced animation written in code. Clips are added at a cursor; clips at the same cursor run together and
/// <see cref="Then"/> moves the cursor to the end of everything so far (plus a gap):
/// <c>Timeline.For(panel).MoveTo(new(0, 2), 0.3f).Then(0.2f).ScaleTo(Vector2.One, 0.25f)</c>.
/// A tween with no start value starts from wherever its target is when the tween begins.
/// <see cref="Played"/> is raised inside <see cref="Play"/>; <see cref="Stopped"/> inside <see cref="Stop"/> when it was
/// playing, and in the frame the timeline reaches its end. The timeline lives on an object and advances in its updates,
/// so it only runs while that object is active.
/// </summary>
public sealed class Timeline : Component
{
    private List<Clip> clips = [];
    private GameObject? target;
    private float cursor;
    private float? length;
    private float clipsEnd;

    public event Action<Timeline>? Played;

    public event Action<Timeline>? Stopped;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the last Play.</summary>
    public float Time { get; private set; }

    /// <summary>The explicit length, or the end of the last clip.</summary>
    public float Duration => length ?? clipsEnd;

    /// <summary>A new timeline on the object, aimed at it.</summary>
    public static Timeline For(GameObject host)
    {
        var t = host.AddComponent<Timeline>();
        t.target = host;
        return t;
    }

    /// <summary>Aims the clips added next at another object.</summary>
    public Timeline On(GameObject other)
    {
        target = other;
        return this;
    }

    /// <summary>Moves the cursor to the end of everything added so far, plus a gap.</summary>
    public Timeline Then(float gap = 0f)
    {
        cursor = clipsEnd + gap;
        return this;
    }

    /// <summary>Puts the cursor at an absolute time.</summary>
    public Timeline At(float time)
    {
        cursor = time;
        return this;
    }

    /// <summary>Fixes the length: the timeline ends there even if clips go on (they are cut) or end sooner (it waits).</summary>
    public Timeline WithLength(float seconds)
    {
        length = seconds;
        return this;
    }

    public Timeline MoveTo(Vector2 to, float seconds, Ease ease = Ease.Linear, Vector2? from = null) =>
        Add(new Clip(ClipKind.Position, cursor, seconds, ease, Target, from is { } f ? new Vector4(f, 0f, 0f) : null, new Vector4(to, 0f, 0f)));

    public Timeline ScaleTo(Vector2 to, float seconds, Ease ease = Ease.Linear, Vector2? from = null) =>
        Add(new Clip(ClipKind.Scale, cursor, seconds, ease, Target, from is { } f ? new Vector4(f, 0f, 0f) : null, new Vector4(to, 0f, 0f)));

    public Timeline ScaleTo(float to, float seconds, Ease ease = Ease.Linear, float? from = null) =>
        ScaleTo(new Vector2(to), seconds, ease, from is { } f ? new Vector2(f) : null);

    public Timeline RotateTo(float degrees, float seconds, Ease ease = Ease.Linear, float? from = null) =>
        Add(new Clip(ClipKind.Rotation, cursor, seconds, ease, Target, from is { } f ? new Vector4(f, 0f, 0f, 0f) : null, new Vector4(degrees, 0f, 0f, 0f)));

    /// <summary>Drives the first <see cref="IHasAlpha"/> component of the target.</summary>
    public Timeline FadeTo(float alpha, float seconds, Ease ease = Ease.Linear, float? from = null) =>
        Add(new Clip(ClipKind.Alpha, cursor, seconds, ease, Target, from is { } f ? new Vector4(f, 0f, 0f, 0f) : null, new Vector4(alpha, 0f, 0f, 0f)));

    /// <summary>Shows or hides the target at the cursor.</summary>
    public Timeline SetActive(bool active) =>
        Add(new Clip(ClipKind.Active, cursor, 0f, Ease.Linear, Target, null, new Vector4(active ? 1f : 0f, 0f, 0f, 0f)));

    /// <summary>Gives the first <see cref="IHasSprite"/> component of the target another sprite at the cursor.</summary>
    public Timeline SetSprite(Sprite? sprite) =>
        Add(new Clip(ClipKind.Sprite, cursor, 0f, Ease.Linear, Target, null, default) { Sprite = sprite });

    /// <summary>Runs an action at the cursor.</summary>
    public Timeline Call(Action action) =>
        Add(new Clip(ClipKind.Call, cursor, 0f, Ease.Linear, Target, null, default) { Action = action });

    /// <summary>Starts from the beginning (again, if it was playing); clips at time zero take effect at once.</summary>
    public void Play()
    {
        Time = 0f;
        foreach (var c in clips)
        {
            c.Begun = false;
            c.Done = false;
        }
        IsPlaying = true;
        Played?.Invoke(this);
        if (IsPlaying)
        {
            Evaluate();
        }
    }

    /// <summary>Stops where it is; raises <see cref="Stopped"/> only when it was playing.</summary>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }
        IsPlaying = false;
        Stopped?.Invoke(this);
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        Time += DeltaTime;
        Evaluate();
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        clips = [.. ((Timeline)original).clips.Select(c => c with { Target = map.Remap(c.Target)! })];
        target = map.Remap(target);
        Played = null;
        Stopped = null;
        IsPlaying = false;
    }

    private GameObject Target => target ?? GameObject;

    private Timeline Add(Clip clip)
    {
        clips.Add(clip);
        clipsEnd = MathF.Max(clipsEnd, clip.Start + clip.Length);
        return this;
    }

    private void Evaluate()
    {
        var end = Duration;
        // Summed frame steps fall a hair short of round lengths (60 steps of 1/60 s); that hair must not cost a frame.
        var atEnd = Time + 1e-5f >= end;
        var now = atEnd ? end : Time;
        foreach (var c in clips)
        {
            if (c.Done || now < c.Start || (c.Start > end))
            {
                continue;
            }
            if (!c.Begun)
            {
                c.Begun = true;
                c.Capture();
            }
            var t = c.Length <= 0f ? 1f : Math.Clamp((now - c.Start) / c.Length, 0f, 1f);
            c.Apply(Easing.Apply(c.Ease, t));
            if (t >= 1f)
            {
                c.Done = true;
            }
            if (!IsPlaying)
            {
                return;
            }
        }
        if (atEnd)
        {
            IsPlaying = false;
            Stopped?.Invoke(this);
        }
    }

    private enum ClipKind
    {
        Position,
        Scale,
        Rotation,
        Alpha,
        Active,
        Sprite,
        Call,
    }

    private sealed record Clip(ClipKind Kind, float Start, float Length, Ease Ease, GameObject Target, Vector4? From, Vector4 To)
    {
        private Vector4 from;

        public Sprite? Sprite { get; init; }
        public Action? Action { get; init; }
        public bool Begun { get; set; }
        public bool Done { get; set; }

        public void Capture()
        {
            var tr = Target.Transform;
            from = From ?? Kind switch
            {
                ClipKind.Position => new Vector4(tr.LocalPosition, 0f, 0f),
                ClipKind.Scale => new Vector4(tr.LocalScale, 0f, 0f),
                ClipKind.Rotation => new Vector4(tr.LocalRotation, 0f, 0f, 0f),
                ClipKind.Alpha => new Vector4(Target.GetComponent<IHasAlpha>()?.Alpha ?? 1f, 0f, 0f, 0f),
                _ => To,
            };
        }

        public void Apply(float t)
        {
            var v = Vector4.Lerp(from, To, t);
            var tr = Target.Transform;
            switch (Kind)
            {
                case ClipKind.Position:
                    tr.LocalPosition = new Vector2(v.X, v.Y);
                    break;
                case ClipKind.Scale:
                    tr.LocalScale = new Vector2(v.X, v.Y);
                    break;
                case ClipKind.Rotation:
                    tr.LocalRotation = v.X;
                    break;
                case ClipKind.Alpha:
                    if (Target.GetComponent<IHasAlpha>() is { } a)
                    {
                        a.Alpha = v.X;
                    }
                    break;
                case ClipKind.Active:
                    Target.SetActive(To.X > 0.5f);
                    break;
                case ClipKind.Sprite:
                    if (Target.GetComponent<IHasSprite>() is { } s)
                    {
                        s.Sprite = Sprite;
                    }
                    break;
                case ClipKind.Call:
                    Action?.Invoke();
                    break;
            }
        }
    }
}
