/*
 * Brings the scene up and reacts to its animations. Awake reads the stored flags, sets up the
 * shared helpers and subscribes to events; Start then fills the texts, decides between the privacy
 * popup and the ATT request, and hands over to ShowStartScreen, which calls back into
 * SetupGameVarsIfNeeded. Afterwards DirectorPlayed and DirectorStopped keep runningDirectors and
 * popupblockmode in step with the animations. Ads are initialised from three places here, each
 * only once the ATT status is determined.
 */
using System.Globalization;
using System.Text;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

// Creation and start hooks: the shared services come up here, in the order the rest relies on.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    private static IKeyValueStore Store => EngineServices.Store;

    protected override void Awake()
    {
        // Both flags must be read before the ad type default is stored below: that key counts as
        // the sign of an existing player, and once written it would make a newcomer look like one.
        showPrivacyPolicy = !Store.HasKey(AcceptedPrivacyPolicyKey);
        showPrivacyPoliyAsExistingUser = Store.HasKey(AdTypeKey);

        attAdmissionRequest = new ATTAdmissionRequest();
        attAdmissionRequest.RequestCompletedHandler += AttAdmissionRequest_RequestCompletedHandler;
        SetupDirectorEvents();
        LoadSpritesFromAtlasses();
        SetupLanguagePickers();
        SetupChapters();

        MissionsHelper.Instance.Setup();
        LevelHelper.Instance.LogScreenType();

        if (Store.HasKey(AdTypeKey))
        {
            AdType = Store.GetInt(AdTypeKey);
        }
        else
        {
            Store.SetInt(AdTypeKey, Configuration.AdTypeDefault);
            AdType = Configuration.AdTypeDefault;
        }
        if (Store.HasKey(RateModeKey))
        {
            var mode = Store.GetString(RateModeKey);
            // An empty stored mode counts as 10 for this session, but the store keeps the empty
            // value.
            RateMode = string.IsNullOrEmpty(mode) ? "10" : mode;
        }
        else
        {
            Store.SetString(RateModeKey, "10");
            RateMode = "10";
        }
        Store.Save();
        SetupRatePrompt();

        // Stays true until StartAnimationCompleted clears it after the opening animation.
        isWaiting = true;
        SettingsHelper.Instance.Setup();
        // Removing the handler first does nothing when it is absent and keeps a second run from
        // doubling it; the ad events below follow the same pattern.
        SettingsHelper.Instance.OnUpdateScreenVars -= UpdateStartScreenVars;
        SettingsHelper.Instance.OnUpdateScreenVars += UpdateStartScreenVars;
        LocalizationHelper.Instance.Setup();

        AssetProvider = GetComponent<AssetProvider>();
        AnalyticsManager = GetComponent<AnalyticsManager>();
        AdManager ??= GetComponent<AdManager>();
        if (AdManager is not null)
        {
            AdManager.OnAddReadyChanged -= RewardedAdChanged;
            AdManager.OnAddReadyChanged += RewardedAdChanged;
            AdManager.OnRewardedVideoCompleted -= DidCompleteVideo;
            AdManager.OnRewardedVideoCompleted += DidCompleteVideo;
            // The current state is read once here, because Start picks the video icon from it
            // without waiting for an event.
            rewardedAdIsAvailable = AdManager.RewardedAdIsAvailable();
        }
    }

    protected override void Start()
    {
        SetupLanguages();
        if (!Store.HasKey("wordsplayed") && attAdmissionRequest?.ATTStatusIsDetermined() == true)
        {
            AdManager?.InitializeAds();
        }
        if (ScoreText is not null)
        {
            ScoreText.Text = MissionsHelper.Instance.numberOfWordsPlayed.ToString(CultureInfo.InvariantCulture);
        }
        if (ScoreDescription is not null)
        {
            ScoreDescription.Text = LocalizationHelper.Instance.GetWisdomTranslationUpper();
        }
        // Set both ways, so a popup left active in the scene is hidden for a player who has
        // already accepted.
        PrivacyPopup?.SetActive(showPrivacyPolicy);
        PrivacyPopupTransparentBackground?.SetActive(showPrivacyPolicy);
        if (showPrivacyPolicy)
        {
            var texts = LocalizationHelper.Instance;
            if (PrivacyPopupTitle is not null)
            {
                PrivacyPopupTitle.Text = texts.Translate(showPrivacyPoliyAsExistingUser ? "privacypolicytitleexistinguser" : "privacypolicytitlenewuser");
            }
            if (PrivacyPopupDescription is not null)
            {
                PrivacyPopupDescription.Text = texts.Translate("privacypolicydescription");
            }
            if (PrivacyPopupButtonText is not null)
            {
                PrivacyPopupButtonText.Text = texts.Translate("privacypolicyacceptbutton");
            }
            // The two links are the popup's own: their page opens when the text is clicked.
            SetText(PrivacyPolicyPrivacyLink, "<link=\"pp\"><u>" + texts.Translate("privacypolicypplink") + "</u></link>");
            SetText(PrivacyPolicyTermsLink, "<link=\"terms\"><u>" + texts.Translate("privacypolicytermslink") + "</u></link>");
        }
        else if (attAdmissionRequest?.ATTStatusIsDetermined() == false)
        {
            // Asked here only when no privacy popup is up; otherwise PressedAcceptPrivacyPolicy
            // starts the request after the player accepts. Completion is reported to
            // AttAdmissionRequest_RequestCompletedHandler.
            attAdmissionRequest.CheckATTRequest();
        }
        UpdateStartScreenVars();
        if (TilesHolder is not null)
        {
            TilesHolder.Transform.LocalScale = System.Numerics.Vector2.One;
        }
        // The video icon shows at once whether a video can be watched, not only after the next change.
        if (VideoIcon is not null)
        {
            VideoIcon.Sprite = Art?.Get(SceneArt.UIAtlas1, rewardedAdIsAvailable ? "video_icon" : "novideo_icon");
        }
        UICanvas?.SetActive(false);
        StartMenu?.SetActive(true);
        ShowStartScreen();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            // StartNextLevel clears this flag, so it tells whether the app was paused since the
            // current level was laid out.
            analyticsDidGoBackground = true;
        }
    }

    /// <summary>Every director but the level text's and the game-out one tells the menus it runs.</summary>
    private void SetupDirectorEvents()
    {
        foreach (var d in AllDirectors)
        {
            // Skipped so that these two do not enter runningDirectors through the handlers below.
            if (ReferenceEquals(d, GameOutDirector) || ReferenceEquals(d, LevelTextDirector))
            {
                continue;
            }
            d.Played += DirectorPlayed;
            d.Stopped += DirectorStopped;
        }
    }

    public void DirectorPlayed(Timeline? director)
    {
        if (director is not null)
        {
            runningDirectors.Add(director);
        }
    }

    public void DirectorStopped(Timeline? director)
    {
        if (director is null)
        {
            return;
        }
        runningDirectors.Remove(director);
        // Any stop releases this hold, even while other directors are still in runningDirectors.
        menusHeldUntilAnAnimationStops = false;
        if (ReferenceEquals(director, PopupArrowDownInDirector) || ReferenceEquals(director, PopupArrowUpInDirector))
        {
            // popupblockmode goes from 1 (set by StartNextLevel) to 2 once the arrow has arrived,
            // then to 0 when PopupOutDirector stops. StartPopupDirector moves 1 to 2 itself if
            // this event does not come.
            popupblockmode = 2;
        }
        if (ReferenceEquals(director, PopupOutDirector))
        {
            popupblockmode = 0;
            ResetTipPopup();
        }
        if (ReferenceEquals(director, ClosePrivacyPolicyDirector))
        {
            // PressedAcceptPrivacyPolicy only starts the closing animation; the popup is
            // deactivated here so that it stays visible until that animation ends.
            PrivacyPopupTransparentBackground?.SetActive(false);
            PrivacyPopup?.SetActive(false);
        }
    }

    private void AttAdmissionRequest_RequestCompletedHandler()
    {
        // The status is checked again, so a request that completes without a determined status
        // starts no ads.
        if (attAdmissionRequest?.ATTStatusIsDetermined() == true)
        {
            AdManager?.InitializeAds();
        }
    }

    private void SetupRatePrompt()
    {
        if (RatePrompt is not null)
        {
            RatePrompt.StoreAddress = StoreAddress;
        }
    }

    /// <summary>The super-levels button: a lock until level 20, then a "new" mark until a super level was played.</summary>
    public void UpdateStartScreenVars()
    {
        var unlocked = SettingsHelper.Instance.SuperLevelsUnlocked;
        // The mark needs the unlock as well, so lock and mark are not shown together: a locked
        // button gets the lock alone, whatever the new-icon setting says.
        var isNew = unlocked && SettingsHelper.Instance.ShowNewIconOnSuperLevelWhenUnlocked;
        SuperButtonIcon?.GameObject.SetActive(!unlocked);
        SuperButtonNewIcon?.GameObject.SetActive(isNew);
        SuperButtonNewText?.GameObject.SetActive(isNew);
        UpdateHintsButtons();
    }

    /// <summary>The values stored on the very first start, and the wallet's texts.</summary>
    public void SetupGameVarsIfNeeded()
    {
        // Only the key's presence counts, not the value stored below. It is read before that
        // write, so the whole method works from one answer.
        var isInitialLaunch = !Store.HasKey("isfirstrun");
        // The start coins and the first-start marks go to disk together.
        using var unit = Store.BeginUnit();
        ScoreManager.Instance.Setup(isInitialLaunch);
        EngineServices.Log.Write("is first run " + (isInitialLaunch ? "True" : "False"));
        if (isInitialLaunch)
        {
            var pattern = new StringBuilder(10);
            // The ten draws are joined without a separator, so they can be told apart by position
            // only while each is a single digit.
            for (var i = 0; i < 10; i++)
            {
                pattern.Append(EngineServices.Random.Range(0, kSTARS_PER_X_GAMES).ToString(CultureInfo.InvariantCulture));
            }
            Store.SetString("starpattern", pattern.ToString());
            Store.SetString("isfirstrun", "false");
            Store.Save();
        }
        ShowCoins(ScoreManager.Instance.GetCurrentCurrency());
        if (HintsValueText is not null)
        {
            HintsValueText.Text = ScoreManager.coinsNeededForHint.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Accepting the privacy popup: stored at once, then the popup closes.</summary>
    public void PressedAcceptPrivacyPolicy()
    {
        Store.SetString(AcceptedPrivacyPolicyKey, "yes");
        Store.Save();
        showPrivacyPolicy = false;
        ClosePrivacyPolicyDirector?.Play();
        if (attAdmissionRequest?.ATTStatusIsDetermined() == true)
        {
            AdManager?.InitializeAds();
        }
        else
        {
            StartCoroutine(ShowAttRequestAfterDelay());
        }
    }

    /// <summary>"version (migration missions)": each part only when it holds something.</summary>
    public string GetVersionInfo()
    {
        // For example, version 1.2, migration m and missions x give "1.2 (m x)".
        var text = new StringBuilder();
        var version = EngineServices.Device.AppVersion;
        if (!string.IsNullOrWhiteSpace(version))
        {
            text.Append(version).Append(" (");
        }
        var migration = SettingsHelper.Instance.GetMigrationInfo();
        if (!string.IsNullOrWhiteSpace(migration))
        {
            text.Append(migration).Append(' ');
        }
        var missions = MissionsHelper.Instance.GetMissionMigrationInfo();
        if (!string.IsNullOrWhiteSpace(missions))
        {
            text.Append(missions);
        }
        return text.Append(')').ToString();
    }

    /// <summary>
    /// Writes the label only: the balance itself comes from ScoreManager, and ShopCoinsText is
    /// refreshed by OpenShop, not here.
    /// </summary>
    public void ShowCoins(int coins)
    {
        if (CoinsText is not null)
        {
            CoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

}
