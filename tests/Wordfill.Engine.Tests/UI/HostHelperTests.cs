/*
 * Checks the host's helpers that let a test act on the interface by name: ClickUi, ReadText and
 * IsShown. ClickUi has to behave like a real tap, so it throws when the element cannot be reached
 * instead of calling the button directly. IsShown answers for the element together with the
 * parents and groups above it.
 */
using System.Numerics;
using Wordfill.Engine.UI;
using static Wordfill.Engine.Tests.UI.UiFixture;

namespace Wordfill.Engine.Tests.UI;

public class HostHelperTests
{
    [Fact]
    public void Click_by_name_taps_the_element_and_refuses_one_that_is_covered_or_hidden()
    {
        var ui = new UiFixture();
        var menu = ui.Element("Menu", RectGeometry.Stretch());
        var (_, clicks) = ui.Button("Play", At(100, 100, 300, 100), menu.GameObject);
        // The label fills the whole button and lies on top of it, but as the button's own child it
        // must not count as a cover.
        ui.Element("Label", RectGeometry.Stretch(), ui.Root.Find("Menu/Play")).Add(new Label { Text = "PLAY" });

        // A path and a bare name lead to the same element, at whatever depth it lies.
        ui.Host.ClickUi("Menu/Play");
        ui.Host.ClickUi("Play");
        Assert.Equal(2, clicks());
        Assert.Equal("PLAY", ui.Host.ReadText("Play"));

        // Made last, this image lies over the menu, and the error has to name it as what is in the
        // way.
        var cover = ui.Element("Popup", RectGeometry.Stretch());
        cover.Add(new Image());
        var covered = Assert.Throws<InvalidOperationException>(() => ui.Host.ClickUi("Play"));
        Assert.Contains("Popup", covered.Message);

        menu.GameObject.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => ui.Host.ClickUi("Play"));
        Assert.Equal(2, clicks());
        Assert.Throws<InvalidOperationException>(() => ui.Host.ClickUi("Nothing"));
    }

    [Theory]
    [InlineData("as built", true)]
    [InlineData("parent hidden", false)]
    [InlineData("group faded out", false)]
    [InlineData("colour transparent", false)]
    [InlineData("off the canvas", false)]
    [InlineData("half off the canvas", true)]
    [InlineData("scaled to nothing", false)]
    public void Shown_means_active_visible_and_on_the_canvas(string change, bool shown)
    {
        var ui = new UiFixture();
        var panel = ui.Element("Panel", RectGeometry.Stretch());
        var group = panel.Add(new CanvasGroup());
        var tip = ui.Element("Tip", At(100, 100, 200, 200), panel.GameObject);
        var image = tip.Add(new Image());

        // "as built" matches no case and leaves the tip as it is.
        switch (change)
        {
            case "parent hidden": panel.GameObject.SetActive(false); break;
            case "group faded out": group.Alpha = 0f; break;
            case "colour transparent": image.Alpha = 0f; break;
            case "off the canvas": tip.AnchoredPosition = new Vector2(-5000, 0); break;
            // The tip is 200 wide, so at x -100 half of it is still on the canvas, which is
            // enough.
            case "half off the canvas": tip.AnchoredPosition = new Vector2(-100, 0); break;
            case "scaled to nothing": tip.Transform.LocalScale = Vector2.Zero; break;
        }
        Assert.Equal(shown, ui.Host.IsShown("Tip"));
    }
}
