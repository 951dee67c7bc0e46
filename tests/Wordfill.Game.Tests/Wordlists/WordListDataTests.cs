using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

/// <summary>
/// The word lists as data: what would catch a dropped, doubled or mistyped entry. Another language
/// joins by adding a row to <see cref="Languages"/> once its data file is in.
/// </summary>
public class WordListDataTests
{
    public sealed record ListFacts(
        string Code,
        Func<IWords> Create,
        int[] Sizes,
        string[] FirstAndLast,
        string Alphabet,
        bool Alphabetical,
        bool HasMeanings,
        (int List, int Position, string Entry)[] TellingRows)
    {
        public override string ToString() => Code;
    }

    private const string Latin = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static readonly TheoryData<ListFacts> Languages =
    [
        new ListFacts(
            "en",
            () => new WordsEnglish(),
            [160, 490, 487, 410],
            ["ACT", "ZOO", "ALSO", "ZONE", "ABOUT", "ZEBRA", "ABROAD", "YELLOW"],
            Latin,
            Alphabetical: true,
            HasMeanings: false,
            [(6, 197, "ISLAND"), (6, 198, "JACKET"), (6, 199, "JUNIOR"), (3, 28, "CAN"), (5, 34, "BEACH")]),
    ];

    private static IReadOnlyList<string> List(IWords words, int length) => length switch
    {
        3 => words.Letters3,
        4 => words.Letters4,
        5 => words.Letters5,
        _ => words.Letters6,
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Lists_have_their_sizes_ends_and_telling_rows(ListFacts facts)
    {
        var words = facts.Create();
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            Assert.Equal(facts.Sizes[length - 3], list.Count);
            Assert.Equal(facts.FirstAndLast[(length - 3) * 2], WordEntry.WordOf(list[0]));
            Assert.Equal(facts.FirstAndLast[((length - 3) * 2) + 1], WordEntry.WordOf(list[^1]));
        }
        foreach (var (length, position, entry) in facts.TellingRows)
        {
            Assert.Equal(entry, WordEntry.WordOf(List(words, length)[position - 1]));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Entries_keep_the_format_alphabet_order_and_have_no_repeats(ListFacts facts)
    {
        var words = facts.Create();
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            Assert.Equal(list.Count, list.Distinct(StringComparer.Ordinal).Count());
            foreach (var entry in list)
            {
                var separators = entry.Count(c => c == '_');
                Assert.True(facts.HasMeanings ? separators == 1 : separators == 0, entry);
                var (word, meaning) = WordEntry.Split(entry);
                Assert.Equal(length, word.Length);
                Assert.All(word, c => Assert.Contains(c, facts.Alphabet));
                Assert.Equal(facts.HasMeanings, meaning.Length > 0);
            }
            if (facts.Alphabetical)
            {
                var bare = list.Select(WordEntry.WordOf).ToList();
                Assert.Equal(bare.Order(StringComparer.Ordinal), bare);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_list_is_built_once_and_handed_out_as_the_same_object(ListFacts facts)
    {
        var words = facts.Create();
        Assert.Same(words.Letters5, words.Letters5);
        Assert.Equal(12, words.GetNumberOfFixedLevels());
    }

    [Theory]
    [InlineData(0, 1012)]
    [InlineData(-3, 1012)]
    [InlineData(12, 1012)]
    [InlineData(40, 1012)]
    [InlineData(11, 1011)]
    [InlineData(1, 1001)]
    public void Fixed_level_numbers_outside_one_to_eleven_give_level_twelve(int number, int id)
    {
        Assert.Equal(id, new WordsEnglish().GetFixedLevel(number).LevelId);
    }

    [Fact]
    public void Every_call_makes_a_new_fixed_level()
    {
        var words = new WordsEnglish();
        var a = words.GetFixedLevel(4);
        var b = words.GetFixedLevel(4);
        Assert.NotSame(a, b);
        Assert.NotSame(a.unvisibles, b.unvisibles);
        Assert.Equal(a.puzzleWords, b.puzzleWords);
        Assert.Equal(a.unvisibles, b.unvisibles);
        Assert.Equal(a.letters, b.letters);
    }

    // Level, board rows and the hidden letters in pattern order, as the English list's design gives them.
    public static readonly TheoryData<int, string, string> EnglishFixedLevels = new()
    {
        { 1, "C_N _AME BE_CH", "AGA" },
        { 2, "SW_N O__VE _RAVE_", "ALITL" },
        { 3, "_O_ SAN_ F_MI_Y", "DGDAL" },
        { 4, "_IE LO__ GL__E CAN_Y", "PVEOBD" },
        { 5, "A_M DU_E __ILD PA_ACE", "RNCHL" },
        { 6, "_E_ VI_W _IG__ C_RR_T", "SAETERAO" },
        { 7, "_O_K _AD_ S__LE AB_V_", "RCLYMIOE" },
        { 8, "F_E_ S_AL_ _ILL_ PU_P_E", "ULCEVARL" },
        { 9, "FL_W _PA_N _I_C_E TW__TY", "OSICRLEN" },
        { 10, "_A_H W_TC_ S_M_ER _LI_H_", "BTAHUMFGT" },
        { 11, "_U_ B_A_E G_R_EN _A_MO_", "SNRVADSLN" },
        { 12, "C_A_R _AP_R ME_IC_ _S__ND", "HIPEXOILA" },
    };

    [Theory]
    [MemberData(nameof(EnglishFixedLevels))]
    public void English_fixed_levels_have_their_board_and_tiles(int number, string board, string tiles)
    {
        var words = new WordsEnglish();
        var level = words.GetFixedLevel(number);
        Assert.Equal(1000 + number, level.LevelId);
        Assert.Equal(board.Split(' '), level.letters.Select(r => string.Concat(r)));
        Assert.Null(level.meaningWords);
        Assert.All(level.indexesOfWords!, i => Assert.Equal(-1, i));
        Assert.Equal(tiles.Length, level.NumberOfTilesInPrepare());
        Assert.Equal(tiles.Order(), string.Concat(level.randomSequenceOfLettersInPrepare).Order());
        if (number == 1)
        {
            Assert.Equal(["G", "A", "A"], level.randomSequenceOfLettersInPrepare);
        }
        foreach (var word in level.puzzleWords)
        {
            Assert.Contains(word!, List(words, word!.Length));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("af")]
    [InlineData("da")]
    public void Levels_13_to_200_come_out_in_both_modes_without_a_fault(string code)
    {
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage(code));
        var helper = LevelHelper.Instance;
        for (var n = 13; n <= 200; n++)
        {
            foreach (var super in new[] { false, true })
            {
                var level = helper.GetNextLevel(n, super);
                Assert.Equal(n, level.Number);
                Assert.True(Level.FitsTogether(level), $"{code} level {n} super {super}");
            }
        }
    }

    [Fact]
    public void A_language_without_its_file_reads_the_english_data()
    {
        Assert.False(WordListData.HasResource("xx"));
        var data = new WordListData("xx");
        Assert.Equal("en", data.LoadedCode);
        Assert.Equal(160, data.Entries(3).Count);
    }
}
