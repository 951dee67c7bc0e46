/*
 * Checks the chapter map built by LevelHelper, the row and background lookups by level, and the
 * table of completion percentages. The map tests compare each element with the book and star
 * lookups, so the map and those methods have to change together. The percentage tests go from the
 * raw table, kept as text with decimal commas, to the value shown in the interface language and
 * then to the full sentence. Helper sets up a fresh game before it hands out the LevelHelper.
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Levels;

public class ChaptersMapTests
{
    private static LevelHelper Helper()
    {
        TestGame.Fresh();
        return LevelHelper.Instance;
    }

    /// <summary>
    /// The first row holds 3 levels and the other 715 hold 6 each: 3 + 715 * 6 = 4293.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_has_716_rows_covering_levels_1_to_4293_in_order(bool super)
    {
        var helper = Helper();
        var rows = super ? helper.SuperLevelCellModels : helper.NormalLevelCellModels;

        Assert.Equal(716, rows.Count);
        // Comparing the flattened rows with the plain range catches gaps, duplicates and wrong
        // order at once.
        Assert.Equal(Enumerable.Range(1, 4293), rows.SelectMany(r => r.Elements).Select(e => e.LevelNumber));
        Assert.Equal([1, 2, 3], rows[0].Elements.Select(e => e.LevelNumber));
        Assert.Equal(0, rows[0].BackgroundType);
        Assert.Equal(Enumerable.Range(4, 6), rows[1].Elements.Select(e => e.LevelNumber));
        Assert.Equal(1, rows[1].BackgroundType);
        Assert.Equal(2, rows[2].BackgroundType);
        Assert.Equal(1, rows[715].BackgroundType);
        Assert.Equal([4293], rows.SelectMany(r => r.Elements).Where(e => e.IsUnlimited).Select(e => e.LevelNumber));

        foreach (var element in rows.SelectMany(r => r.Elements))
        {
            var n = element.LevelNumber;
            // The map stores book, place and stars per element; each is checked against the lookup
            // that works from the number alone.
            var (book, place) = helper.GetBookForLevelNumber(n, super);
            Assert.Equal(book, element.ChapterId);
            Assert.Equal(super, element.IsSuperLevel);
            Assert.Equal(place == 0, element.IsChapterStart);
            Assert.Equal(place == 2, element.IsChapterEnd);
            Assert.Equal(helper.LevelHasStars(n, super), element.HasStars);
        }
        // Rows do not line up with books: row 1 holds levels 4 to 9, so one book ends and the next
        // begins inside it.
        var seven = rows[1].Elements.Single(e => e.LevelNumber == 7);
        Assert.True(seven.IsChapterStart);
        Assert.True(rows[1].Elements.Single(e => e.LevelNumber == 6).IsChapterEnd);
    }

    /// <summary>
    /// Past the first row, the row is (level - 4) / 6 + 1 in whole numbers: 15 gives 2 and 16 gives
    /// 3. Level 5000 would give 833 and is held at the last row, 715.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(4293, 715)]
    [InlineData(5000, 715)]
    public void A_level_is_found_in_its_map_row(int level, int row)
    {
        var helper = Helper();
        Assert.Equal(row, helper.GetCurrentLevelCell(level));
        // Level 5000 has no element of its own in the map, so only its row number can be checked.
        if (level <= 4293)
        {
            Assert.Contains(level, helper.NormalLevelCellModels[row].Elements.Select(e => e.LevelNumber));
        }
    }

    /// <summary>
    /// Normal books take backgrounds 0 to 13 in turn, so level 145, in the fifteenth book, is back
    /// at 0. The super cases count down from 13: level 25 is in the fifth book and gets 13 - 4 = 9.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(7, false, 1)]
    [InlineData(13, false, 2)]
    [InlineData(19, false, 3)]
    [InlineData(25, false, 4)]
    [InlineData(37, false, 5)]
    [InlineData(145, false, 0)]
    [InlineData(1, true, 13)]
    [InlineData(25, true, 9)]
    public void Backgrounds_follow_the_books(int level, bool super, int background)
    {
        var helper = Helper();
        Assert.Equal(background, helper.GetBackgroundIndexForLevel(level, super));
        for (var n = 1; n < 1000; n++)
        {
            Assert.InRange(helper.GetBackgroundIndexForLevel(n, super), 0, 13);
        }
    }

    [Fact]
    public void The_completion_table_has_694_non_increasing_entries_with_its_telling_rows()
    {
        var table = LevelHelper.BuildPercentageTable();
        Assert.Equal(694, table.Count);
        // Swapping the comma for a point and parsing with the invariant culture keeps the result
        // independent of the machine's settings.
        var values = table.Select(t => double.Parse(t.Replace(',', '.'), System.Globalization.CultureInfo.InvariantCulture)).ToList();
        for (var i = 1; i < values.Count; i++)
        {
            // Equal neighbours are allowed because entries are rounded; "0,1" alone fills ten of
            // them. The message gives the level, which is the index plus one.
            Assert.True(values[i] <= values[i - 1], $"entry {i + 1}");
        }
        // At most two digits may follow the comma: "95,44" gives 5 - 2 - 1 = 2. An entry without a
        // comma passes.
        Assert.All(table, t => Assert.True(!t.Contains(',') || t.Length - t.IndexOf(',') - 1 <= 2, t));
        var telling = new Dictionary<int, string>
        {
            [1] = "95,44", [2] = "93,45", [3] = "92,98", [10] = "80,27", [25] = "62,18", [50] = "39,43",
            [100] = "24,5", [200] = "7,72", [300] = "3,92", [400] = "1,86", [443] = "1", [500] = "0,34",
            [542] = "0,1", [600] = "0,06",
        };
        foreach (var (level, text) in telling)
        {
            Assert.Equal(text, table[level - 1]);
        }
        // IndexOf matches whole strings, so this finds the first entry that is exactly "1", at
        // level 443.
        Assert.Equal(443, table.IndexOf("1") + 1);
        Assert.Equal(542, table.IndexOf("0,1") + 1);
        Assert.Equal(10, table.Count(t => t == "0,1"));
        Assert.Equal(Enumerable.Range(669, 26), Enumerable.Range(1, 694).Where(l => table[l - 1] == "0,01"));
    }

    /// <summary>
    /// Levels below 1 use the first entry, and levels past the 694 entries get the "less than"
    /// text.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "95.44")]
    [InlineData("en", 0, "95.44")]
    [InlineData("en", 694, "0.01")]
    [InlineData("en", 695, "< 0.01")]
    [InlineData("de", 1, "95,44")]
    [InlineData("de", 1000, "< 0,01")]
    public void The_percentage_uses_the_decimal_mark_of_the_interface(string interfaceCode, int level, string text)
    {
        var helper = Helper();
        // A refused language must fail here, or the text would be checked under another interface
        // language.
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage(interfaceCode));
        Assert.Equal(text, helper.GetPercentage(level));
    }

    [Fact]
    public void The_completed_by_text_carries_the_percentage()
    {
        var helper = Helper();
        Assert.Equal("COMPLETED BY 95.44% OF PLAYERS", helper.CompletedByPercentageOfPlayers(1));
        Assert.Equal("COMPLETED BY < 0.01% OF PLAYERS", helper.CompletedByPercentageOfPlayers(2000));
    }
}
