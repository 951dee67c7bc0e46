/*
 * Checks how LevelHelper produces levels: which template set a number selects, how words are
 * drawn, and how recently used words are avoided and stored. Tests call TestGame.Fresh first and
 * then read LevelHelper.Instance, since the helper carries its shuffled sets and word history from
 * one call to the next. GetNextLevel is the main path, while other tests call
 * CorrectLevelForRecentWords, GetRandomWord and TemplateShape directly. Where the outcome of a
 * draw matters, the test supplies a FixtureWords list and replaces EngineServices.Random with
 * LastOfRange. In patterns, 9 separates words and the other numbers are positions of hidden
 * letters.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Levels;

public class LevelGeneratorTests
{
    private static string WordsOf(Level level) => string.Join(" ", level.puzzleWords);

    /// <summary>
    /// Lengths other than 3, 4 and 5 fall through to the six-letter list.
    /// </summary>
    private static IReadOnlyList<string> ListOf(IWords words, int length) => length switch
    {
        3 => words.Letters3,
        4 => words.Letters4,
        5 => words.Letters5,
        _ => words.Letters6,
    };

    /// <summary>The set a normal level's template comes from, by its id's hundreds.</summary>
    private static int ExpectedNormalBase(int n) => n switch
    {
        < 20 => 200,
        < 30 => n % 2 == 1 ? 200 : 300,
        < 45 => n % 3 == 2 ? 200 : 300,
        _ => 300,
    };

    // English and a language with few three-letter words (its own list is not in yet, so it plays English words).
    [Theory]
    [InlineData("en", false)]
    [InlineData("it", true)]
    public void Generated_levels_keep_every_property_over_many_numbers(string code, bool less3)
    {
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage(code));
        var helper = LevelHelper.Instance;
        // Read after the language change, so that it is the list the levels are drawn from.
        var words = SettingsHelper.Instance.currentWordList;

        // Both modes run on the same helper, so the super levels start with the history the normal
        // ones left behind.
        foreach (var (super, last) in new[] { (false, 500), (true, 200) })
        {
            for (var n = 1; n <= last; n++)
            {
                // Copied before the call because GetNextLevel adds the new level's own words to
                // the history. Taken afterwards, the check for recent words would fail on them.
                var recentBefore = helper.RecentUsedWords.ToHashSet(StringComparer.Ordinal);
                var level = helper.GetNextLevel(n, super);
                var what = $"{code} {(super ? "super" : "normal")} {n}: {WordsOf(level)}";

                Assert.Equal(n, level.Number);
                Assert.Equal(super ? 1 : 0, level.Mode);
                Assert.True(Level.FitsTogether(level), what);
                // The tray holds one letter per hidden position, and the 9s between words do not
                // count.
                Assert.Equal(level.unvisibles.Count(p => p != 9), level.randomSequenceOfLettersInPrepare.Length);

                var hasStars = helper.LevelHasStars(n, super) && (super || n > 1);
                Assert.Equal(hasStars ? MultiplierMode.Active : MultiplierMode.None, level.MultiplierMode);
                if (hasStars)
                {
                    // The multiplier is a row index from 0, so with four words it runs from 0 to
                    // 3.
                    Assert.InRange(level.LineMultiplier, 0, level.NumberOfWords - 1);
                }

                // Normal levels 1 to 12 are fixed: they have three words and may repeat recent
                // ones, so the template checks below do not apply to them.
                if (!super && n <= 12)
                {
                    Assert.Equal(1000 + n, level.LevelId);
                    continue;
                }

                var baseId = super ? 400 : ExpectedNormalBase(n);
                // A set has 30 templates, so its ids run from the base to the base plus 29.
                Assert.InRange(level.LevelId, baseId, baseId + 29);
                Assert.Equal(4, level.NumberOfWords);
                Assert.Equal(BoardSize.FourWordsTwoPrepare, level.BoardSize);
                // less3 has to match the variant the game picks for this language, or lengths and
                // pattern would be compared with the wrong shapes.
                var (lengths, pattern) = LevelHelper.TemplateShape(level.LevelId, less3);
                Assert.Equal(lengths, level.puzzleWords.Select(w => w!.Length));
                Assert.Equal(pattern, level.unvisibles);
                foreach (var word in level.puzzleWords)
                {
                    // List entries may carry a meaning after the word, so they are cut down to the
                    // word before comparing.
                    Assert.Contains(word!, ListOf(words, word!.Length).Select(WordEntry.WordOf));
                    Assert.DoesNotContain(word, recentBefore);
                }
            }
        }
        Assert.True(helper.RecentUsedWords.Count <= LevelHelper.MaxRecentUsedWords);
    }

    /// <summary>
    /// The cases sit on the borders of the schedule. From 20 to 29 odd numbers take set 200, so 21
    /// does and 20 does not. From 31 to 44 it is numbers that leave 2 when divided by 3, so 32 does
    /// and 31 does not. From 45 on it is set 300.
    /// </summary>
    [Theory]
    [InlineData(13, 200)]
    [InlineData(20, 300)]
    [InlineData(21, 200)]
    [InlineData(31, 300)]
    [InlineData(32, 200)]
    [InlineData(44, 200)]
    [InlineData(45, 300)]
    [InlineData(100, 300)]
    public void The_schedule_picks_the_set_by_level_number(int n, int baseId)
    {
        TestGame.Fresh();
        var level = LevelHelper.Instance.GetNextLevel(n, false);
        // Whole-number division drops the last two digits, so an id of 217 becomes 200.
        Assert.Equal(baseId, level.LevelId / 100 * 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_multiple_of_thirty_the_sets_are_built_anew_and_position_zero_of_a_new_order_is_used(bool super)
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        // The old set must be held before the call, since GetNextLevel replaces it when the number
        // is a multiple of thirty.
        var oldSet = super ? helper.superHardLevels : helper.hardLevels;

        var level = helper.GetNextLevel(30, super);

        var newSet = super ? helper.superHardLevels : helper.hardLevels;
        var order = super ? helper.ShuffledSuperHardLevelsIndexes : helper.ShuffledLevelsIndexes;
        Assert.NotSame(oldSet, newSet);
        // Position 30 % 30 = 0 of the new order picks the template. If order[0] is 17, the normal
        // level has id 317 and the super one 417.
        Assert.Same(newSet[order[0]], level);
        Assert.Equal((super ? 400 : 300) + order[0], level.LevelId);
    }

    /// <summary>
    /// Numbers below one are raised to 1 in both modes, so the normal case gets the first fixed
    /// level, id 1001.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_level_number_below_one_gives_the_first_level(int n)
    {
        TestGame.Fresh();
        var normal = LevelHelper.Instance.GetNextLevel(n, false);
        Assert.Equal(1, normal.Number);
        Assert.Equal(1001, normal.LevelId);
        Assert.Equal(MultiplierMode.None, normal.MultiplierMode);
        Assert.Equal(1, LevelHelper.Instance.GetNextLevel(n, true).Number);
    }

    [Fact]
    public void Fixed_levels_skip_the_recent_word_pass_and_enter_the_history()
    {
        var store = TestGame.Fresh();
        var helper = LevelHelper.Instance;
        helper.GetNextLevel(1, false);
        // The second call finds its words already in the history and must still return them
        // unchanged. Both rounds are then stored, duplicates included.
        var again = helper.GetNextLevel(1, false);

        Assert.Equal("CAN GAME BEACH", WordsOf(again));
        Assert.Equal("CAN,GAME,BEACH,CAN,GAME,BEACH", store.GetString("recentofwords"));
    }

    [Fact]
    public void The_history_keeps_the_last_220_words_and_is_read_back_at_start()
    {
        var store = TestGame.Fresh();
        // Stores W0 to W218. Three more words make 222, two over the limit, so W0 and W1 drop out
        // and W2 comes first.
        store.SetString("recentofwords", string.Join(",", Enumerable.Range(0, 219).Select(i => $"W{i}")));
        // The restart comes after the write, so that the helper reads the prepared history when it
        // starts.
        TestGame.Restart(store);
        var helper = LevelHelper.Instance;
        Assert.Equal(219, helper.RecentUsedWords.Count);

        helper.GetNextLevel(2, false); // three words: the 220th, and two that push out the oldest

        Assert.Equal(220, helper.RecentUsedWords.Count);
        Assert.Equal("W2", helper.RecentUsedWords[0]);
        Assert.Equal(["SWAN", "OLIVE", "TRAVEL"], helper.RecentUsedWords[^3..]);
        Assert.Equal(string.Join(",", helper.RecentUsedWords), store.GetString("recentofwords"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("   ", 0)]
    [InlineData("CAT,DOG", 2)]
    public void A_blank_or_missing_history_starts_empty_and_a_missing_one_is_written(string? stored, int count)
    {
        var store = TestGame.Fresh();
        if (stored is not null)
        {
            store.SetString("recentofwords", stored);
        }
        // Reading Instance is what loads the history, so the key can be checked only after this
        // line.
        Assert.Equal(count, LevelHelper.Instance.RecentUsedWords.Count);
        Assert.True(store.HasKey("recentofwords"));
    }

    /// <summary>
    /// Hides letters 0 and 2 of the first word, 1 of the second, 0 and 4 of the third and 5 of the
    /// fourth. The entries must therefore have 3, 4, 5 and 6 letters in that order. CAT, BEAR,
    /// TIGER and MONKEY put C, T, E, T, R and Y in the tray.
    /// </summary>
    private static Level TemplateLike(string[] entries) =>
        new(entries.Select((e, i) => ((string?)e, i)).ToArray(), [0, 2, 9, 1, 9, 0, 4, 9, 5], 300, false) { Number = 13 };

    [Fact]
    public void A_recent_word_is_replaced_in_its_row_and_the_tray_keeps_its_places()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        // Every entry but the last is recent, so only the last of each list can replace a word.
        var words = new FixtureWords(["CAT", "DOG", "EEL"], ["LION", "BEAR", "WOLF"], ["HORSE", "TIGER", "ZEBRA"], ["MONKEY", "RABBIT", "DONKEY"]);
        helper.WordListChanges(words, "en");
        foreach (var w in new[] { "CAT", "DOG", "LION", "BEAR", "HORSE", "TIGER", "MONKEY", "RABBIT" })
        {
            helper.RecentUsedWords.Add(w);
        }
        var level = TemplateLike(["CAT", "BEAR", "TIGER", "MONKEY"]);
        // A copy is needed because the correction changes the level's tray.
        var trayBefore = level.randomSequenceOfLettersInPrepare.ToArray();

        // Set after the level is built, so the replacement draws are fixed while the tray keeps
        // the order it already had.
        EngineServices.Random = new LastOfRange();
        helper.CorrectLevelForRecentWords(level);

        Assert.Equal("EEL WOLF ZEBRA DONKEY", WordsOf(level));
        Assert.True(level.isCorrectedLevel);
        Assert.Equal(["_E_", "W_LF", "_EBR_", "DONKE_"], level.letters.Select(r => string.Concat(r)));
        Assert.True(Level.FitsTogether(level));
        // Each tile that held an old hidden letter now holds the new letter of the same hole.
        string[] oldHidden = ["C", "T", "E", "T", "R", "Y"];
        string[] newHidden = ["E", "L", "O", "Z", "A", "Y"];
        var expected = trayBefore.ToArray();
        for (var i = 0; i < oldHidden.Length; i++)
        {
            // The zero character marks a tile as done, so a new letter is not mistaken for an old
            // one. C becomes a marked E, and the E hidden in BEAR must still find its own tile.
            // With two T's, the leftmost goes to CAT and the other to TIGER. The marks are trimmed
            // before comparing.
            expected[Array.IndexOf(expected, oldHidden[i])] = "\0" + newHidden[i];
        }
        Assert.Equal(expected.Select(t => t.TrimStart('\0')), level.randomSequenceOfLettersInPrepare);
        Assert.Equal(["EEL", "WOLF", "ZEBRA", "DONKEY"], helper.RecentUsedWords[^4..]);
    }

    /// <summary>
    /// Entries have the form word_meaning. With the first of each list recent, the second one
    /// replaces it and brings its own meaning, including the trailing space in "WOLF ".
    /// </summary>
    [Fact]
    public void A_replaced_word_takes_the_meaning_of_its_entry()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        var words = new FixtureWords(["KAT_CAT", "HUN_DOG"], ["BEER_BEAR", "WOLF_WOLF "], ["PAARD_HORSE", "ZEBRA_ZEBRA"], ["KONIJN_RABBIT", "DONKEY_EZEL"]);
        helper.WordListChanges(words, "xx");
        helper.RecentUsedWords.AddRange(["KAT", "BEER", "PAARD", "KONIJN"]);
        var level = TemplateLike(["KAT_CAT", "BEER_BEAR", "PAARD_HORSE", "KONIJN_RABBIT"]);
        EngineServices.Random = new LastOfRange();

        helper.CorrectLevelForRecentWords(level);

        Assert.Equal("HUN WOLF ZEBRA DONKEY", WordsOf(level));
        Assert.Equal(["DOG", "WOLF ", "ZEBRA", "EZEL"], level.meaningWords!.AsEnumerable());
    }

    /// <summary>
    /// Each list holds a single entry, so CAT and BEAR are recent but have no alternative. The
    /// search has to end, leave the words in place and not mark the level as corrected.
    /// </summary>
    [Fact]
    public void A_word_keeps_its_place_when_no_replacement_is_found()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        helper.WordListChanges(new FixtureWords(["CAT"], ["BEAR"], ["TIGER"], ["MONKEY"]), "en");
        helper.RecentUsedWords.AddRange(["CAT", "BEAR"]);
        var level = TemplateLike(["CAT", "BEAR", "TIGER", "MONKEY"]);

        helper.CorrectLevelForRecentWords(level);

        Assert.Equal("CAT BEAR TIGER MONKEY", WordsOf(level));
        Assert.False(level.isCorrectedLevel);
    }

    [Fact]
    public void Generated_levels_use_the_words_of_a_new_list_after_a_language_change()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        var words = new FixtureWords(
            ["CAT", "DOG", "EEL", "ANT"], ["LION", "BEAR", "WOLF", "DEER"],
            ["HORSE", "TIGER", "ZEBRA", "CAMEL", "LLAMA", "SHEEP"], ["MONKEY", "RABBIT", "DONKEY", "BEAVER", "WEASEL", "TURTLE"]);
        helper.WordListChanges(words, "en");
        var all = words.Letters3.Concat(words.Letters4).Concat(words.Letters5).Concat(words.Letters6).ToHashSet();

        // Starts past the twelve fixed levels and alternates odd normal with even super levels.
        // The range passes 30, where the super sets are rebuilt and must still use the new list.
        for (var n = 13; n < 40; n++)
        {
            Assert.All(helper.GetNextLevel(n, n % 2 == 0).puzzleWords, w => Assert.Contains(w!, all));
        }
    }

    [Fact]
    public void A_draw_passes_over_at_most_two_recent_entries_and_never_from_the_last_two_places()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        EngineServices.Random = new LastOfRange(); // every shuffle leaves the deck in list order
        // Twenty different six-letter entries, more than the eight drawn below, so that filling
        // the recent entries does not run through this deck.
        var sixes = Enumerable.Range(0, 20).Select(i => "SIX" + (char)('A' + i) + "XX").ToArray();
        helper.WordListChanges(new FixtureWords(["AAA", "BBB", "CCC", "DDD", "EEE"], ["FOUR"], ["FIVES"], sixes), "en");
        helper.SetupWordArrays();
        for (var i = 0; i < LevelHelper.MaxMostRecentEntries; i++)
        {
            helper.GetRandomWord(6); // the last eight draws are now six-letter entries
        }

        // Nine draws cover one full pass of five and two shorter passes of two draws each.
        var draws = Enumerable.Range(0, 9).Select(_ => helper.GetRandomWord(3).Entry).ToList();

        // A B C D E in order; then A, B and C are recent, so two are passed over and C is drawn; then D
        // is recent but only E follows it, so E is drawn from the last place and the deck starts again.
        Assert.Equal(["AAA", "BBB", "CCC", "DDD", "EEE", "CCC", "EEE", "CCC", "EEE"], draws);
        // There is no list for seven letters, and the answer is the pair "0" and 0 instead of an
        // exception.
        Assert.Equal(("0", 0), helper.GetRandomWord(7));
    }

    /// <summary>
    /// Null, empty and lengths outside 3 to 6 give null. A word of valid length that is missing,
    /// differs in case or has no meaning gives "?". WOLF has two entries and the first wins, with
    /// its trailing space kept.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("AB", null)]
    [InlineData("ABCDEFG", null)]
    [InlineData("PAARD", "HORSE")]
    [InlineData("paard", "?")]
    [InlineData("KAT", "?")]
    [InlineData("WOLF", "WOLF ")]
    [InlineData("BEER", "?")]
    public void The_meaning_of_a_word_is_its_first_entry_with_a_meaning(string? word, string? meaning)
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        helper.WordListChanges(new FixtureWords(["KAT_", "HUN_DOG"], ["BEER", "WOLF_WOLF ", "WOLF_OTHER"], ["PAARD_HORSE"], ["KONIJN_RABBIT"]), "nl");
        Assert.Equal(meaning, helper.FindWordTranslation(word));
    }

    [Fact]
    public void Templates_have_four_words_and_seven_to_twelve_tiles_inside_their_words_in_both_variants()
    {
        foreach (var less3 in new[] { false, true })
        {
            foreach (var baseId in new[] { 100, 200, 300, 400, 500 })
            {
                for (var i = 0; i < 30; i++)
                {
                    var (lengths, pattern) = LevelHelper.TemplateShape(baseId + i, less3);
                    Assert.Equal(4, lengths.Length);
                    Assert.Equal(3, pattern.Count(p => p == 9));
                    Assert.InRange(pattern.Count(p => p != 9), 7, 12);
                    // The first word is left out because it may have three letters.
                    Assert.All(lengths.Skip(1), l => Assert.InRange(l, 4, 6));
                    // w is the index of the current word and moves on at each 9. In 0, 2, 9, 1 the
                    // last number is checked against the length of the second word.
                    var w = 0;
                    foreach (var p in pattern)
                    {
                        if (p == 9)
                        {
                            w++;
                        }
                        else
                        {
                            Assert.InRange(p, 0, lengths[w] - 1);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// The flag does not change each template: 100, 102 and 501 open with four letters, while 124
    /// and 503 keep three. In 102 the longer word also hides one more letter.
    /// </summary>
    [Theory]
    [InlineData(100, false, 3, new[] { 2 })]
    [InlineData(100, true, 4, new[] { 2 })]
    [InlineData(102, false, 3, new[] { 0, 2 })]
    [InlineData(102, true, 4, new[] { 0, 1, 2 })]
    [InlineData(124, true, 3, new[] { 0, 2 })]
    [InlineData(503, true, 3, new[] { 1, 2 })]
    [InlineData(501, true, 4, new[] { 0, 2 })]
    public void The_few_three_letter_variant_opens_with_a_four_letter_word(int id, bool less3, int firstLength, int[] firstHidden)
    {
        var (lengths, pattern) = LevelHelper.TemplateShape(id, less3);
        Assert.Equal(firstLength, lengths[0]);
        // The numbers before the first 9 are the hidden positions of the first word.
        Assert.Equal(firstHidden, pattern.TakeWhile(p => p != 9));
    }

    /// <summary>
    /// Template 500 + i must match 300 + i in both variants, so a change to one set's shapes has to
    /// be made in the other as well.
    /// </summary>
    [Fact]
    public void Super_medium_templates_have_the_shapes_of_the_hard_ones()
    {
        for (var i = 0; i < 30; i++)
        {
            foreach (var less3 in new[] { false, true })
            {
                var (hardLengths, hardPattern) = LevelHelper.TemplateShape(300 + i, less3);
                var (lengths, pattern) = LevelHelper.TemplateShape(500 + i, less3);
                Assert.Equal(hardLengths, lengths);
                Assert.Equal(hardPattern, pattern);
            }
        }
    }

    /// <summary>
    /// Each set fills 30 ids from its hundred: 229 is the last of its set, 530 is one past the end
    /// of another, and 99 lies before the first. An unknown id gives null.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(229, true)]
    [InlineData(530, false)]
    [InlineData(600, false)]
    public void A_template_is_found_by_its_id(int id, bool found)
    {
        TestGame.Fresh();
        var level = LevelHelper.Instance.GetALevel(id);
        Assert.Equal(found, level is not null);
        if (found)
        {
            Assert.Equal(id, level!.LevelId);
        }
    }

    [Fact]
    public void A_seed_makes_the_levels_repeat()
    {
        string Run()
        {
            TestGame.Fresh();
            // The seeded source goes in before the services are reset, so that shuffles made while
            // LevelHelper is built anew also follow the seed.
            EngineServices.Random = new SystemRandomSource(42);
            GameServices.ResetForTests();
            // Covers levels 13 to 52, since the second argument of Range is a count. The rebuild
            // of the sets at 30 is therefore part of what must repeat.
            return string.Join("|", Enumerable.Range(13, 40).Select(n => WordsOf(LevelHelper.Instance.GetNextLevel(n, false))));
        }
        Assert.Equal(Run(), Run());
    }

    /// <summary>Always the top of the range: shows that the last entry of a list can be drawn.</summary>
    private sealed class LastOfRange : IRandomSource
    {
        /// <summary>
        /// Range(0, 5) gives 4. For an empty range such as Range(3, 3), Math.Max returns 3 rather
        /// than a number below the minimum.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => Math.Max(minInclusive, maxExclusive - 1);

        public float Range(float min, float max) => max;
    }
}
