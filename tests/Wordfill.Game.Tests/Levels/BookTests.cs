/*
 * Checks how LevelHelper maps level numbers to books, rewards, gifts and star levels, for normal
 * and super levels alike. Helper gives the tests a LevelHelper on a fresh game, and the expected
 * values are written out as numbers, so a change to the schedule shows up here. Some tests compare
 * several lookups with each other, because the same level can be placed through more than one
 * method. The last two build a LevelElement directly and need no helper.
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Levels;

public class BookTests
{
    /// <summary>
    /// Fresh runs before Instance is read, so the helper is not fetched until the new game state is
    /// in place.
    /// </summary>
    private static LevelHelper Helper()
    {
        TestGame.Fresh();
        return LevelHelper.Instance;
    }

    /// <summary>
    /// Levels 1 to 24 fill four books of six, and later books hold twelve. Level 49 gives (49 - 25)
    /// / 12 = 2, so it opens the third long book, 1006, at index 0. Super books count the same way
    /// from 100000. In the normal cases the gift index fits (k + 1) % 3 for book 1000 + k: book
    /// 1005 gives 6 % 3 = 0.
    /// </summary>
    [Theory]
    // level, super, book, index in book, start, last, reward, gift
    [InlineData(1, false, 1000, 0, true, false, 20, 1)]
    [InlineData(6, false, 1000, 5, false, true, 20, 1)]
    [InlineData(7, false, 1001, 0, true, false, 25, 2)]
    [InlineData(24, false, 1003, 5, false, true, 35, 1)]
    [InlineData(25, false, 1004, 0, true, false, 40, 2)]
    [InlineData(30, false, 1004, 5, false, false, 40, 2)]
    [InlineData(36, false, 1004, 11, false, true, 40, 2)]
    [InlineData(48, false, 1005, 11, false, true, 45, 0)]
    [InlineData(49, false, 1006, 0, true, false, 45, 1)]
    [InlineData(1, true, 100000, 0, true, false, 45, 1)]
    [InlineData(13, true, 100002, 0, true, false, 45, 2)]
    [InlineData(25, true, 100004, 0, true, false, 45, 0)]
    [InlineData(60, true, 100006, 11, false, true, 45, 1)]
    public void A_level_knows_its_book_place_and_reward(
        int level, bool super, int book, int index, bool start, bool last, int reward, int gift)
    {
        var helper = Helper();
        var info = helper.GetCurrentLevelAndBookInfo(level, super);

        Assert.Equal(book, info.BookInfo.BookId);
        Assert.Equal(book, helper.GetBookNumberForLevel(level, super));
        Assert.Equal(index, info.indexOfLevelWithinBook);
        Assert.Equal(start, info.LevelInfo.IsBookStart);
        Assert.Equal(last, info.LevelInfo.IsBookLast);
        Assert.Equal(reward, info.BookInfo.RewardAmount);
        Assert.Equal(gift, info.BookInfo.GiftIndex);
        Assert.Equal(super, info.BookInfo.IsSuperBook);
        // Place is 0 for the first level of a book, 2 for the last and 1 for those between.
        Assert.Equal(start ? 0 : last ? 2 : 1, helper.GetBookForLevelNumber(level, super).Place);
        Assert.InRange(level, info.BookInfo.FirstLevelNumber, info.BookInfo.LastLevelNumber);
        Assert.Equal(info.BookInfo.NumberOfLevels, info.BookInfo.LastLevelNumber - info.BookInfo.FirstLevelNumber + 1);
    }

    /// <summary>
    /// Book 1359 is the 355th long book after the four short ones, so it starts at 25 + 355 * 12 =
    /// 4285. Super book 100359 spans the same levels yet is not endless.
    /// </summary>
    [Theory]
    [InlineData(1358, 4273, 4284, false)]
    [InlineData(1359, 4285, 4296, true)]
    [InlineData(100004, 25, 36, false)]
    [InlineData(100359, 4285, 4296, false)]
    public void Books_from_1359_on_are_endless_and_super_books_never(int id, int first, int last, bool infinite)
    {
        var book = Helper().GetBookInfo(id);
        Assert.Equal((first, last, infinite), (book.FirstLevelNumber, book.LastLevelNumber, book.IsInfiniteBook));
    }

    [Fact]
    public void Every_level_lies_in_the_book_its_number_names()
    {
        var helper = Helper();
        foreach (var super in new[] { false, true })
        {
            // The range runs past the first endless book, so numbers there must also fall inside
            // real bounds: level 5000 lies in 4993 to 5004.
            for (var n = 1; n <= 5000; n++)
            {
                var book = helper.GetBookInfo(helper.GetBookNumberForLevel(n, super));
                Assert.InRange(n, book.FirstLevelNumber, book.LastLevelNumber);
            }
        }
    }

    [Fact]
    public void Star_levels_follow_the_schedule_one_per_short_book_two_per_long_one()
    {
        var helper = Helper();
        int[] normal = [3, 8, 15, 21, 26, 31, 40, 45, 53, 58, 63, 68, 74, 79];
        int[] super = [2, 9, 17, 23, 28, 31, 39, 42, 54, 58, 65, 69, 76, 79];
        Assert.Equal(normal, Enumerable.Range(1, 79).Where(n => helper.LevelHasStars(n, false)));
        Assert.Equal(super, Enumerable.Range(1, 79).Where(n => helper.LevelHasStars(n, true)));

        // The pattern repeats every 48 levels and never touches the first or last level of a book.
        foreach (var mode in new[] { false, true })
        {
            // Starts at 25 because the short books do not join the cycle: normal level 3 has stars
            // but 51 has none. From 25 on, 48 levels are four books of twelve, so 26 leads to 74.
            for (var n = 25; n < 2000; n++)
            {
                Assert.Equal(helper.LevelHasStars(n, mode), helper.LevelHasStars(n + 48, mode));
                if (helper.LevelHasStars(n, mode))
                {
                    Assert.Equal(1, helper.GetBookForLevelNumber(n, mode).Place);
                }
            }
        }
    }

    /// <summary>
    /// A null information object must be accepted by the constructor and read as defaults, with -1
    /// rather than 0 for the chapter.
    /// </summary>
    [Fact]
    public void A_level_element_without_information_reports_nothing()
    {
        var element = new LevelElement(null);
        Assert.Equal((0, -1, "", false, false), (element.LevelNumber, element.ChapterId, element.BookTitle, element.HasStars, element.IsSuperLevel));
    }

    /// <summary>
    /// Status is 0 for a level below the current one, 1 for the current one and 2 for one above it.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    public void A_level_status_compares_with_the_current_level(int level, int status)
    {
        Assert.Equal(status, new LevelElement(new LevelInformation { LevelNumber = level }).GetLevelStatusFromCurrentLevel(10));
    }
}
