using System.Collections;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>Counts a number text up one unit at a time, popping its scale at every unit.</summary>
public sealed class CountUp : Component
{
    public UiText? text;
    public bool isAnimating;
    public int cycle;
    public bool isGoingUp = true;
    public float timeAnimating;
    public float stepDuration;
    public int fromScore;
    public int addScore;
    public Vector3 targetVector;

    protected override void Awake() => text ??= GetComponent<UiText>();

    public void StartCounter(float delay, float stepDuration, float maxScale, int fromScore, int addScore)
    {
        if (isAnimating)
        {
            StopCounter();
        }
        this.stepDuration = stepDuration;
        this.fromScore = fromScore;
        this.addScore = addScore;
        targetVector = new Vector3(maxScale, maxScale, 1f);
        cycle = 0;
        timeAnimating = 0f;
        isGoingUp = true;
        StartCoroutine(delay > 0.001f ? Delay(delay) : StartCounting());
    }

    public void StopCounter()
    {
        isAnimating = false;
        Transform.LocalScale = Vector2.One;
    }

    public void CancelCounting() => StopCounter();

    private IEnumerator Delay(float delay)
    {
        yield return new WaitForSeconds(delay);
        yield return StartCounting();
    }

    private IEnumerator StartCounting()
    {
        Transform.LocalScale = Vector2.One;
        var top = new Vector2(targetVector.X, targetVector.Y);
        for (var t = 0; t < addScore; t++)
        {
            yield return RepeatLerp(Vector2.One, top, stepDuration, 2f, fromScore + t, -1);
            yield return RepeatLerp(top, Vector2.One, stepDuration, 2f, fromScore + t + 1, -1);
        }
    }

    private IEnumerator RepeatLerp(Vector2 a, Vector2 b, float time, float speed, int startValue, int endValue)
    {
        if (startValue != -1)
        {
            Show(startValue);
        }
        var rate = 1f / time * speed;
        var p = 0f;
        while (p < 1f)
        {
            p += DeltaTime * rate;
            Transform.LocalScale = Vector2.Lerp(a, b, Math.Clamp(p, 0f, 1f));
            yield return null;
        }
        if (endValue != -1)
        {
            Show(endValue);
        }
    }

    private void Show(int value)
    {
        if (text is not null)
        {
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>Fills a bar from one fraction to another over a fixed time.</summary>
public sealed class ProgressScript : Component
{
    public static float MinAnimationTime = 0.82f;
    public static float MaxAnimationTime = 0.82f;

    public UiFillBar? ProgressImage;
    public bool isAnimating;
    public float startValue;
    public float endValue;
    public float progressTime;
    public float animationTime;

    protected override void Start() => ProgressImage ??= GetComponent<UiFillBar>();

    public void StartProgressAnimation(float startValue, float endValue)
    {
        if (endValue >= 1f)
        {
            return;
        }
        ProgressImage ??= GetComponent<UiFillBar>();
        progressTime = 0f;
        this.startValue = startValue;
        this.endValue = endValue;
        animationTime = Math.Clamp(endValue / startValue * MaxAnimationTime, MinAnimationTime, MaxAnimationTime);
        if (ProgressImage is not null)
        {
            ProgressImage.FillAmount = startValue;
        }
        isAnimating = true;
    }

    public void StopAnimation()
    {
        if (isAnimating && ProgressImage is not null)
        {
            ProgressImage.FillAmount = endValue;
        }
        isAnimating = false;
    }

    public void SetProgress(float progress)
    {
        StopAnimation();
        if (ProgressImage is not null)
        {
            ProgressImage.FillAmount = progress;
        }
    }

    protected override void Update()
    {
        if (!isAnimating || ProgressImage is null)
        {
            return;
        }
        progressTime += DeltaTime;
        if (progressTime >= animationTime)
        {
            ProgressImage.FillAmount = endValue;
            isAnimating = false;
            progressTime = 0f;
            return;
        }
        ProgressImage.FillAmount = startValue + (progressTime / animationTime * (endValue - startValue));
    }
}
