/*
 * Connects the word-language and interface-language pickers to the settings and keeps the flag
 * pictures in step with them. SetupLanguagePickers gives both adapters the shared FlagHolder and
 * subscribes the two handlers; a choice then goes to SettingsHelper, and only an accepted change
 * is reported and redrawn through UpdateLanguagesUI. An interface language is applied at once by
 * SetLocalization, while a word language is left in ChangeToLanguageAfterSettingsClose.
 * SetupLanguages works apart from this flow, on two stored keys.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The two language pickers and the flags that show the languages in force.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public const string SavedSystemLanguageKey = "msavedsystemlanguage";
    public const string SavedGameLanguageKey = "msavedgamelanguage";

    public WordLanguageAdapter? WordLanguageAdapter;
    public SystemLanguageAdapter? SystemLanguageAdapter;
    public FlagHolder? FlagHolder;
    public Image? SettingsMenuRow2Flag;
    public Image? SettingsMenuRow3Flag;
    public Image? MenuFlag;

    /// <summary>Gives both pickers their flags and check pictures and subscribes to their choices, once each.</summary>
    private void SetupLanguagePickers()
    {
        // Without Art both pictures are null, and the pickers are still given them and subscribed.
        var check = Art?.Get(SceneArt.UIAtlas1, "checked");
        var uncheck = Art?.Get(SceneArt.UIAtlas1, "unchecked");
        if (FlagHolder is not null && Art is not null)
        {
            // FlagsAtlas2 is asked only for a name that FlagsAtlas does not have.
            FlagHolder.Fill(name => Art.Get("FlagsAtlas", name) ?? Art.Get("FlagsAtlas2", name));
        }
        if (WordLanguageAdapter is not null)
        {
            (WordLanguageAdapter.FlagHolder, WordLanguageAdapter.CheckedSprite, WordLanguageAdapter.UnCheckedSprite) = (FlagHolder, check, uncheck);
            // Removing a handler that is not subscribed does nothing, so removing before adding
            // leaves one subscription however often this runs.
            WordLanguageAdapter.OnWordLanguageSelected -= ChangedWordLanguage;
            WordLanguageAdapter.OnWordLanguageSelected += ChangedWordLanguage;
        }
        if (SystemLanguageAdapter is not null)
        {
            (SystemLanguageAdapter.FlagHolder, SystemLanguageAdapter.CheckedSprite, SystemLanguageAdapter.UnCheckedSprite) = (FlagHolder, check, uncheck);
            SystemLanguageAdapter.OnSystemLanguageSelected -= ChangedSystemLanguage;
            SystemLanguageAdapter.OnSystemLanguageSelected += ChangedSystemLanguage;
        }
    }

    public bool ChangedSystemLanguage(CellLanguageModel model)
    {
        PlayButtonPressed();
        var settings = SettingsHelper.Instance;
        // The comparison comes first, so picking the language in force never reaches
        // ChangeSystemLanguage. False thus means either no change or a refused one. The match is
        // by exact case: "EN" against "en" counts as a new choice.
        if (string.Equals(model.LanguageCode, settings.SystemLanguageString, StringComparison.Ordinal) || !settings.ChangeSystemLanguage(model.LanguageCode))
        {
            return false;
        }
        if (!string.IsNullOrEmpty(settings.SystemLanguageString))
        {
            // The name is built from the settings after the change call, not from the picked
            // model.
            AnalyticsManager?.ReportEventWithEventName("change_systemlanguage_" + settings.SystemLanguageString, 1);
        }
        SetLocalization();
        UpdateLanguagesUI();
        return true;
    }

    public bool ChangedWordLanguage(WordCellLanguageModel model)
    {
        PlayButtonPressed();
        var settings = SettingsHelper.Instance;
        if (string.Equals(model.LanguageCode, settings.GameLanguageString, StringComparison.Ordinal) || !settings.ChangeGameLanguage(model.LanguageCode))
        {
            return false;
        }
        if (!string.IsNullOrEmpty(settings.GameLanguageString))
        {
            AnalyticsManager?.ReportEventWithEventName("change_gamelanguage_" + settings.GameLanguageString, 1);
        }
        // The settings already have the new choice here; this code is kept for the later switch,
        // and the flags are redrawn without waiting for it.
        ChangeToLanguageAfterSettingsClose = model.LanguageCode;
        UpdateLanguagesUI();
        return true;
    }

    /// <summary>The settings rows' flags show the word and the interface language in force.</summary>
    public void UpdateLanguagesUI()
    {
        var settings = SettingsHelper.Instance;
        if (SettingsMenuRow2Flag is not null)
        {
            SettingsMenuRow2Flag.Sprite = SpriteForLanguage(settings.GameLanguageString);
            SettingsMenuRow2Flag.Color = Color.White;
        }
        if (SettingsMenuRow3Flag is not null)
        {
            SettingsMenuRow3Flag.Sprite = SpriteForLanguage(settings.SystemLanguageString);
            SettingsMenuRow3Flag.Color = Color.White;
        }
        // The menu flag follows the word language, as row 2 does; only row 3 follows the interface
        // language.
        if (MenuFlag is not null)
        {
            MenuFlag.Sprite = SpriteForLanguage(settings.GameLanguageString);
            MenuFlag.Color = Color.White;
        }
    }

    public Sprite? SpriteForLanguage(string languageCode) => FlagHolder?.FlagForLanguage(languageCode);

    /// <summary>Two older language keys are kept only when they still name an offered language.</summary>
    public void SetupLanguages()
    {
        var system = Store.GetString(SavedSystemLanguageKey);
        var game = Store.GetString(SavedGameLanguageKey);
        // An empty or no longer offered code, say a stored "xx" missing from the list, becomes
        // "en".
        if (system.Length == 0 || !Configuration.AvailableSystemLanguagesInOrder().Contains(system, StringComparer.Ordinal))
        {
            system = "en";
        }
        if (game.Length == 0 || !Configuration.AvailableGameLanguagesInOrder().Contains(game, StringComparer.Ordinal))
        {
            game = "en";
        }
        // Both keys are written back even when unchanged, then saved together.
        Store.SetString(SavedSystemLanguageKey, system);
        Store.SetString(SavedGameLanguageKey, game);
        Store.Save();
    }
}
