using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The level service: the level of any number (fixed, generated from templates, super, star rows),
/// the recent-words history, books and chapters, the chapters map, backgrounds, the completion
/// percentage, and the screen class with the tile geometry.
/// </summary>
#pragma warning disable IDE1006 // member names are the game's own
public partial class LevelHelper
{
    public const string KeyRecentOfWordsName = "recentofwords";
    internal const int MaxRecentUsedWords = 220;
    internal const int MaxMostRecentEntries = 8;
    internal const int TemplatesPerSet = 30;
    private const int TriesPerReplacement = 10;

    private static LevelHelper? _instance;

    public static LevelHelper Instance => _instance ??= new LevelHelper();

    /// <summary>The number of the last level whose words the recent-word pass replaced; nothing reads it.</summary>
    public static int levelNumberIsCorrected = -1;

    /// <summary>The recent-words history: bare words, oldest first, shared by all word languages.</summary>
    public List<string> RecentUsedWords = [];

    public string KeyRecentOfWords = KeyRecentOfWordsName;

    public IWords currentWords;

    public Level[] easyLevels = [];
    public Level[] mediumLevels = [];
    public Level[] hardLevels = [];
    public Level[] superHardLevels = [];
    public Level[] superMediumLevels = [];

    /// <summary>Orders in which the templates of a set are used, drawn again every 30 levels.</summary>
    public List<int> ShuffledLevelsIndexes = [];
    public List<int> ShuffledSuperHardLevelsIndexes = [];
    public List<int> ShuffledSuperMediumLevelsIndexes = [];

    /// <summary>The last entries drawn from any deck, oldest first; kept in memory only.</summary>
    private readonly List<string> mostRecentWords = [];
    private readonly Deck[] decks = [new(3), new(4), new(5), new(6)];
    private readonly IKeyValueStore store;

    private LevelHelper()
    {
        store = EngineServices.Store;
        LoadRecentUsedWords();
        SetupLevelSelectCells();
        screenType = GetScreenType();
        currentWords = SettingsHelper.Instance.currentWordList;
        var less3 = UsesLess3Variant(SettingsHelper.Instance.GameLanguageString);
        SetupWordArrays();
        easyLevels = CreateLevels(EasyBase, less3);
        mediumLevels = CreateLevels(MediumBase, less3);
        hardLevels = CreateLevels(HardBase, less3);
        superHardLevels = CreateLevels(SuperHardBase, less3);
        superMediumLevels = CreateLevels(SuperMediumBase, less3);
        ShuffledLevelsIndexes = ShuffledIndexes(SmallestLevelsArray());
        ShuffledSuperHardLevelsIndexes = ShuffledIndexes(superHardLevels.Length);
        ShuffledSuperMediumLevelsIndexes = ShuffledIndexes(superMediumLevels.Length);
    }

