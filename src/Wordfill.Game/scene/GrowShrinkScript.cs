/*
 * Advances an element's uniform pulse by one frame per Update: ShrinkAndGrow arms the cycle, Step
 * interpolates the scale and flips between growing and shrinking at each end, and Stop restores
 * the default scales and idles it.
 */
using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>Pulses its element's scale between normal and a little larger until stopped.</summary>
public sealed class GrowShrinkScript : Component
{
    public enum GrowState
    {
        NotStarted = 0,
        Growing = 1,
        Shrinking = 2,
        Ready = 3,
    }

    public float growAndShrinkTime = 0.8f;
    public Vector2 startScale = Vector2.One;
    public Vector2 largeScale = new(1.2f, 1.2f);
    public float startAnimationTime;
    public GrowState state = GrowState.NotStarted;

    public void ShrinkAndGrow()
    {
        Transform.LocalScale = Vector2.One;
        startAnimationTime = 0f;
        state = GrowState.Growing;
    }

    public void Stop()
    {
        state = GrowState.NotStarted;
        Transform.LocalScale = Vector2.One;
        largeScale = new Vector2(1.2f, 1.2f);
        startScale = Vector2.One;
        startAnimationTime = 0f;
    }

    protected override void Update()
    {
        // The clock also runs in NotStarted and Ready, which the switch ignores, so ShrinkAndGrow
        // must zero it or idle time would count towards the first growth.
        startAnimationTime += DeltaTime;
        switch (state)
        {
            case GrowState.Growing:
                Step(startScale, largeScale, GrowState.Shrinking);
                break;
            case GrowState.Shrinking:
                Step(largeScale, startScale, GrowState.Growing);
                break;
        }
    }

    private void Step(Vector2 from, Vector2 to, GrowState next)
    {
        // Halfway, at 0.4 of 0.8 seconds, growing gives a scale of 1.1. At the end the exact
        // target is set and any overshoot is dropped.
        if (startAnimationTime >= growAndShrinkTime)
        {
            Transform.LocalScale = to;
            startAnimationTime = 0f;
            state = next;
            return;
        }
        Transform.LocalScale = Vector2.Lerp(from, to, Math.Clamp(startAnimationTime / growAndShrinkTime, 0f, 1f));
    }
}
