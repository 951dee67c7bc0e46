namespace Wordfill.Game;

// Storing and restoring the level in progress, one slot per word language and mode.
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

    /// <summary>The prefix of a super level's keys, after the language code.</summary>
    public const string SuperPrefix = "super";

    /// <summary>The language code followed by the key name (with its prefix); none when either is missing.</summary>
    public static string? GetKeyForKeyNameAndLanguage(string? ky, string? languageCode) =>
        string.IsNullOrEmpty(ky) || string.IsNullOrEmpty(languageCode) ? null : languageCode + ky;

    public static void SaveCurrentLevel(Level level, string _languageCode) => throw new NotImplementedException();

    public static Level? LoadCurrentLevel(string _languageCode, bool isSuperLevel) => throw new NotImplementedException();

    public static void SetCurrentLevelAsCompleted(Level level, string _languageCode) => throw new NotImplementedException();

    /// <summary>Stores that the tile was put on the board at its placed row and column, or drops its placement.</summary>
    public static void SaveAsPlaced(TileStateInfo tile, bool isPlaced, string _languageCode, bool isSuperLevel) =>
        throw new NotImplementedException();

    public static void SetAsCorrect(int identifierNumber, bool isCorrect, string _languageCode, bool isSuperLevel) =>
        throw new NotImplementedException();

    public static TileStateInfo? GetSavedPlacedTileState(
        int identifierN, string _languageCode, bool isSuperLevel, List<TileStateInfo>? tileStateInfoList) =>
        throw new NotImplementedException();

    public static List<TileStateInfo> GetAllSavedPlacedTileStates(string _languageCode, bool isSuperLevel) =>
        throw new NotImplementedException();

    public static void SavePlacedTileStates(
        List<TileStateInfo>? list, string _languageCode, bool isSuperLevel, bool savePlayerPrefs) =>
        throw new NotImplementedException();
}
