/*
 * Checks the small markup language for styled text. Parse cuts a string into runs, each with the
 * full style in force at that point, and StripTags gives the text that would be shown. Tags that
 * cannot be understood stay visible as text.
 */
using Wordfill.Engine.Text;

namespace Wordfill.Engine.Tests.Text;

public class RichTextTests
{
    [Fact]
    public void Tags_nest_and_close_in_order()
    {
        // Closing a tag returns to the style around it: d is coloured, while e is still bold and
        // underlined but has no colour.
        var runs = RichText.Parse("a<b>b<u>c<color=#112233>d</color><size=20>e</size></u></b><link=\"pp\">f</link>");

        Assert.Equal(["a", "b", "c", "d", "e", "f"], runs.Select(r => r.Text));
        Assert.Equal(TextStyle.Plain, runs[0].Style);
        Assert.True(runs[1].Style.Bold);
        Assert.False(runs[1].Style.Underline);
        Assert.True(runs[2].Style is { Bold: true, Underline: true, Color: null });
        // Colours are packed as RGBA, and six digits get full opacity, hence the final FF.
        Assert.Equal(0x112233FFu, runs[3].Style.Color);
        // An absolute size ignores the base of 36 passed in.
        Assert.Equal(20f, runs[4].Style.FontSize(36f));
        Assert.True(runs[4].Style is { Bold: true, Underline: true, Color: null });
        Assert.True(runs[5].Style is { Bold: false, Underline: false, Link: "pp" });
    }

    /// <summary>
    /// Eight digits bring their own opacity, here 80, and quotes around the value are dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>", 0xFF0000FFu)]
    [InlineData("<color=#00ff00>x</color>", 0x00FF00FFu)]
    [InlineData("<color=#0000ff80>x</color>", 0x0000FF80u)]
    [InlineData("<color=\"#FFFFFF\">x</color>", 0xFFFFFFFFu)]
    public void Colours_by_hex_or_name(string markup, uint rgba)
    {
        var run = Assert.Single(RichText.Parse(markup));
        Assert.Equal(rgba, run.Style.Color);
    }

    /// <summary>
    /// A percentage is taken of the base size, not of the enclosing tag: 200% inside size 12 gives
    /// 40 × 2 = 80.
    /// </summary>
    [Theory]
    [InlineData("<size=50%>x</size>", 40f, 20f)]
    [InlineData("<size=12>x</size>", 40f, 12f)]
    [InlineData("<size=12><size=200%>x</size></size>", 40f, 80f)]
    public void Sizes_absolute_or_relative(string markup, float baseSize, float expected)
    {
        Assert.Equal(expected, RichText.Parse(markup)[^1].Style.FontSize(baseSize));
    }

    /// <summary>
    /// An opening tag that is unknown or has a bad value is kept as text, but a known closing tag
    /// is dropped even when nothing is open, so &lt;/color&gt; vanishes after the rejected
    /// nocolour. Tag and colour names ignore case.
    /// </summary>
    [Theory]
    [InlineData("a < b", "a < b")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("x</b></u>y", "xy")]
    [InlineData("<b>ЖЁЛТЫЙ</b> Ωμέγα", "ЖЁЛТЫЙ Ωμέγα")]
    [InlineData("<B>x</B><Color=RED>y</COLOR>", "xy")]
    public void Unknown_or_broken_tags_stay_as_text(string markup, string shown)
    {
        Assert.Equal(shown, RichText.StripTags(markup));
    }
}
