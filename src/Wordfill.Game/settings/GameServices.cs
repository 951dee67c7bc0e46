namespace Wordfill.Game;

/// <summary>Brings the game's single-instance services back to "not made yet", for tests.</summary>
internal static partial class GameServices
{
    /// <summary>
    /// Forgets every single instance; the next use of each makes it again over whatever
    /// <c>EngineServices</c> then holds. Call after setting up the engine's test doubles.
    /// </summary>
    internal static void ResetForTests()
    {
        SettingsHelper.ResetInstance();
        ScoreManager.ResetInstance();
        MissionsHelper.ResetInstance();
        LocalizationHelper.ResetInstance();
        LevelHelper.ResetForTests();
    }
}
