/*
 * Checks the Faroese word lists, whose entries are bare words without a meaning. The static
 * Faroese value holds the expected figures and takes its sort order from FaroeseOrder, which wraps
 * a letter folding in one exception for LÓG. The test builds the lists itself and looks at how the
 * marked letters are spread over the words.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The letter counts in RareCharacters add up to 386, more than the 343 marked words, because a
    /// word such as ÆÐR is counted under both Æ and Ð.
    /// </summary>
    private static readonly LanguageRows Faroese = new(
        new ListFacts(
            "fo",
            [87, 212, 273, 210],
            ["ÆÐR", "LÓG", "ABBI", "YVIR", "ÆTLAN", "YRKJA", "ÁÐRENN", "YRKING"],
            "AÁBDÐEFGHIÍJKLMNOÓPRSTUÚVYÝÆØ",
            FaroeseOrder(),
            MeaningCharacters: null,
            [58, 103, 114, 68],
            [
                (3, 1, "ÆÐR"), (3, 2, "AGN"), (3, 3, "AKA"), (3, 4, "APA"), (3, 85, "VÓN"), (3, 86, "ÝLA"), (3, 87, "LÓG"),
                (3, 24, "HAR"), (3, 25, "HÁR"), (3, 54, "NÓT"), (3, 55, "NØT"), (3, 56, "ØÐI"), (3, 57, "ÓDN"),
                (4, 2, "ÁÐUR"), (4, 3, "AKUR"), (4, 4, "ALDA"), (4, 210, "VØRR"), (4, 211, "YRKI"),
                (4, 94, "LÆRA"), (4, 95, "LAMB"),
                (5, 2, "AFTAN"), (5, 3, "AFTUR"), (5, 4, "AKKER"), (5, 271, "VIRKI"), (5, 272, "VØDDI"),
                (5, 265, "VIÐUR"), (5, 266, "VÍÐUR"),
                (6, 2, "AFTANÁ"), (6, 3, "ALBOGI"), (6, 4, "ALDRIN"), (6, 208, "VISSUR"), (6, 209, "VONGUR"),
            ]),
        LevelOneTray: "ETÓ",
        FixedLevels:
        [
            (1, "R_T _YGA AF_AN", "ÓET", null),
            (2, "KÚ_V H__KUR _ONGU_", "GEYVR", null),
            (3, "_Í_ HAV_ D_TT_R", "VNNÓI", null),
            (4, "_NT ÚL__R PY__A TJÚ_U", "OVULSG", null),
            (5, "K_R VA_N __ÐUR SU_MAR", "ÓTVEM", null),
            (6, "_Ú_ MO_D _YG__ B_ÚN_R", "TNLOGJRU", null),
            (7, "_I_A _ØG_ S__GG SP_L_", "VKSAKEÆA", null),
            (8, "A_D_ Á_VU_ _ENT_ BI_H_S", "NALRGALÚ", null),
            (9, "HA_I _EY_A L__K_R SO_PU_", "NLPEYUPR", null),
            (10, "_Y_D B_ØR_ A_B_GI _LO_K_", "BGJKLOKKA", null),
            (11, "_R_ M_Ð_R V_L_UR _E_KU_", "OÐAUILFSR", null),
            (12, "H_V_R _IS_A RE_ÐU_ _E__UR", "ÁUFKYRHIM", null),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("ÆÐR", "AGN"),
            ("HAR", "HÁR"),
            ("NÓT", "NØT"),
            ("ØÐI", "ÓDN"),
            ("LÆRA", "LAMB"),
            ("VIÐUR", "VÍÐUR"),
            ("ÝLA", "LÓG"),
        ],
        RareCharacters:
        [
            ('Á', 52, null),
            ('Í', 50, null),
            ('Ó', 71, null),
            ('Ú', 37, null),
            ('Ý', 16, null),
            ('Ð', 78, null),
            ('Ø', 58, null),
            ('Æ', 24, null),
        ]);

    // Marks are passed over (Æ as AE, Ð as D, Ø as O), plain before marked and Ó before Ø on a
    // tie; LÓG alone stands after every other 3-letter word.
    private static IComparer<string> FaroeseOrder()
    {
        // Æ becomes two letters, so ÆÐR compares as AEDR and stands before AGN, and LÆRA as LAERA
        // before LAMB.
        var folding = Folding(
            ('Á', "A"), ('Í', "I"), ('Ó', "O"), ('Ú', "U"), ('Ý', "Y"), ('Ø', "O"), ('Ð', "D"), ('Æ', "AE"));
        // LÓG would otherwise compare as LOG and land among the L words instead of after ÝLA. When
        // both sides are LÓG, or neither is, the folding decides, so the word is not ranked above
        // itself.
        return Comparer<string>.Create((a, b) =>
            (a == "LÓG", b == "LÓG") switch
            {
                (true, false) => 1,
                (false, true) => -1,
                _ => folding.Compare(a, b),
            });
    }

    [Fact]
    public void Faroese_marked_letters_never_stand_twice_in_one_word()
    {
        // Plain letters may repeat, as B does in ABBI; a repeat matters only for a letter outside
        // Latin.
        var twice = AllEntries(Create("fo"))
            .Where(w => w.GroupBy(c => c).Any(g => g.Count() > 1 && !Latin.Contains(g.Key, StringComparison.Ordinal)));
        Assert.Empty(twice);
        // 343 is the sum of the per-length counts 58, 103, 114 and 68 in the Faroese row, so both
        // have to change together.
        Assert.Equal(343, AllEntries(Create("fo")).Count(w => w.Any(c => !Latin.Contains(c, StringComparison.Ordinal))));
    }
}
