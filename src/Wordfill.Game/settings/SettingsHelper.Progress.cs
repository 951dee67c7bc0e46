namespace Wordfill.Game;

public partial class SettingsHelper
{
    internal const string KeyPopupHint = "popuphint";
    internal const string KeyPopupMissions = "popupmissions";
    internal const string KeyPopupWatchAd = "popupwatchad";
    internal const string KeyPopupHintLetter = "popuphintletter";
    internal const string KeyPopupSuperMode = "popupsupermode";
    internal const string KeyPopupHintWord = "popuphintword";

    // The stored text of a shown popup has a leading blank; stored state relies on it.
    private const string PopupShown = " yes";

    /// <summary>
    /// The one-off popup due before a level, marking it shown. A popup that gives a hint writes
    /// the hint and the mark and saves once, so a crash in between cannot give the hint twice.
    /// </summary>
    public PopupType ShowPopupForLevel(int levelNumber)
    {
        if (DontShowPopups)
        {
            return PopupType.None;
        }
        var wallet = ScoreManager.Instance;
        switch (levelNumber)
        {
            case 8 when !store.HasKey(KeyPopupHint):
                wallet.AddAmountHint(1, 1, save: false);
                return MarkShown(KeyPopupHint, PopupType.Hint);
            case 15 when !store.HasKey(KeyPopupMissions):
                return MarkShown(KeyPopupMissions, PopupType.Missions);
            case 26 when !store.HasKey(KeyPopupWatchAd):
                return MarkShown(KeyPopupWatchAd, PopupType.WatchVideo);
            case 29 when !store.HasKey(KeyPopupHintLetter) && !wallet.GetHintLetterUnlocked():
                wallet.SetHintLetterUnlocked(true, save: false);
                wallet.AddAmountHint(2, 1, save: false);
                return MarkShown(KeyPopupHintLetter, PopupType.HintLetter);
            case 33 when !store.HasKey(KeyPopupSuperMode):
                return MarkShown(KeyPopupSuperMode, PopupType.SuperLevelsUnlocked);
            case 48 when !store.HasKey(KeyPopupHintWord) && !wallet.GetHintWordUnlocked():
                wallet.SetHintWordUnlocked(true, save: false);
                wallet.AddAmountHint(3, 1, save: false);
                return MarkShown(KeyPopupHintWord, PopupType.HintWord);
            default:
                return PopupType.None;
        }
    }

    private PopupType MarkShown(string key, PopupType popup)
    {
        store.SetString(key, PopupShown);
        store.Save();
        return popup;
    }

    private static string CompletedKey(string languageCode, bool isSuperMode) =>
        languageCode + (isSuperMode ? "supercompletedlevel" : "completedlevel");

    private static string PreferredKey(string languageCode, bool isSuperMode) =>
        languageCode + (isSuperMode ? "preferredsuperlevel" : "preferredlevel");

    /// <summary>The highest completed level of a word language and mode; 0 when none.</summary>
    public int GetLastCompletedLevelForOneLanguageApp(string? _languageCode, bool isSuperMode) =>
        store.GetInt(CompletedKey(_languageCode ?? "", isSuperMode));

    /// <summary>Records a completed level: raises the highest level, or notes a lower level that was played again.</summary>
    public void SaveCompletedLevelForOneLanguageApp(int Number, string? _languageCode, bool isSuperMode)
    {
        var code = _languageCode ?? "";
        if (isSuperMode)
        {
            store.SetString(KeyPopupSuperMode, "yes");
            store.Save();
        }
        var highestKey = CompletedKey(code, isSuperMode);
        var preferredKey = PreferredKey(code, isSuperMode);
        var highest = store.HasKey(highestKey) ? store.GetInt(highestKey) : -1;
        if (highest < Number)
        {
            store.SetInt(highestKey, Number);
        }
        else if (highest == Number)
        {
            if (store.HasKey(preferredKey))
            {
                store.DeleteKey(preferredKey);
            }
        }
        else
        {
            store.SetInt(preferredKey, Number + 1);
        }
        store.Save();
    }
}
