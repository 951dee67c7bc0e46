/*
 * Describes the Hungarian word lists and fixed levels as data and checks their letter, meaning and
 * accent figures in two tests. HungarianOrder is handed to the list facts so that accented letters
 * sort with their bases, while words and trays keep every accent as a separate letter. The first
 * test splits entries into word and meaning and counts each side; the second strips the accents
 * and counts words that then coincide. The figures overlap, so one changed entry may call for
 * edits in several places.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Accented letters sort as their base letters, and CS, SZ and the like as two letters; on a tie
    // the plain letter comes first, then acute, then diaeresis, then double acute (their code order).
    private static readonly IComparer<string> HungarianOrder = Folding(
        ('Á', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ö', "O"), ('Ő', "O"), ('Ú', "U"), ('Ü', "U"), ('Ű', "U"));

    /// <summary>
    /// The ordering treats CS as C and S, so CSUPA precedes CUKOR, although Hungarian dictionaries
    /// put CS after the other C words. ÖCS precedes ÓDA because OCS comes before ODA; the accents
    /// matter on a tie alone. The unusual meaning characters each have a source: É in PURÉE and
    /// CLICHÉ, the brackets and full stop in [BR.], and 1 in IN 1 PIECE. É and E are different
    /// tiles in level 1, where ÉNEK lacks its É and ÓCEÁN its E.
    /// </summary>
    private static readonly LanguageRows Hungarian = new(
        new ListFacts(
            "hu",
            [212, 422, 549, 614],
            [
                "ÁCS_JOINER / CARPENTER", "ZÚG_TO BUZZ", "ÁBRA_ILLUSTRATION", "ZSEB_POCKET",
                "ABLAK_WINDOW", "ZSALU_WINDOW SHUTTER", "ÁBRÁND_DAYDREAM / FANTASY", "ZÜMMÖG_TO BUZZ / TO HUM",
            ],
            "ABCDEFGHIJKLMNOPRSTUVXYZ" + "ÁÉÍÓÖŐÚÜŰ",
            HungarianOrder,
            MeaningCharacters: Latin + " /()-[].1É",
            [144, 240, 305, 333],
            [
                (3, 148, "ŐSZ_FALL / AUTUMN"), (6, 408, "LASSÍT_TO DECELERATE / TO SLOW DOWN"),
                (3, null, "ÖCS_LITTLE BROTHER"), (3, null, "AGY_BRAIN"), (3, null, "ÁGY_BED"),
                (3, null, "KÓD_CODE"), (3, null, "KÖD_FOG / MIST"), (3, null, "SZÓ_WORD"), (3, null, "SZŐ_TO WEAVE"),
                (3, null, "ÁLD_TO BLESS"), (3, null, "MAG_GRAIN / SEED / PIT / STONE"), (3, null, "ÉVI_ANNUAL / YEARLY"),
                (3, null, "ÓDA_ODE"), (4, null, "EVÉS_EATING"), (4, null, "ÉVES_ANNUAL / YEARLY"), (4, null, "TAXI_TAXI / CAB"),
                (4, null, "APÓS_FATHER-IN-LAW"), (4, null, "PÓLÓ_POLO SHIRT / T-SHIRT"), (4, null, "PÜRÉ_MASH / PURÉE"),
                (5, null, "CSUPA_PURE"), (5, null, "CUKOR_SUGAR"), (5, null, "HOTEL_HOTEL"), (5, null, "ZEBRA_ZEBRA"),
                (5, null, "KLISÉ_CLICHÉ"), (5, null, "TÁBLA_BAR (CHOCOLATE) / BLACKBOARD"),
                (6, null, "ÁLLATI_ANIMAL / ANIMAL-LIKE"),
                // Uneven separators, inner blanks and the note are shown to the player as stored.
                (3, null, "ÉGŐ_BULB/ BURNING"), (5, null, "JAVÍT_TO ADVANCE/ TO IMPROVE"),
                (6, null, "EGYBEN_AT THE SAME TIME /IN 1 PIECE"), (6, null, "CSOKOR_BUNCH ( OF FLOWERS )"),
                (6, null, "BENZIN_PETROL [BR.]"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ÉEP",
        FixedLevels:
        [
            (1, "A_A _NEK ÓC_ÁN", "PÉE", "FATHER|SONG|OCEAN"),
            (2, "LÁ__ K_RTE _ULK_N", "NYÖVÁ", "GIRL|PEAR|VOLCANO"),
            (3, "FÜ_ _ED_ B_KÉ_", "LKDÉS", "EAR|TUESDAY|PEACEFUL"),
            (4, "_ÁZ G__YÓ UG__K _BLA_", "HOLRIAK", "HOUSE / HOME|BALL|TO JUMP|WINDOW"),
            (5, "__Z _OL_ __RAND FE_LE_", "VÍHDSTLG", "WATER|MOON|BEACH|CLOUD"),
            (6, "__A CÁ_A _ZA__ G__N_Y", "ÓRPSBÓYÖG", "HOUR|SHARK|TAILOR|PEARL"),
            (7, "_Ó_A _AL_ _I_NYE MÁ_O_", "MKFUDNZL", "FUN|VILLAGE|MELON|TO PAINT"),
            (8, "T_G_A _AR__ S__SZ FU_O_A", "ÉLDABZÓVL", "BRICK|PIECE|GRAVY / SAUCE|FLUTE"),
            (9, "_O_S _OL_Ó _Á_Á_Y VÍ_EN_", "BRFYBRNKD", "PEPPER|RIVER|LAMB|WEEKEND"),
            (10, "_S_K _ECK_ _I_ÁLY _AJ_O_", "ZÁLESRBNK", "BAG / SACK|HOMEWORK / LESSON|SEAGULL|CHAMPION"),
            (11, "_A_ C_PÉ_Z Ű_H_JÓ _K_ZE_", "FLISRAÉSR", "WALL|SHOEMAKER|SPACESHIP|JEWEL"),
            (12, "B__NA _ÓC_A _A_TY_ _I_Á_Y", "ÁLTSHTÚKRL", "WHALE|PUDDLE / POOL|SWAN|KING"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("CSUPA_PURE", "CUKOR_SUGAR"),
            ("ÖCS_LITTLE BROTHER", "ÓDA_ODE"),
            ("AGY_BRAIN", "ÁGY_BED"),
            ("KÓD_CODE", "KÖD_FOG / MIST"),
            ("SZÓ_WORD", "SZŐ_TO WEAVE"),
            ("EVÉS_EATING", "ÉVES_ANNUAL / YEARLY"),
            ("ÁCS_JOINER / CARPENTER", "ZÚG_TO BUZZ"),
        ],
        RareCharacters:
        [
            ('X', 6, "FIX_FIXED / STEADY|TAXI_TAXI / CAB|INDEX_INDEX / TURN SIGNAL|LUXUS_LUXURY|EXPORT_EXPORT|EXTRÉM_EXTREME"),
            ('Ű', 33, null),
            ('[', 1, "BENZIN_PETROL [BR.]"),
            ('1', 1, "EGYBEN_AT THE SAME TIME /IN 1 PIECE"),
            ('(', 2, "TÁBLA_BAR (CHOCOLATE) / BLACKBOARD|CSOKOR_BUNCH ( OF FLOWERS )"),
        ]);

    [Fact]
    public void Hungarian_letters_and_meanings_keep_their_stated_figures()
    {
        var entries = AllEntries(Create("hu")).ToList();
        var words = string.Concat(entries.Select(e => WordEntry.Split(e).Word));
        // Letters are compared exactly, so A does not include Á. Ű occurs 35 times here against 33
        // words in its rare-character row, because repeats within a word count.
        Assert.Equal([729, 596, 567, 564, 35], "AESLŰ".Select(c => words.Count(w => w == c)));

        var meanings = entries.Select(e => WordEntry.Split(e).Meaning).ToList();
        // Trimming makes uneven separators harmless: BULB/ BURNING still yields BULB and BURNING.
        string[] Alternatives(string m) => [.. m.Split('/').Select(a => a.Trim())];
        var byCount = meanings.GroupBy(m => Alternatives(m).Length).ToDictionary(g => g.Key, g => g.Count());
        // The sum is 1797, the total of the four list sizes. MAG, with GRAIN / SEED / PIT / STONE,
        // is one of the three entries with four alternatives.
        Assert.Equal(new Dictionary<int, int> { [1] = 1112, [2] = 625, [3] = 57, [4] = 3 }, byCount);
        Assert.Equal(298, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // Includes the 298 meanings that open with a verb, so 5 meanings have a verb sense in a
        // later alternative alone.
        Assert.Equal(303, meanings.Count(m => Alternatives(m).Any(a => a.StartsWith("TO ", StringComparison.Ordinal))));

        var pairs = entries.Select(WordEntry.Split).ToList();
        Assert.Equal(30, pairs.Count(p => p.Word == p.Meaning));
        // Counts words repeated beside other senses, such as TAXI_TAXI / CAB. The first condition
        // keeps out the 30 whole matches counted just before.
        Assert.Equal(4, pairs.Count(p => p.Word != p.Meaning && Alternatives(p.Meaning).Contains(p.Word)));

        var shared = meanings.GroupBy(m => m).Where(g => g.Count() > 1).ToList();
        Assert.Equal(83, shared.Count);
        // With groups of two or three, 83 groups and 168 entries mean 81 pairs and 2 triples: 162
        // + 6. ÉVI and ÉVES are such a pair, both ANNUAL / YEARLY.
        Assert.Equal(168, shared.Sum(g => g.Count()));
        Assert.All(shared, g => Assert.InRange(g.Count(), 2, 3));

        Assert.Equal(10, meanings.Sum(m => m.Count(c => c == '-')));
        // Six meanings hold the 10 hyphens, since one like FATHER-IN-LAW has two.
        Assert.Equal(6, meanings.Count(m => m.Contains('-', StringComparison.Ordinal)));
        Assert.Equal(29, meanings.Max(m => m.Length));
    }

    // Words that differ only by accents: the plain letter first, acute before diaeresis and double acute.
    [Fact]
    public void Hungarian_words_equal_but_for_accents_come_in_nineteen_pairs()
    {
        var words = Create("hu");
        // Decomposition has to come before the filter, as Ő is a single character until it is
        // split into O and a combining double acute. KÓD and KÖD both become KOD, so two accented
        // words can match without a plain one.
        int Pairs(int length) => List(words, length)
            .Select(e => WordEntry.Split(e).Word.Normalize(System.Text.NormalizationForm.FormD))
            .Select(w => string.Concat(w.Where(c => System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c)
                != System.Globalization.UnicodeCategory.NonSpacingMark)))
            .GroupBy(w => w)
            .Sum(g => g.Count() - 1);
        // Range(3, 4) yields the lengths 3 to 6, and 14 + 5 gives the nineteen of the test's name.
        Assert.Equal([14, 5, 0, 0], Enumerable.Range(3, 4).Select(Pairs));
    }
}
