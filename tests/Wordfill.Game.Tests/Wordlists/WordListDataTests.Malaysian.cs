/*
 * Pins down the Malaysian word lists, code "ms", in two ways. A static row holds the expected
 * facts: the sizes of the lists for three to six letters, boundary and sample entries, the sort
 * order, twelve fixed levels and rare characters. The test then loads the lists through Create and
 * AllEntries, takes the entries apart with WordEntry and compares letter and meaning totals. Row
 * and test describe the same 1387 entries, so a changed entry can call for new numbers in both.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// A level's third string gives the letters missing from its pattern in reading order: AY_ _UKA
    /// KE_UN takes U, C and B and becomes AYU, CUKA and KEBUN. LevelOneTray holds the same three
    /// letters in another order. The four zeros are the counts of words with marked letters for
    /// each length; with none here, plain ordinal order is enough.
    /// </summary>
    private static readonly LanguageRows Malaysian = new(
        new ListFacts(
            "ms",
            [61, 376, 548, 402],
            [
                "ABU_ASH", "WAP_VAPOR / STEAM", "ABAD_CENTURY", "WIRA_HERO",
                "ABADI_ETERNAL", "WARNA_COLOUR", "ADEGAN_SCENE", "ZAMRUD_EMERALD",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWYZ",
            StringComparer.Ordinal,
            MeaningCharacters: Latin + " /()-",
            [0, 0, 0, 0],
            [
                (3, null, "ADA_TO HAVE / TO POSSESS"), (3, null, "GAS_GAS"),
                (4, null, "BUAT_TO MAKE / TO DO / DEVELOP"), (4, null, "UTUS_TO SEND / TO POST"),
                (4, null, "CIKU_SAPODILLA (FRUIT)"), (4, null, "LAVA_LAVA"),
                (5, null, "ABANG_ELDER BROTHER"), (5, null, "KURMA_DATE (FRUIT)"), (5, null, "BUSUR_BOW (AND ARROW)"),
                (5, null, "DAHAN_BRANCH (PLANT)"), (5, null, "DODOL_DODOL (DELICACY)"), (5, null, "APRIL_APRIL"),
                (5, null, "KOLOT_ANTIQUE / OLD-FASHIONED"), (5, null, "BATIK_BATIK / DYEING METHOD"),
                (6, null, "TOMATO_TOMATO"), (6, null, "WARUNG_STALL / BOOTH / KIOSK"), (6, null, "BORANG_FORM (DOCUMENT)"),
                (6, null, "MAGNET_MAGNET"), (6, null, "PLANET_PLANET"), (6, null, "VANILA_VANILLA"),
                // Shown to the player as stored: a trailing blank and two lopsided separators.
                (6, 81, "CENDOL_CENDOL / DRINK "), (3, null, "KEM_CAMP /CAMPING"), (4, null, "AYUN_TO SWING/ TO ROCK"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "CBU",
        FixedLevels:
        [
            (1, "AY_ _UKA KE_UN", "UCB", "PRETTY / BEAUTIFUL|VINEGAR|GARDEN"),
            (2, "R__A S_RAI _ET_NG", "USEPA", "DEER|LEMON GRASS|AFTERNOON"),
            (3, "JU_ GU__ _A_AI", "NLACB", "JUNE|SUGAR|CHILLI PEPPER"),
            (4, "_BU B__IT PE__K _UKA_", "IUKRASN", "MOTHER|HILL|SILVER|SPORT"),
            (5, "__PI M__A T__UNG PA_A_G", "PIUDEPDN", "CHEEK|YOUNG|FLOUR|FIELD"),
            (6, "__H KE_U _UN__ _A_A_G", "TEJDIABYN", "TEA|CHEESE|WORLD|SHADOW"),
            (7, "_A_N _OP_ S__GAI MA_A_", "MIKIUNWR", "TO PLAY|COFFEE|RIVER|ROSE"),
            (8, "L_MA_ _AR__ C__TA SU__AT", "IUGAMINMB", "LEMON / ORANGE|SALT|LOVE|CORK / STOPPER"),
            (9, "_A_U _AL_U _I_G_T MU_IU_", "RBKDPNAZM", "WEDNESDAY|BROTH|MEDAL|MUSEUM"),
            (10, "_N_U R_K_N R__PUT _OY__G", "UGAAUMLAN", "VIOLET / PURPLE|FRIEND|GRASS|BRASS"),
            (11, "_I_ _E_ADA _OM_AT K__U_", "ASSLLPEPK", "ICE|LETTUCE|TO JUMP / TO LEAP|RICE BARN"),
            (12, "K__IS _NT_N _E_IG_ _A_TU_", "UMIAPRIZIN", "MOUSTACHE|DIAMOND|WATER WELL|OLIVE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("BORANG_FORM (DOCUMENT)", "CENDOL_CENDOL / DRINK "),
            ("VANILA_VANILLA", "WARUNG_STALL / BOOTH / KIOSK"),
            ("ZAITUN_OLIVE", "ZAMRUD_EMERALD"),
        ],
        RareCharacters:
        [
            ('V', 2, "LAVA_LAVA|VANILA_VANILLA"),
            ('Z', 8, "IZIN_PERMISSION|BAZAR_BAZAAR|LAZIM_USUAL / COMMON|MUZIK_MUSIC|MUZIUM_MUSEUM|REZEKI_SUSTENANCE / FORTUNE|ZAITUN_OLIVE|ZAMRUD_EMERALD"),
            ('F', 27, null),
            ('W', 34, null),
            ('(', 6, "CIKU_SAPODILLA (FRUIT)|BUSUR_BOW (AND ARROW)|DAHAN_BRANCH (PLANT)|DODOL_DODOL (DELICACY)|KURMA_DATE (FRUIT)|BORANG_FORM (DOCUMENT)"),
            ('-', 1, "KOLOT_ANTIQUE / OLD-FASHIONED"),
        ]);

    /// <summary>
    /// Totals over the whole vocabulary catch an edit that leaves the list sizes and the samples
    /// intact, such as one wrong letter in the middle of a list.
    /// </summary>
    [Fact]
    public void Malaysian_letters_and_meaning_forms_come_in_their_numbers()
    {
        var entries = AllEntries(Create("ms")).ToList();
        var words = entries.Select(WordEntry.WordOf).ToList();
        var letters = string.Concat(words);
        // Follows from the list sizes: 3*61 + 4*376 + 5*548 + 6*402 = 6839.
        Assert.Equal(6839, letters.Length);
        // Counts words, not letters: ADA adds one here but two to A1419 below.
        Assert.Equal(1030, words.Count(w => w.Contains('A')));
        // Sorting by falling count and then by letter keeps the string stable even if two letters
        // come to tie. The 24 letters listed are the row's whole alphabet, which has no Q or X.
        Assert.Equal(
            "A1419 U516 I504 N449 K385 E377 R345 L325 T297 B296 S291 G273 M249 P225 H194 D185 C130 O128 J117 Y62 W35 F27 Z8 V2",
            string.Join(' ', letters.GroupBy(c => c).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).Select(g => $"{g.Key}{g.Count()}")));

        // The two lopsided slashes do not split a meaning here.
        var meanings = entries.Select(e => WordEntry.Split(e).Meaning).ToList();
        var alternatives = meanings.Select(m => m.Split(" / ").Length).ToList();
        // 910 + 434 + 43 = 1387, the size of all four lists together, so no meaning has four
        // alternatives or more.
        Assert.Equal([910, 434, 43], Enumerable.Range(1, 3).Select(k => alternatives.Count(a => a == k)));
        // The blank after TO keeps TOMATO out. A meaning counts once, however many of its
        // alternatives are verbs.
        Assert.Equal(163, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
    }
}
