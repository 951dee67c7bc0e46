namespace Wordfill.Game;

/// <summary>The one-off tutorial popups that may be due before a level.</summary>
public enum PopupType
{
    None = 0,
    Hint = 1,
    HintLetter = 2,
    HintWord = 3,
    WatchVideo = 4,
    ShopCloseWatchAd = 6,
    SuperLevelsUnlocked = 7,
    Missions = 8,
}
