/*
 * Pins the content of the Swedish word lists and their filing order, in which Å and Ä stand among
 * the A words and Ö among the O words. The table names the expected sizes, positions, levels and
 * rare characters and takes its comparer from SwedishOrder, which ranks the marked letters itself
 * instead of leaving ties to character codes. Two tests read the lists through Create("sv") and
 * check the shape of meanings and the use of marks. The last one goes through the shared settings
 * and level helpers, so it has to select Swedish before it looks up a word.
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// May stand above SwedishOrder because that is a property, whose body runs when it is read
    /// here; as a static field further down it would still be null. Rows with positions 1 to 4 show
    /// the marked letters mixed in with the plain ones: ÄLG, ÄLV, AND, ÄNG. The rare-character rows
    /// count words and not occurrences, since PIZZA adds only one to the 3 for Z. Â is allowed in
    /// meanings for PÂTÉ alone.
    /// </summary>
    private static readonly LanguageRows Swedish = new(
        new ListFacts(
            "sv",
            [224, 414, 444, 462],
            [
                "ÄLG_ELK / MOOSE", "ZON_ZONE", "ADJÖ_GOODBYE", "YRKE_OCCUPATION / PROFESSION",
                "AFTON_EVENING", "ZEBRA_ZEBRA", "ABSURD_ABSURD", "VYKORT_POSTCARD",
            ],
            "ABCDEFGHIJKLMNOPRSTUVXYZ" + "ÅÄÖÉ",
            SwedishOrder,
            MeaningCharacters: Latin + " /-ÉÂ",
            [73, 117, 118, 102],
            [
                (3, 1, "ÄLG_ELK / MOOSE"), (3, 2, "ÄLV_RIVER"), (3, 3, "AND_DUCK"), (3, 4, "ÄNG_MEADOW"),
                (4, 2, "ÄKTA_GENUINE / REAL"), (4, 3, "ALLÉ_AVENUE"), (4, 4, "ALLT_EVERYTHING"),
                (5, 2, "ÄGARE_OWNER"), (5, 3, "AGENT_AGENT"), (5, 4, "AKTÖR_ACTOR"),
                (6, 2, "ACCENT_ACCENT"), (6, 3, "ADRESS_ADDRESS"), (6, 4, "AFRIKA_AFRICA"),
                (3, null, "HÖG_HIGH/ HEAP"), (3, null, "IDÉ_IDEA"), (3, null, "VID_AT / BY / NEAR"),
                (3, null, "ARK_SHEET OF PAPER"), (3, null, "ARM_ARM"), (3, null, "BAR_BARE / NAKED"),
                (3, null, "BÅR_STRETCHER"), (3, null, "BÄR_BERRY"), (3, null, "OST_CHEESE"), (3, null, "ÖST_EAST"),
                (4, null, "ÄNDA_END"), (4, null, "ÄNDÅ_ANYWAY"), (4, null, "CAFÉ_CAFÉ"), (4, null, "KAFÉ_CAFÉ"),
                (4, null, "VÄST_VEST / WAISTCOAT / THE WEST"), (4, null, "ANKA_DUCK"),
                (5, null, "SNYGG_GOOD-LOOKING / NICE / PRETTY"), (5, null, "PIZZA_PIZZA"), (5, null, "TROFÉ_TROPHY"),
                (6, null, "PASTEJ_PÂTÉ"), (6, null, "VITVIN_WHITE WINE"),
            ]),
        LevelOneTray: "HBG",
        FixedLevels:
        [
            (1, "Ä_G _ÖST ZE_RA", "GHB", "EGG|AUTUMN / FALL|ZEBRA"),
            (2, "MÅ__ M_SIK _IMME_", "NEUHL", "MOON|MUSIC|HEAVEN / SKY"),
            (3, "U_G BE__ K_ÄL_", "NRGVL", "YOUNG|MOUNTAIN|EVENING"),
            (4, "_US C__EL UG__A _JÖ_N", "HYKGLBR", "HOUSE|BICYCLE / BIKE|OWL|BEAR"),
            (5, "__J _UL_ __NTÄN SP_GE_", "HAJIFOEL", "SHARK|JULY|FOUNTAIN|MIRROR"),
            (6, "__V FI_T _ÄD__ V__T_R", "HALVERINE", "SEA|BLANKET|WEATHER|WINTER"),
            (7, "_R_D _AG_ _I_DAG MO_O_", "FEMIMDRT", "PEACE|MAGIC|DINNER / NOON|CARROT"),
            (8, "A_R_L _OM__ _UTI_ FE_T_N", "PITATBKMO", "APRIL|TOMATO|SHOP / STORE|FIFTEEN"),
            (9, "_E_E _AT_A _L_B_R OR_BO_", "VTMTBÅÄDK", "WHEAT|CARPET|BLUEBERRY|DICTIONARY"),
            (10, "_T_L B_NA_ _U_NEL _OT_E_", "SOANTNDTR", "CHAIR|BANANA|TUNNEL|DAUGHTER"),
            (11, "_G_ V_LKA_ Å_S_ID _E_VÄ_", "ÖAUNRTBKM", "EYE|VOLCANO|SEASON|COMFORTABLE"),
            (12, "K__IN _TOR_ F__S_R _K__KA", "ANSMRIÖSIN", "RABBIT|STORM|BARBER / HAIRDRESSER|HAM"),
        ],
        FixedEntriesInLists: ["ZEBRA_ZEBRA", "VINTER_WINTER", "VETE_WHEAT", "FRISÖR_BARBER / HAIRDRESSER"],
        OrderedPairs:
        [
            ("ÄLG_ELK / MOOSE", "AND_DUCK"),
            ("BAR_BARE / NAKED", "BÅR_STRETCHER"),
            ("BÅR_STRETCHER", "BÄR_BERRY"),
            ("ÄNDA_END", "ÄNDÅ_ANYWAY"),
            ("OST_CHEESE", "ÖST_EAST"),
            ("ÖST_EAST", "OXE_OX"),
            ("ALLÉ_AVENUE", "ALLT_EVERYTHING"),
        ],
        RareCharacters:
        [
            ('Å', 99, null),
            ('Ä', 178, null),
            ('Ö', 132, null),
            ('É', 10, "IDÉ_IDEA|ALLÉ_AVENUE|ARMÉ_ARMY|CAFÉ_CAFÉ|FILÉ_FILLET|KAFÉ_CAFÉ|KUPÉ_COMPARTMENT|PURÉ_PUREE|ENTRÉ_ENTRANCE / HALL|TROFÉ_TROPHY"),
            ('Z', 3, "ZON_ZONE|PIZZA_PIZZA|ZEBRA_ZEBRA"),
            ('-', 1, "SNYGG_GOOD-LOOKING / NICE / PRETTY"),
        ]);

    /// <summary>
    /// Swedish filing: Å and Ä under A, Ö under O, É under E; on a tie the first differing letter
    /// decides, the plain letter first and Å before Ä (which the letters' codes would put the other way).
    /// </summary>
    private static IComparer<string> SwedishOrder => Comparer<string>.Create((a, b) =>
    {
        // Replaces one character by one character, so two words with equal plain forms also have
        // equal length.
        static char Plain(char c) => c switch { 'Å' or 'Ä' => 'A', 'Ö' => 'O', 'É' => 'E', _ => c };
        // The ranks matter only between letters with the same plain form: A, Å, Ä are 0, 1, 2,
        // while O, Ö and E, É are 0, 1.
        static int Rank(char c) => c switch { 'Å' or 'Ö' or 'É' => 1, 'Ä' => 2, _ => 0 };
        // The plain forms are compared over their full length before any mark counts, so ALLÉ
        // (ALLE) precedes ALLT and ÖST precedes OXE.
        var byPlain = string.CompareOrdinal(string.Concat(a.Select(Plain)), string.Concat(b.Select(Plain)));
        if (byPlain != 0)
        {
            return byPlain;
        }
        // Indexing b by positions of a cannot run past its end, as both have the same length here.
        // The default is -1 because 0 is a real position: OST and ÖST differ there.
        var at = Enumerable.Range(0, a.Length).FirstOrDefault(i => a[i] != b[i], -1);
        // BÅR and BÄR differ at index 1 with ranks 1 and 2, so BÅR goes first. Only identical
        // words give 0.
        return at < 0 ? 0 : Rank(a[at]).CompareTo(Rank(b[at]));
    });

    [Fact]
    public void Swedish_meanings_keep_their_stated_form()
    {
        var entries = AllEntries(Create("sv")).Select(WordEntry.Split).ToList();
        var alternatives = entries.Select(e => e.Meaning.Split('/').Length).ToList();
        Assert.Equal(265, alternatives.Count(n => n == 2));
        Assert.Equal(16, alternatives.Count(n => n == 3));
        // With no longer ones, the 265 pairs and 16 triples leave 1263 of the 1544 entries with a
        // single meaning.
        Assert.Equal(0, alternatives.Count(n => n > 3));
        // " / " throughout, but for the one slash that lacks its blank before it.
        Assert.Equal(["HIGH/ HEAP"], entries.Select(e => e.Meaning).Where(m => m.Replace(" / ", "", StringComparison.Ordinal).Contains('/')));
        // Phrases without alternatives, a verb's leading TO not counted as a word.
        static bool Phrase(string m) =>
            !m.Contains('/') && (m.StartsWith("TO ", StringComparison.Ordinal) ? m[3..] : m).Contains(' ');
        // SHEET OF PAPER counts as a phrase; a verb made of TO and one word does not, since no
        // blank is left once its first three characters are cut off.
        Assert.Equal(42, entries.Count(e => Phrase(e.Meaning)));
        Assert.Equal(93, entries.Count(e => e.Word == e.Meaning));
        // Counts the shared meanings and not the words behind them: DUCK, given for both AND and
        // ANKA, adds one.
        Assert.Equal(61, entries.GroupBy(e => e.Meaning).Count(g => g.Count() > 1));
        Assert.Equal(["CAFÉ_CAFÉ", "KAFÉ_CAFÉ", "PASTEJ_PÂTÉ"],
            entries.Where(e => e.Meaning.Any(c => c is 'É' or 'Â')).Select(e => e.Word + "_" + e.Meaning).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Swedish_marked_letters_stand_where_they_belong()
    {
        var words = AllEntries(Create("sv")).Select(WordEntry.WordOf).ToList();
        // The rows give 99 words with Å, 178 with Ä and 132 with Ö, 409 together. The surplus of 9
        // comes from words with two different marks, such as ÄNDÅ, which count once here.
        Assert.Equal(400, words.Count(w => w.Any(c => c is 'Å' or 'Ä' or 'Ö')));
        // No word holds one mark twice, so letters and words count alike.
        Assert.All(words, w => Assert.True("ÅÄÖ".All(m => w.Count(c => c == m) <= 1), w));
        // É is thus a final letter only, as in IDÉ and ENTRÉ.
        Assert.All(words.Where(w => w.Contains('É')), w => Assert.Equal('É', w[^1]));
    }

    [Fact]
    public void Swedish_fixed_words_but_four_find_no_meaning_in_the_lists()
    {
        TestGame.Fresh();
        // Has to come before the next line and the lookups: FindWordTranslation receives only the
        // word, so the language must come from shared state.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("sv"));
        var words = SettingsHelper.Instance.currentWordList;
        var found = new Dictionary<string, string?>();
        for (var n = 1; n <= 12; n++)
        {
            foreach (var word in words.GetFixedLevel(n).puzzleWords)
            {
                found[word!] = LevelHelper.Instance.FindWordTranslation(word!);
            }
        }
        // Levels 1 to 3 have three words and the other nine have four, 9 + 36 = 45. The dictionary
        // would merge repeated words, so the count also shows that no word is used in two places.
        Assert.Equal(45, found.Count);
        // "?" is the answer for a word without a list entry; 45 less the four words checked below
        // gives 41.
        Assert.Equal(41, found.Values.Count(m => m == "?"));
        Assert.Equal("?", found["ÄGG"]);
        Assert.Equal("?", found["HÖST"]);
        Assert.Equal("ZEBRA", found["ZEBRA"]);
        Assert.Equal("WINTER", found["VINTER"]);
        Assert.Equal("WHEAT", found["VETE"]);
        Assert.Equal("BARBER / HAIRDRESSER", found["FRISÖR"]);
        // A listed word that is in no fixed level shows that lookup returns the stored text with
        // its uneven spacing.
        Assert.Equal("HIGH/ HEAP", LevelHelper.Instance.FindWordTranslation("HÖG"));
    }
}
