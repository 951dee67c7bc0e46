/*
 * Works out beforehand the numbers a counter passes through, then shows them one by one from
 * Update. StartCounterAnimation fills the table and raises isCounting; Update walks it with
 * animationFrameCounter and lowers the flag at the end. Text leaves through the label callback,
 * and without one the count runs unseen.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>Rolls a number text from one value to another, as the coin counter does.</summary>
public sealed class CounterScript : Component
{
    public const int DEFAULT_FRAMERATE_COUNTER = 22;

    public bool isCounting;
    public int startCounter;
    public int endCounter;
    public float duration;
    public int framesPerSecond = DEFAULT_FRAMERATE_COUNTER;
    public int[] animationValues = [];
    public float startDeltaTime;
    public float updateInterval = 1f / DEFAULT_FRAMERATE_COUNTER;
    public int animationFrameCounter;

    /// <summary>Where the number shows; set by whoever builds the counter.</summary>
    public Action<string>? label;

    public void StartCounterAnimation(int startCounter, int endCounter, float duration, int framesPerSecond)
    {
        this.startCounter = startCounter;
        this.endCounter = endCounter;
        this.duration = duration;
        this.framesPerSecond = framesPerSecond;
        Show(startCounter);
        var n = (int)(duration / (1f / framesPerSecond));
        animationValues = new int[Math.Max(n, 0)];
        // From 0 to 100 with a duration of 1 and 4 frames per second, n is 4 and the table 0, 25,
        // 50, 100. The last entry is set outright because the formula would stop at 75.
        for (var i = 0; i < n; i++)
        {
            animationValues[i] = i == 0 ? startCounter
                : i == n - 1 ? endCounter
                : startCounter + (int)((i / (float)n) * (endCounter - startCounter));
        }
        animationFrameCounter = 0;
        isCounting = true;
        startDeltaTime = 0f;
        updateInterval = 0.02f;
    }

    protected override void Update()
    {
        if (!isCounting)
        {
            return;
        }
        startDeltaTime += DeltaTime;
        if (startDeltaTime < updateInterval)
        {
            return;
        }
        // Drops any time beyond the interval, so a slow frame still shows just one value.
        startDeltaTime = 0f;
        if (animationFrameCounter >= animationValues.Length)
        {
            // Shows endCounter once more, so an empty or one-entry table still lands on the
            // target.
            isCounting = false;
            Show(endCounter);
            return;
        }
        Show(animationValues[animationFrameCounter]);
        animationFrameCounter++;
    }

    private void Show(int value) => label?.Invoke(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
