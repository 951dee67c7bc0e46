/*
 * Pins the Dutch lists, which are stored in lower case, have no meanings and hold two words twice.
 * The row states the expected data and gets its sort order from DutchOrder, which makes room for
 * the repeats named in DutchRepeats. Separate tests check where the repeats and the accented words
 * stand, and that the fixed levels are lower case. The last test goes further and plays the game
 * itself, from a stored language setting through forty levels, to see what reaches the screen.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Lower case matters here: the alphabet is matched against words as stored, and capitals
    /// appear only when the game draws its tiles.
    /// </summary>
    private const string DutchLetters = "abcdefghijklmnopqrstuvwxyz";

    // The two words the Dutch 5-letter list keeps twice, side by side.
    private static readonly string[] DutchRepeats = ["droog", "krijt"];

    /// <summary>
    /// Places count from 1, so droog at 184 and 185 is the same pair that a test below reads at
    /// indexes 183 and 184. In level 4 the text vr__ takes i and j from the tray as two separate
    /// letters and gives vrij.
    /// </summary>
    private static readonly LanguageRows Dutch = new(
        new ListFacts(
            "nl",
            [323, 892, 980, 1128],
            ["aai", "zus", "accu", "zwam", "aaien", "zwoel", "aalbes", "zweven"],
            DutchLetters + "çèéëïö",
            DutchOrder(),
            MeaningCharacters: null,
            // Counted against the capitals A to Z, so every lower-case word counts; the accented
            // letters are counted one by one below.
            [323, 892, 980, 1128],
            [
                (3, 2, "aak"), (3, 3, "aal"), (3, 4, "aan"), (3, 321, "zin"), (3, 322, "zon"),
                (4, 2, "acht"), (4, 3, "adel"), (4, 4, "adem"), (4, 890, "zuur"), (4, 891, "zwak"),
                (5, 2, "aarde"), (5, 3, "abdij"), (5, 4, "abuis"), (5, 978, "zwijm"), (5, 979, "zwijn"),
                (6, 2, "aanbod"), (6, 3, "aaneen"), (6, 4, "aanhef"), (6, 1126, "zwaluw"), (6, 1127, "zwavel"),
                (5, 184, "droog"), (5, 185, "droog"), (5, 470, "krijt"), (5, 471, "krijt"),
                (3, null, "bij"), (3, null, "qua"), (4, null, "café"), (4, null, "föhn"), (4, null, "vrij"),
                (4, null, "bijl"), (6, null, "façade"), (6, null, "druïde"), (6, null, "cliënt"),
            ]),
        LevelOneTray: "sao",
        FixedLevels:
        [
            (1, "z_n _pel pl_nt", "osa", null),
            (2, "vo_k z__er _tran_", "romsd", null),
            (3, "_i_ bor_ t_aa_f", "vsdwl", null),
            // Both letters of the ij are hidden.
            (4, "_op vr__ re__n clo_n", "kijgew", null),
            (5, "u_r da_e __bum ri_ier", "umalv", null),
            (6, "_i_ ju_k _ro_e_ b_lk_n", "lprdmnao", null),
            (7, "_e_f _ui_ a__as fo_e_", "wrdmtlrl", null),
            (8, "b_a_ f_es_ _aar_ gi_a_r", "ldetktta", null),
            (9, "tu_p _ou_e _u_k_r ru__ak", "lrtsiegz", null),
            (10, "_l_t a_ge_ a_e_da _et_a_", "vonlgnmal", null),
            (11, "_a_ m_l_n l_e_de _o_fi_", "hmoeifkfe", null),
            (12, "p_s_a _le_s ge_on_ _i__en", "atvezdlmo", null),
        ],
        // Every fixed entry but "route" (level 9) also stands in the lists.
        FixedEntriesInLists:
        [
            "zon", "spel", "plant", "vork", "zomer", "strand", "vis", "bord", "twaalf",
            "kop", "vrij", "regen", "clown", "uur", "dame", "album", "rivier",
            "lip", "jurk", "dromen", "balkon", "werf", "duim", "atlas", "forel",
            "blad", "feest", "kaart", "gitaar", "tulp", "suiker", "rugzak",
            "vlot", "angel", "agenda", "metaal", "ham", "molen", "liefde", "koffie",
            "pasta", "vlees", "gezond", "limoen",
        ],
        OrderedPairs:
        [
            ("byte", "café"),
            ("café", "cake"),
            ("foei", "föhn"),
            ("föhn", "fooi"),
            ("façade", "factor"),
            ("cliënt", "climax"),
            ("druïde", "drukte"),
            ("het", "hij"),
            ("hij", "hik"),
        ],
        RareCharacters:
        [
            ('q', 5, "qua|quiz|quota|quiche|squash"),
            ('x', 23, null),
            ('y', 37, null),
            ('ç', 1, "façade"),
            ('è', 2, "crème|scène"),
            ('é', 3, "café|coupé|cliché"),
            ('ë', 3, "skiën|cliënt|poëzie"),
            ('ï', 3, "naïef|ruïne|druïde"),
            ('ö', 1, "föhn"),
        ]);

    /// <summary>
    /// An accented letter sorts as its base letter and ij as i then j. The shared order check wants
    /// every neighbour strictly later; the two repeats the list keeps count as in order beside their
    /// own copy (that they stand exactly where they belong is checked on its own below).
    /// </summary>
    private static IComparer<string> DutchOrder()
    {
        // With the marks folded, café is read as cafe and falls between byte and cake, and cliënt
        // as client comes before climax.
        var folding = Folding(('ç', "c"), ('è', "e"), ('é', "e"), ('ë', "e"), ('ï', "i"), ('ö', "o"));
        // For a repeated word the answer is -1 whichever copy comes first, so this comparer suits
        // a walk over neighbours and not a sort. Another word standing twice goes on to the
        // folding comparer and gets no such exception.
        return Comparer<string>.Create((a, b) =>
            a == b && Array.IndexOf(DutchRepeats, a) >= 0 ? -1 : folding.Compare(a, b));
    }

    [Fact]
    public void Dutch_lists_repeat_only_droog_and_krijt_each_twice_side_by_side()
    {
        var words = Create("nl");
        var five = words.Letters5;
        // These fixed places prove that the copies are neighbours; the loop below proves that
        // there are exactly two of each and no other repeats.
        Assert.Equal(["droog", "droog"], new[] { five[183], five[184] });
        Assert.Equal(["krijt", "krijt"], new[] { five[469], five[470] });
        for (var length = 3; length <= 6; length++)
        {
            (string, int)[] expected = length == 5 ? [("droog", 2), ("krijt", 2)] : [];
            // GroupBy returns groups in the order their first word appears, so droog comes before
            // krijt just as in the expected array. For the other lengths the expected array is
            // empty.
            var twice = List(words, length).GroupBy(w => w).Where(g => g.Count() > 1).Select(g => (g.Key, g.Count()));
            Assert.Equal(expected, twice);
        }
    }

    [Theory]
    [InlineData(4, "byte", "café", "cake")]
    [InlineData(4, "foei", "föhn", "fooi")]
    [InlineData(3, "het", "hij", "hik")]
    public void Dutch_marked_words_stand_right_between_their_plain_neighbours(int length, string before, string word, string after)
    {
        var list = List(Create("nl"), length).ToList();
        // A missing word gives -1, and the index at - 1 then throws, so the test fails in that
        // case too. The chosen words need a neighbour on both sides.
        var at = list.IndexOf(word);
        Assert.Equal(before, list[at - 1]);
        Assert.Equal(after, list[at + 1]);
    }

    [Fact]
    public void Dutch_fixed_levels_are_lower_case_with_route_only_in_level_nine()
    {
        var words = Create("nl");
        // The set merges all four lengths and drops the repeated copies, which is harmless since
        // it is only asked whether a word is present.
        var lists = Enumerable.Range(3, 4).SelectMany(n => List(words, n)).ToHashSet();
        Assert.DoesNotContain("route", lists);
        var nine = words.GetFixedLevel(9);
        // Level 9 can use route although the lists lack it, because a fixed level brings its own
        // words.
        Assert.Equal(new string?[] { "tulp", "route", "suiker", "rugzak" }, nine.puzzleWords);
        Assert.Null(nine.meaningWords);
        for (var n = 1; n <= 12; n++)
        {
            Assert.All(words.GetFixedLevel(n).puzzleWords, w => Assert.Equal(w!.ToLowerInvariant(), w));
        }
    }

    /// <summary>
    /// Plays through the scene as a player would: solve every row, open the meanings, compare the
    /// board with the level, go on to the next. Forty levels reach well past the twelve fixed ones
    /// in the row, so later levels are covered as well.
    /// </summary>
    [Fact]
    public void The_first_forty_dutch_levels_play_through_in_lower_case_and_show_their_words_alone()
    {
        var store = new MemoryKeyValueStore();
        // The language has to be in the store before the scene starts, since the game is started
        // from that store; the assertion after the start confirms that it was taken up.
        store.SetString(SettingsHelper.KeyGameLanguage, "nl");
        var s = SceneHost.Start(store).Play();
        Assert.Equal("nl", SettingsHelper.Instance.GameLanguageString);
        var dutch = System.Globalization.CultureInfo.GetCultureInfo("nl");
        for (var number = 1; number <= 40; number++)
        {
            // Read anew on each pass, after the wait at the end of the loop, so that it belongs to
            // the board now showing.
            var level = s.Level;
            Assert.Equal(number, level.Number);
            Assert.Null(level.meaningWords);
            foreach (var r in s.Rows)
            {
                s.SolveRow(r);
            }
            Assert.True(s.WaitForNext(), $"level {number} did not offer Next");
            // Opening the meanings is what gives the explanation check below its point: even then
            // no explanation may be active, as Dutch has none.
            s.Tap(s.Game.MeaningButton!);
            for (var r = 0; r < level.NumberOfWords; r++)
            {
                var word = level.puzzleWords[r]!;
                Assert.Equal(word.ToLower(dutch), word);
                // The level keeps vis while the tiles read VIS. Inactive tiles are skipped, so a
                // row with more tiles than letters still gives just the word.
                Assert.Equal(word.ToUpper(dutch), string.Concat(s.Game.LettersWords[r].Where(t => t.GameObject.ActiveSelf).Select(t => t.Text)));
                Assert.False(s.Game.Explanations[r]!.GameObject.ActiveSelf, $"level {number} word {r}");
            }
            s.Tap(s.Game.GameOverNextButton!);
            // The next pass checks the level number at once, so the new board must be in place
            // before the loop goes round.
            s.WaitForBoard();
        }
    }
}
