/*
 * Checks how SettingsHelper starts, what it stores and what it tells the rest of the game. The
 * first read of Instance does the starting work: it picks or repairs the languages, builds the
 * word list and migrates old players once. So tests that prepare a stored state write it before
 * that read, and others read Instance first to get the work out of the way. Later tests cover
 * language changes, level bookkeeping, one-time popups with their free hints, and the order of the
 * picker rows.
 */
using Wordfill.Engine.Platform;
using static Wordfill.Game.SettingsHelper;

namespace Wordfill.Game.Tests.Settings;

public class SettingsHelperTests
{
    [Fact]
    public void FirstStartOnAGermanDesktop()
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        // The values checked below are written by this read, so it has to come before them.
        var settings = Instance;

        Assert.Equal(1, store.GetInt("soundon"));
        Assert.True(settings.soundOn);
        // The key is spelled this way in players' stores; another spelling would lose their
        // choice.
        Assert.Equal("de", store.GetString("key_sytemlanguage"));
        Assert.Equal("de", store.GetString("key_gamelanguage"));
        Assert.Equal(Language.German, settings.SystemLanguage);
        Assert.Equal("de", settings.GameLanguageString);
        Assert.IsType<WordsDeutsch>(settings.currentWordList);
        Assert.Equal("mgfno", store.GetString("migrationinfo"));
        Assert.Equal("yes", store.GetString("didmigratetipsandfeatures"));
        Assert.Equal(0, store.GetInt(ScoreManager.KEY_HINTLETTERUNLOCKED));
        Assert.Equal(0, store.GetInt(ScoreManager.KEY_HINTWORDUNLOCKED));
        // Shows that the locked state was really written, not just read as a default of 0.
        Assert.True(store.HasKey(ScoreManager.KEY_HINTLETTERUNLOCKED));
        Assert.False(settings.DontShowPopups);
        Assert.False(settings.SuperLevelsUnlocked);
        Assert.Equal("mgfno", settings.GetMigrationInfo());
    }

    [Fact]
    public void FirstStartOnALithuanianDesktopIsEnglish()
    {
        // Lithuanian is not among the game languages, so English is chosen and stored like any
        // other choice.
        var store = TestGame.Fresh(DeviceLanguage.Lithuanian);
        Assert.Equal(Language.English, Instance.SystemLanguage);
        Assert.Equal(Language.English, Instance.GameLanguage);
        Assert.Equal("en", store.GetString("key_sytemlanguage"));
        Assert.Equal("en", store.GetString("key_gamelanguage"));
    }

    /// <summary>
    /// The two settings accept different codes: "engv" is kept for words but replaced for the
    /// interface. "DE" fails because stored codes are compared by exact case. The device is German
    /// in every row, so the result "en" shows that a refused code gives English and not the device
    /// language.
    /// </summary>
    [Theory]
    // stored interface, stored words -> interface, words (each also what is stored afterwards)
    [InlineData("engv", "engv", "en", "engv")]
    [InlineData("DE", "DE", "en", "en")]
    [InlineData("cy", "frbr", "cy", "frbr")]
    [InlineData("nlte", "nlte", "en", "en")]
    [InlineData("xx", "", "en", "en")]
    public void AStoredChoiceStaysOnlyWhenOffered(string storedSystem, string storedGame, string system, string game)
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        store.SetString("key_sytemlanguage", storedSystem);
        store.SetString("key_gamelanguage", storedGame);

        // This first read repairs both settings, and the corrected codes must also replace the
        // stored ones, as checked below.
        Assert.Equal(system, Instance.SystemLanguageString);
        Assert.Equal(game, Instance.GameLanguageString);
        Assert.Equal(system, store.GetString("key_sytemlanguage"));
        Assert.Equal(game, store.GetString("key_gamelanguage"));
    }

    [Fact]
    public void AStoredChoiceOfTheWrongTypeFallsBackToEnglish()
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        // 2 is the enum value of German, but a number under this key is not taken as a language:
        // the result is English, neither German nor an exception.
        store.SetInt("key_gamelanguage", 2);
        Assert.Equal(Language.English, Instance.GameLanguage);
        Assert.Equal("en", store.GetString("key_gamelanguage"));
    }

    /// <summary>
    /// A code passed in may be in any case and is stored in lower case: "CY" becomes "cy". A
    /// refused code leaves both the stored "de" and the loaded translation in place.
    /// </summary>
    [Theory]
    [InlineData("CY", true, "cy")]
    [InlineData("engv", false, "de")]
    [InlineData("nlte", false, "de")]
    [InlineData("", false, "de")]
    [InlineData(null, false, "de")]
    public void ChangeSystemLanguage(string? code, bool changed, string storedAfter)
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        var before = LocalizationHelper.Instance.Translation;

        Assert.Equal(changed, Instance.ChangeSystemLanguage(code));
        Assert.Equal(storedAfter, store.GetString("key_sytemlanguage"));
        Assert.Equal(storedAfter, Instance.SystemLanguageString);
        if (changed)
        {
            Assert.IsType<TranslationsCY>(LocalizationHelper.Instance.Translation);
        }
        else
        {
            Assert.Same(before, LocalizationHelper.Instance.Translation);
        }
    }

    /// <summary>
    /// Here "engv" is accepted, which the interface refuses; "nlte" is refused by both.
    /// </summary>
    [Theory]
    [InlineData("DA", true, "da")]
    [InlineData("engv", true, "engv")]
    [InlineData("nlte", false, "de")]
    [InlineData("", false, "de")]
    [InlineData(null, false, "de")]
    public void ChangeGameLanguageHandsTheNewListToTheLevels(string? code, bool changed, string storedAfter)
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        var before = Instance.currentWordList;

        Assert.Equal(changed, Instance.ChangeGameLanguage(code));
        Assert.Equal(storedAfter, store.GetString("key_gamelanguage"));
        Assert.Equal(storedAfter, Instance.GameLanguageString);
        if (changed)
        {
            Assert.NotSame(before, Instance.currentWordList);
            // The levels must hold the very same list object; otherwise they would go on with
            // words of the previous language.
            Assert.Same(Instance.currentWordList, LevelHelper.Instance.currentWords);
        }
        else
        {
            Assert.Same(before, Instance.currentWordList);
        }
    }

    /// <summary>
    /// A change to the current language is not skipped: it returns true and builds the list again,
    /// so a reference kept from before goes stale.
    /// </summary>
    [Fact]
    public void ChoosingTheSameWordLanguageStillMakesANewList()
    {
        TestGame.Fresh(DeviceLanguage.German);
        var before = Instance.currentWordList;
        Assert.True(Instance.ChangeGameLanguage("de"));
        Assert.NotSame(before, Instance.currentWordList);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("nl")]
    [InlineData("fy")]
    public void AnOldPlayerIsMigrated(string code)
    {
        var store = TestGame.Fresh();
        // Old players are known by this key being there, not by its value: 0 completed levels is
        // enough.
        store.SetInt(code + "level_completed", 0);
        var raised = 0;

        var settings = Instance;
        // The handler is attached after the migration has run inside Instance, so the zero below
        // covers the popup calls that follow.
        settings.OnUpdateScreenVars += () => raised++;

        Assert.True(settings.SuperLevelsUnlocked);
        Assert.True(ScoreManager.Instance.GetHintLetterUnlocked());
        Assert.True(ScoreManager.Instance.GetHintWordUnlocked());
        // A migrated player has all features already, so none of the six popup levels shows
        // anything.
        Assert.True(settings.DontShowPopups);
        Assert.Equal("mgtr", settings.GetMigrationInfo());
        Assert.All(new[] { 8, 15, 26, 29, 33, 48 }, level => Assert.Equal(PopupType.None, settings.ShowPopupForLevel(level)));
        Assert.Equal(0, raised);
    }

    [Fact]
    public void TheMigrationRunsOnce()
    {
        var store = TestGame.Fresh();
        // This read marks the migration as done for a new player. The old-style key added next
        // would otherwise make the restart treat them as an old one.
        _ = Instance;
        store.SetInt("enlevel_completed", 1);
        TestGame.Restart(store);
        Assert.Equal("mgfno", Instance.GetMigrationInfo());
        Assert.False(Instance.SuperLevelsUnlocked);
    }

    [Fact]
    public void MissingStoredValuesReadAsTheirDefaults()
    {
        var store = TestGame.Fresh();
        _ = Instance;
        // With the key gone the answer is "mg00", which differs from both "mgfno" for a new player
        // and "mgtr" for a migrated one.
        store.DeleteKey("migrationinfo");
        Assert.Equal("mg00", Instance.GetMigrationInfo());
        Assert.Equal(0, Instance.GetLastSavedBackgroundIndex());
        Assert.Equal(0, Instance.GetLastCompletedLevelForOneLanguageApp("de", false));
        Assert.True(Instance.ShowNewIconOnSuperLevelWhenUnlocked);
        Instance.SaveBackgroundIndex(7);
        Assert.Equal(7, store.GetInt("lastsavedbackgroundindexie"));
    }

    [Fact]
    public void SoundSwitchWritesOnlyAChange()
    {
        var store = TestGame.Fresh();
        var settings = Instance;
        // Counted after Instance was read, because the first start writes to the store as well.
        var saves = store.SaveCount;

        // Sound is on from the first start, so this call changes nothing and must not save; only
        // the switch to off costs one save.
        settings.SetSoundOn(true);
        Assert.Equal(saves, store.SaveCount);

        settings.SetSoundOn(false);
        Assert.Equal(0, store.GetInt("soundon"));
        Assert.False(settings.SoundIsOn);
        Assert.Equal(saves + 1, store.SaveCount);
    }

    [Fact]
    public void UnlockingSuperLevelsTellsTheStartScreen()
    {
        var store = TestGame.Fresh();
        var raised = 0;
        SettingsHelper.ActionHandler handler = () => raised++;
        // Removing a handler that is not attached does nothing, so this pair leaves it attached
        // exactly once. The variable makes sure that both lines mean the same delegate.
        Instance.OnUpdateScreenVars -= handler;
        Instance.OnUpdateScreenVars += handler;

        Instance.UnlockSuperLevels();

        Assert.Equal(1, raised);
        Assert.Equal(1, store.GetInt("unlockedsuperlevels"));
        Assert.True(Instance.SuperLevelsUnlocked);
    }

    [Fact]
    public void CompletedLevelBookkeeping()
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        var settings = Instance;
        // Written after the helper was made, yet the calls below take it into account: the record
        // is read from the store when needed.
        store.SetInt("decompletedlevel", 9);

        // Replaying level 7 with a record of 9 keeps the record and stores 8, the level after it,
        // as the preferred one.
        settings.SaveCompletedLevelForOneLanguageApp(7, "de", false);
        Assert.Equal(8, store.GetInt("depreferredlevel"));
        Assert.Equal(9, settings.GetLastCompletedLevelForOneLanguageApp("de", false));

        // Finishing the record level again clears the preferred level, and a repeat leaves it
        // cleared.
        settings.SaveCompletedLevelForOneLanguageApp(9, "de", false);
        Assert.False(store.HasKey("depreferredlevel"));

        settings.SaveCompletedLevelForOneLanguageApp(9, "de", false);
        Assert.False(store.HasKey("depreferredlevel"));

        // 10 beats the record of 9 and replaces it. An ordinary level leaves the mark of the super
        // popup unset.
        settings.SaveCompletedLevelForOneLanguageApp(10, "de", false);
        Assert.Equal(10, store.GetInt("decompletedlevel"));
        Assert.False(store.HasKey("popupsupermode"));
    }

    [Fact]
    public void SuperLevelsKeepTheirOwnBookkeepingAndEndTheSuperPopup()
    {
        var store = TestGame.Fresh(DeviceLanguage.German);
        var settings = Instance;

        // Level 0 counts as a completed super level, so the key has to exist even though its value
        // is 0. This also marks the super popup, which is why level 33 shows none at the end.
        settings.SaveCompletedLevelForOneLanguageApp(0, "de", true);
        Assert.Equal(0, store.GetInt("desupercompletedlevel"));
        Assert.True(store.HasKey("desupercompletedlevel"));
        Assert.Equal("yes", store.GetString("popupsupermode"));

        settings.SaveCompletedLevelForOneLanguageApp(3, "de", true);
        // Replaying 1 below the record of 3 keeps the 3 and prefers 2, the same rule as for
        // ordinary levels but under separate keys.
        settings.SaveCompletedLevelForOneLanguageApp(1, "de", true);
        Assert.Equal(3, settings.GetLastCompletedLevelForOneLanguageApp("de", true));
        Assert.Equal(2, store.GetInt("depreferredsuperlevel"));
        Assert.Equal(0, settings.GetLastCompletedLevelForOneLanguageApp("de", false));
        Assert.Equal(PopupType.None, settings.ShowPopupForLevel(33));
    }

    [Fact]
    public void PopupsByLevel()
    {
        var store = TestGame.Fresh();
        var settings = Instance;
        var wallet = ScoreManager.Instance;

        (int Level, PopupType Popup, string Key)[] steps =
        [
            (8, PopupType.Hint, "popuphint"),
            (15, PopupType.Missions, "popupmissions"),
            (26, PopupType.WatchVideo, "popupwatchad"),
            (29, PopupType.HintLetter, "popuphintletter"),
            (33, PopupType.SuperLevelsUnlocked, "popupsupermode"),
            (48, PopupType.HintWord, "popuphintword"),
        ];
        // Each popup is tried one level early, at its level, and again at its level: none, the
        // popup, none. The mark written by the second call is what silences the third.
        foreach (var (level, popup, key) in steps)
        {
            Assert.Equal(PopupType.None, settings.ShowPopupForLevel(level - 1));
            Assert.Equal(popup, settings.ShowPopupForLevel(level));
            // The mark here is " yes" with a leading space, while completing a super level writes
            // "yes" under the same super popup key. Either one keeps the popup from showing, so
            // the key's presence counts more than its text.
            Assert.Equal(" yes", store.GetString(key));
            Assert.Equal(PopupType.None, settings.ShowPopupForLevel(level));
        }
        // The popups at levels 8, 29 and 48 each give one hint of their kind, and the last two
        // unlock it as well.
        Assert.Equal(1, wallet.GetCurrentAmountHint1());
        Assert.Equal(1, wallet.GetCurrentAmountHint2());
        Assert.Equal(1, wallet.GetCurrentAmountHint3());
        Assert.True(wallet.GetHintLetterUnlocked());
        Assert.True(wallet.GetHintWordUnlocked());
    }

    [Fact]
    public void AnUnlockedHintHasNoPopup()
    {
        var store = TestGame.Fresh();
        // The first start writes both flags as locked, so it must be over before they are unlocked
        // here.
        _ = Instance;
        ScoreManager.Instance.SetHintLetterUnlocked(true);
        ScoreManager.Instance.SetHintWordUnlocked(true);

        Assert.Equal(PopupType.None, Instance.ShowPopupForLevel(29));
        Assert.Equal(PopupType.None, Instance.ShowPopupForLevel(48));
        // No popup also means no mark and no free hint.
        Assert.False(store.HasKey("popuphintletter"));
        Assert.False(store.HasKey("popuphintword"));
        Assert.Equal(0, ScoreManager.Instance.GetCurrentAmountHint2());
    }

    /// <summary>
    /// Each row pairs the popup's mark with the hint stock it fills: first, second and third kind.
    /// </summary>
    [Theory]
    [InlineData(8, "popuphint", ScoreManager.KEY_AMOUNT_HINT1)]
    [InlineData(29, "popuphintletter", ScoreManager.KEY_AMOUNT_HINT2)]
    [InlineData(48, "popuphintword", ScoreManager.KEY_AMOUNT_HINT3)]
    public void APopupHintIsNeverGivenWithoutItsMark(int level, string markKey, string stockKey)
    {
        var store = new SnapshotStore();
        TestGame.Restart(store);
        _ = Instance;
        // Forgets the saves of the first start, which hold neither key and say nothing about the
        // popup.
        store.ForgetSaves();

        Instance.ShowPopupForLevel(level);

        // Whatever save a crash follows, the hint and the mark survive together or not at all.
        Assert.NotEmpty(store.Saves);
        // A save with only the hint would give it again after a crash; one with only the mark
        // would lose it. Assert.All accepts an empty list, hence the check before it.
        Assert.All(store.Saves, saved => Assert.Equal(saved.ContainsKey(markKey), saved.ContainsKey(stockKey)));
    }

    /// <summary>
    /// The current language comes first, then its related ones, then the rest from "af" on. English
    /// brings "cy", "ga", "gd" and "kw" along and "fy" brings "nl", while "de" has no relatives and
    /// goes straight on to "af".
    /// </summary>
    [Theory]
    [InlineData("en", new[] { "en", "cy", "ga", "gd", "kw", "af" })]
    [InlineData("fy", new[] { "fy", "nl", "af", "az" })]
    [InlineData("frbr", new[] { "frbr", "fr", "af", "az" })]
    [InlineData("de", new[] { "de", "af", "az", "id" })]
    public void InterfacePickerRows(string current, string[] firstCodes)
    {
        TestGame.Fresh();
        Instance.ChangeSystemLanguage(current);

        var rows = Instance.GetSystemLanguageCells();

        Assert.Equal(45, rows.Length);
        // Languages moved to the top must not appear again further down, so all 45 codes differ.
        Assert.Equal(45, rows.Select(r => r.LanguageCode).Distinct().Count());
        Assert.Equal(firstCodes, rows.Take(firstCodes.Length).Select(r => r.LanguageCode));
        // Exactly one row is selected, and it is the current language.
        Assert.Equal([current], rows.Where(r => r.IsSelected).Select(r => r.LanguageCode));
        Assert.All(rows, r => Assert.Equal(LocalNameLanguage(r.LanguageCode), r.Name));
        Assert.All(rows, r => Assert.False(r.IsDialect));
    }

    /// <summary>
    /// Being related can work one way only: "en" brings "engv" along, but "engv" is followed
    /// directly by "af". "nl" and "fy" bring each other.
    /// </summary>
    [Theory]
    [InlineData("en", new[] { "en", "cy", "ga", "engv", "gd", "kw" })]
    [InlineData("engv", new[] { "engv", "af", "az" })]
    [InlineData("nl", new[] { "nl", "fy", "af" })]
    public void WordPickerRowsIncludeManx(string current, string[] firstCodes)
    {
        TestGame.Fresh();
        Instance.ChangeGameLanguage(current);

        var rows = Instance.GetWordLanguageCells();

        Assert.Equal(46, rows.Length);
        Assert.Equal(46, rows.Select(r => r.LanguageCode).Distinct().Count());
        Assert.Equal(firstCodes, rows.Take(firstCodes.Length).Select(r => r.LanguageCode));
        Assert.Equal([current], rows.Where(r => r.IsSelected).Select(r => r.LanguageCode));
        var codes = rows.Select(r => r.LanguageCode).ToList();
        // When "engv" is the current language it stands first; in the other cases it comes right
        // after "ga", both among the relatives of English and in the rest of the list.
        if (current != "engv")
        {
            Assert.Equal(codes.IndexOf("ga") + 1, codes.IndexOf("engv"));
        }
    }
}
