using System.Globalization;
using System.Text;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

// Storing and restoring the level in progress, one slot per word language and mode.
// Every operation names the language and mode of the level being played, so a language change in the
// middle of a level never writes into another slot. The store may have been edited by hand or left
// half-written by a crash: whatever does not fit the level is dropped, never thrown.
public partial class Level
{
    public const string KeyLevelNumber = "level_number";
    public const string KeyLevelBoardSize = "level_boardsize";
    public const string KeyLevelCompleted = "level_completed";
    public const string KeyLevelPuzzleWords = "level_puzzlewords";
    public const string KeyLevelMeanings = "level_meanings";
    public const string KeyLevelUnvisibles = "level_unvisibles";
    public const string KeyLevelRandomSequencePrep = "level_randomsequenceprep";
    public const string KeyLevelLetters = "level_letters";
    public const string KeyLevelLettersCounts = "level_letters_counts";
    public const string KeyLevelPlacedTiles = "level_placedtiles";

    /// <summary>The slots whose paid hint shows, "&amp;"-joined row and column digits; a store without it shows none.</summary>
    public const string KeyLevelHints = "level_hints";

    /// <summary>The prefix of a super level's keys, after the language code.</summary>
    public const string SuperPrefix = "super";

    private const char ListSeparator = '&';
    private const string Hole = "_";

    private static IKeyValueStore Store => EngineServices.Store;

    /// <summary>The language code followed by the key name (with its prefix); none when either is missing.</summary>
    public static string? GetKeyForKeyNameAndLanguage(string? ky, string? languageCode) =>
        string.IsNullOrEmpty(ky) || string.IsNullOrEmpty(languageCode) ? null : languageCode + ky;

    /// <summary>The key of one value of a slot: code, "super" for a super level, then the name.</summary>
    public static string? KeyFor(string name, string? languageCode, bool isSuperLevel) =>
        GetKeyForKeyNameAndLanguage((isSuperLevel ? SuperPrefix : "") + name, languageCode);

    /// <summary>Stores the level as the one in progress of that word language, in the slot of its mode, and flushes.</summary>
    public static void SaveCurrentLevel(Level level, string _languageCode)
    {
        if (string.IsNullOrEmpty(_languageCode))
        {
            return;
        }
        var isSuper = level.Mode == 1;
        string K(string name) => KeyFor(name, _languageCode, isSuper)!;

        var store = Store;
        store.SetInt(K(KeyLevelNumber), level.Number);
        var boardSize = (int)level.BoardSize;
        store.SetInt(K(KeyLevelBoardSize), boardSize is >= 0 and <= 4 ? boardSize : 0);
        store.SetInt(K(KeyLevelCompleted), 0);
        store.SetString(K(KeyLevelPuzzleWords), ConvertStringListToSavableString(level.puzzleWords));
        store.SetString(K(KeyLevelMeanings), ConvertStringListToSavableString(level.meaningWords));
        store.SetString(K(KeyLevelUnvisibles), ConvertIntListToSavableString(level.unvisibles));
        store.SetString(K(KeyLevelRandomSequencePrep), ConvertStringListToSavableString(level.randomSequenceOfLettersInPrepare));

        var letters = new StringBuilder();
        var counts = new StringBuilder();
        var rows = level.letters ?? [];
        for (var r = 0; r < rows.Count; r++)
        {
            counts.Append(rows[r].Count.ToString(CultureInfo.InvariantCulture));
            if (rows[r].Count == 0)
            {
                continue;
            }
            letters.Append(string.Join(ListSeparator, rows[r]));
            if (r < rows.Count - 1)
            {
                letters.Append(ListSeparator);
            }
        }
        store.SetString(K(KeyLevelLetters), letters.ToString());
        store.SetString(K(KeyLevelLettersCounts), counts.ToString());
        store.DeleteKey(K(KeyLevelHints));
        store.Save();
    }

