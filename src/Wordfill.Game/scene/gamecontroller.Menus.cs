/*
 * Opening and closing a menu works in two halves: the call sets menuState, switches objects on and
 * plays a timeline, and a coroutine switches the closed menu off once the timeline has had its
 * time. PlaceNow decides which timeline fits, by what lies under the menu. The halves share the
 * showings counter, which lets a late coroutine notice that its menu has been shown again, and
 * AndroidBackButtonIsDisabled, which holds the back key while a menu leaves.
 * HandleAndroidBackbuttonIfNeeded turns the key into the closer that matches menuState, and with
 * no menu to close it goes on to PressedBackButton.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The menus over the three screens, the back key, and the return from a level to the start screen.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>
    /// Background of a mission that is not completed, or that MissionsHelper does not return;
    /// completed ones take a colour from the table in UpdateMissionProgress.
    /// </summary>
    public static readonly Color missionGrayColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Parent switched on by ShowMenu before the menu itself and switched off by
    /// HideSubMenusIfEmpty once none of its children is active. While it is off, Shown is false for
    /// a menu beneath it, whatever that menu's own flag says.
    /// </summary>
    public GameObject? SubMenus;
    public GameObject? MenuButtons;
    public GameObject? SettingsMenu2;
    public GameObject? ShopMenu;
    public GameObject? MissionsMenu;
    public GameObject? TutorialMenu;
    public GameObject? GameLanguageMenu;
    public GameObject? SystemLanguageMenu;
    public GameObject? ChaptersMenu;
    /// <summary>
    /// Lets a menu lie over the level-completed panel: OpenMenu stops the panel taking touches, and
    /// the closers of the settings, shop and missions give them back.
    /// </summary>
    public CanvasGroup? GameOverMenuGroup;
    public ScrollView? ShopMenuScrollView;

    public Button? SettingsButton;
    public Button? MissionsButton;
    public Button? BackButton;
    public Button? OverlayShopButton;
    public Button? SettingsMenu2CloseButton;
    public Button? SwitchSoundButton;
    public Button? SettingsGameLanguageButton;
    public Button? SettingsSystemLanguageButton;
    public Button? SettingsHowToPlayButton;
    public Button? SettingsShareButton;
    public Button? SettingsShopButton;
    public Button? PrivacyPolicyButtonSettings;
    public Button? TermsButtonSettings;
    public Button? ShopCloseButton;
    public Button? ShopVideoButton;
    public Button? MissionsCloseButton;
    public Button? TutorialCloseButton;
    public Button? GameLanguageCloseButton;
    public Button? SystemLanguageCloseButton;
    public Button? ChaptersButton;
    public Button? ChaptersCloseButton;
    public Button? ChaptersHomeButton;

    public Image? SwitchSound2Button;
    /// <summary>
    /// Index i stands for mission i, here and in MissionChecks. UpdateMissionProgress fills at most
    /// nine and tolerates shorter arrays, so a missing check mark does not stop its background from
    /// being coloured.
    /// </summary>
    public Image[] MissionBackgrounds = [];
    public Image[] MissionChecks = [];
    public Label[] MissionTitles = [];
    public Label[] ShopmenuHintLabels = [];
    /// <summary>
    /// Filled by position with the prices of the three hints in order; labels beyond the third are
    /// left as they are.
    /// </summary>
    public Label[] ShopHintPrices = [];
    public Label? ShopCoinsText;

    public Label? SettingsMenu2Title;
    public Label? SettingsMenu2VersionText;
    public Label? SettingsMenuRow1Text;
    public Label? SettingsMenuRow2Text;
    public Label? SettingsMenuRow3Text;
    public Label? SettingsMenuRow4Text;
    public Label? SettingsMenuRow5Text;
    public Label? SettingsMenuShopText;
    public Label? PrivacyPolicyTextSettings;
    public Label? TermsTextSettings;
    public Label? HaldexoLabel;
    public Label? ShopMenuTitle;
    public Label? VideoRewardAmountText;
    public Label? ExtraAdvertisementText;
    public Label? MissionsTitle;
    public Label? TutorialMenuTitle;
    public Label? TutorialMenuDescription;
    public Label? GameLanguageTitle;
    public Label? SystemLanguageTitle;
    public Label? ChaptersTitle;

    public Timeline? SettingsMenuFromStartInDirector;
    /// <summary>
    /// Also played when closing the settings during a level, or over the panel, starts a level in a
    /// new word language, so it is not tied to the start screen.
    /// </summary>
    public Timeline? SettingsMenuFromStartOutDirector;
    public Timeline? SettingsMenuInDirector;
    public Timeline? SettingsMenuOutDirector;
    public Timeline? SettingsFromGameOverInDirector;
    public Timeline? SettingsMenuGameOverOutDirector;
    public Timeline? ShopMenuFromStartInDirector;
    public Timeline? ShopMenuFromStartOutDirector;
    public Timeline? ShopMenuInDirector;
    public Timeline? ShopMenuOutDirector;
    public Timeline? ShopMenuFromGameOverInDirector;
    public Timeline? ShopMenuGameOverOutDirector;
    public Timeline? ShopMenuFromSettingsInDirector;
    public Timeline? ShopMenuFromSettingsOutDirector;
    public Timeline? MissionsFromStartInDirector;
    public Timeline? MissionsFromStartOutDirector;
    public Timeline? MissionsMenuInDirector;
    public Timeline? MissionsMenuOutDirector;
    public Timeline? MissionsFromGameOverInDirector;
    public Timeline? MissionsMenuGameOverOutDirector;
    public Timeline? HowToPlayFromSettingsInDirector;
    public Timeline? HowToPlayFromSettingsOutDirector;
    public Timeline? GameLanguageFromSettingsInDirector;
    public Timeline? GameLanguageFromSettingsOutDirector;
    public Timeline? SystemLanguageFromSettingsInDirector;
    public Timeline? SystemLanguageFromSettingsOutDirector;
    public Timeline? BackToMainMenuDirector;
    public Timeline? BackToMainMenuWithGameOverDirector;

    /// <summary>The code of a word language chosen while the settings were open; closing them during a level starts a level in it.</summary>
    public string? ChangeToLanguageAfterSettingsClose;

    /// <summary>
    /// Set as a menu starts to close and cleared by the delayed routines, so one key press cannot
    /// close a menu and then act on what lies beneath while it is still leaving.
    /// HandleAndroidBackbuttonIfNeeded tests it; PressedBackButton does not, so a direct call there
    /// is not held by it.
    /// </summary>
    public bool AndroidBackButtonIsDisabled;

    public VideoOverlay? VideoOverlay;

    // How often each menu was shown: a delayed hide acts only on the showing it was started for.
    private readonly Dictionary<GameObject, int> showings = [];

    // Each return to the start screen; a routine started for an earlier one must not act after Play.
    private int startScreenReturns;

    /// <summary>
    /// Builds a new array at each reading, so it reflects the fields as they stand then; OfType
    /// drops the ones that are null. A new menu timeline has to be added here as well to be seen by
    /// users of this list.
    /// </summary>
    public IEnumerable<Timeline> MenuDirectors => new[]
    {
        SettingsMenuFromStartInDirector, SettingsMenuFromStartOutDirector, SettingsMenuInDirector, SettingsMenuOutDirector,
        SettingsFromGameOverInDirector, SettingsMenuGameOverOutDirector, ShopMenuFromStartInDirector, ShopMenuFromStartOutDirector,
        ShopMenuInDirector, ShopMenuOutDirector, ShopMenuFromGameOverInDirector, ShopMenuGameOverOutDirector,
        ShopMenuFromSettingsInDirector, ShopMenuFromSettingsOutDirector, MissionsFromStartInDirector, MissionsFromStartOutDirector,
        MissionsMenuInDirector, MissionsMenuOutDirector, MissionsFromGameOverInDirector, MissionsMenuGameOverOutDirector,
        HowToPlayFromSettingsInDirector, HowToPlayFromSettingsOutDirector, GameLanguageFromSettingsInDirector, GameLanguageFromSettingsOutDirector,
        SystemLanguageFromSettingsInDirector, SystemLanguageFromSettingsOutDirector, BackToMainMenuDirector, BackToMainMenuWithGameOverDirector,
        ChaptersMenuInDirector, ChaptersMenuOutDirector, ChaptersFromGameOverInDirector, ChaptersFromGameOverOutDirector,
    }.OfType<Timeline>();

    /// <summary>
    /// What lies under a menu, which decides the timelines used and what else has to be put right
    /// on opening and closing.
    /// </summary>
    private enum MenuPlace
    {
        StartScreen,
        Level,
        GameOver,
    }

    /// <summary>
    /// The start screen must be tested first. After a return from the level-completed panel,
    /// GameOverMenu stays active for another 0.75 seconds while the start screen is already up, and
    /// the other order would report GameOver for that time. Level is the fallback when neither
    /// object is active, or when both are null.
    /// </summary>
    private MenuPlace PlaceNow() =>
        StartScreenParent is { ActiveInHierarchy: true } ? MenuPlace.StartScreen
        : GameOverMenu is { ActiveInHierarchy: true } ? MenuPlace.GameOver
        : MenuPlace.Level;

    /// <summary>
    /// Needs the menu and its parents to be active; a null menu counts as not shown.
    /// </summary>
    private static bool Shown(GameObject? menu) => menu is { ActiveInHierarchy: true };

    /// <summary>Any menu is up (during a level or over the level-completed panel).</summary>
    public bool IsMenuOpenInGame() =>
        Shown(SettingsMenu2) || Shown(ShopMenu) || Shown(MissionsMenu) || Shown(ChaptersMenu)
        || Shown(SystemLanguageMenu) || Shown(GameLanguageMenu) || Shown(TutorialMenu);

    /// <summary>
    /// Adds the panel itself to the menus; IsMenuOpenInGame alone stays false when just the panel
    /// is up.
    /// </summary>
    public bool IsMenuOrGameoverOpenInGame() => IsMenuOpenInGame() || Shown(GameOverMenu);

    // The hints popup holds the input too: no menu opens over it.
    private bool MenuOpenersRefuse() =>
        isAnimatingAMenu || isWaiting || popupblockmode > 0 || isAnimatingWordCompleted || menuState == MenuState.HintsPopup;

    /// <summary>
    /// Makes a menu active but fully transparent, and counts the showing. The callers here play an
    /// opening timeline afterwards, and none of them raises the alpha by hand, so a menu shown
    /// without such a timeline would stay invisible if it has a CanvasGroup.
    /// </summary>
    private void ShowMenu(GameObject? menu)
    {
        if (menu is null)
        {
            return;
        }
        SubMenus?.SetActive(true);
        if (menu.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
        }
        menu.SetActive(true);
        // Counting up makes hides started for an earlier showing stale. For example, a hide that
        // carries 1 finds 2 here after a second showing and does nothing.
        showings[menu] = Showing(menu) + 1;
    }

    /// <summary>
    /// A menu never shown counts as 0, so its first showing is number 1.
    /// </summary>
    private int Showing(GameObject menu) => showings.TryGetValue(menu, out var n) ? n : 0;

    /// <summary>
    /// Without a showing number the menu is hidden unconditionally. With one, it is hidden only if
    /// the count is still the same, which is how a delayed hide leaves a reopened menu alone.
    /// </summary>
    private void HideMenu(GameObject? menu, int? showing = null)
    {
        if (menu is null || (showing is { } n && Showing(menu) != n))
        {
            return;
        }
        menu.SetActive(false);
    }

    /// <summary>
    /// Must be false while a menu or the start screen lies over the panel, or the panel could take
    /// the touches meant for what is on top.
    /// </summary>
    private void SetGameOverTakesTouches(bool takes)
    {
        if (GameOverMenuGroup is not null)
        {
            GameOverMenuGroup.BlocksRaycasts = takes;
        }
    }

    /// <summary>
    /// Called with 1 before a menu over the panel closes and before the panel is put away, so that
    /// whatever alpha the panel was left with does not carry over.
    /// </summary>
    private void SetGameOverAlpha(float alpha)
    {
        if (GameOverMenuGroup is not null)
        {
            GameOverMenuGroup.Alpha = alpha;
        }
    }

    /// <summary>
    /// The opener checks its own refusals first and then hands OpenMenu three timelines, for the
    /// start screen, a level and the level-completed panel, in that order.
    /// </summary>
    public void OpenSettings()
    {
        if (MenuOpenersRefuse() || shouldNotOpenSettings)
        {
            return;
        }
        OpenMenu(SettingsMenu2, MenuState.Settings, SettingsMenuFromStartInDirector, SettingsMenuInDirector, SettingsFromGameOverInDirector);
    }

    public void OpenShop()
    {
        if (MenuOpenersRefuse() || shouldNotOpenShop)
        {
            return;
        }
        OpenMenu(ShopMenu, MenuState.ShopMenu, ShopMenuFromStartInDirector, ShopMenuInDirector, ShopMenuFromGameOverInDirector);
    }

    public void PressedMissionsButton() => OpenMissions();

    /// <summary>
    /// Progress is brought up to date before the menu is shown, so the colours and check marks are
    /// right from its first frame. The flag that blocks the settings blocks the missions too.
    /// </summary>
    public void OpenMissions()
    {
        if (MenuOpenersRefuse() || shouldNotOpenSettings || shouldNotOpenMissions)
        {
            return;
        }
        UpdateMissionProgress();
        OpenMenu(MissionsMenu, MenuState.Missions, MissionsFromStartInDirector, MissionsMenuInDirector, MissionsFromGameOverInDirector);
    }

    /// <summary>
    /// Common path of the openers that work from the three screens. It refuses when a menu is
    /// already up, then sets menuState, shows the menu, fills in its content and plays the one
    /// timeline for the current place. menuState has to match the menu, because the back key and
    /// the closers go by it.
    /// </summary>
    private void OpenMenu(GameObject? menu, MenuState state, Timeline? fromStart, Timeline? inGame, Timeline? overGameOver)
    {
        var place = PlaceNow();
        if (place == MenuPlace.StartScreen)
        {
            // Hidden even if the opening is then refused because another menu is up.
            UnlockedFrom20Overlay?.GameObject.SetActive(false);
            if (IsMenuOpenInStartScreen())
            {
                return;
            }
            PlayButtonPressed();
            menuState = state;
            LevelsText?.GameObject.SetActive(false);
            ShowMenu(menu);
            PrepareMenuContent(menu);
            if (PlayButton is not null)
            {
                PlayButton.Interactable = true;
            }
            // The scroll position is reset here just for an opening from the start screen; during
            // a level or over the panel this method leaves it where it was.
            if (ReferenceEquals(menu, ShopMenu))
            {
                if (ShopMenuScrollView is not null)
                {
                    ShopMenuScrollView.VerticalNormalizedPosition = 1f;
                }
            }
            fromStart?.Play();
            return;
        }
        // For the shop the finger animation stops before the check for an open menu, so it ends
        // even when the opening is refused. The other menus stop it after that check, when they do
        // open.
        if (ReferenceEquals(menu, ShopMenu) && isPlayingFingerAnimation)
        {
            StopFingerAnimation();
        }
        if (IsMenuOpenInGame())
        {
            return;
        }
        if (isPlayingFingerAnimation)
        {
            StopFingerAnimation();
        }
        menuState = state;
        ShowMenu(menu);
        PrepareMenuContent(menu);
        PlayButtonPressed();
        if (place == MenuPlace.GameOver)
        {
            // The panel stays visible beneath, so its touches and the tiles are switched off by
            // hand. The start screen and level branches need neither.
            SetGameOverTakesTouches(false);
            TilesHolder?.SetActive(false);
            overGameOver?.Play();
        }
        else
        {
            inGame?.Play();
        }
    }

    // What a menu shows that changes while it is closed: the version line, the wallet.
    private void PrepareMenuContent(GameObject? menu)
    {
        if (ReferenceEquals(menu, SettingsMenu2))
        {
            SetText(SettingsMenu2VersionText, GetVersionInfo() + Configuration.ExtraVersionInfo);
        }
        else if (ReferenceEquals(menu, ShopMenu))
        {
            SetText(ShopCoinsText, ScoreManager.Instance.GetCurrentCurrency().ToString(CultureInfo.InvariantCulture));
            // The order must match ShopHintPrices. The loop stops at the shorter of the two, so
            // two labels would get the first two prices and a fourth label would be left
            // untouched.
            int[] prices = [ScoreManager.coinsNeededForHint, ScoreManager.coinsNeededForHint2, ScoreManager.coinsNeededForHint3];
            for (var i = 0; i < ShopHintPrices.Length && i < prices.Length; i++)
            {
                ShopHintPrices[i].Text = prices[i].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// Has three ways out: a chosen word language replaces the level at once, the start screen
    /// closes with a 0.6 second timeline, and a level or the panel closes with a 1 second one. A
    /// call while a menu is animating is dropped before anything changes.
    /// </summary>
    public void CloseSettings()
    {
        if (isAnimatingAMenu)
        {
            return;
        }
        // Undoes what OpenMenu did over the panel. It is harmless in the other places, where the
        // panel is not active.
        SetGameOverTakesTouches(true);
        var place = PlaceNow();
        // Needs a level to replace: with no current level the settings close in the normal way. On
        // the start screen the request is dropped in the next branch, since no level is on show
        // there.
        if (ChangeToLanguageAfterSettingsClose is not null && currentLevel is not null && place != MenuPlace.StartScreen)
        {
            // A new word language: the level (or the panel) gives way at once to a level in it.
            PlayButtonPressed();
            // Cleared before the new level is prepared, so that the next closing of the settings
            // does not start yet another level.
            ChangeToLanguageAfterSettingsClose = null;
            gameIsPlayingLevelCompletedAnimations = false;
            TilesHolder?.SetActive(true);
            if (TilesHolder is not null)
            {
                TilesHolder.Transform.LocalScale = Vector2.One;
            }
            // Hidden at once and without a showing number: the new level starts in this same call,
            // so no delayed hide is started and the back key is not held.
            HideMenu(SettingsMenu2);
            SetGameOverAlpha(1f);
            GameOverMenu?.SetActive(false);
            menuState = MenuState.None;
            StartCoroutine(StopLevelCompletedParticles(0.01f));
            StartCoroutine(StopCoinsRewardsParticles(0.01f));
            SettingsMenuFromStartOutDirector?.Play();
            PrepareNewLevel();
            return;
        }
        if (place == MenuPlace.StartScreen)
        {
            ChangeToLanguageAfterSettingsClose = null;
            PlayButtonPressed();
            SettingsMenuFromStartOutDirector?.Play();
            AndroidBackButtonIsDisabled = true;
            // The number is taken now, at the closing, not when the delay ends; that is what lets
            // DisableSettingsMenu tell this showing from a later one.
            var showing = SettingsMenu2 is null ? 0 : Showing(SettingsMenu2);
            StartCoroutine(DisableSettingsMenu(0.6f, showing));
            StartCoroutine(EnableStartButtonAfterDelay(0.6f));
            StartCoroutine(EnableBackButtonAfterDelay(0.6f));
            return;
        }
        if (!Shown(SettingsMenu2))
        {
            return;
        }
        PlayButtonPressed();
        AndroidBackButtonIsDisabled = true;
        if (place == MenuPlace.GameOver)
        {
            TilesHolder?.SetActive(true);
            if (TilesHolder is not null)
            {
                // OpenMenu switched the tiles off over the panel. They become active again at zero
                // scale, so they take up no room on the screen until something scales them up.
                TilesHolder.Transform.LocalScale = new Vector2(0f, 0f);
            }
            SetGameOverAlpha(1f);
            SettingsMenuGameOverOutDirector?.Play();
        }
        else
        {
            SettingsMenuOutDirector?.Play();
        }
        // This place can have either menu to hide, so the routine gets the showing numbers of both
        // and judges each on its own.
        StartCoroutine(DisableSettingsOrShopMenu(1f, ShowingsNow()));
        StartCoroutine(EnableBackButtonAfterDelay(1f));
    }

    /// <summary>
    /// The settings stay active under the shop, unlike with the tutorial and the language lists,
    /// which have them hidden after 0.4 seconds. That is why CloseShop need not show them again.
    /// </summary>
    public void OpenShopFromSettings()
    {
        if (isAnimatingAMenu || menuState != MenuState.Settings || Shown(ShopMenu) || Shown(TutorialMenu))
        {
            return;
        }
        menuState = MenuState.SettingsAndShop;
        ShowMenu(ShopMenu);
        PrepareMenuContent(ShopMenu);
        ShopMenuFromSettingsInDirector?.Play();
        PlayButtonPressed();
    }

    public void CloseShop()
    {
        if (isAnimatingAMenu)
        {
            return;
        }
        SetGameOverTakesTouches(true);
        var showing = ShopMenu is null ? 0 : Showing(ShopMenu);
        // Must come before the test of the place. The settings with the shop on top can also be
        // open on the start screen, and the branch for that screen would play the wrong timeline
        // and not return menuState to Settings.
        if (menuState == MenuState.SettingsAndShop && Shown(ShopMenu))
        {
            PlayButtonPressed();
            AndroidBackButtonIsDisabled = true;
            ShopMenuFromSettingsOutDirector?.Play();
            menuState = MenuState.Settings;
            StartCoroutine(DisableShopMenu(0.35f, showing, fromStartScreen: false));
            StartCoroutine(EnableBackButtonAfterDelay(0.35f));
            return;
        }
        var place = PlaceNow();
        if (place == MenuPlace.StartScreen)
        {
            PlayButtonPressed();
            ShopMenuFromStartOutDirector?.Play();
            AndroidBackButtonIsDisabled = true;
            StartCoroutine(DisableShopMenu(0.6f, showing, fromStartScreen: true));
            StartCoroutine(EnableStartButtonAfterDelay(0.6f));
            StartCoroutine(EnableBackButtonAfterDelay(0.6f));
            return;
        }
        // During a level or over the panel a stray call is ignored unless the shop was opened on
        // its own and is still on show.
        if (menuState != MenuState.ShopMenu || !Shown(ShopMenu))
        {
            return;
        }
        PlayButtonPressed();
        AndroidBackButtonIsDisabled = true;
        if (place == MenuPlace.GameOver)
        {
            if (TilesHolder is not null)
            {
                TilesHolder.Transform.LocalScale = Vector2.One;
            }
            SetGameOverAlpha(1f);
            ShopMenuGameOverOutDirector?.Play();
        }
        else
        {
            ShopMenuOutDirector?.Play();
        }
        StartCoroutine(DisableSettingsOrShopMenu(1f, ShowingsNow()));
        StartCoroutine(EnableBackButtonAfterDelay(1f));
    }

    /// <summary>The older closer of the coins screen over the settings; no button of this scene calls it.</summary>
    public void CloseCoinsMenuFromSettings()
    {
        if (!Shown(ShopMenu))
        {
            return;
        }
        PlayButtonPressed();
        ShopMenuFromSettingsOutDirector?.Play();
        AndroidBackButtonIsDisabled = true;
        // DisableShopMenu gives the back key back itself after 0.35 seconds, so no separate
        // routine is started for it.
        StartCoroutine(DisableShopMenu(0.35f, ShopMenu is null ? 0 : Showing(ShopMenu), fromStartScreen: false));
        menuState = MenuState.Settings;
    }

    /// <summary>
    /// Unlike the shop's closer, this one does not check that the missions are on show: any call
    /// that is not refused for a running animation plays the closing timeline for the current
    /// place.
    /// </summary>
    public void CloseMissions()
    {
        if (isAnimatingAMenu)
        {
            return;
        }
        SetGameOverTakesTouches(true);
        PlayButtonPressed();
        // Read before the delay starts, for the same reason as in the other closers; 0 stands in
        // when there is no menu, and DisableMissionsMenu then has nothing to hide.
        var showing = MissionsMenu is null ? 0 : Showing(MissionsMenu);
        var place = PlaceNow();
        if (place == MenuPlace.StartScreen)
        {
            MissionsFromStartOutDirector?.Play();
            AndroidBackButtonIsDisabled = true;
            StartCoroutine(DisableMissionsMenu(0.6f, showing));
            StartCoroutine(EnableStartButtonAfterDelay(0.6f));
            StartCoroutine(EnableBackButtonAfterDelay(0.6f));
            return;
        }
        AndroidBackButtonIsDisabled = true;
        if (place == MenuPlace.GameOver)
        {
            if (TilesHolder is not null)
            {
                TilesHolder.Transform.LocalScale = Vector2.One;
            }
            SetGameOverAlpha(1f);
            MissionsMenuGameOverOutDirector?.Play();
        }
        else
        {
            MissionsMenuOutDirector?.Play();
        }
        StartCoroutine(DisableMissionsMenu(1f, showing));
        StartCoroutine(EnableBackButtonAfterDelay(1f));
    }

    /// <summary>
    /// A sub-menu opens from the plain settings and nowhere else: once one is open, menuState is no
    /// longer Settings. The Shown tests also cover the short time after a closing, when menuState
    /// is Settings again but the old sub-menu has not yet been switched off.
    /// </summary>
    private bool SubMenuOpenersRefuse(bool alsoPickers) =>
        isAnimatingAMenu || menuState != MenuState.Settings || Shown(ShopMenu) || Shown(TutorialMenu)
        || (alsoPickers && (Shown(SystemLanguageMenu) || Shown(GameLanguageMenu)));

    public void OpenTutorialFromSettingsMenu()
    {
        if (SubMenuOpenersRefuse(alsoPickers: true))
        {
            return;
        }
        ShowMenu(TutorialMenu);
        // Hides the settings once the tutorial has had 0.4 seconds to come in over them. The
        // number passed is the current showing, so closing the tutorial sooner cancels the hide.
        StartCoroutine(DisableSettingsMenuAfterDelay(0.4f, SettingsMenu2 is null ? 0 : Showing(SettingsMenu2)));
        // Stopped first, so that a closing timeline still running does not play against the
        // opening one.
        HowToPlayFromSettingsOutDirector?.Stop();
        HowToPlayFromSettingsInDirector?.Play();
        menuState = MenuState.SettingsAndTutorial;
        PlayButtonPressed();
    }

    public void OpenSystemLanguageFromSettingsMenu()
    {
        if (SubMenuOpenersRefuse(alsoPickers: true))
        {
            return;
        }
        // The list is refreshed before the menu is shown, so it does not open with the cells of an
        // earlier visit.
        SystemLanguageAdapter?.UpdateList(SettingsHelper.Instance.GetSystemLanguageCells());
        ShowMenu(SystemLanguageMenu);
        SystemLanguageFromSettingsInDirector?.Play();
        menuState = MenuState.SettingsAndSystemLanguage;
        StartCoroutine(DisableSettingsMenuAfterDelay(0.4f, SettingsMenu2 is null ? 0 : Showing(SettingsMenu2)));
        PlayButtonPressed();
    }

    public void OpenGameLanguageFromSettingsMenu()
    {
        if (SubMenuOpenersRefuse(alsoPickers: true))
        {
            return;
        }
        WordLanguageAdapter?.UpdateList(SettingsHelper.Instance.GetWordLanguageCells());
        ShowMenu(GameLanguageMenu);
        GameLanguageFromSettingsInDirector?.Play();
        StartCoroutine(DisableSettingsMenuAfterDelay(0.4f, SettingsMenu2 is null ? 0 : Showing(SettingsMenu2)));
        menuState = MenuState.SettingsAndGameLanguage;
        PlayButtonPressed();
    }

    public void CloseHowToPlay() => CloseSubMenu(TutorialMenu, HowToPlayFromSettingsInDirector, HowToPlayFromSettingsOutDirector);

    public void CloseGameLanguageFromSettings() => CloseSubMenu(GameLanguageMenu, GameLanguageFromSettingsInDirector, GameLanguageFromSettingsOutDirector);

    public void CloseSystemLanguageFromSettings() => CloseSubMenu(SystemLanguageMenu, SystemLanguageFromSettingsInDirector, SystemLanguageFromSettingsOutDirector);

    /// <summary>
    /// Shared closer of the tutorial and the two language lists. The settings come back at once and
    /// menuState names them immediately, while the sub-menu itself is switched off 0.3 seconds
    /// later. The back key stays held for that time, so it cannot close the settings too.
    /// </summary>
    private void CloseSubMenu(GameObject? menu, Timeline? inDirector, Timeline? outDirector)
    {
        if (isAnimatingAMenu)
        {
            return;
        }
        PlayButtonPressed();
        AndroidBackButtonIsDisabled = true;
        if (SettingsMenu2 is not null)
        {
            // Shown again beneath: a pending hide from its sub-menu's opening must not take it away.
            SettingsMenu2.SetActive(true);
            // Worked through: the settings opened as showing 1, and the sub-menu's opening started
            // a 0.4 second hide for 1. Closing the sub-menu makes it 2, so that hide finds 2
            // instead of 1 and leaves the settings up.
            showings[SettingsMenu2] = Showing(SettingsMenu2) + 1;
        }
        inDirector?.Stop();
        outDirector?.Play();
        menuState = MenuState.Settings;
        StartCoroutine(DisableSubMenu(menu, 0.3f, menu is null ? 0 : Showing(menu)));
        StartCoroutine(EnableBackButtonAfterDelay(0.3f));
    }

    /// <summary>
    /// Acts on the plain settings alone, with nothing shown over them. The picture changes together
    /// with the setting, and PlayButtonPressed is called just on switching the sound on.
    /// </summary>
    public void SwitchedSound()
    {
        if (menuState != MenuState.Settings || Shown(TutorialMenu) || Shown(ShopMenu) || Shown(GameLanguageMenu) || Shown(SystemLanguageMenu))
        {
            return;
        }
        var settings = SettingsHelper.Instance;
        if (settings.soundOn)
        {
            settings.SetSoundOn(false);
            SetSwitchPicture(false);
        }
        else
        {
            settings.SetSoundOn(true);
            SetSwitchPicture(true);
            PlayButtonPressed();
        }
    }

    private void SetSwitchPicture(bool on)
    {
        if (SwitchSound2Button is not null)
        {
            SwitchSound2Button.Sprite = on ? ToggleOn : ToggleOff;
        }
    }

    /// <summary>The sound switch shows the setting as it stands.</summary>
    public void SetupMenuValues() => SetSwitchPicture(SettingsHelper.Instance.soundOn);

    public void UpdateMissionProgress()
    {
        // One colour for each of the nine missions, by index, so a completed mission 3 turns
        // missionGreenColor. The loop's limit of 9 is the length of this table and has to change
        // with it.
        Color[] colours = [missionRedColor, missionGreenColor, missionBlueColor, missionGreenColor, missionBlueColor, missionRedColor, missionBlueColor, missionRedColor, missionGreenColor];
        for (var i = 0; i < 9 && i < MissionBackgrounds.Length; i++)
        {
            // A mission that cannot be found gives null, which counts as not completed.
            var done = MissionsHelper.Instance.GetMission(i)?.Completed == true;
            MissionBackgrounds[i].Color = done ? colours[i] : missionGrayColor;
            if (i < MissionChecks.Length)
            {
                MissionChecks[i].GameObject.SetActive(done);
            }
        }
    }

    /// <summary>The back key (Escape on the desktop), read first in every frame.</summary>
    public void HandleAndroidBackbuttonIfNeeded()
    {
        // Without a scene the key counts as not pressed. While one of the flags is set the press
        // is ignored, and nothing here remembers it for later.
        if (AndroidBackButtonIsDisabled || shouldNotUseBackButton || isAnimatingAMenu || Scene?.Pointer.BackPressed != true)
        {
            return;
        }
        // A video holds the input until it ends or is skipped; the rating dialog takes the key as "later".
        if (VideoOverlay is { IsShowing: true })
        {
            return;
        }
        if (RatePrompt is { IsOpen: true } prompt)
        {
            prompt.Close();
            return;
        }
        if (popupblockmode == 2)
        {
            DismissPopup();
            return;
        }
        if (menuState == MenuState.HintsPopup)
        {
            PressedClosedHintPopup();
        }
        // Each open menu has its own closer, and states with a sub-menu close just that sub-menu,
        // so leaving the settings from there takes two presses. A state not listed falls through
        // to the start menu test and then to PressedBackButton.
        switch (menuState)
        {
            case MenuState.Settings:
                CloseSettings();
                return;
            case MenuState.SettingsAndGameLanguage:
                CloseGameLanguageFromSettings();
                return;
            case MenuState.SettingsAndSystemLanguage:
                CloseSystemLanguageFromSettings();
                return;
            case MenuState.SettingsAndShop or MenuState.ShopMenu:
                CloseShop();
                return;
            case MenuState.SettingsAndTutorial:
                CloseHowToPlay();
                return;
            case MenuState.Chapters:
                CloseChapters();
                return;
            case MenuState.Missions:
                CloseMissions();
                return;
        }
        if (StartMenu is { ActiveInHierarchy: true })
        {
            // A phone sends the app to the background here; the desktop minimises its window.
            EngineServices.Window.SendToBackground();
            return;
        }
        PressedBackButton();
    }

    /// <summary>From a level, or the level-completed panel, back to the start screen.</summary>
    public void PressedBackButton()
    {
        // Refuses while a tile is being dragged, a menu or popup is up, or an animation is
        // running, and also when the start screen is already there, so a second press cannot count
        // as another return.
        if (draggingPlayableTile is not null || shouldNotUseBackButton || IsMenuOpenInGame() || popupblockmode > 0
            || isAnimatingBackToPrepare || isAnimatingWordCompleted || isAnimatingAMenu || StartScreenParent is { ActiveInHierarchy: true })
        {
            return;
        }
        PlayButtonPressed();
        // Cleared so that Play can be pressed again. The routine started at the end looks at it
        // too, to learn whether Play was pressed during the delay.
        alreadyPressedStartMenuPlayButton = false;
        StopFingerAnimation();
        StartScreenParent?.SetActive(true);
        StartMenu?.SetActive(true);
        if (UICanvas?.GetComponent<CanvasGroup>() is { } ui)
        {
            ui.Alpha = 1f;
        }
        GameUI?.SetActive(false);
        Timeline? director;
        if (GameOverMenu is { ActiveSelf: true })
        {
            // The panel leaves over the start screen; Play beneath it works at once.
            SetGameOverTakesTouches(false);
            ClearGameOverPanelForNextUse();
            director = BackToMainMenuWithGameOverDirector;
        }
        else
        {
            // The board waits, saved, under the start screen; Play shows it again.
            TilesHolder?.SetActive(false);
            director = BackToMainMenuDirector;
        }
        SetText(ScoreText, MissionsHelper.Instance.numberOfWordsPlayed.ToString(CultureInfo.InvariantCulture));
        director?.Play();
        isWaitingForPlayButton = true;
        // Counted up before the routine starts, so the routine carries the number of this return.
        // If Play and another return follow within 0.75 seconds, the earlier routine finds a
        // higher number and does not touch isWaitingForPlayButton.
        startScreenReturns++;
        StartCoroutine(StopBackToMainMenuDirectorAfterDelay(0.75f, startScreenReturns));
    }

    /// <summary>What the level-completed panel shows must not come back the next time it opens.</summary>
    private void ClearGameOverPanelForNextUse()
    {
        WordsAndMeaningParent?.SetActive(false);
        TilesHolder?.SetActive(false);
        if (TilesHolder is not null)
        {
            // Menus closed over the panel may have left the tiles at another scale, even zero, so
            // full size is restored here for the next level.
            TilesHolder.Transform.LocalScale = Vector2.One;
        }
        GameOverBeams?.GameObject.SetActive(false);
        if (GameOverCompletedText is not null)
        {
            GameOverCompletedText.Text = "";
            GameOverCompletedText.GameObject.SetActive(false);
        }
        if (CurentGameOverMenuState == 1)
        {
            ProgressBarParent?.SetActive(false);
            PercentageParent?.GameObject.SetActive(false);
        }
        // Puts at most the first 16 coins back to their anchor point; a shorter collection is
        // fine, and a coin without a RectTransform is skipped.
        foreach (var coin in GameOverCoins.Take(16))
        {
            if (coin.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = Vector2.Zero;
            }
        }
        GameOverCoinsParent?.SetActive(false);
        LevelCompletedParticle?.Stop();
        LevelCompletedParticleParent?.SetActive(false);
        CoinsParticle?.Stop();
        CoinsParticleParent?.SetActive(false);
        GameOverStampImpactParticles?.GameObject.SetActive(false);
        GameOverCoinsEarnedLabel?.GameObject.SetActive(false);
        GameOverStamp?.GameObject.SetActive(false);
        if (GameOverNextButton is not null)
        {
            GameOverNextButton.Interactable = false;
        }
        // The animations are cut off here and may not reach their own end, so the flag has to be
        // cleared by hand.
        gameIsPlayingLevelCompletedAnimations = false;
    }

    // Every menu's showing now, for a hide that covers the settings and the coins screen at once.
    private (int Settings, int Shop) ShowingsNow() =>
        (SettingsMenu2 is null ? 0 : Showing(SettingsMenu2), ShopMenu is null ? 0 : Showing(ShopMenu));

    /// <summary>
    /// Looks at each child's own flag, so it works even if a parent higher up is inactive. It must
    /// run after the hide, or the menu that is leaving would still count.
    /// </summary>
    private void HideSubMenusIfEmpty()
    {
        if (SubMenus is not null && !SubMenus.Children.Any(c => c.ActiveSelf))
        {
            SubMenus.SetActive(false);
        }
    }

    private IEnumerator DisableSettingsMenu(float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        // The key is released before the showing is compared, so a stale routine that hides
        // nothing still gives it back.
        AndroidBackButtonIsDisabled = false;
        if (SettingsMenu2 is not null && Showing(SettingsMenu2) == showing)
        {
            HideMenu(SettingsMenu2);
            // The state is cleared just when this routine really hid the settings and nothing else
            // has claimed menuState since.
            if (menuState == MenuState.Settings)
            {
                menuState = MenuState.None;
            }
        }
        HideSubMenusIfEmpty();
    }

    /// <summary>
    /// Leaves menuState and SubMenus alone, because a sub-menu lies over the settings and still
    /// needs both.
    /// </summary>
    private IEnumerator DisableSettingsMenuAfterDelay(float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        HideMenu(SettingsMenu2, showing);
    }

    private IEnumerator DisableSettingsOrShopMenu(float delay, (int Settings, int Shop) showing)
    {
        yield return new WaitForSeconds(delay);
        HideMenu(SettingsMenu2, showing.Settings);
        HideMenu(ShopMenu, showing.Shop);
        AndroidBackButtonIsDisabled = false;
        // Tested after both hides. If one of the menus was reopened during the delay, it is still
        // shown and keeps its state; otherwise the state goes back to None and the openers' state
        // checks start afresh.
        if (!IsMenuOpenInGame() && menuState is MenuState.Settings or MenuState.ShopMenu or MenuState.SettingsAndShop)
        {
            menuState = MenuState.None;
        }
        HideSubMenusIfEmpty();
    }

    private IEnumerator DisableShopMenu(float delay, int showing, bool fromStartScreen)
    {
        yield return new WaitForSeconds(delay);
        AndroidBackButtonIsDisabled = false;
        if (ShopMenu is not null && Showing(ShopMenu) == showing)
        {
            HideMenu(ShopMenu);
            // A shop closed over the settings passes false: CloseShop has already set menuState
            // back to Settings, and that has to stand.
            if (fromStartScreen && menuState == MenuState.ShopMenu)
            {
                menuState = MenuState.None;
            }
        }
        HideSubMenusIfEmpty();
    }

    private IEnumerator DisableMissionsMenu(float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        AndroidBackButtonIsDisabled = false;
        if (MissionsMenu is not null && Showing(MissionsMenu) == showing)
        {
            HideMenu(MissionsMenu);
            if (menuState == MenuState.Missions)
            {
                menuState = MenuState.None;
            }
        }
        HideSubMenusIfEmpty();
    }

    /// <summary>
    /// Does not check whether SubMenus is empty, because CloseSubMenu has put the settings back
    /// under the menu that is leaving.
    /// </summary>
    private IEnumerator DisableSubMenu(GameObject? menu, float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        HideMenu(menu, showing);
        AndroidBackButtonIsDisabled = false;
        if (menuState is MenuState.SettingsAndTutorial or MenuState.SettingsAndGameLanguage or MenuState.SettingsAndSystemLanguage && !Shown(menu))
        {
            menuState = MenuState.Settings;
        }
    }

    /// <summary>
    /// Releases the key whether or not a menu was hidden, so a closing cannot leave it held, for
    /// instance when the menu's showing has changed.
    /// </summary>
    private IEnumerator EnableBackButtonAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        AndroidBackButtonIsDisabled = false;
    }

    private IEnumerator EnableStartButtonAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (PlayButton is not null)
        {
            PlayButton.Interactable = true;
        }
    }

    private IEnumerator StopBackToMainMenuDirectorAfterDelay(float delay, int returnNumber)
    {
        yield return new WaitForSeconds(delay);
        // The panel had to stay active until now so that the timeline could play it out over the
        // start screen.
        GameOverMenu?.SetActive(false);
        // Play pressed meanwhile has started a level: it must not be offered a second time.
        if (returnNumber == startScreenReturns && !alreadyPressedStartMenuPlayButton && StartScreenParent is { ActiveInHierarchy: true })
        {
            isWaitingForPlayButton = true;
        }
    }
}
