/*
 * Checks the Frisian word lists, whose entries have the form WORD_MEANING with a Dutch meaning.
 * The static Frisian value holds the expected figures, with a sort order built in place by
 * Folding. One test measures the meanings in lists made with Create. The other goes through the
 * shared game objects: it calls TestGame.Fresh, switches the language in SettingsHelper and only
 * then asks LevelHelper for a meaning, so those steps have to stay in that order.
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The marked words number 24 + 30 + 26 + 21 = 101, and the six marked letters in
    /// RareCharacters also add up to 101, so no word holds two different ones. ÂLD compares as ALD
    /// and stands between AAI and AMT. Where only the marks differ the plain word comes first, as
    /// with WER at 93 and WÊR at 94. FixedEntriesInLists covers 44 of the 45 level words, NOARD
    /// being the one left out.
    /// </summary>
    private static readonly LanguageRows Frisian = new(
        new ListFacts(
            "fy",
            [96, 160, 199, 193],
            [
                "AAI_EI", "WYN_WIND", "ACHT_AANDACHT", "WURD_WOORD",
                "ADRES_ADRES", "WURCH_MOE", "AAIKJE_AAIEN", "WYKEIN_WEEKEND",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWYZ" + "ÂÊÔÚÛÙ",
            Folding(('Â', "A"), ('Ê', "E"), ('Ô', "O"), ('Ú', "U"), ('Û', "U"), ('Ù', "U")),
            MeaningCharacters: Latin + " /,()ÈÉ",
            [24, 30, 26, 21],
            [
                (3, 2, "ÂLD_OUD"), (3, 3, "AMT_AMBT"), (3, 4, "ARK_GEREEDSCHAP"),
                (3, 93, "WER_WEER"), (3, 94, "WÊR_WAAR"), (3, 95, "WOL_WOL"),
                (4, 2, "AKKU_ACCU"), (4, 3, "ALVE_ELF (GETAL)"), (4, 4, "AMER_EMMER"),
                (4, 158, "WIKE_WEEK / WIJKEN"), (4, 159, "WJUK_VLEUGEL"),
                (5, 2, "AKTYF_ACTIEF"), (5, 3, "ÂLDSK_OUDS"), (5, 4, "ALLES_ALLES"),
                (5, 197, "WRÂLD_WERELD"), (5, 198, "WRAME_ZWOEGEN"),
                (6, 2, "AAKLIK_AKELIG"), (6, 3, "AKTEUR_ACTEUR"), (6, 4, "ÂLDHIJ_KIEVIT (MANNETJE)"),
                (6, 191, "WÛNDER_WONDER"), (6, 192, "WURKJE_WERKEN"),
                // Blanks as stored: a double blank is part of these meanings.
                (3, null, "SÊD_ZAT  (VOL)"), (4, null, "FRIJ_VRIJ /  VRIJHEID"),
                (3, null, "PYK_KIP (ROEPWOORD)"), (3, null, "MIN_MIN(DER)"), (3, null, "OAR_ANDER(S)"), (3, null, "IEN_EÉN"),
                (3, null, "BAD_BAD"),
                (4, null, "SLÙS_SLUIS"), (4, null, "BÛSE_(BROEK)ZAK"), (4, null, "JAMK_SCHOON / GOED / VAAK"),
                (4, null, "KRÊM_CRÈME"), (4, null, "AUTO_AUTO"),
                (4, null, "BÔLE_BROOD"), (4, null, "BREA_BROOD"), (4, null, "LILK_LELIJK"), (4, null, "LULK_LELIJK"),
                (5, null, "SIPEL_KNOT, VORM VAN EEN UI"), (5, null, "KREAS_KNAP, NET"), (5, null, "SKREP_HOUVAST, STEUN"),
                (5, null, "HARNS_HARLINGEN"), (5, null, "SNITS_SNEEK"), (5, null, "NOARD_NOORD(EN)"), (5, null, "KAFEE_CAFÉ"),
                (5, null, "FAMKE_MEISJE"), (5, null, "FANKE_MEISJE"), (5, null, "FARSK_VERS"), (5, null, "FERSK_VERS"),
                (5, null, "MAAIE_MET LEDEMATEN ZWAAIEND LOPEN"),
                (6, null, "DRINTE_DRENTHE"), (6, null, "BRABÂN_BRABANT"),
                (6, null, "BEALCH_LICHAAM"), (6, null, "LICHEM_LICHAAM"),
            ]),
        LevelOneTray: "BML",
        FixedLevels:
        [
            (1, "Â_D _LOM HI_EL", "LBM", "OUD|BLOEM|HEMEL"),
            (2, "FY_S D__AME _UOIK_", "TREME", "FIETS|DROMEN|TANTE"),
            (3, "_W_ DRÚ_ G_WO_N", "TAFEA", "TWEE|DRUIF|GEWOON"),
            (4, "_EM AN__K FE__K NOAR_", "MTYRSD", "MOEDER|ANTIEK|VERS|NOORD"),
            (5, "E_R _AAM __RAL TE_RAS", "AFOER", "OOR|MEID|OVERAL|TERRAS"),
            (6, "_Û_ KN_N _ÛK__ B_AR_H", "JNYSERAC", "AVOND|KONIJN|SUIKER|VARKEN"),
            (7, "_N_E _MK_ B__ER FR_E_", "SIOEÛTED", "SNEEUW|OOM|BOTER|VRIJDAG"),
            (8, "B_Ú_ D_LI_ _INN_ RE_G_R", "RNAKSEAE", "BRUIN|DADELIJK|ZON|REIGER"),
            (9, "SK_T _NG_L _E_T_K SO__ER", "AIEBSEUD", "SCHAT|ENGEL|BESTEK|ZOLDER"),
            (10, "_I_K B_ET_ F_O_ST _IT_I_", "FSOERAJTK", "VIS|BOETE|VORST|AZIJN"),
            (11, "_Û_ K_E_N B_A_EM _I_ME_", "MSLAOINMN", "MUIS|KLEREN|BODEM|NIEMAND"),
            (12, "M_R_E _AM_E KR_NT_ _O__ST", "EKFKAETAR", "KERMIS|MEISJE|KRANT|DORST"),
        ],
        // Level 4's NOARD carries a shorter meaning than its list entry "NOARD_NOORD(EN)".
        FixedEntriesInLists:
        [
            "ÂLD_OUD", "BLOM_BLOEM", "HIMEL_HEMEL", "FYTS_FIETS", "DREAME_DROMEN", "MUOIKE_TANTE",
            "TWA_TWEE", "DRÚF_DRUIF", "GEWOAN_GEWOON", "MEM_MOEDER", "ANTYK_ANTIEK", "FERSK_VERS",
            "EAR_OOR", "FAAM_MEID", "OERAL_OVERAL", "TERRAS_TERRAS", "JÛN_AVOND", "KNYN_KONIJN",
            "SÛKER_SUIKER", "BAARCH_VARKEN", "SNIE_SNEEUW", "OMKE_OOM", "BÛTER_BOTER", "FREED_VRIJDAG",
            "BRÚN_BRUIN", "DALIK_DADELIJK", "SINNE_ZON", "REAGER_REIGER", "SKAT_SCHAT", "INGEL_ENGEL",
            "BESTEK_BESTEK", "SOUDER_ZOLDER", "FISK_VIS", "BOETE_BOETE", "FROAST_VORST", "JITTIK_AZIJN",
            "MÛS_MUIS", "KLEAN_KLEREN", "BOAIEM_BODEM", "NIMMEN_NIEMAND", "MERKE_KERMIS", "FAMKE_MEISJE",
            "KRANTE_KRANT", "TOARST_DORST",
        ],
        OrderedPairs:
        [
            ("AAI_EI", "ÂLD_OUD"),
            ("ÂLD_OUD", "AMT_AMBT"),
            ("WER_WEER", "WÊR_WAAR"),
            ("FEST_VEST", "FÊST_VAST"),
            ("TROCH_DOOR", "TRÔCH_TROG"),
            ("ÂLDSK_OUDS", "ALLES_ALLES"),
            ("ÛLE_UIL", "WEI_WEG"),
            ("SLÙS_SLUIS", "SMEL_SMAL"),
        ],
        RareCharacters:
        [
            ('Â', 15, null),
            ('Ê', 14, null),
            ('Ô', 6, null),
            ('Ú', 15, null),
            ('Û', 50, null),
            ('Ù', 1, "SLÙS_SLUIS"),
            ('Y', 27, null),
            ('Z', 11, null),
            ('V', 7, null),
            ('Q', 0, null),
            ('X', 0, null),
            (',', 3, "KREAS_KNAP, NET|SIPEL_KNOT, VORM VAN EEN UI|SKREP_HOUVAST, STEUN"),
            ('(', 19, null),
        ]);

    [Fact]
    public void Frisian_meanings_keep_their_form()
    {
        var all = AllEntries(Create("fy")).ToList();
        var meanings = all.Select(e => WordEntry.Split(e).Meaning).ToList();
        // The extra blank in FRIJ's meaning does not keep it out of the count, since its text
        // still contains blank, slash, blank.
        Assert.Equal(18, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        // The match is exact, marks included; BAD and AUTO are such words.
        Assert.Equal(65, all.Count(e => WordEntry.Split(e).Word == WordEntry.Split(e).Meaning));
        // The longest is MET LEDEMATEN ZWAAIEND LOPEN, the meaning of MAAIE, with 28 characters.
        Assert.Equal(28, meanings.Max(m => m.Length));
        // The result follows the order of the lists, so EÉN, from the 3-letter word IEN, comes
        // before CAFÉ, from the 5-letter word KAFEE.
        Assert.Equal(["EÉN", "CAFÉ"], meanings.Where(m => m.Contains('É', StringComparison.Ordinal)));
        Assert.Equal(["CRÈME"], meanings.Where(m => m.Contains('È', StringComparison.Ordinal)));

        // Five meanings stand twice in one list; every other meaning is its list's own.
        var shared = Enumerable.Range(3, 4)
            .SelectMany(n => List(Create("fy"), n).GroupBy(e => WordEntry.Split(e).Meaning).Where(g => g.Count() > 1))
            .Select(g => g.Key)
            .Order(StringComparer.Ordinal);
        // The words behind them, in this order, are BÔLE and BREA, LILK and LULK, BEALCH and
        // LICHEM, FAMKE and FANKE, FARSK and FERSK. Grouping runs within one list at a time, so a
        // meaning shared only by words of different lengths is not reported.
        Assert.Equal(["BROOD", "LELIJK", "LICHAAM", "MEISJE", "VERS"], shared);
    }

    /// <summary>
    /// WÊR and WER differ in one mark and must give different meanings, so the lookup may not fold
    /// letters as the sort order does. NOARD gives the list's NOORD(EN), not the shorter NOORD of
    /// level 4, the double blank of SÊD survives, and for WOR a question mark is expected.
    /// </summary>
    [Theory]
    [InlineData("NOARD", "NOORD(EN)")]
    [InlineData("SÊD", "ZAT  (VOL)")]
    [InlineData("WÊR", "WAAR")]
    [InlineData("WER", "WEER")]
    [InlineData("WOR", "?")]
    public void Frisian_meanings_are_found_by_the_exact_word_and_kept_as_stored(string word, string meaning)
    {
        TestGame.Fresh();
        // FindWordTranslation is given only the word, so the language has to be set beforehand;
        // the type check that follows confirms that the Frisian list is the current one.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("fy"));
        Assert.IsType<WordsFries>(SettingsHelper.Instance.currentWordList);
        Assert.Equal(meaning, LevelHelper.Instance.FindWordTranslation(word));
    }
}
