/*
 * States the expected Danish lists, fixed levels and sort order as one row of data, with no test
 * of its own; the words have no English meanings, so entries are bare words and the meaning fields
 * are null.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Æ sorts as the two letters AE and not after Z, so ÆRT reads as AERT and stands second,
    /// between ABE and AND, and ÆSLER opens the five-letter list. The counts 39, 38, 58 and 44 add
    /// up to 179, as do the rare counts 72, 69, 37 and 1 for Ø, Æ, Å and É; adding or removing a
    /// marked word changes both sets.
    /// </summary>
    private static readonly LanguageRows Danish = new(
        new ListFacts(
            "da",
            [154, 196, 256, 226],
            ["ABE", "VIN", "ABER", "VOGN", "ÆSLER", "VISUM", "AFGANG", "VOKSEN"],
            "ABCDEFGHIJKLMNOPRSTUVYZÆØÅÉ",
            Folding(('Æ', "AE"), ('Ø', "O"), ('Å', "A")),
            MeaningCharacters: null,
            [39, 38, 58, 44],
            [
                (3, 2, "ÆRT"), (3, null, "BÅD"), (3, null, "ØST"), (3, null, "TRÆ"),
                (4, null, "ÅBNE"), (4, null, "ÆBLE"), (4, null, "KUPÉ"), (4, null, "SMØR"),
                (5, 1, "ÆSLER"), (5, null, "DVÆRG"), (5, null, "NØGLE"), (5, null, "FORÅR"),
                (6, null, "KØKKEN"), (6, null, "MÅLTID"), (6, null, "ØSTERS"), (6, null, "BENZIN"),
            ]),
        LevelOneTray: "FRÆ",
        FixedLevels:
        [
            (1, "B_K _UGL FE_IE", "ÆFR", null),
            (2, "RE_E E__IKE _ØRDA_", "JDDLG", null),
            (3, "_E_ LØV_ B_OM_T", "VNELS", null),
            (4, "_AM AG__K DI__T MUS_K", "LURSEI", null),
            (5, "M_R HA_L __VEN RE_SER", "OGHAJ", null),
            (6, "_R_ HU_D __VE K_IP_E", "BÆNULLP", null),
            (7, "_P_L _VO_ B__IK KA_F_", "SIHRUTFE", null),
            (8, "K_R_ D_KK_ _NDR_ FR_D_G", "OTÆEUEEA", null),
            (9, "LA_S _VÆ_G _I_T_R OR__OG", "KDRVNEDB", null),
            (10, "_A_E F_RV_ K_N_T _OR_E_", "HRAEUSBGN", null),
            (11, "_A_ B_E_G B_Y_NT _A_KE_", "TGJRLAMRD", null),
            (12, "F_Ø_E _AG_R ST_AN_ _I__OD", "LDBERDBFL", null),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("BAD", "BÅD"),
            ("OST", "ØST"),
            ("NOGLE", "NØGLE"),
            ("ABE", "ÆRT"),
            ("ÆRT", "AND"),
            ("ÆSLER", "AFTEN"),
        ],
        RareCharacters:
        [
            ('É', 1, "KUPÉ"),
            ('Z', 1, "BENZIN"),
            ('Ø', 72, null),
            ('Æ', 69, null),
            ('Å', 37, null),
        ]);
}
