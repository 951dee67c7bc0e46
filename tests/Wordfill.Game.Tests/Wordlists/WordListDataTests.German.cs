/*
 * States what the German word lists must hold, as one LanguageRows value made of list facts,
 * twelve fixed levels, ordered pairs and rare-character rows. Umlauts are letters of their own in
 * words and trays but sort with their base vowels. Words that ordinary spelling writes with ß
 * appear with SS, and both letters count towards the length: SÜSS is a four-letter word and GRÖSSE
 * a six-letter one.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Folding puts ÄRA, read as ARA, ahead of ZOO, where character codes would put it behind; on a
    /// tie the plain word leads, so BAR precedes BÄR. The marked words, 5 + 23 + 42 + 41 = 111,
    /// equal the umlaut rows, 60 + 28 + 23, so no word mixes two different umlauts. The samples
    /// have null for a position because they state just the length and the entry. LevelOneTray
    /// holds the letters of level 1's tray, AFD, in another order.
    /// </summary>
    private static readonly LanguageRows German = new(
        new ListFacts(
            "de",
            [109, 337, 456, 423],
            [
                "AAL_EEL", "ZUR_TO / AT", "ABER_BUT", "ZWEI_TWO",
                "ABEND_EVENING", "ZWÖLF_TWELVE", "ABSATZ_SALES / PARAGRAPH", "ZURÜCK_BACK",
            ],
            Latin + "ÄÖÜ",
            Folding(('Ä', "A"), ('Ö', "O"), ('Ü', "U")),
            MeaningCharacters: Latin + " /()",
            [5, 23, 42, 41],
            [
                (3, null, "ÄRA_ERA / PERIOD"), (3, null, "BÄR_BEAR"), (3, null, "TUN_TO DO"), (3, null, "ZOO_ZOO"),
                (4, null, "BÖSE_ANGRY / EVIL / BAD"), (4, null, "MÄRZ_MARCH"), (4, null, "ÜBER_OVER / ABOVE / ABOUT"), (4, null, "SÜSS_SWEET"),
                (5, null, "KÖNIG_KING"), (5, null, "GEBEN_TO GIVE"), (5, null, "FLUSS_RIVER"), (5, null, "ZWÖLF_TWELVE"),
                (6, null, "ZAHLEN_TO PAY"), (6, null, "ZÄHLEN_TO COUNT"), (6, null, "GRÖSSE_SIZE"), (6, null, "QUELLE_SOURCE"),
                // Odd spacing is shown to the player as stored.
                (4, null, "WOHL_SURELY / PERHAPS /GREAT"), (5, null, "KUGEL_SPHERE /BALL"),
                (5, null, "MÜTZE_CAP /  HAT"), (5, null, "WEISE_WAY / MANNER /  MELODY"),
                (6, null, "REITER_RIDER (HORSE)"), (3, null, "BAR_BAR / PUB / IN CASH"), (3, null, "UHR_WATCH / CLOCK / HOUR"),
            ]),
        LevelOneTray: "FDA",
        FixedLevels:
        [
            (1, "B_D _RÜH FE_ER", "AFD", "BATH / BATHROOM|EARLY|FEATHER"),
            (2, "LÖ_E K__UT _ONTA_", "WRAMG", "LION|HERB|MONDAY"),
            (3, "_E_ SAN_ B_H_E", "SEDON", "LAKE / SEA|SAND|BEAN"),
            (4, "_OT AP__L FL__S LIE_E", "RFEUSB", "RED|APPLE|RIVER|LOVE"),
            (5, "O_R _REI __RTEN PF_NNE", "HDGAA", "EAR|THREE|GARDEN|PAN / SKILLET"),
            (6, "_U_ AU_E _IS__ M_TT_R", "KHGTCHUE", "COW|EYE|TABLE|MOTHER"),
            (7, "_R_N _NT_ S__SON MU_I_", "GÜEEAITG", "GREEN|DUCK|SEASON|BRAVE"),
            (8, "E_M_R I_SE_ _ALA_ BE_H_R", "IENLSTCE", "BUCKET|ISLAND|SALAD|MUG / CUP"),
            (9, "HE_Z _AU_R _R_U_E FL__EL", "RBETABÜG", "HEART|FARMER|GRAPE|WING"),
            (10, "_A_M B_ET_ A_G_ST _US_E_", "RURTUUMKL", "SPACE / ROOM|BOARD|AUGUST|MUSCLE"),
            (11, "_O_ G_Ü_K G_R_GE _I_TE_", "DMLCAARTR", "CATHEDRAL / DOME|LUCK|GARAGE|KNIGHT"),
            (12, "T_A_M _SS_G GE_ÜS_ _A__ST", "RUEIMEPLA", "DREAM|VINEGAR|VEGETABLES|PALACE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("BAR_BAR / PUB / IN CASH", "BÄR_BEAR"),
            ("BURGER_BURGER", "BÜRGER_CITIZEN"),
            ("ZAHLEN_TO PAY", "ZÄHLEN_TO COUNT"),
            ("ÄRA_ERA / PERIOD", "ZOO_ZOO"),
        ],
        RareCharacters:
        [
            ('Ü', 60, null),
            ('Ä', 28, null),
            ('Ö', 23, null),
            ('(', 1, "REITER_RIDER (HORSE)"),
        ]);
}
