/*
 * Drives pointer and back-key input through a HeadlessHost and checks who receives it. WorldHost
 * and Box build a small scene; the hit tests query it directly, while the press tests simulate
 * taps and drags and then read the counters kept by WorldTap in the world and PanelLayer in the
 * interface. Whoever takes the press decides where the later drags and release go, so the order of
 * those calls matters. Letterbox is tested alone, as plain coordinate mapping.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Tests.Core;

public class InputTests
{
    private static HeadlessHost WorldHost()
    {
        var host = new HeadlessHost(new DeviceProfile { ScreenWidth = 500, ScreenHeight = 1000 });
        host.Scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 5f });
        return host;
    }

    /// <summary>
    /// A null order leaves the object without a SpriteRenderer, which is not the same setup as a
    /// renderer with order 0. Boxes made by later calls come later in tree order.
    /// </summary>
    private static BoxCollider2D Box(HeadlessHost host, string name, Vector2 at, int? order = null, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent ?? host.Scene.Root);
        obj.Transform.Position = at;
        if (order is { } o)
        {
            obj.AddComponent(new SpriteRenderer { SortingOrder = o });
        }
        return obj.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
    }

    public static TheoryData<string, int?, int?, string> Overlaps => new()
    {
        { "higher sorting order wins", 7, 3, "a" },
        { "higher sorting order wins, wherever it is in the tree", 3, 7, "b" },
        { "equal orders: later in tree order wins", 5, 5, "b" },
        { "no drawable counts as order 0", null, -1, "a" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void The_hit_test_winner_is_the_collider_drawn_on_top(string label, int? orderA, int? orderB, string winner)
    {
        _ = label;
        var host = WorldHost();
        Box(host, "a", new Vector2(0, 0), orderA);
        // Box a spans -1 to 1 and box b -0.5 to 1.5 on both axes, so the point (0.2, 0.2) lies in
        // both and only the drawing order can decide.
        Box(host, "b", new Vector2(0.5f, 0.5f), orderB);

        Assert.Equal(winner, host.Scene.HitTest(new Vector2(0.2f, 0.2f))?.GameObject.Name);
        Assert.Equal(winner, host.Scene.HitTestScreen(host.WorldToScreen(new Vector2(0.2f, 0.2f)))?.GameObject.Name);
    }

    [Fact]
    public void Hidden_objects_disabled_colliders_and_turned_boxes_hit_as_they_look()
    {
        var host = WorldHost();
        var hidden = Box(host, "hidden", Vector2.Zero, 9);
        var off = Box(host, "off", Vector2.Zero, 8);
        var turned = Box(host, "turned", new Vector2(3, 0), 1);
        hidden.GameObject.SetActive(false);
        off.Enabled = false;
        turned.Transform.LocalRotation = 45f;

        Assert.Null(host.Scene.HitTest(Vector2.Zero));
        // Turned by 45 degrees, the box reaches about 1.41 along the axes, so a point 1.3 above
        // its centre hits although an unturned box ends at 1. The point 0.9 right and 0.9 up is
        // inside the unturned square but outside the diamond, since 0.9 + 0.9 exceeds 1.41.
        Assert.NotNull(host.Scene.HitTest(new Vector2(3, 1.3f)));
        Assert.Null(host.Scene.HitTest(new Vector2(3.9f, 0.9f)));
    }

    [Fact]
    public void A_press_taken_by_the_interface_does_not_reach_the_world_under_it()
    {
        var host = WorldHost();
        var tile = Box(host, "tile", Vector2.Zero, 1);
        var handler = tile.GameObject.AddComponent<WorldTap>();
        var panel = host.Scene.CreateObject("Panel").AddComponent(new PanelLayer { Area = new Rect(0, 400, 500, 200) });

        host.TapAt(Vector2.Zero);
        Assert.Equal(1, panel.Presses);
        Assert.Equal(1, panel.Releases);
        Assert.Equal(0, handler.Downs);

        // Once the panel is gone, the same tap reaches the tile: down, drags, up.
        panel.GameObject.SetActive(false);
        host.PressAt(Vector2.Zero);
        Assert.False(host.Scene.Pointer.OverInterface);
        // The drag ends at x = 2, outside the tile, whose edge is at 1, yet the handler still gets
        // the drags and the release.
        host.DragTo(new Vector2(2, 0), 3);
        host.ReleaseAtScreen();
        Assert.Equal((1, 3, 1), (handler.Downs, handler.Drags, handler.Ups));
    }

    [Fact]
    public void A_press_that_started_on_the_world_stays_with_it_when_dragged_under_the_interface()
    {
        var host = WorldHost();
        var handler = Box(host, "tile", new Vector2(0, -3), 1).GameObject.AddComponent<WorldTap>();
        var panel = host.Scene.CreateObject("Panel").AddComponent(new PanelLayer { Area = new Rect(0, 400, 500, 200) });

        // The tile spans y -4 to -2, clear of the panel; the drag then ends off the tile and under
        // the panel.
        host.PressAt(new Vector2(0, -3));
        host.DragTo(Vector2.Zero, 4);
        host.ReleaseAtScreen();

        Assert.Equal((1, 4, 1), (handler.Downs, handler.Drags, handler.Ups));
        Assert.Equal(0, panel.Presses);
    }

    /// <summary>
    /// The scale is the smaller of the two size ratios, the rest is split into equal bars, and y is
    /// flipped. A 1920x960 window has scale 1 and side bars of (1920 - 540) / 2 = 690, so x 100
    /// maps to 100 - 690 = -590: points on a bar are not clamped.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> LetterboxCases => new()
    {
        // window size, window point, expected virtual point (virtual 540x960)
        { 540, 960, 0, 0, 0, 960 },
        { 540, 960, 540, 960, 540, 0 },
        { 1080, 1920, 540, 960, 270, 480 },
        { 1920, 960, 690, 0, 0, 960 },
        { 1920, 960, 1230, 960, 540, 0 },
        { 1920, 960, 100, 480, -590, 480 },
        { 540, 1920, 270, 480, 270, 960 },
        { 540, 1920, 270, 1440, 270, 0 },
    };

    [Theory]
    [MemberData(nameof(LetterboxCases))]
    public void Letterbox_maps_window_pointer_positions_back_to_the_virtual_screen(float ww, float wh, float wx, float wy, float vx, float vy)
    {
        var box = new Letterbox(new Vector2(540, 960), new Vector2(ww, wh));
        var v = box.WindowToVirtual(new Vector2(wx, wy));
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
        var back = box.VirtualToWindow(v);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void The_back_key_is_seen_for_one_frame()
    {
        var host = WorldHost();
        host.PressBack();
        Assert.True(host.Scene.Pointer.BackPressed);
        host.RunFrames();
        Assert.False(host.Scene.Pointer.BackPressed);
    }

    private sealed class WorldTap : Component, IWorldPointerHandler
    {
        public int Downs { get; private set; }
        public int Drags { get; private set; }
        public int Ups { get; private set; }

        public void OnPointerDown(PointerInput pointer) => Downs++;

        public void OnPointerDrag(PointerInput pointer) => Drags++;

        public void OnPointerUp(PointerInput pointer) => Ups++;
    }

    private sealed class PanelLayer : Component, IPointerLayer
    {
        public Rect Area { get; set; }
        public int Presses { get; private set; }
        public int Releases { get; private set; }
        public int PointerOrder => 0;

        /// <summary>
        /// A press outside the area falls through to the default case, which returns false there. A
        /// release is taken wherever the pointer is, because it may have left the area since the
        /// press.
        /// </summary>
        public bool HandlePointer(PointerInput pointer, PointerPhase phase)
        {
            switch (phase)
            {
                case PointerPhase.Press when Area.Contains(pointer.Position):
                    Presses++;
                    return true;
                case PointerPhase.Release:
                    Releases++;
                    return true;
                default:
                    return Area.Contains(pointer.Position);
            }
        }
    }
}
