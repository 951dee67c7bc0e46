using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Particles;

/// <summary>
/// Sprite particles in world space, emitted from the object's position: a burst when played, and while
/// <see cref="Looping"/> a steady rate until stopped (otherwise the rate runs for <see cref="Duration"/>).
/// Each particle moves in a random direction within <see cref="Spread"/> degrees of <see cref="Direction"/>, falls with
/// <see cref="Gravity"/>, and goes from start to end size and colour over its life. Random numbers come from
/// <see cref="Random"/>, or else <see cref="EngineServices.Random"/>, so a seeded test sees the same particles every run.
/// </summary>
public sealed class ParticleEmitter : Component, IWorldDrawable
{
    private Particle[] particles = new Particle[64];
    private int count;
    private float emitDebt;
    private float playTime;

    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }
    public int Burst { get; set; } = 10;
    public float Rate { get; set; }
    public bool Looping { get; set; }
    public float Duration { get; set; } = 1f;
    public bool PlayOnAwake { get; set; }
    public int MaxParticles { get; set; } = 500;
    public float LifetimeMin { get; set; } = 0.6f;
    public float LifetimeMax { get; set; } = 1.2f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 3f;

    /// <summary>Degrees, counter-clockwise from the x axis.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone of directions, in degrees (360 for all round).</summary>
    public float Spread { get; set; } = 360f;

    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>A source of its own keeps the game's random numbers apart from how long an effect ran.</summary>
    public IRandomSource? Random { get; set; }

    public bool IsPlaying { get; private set; }

    public int AliveCount => count;

    /// <summary>Plays every emitter in the subtree, hidden ones included (they show their particles once shown).</summary>
    public static void PlaySubtree(GameObject root)
    {
        foreach (var e in root.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            e.Play();
        }
    }

    public static void StopSubtree(GameObject root, bool clear = false)
    {
        foreach (var e in root.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            e.Stop(clear);
        }
    }

    public void Play()
    {
        IsPlaying = true;
        playTime = 0f;
        emitDebt = 0f;
        Emit(Burst);
    }

    /// <summary>No new particles; those alive live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            count = 0;
        }
    }

    public void Emit(int n)
    {
        var random = Random ?? EngineServices.Random;
        var origin = Transform.Position;
        for (var i = 0; i < n && count < MaxParticles; i++)
        {
            if (count == particles.Length)
            {
                Array.Resize(ref particles, Math.Min(particles.Length * 2, Math.Max(MaxParticles, 1)));
            }
            var angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * (MathF.PI / 180f);
            var (s, c) = MathF.SinCos(angle);
            var speed = random.Range(SpeedMin, SpeedMax);
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(c, s) * speed,
                Life = random.Range(LifetimeMin, LifetimeMax),
            };
        }
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        var dt = DeltaTime;
        if (IsPlaying)
        {
            playTime += dt;
            if (!Looping && playTime >= Duration)
            {
                IsPlaying = false;
            }
            else if (Rate > 0f)
            {
                emitDebt += Rate * dt;
                var n = (int)emitDebt;
                emitDebt -= n;
                Emit(n);
            }
        }
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    public void Draw(in WorldDrawContext context)
    {
        if (Sprite is not { } sprite || count == 0)
        {
            return;
        }
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.Life <= 0f ? 1f : p.Age / p.Life;
            var size = StartSize + ((EndSize - StartSize) * t);
            var m = Matrix3x2.CreateTranslation(-sprite.Pivot) * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(p.Position) * context.WorldToScreen;
            context.Renderer.DrawSprite(sprite, m, Color.Lerp(StartColor, EndColor, t));
        }
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        particles = new Particle[((ParticleEmitter)original).particles.Length];
        count = 0;
        IsPlaying = false;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }
}
