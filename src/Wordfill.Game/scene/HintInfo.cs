using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>The revealed letter over one hidden slot: hidden until its hint is used, then flickering.</summary>
public sealed class HintInfo : Component
{
    /// <summary>Seconds of one flicker: bright, faint, bright.</summary>
    public const float FlickerPeriod = 1.1f;

    public Vector3 Position;
    public string Letter = "";
    private bool hintPlaced;
    public int Row;
    public int Column;
    public bool IsInCorrectWord;

    /// <summary>Seconds since the flicker last started from its beginning.</summary>
    public float FlickerTime { get; private set; }

    public bool HintPlaced
    {
        get => hintPlaced;
        set => hintPlaced = value;
    }

    public void Setup(Vector3 position, string letter, int row, int column, bool hintWasPlaced)
    {
        IsInCorrectWord = false;
        GameObject.SetActive(false);
        Position = position;
        Letter = letter;
        Row = row;
        Column = column;
        hintPlaced = hintWasPlaced;
        Transform.LocalPosition = new Vector2(position.X, position.Y);
        Transform.LocalZ = position.Z;
        if (GameObject.Find("LetterText")?.GetComponent<WorldText>() is { } text)
        {
            text.Text = Configuration.UseUpperCaseOnTiles ? TextCase.ToUpperFor(letter, SettingsHelper.Instance.GameLanguageString) : letter;
        }
    }

    public void PlaceHint()
    {
        hintPlaced = true;
        GameObject.SetActive(true);
        FlickerTime = 0f;
        Apply();
    }

    public void StopHint(bool inCorrectWord)
    {
        IsInCorrectWord = inCorrectWord;
        GameObject.SetActive(false);
    }

    /// <summary>Restarts a showing hint's flicker, so all showing hints flicker in step with the newest.</summary>
    public void ResetHintAnimationIfPlaying()
    {
        if (hintPlaced && !IsInCorrectWord)
        {
            FlickerTime = 0f;
            Apply();
        }
    }

    protected override void Update()
    {
        FlickerTime += DeltaTime;
        Apply();
    }

    /// <summary>The letter's alpha along the flicker: 1 at its start, 0.35 at its middle.</summary>
    public static float AlphaAt(float time)
    {
        var phase = time % FlickerPeriod / FlickerPeriod;
        return 0.675f + (0.325f * MathF.Cos(phase * MathF.Tau));
    }

    private void Apply()
    {
        var a = AlphaAt(FlickerTime);
        if (GameObject.Find("LetterText")?.GetComponent<WorldText>() is { } text)
        {
            text.Alpha = a;
        }
        if (GameObject.Find("Glow")?.GetComponent<SpriteRenderer>() is { } glow)
        {
            glow.Alpha = 0.25f + (0.5f * a);
        }
    }
}
