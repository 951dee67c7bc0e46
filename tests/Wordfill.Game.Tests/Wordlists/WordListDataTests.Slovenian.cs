namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Added after the 4-letter list was closed: they stand at its end, after ZVON, in this order.
    private static readonly string[] SlovenianLateWords = ["ŠEST", "PRED", "BLOG", "PLAC", "ČASI", "ETER", "LILA", "MEMO"];

    /// <summary>
    /// KOZA and KOŽA tie once the marks are folded away, and the plain spelling then goes first.
    /// This comparer alone would fail on the 4-letter list, where ŠEST stands after ZVON.
    /// </summary>
    private static readonly IComparer<string> SlovenianAlphabetical = Folding(('Č', "C"), ('Š', "S"), ('Ž', "Z"));

    /// <summary>
    /// Has to stay above Slovenian, whose initializer reads it. The two members it uses itself are
    /// read only when a comparison runs.
    /// </summary>
    private static readonly IComparer<string> SlovenianOrder = Comparer<string>.Create((a, b) =>
    {
        // Gives -1 for a word that is not a late one. The late words all have four letters, so
        // words of other lengths reach the first arm of the switch below.
        int late(string w) => Array.IndexOf(SlovenianLateWords, w);
        var (la, lb) = (late(a), late(b));
        // ZVON against ŠEST gives (-1, 0) and so -1: the late word follows although S sorts before
        // Z. PLAC against ČASI gives (3, 4), and the place in the array decides.
        return (la, lb) switch
        {
            (< 0, < 0) => SlovenianAlphabetical.Compare(a, b),
            (< 0, _) => -1,
            (_, < 0) => 1,
            _ => la.CompareTo(lb),
        };
    });

    /// <summary>
    /// Positions count from 1: ZVON is 382, the eight late words take 383 to 390, and 390 is the
    /// size of that list. FixedEntriesInLists names 42 of the 45 fixed entries. The other three
    /// have a list entry with a different meaning text: IGRA is GAME in its level but GAME / PLAY
    /// in the list, BUKEV is BEACH against BEECH, and SIR has a no-break space after CHEESE only in
    /// the list. Changing a meaning on either side can therefore move an entry in or out of that
    /// array.
    /// </summary>
    private static readonly LanguageRows Slovenian = new(
        new ListFacts(
            "sl",
            [92, 390, 571, 525],
            [
                "AKT_TO ACT", "ZOB_TOOTH", "ATOL_ATOLL", "MEMO_MEMO",
                "ADIJO_GOODBYE", "ZUNAJ_OUTSIDE", "ACETON_ACETONE", "ZVONEC_BELL",
            ],
            "ABCDEFGHIJKLMNOPRSTUVZČŠŽ",
            SlovenianOrder,
            MeaningCharacters: Latin + " /\u00A0",
            [12, 53, 103, 112],
            [
                (3, 6, "CAR_TSAR"), (3, 7, "ČAS_TIME"), (3, 8, "CEV_TUBE / PIPE"),
                (3, 26, "JUG_SOUTH\u00A0"), (3, 63, "RIŽ_RICE\u00A0"), (3, 68, "SIR_CHEESE\u00A0"),
                (3, 71, "SOL_SALT\u00A0"), (3, 91, "ZET_SON IN LAW"),
                (4, 33, "ČOLN_BOAT / CRAFT / VESSEL"), (4, 94, "IGRA_GAME / PLAY"), (4, 129, "KOZA_GOAT"),
                (4, 130, "KOŽA_SKIN / LEATHER"), (4, 261, "RELI_TO RALLY "), (4, 273, "SAMO_ALONE/ ONLY"),
                (4, 382, "ZVON_BELL"), (4, 383, "ŠEST_SIX"), (4, 384, "PRED_BEFORE"), (4, 385, "BLOG_BLOG"),
                (4, 386, "PLAC_MARKET / PLACE"), (4, 387, "ČASI_TIMES"), (4, 388, "ETER_ETER"),
                (4, 389, "LILA_LILAC / LAVENDER"),
                (5, 50, "BUKEV_BEECH"), (5, 176, "KOKOS_COCONUT"), (5, 177, "KOKOŠ_HEN / CHICKEN"),
                (6, 409, "SOBOTA_SATERDAY"),
                (5, null, "TAŠČA_MOTHER IN LAW"), (5, null, "POŠTA_POSTOFFICE"), (5, null, "PLIMA_TIDALWAVE"),
                // Misspelt meanings are shown to the player as stored.
                (4, null, "HRUP_NOICE"), (4, null, "RIMA_RYTHME"),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "CSE",
        FixedLevels:
        [
            (1, "P_S _VET ME_TO", "ECS", "DOG|FLOWER|CITY"),
            (2, "IG__ S_VER _ABO_", "RAELD", "GAME|NORTH|SWAN"),
            (3, "VR_ BA__A S_E_A", "TRKRČ", "GARDEN|BOAT|HAPPINESS"),
            (4, "_EP _R_VO _TR_K _RA_A", "LDEOOHN", "BEAUTIFUL / NICE|TREE|CHILD|FOOD"),
            (5, "__L _IB_ __GODA _A_OST", "MIREJARD", "KIND / MILD|FISH|STRAWBERRY|JOY"),
            (6, "__N OT_K _OB__ S__ČE_", "DAODERONN", "DAY|ISLAND|GOOD|SUNNY"),
            (7, "_V_O _LA_ G__AŽA _U_EJ", "ATZTARMZ", "CAR|GOLD|GARAGE|MUSEUM"),
            (8, "F_Z_N _ZV__ M__EC ST_A_T", "AAIIRESRS", "PHEASANT|SPRING|MONTH|PASSION"),
            (9, "_V_Ž _ES_A _L_V_R BE_ED_", "SECTKAISA", "FRESH|ROAD|PIANO|WORD"),
            (10, "_B_D B_KE_ _I_TER _EL_N_", "OEUVBSMOA", "LUNCH|BEACH|INTELLIGENT|MELON"),
            (11, "_I_ _REB_N Z_M_JA _R_CE_", "SRSRELPEJ", "CHEESE|SILVER|EARTH|PRETTY"),
            (12, "O__LA _ED_N _O_OK_ _T_R_A", "BAMEPRASAK", "COAST|SWEET|WEDDING|GRANDMA"),
        ],
        FixedEntriesInLists:
        [
            "PES_DOG", "CVET_FLOWER", "MESTO_CITY", "SEVER_NORTH", "LABOD_SWAN", "VRT_GARDEN",
            "BARKA_BOAT", "SREČA_HAPPINESS", "LEP_BEAUTIFUL / NICE", "DREVO_TREE", "OTROK_CHILD", "HRANA_FOOD",
            "MIL_KIND / MILD", "RIBE_FISH", "JAGODA_STRAWBERRY", "RADOST_JOY", "DAN_DAY", "OTOK_ISLAND",
            "DOBER_GOOD", "SONČEN_SUNNY", "AVTO_CAR", "ZLAT_GOLD", "GARAŽA_GARAGE", "MUZEJ_MUSEUM",
            "FAZAN_PHEASANT", "IZVIR_SPRING", "MESEC_MONTH", "STRAST_PASSION", "SVEŽ_FRESH", "CESTA_ROAD",
            "KLAVIR_PIANO", "BESEDA_WORD", "OBED_LUNCH", "BISTER_INTELLIGENT", "MELONA_MELON", "SREBRN_SILVER",
            "ZEMLJA_EARTH", "PRECEJ_PRETTY", "OBALA_COAST", "MEDEN_SWEET", "POROKA_WEDDING", "STARKA_GRANDMA",
        ],
        OrderedPairs:
        [
            // Č, Š and Ž sort as their plain letters; the plain word comes first.
            ("CAR_TSAR", "ČAS_TIME"),
            ("ČAS_TIME", "CEV_TUBE / PIPE"),
            ("KOZA_GOAT", "KOŽA_SKIN / LEATHER"),
            ("KOKOS_COCONUT", "KOKOŠ_HEN / CHICKEN"),
            ("MASA_MASS", "MAŠA_MASS / SERVICE"),
            ("MOST_BRIDGE", "MOŠT_CIDER / MUST"),
            ("ROZA_PINK", "ROŽA_ROSE"),
            ("SOJA_SOY", "ŠOJA_JAY"),
            // The late entries follow ZVON although the alphabet would put them earlier.
            ("ZVON_BELL", "ŠEST_SIX"),
            ("PLAC_MARKET / PLACE", "ČASI_TIMES"),
        ],
        RareCharacters:
        [
            ('F', 37, null),
            ('\u00A0', 4, "JUG_SOUTH\u00A0|RIŽ_RICE\u00A0|SIR_CHEESE\u00A0|SOL_SALT\u00A0"),
        ]);

    [Fact]
    public void Slovenian_lists_keep_their_letter_rules_and_meaning_shape()
    {
        var words = Create("sl");
        var all = AllEntries(words).ToList();
        var meanings = all.Select(e => WordEntry.Split(e).Meaning).ToList();

        // F does occur in Slovenian, in 37 words by the rare-character rows, but in none of three
        // letters.
        Assert.DoesNotContain(words.Letters3, e => WordEntry.WordOf(e).Contains('F', StringComparison.Ordinal));
        Assert.DoesNotContain(all, e => WordEntry.WordOf(e).IndexOfAny(['Q', 'W', 'X', 'Y']) >= 0);

        // 126 alternatives with " / ", one "/ " and only one meaning with three.
        Assert.Equal(127, meanings.Count(m => m.Contains('/', StringComparison.Ordinal)));
        // The entry that makes the difference to 127 is SAMO_ALONE/ ONLY, whose slash has no blank
        // before it.
        Assert.Equal(126, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        // Slashes are counted in the full entry, which gives the same number as the meaning alone
        // because the alphabet has no slash for words.
        Assert.Equal(["ČOLN_BOAT / CRAFT / VESSEL"], all.Where(e => e.Count(c => c == '/') > 1));

        // Five meanings end in a blank: four in a no-break space, RELI in an ordinary one.
        Assert.Equal(5, meanings.Count(m => m.Length > 0 && char.IsWhiteSpace(m[^1])));
        Assert.Equal(["RELI_TO RALLY "], all.Where(e => e.EndsWith(' ')));
        // Index 25 is position 26, JUG: 3 letters, the underscore, SOUTH and the no-break space
        // make 10. A trimmed entry would have 9.
        Assert.Equal(10, words.Letters3[25].Length);
        // RELI at position 261: 4 + 1 + 8 for TO RALLY + 1 for the final blank.
        Assert.Equal(14, words.Letters4[260].Length);
        Assert.DoesNotContain(meanings, m => m.StartsWith(' ') || m.Contains("  ", StringComparison.Ordinal));
    }
}