    /// <summary>
    /// The level in progress of that word language and mode with its placed tiles; none when the slot is
    /// empty, completed, or holds a level that does not fit together.
    /// </summary>
    public static Level? LoadCurrentLevel(string _languageCode, bool isSuperLevel)
    {
        if (string.IsNullOrEmpty(_languageCode))
        {
            return null;
        }
        var level = ReadCurrentLevel(_languageCode, isSuperLevel);
        if (level is null)
        {
            // Placements and hints belong to the level they were made on; none may carry over to the next one.
            Store.DeleteKey(KeyFor(KeyLevelPlacedTiles, _languageCode, isSuperLevel)!);
            Store.DeleteKey(KeyFor(KeyLevelHints, _languageCode, isSuperLevel)!);
        }
        return level;
    }

    private static Level? ReadCurrentLevel(string _languageCode, bool isSuperLevel)
    {
        string K(string name) => KeyFor(name, _languageCode, isSuperLevel)!;
        var store = Store;
        if (!store.HasKey(K(KeyLevelNumber)))
        {
            return null;
        }
        if (store.GetInt(K(KeyLevelCompleted)) == 1)
        {
            return null;
        }

        var level = new Level { Number = store.GetInt(K(KeyLevelNumber)) };
        level.IsLevel1AndAlreadyPlayed = level.Number == 1;
        var boardSize = store.GetInt(K(KeyLevelBoardSize));
        level.BoardSize = boardSize is >= 1 and <= 4 ? (BoardSize)boardSize : BoardSize.Unknown;

        var words = ConvertSavableStringToStringList(store.GetString(K(KeyLevelPuzzleWords)));
        if (words.Count == 0)
        {
            return null;
        }
        level.puzzleWords = [.. words];
        level.unvisibles = [.. ConvertSavableStringToIntList(store.GetString(K(KeyLevelUnvisibles)))];
        level.randomSequenceOfLettersInPrepare = [.. ConvertSavableStringToStringList(store.GetString(K(KeyLevelRandomSequencePrep)))];

        var rows = CutIntoRows(store.GetString(K(KeyLevelLetters)), store.GetString(K(KeyLevelLettersCounts)));
        if (rows is null)
        {
            return null;
        }
        level.letters = rows;
        if (!FitsTogether(level))
        {
            EngineServices.Log.Write("Dropped a stored level that does not fit together: " + _languageCode + (isSuperLevel ? SuperPrefix : ""));
            return null;
        }

        if (Configuration.LanguageHasMeaning(_languageCode))
        {
            var meanings = ConvertSavableStringToStringList(store.GetString(K(KeyLevelMeanings)));
            if (meanings.Count != words.Count)
            {
                // Missing (or not one per word): look each word up in the list again.
                meanings = words.Select(w =>
                {
                    var found = LevelHelper.Instance.FindWordTranslation(w);
                    return string.IsNullOrEmpty(found) ? "?" : found;
                }).ToList();
            }
            level.meaningWords = [.. meanings];
        }

        level.MultiplierMode = MultiplierMode.None;
        level.LineMultiplier = 0;
        level.savedPlacedTileStates = RestorePlacedTiles(level, _languageCode, isSuperLevel);
        level.Mode = isSuperLevel ? 1 : 0;
        return level;
    }

    /// <summary>
    /// The number and word count of the level stored as completed in that slot, which the player has not moved on
    /// from yet; none when the slot is empty or holds a level in progress.
    /// </summary>
    public static (int Number, int Words)? LoadCompletedLevel(string _languageCode, bool isSuperLevel)
    {
        if (string.IsNullOrEmpty(_languageCode))
        {
            return null;
        }
        string K(string name) => KeyFor(name, _languageCode, isSuperLevel)!;
        var store = Store;
        if (!store.HasKey(K(KeyLevelNumber)) || store.GetInt(K(KeyLevelCompleted)) != 1 || store.GetInt(K(KeyLevelNumber)) < 1)
        {
            return null;
        }
        return (store.GetInt(K(KeyLevelNumber)), ConvertSavableStringToStringList(store.GetString(K(KeyLevelPuzzleWords))).Count);
    }

