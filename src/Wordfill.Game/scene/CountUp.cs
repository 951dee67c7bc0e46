/*
 * Plays a score gain as a row of pulses, each swelling the object and shrinking it back while the
 * text moves up by one. StartCounter stores the settings and starts a coroutine, going through
 * Delay when there is a wait. StartCounting then runs two RepeatLerp legs per unit, reading the
 * stored fields as it goes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>Counts a number text up one unit at a time, with a pop of its scale at every unit.</summary>
public sealed class CountUp : Component
{
    public Label? text;
    public bool isAnimating;
    public float stepDuration;
    public int fromScore;
    public int addScore;
    public Vector2 targetVector = Vector2.One;

    protected override void Awake() => text ??= GetComponent<Label>();

    public void StartCounter(float delay, float stepDuration, float maxScale, int fromScore, int addScore)
    {
        this.stepDuration = stepDuration;
        this.fromScore = fromScore;
        this.addScore = addScore;
        targetVector = new Vector2(maxScale, maxScale);
        if (delay > 0.001f)
        {
            StartCoroutine(Delay(delay));
        }
        else
        {
            StartCoroutine(StartCounting());
        }
    }

    public void StopCounter()
    {
        isAnimating = false;
        Transform.LocalScale = Vector2.One;
    }

    private IEnumerator Delay(float delay)
    {
        yield return new WaitForSeconds(delay);
        yield return StartCounting();
    }

    private IEnumerator StartCounting()
    {
        Transform.LocalScale = Vector2.One;
        // From 10 with 2 to add, the legs show 10, 11, 11, 12. With addScore at zero or below the
        // loop is skipped and the text stays as it was.
        for (var t = 0; t < addScore; t++)
        {
            yield return RepeatLerp(Vector2.One, targetVector, stepDuration, 2f, fromScore + t);
            yield return RepeatLerp(targetVector, Vector2.One, stepDuration, 2f, fromScore + t + 1);
        }
    }

    private IEnumerator RepeatLerp(Vector2 a, Vector2 b, float time, float speed, int shown)
    {
        Show(shown);
        // A speed of 2 halves the leg: with time 0.4 the rate is 5, so p reaches 1 after 0.2
        // seconds and the two legs together fill one stepDuration.
        var rate = 1f / time * speed;
        var p = 0f;
        while (p < 1f)
        {
            p += DeltaTime * rate;
            Transform.LocalScale = Vector2.Lerp(a, b, Math.Clamp(p, 0f, 1f));
            yield return null;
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
