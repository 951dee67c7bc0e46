/*
 * Maps level numbers to books and decides which levels carry a star row, by arithmetic alone.
 * Levels 1 to 24 form four books of six and later levels form books of twelve; that split is
 * written out in several methods, which must change together. GetCurrentLevelAndBookInfo goes from
 * level to book id, from id to the book's range and reward, then adds the level's place and star
 * flag. Super books have the same layout, with ids counted from SuperBookBase.
 */
namespace Wordfill.Game;

// Books, their rewards and the star-row schedule: plain arithmetic on level numbers.
public partial class LevelHelper
{
    internal const int NormalBookBase = 1000;
    internal const int SuperBookBase = 100000;

    // Star places within a twelve-level book, by the book's index modulo 4.
    private static readonly int[][] normalStarPlaces = [[1, 6], [3, 8], [4, 9], [2, 7]];
    private static readonly int[][] superStarPlaces = [[3, 6], [2, 5], [5, 9], [4, 8]];

    /// <summary>
    /// Integer division groups the later levels: level 36 gives (36 - 25) / 12 = 0 and so the base
    /// + 4, level 37 the base + 5. Zero and negative numbers land in the first book.
    /// </summary>
    public int GetBookNumberForLevel(int _levelNumber, bool isSuperLevel)
    {
        var bookBase = isSuperLevel ? SuperBookBase : NormalBookBase;
        var n = _levelNumber;
        return n switch
        {
            < 7 => bookBase,
            <= 12 => bookBase + 1,
            <= 18 => bookBase + 2,
            <= 24 => bookBase + 3,
            _ => bookBase + 4 + ((n - 25) / 12),
        };
    }

    /// <summary>The level's book and its place: 0 first of the book, 2 last, 1 in between.</summary>
    public (int BookId, int Place) GetBookForLevelNumber(int levelNumber, bool isSuperLevels)
    {
        var id = GetBookNumberForLevel(levelNumber, isSuperLevels);
        int place;
        if (levelNumber <= 24)
        {
            // The clamp keeps the remainder from going negative, so numbers below 1 count as the
            // first level. Level 12 gives 11 % 6 = 5, the last place.
            var inBook = (Math.Max(levelNumber, 1) - 1) % 6;
            place = inBook == 0 ? 0 : inBook == 5 ? 2 : 1;
        }
        else
        {
            var inBook = (levelNumber - 25) % 12;
            place = inBook == 0 ? 0 : inBook == 11 ? 2 : 1;
        }
        return (id, place);
    }

    public BookInformation GetBookInfo(int bookIdNumber)
    {
        var id = bookIdNumber;
        // The id alone tells the mode, so callers pass no super flag.
        var isSuper = id >= SuperBookBase;
        var info = new BookInformation { BookId = id, RewardType = 1 };
        var sixLevels = id is >= 1000 and <= 1003 or >= 100000 and <= 100003;
        if (sixLevels)
        {
            info.NumberOfLevels = 6;
            // Inverts GetBookNumberForLevel: id 1001 gives 6 * 1001 - 5999 = 7, and super id
            // 100001 gives 7 as well.
            info.FirstLevelNumber = isSuper ? (6 * id) - 599999 : (6 * id) - 5999;
            info.LastLevelNumber = isSuper ? (6 * id) - 599994 : (6 * id) - 5994;
        }
        else
        {
            info.NumberOfLevels = 12;
            // Id 1004 gives 12 * 1004 - 12023 = 25, the first level after the six-level books.
            info.FirstLevelNumber = isSuper ? (12 * id) - 1200023 : (12 * id) - 12023;
            info.LastLevelNumber = info.FirstLevelNumber + 11;
        }
        if (isSuper)
        {
            info.RewardAmount = 45;
            info.GiftIndex = 2 - (id % 3);
            info.IsInfiniteBook = false;
        }
        else
        {
            info.GiftIndex = id % 3;
            info.RewardAmount = id switch
            {
                1000 => 20,
                1001 => 25,
                1002 => 30,
                1003 => 35,
                1004 => 40,
                _ => 45,
            };
            // Book 1359 covers levels 4285 to 4296, so the flag starts with the book in which the
            // map's last level, 4293, lies.
            info.IsInfiniteBook = id >= 1359;
        }
        return info;
    }

    public CurrentLevelAndBookInfo GetCurrentLevelAndBookInfo(int currentLevelNumber, bool isSuperLevel)
    {
        var book = GetBookInfo(GetBookNumberForLevel(currentLevelNumber, isSuperLevel));
        var level = new LevelInformation { LevelNumber = currentLevelNumber, BookId = book.BookId };
        int index;
        if (currentLevelNumber == book.FirstLevelNumber)
        {
            level.IsBookStart = true;
            index = 0;
        }
        else if (currentLevelNumber == book.LastLevelNumber)
        {
            level.IsBookLast = true;
            index = book.NumberOfLevels - 1;
        }
        else
        {
            index = currentLevelNumber - book.FirstLevelNumber;
        }
        level.hasStars = LevelHasStars(currentLevelNumber, isSuperLevel);
        return new CurrentLevelAndBookInfo { BookInfo = book, LevelInfo = level, indexOfLevelWithinBook = index };
    }

    /// <summary>Whether a level carries a star row: one per six-level book, two per twelve-level book.</summary>
    public bool LevelHasStars(int levelNumber, bool isSuperMode)
    {
        var n = levelNumber;
        if (n < 1)
        {
            return false;
        }
        if (n <= 24)
        {
            return isSuperMode ? n is 2 or 9 or 17 or 23 : n is 3 or 8 or 15 or 21;
        }
        var k = (n - 25) / 12;
        var p = (n - 25) % 12;
        // Both k and p count from 0: level 40 has k = 1 and p = 3, a star place in normal mode. No
        // listed place is 0 or 11, so a book's first and last levels stay without stars.
        var places = (isSuperMode ? superStarPlaces : normalStarPlaces)[k % 4];
        return places.Contains(p);
    }
}
