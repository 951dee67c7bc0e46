using System.Reflection;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

/// <summary>
/// The word lists as data: what would catch a dropped, doubled, mistyped or misplaced entry. Each
/// language declares one <see cref="LanguageRows"/> field in a file of its own
/// (WordListDataTests.&lt;Language&gt;.cs); every check here runs over all of them.
/// </summary>
public partial class WordListDataTests
{
    /// <summary>
    /// What a language's lists must show. Sizes, ends and marked-word counts run 3 to 6 letters; a
    /// telling row without a position only has to stand somewhere in its list (and may keep blanks
    /// around its meaning). FewThreeLetterWords: the language's levels seldom begin with a 3-letter word.
    /// MeaningsMayEndInBlank: the list's own design ends some meanings in a blank.
    /// </summary>
    public sealed record ListFacts(
        string Code,
        int[] Sizes,
        string[] FirstAndLast,
        string Alphabet,
        IComparer<string> Order,
        string? MeaningCharacters,
        int[] WordsWithMarkedLetters,
        (int List, int? Position, string Entry)[] TellingRows,
        bool FewThreeLetterWords = false,
        bool MeaningsMayEndInBlank = false)
    {
        public bool HasMeanings => MeaningCharacters is not null;

        public override string ToString() => Code;
    }

    private const string Latin = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// One language's rows: its list facts, the tray of level 1, the fixed levels (board rows with the
    /// hidden letters as "_", the hidden letters in the order of the level's positions, the meanings in
    /// board order with "|" between words, null where none are shown), the fixed-level entries that
    /// also stand in the lists (null: all of them), neighbours whose order only the language's own
    /// rule gives, and rare characters (a letter is looked for in the words, any other character in
    /// the meanings; null entries: count only).
    /// </summary>
    public sealed record LanguageRows(
        ListFacts Facts,
        string LevelOneTray,
        (int Number, string Board, string Tiles, string? Meanings)[] FixedLevels,
        string[]? FixedEntriesInLists,
        (string Earlier, string Later)[] OrderedPairs,
        (char Character, int Count, string? Entries)[] RareCharacters);

