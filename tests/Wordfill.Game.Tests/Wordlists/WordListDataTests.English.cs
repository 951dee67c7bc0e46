/*
 * Holds the expected figures for the English word lists as one static LanguageRows value: list
 * sizes, first and last entries, letters, sort order, chosen positions and the twelve fixed
 * levels. The entries are bare words, so no meanings are expected.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The gaps of a level take its letters from left to right: C_N _AME BE_CH with AGA gives CAN,
    /// GAME and BEACH. LevelOneTray holds the same three letters in another order.
    /// </summary>
    private static readonly LanguageRows English = new(
        new ListFacts(
            "en",
            [160, 490, 487, 410],
            ["ACT", "ZOO", "ALSO", "ZONE", "ABOUT", "ZEBRA", "ABROAD", "YELLOW"],
            Latin,
            StringComparer.Ordinal,
            MeaningCharacters: null,
            [0, 0, 0, 0],
            [(6, 197, "ISLAND"), (6, 198, "JACKET"), (6, 199, "JUNIOR"), (3, 28, "CAN"), (5, 34, "BEACH")]),
        LevelOneTray: "GAA",
        FixedLevels:
        [
            (1, "C_N _AME BE_CH", "AGA", null),
            (2, "SW_N O__VE _RAVE_", "ALITL", null),
            (3, "_O_ SAN_ F_MI_Y", "DGDAL", null),
            (4, "_IE LO__ GL__E CAN_Y", "PVEOBD", null),
            (5, "A_M DU_E __ILD PA_ACE", "RNCHL", null),
            (6, "_E_ VI_W _IG__ C_RR_T", "SAETERAO", null),
            (7, "_O_K _AD_ S__LE AB_V_", "RCLYMIOE", null),
            (8, "F_E_ S_AL_ _ILL_ PU_P_E", "ULCEVARL", null),
            (9, "FL_W _PA_N _I_C_E TW__TY", "OSICRLEN", null),
            (10, "_A_H W_TC_ S_M_ER _LI_H_", "BTAHUMFGT", null),
            (11, "_U_ B_A_E G_R_EN _A_MO_", "SNRVADSLN", null),
            (12, "C_A_R _AP_R ME_IC_ _S__ND", "HIPEXOILA", null),
        ],
        FixedEntriesInLists: null,
        OrderedPairs: [],
        RareCharacters: []);
}
