/*
 * Checks what reaches the renderer by reading the draw calls a headless renderer records, with no
 * real graphics. Most tests build a scene with a known screen and camera, run frames, and compare
 * the last frame's calls with positions worked out by hand; the triangle test calls the renderer
 * directly. The last test follows atlases queued on the scene until a drawn frame hands them over.
 */
using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Tests.Core;

public class DrawingTests
{
    /// <summary>
    /// Sets the scale the expected numbers rest on: an orthographic size of 5 is half the visible
    /// height, so 10 units fill 1000 pixels and one unit is 100. The "tile" sprite, 50 pixels at 50
    /// per unit, is one unit square. The second sprite differs in name only by case, to show that
    /// lookup respects it.
    /// </summary>
    private static HeadlessHost HostWithSprites()
    {
        var host = new HeadlessHost(new DeviceProfile { ScreenWidth = 500, ScreenHeight = 1000 });
        var (atlas, sprites) = new AtlasBuilder("ui")
            .Paint("tile", 50, 50, p => p.Fill(Color.White), pixelsPerUnit: 50)
            .Paint("Tile", 10, 10, p => p.Fill(Color.Red))
            .Build();
        host.Scene.Sprites.Add(atlas, sprites);
        host.Scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 5f });
        return host;
    }

    [Fact]
    public void Sprites_are_found_by_exact_name_and_an_unknown_name_draws_nothing()
    {
        var host = HostWithSprites();
        Assert.Equal("Tile", host.Scene.Sprites.Get("Tile")?.Name);
        Assert.Null(host.Scene.Sprites.Get("TILE"));
        Assert.Null(host.Scene.Sprites.Get(null));

        // A renderer whose sprite is null stays in the scene without adding a draw call.
        host.Scene.CreateObject("missing").AddComponent(new SpriteRenderer { Sprite = host.Scene.Sprites.Get("nope") });
        host.RunFrames();
        Assert.Empty(host.Renderer.LastFrame);
    }

    [Fact]
    public void Triangles_are_recorded_in_screen_space_under_the_clip_in_force()
    {
        var renderer = new HeadlessRenderer();
        renderer.Begin(Color.Black);
        renderer.PushClip(new Rect(0, 0, 100, 100));
        // Four vertices: the fourth starts a triangle that never ends and is dropped.
        SpriteVertex[] mesh = [new(new(0, 0), new(0, 0)), new(new(1, 0), new(1, 0)), new(new(0, 1), new(0, 1)), new(new(1, 1), new(1, 1))];
        // The matrix scales first and then moves, so (1, 0) becomes (15, 5) and (0, 1) becomes (5,
        // 25); the triangle's area is half of 10 × 20, or 100.
        renderer.DrawTriangles(null, mesh, Matrix3x2.CreateScale(10, 20) * Matrix3x2.CreateTranslation(5, 5), Color.Red);
        // Two vertices make no whole triangle, so this call must record nothing, which the single
        // recorded call below confirms.
        renderer.DrawTriangles(null, mesh.AsSpan(0, 2), Matrix3x2.Identity, Color.Red);
        renderer.End();

        var call = Assert.Single(renderer.LastFrame);
        Assert.Equal((DrawKind.Triangles, new Rect(5, 5, 10, 20), new Rect(0, 0, 100, 100)), (call.Kind, call.Bounds, call.Clip));
        Assert.Equal([new(5, 5), new(15, 5), new(5, 25)], call.Vertices!.Select(v => v.Position));
        Assert.Equal(new Vector2(1, 0), call.Vertices![1].Uv);
        Assert.Equal(100f, call.Area, 3);
    }

    [Fact]
    public void World_sprites_draw_by_sorting_order_then_tree_order_at_their_camera_position()
    {
        var host = HostWithSprites();
        var tile = host.Scene.Sprites.Get("tile");
        void Add(string name, int order, Vector2 at)
        {
            var o = host.Scene.CreateObject(name);
            o.Transform.Position = at;
            // The red channel carries the sorting order, so the order of drawing can be read back
            // from the colours of the calls.
            o.AddComponent(new SpriteRenderer { Sprite = tile, SortingOrder = order, Color = new Color(order / 20f, 0, 0) });
        }

        // Added first but with the highest visible order, this one must be drawn last; the
        // inactive object with order 99 must not appear at all.
        Add("held", 15, new Vector2(1, 1));
        Add("board", 6, Vector2.Zero);
        Add("board2", 6, Vector2.Zero);
        var hidden = host.Scene.CreateObject("hidden");
        hidden.AddComponent(new SpriteRenderer { Sprite = tile, SortingOrder = 99 });
        hidden.SetActive(false);
        host.RunFrames();

        var calls = host.Renderer.LastFrame;
        Assert.Equal([6 / 20f, 6 / 20f, 15 / 20f], calls.Select(c => c.Color.R));
        // One unit is 100 virtual pixels; the camera centres the origin on the screen.
        Assert.Equal(new Rect(200, 450, 100, 100), Round(calls[0].Bounds));
        // World (1, 1) lands 100 pixels right of and below the screen centre, at (350, 600), so y
        // grows downwards in both spaces; the tile's corner is 50 less each way.
        Assert.Equal(new Rect(300, 550, 100, 100), Round(calls[2].Bounds));
    }

    [Fact]
    public void The_camera_converts_screen_points_to_world_points_and_knows_its_visible_size()
    {
        var host = HostWithSprites();
        var camera = host.Scene.MainCamera!;
        camera.Transform.Position = new Vector2(1, 2);
        Assert.Equal(new Vector2(5, 10), camera.VisibleSize);
        Assert.Equal(new Vector2(1, 2), camera.ScreenToWorldPoint(new Vector2(250, 500)));
        // The screen's corner is half the visible size from the camera: (1 - 2.5, 2 - 5) = (-1.5,
        // -3).
        Assert.Equal(new Vector2(-1.5f, -3), camera.ScreenToWorldPoint(Vector2.Zero));
        Assert.Equal(new Vector2(500, 1000), camera.WorldToScreenPoint(new Vector2(3.5f, 7)));
    }

    [Fact]
    public void World_text_is_centred_on_its_object_at_its_world_size()
    {
        var host = HostWithSprites();
        var o = host.Scene.CreateObject("Letter");
        o.Transform.Position = new Vector2(0, 0);
        o.AddComponent(new WorldText { Text = "AB", Size = 0.5f });
        host.RunFrames();

        var call = Assert.Single(host.Renderer.LastFrame);
        // Size 0.5 units = 50 px; fixed metrics advance half the size per letter.
        Assert.Equal((DrawKind.Text, "AB", 50f), (call.Kind, call.Name, call.Size));
        // Two letters of 25 pixels make a box 50 wide and 50 high, centred on (250, 500).
        Assert.Equal(new Rect(225, 475, 50, 50), Round(call.Bounds));
    }

    /// <summary>
    /// Rounds to two decimals, so that float error from the camera transform does not break exact
    /// comparison of rectangles.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    [Fact]
    public void Atlases_to_prepare_reach_the_renderer_once_with_the_next_frame_drawn()
    {
        var host = new HeadlessHost();
        var (map, _) = new AtlasBuilder("map").Add("path", 8, 8, () => new RgbaImage(8, 8)).Build();
        var (shop, _) = new AtlasBuilder("shop").Add("coin", 8, 8, () => new RgbaImage(8, 8)).Build();

        host.Scene.PrepareAhead([map, shop]);
        // A frame run without a renderer keeps them for the next one that draws.
        host.Scene.RunFrame(HeadlessHost.DefaultStep);
        Assert.Empty(host.Renderer.Prepared);
        // The second frame shows that the list is handed over once and not repeated with each
        // drawing.
        host.RunFrames(2);

        Assert.Equal([map, shop], host.Renderer.Prepared);
        // The headless renderer keeps no textures: nothing was painted for it.
        Assert.False(map.HasPixels || map.IsPaintingAhead);
    }
}