    // Read when asked, not in a static initializer: the partial files' fields may not be set yet then.
    private static LanguageRows[] AllLanguages => [.. typeof(WordListDataTests)
        .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(LanguageRows))
        .Select(f => (LanguageRows)f.GetValue(null)!)
        .OrderBy(r => r.Facts.Code, StringComparer.Ordinal)];

    private static LanguageRows RowsOf(string code) => Array.Find(AllLanguages, r => r.Facts.Code == code)!;

    // Through the game's own table, so a list is tested as the settings service makes it.
    private static IWords Create(string code) =>
        SettingsHelper.CreateWordsList(SettingsHelper.GetLanguageFromLanguageCode(code));

    public static TheoryData<string> Codes => [.. AllLanguages.Select(r => r.Facts.Code)];

    public static TheoryData<ListFacts> Languages => [.. AllLanguages.Select(r => r.Facts)];

    public static TheoryData<string> CodesWithMeanings => [.. AllLanguages.Where(r => r.Facts.HasMeanings).Select(r => r.Facts.Code)];

    public static TheoryData<string, string, string> OrderedPairs()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var r in AllLanguages)
        {
            foreach (var (earlier, later) in r.OrderedPairs)
            {
                data.Add(r.Facts.Code, earlier, later);
            }
        }
        return data;
    }

    public static TheoryData<string, char, int, string?> RareCharacters()
    {
        var data = new TheoryData<string, char, int, string?>();
        foreach (var r in AllLanguages)
        {
            foreach (var (character, count, entries) in r.RareCharacters)
            {
                data.Add(r.Facts.Code, character, count, entries);
            }
        }
        return data;
    }

    public static TheoryData<string, int, string, string, string?> FixedLevels()
    {
        var data = new TheoryData<string, int, string, string, string?>();
        foreach (var r in AllLanguages)
        {
            foreach (var (number, board, tiles, meanings) in r.FixedLevels)
            {
                data.Add(r.Facts.Code, number, board, tiles, meanings);
            }
        }
        return data;
    }

    /// <summary>
    /// Alphabetical order in which a marked letter sorts as the plain spelling it folds to; where two
    /// words then spell alike, the one with the plain letter comes first (plain letters have the
    /// lower code, so an ordinal look at the words settles the tie).
    /// </summary>
    private static IComparer<string> Folding(params (char Marked, string Plain)[] folds)
    {
        string Key(string word) =>
            string.Concat(word.Select(c => Array.Find(folds, f => f.Marked == c).Plain ?? c.ToString()));
        return Comparer<string>.Create((a, b) =>
        {
            var byKey = string.CompareOrdinal(Key(a), Key(b));
            return byKey != 0 ? byKey : string.CompareOrdinal(a, b);
        });
    }

    /// <summary>
    /// The order of an alphabet written out letter by letter, for scripts whose codes do not follow it; a
    /// folded letter ranks as its plain one, and where two words then spell alike the plain one comes first.
    /// </summary>
    private static IComparer<string> AlphabetOrder(string order, (char Marked, char Plain)? fold = null)
    {
        int Rank(char c) => order.IndexOf(fold is { } f && c == f.Marked ? f.Plain : c, StringComparison.Ordinal);
        return Comparer<string>.Create((a, b) =>
        {
            for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            {
                var byRank = Rank(a[i]).CompareTo(Rank(b[i]));
                if (byRank != 0)
                {
                    return byRank;
                }
            }
            if (a.Length != b.Length || fold is not { } tie)
            {
                return a.Length.CompareTo(b.Length);
            }
            var first = Enumerable.Range(0, a.Length).FirstOrDefault(i => a[i] != b[i], -1);
            return first < 0 ? 0 : (a[first] == tie.Marked).CompareTo(b[first] == tie.Marked);
        });
    }

    private static IReadOnlyList<string> List(IWords words, int length) => length switch
    {
        3 => words.Letters3,
        4 => words.Letters4,
        5 => words.Letters5,
        _ => words.Letters6,
    };

    private static IEnumerable<string> AllEntries(IWords words) =>
        Enumerable.Range(3, 4).SelectMany(length => List(words, length));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Lists_have_their_sizes_ends_and_telling_rows(ListFacts facts)
    {
        var words = Create(facts.Code);
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            Assert.Equal(facts.Sizes[length - 3], list.Count);
            Assert.Equal(facts.FirstAndLast[(length - 3) * 2], list[0]);
            Assert.Equal(facts.FirstAndLast[((length - 3) * 2) + 1], list[^1]);
            var marked = list.Count(e => WordEntry.WordOf(e).Any(c => !Latin.Contains(c, StringComparison.Ordinal)));
            Assert.Equal(facts.WordsWithMarkedLetters[length - 3], marked);
        }
        foreach (var (length, position, entry) in facts.TellingRows)
        {
            var list = List(words, length);
            if (position is { } at)
            {
                Assert.Equal(entry, list[at - 1]);
            }
            else
            {
                Assert.Contains(entry, list);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Entries_keep_the_format_alphabet_order_and_have_no_repeats(ListFacts facts)
    {
        var words = Create(facts.Code);
        Assert.Equal(facts.HasMeanings, Configuration.LanguageHasMeaning(facts.Code));
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            foreach (var entry in list)
            {
                var separators = entry.Count(c => c == '_');
                Assert.True(facts.HasMeanings ? separators == 1 : separators == 0, entry);
                var (word, meaning) = WordEntry.Split(entry);
                Assert.Equal(length, word.Length);
                Assert.All(word, c => Assert.Contains(c, facts.Alphabet));
                if (facts.HasMeanings)
                {
                    // Blanks around a meaning are a slip, unless the list keeps them on purpose (shown as stored);
                    // a telling row may even be a meaning of one blank.
                    var told = facts.TellingRows.Any(r => r.Entry == entry);
                    if (!told)
                    {
                        Assert.NotEqual("", meaning.Trim());
                        Assert.Equal(meaning.TrimStart(), meaning);
                    }
                    if (!facts.MeaningsMayEndInBlank && !told)
                    {
                        Assert.Equal(meaning.TrimEnd(), meaning);
                    }
                    Assert.All(meaning, c => Assert.Contains(c, facts.MeaningCharacters!));
                }
            }
            // Strictly rising in the language's own order, which also rules out a word standing twice.
            var bare = list.Select(WordEntry.WordOf).ToList();
            for (var i = 1; i < bare.Count; i++)
            {
                Assert.True(facts.Order.Compare(bare[i - 1], bare[i]) < 0, $"{bare[i - 1]} before {bare[i]}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(OrderedPairs))]
    public void Marked_words_stand_where_their_order_puts_them(string code, string earlier, string later)
    {
        var list = List(Create(code), WordEntry.WordOf(earlier).Length);
        var first = list.ToList().IndexOf(earlier);
        var second = list.ToList().IndexOf(later);
        Assert.True(first >= 0, earlier);
        Assert.True(second >= 0, later);
        Assert.True(first < second, $"{earlier} before {later}");
    }

    [Theory]
    [MemberData(nameof(RareCharacters))]
    public void Rare_characters_stand_only_where_they_belong(string code, char character, int count, string? entries)
    {
        var holding = AllEntries(Create(code))
            .Where(e =>
            {
                var (word, meaning) = WordEntry.Split(e);
                return (char.IsLetter(character) ? word : meaning).Contains(character, StringComparison.Ordinal);
            })
            .ToList();
        Assert.Equal(count, holding.Count);
        if (entries is not null)
        {
            Assert.Equal(entries.Split('|').Order(StringComparer.Ordinal), holding.Order(StringComparer.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_list_is_built_once_and_handed_out_as_the_same_object(string code)
    {
        var words = Create(code);
        Assert.Same(words.Letters4, words.Letters4);
        Assert.Same(words.Letters5, words.Letters5);
        Assert.Equal(12, words.GetNumberOfFixedLevels());
        Assert.Equal(RowsOf(code).Facts.FewThreeLetterWords, Configuration.LanguageWithLess3LetterWords.Contains(code));
    }

    [Theory]
    [InlineData(0, 1012)]
    [InlineData(-1, 1012)]
    [InlineData(12, 1012)]
    [InlineData(13, 1012)]
    [InlineData(40, 1012)]
    [InlineData(11, 1011)]
    [InlineData(10, 1010)]
    [InlineData(9, 1009)]
    [InlineData(1, 1001)]
    public void Fixed_level_numbers_outside_one_to_eleven_give_level_twelve(int number, int id)
    {
        foreach (var code in AllLanguages.Select(r => r.Facts.Code))
        {
            var words = Create(code);
            var level = words.GetFixedLevel(number);
            Assert.Equal(id, level.LevelId);
            Assert.Equal(words.GetFixedLevel(id - 1000).puzzleWords, level.puzzleWords);
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_call_makes_a_new_fixed_level_that_shares_nothing(string code)
    {
        var words = Create(code);
        var a = words.GetFixedLevel(5);
        var b = words.GetFixedLevel(5);
        Assert.NotSame(a, b);
        Assert.NotSame(a.unvisibles, b.unvisibles);
        Assert.Equal(a.puzzleWords, b.puzzleWords);
        Assert.Equal(a.unvisibles, b.unvisibles);
        Assert.Equal(a.letters, b.letters);

        var pattern = b.unvisibles.ToArray();
        var first = b.puzzleWords[0];
        a.unvisibles[0] = 7;
        a.puzzleWords[0] = "XXX";
        Assert.Equal(pattern, b.unvisibles);
        Assert.Equal(pattern, words.GetFixedLevel(5).unvisibles);
        Assert.Equal(first, words.GetFixedLevel(5).puzzleWords[0]);
    }

    [Theory]
    [MemberData(nameof(FixedLevels))]
    public void Fixed_levels_have_their_board_tiles_and_meanings(string code, int number, string board, string tiles, string? meanings)
    {
        var level = Create(code).GetFixedLevel(number);
        var rows = board.Split(' ');
        Assert.Equal(1000 + number, level.LevelId);
        Assert.Equal(rows, level.letters.Select(r => string.Concat(r)));

        // The positions run word by word in rising order, 9 closing every word but the last; the
        // hidden letters, put back in that order, spell the level's words.
        var expectedPattern = string.Join(",9,", rows.Select(r =>
            string.Join(",", Enumerable.Range(0, r.Length).Where(i => r[i] == '_'))));
        Assert.Equal(expectedPattern, string.Join(",", level.unvisibles));
        var next = 0;
        var spelled = rows.Select(r => string.Concat(r.Select(c => c == '_' ? tiles[next++] : c)));
        Assert.Equal(spelled, level.puzzleWords);

        Assert.Equal(tiles.Length, level.NumberOfTilesInPrepare());
        Assert.Equal(tiles.Order(), string.Concat(level.randomSequenceOfLettersInPrepare).Order());
        Assert.Equal(meanings?.Split('|'), level.meaningWords);
        Assert.All(level.indexesOfWords!, i => Assert.Equal(-1, i));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Level_one_lays_its_tray_out_the_same_way_every_time(string code)
    {
        var tray = RowsOf(code).LevelOneTray;
        var words = Create(code);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(tray.Select(c => c.ToString()), words.GetFixedLevel(1).randomSequenceOfLettersInPrepare);
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Fixed_level_entries_stand_in_the_lists_as_the_language_has_them(string code)
    {
        var inLists = RowsOf(code).FixedEntriesInLists;
        var words = Create(code);
        var entries = new List<string>();
        for (var n = 1; n <= 12; n++)
        {
            var level = words.GetFixedLevel(n);
            entries.AddRange(level.puzzleWords.Select((w, i) =>
                level.meaningWords is { } m ? $"{w}{WordEntry.Separator}{m[i]}" : w!));
        }
        Assert.Equal(45, entries.Count);
        var found = entries.Where(e => List(words, WordEntry.WordOf(e).Length).Contains(e));
        Assert.Equal(inLists ?? [.. entries], found);
    }

    [Theory]
    [MemberData(nameof(Codes))]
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

    [Theory]
    [MemberData(nameof(CodesWithMeanings))]
    public void The_first_forty_levels_play_through_with_their_meanings_on_the_completed_panel(string code)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SettingsHelper.KeyGameLanguage, code);
        var s = SceneHost.Start(store).Play();
        Assert.Equal(code, SettingsHelper.Instance.GameLanguageString);
        var words = SettingsHelper.Instance.currentWordList;
        for (var number = 1; number <= 40; number++)
        {
            var level = s.Level;
            Assert.Equal(number, level.Number);
            foreach (var r in s.Rows)
            {
                s.SolveRow(r);
            }
            Assert.True(s.WaitForNext(), $"{code} level {number} did not offer Next");
            s.Tap(s.Game.MeaningButton!);
            for (var r = 0; r < level.NumberOfWords; r++)
            {
                // The panel shows the meaning as stored, blanks and all; a fixed level may carry its own.
                var word = level.puzzleWords[r]!;
                var meaning = level.meaningWords![r];
                if (number > words.GetNumberOfFixedLevels())
                {
                    Assert.Contains(word + WordEntry.Separator + meaning, List(words, word.Length));
                }
                Assert.True(s.Game.Explanations[r]!.GameObject.ActiveSelf, $"{code} level {number} word {r}");
                Assert.Equal(meaning, s.Game.Explanations[r]!.Text);
            }
            s.Tap(s.Game.GameOverNextButton!);
            s.WaitForBoard();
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
