/*
 * Checks the geometry behind filled and sliced images with plain numbers, without a scene or a
 * renderer. LinearFill returns one quad or null, RadialFill writes triangles into a buffer the
 * caller brings and returns how many vertices it used, and Sliced returns a list of quads. In each
 * case both the shape and the uv coordinates matter, since together they decide whether the sprite
 * is cut or squeezed.
 */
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
        // A quarter of 200 is 50, and from the end it starts at 210 - 50 = 160. An amount of 7 is
        // held to the full bar.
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
        // NaN is treated like zero and below. Nothing to draw is null for a bar and a count of
        // zero for a fan.
        Assert.Null(ImageGeometry.LinearFill(bar, FillMethod.Horizontal, FillOrigin.Start, amount));
        Assert.Equal(0, ImageGeometry.RadialFill(new SpriteVertex[ImageGeometry.MaxRadialVertices], bar, FillMethod.Radial360, RadialOrigin.Top, amount, true));
    }

    // Areas and end points on the unit square; the hub is where the fan turns about.
    [Theory]
    [InlineData(FillMethod.Radial360, RadialOrigin.Top, true, 0.25f, 0.25f, 1f, 0.5f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, RadialOrigin.Top, false, 0.5f, 0.5f, 0.5f, 0f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, RadialOrigin.Top, true, 0.125f, 0.125f, 1f, 1f, 0.5f, 0.5f)]
    // 108 degrees: a quarter, then 18 degrees down the right edge.
    [InlineData(FillMethod.Radial360, RadialOrigin.Top, true, 0.3f, 0.290615f, 1f, 0.337540f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, RadialOrigin.Left, true, 1f, 1f, 0f, 0.5f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, RadialOrigin.Bottom, false, 0.25f, 0.25f, 1f, 0.5f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial180, RadialOrigin.Top, true, 0.5f, 0.5f, 1f, 0.5f, 0f, 0.5f)]
    [InlineData(FillMethod.Radial180, RadialOrigin.Bottom, true, 0.25f, 0.125f, 0.5f, 0f, 1f, 0.5f)]
    [InlineData(FillMethod.Radial180, RadialOrigin.Right, false, 1f, 1f, 0f, 0f, 0.5f, 0f)]
    [InlineData(FillMethod.Radial90, RadialOrigin.Top, true, 0.5f, 0.5f, 1f, 1f, 0f, 0f)]
    [InlineData(FillMethod.Radial90, RadialOrigin.Right, false, 1f, 1f, 0f, 1f, 0f, 0f)]
    [InlineData(FillMethod.Radial90, RadialOrigin.Left, true, 0.25f, 0.207107f, 0f, 0.414214f, 1f, 0f)]
    public void Radial_fill_sweeps_its_share_of_the_turn(
        FillMethod method, RadialOrigin origin, bool clockwise, float amount, float area, float endX, float endY, float hubX, float hubY)
    {
        // The buffer has room for the largest fan, so only the first n vertices hold the result.
        var fan = new SpriteVertex[ImageGeometry.MaxRadialVertices];
        int n = ImageGeometry.RadialFill(fan, new Rect(0, 0, 1, 1), method, origin, amount, clockwise);
        Assert.Equal(0, n % 3);
        float sum = 0f;
        for (int i = 0; i < n; i += 3)
        {
            Vector2 a = fan[i].Position, b = fan[i + 1].Position, c = fan[i + 2].Position;
            // Half the cross product is a triangle's area; the absolute value makes the sum the
            // same for either direction of turn.
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            // Each triangle starts at the hub: the centre for a full turn, the middle of an edge
            // for a half turn, a corner for a quarter.
            Assert.Equal(new Vector2(hubX, hubY), a);
        }
        Assert.Equal(area, sum, 4);
        // The last vertex is where the sweep stops. For 0.3 of a turn that is 18 degrees past the
        // right: 0.5 - 0.5 × tan 18° = 0.337540. The area is a quarter plus the triangle 0.5 × 0.5
        // × 0.162460, together 0.290615.
        Assert.Equal(endX, fan[n - 1].Position.X, 4);
        Assert.Equal(endY, fan[n - 1].Position.Y, 4);

        // On any rectangle the same fan is stretched over it and the sprite is cut, not squeezed.
        var onBar = new SpriteVertex[ImageGeometry.MaxRadialVertices];
        Assert.Equal(n, ImageGeometry.RadialFill(onBar, bar, method, origin, amount, clockwise));
        for (int i = 0; i < n; i++)
        {
            // Positions on the unit square serve as uv for any rectangle, so the angle is measured
            // before stretching and not on the rectangle itself.
            Assert.Equal(fan[i].Position, onBar[i].Uv);
            Assert.Equal(bar.X + fan[i].Position.X * bar.Width, onBar[i].Position.X, 3);
            Assert.Equal(bar.Y + fan[i].Position.Y * bar.Height, onBar[i].Position.Y, 3);
        }
    }

    [Fact]
    public void Nine_slice_keeps_the_corners_at_sprite_size()
    {
        var quads = ImageGeometry.Sliced(new Rect(0, 0, 100, 60), new Vector2(32, 32), new Vector4(8));
        Assert.Equal(9, quads.Count);
        Assert.Equal(new Rect(0, 0, 8, 8), quads[0].Rect);
        // Index 4 is the middle piece: 100 - 2 × 8 = 84 wide and 60 - 2 × 8 = 44 high. The
        // corner's uv is 8 of 32 sprite units, 0.25.
        Assert.Equal(new Rect(8, 8, 84, 44), quads[4].Rect);
        Assert.Equal(0.25f, quads[0].Uv.Width, 4);
        // Smaller than its borders: the corners shrink to fit.
        var tiny = ImageGeometry.Sliced(new Rect(0, 0, 8, 8), new Vector2(32, 32), new Vector4(8));
        // Borders of 8 + 8 do not fit in 8, so they are halved to 4. Nothing remains between them,
        // and the empty edge and middle pieces are left out, leaving the four corners.
        Assert.Equal(4, tiny.Count);
        Assert.All(tiny, q => Assert.Equal(4f, q.Rect.Width));
    }
}
