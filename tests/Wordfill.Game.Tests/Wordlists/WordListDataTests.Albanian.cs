/*
 * Holds the expected facts about the Albanian word lists and fixed levels, and two tests for what
 * is peculiar to them. The data fixes sizes, sort order, sample entries and the twelve levels. The
 * tests build the lists afresh with Create("sq"), then read one length through List or all lengths
 * through AllEntries, and use WordEntry to part word from meaning. Throughout, length means a
 * count of characters, so a letter written with two characters fills two places.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Ç reads as C and Ë as E; the two-character letters (DH, GJ, LL, NJ, RR, SH, TH, XH, ZH) sort as
    // their two characters. Words that then spell alike put the plain letter first.
    private static readonly IComparer<string> AlbanianOrder = Folding(('Ç', "C"), ('Ë', "E"));

    /// <summary>
    /// The middle number of a sample is its place in the list of that length, counted from one, and
    /// null where no place is given. FixedEntriesInLists names 44 of the 45 level words; JAHNI of
    /// level 7 is not among them. W is absent from the alphabet, and its rare-character row of 0
    /// says the same, although meanings such as WORLD do use it.
    /// </summary>
    private static readonly LanguageRows Albanian = new(
        new ListFacts(
            "sq",
            [140, 397, 539, 517],
            [
                "AJO_SHE / IT", "ZOG_BIRD", "ABAT_ABBOT", "ZYRË_OFFICE",
                "AFËRT_NEARBY", "ZONJË_LADY / MRS", "ABANOZ_EBONY", "ZVICËR_SWITZERLAND",
            ],
            "ABCDEFGHIJKLMNOPQRSTUVXYZÇË",
            AlbanianOrder,
            MeaningCharacters: Latin + " /()-",
            [23, 143, 254, 211],
            [
                (3, 8, "BEL_WAIST  SPADE"), (3, 23, "DHE_EARTH / GROUND / AND"), (3, 55, "IJE_FLANK /SIDE"),
                (3, 86, "MËZ_FOAL"), (3, 87, "MIH_TO DIG"), (3, 88, "MIK_YOUNGEST BROTHER / BUDDY"), (3, 138, "YLL_STAR"),
                (4, 235, "MEND_INTENTION / MIND /  REASON"),
                (5, 261, "KUNAT_BROTHER-IN-LAW"), (5, 266, "KUSUR_CHANGE (MONEY)"), (5, 474, "STINË_ "), (5, 526, "XHUXH_DWARF"),
                (6, 147, "GAZETË_JOURNAL/ NEWSPAPER"), (6, 200, "KAPELË_CAP  / HAT"), (6, 212, "KËPUCË_BOOT  / HOE"),
                (6, 297, "MATANË_BEYOND / ONTHE OTHER SIDE"), (6, 515, "ZHYTËS_DIVER"),
                // Odd spellings and spacing are shown to the player as stored.
                (4, null, "LEDH_LEVEE /EMBANKMENT"), (4, null, "SERË_BITUMEN /ASPHALT"), (6, null, "KUNATË_SISTER-IN-LAW"),
                (4, null, "BLEJ_TO BUY"), (5, null, "DUROJ_TO BE PATIENT / TO BEAR / ENDURE"), (3, null, "QEP_TO SEW / TO STICH"),
                (3, null, "TUL_PULP / FLERSH"), (3, null, "VEÇ_BUT / SEPERATELY"), (4, null, "DIJE_CLUE / KNOWLEGDE"),
                (4, null, "QARK_CIRCUIT / CKIRCLE"), (3, null, "DHI_GOAT"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "BHA",
        FixedLevels:
        [
            (1, "Ç_J _OTË BA_ÇE", "ABH", "TEA|WORLD|GARDEN"),
            (2, "T_K_ H_RPË _ELF_N", "OËADI", "EARTH / GROUND|HARP|DOLPHIN"),
            (3, "MË_ GO__ _YQA_", "ZJËDN", "FOAL|MOUTH|SHOP / STORE"),
            (4, "_OT F__UT KE__R O_E_N", "SLATËQA", "TODAY|FLUTE|SQUIRREL|OCEAN"),
            (5, "__U _AT_ D__ATE IS_U_L", "TRÇIOMHL", "BRAIN|ROOF|TOMATO|ISLAND"),
            (6, "__R KA_Ë _YR__ B__A_I", "FALBEKEFS", "LIGHTHOUSE / BEACON|HORSE|PIE|SURPRISE"),
            (7, "_R_K _A_E _BA_OZ JA_N_", "PEMCANHI", "TO FEEL / TO REACH|CAT|EBONY|TRADITIONAL STEW"),
            // Hidden places count characters, so half of NJ, SH or ZH may be hidden.
            (8, "N_E_I _FU__ T__OR KA__UZ", "JRSRKETRP", "HUMAN / MAN|PITCHFORK / HAYFORK|OCTOBER|WATERMELON"),
            (9, "_A_Ë _AL_N B__B_L KO_RI_", "MZBOILIRK", "CREAM|BALLOON|NIGHTINGALE|JULY"),
            (10, "_A_Ë D_AM_ _B_LIM _HA_P_", "VPRËZUSMO", "HEAT|PLAY|DISCOVERY|SHAMPOO"),
            (11, "_R_ _RDH_E _U_TAN B__RY_", "UËAMFSËRL", "BRIDGE|FUTURE|DRESS|ELBOW"),
            (12, "T__AN _LA_H _O_AT_ _O_AK_", "AVPZGVËDRE", "CEILING|BEACH|WASHTUB|HANDKERCHIEF"),
        ],
        FixedEntriesInLists:
        [
            "ÇAJ_TEA", "BOTË_WORLD", "BAHÇE_GARDEN", "TOKË_EARTH / GROUND", "HARPË_HARP", "DELFIN_DOLPHIN",
            "MËZ_FOAL", "GOJË_MOUTH", "DYQAN_SHOP / STORE", "SOT_TODAY", "FLAUT_FLUTE", "KETËR_SQUIRREL",
            "OQEAN_OCEAN", "TRU_BRAIN", "ÇATI_ROOF", "DOMATE_TOMATO", "ISHULL_ISLAND", "FAR_LIGHTHOUSE / BEACON",
            "KALË_HORSE", "BYREK_PIE", "BEFASI_SURPRISE", "PREK_TO FEEL / TO REACH", "MACE_CAT", "ABANOZ_EBONY",
            "NJERI_HUMAN / MAN", "SFURK_PITCHFORK / HAYFORK", "TETOR_OCTOBER", "KARPUZ_WATERMELON", "MAZË_CREAM",
            "BALON_BALLOON", "BILBIL_NIGHTINGALE", "KORRIK_JULY", "VAPË_HEAT", "DRAMË_PLAY", "ZBULIM_DISCOVERY",
            "SHAMPO_SHAMPOO", "URË_BRIDGE", "ARDHME_FUTURE", "FUSTAN_DRESS", "BËRRYL_ELBOW", "TAVAN_CEILING",
            "PLAZH_BEACH", "GOVATË_WASHTUB", "DORAKE_HANDKERCHIEF",
        ],
        OrderedPairs:
        [
            // Ç reads as C, so the marked and plain words interleave.
            ("BUF_OWL", "ÇAJ_TEA"),
            ("ÇAJ_TEA", "CAK_EDGE / LIMIT"),
            // DH is two letters, D then H.
            ("DET_SEA", "DHE_EARTH / GROUND / AND"),
            ("DHE_EARTH / GROUND / AND", "DHI_GOAT"),
            // Equal without marks: the plain letter at the first difference comes first.
            ("DEM_BULL", "DËM_DAMAGE / LOSS"),
            ("SERË_BITUMEN /ASPHALT", "SËRË_SERIES / RANGE"),
            ("FARE_AT ALL / QUITE", "FARË_SEED"),
        ],
        RareCharacters:
        [
            ('W', 0, null),
            ('X', 19, null),
            ('(', 1, "KUSUR_CHANGE (MONEY)"),
            ('-', 2, "KUNAT_BROTHER-IN-LAW|KUNATË_SISTER-IN-LAW"),
        ]);

    /// <summary>
    /// Meanings are compared exactly as stored, so tidying blanks or spelling in the Albanian data
    /// breaks this test.
    /// </summary>
    [Fact]
    public void Albanian_lengths_count_characters_and_odd_meanings_stand_as_stored()
    {
        var words = Create("sq");
        // A two-character letter takes two places: these stand by their count of characters.
        Assert.Contains("DHI_GOAT", List(words, 3));
        Assert.Contains("YLL_STAR", List(words, 3));
        // XH, U, XH is three Albanian letters but five characters, so the word belongs to the
        // lists of five.
        Assert.Contains("XHUXH_DWARF", List(words, 5));
        // Skipping 85 entries starts at the 86th, which matches the sample places 86, 87 and 88
        // above. It also proves that the three stand directly after one another.
        Assert.Equal(["MËZ_FOAL", "MIH_TO DIG", "MIK_YOUNGEST BROTHER / BUDDY"], List(words, 3).Skip(85).Take(3));

        var entries = AllEntries(words).Select(WordEntry.Split).ToList();
        // The entry ends in a separator and one blank, and Split doesn't trim, so the meaning is
        // that blank and not an empty string. Single also fails if the word occurs twice.
        Assert.Equal(" ", entries.Single(e => e.Word == "STINË").Meaning);
        // Just these four meanings hold two blanks in a row. Both sides are sorted the same way,
        // so the order of the lists plays no part.
        Assert.Equal(
            new[] { "BEL", "MEND", "KAPELË", "KËPUCË" }.Order(StringComparer.Ordinal),
            entries.Where(e => e.Meaning.Contains("  ", StringComparison.Ordinal)).Select(e => e.Word).Order(StringComparer.Ordinal));
        // DUROJ reaches this length: TO BE PATIENT / TO BEAR / ENDURE is 13 + 3 + 7 + 3 + 6
        // characters.
        Assert.Equal(32, entries.Max(e => e.Meaning.Length));
        Assert.All(entries, e => Assert.DoesNotContain(e.Meaning, c => char.IsDigit(c) || c == ',' || c == '\u00A0'));
    }

    [Fact]
    public void Albanian_two_character_letters_stand_in_as_many_words_as_the_lists_hold()
    {
        string[] pairs = ["DH", "GJ", "LL", "NJ", "RR", "SH", "TH", "XH", "ZH"];
        // Words with at least one pair, for lengths 3, 4, 5 and 6 in turn.
        int[] holding = [8, 63, 154, 183];
        var words = Create("sq");
        for (var length = 3; length <= 6; length++)
        {
            // The meaning has to go first, or AJO_SHE / IT would count for the SH in SHE.
            var bare = List(words, length).Select(WordEntry.WordOf);
            // Length 3 reads index 0. Any stops at the first pair found, so XHUXH counts once
            // although it holds XH twice.
            Assert.Equal(holding[length - 3], bare.Count(w => pairs.Any(p => w.Contains(p, StringComparison.Ordinal))));
        }
        // Index 514 counts from zero and is the 515th entry, ZHYTËS in the samples above.
        Assert.Equal("ZH", WordEntry.WordOf(List(words, 6)[514])[..2]);
    }
}
