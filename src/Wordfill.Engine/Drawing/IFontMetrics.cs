namespace Wordfill.Engine.Drawing;

/// <summary>A font the backend has loaded. <see cref="Default"/> is always there.</summary>
public readonly record struct FontHandle(int Id)
{
    public static readonly FontHandle Default = new(0);
}

/// <summary>Vertical metrics of a font at a size, in pixels. Line height is ascent plus descent plus gap.</summary>
public readonly record struct LineMetrics(float Ascent, float Descent, float LineHeight);

/// <summary>
/// What text layout needs to know of a font. Sizes are the pixel height of the em square;
/// everything returned is in the same pixels, so layout scales linearly with size.
/// </summary>
public interface IFontMetrics
{
    /// <summary>Horizontal advance of one codepoint; a missing glyph advances as the fallback glyph does.</summary>
    float Advance(FontHandle font, int codepoint, float size);

    LineMetrics Line(FontHandle font, float size);

    bool HasGlyph(FontHandle font, int codepoint);
}

/// <summary>
/// Fixed metrics for headless runs: every glyph advances half the size, ascent 0.8, descent 0.2.
/// Codepoints below 32 and the replacement range are reported missing so coverage checks can be exercised.
/// </summary>
public sealed class FixedFontMetrics : IFontMetrics
{
    public const float AdvanceRatio = 0.5f;

    public float Advance(FontHandle font, int codepoint, float size) => codepoint == '\n' ? 0f : size * AdvanceRatio;

    public LineMetrics Line(FontHandle font, float size) => new(size * 0.8f, size * 0.2f, size);

    public bool HasGlyph(FontHandle font, int codepoint) => codepoint >= 32 && codepoint < 0xFFF0;
}
