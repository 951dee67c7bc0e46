/*
 * Checks the row arithmetic behind a list: which rows a viewport touches, where each row starts,
 * and which offset brings a row to a chosen place.
 */
using Wordfill.Engine.UI;

namespace Wordfill.Engine.Tests.UI;

public class RowLayoutTests
{
    /// <summary>
    /// A row that only meets an edge is left out: 100 to 200 touches row 1 alone. A viewport
    /// reaching past the end, 950 to 1250, stops at row 9.
    /// </summary>
    [Theory]
    [InlineData(0f, 250f, 0, 2)]
    [InlineData(100f, 100f, 1, 1)]
    [InlineData(99f, 102f, 0, 2)]
    [InlineData(950f, 300f, 9, 9)]
    public void Visible_range_of_a_viewport(float offset, float viewport, int first, int last)
    {
        var rows = new RowLayout();
        rows.Rebuild(10, _ => 100f);
        Assert.Equal((first, last), rows.Visible(offset, viewport));
    }

    [Fact]
    public void Rows_of_different_heights_with_spacing()
    {
        var rows = new RowLayout();
        // Heights are 10, 20, 30 and 40. The total is 75 + 40 = 115, as no spacing follows the
        // last row.
        rows.Rebuild(4, i => 10f * (i + 1), spacing: 5f);
        Assert.Equal([0f, 15f, 40f, 75f], Enumerable.Range(0, 4).Select(rows.Top));
        Assert.Equal(115f, rows.TotalHeight);
        Assert.Equal(2, rows.IndexAt(41f));
        // 0.4 of row 2 (30 high) at 0.4 of a 100-high viewport.
        Assert.Equal(40f + 12f - 40f, rows.OffsetFor(2, 100f, 0.4f, 0.4f), 3);
    }
}
