using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Belarusian alphabet order (І after З, Ў after У) with Ё ranked as Е; on a tie the Е word
    // comes first. Code points put Ё, І and Ў before А, so an ordinal look gets all three wrong.
    private const string BelarusianOrder = "АБВГДЕЖЗІЙКЛМНОПРСТУЎФХЦЧШЫЬЭЮЯ";
    private const string BelarusianAlphabet = "АБВГДЕЁЖЗІЙКЛМНОПРСТУЎФХЦЧШЫЬЭЮЯ";

    private static readonly IComparer<string> BelarusianComparer = AlphabetOrder(BelarusianOrder, ('Ё', 'Е'));

    private static readonly LanguageRows Belarusian = new(
        new ListFacts(
            "be",
            [149, 397, 468, 407],
            [
                "АБО_OR", "ЯНЫ_THEY", "АБАТ_ABBOT", "ЯШЧЭ_ELSE / STILL / YET",
                "ААЗІС_OASIS", "ЯГУАР_JAGUAR", "АБАЖУР_LAMPSHADE", "ЯЧМЕНЬ_BARLEY",
            ],
            BelarusianAlphabet,
            BelarusianComparer,
            // One given meaning keeps a Cyrillic word, one an en dash, one accented capitals.
            MeaningCharacters: Latin + " /-–ÂÉТЭМА",
            // Every Cyrillic letter lies outside A to Z, so every word counts as marked.
            [149, 397, 468, 407],
            [
                (3, null, "АЛЕ_BUT"), (3, null, "ЛЕС_FOREST"), (3, null, "ЛЁС_DESTINY / FATE"), (3, null, "ЁГА_YOGA"),
                (3, null, "ЕЖА_MEAL / FOOD"), (3, null, "УСЕ_ALL / EVERYTHING / EVERYBODY"), (3, null, "УЖО_ALREADY"),
                (3, null, "ЎЖО_ALREADY"), (3, null, "ДЗЕ_WHERE"), (4, null, "НЕБА_SKY"), (4, null, "НЁБА_PALATE"),
                (4, null, "ЁЛКА_CHRISTMAN TREE / FIR"), (4, null, "ТЭМА_SUBJECT / ТЭМА"), (4, null, "ЗЯЦЬ_SON-IN-LAW"),
                (4, null, "ІГРА_GAME / TO PLAY"), (5, null, "УМЕЦЬ_BE ABLE TO"), (5, null, "НОЧЧУ_NIGHT-TIME"),
                (6, null, "ЧАКАЦЬ_TO WAIT / TO ANTICIPATE"), (6, null, "АБІБОК_GOOD FOR NOTHING – LAZYBONES"),
                (6, null, "ПАШТЭТ_PÂTÉ"), (6, null, "ДЗЕВЕР_BROTHER-IN-LAW"),
                // Odd spacing is shown to the player as stored.
                (3, null, "РОД_GENDER/ TRIBE"), (4, null, "СЛЕД_TRAIL/ TRACK"), (5, null, "ШАПКА_CAP /HAT"),
                (6, null, "АБНЯЦЬ_TO  HUG"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ВМЛ",
        FixedLevels:
        [
            (1, "А_Ё _ІНО ГУ_АР", "ЛВМ", "HELLO|WINE|HUMOR"),
            (2, "ЦЕ__ М_СЯЦ _ОМЧУ_", "НЬЕЖГ", "SHADOW|MONTH / MOON|PEARL"),
            (3, "СО_ ТЫ__ Р_В_Р", "НГРОА", "DREAM / SLEEP|TIGER|BICYCLE"),
            (4, "_ЫН К__НЯ ПР__Ц _УК_Р", "СУХЫНЦА", "SON|KITCHEN|PRINCE|SUGAR"),
            (5, "__К _РА_ Ш__СЦЕ ПА_ІТ_", "ГУБТЧАЛО", "SOUND|BROTHER|HAPPINESS / JOY|COAT"),
            (6, "__Т Б_ІН _ЛЕ__ Т__Ы_Т", "КІЛГБАУРС", "WHALE|PANCAKE|SOIL|TOURIST"),
            (7, "_Л_Т _ЭТ_ _З_ОСТ ФІ_Ь_", "ПЫМАЎРЛМ", "RAFT|AIM / GOAL|AGE|MOVIE"),
            (8, "Т_Н_С _ЕР__ Л__ОН ЧА_В_Р", "ЭІПАЦІМЦЕ", "TENNIS|PEPPER|LEMON|THURSDAY"),
            (9, "_Е_А _ЫН_К _Л_З_Я МА_АК_", "СНРАБІНЛО", "HAY|MARKET|TWIN|MILK"),
            (10, "_А_А В_СН_ _Э_СЦЬ _ТР_В_", "ШФЯАШРСАА", "CUPBOARD / CLOSET|SPRING|WOOL|DISH"),
            (11, "_О_ _АРБ_З _АН_ЕТ _Р_ЧО_", "НСГУБККУК", "NOSE|PUMPKIN|BANQUET|FISHHOOK"),
            (12, "Ц__КА _ОН_А _А_ЕН_ _Э_Э_Т", "АЦСЦТЛТРЦП", "TOY|SUN|TALENT|RECIPE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Ё ranks as Е (its code lies below А); of two words that differ only there, Е first.
            ("ЛЕС_FOREST", "ЛЁС_DESTINY / FATE"),
            ("АЛЕ_BUT", "АЛЁ_HELLO"),
            ("НЕБА_SKY", "НЁБА_PALATE"),
            ("ЁГА_YOGA", "ЕЖА_MEAL / FOOD"),
            // І follows З and Ў follows У, although both codes lie below А.
            ("ЗЯЦЬ_SON-IN-LAW", "ІГРА_GAME / TO PLAY"),
            ("ІГРА_GAME / TO PLAY", "КАВА_COFFEE"),
            ("УСЕ_ALL / EVERYTHING / EVERYBODY", "ЎЖО_ALREADY"),
            ("ЎЖО_ALREADY", "ФЕН_HAIRDRYER"),
        ],
        RareCharacters:
        [
            ('Ё', 42, null),
            ('Ў', 49, null),
            ('–', 1, "АБІБОК_GOOD FOR NOTHING – LAZYBONES"),
            ('-', 3, "ЗЯЦЬ_SON-IN-LAW|НОЧЧУ_NIGHT-TIME|ДЗЕВЕР_BROTHER-IN-LAW"),
        ]);

    [Fact]
    public void Belarusian_words_use_every_belarusian_letter_and_no_russian_one()
    {
        var words = Create("be");
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        var all = AllEntries(words).Select(WordEntry.WordOf).Concat(fixedWords).ToList();
        Assert.Equal(BelarusianAlphabet.Order(), all.SelectMany(w => w).Distinct().Order());
        Assert.DoesNotContain(all, w => w.IndexOfAny(['И', 'Щ', 'Ъ']) >= 0);
        Assert.DoesNotContain(all, w => "ЬЫЙ".Contains(w[0], StringComparison.Ordinal));

        var entries = AllEntries(words).ToList();
        Assert.Equal(12, entries.Count(e => e[0] == 'Ў'));
        Assert.Equal(["ЁГА_YOGA", "ЁЛКА_CHRISTMAN TREE / FIR"], entries.Where(e => e[0] == 'Ё'));
        // ДЗ and ДЖ are two letters each.
        Assert.Contains("ДЗЕ_WHERE", words.Letters3);
        var three = words.Letters3.ToList();
        Assert.Equal(three.IndexOf("ЛЕС_FOREST") + 1, three.IndexOf("ЛЁС_DESTINY / FATE"));
    }

    [Fact]
    public void Belarusian_meanings_keep_their_stated_shape()
    {
        var entries = AllEntries(Create("be")).Select(WordEntry.Split).ToList();
        var byAlternatives = entries.GroupBy(e => e.Meaning.Count(c => c == '/') + 1).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 1126, [2] = 281, [3] = 14 }, byAlternatives);

        Assert.Equal(81, entries.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        Assert.Equal(
            // Ordinal order: І has a lower code than the other capitals.
            ["ІГРА", "ВАРТА", "ЧУЦЬ"],
            entries.Where(e => !e.Meaning.StartsWith("TO ", StringComparison.Ordinal) && e.Meaning.Contains("/ TO ", StringComparison.Ordinal))
                .Select(e => e.Word).Order(StringComparer.Ordinal));
        Assert.Equal(["УМЕЦЬ"], entries.Where(e => e.Meaning.EndsWith(" TO", StringComparison.Ordinal)).Select(e => e.Word));

        // Synonyms share one English meaning ("УЖО_ALREADY", "ЎЖО_ALREADY").
        Assert.Equal(68, entries.GroupBy(e => e.Meaning).Count(g => g.Count() > 1));

        // Only the given entries break the plain shape: Cyrillic, a double blank, accents, a lopsided "/".
        Assert.Equal(["ТЭМА"], entries.Where(e => e.Meaning.Any(c => c >= 'А' && c <= 'я')).Select(e => e.Word));
        Assert.Equal(["АБНЯЦЬ"], entries.Where(e => e.Meaning.Contains("  ", StringComparison.Ordinal)).Select(e => e.Word));
        Assert.Equal(["ПАШТЭТ"], entries.Where(e => e.Meaning.Any(c => c is 'Â' or 'É')).Select(e => e.Word));
        Assert.Equal(
            ["РОД", "СЛЕД", "ШАПКА"],
            entries.Where(e => e.Meaning.Replace(" / ", "", StringComparison.Ordinal).Contains('/', StringComparison.Ordinal)).Select(e => e.Word));
        Assert.All(entries, e => Assert.Equal(e.Meaning.Trim(), e.Meaning));
    }

    [Fact]
    public void Belarusian_words_that_differ_only_by_e_and_yo_are_looked_up_apart()
    {
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("be"));
        Assert.Equal("FOREST", LevelHelper.Instance.FindWordTranslation("ЛЕС"));
        Assert.Equal("DESTINY / FATE", LevelHelper.Instance.FindWordTranslation("ЛЁС"));
        Assert.Equal("PALATE", LevelHelper.Instance.FindWordTranslation("НЁБА"));
        Assert.Equal("TO  HUG", LevelHelper.Instance.FindWordTranslation("АБНЯЦЬ"));
        Assert.Equal("SUBJECT / ТЭМА", LevelHelper.Instance.FindWordTranslation("ТЭМА"));
    }
}
