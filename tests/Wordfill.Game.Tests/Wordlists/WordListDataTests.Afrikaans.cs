/*
 * Holds the expected facts about the Afrikaans word lists and fixed levels as one LanguageRows
 * value, so it is data for checks rather than a check itself. An entry is stored as word,
 * underscore, meaning, and the lists are split by word length, three to six characters. The
 * ListFacts part describes those lists, and the arguments after it describe the twelve fixed
 * levels, the order of chosen pairs and how often rare characters occur. A change to the Afrikaans
 * word data has to be matched here.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// In a level row an underscore hides one character, and the next string gives the hidden ones
    /// in reading order: level 1 is HEK, BLOM, TAFEL without E, B and F, hence EBF. LevelOneTray
    /// has the same letters in another order, BFE. A rare letter is counted in words only: C is 2
    /// although BOELIE has a C in its meaning, while the comma can come only from a meaning.
    /// </summary>
    private static readonly LanguageRows Afrikaans = new(
        new ListFacts(
            "af",
            [204, 393, 327, 428],
            [
                "AAL_EEL", "WYS_WISE / MELODY / MANNER", "AAND_EVENING", "WYSE_MANNER / WAY",
                "AARDE_SOIL / EARTH", "YSTER_IRON", "AALBES_CURRANT", "YSLAND_ICELAND",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWXYÊËÔ",
            Folding(('Ê', "E"), ('Ë', "E"), ('Ô', "O")),
            MeaningCharacters: Latin + " /-,",
            [0, 7, 3, 8],
            [
                (3, null, "AAN_TO / FROM"), (3, null, "BYT_TO BITE / BITE"), (3, null, "HAM_HAM"), (3, null, "WYS_WISE / MELODY / MANNER"),
                (4, null, "MÔRE_TOMORROW"), (4, null, "SKÊR_SCISSORS"), (4, null, "REËN_RAIN"), (4, null, "LEER_TO LEARN / TO TEACH"),
                (5, null, "ÊRENS_SOMEWHERE"), (5, null, "KOEËL_BULLET"), (5, null, "SWAER_BROTHER-IN-LAW"), (5, null, "AFGEE_TO HAND OVER"),
                (6, null, "NÊRENS_NOWHERE"), (6, null, "ITALIË_ITALY"), (6, null, "KREËER_TO CREATE"), (6, null, "BOELIE_BULLY, SOMEONE CRUEL TO OTHERS"),
                // Odd spacing is shown to the player as stored.
                (3, null, "NOG_EVEN/ STILL"), (6, null, "MIDDEL_MEANS  / RESOURCE / WAIST"),
                (6, null, "RATKAS_GEAR-BOX"), (3, null, "BOU_TO BUILD"), (4, null, "TAXI_TAXI"),
            ]),
        LevelOneTray: "BFE",
        FixedLevels:
        [
            (1, "H_K _LOM TA_EL", "EBF", "GATE / FENCE|FLOWER|TABLE"),
            (2, "VO__ B_OER _OLFY_", "ËLRDN", "BIRD|BROTHER|DOLPHIN"),
            (3, "LU_ DO__ L_PE_", "GRPEL", "AIR / SKY|VILLAGE|SPOON"),
            (4, "_UI S__EN YS__S A_P_L", "BTEKAPE", "MOOD / SHOWER|STONE|FRIDGE|APPLE"),
            (5, "__I _OE_ R__IER WO_TE_", "MEKIIVRL", "MAY|COW|RIVER|CARROT"),
            (6, "__S SW_M _EL__ K__F_E", "JAEGUKOFI", "COAT|TO SWIM|HAPPINESS / LUCK|COFFEE"),
            (7, "_I_L _KI_ _E_OND GR_E_", "WESPGSON", "WHEEL|SHIP|HEALTHY|GREEN"),
            (8, "D_U_F _NG__ V__DE EI_A_D", "RIAELRELN", "GRAPE|HOOK / STING|PEACE|ISLAND"),
            (9, "_O_S _RA_K _A_E_L SI_WE_", "WRDAKMELR", "SAUSAGE|DRAGON|CAMEL|SILVER"),
            (10, "_S_L V_EE_ _O_TER _TR_N_", "EELSBTSAD", "DONKEY|MEAT|BUTTER|BEACH"),
            (11, "_A_ _ERT_G _ÊR_LD _I_SE_", "NGDIWEVSR", "NIGHT|THIRTY|WORLD|FISHERMAN"),
            (12, "S__ON _IE_S _A_EI_ _I_D_G", "KOFTPLSMDA", "CLEAN|BICYCLE|PALACE|AFTERNOON"),
        ],
        FixedEntriesInLists: ["GESOND_HEALTHY", "STRAND_BEACH", "VISSER_FISHERMAN", "SKOON_CLEAN", "MIDDAG_AFTERNOON"],
        OrderedPairs:
        [
            ("LEER_TO LEARN / TO TEACH", "LEËR_ARMY / LEGION"),
            ("ÊRENS_SOMEWHERE", "SWAER_BROTHER-IN-LAW"),
        ],
        RareCharacters:
        [
            ('C', 2, "ACH_OH|CHINA_CHINA"),
            ('X', 2, "TAXI_TAXI|MEXIKO_MEXICO"),
            ('Ô', 1, "MÔRE_TOMORROW"),
            ('Ê', 5, null),
            ('Ë', 12, null),
            (',', 1, "BOELIE_BULLY, SOMEONE CRUEL TO OTHERS"),
        ]);
}
