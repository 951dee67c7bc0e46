/*
 * Pins down the Turkish word lists with exact figures, and checks the letter rules that set them
 * apart. TurkishPlain takes marks off letters, TurkishOrder ranks words with its help, and the
 * Turkish row carries that order along with list sizes, sample entries, fixed levels and rare
 * characters. Most tests take the lists from Create("tr") and count over WORD_MEANING entries of
 * three to six letters. The last test goes through shared game state instead: reset, switch
 * language, then look up, in that order. One changed entry can shift several figures at once, so
 * they have to be updated together.
 */
using System.Globalization;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The 29 letters plus the two circumflex ones make 31. Taking away the seven marked letters
    /// that TurkishPlain maps leaves the 24 of TurkishRanks, so a letter added here needs a rank
    /// there or a mapping.
    /// </summary>
    private const string TurkishAlphabet = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ" + "ÂÎ";

    // Letter ranks for the order: the dotted İ before the dotless I, and the marked letters ranked as
    // their plain ones. Neither an ordinal nor the Turkish culture's comparison gives this order.
    private const string TurkishRanks = "ABCDEFGHİIJKLMNOPRSTUVYZ";

    private static char TurkishPlain(char c) => c switch
    {
        'Â' => 'A',
        'Ç' => 'C',
        'Ğ' => 'G',
        'Î' => 'İ',
        'Ö' => 'O',
        'Ş' => 'S',
        'Ü' => 'U',
        _ => c,
    };

    // Ranked letter by letter; where two words then spell alike, the one with the plain letter at the
    // first place they differ comes first. PAZAR stands twice on purpose and counts as in order beside
    // its own copy (where both stand is checked on its own below).
    private static readonly IComparer<string> TurkishOrder = Comparer<string>.Create((a, b) =>
    {
        // Equal words have to leave here, since the search for a first difference further down
        // would find none and throw.
        if (a == b)
        {
            // PAZAR gives -1 whichever copy comes first, so the comparer suits checking neighbours
            // in a stored list but not sorting one.
            return a == "PAZAR" ? -1 : 0;
        }
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            // A letter missing from TurkishRanks would get -1 and rank before A. For KİR and KIL
            // the second letters rank 8 and 9, so KİR comes first and the later R and L are not
            // looked at.
            var byRank = TurkishRanks.IndexOf(TurkishPlain(a[i]), StringComparison.Ordinal)
                .CompareTo(TurkishRanks.IndexOf(TurkishPlain(b[i]), StringComparison.Ordinal));
            if (byRank != 0)
            {
                return byRank;
            }
        }
        if (a.Length != b.Length)
        {
            // When one word is the start of the other, the shorter comes first.
            return a.Length.CompareTo(b.Length);
        }
        // The words now have equal length and differ somewhere, so First finds a place.
        var first = Enumerable.Range(0, a.Length).First(i => a[i] != b[i]);
        // False sorts before true, so the word whose letter is already plain wins. ACI and AÇI tie
        // on rank and first differ at C and Ç: C is plain, so ACI comes first.
        return (a[first] != TurkishPlain(a[first])).CompareTo(b[first] != TurkishPlain(b[first]));
    });

    /// <summary>
    /// List sizes and the counts of words with a letter outside A to Z run from three letters to
    /// six. Numbered samples give length and place counted from one; null leaves the place open. In
    /// a fixed level the tray holds the hidden letters in board order: GÖK, BALIK and ÇİFTÇİ hide
    /// K, then L and I, then İ and Ç, giving KLIİÇ. Rare characters are counted by entry, not by
    /// occurrence: '-' stands at 5 although SISTER-IN-LAW has two. Blanks at the end of a meaning
    /// are part of the data.
    /// </summary>
    private static readonly LanguageRows Turkish = new(
        new ListFacts(
            "tr",
            [242, 461, 604, 479],
            [
                "ACI_BITTER / HOT / PAIN", "ZOR_DIFFICULT / TOUGH / HARD", "ABLA_ELDER SISTER", "ZİFT_ASPHALT / PITCH / TAR",
                "ACABA_PERHAPS / I WONDER IF", "ZIMBA_STAPLER ", "ABANOZ_EBONY", "ZÜRAFA_GIRAFFE ",
            ],
            TurkishAlphabet,
            TurkishOrder,
            MeaningCharacters: Latin + " /()-'10ÂÉ",
            [97, 199, 292, 245],
            [
                (5, 431, "PAZAR_SUNDAY "), (5, 432, "PAZAR_MARKET"),
                (3, null, "AÇI_ASPECT / VIEWPOINT / ANGLE"), (3, null, "ANÎ_SUDDEN / ABRUPT"), (3, null, "ANI_MEMORY / REMEMBRANCE"),
                (3, null, "ÇAĞ_TIME / AGE"), (3, null, "CAM_GLASS"), (3, null, "KİR_DIRT / FILTH / SOIL"), (3, null, "KIL_HAIR / BRISTLE"),
                (4, null, "İLMÎ_SCIENTIFIC"), (4, null, "KASE_BOWL"), (4, null, "KAŞE_STAMP"), (4, null, "ATOM_ATOM"),
                (4, null, "VEYA_OR"), (5, null, "KÂĞIT_PAPER"), (5, null, "YAHUT_OR"), (5, null, "YOKSA_OR"),
                (5, null, "SAĞDA_ON THE RIGHT-HAND SIDE"), (5, null, "ONYIL_DECADE / 10 YEARS"),
                (6, null, "İNATÇI_STUBBORN"), (6, null, "TUTMAK_TO HOLD / TO KEEP / TO SEIZE"),
                (6, null, "KALKIŞ_TAKE-OFF / DEPARTURE"), (6, null, "TELSİZ_WALKIE-TALKIE / RADIO"), (6, null, "TİŞÖRT_T-SHIRT"),
                (6, null, "ORDÖVR_STARTER / HORS D'OEUVRE"), (6, null, "POĞAÇA_PÂTÉ / PASTRY"),
                (3, null, "ORG_ORGAN ( INSTRUMENT )"),
                // Meanings that end in a blank, or hold two, are shown to the player as stored.
                (3, null, "SİS_FOG "), (3, null, "ŞİŞ_SKEWER "), (3, null, "ARP_HARP "), (3, null, "DİK_STEEP / UPRIGHT / VERTICAL "),
                (3, null, "AYI_BEAR "), (5, null, "MANGO_MANGO "), (5, null, "MELEK_ANGEL "), (5, null, "KASIM_NOVEMBER "),
                (5, null, "NEHİR_RIVER "), (5, null, "HACİM_VOLUME  / BULK / CAPACITY"), (6, null, "BALDIZ_SISTER-IN-LAW "),
                (6, null, "ÇİFTÇİ_FARMER "), (6, null, "MELODİ_MELODY "), (6, null, "KILÇIK_FISHBONE  / BONE"),
                (5, null, "ZIMBA_STAPLER "), (6, null, "ZÜRAFA_GIRAFFE "),
                // Separators without a blank on one side, kept as the list has them.
                (4, null, "GERİ_BACK /REAR"), (4, null, "PANO_PANEL /NOTICE BOARD"), (4, null, "HANE_SECTION / DIGIT/ DIVISION"),
                (4, null, "HİLE_TRICK/ CHEAT"), (4, null, "İBİK_COMB/ CREST"), (4, null, "OYSA_IN FACT/ WHENAS / WHEREAS"),
                (4, null, "TEST_TEST/ TRIAL"), (5, null, "AYNEN_LIKEWISE /EXACTLY"), (5, null, "DİKİŞ_SEAM /STITCH"),
                (5, null, "MISIR_CORN /MAIZE / EGYPT"), (5, null, "MODEL_MODEL / PATTERN /MOCKUP"),
            ],
            FewThreeLetterWords: true,
            MeaningsMayEndInBlank: true),
        LevelOneTray: "CRD",
        FixedLevels:
        [
            (1, "A_A _UMA FI_IN", "DCR", "ISLAND|FRIDAY|BAKERY"),
            (2, "FL__ S_BUN _OĞU_T", "ÜTAYR", "FLUTE|SOAP|YOGURT"),
            // The dotless I of BALIK and the dotted İ of ÇİFTÇİ are two different tiles.
            (3, "GÖ_ BA__K Ç_FT_İ", "KLIİÇ", "SKY|FISH|FARMER "),
            (4, "_AZ A__BA GÜ__Ş D_K_Z", "YRAMÜOU", "SUMMER|CAR|SILVER|NINE"),
            (5, "__I _ĞL_ T__ÇIN AN_NA_", "AYÖEARAS", "BEAR |NOON / MIDDAY|CINNAMON|PINEAPPLE"),
            (6, "__A YE_İ _EL__ D__S_K", "ANDMEKİRE", "MOTHER|SEVEN|ANGEL |ELBOW"),
            (7, "_A_I _AL_ _Ç_RUM AR_U_", "HLKPUUMT", "CARPET|HEART|CLIFF|PEAR"),
            (8, "_AN_T _Ü_Y_ B__ÇE YÜ_Y_L", "KADNAAHZI", "WING|WORLD|GARDEN|CENTURY"),
            (9, "_N_K _ÖL_E _A_İ_A ŞE_AL_", "İEGGBLNLE", "COW|SHADOW|WHALE|WATERFALL"),
            (10, "A__Ç Ç_ÇE_ _E_ODİ _AY_A_", "ĞAİKMLHVN", "TREE / WOOD|FLOWER|MELODY |ANIMAL"),
            (11, "_U_ _ALA_A _ÖM_EK _A_LA_", "BZSTGLKPN", "ICE|SALAD|SHIRT|TIGER"),
            (12, "K__IM _EH_R _A_ER_ _E_T_P", "ASNİKMAMKU", "NOVEMBER |RIVER |CAMERA|LETTER"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("ACI_BITTER / HOT / PAIN", "AÇI_ASPECT / VIEWPOINT / ANGLE"),
            ("ANÎ_SUDDEN / ABRUPT", "ANI_MEMORY / REMEMBRANCE"),
            ("ÇAĞ_TIME / AGE", "CAM_GLASS"),
            ("CAM_GLASS", "ÇAM_PINE"),
            ("GÖK_SKY", "GOL_GOAL"),
            ("SİS_FOG ", "ŞİŞ_SKEWER "),
            ("DUŞ_SHOWER", "DÜŞ_DREAM"),
            ("KASE_BOWL", "KAŞE_STAMP"),
            ("İZİN_PERMISSION / LEAVE", "ILIK_LUKEWARM / MILD"),
            ("BİZON_BISON", "BIÇAK_KNIFE"),
        ],
        RareCharacters:
        [
            ('Â', 5, "KÂFİ_ENOUGH / SUFFICIENT|ZEKÂ_INTELLIGENCE|KÂBUS_NIGHTMARE|KÂĞIT_PAPER|LÂKİN_BUT / HOWEVER"),
            ('Î', 3, "ANÎ_SUDDEN / ABRUPT|İLMÎ_SCIENTIFIC|ZEKÎCE_CLEVERLY / INTELLIGENTLY"),
            ('Q', 0, null),
            ('W', 0, null),
            ('X', 0, null),
            ('-', 5, "SAĞDA_ON THE RIGHT-HAND SIDE|BALDIZ_SISTER-IN-LAW |KALKIŞ_TAKE-OFF / DEPARTURE|TELSİZ_WALKIE-TALKIE / RADIO|TİŞÖRT_T-SHIRT"),
            ('1', 1, "ONYIL_DECADE / 10 YEARS"),
            ('0', 1, "ONYIL_DECADE / 10 YEARS"),
            ('(', 1, "ORG_ORGAN ( INSTRUMENT )"),
            ('\'', 1, "ORDÖVR_STARTER / HORS D'OEUVRE"),
        ]);

    [Fact]
    public void Turkish_words_that_differ_only_by_a_mark_are_the_eleven_pairs_the_order_settles()
    {
        var words = Create("tr");
        // Range(3, 4) means four lengths starting at three. Distinct drops the second PAZAR, which
        // would otherwise form a group with itself. Groups keep list order, so "ACI AÇI" also
        // proves that the plain word stands first.
        var ties = Enumerable.Range(3, 4)
            .SelectMany(n => List(words, n).Select(WordEntry.WordOf).Distinct()
                .GroupBy(w => string.Concat(w.Select(TurkishPlain)))
                .Where(g => g.Count() > 1)
                .Select(g => string.Join(" ", g)))
            .Order(StringComparer.Ordinal);
        Assert.Equal(
            new[] { "ACI AÇI", "BAS BAŞ", "CAM ÇAM", "DUŞ DÜŞ", "GOL GÖL", "KAS KAŞ", "KASE KAŞE", "SIK ŞIK", "SİS ŞİŞ", "TAS TAŞ", "TOZ TÖZ" },
            ties);

        // The dotless I follows the whole run of dotted words: nothing stands between KİR and KIL.
        var three = words.Letters3.ToList();
        // If KİR were missing, IndexOf would give -1 and the list's first entry would be compared
        // instead.
        Assert.Equal("KIL_HAIR / BRISTLE", three[three.IndexOf("KİR_DIRT / FILTH / SOIL") + 1]);
    }

    [Fact]
    public void Turkish_dotted_and_dotless_capitals_stay_apart_and_only_pazar_stands_twice()
    {
        var words = Create("tr");
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        // Mixing both letters is rare enough to name the one word that does; a second hit would
        // often point to a mistyped dot.
        Assert.Equal(["İNATÇI"], all.Where(w => w.Contains('İ') && w.Contains('I')).Distinct());

        // Upper-casing with the Turkish culture leaves every word as it is (i to İ, ı to I); an invariant
        // round trip would turn the dotless I into a dotted one.
        var turkish = CultureInfo.GetCultureInfo("tr-TR");
        Assert.All(all, w => Assert.Equal(w, w.ToLower(turkish).ToUpper(turkish)));

        // Grouping is by word alone, so two entries with different meanings still count as a
        // repeat.
        Assert.Equal(["PAZAR"], all.GroupBy(w => w).Where(g => g.Count() > 1).Select(g => g.Key));
        // The comparer accepts the two copies either way round, so their order is fixed here. It
        // matters because a lookup of PAZAR gives the SUNDAY meaning.
        Assert.Equal(["PAZAR_SUNDAY ", "PAZAR_MARKET"], words.Letters5.Skip(430).Take(2));
    }

    [Fact]
    public void Turkish_lists_hold_their_stated_letter_and_meaning_figures()
    {
        var words = Create("tr");
        // Kept per length, index 0 being the three-letter list, because the trailing blanks are
        // counted list by list.
        var perList = Enumerable.Range(3, 4).Select(n => List(words, n).Select(WordEntry.Split).ToList()).ToList();
        var entries = perList.SelectMany(l => l).ToList();
        var all = entries.Select(e => e.Word).ToList();

        var letters = all.SelectMany(w => w).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        // Follows from the list sizes: 242 × 3 + 461 × 4 + 604 × 5 + 479 × 6 = 8464. A letter
        // stored as a base plus a combining mark would raise it.
        Assert.Equal(8464, letters.Values.Sum());
        var expected = new Dictionary<char, int>
        {
            ['A'] = 1156, ['E'] = 749, ['K'] = 689, ['İ'] = 512, ['R'] = 483, ['N'] = 417, ['L'] = 411, ['M'] = 383,
            ['T'] = 382, ['S'] = 297, ['O'] = 271, ['U'] = 269, ['I'] = 247, ['Y'] = 246, ['B'] = 230, ['D'] = 225,
            ['Z'] = 196, ['Ü'] = 168, ['P'] = 154, ['Ç'] = 147, ['Ş'] = 141, ['G'] = 135, ['H'] = 117, ['F'] = 99,
            ['V'] = 95, ['C'] = 79, ['Ö'] = 79, ['Ğ'] = 60, ['J'] = 19, ['Â'] = 5, ['Î'] = 3,
        };
        // Both sides are sorted by letter because a dictionary promises no order. A letter missing
        // from either side fails too.
        Assert.Equal(expected.OrderBy(kv => kv.Key), letters.OrderBy(kv => kv.Key));
        // İ occurs 512 times but in 439 words, as words like ÇİFTÇİ hold it twice. İNATÇI is
        // counted both here and in the 216 below.
        Assert.Equal(439, all.Count(w => w.Contains('İ')));
        Assert.Equal(216, all.Count(w => w.Contains('I')));

        // One blank at the end is invisible to the player; never two, and never one in front.
        Assert.Equal([17, 17, 115, 98], perList.Select(l => l.Count(e => e.Meaning.EndsWith(' '))));
        Assert.DoesNotContain(entries, e => e.Meaning.EndsWith("  ", StringComparison.Ordinal) || e.Meaning.StartsWith(' '));
        Assert.Equal(
            ["HACİM_VOLUME  / BULK / CAPACITY", "KILÇIK_FISHBONE  / BONE"],
            AllEntries(words).Where(e => e.Contains("  ", StringComparison.Ordinal)).Order(StringComparer.Ordinal));

        // Alternatives by slashes of any spacing; the separator proper has a blank on both sides.
        var byAlternatives = entries.GroupBy(e => e.Meaning.Count(c => c == '/') + 1).ToDictionary(g => g.Key, g => g.Count());
        // The groups add up to 1786, the size of all four lists. Their slashes number 559 + 2 ×
        // 212 + 3 × 20 = 1043.
        Assert.Equal(new Dictionary<int, int> { [1] = 995, [2] = 559, [3] = 212, [4] = 20 }, byAlternatives);
        // 791 entries hold a slash, so seven have only slashes that lack a blank, such as
        // GERİ_BACK /REAR.
        Assert.Equal(784, entries.Count(e => e.Meaning.Contains(" / ", StringComparison.Ordinal)));
        // 1043 slashes less these 1032 leaves the 11 that lack a blank on one side.
        Assert.Equal(1032, entries.Sum(e => e.Meaning.Split(" / ").Length - 1));

        var verbs = entries.Where(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)).ToList();
        Assert.Equal(81, verbs.Count);
        // MAK and MEK are the two forms of the infinitive ending; three entries with a "TO "
        // meaning end otherwise.
        Assert.Equal(78, verbs.Count(e => e.Word.EndsWith("MAK", StringComparison.Ordinal) || e.Word.EndsWith("MEK", StringComparison.Ordinal)));

        // TrimEnd lets MANGO_MANGO count despite its trailing blank.
        Assert.Equal(20, entries.Count(e => e.Meaning.TrimEnd() == e.Word));
        // Meanings are compared as stored, so the same text with and without a trailing blank
        // falls into two groups.
        var shared = entries.GroupBy(e => e.Meaning).Where(g => g.Count() > 1).ToList();
        Assert.Equal(48, shared.Count);
        // Two entries per group would make 96, so four more come from larger groups; OR, with
        // three words, supplies one of them.
        Assert.Equal(100, shared.Sum(g => g.Count()));
        Assert.Equal(["VEYA", "YAHUT", "YOKSA"], shared.Single(g => g.Key == "OR").Select(e => e.Word));
    }

    /// <summary>
    /// KIL and KİL differ only in the dot: the first has a meaning, while the second is not a list
    /// word and yields "?".
    /// </summary>
    [Theory]
    [InlineData("ANÎ", "SUDDEN / ABRUPT")]
    [InlineData("ANI", "MEMORY / REMEMBRANCE")]
    [InlineData("KİR", "DIRT / FILTH / SOIL")]
    [InlineData("KIL", "HAIR / BRISTLE")]
    [InlineData("SIK", "FREQUENT / DENSE")]
    [InlineData("ŞIK", "ELEGANT / SMART")]
    [InlineData("KÂĞIT", "PAPER")]
    [InlineData("PAZAR", "SUNDAY ")]
    [InlineData("KİL", "?")]
    public void Turkish_meanings_are_found_by_the_exact_word_with_its_marks_and_dots(string word, string meaning)
    {
        // The settings and level helpers are single shared instances, so the reset has to come
        // before the language is switched.
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("tr"));
        // IsType wants exactly this class, which shows that the switch replaced the current list
        // before the lookup uses it.
        Assert.IsType<WordsTurkish>(SettingsHelper.Instance.currentWordList);
        Assert.Equal(meaning, LevelHelper.Instance.FindWordTranslation(word));
    }
}
