/*
 * Holds the expected values for the Latvian word lists ("lv") and a test of how their letters are
 * stored. The table fixes sizes, sample entries, fixed levels, sort order and character counts,
 * with spelling and spacing kept as the lists have them. The test loads the lists, checks that
 * marked letters are single characters, compares the letters of the shortest list with a fixed set
 * and looks at the one entry tested there for its empty meaning.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The alphabet string puts the marked letters at the end because it states which letters
    /// occur; the order comes from the folding beneath it. CEHS, ČEKS and CEĻŠ are compared as
    /// CEHS, CEKS and CELS, so H, K and L decide. SALS, SĀLS and SĀĻŠ all fold to SALS, and there
    /// the marks break the tie. The digit 2 is permitted in meanings for "2ND". The sample
    /// "DVĪNIS_" ends at its underscore: the word has an empty meaning.
    /// </summary>
    private static readonly LanguageRows Latvian = new(
        new ListFacts(
            "lv",
            [43, 390, 588, 492],
            [
                "ABI_BOTH / EITHER", "UTS_LOUSE", "ABAS_BOTH", "ZUST_TO PERISH / TO DISAPPEAR",
                "ABAKS_ABACUS", "ZVĪŅA_SCALE", "ABONĒT_TO SUBSCRIBE", "ZVEJOT_TO FISH",
            ],
            "ABCDEFGHIJKLMNOPRSTUVZĀČĒĢĪĶĻŅŠŪŽ",
            Folding(('Ā', "A"), ('Č', "C"), ('Ē', "E"), ('Ģ', "G"), ('Ī', "I"), ('Ķ', "K"), ('Ļ', "L"), ('Ņ', "N"), ('Š', "S"), ('Ū', "U"), ('Ž', "Z")),
            MeaningCharacters: Latin + " /()-2",
            [18, 194, 238, 246],
            [
                (3, 3, "ĀDA_SKIN / LEATHER /HIDE"), (3, 23, "EŽA_STRIP OF LAND AT SIDE OF ROAD"), (3, 33, "OSA_EAR ( HANDLE )"),
                (4, 27, "BARS_CROWD / PACK/ FLOCK"), (4, 53, "ČEKS_CHEQUE"), (4, 237, "OTRĀ_SECOND / 2ND"),
                (5, 108, "DAIĻŠ_BEAUFITUL / FAIR"), (5, 140, "DZIĻŠ_DEEP /PROFOUND"), (5, 248, "KOKLE_KOKLE (INSTRUMENT)"),
                (5, 582, "ZNOTS_SON-IN-LAW"),
                (6, 41, "ATRAST_TO DISCOVER / TO FIND / LOCATE"), (6, 90, "ČUGUNS_CAST IRON"), (6, 114, "DVĪNIS_"),
                (6, 205, "ĶĒNIŅŠ_KING"), (6, 245, "LATVIS_LATVIAN"),
                (3, null, "ACS_EYE"), (3, null, "AIZ_BEHIND / AFTER / BEYOND"), (3, null, "ĒST_TO EAT"),
                (4, null, "CEHS_DEPARTMENT / SHOP"), (4, null, "CEĻŠ_ROAD / WAY"), (4, null, "KIJA_CUE (BILLIARD)"),
                (4, null, "BIRT_TO POUR / TO FALL/ TO SNOW"),
                // Misspelt meanings are shown to the player as stored.
                (5, null, "ČAKLS_DILLIGENT / HARD WORKING"), (5, null, "PRECE_GOODS / MERCHANISE"), (5, null, "ĪRISS_FLAG / IRIS (PLANT)"),
                (6, null, "LIESMA_FLAMEE"), (6, null, "ATŅEMT_TO TAKE AWAY / TO SUBSTRACT"), (6, null, "DZĒRVE_CRANE (BIRD)"),
                (6, null, "SVAINE_SISTER-IN-LAW"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "KIE",
        FixedLevels:
        [
            (1, "UP_ _OKS LA_KS", "EKI", "RIVER / STREAM|TREE / WOOD|TIME / WEATHER"),
            (2, "S__A P_LMA _AP_OT", "ULASŅ", "JUICE|PALM TREE|TO DREAM"),
            (3, "OG_ KĀ__ _IL_S", "AREVK", "BERRY|HONEYCOMB|WOLF"),
            (4, "_NA L__US S_E_S E_E_S", "ĒEDIRZR", "SHADOW|ICE|CHEESE|LAKE"),
            (5, "__T B__A M__IKA ST_S_S", "RĪŪDŪZĀT", "TOMORROW|HUT / CABIN|MUSIC|STORY / TALE"),
            (6, "__S TĒ_A _IL__ K__L_", "ACJBDEATS", "EYE|TEA|PICTURE / PAINTING|SAUCEPAN"),
            (7, "_E_E _ĪL_ M__NĪT VI_N_", "ZMPEAILA", "EARTH|DUCK|TO CHANGE / TO VARY|WOOL"),
            (8, "P_T_S _ĪC__ _I_MA AP__CE", "UNLISZERO", "BIRD|GULF / BAY|WINTER|BRACELET"),
            (9, "_O_A _UR_E _P_R_S LĪ_AV_", "SMKPSĀNGA", "BAG / SACK|SHOE|WING|BRIDE"),
            (10, "_R_S R_N_T C__UMS _EL__A", "TĪUĀEPIEJ", "THREE|TO SPEAK / TO TALK|COOKIE|VALLEY"),
            (11, "_A_S _RĒ_LS _ĪP_LS T__P_", "GDKSSOULE", "YEAR|CHAIR|ONION|TULIP"),
            (12, "S__DS _EI_A _A_EL_ _T_ĒT_", "ALMTKPAALS", "SWEET|DAUGHTER / GIRL|CHAPEL|ATHLETE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("ACS_EYE", "ĀDA_SKIN / LEATHER /HIDE"),
            ("ĀDA_SKIN / LEATHER /HIDE", "AIZ_BEHIND / AFTER / BEYOND"),
            ("CEHS_DEPARTMENT / SHOP", "ČEKS_CHEQUE"),
            ("ČEKS_CHEQUE", "CEĻŠ_ROAD / WAY"),
            ("SALS_FROST", "SĀLS_SALT"),
            ("SĀLS_SALT", "SĀĻŠ_SALTY"),
            ("SŪNA_MOSS", "ŠŪNA_CELL"),
        ],
        RareCharacters:
        [
            // No word holds one of these letters twice, so each count is also the number of its letters.
            ('Ā', 182, null), ('Ē', 165, null), ('Ī', 153, null), ('Ū', 80, null), ('Š', 69, null), ('Ķ', 47, null),
            ('Ļ', 41, null), ('Ž', 30, null), ('Ņ', 28, null), ('Ģ', 15, null),
            ('Č', 12, "BUČA_KISS|ČEKS_CHEQUE|ČIPS_CHIP|ČUPA_HEAP / PILE|KIČS_KITSCH|MAČS_MATCH|PUČS_PUTSCH / COUP|"
                + "ČAKLS_DILLIGENT / HARD WORKING|ČELLS_CELLO|ČETRI_FOUR|ČŪSKA_SNAKE|ČUGUNS_CAST IRON"),
            ('H', 11, null),
            ('(', 5, "OSA_EAR ( HANDLE )|KIJA_CUE (BILLIARD)|ĪRISS_FLAG / IRIS (PLANT)|KOKLE_KOKLE (INSTRUMENT)|DZĒRVE_CRANE (BIRD)"),
            ('2', 1, "OTRĀ_SECOND / 2ND"),
            ('-', 2, "ZNOTS_SON-IN-LAW|SVAINE_SISTER-IN-LAW"),
        ]);

    /// <summary>
    /// Word length and place on the board count characters, so a letter made of a base and a
    /// separate mark would take up two places.
    /// </summary>
    [Fact]
    public void Latvian_letters_count_as_single_characters_and_the_short_list_keeps_to_its_letters()
    {
        var words = Create("lv");
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        string[] marked = ["Ā", "Č", "Ē", "Ģ", "Ī", "Ķ", "Ļ", "Ņ", "Š", "Ū", "Ž"];
        // Needs each marked letter in at least one word, whatever its length.
        Assert.All(marked, m => Assert.Contains(all, w => w.Contains(m, StringComparison.Ordinal)));
        // Composed form (FormC) joins a base letter and its mark where one character exists for
        // them, so a word stored with separate marks would change and fail.
        Assert.All(all, w => Assert.Equal(w.Normalize(System.Text.NormalizationForm.FormC), w));
        // Written with separate marks for Ļ and Š, this word would have seven characters instead
        // of five.
        Assert.Contains("DZIĻŠ", words.Letters5.Select(WordEntry.WordOf));

        // Reduces the 3-letter words to the set of their letters. Both sides are sorted by
        // character code, so the comparison is one of sets and the order in which the expected
        // letters are typed does not matter.
        var shortLetters = string.Concat(words.Letters3.Select(WordEntry.WordOf)).Distinct().Order().ToArray();
        // Works in both directions: F, H, J, Č, Ģ, Ķ and Ņ, which the full alphabet has, must stay
        // absent here, and each letter named must occur. A new 3-letter word with one of the seven
        // needs this string changed.
        Assert.Equal("ABCDEGIKLMNOPRSTUVZĀĒĪĻŠŪŽ".Order(), shortLetters);

        // Index 113 counts from 0 and is place 114 in the table's sample row, so entries added or
        // removed earlier in the list move both numbers.
        var (word, meaning) = WordEntry.Split(words.Letters6[113]);
        // A missing meaning comes back from the split as an empty string and not as null.
        Assert.Equal(("DVĪNIS", ""), (word, meaning));
    }
}
