/*
 * Pins the Serbian word lists, code sr, to exact figures and tests their alphabet, their paired
 * dialect forms and the shape of their meanings. SerbianAlphabet is the base: it defines
 * SerbianOrder, goes into the expected rows in Serbian and is compared with the letters really
 * used. Each fact loads the lists through Create and works on words or meanings split off by
 * WordEntry, so the facts do not depend on each other. The figures are exact and have to follow
 * any change in the lists.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Serbian Cyrillic order: Ђ follows Д, Ј follows И, Љ follows Л, Њ follows Н, Ћ follows Т and
    // Џ follows Ч. Code points put all six elsewhere, so an ordinal look gets them wrong.
    private const string SerbianAlphabet = "АБВГДЂЕЖЗИЈКЛЉМНЊОПРСТЋУФХЦЧЏШ";

    /// <summary>
    /// Has to stand above Serbian, since static fields are initialised in textual order and the row
    /// set would otherwise be given null. The alphabet is a constant and therefore ready in any
    /// case.
    /// </summary>
    private static readonly IComparer<string> SerbianOrder = AlphabetOrder(SerbianAlphabet);

    /// <summary>
    /// The sizes add up to 2076, and numbered entries count from 1 within the list of their length.
    /// Entries are given exactly as stored, odd blanks and spellings included, so a correction in
    /// the list needs the same correction here. The levels hold 45 words, of which all but СВИЈЕТ
    /// are listed with the same meaning, which leaves 44 fixed entries. Trays give the missing
    /// letters in reading order: ДА_ _ВЕТ ОБ_ЛА lacks Н, Ц and А, hence НЦА.
    /// </summary>
    private static readonly LanguageRows Serbian = new(
        new ListFacts(
            "sr",
            [160, 498, 763, 655],
            [
                "АКО_IF", "ШТА_WHAT", "АДУТ_TRUMP", "ШУПА_SHED / HUT",
                "АВИОН_PLANE", "ШУПАЉ_HOLLOW", "АБАЖУР_LAMPSHADE", "ШЉУНАК_GRAVEL / PEBBLE / RUBBLE",
            ],
            SerbianAlphabet,
            SerbianOrder,
            MeaningCharacters: Latin + " /-().",
            // Every Cyrillic letter lies outside A to Z, so every word counts as marked.
            [160, 498, 763, 655],
            [
                (6, 282, "КРАСТИ_ "), (6, 608, "УПИТАН_ "), (5, 581, "СВЕСТ_AWARENESS /  CONSCIENCE"),
                (6, 332, "МАКАЗЕ_V"), (6, 179, "ЖЕЛЕТИ_TO LIKE . TO WISH"), (4, 25, "БОЈА_COLOUR/ TO COLOR"),
                (5, 379, "МНОГО_MUCH /MANY"), (4, 32, "БРИЏ_BRIDGE (CARD GAME)"),
                (3, 41, "ЗЕТ_BROTHER-IN-LAW / SON-IN-LAW"), (3, 36, "ДУХ_SPIRIT / SOULD"), (3, 37, "ЂУС_ORANGE JUICE"),
                (4, 209, "ЛЕТО_SUMMER"), (4, 219, "ЉЕТО_SUMMER"), (6, 525, "СВИЈЕТ_THE WORLD"),
                (4, null, "СВЕТ_WORLD"), (4, null, "ЦВЕТ_FLOWER"), (6, null, "ЦВИЈЕТ_FLOWER"),
                (6, null, "КОЛЕНО_KNEE"), (6, null, "КОЉЕНО_KNEE"), (4, null, "КАФА_COFFEE"), (4, null, "КАВА_COFFEE"),
                (4, null, "ТАДА_AFTERWARDS/ THEN"), (5, null, "СВАЂА_ARGUMENT/ QUARREL"), (4, null, "УРМА_DATE (FRUIT)"),
                (6, null, "ДИВЉАЧ_GAME (ANIMALS)"), (5, null, "ХВАЛА_THNANK YOU / THANKS"),
                (6, null, "СЈАЈАН_BRIGHT / BRILJANT"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ЦАН",
        FixedLevels:
        [
            (1, "ДА_ _ВЕТ ОБ_ЛА", "НЦА", "DAY|FLOWER|COAST"),
            (2, "Љ__О Ч_РБА _АЛ_ТА", "ЕТОПА", "SUMMER|SOUP / BROTH|PALACE"),
            (3, "ЛЕ_ ЧУ__ _ЛА_ИР", "ПДОКВ", "BEAUTIFUL / HANDSOME|MIRACLE|PIANO"),
            (4, "_АН Т__ИС РУ__К М__ИЋ", "СЕНЧАИШ", "DREAM / SLEEP|TENNIS|LUNCH|MUSCLE"),
            (5, "__Ј Ф__М Л__АДА ЈО_У_Т", "РАИЛИВГР", "PARADISE|MOVIE|MEADOW|YOGURT"),
            (6, "__К КА_А _УЗ__ К__Е_О", "ВУВМЕЈОЉН", "WOLF|COFFEE|MUSEUM|KNEE"),
            (7, "_О_А _АР_ И__РЕН РИ_Е_", "СБПКСКЈЧ", "ROOM|PARK|HONEST|WORD"),
            (8, "П_Т_Р _ОН__ М__КА СВ__БА", "УЕПОЋАЧАД", "BUTTER|MIDNIGHT|CAT|WEDDING / MARRIAGE"),
            (9, "_О_ОК _ВЕ_А _К_С_Н СВ_ЈЕ_", "ПТСЋУУАИТ", "STREAM / BROOK|CANDLE|DELICIOUS / TASTY|WORLD"),
            (10, "_О_А К_Е_А А__ЖУР _ИД__И", "СФРМБАВЕТ", "SOFA / COUCH|CREAM|LAMPSHADE|TO SEE"),
            (11, "_Р_ _АЗ_НА _УН_ЛА П__А_", "ТИРИЏГРВК", "THREE|LEVEL|JUNGLE|CHAMPION"),
            (12, "В__НА _УД_Н _Е_АТ_ _Е_НИ_", "РАБАПВИРЧК", "CROW|AWAKE|TO SING|DICTIONARY / VOCABULARY"),
        ],
        // Level 9 passes the world as "WORLD"; the list has it as "THE WORLD".
        FixedEntriesInLists:
        [
            "ДАН_DAY", "ЦВЕТ_FLOWER", "ОБАЛА_COAST",
            "ЉЕТО_SUMMER", "ЧОРБА_SOUP / BROTH", "ПАЛАТА_PALACE",
            "ЛЕП_BEAUTIFUL / HANDSOME", "ЧУДО_MIRACLE", "КЛАВИР_PIANO",
            "САН_DREAM / SLEEP", "ТЕНИС_TENNIS", "РУЧАК_LUNCH", "МИШИЋ_MUSCLE",
            "РАЈ_PARADISE", "ФИЛМ_MOVIE", "ЛИВАДА_MEADOW", "ЈОГУРТ_YOGURT",
            "ВУК_WOLF", "КАВА_COFFEE", "МУЗЕЈ_MUSEUM", "КОЉЕНО_KNEE",
            "СОБА_ROOM", "ПАРК_PARK", "ИСКРЕН_HONEST", "РИЈЕЧ_WORD",
            "ПУТЕР_BUTTER", "ПОНОЋ_MIDNIGHT", "МАЧКА_CAT", "СВАДБА_WEDDING / MARRIAGE",
            "ПОТОК_STREAM / BROOK", "СВЕЋА_CANDLE", "УКУСАН_DELICIOUS / TASTY",
            "СОФА_SOFA / COUCH", "КРЕМА_CREAM", "АБАЖУР_LAMPSHADE", "ВИДЕТИ_TO SEE",
            "ТРИ_THREE", "РАЗИНА_LEVEL", "ЏУНГЛА_JUNGLE", "ПРВАК_CHAMPION",
            "ВРАНА_CROW", "БУДАН_AWAKE", "ПЕВАТИ_TO SING", "РЕЧНИК_DICTIONARY / VOCABULARY",
        ],
        OrderedPairs:
        [
            // Each of the six letters sorts in its place in the alphabet, not by its code point.
            ("ДУХ_SPIRIT / SOULD", "ЂУС_ORANGE JUICE"),
            ("ЂУС_ORANGE JUICE", "ЕХО_ECHO"),
            ("ИМЕ_NAME", "ЈАК_STRONG"),
            ("ЈУН_JUNE", "КАД_WHEN"),
            ("ЛУК_ONION / BOW", "ЉУТ_ANGRY / HOT"),
            ("ЉУТ_ANGRY / HOT", "МАК_POPPY"),
            ("НОЋ_NIGHT", "ЊУХ_SENSE OF SMELL"),
            ("ЊУХ_SENSE OF SMELL", "ОКО_EYE / AROUND"),
            ("ТУШ_SHOWER", "ЋЕФ_WHIM"),
            ("ЋУП_CROCK", "УВО_EAR"),
            ("ЧИН_ACT / RANK", "ЏАК_SACK"),
            ("ЏИП_JEEP", "ШАЛ_SCARF"),
            ("ЛЕТО_SUMMER", "ЉЕТО_SUMMER"),
        ],
        RareCharacters:
        [
            ('Џ', 13, "ЏАК_SACK|ЏЕМ_JAM|ЏЕП_POCKET|ЏИП_JEEP|БРИЏ_BRIDGE (CARD GAME)|ОЏАК_CHIMNEY|ЏАБЕ_FOR FREE / IN VAIN|ЏУДО_JUDO|ЏЕЗВА_COFFEE POT|ЏОКЕЈ_JOCKEY|ЏАМИЈА_MOSQUE|ЏЕМПЕР_JUMPER / SWEATER|ЏУНГЛА_JUNGLE"),
            ('Ђ', 15, "ЂУС_ORANGE JUICE|ЖЕЂ_THIRST|РЂА_RUST|ТУЂ_FOREIGN|ЂАВО_DEVIL|ЛАЂА_BOAT|ЛЕЂА_BACK|АНЂЕО_ANGEL|ЂУБРЕ_RUBBISH|РОЂАК_COUSIN|СВАЂА_ARGUMENT/ QUARREL|ГВОЖЂЕ_IRON|ГРОЖЂЕ_GRAPES|ЂЕВРЕК_BAGEL / PRETZEL|СУНЂЕР_SPONGE"),
            ('.', 1, "ЖЕЛЕТИ_TO LIKE . TO WISH"),
            ('(', 3, "БРИЏ_BRIDGE (CARD GAME)|УРМА_DATE (FRUIT)|ДИВЉАЧ_GAME (ANIMALS)"),
            ('-', 6, "ЗЕТ_BROTHER-IN-LAW / SON-IN-LAW|ТАСТ_FATHER-IN-LAW|ДЕВЕР_BROTHER-IN-LAW|СНАХА_DAUGHTER-IN-LAW / SISTER-IN-LAW|ТАШТА_MOTHER-IN-LAW|СВЕКАР_FATHER-IN-LAW"),
        ]);

    [Fact]
    public void Serbian_lists_use_all_thirty_letters_and_no_other_cyrillic_ones()
    {
        var words = Create("sr");
        // Each list is checked by itself, so a letter missing from one length is not hidden by
        // another.
        for (var length = 3; length <= 6; length++)
        {
            var used = List(words, length).SelectMany(WordEntry.WordOf).ToHashSet();
            // Both sides are sorted by code, not by alphabet; this compares the sets of letters
            // and says nothing about list order.
            Assert.Equal(SerbianAlphabet.Order(), used.Order());
        }
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        foreach (var word in all.Concat(fixedWords))
        {
            // For the fixed levels this is the only letter check in this test. The bound catches
            // everything below the Cyrillic block, such as a Latin A (U+0041) that looks just like
            // the Cyrillic А (U+0410).
            Assert.DoesNotContain(word, c => "ЙЩЪЫЬЭЮЯЁЃЌЅЄІЇЎҐ".Contains(c, StringComparison.Ordinal) || c < 'Ѐ');
        }
        // Џ and Ђ are the rarest letters; every other one stands in at least 57 words.
        var inWords = SerbianAlphabet.ToDictionary(c => c, c => all.Count(w => w.Contains(c, StringComparison.Ordinal)));
        // Counts words, not occurrences, so a word with the letter twice would add only 1.
        Assert.Equal(13, inWords['Џ']);
        Assert.Equal(15, inWords['Ђ']);
        // The message names the letter and its count, since a bare failure would not show which
        // one fell below 57.
        Assert.All(inWords.Where(p => p.Key is not 'Џ' and not 'Ђ'), p => Assert.True(p.Value >= 57, $"{p.Key}: {p.Value}"));
    }

    [Fact]
    public void Serbian_keeps_fourteen_words_in_both_their_ekavian_and_ijekavian_form()
    {
        // All lengths go into one set because the two forms often differ in length: СВЕТ has four
        // letters and СВИЈЕТ six.
        var words = AllEntries(Create("sr")).Select(WordEntry.WordOf).ToHashSet();
        (string Ekavian, string Ijekavian)[] pairs =
        [
            ("ЛЕТО", "ЉЕТО"), ("СВЕТ", "СВИЈЕТ"), ("ЦВЕТ", "ЦВИЈЕТ"), ("КОЛЕНО", "КОЉЕНО"), ("РЕЧ", "РИЈЕЧ"),
            ("ЛЕП", "ЛИЈЕП"), ("ДЕТЕ", "ДИЈЕТЕ"), ("РЕКА", "РИЈЕКА"), ("СНЕГ", "СНИЈЕГ"), ("ХЛЕБ", "ХЉЕБ"),
            ("ЦЕНА", "ЦИЈЕНА"), ("МЕСТО", "МЈЕСТО"), ("ПЕСМА", "ПЈЕСМА"), ("ВЕТАР", "ВЈЕТАР"),
        ];
        // A failure shows the Ekavian form, which identifies the pair but not which half is
        // missing.
        Assert.All(pairs, p => Assert.True(words.Contains(p.Ekavian) && words.Contains(p.Ijekavian), p.Ekavian));
        // No other word is written in an Ijekavian form.
        var ijekavian = words.Where(w => w.Contains("ИЈЕ", StringComparison.Ordinal) || w.Contains("ЉЕТ", StringComparison.Ordinal)
            || System.Text.RegularExpressions.Regex.IsMatch(w, "^[ВМП]ЈЕ|ХЉЕ|КОЉЕН"));
        // The search must return exactly the 14 second forms: eight contain ИЈЕ, ЉЕТО contains
        // ЉЕТ, and the pattern finds МЈЕСТО, ПЈЕСМА, ВЈЕТАР, ХЉЕБ and КОЉЕНО. The caret binds only
        // to the first alternative, so ХЉЕ and КОЉЕН would match anywhere in a word. A new word
        // with one of these letter groups fails here until it is paired.
        Assert.Equal(pairs.Select(p => p.Ijekavian).Order(), ijekavian.Order());
    }

    [Fact]
    public void Serbian_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("sr")).Select(WordEntry.Split).ToList();
        Assert.Equal(460, entries.Count(e => e.Meaning.Contains('/', StringComparison.Ordinal)));
        // Two slashes are the limit, which means at most three alternatives.
        Assert.All(entries, e => Assert.InRange(e.Meaning.Count(c => c == '/'), 0, 2));
        // Both words are in the six-letter list, at 282 and 608, so they come out in this order
        // without sorting.
        Assert.Equal(["КРАСТИ", "УПИТАН"], entries.Where(e => e.Meaning == " ").Select(e => e.Word));
        // Hyphens only in the in-law words; the longest 3-letter meaning is ЗЕТ's.
        Assert.All(entries.Where(e => e.Meaning.Contains('-', StringComparison.Ordinal)), e => Assert.EndsWith("-IN-LAW", e.Meaning.Split(" / ")[0], StringComparison.Ordinal));
        var threes = entries.Where(e => e.Word.Length == 3).ToList();
        // The meaning BROTHER-IN-LAW / SON-IN-LAW has 14 + 3 + 10 = 27 characters.
        Assert.Equal("ЗЕТ", threes.MaxBy(e => e.Meaning.Length).Word);
        // MaxBy returns the first of several equals, so this line is needed to rule out a tie.
        Assert.Single(threes, e => e.Meaning.Length == threes.Max(t => t.Meaning.Length));
        // The lower bound of 1 admits the two meanings that are a single blank, but not an empty
        // one.
        Assert.All(entries, e => Assert.InRange(e.Meaning.Length, 1, 33));
    }
}
