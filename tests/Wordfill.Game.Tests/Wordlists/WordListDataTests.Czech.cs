/*
 * Pins the Czech lists, in which marks are ignored for sorting until two words are otherwise
 * equal. The row gives the expected counts, samples, levels and sort pairs; the single fact loads
 * the lists once with Create("cs") and checks letter positions first, then the form of the
 * meanings, then words that differ only in marks. Plain, which strips the marks, serves the last
 * two of these steps. The totals in the fact cover all four lists together, so one added or
 * removed word can change several of them.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The words' alphabet is Latin without Q, while meanings may use the whole of Latin. Places
    /// count from 1 and show the folding at work: BYT 16, BÝT 17, ČAJ 18, ČÁP 19, CAR 20, ČAS 21,
    /// as if the last four were CAJ, CAP, CAR and CAS. The counts 91, 282, 368 and 296 are words
    /// with a letter outside A to Z. FÁMA_RUMOUR ends in a blank, which is why the last flag is
    /// set.
    /// </summary>
    private static readonly LanguageRows Czech = new(
        new ListFacts(
            "cs",
            [198, 558, 633, 519],
            [
                "ABY_SO THAT", "ZUB_TOOTH", "AHOJ_HELLO / HI", "ZVYK_CUSTOM / HABIT",
                "AGENT_AGENT", "ZVÍŘE_ANIMAL", "AČKOLI_ALTHOUGH", "ŽVÝKAT_TO CHEW",
            ],
            Latin.Replace("Q", "", StringComparison.Ordinal) + "ÁÉÍÓÚÝČĎĚŇŘŠŤŮŽ",
            // Marks are read past, so Č falls among the C words; CH is simply C then H.
            Folding(
                ('Á', "A"), ('Č', "C"), ('Ď', "D"), ('É', "E"), ('Ě', "E"), ('Í', "I"), ('Ň', "N"), ('Ó', "O"),
                ('Ř', "R"), ('Š', "S"), ('Ť', "T"), ('Ú', "U"), ('Ů', "U"), ('Ý', "Y"), ('Ž', "Z")),
            MeaningCharacters: Latin + " /()-",
            [91, 282, 368, 296],
            [
                (3, 16, "BYT_APARTMENT"), (3, 17, "BÝT_TO BE / TO LIVE"), (3, 18, "ČAJ_TEA"), (3, 19, "ČÁP_STORK"),
                (3, 20, "CAR_TSAR"), (3, 21, "ČAS_TIME"), (3, 87, "LOĎ_BOAT / SHIP"), (3, 169, "TÓN_TONE /PITCH"),
                (3, 174, "TRS_BUNCH (OF FLOWERS)"), (4, 34, "CHOD_COURSE"), (4, 43, "CTÍT_TO RESPECT/ TO HONOUR"),
                (4, 93, "FÁMA_RUMOUR "), (4, 131, "HROT_APEX / TIP / SPIKE / POINT"), (4, 160, "KIWI_KIWI"),
                (4, 337, "PLAZ_RETILE"), (4, 338, "PLÁŽ_BEACH"), (5, 187, "KLIKY_PUSH-UPS"), (6, 61, "ČLOVĚK_MANKIND / HUMA"),
                (6, 311, "PŘÍBĚH_HISTORY / STORY/ TALE"), (6, 489, "WHISKY_WHISKY"),
                (4, null, "RADA_ADVICE / TIP"), (4, null, "ŘADA_SERIES / SUCCESSION"), (3, null, "NIL_NILE"),
                (4, null, "BRNO_BRNO"), (5, null, "MÉDIA_MEDIA"), (5, null, "PRAHA_PRAGUE"), (4, null, "ALPY_THE ALPS"),
                (6, null, "EVROPA_EUROPE"), (5, null, "ČESKO_CZECH REPUBLIC"), (6, null, "VENUŠE_VENUS"),
                (3, null, "BÍT_TO BEAT"), (4, null, "ZNÁT_TO KNOW"), (4, null, "LITR_LITRE / LITER"),
                (6, null, "VLÁKNO_FIBRE / FIBER"), (5, null, "ZVĚST_RUMOR / RUMOUR"), (6, null, "TRIČKO_T-SHIRT"),
                // Misspelt, cut and oddly spaced meanings are shown to the player as stored.
                (3, null, "TOŽ_SO /WELL"), (4, null, "SKOK_JUMP/ LEAP"), (4, null, "ZEMĚ_LAND/ GROUND / EARTH"),
                (4, null, "ZÓNA_ZONE /AREA"), (4, null, "TÁGO_CUE (POOL)"), (4, null, "NÉST_TO CARY / TO BEAR"),
                (4, null, "PITÍ_DRING / BEVERAGE"), (4, null, "HNED_INTSTANTLY / IMMEDIATELY"),
                (6, null, "DEBATA_ARGUEMENT / DEBATE"), (5, null, "BUFET_BUFFET / CAFETARIA"),
                (4, null, "DŽEM_JAM / JELLY / MARMELADE"), (5, null, "DRSNÝ_RUDE / ROGH / SEVERE"),
                (6, null, "STUPEŇ_DEGREE / GRADATIO"),
            ],
            FewThreeLetterWords: true,
            MeaningsMayEndInBlank: true),
        LevelOneTray: "NLA",
        FixedLevels:
        [
            (1, "Č_J _EBE PA_ÁC", "ANL", "TEA|SKY|PALACE"),
            (2, "KR__ L_UKA _ELEN_", "ÁLOZÝ", "KING|MEADOW|GREEN"),
            (3, "NO_ ŘE__ P_SE_", "CKAÍŇ", "NIGHT|RIVER|SONG"),
            (4, "_ES D__ŘE RO__Ň Z_T_A", "VOBŽEÍR", "VILLAGE|WELL / GOOD|BARBECUE|TOMORROW"),
            (5, "__A _RA_ J__ERO PO_AS_", "DVHDEZČÍ", "TWO|CASTLE|LAKE|WEATHER"),
            (6, "__V CU_R _RA__ ___NÍK", "LEKBTRČÍŠ", "LION|SUGAR|BROTHER|WAITER"),
            (7, "_L_N _ÍT_ _L_TNA OC_Á_", "SOVRFÉEN", "ELEPHANT|WIND|FLUTE|OCEAN"),
            (8, "_AJ_E _UD__ B__VA DN_ŠE_", "RČHBAAREK", "TOMATO|MUSIC|COLOUR|TODAY"),
            (9, "_Á_A _UB_N _V_T_K TR_UB_", "OZDEKĚÁOA", "OASIS|APRIL|CAULIFLOWER|OVEN"),
            (10, "_K_O M_TÝ_ _R_ŠÍD _ŮL_O_", "ONOLAAPNC", "WINDOW|BUTTERFLY|PEANUT|MIDNIGHT"),
            (11, "_I_ _EČE_ _LI_E C__RO_", "JHVRUCITN", "SOUTH|EVENING|STREET|LEMON"),
            (12, "L__OS _EV_T _A_OD_ _Á_I_E", "OSDĚJHAVNC", "SALMON|NINE|STRAWBERRY|SNOWSTORM / BLIZZARD"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // The unmarked word comes first; marked and unmarked initials interleave.
            ("BYT_APARTMENT", "BÝT_TO BE / TO LIVE"),
            ("RADA_ADVICE / TIP", "ŘADA_SERIES / SUCCESSION"),
            ("ČAJ_TEA", "ČÁP_STORK"),
            ("ČÁP_STORK", "CAR_TSAR"),
            ("CAR_TSAR", "ČAS_TIME"),
            ("PLAZ_RETILE", "PLÁŽ_BEACH"),
            // CH is C followed by H, not a letter after H.
            ("CENA_PRICE / PRIZE / VALUE", "CHOD_COURSE"),
            ("CHOD_COURSE", "CTÍT_TO RESPECT/ TO HONOUR"),
        ],
        RareCharacters:
        [
            ('W', 2, "KIWI_KIWI|WHISKY_WHISKY"),
            ('X', 12, null),
            ('Ď', 6, null),
            ('Ť', 13, null),
            ('Ó', 23, null),
            ('Ň', 25, null),
            ('É', 34, null),
            ('Ú', 37, null),
            ('Ů', 37, null),
            ('(', 2, "TRS_BUNCH (OF FLOWERS)|TÁGO_CUE (POOL)"),
            ('-', 2, "KLIKY_PUSH-UPS|TRIČKO_T-SHIRT"),
        ]);

    [Fact]
    public void Czech_lists_keep_their_letter_rules_and_meaning_shape()
    {
        var words = Create("cs");
        // The checks below go through this, so a CH or a slash in an English meaning cannot affect
        // a test on the word.
        static string WordOf(string e) => WordEntry.Split(e).Word;
        var all = AllEntries(words).ToList();

        // CH takes two places and never stands in a 3-letter word; Ď only ends 3- and 4-letter words.
        Assert.Equal(60, all.Count(e => WordOf(e).Contains("CH", StringComparison.Ordinal)));
        Assert.DoesNotContain(words.Letters3, e => WordOf(e).Contains("CH", StringComparison.Ordinal));
        // Assert.All passes when there is nothing to check; the row's count of 6 for Ď is what
        // makes sure such words exist.
        Assert.All(all.Where(e => WordOf(e).Contains('Ď', StringComparison.Ordinal)), e =>
        {
            Assert.EndsWith("Ď", WordOf(e), StringComparison.Ordinal);
            // Both limits are included. LOĎ, with three letters, is at the lower one.
            Assert.InRange(WordOf(e).Length, 3, 4);
        });
        // Ú and Ů are separate characters with counts of their own in the row; this rule covers Ú
        // alone.
        Assert.DoesNotContain(words.Letters3, e => WordOf(e).Contains('Ú', StringComparison.Ordinal));

        var meanings = all.Select(e => WordEntry.Split(e).Meaning).ToList();
        // Alternatives are slashes plus one: TOOTH has none and falls under 1, SO /WELL falls
        // under 2 whatever its blanks.
        var byAlternatives = meanings.GroupBy(m => m.Count(c => c == '/') + 1).ToDictionary(g => g.Key, g => g.Count());
        // The four counts add up to 1908, the same as 198 + 558 + 633 + 519 in the row, so each
        // entry is accounted for. The single meaning with four alternatives is that of HROT, and
        // one with five would add a key and fail the comparison.
        Assert.Equal(new Dictionary<int, int> { [1] = 1387, [2] = 464, [3] = 56, [4] = 1 }, byAlternatives);
        // Each alternative is looked at, trimmed because a blank usually follows the slash. TO BE
        // / TO LIVE still counts once, since Any asks for one match per meaning.
        Assert.Equal(22, meanings.Count(m => m.Split('/').Any(p => p.Trim().StartsWith("TO ", StringComparison.Ordinal))));
        // The word loses its marks before the comparison, so MÉDIA_MEDIA counts as well as
        // AGENT_AGENT.
        Assert.Equal(50, all.Count(e => WordEntry.Split(e).Meaning == Plain(WordOf(e))));
        // Only unevenly spaced slashes outlast the Replace. The seven are TÓN, CTÍT, PŘÍBĚH, TOŽ,
        // SKOK, ZEMĚ and ZÓNA, and the row lists each of them as stored.
        Assert.Equal(7, meanings.Count(m => m.Replace(" / ", "", StringComparison.Ordinal).Contains('/', StringComparison.Ordinal)));

        // Fourteen pairs of words that differ only in their marks, each in one list.
        var pairs = Enumerable.Range(3, 4)
            .SelectMany(n => List(words, n).GroupBy(e => Plain(WordOf(e))).Where(g => g.Count() > 1))
            .ToList();
        // Removing marks does not change a word's length, so grouping list by list misses no pair.
        // BYT and BÝT, RADA and ŘADA, and PLAZ and PLÁŽ are three of the fourteen.
        Assert.Equal(14, pairs.Count);
    }

    private static string Plain(string word) =>
        new([.. word.Select(c => "ÁČĎÉĚÍŇÓŘŠŤÚŮÝŽ".IndexOf(c, StringComparison.Ordinal) is var i and >= 0 ? "ACDEEINORSTUUYZ"[i] : c)]);
}