    /// <summary>Forgets the single instance so a test starts over the store it has just set up.</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        ExtraHighTopBezel = false;
        levelNumberIsCorrected = -1;
        percentageTable = null;
        Level.rng = new Random(1);
    }

    public void Setup()
    {
    }

    /// <summary>The level to play for a number in the normal or super mode; numbers below 1 count as 1.</summary>
    public Level GetNextLevel(int levelNumber, bool isSuperMode)
    {
        // Each word drawn goes into the stored history; the whole draw is saved at once.
        using var unit = store.BeginUnit();
        // A number of 0 or less has no book, template or fixed level; play the first level instead.
        var n = Math.Max(1, levelNumber);
        var code = SettingsHelper.Instance.GameLanguageString;
        if (isSuperMode)
        {
            return CorrectLevelForRecentWords(GetNextSuperLevel(n, code));
        }

        var k = n % SmallestLevelsArray();
        if (k == 0)
        {
            var less3 = UsesLess3Variant(code);
            SetupWordArrays();
            easyLevels = CreateLevels(EasyBase, less3);
            mediumLevels = CreateLevels(MediumBase, less3);
            hardLevels = CreateLevels(HardBase, less3);
            ShuffleLevels();
        }

        var isFixed = n <= currentWords.GetNumberOfFixedLevels();
        var level = isFixed ? currentWords.GetFixedLevel(n) : NormalSetFor(n, code)[ShuffledLevelsIndexes[k]];
        level.Number = n;
        SetStarRow(level, LevelHasStars(n, false));
        if (n <= 1)
        {
            level.MultiplierMode = MultiplierMode.None;
        }

        if (isFixed)
        {
            foreach (var word in level.puzzleWords)
            {
                AddToRecentUsedWords(word);
            }
            return level;
        }
        return CorrectLevelForRecentWords(level);
    }

    public void WordListChanges(IWords wordsList, string languageCode)
    {
        currentWords = wordsList;
        var less3 = UsesLess3Variant(languageCode);
        SetupWordArrays();
        easyLevels = CreateLevels(EasyBase, less3);
        mediumLevels = CreateLevels(MediumBase, less3);
        hardLevels = CreateLevels(HardBase, less3);
        superMediumLevels = CreateLevels(SuperMediumBase, less3);
        superHardLevels = CreateLevels(SuperHardBase, less3);
    }

    /// <summary>
    /// The meaning of a word in the current list: none for an empty word or one not of 3 to 6 letters,
    /// "?" when the list has no entry with a meaning for it.
    /// </summary>
    public string? FindWordTranslation(string? word)
    {
        if (string.IsNullOrEmpty(word) || word.Length < 3 || word.Length > 6)
        {
            return null;
        }
        var entries = EntriesOfLength(word.Length);
        if (entries is null || entries.Count == 0)
        {
            return null;
        }
        foreach (var entry in entries)
        {
            var at = entry.IndexOf(WordEntry.Separator, StringComparison.Ordinal);
            if (at == word.Length && at < entry.Length - 1 && string.CompareOrdinal(entry, 0, word, 0, at) == 0)
            {
                return entry[(at + 1)..];
            }
        }
        return "?";
    }

    public Level GetFixedLevel(int levelNumber) => currentWords.GetFixedLevel(levelNumber);

    /// <summary>The template with that id (100 easy, 200 medium, 300 hard, 400 super hard, 500 super medium, plus index).</summary>
    public Level? GetALevel(int levelId)
    {
        var set = (levelId / 100) switch
        {
            1 when levelId >= 100 => easyLevels,
            2 => mediumLevels,
            3 => hardLevels,
            4 => superHardLevels,
            5 => superMediumLevels,
            _ => null,
        };
        var index = levelId % 100;
        return set is not null && index < set.Length ? set[index] : null;
    }

    /// <summary>Uniform in-place shuffle (Fisher-Yates) through the engine's random source.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // Each step draws only over the part not yet fixed, so every order is equally likely.
        var random = EngineServices.Random;
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private Level GetNextSuperLevel(int levelNumber, string currentLanguageString)
    {
        var k = levelNumber % superHardLevels.Length;
        if (k == 0)
        {
            var less3 = UsesLess3Variant(currentLanguageString);
            SetupWordArrays();
            superMediumLevels = CreateLevels(SuperMediumBase, less3);
            superHardLevels = CreateLevels(SuperHardBase, less3);
            ShuffleSuperLevels();
        }
        var easier = Configuration.LanguagesEasier().Contains(currentLanguageString);
        var level = easier
            ? superMediumLevels[ShuffledSuperMediumLevelsIndexes[k]]
            : superHardLevels[ShuffledSuperHardLevelsIndexes[k]];
        level.Mode = 1;
        level.Number = levelNumber;
        SetStarRow(level, LevelHasStars(levelNumber, true));
        return level;
    }

    private Level[] NormalSetFor(int n, string code)
    {
        if (Configuration.LanguagesEasier().Contains(code))
        {
            return n < 30 || (n < 60 && n % 2 == 0) ? easyLevels : mediumLevels;
        }
        return n switch
        {
            < 20 => mediumLevels,
            < 30 => n % 2 == 1 ? mediumLevels : hardLevels,
            < 45 => n % 3 == 2 ? mediumLevels : hardLevels,
            _ => hardLevels,
        };
    }

    private static void SetStarRow(Level level, bool hasStars)
    {
        if (hasStars)
        {
            level.MultiplierMode = MultiplierMode.Active;
            level.LineMultiplier = EngineServices.Random.Range(0, level.NumberOfWords);
        }
        else
        {
            level.MultiplierMode = MultiplierMode.None;
        }
    }

    private static bool UsesLess3Variant(string? code) =>
        code is not null && Configuration.LanguageWithLess3LetterWords.Contains(code);

    private int SmallestLevelsArray() => Math.Min(easyLevels.Length, Math.Min(mediumLevels.Length, hardLevels.Length));

    private void ShuffleLevels() => ShuffledLevelsIndexes = ShuffledIndexes(SmallestLevelsArray());

    private void ShuffleSuperLevels()
    {
        ShuffledSuperHardLevelsIndexes = ShuffledIndexes(superHardLevels.Length);
        ShuffledSuperMediumLevelsIndexes = ShuffledIndexes(superMediumLevels.Length);
    }

    private static List<int> ShuffledIndexes(int count)
    {
        var indexes = Enumerable.Range(0, count).ToList();
        Shuffle(indexes);
        return indexes;
    }

    private IReadOnlyList<string>? EntriesOfLength(int length) => length switch
    {
        3 => currentWords.Letters3,
        4 => currentWords.Letters4,
        5 => currentWords.Letters5,
        6 => currentWords.Letters6,
        _ => null,
    };

    // Recent-words history -------------------------------------------------------------------

    private void LoadRecentUsedWords()
    {
        if (store.HasKey(KeyRecentOfWords))
        {
            var stored = store.GetString(KeyRecentOfWords);
            RecentUsedWords = string.IsNullOrWhiteSpace(stored) ? [] : [.. stored.Split(',')];
        }
        else
        {
            store.SetString(KeyRecentOfWords, "");
            store.Save();
            RecentUsedWords = [];
        }
    }

    private void AddToRecentUsedWords(string? word)
    {
        if (string.IsNullOrWhiteSpace(word))
        {
            return;
        }
        if (RecentUsedWords.Count >= MaxRecentUsedWords)
        {
            RecentUsedWords.RemoveRange(0, RecentUsedWords.Count - MaxRecentUsedWords + 1);
        }
        RecentUsedWords.Add(word);
        store.SetString(KeyRecentOfWords, string.Join(",", RecentUsedWords));
        store.Save();
    }

    // Word decks ------------------------------------------------------------------------------

    /// <summary>One length's entries, a shuffled order of their indexes and the place of the next draw.</summary>
    private sealed class Deck(int length)
    {
        public int Length { get; } = length;
        public IReadOnlyList<string> Entries { get; set; } = [];
        public List<int> Indexes { get; set; } = [];
        public int Counter { get; set; }
    }

    internal void SetupWordArrays()
    {
        foreach (var deck in decks)
        {
            deck.Entries = EntriesOfLength(deck.Length) ?? [];
            deck.Indexes = ShuffledIndexes(deck.Entries.Count);
            deck.Counter = 0;
        }
    }

    /// <summary>
    /// Draws the next entry of a length's deck, passing over at most two that were among the last
    /// eight drawn while the deck has further places.
    /// </summary>
    internal (string Entry, int Index) GetRandomWord(int length)
    {
        if (length < 3 || length > 6)
        {
            return ("0", 0);
        }
        var deck = decks[length - 3];
        var count = deck.Indexes.Count;
        if (count == 0)
        {
            return ("", -1);
        }
        var c = deck.Counter;
        var index = deck.Indexes[c];
        var entry = deck.Entries[index];
        for (var pass = 0; pass < 2; pass++)
        {
            if (mostRecentWords.Contains(entry) && c <= count - 2)
            {
                c++;
                index = deck.Indexes[c];
                entry = deck.Entries[index];
            }
        }
        if (c == count - 1)
        {
            deck.Counter = 0;
            Shuffle(deck.Indexes);
        }
        else
        {
            deck.Counter = c + 1;
        }
        mostRecentWords.Add(entry);
        if (mostRecentWords.Count > MaxMostRecentEntries)
        {
            mostRecentWords.RemoveAt(0);
        }
        return (entry, index);
    }
}
#pragma warning restore IDE1006
