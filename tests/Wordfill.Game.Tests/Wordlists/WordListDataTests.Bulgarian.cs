/*
 * Fixes the expected Bulgarian word data under code bg and adds two tests for rules that belong to
 * this language. The Bulgarian record holds sizes, samples, fixed levels and rare characters as
 * literals, and shares BulgarianAlphabet with the first test, so a change to that constant affects
 * both. The first test checks the spelling of list words and fixed-level words, the second the
 * slashes, verbs, lengths and repeats of the list meanings. Both load the words anew through
 * Create.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // The 30 capitals in alphabet order, which is also their code order: no Ё, Ы, Э or Ѝ.
    private const string BulgarianAlphabet = "АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЬЮЯ";

    /// <summary>
    /// Code order is alphabet order here, so the ordinal comparer needs no folding. The tray string
    /// fills the gaps of a level from left to right: in level 12 СП, БА, ДОЦ and ПРЕ complete
    /// УСПЕХ, БАНАН, ДВОРЕЦ and ПРОЛЕТ. A bar parts the meanings of a level, while a slash stays
    /// inside one meaning.
    /// </summary>
    private static readonly LanguageRows Bulgarian = new(
        new ListFacts(
            "bg",
            [128, 494, 557, 578],
            [
                "АКО_IF / IN CASE", "ЯРЕ_YOUNG GOAT", "АГНЕ_LAMB", "ЯХТА_YACHT",
                "АВЕНЮ_AVENUE / BOULEVARD", "ЯСТИЕ_DISH / COURSE", "АБАНОС_EBONY", "ЯПОНИЯ_JAPAN",
            ],
            BulgarianAlphabet,
            StringComparer.Ordinal,
            MeaningCharacters: Latin + " /-'()ÂÉ",
            // Every Cyrillic letter lies outside A to Z, so every word counts as marked.
            [128, 494, 557, 578],
            [
                (3, null, "БАР_BAR / SALOON / PUB"), (3, null, "ПРИ_BY / AT / IN / CLOSE TO"),
                (3, null, "МИЯ_TO WASH / TO CLEAN"), (3, null, "УЧА_TO LEARN / TO STUDY / TEACH"),
                (3, null, "НОС_CAPE / NOSE / BOW OF A SHIP"), (3, null, "ШЕВ_SEAM / TO SEW"),
                (4, null, "ТЪСТ_FATHER-IN-LAW"), (4, null, "ЪГЪЛ_ANGLE / CORNER"),
                (4, null, "СТЯГ_FLAG / BANNER"), (4, null, "ФЛАГ_FLAG / BANNER"), (5, null, "ЗНАМЕ_FLAG / BANNER"),
                (5, null, "ФУРМА_DATE (FRUIT)"), (6, null, "ДНЕШЕН_TODAY'S"), (6, null, "ПАСТЕТ_PÂTÉ"),
                (6, null, "ШОФЬОР_DRIVER"),
                // Odd spacing is shown to the player as stored.
                (4, null, "ЛИСТ_LEAF  / SHEET / PAGE"), (4, null, "РУНО_FLEECE /  FELL"),
                (4, null, "ЗОРА_DAWN/ SUNRISE"), (4, null, "ЗЕМЯ_GROUND/ EARTH / SOIL"),
                (6, null, "ВИСОКО_HIGH /ABOVE / LOUDLY"), (6, null, "ПРАСЕЦ_CALF  / BACK OF KNEE"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ИЛО",
        FixedLevels:
        [
            (1, "Д_М _ГРА ЗЕ_КА", "ОИЛ", "HOME / HOUSE|GAME / PLAY|CABBAGE"),
            (2, "ПЛ__ С_ОВО _ЛЕЙ_А", "АЖЛФТ", "BEACH|WORD / SPEECH|FLUTE"),
            (3, "СО_ БР__ Л_БЕ_", "КАТЕД", "JUICE|BROTHER|SWAN"),
            (4, "_АЙ О__АК З_Л_В А_Г_Л", "МБЛАИНЕ", "MAY|CLOUD|BAY / GULF|ANGEL"),
            (5, "__Р _ИН_ __ЛАТА ЧЕ_ИР_", "ДАВОСАТИ", "GIFT|WINE|SALAD|FOUR"),
            (6, "__Н ЛА_Е _ЕС__ К__Т_Ф", "ДЕЛПЕНАРО", "DAY|TULIP|SONG|POTATO"),
            (7, "_А_К _ОР_ _А_НИК СА_У_", "ПРМЕЧЙПН", "PARK|SEA|TEAPOT|SOAP"),
            (8, "К_Р_А _ОГ__ К__КА ЯБ_Л_А", "ЪПБАТОТЪК", "TOWEL|RICH|CAT|APPLE"),
            (9, "_Е_А _ЛЯК_ _У_Р_Н МЕ_ЕЦ_", "РКМОСТИСИ", "RIVER / STREAM|MILK|MORNING|MONTH"),
            (10, "_А_Е Г_ЛЪ_ _Н_АРИ _СТ_О_", "КФЪБЯУОРВ", "COFFEE|DOVE / PIGEON|JANUARY|ISLAND"),
            (11, "_А_ Л_СИ_А В_Л_ЦА _В_УС_", "ЧЙИЦИИАГТ", "TEA|FOX|FORK|AUGUST"),
            (12, "У__ЕХ _АН_Н _В_РЕ_ __ОЛ_Т", "СПБАДОЦПРЕ", "SUCCESS|BANANA|PALACE|SPRINGTIME"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Ъ, Ь, Ю and Я close the alphabet.
            ("ЪГЪЛ_ANGLE / CORNER", "ЮЗДА_REIN / BRIDLE"),
            ("ШОФЬОР_DRIVER", "ЩАСТИЕ_HAPPINESS / LUCK"),
            ("ГЪЛЪБ_DOVE / PIGEON", "ГЪСКА_GOOSE"),
        ],
        RareCharacters:
        [
            ('Ь', 6, "ГЬОЛ_POND / POOL|АКТЬОР_ACTOR|БУЛЬОН_BROTH / STOCK|КАНЬОН_CANYON|ЛИКЬОР_LIQUEUR|ШОФЬОР_DRIVER"),
            ('\'', 1, "ДНЕШЕН_TODAY'S"),
            ('(', 1, "ФУРМА_DATE (FRUIT)"),
            ('-', 6, "ЗЕТ_SON-IN-LAW|ТЪСТ_FATHER-IN-LAW|ТЪЩА_MOTHER-IN-LAW|ДЕВЕР_BROTHER-IN-LAW|СНАХА_DAUGHTER-IN-LAW|СВЕКЪР_FATHER-IN-LAW"),
        ]);

    // Latin capitals that look like Cyrillic ones: typed by mistake they pass a glance but never
    // match a Cyrillic tile.
    private const string LatinCyrillicLookAlikes = "ABCEHKMOPTXY";

    [Fact]
    public void Bulgarian_words_keep_to_the_bulgarian_alphabet_and_its_rules()
    {
        // The spelling loop runs over list words and level words alike, since a level may use a
        // word that its list lacks; the last two checks look at list words only.
        var words = Create("bg");
        var fixedWords = Enumerable.Range(1, 12).SelectMany(n => words.GetFixedLevel(n).puzzleWords.Select(w => w!));
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        foreach (var word in all.Concat(fixedWords))
        {
            Assert.DoesNotContain(word, c => LatinCyrillicLookAlikes.Contains(c, StringComparison.Ordinal));
            Assert.All(word, c => Assert.Contains(c, BulgarianAlphabet));
            Assert.False(word[0] is 'Й' or 'Ь', word);
            // Ь only softens a consonant before О.
            for (var i = 0; i < word.Length; i++)
            {
                // The length test comes first, so a Ь at the very end fails the assertion instead
                // of reading past the word. In ШОФЬОР the Ь at index 3 passes because О stands at
                // index 4.
                Assert.True(word[i] != 'Ь' || (i + 1 < word.Length && word[i + 1] == 'О'), word);
            }
        }
        Assert.Equal(["ЪГЪЛ"], all.Where(w => w[0] == 'Ъ'));
        // Together with the loop above this makes the alphabet exact: no letter outside it is
        // used, and none in it goes unused by the lists.
        Assert.All(BulgarianAlphabet, c => Assert.Contains(all, w => w.Contains(c, StringComparison.Ordinal)));
    }

    [Fact]
    public void Bulgarian_meanings_have_the_shape_of_the_list()
    {
        var meanings = AllEntries(Create("bg")).Select(e => WordEntry.Split(e).Meaning).ToList();
        // Maps a number of slashes to the number of meanings that have it. The four values add up
        // to 1757, the sum of the list sizes, so a meaning with four slashes would show up as an
        // extra key.
        var bySlashes = meanings.GroupBy(m => m.Count(c => c == '/')).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [0] = 994, [1] = 632, [2] = 129, [3] = 2 }, bySlashes);
        Assert.Equal(139, meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // After the split a later alternative starts with a blank, hence TrimStart. The 12 beyond
        // the 139 above have a verb only after the first slash, like SEAM / TO SEW.
        Assert.Equal(151, meanings.Count(m => m.Split('/').Any(a => a.TrimStart().StartsWith("TO ", StringComparison.Ordinal))));
        // Three slashes lack a blank on one side; they are shown as stored.
        Assert.Equal(3, meanings.Count(m => m.Contains('/') && m.Count(c => c == '/') != CountOf(m, " / ")));
        Assert.All(meanings, m => Assert.InRange(m.Length, 2, 28));
        // The accented capitals stand in one meaning only.
        Assert.Equal(["PÂTÉ"], meanings.Where(m => m.Any(c => c is 'Â' or 'É')));
        // With groups of two or three only, 36 meanings over 74 entries means 34 pairs and 2
        // triples; FLAG / BANNER, held by СТЯГ, ФЛАГ and ЗНАМЕ, is a triple.
        var shared = meanings.GroupBy(m => m).Where(g => g.Count() > 1).ToList();
        Assert.Equal(36, shared.Count);
        Assert.Equal(74, shared.Sum(g => g.Count()));
        Assert.All(shared, g => Assert.InRange(g.Count(), 2, 3));

        static int CountOf(string text, string part)
        {
            var count = 0;
            // The search moves on by one character, not by the length of part, so two separators
            // that share a blank are both counted.
            for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            {
                count++;
            }
            return count;
        }
    }
}
