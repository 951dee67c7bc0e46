/*
 * Animates an image's fill amount in a straight line over time. StartProgressAnimation stores the
 * two ends and the duration, then Update advances the fill until the time is up. Without an image
 * the timing still runs and only the drawing is skipped.
 */
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>Fills a bar from one fraction to another in a fixed time.</summary>
public sealed class ProgressScript : Component
{
    public static float MinAnimationTime = 0.82f;
    public static float MaxAnimationTime = 0.82f;

    public Image? ProgressImage;
    public bool isAnimating;
    public float startValue;
    public float endValue;
    public float progressTime;
    public float animationTime;

    protected override void Awake()
    {
        ProgressImage ??= GetComponent<Image>();
        if (ProgressImage is not null)
        {
            ProgressImage.Type = ImageType.Filled;
        }
    }

    public void StartProgressAnimation(float startValue, float endValue)
    {
        // A target of 1 or more changes nothing, and an animation already running carries on.
        if (endValue >= 1f)
        {
            return;
        }
        progressTime = 0f;
        this.startValue = startValue;
        this.endValue = endValue;
        // From 0.2 to 0.5 gives 2.5 * 0.82 = 2.05, clamped to 0.82. The minimum may not exceed the
        // maximum, or Math.Clamp throws.
        animationTime = Math.Clamp(endValue / startValue * MaxAnimationTime, MinAnimationTime, MaxAnimationTime);
        SetFill(startValue);
        isAnimating = true;
    }

    public void StopAnimation()
    {
        if (isAnimating)
        {
            SetFill(endValue);
        }
        isAnimating = false;
    }

    public void SetProgress(float progress)
    {
        // Stopping comes first, as it jumps to the old end value, which the new fill then
        // replaces.
        StopAnimation();
        SetFill(progress);
    }

    protected override void Update()
    {
        if (!isAnimating)
        {
            return;
        }
        progressTime += DeltaTime;
        if (progressTime >= animationTime)
        {
            SetFill(endValue);
            isAnimating = false;
            progressTime = 0f;
            return;
        }
        SetFill(startValue + (progressTime / animationTime * (endValue - startValue)));
    }

    private void SetFill(float fill)
    {
        if (ProgressImage is not null)
        {
            ProgressImage.FillAmount = fill;
        }
    }
}
