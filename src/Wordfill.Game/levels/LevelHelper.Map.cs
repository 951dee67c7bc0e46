/*
 * Builds the rows of the chapters map for both modes, picks a level's background and words the
 * completion percentage. SetupLevelSelectCells fills both lists once through GetAllBooks and
 * GetBook, which take book places and stars from the book arithmetic; GetCurrentLevelCell is the
 * way back from a level to its row, so the two must agree on the row layout. The percentage text
 * comes from a static table, built on first use by interpolating between fixed points and then
 * shared.
 */
using System.Globalization;

namespace Wordfill.Game;

// The rows of the chapters map, the background of a level and the completed-by percentage.
public partial class LevelHelper
{
    internal const int MapRows = 716;
    /// <summary>
    /// Follows from MapRows: the first row holds 3 levels and the other 715 hold 6 each, so 3 + 715
    /// * 6 = 4293. Change both together.
    /// </summary>
    internal const int LastMapLevel = 4293;
    internal const int NumberOfBackgrounds = 14;
    /// <summary>
    /// Must not exceed the level of the last completion point, or the search for a segment in
    /// BuildPercentageTable runs off the array.
    /// </summary>
    internal const int PercentageTableSize = 694;

    // Level and percentage points of the completion table; the levels between them are interpolated.
    private static readonly (int Level, double Percent)[] percentagePoints =
    [
        (1, 95.44), (2, 93.45), (3, 92.98), (10, 80.27), (25, 62.18), (50, 39.43), (100, 24.5),
        (200, 7.72), (300, 3.92), (400, 1.86), (442, 1.01), (443, 1), (500, 0.34), (541, 0.11),
        (542, 0.1), (551, 0.1), (552, 0.09), (600, 0.06), (668, 0.02), (669, 0.01), (694, 0.01),
    ];

    private static List<string>? percentageTable;

    public List<LevelSelectCellModel> NormalLevelCellModels = [];
    public List<LevelSelectCellModel> SuperLevelCellModels = [];

    /// <summary>
    /// The normal list alone serves as the sign that both are filled, since they are set together;
    /// later calls keep the existing rows.
    /// </summary>
    public void SetupLevelSelectCells()
    {
        if (NormalLevelCellModels.Count > 0)
        {
            return;
        }
        NormalLevelCellModels = GetAllBooks(false);
        SuperLevelCellModels = GetAllBooks(true);
    }

    public List<LevelSelectCellModel> GetAllBooks(bool isSuperLevels)
    {
        var rows = new List<LevelSelectCellModel>(MapRows);
        for (var c = 0; c < MapRows; c++)
        {
            // After the short first row, each row starts at 6 * c - 2: row 4 holds levels 22 to 27
            // and row 715 ends at 4293. Rows therefore do not line up with books, and a book may
            // start or end in mid-row.
            var (start, count) = c switch
            {
                0 => (1, 3),
                1 => (4, 6),
                2 => (10, 6),
                3 => (16, 6),
                _ => ((6 * c) - 2, 6),
            };
            rows.Add(GetBook(c, start, count, isSuperLevels));
        }
        return rows;
    }

    /// <summary>
    /// Makes one map row, not one book: each level looks up its own book id and place, because a
    /// row can span two books. The first row has its own background type and the others alternate
    /// between 1 (odd) and 2 (even).
    /// </summary>
    public LevelSelectCellModel GetBook(int cellId, int startLevel, int numberOfLevels, bool isSuperLevels)
    {
        var row = new LevelSelectCellModel { BackgroundType = cellId == 0 ? 0 : cellId % 2 == 1 ? 1 : 2 };
        for (var level = startLevel; level < startLevel + numberOfLevels; level++)
        {
            var (bookId, place) = GetBookForLevelNumber(level, isSuperLevels);
            row.Elements.Add(new LevelElement(new LevelInformation
            {
                LevelNumber = level,
                BookId = bookId,
                IsBookStart = place == 0,
                IsBookLast = place == 2,
                hasStars = LevelHasStars(level, isSuperLevels) && place == 1,
                lastBeforeUnlimitedLevel = level == LastMapLevel,
            }));
        }
        return row;
    }

