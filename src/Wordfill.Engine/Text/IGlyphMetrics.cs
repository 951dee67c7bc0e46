namespace Wordfill.Engine.Text;

/// <summary>What text layout needs to know of a font: sizes scale linearly from these.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves after this code point at the given size.</summary>
    float Advance(int codePoint, float fontSize, bool bold);

    /// <summary>Distance from one baseline to the next at the given size, before extra line spacing.</summary>
    float LineHeight(float fontSize);

    /// <summary>Distance from the top of a line to its baseline at the given size.</summary>
    float Ascent(float fontSize);
}

/// <summary>Every glyph the same width: predictable numbers for tests and the headless backend.</summary>
public sealed class MonospaceGlyphMetrics : IGlyphMetrics
{
    public float AdvanceEm { get; init; } = 0.5f;
    public float LineHeightEm { get; init; } = 1.2f;
    public float AscentEm { get; init; } = 0.9f;
    public float BoldExtraEm { get; init; }

    public float Advance(int codePoint, float fontSize, bool bold) => (AdvanceEm + (bold ? BoldExtraEm : 0f)) * fontSize;
    public float LineHeight(float fontSize) => LineHeightEm * fontSize;
    public float Ascent(float fontSize) => AscentEm * fontSize;
}
