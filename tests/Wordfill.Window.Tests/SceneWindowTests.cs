/*
 * Builds a small scene from a camera, a sprite, two filled images and an overlay, draws it through
 * RaylibHost and checks the saved picture at chosen points. World positions, canvas units and
 * overlay coordinates all end up in one virtual space of 400 by 640 with y growing upwards, and
 * the letterbox turns that into window pixels. Before drawing, the test also compares the
 * renderer's letter widths with raylib's own.
 */
using System.Numerics;
using Raylib_cs;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using static Raylib_cs.Raylib;
using EngineColor = Wordfill.Engine.Drawing.Color;
using Color = Raylib_cs.Color;
using Rect = Wordfill.Engine.Drawing.Rect;
using UiImage = Wordfill.Engine.UI.Image;

namespace Wordfill.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class SceneWindowTests(WindowFixture fixture)
{
    private static readonly EngineColor Backdrop = EngineColor.FromBytes(20, 30, 70);
    private static readonly EngineColor TileRed = EngineColor.FromBytes(220, 40, 40);
    private static readonly EngineColor BarGreen = EngineColor.FromBytes(40, 200, 80);
    private static readonly EngineColor DialBlue = EngineColor.FromBytes(60, 120, 230);
    private static readonly EngineColor ClippedYellow = EngineColor.FromBytes(230, 210, 40);
    /// <summary>
    /// In virtual units; the dial is placed around this point and later sampled around it.
    /// </summary>
    private static readonly Vector2 DialCentre = new(200, 310);

