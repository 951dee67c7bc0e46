using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>The level-one hint: a finger that presses on a tray tile and slides it up to its slot, over and over.</summary>
public sealed class FingerPointer : Component
{
    public const float PressTime = 0.35f;
    public const float SlideTime = 1.1f;
    public const float RestTime = 0.55f;

    public Vector2 From;
    public Vector2 To;

    // The fingertip sits below and right of the picture's centre.
    public Vector2 TipOffset = new(0.12f, -0.28f);

    private float time;

    public static float Cycle => PressTime + SlideTime + RestTime;

    protected override void Start() => time = 0f;

    protected override void Update()
    {
        time = (time + DeltaTime) % Cycle;
        var t = time < PressTime ? 0f : MathF.Min(1f, (time - PressTime) / SlideTime);
        var eased = t * t * (3f - (2f * t));
        Transform.Position = Vector2.Lerp(From, To, eased) + TipOffset;
        if (GetComponent<Engine.Drawing.SpriteRenderer>() is { } r)
        {
            r.Alpha = time > PressTime + SlideTime ? 1f - ((time - PressTime - SlideTime) / RestTime) : 1f;
        }
    }
}