    /// <summary>Marks the level in progress completed, records the completion and what it unlocks, in one save.</summary>
    public static void SetCurrentLevelAsCompleted(Level level, string _languageCode)
    {
        var isSuper = level.Mode == 1;
        var key = KeyFor(KeyLevelCompleted, _languageCode, isSuper);
        if (key is null)
        {
            return;
        }
        using var unit = Store.BeginUnit();
        Store.SetInt(key, 1);
        Store.Save();
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(level.Number, _languageCode, isSuper);
        switch (level.Number)
        {
            case 20:
                SettingsHelper.Instance.UnlockSuperLevels();
                break;
            case 29:
                ScoreManager.Instance.SetHintLetterUnlocked(true);
                break;
            case 48:
                ScoreManager.Instance.SetHintWordUnlocked(true);
                break;
        }
    }

    /// <summary>Stores that the tile was put on the board at its placed row and column, or drops its placement.</summary>
    public static void SaveAsPlaced(TileStateInfo tile, bool isPlaced, string _languageCode, bool isSuperLevel)
    {
        var list = GetAllSavedPlacedTileStates(_languageCode, isSuperLevel);
        if (isPlaced)
        {
            // One tile is in one place: a placement left behind for it is replaced, not doubled.
            list.RemoveAll(t => t.IdentifierNumber == tile.IdentifierNumber);
            list.Add(new TileStateInfo(tile.PlacedRow, tile.PlacedColumn, false, tile.IdentifierNumber));
            SavePlacedTileStates(list, _languageCode, isSuperLevel, true);
            return;
        }
        var at = list.FindIndex(t => t.IdentifierNumber == tile.IdentifierNumber);
        if (at < 0)
        {
            return;
        }
        list.RemoveAt(at);
        SavePlacedTileStates(list, _languageCode, isSuperLevel, false);
    }

    /// <summary>Sets the correct flag of the stored placement of a tile, without a flush.</summary>
    public static void SetAsCorrect(int identifierNumber, bool isCorrect, string _languageCode, bool isSuperLevel)
    {
        var list = GetAllSavedPlacedTileStates(_languageCode, isSuperLevel);
        foreach (var t in list.Where(t => t.IdentifierNumber == identifierNumber))
        {
            t.IsCorrect = isCorrect;
        }
        SavePlacedTileStates(list, _languageCode, isSuperLevel, false);
    }

    public static TileStateInfo? GetSavedPlacedTileState(
        int identifierN, string _languageCode, bool isSuperLevel, List<TileStateInfo>? tileStateInfoList)
    {
        var list = tileStateInfoList ?? GetAllSavedPlacedTileStates(_languageCode, isSuperLevel);
        return list.FirstOrDefault(t => t.IdentifierNumber == identifierN);
    }

    /// <summary>The stored placements of a slot; items that do not have the stored form are left out.</summary>
    public static List<TileStateInfo> GetAllSavedPlacedTileStates(string _languageCode, bool isSuperLevel)
    {
        var key = KeyFor(KeyLevelPlacedTiles, _languageCode, isSuperLevel);
        var list = new List<TileStateInfo>();
        if (key is null)
        {
            return list;
        }
        foreach (var item in ConvertSavableStringToStringList(Store.GetString(key)))
        {
            if (TryParsePlacedTile(item, out var tile))
            {
                list.Add(tile);
            }
        }
        return list;
    }

    public static void SavePlacedTileStates(
        List<TileStateInfo>? list, string _languageCode, bool isSuperLevel, bool savePlayerPrefs)
    {
        var key = KeyFor(KeyLevelPlacedTiles, _languageCode, isSuperLevel);
        if (key is null)
        {
            return;
        }
        var items = (list ?? []).Select(FormatPlacedTile);
        Store.SetString(key, string.Join(ListSeparator, items));
        if (savePlayerPrefs)
        {
            Store.Save();
        }
    }

