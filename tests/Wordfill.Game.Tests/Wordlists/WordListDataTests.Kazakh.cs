/*
 * Holds the expected values for the Kazakh word lists ("kk") and a test of the shape of their
 * meanings and the use of the Kazakh letters. One alphabet string serves twice: as the set of
 * letters a word may use and, through a comparer built from it, as the sort order. The test loads
 * all four lists, splits each entry into word and meaning, and checks totals over the whole set.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Kazakh alphabet order: the Kazakh letters stand beside their neighbours (Ә after А, Ғ after Г,
    // І after И, Ү before Ұ, Һ after Х), though their codes lie after Я (І before А).
    private const string KazakhOrder = "АӘБВГҒДЕЖЗИІЙКҚЛМНҢОӨПРСТУҮҰФХҺЦЧШЩЪЫЬЭЮЯ";

    /// <summary>
    /// Must stay above the table that takes it: static fields in a file are initialised from top to
    /// bottom, so a table placed first would receive null. The alphabet string is a constant and
    /// does not depend on that order.
    /// </summary>
    private static readonly IComparer<string> KazakhComparer = AlphabetOrder(KazakhOrder);

    /// <summary>
    /// The second value of a sample row is the entry's place in its list, counted from 1, or null
    /// where no place is stated; БӨЛУ at 97 and БӨЛҮ at 98 thus stand side by side. The no-break
    /// space is among the permitted meaning characters because the meaning of САНА ends in one. The
    /// fixed levels hold 45 words (three levels of three, nine of four), and FixedEntriesInLists
    /// names 44, all but ГАУҺАР, whose meaning there is "PRECIOUS / DIAMOND" and not the list's
    /// "DIAMOND".
    /// </summary>
    private static readonly LanguageRows Kazakh = new(
        new ListFacts(
            "kk",
            [161, 402, 492, 415],
            [
                "АҒА_OLDER BROTHER / UNCLE", "ШЫН_REAL / TRUTH", "АБАЙ_CAUTIOUS", "ЯХТА_YACHT",
                "АББАТ_ABBOT", "ЯГУАР_JAGUAR", "АБАЛАУ_TO BARK", "ЮПИТЕР_JUPITER",
            ],
            KazakhOrder,
            KazakhComparer,
            MeaningCharacters: Latin + " /()-\u00a0",
            // Every Cyrillic letter lies outside A to Z, so every word counts as marked.
            [161, 402, 492, 415],
            [
                (3, 2, "АЛУ_TO SUBSTRACT / TO TAKE"), (3, 38, "ЕНЕ_MOTHER-IN-LAW"), (3, 98, "МАЙ_OIL (COOKING)"),
                (3, 134, "ТІК_STRAIGHT / LEVEL / VERTICAL"), (3, 151, "ЧЕК_CHEQUE"),
                (4, 97, "БӨЛУ_TO DIVIDE / TO SPLIT"), (4, 98, "БӨЛҮ_TO DIVIDE"), (4, 299, "САНА_CONSCIENCENESS\u00a0"),
                (5, 92, "БҰРЫШ_BELL PEPPER / PAPRIKA / ANGLE"), (5, 158, "ЖИҺАЗ_FURNITURE"), (5, 488, "ЩЕТКА_BRUSH"),
                (6, 2, "АБСУРД_NONSENSE / ARBSURDITY"), (6, 75, "ГАУҺАР_DIAMOND"), (6, 272, "ОБЪЕКТ_OBJECT"),
                (3, null, "САН_NUMBER / DIGIT / FIGURE"), (3, null, "АЩЫ_BITTER"), (4, null, "АЛАҢ_SQUARE (CITY)"),
                (4, null, "АЗОТ_NITORGEN / AZOTE"), (4, null, "ОТЫЗ_THURTY"), (4, null, "ЮМОР_HUMOUR"),
                (5, null, "ҚҰРМА_DATE (FRUIT)"), (5, null, "ПІКІР_OPINIOUN"), (5, null, "ТЕАТР_THEATER"),
                (6, null, "АЖДАҺА_DRAGON"), (6, null, "КЕТЧУП_KETCHUP"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ІМН",
        FixedLevels:
        [
            (1, "А_А _НЖУ ЛИ_ОН", "НІМ", "MOTHER|PEARL|LEMON"),
            (2, "_Ү_Е А_МАН _РТЕ_І", "ТЙРЕГ", "CAMEL|DREAM / WISH|FAIRY TALE"),
            (3, "ТО_ АР__ _ҮГ_Н", "ЙАЛБІ", "WEDDING|ISLAND|TODAY"),
            (4, "_ҰМ _Р_ЕҢ ҚА__Н Т__ЫЗ", "ҚЕТУЫАМ", "SAND|TOMORROW|MELON|AUGUST"),
            (5, "__Н Қ__Н _А_МАТ ОТ_А_Ы", "СӘОЯШХБС", "FASHION|RABBIT|CHESS|FAMILY"),
            (6, "__Н ОМ_Р Т_Ң__ А__НА_", "ТҮАЕІЗНАС", "NIGHT|LOBSTER|SEA|PINEAPPLE"),
            (7, "_М_Р _АБ_ Қ_А_ЫШ ТЕ_Т_", "ЮОТАУНАР", "HUMOUR|FRYING PAN|JOY / DELIGHT|THEATER"),
            (8, "Ұ_Т_З _ҮЛ__ С__АТ СӨ__ІК", "САТКІАҒЗД", "TEACHER|FOX|HOUR / WATCH|DICTIONARY"),
            (9, "__ЗЕ _ИД_Й _І_Г_К МЕ_РА_", "ТІБАДҢЕЙМ", "KNEE|WHEAT|MAST|HOLIDAY / FESTIVAL"),
            (10, "_О_У Б_ҚЫ_ _А_ҺАР _ЙЛ__У", "ТҚАТГУОАН", "TO WEAVE|HAPPINESS|PRECIOUS / DIAMOND|TO THINK"),
            (11, "_Ұ_ _ЫН_АҚ _АЛ_МА Қ__Л_Қ", "МЗШТПЬҰРЫ", "ICE|ELBOW|PALM TREE|CONTINENT"),
            (12, "Х__АР _ЫР_А _А_КО_ _О_Е_А", "АБСҒБЛНМНТ", "MESSAGE|EARRING|BALCONY|COIN"),
        ],
        // Level 10 carries ГАУҺАР with a meaning of its own; the list has it as "ГАУҺАР_DIAMOND".
        FixedEntriesInLists:
        [
            "АНА_MOTHER", "ІНЖУ_PEARL", "ЛИМОН_LEMON",
            "ТҮЙЕ_CAMEL", "АРМАН_DREAM / WISH", "ЕРТЕГІ_FAIRY TALE",
            "ТОЙ_WEDDING", "АРАЛ_ISLAND", "БҮГІН_TODAY",
            "ҚҰМ_SAND", "ЕРТЕҢ_TOMORROW", "ҚАУЫН_MELON", "ТАМЫЗ_AUGUST",
            "СӘН_FASHION", "ҚОЯН_RABBIT", "ШАХМАТ_CHESS", "ОТБАСЫ_FAMILY",
            "ТҮН_NIGHT", "ОМАР_LOBSTER", "ТЕҢІЗ_SEA", "АНАНАС_PINEAPPLE",
            "ЮМОР_HUMOUR", "ТАБА_FRYING PAN", "ҚУАНЫШ_JOY / DELIGHT", "ТЕАТР_THEATER",
            "ҰСТАЗ_TEACHER", "ТҮЛКІ_FOX", "САҒАТ_HOUR / WATCH", "СӨЗДІК_DICTIONARY",
            "ТІЗЕ_KNEE", "БИДАЙ_WHEAT", "ДІҢГЕК_MAST", "МЕЙРАМ_HOLIDAY / FESTIVAL",
            "ТОҚУ_TO WEAVE", "БАҚЫТ_HAPPINESS", "ОЙЛАНУ_TO THINK",
            "МҰЗ_ICE", "ШЫНТАҚ_ELBOW", "ПАЛЬМА_PALM TREE", "ҚҰРЛЫҚ_CONTINENT",
            "ХАБАР_MESSAGE", "СЫРҒА_EARRING", "БАЛКОН_BALCONY", "МОНЕТА_COIN",
        ],
        OrderedPairs:
        [
            // БӨЛУ and БӨЛҮ differ only in У and Ү, and У comes first.
            ("БӨЛУ_TO DIVIDE / TO SPLIT", "БӨЛҮ_TO DIVIDE"),
            // Codes put І before А, Ә after Я; the alphabet puts І after И and Ә after А.
            ("АЩЫ_BITTER", "ӘКЕ_FATHER"),
            ("ӘКЕ_FATHER", "БАЙ_RICH"),
            ("ИЫҚ_SHOULDER", "ІНІ_YOUNGER BROTHER"),
            ("ІНІ_YOUNGER BROTHER", "КЕЗ_TIME"),
            ("ЖИҺАЗ_FURNITURE", "ЖІБЕК_SILK"),
            ("ҒЫЛЫМ_SCIENCE", "ДАҒДЫ_SKILL / HABIT"),
            ("ҚҰС_BIRD", "МАЙ_OIL (COOKING)"),
            // Ү before Ұ.
            ("ҮЙІР_HERD", "ҰЗАҚ_LONG"),
        ],
        RareCharacters:
        [
            ('Һ', 3, "ЖИҺАЗ_FURNITURE|АЖДАҺА_DRAGON|ГАУҺАР_DIAMOND"),
            ('Ъ', 1, "ОБЪЕКТ_OBJECT"),
            ('Ч', 2, "ЧЕК_CHEQUE|КЕТЧУП_KETCHUP"),
            ('Щ', 2, "АЩЫ_BITTER|ЩЕТКА_BRUSH"),
            ('Э', 10, null),
            ('Ц', 13, null),
            ('Ь', 18, null),
            ('Ё', 0, null),
            ('-', 1, "ЕНЕ_MOTHER-IN-LAW"),
            ('\u00a0', 1, "САНА_CONSCIENCENESS\u00a0"),
            ('(', 9, null),
        ]);

    /// <summary>
    /// Works on the four lists together, so its totals do not show which list has changed.
    /// </summary>
    [Fact]
    public void Kazakh_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("kk")).Select(WordEntry.Split).ToList();
        // Splits at the slash with a blank on each side, so "TO DIVIDE / TO SPLIT" gives 2 and a
        // meaning without a separator gives 1.
        var byAlternatives = entries.GroupBy(e => e.Meaning.Split(" / ").Length).ToDictionary(g => g.Key, g => g.Count());
        // The three counts add up to 1470, the sum of the list sizes 161 + 402 + 492 + 415. A
        // meaning with four alternatives would add a key and fail the comparison.
        Assert.Equal(new Dictionary<int, int> { [1] = 1240, [2] = 219, [3] = 11 }, byAlternatives);
        // Backs the split above: once each spaced separator is removed no slash may remain, so an
        // unevenly spaced one such as "A/ B" cannot pass as a single alternative.
        Assert.All(entries, e => Assert.DoesNotContain('/', e.Meaning.Replace(" / ", "", StringComparison.Ordinal)));
        // The longest is БҰРЫШ, "BELL PEPPER / PAPRIKA / ANGLE": 11 + 3 + 7 + 3 + 5 = 29,
        // separators included.
        Assert.Equal(29, entries.Max(e => e.Meaning.Length));
        // The maximum alone would still hold if a second meaning were as long; this rules out such
        // a tie.
        Assert.Single(entries, e => e.Meaning.Length == 29);
        // Every Kazakh letter is in use; Һ only in the 5- and 6-letter lists.
        var words = entries.Select(e => e.Word).ToList();
        // Takes the string letter by letter and needs at least one word for each, so removing the
        // last word with a rare letter fails here.
        Assert.All("ӘҒҚҢӨҰҮҺІ", c => Assert.Contains(words, w => w.Contains(c, StringComparison.Ordinal)));
        // Agrees with the count of 3 for Һ in the table: ЖИҺАЗ has five letters, АЖДАҺА and ГАУҺАР
        // have six.
        Assert.DoesNotContain(words, w => w.Length < 5 && w.Contains('Һ', StringComparison.Ordinal));
    }
}
