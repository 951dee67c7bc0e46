/*
 * Pins the Cornish word lists and fixed levels to exact expected data. The static row states the
 * counts, the first and last entry of each length, the alphabet, the sort order, sample entries
 * and the twelve fixed levels; the two facts then load the words with Create("kw") and check what
 * a row has no place for. An entry is a word and its English meaning joined by an underscore,
 * which WordEntry takes apart. Meanings are compared blank for blank, so tidying their spacing in
 * the data breaks these tests.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// In a fixed level each underscore takes the next letter of the text beside it: B_E _ATH BE_YN
    /// with RKN gives BRE, KATH and BENYN, and the meanings follow in the same order between bars.
    /// LevelOneTray holds those same three letters in another order. Rare letters are counted in
    /// the word alone: C has a count of 1 although ALS_CLIFF has a C in its meaning. Ordinal
    /// comparison is enough because the alphabet has no marked letters, which is also why the four
    /// counts after MeaningCharacters are zero.
    /// </summary>
    private static readonly LanguageRows Cornish = new(
        new ListFacts(
            "kw",
            [96, 170, 206, 170],
            [
                "ALS_CLIFF", "YOW_THURSDAY / JUPITER", "AMMA_KISS", "YGOR_OPEN",
                "ALKAN_METAL", "VESTA_VEST", "ABRANS_EYEBROW", "YOWYNK_YOUNG",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWY",
            StringComparer.Ordinal,
            MeaningCharacters: Latin + " /()'",
            [0, 0, 0, 0],
            [
                (3, null, "AYR_AIR"), (3, null, "BRE_HILL"), (3, null, "EUR_HOUR / O'CLOCK"),
                (4, null, "KATH_CAT"), (4, null, "BERR_CALF (OF LEG)"),
                (5, null, "EDHEN_BIRD"), (5, null, "GWEST_(MALE)GUEST"),
                (6, null, "KERNOW_CORNWALL"), (6, null, "MEDHEK_(MALE) DOCTOR"),
                (3, null, "KOG_(MALE) COOK / (MALE) CHEF"), (4, null, "GELL_(LIGHT) BROWN"), (5, null, "MENTA_MINT (HERB)"),
                // Letter pairs are two tiles: KATH and BUDH have four letters, MEDHEK six.
                (4, null, "BUDH_VICTORY / PROFIT"),
                // Odd spacing is shown to the player as stored.
                (5, null, "GWARI_GAME /FUN /PASTIME /PLAY"), (5, null, "KAVOS_FIND /ACQUIRE /GET /HAVE"),
                (6, null, "ASKELL_FIN /WING"), (6, null, "LUGARN_LAMP /LANTERN"),
                (4, null, "BIAN_LITTLE /  SMALL"), (3, null, "KIG_MEAT /  FLESH"), (3, null, "DOR_EARTH / GROUND "),
                (3, null, "MOR_SEA "), (3, null, "TAN_FIRE "), (4, null, "BRAS_BIG /  GREAT"), (4, null, "KOTH_OLD /  AGED"), (4, null, "TOMM_HOT /  WARM"),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "KNR",
        FixedLevels:
        [
            (1, "B_E _ATH BE_YN", "RKN", "HILL|CAT|WOMAN"),
            (2, "AV_N J__KYN _OWYN_", "OERYK", "RIVER|JACKET|YOUNG"),
            (3, "_Y_ GLA_ S_WR_K", "ARSAE", "AIR|BLUE / GREEN / GREY|TASTY"),
            (4, "_ER AL__N SK__H TEG_N", "GKAATE", "WORD|METAL|BOAT|JEWEL /ORNAMENT"),
            (5, "H_V BO_S __SKI KE_NOW", "AODYR", "SUMMER|FOOD / MEAL|TO LEARN / TO TRAIN / TO TEACH|CORNWALL"),
            (6, "_A_ JI_S _AR__ O_DO_L", "TSNMGHMW", "FATHER|JEANS|HORSE|WRESTLING"),
            (7, "_A_V _OW_ D__IT LE_G_", "BRHLELUH", "BEARD|SUN|FUN / PLEASURE|CALF"),
            (8, "B_T_ S_OO_ GWLA_ HE_HYW", "AHKSSD", "COIN|SHIELD|COUNTRY / LAND|TODAY"),
            (9, "LE_R _NE_T _ALT_R MU_KOK", "UOSKES", "FLOOR / GROUND|HONEST|KETTLE|CRAZY / INSANE"),
            (10, "_OWR E_HE_ K_N_OL GWE_E_", "DDNATRS", "WATER / RIVER (IN RIVERNAMES)|BIRD|CANDLE|HELP / AID"),
            (11, "_AN K_S_L I_T_RI SK_IT_", "KOESOWH", "SONG / POEM|CALM / QUIET|HISTORY|TIRED / SLEEPY"),
            (12, "T_S_N _AV_S BR_DE_ KA_TEN", "EEKOORP", "CAKE|TO FIND / TO GET / TO HAVE|BROTHER|CAPTAIN"),
        ],
        FixedEntriesInLists:
        [
            "BRE_HILL", "KATH_CAT", "BENYN_WOMAN", "AVON_RIVER", "YOWYNK_YOUNG", "AYR_AIR", "GLAS_BLUE / GREEN / GREY",
            "ALKAN_METAL", "SKATH_BOAT", "HAV_SUMMER", "KERNOW_CORNWALL", "JINS_JEANS", "MARGH_HORSE", "BARV_BEARD",
            "HOWL_SUN", "BATH_COIN", "SKOOS_SHIELD", "KALTER_KETTLE", "EDHEN_BIRD", "KANTOL_CANDLE", "GWERES_HELP / AID",
            "KAN_SONG / POEM", "KOSEL_CALM / QUIET", "ISTORI_HISTORY", "TESEN_CAKE", "BRODER_BROTHER", "KAPTEN_CAPTAIN",
        ],
        OrderedPairs:
        [
            // CH, DH and the other pairs sort as their two letters.
            ("BYW_ALIVE / LIVING", "CHI_HOUSE / HOME"),
            ("CHI_HOUSE / HOME", "DEG_TEN"),
            ("MEDHEK_(MALE) DOCTOR", "MEDHEL_SOFT / TENDER"),
        ],
        RareCharacters:
        [
            ('C', 1, "CHI_HOUSE / HOME"),
            ('Q', 0, null),
            ('X', 0, null),
            ('Z', 0, null),
            ('\'', 1, "EUR_HOUR / O'CLOCK"),
            ('(', 19, null),
        ]);

    [Fact]
    public void Cornish_fixed_words_that_no_list_holds_stay_out_and_listed_ones_keep_their_list_meaning()
    {
        var words = Create("kw");
        var listed = AllEntries(words).ToList();
        // Meanings are cut off first, so a word is looked up whole and cannot be found inside an
        // English meaning.
        var bare = listed.Select(WordEntry.WordOf).ToHashSet(StringComparer.Ordinal);
        // All six are answers in fixed levels, for example SAWREK in level 3 and GWLAS and HEDHYW
        // in level 8, so a fixed level may use a word that the lists lack.
        Assert.All(new[] { "SAWREK", "GER", "OMDOWL", "LEUGH", "GWLAS", "HEDHYW" }, w => Assert.DoesNotContain(w, bare));

        Assert.Contains("KAVOS_FIND /ACQUIRE /GET /HAVE", listed);
        Assert.Contains("DYSKI_LEARN", listed);
        // A fixed level carries its own meaning text: KAVOS has one wording in the list above and
        // another in level 12, and neither may overwrite the other.
        Assert.Equal("TO FIND / TO GET / TO HAVE", words.GetFixedLevel(12).meaningWords![1]);
        // Number 0 is accepted too, and its second word is the same as that of level 12.
        Assert.Equal("KAVOS", words.GetFixedLevel(0).puzzleWords[1]);
    }

    [Fact]
    public void Cornish_meanings_keep_the_blanks_the_list_is_made_with()
    {
        var entries = AllEntries(Create("kw")).ToList();
        Assert.Equal(["DOR_EARTH / GROUND ", "MOR_SEA ", "TAN_FIRE "], entries.Where(e => e.EndsWith(' ')).Order(StringComparer.Ordinal));
        Assert.Equal(5, entries.Count(e => e.Contains("/  ", StringComparison.Ordinal)));
        // Taking out the regular " / " leaves only slashes with uneven blanks. GAME /FUN /PASTIME
        // /PLAY keeps its " /" and counts; the four are GWARI, KAVOS, ASKELL and LUGARN. Entries
        // with two blanks after the slash belong to the count above.
        Assert.Equal(4, entries.Count(e => WordEntry.Split(e).Meaning.Replace(" / ", "", StringComparison.Ordinal).Contains(" /", StringComparison.Ordinal)
            && !e.Contains("/  ", StringComparison.Ordinal)));
        // Splitting must not trim: the blank after GROUND has to survive. Single also fails the
        // test if DOR is missing or stands twice.
        Assert.Equal("EARTH / GROUND ", WordEntry.Split(entries.Single(e => WordEntry.WordOf(e) == "DOR")).Meaning);
    }
}
