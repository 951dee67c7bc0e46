/*
 * Fixes the expected Indonesian word lists and levels as data, then tests letter totals, lookups
 * and the shape of the meanings. The words use plain capitals without accents, so ordinal order
 * serves and no folding is needed. Meanings are the irregular side, with lower case, doubled
 * blanks and one-sided slashes that must survive unchanged. The lookup test goes through the
 * game's settings and LevelHelper, while the others read entries from Create("id").
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Q and X are missing from the alphabet, and the four zeros say that no word has a letter
    /// outside A to Z. Appending "club" to the permitted meaning characters admits the letters c,
    /// l, u and b for KLAB, and 2 is there for 2ND. Ordered pairs need not be neighbours: ABU opens
    /// the three-letter list and PAK is at position 64.
    /// </summary>
    private static readonly LanguageRows Indonesian = new(
        new ListFacts(
            "id",
            [90, 491, 692, 629],
            [
                "ABU_ASH", "ZAT_ELEMENT / SUBSTANCE / MATTER", "ABAD_CENTURY", "ZONA_ZONE / BELT",
                "ABADI_TIMELESS / ETERNAL", "ZEBRA_ZEBRA", "ADANYA_EXISTENCE / BEING", "ZUKINI_ZUCCHINI",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWYZ",
            StringComparer.Ordinal,
            MeaningCharacters: Latin + " /()-2" + "club",
            [0, 0, 0, 0],
            [
                (3, 64, "PAK_PACK / PILE / SIR / FATHER"), (4, 8, "ADIK_LITTLE BROTHER OR SISTER"), (4, 15, "AJAK_TO INVITE"),
                (5, 208, "HOTEL_HOTEL"), (6, 28, "ASMARA_LOVE / PASSION / AFFECTION"), (6, 358, "MERTUA_PARENTS-IN-LAW"),
                (3, null, "MIE_NOODLES / MIE"), (5, null, "KEDUA_SECOND / 2ND"),
                // Lower case, doubled blanks, one-sided slashes and blanks in brackets are shown as stored.
                (4, null, "KLAB_club"), (4, null, "DRUM_DRUM /  BARREL"), (5, null, "UPAYA_TO ATTEMPT  / EFFORT"),
                (6, null, "BILANG_TO SAY / TO TELL  / NUMBER"), (4, null, "BUNG_DUDE/ FELLOW /MAN"), (4, null, "CUTI_LEAVE/ VACATION"),
                (4, null, "HOKI_HOCKEY/ GOOD LUCK"), (5, null, "ACARA_AGENDA/ EVENT / PROGRAMME"), (6, null, "BERADA_TO BE/ TO STAY / RICH"),
                (6, null, "MAKSUD_INTENTION /PURPOSE"), (6, null, "MUNGIL_PETITE /CUTE / TINY"), (6, null, "TERIAK_YELL/ TO SCREAM"),
                (6, null, "WICARA_SPEECH/ TALK"), (5, null, "KURMA_DATE ( FRUIT )"),
                (5, null, "SISWA_STUDENT / PUPIL (MALE)"), (5, null, "SISWI_STUDENT / PUPIL (FEMALE)"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "BRI",
        FixedLevels:
        [
            (1, "A_R _IRU JE_AM", "IBR", "WATER|BLUE|WATERFALL"),
            (2, "EM__ K_BUN _UMP_T", "ASERU", "GOLD|GARDEN|GRASS"),
            (3, "TE_ TO__ _ENU_", "HPIBA", "TEA|HAT|CONTINENT"),
            (4, "_BU P__PA EM__T B_B_K", "IUSPAEE", "MOTHER|FLOWER|FOUR|DUCK"),
            (5, "__M _UL_ L__TAN BI_UA_", "JAJIAUDN", "CLOCK / HOUR|JULY|OCEAN / SEA|SINGER"),
            (6, "__A AP_L _UK__ K__U_G", "DUEBITIDN", "TWO|APPLE|HILL|SONG"),
            (7, "_E_A _SR_ _A_ASA HI_A_", "PTAIBHJU", "MAP / CHART|BEAUTIFUL|LANGUAGE|GREEN"),
            (8, "S_R_A _AY__ F__TE TA_G_A", "UYLARLUNG", "SUN|SAIL / SCREEN / CANVAS|FLUTE|LADDER / STAIRS"),
            (9, "_U_U _AM_I _A_G_T KE_AP_", "SSDALNILA", "MILK|PEACE / PEACEFUL|SKY|COCONUT"),
            (10, "_A_U A_BE_ _A_FUM _IK_A_", "LGRIPRHMT", "SONG / TUNE|STRAWBERRY|PERFUME|WISDOM"),
            (11, "_U_ _UNG_I _AY_NG _U_IN_", "JSSABAKCG", "JUICE|RIVER / STREAM|SHADOW|CAT"),
            (12, "M__IK _AM_N _O_TE_ _E_AS_", "USPAWRLSLA", "MUSIC|UNCLE|CARROT|TUESDAY"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("SISWA_STUDENT / PUPIL (MALE)", "SISWI_STUDENT / PUPIL (FEMALE)"),
            ("ABU_ASH", "PAK_PACK / PILE / SIR / FATHER"),
        ],
        RareCharacters:
        [
            ('Z', 12, null),
            ('V', 16, null),
            ('F', 40, null),
            ('-', 4, "KAUS_T-SHIRT / SOCK|BEKAS_SECOND-HAND / USED / TRACE|PRIMA_FIRST-RATE / EXCELLENT|MERTUA_PARENTS-IN-LAW"),
            ('(', 3, "KURMA_DATE ( FRUIT )|SISWA_STUDENT / PUPIL (MALE)|SISWI_STUDENT / PUPIL (FEMALE)"),
            ('2', 1, "KEDUA_SECOND / 2ND"),
        ]);

    [Fact]
    public void Indonesian_letters_have_their_counts_and_the_short_words_lack_f_and_w()
    {
        var words = Create("id");
        var letters = AllEntries(words).SelectMany(WordEntry.WordOf).ToList();
        // The total follows from the list sizes: 3 * 90 + 4 * 491 + 5 * 692 + 6 * 629 = 9468. A
        // word filed under the wrong length would upset it.
        Assert.Equal(9468, letters.Count);
        Assert.Equal(1749, letters.Count(c => c == 'A'));
        Assert.Equal(12, letters.Count(c => c == 'Z'));
        Assert.Equal(16, letters.Count(c => c == 'V'));
        // The rare-character row gives 40 words with F, so the 41 here include a repeat within a
        // word. For Z and V both figures agree.
        Assert.Equal(41, letters.Count(c => c == 'F'));
        Assert.DoesNotContain(letters, c => c is 'Q' or 'X');
        // The meanings are left out on purpose, since PAK has FATHER in its own.
        Assert.All(words.Letters3.Select(WordEntry.WordOf), w => Assert.False(w.Contains('F') || w.Contains('W'), w));
    }

    [Fact]
    public void Indonesian_meanings_come_back_from_the_lookup_exactly_as_stored()
    {
        TestGame.Fresh();
        // The language is switched before the lookups, which take a word with no language
        // argument.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("id"));
        var helper = LevelHelper.Instance;
        Assert.Equal("club", helper.FindWordTranslation("KLAB"));
        Assert.Equal("TO ATTEMPT  / EFFORT", helper.FindWordTranslation("UPAYA"));
        Assert.Equal("DATE ( FRUIT )", helper.FindWordTranslation("KURMA"));
        // No Indonesian word can contain Q, so QUIZ is a sure miss and shows the question mark for
        // unknown words.
        Assert.Equal("?", helper.FindWordTranslation("QUIZ"));
        var meanings = AllEntries(Create("id")).Select(e => WordEntry.Split(e).Meaning).ToList();
        Assert.All(meanings, m => Assert.InRange(m.Length, 1, 28));
        // The range alone would allow shorter texts throughout; this demands that one reaches 28,
        // as ELEMENT / SUBSTANCE / MATTER does.
        Assert.Equal(28, meanings.Max(m => m.Length));
        Assert.DoesNotContain(meanings, m => m.Any(c => c is ',' or '\'' or '.' or '\u00A0'));
    }

    [Fact]
    public void Indonesian_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("id")).Select(WordEntry.Split).ToList();
        var meanings = entries.Select(e => e.Meaning).ToList();
        var bySlashes = meanings.GroupBy(m => m.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        // The figures sum to all 1902 entries, and 778 + 250 + 10 = 1038 of them have a slash.
        Assert.Equal(new Dictionary<int, int> { [0] = 864, [1] = 778, [2] = 250, [3] = 10 }, bySlashes);
        // Six of the 1038 lack a slash with blanks on both sides, among them DUDE/ FELLOW /MAN. A
        // meaning with one good separator counts even if another is uneven, like AGENDA/ EVENT /
        // PROGRAMME.
        Assert.Equal(1032, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        Assert.Equal(47, entries.Count(e => e.Meaning == e.Word));
        // Counts entries like MIE_NOODLES / MIE, where the word is one sense among several; whole
        // matches are excluded because the line above has them.
        Assert.Equal(31, entries.Count(e => e.Meaning != e.Word && e.Meaning.Split('/').Any(p => p.Trim() == e.Word)));
        // Four entries hold these five hyphens, two of them in PARENTS-IN-LAW.
        Assert.Equal(5, meanings.Sum(m => m.Count(c => c == '-')));
        // Verbs: most lead with their verb sense; 38 give it only after another sense ("TERIAK_YELL/ TO SCREAM").
        Assert.Equal(172, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // The blank left after a slash must be trimmed, or TO SCREAM in TERIAK's meaning would not
        // be recognised as a verb.
        Assert.Equal(210, meanings.Count(m => m.Split('/').Any(p => p.TrimStart().StartsWith("TO ", StringComparison.Ordinal))));
    }
}
