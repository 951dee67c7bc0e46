using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using static Raylib_cs.Raylib;
using EngineColor = Wordfill.Engine.Drawing.Color;
using Rect = Wordfill.Engine.Drawing.Rect;

namespace Wordfill.Window.Tests;

/// <summary>
/// The renderer draws again only where a frame differs from the last one, and leaves out what an opaque rectangle
/// covers; every frame must come out exactly as if it had been drawn whole, every call of it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RedrawWindowTests(WindowFixture fixture)
{
    private static readonly EngineColor TileRed = EngineColor.FromBytes(220, 40, 40);

    public static TheoryData<float, float> VirtualScreens => new()
    {
        { WindowFixture.Width, WindowFixture.Height },
        // Wider than the window: bars above and below.
        { 400, 640 },
    };

    [Theory]
    [MemberData(nameof(VirtualScreens))]
    public void Frames_drawn_only_where_they_changed_match_frames_drawn_whole(float width, float height)
    {
        using var font = RaylibFontLoader.Load(fixture.FontFile, 48, new RecordingLog());
        var (_, sprites) = new AtlasBuilder("redraw")
            .Paint("field", 32, 32, p => p.Fill(EngineColor.FromBytes(40, 90, 160)))
            .Paint("tile", 64, 64, p => p.RoundedRect(new Rect(0, 0, 64, 64), 12, TileRed))
            .Paint("glow", 32, 32, p => p.Circle(new Vector2(16, 16), 15, EngineColor.White.WithAlpha(0.6f)))
            .Build();
        Sprite Named(string name) => sprites.First(s => s.Name == name);
        using var renderer = new RaylibRenderer(new Vector2(width, height), [font]);
        // Draws every frame whole, every call of it, straight to the window.
        using var reference = new RaylibRenderer(new Vector2(width, height), [font]) { SkipCovered = false };

        // Each frame: where the tile is, the word, whether a glow sits between the layers, and the dial's turn.
        // The first frame is drawn whole to the window, the second whole into the kept picture; then only changes.
        (Vector2 Tile, string Word, bool Glow, float Turn)[] frames =
        [
            (new(60, 300), "Слово", false, 0f),
            (new(60, 300), "Слово", false, 0f),
            (new(150, 200), "Λέξη", false, 0f),
            (new(150, 200), "Λέξη", true, 20f),
            (new(150, 200), "", true, 20f),
            (new(150, 200), "", true, 20f),
            (new(90, 170), "", true, 20f),
            (new(40, 520), "Łódź", false, 45f),
        ];
        var index = 0;
        foreach (var f in frames)
        {
            var changed = Capture(renderer, f, Named, $"redraw-{index}-part.png");
            reference.Invalidate();
            var whole = Capture(reference, f, Named, $"redraw-{index}-whole.png");
            try
            {
                Assert.True(changed.Width == whole.Width && changed.Height == whole.Height);
                for (var y = 0; y < whole.Height; y++)
                {
                    for (var x = 0; x < whole.Width; x++)
                    {
                        var (a, b) = (GetImageColor(changed, x, y), GetImageColor(whole, x, y));
                        Assert.True(a.R == b.R && a.G == b.G && a.B == b.B, $"frame {index}: pixel {x},{y} is {a} drawn in part, {b} drawn whole");
                    }
                }
                // Not a blank window that agrees with itself: the tile is there.
                var at = renderer.Letterbox.VirtualToWindow(f.Tile + new Vector2(32, 32));
                var tile = GetImageColor(changed, (int)at.X, (int)at.Y);
                Assert.True(tile.R > 200 && tile.G < 80, $"frame {index}: no tile, {tile}");
            }
            finally
            {
                UnloadImage(changed);
                UnloadImage(whole);
            }
            index++;
        }
    }

    [Fact]
    public void An_atlas_asked_for_ahead_is_painted_on_a_worker_and_uploaded_in_a_later_frame()
    {
        using var font = RaylibFontLoader.Load(fixture.FontFile, 48, new RecordingLog());
        var paintedOn = -1;
        var (atlas, sprites) = new AtlasBuilder("ahead").Add("tile", 64, 64, () =>
        {
            paintedOn = Environment.CurrentManagedThreadId;
            var image = new RgbaImage(64, 64);
            new Painter(image).Fill(TileRed);
            return image;
        }).Build();
        using var renderer = new RaylibRenderer(new Vector2(WindowFixture.Width, WindowFixture.Height), [font]);

        renderer.Prepare(atlas);
        renderer.Prepare(atlas);
        for (var i = 0; i < 500 && !renderer.IsUploaded(atlas); i++)
        {
            renderer.Begin(EngineColor.Black);
            renderer.End();
            Thread.Sleep(10);
        }
        Assert.True(renderer.IsUploaded(atlas));
        Assert.NotEqual(Environment.CurrentManagedThreadId, paintedOn);
        // The card keeps the picture; the atlas lets go of its pixels and is not painted again to be drawn.
        Assert.False(atlas.HasPixels);
        paintedOn = -1;

        var path = Path.Combine(WindowFixture.OutputFolder, "prepared.png");
        renderer.CaptureNextFrame(path);
        renderer.Begin(EngineColor.Black);
        renderer.DrawSprite(sprites[0], Matrix3x2.CreateScale(64, 64) * Matrix3x2.CreateTranslation(100, 100), EngineColor.White);
        renderer.End();
        var shot = LoadImage(path);
        try
        {
            var at = renderer.Letterbox.VirtualToWindow(new Vector2(132, 132));
            var tile = GetImageColor(shot, (int)at.X, (int)at.Y);
            Assert.True(tile.R > 200 && tile.G < 80, $"no tile, {tile}");
            Assert.Equal(-1, paintedOn);
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    private static Raylib_cs.Image Capture(RaylibRenderer r, (Vector2 Tile, string Word, bool Glow, float Turn) f, Func<string, Sprite> sprite, string name)
    {
        var path = Path.Combine(WindowFixture.OutputFolder, name);
        r.CaptureNextFrame(path);
        r.Begin(EngineColor.FromBytes(250, 240, 220));
        r.DrawSprite(sprite("field"), Matrix3x2.CreateScale(300, 500) * Matrix3x2.CreateTranslation(20, 60), EngineColor.White);
        if (f.Glow)
        {
            r.DrawSprite(sprite("glow"), Matrix3x2.CreateScale(48, 48) * Matrix3x2.CreateTranslation(100, 420), EngineColor.White);
            // Under the panel: one square by its straight left edge, hidden; one in its rounded corner, seen past the arc.
            r.DrawSprite(sprite("field"), Matrix3x2.CreateScale(12, 12) * Matrix3x2.CreateTranslation(72, 360), EngineColor.FromBytes(250, 60, 200));
            r.DrawSprite(sprite("field"), Matrix3x2.CreateScale(20, 20) * Matrix3x2.CreateTranslation(70, 250), EngineColor.FromBytes(250, 60, 200));
        }
        r.DrawSprite(sprite("tile"), Matrix3x2.CreateScale(64, 64) * Matrix3x2.CreateTranslation(f.Tile), EngineColor.White);
        r.DrawRect(new Rect(10, 10, 200, 40), EngineColor.Black.WithAlpha(0.4f), 10f);
        if (f.Glow)
        {
            // An opaque panel over part of the field and the glow, under the tile.
            r.DrawRect(new Rect(70, 250, 230, 250), EngineColor.FromBytes(255, 250, 240), 24f);
        }
        r.PushClip(new Rect(180, 380, 90, 90));
        SpriteVertex[] wedge = [new(new(0, 0), Vector2.Zero), new(new(1, 0), Vector2.Zero), new(new(0, 1), Vector2.Zero)];
        r.DrawTriangles(null, wedge, Matrix3x2.CreateScale(120) * Matrix3x2.CreateRotation(f.Turn * MathF.PI / 180f) * Matrix3x2.CreateTranslation(200, 400), EngineColor.FromBytes(60, 200, 80, 200));
        r.PopClip();
        r.DrawText(FontHandle.Default, f.Word, 40, new Vector2(40, 600), EngineColor.White, rotation: f.Turn, bold: f.Glow);
        r.DrawText(FontHandle.Default, "Ğğ", 30, new Vector2(250, 120), EngineColor.Black);
        r.End();
        return LoadImage(path);
    }
}
