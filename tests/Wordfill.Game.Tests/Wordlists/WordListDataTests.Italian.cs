/*
 * Holds the expected values for the Italian word lists ("it") and two tests of traits peculiar to
 * them. The first test looks at where accented letters stand in a word, in the lists and in the
 * fixed levels; the second counts the forms that meanings take, list by list. Both load the lists
 * anew through Create and take entries apart with WordEntry. The counts are exact, so an edit to a
 * stored word or meaning may need matching changes in the table and in the tests.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Shared by the table, where it completes the alphabet, and by the accent test, so a letter
    /// added here is at once permitted in words and looked for by that test.
    /// </summary>
    private const string ItalianMarked = "ÀÈÉÌÒÖÙÜ";

    /// <summary>
    /// The alphabet leaves out J, which agrees with the count of 0 for J below. Â and É are
    /// permitted in meanings because of PÂTÉ. Sorting folds accents first: COSÌ is compared as COSI
    /// and so falls between COSA and COSO, while META and METÀ fold alike and the plain word wins
    /// the tie.
    /// </summary>
    private static readonly LanguageRows Italian = new(
        new ListFacts(
            "it",
            [82, 385, 456, 565],
            [
                "AGO_NEEDLE", "ZOO_ZOO", "ACNE_ACNE", "ZONA_ZONE",
                "ABILE_ABLE / FIT", "ZUPPA_SOUP", "ACULEO_PRICKLE / STING", "VOTARE_TO VOTE",
            ],
            "ABCDEFGHIKLMNOPQRSTUVWXYZ" + ItalianMarked,
            Folding(('À', "A"), ('È', "E"), ('É', "E"), ('Ì', "I"), ('Ò', "O"), ('Ö', "O"), ('Ù', "U"), ('Ü', "U")),
            MeaningCharacters: Latin + " /-'()ÂÉ",
            [7, 19, 9, 13],
            [
                (3, null, "POI_AT LAST / FINALLY / NEXT"), (3, null, "PIÙ_MORE / PLUS"),
                (4, null, "FÖHN_HAIR DRYER"), (4, null, "PATÉ_PÂTÉ"), (4, null, "DADO_DICE / NUT (BOLT)"),
                (4, null, "MINA_MINE ( DEVICE )"), (4, null, "KIWI_KIWI"), (4, null, "TAXI_CAB"), (4, null, "VISO_FACE / TO LOOK"),
                (5, null, "BASTA_THAT'S ENOUGH"), (5, null, "NUORA_DAUGHTER-IN-LAW"), (5, null, "AMICA_FRIEND ( FEMALE )"),
                (5, null, "CITTÀ_TOWN"), (5, null, "MÜSLI_MUESLI"), (5, null, "PIZZA_PIZZA"),
                (6, null, "VOLERE_TO WANT (TO)"), (6, null, "HOCKEY_HOCKEY"), (6, null, "GENERO_SON-IN-LAW"),
                (6, null, "ADULTA_ADULT ( FEMALE )"), (6, null, "CUGINA_COUSIN ( FEMALE )"), (6, null, "PERCHÉ_BECAUSE / WHY"),
                (6, null, "PRESSO_BY / NEXT TO / NEAR"),
                // Odd blanks and separators are shown to the player as stored.
                (4, null, "CODA_LINE  / TAIL / QUEUE"), (4, null, "COME_AS / HOW/ LIKE"), (4, null, "GIRO_ROUND/ TURN"),
                (4, null, "MIRA_AIM /PURPOSE"), (5, null, "CUOCA_COOK  ( FEMALE )"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "FLS",
        FixedLevels:
        [
            (1, "E_T _ARO VA_LE", "SFL", "EAST|LIGHTHOUSE|VALLEY"),
            (2, "BA__ B_RGO _IEL_", "IAOME", "BAY|VILLAGE|HONEY"),
            (3, "UV_ RI__ C_G_O", "ASOIN", "GRAPE|RICE|SWAN"),
            (4, "_UD _S_LA _OL_O _UP_A", "SIOPLZP", "SOUTH|ISLAND|CHICKEN|SOUP"),
            (5, "__O _LF_ __ELLO _I_RNO", "ZIEOANGO", "UNCLE|ELF|RING|DAY"),
            (6, "__O IE_I _CE__ C__QU_", "UNRATOINE", "ONE|YESTERDAY|VINEGAR|FIVE"),
            (7, "_U_A _AG_ C__INA _O_NO", "DNLOUCSN", "DUNE|LAKE|KITCHEN|SLEEP"),
            // The accented letter of LUNEDÌ stays on the board.
            (8, "C_N_O _ER__ F__RE LU_E_Ì", "ETVDEIOND", "HUNDRED|GREEN|FLOWER|MONDAY"),
            (9, "_A_I _IO_O _E_I_E UN_IC_", "OSGCFLCDI", "OASIS|GAME / PLAY|HAPPY / LUCKY|ELEVEN"),
            (10, "_U_E C_ST_ _A_ATO _OL_R_", "NBOASBVAE", "HAZE / CLOUD|COAST|SATURDAY|TO FLY"),
            (11, "_L_ _OMA_I L_M_NE _T_AD_", "BUDNIOSRA", "BLUE|TOMORROW|LEMON|STREET / ROAD"),
            (12, "C__RE _UO_O _A_AG_ _L_E_O", "UOSNGREABR", "HEART|SOUND|GARAGE|TREE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // An accented letter sorts as its base letter, the plain word first.
            ("COSA_WHAT / THING", "COSÌ_SO / THUS"),
            ("COSÌ_SO / THUS", "COSO_THING"),
            ("META_TARGET", "METÀ_HALF / MIDDLE"),
            ("PURE_ALSO", "PURÈ_PUREE"),
            ("PURÈ_PUREE", "PURO_PURE"),
            ("ONESTÀ_HONESTY", "ONESTO_HONEST"),
            ("FÖHN_HAIR DRYER", "FORO_HOLE / FORUM"),
            ("MUSEO_MUSEUM", "MÜSLI_MUESLI"),
        ],
        RareCharacters:
        [
            ('J', 0, null),
            ('K', 6, "KIWI_KIWI|HOCKEY_HOCKEY|KOALA_KOALA|POKER_POKER|KARATE_KARATE|BIKINI_BIKINI"),
            ('W', 1, "KIWI_KIWI"),
            ('X', 2, "TAXI_CAB|BOXE_BOXING"),
            ('Y', 3, "HOCKEY_HOCKEY|YOGA_YOGA|YACHT_YACHT"),
            ('Ö', 1, "FÖHN_HAIR DRYER"),
            ('Ü', 1, "MÜSLI_MUESLI"),
            ('(', 7, null),
            ('\'', 1, "BASTA_THAT'S ENOUGH"),
            ('-', 2, "NUORA_DAUGHTER-IN-LAW|GENERO_SON-IN-LAW"),
        ]);

    /// <summary>
    /// An accent on the last letter, as in CITTÀ or PIÙ, is the normal case and is not reported.
    /// </summary>
    [Fact]
    public void Italian_accents_stand_on_the_last_letter_but_in_two_loanwords()
    {
        var words = Create("it");
        // Dropping the last letter before the search leaves the accents inside the word: CITTÀ
        // becomes CITT and passes, FÖHN becomes FÖH and is kept. The slice needs a word of at
        // least one letter.
        var inside = AllEntries(words)
            .Select(WordEntry.WordOf)
            .Where(w => w[..^1].Any(c => ItalianMarked.Contains(c, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
        Assert.Equal(["FÖHN", "MÜSLI"], inside);
        // The levels give their words whole, without gaps, so LUNEDÌ is found although two of its
        // letters are blanks on the board. The result is not made distinct, so a second accented
        // word would fail the test even if it were LUNEDÌ again.
        Assert.Equal(["LUNEDÌ"], Enumerable.Range(1, 12)
            .SelectMany(n => words.GetFixedLevel(n).puzzleWords)
            .Where(w => w!.Any(c => ItalianMarked.Contains(c, StringComparison.Ordinal))));
    }

    [Fact]
    public void Italian_meanings_keep_their_stated_shape_list_by_list()
    {
        var words = Create("it");
        // Gives four counts, for the lists of 3, 4, 5 and 6 letters in that order, by testing the
        // word and meaning of each entry.
        int[] Count(Func<string, string, bool> holds) =>
            [.. Enumerable.Range(3, 4).Select(n => List(words, n).Count(e => holds(WordEntry.Split(e).Word, WordEntry.Split(e).Meaning)))];
        Assert.Equal([29, 150, 98, 104], Count((_, m) => m.Contains('/', StringComparison.Ordinal)));
        // Looks at the start of the whole meaning, so VISO, "FACE / TO LOOK", is not counted.
        Assert.Equal([0, 6, 5, 43], Count((_, m) => m.StartsWith("TO ", StringComparison.Ordinal)));
        // Counts loanwords spelt the same in both languages, such as KIWI. PATÉ with PÂTÉ differs
        // in one accent and does not count.
        Assert.Equal([8, 26, 13, 16], Count((w, m) => w == m));
        // Counting bare slashes copes with uneven blanks: "AS / HOW/ LIKE" has two slashes and so
        // three alternatives.
        var alternatives = AllEntries(words).Select(e => WordEntry.Split(e).Meaning.Count(c => c == '/') + 1).ToList();
        // The 347 here and the 34 below make 381, the sum of the four slash counts above (29 + 150
        // + 98 + 104), so these figures have to change together.
        Assert.Equal(347, alternatives.Count(a => a == 2));
        Assert.Equal(34, alternatives.Count(a => a == 3));
        Assert.Equal(0, alternatives.Count(a => a > 3));
    }
}
