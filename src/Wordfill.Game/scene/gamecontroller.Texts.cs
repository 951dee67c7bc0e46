/*
 * Fills the labels of the scene's screens and menus with texts that LocalizationHelper finds by
 * key. SetLocalization rewrites them in one pass and takes the level's number and meanings from
 * currentLevel and the super mode from a static flag, so it has to run again once the language or
 * any of these changes. It ends by handing over to the mission and language updates;
 * UpdateLocalizedMissionsUI can also be called alone. PlaceSuperButtonThunder measures the
 * super-levels title, so it has to follow the writing of that title.
 */
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// Every fixed text of the scene, written from its key in the interface language.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public Image? SuperButtonThunder;

    /// <summary>Writes the texts of every screen and menu in the interface language, for the level on the board.</summary>
    public void SetLocalization()
    {
        var texts = LocalizationHelper.Instance;
        // The tags go on after the upper-casing, so they stay in lower case.
        string Underlined(string key) => "<u>" + texts.TranslateUpper(key) + "</u>";
        SetText(PrivacyPolicyTextSettings, Underlined("privacypolicypplink"));
        SetText(TermsTextSettings, Underlined("privacypolicytermslink"));
        SetText(VideoRewardAmountText, "+" + Configuration.CoinsForVideo.ToString(CultureInfo.InvariantCulture));
        SetText(HaldexoLabel, texts.TranslateUpper("developedhaldexo"));
        SetText(ScoreDescription, texts.GetWisdomTranslationUpper());
        SetText(ScoreDescriptionGameOver, texts.GetWisdomTranslationUpper());
        SetText(StartButtonText, texts.TranslateUpper("play"));
        SetText(SuperButtonNewText, texts.TranslateUpper("new"));
        SetText(UnlockedFrom20Text, texts.TranslateUpper("unlockedfrom20"));
        // Cleared first, so the line stays empty when there is no current level; the branch below
        // fills it otherwise.
        SetText(GameOverLevelText, "");
        SetText(GameOverNextButtonText, texts.TranslateUpper("next"));
        SetText(ChaptersTitle, texts.TranslateUpper("level"));
        SetText(LevelWordText, texts.TranslateUpper("level"));
        if (currentLevel is { } level)
        {
            var number = level.Number.ToString(CultureInfo.InvariantCulture);
            // Super mode puts three blanks before the number, and the centring follows because it
            // needs the final text.
            SetText(LevelsText, (selectedSuperMode ? "   " : "") + number);
            CentreLevelLine();
            // The "_" in the translation gives way to the level number before the upper-casing,
            // which follows the language code that CodeServing returns for this same key.
            SetText(GameOverLevelText, TextCase.ToUpperFor(texts.Translate("levelxcompleted").Replace("_", number, StringComparison.Ordinal), texts.CodeServing("levelxcompleted")));
            // Meanings are offered only if the game language has them and the level holds one per
            // puzzle word: four meanings for five words, or none at all, give the plain
            // "watchwords" text.
            var meanings = Configuration.LanguageHasMeaning(SettingsHelper.Instance.GameLanguageString)
                && level.meaningWords is { } m && m.Length == level.puzzleWords.Length;
            SetText(MeaningButtonText, Underlined(meanings ? "watchwordsandmeanings" : "watchwords"));
        }
        else
        {
            SetText(LevelsText, "");
        }
        SetText(SettingsMenu2Title, texts.TranslateUpper("settings"));
        SetText(SettingsMenuRow1Text, texts.TranslateUpper("sound"));
        SetText(SettingsMenuRow4Text, texts.TranslateUpper("howtoplay"));
        SetText(SettingsMenu2VersionText, GetVersionInfo() + Configuration.ExtraVersionInfo);
        SetText(SettingsMenuRow2Text, texts.TranslateUpper("gamelanguage"));
        SetText(SettingsMenuRow3Text, texts.TranslateUpper("systemlanguage"));
        SetText(SettingsMenuRow5Text, texts.TranslateUpper("share"));
        SetText(SettingsMenuShopText, texts.TranslateUpper("shop"));
        SetText(SuperButtonText, texts.TranslateUpper("superlevels"));
        PlaceSuperButtonThunder();
        SetText(TutorialMenuTitle, texts.TranslateUpper("howtoplay"));
        SetText(TutorialMenuDescription, texts.TranslateUpper("howtoplaydescription"));
        SetText(ShopMenuTitle, texts.TranslateUpper("shop"));
        SetText(SystemLanguageTitle, texts.TranslateUpper("systemlanguage"));
        SetText(GameLanguageTitle, texts.TranslateUpper("gamelanguage"));
        SetText(ExtraAdvertisementText, texts.TranslateUpper("advertisement"));
        for (var i = 0; i < ShopmenuHintLabels.Length; i++)
        {
            // The label's position picks the text: first the general hint, second the letter hint,
            // and every later one the word hint.
            SetText(ShopmenuHintLabels[i], texts.TranslateUpper(i == 0 ? "hint" : i == 1 ? "hintlettertitle" : "hintwordtitle"));
        }
        UpdateLocalizedMissionsUI();
        UpdateMissionProgress();
        UpdateLanguagesUI();
    }

    /// <summary>The thunder mark sits left of the super-levels title, closer for a longer title.</summary>
    public void PlaceSuperButtonThunder()
    {
        if (SuperButtonText is null || SuperButtonThunder is null)
        {
            return;
        }
        var w = SuperButtonText.PreferredWidth;
        var gap = ThunderGap(w);
        // Half the title's width plus the gap, to the left: a width of 200 has a gap of 26 and
        // gives x = -126.
        SuperButtonThunder.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2((-0.5f * w) - gap, 0f);
    }

    /// <summary>
    /// Three fixed steps: 30 below a width of 180, 26 from 180 up to and including 275, 16 above
    /// that.
    /// </summary>
    public static float ThunderGap(float width) => width < 180f ? 30f : width > 275f ? 16f : 26f;

    public void UpdateLocalizedMissionsUI()
    {
        SetText(MissionsTitle, LocalizationHelper.Instance.TranslateUpper("missions"));
        for (var i = 0; i < MissionTitles.Length; i++)
        {
            // The label's index is also the mission's number, so the labels must stand in mission
            // order.
            SetText(MissionTitles[i], MissionsHelper.Instance.GetLocalizedTitleForMission(i));
        }
    }
}
