namespace Wordfill.Game;

/// <summary>
/// One puzzle and the little state that travels with it: three or four words, their meanings,
/// the hidden-letter pattern, the board letters with "_" at the holes, the tray order, the star row
/// and, for a resumed level, the tiles already placed.
/// </summary>
#pragma warning disable IDE1006 // field names are the game's own and other code relies on them
public partial class Level
{
    /// <summary>Set by the recent-word pass when it replaced a word; nothing in play reads it.</summary>
    public bool isCorrectedLevel;

    /// <summary>0 for a normal level, 1 for a super level.</summary>
    public int Mode;

    public bool IsPreviousCompletedLevel;

    public string? LanguageCode;

    /// <summary>The placed tiles restored with a saved level; none for a level that was not restored.</summary>
    public List<TileStateInfo>? savedPlacedTileStates;

    /// <summary>The words, one per board row, top row first.</summary>
    public string?[] puzzleWords = [];

    public int[]? indexesOfWords;

    /// <summary>Per word its meaning (empty where the entry has none); none when no word has one.</summary>
    public string?[]? meaningWords;

    /// <summary>The hidden-letter pattern: positions per word, 9 between two words.</summary>
    public int[] unvisibles = [];

    /// <summary>The tray tiles, every hidden letter once, in tray order.</summary>
    public string[] randomSequenceOfLettersInPrepare = [];

    public int Number;

    /// <summary>1001 to 1012 for a fixed level, the template id for a generated one, 0 when restored.</summary>
    public int LevelId;

    public BoardSize BoardSize;

    public bool IsLevel1AndAlreadyPlayed;

    /// <summary>One list per word: its letters as one-character strings, "_" at every hidden place.</summary>
    public List<List<string>> letters = [];

    // The tray shuffle keeps to its own generator so that it never shifts the engine's random draws
    // of the level generator; tests give it a seed so that a failing run can be repeated.
    internal static Random rng = new();

    public MultiplierMode MultiplierMode;

    /// <summary>The 0-based row that carries the stars while <see cref="MultiplierMode"/> is not None.</summary>
    public int LineMultiplier;

    public Level()
    {
    }

    /// <summary>Builds a level from (entry, list index) pairs and a hidden-letter pattern, which it keeps as given.</summary>
    public Level((string? Entry, int Index)[] _puzzleWordsAndIndexes, int[] _unvisibles, int levelId, bool isLevel1)
    {
        var pairs = _puzzleWordsAndIndexes ?? [];
        indexesOfWords = pairs.Select(p => p.Index).ToArray();

        var words = new string?[pairs.Length];
        var meanings = new string?[pairs.Length];
        var anyMeaning = false;
        for (var j = 0; j < pairs.Length; j++)
        {
            var entry = pairs[j].Entry;
            if (string.IsNullOrEmpty(entry))
            {
                continue;
            }
            var (word, meaning) = WordEntry.Split(entry);
            words[j] = word;
            meanings[j] = meaning;
            anyMeaning |= meaning.Length > 0;
        }
        puzzleWords = words;
        meaningWords = anyMeaning ? meanings : null;
        unvisibles = _unvisibles ?? [];
        LevelId = levelId;

        letters = words.Select(w => (w ?? "").Select(c => c.ToString()).ToList()).ToList();

        var tiles = new List<string>();
        var w = 0;
        foreach (var p in unvisibles)
        {
            if (p == 9)
            {
                w++;
                continue;
            }
            var word = w < words.Length ? words[w] : null;
            if (word is null || p < 0 || p >= word.Length)
            {
                continue; // a pattern that does not fit its word hides nothing there
            }
            tiles.Add(word[p].ToString());
            letters[w][p] = "_";
        }

        if (isLevel1 && tiles.Count >= 3)
        {
            // The first level always lays its three tiles out the same way.
            randomSequenceOfLettersInPrepare = [tiles[1], tiles[2], tiles[0]];
        }
        else
        {
            Shuffle(tiles);
            randomSequenceOfLettersInPrepare = tiles.ToArray();
        }

        BoardSize = BoardSizeFor(words.Length, tiles.Count);
    }

    /// <summary>A fixed level: every entry gets the list index -1.</summary>
    public static Level CreateFixedLevel(string[] _puzzleWords, int[] _unvisibles, int levelId, bool isLevel1) =>
        new((_puzzleWords ?? []).Select(e => ((string?)e, -1)).ToArray(), _unvisibles, levelId, isLevel1);

    public int NumberOfWords => puzzleWords.Length;

    public int NumberOfTilesInPrepare()
    {
        if (puzzleWords.Length == 0 || unvisibles.Length == 0)
        {
            return 0;
        }
        return unvisibles.Count(p => p != 9);
    }

    public string LetterForWordInPrepare(int index) => randomSequenceOfLettersInPrepare[index];

    public string LetterForPlayTile(int row, int columnIndex) => letters[row][columnIndex];

    public int NumberOfLettersForWord(int index) =>
        index >= 0 && index < puzzleWords.Length ? (puzzleWords[index]?.Length ?? 0) : 0;

    /// <summary>Uniform in-place shuffle (Fisher-Yates) of the tray, with the level's own generator.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = rng.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    internal static BoardSize BoardSizeFor(int numberOfWords, int numberOfTiles) => numberOfWords == 3
        ? (numberOfTiles > 6 ? BoardSize.ThreeWordsTwoPrepare : BoardSize.ThreeWordsOnePrepare)
        : (numberOfTiles > 6 ? BoardSize.FourWordsTwoPrepare : BoardSize.FourWordsOnePrepare);
}
#pragma warning restore IDE1006
