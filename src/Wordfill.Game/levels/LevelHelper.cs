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
    private static LevelHelper? _instance;

    public static LevelHelper Instance => _instance ??= new LevelHelper();

    /// <summary>Drops the single instance so a test starts from a fresh store.</summary>
    internal static void ResetForTests()
    {
        _instance = null;
        ExtraHighTopBezel = false;
        levelNumberIsCorrected = -1;
    }

    public static int levelNumberIsCorrected = -1;

    public IWords currentWords = new WordsEnglish();

    public void Setup()
    {
    }

    public Level GetNextLevel(int levelNumber, bool isSuperMode) => throw new NotImplementedException();

    public void WordListChanges(IWords wordsList, string languageCode) => currentWords = wordsList;

    public string? FindWordTranslation(string? word) => throw new NotImplementedException();

    public Level GetFixedLevel(int levelNumber) => currentWords.GetFixedLevel(levelNumber);

    public Level CorrectLevelForRecentWords(Level level) => throw new NotImplementedException();

    public Level? GetALevel(int levelId) => throw new NotImplementedException();

    /// <summary>Uniform in-place shuffle through the engine's random source.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var random = EngineServices.Random;
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
#pragma warning restore IDE1006
