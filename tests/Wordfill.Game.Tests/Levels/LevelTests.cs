/*
 * Checks how a level is built from word entries and a hole pattern, and how lists are shuffled.
 * Most tests call Level.CreateFixedLevel and then read the finished level: its words, the rows
 * with "_" for holes, the tray letters, the meanings and the board size. In a pattern, 9 ends a
 * row and the other numbers are the hidden columns of that row. The last two shuffle tests replace
 * the static EngineServices state, so what they install there matters to code that runs after
 * them.
 */
namespace Wordfill.Game.Tests.Levels;

public class LevelTests
{
    [Fact]
    public void A_first_level_hides_its_pattern_and_lays_its_tiles_out_in_the_fixed_order()
    {
        // Pattern 1,9,0,9,2 hides column 1 of CAN, column 0 of GAME and column 2 of BEACH. Read
        // row by row the hidden letters are A, G, A, but the final true asks for the fixed tray
        // order, which is G, A, A.
        var level = Level.CreateFixedLevel(["CAN", "GAME", "BEACH"], [1, 9, 0, 9, 2], 1001, true);

        Assert.Equal(["CAN", "GAME", "BEACH"], level.puzzleWords.AsEnumerable());
        Assert.Equal(["C_N", "_AME", "BE_CH"], level.letters.Select(r => string.Concat(r)));
        Assert.Equal(["G", "A", "A"], level.randomSequenceOfLettersInPrepare);
        Assert.Equal(BoardSize.ThreeWordsOnePrepare, level.BoardSize);
        Assert.Null(level.meaningWords);
        Assert.Equal(3, level.NumberOfTilesInPrepare());
        Assert.Equal("_", level.LetterForPlayTile(1, 0));
        Assert.Equal(5, level.NumberOfLettersForWord(2));
        // Row 3 is one past the last word, and the answer is 0 rather than an exception.
        Assert.Equal(0, level.NumberOfLettersForWord(3));
    }

    [Fact]
    public void Entries_split_into_words_and_untrimmed_meanings()
    {
        // An entry is cut at its first underscore only, so FEDER_FEA_THER gives the word FEDER and
        // the meaning FEA_THER. Spaces in the meaning stay, as in "EARLY ".
        var level = Level.CreateFixedLevel(["BAD_BATH / BATHROOM", "FRÜH_EARLY ", "FEDER_FEA_THER"], [1, 9, 0, 9, 2], 1001, false);

        Assert.Equal(["BAD", "FRÜH", "FEDER"], level.puzzleWords.AsEnumerable());
        Assert.Equal(["BATH / BATHROOM", "EARLY ", "FEA_THER"], level.meaningWords!.AsEnumerable());
        // With false as the last argument the tray order is not fixed, so the letters are sorted
        // before they are compared.
        Assert.Equal(["A", "D", "F"], level.randomSequenceOfLettersInPrepare.Order());
    }

