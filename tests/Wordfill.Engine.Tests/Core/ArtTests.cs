/*
 * Checks software painting by reading single pixels back, and then the atlases that pack painted
 * sprites into one image. The shape and gradient tests paint straight into a small image and
 * compare alpha or colour at points chosen by geometry, where a pixel is sampled at its centre,
 * half a unit in from its corner. The atlas tests follow the pixels through their life: laid out
 * by the builder, painted on first use or ahead on a worker, and released. Counters and call lists
 * kept by the test's own painters show how often painting really happened.
 */
using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Tests.Core;

public class ArtTests
{
    private static byte Alpha(RgbaImage image, int x, int y) => image.GetPixel(x, y).A;

    [Fact]
    public void Shapes_cover_their_inside_leave_their_outside_and_smooth_the_edge()
    {
        var image = new RgbaImage(40, 40);
        var p = new Painter(image);
        // The centre sits on the centre of pixel (20, 20), so pixel 30 in that row is exactly 10
        // away, on the edge, and pixel 31 is 11 away, outside.
        p.Circle(new Vector2(20.5f, 20.5f), 10, Color.White);

        Assert.Equal(255, Alpha(image, 20, 20));
        Assert.Equal(0, Alpha(image, 2, 2));
        Assert.Equal(0, Alpha(image, 31, 20));
        // A pixel whose centre lies on the edge is half covered.
        Assert.InRange(Alpha(image, 30, 20), 120, 135);

        var ring = new RgbaImage(40, 40);
        // Pixel (32, 19) has its centre about 12.5 from the middle and is fully covered, so the
        // radius of 12 is not the ring's outer limit.
        new Painter(ring).Ring(new Vector2(20, 20), 12, 4, Color.White);
        Assert.Equal(0, Alpha(ring, 20, 20));
        Assert.Equal(255, Alpha(ring, 32, 19));
    }

    [Fact]
    public void A_rounded_rectangle_cuts_its_corners_and_a_star_has_an_empty_notch()
    {
        var image = new RgbaImage(40, 40);
        // The corner's arc is centred on (10, 10): pixel (0, 0) is about 13.4 from it and is cut
        // away, while pixel (5, 5) is about 6.4 from it and stays full.
        new Painter(image).RoundedRect(new Rect(0, 0, 40, 40), 10, Color.White);
        Assert.Equal(0, Alpha(image, 0, 0));
        Assert.Equal(255, Alpha(image, 20, 0));
        Assert.Equal(255, Alpha(image, 5, 5));

        var star = new RgbaImage(40, 40);
        // Pixel (20, 8) is about 11.5 above the middle, beyond the inner radius of 8, so it is
        // filled only because the top point reaches there.
        new Painter(star).Polygon(Painter.StarPoints(new Vector2(20, 20), 19, 8), Color.White);
        Assert.Equal(255, Alpha(star, 20, 20));
        Assert.Equal(255, Alpha(star, 20, 8));
        // Between the top point and the upper right point lies the notch.
        Assert.Equal(0, Alpha(star, 28, 8));
    }

    [Fact]
    public void Gradients_run_between_their_stops_and_blending_goes_over_what_is_there()
    {
        var image = new RgbaImage(100, 1);
        var p = new Painter(image);
        // Sampling at pixel centres puts the first pixel at 0.5 % and the last at 99.5 % of the
        // way, hence ranges instead of exact black and white.
        p.Fill(new LinearGradient(new Vector2(0, 0), new Vector2(100, 0), Color.Black, Color.White));
        Assert.InRange(image.GetPixel(0, 0).R, 0, 3);
        Assert.InRange(image.GetPixel(50, 0).R, 125, 131);
        Assert.InRange(image.GetPixel(99, 0).R, 252, 255);

        var radial = new RadialGradient(new Vector2(0, 0), 10, Color.Red, Color.Blue);
        Assert.Equal(Color.Red, radial.At(Vector2.Zero));
        // A distance of 30 is past the radius of 10, where the outer colour simply continues.
        Assert.Equal(Color.Blue, radial.At(new Vector2(30, 0)));

        // Half of red over nearly black gives about 128, and the opaque background keeps the
        // result's alpha at 255.
        p.Fill(Color.Red.WithAlpha(0.5f));
        var (r, g, b, a) = image.GetPixel(0, 0);
        Assert.Equal(255, a);
        Assert.InRange(r, 126, 129);
        Assert.InRange(g + b, 0, 3);
    }

    [Fact]
    public void An_atlas_keeps_every_sprite_apart_with_its_own_pixels()
    {
        // The widths add up to 100 against a limit of 64, so the sprites cannot all sit in one row
        // and the builder has to wrap.
        var (atlas, sprites) = new AtlasBuilder("a", maxWidth: 64)
            .Paint("red", 30, 30, p => p.Fill(Color.Red))
            .Paint("green", 30, 10, p => p.Fill(Color.Green))
            .Paint("blue", 40, 20, p => p.Fill(Color.Blue))
            .Build();

        Assert.Equal(["red", "green", "blue"], sprites.Select(s => s.Name));
        foreach (var a in sprites)
        {
            foreach (var b in sprites.Where(b => b != a))
            {
                Assert.False(a.Source.Overlaps(b.Source), $"{a.Name} overlaps {b.Name}");
            }
            var c = atlas.Image.GetPixel((int)a.Source.Center.X, (int)a.Source.Center.Y);
            var expected = a.Name switch { "red" => (255, 0, 0), "green" => (0, 255, 0), _ => (0, 0, 255) };
            Assert.Equal(expected, (c.R, c.G, c.B));
        }
        // Sprite names must be unique within one builder; a repeated name is refused while adding.
        Assert.Throws<ArgumentException>(() => new AtlasBuilder("b").Paint("x", 2, 2, _ => { }).Paint("x", 2, 2, _ => { }));
    }

