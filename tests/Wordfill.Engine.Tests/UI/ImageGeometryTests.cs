using System.Numerics;
using Wordfill.Engine.UI;

using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Tests.UI;

public class ImageGeometryTests
{
    static readonly Rect bar = new(10, 20, 200, 40);

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 0.25f, 10f, 20f, 50f, 40f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 0.25f, 160f, 20f, 50f, 40f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, 0.5f, 10f, 20f, 200f, 20f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 7f, 10f, 20f, 200f, 40f)]
    public void Bars_show_the_filled_share(FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        var quad = ImageGeometry.LinearFill(bar, method, origin, amount)!.Value;
        Assert.Equal(new Rect(x, y, w, h), quad.Rect);
        // The sprite is cut, not squeezed: the uv share equals the shown share.
        Assert.Equal(w / bar.Width * (h / bar.Height), quad.Uv.Width * quad.Uv.Height, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void An_empty_bar_draws_nothing(float amount)
    {
        Assert.Null(ImageGeometry.LinearFill(bar, FillMethod.Horizontal, FillOrigin.Start, amount));
        Assert.Empty(ImageGeometry.RadialFill(bar, amount, clockwise: true));
    }

    [Theory]
    [InlineData(0.25f, true, 0.25f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.125f, true, 0.125f)]
    [InlineData(1f, true, 1f)]
    public void Radial_fill_sweeps_its_share_of_the_turn(float amount, bool clockwise, float area)
    {
        var unit = new Rect(0, 0, 1, 1);
        var tris = ImageGeometry.RadialFill(unit, amount, clockwise);
        float sum = 0f;
        for (int i = 0; i < tris.Count; i += 3)
        {
            Vector2 a = tris[i].Position, b = tris[i + 1].Position, c = tris[i + 2].Position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        Assert.Equal(area, sum, 4);
        // A quarter clockwise from the top ends at the right edge's middle.
        if (amount == 0.25f)
        {
            Assert.Equal(1f, tris[^1].Position.X, 4);
            Assert.Equal(0.5f, tris[^1].Position.Y, 4);
        }
    }

    [Fact]
    public void Nine_slice_keeps_the_corners_at_sprite_size()
    {
        var quads = ImageGeometry.Sliced(new Rect(0, 0, 100, 60), new Vector2(32, 32), new Vector4(8));
        Assert.Equal(9, quads.Count);
        Assert.Equal(new Rect(0, 0, 8, 8), quads[0].Rect);
        Assert.Equal(new Rect(8, 8, 84, 44), quads[4].Rect);
        Assert.Equal(0.25f, quads[0].Uv.Width, 4);
        // Smaller than its borders: the corners shrink to fit.
        var tiny = ImageGeometry.Sliced(new Rect(0, 0, 8, 8), new Vector2(32, 32), new Vector4(8));
        Assert.Equal(4, tiny.Count);
        Assert.All(tiny, q => Assert.Equal(4f, q.Rect.Width));
    }
}