    /// <summary>Stores the slots whose paid hint shows, without a flush: the hint's purchase saves it.</summary>
    public static void SaveShownHints(IEnumerable<(int Row, int Column)> slots, string _languageCode, bool isSuperLevel)
    {
        var key = KeyFor(KeyLevelHints, _languageCode, isSuperLevel);
        if (key is null)
        {
            return;
        }
        Store.SetString(key, string.Join(ListSeparator, slots.Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Row}{s.Column}"))));
    }

    /// <summary>The slots of the level whose paid hint shows; an entry that is not a hole of the level is left out.</summary>
    public static List<(int Row, int Column)> LoadShownHints(Level level, string _languageCode, bool isSuperLevel)
    {
        var key = KeyFor(KeyLevelHints, _languageCode, isSuperLevel);
        var slots = new List<(int Row, int Column)>();
        if (key is null)
        {
            return slots;
        }
        foreach (var item in ConvertSavableStringToStringList(Store.GetString(key)))
        {
            if (item.Length != 2 || !char.IsAsciiDigit(item[0]) || !char.IsAsciiDigit(item[1]))
            {
                continue;
            }
            var (r, c) = (item[0] - '0', item[1] - '0');
            if (r < level.letters.Count && c < level.letters[r].Count && level.letters[r][c] == Hole && !slots.Contains((r, c)))
            {
                slots.Add((r, c));
            }
        }
        return slots;
    }

    public static string ConvertStringListToSavableString(IEnumerable<string?>? list) =>
        list is null ? "" : string.Join(ListSeparator, list.Select(s => s ?? ""));

    public static string ConvertIntListToSavableString(IEnumerable<int>? list) =>
        list is null ? "" : string.Join(ListSeparator, list.Select(i => i.ToString(CultureInfo.InvariantCulture)));

    public static List<string> ConvertSavableStringToStringList(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(ListSeparator)];

    /// <summary>Splits at "&amp;"; an item that is not a decimal integer counts as 0.</summary>
    public static List<int> ConvertSavableStringToIntList(string? text) =>
        ConvertSavableStringToStringList(text)
            .Select(s => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i) ? i : 0)
            .ToList();

    // A placed tile is stored as row digit, column digit, "1" or "0" for correct, then the identifier.
    private static string FormatPlacedTile(TileStateInfo t) =>
        string.Create(CultureInfo.InvariantCulture, $"{t.PlacedRow}{t.PlacedColumn}{(t.IsCorrect ? '1' : '0')}{t.IdentifierNumber}");

