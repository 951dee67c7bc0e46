using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Text;

/// <summary>Layout metrics of one loaded font, so what layout measures is what the renderer draws.</summary>
public sealed class FontGlyphMetrics(IFontMetrics fonts, FontHandle font) : IGlyphMetrics
{
    public float Advance(int codePoint, float fontSize, bool bold) => fonts.Advance(font, codePoint, fontSize);

    public float LineHeight(float fontSize) => fonts.Line(font, fontSize).LineHeight;

    public float Ascent(float fontSize) => fonts.Line(font, fontSize).Ascent;
}
