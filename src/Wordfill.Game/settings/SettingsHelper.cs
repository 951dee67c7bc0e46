/*
 * Loads the settings when Instance is first used and writes each change back to the store. The
 * constructor settles the sound, runs the migration if its mark is missing, then settles both
 * languages and makes the word list, which depends on the word language. Later language changes go
 * through ChangeSystemLanguage and ChangeGameLanguage, which also pass the result on to
 * LocalizationHelper or LevelHelper. Several settings are flags that count as set as soon as their
 * key exists, whatever its value.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The settings service: sound, the interface ("system") and word ("game") languages with the
/// word list of the word language, the one-time migration of older stored state, the one-off
/// tutorial popups, the highest completed level per word language and mode, and the picker rows.
/// </summary>
public partial class SettingsHelper
{
    public static readonly bool IsDebug;
    private static SettingsHelper? instance;

    /// <summary>
    /// The spelling of the key texts is part of the saved data; correcting one would lose the
    /// player's stored choice.
    /// </summary>
    public const string KeySystemLanguage = "key_sytemlanguage";
    public const string KeyGameLanguage = "key_gamelanguage";
    public const string TR_Welcome = "tr_welcome";

    internal const string KeySoundOn = "soundon";
    internal const string KeyDidMigrate = "didmigratetipsandfeatures";
    internal const string KeyMigrationInfo = "migrationinfo";
    internal const string KeyDontShowPopups = "dontshowpopups";
    internal const string KeyUnlockedSuperLevels = "unlockedsuperlevels";
    internal const string KeyPlayedASuperLevel = "playedasuperlevel";
    internal const string KeyLastBackground = "lastsavedbackgroundindexie";

    public delegate void ActionHandler();

    /// <summary>
    /// Assigning these two fields directly neither stores the choice nor updates the translation or
    /// word list; the Change methods do all of that.
    /// </summary>
    public Language SystemLanguage;
    public Language GameLanguage;

    /// <summary>Raised when the super levels are unlocked.</summary>
    public event ActionHandler? OnUpdateScreenVars;

    /// <summary>The word list of the current word language; replaced only with the word language.</summary>
    public IWords currentWordList;
    public bool soundOn;
    public bool musicOn;
    public int difficulty;
    public int theme;

    private readonly IKeyValueStore store;

    /// <summary>
    /// The field is filled only after the constructor returns, so nothing the constructor calls may
    /// use Instance: it would start building a second service.
    /// </summary>
    public static SettingsHelper Instance => instance ??= new SettingsHelper();

    internal static void ResetInstance() => instance = null;

    private SettingsHelper()
    {
        store = EngineServices.Store;
        difficulty = 1;
        theme = 1000;

        if (store.HasKey(KeySoundOn))
        {
            soundOn = store.GetInt(KeySoundOn) == 1;
        }
        else
        {
            // Sound is on by default, and storing that at once means later starts take the branch
            // above.
            store.SetInt(KeySoundOn, 1);
            store.Save();
            soundOn = true;
        }

        // Runs once per store, because Migrate ends by writing this key.
        if (!store.HasKey(KeyDidMigrate))
        {
            Migrate();
        }

        var deviceCode = GetDeviceLanguageString();
        SystemLanguage = SettleLanguage(KeySystemLanguage, Configuration.AvailableSystemLanguagesInOrder(), deviceCode);
        GameLanguage = SettleLanguage(KeyGameLanguage, Configuration.AvailableGameLanguagesInOrder(), deviceCode);
        // One save covers both languages, as SettleLanguage only writes.
        store.Save();
        currentWordList = CreateWordsList(GameLanguage);
    }

    /// <summary>The stored choice if offered, else the device language if offered, else English; what is taken is stored.</summary>
    private Language SettleLanguage(string key, List<string> offered, string deviceCode)
    {
        // The device language counts only while no choice is stored. A stored code that is no
        // longer offered goes straight to English: with "cy" stored but not offered, "en" is
        // written even on a Dutch device.
        if (store.HasKey(key))
        {
            var stored = store.GetString(key);
            if (offered.Contains(stored, StringComparer.Ordinal))
            {
                return GetLanguageFromLanguageCode(stored);
            }
            store.SetString(key, "en");
            return Language.English;
        }
        if (offered.Contains(deviceCode, StringComparer.Ordinal))
        {
            store.SetString(key, deviceCode);
            return GetLanguageFromLanguageCode(deviceCode);
        }
        store.SetString(key, "en");
        return Language.English;
    }

    // Word languages whose players of older versions kept a level under these keys.
    private static readonly string[] migrationCodes = ["en", "cy", "kw", "da", "fo", "is", "nl", "fy"];

    /// <summary>
    /// Any one of the old level keys marks an earlier player, who gets the super levels and both
    /// hints unlocked and no tutorial popups, and so none of the free hints that come with them.
    /// Others start with both hints locked.
    /// </summary>
    private void Migrate()
    {
        var oldPlayer = migrationCodes.Any(code =>
            Level.GetKeyForKeyNameAndLanguage("level_completed", code) is { } key && store.HasKey(key));
        var wallet = ScoreManager.Instance;
        if (oldPlayer)
        {
            UnlockSuperLevels();
            wallet.SetHintLetterUnlocked(true);
            wallet.SetHintWordUnlocked(true);
            store.SetInt(KeyDontShowPopups, 1);
            store.Save();
            store.SetString(KeyMigrationInfo, "mgtr");
        }
        else
        {
            wallet.SetHintLetterUnlocked(false);
            wallet.SetHintWordUnlocked(false);
            store.SetString(KeyMigrationInfo, "mgfno");
        }
        // Written last, so a migration that was cut short runs again at the next start and sets
        // the same values.
        store.SetString(KeyDidMigrate, "yes");
        store.Save();
    }

    public string SystemLanguageString => GetLanguageCodeFromLanguage(SystemLanguage);

    public string GameLanguageString => GetLanguageCodeFromLanguage(GameLanguage);

    public bool SoundIsOn => soundOn;

    public bool MusicIsOn => musicOn;

    /// <summary>
    /// Only the presence of the key counts, here and in the next two properties; storing 0 would
    /// not switch the flag off, only deleting the key would.
    /// </summary>
    public bool DontShowPopups => store.HasKey(KeyDontShowPopups);

    public bool SuperLevelsUnlocked => store.HasKey(KeyUnlockedSuperLevels);

    /// <summary>
    /// Does not check whether the super levels are unlocked; the caller combines it with
    /// SuperLevelsUnlocked.
    /// </summary>
    public bool ShowNewIconOnSuperLevelWhenUnlocked => !store.HasKey(KeyPlayedASuperLevel);

    /// <summary>Does nothing; calling it makes sure the service exists.</summary>
    public void Setup()
    {
    }

    public void SetSoundOn(bool isOn)
    {
        // An unchanged value costs no write to the store.
        if (isOn == soundOn)
        {
            return;
        }
        store.SetInt(KeySoundOn, isOn ? 1 : 0);
        store.Save();
        soundOn = isOn;
    }

    public bool ChangeSystemLanguage(string? languageCode)
    {
        if (string.IsNullOrEmpty(languageCode))
        {
            return false;
        }
        // The offered codes are compared exactly, so "NL" is accepted only because it is
        // lower-cased first. A refused code returns false before anything has changed.
        var code = languageCode.ToLowerInvariant();
        if (!Configuration.AvailableSystemLanguagesInOrder().Contains(code, StringComparer.Ordinal))
        {
            return false;
        }
        // Must precede GetTranslation, which picks the table by SystemLanguage.
        SystemLanguage = GetLanguageFromLanguageCode(code);
        LocalizationHelper.Instance.Translation = GetTranslation();
        store.SetString(KeySystemLanguage, code);
        store.Save();
        return true;
    }

    public bool ChangeGameLanguage(string? languageCode)
    {
        if (string.IsNullOrEmpty(languageCode))
        {
            return false;
        }
        var code = languageCode.ToLowerInvariant();
        if (!Configuration.AvailableGameLanguagesInOrder().Contains(code, StringComparer.Ordinal))
        {
            return false;
        }
        GameLanguage = GetLanguageFromLanguageCode(code);
        // LevelHelper is handed this same new list below, so both work with one object. Choosing
        // the current language again also makes a new list.
        currentWordList = CreateWordsList(GameLanguage);
        LevelHelper.Instance.WordListChanges(currentWordList, code);
        store.SetString(KeyGameLanguage, code);
        store.Save();
        return true;
    }

    public void UnlockSuperLevels()
    {
        store.SetInt(KeyUnlockedSuperLevels, 1);
        store.Save();
        // During the migration this runs inside the constructor, when nobody can have subscribed
        // yet; the event then reaches no one.
        OnUpdateScreenVars?.Invoke();
    }

    public int GetLastSavedBackgroundIndex() => store.GetInt(KeyLastBackground);

    public void SaveBackgroundIndex(int backgroundIndex)
    {
        store.SetInt(KeyLastBackground, backgroundIndex);
        store.Save();
    }

    /// <summary>
    /// Both branches of Migrate store a text, so "mg00" appears only when the migration mark exists
    /// without one.
    /// </summary>
    public string GetMigrationInfo() => store.HasKey(KeyMigrationInfo) ? store.GetString(KeyMigrationInfo) : "mg00";
}
