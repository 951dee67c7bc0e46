using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>
/// The scene's particle effects: fireflies over the background, a sparkle on each tile of a word that
/// became right, and the burst a star leaves when its time runs out. Each is a small object of emitters
/// played as a whole; sizes are world units (a tile is about 0.7).
/// </summary>
public static class SceneEffects
{
    public const string CompletedParticles = "CompletedParticles";
    public const string EndParticles = "EndParticles";

    // Tiles draw at 4 to 11: halos sit just under them, sparks over them, fireflies over the background only.
    public const int HaloOrder = 3;
    public const int SparkOrder = 12;
    public const int FireFlyOrder = -50;

    private static readonly Color Gold = Color.FromBytes(255, 214, 102);
    private static readonly Color WarmGold = Color.FromBytes(255, 238, 160);

    /// <summary>
    /// The effects draw from numbers of their own, so the levels a seed gives do not hang on how long the
    /// fireflies have been flying. Fixed, so a test run sees the same particles every time.
    /// </summary>
    public static IRandomSource Random { get; set; } = new SystemRandomSource(7);

    /// <summary>Fireflies drifting anywhere in the camera's view; started once the start screen is in.</summary>
    public static GameObject FireFlies(GameObject parent, SceneArt art)
    {
        var o = new GameObject("FireFliesParticles", parent);
        o.AddComponent(new ParticleEmitter
        {
            Sprite = art.Get(SceneArt.SceneAtlas, "Glow"),
            SortingOrder = FireFlyOrder,
            Burst = 0,
            Looping = true,
            Rate = 2.5f,
            MaxParticles = 40,
            LifetimeMin = 4f,
            LifetimeMax = 7f,
            SpeedMin = 0.05f,
            SpeedMax = 0.25f,
            Gravity = new Vector2(0f, 0.015f),
            StartSize = 0.24f,
            EndSize = 0.1f,
            StartColor = Color.FromBytes(255, 250, 205),
            EndColor = Color.FromBytes(210, 255, 170, 0),
            Random = Random,
        });
        o.AddComponent<SpawnInView>();
        return o;
    }

    /// <summary>The child a board tile plays when its word becomes right: a soft green halo and a few sparks.</summary>
    public static GameObject AddCompletedParticles(GameObject tile, SceneArt art)
    {
        var o = new GameObject(CompletedParticles, tile);
        new GameObject("Halo", o).AddComponent(Halo(art, Color.FromBytes(235, 255, 190, 160), 0.7f, 1.2f, 0.35f));
        new GameObject("Sparks", o).AddComponent(new ParticleEmitter
        {
            Sprite = art.Get(SceneArt.SceneAtlas, "Spark"),
            SortingOrder = SparkOrder,
            Burst = 7,
            Duration = 0.05f,
            MaxParticles = 7,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.6f,
            SpeedMin = 0.8f,
            SpeedMax = 1.7f,
            Gravity = new Vector2(0f, -1.2f),
            StartSize = 0.26f,
            EndSize = 0.05f,
            StartColor = WarmGold,
            EndColor = Gold.WithAlpha(0f),
            Random = Random,
        });
        return o;
    }

    /// <summary>The child a star plays when its time is up: a gold puff, sparks and two or three small stars.</summary>
    public static GameObject AddEndParticles(GameObject star, SceneArt art)
    {
        var o = new GameObject(EndParticles, star);
        EndBurst(o, art);
        return o;
    }

    /// <summary>A free-standing end-of-stars burst, the pool's template for that kind.</summary>
    public static GameObject EndingMultiplierTemplate(SceneArt art)
    {
        var o = new GameObject("ParticlesMultiplierEnd");
        EndBurst(o, art);
        return o;
    }

    /// <summary>
    /// Readies a star's burst for a new level: what was left of an earlier burst is cleared, and the burst gets a
    /// random turn so the stars of one row do not burst alike.
    /// </summary>
    public static void TurnEndParticles(GameObject star)
    {
        if (star.Find(EndParticles) is not { } end)
        {
            return;
        }
        var turn = Random.Range(0, 359) - 180;
        foreach (var e in end.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            e.Stop(clear: true);
            if (e.Spread < 360f)
            {
                e.Direction = 90f + turn;
            }
        }
    }

    /// <summary>Plays a star's burst where the star is, when it has one.</summary>
    public static void PlayEndParticles(GameObject star)
    {
        if (star.Find(EndParticles) is { } end)
        {
            ParticleEmitter.PlaySubtree(end);
        }
    }

    private static void EndBurst(GameObject o, SceneArt art)
    {
        new GameObject("Puff", o).AddComponent(Halo(art, Gold.WithAlpha(0.55f), 0.4f, 0.95f, 0.3f));
        new GameObject("Sparks", o).AddComponent(new ParticleEmitter
        {
            Sprite = art.Get(SceneArt.SceneAtlas, "Spark"),
            SortingOrder = SparkOrder,
            Burst = 10,
            Duration = 0.05f,
            MaxParticles = 10,
            LifetimeMin = 0.5f,
            LifetimeMax = 0.9f,
            SpeedMin = 0.6f,
            SpeedMax = 1.8f,
            Spread = 300f,
            Gravity = new Vector2(0f, -2.4f),
            StartSize = 0.3f,
            EndSize = 0.04f,
            StartColor = Color.FromBytes(255, 232, 140),
            EndColor = Color.FromBytes(255, 160, 60, 0),
            Random = Random,
        });
        new GameObject("Stars", o).AddComponent(new ParticleEmitter
        {
            Sprite = art.Get(SceneArt.SceneAtlas, "Star"),
            SortingOrder = SparkOrder,
            Burst = 3,
            Duration = 0.05f,
            MaxParticles = 3,
            LifetimeMin = 0.6f,
            LifetimeMax = 0.9f,
            SpeedMin = 0.8f,
            SpeedMax = 1.4f,
            Spread = 300f,
            Gravity = new Vector2(0f, -3f),
            StartSize = 0.26f,
            EndSize = 0.07f,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0f),
            Random = Random,
        });
    }

    /// <summary>One still glow that grows and fades where it was played.</summary>
    private static ParticleEmitter Halo(SceneArt art, Color color, float from, float to, float life) => new()
    {
        Sprite = art.Get(SceneArt.SceneAtlas, "Glow"),
        SortingOrder = HaloOrder,
        Burst = 1,
        Duration = 0.05f,
        MaxParticles = 1,
        LifetimeMin = life,
        LifetimeMax = life,
        SpeedMin = 0f,
        SpeedMax = 0f,
        StartSize = from,
        EndSize = to,
        StartColor = color,
        EndColor = color.WithAlpha(0f),
        Random = Random,
    };
}

/// <summary>
/// Moves its emitter to a random place in the camera's view every frame, so a steady emitter fills the
/// whole view instead of one point; particles already out stay where they are.
/// </summary>
public sealed class SpawnInView : Component
{
    protected override void Update()
    {
        if (Scene?.MainCamera is not { } camera)
        {
            return;
        }
        var half = camera.VisibleSize / 2f;
        var at = new Vector2(SceneEffects.Random.Range(-half.X, half.X), SceneEffects.Random.Range(-half.Y, half.Y));
        Transform.Position = camera.Transform.Position + at;
    }
}
