/*
 * Checks the Estonian word lists, whose entries have the form WORD_MEANING with an English
 * meaning. The static Estonian value holds the expected figures and uses EstonianOrder as its sort
 * order. Three tests measure further properties: how often marked letters occur, how many words
 * differ only in their accents, and where a fixed level has a meaning of its own. Each test calls
 * Create for itself and takes nothing from another test.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Ä sorts as A, Õ and Ö as O, Ü as U, Š as S and Ž as Z; on a tie the plain letter comes first.
    private static readonly IComparer<string> EstonianOrder = Folding(
        ('Ä', "A"), ('Õ', "O"), ('Ö', "O"), ('Ü', "U"), ('Š', "S"), ('Ž', "Z"));

    /// <summary>
    /// Positions start at 1: AAM is entry 1 of its list, ÄÄR, compared as AAR, is 2 and AAS is 3. A
    /// null position states no place. In RareCharacters the number counts entries, not occurrences:
    /// Š has 5 although it occurs 6 times, because DUŠŠ holds it twice. FixedEntriesInLists names
    /// 41 of the 45 level words; TERE, MUUSIK, JÄÄTIS and PRAAD are left out because the lists lack
    /// them or give them another meaning.
    /// </summary>
    private static readonly LanguageRows Estonian = new(
        new ListFacts(
            "et",
            [111, 653, 370, 424],
            [
                "AAM_BARREL / CASK", "VÖÖ_BELT", "AABE_LETTER / CHARACTER", "VUTT_QUAIL",
                "AADEL_NOBILITY", "VÕTMA_TO TAKE", "AABITS_ABC BOOK", "VOOLIK_HOSE",
            ],
            "ABDEFGHIJKLMNOPRSTUV" + "ÄÕÖÜŠŽ",
            EstonianOrder,
            MeaningCharacters: Latin + " /()-'É",
            [28, 149, 73, 84],
            [
                (3, 2, "ÄÄR_EDGE / BRIM"), (3, 3, "AAS_LOOP / MEADOW"), (3, 100, "UKS_DOOR"), (3, 101, "ÜKS_ONE"),
                (4, 24, "DUŠŠ_SHOWER"), (4, 45, "HALL_GREY / GRAY"), (4, 46, "HÄLL_CRADLE"), (4, 320, "MINA_I"),
                (5, 26, "DŽÄSS_JAZZ"), (5, 210, "PANDA_PANDA"), (5, 241, "PÖÖRE_TO TURN / TURNING / REVOLUTION"),
                (3, null, "ÄRA_ASIDE / AWAY / OFF / OUT OF"), (3, null, "TEE_PATH / ROAD / ROUTE / TEA"),
                (3, null, "ÜLE_ABOUT / ACROSS / ON / OVER"), (3, null, "ÄMM_MOTHER-IN-LAW"), (3, null, "VÄI_SON-IN-LAW"),
                (4, null, "KOOK_CAKE"), (4, null, "KÖÖK_KITCHEN"), (4, null, "HOBU_HORSE (CHESS)"), (4, null, "KAUA_LONG (TIME)"),
                (4, null, "KÄLI_SISTER-IN-LAW"), (4, null, "NÄÄL_BROTHER-IN-LAW"), (4, null, "MEIL_E-MAIL"), (4, null, "HÜÜD_CRY / TO CRY"),
                (5, null, "ELAMA_TO LIVE"), (5, null, "ETTUR_PAWN (CHESS)"), (5, null, "RISTI_CLUB (CARDS)"), (5, null, "MINIA_DAUGHTER-IN-LAW"),
                (5, null, "TŠEKK_CHEQUE"), (5, null, "TRUMM_DRUM"), (5, null, "TUBLI_GOOD / FINE / GREAT"), (5, null, "PRAAD_TO ROAST"),
                (5, null, "UMBES_ABOUT / APPROXIMATELY / AROUND"),
                (6, null, "JÄÄTIS_ICE CREAM"), (6, null, "DATTEL_DATE (FRUIT)"), (6, null, "PEENAR_BED (GARDEN)"),
                (6, null, "TÖÖKAS_HARD-WORKING"), (6, null, "APTEEK_CHEMIST'S / DRUGSTORE"), (6, null, "KOHVIK_CAFÉ"),
                (6, null, "PÄRAST_AFTER / AFTERWARDS / FOLLOWING"),
                // Uneven separators and the blanks inside the brackets are shown to the player as stored.
                (3, null, "AKT_TO ACT/ DEED / NUDE"), (3, null, "AND_GIFT/ PRESENT"), (3, null, "ALA_AREA /GROUND / TERRITORY"),
                (5, null, "MÄTAS_TURF /SOD"), (6, null, "TASAND_LEVEL /PLANE"), (6, null, "TURVAS_TURF /PEAT"),
                (5, null, "RATSU_KNIGHT ( CHESS )"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "HME",
        FixedLevels:
        [
            (1, "T_RE _UNT KA_IN", "EHM", "HELLO|WOLF|FIREPLACE"),
            (2, "V_L_ P_LEE _ESK_Ö", "ILAKÖ", "WOOL|PALACE|MIDNIGHT"),
            (3, "AG_ JÄ__ _EEN_", "URVME", "DAWN / TWILIGHT|LAKE|SOUVENIR"),
            (4, "_UU S__EP UJ__A S_B_A", "SINUJER", "MOUTH|MUSTARD|SWIMMER|ZEBRA"),
            (5, "__S _EI_ K__TUS ME_U_S", "ÕIHNAKDU", "BLOSSOM|HAY|CACTUS|JELLYFISH"),
            (6, "__U HA_E _UT__ J__T_S", "KÕBAORÄÄI", "THUNDER|BEARD|AUTHOR|ICECREAM"),
            (7, "_E_A _ÄÄ_ _P_ILL UD_N_", "KNHLARUE", "CUTE / PRETTY|VOICE|APRIL|FOGGY / MISTY"),
            (8, "P_A_D _ÄD__ L__LE SI__NE", "RANALUUNI", "ROAST / MAIN COURSE|WEEK|POETRY|BLUE"),
            (9, "_E_K _OM_E _Õ_L_D LA_LJ_", "TLHMJUUUA", "TENT|TOMORROW|CHRISTMAS|SINGER"),
            (10, "_A_U E_AM_ _U_SIK _OK_A_", "SDLAMUOEN", "RAINFALL|TO LIVE|MUSICIAN|OCEAN"),
            (11, "_J_ _ÜÜN_L _AN_AN A__NI_", "OAKABAEDK", "BROOK / STREAM|CANDLE|BANANA|GARDENER"),
            (12, "T__NE _ÄN_V _E_OE_ _I_OO_", "UNTAÕPGPLT", "FEELING|STREET|NEPHEW|PILOT"),
        ],
        FixedEntriesInLists:
        [
            "HUNT_WOLF", "KAMIN_FIREPLACE", "VILL_WOOL", "PALEE_PALACE",
            "KESKÖÖ_MIDNIGHT", "AGU_DAWN / TWILIGHT", "JÄRV_LAKE", "MEENE_SOUVENIR",
            "SUU_MOUTH", "SINEP_MUSTARD", "UJUJA_SWIMMER", "SEBRA_ZEBRA",
            "ÕIS_BLOSSOM", "HEIN_HAY", "KAKTUS_CACTUS", "MEDUUS_JELLYFISH",
            "KÕU_THUNDER", "HABE_BEARD", "AUTOR_AUTHOR", "KENA_CUTE / PRETTY",
            "HÄÄL_VOICE", "APRILL_APRIL", "UDUNE_FOGGY / MISTY", "NÄDAL_WEEK",
            "LUULE_POETRY", "SININE_BLUE", "TELK_TENT", "HOMME_TOMORROW",
            "JÕULUD_CHRISTMAS", "LAULJA_SINGER", "SADU_RAINFALL", "ELAMA_TO LIVE",
            "OOKEAN_OCEAN", "OJA_BROOK / STREAM", "KÜÜNAL_CANDLE", "BANAAN_BANANA",
            "AEDNIK_GARDENER", "TUNNE_FEELING", "TÄNAV_STREET", "ÕEPOEG_NEPHEW",
            "PILOOT_PILOT",
        ],
        OrderedPairs:
        [
            ("AAM_BARREL / CASK", "ÄÄR_EDGE / BRIM"),
            ("ÄÄR_EDGE / BRIM", "AAS_LOOP / MEADOW"),
            ("UKS_DOOR", "ÜKS_ONE"),
            ("KOOK_CAKE", "KÖÖK_KITCHEN"),
            ("HALL_GREY / GRAY", "HÄLL_CRADLE"),
            ("KORTS_WRINKLE", "KÕRTS_TAVERN / INN"),
            ("DUŠŠ_SHOWER", "DÜÜN_DUNE"),
            ("TRUMM_DRUM", "TŠEKK_CHEQUE"),
            ("TŠEKK_CHEQUE", "TUBLI_GOOD / FINE / GREAT"),
            ("DŽÄSS_JAZZ", "DŽIIP_JEEP"),
        ],
        RareCharacters:
        [
            ('Š', 5, "DUŠŠ_SHOWER|MATŠ_MATCH|TŠEKK_CHEQUE|KETŠUP_KETCHUP|KUŠETT_COUCH"),
            ('Ž', 6, "BEEŽ_BEIGE|DŽÄSS_JAZZ|DŽIIP_JEEP|IMIDŽ_IMAGE|GARAAŽ_GARAGE|REŽIIM_MODE / REGIME"),
            ('F', 18, null),
            ('(', 7, "HOBU_HORSE (CHESS)|KAUA_LONG (TIME)|ETTUR_PAWN (CHESS)|RATSU_KNIGHT ( CHESS )|RISTI_CLUB (CARDS)|DATTEL_DATE (FRUIT)|PEENAR_BED (GARDEN)"),
            ('-', 7, "ÄMM_MOTHER-IN-LAW|VÄI_SON-IN-LAW|KÄLI_SISTER-IN-LAW|NÄÄL_BROTHER-IN-LAW|MINIA_DAUGHTER-IN-LAW|MEIL_E-MAIL|TÖÖKAS_HARD-WORKING"),
            ('\'', 1, "APTEEK_CHEMIST'S / DRUGSTORE"),
        ]);

    // Occurrences, not entries: the marked letters are spread over the lists in these numbers.
    [Theory]
    [InlineData('Ä', 126)]
    [InlineData('Õ', 115)]
    [InlineData('Ü', 86)]
    [InlineData('Ö', 58)]
    [InlineData('F', 18)]
    [InlineData('Š', 6)]
    [InlineData('Ž', 6)]
    public void Estonian_letters_occur_as_often_as_the_lists_hold_them(char letter, int occurrences)
    {
        // The meaning is split off before counting, since it holds plain letters too: the F of
        // KAMIN_FIREPLACE would raise the count for F above 18.
        var words = AllEntries(Create("et")).Select(e => WordEntry.Split(e).Word);
        Assert.Equal(occurrences, words.Sum(w => w.Count(c => c == letter)));
    }

    /// <summary>
    /// A letter's index in ÄÕÖÜŠŽ picks the plain letter at the same index in AOOUSZ, and an index
    /// of -1 leaves the letter as it is, so KOOK and KÖÖK both become KOOK and form one group. The
    /// two strings must stay in step. Groups of exactly two are counted: a third word with the same
    /// plain form would lower the count, not raise it.
    /// </summary>
    [Fact]
    public void Estonian_words_equal_but_for_their_accents_come_in_twenty_pairs()
    {
        var words = Create("et");
        int[] pairs = [.. new[] { words.Letters3, words.Letters4, words.Letters5, words.Letters6 }
            .Select(list => list
                .Select(e => WordEntry.Split(e).Word)
                .GroupBy(w => string.Concat(w.Select(c => "ÄÕÖÜŠŽ".IndexOf(c) is var i and >= 0 ? "AOOUSZ"[i] : c)))
                .Count(g => g.Count() == 2))];
        // The counts go by word length, 3 to 6. UKS and ÜKS are the 3-letter pair, KORTS and KÕRTS
        // the 5-letter one; HALL and HÄLL are among the 18.
        Assert.Equal([1, 18, 1, 0], pairs);
    }

    /// <summary>
    /// A fixed level brings its own meanings, so a word can read differently there than in its list
    /// entry, or have no entry at all. Bringing the two into line would break this test.
    /// </summary>
    [Fact]
    public void Estonian_fixed_levels_keep_their_own_meanings_where_the_lists_differ()
    {
        var words = Create("et");
        // Meanings are indexed from 0 in the order of the level's words: index 3 is JÄÄTIS, the
        // fourth word of level 6, whose list entry writes ICE CREAM as two words.
        Assert.Equal("ICECREAM", words.GetFixedLevel(6).meaningWords![3]);
        // PRAAD is the first word of level 8; its list entry has the verb TO ROAST instead.
        Assert.Equal("ROAST / MAIN COURSE", words.GetFixedLevel(8).meaningWords![0]);
        Assert.Contains("JÄÄTIS_ICE CREAM", words.Letters6);
        Assert.Contains("PRAAD_TO ROAST", words.Letters5);
        // TERE belongs to level 1 and MUUSIK to level 10, where HELLO and MUSICIAN come with the
        // level. Adding either word to its list fails here.
        Assert.DoesNotContain(words.Letters4, e => e.StartsWith("TERE_", StringComparison.Ordinal));
        Assert.DoesNotContain(words.Letters6, e => e.StartsWith("MUUSIK_", StringComparison.Ordinal));
    }
}
