/*
 * Checks a cache of text layouts from two sides: which requests may share one result, and what
 * happens when the cache is full. Fresh lays the same text out without the cache and Picture turns
 * a result into a string of sizes and glyph places, so a cached answer can be compared by value
 * with a newly made one. Same and NotSame compare object identity instead, which shows whether a
 * layout was reused. TwoFonts makes a mix-up of fonts visible in the glyph positions.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Text;

namespace Wordfill.Engine.Tests.Text;

public class TextLayoutCacheTests
{
    /// <summary>Font 1 is twice as wide as font 0, so a layout in the wrong font is seen.</summary>
    sealed class TwoFonts : IFontMetrics
    {
        public float Advance(FontHandle font, int codepoint, float size) => size * (font.Id == 1 ? 1f : 0.5f);
        public LineMetrics Line(FontHandle font, float size) => new(size * 0.8f, size * 0.2f, size);
        public bool HasGlyph(FontHandle font, int codepoint) => true;
    }

    static readonly TwoFonts fonts = new();
    /// <summary>
    /// At size 20 the four digits are 40 wide in font 0 and fit the 48 box. In font 1 they would be
    /// 80 wide, so the two pictures cannot agree by chance.
    /// </summary>
    static readonly TextSettings centred = new() { FontSize = 20, Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle };

    /// <summary>What a layout puts where, to compare two results.</summary>
    static string Picture(TextLayoutResult r) =>
        $"{r.FontSize} {r.Width} {r.Height} {r.Fits} | " + string.Join(" ", r.Glyphs.Select(g => $"{(char)g.CodePoint}@{g.X},{g.Baseline}"));

    static TextLayoutResult Fresh(string text, float w, float h, TextSettings s, IFontMetrics f, FontHandle font) =>
        TextLayout.Layout(text, w, h, s, new FontGlyphMetrics(f, font));

    [Theory]
    [InlineData("text")]
    [InlineData("width")]
    [InlineData("height")]
    [InlineData("size")]
    [InlineData("alignment")]
    [InlineData("font")]
    [InlineData("metrics")]
    public void A_layout_is_shared_only_by_requests_alike_in_everything_that_decides_it(string differs)
    {
        var cache = new TextLayoutCache();
        var first = cache.Layout("4293", 48, 30, centred, fonts, FontHandle.Default);
        // The empty with expression makes a copy holding equal values, so the cache has to match
        // settings by value.
        Assert.Same(first, cache.Layout("4293", 48, 30, centred with { }, fonts, FontHandle.Default));

        // The cast to the interface lets the "metrics" case put another implementation into f.
        var (text, w, h, s, f, font) = ("4293", 48f, 30f, centred, (IFontMetrics)fonts, FontHandle.Default);
        switch (differs)
        {
            case "text": text = "4292"; break;
            case "width": w = 200; break;
            case "height": h = 100; break;
            case "size": s = centred with { FontSize = 10 }; break;
            case "alignment": s = centred with { Horizontal = HorizontalAlignment.Left }; break;
            case "font": font = new FontHandle(1); break;
            case "metrics": f = new FixedFontMetrics(); break;
        }
        var other = cache.Layout(text, w, h, s, f, font);

        Assert.NotSame(first, other);
        Assert.Equal(Picture(Fresh(text, w, h, s, f, font)), Picture(other));
        // The first layout is checked last, to show that the second request did not alter it.
        Assert.Equal(Picture(Fresh("4293", 48, 30, centred, fonts, FontHandle.Default)), Picture(first));
    }

    [Fact]
    public void When_full_the_layout_used_longest_ago_makes_room_and_every_answer_stays_right()
    {
        var cache = new TextLayoutCache(capacity: 3);
        var kept = cache.Layout("a", 100, 30, centred, fonts, FontHandle.Default);
        var random = new Random(5);
        // Even turns ask for "a" and odd turns for one of the six letters b to g. That is more
        // texts than the three places hold, so layouts are dropped and made again. The fixed seed
        // repeats the same order on each run.
        for (int i = 0; i < 200; i++)
        {
            // "a" is asked for again before three others can follow it, so it is never the oldest.
            string text = i % 2 == 0 ? "a" : ((char)('b' + random.Next(6))).ToString();
            var r = cache.Layout(text, 100, 30, centred, fonts, FontHandle.Default);
            Assert.Equal(Picture(Fresh(text, 100, 30, centred, fonts, FontHandle.Default)), Picture(r));
            Assert.True(cache.Count <= 3);
        }
        Assert.Same(kept, cache.Layout("a", 100, 30, centred, fonts, FontHandle.Default));
    }
}
