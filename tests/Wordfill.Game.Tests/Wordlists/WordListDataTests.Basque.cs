/*
 * Pins down the Basque word data under code eu: the size of each list from three to six letters,
 * entries it must contain, the sort order and the twelve fixed levels. BasqueOrder goes into the
 * Basque record, which is otherwise literals, so a change to the words has to be matched by hand
 * here. The two tests load the lists through Create and List and check the exact place of AGIAN
 * and the form of the meanings.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Plain alphabetical order, save that AGIAN is placed right before AGATA.
    private static readonly IComparer<string> BasqueOrder = Comparer<string>.Create((a, b) =>
    {
        // AGIAN borrows the sort key of AGATA, so against a third word it ranks just as AGATA
        // would, after ABADE for example.
        static string Key(string word) => word == "AGIAN" ? "AGATA" : word;
        var byKey = string.CompareOrdinal(Key(a), Key(b));
        return byKey != 0 ? byKey : (a == "AGIAN" ? -1 : b == "AGIAN" ? 1 : string.CompareOrdinal(a, b));
    });

    /// <summary>
    /// The tray string of a fixed level holds the missing letters in gap order: U_A, _AUR and KO_TA
    /// take D, H and S to give UDA, HAUR and KOSTA. LevelOneTray has the same three letters in
    /// another order. The alphabet lacks C, Q, V and W, in step with their zero rows under
    /// RareCharacters.
    /// </summary>
    private static readonly LanguageRows Basque = new(
        new ListFacts(
            "eu",
            [89, 349, 400, 360],
            [
                "ADI_ALERT", "ZUR_WOOD / TIMBER", "ADAR_HORN", "ZURI_WHITE",
                "ABADE_PRIEST", "ZUZEN_STRAIGHT / CORRECT", "ABADIA_ABBEY", "ZUTABE_COLUMN / PILLAR",
            ],
            "ABDEFGHIJKLMNOPRSTUXYZ",
            BasqueOrder,
            MeaningCharacters: Latin + " /-'()",
            [0, 0, 0, 0],
            [
                (3, 1, "ADI_ALERT"), (3, null, "IGO_TO RISE / TO GO UP / TO CLIMB"), (3, null, "KAI_PIER / WHARF / QUAI / HARBOR"),
                (3, null, "HIL_MONTH / TO KILL / TO DIE"), (3, null, "MUS_BASQUE CARD GAME"), (3, null, "IAZ_LAST YEAR"), (3, null, "GAS_GAS"),
                (4, null, "SUHI_SON-IN-LAW"), (4, null, "TOKA_BASQUE GAME OF BOULES"), (4, null, "TAXI_TAXI"),
                (5, null, "ENARA_SWALLOW (BIRD)"), (5, null, "LASAI_DON'T WORRY / EASY / CALM"),
                (5, null, "ANDRE_MADAM / WIFE / WOMAN / LADY / MRS"), (5, null, "YARDA_YARD"), (5, null, "ZEBRA_ZEBRA"),
                (6, null, "LETXUA_LETTUCE"), (6, null, "AKERRA_BILLY-GOAT"), (6, null, "NORMAL_NORMAL"),
                // Odd spacing is shown to the player as stored.
                (4, null, "BAJU_BRIEF  / SHORT"), (4, null, "SOFA_SOFA/ COUCH"), (6, null, "EDERTU_TO FLATTER/ TO ADORN"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "HSD",
        FixedLevels:
        [
            (1, "U_A _AUR KO_TA", "DHS", "SUMMER|CHILD|COAST / SEASIDE"),
            (2, "_R_E J_LAS _RRE_A", "UROAB", "GOLD|GAME|SISTER"),
            (3, "MU_ IR__ _ZO_A", "SRIAK", "BASQUE CARD GAME|TO SMILE / TO LAUGH|MARKET"),
            (4, "_ZA _E_RI KO__I A_E_I", "AHRTOZR", "CABBAGE / COLE|VILLAGE / TOWN|COTTON|FOX"),
            (5, "__Z A__E _R_ANO IT_A_O", "POSTARSS", "JOY / DELIGHT|WEEK|EAGLE|SEA / OCEAN"),
            (6, "__E LE_O G_D__ G__L_R", "ELPIOIAIU", "WORD|NECK|PLOT / SCRIPT|PEAK / SUMMIT"),
            (7, "_O_A _OI_ Z__TZO TA_L_", "TKGZINUA", "BASQUE GAME OF BOULES|EARLY / MORNING|HONEST|TABLE"),
            (8, "A_R_Z _AK__ O__BA ER__KI", "ROZURSAAI", "RICE|DOG|UNCLE|TO BUILD"),
            (9, "__TE _RU_A _R_I_E JO_TU_", "URFTATLSN", "YEAR|FRUIT|WOOL|TAILOR"),
            (10, "_O_O I_AS_ _O_OTS _AP__A", "SRKIKKZAT", "FIELD|TO STUDY / TO LEARN|CHIN|SHOE"),
            // The digraph TX is two letters: X is hidden alone.
            (11, "_O_ _BE_DU _ET_UA P__OT_", "DIANLXILA", "PRECISE / ACCURATE|DECEMBER|LETTUCE|BALL"),
            (12, "A__DIO _RI_A _A_TZ_ _Z_RD_", "MOTPHRAIEI", "LOVE|STOMACH|BEAR|SWEAT"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("AGIAN_PERHAPS", "AGATA_AGATE"),
            ("ABADE_PRIEST", "AGIAN_PERHAPS"),
        ],
        RareCharacters:
        [
            ('Y', 1, "YARDA_YARD"),
            ('F', 16, null),
            ('C', 0, null),
            ('Q', 0, null),
            ('V', 0, null),
            ('W', 0, null),
            ('Ñ', 0, null),
            ('(', 1, "ENARA_SWALLOW (BIRD)"),
            ('\'', 1, "LASAI_DON'T WORRY / EASY / CALM"),
            ('-', 2, "SUHI_SON-IN-LAW|AKERRA_BILLY-GOAT"),
        ]);

    [Fact]
    public void Basque_agian_stands_right_before_agata()
    {
        var list = List(Create("eu"), 5).ToList();
        // IndexOf gives -1 for a missing entry, so with both gone the sides would be 0 and -1 and
        // the test fails.
        Assert.Equal(list.IndexOf("AGIAN_PERHAPS") + 1, list.IndexOf("AGATA_AGATE"));
    }

    [Fact]
    public void Basque_meanings_keep_their_stated_form()
    {
        var words = Create("eu");
        // Index 0 is the list of three-letter words and index 3 that of six, which is the order of
        // the expected arrays below.
        var perList = Enumerable.Range(3, 4).Select(n => List(words, n).Select(WordEntry.Split).ToList()).ToList();
        var entries = perList.SelectMany(l => l).ToList();
        Assert.Equal([37, 136, 114, 98], perList.Select(l => l.Count(e => e.Meaning.Contains(" / ", StringComparison.Ordinal))));
        // The four counts above make 385; the other two are SOFA/ COUCH and TO FLATTER/ TO ADORN,
        // with no blank before the slash.
        Assert.Equal(387, entries.Count(e => e.Meaning.Contains('/', StringComparison.Ordinal)));
        Assert.Equal(51, entries.Count(e => e.Meaning.Count(c => c == '/') == 2));
        Assert.Equal([6, 26, 46, 50], perList.Select(l => l.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal))));
        // The verb comes only after another sense, as in MONTH / TO KILL / TO DIE.
        Assert.Equal(6, entries.Count(e => !e.Meaning.StartsWith("TO ", StringComparison.Ordinal) && e.Meaning.Contains("/ TO ", StringComparison.Ordinal)));
        Assert.Equal(9, entries.Count(e => e.Word == e.Meaning));
        // Reached by ANDRE: words of 5, 4, 5, 4 and 3 letters plus four separators of 3
        // characters.
        Assert.Equal(33, entries.Max(e => e.Meaning.Length));
        Assert.Equal(["BRIEF  / SHORT"], entries.Where(e => e.Meaning.Contains("  ", StringComparison.Ordinal)).Select(e => e.Meaning));
        Assert.All(entries, e => Assert.False(e.Meaning.Any(char.IsDigit) || e.Meaning.Contains(','), e.Meaning));
    }
}
