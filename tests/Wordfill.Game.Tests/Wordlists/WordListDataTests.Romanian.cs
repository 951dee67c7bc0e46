/*
 * Pins the Romanian word lists, code ro, to exact counts, sample entries, sort order and fixed
 * levels, and tests what is special to the language's marked letters. RomanianOrder is handed to
 * the expected rows in Romanian, while the two facts load the lists themselves through Create and
 * take each entry apart at the underscore with WordEntry. The same totals return in several
 * places, so a change to the list data has to be carried into the rows and into both facts.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Marks set aside (Ă and Â as A, Î as I, Ș as S, Ț as T); words that then spell alike differ at
    // their first unlike letter, where the plain letter comes first and Ă before Â. An ordinal tie-break
    // would put Â (U+00C2) before Ă (U+0102), so the rank is spelled out here.
    private static readonly IComparer<string> RomanianOrder = Comparer<string>.Create((a, b) =>
    {
        // One letter always becomes one letter, so a word keeps its length and its positions. Only
        // capital forms are mapped.
        static char Plain(char c) => c switch { 'Ă' or 'Â' => 'A', 'Î' => 'I', 'Ș' => 'S', 'Ț' => 'T', _ => c };
        // Ranks are compared only where the plain letters agree, so four different letters can
        // share rank 1; A, Ă and Â give 0, 1 and 2.
        static int Rank(char c) => c switch { 'Ă' or 'Î' or 'Ș' or 'Ț' => 1, 'Â' => 2, _ => 0 };
        var byPlain = string.CompareOrdinal(string.Concat(a.Select(Plain)), string.Concat(b.Select(Plain)));
        if (byPlain != 0)
        {
            return byPlain;
        }
        // Equal plain forms have equal lengths, so b[i] stays in range here.
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
            {
                // RATĂ and RAȚĂ first differ in their third letter, T with rank 0 against Ț with
                // rank 1, so RATĂ comes first.
                return Rank(a[i]).CompareTo(Rank(b[i]));
            }
        }
        return 0;
    });

    private static readonly LanguageRows Romanian = new(
        new ListFacts(
            "ro",
            [143, 535, 602, 533],
            [
                "AER_AIR / ATMOSPHERE", "ZID_WALL", "ABIA_BARELY", "ZVON_RUMOR / RUMOUR",
                "ABOLI_TO ABOLISH", "ZIDAR_BRICKLAYER / MASON", "ABRUPT_STEEP", "ZUGRAV_PAINTER",
            ],
            "ABCDEFGHIJLMNOPRSTUVXYZĂÂÎȘȚ",
            RomanianOrder,
            MeaningCharacters: Latin + " /-()ÂÉ",
            [27, 167, 261, 208],
            [
                (3, 1, "AER_AIR / ATMOSPHERE"), (3, 2, "ĂIA_THIS / THAT"), (3, 3, "ALB_WHITE"), (3, 4, "ALT_OTHER"), (3, 143, "ZID_WALL"),
                (4, 1, "ABIA_BARELY"), (4, 2, "ABIL_CLEVER / ABLE / SKILFUL"), (4, 3, "ABIS_ABYSS / DEEP SEA"), (4, 4, "ABUR_DAMP / STEAM"), (4, 535, "ZVON_RUMOR / RUMOUR"),
                (5, 1, "ABOLI_TO ABOLISH"), (5, 2, "ABURI_TO STEAM"), (5, 3, "ACASĂ_AT HOME"), (5, 4, "ACELA_THAT"), (5, 602, "ZIDAR_BRICKLAYER / MASON"),
                (6, 1, "ABRUPT_STEEP"), (6, 2, "ABSENT_ABSENT / LACKING"), (6, 3, "ACCENT_EMPHASIS / ACCENT"), (6, 4, "ACELEA_THOSE"), (6, 533, "ZUGRAV_PAINTER"),
                (3, null, "BĂȚ_ROD / STICK"), (3, null, "RĂU_BAD / VICIOUS"), (3, null, "RÂU_RIVER"), (3, null, "BEA_TO DRINK"), (3, null, "NET_NET"),
                (4, null, "SOLD_TO BALANCE / SCALE"), (4, null, "ȘOLD_HIP"), (4, null, "DAMĂ_QUEEN / LADY (CHESS)"), (4, null, "CARO_DIAMONDS (CARDS)"),
                (4, null, "RATA_TO MISS"), (4, null, "RATĂ_RATE"), (4, null, "RAȚĂ_DUCK"),
                (5, null, "ÎNGER_ANGEL"), (5, null, "INIMĂ_HEART"), (5, null, "HOBBY_HOBBY"), (5, null, "PATEU_PÂTÉ / PATE"),
                (5, null, "MUSCĂ_FLY"), (5, null, "MUȘCA_TO BITE"), (6, null, "HOTĂRÎ_TO DECIDE"), (6, null, "CUMNAT_BROTHER-IN-LAW"),
                // Odd spacing is shown to the player as stored.
                (4, null, "ZĂRI_TO  NOTICE / TO SIGHT"), (6, null, "SUPREM_SUPREME /  UTMOST"), (5, null, "ANTIC_ANCIENT /ANTIQUE"),
                (4, null, "APOI_AFTERWARDS / THEN /NEXT"), (5, null, "ORICE_ANY/ ANYTHING / WHATEVER"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "INZ",
        FixedLevels:
        [
            (1, "A_I _ERI NI_GE", "ZIN", "TODAY|YESTERDAY|TO SNOW"),
            (2, "SA__ T_GRU I_SU_Ă", "REINL", "SALT|TIGER|ISLAND"),
            (3, "N_R PA__ D_L_E", "ORCUC", "CLOUD|PARK|SWEET"),
            (4, "_ĂR _M_RĂ _NI_Ă _AC_L", "MUBIMFI", "APPLE|SHADOW|HEART|EASY"),
            (5, "__T _AR_ __IAZĂ VINE__", "UNVĂAMRI", "BUTTER|SUMMER|NOON / MIDDAY|FRIDAY"),
            (6, "__U OA_Ă _EȘ__ N__TI_", "FIZPTEOSM", "SON|OASIS|FISH|FUNNY"),
            (7, "_T_P _AC_ R__HIN C__ÂNT", "SUPEECUV", "BEEHIVE|PEACE|SHARK|WORD"),
            (8, "H_R_Ă _EN__ B_R_Ă BU_IC_", "APLEȘACNI", "HARP|LAZY|BOAT|GRANDPARENTS"),
            (9, "_U_N _LI_Ă _O_E_Ă _ESTI_", "TROVȘSTBE", "TOWER|OLIVE|SOCK|BEAST"),
            (10, "__CE __PTE _O_ETĂ _AN_U_", "ZELACMCGR", "TEN|MILK|COMET|KANGAROO"),
            (11, "_Â_ _ĂMÂ_T N_T_RĂ _O_MN_", "RUPNAUTAĂ", "RIVER|EARTH|NATURE|AUTUMN / FALL"),
            (12, "C_FE_ _EA_Ă _E_ȘC_ _P_N_C", "AASRCAĂSAA", "COFFEE|EVENING|CUP|SPINACH"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("AER_AIR / ATMOSPHERE", "ĂIA_THIS / THAT"),
            ("ĂIA_THIS / THAT", "ALB_WHITE"),
            ("RĂU_BAD / VICIOUS", "RÂU_RIVER"),
            ("RATA_TO MISS", "RATĂ_RATE"),
            ("RATĂ_RATE", "RAȚĂ_DUCK"),
            ("MUSCĂ_FLY", "MUȘCA_TO BITE"),
            ("SOLD_TO BALANCE / SCALE", "ȘOLD_HIP"),
            ("ÎNGER_ANGEL", "INIMĂ_HEART"),
        ],
        RareCharacters:
        [
            ('Ă', 490, null),
            ('Â', 89, null),
            ('Î', 22, null),
            ('Ș', 82, null),
            ('Ț', 72, null),
            ('Ş', 0, null),
            ('Ţ', 0, null),
            ('Y', 1, "HOBBY_HOBBY"),
            ('(', 2, "CARO_DIAMONDS (CARDS)|DAMĂ_QUEEN / LADY (CHESS)"),
            ('-', 4, "NORĂ_DAUGHTER-IN-LAW|SOCRU_FATHER-IN-LAW|CUMNAT_BROTHER-IN-LAW|GINERE_SON-IN-LAW"),
        ]);

    [Fact]
    public void Romanian_marks_stand_where_the_language_puts_them()
    {
        var words = Create("ro");
        var all = AllEntries(words).ToList();
        var bare = all.Select(WordEntry.WordOf).ToList();

        // Each marked letter stands at most once in a word, so the letter counts are word counts too.
        Assert.All(bare, w => Assert.All("ĂÂÎȘȚ", c => Assert.True(w.Count(x => x == c) <= 1, w)));
        // Î only opens or closes a word (Â serves inside it).
        Assert.Equal(19, bare.Count(w => w[0] == 'Î'));
        Assert.Equal(3, bare.Count(w => w[^1] == 'Î'));
        // The slice drops the first and last letter; the length test keeps it from being taken on
        // a one-letter word, where it would throw.
        Assert.DoesNotContain(bare, w => w.Length > 2 && w[1..^1].Contains('Î'));
        // Only the comma-below forms, in the lists and in the fixed levels alike; no combining marks.
        var fixedTexts = Enumerable.Range(1, 12)
            .Select(words.GetFixedLevel)
            .SelectMany(level => level.puzzleWords.Concat(level.meaningWords!))
            .Select(t => t!);
        // A letter stored as A plus a separate breve would be composed to Ă by FormC and so no
        // longer equal itself.
        Assert.All(all.Concat(fixedTexts), e =>
        {
            Assert.DoesNotContain('Ş', e);
            Assert.DoesNotContain('Ţ', e);
            Assert.Equal(e.Normalize(System.Text.NormalizationForm.FormC), e);
        });

        // Range(3, 4) yields the lengths 3, 4, 5 and 6. Each word is paired with its successor in
        // the same list only, and a run of three alike, such as RATA, RATĂ, RAȚĂ, counts as two
        // pairs.
        var neighbours = Enumerable.Range(3, 4)
            .SelectMany(n => List(words, n).Select(WordEntry.WordOf).Zip(List(words, n).Select(WordEntry.WordOf).Skip(1)))
            .Count(p => Fold(p.First) == Fold(p.Second));
        Assert.Equal(23, neighbours);

        // Has to fold the same letters as Plain in RomanianOrder, since words that fold alike are
        // neighbours only under that order.
        static string Fold(string w) => w.Replace('Ă', 'A').Replace('Â', 'A').Replace('Î', 'I').Replace('Ș', 'S').Replace('Ț', 'T');
    }

    [Fact]
    public void Romanian_meanings_keep_their_form()
    {
        var meanings = AllEntries(Create("ro")).Select(WordEntry.Split).ToList();

        // Groups entries by their number of slashes. The four groups sum to 1813, the total of the
        // list sizes, so no entry has more than three slashes.
        var bySeparators = meanings.GroupBy(p => p.Meaning.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [0] = 1125, [1] = 586, [2] = 95, [3] = 7 }, bySeparators);
        // Only a leading verb counts here; one that follows a slash does not.
        Assert.Equal(302, meanings.Count(p => p.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        Assert.Equal(60, meanings.Count(p => p.Word == p.Meaning));
        // Sorting makes the expected order independent of the lists, where the four-letter ZĂRI
        // comes before the six-letter SUPREM.
        Assert.Equal(
            ["SUPREM_SUPREME /  UTMOST", "ZĂRI_TO  NOTICE / TO SIGHT"],
            meanings.Where(p => p.Meaning.Contains("  ", StringComparison.Ordinal)).Select(p => $"{p.Word}_{p.Meaning}").Order(StringComparer.Ordinal));
        // Anything above Z in code order is caught, accented capitals as well as lower-case
        // letters.
        Assert.Equal(
            ["PATEU_PÂTÉ / PATE"],
            meanings.Where(p => p.Meaning.Any(c => c > 'Z')).Select(p => $"{p.Word}_{p.Meaning}"));
        Assert.DoesNotContain(meanings, p => p.Meaning.Any(char.IsDigit) || p.Meaning.Contains(',') || p.Meaning.Contains('\'') || p.Meaning.Contains('\u00a0'));
    }
}
