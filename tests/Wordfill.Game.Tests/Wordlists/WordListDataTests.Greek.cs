/*
 * Sets out the expected contents of the Greek word lists, together with their sort order and the
 * letters they may use. GreekOrder and GreekAlphabet go into the list facts of the Greek value,
 * and the tests reuse the alphabet and tonos constants to examine the words. An accented capital
 * is a letter of its own in words and trays; accents are folded away for sorting and for counting
 * pairs that differ by accent alone. The last test fixes how slashes, verbs and repeated meanings
 * are spread over the 1866 entries.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    private const string GreekCapitals = "ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ";
    /// <summary>
    /// Ϊ is kept out of this set because a dialytika is not a stress mark: ΧΌΚΕΪ carries both and
    /// still has one tonos.
    /// </summary>
    private const string GreekTonos = "ΆΈΉΊΌΎΏ";
    /// <summary>
    /// The 24 capitals, 7 tonos letters and Ϊ make 32 permitted letters, and a word with any other
    /// character fails the alphabet check.
    /// </summary>
    private const string GreekAlphabet = GreekCapitals + GreekTonos + "Ϊ";

    // Alphabetical with a tonos or dialytika letter read as its plain letter; on a tie the word
    // whose first differing letter is plain comes first (a code-point look gets this backwards,
    // since the tonos capitals lie below Α).
    private static readonly IComparer<string> GreekOrder = Comparer<string>.Create((a, b) =>
    {
        static char Plain(char c) => c switch
        {
            'Ά' => 'Α', 'Έ' => 'Ε', 'Ή' => 'Η', 'Ί' => 'Ι', 'Ϊ' => 'Ι', 'Ό' => 'Ο', 'Ύ' => 'Υ', 'Ώ' => 'Ω',
            _ => c,
        };
        // The unaccented capitals lie in alphabetical order by code, so an ordinal comparison of
        // the folded words is enough. ΑΝΆ and ΆΝΩ become ΑΝΑ and ΑΝΩ, and the last letter decides
        // for ΑΝΆ.
        var byPlain = string.CompareOrdinal(string.Concat(a.Select(Plain)), string.Concat(b.Select(Plain)));
        if (byPlain != 0)
        {
            return byPlain;
        }
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            if (a[i] != b[i])
            {
                // Reached when the folded words are equal, so the two letters share a base and at
                // most one of them is plain. For ΠΟΣΌ and ΠΌΣΟ the first difference is Ο against
                // Ό, which gives -1, and 1 with the arguments swapped. Two marked letters, Ί and
                // Ϊ, fall back to their codes.
                return (a[i] == Plain(a[i])) ? -1 : (b[i] == Plain(b[i])) ? 1 : a[i].CompareTo(b[i]);
            }
        }
        // Equal folded words have equal lengths, so identical words end here with 0.
        return a.Length.CompareTo(b.Length);
    });

    /// <summary>
    /// The end entries show the folded order at work: ΏΡΑ and ΏΧΡΑ close their lists although the
    /// code of Ώ lies below that of Α. The apostrophe and the no-break space among the meaning
    /// characters are there for ΆΝΤΕ and ΙΠΠΈΑΣ, one entry each. Trays hold accented letters as
    /// separate tiles, so level 1 needs Ό and not Ο to complete ΦΑΊ, ΌΑΣΗ and ΉΛΙΟΣ from its
    /// patterns.
    /// </summary>
    private static readonly LanguageRows Greek = new(
        new ListFacts(
            "el",
            [77, 512, 648, 629],
            [
                "ΆΓΩ_TO LEAD / TO GUIDE", "ΏΡΑ_HOUR / TIME", "ΑΒΓΌ_EGG", "ΏΧΡΑ_OCHRE / YELLOW",
                "ΑΒΡΌΣ_COURTLY / SWEET / GALLANT", "ΩΧΡΌΣ_PALE", "ΑΒΑΕΊΟ_ABBEY", "ΩΡΆΡΙΟ_SCHEDULE / TIME TABLE",
            ],
            GreekAlphabet,
            GreekOrder,
            MeaningCharacters: Latin + " /()'\u00A0",
            // Every Greek letter lies outside A to Z, so every word counts as marked.
            [77, 512, 648, 629],
            [
                (3, 2, "ΆΔΩ_TO SING"), (3, 3, "ΆΜΑ_IF / WHEN"),
                (4, 2, "ΑΊΓΑ_GOAT"), (4, 3, "ΑΊΜΑ_BLOOD"),
                (5, 2, "ΑΓΑΘΌ_POSSESSION / GOODS"), (5, 3, "ΑΓΆΠΗ_LOVE"),
                (6, 2, "ΆΓΑΛΜΑ_STATUE / IMAGE"), (6, 3, "ΑΓΓΕΊΟ_VESSEL"),
                (5, null, "ΧΌΚΕΪ_HOCKEY"), (3, null, "ΠΟΥ_THAT / WHICH / WHERE"), (3, null, "ΠΟΎ_WHERE / WHICH WAY"),
                (4, null, "ΓΚΟΛ_GOAL"), (4, null, "ΑΥΓΌ_EGG"), (4, null, "ΆΝΤΕ_LET'S GO"), (3, null, "ΦΩΣ_LIGHT"),
                (4, null, "ΧΘΕΣ_YESTERDAY"),
                // Odd spacing is shown to the player as stored.
                (5, null, "ΦΏΚΙΑ_SEAL ( SEA DOG )"), (4, null, "ΜΈΣΗ_MIDDLE /CENTRE"),
                (6, null, "ΛΙΜΆΝΙ_HARBOR /  PORT"), (6, null, "ΙΠΠΈΑΣ_EQUESTRIAN\u00A0 / RIDER"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ΌΙΑ",
        FixedLevels:
        [
            (1, "Φ_Ί _ΑΣΗ ΉΛ_ΟΣ", "ΑΌΙ", "FOOD|OASIS|SUN"),
            (2, "ΤΣ__ Σ_ΊΤΙ _ΉΜΕ_Α", "ΆΙΠΣΡ", "TEA|HOUSE|TODAY"),
            (3, "ΦΩ_ ΓΆ__ _ΆΣΟ_", "ΣΛΑΔΣ", "LIGHT|MILK|FOREST"),
            (4, "_ΥΣ Α__ΡΆ ΖΈ__Α Μ_Α_Ό", "ΜΓΟΒΡΥΛ", "MUSCLE|MARKET|ZEBRA|BRAIN / MIND"),
            (5, "__Α _ΙΓ_ Χ__ΝΟΣ ΒΙ_Λ_Ο", "ΏΡΣΉΡΌΒΊ", "HOUR / TIME|SILENCE|TIME / YEAR|BOOK"),
            (6, "__Ρ ΘΊ_Α _ΉΠ__ Τ__Ά_Α", "ΈΑΝΚΟΣΟΜΤ", "SPRING / SPRINGTIME|DUNE|GARDEN|TOMATO"),
            (7, "_Θ_Σ _ΉΛ_ _Υ_ΝΌΣ ΒΟ_Ν_", "ΧΕΜΟΚΑΥΌ", "YESTERDAY|APPLE|BLUE|MOUNTAIN"),
            (8, "Ν_Χ_Α _ΑΡ__ Φ__ΡΌ ΔΏ_Ε_Α", "ΎΤΨΆΣΤΕΔΚ", "NIGHT|FISHERMAN|FEATHER / WING|TWELVE"),
            (9, "_Ά_Ι _ΛΑ_Α _Έ_Τ_Ρ ΖΆ_ΑΡ_", "ΨΡΕΊΝΚΑΧΗ", "FISH|OLIVE|NECTAR|SUGAR"),
            (10, "_Ί_Η Γ_ΎΜ_ _Ι_ΆΡΑ _ΈΝ_Ρ_", "ΝΚΕΑΚΘΔΔΟ", "VICTORY / WIN|MEAL / LUNCH / DINNER|GUITAR|TREE"),
            (11, "_Ε_ _ΩΝΊ_Ω _ΙΒ_ΔΙ _Σ_ΈΡ_", "ΣΦΨΖΛΆΕΠΑ", "CHEF|TO SHOP|MEADOW / FIELD|EVENING"),
            (12, "Χ__ΙΌ _ΈΝ_Ε _Ε_ΉΝ_ _Α_ΠΌ_", "ΩΡΠΤΣΛΗΚΡΣ", "VILLAGE|FIVE|MOON|FRUIT"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // A tonos letter sorts as its plain letter, although its code lies below Α.
            ("ΑΝΆ_PER / EACH", "ΆΝΩ_UP / ABOVE"),
            ("ΑΊΜΑ_BLOOD", "ΑΚΜΉ_PEAK / HEIGHT"),
            // Words that differ only by accents: the first differing letter plain comes first.
            ("ΑΠΟ_AFTER / AGAINST", "ΑΠΌ_FROM / OFF / THAN / SINCE"),
            ("ΠΟΥ_THAT / WHICH / WHERE", "ΠΟΎ_WHERE / WHICH WAY"),
            ("ΠΟΣΌ_SUM / AMOUNT", "ΠΌΣΟ_HOW MUCH / HOW"),
            ("ΩΜΌΣ_RAW / UNCOOKED", "ΏΜΟΣ_SHOULDER"),
            ("ΔΙΠΛΆ_TWOFOLD / DOUBLY", "ΔΊΠΛΑ_NEAR / BESIDE / NEXT TO"),
        ],
        RareCharacters:
        [
            ('Ϊ', 7, "ΒΌΛΕΪ_VOLLEYBALL|ΛΑΪΚΉ_MARKET|ΡΌΛΕΪ_ROLLER / ROLE|ΧΌΚΕΪ_HOCKEY|ΜΑΪΜΟΎ_MONKEY / APE|ΠΡΟΪΌΝ_PRODUCT|ΤΡΌΛΕΪ_TROLLEY"),
            ('\'', 1, "ΆΝΤΕ_LET'S GO"),
            ('\u00A0', 1, "ΙΠΠΈΑΣ_EQUESTRIAN\u00A0 / RIDER"),
            ('(', 6, null),
        ]);

    // Latin capitals that look like Greek ones: typed by mistake they pass a glance but never match
    // a Greek tile.
    private const string LatinLookAlikes = "ABEHIKMNOPTXYZ";

    [Fact]
    public void Greek_words_hold_only_greek_capitals_with_at_most_one_tonos()
    {
        var words = Create("el");
        // The words of the fixed levels are fetched separately and held to the same letters as the
        // lists. They must be whole words, since an underscore for a blank would fail the alphabet
        // check.
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        foreach (var word in AllEntries(words).Select(WordEntry.WordOf).Concat(fixedWords))
        {
            // The look-alikes, ς and Ϋ are outside GreekAlphabet as well; testing them first makes
            // the failure name the particular mistake.
            Assert.DoesNotContain(word, c => LatinLookAlikes.Contains(c, StringComparison.Ordinal));
            Assert.DoesNotContain('ς', word);
            Assert.DoesNotContain('Ϋ', word);
            Assert.All(word, c => Assert.Contains(c, GreekAlphabet));
            Assert.True(word.Count(c => GreekTonos.Contains(c, StringComparison.Ordinal)) <= 1, word);
        }
    }

    [Fact]
    public void Greek_lists_keep_their_untoned_words_and_accent_only_pairs()
    {
        var words = Create("el");
        // Figures are indexed by length - 3, so the first belongs to the three-letter list and the
        // last to the six-letter list.
        int[] untoned = [28, 49, 7, 2];
        int[] accentPairs = [2, 4, 3, 0];
        for (var length = 3; length <= 6; length++)
        {
            var bare = List(words, length).Select(WordEntry.WordOf).ToList();
            Assert.Equal(untoned[length - 3], bare.Count(w => !w.Any(c => GreekTonos.Contains(c, StringComparison.Ordinal))));
            // Groups are counted, not words: ΑΠΟ with ΑΠΌ and ΠΟΥ with ΠΟΎ are the 2 expected for
            // three letters.
            var folded = bare.GroupBy(w => new string([.. w.Select(Fold)])).Count(g => g.Count() > 1);
            Assert.Equal(accentPairs[length - 3], folded);
        }

        // The two strings run in parallel, with Ι twice in the second because both Ί and Ϊ fold to
        // it. A letter that is not found gives -1 and is returned unchanged.
        static char Fold(char c) => "ΆΈΉΊΪΌΎΏ".IndexOf(c) is var i and >= 0 ? "ΑΕΗΙΙΟΥΩ"[i] : c;
    }

    [Fact]
    public void Greek_meanings_have_the_shape_of_the_list()
    {
        var meanings = AllEntries(Create("el")).Select(e => WordEntry.Split(e).Meaning).ToList();
        var bySlashes = meanings.GroupBy(m => m.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        // The four figures add up to 1866, the sum of the list sizes, so an added or removed entry
        // shows up here too.
        Assert.Equal(new Dictionary<int, int> { [0] = 970, [1] = 769, [2] = 122, [3] = 5 }, bySlashes);
        Assert.Equal(254, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // Slashes are shown as stored, a few of them with a blank on one side only.
        Assert.Equal(887, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        // Finds a slash with a blank on exactly one side, as in MIDDLE /CENTRE. The index tests
        // treat either end of the text as having no blank.
        Assert.Equal(15, meanings.Count(m => m.Where((c, i) => c == '/'
            && (i > 0 && m[i - 1] == ' ') != (i + 1 < m.Length && m[i + 1] == ' ')).Any()));
        var shared = meanings.GroupBy(m => m).Where(g => g.Count() > 1).ToList();
        // Meanings are compared as whole texts: ΑΒΓΌ and ΑΥΓΌ share EGG and form one of the 97
        // groups.
        Assert.Equal(97, shared.Count);
        Assert.All(shared, g => Assert.InRange(g.Count(), 2, 3));
    }
}
