/*
 * Pins down the Ukrainian word lists: their alphabet and order, their sizes, sample entries and
 * fixed levels, and the shape of their English meanings. The comparer is built from the alphabet
 * string and handed on inside the Ukrainian row, whose pairs and numbered places show where Ґ, Є,
 * І and Ї belong. Two tests then count directly over the entries from Create("uk"), one looking at
 * letters and the other at meanings. The figures are exact and depend on each other, so a changed
 * entry can call for changes in the row and in both tests.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Ukrainian alphabet order, with Ґ ranked as Г (on a tie Г first). Code points put Є, І and Ї
    // before А and Ґ after Я, so an ordinal look would get these wrong.
    private const string UkrainianOrder = "АБВГДЕЄЖЗИІЇЙКЛМНОПРСТУФХЦЧШЩЬЮЯ";
    /// <summary>
    /// Serves as a set of 33 letters, not as an order: Ґ is simply added at the end, after Я.
    /// Sorting has to go by UkrainianOrder.
    /// </summary>
    private const string UkrainianAlphabet = UkrainianOrder + "Ґ";

    /// <summary>
    /// Ґ takes the rank of Г, so ҐАНОК compares like ГАНОК and lands between ВЧОРА and ГАРАЖ, at
    /// places 84, 85 and 86 of the five-letter list.
    /// </summary>
    private static readonly IComparer<string> UkrainianComparer = AlphabetOrder(UkrainianOrder, ('Ґ', 'Г'));

    /// <summary>
    /// Sizes run from three letters to six and add up to 1592. Samples with a number fix the place
    /// in the list, so adding or removing an earlier word shifts them. Each tray lists the hidden
    /// letters in board order: ГРА, ЛІТО and ВІКНО hide Р, Л and К. LevelOneTray has the same
    /// letters in another order. The odd spellings and double blanks in meanings, as in "SIDE /
    /// ASPECT", must match the stored text exactly.
    /// </summary>
    private static readonly LanguageRows Ukrainian = new(
        new ListFacts(
            "uk",
            [115, 418, 539, 520],
            [
                "АБО_OR / EITHER", "ЩУР_RAT", "АБАТ_ABBOT", "ЯЩИК_BOX",
                "АВЖЕЖ_OF COURSE / CERTAINLY", "ЯСНИЙ_TO CLEAR / BRIGHT", "АКЦЕНТ_ACCENT", "ЯЩІРКА_LIZARD",
            ],
            UkrainianAlphabet,
            UkrainianComparer,
            MeaningCharacters: Latin + " /-'2",
            // Every Cyrillic letter lies outside A to Z, so every word counts as marked.
            [115, 418, 539, 520],
            [
                (3, 8, "БІК_SIDE /  ASPECT"), (3, 10, "ВЖЕ_ALREADY"), (3, 100, "УЖЕ_ALREADY"),
                (4, 114, "ЗЯТЬ_SON-IN-LAW"), (4, 248, "ПЛУГ_PLOW / TO PLOUGH"), (4, 282, "СВІЙ_OWN / HIS / ONE'S"),
                (5, 9, "АРХІВ_TO ARCHIVE"), (5, 84, "ВЧОРА_YESTERDAY"), (5, 85, "ҐАНОК_PORCH"), (5, 86, "ГАРАЖ_GARAGE"),
                (5, 148, "ЗАЄЦЬ_HARE"),
                (6, 86, "ГРЕБТИ_TO ROW / TO PADDLE"), (6, 87, "ҐУДЗИК_BUTTON"), (6, 88, "ГУЛЯТИ_TO WALK"),
                (6, 118, "ДРУГИЙ_SECOND / 2ND"), (6, 450, "УСЬОГО_ALLTOGETHER / SUBTOTAL"),
                (6, 506, "ШМАТОК_PIECE / BIT / CHUNCK"),
                (4, null, "ЗЛІТ_TAKE-OFF"), (4, null, "ТЕЩА_MOTHER-IN-LAW"), (5, null, "ТЕСТЬ_FATHER-IN-LAW"),
                (4, null, "ЇСТИ_TO EAT"), (4, null, "ШИНА_TIRE / TYRE"), (5, null, "СІРИЙ_GRAY / GREY"),
                (5, null, "ҐРУНТ_GROUND / SOIL"), (6, null, "ХИТАТИ_ROCK"), (6, null, "ЧУТИСЯ_BE HEARD"),
                (6, null, "ДОЛОНЯ_HANDPALM"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ЛКР",
        FixedLevels:
        [
            (1, "Г_А _ІТО ВІ_НО", "РЛК", "GAME / PLAY|SUMMER|WINDOW"),
            (2, "ПЛ__ К_ХНЯ _ІС_Я", "ЯЖУПН", "BEACH|KITCHEN / CUISINE|SONG"),
            (3, "МИ_ СЕ__ О_Р_З", "РЛОБА", "PEACE|VILLAGE|IMAGE / PICTURE"),
            (4, "_ІМ _О_КА _ЛО_О _АС_Я", "ДЛЖСВЩТ", "HOME / HOUSE|SPOON|WORD|HAPPINESS"),
            (5, "__Р _ОР_ _І_АРА _Н_ЖКА", "ЗІГАГТКИ", "SIGHT / VISION|MOUNTAIN|GUITAR|BOOK"),
            (6, "__С НИ_І _ИБ__ В__РЯ_", "ЛІНРКАІТК", "FOREST / WOOD|TODAY / NOW|FISH|WINDMILL"),
            (7, "_Ш_А _ЕР_ С__БЛО _К_АН", "ЮКПОРІОЕ", "SOUP|FEATHER|SILVER|OCEAN"),
            (8, "Б_Л_Н _ИВ__ В__НА ОЗ_Р_Е", "АОЖІТАНЕЦ", "BALLOON|STOMACH / BELLY|BATHTUB|LAKE / POOL"),
            (9, "_А_Ч _ІР_А З__Т_А СЕ_ЕР_", "МТЗКАВРМО", "MATCH / GAME|STAR|TOMORROW|SEVEN"),
            (10, "_И_О Ф_УК_ _Е_ЕВО _ЕР_Т_", "ВНРТДРШСЬ", "WINE|FRUIT|TREE|WOOL"),
            (11, "_А_ _ДЖО_А О_Т_ІВ _К_СТ_", "ЧЙБЛСРЯІЬ", "TEA|BEE|ISLAND|QUALITY"),
            (12, "К__УН _ДО_А _У_И_А _Б_У_О", "АВВММЗКЯЛК", "WATERMELON|HOME|MUSIC|APPLE"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Ґ ranks as Г, although its code lies after Я.
            ("ВЧОРА_YESTERDAY", "ҐАНОК_PORCH"),
            ("ҐАНОК_PORCH", "ГАРАЖ_GARAGE"),
            ("ГРЕБТИ_TO ROW / TO PADDLE", "ҐУДЗИК_BUTTON"),
            ("ҐУДЗИК_BUTTON", "ГУЛЯТИ_TO WALK"),
            // Є, І and Ї lie below А in code points but follow Е and И in the alphabet.
            ("ЕТАП_STAGE / PHASE", "ЄНОТ_RACCOON"),
            ("ЄНОТ_RACCOON", "ЖАБА_FROG / TOAD"),
            ("ВИЛА_PITCHFORK", "ВІЗА_VISA"),
            ("ІРЖА_RUST", "ЇЖАК_HEDGEHOG"),
            ("ЇЖАК_HEDGEHOG", "ЙОГА_YOGA"),
        ],
        RareCharacters:
        [
            ('Ґ', 3, "ҐАНОК_PORCH|ҐРУНТ_GROUND / SOIL|ҐУДЗИК_BUTTON"),
            ('Є', 6, "ЄВРО_EURO|ЄНОТ_RACCOON|ЗАЄЦЬ_HARE|ЄДИНИЙ_ONLY / SINGLE|ЄРЕТИК_HERETIC|МАЄТОК_ESTATE / MANOR"),
            ('Ї', 10, null),
            ('\'', 1, "СВІЙ_OWN / HIS / ONE'S"),
            ('2', 1, "ДРУГИЙ_SECOND / 2ND"),
            ('-', 4, "ЗЛІТ_TAKE-OFF|ЗЯТЬ_SON-IN-LAW|ТЕЩА_MOTHER-IN-LAW|ТЕСТЬ_FATHER-IN-LAW"),
        ]);

    [Fact]
    public void Ukrainian_lists_use_their_own_letters_and_no_russian_ones()
    {
        var words = Create("uk");
        // Letters that do not occur, indexed by length minus three. The three-letter words use 29
        // of the 33 letters, the four-letter words lack just Ґ, and the longer ones use them all.
        string[] missing = ["ҐЄЦЬ", "Ґ", "", ""];
        for (var length = 3; length <= 6; length++)
        {
            // A word is a sequence of characters, so SelectMany flattens the words into single
            // letters.
            var used = List(words, length).SelectMany(WordEntry.WordOf).ToHashSet();
            var expected = UkrainianAlphabet.Where(c => !missing[length - 3].Contains(c, StringComparison.Ordinal));
            // Sorting merely lines the two sets up. The check works both ways: a foreign letter
            // fails, and so does a listed letter that no word uses.
            Assert.Equal(expected.Order(), used.Order());
        }
        // Words of the twelve fixed levels are added because the letter sets above cover the lists
        // alone. The ! on w quiets the compiler and checks nothing.
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        foreach (var word in AllEntries(words).Select(WordEntry.WordOf).Concat(fixedWords))
        {
            Assert.DoesNotContain(word, c => "ЁЪЫЭ".Contains(c, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Ukrainian_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("uk")).Select(WordEntry.Split).ToList();
        var byAlternatives = entries.GroupBy(e => e.Meaning.Split(" / ").Length).ToDictionary(g => g.Key, g => g.Count());
        // The groups add up to 1592, the size of all four lists.
        Assert.Equal(new Dictionary<int, int> { [1] = 1111, [2] = 440, [3] = 41 }, byAlternatives);
        // Infinitives end in ТИ or ТИСЯ; all but five of those words carry a "TO " meaning.
        var infinitiveLike = entries.Where(e => e.Word.EndsWith("ТИ", StringComparison.Ordinal) || e.Word.EndsWith("ТИСЯ", StringComparison.Ordinal)).ToList();
        Assert.Equal(126, infinitiveLike.Count);
        // The endings are matched by spelling only, so МАТИ counts although its meaning starts
        // with MOTHER. ХИТАТИ_ROCK and ЧУТИСЯ_BE HEARD are two more of the five without "TO ".
        Assert.Equal(121, infinitiveLike.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        Assert.Contains(("МАТИ", "MOTHER / TO HAVE"), infinitiveLike);
        // Looks at the ends only; a double blank inside a meaning, as in БІК, passes.
        Assert.All(entries, e => Assert.Equal(e.Meaning.Trim(), e.Meaning));
        // Synonyms keep one English meaning ("ВЖЕ_ALREADY", "УЖЕ_ALREADY"): 108 meanings stand in two or three entries.
        var shared = entries.GroupBy(e => e.Meaning).Where(g => g.Count() > 1).ToList();
        Assert.Equal(108, shared.Count);
        // Two entries for each meaning would make 216; the seven extra mean that seven meanings
        // stand in three entries.
        Assert.Equal(223, shared.Sum(g => g.Count()));
        Assert.All(shared, g => Assert.InRange(g.Count(), 2, 3));
    }
}
