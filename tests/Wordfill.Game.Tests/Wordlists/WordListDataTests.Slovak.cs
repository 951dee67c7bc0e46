/*
 * Pins the content of the Slovak word lists: how many entries each word length has, which entries
 * stand where, which letters may occur, how words sort, and what the twelve fixed levels show.
 * These expectations are held as data in one LanguageRows value, which takes its alphabet and
 * comparer from the two members above it. The two tests add what the table does not state: where
 * rare letters are absent, where the CH words stand, and how the meanings are punctuated. Both
 * read the lists through Create("sk") and take each entry apart at its underscore.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// These 17 letters join 24 plain ones (A to Z without Q and W) in the alphabet further down.
    /// The distinct-letter count in the first test rests on that sum, so the two have to change
    /// together.
    /// </summary>
    private const string SlovakMarked = "ÁÄÉÍÓÔÚÝČĎĹĽŇŔŠŤŽ";

    // Diacritics set aside (Č as C, Ľ as L, Á and Ä as A ...); CH is simply C followed by H. Words that
    // then spell alike differ at their first unlike letter, the plain one first; Á before Ä, Ó before Ô
    // and Ĺ before Ľ is also their code order, so the ordinal tie-break settles it.
    private static readonly IComparer<string> SlovakOrder = Folding(
        ('Á', "A"), ('Ä', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ô', "O"), ('Ú', "U"), ('Ý', "Y"),
        ('Č', "C"), ('Ď', "D"), ('Ĺ', "L"), ('Ľ', "L"), ('Ň', "N"), ('Ŕ', "R"), ('Š', "S"), ('Ť', "T"), ('Ž', "Z"));

    /// <summary>
    /// Has to stay below SlovakOrder: static fields are initialized in textual order, so placed
    /// above it this value would receive a null comparer. In the entry rows the middle number is a
    /// position counted from 1, and null claims no position. ČAJ, CAP and ČAS compare as CAJ, CAP
    /// and CAS, hence 16, 17 and 18. In the level rows '_' marks a hidden letter and the next
    /// string holds the tiles for the gaps: Č_J _ÚKA SL_CE lacks A, L and N. LevelOneTray has the
    /// same three tiles in their tray order.
    /// </summary>
    private static readonly LanguageRows Slovak = new(
        new ListFacts(
            "sk",
            [183, 492, 634, 511],
            [
                "ABY_IN ORDER TO / SO THAT", "ŽRĎ_BAR / POLE / STAFF / ROD", "AHOJ_HELLO / HI", "ŽULA_GRANITE",
                "AKCIA_ACTION", "ZMENA_MODIFICATION", "ADRESA_ADDRESS", "ZJAVNE_APPARENTLY / OBVIOUSLY",
            ],
            "ABCDEFGHIJKLMNOPRSTUVXYZ" + SlovakMarked,
            SlovakOrder,
            MeaningCharacters: Latin + " /-()",
            [68, 228, 364, 281],
            [
                (3, 16, "ČAJ_TEA"), (3, 17, "CAP_BILLY GOAT / BUCK"), (3, 18, "ČAS_TIME"),
                (3, 54, "JAR_SPRING (SEASON)"), (3, 137, "ROJ_SWARM CLUSTER"), (3, 148, "SOB_REINDEEER"), (3, 166, "TŔŇ_THORN"),
                (4, 23, "CHLP_HAIR"), (4, 227, "OČKO_EYE (NEEDLE) / BUD"), (4, 366, "STĹP_COLUMN / PILLAR"),
                (5, 419, "PEVNÝ_COMPACT / FIRM/ SOLID"), (5, 499, "SLNCE_SUN"), (5, 500, "SLNKO_SUN"),
                (5, 577, "TVRDÝ_TOUGH / HARD / TOUGH"), (5, 583, "ULICA_ROAD /  STREET"),
                (6, 108, "DŽÍNSY_JEANS"), (6, 425, "SPRÁVA_MESSAGE  / REPORT"), (6, 448, "SVOKOR_FATHER-IN-LAW"), (6, 510, "ŽIRAFA_GIRAFFE"),
                (3, null, "KĹB_JOINT / KNUCKLE"), (3, null, "DOM_HOUSE / HOME"), (3, null, "DÓM_CATHEDRAL"),
                (3, null, "SOK_RIVAL"), (3, null, "ŠOK_SHOCK"), (3, null, "BAR_BAR"),
                (4, null, "HŔBA_HEAP / MASS"), (4, null, "OPÁT_ABBOT"), (4, null, "OPÄŤ_AGAIN"), (4, null, "ČESŤ_HONOUR / HONOR"),
                (4, null, "ČILE_CHILE"), (4, null, "SIVÝ_GRAY / GREY"), (4, null, "ŠEDÝ_GREY / GRAY"),
                (5, null, "DĹŽKA_LENGTH"), (5, null, "HĹBKA_DEPTH"), (5, null, "BEŽKY_CROSS-COUNTRY SKIS"),
                (6, null, "SPŔŠKA_SHOWER / SPRAY"), (6, null, "EXPORT_EXPORT"),
                // Misspelt meanings and odd separators are shown to the player as stored.
                (4, null, "SUMA_SUMM / AMOUNT"), (4, null, "DŽEM_JAM / JELLY / MARMELADE"), (5, null, "BALÓN_BALOON"),
                (6, null, "LEKVÁR_JAM / MARMELADE"), (5, null, "PLÁŠŤ_CAPE / CLOAK/ COAT"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "LNA",
        FixedLevels:
        [
            (1, "Č_J _ÚKA SL_CE", "ALN", "TEA|MEADOW|SUN"),
            (2, "D__A P_LÁC _OBO_A", "ÚHAST", "RAINBOW|PALACE|SATURDAY"),
            (3, "PL_Ž OC__ H_ED_", "ÁOTNÝ", "BEACH|VINEGAR|BROWN"),
            (4, "_ÚL K__VA DE__O V__RA", "JRADKÝH", "JULY|COW|GRANDFATHER|WIN"),
            (5, "__A D_Ú_ O__ROV ŽI_AF_", "DVŽSSTRA", "TWO|JUICE|ISLAND|GIRAFFE"),
            (6, "__J OK_O _ER__ Ú__L_E", "RANPLADOI", "PARADISE|WINDOW|PEARL|VALLEY"),
            (7, "_R_K _OV_ _A_ERO DR_Z_", "MASAJZOD", "CLOUD|OWL|LAKE|BLACKBIRD"),
            (8, "Š_O_T D_S__ A__EL RO_I_A", "PREAŤNJDN", "SPORT|TEN|ANGEL|FAMILY"),
            (9, "_I_Ň _ES_Ň __AN_S KL_N_T", "TEJEANÁEO", "SHADOW|AUTUMN / FALL|PINEAPPLE|JEWEL"),
            (10, "_O_A M_LÓ_ _L_UTA _ÁT_K_", "VDENFAZOA", "WATER|MELON|FLUTE|BAY / CREEK"),
            (11, "_R_ _ORÚ_I _IE_ČA _Č_TE_", "HAHCDVUIĽ", "GAME / PLAY|HOT / WARM|GIRL|TEACHER"),
            (12, "L__OS _ÁP_V _E_FÍ_ _R_T_R", "OSNEDLNKÁE", "SALMON|TUNE / MELODY|DOLPHIN|CRATER"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("ČAJ_TEA", "CAP_BILLY GOAT / BUCK"),
            ("CAP_BILLY GOAT / BUCK", "ČAS_TIME"),
            ("DOM_HOUSE / HOME", "DÓM_CATHEDRAL"),
            ("SOK_RIVAL", "ŠOK_SHOCK"),
            ("OPÁT_ABBOT", "OPÄŤ_AGAIN"),
            ("ČESŤ_HONOUR / HONOR", "CHLP_HAIR"),
            ("CHLP_HAIR", "ČILE_CHILE"),
            ("SLNCE_SUN", "SLNKO_SUN"),
        ],
        RareCharacters:
        [
            ('Ŕ', 3, "TŔŇ_THORN|HŔBA_HEAP / MASS|SPŔŠKA_SHOWER / SPRAY"),
            ('Ĺ', 4, "KĹB_JOINT / KNUCKLE|STĹP_COLUMN / PILLAR|DĹŽKA_LENGTH|HĹBKA_DEPTH"),
            ('Ľ', 9, null),
            ('X', 14, null),
            ('Ä', 16, null),
            ('Ď', 17, null),
            ('Q', 0, null),
            ('W', 0, null),
            ('(', 2, "JAR_SPRING (SEASON)|OČKO_EYE (NEEDLE) / BUD"),
            ('-', 5, null),
        ]);

    /// <summary>
    /// The rare-letter rows give one total for the whole language; this test adds the length at
    /// which a letter is missing. Ŕ, for instance, has three words, of 3, 4 and 6 letters, which
    /// leaves none for the 5-letter list.
    /// </summary>
    [Fact]
    public void Slovak_letters_stand_in_the_lists_the_language_gives_them()
    {
        var words = Create("sk");
        // Joins the words of one list into a single string, so one assertion speaks for the list.
        // Word boundaries are lost, so it suits only questions about single letters.
        string Letters(int n) => string.Concat(List(words, n).Select(WordEntry.WordOf));

        Assert.DoesNotContain('Ľ', Letters(3));
        Assert.DoesNotContain('Ŕ', Letters(5));
        Assert.DoesNotContain('Ĺ', Letters(6));
        // 41 is the size of the full alphabet, so the 4-letter list alone uses each of its letters
        // at least once.
        Assert.Equal(41, Letters(4).Distinct().Count());

        // The words with CH stand together, right after ČESŤ and right before ČILE.
        var four = List(words, 4).Select(WordEntry.WordOf).ToList();
        // The comparer sees CEST, CHLP and CILE here, which is why the CH words fall between these
        // two.
        var from = four.IndexOf("ČESŤ");
        var to = four.IndexOf("ČILE");
        Assert.All(four.Skip(from + 1).Take(to - from - 1), w => Assert.StartsWith("CH", w, StringComparison.Ordinal));
        // The gap holds to - from - 1 words. Equality with the number of CH words in the full list
        // proves that none stands outside the gap, which the check before it cannot show.
        Assert.Equal(four.Count(w => w.StartsWith("CH", StringComparison.Ordinal)), to - from - 1);

        // DŽ is two letters: level 5 hides the Ž of DŽÚS without its D.
        var level5 = words.GetFixedLevel(5);
        Assert.Equal("D_Ú_", string.Concat(level5.letters[1]));
    }

    [Fact]
    public void Slovak_meanings_keep_their_form()
    {
        var meanings = AllEntries(Create("sk")).Select(WordEntry.Split).ToList();

        var bySeparators = meanings.GroupBy(p => p.Meaning.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        // The counts add up to 1820, the sum of the list sizes 183 + 492 + 634 + 511, so a new
        // entry changes one of them too. A meaning with four slashes would add a key and fail.
        Assert.Equal(new Dictionary<int, int> { [0] = 1084, [1] = 648, [2] = 87, [3] = 1 }, bySeparators);
        Assert.Equal(70, meanings.Count(p => p.Word == p.Meaning));
        Assert.Equal(4, meanings.Count(p => p.Meaning == "MAYBE / PERHAPS"));
        Assert.Equal(
            ["SPRÁVA_MESSAGE  / REPORT", "ULICA_ROAD /  STREET"],
            meanings.Where(p => p.Meaning.Contains("  ", StringComparison.Ordinal)).Select(p => $"{p.Word}_{p.Meaning}").Order(StringComparer.Ordinal));
        // Removing the regular " / " leaves only slashes that lack a blank: COMPACT / FIRM/ SOLID
        // becomes COMPACTFIRM/ SOLID and is caught, while ROAD /  STREET loses its slash and is
        // not.
        Assert.Equal(
            ["PEVNÝ_COMPACT / FIRM/ SOLID", "PLÁŠŤ_CAPE / CLOAK/ COAT"],
            meanings.Where(p => p.Meaning.Contains("/ ", StringComparison.Ordinal) && p.Meaning.Replace(" / ", "", StringComparison.Ordinal).Contains('/'))
                .Select(p => $"{p.Word}_{p.Meaning}").Order(StringComparer.Ordinal));
        // The bound 'Z' shuts out lower-case and accented letters alike, so the meanings stay in
        // plain capitals.
        Assert.DoesNotContain(meanings, p => p.Meaning.Any(c => c > 'Z') || p.Meaning != p.Meaning.Trim());
    }
}
