/*
 * Pins the content of the Spanish word lists, as a table of expected facts and as tests for rules
 * that the table cannot express. The table fixes sizes, alphabet, order, sample entries, rare
 * characters and the twelve fixed levels. The tests then look at neighbours that differ by a mark,
 * at accents within a word, at the punctuation of meanings list by list, and at the fixed words
 * that also occur in a list. They all start from Create("es"), and irregular spacing in a meaning
 * counts as part of the expected text.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Ñ is filed as N and not as a letter of its own after N: CAÑÓN compares as CANON and so
    /// precedes CANTO. The rare-character rows count letters in the word and punctuation in the
    /// meaning: W has 1, for KIWI, although meanings such as DOWN hold it too. A null there gives
    /// the count without naming the entries. É is allowed in meanings because of CLICHÉ and CANAPÉ,
    /// which keep it in both halves.
    /// </summary>
    private static readonly LanguageRows Spanish = new(
        new ListFacts(
            "es",
            [69, 385, 630, 802],
            [
                "AHÍ_OVER THERE / THERE", "VOZ_VOICE", "ABRA_INLET / BAY / PASS", "ZONA_ZONE / AREA",
                "ABAJO_DOWN", "ZURDO_LEFT-HANDED", "ABEDUL_BIRCH TREE", "ZARPAR_TO SET SAIL",
            ],
            Latin + "ÁÉÍÓÚÑ",
            Folding(('Á', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ú', "U"), ('Ñ', "N")),
            MeaningCharacters: Latin + " /-()[],!É",
            [13, 38, 90, 156],
            [
                (3, null, "OJO_EYE"), (3, null, "AÚN_YET / STILL"), (3, null, "UÑA_FINGERNAIL"),
                (3, null, "OÍR_TO HEAR / TO LISTEN"), (3, null, "POR_MULTIPLIED BY"), (3, null, "FAX_FAX"),
                (4, null, "LAZO_LASSO / BOW / RIBBON / TIE"), (4, null, "MINA_MINE ( DEVICE )"), (4, null, "NIDO_NEST "),
                (4, null, "COMO_LIKE / AS / HOW"), (4, null, "CÓMO_HOW"), (4, null, "KILO_KILO"), (4, null, "KIWI_KIWI"),
                (5, null, "AMIGA_FRIEND [FEMALE]"), (5, null, "BRAVO_WELL DONE ! / FURIOUS"), (5, null, "FLOJO_LAX/ LOOSE / LAZY"),
                (5, null, "ESPÍA_SPY / TO SCOUT"), (5, null, "PIZZA_PIZZA"), (5, null, "CLAVO_CLOVE (SPICE) / NAIL"),
                (5, null, "YERNO_SON-IN-LAW"), (5, null, "SONAR_TO SOUND / TO RING"), (5, null, "SOÑAR_TO DREAM"),
                (6, null, "MORENO_DARK-HAIRED, BROWN"), (6, null, "DESEAR_TO WISH / TO DESIRE / WANT"), (6, null, "CLICHÉ_CLICHÉ"),
                (6, null, "CANAPÉ_CANAPÉ"), (6, null, "BIKINI_BIKINI"), (6, null, "BÚNKER_BUNKER"), (6, null, "QUEMAR_BURN / TO SEAR"),
                (6, null, "BARAJA_DECK (OF CARDS)"), (6, null, "CENTRO_HEART [CENTER]"), (6, null, "ANILLO_RING"),
                // Odd spacing is shown to the player as stored.
                (3, null, "AUN_EVEN /YET"), (3, null, "ASÍ_LIKE THIS / SO /THUS"), (3, null, "DON_DON /FATHER / MISTER"),
                (6, null, "HIERBA_GRASS/ HERB"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "LNÍ",
        FixedLevels:
        [
            (1, "D_A _EÓN MU_DO", "ÍLN", "DAY|LION|WORLD"),
            (2, "NU__ Á_BOL _ELF_N", "BERDÍ", "CLOUD / SWARM|TREE|DOLPHIN"),
            (3, "RE_ FA__ C_SN_", "YROIE", "KING|LIGHTHOUSE|SWAN"),
            (4, "_AR F__SA VI__ _ÚN_L", "MREVOTE", "SEA|STRAWBERRY|ALIVE|TUNNEL"),
            (5, "__O _AS_ __LOTO VO_CÁ_", "TÍCAPILN", "UNCLE|HOUSE|PILOT / DRIVER|VOLCANO"),
            (6, "__O ES_E _UC__ A__C_R", "ORTDHAZÚA", "GOLD|EAST|SHOWER|SUGAR"),
            (7, "_A_A _OY_ M__ICA ME_T_", "HDJAÚSNE", "FAIRY / ELF|JEWEL|MUSIC|MIND / BRAIN"),
            (8, "C_B_A _BE__ _OGA_ CO_E_O", "ERAJAHRNJ", "ZEBRA|BEE|HOME|RABBIT"),
            (9, "_E_A _ER_O _O_B_A VI_JA_", "SÑCRSMRAR", "SIGN / SIGNAL|HILL / MOUNTAIN|SHADOW|TO TRAVEL"),
            (10, "_O_O P_AY_ _A_TOR _ES_R_", "TRLACSTOO", "BULL|BEACH|BEAVER|TREASURE"),
            (11, "_A_ R_LA_O Á_R_CA _O_BR_", "SLETFIHME", "SALT|STORY / TALE|AFRICA|MAN"),
            (12, "C__A _NI_LO A__MA_ _C__TE", "ENALNILAEI", "DINNER / SUPPER|RING|ANIMAL|OIL"),
        ],
        FixedEntriesInLists: ["ANILLO_RING"],
        OrderedPairs:
        [
            ("AUN_EVEN /YET", "AÚN_YET / STILL"),
            ("COMO_LIKE / AS / HOW", "CÓMO_HOW"),
            ("SONAR_TO SOUND / TO RING", "SOÑAR_TO DREAM"),
            ("CUANDO_WHEN / AS", "CUÁNDO_WHEN"),
            ("UÑA_FINGERNAIL", "UNO_ONE"),
            ("CAÑÓN_CANNON / CANYON", "CANTO_EDGE"),
            ("AÑADIR_TO ADD", "ANCHOA_ANCHOVY"),
        ],
        RareCharacters:
        [
            ('Ñ', 41, null),
            ('K', 4, "KILO_KILO|KIWI_KIWI|BIKINI_BIKINI|BÚNKER_BUNKER"),
            ('W', 1, "KIWI_KIWI"),
            ('Ü', 0, null),
            ('(', 3, "MINA_MINE ( DEVICE )|CLAVO_CLOVE (SPICE) / NAIL|BARAJA_DECK (OF CARDS)"),
            ('[', 2, "AMIGA_FRIEND [FEMALE]|CENTRO_HEART [CENTER]"),
            ('!', 1, "BRAVO_WELL DONE ! / FURIOUS"),
            (',', 1, "MORENO_DARK-HAIRED, BROWN"),
            ('-', 10, null),
        ]);

    /// <summary>
    /// The pairs are adjacent for two reasons: AUN and AÚN tie after folding, so the plain one goes
    /// first, while UÑA compares as UNA and simply precedes UNO.
    /// </summary>
    [Theory]
    [InlineData("AUN_EVEN /YET", "AÚN_YET / STILL")]
    [InlineData("UÑA_FINGERNAIL", "UNO_ONE")]
    public void Spanish_twins_by_accent_or_tilde_stand_side_by_side(string earlier, string later)
    {
        var list = Create("es").Letters3.ToList();
        // With both entries missing the sides would be 0 and -1, so absence cannot pass for
        // adjacency.
        Assert.Equal(list.IndexOf(earlier) + 1, list.IndexOf(later));
    }

    [Fact]
    public void Spanish_words_carry_one_accent_at_most_and_meanings_keep_their_marks_few()
    {
        var entries = AllEntries(Create("es")).ToList();
        // Only the acute accents count. CAÑÓN passes with one, as the tilde of Ñ is not in the
        // set.
        Assert.DoesNotContain(entries, e => WordEntry.WordOf(e).Count(c => "ÁÉÍÓÚ".Contains(c, StringComparison.Ordinal)) > 1);
        Assert.Equal(
            ["CANAPÉ_CANAPÉ", "CLICHÉ_CLICHÉ"],
            entries.Where(e => WordEntry.Split(e).Meaning.Contains('É', StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // LASSO / BOW / RIBBON / TIE reaches this length: 17 letters and three separators of 3
        // characters. A longer meaning has to raise the number.
        Assert.Equal(26, entries.Max(e => WordEntry.Split(e).Meaning.Length));
    }

    [Fact]
    public void Spanish_meanings_keep_their_stated_shape_list_by_list()
    {
        var words = Create("es");
        // Applies one condition to word and meaning and returns four counts, for the lists of 3,
        // 4, 5 and 6 letters in that order.
        int[] Count(Func<string, string, bool> holds) =>
            [.. Enumerable.Range(3, 4).Select(n => List(words, n).Count(e => holds(WordEntry.Split(e).Word, WordEntry.Split(e).Meaning)))];
        // Any slash counts here, also one with a blank missing as in EVEN /YET.
        Assert.Equal([33, 207, 238, 277], Count((_, m) => m.Contains('/', StringComparison.Ordinal)));
        Assert.Equal([4, 17, 91, 148], Count((_, m) => m.StartsWith("TO ", StringComparison.Ordinal)));
        Assert.Equal([2, 9, 24, 22], Count((w, m) => w == m));
        // One slash parts two alternatives, hence the + 1; a meaning without a slash counts as
        // one.
        var alternatives = AllEntries(words).Select(e => WordEntry.Split(e).Meaning.Count(c => c == '/') + 1).ToList();
        Assert.Equal(100, alternatives.Count(a => a == 3));
        Assert.Equal(["LAZO_LASSO / BOW / RIBBON / TIE"], AllEntries(words).Where(e => WordEntry.Split(e).Meaning.Count(c => c == '/') == 3));
        // Trimming makes LAX/ LOOSE / LAZY give the same clean parts as regular spacing would, so
        // the StartsWith checks below are not misled by a leading blank.
        string[] Alternatives(string m) => [.. m.Split('/').Select(a => a.Trim())];
        var meanings = AllEntries(words).Select(e => WordEntry.Split(e).Meaning).ToList();
        // Counts meanings that open with an infinitive and later drop the TO, as in TO WISH / TO
        // DESIRE / WANT. Skip(1) passes over the first alternative, already tested by the
        // condition before it.
        Assert.Equal(15, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)
            && Alternatives(m).Skip(1).Any(a => !a.StartsWith("TO ", StringComparison.Ordinal))));
        // The opposite mix: the first alternative has no TO but a later one does, which only
        // QUEMAR and ESPÍA show.
        Assert.Equal(["BURN / TO SEAR", "SPY / TO SCOUT"], meanings.Where(m => !m.StartsWith("TO ", StringComparison.Ordinal)
            && Alternatives(m).Skip(1).Any(a => a.StartsWith("TO ", StringComparison.Ordinal))).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Compares bare words, which is stricter than the FixedEntriesInLists row: a fixed word listed
    /// under another meaning would be caught here as well.
    /// </summary>
    [Fact]
    public void Spanish_fixed_level_words_other_than_anillo_stand_in_no_list()
    {
        var words = Create("es");
        var listed = AllEntries(words).Select(WordEntry.WordOf).ToHashSet(StringComparer.Ordinal);
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords).ToList();
        // The null test is needed because the elements of puzzleWords are nullable.
        Assert.Equal(["ANILLO"], fixedWords.Where(w => w is not null && listed.Contains(w)));
    }
}
