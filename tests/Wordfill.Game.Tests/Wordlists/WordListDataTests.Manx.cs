/*
 * Pins down the Manx word lists, code "engv", and the way they are loaded. A static row holds the
 * expected sizes, samples, sort order and fixed levels, while the tests check trailing blanks,
 * alternatives, shared meanings and the letters of the short words. Those tests get their lists
 * through Create and read entries as a word and a meaning split by WordEntry. The last test builds
 * its own WordsManx and looks into the fields of DataWordList, because it must see them before and
 * after the first read.
 */
using System.Reflection;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Ç sorts as C, so ÇHEH stands between CASS and CLAG, yet it remains a letter of its own in
    /// the alphabet. The counts [0, 1, 3, 0] are the words with Ç for each length: ÇHEH has four
    /// letters, while ÇHEET, ÇHING and SORÇH have five. FixedEntriesInLists leaves out JEES and
    /// MONNEY, since their level 9 meanings differ from the listed ones and the full entries would
    /// not match.
    /// </summary>
    private static readonly LanguageRows Manx = new(
        new ListFacts(
            "engv",
            [56, 130, 171, 143],
            [
                "ABB_ABBOT", "VEG_NOTHING", "AAIL_CLUTCH", "TRIE_FOOT",
                "AAGHT_BOARD / COVERT", "YSKID_HAM", "AAHEIY_TO RE-ELECT", "USHTEY_WATER",
            ],
            "ABCDEFGHIJKLMNOPQRSTUVWYÇ",
            Folding(('Ç', "C")),
            MeaningCharacters: "ABCDEFGHIJKLMNOPQRSTUVWXY /()-",
            [0, 1, 3, 0],
            [
                (4, null, "ÇHEH_HOT"), (5, null, "ÇHEET_TO COME"), (5, null, "ÇHING_ILL / SICK"), (5, null, "SORÇH_SORT"),
                (4, null, "QUOI_WHO"), (5, null, "QUEIG_FIVE"), (6, null, "QUEEYL_WHEEL"),
                (3, null, "COO_DOG"), (6, null, "MODDEY_DOG"), (3, null, "RUY_RED"), (5, null, "JIARG_RED"),
                (4, null, "CASS_FOOT"), (3, null, "AER_AIR"), (3, null, "AGH_BUT / JUST / ONLY"), (3, null, "GEE_TO EAT"),
                (4, null, "TOWL_HOLE / DEN / SHAFT"), (5, null, "ENMYS_TO APPOINT / TO NOMINATE"), (5, null, "VOISH_FROM"),
                (6, null, "AVERIL_APRIL"), (6, null, "TWOAIE_NORTH"), (6, null, "STIAGH_IN (MOTION)"),
                // Level 9 shows shorter forms of these two.
                (4, null, "JEES_TWO / BOTH / PAIR"), (6, null, "MONNEY_MUCH "),
                (5, null, "PRIOS_PRICE "), (5, null, "RIEAU_EVER "),
                (4, null, "DATE_DATE"), (4, null, "GRAM_GRAM"), (4, null, "LION_LION"), (5, null, "RADIO_RADIO"), (6, null, "DRAGAN_DRAGAN"),
            ],
            FewThreeLetterWords: true,
            MeaningsMayEndInBlank: true),
        LevelOneTray: "DEE",
        FixedLevels:
        [
            (1, "A_G _AAH FE_YN", "EDE", "YOUNG|COLOUR|WINE"),
            (2, "RA_D K__YN _IRBY_", "AEAKL", "ROAD|SEA|LUNCH"),
            (3, "_E_ LAU_ F_KI_", "MEEAN", "MONTH|HAND|TO SEE"),
            (4, "_EE BO__L GR__N LIO_R", "GAYIAA", "TO EAT|PLACE|SUN|BOOK"),
            (5, "M_E _ANE __RRYS TA_PEE", "ILDOP", "GOOD|FULL|DOOR|QUICK / FAST"),
            (6, "_I_ CA_D _LO__ J_RN_A", "JUICIEUA", "TODAY|HOW LONG|TO PLAY|JOURNEY / TRIP"),
            (7, "_I_R _OI_ M__HER LH_I_", "RYSEAGAH", "LAST NIGHT|TO SIT|FIELD|TO READ"),
            (8, "P_I_K S_EN_ _OIS_ SC_I_L", "ARHNVHOL", "PARK|OLD|FROM|SCHOOL"),
            (9, "JE_S _RA_W _A_L_O MO__EY", "EBEJLONN", "TWO / BOTH|FINE|PICTURE|MUCH"),
            (10, "_H_E J_AS_ N_R_EE _FF_S_", "TIISUROIH", "HOUSE / HOME|SOUTH|LAST YEAR|OFFICE"),
            (11, "_E_ G_A_E A_M_GH _A_RL_", "JAASNABAE", "YESTERDAY|TO GROW|LATE|ENGLISH LANGUAGE"),
            (12, "G_A_H _IA_G ST_AG_ _O__EY", "RIJRIHFDD", "TO LOVE|RED|IN (MOTION)|LONG / FAR"),
        ],
        FixedEntriesInLists:
        [
            "AEG_YOUNG", "DAAH_COLOUR", "FEEYN_WINE",
            "RAAD_ROAD", "KEAYN_SEA", "KIRBYL_LUNCH",
            "MEE_MONTH", "LAUE_HAND", "FAKIN_TO SEE",
            "GEE_TO EAT", "BOAYL_PLACE", "GRIAN_SUN", "LIOAR_BOOK",
            "MIE_GOOD", "LANE_FULL", "DORRYS_DOOR", "TAPPEE_QUICK / FAST",
            "JIU_TODAY", "CAID_HOW LONG", "CLOIE_TO PLAY", "JURNAA_JOURNEY / TRIP",
            "RIYR_LAST NIGHT", "SOIE_TO SIT", "MAGHER_FIELD", "LHAIH_TO READ",
            "PAIRK_PARK", "SHENN_OLD", "VOISH_FROM", "SCOILL_SCHOOL",
            "BRAEW_FINE", "JALLOO_PICTURE",
            "THIE_HOUSE / HOME", "JIASS_SOUTH", "NURREE_LAST YEAR", "OFFISH_OFFICE",
            "JEA_YESTERDAY", "GAASE_TO GROW", "ANMAGH_LATE", "BAARLE_ENGLISH LANGUAGE",
            "GRAIH_TO LOVE", "JIARG_RED", "STIAGH_IN (MOTION)", "FODDEY_LONG / FAR",
        ],
        OrderedPairs:
        [
            ("CASS_FOOT", "ÇHEH_HOT"),
            ("ÇHEH_HOT", "CLAG_CLOCK"),
            ("CAAYR_CHAIR", "ÇHEET_TO COME"),
            ("ÇHING_ILL / SICK", "CLAGH_STONE"),
        ],
        RareCharacters:
        [
            ('Ç', 4, "ÇHEH_HOT|ÇHEET_TO COME|ÇHING_ILL / SICK|SORÇH_SORT"),
            ('Q', 3, "QUOI_WHO|QUEIG_FIVE|QUEEYL_WHEEL"),
            ('(', 1, "STIAGH_IN (MOTION)"),
            ('-', 1, "AAHEIY_TO RE-ELECT"),
        ]);

    // A trailing blank belongs to exactly these three meanings and is shown as stored.
    [Fact]
    public void Manx_keeps_its_three_trailing_blanks_and_no_others()
    {
        var words = Create("engv");
        // Ordinal sorting frees the expected array from list order, in which the six-letter MONNEY
        // would come after the two five-letter words.
        var padded = AllEntries(words).Where(e => WordEntry.Split(e).Meaning.EndsWith(' ')).Order(StringComparer.Ordinal);
        Assert.Equal(["MONNEY_MUCH ", "PRIOS_PRICE ", "RIEAU_EVER "], padded);
        // A leading blank is ruled out for all entries; passing the entry as the message names the
        // culprit when the check fails.
        Assert.All(AllEntries(words), e => Assert.False(WordEntry.Split(e).Meaning.StartsWith(' '), e));
    }

    /// <summary>
    /// Guards the structure of the meanings across all 500 entries, which samples of single entries
    /// cannot do.
    /// </summary>
    [Fact]
    public void Manx_meanings_keep_their_alternatives_and_shared_meanings()
    {
        var entries = AllEntries(Create("engv")).ToList();
        var meanings = entries.Select(e => WordEntry.Split(e).Meaning).ToList();

        Assert.Equal(93, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        // Three is the upper bound, reached by entries such as AGH_BUT / JUST / ONLY.
        Assert.All(meanings, m => Assert.True(m.Split(" / ").Length <= 3, m));
        Assert.All(meanings, m => Assert.DoesNotContain('Z', m));

        // Groups by the complete meaning, so two entries that share just one of several
        // alternatives do not count as shared.
        var shared = meanings.GroupBy(m => m, StringComparer.Ordinal).Where(g => g.Count() > 1).ToList();
        Assert.Equal(11, shared.Count);
        // With exactly two words in each group, the 11 groups cover 22 entries. COO and MODDEY
        // make up DOG, CASS and TRIE make up FOOT; a third word for either would fail here.
        Assert.All(shared, g => Assert.Equal(2, g.Count()));
        Assert.Contains(shared, g => g.Key == "DOG");
        Assert.Contains(shared, g => g.Key == "FOOT");

        // Words spelled like their English meaning are legitimate entries. Listing all five
        // exposes a further one that slipped in because a word was copied into its meaning.
        Assert.Equal(["DATE_DATE", "DRAGAN_DRAGAN", "GRAM_GRAM", "LION_LION", "RADIO_RADIO"],
            entries.Where(e => WordEntry.Split(e) is var (w, m) && w == m).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Manx_three_letter_words_skip_P_Q_W_and_the_generator_treats_it_as_short_of_them()
    {
        var words = Create("engv");
        // The predicate runs over the single characters of the word, so a hit at any position
        // fails. X is checked as well, though the method name does not mention it.
        Assert.All(words.Letters3, e => Assert.DoesNotContain(WordEntry.WordOf(e), w => "PQWX".Contains(w)));
        // The list and this configuration entry must agree: the row above sets FewThreeLetterWords
        // for the same language, with 56 words of three letters.
        Assert.Contains("engv", Configuration.LanguageWithLess3LetterWords);
    }

    /// <summary>
    /// Follows one instance from untouched to partly loaded; the order of the steps is the point of
    /// the test, as each read changes what the next check sees.
    /// </summary>
    [Fact]
    public void Manx_builds_a_list_only_when_it_is_first_read()
    {
        // Constructed directly, so that no earlier read can have filled a list.
        var words = new WordsManx();
        // Reads the current field value at each call. The lookup goes through DataWordList itself
        // because reflection on a derived type does not return private fields of its base. The
        // names are plain strings, so renaming a field breaks the test at run time, not at compile
        // time.
        object? Field(string name) => typeof(DataWordList)
            .GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(words);

        // Must run before any LettersN property is touched, or the null check would prove nothing.
        Assert.All(new[] { "letters3", "letters4", "letters5", "letters6" }, f => Assert.Null(Field(f)));
        // This read is the trigger: it builds the five-letter list, whose size matches the third
        // number in the row.
        Assert.Equal(171, words.Letters5.Count);
        Assert.NotNull(Field("letters5"));
        // Reading one length must leave the other three unbuilt.
        Assert.All(new[] { "letters3", "letters4", "letters6" }, f => Assert.Null(Field(f)));
        // Two reads return the same object, so a list is built once and then kept.
        Assert.Same(words.Letters3, words.Letters3);
        Assert.Equal("ABB_ABBOT", words.Letters3[0]);
    }
}
