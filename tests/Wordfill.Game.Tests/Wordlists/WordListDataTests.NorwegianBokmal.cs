/*
 * Pins down the Norwegian word lists, code "nb", with a row of expected facts and tests that count
 * across the lists. The row covers sizes, samples, the folded sort order, twelve fixed levels and
 * rare characters. The tests load the lists through Create and then check which fixed level words
 * are also listed, where É may stand, how meanings are divided and how many words look alike once
 * folded. Several totals here can be derived from one another, so an edit to one entry can move
 * more than one number.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Because Æ folds to two letters, ÆRE sorts as AERE and opens its list ahead of ALL, and BÆR,
    /// read as BAER, falls between BAD and BAK. Rare letters are counted in words, but marks such
    /// as the slash in meanings, with each entry counting once: '/' is 276 here although the
    /// meanings hold 295 slashes. A null in place of the names leaves just the count.
    /// </summary>
    private static readonly LanguageRows NorwegianBokmal = new(
        new ListFacts(
            "nb",
            [222, 473, 508, 614],
            [
                "ÆRE_HONOUR / HONOR", "VIS_WISE", "ADEL_NOBILITY", "YRKE_OCCUPATION",
                "ÆRLIG_HONEST", "VOLUM_VOLUME", "ABBEDI_ABBEY", "ZOOLOG_ZOOLOGIST",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWXYZ" + "ÆØÅÉ",
            // Æ reads as AE, so it sorts among the A words rather than after Z.
            Folding(('Æ', "AE"), ('Ø', "O"), ('Å', "A"), ('É', "E")),
            MeaningCharacters: Latin + " /()-12ÂÉ",
            [53, 94, 68, 70],
            [
                (3, 2, "ALL_ALL"), (3, 3, "ALT_EVERYTHING"), (3, 4, "ALV_ELF"),
                (4, 2, "ADJØ_GOODBYE"), (4, 3, "ÅKER_FIELD"), (4, 4, "AKSE_AXIS"),
                (5, 2, "AFTEN_EVENING"), (5, 3, "AGURK_CUCUMBER"), (5, 4, "AKSEL_AXLE"),
                (6, 2, "ABSURD_ABSURD"), (6, 3, "AFRIKA_AFRICA"), (6, 4, "AKKORD_CHORD"),
                (3, null, "DYR_DEAR / EXPENSIVE / ANIMAL"), (3, null, "IDÉ_IDEA"),
                (3, null, "BRO_BRIDGE"), (3, null, "BRU_BRIDGE"),
                (4, null, "KIWI_KIWI ( FRUIT )"), (4, null, "GOLV_FLOOR"), (4, null, "GULV_FLOOR"),
                (4, null, "KAFÉ_CAFE"), (4, null, "CUBA_CUBA"), (4, null, "TAXI_TAXI"), (4, null, "KOKE_TO BOIL"),
                (5, null, "GLANS_SHINE/ GLOSS"), (5, null, "DUSIN_DOZEN (12 PIECES)"), (5, null, "HØYRE_RIGHT ( NOT LEFT )"),
                (5, null, "HUMOR_HUMOUR / HUMOR"), (5, null, "PIZZA_PIZZA"), (5, null, "FERGE_FERRY"), (5, null, "FERJE_FERRY"),
                (6, null, "FETTER_COUSIN (MALE)"), (6, null, "KUSINE_COUSIN ( FEMALE )"), (6, null, "SVOGER_BROTHER-IN-LAW"),
                (6, null, "POSTEI_PÂTÉ"), (6, null, "RESYMÉ_RESUMÉ"), (6, null, "KLISJÉ_CLICHÉ"),
            ]),
        LevelOneTray: "HØO",
        FixedLevels:
        [
            (1, "B_K _VAL MJ_LK", "OHØ", "BOOK|WHALE|MILK"),
            (2, "NI__ B_SØK _ISK_R", "VÅEFE", "LEVEL|VISIT|FISHERMAN"),
            (3, "HU_ KR__ B_Ø_N", "SEMJR", "HOUSE|CREAM|BEAR"),
            (4, "_ØV _E_TE _AF_E _IN_U", "LBLKFVD", "LEAF|BELT|COFFEE|WINDOW"),
            (5, "__E _ÅK_ __RDEN _R_DAG", "BRTEVEÅS", "GLACIER|FOG|WORLD|ANNIVERSARY"),
            (6, "__Ø DA_P _EV__ F__LI_", "SNMBERION", "SNOW|STEAM|BEAVER|VIOLIN"),
            (7, "_M_R _AG_ V__KAN _E_TE", "SØHEULJN", "BUTTER|GARDEN|VOLCANO|GIRL"),
            (8, "S_B_A _TT__ V_N_E LØ_DA_", "ERAENATRG", "ZEBRA|EIGHTEEN|GLOVE|SATURDAY"),
            (9, "_A_E _AK_E _U_I_K SU_KE_", "VSBKMSKKR", "VASE|HILL|MUSIC|SUGAR"),
            (10, "_O_O F_U_A _E_FIN _UT_K_", "FTANDLBIK", "PHOTO|FAUNA|DOLPHIN|SHOP/ STORE"),
            (11, "_A_ _RAT_R F_E_AG _L_BÆ_", "DGKERDBÅR", "DAY|CRATER|FRIDAY|BLUEBERRY"),
            (12, "G__AR _OB_T _T_AN_ _L_T_D", "ITRÅSRDALI", "GUITAR|ROWING BOAT|BEACH|ALWAYS"),
        ],
        FixedEntriesInLists: ["FISKER_FISHERMAN", "JENTE_GIRL"],
        OrderedPairs:
        [
            ("ÆRE_HONOUR / HONOR", "ALL_ALL"),
            ("BAD_BATH", "BÆR_BERRY"),
            ("BÆR_BERRY", "BAK_BEHIND"),
            ("NÆR_CLOSE / NEAR", "NÅL_NEEDLE"),
            ("AND_DUCK", "ÅND_SPIRIT / MIND"),
            ("RAD_ROW", "RÅD_ADVICE"),
            ("MOTE_FASHION", "MØTE_MEETING / TO MEET"),
            ("ALLE_ALL / EVERYONE", "ALLÉ_AVENUE"),
            ("MALER_PAINTER", "MÅLER_METER"),
            ("PRÆRIE_PRAIRIE", "PREKÆR_PRECARIOUS"),
        ],
        RareCharacters:
        [
            ('Q', 0, null),
            ('Ø', 168, null),
            ('Å', 84, null),
            ('Æ', 24, null),
            ('É', 12, null),
            ('C', 9, null),
            ('W', 2, null),
            ('X', 1, "TAXI_TAXI"),
            ('Z', 3, "PIZZA_PIZZA|ZOOLOG_ZOOLOGIST|BLAZER_BLAZER"),
            ('1', 1, "DUSIN_DOZEN (12 PIECES)"),
            ('/', 276, null),
            ('-', 8, null),
            ('(', 5, "KIWI_KIWI ( FRUIT )|HØYRE_RIGHT ( NOT LEFT )|DUSIN_DOZEN (12 PIECES)|FETTER_COUSIN (MALE)|KUSINE_COUSIN ( FEMALE )"),
        ]);

    // Apart from the fisherman and the girl, the words of the fixed levels stand in no list at all.
    [Fact]
    public void Norwegian_fixed_level_words_stay_out_of_the_lists_but_two()
    {
        var words = Create("nb");
        // Keeps the bare words, so a fixed word counts as listed even if the list gives it another
        // meaning.
        var listed = AllEntries(words).Select(WordEntry.WordOf).ToHashSet(StringComparer.Ordinal);
        // puzzleWords can hold empty slots, as levels 1 to 3 use three words and the others four;
        // the filter drops the nulls.
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords).Select(w => w!).ToList();
        // Three levels of three words and nine of four give 9 + 36 = 45.
        Assert.Equal(45, fixedWords.Count);
        // FISKER comes from level 2 and JENTE from level 7. Adding any other fixed word to a list
        // fails here, and FixedEntriesInLists in the row would have to change too.
        Assert.Equal(["FISKER", "JENTE"], fixedWords.Where(listed.Contains).Order(StringComparer.Ordinal));
    }

    // É ends every word that has it; each list's order has no tie that the plain letter does not settle.
    [Fact]
    public void Norwegian_e_acute_only_ends_a_word()
    {
        // Looks at words alone; meanings such as RESUMÉ and CLICHÉ also contain É and would
        // distort the count.
        var marked = AllEntries(Create("nb")).Select(WordEntry.WordOf).Where(w => w.Contains('É', StringComparison.Ordinal)).ToList();
        Assert.Equal(12, marked.Count);
        // IndexOf finds the first É, so this also rules out a second one: RESYMÉ has six letters
        // and must give 5.
        Assert.All(marked, w => Assert.Equal(w.Length - 1, w.IndexOf('É', StringComparison.Ordinal)));
    }

    // The meanings keep their counted shape: alternatives, hyphens, and the words that read alike once
    // Æ, Ø, Å and É are folded (the plain one first, which the order test already checks).
    [Fact]
    public void Norwegian_meanings_and_look_alike_words_keep_their_counts()
    {
        var words = Create("nb");
        var meanings = AllEntries(words).Select(e => WordEntry.Split(e).Meaning).ToList();
        // Splits at a slash with blanks on both sides, so "SHINE/ GLOSS" counts as a single
        // alternative.
        Assert.Equal(256, meanings.Count(m => m.Split(" / ").Length == 2));
        Assert.Equal(19, meanings.Count(m => m.Split(" / ").Length == 3));
        // 256 meanings with one slash, 19 with two and the lopsided one of GLANS make 256 + 38 + 1
        // = 295.
        Assert.Equal(295, meanings.Sum(m => m.Count(c => c == '/')));
        // Eight entries carry hyphens, and BROTHER-IN-LAW has two of them, hence nine.
        Assert.Equal(9, meanings.Sum(m => m.Count(c => c == '-')));
        Assert.Equal(["BROTHER-IN-LAW"], meanings.Where(m => m.Count(c => c == '-') > 1));

        // Repeats the folding of the row's sort order and has to change along with it. Æ needs the
        // string overload of Replace because it becomes two letters.
        static string Fold(string w) => w.Replace("Æ", "AE", StringComparison.Ordinal).Replace('Ø', 'O').Replace('Å', 'A').Replace('É', 'E');
        // Range(3, 4) yields the lengths 3, 4, 5 and 6. Words are compared within one length, and
        // just groups of exactly two are counted.
        var lookAlikes = Enumerable.Range(3, 4)
            .Select(n => List(words, n).Select(WordEntry.WordOf).GroupBy(Fold).Count(g => g.Count() == 2))
            .ToArray();
        // AND and ÅND are among the eight pairs of three letters, ALLE and ALLÉ among the three of
        // four, MALER and MÅLER one of the two of five.
        Assert.Equal([8, 3, 2, 1], lookAlikes);
    }
}