    [Theory]
    [InlineData(new[] { "DOG_", "CAT_", "BIRD_" }, false)]
    [InlineData(new[] { "DOG_", "CAT_DOG", "BIRD" }, true)]
    public void Meanings_are_kept_only_when_one_is_not_empty(string[] entries, bool kept)
    {
        // "DOG_" has an empty meaning, and "BIRD" without an underscore gets one too. When the
        // three are empty the list is null; one real meaning keeps the whole list, with "" holding
        // the place of the others so that indexes still match the words.
        var level = Level.CreateFixedLevel(entries, [0, 9, 0, 9, 0], 1002, false);
        Assert.Equal(kept, level.meaningWords is not null);
        if (kept)
        {
            Assert.Equal(["", "DOG", ""], level.meaningWords!.AsEnumerable());
        }
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 9, 0, 1, 9, 0, 1 }, BoardSize.ThreeWordsTwoPrepare)]
    [InlineData(3, new[] { 0, 9, 0, 9, 0 }, BoardSize.ThreeWordsOnePrepare)]
    [InlineData(4, new[] { 0, 1, 9, 0, 1, 9, 0, 9, 0 }, BoardSize.FourWordsOnePrepare)]
    [InlineData(4, new[] { 0, 1, 9, 0, 1, 9, 0, 1, 9, 0 }, BoardSize.FourWordsTwoPrepare)]
    public void The_board_size_follows_the_words_and_tiles(int words, int[] pattern, BoardSize expected)
    {
        string[] entries = ["SUN", "MOON", "STARS", "PLANET"];
        // The number of holes decides between one and two tray rows. With four words, 2+2+1+1 = 6
        // tiles still fit one row and 2+2+2+1 = 7 need two; with three words, 3 tiles take one row
        // and 3+2+2 = 7 take two.
        var level = Level.CreateFixedLevel(entries[..words], pattern, 1003, false);
        Assert.Equal(expected, level.BoardSize);
    }

    [Fact]
    public void Null_or_empty_entries_leave_their_word_empty_without_failing()
    {
        // The pattern 9,9,1 gives the first two rows no holes and hides column 1 of CAT. An empty
        // string ends up as null, just like a null entry, and the word indexes are kept for the
        // empty rows too.
        var level = new Level([(null, 1), ("", 2), ("CAT", 3)], [9, 9, 1], 200, false);
        Assert.Equal([null, null, "CAT"], level.puzzleWords.AsEnumerable());
        Assert.Equal(["A"], level.randomSequenceOfLettersInPrepare);
        Assert.Equal([1, 2, 3], level.indexesOfWords!);
    }

    public static TheoryData<string> Shuffles => new() { "level", "helper" };

    [Theory]
    [MemberData(nameof(Shuffles))]
    public void Shuffles_leave_short_lists_alone_and_give_every_order_about_equally_often(string which)
    {
        // Both shuffles must meet the same demands, so one test body runs against whichever the
        // theory names.
        Action<IList<int>> shuffle = which == "level" ? Level.Shuffle : LevelHelper.Shuffle;
        Wordfill.Engine.Platform.EngineServices.UseTestDoubles(7);

        var empty = new List<int>();
        var one = new List<int> { 5 };
        shuffle(empty);
        shuffle(one);
        Assert.Empty(empty);
        Assert.Equal([5], one);

        const int Draws = 24000;
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < Draws; i++)
        {
            // A fresh list in the same starting order for each draw keeps the draws comparable;
            // reusing the shuffled list would let earlier draws hide a bias.
            var list = new List<int> { 1, 2, 3, 4 };
            shuffle(list);
            var key = string.Concat(list);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        // 24 orders, 1000 expected each; a biased shuffle misses some by far more than this.
        Assert.Equal(24, counts.Count);
        // With 24000 draws at a chance of 1/24, one standard deviation is about 31, so the margin
        // of 150 is nearly five of them and a fair shuffle very rarely fails.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }

    [Fact]
    public void The_tray_shuffle_keeps_to_its_own_generator_and_leaves_the_engines_draws_alone()
    {
        // The engine's source is static, so it is kept here and put back in the finally block;
        // otherwise later tests would run into the throwing one.
        var engine = Wordfill.Engine.Platform.EngineServices.Random;
        Wordfill.Engine.Platform.EngineServices.Random = new NoDraws();
        try
        {
            var level = Level.CreateFixedLevel(["SWAN", "OLIVE", "TRAVEL"], [2, 9, 1, 2, 9, 0, 5], 1002, false);
            var tiles = new List<string> { "A", "B", "C", "D" };
            Level.Shuffle(tiles);

            Assert.Equal(["A", "I", "L", "L", "T"], level.randomSequenceOfLettersInPrepare.Order());
            Assert.Equal(["A", "B", "C", "D"], tiles.Order());
        }
        finally
        {
            Wordfill.Engine.Platform.EngineServices.Random = engine;
        }
    }

    /// <summary>
    /// Both overloads throw, so a single draw from the engine's source fails the test at the place
    /// where it happens.
    /// </summary>
    private sealed class NoDraws : Wordfill.Engine.Platform.IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => throw new InvalidOperationException("engine draw");

        public float Range(float min, float max) => throw new InvalidOperationException("engine draw");
    }
}