    /// <summary>The map row that holds a level; levels past the map's end give its last row.</summary>
    public int GetCurrentLevelCell(int levelNumber) => levelNumber switch
    {
        < 4 => 0,
        < 10 => 1,
        <= LastMapLevel => ((levelNumber - 10) / 6) + 2,
        _ => MapRows - 1,
    };

    /// <summary>Fourteen backgrounds follow the books; super books run through them in reverse.</summary>
    public int GetBackgroundIndexForLevel(int levelNumber, bool isSuperLevel)
    {
        var n = levelNumber;
        // Levels 25 to 36 get 4, and the cycle returns to 0 at level 145, where (120 / 12 + 4) %
        // 14 = 0. For super levels the result is mirrored, so level 1 shows 13 instead of 0.
        var a = n switch
        {
            < 7 => 0,
            <= 12 => 1,
            <= 18 => 2,
            <= 24 => 3,
            _ => (((n - 25) / 12) + 4) % NumberOfBackgrounds,
        };
        return isSuperLevel ? NumberOfBackgrounds - 1 - a : a;
    }

    /// <summary>The "completed by" line for the level-completed screen; empty when the text has no place for the number.</summary>
    public string CompletedByPercentageOfPlayers(int levelNumber)
    {
        try
        {
            var text = LocalizationHelper.Instance.Translate("completedby");
            if (string.IsNullOrWhiteSpace(text) || !text.Contains("{0}", StringComparison.Ordinal))
            {
                return "";
            }
            return string.Format(CultureInfo.InvariantCulture, text, GetPercentage(levelNumber));
        }
        catch (FormatException)
        {
            return "";
        }
    }

    /// <summary>The share of players who completed a level, with a decimal point in the English-style interfaces.</summary>
    public string GetPercentage(int levelNumber)
    {
        var table = percentageTable ??= BuildPercentageTable();
        // Level 1 sits at index 0, and lower numbers share its entry. Levels past 694 get the "<
        // 0,01" text, which also goes through the separator change below.
        var index = Math.Max(0, levelNumber - 1);
        var text = index < table.Count ? table[index] : "< 0,01";
        return UsesDecimalPoint(SettingsHelper.Instance.SystemLanguage) ? text.Replace(',', '.') : text;
    }

    private static bool UsesDecimalPoint(SettingsHelper.Language language) => language is
        SettingsHelper.Language.English or SettingsHelper.Language.Welsh or SettingsHelper.Language.Cornish
        or SettingsHelper.Language.Manx or SettingsHelper.Language.Scottish or SettingsHelper.Language.Irish;

    internal static List<string> BuildPercentageTable()
    {
        var table = new List<string>(PercentageTableSize);
        var segment = 0;
        for (var level = 1; level <= PercentageTableSize; level++)
        {
            // Levels rise, so the segment only moves forward. A level equal to a segment's end
            // stays in that segment and takes the end's value unchanged.
            while (percentagePoints[segment + 1].Level < level)
            {
                segment++;
            }
            var (l0, p0) = percentagePoints[segment];
            var (l1, p1) = percentagePoints[segment + 1];
            // Level 4 lies between (3, 92.98) and (10, 80.27): 92.98 - 12.71 * 1 / 7 is about
            // 91.16, stored as "91,16".
            var value = level == l1 ? p1 : p0 + ((p1 - p0) * (level - l0) / (l1 - l0));
            var rounded = Math.Round(value, 2, MidpointRounding.AwayFromZero);
            // Entries are stored with a decimal comma whatever the device culture; GetPercentage
            // relies on this when it swaps in a point.
            table.Add(rounded.ToString("0.##", CultureInfo.InvariantCulture).Replace('.', ','));
        }
        return table;
    }
}
