/*
 * Pins down the Galician word lists: the Galician value states sizes, end entries, samples, letter
 * counts and the twelve fixed levels, and the tests add neighbour, spelling and meaning checks.
 * Entries have the form WORD_MEANING, with accents as part of the word's spelling. Two tests read
 * the lists through Create("gl"), while the lookup test switches the game language and asks
 * LevelHelper. A change to a list has to be carried into both the rows and the figures inside the
 * tests.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The blank after the slash is a no-break space, written as an escape because it looks like an
    /// ordinary one. The sample entries and the rare-character row share this constant, so they
    /// cannot drift apart.
    /// </summary>
    private const string GalicianEpoca = "ÉPOCA_EPOCH /\u00A0ERA";

    /// <summary>
    /// Sizes and end entries run from three-letter to six-letter words. The 21 + 52 + 70 + 132 =
    /// 275 marked words agree with the accent rows, which sum to 277 because MAÑÁ and MUÍÑO each
    /// stand in two of them. A rare letter is counted in words, not meanings: W has 0 although
    /// ACEA_WATERMILL exists. In a fixed level the tray letters fill the blanks from left to right:
    /// X_O _LOR LE_TE with EFI gives XEO, FLOR, LEITE.
    /// </summary>
    private static readonly LanguageRows Galician = new(
        new ListFacts(
            "gl",
            [67, 391, 630, 548],
            [
                "AIA_BABYSITTER", "ZOO_ZOO", "ACEA_WATERMILL", "ZUME_JUICE",
                "ABANO_FAN", "XULLO_JULY", "ABADÍA_ABBEY", "ZAPATO_SHOE",
            ],
            "ABCDEFGHIJKLMNOPQRSTUVXYZÁÉÍÓÚÑ",
            Folding(('Á', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ú', "U"), ('Ñ', "N")),
            MeaningCharacters: Latin + " /()-É\u00A0",
            [21, 52, 70, 132],
            [
                (3, 2, "ALÍ_THERE"), (3, 3, "ANO_YEAR"), (3, 4, "ASÍ_THUS"),
                (4, 2, "ACHA_SPLINTER / CHIP"), (4, 3, "ACRE_ACRID"), (4, 4, "ACTO_ACT / DEED"),
                (5, 2, "ABETO_SPRUCE / FIR"), (5, 3, "ABOFÉ_CERTAINLY"), (5, 4, "ABRIL_APRIL"),
                (6, 2, "ABAFAR_TO OVERWHELM"), (6, 3, "ABDOME_ABDOMEN"), (6, 4, "ABELLA_BEE"),
                (3, null, "AVÓ_GRANDFATHER"), (3, null, "UÑA_FINGERNAIL"), (4, null, "ÑAME_YAM"),
                (4, null, "MAÑÁ_TOMORROW / MORNING"), (5, null, "MUÍÑO_MILL"), (4, null, "CAFÉ_CAFÉ / COFFEE"),
                (5, null, "TRAMA_PLOT (MOVIE)"), (5, null, GalicianEpoca), (5, null, "SOGRO_FATHER-IN-LAW"),
                (6, null, "HÓCKEY_HOCKEY"), (6, null, "LIMPAR_TO WIPE / TO POLISH / TO CLEAN"),
                // Odd spacing is shown to the player as stored.
                (5, null, "PASAR_TO HAPPEN/ TO PASS"), (5, null, "XEADO_ICE CREAM/ FROZEN"),
                (4, null, "POLO_CHICKEN / POLE/ POLO"), (6, null, "PREMIO_PRIZE /AWARD"),
                (5, null, "GUISO_CASSEROLE / RAGOUT /STEW"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "FIE",
        FixedLevels:
        [
            (1, "X_O _LOR LE_TE", "EFI", "ICE|FLOWER / BLOSSOM|MILK"),
            (2, "S__O N_RIZ _ROI_A", "OÑAFT", "DAYDREAMING|NOSE|FRUIT"),
            (3, "LU_ BA__ _ES_O", "ZÑOCT", "BRIGHTNESS / LIGHT|BATH / BATHROOM|BASKET"),
            (4, "_VÓ P__CO RU__R V__BO", "AORBIER", "GRANDFATHER|PIG / PORK|TO CLIMB|VERB"),
            (5, "__A C__A E__ADA FÚ_B_L", "CEAMSCTO", "DINNER|BED|LADDER / STAIRS|SOCCER / FOOTBALL"),
            (6, "__A VI_O _EB__ Á__U_O", "RÚÑLRENGL", "STREET / THOROUGHFARE|WINE|HARE|ANGLE"),
            (7, "_I_A _ED_ A__STO RE_N_", "VDSAGOIO", "LIFE|SILK|AUGUST|KINGDOM"),
            (8, "O_T_A _RA__ F__ÓN ES__DO", "SRPIAOGCU", "OYSTER|BEACH|STOVE|SHIELD"),
            (9, "_E_E _AM_O _A_T_S PE_RA_", "SBCPMREIO", "HEDGE|COUNTRYSIDE / FIELD|TUESDAY|WHARF"),
            (10, "_I_O B_R_O C__IÑA _QU__O", "RCACOCEIP", "RICH|SHIP|KITCHEN|TEAM / CREW"),
            (11, "_N_ _AI_ÓN _ÚS_CA P__AC_", "AOCXMIATA", "YEAR|DRAWER|MUSIC|POTATO"),
            (12, "T__RA _ON_A _E_VE_ _Á_IC_", "ERMXFRRMXO", "EARTH / LAND|NUN|TO BOIL|MAGICAL"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("MONO_MONKEY / APE", "MOÑO_BUN"),
            ("PAIS_PARENTS", "PAÍS_COUNTRY"),
            ("SONO_SLEEPINESS", "SOÑO_DAYDREAMING"),
            ("PRESA_DAM / RESERVOIR", "PRÉSA_HASTE / HURRY"),
            ("VENTA_NOSTRIL", "VENTÁ_WINDOW"),
            ("ÑAME_YAM", "NANA_LULLABY"),
            ("OLA_HELLO", "ÓSO_BONE"),
            ("ÓSO_BONE", "OVO_EGG"),
        ],
        RareCharacters:
        [
            ('Ó', 72, null),
            ('Í', 54, null),
            ('Á', 48, null),
            ('Ñ', 40, null),
            ('É', 36, null),
            ('Ú', 27, null),
            ('J', 1, "JUDO_JUDO"),
            ('K', 4, "PUNK_PUNK|KARMA_KARMA|KARATE_KARATE|HÓCKEY_HOCKEY"),
            ('Y', 3, "RUGBY_RUGBY|BRANDY_BRANDY|HÓCKEY_HOCKEY"),
            ('W', 0, null),
            ('Ü', 0, null),
            ('Ç', 0, null),
            ('(', 1, "TRAMA_PLOT (MOVIE)"),
            ('\u00A0', 1, GalicianEpoca),
            ('-', 9, "SOGRO_FATHER-IN-LAW|XENRO_SON-IN-LAW|NORA_DAUGHTER-IN-LAW|BISAVÓ_GREAT-GRANDFATHER|"
                + "LOURO_BLOND / FAIR-HAIRED|ROXO_RED-HAIRED / GINGER|MIOPE_SHORT-SIGHTED|MANCO_ONE-ARMED|CORREO_MAIL / E-MAIL"),
        ]);

    /// <summary>
    /// Folding makes ÑAME compare as NAME, just before NANA, and puts ÓSO between OLA and OVO. In
    /// plain character-code order words that begin with a marked letter would come after Z.
    /// </summary>
    [Fact]
    public void Galician_marked_words_stand_right_beside_their_plain_neighbours()
    {
        var words = Create("gl");
        void Adjacent(int length, string earlier, string later)
        {
            var list = List(words, length).ToList();
            // The two must be exactly one index apart, so a word inserted between them breaks the
            // test. A missing later word fails too: IndexOf gives -1, while the expected index is
            // at least 0.
            Assert.Equal(list.IndexOf(earlier) + 1, list.IndexOf(later));
        }
        Adjacent(4, "ÑAME_YAM", "NANA_LULLABY");
        Adjacent(4, "PAIS_PARENTS", "PAÍS_COUNTRY");
        Adjacent(3, "OLA_HELLO", "ÓSO_BONE");
        Adjacent(3, "ÓSO_BONE", "OVO_EGG");
        // Only two words carry two marks.
        var twice = AllEntries(words).Select(WordEntry.WordOf)
            .Where(w => w.Count(c => "ÁÉÍÓÚÑ".Contains(c, StringComparison.Ordinal)) > 1);
        Assert.Equal(["MAÑÁ", "MUÍÑO"], twice.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Galician_meanings_keep_their_stated_form()
    {
        var entries = AllEntries(Create("gl")).Select(WordEntry.Split).ToList();
        // Canonical decomposition splits Ó into O and a combining acute, and the filter drops the
        // combining mark, so HÓCKEY becomes HOCKEY.
        static string Plain(string text) => string.Concat(text.Normalize(System.Text.NormalizationForm.FormD)
            .Where(c => System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.NonSpacingMark));
        // The three slash figures depend on each other: of 385 meanings with a slash 9 hold two,
        // and 376 + 2 * 9 = 394, so none holds three.
        Assert.Equal(394, entries.Sum(e => e.Meaning.Count(c => c == '/')));
        Assert.Equal(385, entries.Count(e => e.Meaning.Contains('/', StringComparison.Ordinal)));
        Assert.Equal(9, entries.Count(e => e.Meaning.Count(c => c == '/') == 2));
        // The blank after TO keeps words such as TOMORROW out of the verb count.
        Assert.Equal(148, entries.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        // Hyphens are counted singly here but by entry in the rare-character row: its 9 entries
        // hold 12, as the three in-law entries have two each.
        Assert.Equal(12, entries.Sum(e => e.Meaning.Count(c => c == '-')));
        // A loanword's meaning repeats it, the accent of HÓCKEY left out.
        Assert.Equal(90, entries.Count(e => Plain(e.Word) == e.Meaning));
        Assert.All(entries, e => Assert.False(e.Meaning.Any(char.IsDigit) || e.Meaning.Contains(',') || e.Meaning.Contains('\''), e.Meaning));
    }

    /// <summary>
    /// Accents decide the lookup: PAIS and PAÍS have separate meanings, and EPOCA gives a question
    /// mark although ÉPOCA is stored.
    /// </summary>
    [Theory]
    [InlineData("PAIS", "PARENTS")]
    [InlineData("PAÍS", "COUNTRY")]
    [InlineData("TRAMA", "PLOT (MOVIE)")]
    [InlineData("ÉPOCA", "EPOCH /\u00A0ERA")]
    [InlineData("EPOCA", "?")]
    [InlineData("AVO", "?")]
    public void Galician_meanings_are_found_by_the_exact_word_and_kept_as_stored(string word, string meaning)
    {
        TestGame.Fresh();
        // The switch is asserted before the lookup, so a refused language fails here and not as a
        // puzzling wrong meaning.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("gl"));
        Assert.Equal(meaning, LevelHelper.Instance.FindWordTranslation(word));
    }
}
