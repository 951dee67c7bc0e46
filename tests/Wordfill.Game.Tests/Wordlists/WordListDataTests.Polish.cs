/*
 * Pins down the Polish word lists, code "pl", with a row of expected facts and two tests over the
 * loaded lists. Marked letters are the common thread: one constant feeds the alphabet in the row,
 * the folding in the first test and the search through meanings in the second. The first test
 * works on bare words, length by length, and the second on the meanings of all 1692 entries.
 * Expected arrays follow the order in which AllEntries delivers entries, by length and then by
 * list order.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The order matters: the first test uses a letter's position here to pick its plain form from
    /// "ACELNOSZZ", so both strings must stay in step.
    /// </summary>
    private const string PolishMarked = "ĄĆĘŁŃÓŚŹŻ";

    // Marked letters sort as their plain letters, not in the order of the Polish alphabet.
    private static readonly IComparer<string> PolishOrder = Folding(
        ('Ą', "A"), ('Ć', "C"), ('Ę', "E"), ('Ł', "L"), ('Ń', "N"), ('Ó', "O"), ('Ś', "S"), ('Ź', "Z"), ('Ż', "Z"));

    /// <summary>
    /// Positions in the samples count from one: the three-letter list has 135 entries and ends with
    /// ŻUK, so ŹLE at 134 is the last but one. Meanings may contain Ł, Ó and Ź because ŁÓDŹ repeats
    /// its own name as an alternative. Uneven blanks, as in "FATE/ DESTINY" or "HEART  ( CARDS )",
    /// belong to the expected text and must not be tidied.
    /// </summary>
    private static readonly LanguageRows Polish = new(
        new ListFacts(
            "pl",
            [135, 535, 504, 518],
            [
                "ABY_IN ORDER TO / SO THAT", "ŻUK_BEETLE", "ALBO_OR / EITHER", "ŻYWY_ALIVE",
                "ADRES_ADDRESS", "ŻYZNY_FERTILE", "AFRYKA_AFRICA", "ŻYWICA_RESIN",
            ],
            "ABCDEFGHIJKLMNOPRSTUWXYZ" + PolishMarked,
            PolishOrder,
            MeaningCharacters: Latin + " /()-ŁÓŹ",
            [43, 146, 148, 163],
            [
                (3, 20, "ĆMA_MOTH"), (3, 68, "LOS_FATE/ DESTINY"), (3, 93, "PĄK_BUD ( FLOWER )"), (3, 134, "ŹLE_BADLY / WRONGLY"),
                (4, 24, "BIEG_RUN / COURSE/ GEAR"), (4, 185, "KIER_HEART  ( CARDS )"), (4, 229, "LAWA_LAVA"), (4, 230, "ŁAWA_BENCH"),
                (4, 243, "ŁÓDŹ_BOAT / BARGE / ŁÓDŹ"), (4, 458, "TAXI_TAXI / CAB"), (4, 519, "ZĘBY_TEETH"), (4, 520, "ŻEBY_IN ORDER TO"),
                (5, 426, "SZYNA_RAIL /RAILWAY"),
                (6, 6, "ANGOLA_ANGOLA"), (6, 315, "PILNIK_FILE  ( TOOL )"), (6, 434, "SYNOWA_DAUGHTER-IN-LAW"),
                (4, null, "DWAJ_TWO ( PEOPLE )"), (4, null, "KIEŁ_CANINE ( TOOTH )"), (4, null, "SZYB_PIT ( MINE )"),
                (6, null, "DAKTYL_DATE ( FRUIT )"), (4, null, "PIKA_PIKE/ SPEAR"), (6, null, "DOBOWY_TWENTY-FOUR HOUR"),
                (6, null, "RABATA_FLOWER-BED"), (4, null, "ZERO_ZERO"), (5, null, "OCEAN_OCEAN"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "OLA",
        FixedLevels:
        [
            (1, "M_J _AZA BA_ON", "AOL", "MAY|OASIS|BALLOON"),
            (2, "LA__ G_INA _YRAF_", "TOLŻA", "SUMMER|CLAY|GIRAFFE"),
            (3, "PA_ WO__ Ś_ED_", "WDALŹ", "PEACOCK|WATER|HERRING"),
            (4, "_EN Ż__TY OC__N _A_AN", "SÓŁEABN", "DREAM / SLEEP|YELLOW|OCEAN|BANANA"),
            (5, "__S _IE_ K__IEŃ TR_B_A", "LACŃAMĄK", "FOREST / WOOD|SHADOW|STONE|TRUMPET"),
            (6, "__A ŚL_B _OS__ L__I_C", "DWUŁOŚIPE", "TWO|WEDDING|SALMON|JULY"),
            (7, "_A_A _ÓB_ _A_IOT SŁ__O", "KWBRNMOW", "COFFEE|BEAVER|TENT|WORD"),
            (8, "M__A _RO__ W__NA GI_A_A", "EWKWAANTR", "SEAGULL|COW|BATHTUB|GUITAR"),
            (9, "_E_S _UR_A _H_U_A RA_OŚ_", "RJBZCMRDĆ", "CRUISE / VOYAGE|STORM|CLOUD|DELIGHT / JOY"),
            (10, "_B_W F_RI_ _S_ĄŻĘ _EL_Z_", "UAEEKIŻAO", "FUN|VACATION / HOLIDAY|PRINCE|IRON"),
            (11, "_A_ _ASZ_A _ES_LE _O_EL_", "RJBTWEMRA", "PARADISE|TOWER|WEDDING|APRICOT"),
            (12, "J__RO _AT_A _F_YK_ _E_I_Ń", "UTMKARAJSE", "TOMORROW|MOTHER|AFRICA|AUTUMN / FALL"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Equal without diacritics: the plain letter at the first difference comes first.
            ("GÓRA_MOUNTAIN / TOP", "GÓRĄ_ABOVE"),
            ("LAWA_LAVA", "ŁAWA_BENCH"),
            ("OSAD_SEDIMENT / RESIDUE", "OSĄD_JUDGEMENT / OPINION"),
            ("PIEC_FURNACE / STOVE", "PIĘĆ_FIVE"),
            ("SLUP_SLOOP", "SŁUP_POLE / COLUMN / PILLAR"),
            ("SZAL_SCARF / SHAWL", "SZAŁ_FRENZY / FURY"),
            ("ZĘBY_TEETH", "ŻEBY_IN ORDER TO"),
            // Ł reads as L: in the alphabet's own order BŁĄD would follow BLEF.
            ("BIEL_WHITE", "BŁĄD_MISTAKE"),
            ("BŁĄD_MISTAKE", "BLEF_BLUFF"),
            // Ż and Ź read as Z, so they do not close the list on their own.
            ("ŻABA_FROG", "ZĘBY_TEETH"),
        ],
        RareCharacters:
        [
            ('X', 1, "TAXI_TAXI / CAB"),
            ('Q', 0, null),
            ('V', 0, null),
            ('(', 7, "PĄK_BUD ( FLOWER )|DWAJ_TWO ( PEOPLE )|KIEŁ_CANINE ( TOOTH )|SZYB_PIT ( MINE )|DAKTYL_DATE ( FRUIT )|KIER_HEART  ( CARDS )|PILNIK_FILE  ( TOOL )"),
            ('-', 3, "DOBOWY_TWENTY-FOUR HOUR|RABATA_FLOWER-BED|SYNOWA_DAUGHTER-IN-LAW"),
        ]);

    /// <summary>
    /// Checks each length on its own, so a gap in one list cannot be hidden by the words of
    /// another.
    /// </summary>
    [Fact]
    public void Polish_lists_use_every_marked_letter_and_pair_words_only_where_they_should()
    {
        var words = Create("pl");
        // Maps a marked letter to the plain one at the same index and leaves others alone: Ł is at
        // index 3, so ŁAWA becomes LAWA.
        static string Plain(string w) =>
            string.Concat(w.Select(c => PolishMarked.IndexOf(c, StringComparison.Ordinal) is var i and >= 0 ? "ACELNOSZZ"[i] : c));
        for (var length = 3; length <= 6; length++)
        {
            var bare = List(words, length).Select(WordEntry.WordOf).ToList();
            // Each of the nine marked letters must occur in each of the four lists.
            Assert.All(PolishMarked, c => Assert.Contains(bare, w => w.Contains(c, StringComparison.Ordinal)));
            // Words that become equal without their marks form one group, whatever its size. The
            // joined text helps when debugging; the check below uses the count.
            var pairs = bare.GroupBy(Plain).Where(g => g.Count() > 1).Select(g => string.Join("/", g)).ToList();
            // The seven groups of four letters are the first seven pairs in OrderedPairs, from
            // GÓRA and GÓRĄ to ZĘBY and ŻEBY. Other lengths must have none, so a new look-alike
            // fails here and calls for an ordering check.
            Assert.Equal(length == 4 ? 7 : 0, pairs.Count);
        }
        var three = List(words, 3).Select(WordEntry.WordOf).ToList();
        // ĆMA is the one three-letter word with Ć, as ŹLE is for Ź below. Removing either would
        // also fail the check that this list uses all marked letters.
        Assert.Equal(new[] { "ĆMA" }, three.Where(w => w.Contains('Ć', StringComparison.Ordinal)));
        Assert.Equal(new[] { "ŹLE" }, three.Where(w => w.Contains('Ź', StringComparison.Ordinal)));
    }

    [Fact]
    public void Polish_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("pl")).Select(WordEntry.Split).ToList();
        // Splits at the bare slash, so lopsided separators count too: "RUN / COURSE/ GEAR" has
        // three parts.
        var byAlternatives = entries.GroupBy(e => e.Meaning.Split('/').Length).ToDictionary(g => g.Key, g => g.Count());
        // The dictionaries must match in full, so a meaning with four parts would fail as an extra
        // key. The counts add up to 1692, the sum of the list sizes.
        Assert.Equal(new Dictionary<int, int> { [1] = 1201, [2] = 450, [3] = 41 }, byAlternatives);
        // Word and meaning are compared as stored, marks included; ZERO, OCEAN and ANGOLA are
        // among the 75.
        Assert.Equal(75, entries.Count(e => e.Meaning == e.Word));
        // Odd spacing around separators and brackets is kept exactly where it stands.
        var oneSided = entries.Where(e => e.Meaning.Replace(" / ", "", StringComparison.Ordinal).Contains('/', StringComparison.Ordinal));
        // Once the regular " / " separators are removed, a slash that is left has a blank on one
        // side at most. BIEG qualifies although its first slash is regular.
        Assert.Equal(new[] { "LOS", "BIEG", "PIKA", "SZYNA" }, oneSided.Select(e => e.Word));
        Assert.Equal(new[] { "KIER", "PILNIK" }, entries.Where(e => e.Meaning.Contains("  ", StringComparison.Ordinal)).Select(e => e.Word));
        // The reason for the three Polish letters in MeaningCharacters: no other meaning contains
        // a marked letter.
        Assert.Equal(new[] { "ŁÓDŹ" }, entries.Where(e => e.Meaning.Any(c => PolishMarked.Contains(c, StringComparison.Ordinal))).Select(e => e.Word));
    }
}