    private static bool TryParsePlacedTile(string item, out TileStateInfo tile)
    {
        tile = new TileStateInfo();
        if (item.Length < 4 || !char.IsAsciiDigit(item[0]) || !char.IsAsciiDigit(item[1])
            || (item[2] != '0' && item[2] != '1')
            || !item.AsSpan(3).ToString().All(char.IsAsciiDigit)
            || !int.TryParse(item.AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            return false;
        }
        tile = new TileStateInfo(item[0] - '0', item[1] - '0', item[2] == '1', id);
        return true;
    }

    private static List<List<string>>? CutIntoRows(string letters, string counts)
    {
        if (string.IsNullOrEmpty(letters) || string.IsNullOrEmpty(counts) || !counts.All(char.IsAsciiDigit))
        {
            return null;
        }
        var items = letters.Split(ListSeparator);
        var rows = new List<List<string>>();
        var next = 0;
        foreach (var c in counts)
        {
            var n = c - '0';
            if (next + n > items.Length)
            {
                return null;
            }
            rows.Add(items[next..(next + n)].ToList());
            next += n;
        }
        return rows;
    }

    /// <summary>
    /// Whether a restored level is one the game could have written: a row per word that spells it around
    /// its holes, a pattern that names exactly those holes, and a tray holding exactly the hidden letters.
    /// </summary>
    internal static bool FitsTogether(Level level)
    {
        var words = level.puzzleWords;
        if (level.Number < 1 || words.Length is < 3 or > 4 || level.letters.Count != words.Length)
        {
            return false;
        }
        var hidden = new List<string>();
        var pattern = new List<int>();
        for (var r = 0; r < words.Length; r++)
        {
            var word = words[r];
            var row = level.letters[r];
            if (word is null || word.Length is < 3 or > 6 || row.Count != word.Length)
            {
                return false;
            }
            if (r > 0)
            {
                pattern.Add(9);
            }
            var holesInRow = 0;
            for (var p = 0; p < word.Length; p++)
            {
                var letter = word[p].ToString();
                if (row[p] == Hole)
                {
                    hidden.Add(letter);
                    pattern.Add(p);
                    holesInRow++;
                }
                else if (!string.Equals(row[p], letter, StringComparison.Ordinal))
                {
                    return false;
                }
            }
            if (holesInRow == 0)
            {
                return false;
            }
        }
        if (!pattern.SequenceEqual(level.unvisibles))
        {
            return false;
        }
        var tray = level.randomSequenceOfLettersInPrepare.Order(StringComparer.Ordinal);
        return tray.SequenceEqual(hidden.Order(StringComparer.Ordinal), StringComparer.Ordinal);
    }

    /// <summary>
    /// The stored placements that fit the level: each on a hole of the board, one tile per hole, each
    /// tile of the tray at most once. What does not fit is dropped from the store as well.
    /// </summary>
    private static List<TileStateInfo> RestorePlacedTiles(Level level, string languageCode, bool isSuperLevel)
    {
        var key = KeyFor(KeyLevelPlacedTiles, languageCode, isSuperLevel)!;
        var storedItems = ConvertSavableStringToStringList(Store.GetString(key));
        var kept = new List<TileStateInfo>();
        var usedSlots = new HashSet<(int, int)>();
        var usedIds = new HashSet<int>();
        foreach (var item in storedItems)
        {
            if (!TryParsePlacedTile(item, out var t))
            {
                continue;
            }
            var onHole = t.PlacedRow < level.letters.Count
                && t.PlacedColumn < level.letters[t.PlacedRow].Count
                && level.letters[t.PlacedRow][t.PlacedColumn] == Hole;
            var inTray = t.IdentifierNumber < level.randomSequenceOfLettersInPrepare.Length;
            if (onHole && inTray && !usedSlots.Contains((t.PlacedRow, t.PlacedColumn)) && !usedIds.Contains(t.IdentifierNumber))
            {
                usedSlots.Add((t.PlacedRow, t.PlacedColumn));
                usedIds.Add(t.IdentifierNumber);
                kept.Add(t);
            }
        }

        // A tile marked correct locks its row; only a row that its tiles really spell may stay locked.
        var unmarked = false;
        foreach (var t in kept.Where(t => t.IsCorrect && !RowIsSpelled(level, kept, t.PlacedRow)))
        {
            t.IsCorrect = false;
            unmarked = true;
        }
        if (kept.Count != storedItems.Count || unmarked)
        {
            SavePlacedTileStates(kept, languageCode, isSuperLevel, true);
        }
        return kept;
    }

    private static bool RowIsSpelled(Level level, List<TileStateInfo> placed, int row)
    {
        var word = level.puzzleWords[row]!;
        for (var p = 0; p < word.Length; p++)
        {
            if (level.letters[row][p] != Hole)
            {
                continue;
            }
            var tile = placed.FirstOrDefault(t => t.PlacedRow == row && t.PlacedColumn == p);
            if (tile is null || level.randomSequenceOfLettersInPrepare[tile.IdentifierNumber] != word[p].ToString())
            {
                return false;
            }
        }
        return true;
    }
}
