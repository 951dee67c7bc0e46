/*
 * Checks what images and labels send to the renderer. Each test builds elements in a UiFixture,
 * runs frames through the host and then reads LastFrame, the draw calls of the latest frame in
 * order from back to front. Layout values such as RenderedWidth are in canvas units, while bounds,
 * clips and text sizes in the calls are in pixels, half as large. Label tests that look only at
 * layout or links read the label directly, without running a frame.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;
using static Wordfill.Engine.Tests.UI.UiFixture;

namespace Wordfill.Engine.Tests.UI;

public class DrawingTests
{
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void A_filled_bar_draws_its_share_of_the_sprite(float amount, int calls)
    {
        var ui = new UiFixture();
        var bar = ui.Element("Bar", At(100, 100, 400, 40));
        bar.Add(new Image { SpriteName = "bar", Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = amount });
        ui.Host.RunFrames();

        // The whole bar is 200 × 20 pixels, so an amount of 0.5 leaves a rectangle 100 wide from
        // the same left edge. At zero no call is made at all, not an empty one.
        var drawn = ui.Host.Renderer.LastFrame.Where(c => c.Name == "bar").ToList();
        Assert.Equal(calls, drawn.Count);
        if (calls == 1)
            Assert.Equal(new Rect(50, 50, 200 * amount, 20), drawn[0].Bounds);
    }

    // The fixture's screen is half the canvas: a 400 canvas-unit square is 200 pixels a side.
    [Theory]
    [InlineData("bar", FillMethod.Radial360, 0.3f, 0.290615f)]
    [InlineData("bar", FillMethod.Radial90, 0.5f, 0.5f)]
    [InlineData(null, FillMethod.Radial180, 1f, 1f)]
    [InlineData("bar", FillMethod.Radial360, 0f, 0f)]
    public void A_dial_draws_exactly_its_share_as_one_call_of_triangles(string? sprite, FillMethod method, float amount, float share)
    {
        var ui = new UiFixture();
        var dial = ui.Element("Dial", At(100, 100, 400, 400));
        dial.Add(new Image { SpriteName = sprite, Type = ImageType.Filled, FillMethod = method, FillAmount = amount, Color = Color.Red });
        ui.Host.RunFrames();

        var drawn = ui.Host.Renderer.LastFrame;
        // An empty dial sends no call, so there is nothing further to measure.
        if (share == 0f)
        {
            Assert.Empty(drawn);
            return;
        }
        var call = Assert.Single(drawn);
        Assert.Equal((DrawKind.Triangles, sprite, Color.Red), (call.Kind, call.Name, call.Color));
        // The share is an area and the amount an angle, and on a square the two differ between the
        // eighths of a turn: 0.3 of a full turn covers 0.290615 of the square, about 11625 of its
        // 40000 pixels.
        Assert.Equal(share * 200f * 200f, call.Area, 0);
        var box = new Rect(50, 50, 200, 200);
        // A full dial has the bounds of the box itself, so points on its edge have to count as
        // inside.
        Assert.True(box.Contains(call.Bounds.Min) && box.Contains(call.Bounds.Max), $"{call.Bounds} spills out of the dial");
    }

    [Fact]
    public void Unknown_sprites_draw_nothing_and_groups_fade_what_they_hold()
    {
        var ui = new UiFixture();
        var group = ui.Element("Group", RectGeometry.Stretch());
        group.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = ui.Element("Inner", RectGeometry.Stretch(), group.GameObject);
        inner.Add(new CanvasGroup { Alpha = 0.5f });
        ui.Element("Missing", At(0, 0, 10, 10), inner.GameObject).Add(new Image { SpriteName = "no such sprite" });
        ui.Element("Named", At(0, 0, 10, 10), inner.GameObject).Add(new Image { SpriteName = "bar", Color = new Color(1, 1, 1, 0.8f) });
        ui.Element("Plain", At(0, 0, 10, 10), inner.GameObject).Add(new Image { Color = Color.Red });
        ui.Host.RunFrames();

        var calls = ui.Host.Renderer.LastFrame;
        // The missing sprite makes no call, so the named one is first and the plain one second.
        Assert.Equal(2, calls.Count);
        // The image's alpha is multiplied by that of both groups: 0.8 × 0.5 × 0.5 = 0.2. The plain
        // image starts at 1 and ends at 0.25; having no sprite name, it is drawn as a rectangle.
        Assert.Equal(("bar", 0.2f), (calls[0].Name, calls[0].Color.A));
        Assert.Equal((DrawKind.Rect, 0.25f), (calls[1].Kind, calls[1].Color.A));

        group.GetComponent<CanvasGroup>()!.Alpha = 0f;
        ui.Host.RunFrames();
        // With the outer group at zero nothing is sent, rather than calls with a clear colour.
        Assert.Empty(ui.Host.Renderer.LastFrame);
    }

    [Fact]
    public void Labels_draw_their_runs_inside_their_rectangle()
    {
        var ui = new UiFixture();
        // Fixed metrics: glyphs half a size wide, lines one size high with the baseline at 0.8.
        var label = ui.Element("Title", At(0, 0, 400, 100)).Add(new Label
        {
            Text = "Ελληνικά <b>кириллица</b>",
            FontSize = 40,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        });
        ui.Host.RunFrames();

        var texts = ui.Host.Renderer.LastFrame.Where(c => c.Kind == DrawKind.Text).ToList();
        // A change of style splits the text into runs, one call each, and the blank before the tag
        // stays with the first run.
        Assert.Equal([("Ελληνικά ", false), ("кириллица", true)], texts.Select(t => (t.Name, t.Bold)));
        Assert.All(texts, t => Assert.Equal(20f, t.Size));
        // 18 glyphs × 20 = 360 wide, centred in 400: starts at 20 canvas units, 10 pixels.
        Assert.Equal(10f, texts[0].Bounds.X, 3);
        // The line is 40 high in a box of 100, which leaves 30 below it: 15 pixels.
        Assert.Equal(15f, texts[0].Bounds.Y, 3);
        Assert.Equal(20f, texts[0].Bounds.Height, 3);
        Assert.Equal(360f, label.RenderedWidth, 3);
    }

    [Fact]
    public void Auto_size_follows_the_rectangle_of_the_label()
    {
        var ui = new UiFixture();
        var rt = ui.Element("Score", At(0, 0, 180, 80));
        var label = rt.Add(new Label { Text = "12345", AutoSize = true, MinFontSize = 18, MaxFontSize = 74 });
        // Five glyphs of half a size in 180: size 72.
        Assert.InRange(label.RenderedFontSize, 71.9f, 72.01f);
        // No frame is run between the change and the reading, so the label has to lay itself out
        // again when asked. Five glyphs in 100 give size 40; before, the width set the limit, as
        // the 80 of height and the maximum of 74 both allow more than 72.
        rt.SizeDelta = new Vector2(100, 80);
        Assert.InRange(label.RenderedFontSize, 39.9f, 40.01f);
        // The preferred width belongs to the size picked, five halves of it, not to the minimum or
        // maximum.
        Assert.Equal(label.RenderedFontSize * 2.5f, label.PreferredWidth, 3);
    }

    /// <summary>Fixed metrics with font 1 twice as wide as the default.</summary>
    sealed class WideSecondFont : IFontMetrics
    {
        readonly FixedFontMetrics fixedFonts = new();
        public float Advance(FontHandle font, int codepoint, float size) => fixedFonts.Advance(font, codepoint, size) * (font.Id == 1 ? 2f : 1f);
        public LineMetrics Line(FontHandle font, float size) => fixedFonts.Line(font, size);
        public bool HasGlyph(FontHandle font, int codepoint) => fixedFonts.HasGlyph(font, codepoint);
    }

    [Fact]
    public void Labels_set_their_text_again_for_a_new_font_and_share_nothing_across_fonts()
    {
        var ui = new UiFixture();
        // The metrics go onto the scene before the labels are made, so that both labels measure
        // with them.
        ui.Scene.Fonts = new WideSecondFont();
        var label = ui.Element("Name", At(0, 0, 400, 100)).Add(new Label { Text = "abcd", FontSize = 40 });
        var twin = ui.Element("Twin", At(0, 200, 400, 100)).Add(new Label { Text = "abcd", FontSize = 40, Font = new FontHandle(1) });
        Assert.Equal(80f, label.RenderedWidth, 3);
        Assert.Equal(160f, twin.RenderedWidth, 3);

        // The fonts are exchanged with text and size unchanged, so a layout kept from before, or
        // one looked up without regard to the font, would give the old widths.
        label.Font = new FontHandle(1);
        twin.Font = FontHandle.Default;
        Assert.Equal(160f, label.RenderedWidth, 3);
        Assert.Equal(80f, twin.RenderedWidth, 3);
    }

    [Fact]
    public void Link_hit_test_at_a_screen_point_gives_the_link_id()
    {
        var ui = new UiFixture();
        // Size 40 in a 400-wide box: "Read our privacy" / "policy and terms".
        var label = ui.Element("Links", At(100, 500, 400, 200)).Add(new Label
        {
            Text = "Read our <link=\"pp\"><u>privacy policy</u></link> and <link=\"terms\">terms</link>",
            FontSize = 40,
        });
        // Twenty glyphs fit a line of 400. "Read our privacy" has 16, and " policy" would make it
        // 23, so the link breaks over two lines.
        Assert.Equal(["Read our privacy", "policy and terms"], label.Layout.Lines.Select(l => l.Text));

        // Canvas units: the first line spans y 660..700, the second 620..660; glyphs are 20 wide.
        Assert.Equal("pp", label.LinkAt(Screen(100 + 9 * 20 + 5, 680)));
        Assert.Equal("pp", label.LinkAt(Screen(100 + 5 * 20 + 5, 640)));
        Assert.Equal("terms", label.LinkAt(Screen(100 + 12 * 20 + 5, 640)));
        Assert.Null(label.LinkAt(Screen(100 + 8 * 20 + 5, 640)));   // "and"
        Assert.Null(label.LinkAt(Screen(100 + 2 * 20, 680)));       // "Read"
        Assert.Equal(-1, label.FindLink(Screen(50, 50)));

        // Moved and scaled, the links move with the drawn text.
        label.Transform.LocalScale = new Vector2(2f);
        // The rectangle is read after scaling. Offsets inside it double too: the middle of the
        // first line is now 40 below the top, not 20.
        var box = label.GetComponent<RectTransform>()!.CanvasRect;
        Assert.Equal("pp", label.LinkAt(Screen(box.X + (9 * 20 + 5) * 2, box.YMax - 20 * 2)));
    }

    [Fact]
    public void Images_wholly_outside_the_masks_above_are_not_sent_but_texts_and_cut_images_are()
    {
        var ui = new UiFixture();
        // The mask spans 100 to 500 on the canvas in both directions. "Cut" reaches from 450 to
        // 550, so part of it shows and it must be sent.
        var outer = ui.Element("Outer", At(100, 100, 400, 400));
        outer.Add(new RectMask());
        ui.Element("Inside", At(50, 50, 100, 100), outer.GameObject).Add(new Image { SpriteName = "bar" });
        ui.Element("Cut", At(350, 350, 100, 100), outer.GameObject).Add(new Image { SpriteName = "bar", Color = Color.Red });
        ui.Element("Away", At(-10000, 0, 100, 100), outer.GameObject).Add(new Image());
        ui.Element("Text", At(-10000, 0, 100, 100), outer.GameObject).Add(new Label { Text = "far", FontSize = 20 });
        // Inside the inner mask but outside the outer one: the clips meet, so nothing of it shows.
        var inner = ui.Element("Inner", At(300, 300, 400, 400), outer.GameObject);
        // This mask spans 400 to 800 and "Between" 650 to 700, which is inside it but past the
        // outer edge at 500.
        inner.Add(new RectMask());
        ui.Element("Between", At(250, 250, 50, 50), inner.GameObject).Add(new Image { Color = Color.Blue });
        // Without a mask above, nothing is left out.
        ui.Element("Free", At(-100, 0, 50, 50)).Add(new Image { Color = Color.Green });
        ui.Host.RunFrames();

        var drawn = ui.Host.Renderer.LastFrame;
        // Free is wholly off the canvas yet is drawn, because only a mask leaves images out. The
        // text is far outside the mask and still sent.
        Assert.Equal(
            [(DrawKind.Sprite, Color.White), (DrawKind.Sprite, Color.Red), (DrawKind.Text, Color.White), (DrawKind.Rect, Color.Green)],
            drawn.Select(c => (c.Kind, c.Color)));
        // The cut image carries the outer mask as its clip, in pixels; its own size is not
        // reduced.
        Assert.Equal(new Rect(50, 50, 200, 200), drawn[1].Clip);
    }
}
