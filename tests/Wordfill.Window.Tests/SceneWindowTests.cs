using System.Numerics;
using Raylib_cs;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using static Raylib_cs.Raylib;
using EngineColor = Wordfill.Engine.Drawing.Color;
using Color = Raylib_cs.Color;
using Rect = Wordfill.Engine.Drawing.Rect;

namespace Wordfill.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class SceneWindowTests(WindowFixture fixture)
{
    private static readonly EngineColor Backdrop = EngineColor.FromBytes(20, 30, 70);
    private static readonly EngineColor TileRed = EngineColor.FromBytes(220, 40, 40);
    private static readonly EngineColor BarGreen = EngineColor.FromBytes(40, 200, 80);

    [Fact]
    public void A_scene_with_a_sprite_a_filled_bar_and_cyrillic_and_greek_text_is_drawn_letterboxed()
    {
        using var font = RaylibFontLoader.Load(fixture.FontFile, 48, new RecordingLog());
        Assert.False(font.IsBuiltIn);

        // Wider than the window's aspect, so bars appear above and below.
        var virtualSize = new Vector2(400, 640);
        var scene = new Scene(virtualSize);
        var (atlas, sprites) = new AtlasBuilder("test")
            .Paint("tile", 64, 64, p => p.RoundedRect(new Rect(0, 0, 64, 64), 12, TileRed), pixelsPerUnit: 64)
            .Paint("bar", 100, 20, p => p.Fill(BarGreen))
            .Build();
        scene.Sprites.Add(atlas, sprites);
        scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 5f, BackgroundColor = Backdrop });
        var tile = scene.CreateObject("Tile");
        tile.Transform.Position = new Vector2(0, 2);
        tile.AddComponent(new SpriteRenderer { Sprite = scene.Sprites.Get("tile") });
        scene.CreateObject("Overlay").AddComponent(new TestOverlay(scene.Sprites.Get("bar")!));

        var log = new RecordingLog();
        using var host = RaylibHost.Create(scene, fixture.Window, [font], log, withAudio: false);
        var renderer = host.Renderer;
        Assert.Same(renderer, scene.Fonts);
        Assert.Equal(["audio: no sound device; the game runs silent"], log.Lines);
        // Layout measures with the same advances the glyphs are drawn with.
        foreach (var word in new[] { "Слово", "Λέξη", "Łódź" })
        {
            var measured = RaylibFontLoader.CodepointsOf(word).Sum(c => renderer.Advance(FontHandle.Default, c, 40f));
            Assert.Equal(MeasureTextEx(font.Font, word, 40f, 0f).X, measured, 1);
            Assert.All(RaylibFontLoader.CodepointsOf(word), c => Assert.True(renderer.HasGlyph(FontHandle.Default, c)));
        }

        var path = Path.Combine(WindowFixture.OutputFolder, "scene.png");
        host.RunFramesAndCapture(4, path);

        var shot = LoadImage(path);
        try
        {
            var box = renderer.Letterbox;
            Assert.Equal(32f, box.Offset.Y, 1);
            Color At(Vector2 v)
            {
                var w = box.VirtualToWindow(v);
                return GetImageColor(shot, (int)w.X, (int)w.Y);
            }

            AssertColour(new Color(0, 0, 0, 255), GetImageColor(shot, 180, 10));
            AssertColour(new Color(0, 0, 0, 255), GetImageColor(shot, 180, 630));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(10, 10)));

            // The tile: one world unit square centred at (0, 2), 64 virtual pixels a unit.
            AssertColour(ToRaylib(TileRed), At(new Vector2(200, 448)));
            AssertColour(ToRaylib(TileRed), At(new Vector2(170, 448)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(168 + 1, 480 - 1)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(200, 490)));

            // The bar is filled to 50 %: green on the left half only.
            AssertColour(ToRaylib(BarGreen), At(new Vector2(150, 210)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(250, 210)));

            Assert.True(LitPixels(shot, box, new Rect(40, 100, 160, 50)) > 60, "Cyrillic word not drawn");
            Assert.True(LitPixels(shot, box, new Rect(220, 100, 160, 50)) > 60, "Greek word not drawn");
            Assert.Equal(0, LitPixels(shot, box, new Rect(40, 40, 320, 40)));
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    private static int LitPixels(Image shot, Wordfill.Engine.Hosting.Letterbox box, Rect virtualArea)
    {
        var lit = 0;
        for (var y = virtualArea.Y; y < virtualArea.YMax; y += 1f)
        {
            for (var x = virtualArea.X; x < virtualArea.XMax; x += 1f)
            {
                var w = box.VirtualToWindow(new Vector2(x, y));
                var c = GetImageColor(shot, (int)w.X, (int)w.Y);
                if (c.R > 200 && c.G > 200 && c.B > 200)
                {
                    lit++;
                }
            }
        }
        return lit;
    }

    private static Color ToRaylib(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);

    private static void AssertColour(Color expected, Color actual) =>
        Assert.True(
            Math.Abs(actual.R - expected.R) <= 4 && Math.Abs(actual.G - expected.G) <= 4 && Math.Abs(actual.B - expected.B) <= 4,
            $"expected {expected}, found {actual}");

    private sealed class TestOverlay(Sprite bar) : Component, IOverlayDrawable
    {
        public int OverlayOrder => 0;

        public void DrawOverlay(IRenderer renderer)
        {
            // A bar filled to half: the left half of the sprite over the left half of its rectangle.
            var full = new Rect(100, 200, 200, 20);
            var m = Matrix3x2.CreateScale(full.Width, full.Height) * Matrix3x2.CreateTranslation(full.X, full.Y);
            renderer.DrawSpriteRegion(bar, new Rect(0, 0, 0.5f, 1), m, EngineColor.White);
            renderer.DrawText(FontHandle.Default, "Слово", 40, new Vector2(40, 150), EngineColor.White);
            renderer.DrawText(FontHandle.Default, "Λέξη", 40, new Vector2(220, 150), EngineColor.White);
        }
    }
}
