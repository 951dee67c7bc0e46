/*
 * Pins the Russian word lists, code ru, to exact figures and tests how Ё is sorted, counted and
 * looked up. RussianAlphabet and RussianOrder feed the expected rows in Russian, and the alphabet
 * also serves the letter test. Three facts read the lists through Create; the last one also goes
 * through the running game's shared SettingsHelper and LevelHelper, where the language has to be
 * switched before a word is looked up. Many totals can be derived from one another, so they have
 * to change together when the lists do.
 */
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Holds all 33 letters in alphabetical order, which is not code order because of Ё.
    /// </summary>
    private const string RussianAlphabet = "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ";

    // Alphabetical with Ё read as Е; where two words then spell alike, the Е word comes first. A
    // code-point look gets Ё wrong twice over: its code lies below А, and below Е as well.
    private static readonly IComparer<string> RussianOrder = Comparer<string>.Create((a, b) =>
    {
        // With Ё replaced, code order equals alphabetical order, since А to Я lie in sequence.
        // УЧЕНИК precedes УЧЁНЫЙ because И comes before Ы in fifth place.
        var byPlain = string.CompareOrdinal(a.Replace('Ё', 'Е'), b.Replace('Ё', 'Е'));
        if (byPlain != 0)
        {
            return byPlain;
        }
        // Reached only when the words agree apart from Ё, so their lengths are equal and the final
        // length comparison yields 0.
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            if (a[i] != b[i])
            {
                // The unlike letters can only be Е and Ё, so looking at one side is enough: for
                // ЖИЛЬЕ against ЖИЛЬЁ, a holds Е and the result is -1.
                return a[i] == 'Ё' ? 1 : -1;
            }
        }
        return a.Length.CompareTo(b.Length);
    });

    /// <summary>
    /// Must stay below RussianOrder, because static fields are initialised in textual order and the
    /// comparer would otherwise still be null. The list sizes add up to 1889. Tray letters follow
    /// the gaps in reading order: Д_М _ЕБО МЕ_ТА lacks О, Н and Ч, hence ОНЧ.
    /// </summary>
    private static readonly LanguageRows Russian = new(
        new ListFacts(
            "ru",
            [133, 532, 586, 638],
            [
                "БАР_BAR", "ЯМА_PIT / HOLE", "АЗОТ_NITROGEN", "ЯЩИК_BOX / CASE",
                "АББАТ_ABBOT / PRIEST", "ЯСНЫЙ_CLEAR", "АБАЖУР_LAMPSHADE", "ЯНТАРЬ_AMBER",
            ],
            RussianAlphabet,
            RussianOrder,
            MeaningCharacters: Latin + " /-()'É",
            // No Russian letter lies in A to Z, so every word counts as marked.
            [133, 532, 586, 638],
            [
                (3, null, "ВЕК_CENTURY / AGE"), (3, null, "КАК_HOW / WHAT / AS / LIKE"), (3, null, "ВСЁ_EVERYTHING / ALL / WHOLE"),
                (3, null, "МЁД_HONEY"), (4, null, "ТЕЧЬ_LEAK / TO FLOW / LEAKAGE"), (4, null, "СВОЁ_ONE'S OWN / MY / OUR"),
                (4, null, "ТЁЩА_MOTHER-IN-LAW"), (4, null, "КАФЕ_CAFÉ"), (4, null, "ПЮРЕ_PURÉE / MASH"),
                (4, null, "ДИВО_MIRACLE / WONDER"), (4, null, "ЧУДО_MIRACLE / WONDER"), (5, null, "БРИДЖ_BRIDGE (CARDGAME)"),
                (6, null, "СЪЕСТЬ_TO EAT"), (6, null, "ЙОГУРТ_YOGHURT"),
                // Odd spacing is shown to the player as stored.
                (3, null, "ТУЗ_ACE ( CARDS )"), (4, null, "РУНО_FLEECE/ WOOL"),
                (5, null, "МАЙКА_T-SHIRT /  VEST"), (5, null, "ШАХТА_MINE  / SHAFT"),
                (6, null, "АПОГЕЙ_PEAK /  APOGEE / PINNACLE"), (6, null, "ИРОНИЯ_IRONY /  SATIRE"),
                (6, null, "ОСОБЫЙ_SPECIAL  / EXCEPTIONAL"), (6, null, "СКОРЕЕ_RATHER /  SOONER"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "НЧО",
        FixedLevels:
        [
            (1, "Д_М _ЕБО МЕ_ТА", "ОНЧ", "HOUSE / HOME|SKY / HEAVEN|DREAM / DAYDREAM"),
            (2, "ВИ__ С_МЬЯ _ЕРСТ_", "НОЕШЬ", "WINE|FAMILY|WOOL"),
            (3, "М_Д ГО__ __БРА", "ЁРАЗЕ", "HONEY|MOUNTAIN / HILL|ZEBRA"),
            (4, "_ИС О__АН АЛ__З _ЛО_О", "РКЕМАСВ", "RICE|OCEAN|DIAMOND|WORD"),
            (5, "__Д _РФ_ __РДЦЕ КО_О_А", "ГОААСЕРВ", "YEAR|HARP|HEART|COW"),
            (6, "__Й ЖИ_Ь _ЕЧ__ Ф__Й_А", "ЧАТВЕРЛЕТ", "TEA|TO LIVE|EVENING|FLUTE"),
            (7, "_О_Е _ГР_ _Л_БКА ПЕ_О_", "МРИАУЫСК", "SEA|GAME / PLAY|SMILE|SAND"),
            (8, "Л_Д_А _ЕС__ _ИЛЛ_ ЯБ_О_О", "ОКВНАВАЛК", "BOAT|SPRINGTIME|VILLA|APPLE"),
            (9, "_А_К _НЯ_Ь _Е_Е_Ь ГИ_АР_", "ПРКЗЛБДТА", "PARK|PRINCE|SWAN|GUITAR"),
            (10, "_Л_Н Н_ПЕ_ _А_ЬМА _ЕЛ_Ы_", "СОАВПЛЖТЙ", "ELEPHANT|TUNE / MELODY|PALM TREE|YELLOW"),
            (11, "_И_ П_БЕД_ Д_О_ЕЦ _О_ОК_", "КТОАВРМЛО", "WHALE|VICTORY / WIN|PALACE|MILK"),
            (12, "С__ТЬ _КУЛ_ П__ЗА_ А__НА_", "ПЕААЕЙЖНАС", "TO SING|SHARK|LANDSCAPE / SCENERY|PINEAPPLE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Ё sorts as Е, although its code lies below А.
            ("МАК_POPPY", "МЁД_HONEY"),
            ("ДЕПО_STATION / FIREHOUSE / DEPOT", "ДЁРН_TURF / SOD"),
            ("ДЁРН_TURF / SOD", "ДЕТИ_CHILDREN"),
            ("ТЕАТР_THEATRE", "ТЁЗКА_NAMESAKE"),
            ("УЧЕНИК_PUPIL / STUDENT", "УЧЁНЫЙ_SCIENTIST / SCHOLAR"),
            // Of two words that differ only by Е and Ё, the Е word comes first.
            ("ЖИЛЬЕ_HOUSING / ACCOMMODATION", "ЖИЛЬЁ_HOUSING / DWELLING"),
        ],
        RareCharacters:
        [
            ('Ё', 43, null),
            ('Ъ', 5, "СЪЕСТЬ_TO EAT|ОБЪЁМ_VOLUME / CAPACITY|ПОДЪЁМ_ASCENT / RISE / LIFT|СЪЕЗД_CONGRESS / CONVENTION|ОБЪЕКТ_OBJECT"),
            ('(', 3, "ТУЗ_ACE ( CARDS )|БРИДЖ_BRIDGE (CARDGAME)|ФЕРЗЬ_QUEEN (CHESS)"),
            ('\'', 1, "СВОЁ_ONE'S OWN / MY / OUR"),
            ('-', 7, null),
        ]);

    [Fact]
    public void Russian_words_use_every_russian_letter_and_no_neighbouring_or_latin_one()
    {
        var words = Create("ru");
        // The fixed levels bring words of their own, so they are held to the same alphabet as the
        // lists.
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        var all = AllEntries(words).Select(WordEntry.WordOf).Concat(fixedWords).ToList();
        Assert.All(all, w => Assert.All(w, c => Assert.Contains(c, RussianAlphabet)));
        // Both sides are sorted by code, which puts Ё first on each, so only a missing or foreign
        // letter can make them differ.
        Assert.Equal(RussianAlphabet.Order(), all.SelectMany(w => w).Distinct().Order());
        Assert.DoesNotContain(all, w => "ЁЪЫЬ".Contains(w[0], StringComparison.Ordinal));
        // Distinct allows the word to turn up more than once, in a list and in a level.
        Assert.Equal(["ЙОГУРТ"], all.Where(w => w[0] == 'Й').Distinct());
        Assert.DoesNotContain(words.Letters3, e => e[0] == 'А');
    }

    [Fact]
    public void Russian_meanings_keep_their_stated_shape_list_by_list()
    {
        var words = Create("ru");
        // Gives one count for each list, in the order of three, four, five and six letters.
        int[] Count(Func<string, string, bool> holds) =>
            [.. Enumerable.Range(3, 4).Select(n => List(words, n).Count(e => holds(WordEntry.Split(e).Word, WordEntry.Split(e).Meaning)))];
        // Looks at each alternative by itself, so LEAK / TO FLOW / LEAKAGE counts as a verb
        // although it does not begin with one.
        static bool HasVerb(string meaning) => meaning.Split('/').Any(p => p.Trim().StartsWith("TO ", StringComparison.Ordinal));

        // The sum is 928, which equals the 722, 196 and 10 meanings with two, three and four
        // alternatives below.
        Assert.Equal([71, 298, 258, 301], Count((_, m) => m.Contains('/', StringComparison.Ordinal)));
        Assert.Equal([0, 19, 33, 69], Count((_, m) => HasVerb(m)));
        // The sum is 43, the figure given for Ё in the rare characters.
        Assert.Equal([3, 8, 17, 15], Count((w, _) => w.Contains('Ё', StringComparison.Ordinal)));

        var meanings = AllEntries(words).Select(e => WordEntry.Split(e).Meaning).ToList();
        // A meaning without a slash is one alternative, hence the added 1.
        var byAlternatives = meanings.GroupBy(m => m.Count(c => c == '/') + 1).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 961, [2] = 722, [3] = 196, [4] = 10 }, byAlternatives);
        Assert.Equal(114, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // Verbs found only after a slash. Together with the 114 above they make 121, the sum of 0,
        // 19, 33 and 69.
        Assert.Equal(7, meanings.Count(m => !m.StartsWith("TO ", StringComparison.Ordinal) && HasVerb(m)));
        Assert.All(meanings, m => Assert.InRange(m.Length, 2, 28));
        // É is a letter, so the shared rare-character count would look for it in the words.
        Assert.Equal(
            ["КАФЕ_CAFÉ", "ПЮРЕ_PURÉE / MASH"],
            AllEntries(words).Where(e => WordEntry.Split(e).Meaning.Contains('É', StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // All six stand among the sample entries above, from МАЙКА to СКОРЕЕ.
        Assert.Equal(6, meanings.Count(m => m.Contains("  ", StringComparison.Ordinal)));
        // Looks only at the blank before a slash; the test for index 0 comes first so that m[i -
        // 1] is never read before the start.
        Assert.Equal(["FLEECE/ WOOL"], meanings.Where(m => m.Where((c, i) => c == '/' && (i == 0 || m[i - 1] != ' ')).Any()));

        // Eight meanings stand twice within one list, each time on two different words; none three times.
        var twice = Enumerable.Range(3, 4)
            .SelectMany(n => List(words, n).GroupBy(e => WordEntry.Split(e).Meaning).Where(g => g.Count() > 1))
            .ToList();
        Assert.Equal(8, twice.Count);
        Assert.All(twice, g => Assert.Equal(2, g.Select(WordEntry.WordOf).Distinct().Count()));
    }

    [Fact]
    public void Russian_words_that_differ_only_by_e_and_yo_stand_apart_and_are_looked_up_apart()
    {
        var four = Create("ru").Letters4.ToList();
        var depot = four.IndexOf("ДЕПО_STATION / FIREHOUSE / DEPOT");
        // Were ДЕПО absent, IndexOf would give -1 and the first two entries would be taken; the
        // list begins with АЗОТ, so the check would still fail.
        Assert.Equal(["ДЁРН_TURF / SOD", "ДЕТИ_CHILDREN"], four.Skip(depot + 1).Take(2));

        var five = Create("ru").Letters5.ToList();
        // The Ё word must follow its twin directly. If both were missing, 0 would be compared with
        // -1 and the test would fail.
        Assert.Equal(five.IndexOf("ЖИЛЬЕ_HOUSING / ACCOMMODATION") + 1, five.IndexOf("ЖИЛЬЁ_HOUSING / DWELLING"));

        TestGame.Fresh();
        // The lookups below take no language, so the switch has to succeed before them.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("ru"));
        Assert.Equal("HOUSING / ACCOMMODATION", LevelHelper.Instance.FindWordTranslation("ЖИЛЬЕ"));
        Assert.Equal("HOUSING / DWELLING", LevelHelper.Instance.FindWordTranslation("ЖИЛЬЁ"));
        // The double blank comes back untouched, so a lookup must not tidy the stored meaning.
        Assert.Equal("MINE  / SHAFT", LevelHelper.Instance.FindWordTranslation("ШАХТА"));
    }
}
