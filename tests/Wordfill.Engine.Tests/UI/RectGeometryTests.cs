using System.Numerics;
using Wordfill.Engine.UI;

using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Tests.UI;

public class RectGeometryTests
{
    static readonly Rect parent = new(0, 0, 400, 800);

    public static TheoryData<RectGeometry, Rect> Cases => new()
    {
        // Centred 100 × 50.
        { RectGeometry.Centered(100, 50), new Rect(150, 375, 100, 50) },
        // Pinned to the top-left with the pivot there, moved 10 right and 20 down.
        { new RectGeometry(new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(100, 50)), new Rect(10, 730, 100, 50) },
        // Stretched across the top, 80 high, inset 20 at each side.
        { new RectGeometry(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(-40, 80)), new Rect(20, 720, 360, 80) },
        // Full stretch.
        { RectGeometry.Stretch(), parent },
        // Pivot at the right: the anchored position moves the right edge.
        { new RectGeometry(new(1, 0), new(1, 0), new(1, 0), new(-5, 5), new(30, 30)), new Rect(365, 5, 30, 30) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Resolves_anchors_pivot_position_and_size(RectGeometry g, Rect expected)
    {
        Assert.Equal(expected, g.Resolve(parent));
    }

    [Theory]
    [InlineData(-1489.7f, -1149.7f)]
    [InlineData(-209.7f, -379.7f)]
    [InlineData(-1479.7f, -59.7f)]
    public void Size_does_not_change_with_where_the_parent_lies(float x, float y)
    {
        // A circle's number in a row of a list, wherever the list has scrolled the row to.
        var number = new RectGeometry(Vector2.Zero, Vector2.Zero, new(0.5f), new(460.3f, 122.7f), new(48, 30));
        Assert.Equal(new Vector2(48, 30), number.Resolve(new Rect(x, y, 728, 355)).Size);
    }

    [Fact]
    public void Offsets_move_one_corner_and_keep_the_other()
    {
        var g = RectGeometry.Stretch();
        g.OffsetMax = new Vector2(0, -100);
        Assert.Equal(new Rect(0, 0, 400, 700), g.Resolve(parent));
        g.OffsetMin = new Vector2(134, 30);
        Assert.Equal(new Rect(134, 30, 266, 670), g.Resolve(parent));
        Assert.Equal(new Vector2(0, -100), g.OffsetMax);
    }

    [Theory]
    [InlineData(1080, 1920, 1080, 1920, 0.5f, 1f)]
    [InlineData(540, 960, 1080, 1920, 0f, 0.5f)]
    [InlineData(1080, 2400, 1080, 1920, 0f, 1f)]
    [InlineData(1080, 2400, 1080, 1920, 1f, 1.25f)]
    [InlineData(2160, 1920, 1080, 1920, 0.5f, 1.41421356f)]
    public void Canvas_scale_blends_width_and_height_ratios(float sw, float sh, float rw, float rh, float match, float expected)
    {
        Assert.Equal(expected, CanvasScaling.ScaleFactor(new(sw, sh), new(rw, rh), match), 4);
    }
}
