/*
 * Checks the Finnish word lists, whose entries have the form WORD_MEANING with an English meaning.
 * The static Finnish value holds the expected figures, the sort order and the twelve fixed levels.
 * The test counts the letters of the words over all four lists together, then asks of each list
 * alone which of those letters it lacks; the local function Lacking takes its letters from the
 * table of expected counts.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// I_Ä _OKI KE_LO with SJL gives ISÄ, JOKI and KELLO, and the meanings, parted by bars, follow
    /// in the same order. Letters in RareCharacters are counted in the words alone: W has 0
    /// although VESI_WATER has one in its meaning. The hyphen is counted in the meanings.
    /// </summary>
    private static readonly LanguageRows Finnish = new(
        new ListFacts(
            "fi",
            [59, 454, 545, 461],
            [
                "AIE_INTENTION", "YTY_POWER", "AAMU_MORNING", "YLÖS_UP",
                "AHVEN_PERCH", "YÖLLÄ_AT NIGHT", "AAMUYÖ_HOURS EARLY IN  THE MORNING", "YSTÄVÄ_FRIEND",
            ],
            "ABCDEFGHIJKLMNOPRSTUVYZ" + "ÄÖ",
            // Ä sorts as A and Ö as O, not after Z; on a tie the plain letter comes first.
            Folding(('Ä', "A"), ('Ö', "O")),
            MeaningCharacters: Latin + " /-ÂÉ",
            [12, 69, 103, 80],
            [
                (4, 2, "ÄÄNI_VOICE"), (4, 3, "ÄÄRI_END / BRIM"), (4, 4, "AASI_DONKEY"),
                (3, null, "JAA_YES"), (3, null, "JÄÄ_ICE"), (3, null, "ISÄ_FATHER"),
                (4, null, "KOKO_ALL / ENTIRE / FULL / TOTAL"), (4, null, "OLIO_THING"), (4, null, "ÖLJY_OIL"), (4, null, "OLKA_SHOULDER"),
                (4, null, "SADE_RAIN"), (4, null, "SÄDE_RADIUS"), (4, null, "VESI_WATER"), (4, null, "VODA_WATER"),
                (4, null, "JAZZ_JAZZ"), (4, null, "AURA_PLOUGH / PLOW / AURA"), (4, null, "MAKI_LEMUR / MAKI"),
                (5, null, "ALKAA_TO START / TO BEGIN"), (5, null, "PATEE_PÂTÉ"), (5, null, "YLPEÄ_PROUD"), (5, null, "CHILE_CHILE"), (5, null, "VOIDA_TO BE ABLE TO"),
                (5, null, "LANKO_BROTHER-IN-LAW"), (5, null, "YKSIÖ_ONE-ROOM FLAT"),
                (6, null, "PELATA_TO PLAY"), (6, null, "PELÄTÄ_TO BE AFRAID"), (6, null, "VALITA_TO CHOOSE / TO SELEC"),
                // Uneven blanks and separators, the verb without its TO and the misspellings are shown as stored.
                (4, null, "MONO_SKI BOOT "), (4, null, "LOVI_TRANCE / CLEFT /  NOTCH"), (4, null, "KISU_CAT/ KITTY"),
                (4, null, "SISU_GUTS / NERV / WILLPOWER"), (5, null, "ENNEN_BEFORE /  PREVIOUSLY"),
                (5, null, "KOSKA_AS / BECAUSE/ SINCE"), (5, null, "VOIMA_FORCE / POWER/ STRENGHT"),
                (6, null, "HÄMÄRÄ_CLOUDY/ SHADY / OBSCURE"), (6, null, "PYSTYÄ_BE ABLE TO"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "JLS",
        FixedLevels:
        [
            (1, "I_Ä _OKI KE_LO", "SJL", "FATHER|RIVER|CLOCK"),
            (2, "PU__ L_HMÄ _AATT_", "ROEPI", "BROOK / CREEK|COW|BOAT"),
            (3, "JÄ_ KU__ S_RM_", "ÄVAOI", "ICE|PICTURE / IMAGE|FINGER"),
            (4, "_IE L__VA PI__I _UO_I", "TAILVVS", "ROAD|BOAT|CLOUD|YEAR"),
            (5, "__I _AL_ __TELU PE_ME_", "VOKAOTHÄ", "BUTTER|FISH|GAME|SOFT"),
            (6, "__S HU_I _YÖ__ Y__Ä_Ä", "OAPPRÄSTV", "THORN|FUN|WHEEL|FRIEND"),
            (7, "_O_A _UM_ _I_ARA EI_E_", "VDLIKTLN", "WATER|SNOW|GUITAR|YESTERDAY"),
            (8, "T_I_O _OT__ A__KA RI_A_I", "OVKKANKTR", "HOPE|EAGLE|DUCK|KNIGHT"),
            (9, "_O_I _AI_O _E_K_U IS_IS_", "LHMTSRKOÄ", "SALMON|MILK|COUSIN|GRANDFATHER"),
            (10, "_A_U K_RJ_ _A_ANI _UU_I_", "KTIAJPKTO", "STREET|BOOK|JAPAN|CUBE"),
            (11, "_Ä_ E_OK_U K_S_NE _A_VA_", "SÄLUÄITIS", "WEATHER|AUGUST|GLOVE|SKY"),
            (12, "V__HO _YH_Y _L_IV_ _U_A_A", "ELLTOIIHNJ", "MAGICIAN|LANTERN|OLIVE|HONEY"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("JAA_YES", "JÄÄ_ICE"),
            ("TAI_OR", "TÄI_LOUSE"),
            ("KANA_CHICKEN / HEN", "KÄNÄ_DRUNKENNESS"),
            ("MAKI_LEMUR / MAKI", "MÄKI_HILL"),
            ("SADE_RAIN", "SÄDE_RADIUS"),
            ("PASSI_PASSPORT", "PÄSSI_RAM"),
            ("SAARI_ISLAND", "SÄÄRI_SHIN / LEG"),
            ("VAARA_DANGER", "VÄÄRÄ_WRONG / FALSE"),
            ("PELATA_TO PLAY", "PELÄTÄ_TO BE AFRAID"),
            ("OLIO_THING", "ÖLJY_OIL"),
            ("ÖLJY_OIL", "OLKA_SHOULDER"),
            ("YLPEÄ_PROUD", "YÖLLÄ_AT NIGHT"),
        ],
        RareCharacters:
        [
            ('C', 1, "CHILE_CHILE"),
            ('Z', 1, "JAZZ_JAZZ"),
            ('Q', 0, null),
            ('W', 0, null),
            ('-', 10, "APPI_FATHER-IN-LAW|JOJO_YO-YO|KÄLY_SISTER-IN-LAW|VÄVY_SON-IN-LAW|LANKO_BROTHER-IN-LAW|MEILI_E-MAIL|PAITA_SHIRT / T-SHIRT|YKSIÖ_ONE-ROOM FLAT|ANOPPI_MOTHER-IN-LAW|KAKSIO_TWO-ROOM FLAT"),
        ]);

    [Fact]
    public void Finnish_letters_keep_their_counts_over_all_words()
    {
        var words = Create("fi");
        // WordOf yields the word without its meaning, and SelectMany takes that string apart into
        // letters, so a letter standing twice counts twice: JAZZ alone gives Z its 2.
        var counts = AllEntries(words)
            .SelectMany(WordEntry.WordOf)
            .GroupBy(c => c)
            .ToDictionary(g => g.Key, g => g.Count());
        // The counts add up to 7484, the letters of 59 words of 3, 454 of 4, 545 of 5 and 461 of
        // 6. Replacing a word by another of the same length shifts counts but leaves that sum.
        var expected = new Dictionary<char, int>
        {
            ['A'] = 1055, ['I'] = 750, ['K'] = 601, ['U'] = 500, ['T'] = 492, ['S'] = 472, ['O'] = 469,
            ['E'] = 441, ['L'] = 408, ['N'] = 340, ['Ä'] = 327, ['R'] = 275, ['P'] = 264, ['V'] = 220,
            ['H'] = 215, ['M'] = 204, ['Y'] = 160, ['J'] = 114, ['Ö'] = 63, ['D'] = 59, ['B'] = 22,
            ['G'] = 18, ['F'] = 12, ['Z'] = 2, ['C'] = 1,
        };
        // Both sides are sorted by letter because a dictionary promises no order. Keys are
        // compared too, so a letter missing from the table, such as Q, fails just like a wrong
        // count.
        Assert.Equal(expected.OrderBy(p => p.Key), counts.OrderBy(p => p.Key));

        // The letters each list goes without, and the words that open with a marked letter.
        Assert.Equal("BCFGMZ", Lacking(words.Letters3));
        // Z is present here through JAZZ, the one word that has it.
        Assert.Equal("C", Lacking(words.Letters4));
        // C is present here through CHILE.
        Assert.Equal("Z", Lacking(words.Letters5));
        Assert.Equal("CZ", Lacking(words.Letters6));
        // An entry opens with its word, so the meaning need not be cut off first; ÄÄNI and ÖLJY
        // are among the 11.
        Assert.Equal(11, AllEntries(words).Count(e => e[0] is 'Ä' or 'Ö'));

        // Only letters in the expected table can be reported, so Q, W and X never appear in a
        // result. Sorting by character gives the result the fixed order that the literals above
        // rely on.
        string Lacking(IReadOnlyList<string> list) =>
            string.Concat(expected.Keys.Where(c => !list.Any(e => WordEntry.WordOf(e).Contains(c, StringComparison.Ordinal))).Order());
    }
}
