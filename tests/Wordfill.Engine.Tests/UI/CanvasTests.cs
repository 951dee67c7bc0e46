/*
 * Checks where interface elements end up on the screen and which of them gets the pointer.
 * UiFixture supplies a running scene with a 1080 × 1920 canvas on a 540 × 960 screen, so canvas
 * units are halved to get pixels, and y grows upwards. The tests build elements, tap through the
 * host, and read the click counters that come back with each button. The cases cover transforms,
 * overlap, blocking flags, the world behind the interface, safe areas, cloning and canvas order.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using static Wordfill.Engine.Tests.UI.UiFixture;

namespace Wordfill.Engine.Tests.UI;

public class CanvasTests
{
    [Fact]
    public void Elements_land_on_the_screen_through_the_canvas_scale_and_their_transforms()
    {
        var ui = new UiFixture();
        Assert.Equal(0.5f, ui.Canvas.ScaleFactor);
        Assert.Equal(new Vector2(1080, 1920), ui.Canvas.Size);

        var panel = ui.Element("Panel", RectGeometry.Centered(400, 200));
        var child = ui.Element("Child", new RectGeometry(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 10), new(100, 50)), panel.GameObject);
        // Centred on the canvas, the panel starts at (1080 - 400) / 2 = 340 and (1920 - 200) / 2 =
        // 860. The child, 10 further in, is at (350, 870) on the canvas and (175, 435) on the
        // screen.
        Assert.Equal(new Rect(340, 860, 400, 200), panel.CanvasRect);
        Assert.Equal(new Rect(175, 435, 50, 25), child.ScreenRect);
        // The child's pivot (its bottom left) from the panel's pivot (its centre).
        Assert.Equal(new Vector2(-190, -90), child.PivotPosition);
        // Setting the pivot position works backwards to the anchored one: the panel's centre is
        // 200 from its left edge, where the child is anchored, so x becomes 200 and y stays 10.
        child.PivotPosition = new Vector2(0, -90);
        Assert.Equal(new Vector2(200, 10), child.AnchoredPosition);
        child.AnchoredPosition = new Vector2(10, 10);

        // The panel's scale works about its pivot (its centre) and carries the child; its position moves both.
        panel.Transform.LocalScale = new Vector2(0.5f);
        panel.Transform.LocalPosition = new Vector2(100, 0);
        // Halved about its centre (540, 960), the panel would start at x 440, and the move by 100
        // brings it to 540. The child's offset of 10 shrinks to 5 with it.
        Assert.Equal(new Rect(540, 910, 200, 100), panel.CanvasRect);
        Assert.Equal(new Rect(545, 915, 50, 25), child.CanvasRect);
    }

    [Fact]
    public void The_topmost_element_takes_the_click_and_only_a_release_over_it_counts()
    {
        var ui = new UiFixture();
        var (below, belowClicks) = ui.Button("Below", At(0, 0, 400, 400));
        // The later sibling lies on top. The two share the square from 200 to 400, so (300, 300)
        // tests the order while (100, 100) and (500, 500) each hit one button only.
        var (above, aboveClicks) = ui.Button("Above", At(200, 200, 400, 400));

        ui.Host.TapAtScreen(Screen(300, 300));   // where both overlap
        ui.Host.TapAtScreen(Screen(100, 100));   // only the lower one
        Assert.Equal((1, 1), (aboveClicks(), belowClicks()));

        // Pressed on one, released on the other: nothing.
        ui.Host.PressAtScreen(Screen(500, 500));
        ui.Host.ReleaseAtScreen(Screen(100, 100));
        Assert.Equal((1, 1), (aboveClicks(), belowClicks()));

        // Moving the upper one in front of nothing: sibling order decides who is on top.
        above.GameObject.SetAsFirstSibling();
        ui.Host.TapAtScreen(Screen(300, 300));
        Assert.Equal((1, 2), (aboveClicks(), belowClicks()));
    }

    /// <summary>
    /// Three outcomes are told apart. A button that is not interactable still stops the tap, so
    /// neither counts. One taken out of raycasts or hidden lets it through to the lower button.
    /// Alpha zero changes only what is seen: the invisible button still takes the tap.
    /// </summary>
    public static TheoryData<string, int, int> Blockers => new()
    {
        // What is done to the upper button, then the clicks counted by the upper and the lower button.
        { "not interactable", 0, 0 },
        { "group not interactable", 0, 0 },
        { "group blocks no raycasts", 0, 1 },
        { "graphic takes no raycasts", 0, 1 },
        { "hidden", 0, 1 },
        { "group alpha zero", 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Interactable_raycast_and_group_flags_decide_who_gets_the_tap(string change, int upperClicks, int lowerClicks)
    {
        var ui = new UiFixture();
        var (_, lower) = ui.Button("Lower", At(0, 0, 400, 400));
        // Made after the lower button, the group puts its child on top. It has no graphic of its
        // own, so the tap can pass through it.
        var group = ui.Element("Group", RectGeometry.Stretch());
        var cg = group.Add(new CanvasGroup());
        var (upperButton, upper) = ui.Button("Upper", At(0, 0, 400, 400), group.GameObject);

        switch (change)
        {
            case "not interactable": upperButton.Interactable = false; break;
            case "group not interactable": cg.Interactable = false; break;
            case "group blocks no raycasts": cg.BlocksRaycasts = false; break;
            case "graphic takes no raycasts": upperButton.GetComponent<Image>()!.RaycastTarget = false; break;
            case "hidden": upperButton.GameObject.SetActive(false); break;
            case "group alpha zero": cg.Alpha = 0f; break;
        }
        ui.Host.TapAtScreen(Screen(100, 100));
        Assert.Equal((upperClicks, lowerClicks), (upper(), lower()));
    }

    /// <summary>
    /// Counts the pointer presses that get past the interface to an object in the world.
    /// </summary>
    sealed class WorldTaps : Component, IWorldPointerHandler
    {
        public int Downs;

        public void OnPointerDown(PointerInput pointer) => Downs++;
    }

    [Fact]
    public void A_click_on_an_interface_element_does_not_reach_the_world_under_it()
    {
        var ui = new UiFixture();
        var cam = ui.Scene.CreateObject("Camera").AddComponent(new Camera());
        var tile = ui.Scene.CreateObject("Tile");
        tile.AddComponent(new BoxCollider2D { Size = new Vector2(10, 10) });
        var world = tile.AddComponent(new WorldTaps());
        // A button over the middle of the screen, where the world's tile is too.
        var (_, clicks) = ui.Button("Button", RectGeometry.Centered(200, 200));

        ui.Host.TapAtScreen(new Vector2(270, 480));
        Assert.Equal(1, clicks());
        Assert.Equal(0, world.Downs);

        // Beside the button the tile still gets the pointer, and the pointer is not reported as taken.
        ui.Host.PressAtScreen(new Vector2(270, 300));
        Assert.Equal(1, world.Downs);
        Assert.False(ui.Scene.Pointer.OverInterface);
        // The press began away from the button, so this release must not add a click.
        ui.Host.ReleaseAtScreen();
        Assert.Equal(1, clicks());
        Assert.NotNull(cam);
    }

    [Fact]
    public void Safe_area_fitter_keeps_its_rectangle_inside_the_device_safe_area()
    {
        // The safe area leaves out 40 pixels at the bottom and 40 at the top: it runs from y 40 to
        // 920.
        var device = new DeviceProfile { ScreenWidth = 540, ScreenHeight = 960, SafeArea = new SafeArea(0, 40, 540, 880) };
        var ui = new UiFixture(device);
        var safe = ui.Element("Safe", RectGeometry.Stretch());
        safe.Add(new SafeAreaFitter());
        // Anchored and pivoted at the top edge of its parent, the header has to follow the fitted
        // rectangle down to 920, not the edge of the screen at 960.
        var header = ui.Element("Header", new RectGeometry(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 100)), safe.GameObject);
        ui.Host.RunFrames();

        Assert.Equal(new Rect(0, 40, 540, 880), safe.ScreenRect);
        Assert.Equal(920f, header.ScreenRect.YMax);

        // The device is replaced while the scene is running, so the fitter has to notice the
        // change in a later frame and not only when it is added.
        EngineServices.Device = new DeviceProfile { ScreenWidth = 540, ScreenHeight = 960 };
        ui.Host.RunFrames();
        Assert.Equal(new Rect(0, 0, 540, 960), safe.ScreenRect);
    }

    [Fact]
    public void A_cloned_button_clicks_on_its_own_and_keeps_none_of_the_template_listeners()
    {
        var ui = new UiFixture();
        var (template, templateClicks) = ui.Button("Template", At(0, 0, 200, 200));
        var copy = Component.Instantiate(template.GameObject, ui.Root);
        copy.Name = "Copy";
        // This moves the copy to x 400..600, clear of the template at 0..200, so each tap can
        // reach only one of them.
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(400, 0);
        int copyClicks = 0;
        copy.GetComponent<Button>()!.OnClick.AddListener(() => copyClicks++);

        ui.Host.TapAtScreen(Screen(500, 100));
        // Zero on the template side shows that the copy did not bring along the listener that
        // counts for the template.
        Assert.Equal((0, 1), (templateClicks(), copyClicks));
        ui.Host.TapAtScreen(Screen(100, 100));
        Assert.Equal((1, 1), (templateClicks(), copyClicks));
        // Moving the copy must leave the template where it was, so the two do not share a
        // rectangle.
        Assert.Equal(new Vector2(0, 0), template.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_draws_above_and_takes_the_pointer_first()
    {
        var ui = new UiFixture();
        var popups = UiFactory.CreateCanvas(ui.Scene, "Popups", new Vector2(1080, 1920), sortingOrder: 5);
        ui.Canvas.SortingOrder = 0;
        // The popup canvas is made after the main one; moving it first in the tree must not matter.
        popups.GameObject.SetAsFirstSibling();
        var (_, main) = ui.Button("Main", RectGeometry.Stretch());
        var (_, popup) = ui.Button("Popup", RectGeometry.Centered(400, 400), popups.GameObject);
        ui.Root.Find("Main")!.GetComponent<Image>()!.Color = Color.Blue;
        popups.GameObject.Find("Popup")!.GetComponent<Image>()!.Color = Color.Red;

        ui.Host.TapAtScreen(new Vector2(270, 480));
        // The popup covers pixels 170..370 by 380..580. The centre tap falls on it, and this one
        // in the corner reaches only the main button.
        ui.Host.TapAtScreen(new Vector2(10, 10));
        Assert.Equal((1, 1), (popup(), main()));
        // The frame lists calls from back to front, so the popup's red comes last although its
        // canvas is first in the tree.
        Assert.Equal([Color.Blue, Color.Red], ui.Host.Renderer.LastFrame.Select(c => c.Color));
    }
}
