/*
 * Checks how text is broken into lines, aligned, sized to its box, underlined and searched for
 * links. Set runs the layout with fixed monospace metrics, so expected positions can be worked out
 * by counting glyphs. Coordinates start at the top left of the box and y grows downwards. Sizes,
 * tops and widths are all in the units of the box passed in.
 */
using System.Numerics;
using Wordfill.Engine.Text;

namespace Wordfill.Engine.Tests.Text;

public class TextLayoutTests
{
    // Every glyph is half its font size wide; a line is 1.2 sizes high.
    static readonly MonospaceGlyphMetrics metrics = new();

    static TextLayoutResult Set(string text, float w, float h, TextSettings s) => TextLayout.Layout(text, w, h, s, metrics);

    [Theory]
    [InlineData("the quick brown fox", 50f, new[] { "the", "quick", "brown", "fox" })]
    [InlineData("the quick brown fox", 100f, new[] { "the quick", "brown fox" })]
    [InlineData("one\ntwo  three", 1000f, new[] { "one", "two  three" })]
    [InlineData("abcdefghij", 40f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("a\n\nb", 1000f, new[] { "a", "", "b" })]
    public void Wraps_at_blanks_and_breaks_words_only_when_they_cannot_fit(string text, float width, string[] expected)
    {
        // At size 20 a glyph is 10 wide. A width of 50 takes "quick" exactly, so a line as wide as
        // the box still fits, and 100 takes the nine glyphs of "the quick" but not " brown" after
        // them. The blank at a break is dropped, while two blanks inside a line and an empty line
        // between two newlines are kept.
        var r = Set(text, width, 1000f, new TextSettings { FontSize = 20f });
        Assert.Equal(expected, r.Lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 35f, 38f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 70f, 76f)]
    public void Aligns_the_block_inside_the_box(HorizontalAlignment h, VerticalAlignment v, float x, float top)
    {
        // "abc" at size 20 is 30 wide and 24 high in a 100 × 100 box.
        var r = Set("abc", 100f, 100f, new TextSettings { FontSize = 20f, Horizontal = h, Vertical = v });
        // The free space is 70 across and 76 down: centring takes half of each, 35 and 38, and
        // right or bottom takes it all.
        Assert.Equal(x, r.Glyphs[0].X, 3);
        Assert.Equal(top, r.Lines[0].Top, 3);
        // The baseline lies 18 below the top of the line, 0.9 of the size.
        Assert.Equal(top + 18f, r.Glyphs[0].Baseline, 3);
    }

    [Fact]
    public void Line_spacing_adds_between_lines_only()
    {
        // The spacing is a share of the font size: 0.5 × 10 adds 5 to the 12 of a line, which
        // gives steps of 17. The height is 34 + 12 = 46, with no spacing after the last line.
        var r = Set("a\nb\nc", 100f, 200f, new TextSettings { FontSize = 10f, LineSpacing = 0.5f });
        Assert.Equal([0f, 17f, 34f], r.Lines.Select(l => l.Top));
        Assert.Equal(46f, r.Height, 3);
    }

    [Theory]
    // 10 letters on one line at size s are 5s wide: a 100-wide box takes size 20.
    [InlineData("abcdefghij", 100f, 100f, 10f, 60f, 20f)]
    // Capped by the maximum.
    [InlineData("ab", 1000f, 1000f, 10f, 60f, 60f)]
    // Height-bound: two lines of 1.2s must fit 48.
    [InlineData("ab\ncd", 1000f, 48f, 10f, 60f, 20f)]
    // Two words in a narrow box wrap instead of shrinking further than needed: "hello" alone must fit 50.
    [InlineData("hello world", 50f, 1000f, 5f, 60f, 20f)]
    public void Auto_size_picks_the_largest_size_that_fits(string text, float w, float h, float min, float max, float expected)
    {
        var r = Set(text, w, h, new TextSettings { AutoSize = true, MinFontSize = min, MaxFontSize = max });
        Assert.True(r.Fits);
        // The range is lopsided on purpose of the rule: the result may fall a little short of the
        // true limit, but going over it would break the fit.
        Assert.InRange(r.FontSize, expected - 0.1f, expected + 0.001f);
    }

    [Fact]
    public void Auto_size_stops_at_the_minimum_and_says_it_does_not_fit()
    {
        // At size 10 a 20-wide box takes four glyphs a line, so 26 letters need seven lines, 84
        // high against a box of 20. The size stays at the minimum and Fits carries the failure.
        var r = Set("abcdefghijklmnopqrstuvwxyz", 20f, 20f, new TextSettings { AutoSize = true, MinFontSize = 10f, MaxFontSize = 40f });
        Assert.Equal(10f, r.FontSize);
        Assert.False(r.Fits);
    }

    [Fact]
    public void Measured_width_ignores_the_box_and_follows_size_tags()
    {
        Assert.Equal(50f, TextLayout.MeasureWidth("abcde", 20f, metrics), 3);
        Assert.Equal(30f + 20f, TextLayout.MeasureWidth("abc<size=40>d</size>", 20f, metrics), 3);
        // With a newline the widest line counts, here "abc" at 3 × 10.
        Assert.Equal(30f, TextLayout.MeasureWidth("abc\nd", 20f, metrics), 3);
    }

    [Theory]
    [InlineData("a <u>bc </u>", 10f, 10f)]
    [InlineData("a <u>b c</u> d", 10f, 15f)]
    [InlineData("<u>ab</u>c<u>d</u>", 0f, 10f)]
    public void Underlines_cover_the_marked_glyphs_but_not_a_trailing_blank(string text, float x, float width)
    {
        // Glyphs are 5 wide, so "b" starts at 10. The blank inside "b c" is underlined, giving 15,
        // but the one that ends "bc " is not, giving 10.
        var r = Set(text, 1000f, 100f, new TextSettings { FontSize = 10f });
        var u = r.Underlines[0];
        Assert.Equal(x, u.X, 3);
        Assert.Equal(width, u.Width, 3);
        Assert.True(u.Y > r.Glyphs[0].Baseline);
    }

    [Fact]
    public void Link_hit_test_finds_the_link_under_a_point_on_every_line_it_spans()
    {
        // Size 10: glyphs 5 wide, lines 12 high. Box 60 wide: "read the" / "privacy" / "policy or" / "terms".
        const string text = "read the <link=\"pp\">privacy policy</link> or <link=\"terms\">terms</link>";
        var r = Set(text, 60f, 200f, new TextSettings { FontSize = 10f });
        Assert.Equal(["read the", "privacy", "policy or", "terms"], r.Lines.Select(l => l.Text));

        Assert.Equal(["pp", "terms"], r.Links.Select(l => l.Id));
        // A link broken over two lines stays one entry with one box for each line, so both parts
        // answer with the same index.
        Assert.Equal(2, r.Links[0].Boxes.Count);
        // FindLink returns an index into Links, or -1 where there is no link.
        Assert.Equal(-1, r.FindLink(new Vector2(2f, 6f)));   // "read"
        Assert.Equal(0, r.FindLink(new Vector2(2f, 18f)));   // "privacy"
        Assert.Equal(0, r.FindLink(new Vector2(28f, 30f)));  // the "y" of "policy"
        Assert.Equal(-1, r.FindLink(new Vector2(40f, 30f))); // "or"
        Assert.Equal(1, r.FindLink(new Vector2(20f, 42f)));  // "terms"
        Assert.Equal(-1, r.FindLink(new Vector2(20f, 60f))); // below the text
    }

    [Fact]
    public void Letters_outside_the_basic_plane_count_as_one_glyph()
    {
        // The middle letter takes two chars in a UTF-16 string, so counting chars would give four
        // glyphs and a width of 20.
        var r = Set("a\U0001D400b", 1000f, 100f, new TextSettings { FontSize = 10f });
        Assert.Equal(3, r.Glyphs.Count);
        Assert.Equal(15f, r.Width, 3);
    }
}
