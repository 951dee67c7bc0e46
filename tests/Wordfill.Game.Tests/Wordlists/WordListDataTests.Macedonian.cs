/*
 * Holds the expected values for the Macedonian word lists ("mk") and four tests of them. The tests
 * check in turn the set of letters in use, the neighbours of words beginning with letters whose
 * codes lie out of alphabet order, the form of the meanings, and which words share a meaning or
 * need a phrase for it. Each test loads the lists for itself, so they can run in whatever order.
 * Most totals are tied to the list sizes in the table, and an added or removed word can touch
 * several of them.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // The alphabet's own order. Ѓ Ѕ Ј Љ Њ Ќ Џ have codes below А, so an ordinal look would put
    // every word that begins with one of them first.
    private const string MacedonianAlphabet = "АБВГДЃЕЖЗЅИЈКЛЉМНЊОПРСТЌУФХЦЧЏШ";

    /// <summary>
    /// Has to be initialised before the table below reads it, and static fields in a file are
    /// initialised in the order written.
    /// </summary>
    private static readonly IComparer<string> MacedonianOrder = AlphabetOrder(MacedonianAlphabet);

    /// <summary>
    /// Entries are compared by place in the alphabet string: Ѓ follows Д there, so ЃОН stands
    /// between ДУХ and ЕЛА. КИЛИМ and ЌИЛИМ differ in their first letter and, as К and Ќ are
    /// separate letters here, are far apart in the list. Samples with double or trailing blanks
    /// must keep them, since the meaning tests further down look for the same blanks.
    /// </summary>
    private static readonly LanguageRows Macedonian = new(
        new ListFacts(
            "mk",
            [193, 465, 514, 447],
            [
                "АИР_PROFIT / GAIN", "ШУМ_NOISE", "АГОЛ_ANGLE / CORNER", "ШУМА_WOOD / FOREST",
                "АВИОН_PLANE", "ШУНКА_HAM", "АБОНОС_EBONY", "ШТУРЕЦ_CRICKET",
            ],
            MacedonianAlphabet,
            MacedonianOrder,
            MeaningCharacters: Latin + " /-()",
            // No Cyrillic letter lies in A to Z, so every word counts as marked.
            [193, 465, 514, 447],
            [
                (3, null, "АКО_IF"), (3, null, "ВОЛ_OX"), (3, null, "ВИД_MODE / VISION / KIND"),
                (3, null, "ИДЕ_TO COME / TO WALK"), (3, null, "ЃОН_SOLE"), (3, null, "ЗЕТ_SON-IN-LAW"),
                (3, null, "ЅИД_WALL"), (3, null, "ЏИН_GIN"), (3, null, "КЕЉ_KALE"), (3, null, "ПИК_SPADE"),
                (4, null, "КАКО_AS / LIKE /HOW"), (4, null, "КАРО_DIAMONDS (CARD)"), (4, null, "КАСА_CASH REGISTER / TO BITE"),
                (4, null, "ЅУНИ_TO HUM"), (4, null, "СНАА_SISTER-IN-LAW"), (4, null, "АШОВ_SPADE"),
                (4, null, "БАРА_POOL / TO SEEK"), (4, null, "ТАВА_FRYING PAN"), (4, null, "ПРЕД_BEFORE / IN FRONT OF"),
                (5, null, "КАПАК_LID / SHUTTER  COVER"), (5, null, "ТОЧЕН_TRUE / RIGHT "), (5, null, "КРУЖИ_TO CIRCULATE "),
                (5, null, "СФАЌА_TO UNDERSTAND "), (5, null, "ЉУБЕН_DARLING / SWEETHEART"), (5, null, "ЌИЛИМ_RUG / CARPET"),
                (5, null, "КИЛИМ_CARPET"), (5, null, "ВЕДАР_CLOUDLESS / BRIGHT / LUCID"), (5, null, "ТРАГА_TRACE / TO TRACK"),
                (6, null, "РАЃАЊЕ_BIRTH"), (6, null, "ОСТАВА_PANTRY / TO ABANDON"), (6, null, "ДЛАНКА_HAND PALM"),
                (6, null, "СВЕКОР_FATHER-IN-LAW"), (6, null, "ЈАСТОГ_LOBSTER"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "ЛСЕ",
        FixedLevels:
        [
            (1, "Д_Н _АЛЕ МИ_ЛА", "ЕЛС", "DAY|TULIP|IDEA / THOUGHT"),
            (2, "И__А К_ЛИМ _АГН_Т", "ГРИМЕ", "GAME / PLAY|CARPET|MAGNET"),
            (3, "БУ_ ЗН__ _ЕЛ_А", "ВАЕЖК", "OWL|TO KNOW|TORTOISE / TURTLE"),
            (4, "_РН Б__ЕР ЖЕ__Д О_Л_К", "ТИСЛАБА", "THORN|PEARL|ACORN|CLOUD"),
            (5, "__К М__Р _У_КАН ЗЕ_Е_О", "ПИЕУВЛЛН", "SPADE|BUBBLE|VOLCANO|GREEN"),
            (6, "__О БР_Д Х_А__ Д__Н_А", "ЕХОРНАЛАК", "ECHO|SHIP|FOOD|HAND PALM"),
            (7, "_Т_Е _ЕЛ_ З__ЕСА АВ_У_Т", "УРСОАВГС", "TOMORROW|VILLAGE|CURTAIN|AUGUST"),
            (8, "Ч_Р_А _ТЕ__ С__КА МР__КА", "ОБУХАЛИАВ", "SOUP|COMFORT|PICTURE|ANT"),
            (9, "_Е_Е _РУ_А _П_К_Ј РА_КО_", "ТЛКНСООСШ", "CALF|CROWN|PEACE|LUXURY"),
            (10, "_О_И Г_ВО_ _Р_ГА _РА__Е", "ТПОРТАВПЧ", "TO MELT|SPEECH|TRACE / TO TRACK|SPARROW"),
            (11, "_И_ _УХ_ВИ _ЛА_ИР В__ДУ_", "МЕДОКВОЗХ", "TO WASH|GHOST|PIANO|AIR"),
            (12, "У__ЦА _КА_А _А_ТО_ _И_ИН_", "ЛИСРЈСГДВА", "STREET|GRILL / BARBECUE|LOBSTER|WILDERNESS"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Each of these letters follows its neighbour in the alphabet, not the code order.
            ("ДУХ_SPIRIT", "ЃОН_SOLE"),
            ("ЃОН_SOLE", "ЕЛА_FIR TREE / SPRUCE"),
            ("ЗОЛ_WICKED / EVIL", "ЅИД_WALL"),
            ("ЅИД_WALL", "ИДЕ_TO COME / TO WALK"),
            ("ЏИН_GIN", "ШАЛ_SCARF / SHAWL"),
            ("ТУТУН_TOBACCO", "ЌЕЛАВ_BALD"),
            ("ЌИЛИМ_RUG / CARPET", "УГЛЕД_REPUTATION"),
            ("КИЛИМ_CARPET", "ЌИЛИМ_RUG / CARPET"),
        ],
        RareCharacters:
        [
            ('Љ', 2, "КЕЉ_KALE|ЉУБЕН_DARLING / SWEETHEART"),
            ('Ѕ', 7, null),
            ('Ѓ', 11, null),
            ('Џ', 12, null),
            ('Ќ', 20, null),
            ('Њ', 40, null),
            ('Ј', 100, null),
            ('(', 1, "КАРО_DIAMONDS (CARD)"),
            ('-', 3, "ЗЕТ_SON-IN-LAW|СНАА_SISTER-IN-LAW|СВЕКОР_FATHER-IN-LAW"),
        ]);

    /// <summary>
    /// Ties the alphabet constant to the stored words from both sides.
    /// </summary>
    [Fact]
    public void Macedonian_words_use_every_macedonian_letter_and_no_other_cyrillic_one()
    {
        var words = Create("mk");
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        // Fails if a word has a letter outside the alphabet and also if a letter of the alphabet
        // occurs in no word. Both sides are sorted by code, so alphabet order plays no part here.
        Assert.Equal(MacedonianAlphabet.Order(), all.SelectMany(w => w).Distinct().Order());
        Assert.DoesNotContain(all, w => w.Any(c => "ЙЩЪЬЫЭЮЯЁЂЋІЇЄЎҐ".Contains(c, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Stricter than the ordered pairs of the table, which state that one entry comes before
    /// another: here nothing may stand between them, so a new word can fail this test although the
    /// list is sorted correctly.
    /// </summary>
    [Fact]
    public void Macedonian_letters_that_follow_their_neighbours_stand_right_next_to_them()
    {
        var words = Create("mk");
        // Compares the entries directly after the earlier one with the expected run. The earlier
        // entry has to be given in full, meaning included, because IndexOf returns -1 for an
        // unknown one and the comparison would then begin at the head of the list.
        void Next(IReadOnlyList<string> list, string earlier, params string[] later) =>
            Assert.Equal(later, list.Skip(list.ToList().IndexOf(earlier) + 1).Take(later.Length));
        // With the list in alphabet order, this also makes ЃОН the one 3-letter word that begins
        // with Ѓ.
        Next(words.Letters3, "ДУХ_SPIRIT", "ЃОН_SOLE", "ЕЛА_FIR TREE / SPRUCE");
        Next(words.Letters3, "ЗОЛ_WICKED / EVIL", "ЅИД_WALL", "ИДЕ_TO COME / TO WALK");
        Next(words.Letters3, "ЏИН_GIN", "ШАЛ_SCARF / SHAWL");
        // The run from ТУТУН to УГЛЕД takes in the whole of Ќ in the 5-letter list, three words.
        Next(words.Letters5, "ТУТУН_TOBACCO", "ЌЕЛАВ_BALD", "ЌЕРКА_DAUGHTER", "ЌИЛИМ_RUG / CARPET", "УГЛЕД_REPUTATION");
    }

    [Fact]
    public void Macedonian_meanings_keep_their_stated_shape()
    {
        var words = Create("mk");
        // Counts matching meanings in the lists of 3, 4, 5 and 6 letters, in that order.
        int[] Count(Func<string, bool> holds) =>
            [.. Enumerable.Range(3, 4).Select(n => List(words, n).Count(e => holds(WordEntry.Split(e).Meaning)))];
        // Counts meanings that open with a verb; one with a verb further on is left to the check
        // on the five named words below.
        Assert.Equal([9, 80, 33, 24], Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        // The four counts add up to 457, which is also the 429 meanings with two alternatives plus
        // the 28 with three further down.
        Assert.Equal([61, 143, 158, 95], Count(m => m.Contains('/', StringComparison.Ordinal)));
        // Finds words whose meaning begins otherwise but has a verb after a slash, such as БАРА,
        // "POOL / TO SEEK". Each part is trimmed first, because the blank after the slash would
        // hide the leading "TO ".
        Assert.Equal(
            ["БАРА", "КАСА", "ОСТАВА", "ПЛАЌА", "ТРАГА"],
            AllEntries(words).Where(e => !WordEntry.Split(e).Meaning.StartsWith("TO ", StringComparison.Ordinal)
                    && WordEntry.Split(e).Meaning.Split('/').Any(p => p.Trim().StartsWith("TO ", StringComparison.Ordinal)))
                .Select(WordEntry.WordOf).Order(StringComparer.Ordinal));

        var meanings = AllEntries(words).Select(e => WordEntry.Split(e).Meaning).ToList();
        // The lower bound also rules out an empty meaning. The upper one is reached by ВЕДАР,
        // "CLOUDLESS / BRIGHT / LUCID": 9 + 3 + 6 + 3 + 5 = 26.
        Assert.All(meanings, m => Assert.InRange(m.Length, 2, 26));
        // Counts slashes and ignores the blanks around them, so "AS / LIKE /HOW" has three
        // alternatives; splitting at " / " would find two. The three totals make 1619, the sum of
        // the four list sizes.
        var byAlternatives = meanings.GroupBy(m => m.Count(c => c == '/') + 1).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 1162, [2] = 429, [3] = 28 }, byAlternatives);
        // Cuts off the first six characters, "LID / ", of the one meaning with a double blank,
        // that of КАПАК.
        Assert.Equal(["SHUTTER  COVER"], meanings.Where(m => m.Contains("  ", StringComparison.Ordinal)).Select(m => m[6..]));
        Assert.Equal(
            ["TO CIRCULATE ", "TO UNDERSTAND ", "TRUE / RIGHT "],
            meanings.Where(m => m.EndsWith(' ')).Order(StringComparer.Ordinal));
        // Looks for a slash with no blank after it. The test for the end of the text comes first,
        // so a final slash is reported without reading past the last character.
        Assert.Equal(["AS / LIKE /HOW"], meanings.Where(m => m.Where((c, i) => c == '/' && (i + 1 == m.Length || m[i + 1] != ' ')).Any()));
        // No meaning stands on more than two words.
        Assert.All(meanings.GroupBy(m => m), g => Assert.InRange(g.Count(), 1, 2));
    }

    /// <summary>
    /// Compares meanings as whole strings, so КИЛИМ, "CARPET", and ЌИЛИМ, "RUG / CARPET", do not
    /// count as sharing one.
    /// </summary>
    [Fact]
    public void Macedonian_near_synonyms_share_meanings_and_few_meanings_need_a_phrase()
    {
        var words = Create("mk");
        var entries = AllEntries(words).ToList();

        // Two words glossed alike are near-synonyms, each meaning on exactly two of them.
        var shared = entries.GroupBy(e => WordEntry.Split(e).Meaning).Where(g => g.Count() == 2).ToList();
        // Counts meanings, not words: 37 pairs stand for 74 entries.
        Assert.Equal(37, shared.Count);
        // Sorting each pair first makes the check independent of the order in which the lists are
        // read.
        Assert.Contains(shared, g => g.Order(StringComparer.Ordinal).SequenceEqual(["АШОВ_SPADE", "ПИК_SPADE"]));

        // A phrase is an alternative of several words once a verb's leading "TO " is set aside:
        // "FRYING PAN" and "TO LIE DOWN" count, "TO COME" and "SON-IN-LAW" do not. A word in
        // parentheses counts as a word ("DIAMONDS (CARD)"), and so does each side of the double blank.
        static bool IsPhrase(string alternative)
        {
            // Alternatives are cut at the bare slash and still carry its blanks, which would
            // defeat the test for a leading "TO " and must go first.
            var text = alternative.Trim();
            if (text.StartsWith("TO ", StringComparison.Ordinal))
            {
                // Leaves "COME" of "TO COME", one word, and "LIE DOWN" of "TO LIE DOWN", two
                // words.
                text = text[3..];
            }
            // Words are split at blanks alone, so a hyphenated "SON-IN-LAW" is one word. Dropping
            // empty pieces keeps a double blank from adding a word.
            return text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length > 1;
        }
        // One phrase among the alternatives is enough, and an entry counts once however many it
        // has: "BEFORE / IN FRONT OF" qualifies through its second part.
        var phrases = entries.Where(e => WordEntry.Split(e).Meaning.Split('/').Any(IsPhrase)).ToList();
        Assert.Equal(31, phrases.Count);
        // Samples for the cases of the rule: a phrase in first or second place, one in parentheses
        // and one with the double blank.
        Assert.All(
            new[]
            {
                "ТАВА_FRYING PAN", "ПРЕД_BEFORE / IN FRONT OF", "ДЛАНКА_HAND PALM", "КАСА_CASH REGISTER / TO BITE",
                "КАРО_DIAMONDS (CARD)", "КАПАК_LID / SHUTTER  COVER", "ЕЛА_FIR TREE / SPRUCE",
            },
            e => Assert.Contains(e, phrases));
        // Two verbs of one word each do not add up to a phrase, since each alternative is judged
        // by itself.
        Assert.DoesNotContain("ИДЕ_TO COME / TO WALK", phrases);
        Assert.DoesNotContain("ЗЕТ_SON-IN-LAW", phrases);
    }
}