    [Fact]
    public void An_atlas_of_painters_paints_on_first_use_and_again_after_letting_go()
    {
        // The red painter adds 1 and the callback given to Build adds 100, so 101 means one full
        // painting with one callback, and 202 means two.
        var painted = 0;
        RgbaImage Red(int w, int h)
        {
            painted++;
            var image = new RgbaImage(w, h);
            new Painter(image).Fill(Color.Red);
            return image;
        }
        var (atlas, sprites) = new AtlasBuilder("lazy", maxWidth: 64)
            .Add("wide", 40, 10, () => Red(40, 10))
            .Paint("green", 10, 10, p => p.Fill(Color.Green))
            .Build(() => painted += 100);

        // Laid out from the sizes alone: nothing is painted until the pixels are asked for.
        Assert.Equal(0, painted);
        Assert.False(atlas.HasPixels);
        // The first sprite starts at (2, 2), which leaves a margin of two pixels to the atlas
        // edge.
        Assert.Equal(new Rect(2, 2, 40, 10), sprites[0].Source);
        var pixel = atlas.Image.GetPixel(20, 5);
        Assert.Equal((255, 0, 0), (pixel.R, pixel.G, pixel.B));
        Assert.Equal(101, painted);
        _ = atlas.Image;
        Assert.Equal(101, painted);

        Assert.True(atlas.ReleasePixels());
        Assert.False(atlas.HasPixels);
        Assert.False(atlas.ReleasePixels());
        // Reading the image after a release paints everything again, callback included.
        Assert.Equal(atlas.Width, atlas.Image.Width);
        Assert.Equal(202, painted);
        // Pixels once handed over are not painted ahead again: the backend keeps its own.
        atlas.ReleasePixels();
        atlas.PaintAhead();
        Assert.False(atlas.HasPixels);
        Assert.Equal(202, painted);

        // Painted ahead on a worker, then taken whole by the first use.
        var (early, _) = new AtlasBuilder("early").Add("wide", 40, 10, () => Red(40, 10)).Build();
        early.PaintAhead();
        // A second request must not start a second painting: the total rises by just 1, from 202
        // to 203, as this atlas has no callback.
        early.PaintAhead();
        Assert.Equal((255, 0, 0), (early.Image.GetPixel(2, 2).R, early.Image.GetPixel(2, 2).G, early.Image.GetPixel(2, 2).B));
        Assert.Equal(203, painted);

        // An atlas given its pixels keeps them; a painter that breaks its word about the size is caught.
        var given = new Atlas("given", new RgbaImage(4, 4));
        Assert.False(given.ReleasePixels());
        Assert.True(given.HasPixels);
        // The wrong height shows up only when the painter runs, so Build succeeds and reading the
        // image throws.
        var (wrong, _) = new AtlasBuilder("wrong").Add("x", 8, 8, () => new RgbaImage(8, 9)).Build();
        Assert.Throws<InvalidOperationException>(() => wrong.Image);
    }

    [Fact]
    public async Task Atlases_painted_ahead_after_one_another_are_painted_one_at_a_time_and_once_each()
    {
        // The gate holds the first painter in the middle of its work, which gives the second one
        // every chance to overlap if the order were not kept.
        var gate = new ManualResetEventSlim();
        var running = 0;
        var overlapped = false;
        var calls = new List<string>();
        RgbaImage Slow(string name, bool wait)
        {
            overlapped |= Interlocked.Increment(ref running) > 1;
            if (wait)
            {
                // The time limit lets the painter go on if the gate is never opened, so a failed
                // assertion cannot leave it blocked for good.
                gate.Wait(TimeSpan.FromSeconds(10));
            }
            // Painters run on worker threads, so the shared list is guarded.
            lock (calls)
            {
                calls.Add(name);
            }
            Interlocked.Decrement(ref running);
            return new RgbaImage(8, 8);
        }
        var (first, _) = new AtlasBuilder("first").Add("a", 8, 8, () => Slow("first", wait: true)).Build();
        var (second, _) = new AtlasBuilder("second").Add("b", 8, 8, () => Slow("second", wait: false)).Build();

        var one = first.PaintAhead();
        var two = second.PaintAhead(after: one);
        // Asking again while a painting is pending returns the same task, even without naming the
        // one to wait for.
        Assert.Same(two, second.PaintAhead());
        Assert.True(first.IsPaintingAhead && !first.IsReady);
        Assert.False(two.IsCompleted);
        gate.Set();
        // The second task finishes only after the first, so awaiting it covers both.
        await two.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.True(first.IsReady && second.IsReady && !first.IsPaintingAhead);
        Assert.Equal(first.Width, first.Image.Width);
        Assert.Equal(second.Width, second.Image.Width);
        // Reading both images above took the pixels already painted; a repainting would have added
        // more names here.
        Assert.Equal(["first", "second"], calls);
        Assert.False(overlapped);
        // Nothing left to paint gives a finished task, and waits for nothing.
        second.ReleasePixels();
        Assert.True(second.PaintAhead().IsCompleted);
        Assert.False(second.IsReady);
    }
}
