/*
 * Plays one session that touches settings, wallet and missions, then opens the same store again
 * through TestGame.Restart and compares everything. The three services are fetched anew from
 * Instance after the restart, because the old references belong to the ended session. A third
 * start checks that a paid mission stays paid. The expected numbers add up over the whole session,
 * so a step added above changes the checks below.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Settings;

/// <summary>A session of play, then new services over the same store: everything the player did is still there.</summary>
public class RestartTests
{
    [Fact]
    public void NewServicesOverTheSameStoreReproduceAllState()
    {
        using var host = TestStores.Create();
        // Starts in German and restarts in English. The player's choices are Welsh and Danish, so
        // a setting taken from the device instead of the store would show.
        TestGame.Restart(host.Open(), DeviceLanguage.German);

        var settings = SettingsHelper.Instance;
        var wallet = ScoreManager.Instance;
        var missions = MissionsHelper.Instance;
        wallet.Setup(true);
        settings.SetSoundOn(false);
        Assert.True(settings.ChangeSystemLanguage("cy"));
        Assert.True(settings.ChangeGameLanguage("da"));
        settings.SaveCompletedLevelForOneLanguageApp(12, "da", false);
        // A lower level after 12 must not lower the record, and the super level 2 is counted apart
        // from it.
        settings.SaveCompletedLevelForOneLanguageApp(5, "da", false);
        settings.SaveCompletedLevelForOneLanguageApp(2, "da", true);
        settings.UnlockSuperLevels();
        settings.SaveBackgroundIndex(3);
        // These popups also give a hint each: one of the first kind, and one of the second
        // together with its unlock. That explains the amounts (1, 1, 2) below.
        Assert.Equal(PopupType.Hint, settings.ShowPopupForLevel(8));
        Assert.Equal(PopupType.HintLetter, settings.ShowPopupForLevel(29));
        // Pays 60 of the 140 starting coins and leaves the stock of hints alone.
        Assert.True(wallet.UseHint1FromCurrency());
        wallet.AddAmountHint3(2);
        missions.CompletedALevel(0, 52);

        TestGame.Restart(host.Open(), DeviceLanguage.English);
        settings = SettingsHelper.Instance;
        wallet = ScoreManager.Instance;
        missions = MissionsHelper.Instance;

        Assert.False(settings.soundOn);
        Assert.Equal(SettingsHelper.Language.Welsh, settings.SystemLanguage);
        Assert.Equal(SettingsHelper.Language.Danish, settings.GameLanguage);
        Assert.IsType<WordsDanish>(settings.currentWordList);
        Assert.IsType<TranslationsCY>(LocalizationHelper.Instance.Translation);
        Assert.Equal(12, settings.GetLastCompletedLevelForOneLanguageApp("da", false));
        Assert.Equal(2, settings.GetLastCompletedLevelForOneLanguageApp("da", true));
        Assert.Equal(0, settings.GetLastCompletedLevelForOneLanguageApp("de", false));
        Assert.True(settings.SuperLevelsUnlocked);
        Assert.Equal(3, settings.GetLastSavedBackgroundIndex());
        Assert.Equal("mgfno", settings.GetMigrationInfo());
        Assert.Equal(PopupType.None, settings.ShowPopupForLevel(8));
        Assert.Equal(PopupType.None, settings.ShowPopupForLevel(29));
        // This popup was not shown in the session; completing a super level had already marked it
        // as done.
        Assert.Equal(PopupType.None, settings.ShowPopupForLevel(33));
        Assert.Equal(140 - 60, wallet.GetCurrentCurrency());
        Assert.Equal((1, 1, 2), (wallet.GetCurrentAmountHint1(), wallet.GetCurrentAmountHint2(), wallet.GetCurrentAmountHint3()));
        Assert.True(wallet.GetHintLetterUnlocked());
        Assert.False(wallet.GetHintWordUnlocked());
        Assert.Equal(52, missions.numberOfWordsPlayed);
        Assert.True(missions.GetMission(0)!.Completed);
        Assert.Equal("100", missions.NowCompletedMission?.ID);

        missions.PayNowCompletedMission();
        TestGame.Restart(host.Open());
        Assert.Null(MissionsHelper.Instance.NowCompletedMission);
        // 140 - 60 + 25 = 105: the reward was saved, and the mission no longer waits to be paid
        // again.
        Assert.Equal(140 - 60 + 25, ScoreManager.Instance.GetCurrentCurrency());
    }
}
