/*
 * Checks the French word lists, whose entries have the form WORD_MEANING with an English meaning.
 * The static French value holds the expected figures, and FrenchOrder supplies its sort order, an
 * accent folding with one exception. Three tests read the lists straight from WordsFrancais: one
 * counts accents in the words, one examines the form of the meanings, and one pins the stored
 * blanks and the class that the settings choose for French.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Index by index these ten letters match AACEEEIIOU in the accent test, where É at 4 finds E.
    /// A new letter needs a partner at the same place there and a pair in FrenchOrder.
    /// </summary>
    private const string FrenchMarked = "ÀÂÇÈÉÊÎÏÔÛ";

    /// <summary>
    /// 22, 41, 97 and 101 are the accented words of each length and add up to the 261 of the accent
    /// test. Positions start at 1: ÂGE leads the 3-letter list and AIL is entry 2.
    /// </summary>
    private static readonly LanguageRows French = new(
        new ListFacts(
            "fr",
            [137, 264, 462, 533],
            [
                "ÂGE_AGE", "ZOO_ZOO", "AGIR_TO ACT / TO DO", "ZÉRO_ZERO",
                "ACCUS_BATTERY", "ZÈBRE_ZEBRA", "ABÎMER_TO RUIN / TO DAMAGE", "YAOURT_YOGURT",
            ],
            Latin + FrenchMarked,
            FrenchOrder(),
            MeaningCharacters: Latin + " /-()ÂÉ",
            [22, 41, 97, 101],
            [
                (3, 2, "AIL_GARLIC"), (3, 3, "AIR_AIR"), (3, 4, "AIS_BOARD / PLANK"),
                (4, 2, "AIDE_HELP / AID"), (4, 3, "AILE_FENDER / WING"), (4, 4, "AÎNÉ_ELDER / SENIOR"),
                (5, 2, "ACHAT_PURCHASE"), (5, 3, "ACIER_STEEL"), (5, 4, "AGENT_OFFICER / AGENT"),
                (6, 2, "ACCORD_AGREEMENT"), (6, 3, "ACTEUR_ACTOR"), (6, 4, "ACTION_SHARE"),
                // The one entry out of order stands between these two.
                (3, 15, "BEL_BEAUTIFUL / HANDSOME"), (3, 16, "CAL_BALLPOINT / PEN"), (3, 17, "BLÉ_WHEAT / DOUGH"),
                (4, null, "REÇU_RECEIPT"), (4, null, "HAÏR_TO HATE / TO DISLIKE"), (4, null, "PÂTÉ_PÂTÉ"),
                (5, null, "DATTE_DATE ( FRUIT )"), (5, null, "WAGON_CAR / COACH / WAGON"),
                (6, null, "GENDRE_SON-IN-LAW / GROOM"), (6, null, "LEQUEL_WHICH / WHO / THAT /WHAT"),
                // Stray blanks are shown to the player as stored.
                (3, null, "BAS_LOW / BOTTOM /  STOCKING"), (5, null, "FILER_TO SPIN / TO RUN /  TO LEAVE"),
                (5, null, "SOLDE_PAY /  BALANCE"), (5, null, "VOICI_HERE /  HERE IS"),
                (6, null, "BASSIN_DOCK / BASIN /  PELVIS"), (6, null, "PLACER_TO PLACE /  TO PUT"),
                (6, null, "RÉGLER_TO REGULATE /  TO SETTLE"), (6, null, "ÉPOQUE_PERIOD / ERA "),
            ]),
        LevelOneTray: "BRM",
        FixedLevels:
        [
            (1, "A_I _OIS ME_CI", "MBR", "FRIEND|WOOD|THANK YOU"),
            (2, "CI_L A_NÉ_ _ITR_N", "ENECO", "SKY|YEAR|LEMON"),
            (3, "_O_ HIE_ H_VE_", "MTRIR", "WORD|YESTERDAY|WINTER"),
            (4, "_LE U__NE SA__N CYG_E", "ÎSIVON", "ISLAND|FACTORY|SOAP|SWAN"),
            (5, "S_N _OÛT __TTRE TO_BER", "OALEM", "SOUND|AUGUST|LETTER|TO FALL"),
            (6, "_O_ GE_S _Â_I_ _ISE_U", "RINBTROA", "KING|PEOPLE|TO BUILD|BIRD"),
            (7, "_E_X _OU_ H__TRE PL_G_", "DUJRUÎAE", "TWO|DAY|OYSTER|BEACH"),
            (8, "L_B_E N_AG_ _HIE_ CE_I_E", "IRUECNRS", "FREE|CLOUD|DOG|CHERRY"),
            (9, "CÔ_E _AR_E _E_G_R VO__GE", "TCTNIEYA", "COAST|MENU|TO SNOW|TRAVEL / JOURNEY / TRIP"),
            (10, "_A_N D_UZ_ A_N_AU _ÊC_E_", "BIOEGEPHR", "BATH|TWELVE|LAMB|FISH"),
            (11, "_I_ É_O_E B_L_ON _A_SO_", "VECLACMIN", "LIFE|SCHOOL|BALCONY|HOUSE"),
            (12, "C_B_E _EU_E BR_SI_ _A__ON", "ÂLHRÉLJMB", "CABLE|HOUR|BRAZIL|HAM"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("SUR_ON", "SÛR_SURE"),
            ("CÔTE_COAST", "CÔTÉ_SIDE"),
            ("MAIS_BUT", "MAÏS_CORN"),
            ("ÂGE_AGE", "AIL_GARLIC"),
            ("ÉCRAN_SCREEN", "ENFIN_FINALLY / AT LAST"),
            ("MARCHE_WALK / STEP", "MARCHÉ_MARKET"),
        ],
        RareCharacters:
        [
            ('W', 1, "WAGON_CAR / COACH / WAGON"),
            ('K', 7, null),
            ('Ç', 5, null),
            ('-', 2, "MÉL_MAIL / E-MAIL|GENDRE_SON-IN-LAW / GROOM"),
            ('(', 1, "DATTE_DATE ( FRUIT )"),
            ('Â', 20, null),
        ]);

    /// <summary>
    /// Accents are ignored, the plain letter first on a tie; CAL is kept right after BEL, where the
    /// list has always had it.
    /// </summary>
    private static IComparer<string> FrenchOrder()
    {
        var folding = Folding(
            ('À', "A"), ('Â', "A"), ('Ç', "C"), ('È', "E"), ('É', "E"),
            ('Ê', "E"), ('Î', "I"), ('Ï', "I"), ('Ô', "O"), ('Û', "U"));
        // CAL is compared as BEL followed by the highest char value, which puts it after BEL and
        // before BLÉ, since E precedes L at the second letter. Both sides of a comparison pass
        // through here, so the answer does not depend on which one is CAL.
        static string Placed(string word) => word == "CAL" ? "BEL\uffff" : word;
        return Comparer<string>.Create((a, b) => folding.Compare(Placed(a), Placed(b)));
    }

    private static List<string> FrenchEntries() => [.. AllEntries(new WordsFrancais())];

    [Fact]
    public void French_words_hold_their_accents_as_often_as_the_list_has_them()
    {
        var words = FrenchEntries().Select(WordEntry.WordOf).ToList();
        // Counts occurrences, so a word with two É adds 2, whereas it adds 1 to the count of
        // accented words below.
        int Times(char c) => words.Sum(w => w.Count(x => x == c));

        Assert.Equal(261, words.Count(w => w.Any(c => FrenchMarked.Contains(c, StringComparison.Ordinal))));
        Assert.Equal((154, 37, 23), (Times('É'), Times('È'), Times('Ê')));
        // W is found through WAGON alone; taking that word out fails this line.
        Assert.All(Latin, c => Assert.Contains(words, w => w.Contains(c, StringComparison.Ordinal)));
        Assert.DoesNotContain(words, w => w.IndexOfAny(['Ë', 'Ù', 'Ü', 'Ÿ', 'Œ', 'Æ']) >= 0);

        // Words that differ only in accents are distinct words; the list has eight such pairs.
        var plain = words.GroupBy(w => string.Concat(w.Select(c =>
            FrenchMarked.IndexOf(c, StringComparison.Ordinal) is var i and >= 0 ? "AACEEEIIOU"[i] : c)));
        // SUR and SÛR both become SUR and form one group. One letter is swapped for one letter, so
        // words of different lengths cannot meet in a group.
        Assert.Equal(8, plain.Count(g => g.Count() > 1));
    }

    [Fact]
    public void French_meanings_keep_their_form()
    {
        var meanings = FrenchEntries().Select(e => WordEntry.Split(e).Meaning).ToList();
        var entries = FrenchEntries();

        // The slash is counted without regard to the blanks around it, so the uneven /WHAT in the
        // entry for LEQUEL is included.
        Assert.Equal(584, meanings.Sum(m => m.Count(c => c == '/')));
        var alternatives = meanings.GroupBy(m => m.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        // The keys are slashes per meaning. The figures bear out the total above, 377 + 2 × 96 + 3
        // × 5 = 584, and the four values add up to 1396, the number of entries in the four lists.
        Assert.Equal(new Dictionary<int, int> { [0] = 918, [1] = 377, [2] = 96, [3] = 5 }, alternatives);
        // Accents matter in this comparison: ZOO_ZOO is included, ZÉRO_ZERO is not.
        Assert.Equal(80, entries.Count(e => WordEntry.Split(e) is var (w, m) && w == m));
        Assert.Equal(166, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // Blank, slash, hyphen and brackets come before Z in character order, so among the
        // permitted characters only  and É get through.
        Assert.Equal(["PÂTÉ_PÂTÉ"], entries.Where(e => WordEntry.Split(e).Meaning.Any(c => c > 'Z')));

        // The eight stray blanks are part of the entries; nothing else has one.
        string[] stray =
        [
            "BAS_LOW / BOTTOM /  STOCKING", "FILER_TO SPIN / TO RUN /  TO LEAVE", "SOLDE_PAY /  BALANCE",
            "VOICI_HERE /  HERE IS", "BASSIN_DOCK / BASIN /  PELVIS", "PLACER_TO PLACE /  TO PUT",
            "RÉGLER_TO REGULATE /  TO SETTLE", "ÉPOQUE_PERIOD / ERA ",
        ];
        // Both sides are sorted because their orders differ: ÉPOQUE is last in stray but stands
        // before PLACER in its list. Single blanks inside brackets, as in DATE ( FRUIT ), are not
        // caught.
        Assert.Equal(
            stray.Order(StringComparer.Ordinal),
            entries.Where(e => WordEntry.Split(e).Meaning is var m && (m.Contains("  ", StringComparison.Ordinal) || m.EndsWith(' ')))
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void French_entries_are_handed_out_untrimmed_and_split_at_the_first_separator()
    {
        var words = new WordsFrancais();
        Assert.Contains("ÉPOQUE_PERIOD / ERA ", words.Letters6);
        Assert.Equal(("DATTE", "DATE ( FRUIT )"), WordEntry.Split(words.Letters5.Single(e => e.StartsWith("DATTE_", StringComparison.Ordinal))));
        // Ties the class tested here to the one the settings hand out for French.
        Assert.IsType<WordsFrancais>(SettingsHelper.CreateWordsList(SettingsHelper.Language.French));
    }
}
