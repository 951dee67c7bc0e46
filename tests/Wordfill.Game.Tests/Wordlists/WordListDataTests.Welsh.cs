/*
 * Pins down the Welsh word lists: their sizes, letters, order, sample entries and fixed levels,
 * and how words with digraphs are counted. The Welsh row gathers the expected data, with a folding
 * comparer that sorts circumflex letters as plain vowels. The one test reads the lists from
 * Create("cy") and counts the words with a digraph for each length. Both rest on the same rule,
 * that one character is one letter and one tile, so CH or LL adds two to a word's length and sorts
 * as two letters.
 */
using System.Text.RegularExpressions;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The lists hold 138, 214, 278 and 236 words, 24 of them with a circumflex: 18, 5, 1 and 0 by
    /// length. The rare letters agree: 8 + 6 + 5 + 3 + 1 + 1 = 24. The twelve levels use 45 words,
    /// but FixedEntriesInLists names 44, leaving out DEWIS because its level gives a longer meaning
    /// than the list. A circumflex letter is its own tile: CÂN, AFON and GOFOD hide Â, A and F, so
    /// the first tray needs both Â and A.
    /// </summary>
    private static readonly LanguageRows Welsh = new(
        new ListFacts(
            "cy",
            [138, 214, 278, 236],
            [
                "AER_AIR", "YNO_THERE", "ABAD_ABBOT", "YNYS_ISLAND",
                "ABATY_MONASTERY", "YNTEU_OR / OTHERWISE / THEN", "ACENNU_ACCENT", "YSGAFN_LIGHT",
            ],
            "ABCDEFGHIJLMNOPRSTUWYÂÊÎÔŴŶ",
            Folding(('Â', "A"), ('Ê', "E"), ('Î', "I"), ('Ô', "O"), ('Ŵ', "W"), ('Ŷ', "Y")),
            MeaningCharacters: Latin + " /()-",
            [18, 5, 1, 0],
            [
                (3, null, "LLU_HOST / CROWD / ARMY"), (3, null, "RHY_TOO"), (3, null, "GŴR_MAN / HUSBAND / MALE"), (3, null, "HŶN_ELDER"),
                (3, null, "LLE_PLACE / WHERE / SPACE"), (3, null, "CHI_YOU"), (3, null, "CÂN_SONG / POEM"), (3, null, "CAR_CAR"),
                (4, null, "ADAR_BIRD(S)"), (4, null, "PŴER_POWER"), (4, null, "TRÊN_TRAIN"), (4, null, "BACH_SMALL / LITTLE / YOUNG / KID"),
                (4, null, "GRŴP_GROUP / COMPANY"), (4, null, "GRYF_STRONG"), (4, null, "MEWN_IN / WITHIN / ABOUT / AT / BY"),
                (5, null, "ADDEF_TO ADMIT / TO CONFESS"), (5, null, "GAREJ_GARAGE"), (5, null, "SGWÂR_SQUARE"), (5, null, "LLYFR_BOOK"),
                (6, null, "CHWEGR_MOTHER-IN-LAW"), (6, null, "CEFFYL_HORSE"),
                // The list keeps DEWIS with a shorter meaning than its fixed level.
                (5, null, "DEWIS_TO CHOOSE / TO SELECT"),
                // Odd spacing is shown to the player as stored, trailing blanks included.
                (3, null, "DIG_ANGRY /ANGER"), (5, null, "SEGUR_IDLE /STANDBY"),
                (5, null, "CLOCH_BELL /  STONE"), (5, null, "NABOD_TO KNOW /  TO RECOGNIZE"),
                (4, null, "LLED_WIDTH / BREADTH / PARTLY "), (6, null, "CYWAIN_TO CARRY / TO COLLECT "),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "AFÂ",
        FixedLevels:
        [
            (1, "C_N _FON GO_OD", "ÂAF", "SONG / POEM|RIVER / STREAM|SPACE"),
            (2, "YN_S P__EN _ORSA_", "YLAGF", "ISLAND|PLAIN / BLUNT / CLEAR|TRAIN STATION / BUS STATION"),
            (3, "_Â_ BRW_ G_AU_D", "TNDWD", "FIRE|HOT / HEAT|DAUGHTER-IN-LAW"),
            (4, "_ÊM HA__ BA__N LLY_R", "GULCWF", "GAME / PLAY / MATCH|SUN|BACON|BOOK"),
            (5, "__O TY_U __DAL GW_LLT", "ETFARY", "AGAIN / STILL / YET|TO GROW|REGION / AREA|WILD / MAD"),
            // The second F of FFRIND is hidden while the first stays on the board.
            (6, "_W_ BO_E _YW__ F_RI_D", "DYRTODFN", "TWO|MORNING / EARLY|SAND|FRIEND"),
            (7, "_W_N _RW_ C__RU CO_H_", "GYTMYMCL", "WHITE / BLESSED|HEAVY / BOLD|WALES|CLOAK / MANTLE"),
            (8, "H_Y_ G_RD_ _THR_ HE_F_N", "WLADAODA", "SAIL / HUMOR / FUN / GOODBYE|GARDEN|TEACHER|TO FLY / TO HOVER"),
            (9, "MA_R _OL_U _R_I_H DD__AR", "WGABACAE", "BIG / LARGE / GREAT / TALL|LIGHT / BRIGHT / CLEAR|ARM / BRANCH|EARTH"),
            (10, "_W_L D_WI_ T_W_DD _WI_E_", "TLESYYGBR", "HOLE / BURROW|TO CHOOSE / TO SELECT / CHOICE|WEATHER / CLIMATE|VIPER / ADDER"),
            (11, "_R_ B_Y_A G_L_DD _R_GE_", "ESWTIYCAN", "SINCE / FOR|TO EAT|OTHER|SHELL / GILL / SEASHELL"),
            (12, "U_H_D _AP_R CO_YD_ _H__TR", "COPUGDRES", "ABOVE|PAPER / NEWSPAPER|COOK|LIST / ROW"),
        ],
        FixedEntriesInLists:
        [
            "CÂN_SONG / POEM", "AFON_RIVER / STREAM", "GOFOD_SPACE",
            "YNYS_ISLAND", "PLAEN_PLAIN / BLUNT / CLEAR", "GORSAF_TRAIN STATION / BUS STATION",
            "TÂN_FIRE", "BRWD_HOT / HEAT", "GWAUDD_DAUGHTER-IN-LAW",
            "GÊM_GAME / PLAY / MATCH", "HAUL_SUN", "BACWN_BACON", "LLYFR_BOOK",
            "ETO_AGAIN / STILL / YET", "TYFU_TO GROW", "ARDAL_REGION / AREA", "GWYLLT_WILD / MAD",
            "DWY_TWO", "BORE_MORNING / EARLY", "TYWOD_SAND", "FFRIND_FRIEND",
            "GWYN_WHITE / BLESSED", "TRWM_HEAVY / BOLD", "CYMRU_WALES", "COCHL_CLOAK / MANTLE",
            "HWYL_SAIL / HUMOR / FUN / GOODBYE", "GARDD_GARDEN", "ATHRO_TEACHER", "HEDFAN_TO FLY / TO HOVER",
            "MAWR_BIG / LARGE / GREAT / TALL", "GOLAU_LIGHT / BRIGHT / CLEAR", "BRAICH_ARM / BRANCH", "DDAEAR_EARTH",
            "TWLL_HOLE / BURROW", "TYWYDD_WEATHER / CLIMATE", "GWIBER_VIPER / ADDER",
            "ERS_SINCE / FOR", "BWYTA_TO EAT", "GILYDD_OTHER", "CRAGEN_SHELL / GILL / SEASHELL",
            "UCHOD_ABOVE", "PAPUR_PAPER / NEWSPAPER", "COGYDD_COOK", "RHESTR_LIST / ROW",
        ],
        OrderedPairs:
        [
            // A circumflex letter sorts as its plain vowel; the plain word first on a tie.
            ("CÂN_SONG / POEM", "CAR_CAR"),
            ("TAN_TILL / UNDER", "TÂN_FIRE"),
            ("GRŴP_GROUP / COMPANY", "GRYF_STRONG"),
            // A digraph sorts as its two letters, not as a letter of its own after C.
            ("CEI_QUAY", "CHI_YOU"),
            ("CHI_YOU", "CIG_MEAT"),
        ],
        RareCharacters:
        [
            ('Â', 8, null),
            ('Ê', 6, null),
            ('Ŵ', 5, null),
            ('Ô', 3, null),
            ('Î', 1, "TÎM_TEAM"),
            ('Ŷ', 1, "HŶN_ELDER"),
            ('J', 1, "GAREJ_GARAGE"),
            ('(', 3, "ADAR_BIRD(S)|CWRS_COURSE (LEARNING)|CYNNIG_(TO) OFFER / (TO) ATTEMPT"),
            ('-', 3, "GWELY_BED / CHANNEL / RIVER-BED|CHWEGR_MOTHER-IN-LAW|GWAUDD_DAUGHTER-IN-LAW"),
        ]);

    // A Welsh digraph is two characters and two tiles, so LLE is a three-letter word; the lists
    // hold a fixed number of words with a digraph, and none with PH.
    [Fact]
    public void Welsh_digraphs_count_as_two_letters_in_words_of_every_length()
    {
        var words = Create("cy");
        // Matches spelling only, so any two neighbouring letters of these pairs count. PH is left
        // out because it is checked on its own below.
        var digraph = new Regex("CH|DD|FF|NG|LL|RH|TH");
        // Expected counts by length minus three: 5 of the 138 three-letter words, up to 98 of the
        // 236 six-letter ones.
        int[] withDigraph = [5, 55, 66, 98];
        for (var length = 3; length <= 6; length++)
        {
            var bare = List(words, length).Select(WordEntry.WordOf).ToList();
            // IsMatch counts a word once, however many digraphs it holds.
            Assert.Equal(withDigraph[length - 3], bare.Count(w => digraph.IsMatch(w)));
            // Without this check a new word with PH would go unnoticed, as the pattern above does
            // not look for it.
            Assert.DoesNotContain(bare, w => w.Contains("PH", StringComparison.Ordinal));
        }
        // LLE is L, L, E and BACH is B, A, C, H. Were a digraph one letter, they would belong to
        // lengths two and three, and no list starts below three.
        Assert.Contains("LLE", List(words, 3).Select(WordEntry.WordOf));
        Assert.Contains("BACH", List(words, 4).Select(WordEntry.WordOf));
    }
}