    [Fact]
    public void A_scene_with_a_sprite_filled_images_clipped_triangles_and_cyrillic_and_greek_text_is_drawn_letterboxed()
    {
        using var font = RaylibFontLoader.Load(fixture.FontFile, 48, new RecordingLog());
        // The built-in font lacks letters that the words below need, so a fallback would spoil the
        // later checks.
        Assert.False(font.IsBuiltIn);

        // Wider than the window's aspect, so bars appear above and below.
        var virtualSize = new Vector2(400, 640);
        var scene = new Scene(virtualSize);
        var (atlas, sprites) = new AtlasBuilder("test")
            .Paint("tile", 64, 64, p => p.RoundedRect(new Rect(0, 0, 64, 64), 12, TileRed), pixelsPerUnit: 64)
            .Paint("bar", 100, 20, p => p.Fill(BarGreen))
            .Paint("dial", 64, 64, p => p.Fill(DialBlue))
            .Build();
        scene.Sprites.Add(atlas, sprites);
        // An orthographic size of 5 is half the view's height: 10 world units over 640 virtual
        // pixels make 64 pixels a unit.
        scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 5f, BackgroundColor = Backdrop });
        var tile = scene.CreateObject("Tile");
        tile.Transform.Position = new Vector2(0, 2);
        tile.AddComponent(new SpriteRenderer { Sprite = scene.Sprites.Get("tile") });
        scene.CreateObject("Overlay").AddComponent(new TestOverlay());

        // One canvas unit is one virtual pixel.
        var canvas = UiFactory.CreateCanvas(scene, "Canvas", virtualSize);
        // The dial first, so a sprite quad is drawn after the triangles too.
        UiFactory.CreateElement(canvas.GameObject, "Dial", At(DialCentre.X - 50, DialCentre.Y - 50, 100, 100)).Add(new UiImage
        {
            SpriteName = "dial", Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.3f,
        });
        UiFactory.CreateElement(canvas.GameObject, "Bar", At(100, 200, 200, 20)).Add(new UiImage
        {
            SpriteName = "bar", Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0.5f,
        });

        var log = new RecordingLog();
        using var host = RaylibHost.Create(scene, fixture.Window, [font], log, withAudio: false);
        var renderer = host.Renderer;
        // The scene measures text with the very renderer that draws it.
        Assert.Same(renderer, scene.Fonts);
        Assert.Equal(["audio: no sound device; the game runs silent"], log.Lines);
        // Layout measures with the same advances raylib gives the glyphs, whichever atlas a glyph is baked into: plain
        // Latin at once, Cyrillic, Greek and Latin Extended-A only when a text first needs them.
        string[] words = ["Слово", "Λέξη", "Łódź"];
        // This count must be read before the first Advance. Cyrillic, Greek and Latin Extended-A
        // then add a page each, which makes the 4 after the loop.
        Assert.Equal(1, font.PageCount);
        var letters = words.SelectMany(RaylibFontLoader.CodepointsOf).Distinct().ToArray();
        // For comparison, raylib loads the same file at the same size with all the letters in one
        // atlas.
        var whole = LoadFontEx(fixture.FontFile!, 48, letters, letters.Length);
        try
        {
            foreach (var word in words)
            {
                var measured = RaylibFontLoader.CodepointsOf(word).Sum(c => renderer.Advance(FontHandle.Default, c, 40f));
                // The spacing is 0 because the sum of advances has none; the widths must agree to
                // one decimal place.
                Assert.Equal(MeasureTextEx(whole, word, 40f, 0f).X, measured, 1);
                Assert.All(RaylibFontLoader.CodepointsOf(word), c => Assert.True(renderer.HasGlyph(FontHandle.Default, c)));
            }
        }
        finally
        {
            UnloadFont(whole);
        }
        Assert.Equal(4, font.PageCount);

        var path = Path.Combine(WindowFixture.OutputFolder, "scene.png");
        host.RunFramesAndCapture(4, path);

        var shot = LoadImage(path);
        try
        {
            var box = renderer.Letterbox;
            // A window of 360 by 640 scales the 400 units of width by 0.9, so the height takes 576
            // pixels and leaves 64, or 32 for each bar.
            Assert.Equal(32f, box.Offset.Y, 1);
            // Inside this block At reads the pixel at a virtual point; the At used for the layout
            // above is the method that makes a geometry.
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
            // The tile spans 168 to 232 across and 416 to 480 up. This point is one unit inside
            // its top left corner, where the rounding of 12 has cut the tile away.
            AssertColour(ToRaylib(Backdrop), At(new Vector2(168 + 1, 480 - 1)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(200, 490)));

            // The bar is filled to 50 %: green on the left half only.
            AssertColour(ToRaylib(BarGreen), At(new Vector2(150, 210)));
            // The bar runs from 100 to 300, so half of it ends at 200; this sample and the next
            // lie 4 units to either side.
            AssertColour(ToRaylib(BarGreen), At(new Vector2(196, 210)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(204, 210)));
            AssertColour(ToRaylib(Backdrop), At(new Vector2(250, 210)));

            // The dial is filled to 30 %: clockwise from the top to 108 degrees, and nothing beyond.
            foreach (var (degrees, filled) in new[] { (15f, true), (60f, true), (100f, true), (116f, false), (200f, false), (300f, false), (345f, false) })
            {
                // Angles run clockwise from the top, so sine gives x and cosine gives y: 60
                // degrees at radius 35 is about 30 right and 17.5 up. The radius stays inside the
                // dial's half width of 50.
                var a = degrees * MathF.PI / 180f;
                var colour = At(DialCentre + (new Vector2(MathF.Sin(a), MathF.Cos(a)) * 35f));
                AssertColour(ToRaylib(filled ? DialBlue : Backdrop), colour);
            }

            // Triangles keep to the clip in force.
            AssertColour(ToRaylib(ClippedYellow), At(new Vector2(35, 520)));
            // The rectangle reaches to 80 but the clip ends at 50, so 65 would be yellow if the
            // clip were ignored.
            AssertColour(ToRaylib(Backdrop), At(new Vector2(65, 520)));

            // The text is drawn from its top edge at 150, so its box covers the 50 units below.
            var plain = LitPixels(shot, box, new Rect(40, 100, 160, 50));
            Assert.True(plain > 60, "Cyrillic word not drawn");
            // The same word in bold lights more pixels of the same box.
            Assert.True(LitPixels(shot, box, new Rect(40, 570, 160, 50)) > plain * 1.1f, "bold word not heavier");
            Assert.True(LitPixels(shot, box, new Rect(220, 100, 160, 50)) > 60, "Greek word not drawn");
            // Nothing is drawn in this area, so a count above 0 would mean that the other counts
            // include more than letters.
            Assert.Equal(0, LitPixels(shot, box, new Rect(40, 40, 320, 40)));
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    /// <summary>
    /// Steps are one virtual unit, not one window pixel. At a scale of 0.9, 160 steps cross only
    /// 144 pixels and some count twice, so results suit comparison and lower limits, not exact
    /// pixel counts.
    /// </summary>
    private static int LitPixels(Raylib_cs.Image shot, Wordfill.Engine.Hosting.Letterbox box, Rect virtualArea)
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

    /// <summary>
    /// Each colour channel may be off by 4; alpha is not compared.
    /// </summary>
    private static void AssertColour(Color expected, Color actual) =>
        Assert.True(
            Math.Abs(actual.R - expected.R) <= 4 && Math.Abs(actual.G - expected.G) <= 4 && Math.Abs(actual.B - expected.B) <= 4,
            $"expected {expected}, found {actual}");

    /// <summary>
    /// The three zero vectors make x and y the bottom left corner, counted from the canvas's own:
    /// the bar at 200 with height 20 is sampled at 210.
    /// </summary>
    private static RectGeometry At(float x, float y, float w, float h) =>
        new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));

    private sealed class TestOverlay : Component, IOverlayDrawable
    {
        public int OverlayOrder => 0;

        public void DrawOverlay(IRenderer renderer)
        {
            // A plain rectangle of two triangles, 60 wide, of which the clip lets the left 30 through.
            renderer.PushClip(new Rect(20, 500, 30, 40));
            SpriteVertex[] quad =
            [
                new(new(0, 0), Vector2.Zero), new(new(1, 0), Vector2.Zero), new(new(1, 1), Vector2.Zero),
                new(new(0, 0), Vector2.Zero), new(new(1, 1), Vector2.Zero), new(new(0, 1), Vector2.Zero),
            ];
            // The corners form a unit square, which is scaled to 60 by 40 first and then moved to
            // 20, 500. The other order would scale the offset as well.
            renderer.DrawTriangles(null, quad, Matrix3x2.CreateScale(60, 40) * Matrix3x2.CreateTranslation(20, 500), ClippedYellow);
            // The clip must go before the texts are drawn, as they lie outside it and would
            // vanish.
            renderer.PopClip();
            renderer.DrawText(FontHandle.Default, "Слово", 40, new Vector2(40, 150), EngineColor.White);
            renderer.DrawText(FontHandle.Default, "Λέξη", 40, new Vector2(220, 150), EngineColor.White);
            renderer.DrawText(FontHandle.Default, "Слово", 40, new Vector2(40, 620), EngineColor.White, bold: true);
        }
    }
}
