/*
 * Rewards a finished level, plays the level-completed panel and leads on to the next level.
 * StoreLevelCompletion has to run first, because the panel shows the coins, rewards, mission and
 * word count it leaves in fields. StartLevelCompletedAnimation then resets the panel, picks one of
 * four variants and starts its timeline beside coroutines that wait out fixed delays, so timeline
 * and delays must be tuned together. GameOverAnimationsCompleteded unlocks the buttons, and
 * PressedNextButton closes the panel and lets TransformToNextLevel build the next level.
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

// The level-completed screen: the rewards stored with the completion, the panel in its four variants, the words
// with their meanings, the Next button and the road to the next level.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>Seconds from the panel showing until Next works, by variant (normal, chapter, mission, both).</summary>
    public static readonly float[] AnimationsCompletedAt = [3.12f, 6.2f, 5f, 8.3f];

    /// <summary>
    /// The three colours the mission stamp can take; StartLevelCompletedAnimation picks one by the
    /// mission's id.
    /// </summary>
    public static readonly Color missionRedColor = new(0.92f, 0.144f, 0.218f, 1f);
    public static readonly Color missionGreenColor = new(0f, 0.85098f, 0.184314f, 1f);
    public static readonly Color missionBlueColor = new(0.4235f, 0.3882f, 0.81568f, 1f);

    /// <summary>Panel units of the words layout to canvas units: the interface canvas's table unit.</summary>
    public static readonly float WordsPanelUnit = LayoutTables.InterfaceUnit;

    /// <summary>The words panel sits this much higher than its table place, over the card's middle.</summary>
    public const float WordsPanelRaise = 60f;

    public GameObject? GameOverMenu;
    public GameObject? GameOverCard;
    public Label? GameOverCompletedText;
    public Image? GameOverBeams;
    public GameObject? GiftParentTransform;
    public Image? GiftTop;
    public Image? GiftBottom;
    public GameObject? ProgressBarParent;
    public Image? ProgressBarGreen;
    public Image? ProgressBarGiftIcon;
    public Label? GameOverProgressText;
    public RoundedPanel? PercentageParent;
    public Label? PercentageText;
    public GameObject? ScoreParentGameOver;
    public Label? ScoreTextGameOver;
    public Label? ScoreDescriptionGameOver;
    public CountUp? ScoreGameOverCountUp;
    public Image? GameOverStamp;
    public Label? UpperStampText;
    public Label? MiddleStampText;
    public Label? LowerStampText;
    public UiParticles? GameOverStampImpactParticles;
    public Label? GameOverCoinsEarnedLabel;
    public GameObject? GameOverCoinsParent;
    public Image[] GameOverCoins = [];
    public UiMover[] GameOverCoinsMoveScripts = [];
    public GameObject? LevelCompletedParticleParent;
    public UiParticles? LevelCompletedParticle;
    public GameObject? CoinsParticleParent;
    public UiParticles? CoinsParticle;
    public Button? MeaningButton;
    public Label? MeaningButtonText;
    public Image? GameOverTransparentPanelImage;
    public Image? GameOverAppNameLogo;
    public Image? GameOverCurtain;
    public Image? GameOverHintCoinImage;
    public Image? CoinsRewardImage;
    public GameObject? WordsAndMeaningParent;
    /// <summary>
    /// Four entries here, in LettersWords and in Explanations, one per row the words panel can
    /// show; FillWordsPanel indexes all three with the same row.
    /// </summary>
    public Image?[] WordFrames = new Image?[4];
    public Label[][] LettersWords = [[], [], [], []];
    public Label?[] Explanations = new Label?[4];
    public Timeline? GameOverInNormalDirector;
    public Timeline? GameOverInChapterCompletedDirector;
    public Timeline? GameOverInMissionCompletedDirector;
    public Timeline? GameOverInMissionAndChapterCompletedDirector;
    public Timeline? GameOverOutDirector;

    /// <summary>
    /// The panel's variant: 1 normal, 2 chapter, 3 mission, 4 both. AnimationsCompletedAt is
    /// indexed with this value minus one.
    /// </summary>
    public int CurentGameOverMenuState;
    /// <summary>
    /// Makes SetupUIGameOverNormalPositions run the first time the panel is shown and not again.
    /// </summary>
    public bool didSetGameOverPosition;
    public bool canTapToContinue;

    /// <summary>What the completion stored, for the panel to show: the book, the coins before it, both rewards and the mission.</summary>
    public CurrentLevelAndBookInfo? completedBookInfo;
    /// <summary>
    /// The wallet before either reward, from which the panel's coin counter starts.
    /// </summary>
    public int coinsBeforeRewards;
    public int completedBookReward;
    public int completedMissionReward;
    public Mission? completedMission;
    /// <summary>
    /// The word total without this level's words; the score label shows it until the count-up
    /// starts.
    /// </summary>
    public int wordsPlayedBeforeCompletion;

    /// <summary>The words panel's place and scale, and the panel's size in panel units.</summary>
    private Vector2 wordsPanelAt;
    private float wordsPanelScale = 1f;

    /// <summary>
    /// Stores the completion and what it earns together: the book reward is written unflushed and goes to disk with the
    /// completed mark; the mission is counted and paid in the same frame. A kill during the panel loses nothing, and a
    /// restart starts the following level, so nothing is paid twice.
    /// </summary>
    private void StoreLevelCompletion(Level level, string code)
    {
        var info = LevelHelper.Instance.GetCurrentLevelAndBookInfo(level.Number, selectedSuperMode);
        completedBookInfo = info;
        var wallet = ScoreManager.Instance;
        // Read before anything is added. The rewards are in the wallet long before the panel
        // counts them, so the panel cannot take its starting value from there.
        coinsBeforeRewards = wallet.GetCurrentCurrency();
        // A book pays on its last level; any other level earns 0 and leaves the wallet untouched
        // here.
        completedBookReward = info.LevelInfo.IsBookLast ? info.BookInfo.RewardAmount : 0;
        if (completedBookReward > 0)
        {
            wallet.AddCurrentCurrency(completedBookReward, save: false);
        }
        Level.SetCurrentLevelAsCompleted(level, code);
        var missions = MissionsHelper.Instance;
        // Must be read before CompletedALevel adds this level's words to the total.
        wordsPlayedBeforeCompletion = missions.numberOfWordsPlayed;
        missions.CompletedALevel(level.Mode, level.NumberOfWords);
        completedMission = missions.NowCompletedMission;
        completedMissionReward = missions.PayNowCompletedMission();
    }

    /// <summary>
    /// Plays the whole panel as one coroutine. It needs a current level and the GameOverMenu
    /// object, and it sets the panel's parts back to their starting look before anything moves,
    /// because they keep what the previous level left on them.
    /// </summary>
    private IEnumerator StartLevelCompletedAnimation(float delayBeams, float delayStarUp, float delayBannerUp)
    {
        // Set before the wait, so the back button cannot leave the level between the last word and
        // the panel.
        shouldNotUseBackButton = true;
        var level = currentLevel!;
        var code = SettingsHelper.Instance.SystemLanguageString;
        var texts = LocalizationHelper.Instance;
        SetText(ScoreTextGameOver, wordsPlayedBeforeCompletion.ToString(CultureInfo.InvariantCulture));
        SetText(ScoreDescriptionGameOver, texts.GetWisdomTranslationUpper());
        if (GameOverLevelText is not null)
        {
            // The underscore in the translated text stands for the level number, so "Level _
            // completed" with level 12 reads "LEVEL 12 COMPLETED". Upper case follows the language
            // that actually serves the text.
            GameOverLevelText.Text = TextCase.ToUpperFor(texts.Translate("levelxcompleted").Replace("_", level.Number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), texts.CodeServing("levelxcompleted"));
        }
        // A last word with stars gets 0.4 seconds more before the panel covers the board.
        yield return new WaitForSeconds(isLastWordWithStars ? 1.4f : 1f);

        PlayLevelCompleted();
        GameUI?.SetActive(false);
        GameOverMenu?.SetActive(true);
        // A return to the start screen faded the panel and let touches through it.
        SetGameOverAlpha(1f);
        SetGameOverTakesTouches(true);
        // Meanings are shown when the game language has them and there is exactly one entry per
        // word. The length check is what lets FillWordsPanel index meaningWords by row.
        var hasMeaning = Configuration.LanguageHasMeaning(SettingsHelper.Instance.GameLanguageString)
            && level.meaningWords is { } meanings && meanings.Length == level.puzzleWords.Length;
        if (MeaningButtonText is not null)
        {
            MeaningButtonText.Text = "<u>" + texts.TranslateUpper(hasMeaning ? "watchwordsandmeanings" : "watchwords") + "</u>";
        }
        if (MeaningButton is not null)
        {
            // Present but not clickable until GameOverAnimationsCompleteded turns it on.
            MeaningButton.Interactable = false;
            MeaningButton.GameObject.SetActive(true);
        }
        // The words are filled in now and then hidden, so PressedShowWordsAndMeanings has nothing
        // to do but switch the panel on.
        FillWordsPanel(level, hasMeaning);
        WordsAndMeaningParent?.SetActive(false);
        SetupCompletedBy(level.Number);

        // Looks the book up again if no completion was stored.
        var info = completedBookInfo ?? LevelHelper.Instance.GetCurrentLevelAndBookInfo(level.Number, selectedSuperMode);
        var mission = completedMission;
        if (mission is not null)
        {
            SetText(UpperStampText, texts.TranslateUpper("mission"));
            SetText(MiddleStampText, texts.TranslateUpper("completed"));
            SetText(LowerStampText, TextCase.ToUpperFor(texts.Translate("MissionsWords").Replace("_", mission.CompletedValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), texts.CodeServing("MissionsWords")));
        }
        // Gift indexes 0 to 2 map to the sprites SmallGift1 to SmallGift3; any other index leaves
        // the icon as it was.
        if (ProgressBarGiftIcon is not null && info.BookInfo.GiftIndex is >= 0 and <= 2)
        {
            ProgressBarGiftIcon.Sprite = Art?.Get(SceneArt.SceneAtlas, "SmallGift" + (info.BookInfo.GiftIndex + 1).ToString(CultureInfo.InvariantCulture));
        }
        var bookId = info.BookInfo.BookId;
        // Book ids count from 100000 or from 1000, and the index is what remains: 100005 gives 5
        // and 1072 gives 72.
        var bookIndex = bookId >= 100000 ? bookId - 100000 : bookId - 1000;
        var name = TextCase.ToUpperFor(texts.BookName(bookId), texts.BookNamesCode);
        // Books from index 72 get two extra blanks after the name in the progress text; the
        // completed text trims them off again.
        if (bookIndex >= 72)
        {
            name += "  ";
        }
        var nameWithBlank = name + " ";
        // The index is zero-based, so it equals the levels of the book done before this one. For
        // the fifth level of 20 the text goes from "4 / 20" to "5 / 20".
        var index = info.indexOfLevelWithinBook;
        var levels = info.BookInfo.NumberOfLevels;
        var chapter = texts.TranslateUpper("chapter") + " " + nameWithBlank;
        var progressText = chapter + index.ToString(CultureInfo.InvariantCulture) + " / " + levels.ToString(CultureInfo.InvariantCulture);
        var newProgressText = chapter + (index + 1).ToString(CultureInfo.InvariantCulture) + " / " + levels.ToString(CultureInfo.InvariantCulture);

        if (GameOverNextButton is not null)
        {
            GameOverNextButton.Interactable = false;
        }
        if (GameOverCompletedText is not null)
        {
            GameOverCompletedText.Text = "";
            GameOverCompletedText.Transform.LocalScale = Vector2.Zero;
            GameOverCompletedText.GameObject.SetActive(false);
        }
        if (CoinsRewardImage is not null)
        {
            CoinsRewardImage.Transform.LocalScale = Vector2.Zero;
            CoinsRewardImage.Alpha = 1f;
        }
        if (UICanvas?.GetComponent<Canvas>() is { } canvas)
        {
            // Puts the interface above the tiles, which draw at up to 11, and above the sparks at
            // 12.
            canvas.SortingOrder = 20;
        }
        GameOverMenu!.Transform.LocalScale = Vector2.One;
        ScaleOf(GameOverLevelText, Vector2.One);
        StartCoroutine(StartLevelsCompletionParticles(0.4f));
        ScaleOf(GameOverAppNameLogo, Vector2.Zero);
        if (ProgressBarParent is not null)
        {
            ProgressBarParent.Transform.LocalScale = Vector2.Zero;
            ProgressBarParent.SetActive(true);
        }
        ScaleOf(GameOverNextButton, Vector2.Zero);
        ScaleOf(MeaningButton, Vector2.Zero);
        // The bar counts as full at 0.98. Multiplying by the float first avoids an integer
        // division: index 4 of 20 levels starts at 0.196 and ends at 0.245.
        var startValue = index * 0.98f / levels;
        if (ProgressBarGreen?.GetComponent<ProgressScript>() is { } progress)
        {
            progress.SetProgress(startValue);
        }
        SetText(GameOverProgressText, progressText);
        if (GameOverTransparentPanelImage is not null)
        {
            GameOverTransparentPanelImage.Alpha = 0f;
        }
        GameOverBeams?.GameObject.SetActive(false);
        GameOverCurtain?.GameObject.SetActive(false);
        GameOverStamp?.GameObject.SetActive(false);
        GameOverHintCoinImage?.GameObject.SetActive(false);
        if (GameOverCoinsEarnedLabel is not null)
        {
            GameOverCoinsEarnedLabel.Transform.LocalScale = Vector2.Zero;
            GameOverCoinsEarnedLabel.GameObject.SetActive(false);
        }
        // These locks hold while the animations run; GameOverAnimationsCompleteded releases them
        // together.
        shouldNotOpenChapters = true;
        shouldNotOpenShop = true;
        shouldNotOpenSettings = true;
        shouldNotUseBackButton = true;
        shouldNotOpenMissions = true;
        GameOverLevelText?.GameObject.SetActive(true);
        GiftParentTransform?.SetActive(false);
        if (GiftTop?.RectTransform is { } lid)
        {
            // The lid goes back to its closed height, as an earlier gift may have left it open.
            lid.AnchoredPosition = lid.AnchoredPosition with { Y = CompletedBuilder.GiftLidClosedY };
        }
        // OnGameOverDirectorStopped hides the score after the chapter and mission variants, so it
        // has to be switched on again for each level.
        ScoreParentGameOver?.SetActive(true);
        ScaleOf(ScoreParentGameOver, Vector2.One);
        if (!didSetGameOverPosition)
        {
            didSetGameOverPosition = true;
            SetupUIGameOverNormalPositions();
        }
        var endValue = (index + 1) * 0.98f / levels;

        var words = level.NumberOfWords;
        // This total already contains the level's words, added when the completion was stored.
        var total = MissionsHelper.Instance.numberOfWordsPlayed;
        var isBookLast = info.LevelInfo.IsBookLast;
        // A mission decides between the first and second pair, the last level of a book between
        // the members of a pair.
        CurentGameOverMenuState = (mission is not null, isBookLast) switch
        {
            (false, false) => 1,
            (false, true) => 2,
            (true, false) => 3,
            _ => 4,
        };
        // The two rewards are counted one after the other. With 100 coins, a book reward of 25 and
        // a mission reward of 50, the counter runs from 100 to 125 and then from 125 to 175.
        var afterBook = coinsBeforeRewards + completedBookReward;
        var afterMission = afterBook + completedMissionReward;
        var (countDelay, countStep) = CurentGameOverMenuState switch
        {
            1 => (0.9f, 0.4f),
            2 => (0.6f, 0.25f),
            3 => (1.15f, 0.32f),
            _ => (0.85f, 0.32f),
        };
        // Counts this level's words onto the earlier total: with 120 words after a level of 4, it
        // starts at 116 and adds 4.
        ScoreGameOverCountUp?.StartCounter(countDelay, countStep, 1.1f, total - words, words);
        StartCoroutine(StartProgressBarAnimationAfterDelay(1.4f, startValue, endValue, newProgressText));
        if (CurentGameOverMenuState != 1)
        {
            // Indexes other than 0 and 1 all use the third atlas.
            var atlas = info.BookInfo.GiftIndex switch { 0 => "GiftsAtlas1", 1 => "GiftsAtlas2", _ => "GiftsAtlas3" };
            if (GiftTop is not null)
            {
                GiftTop.Sprite = Art?.Get(atlas, "deksel");
            }
            if (GiftBottom is not null)
            {
                GiftBottom.Sprite = Art?.Get(atlas, "doos");
            }
        }
        // The chapter part: the gift, the beams and the flying coins. Its delays count from this
        // point, when the timeline starts too.
        if (CurentGameOverMenuState is 2 or 4)
        {
            if (GiftParentTransform is not null)
            {
                GiftParentTransform.Transform.LocalScale = Vector2.Zero;
                GiftParentTransform.SetActive(true);
            }
            GameOverBeams?.GameObject.SetActive(true);
            if (GameOverCompletedText is not null)
            {
                GameOverCompletedText.GameObject.SetActive(true);
                // The padded book name is trimmed before it replaces the underscore, so no stray
                // blanks land in the middle of the sentence.
                GameOverCompletedText.Text = TextCase.ToUpperFor(texts.Translate("completedplaceholder").Replace("_", name.TrimEnd(), StringComparison.Ordinal), texts.CodeServing("completedplaceholder")).Trim();
            }
            StartCoroutine(CoinsFlyToTop(4f));
            StartCoroutine(PlaySoundAfterDelay("coins", 4.32f));
            StartCoroutine(PlaySoundAfterDelay("medal", 2.55f));
            StartCoroutine(StopLevelCompletedParticles(3.6f));
            // Starts 0.3 seconds after the first coin sets off.
            StartCoroutine(WaitAndStartCounter(4.3f, coinsBeforeRewards, afterBook, 3));
        }
        if (CurentGameOverMenuState is 3 or 4)
        {
            // Variants 3 and 4 arise only when a mission is present, so it cannot be null here.
            var id = mission!.ID;
            if (GameOverStamp is not null)
            {
                // Ids outside both groups get the blue stamp.
                GameOverStamp.Color = id is "100" or "105" or "107" ? missionRedColor : id is "101" or "103" or "108" ? missionGreenColor : missionBlueColor;
                GameOverStamp.Transform.LocalScale = Vector2.Zero;
                GameOverStamp.GameObject.SetActive(true);
            }
            if (GameOverCoinsEarnedLabel is not null)
            {
                GameOverCoinsEarnedLabel.Text = "+" + mission.RewardCoins.ToString(CultureInfo.InvariantCulture) + " " + texts.TranslateUpper("coins");
                GameOverCoinsEarnedLabel.GameObject.SetActive(true);
            }
            if (CurentGameOverMenuState == 3 && GameOverCompletedText is not null)
            {
                GameOverCompletedText.Transform.LocalScale = Vector2.Zero;
            }
            // When a chapter is completed as well, the gift plays first and the stamp follows 2.6
            // seconds later: the woosh moves from 3.46 to 6.06, the hit from 3.64 to 6.24 and the
            // impact from 3.71 to 6.31. The coin sound and the counter have their own times below.
            var shift = CurentGameOverMenuState == 3 ? 0f : 2.6f;
            StartCoroutine(PlaySoundAfterDelay("woosh", 3.46f + shift));
            StartCoroutine(PlaySoundAfterDelay("hitstamp", 3.64f + shift));
            StartCoroutine(PlayParticlesAfterDelay("impact", 3.71f + shift));
            StartCoroutine(PlaySoundAfterDelay("coins", CurentGameOverMenuState == 3 ? 4.6f : 7.1f));
            // Starts from the coins after the book reward, so in the combined variant it continues
            // where the first count ended.
            StartCoroutine(WaitAndStartCounter(CurentGameOverMenuState == 3 ? 4.68f : 7.1f, afterBook, afterMission, 3));
        }
        if (CurentGameOverMenuState == 4)
        {
            // Takes the chapter text away at 5.5 seconds, before the stamp's first sound at 6.06.
            StartCoroutine(ChapterCompletedTextAfterDelay(5.5f));
        }
        var director = CurentGameOverMenuState switch
        {
            1 => GameOverInNormalDirector,
            2 => GameOverInChapterCompletedDirector,
            3 => GameOverInMissionCompletedDirector,
            _ => GameOverInMissionAndChapterCompletedDirector,
        };
        director?.Play();
        // The array is zero-based and the variants start at 1, so variant 4 reads the last entry
        // and unlocks after 8.3 seconds.
        StartCoroutine(GameOverAnimationsCompleteded(AnimationsCompletedAt[CurentGameOverMenuState - 1]));
    }

    /// <summary>The chapter and mission animations end on the gift or the stamp alone.</summary>
    public void OnGameOverDirectorStopped(Timeline director)
    {
        // The normal variant is left out on purpose of the check, so its score and level text stay
        // visible when its timeline stops.
        if (ReferenceEquals(director, GameOverInChapterCompletedDirector) || ReferenceEquals(director, GameOverInMissionCompletedDirector)
            || ReferenceEquals(director, GameOverInMissionAndChapterCompletedDirector))
        {
            ScoreParentGameOver?.SetActive(false);
            GameOverLevelText?.GameObject.SetActive(false);
        }
    }

    private IEnumerator ChapterCompletedTextAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        GameOverCompletedText?.GameObject.SetActive(false);
    }

    private IEnumerator CoinsFlyToTop(float delay)
    {
        yield return new WaitForSeconds(delay);
        GameOverCoinsParent?.SetActive(true);
        var random = EngineServices.Random;
        var d = 0f;
        // At most 15 coins fly. The movers are read at the same index, so GameOverCoinsMoveScripts
        // needs an entry for every coin used.
        for (var i = 0; i < Math.Min(15, GameOverCoins.Length); i++)
        {
            var coin = GameOverCoins[i];
            coin.GameObject.SetActive(true);
            // Picks one of the numbered coin pictures at random; if the atlas gives none, the coin
            // keeps the picture it has.
            coin.Sprite = Art?.Get("CoinsAtlas", (random.Range(0, 8) + 1).ToString(CultureInfo.InvariantCulture)) ?? coin.Sprite;
            if (coin.RectTransform is { } place)
            {
                // Spreads the starting places sideways and leaves the height alone, so the coins
                // do not leave as one stack.
                place.AnchoredPosition = place.AnchoredPosition with { X = random.Range(-90f, 90f) };
            }
            StartCoroutine(StartCoinsFlyAfterDelay(d, GameOverCoinsMoveScripts[i], true));
            // Each coin leaves 0.023 seconds after the one before, so the fifteenth starts 0.322
            // seconds after the first.
            d += 0.023f;
        }
    }

    private IEnumerator StartCoinsFlyAfterDelay(float delay, UiMover moveScript, bool deactivate)
    {
        yield return new WaitForSeconds(delay);
        // The target is worked out when the coin leaves, not when it is queued. The random factor
        // gives a value between 600 and 720, so the coins do not move in step.
        moveScript.StartMoving(CoinCounterPosition(), EngineServices.Random.Range(250f, 300f) * 2.4f, deactivate);
    }

    /// <summary>The coin counter's icon, as a place among the flying coins.</summary>
    private Vector2 CoinCounterPosition()
    {
        // With no counter or coin parent to measure, the target is the coins' own waiting place.
        if (CoinsImage?.RectTransform is not { } icon || GameOverCoinsParent?.GetComponent<RectTransform>() is not { } coins)
        {
            return CoinStart;
        }
        // The offset between the two centres on the canvas. An icon centred at (300, 800) and a
        // parent centred at (0, 100) give (300, 700).
        return icon.CanvasRect.Center - coins.CanvasRect.Center;
    }

    private IEnumerator PlayParticlesAfterDelay(string name, float delay)
    {
        yield return new WaitForSeconds(delay);
        // Reacts to the name "impact" alone; another name waits and then does nothing.
        if (name == "impact" && GameOverStampImpactParticles is not null)
        {
            GameOverStampImpactParticles.GameObject.SetActive(true);
            GameOverStampImpactParticles.Play();
        }
    }

    private IEnumerator StartLevelsCompletionParticles(float delay)
    {
        yield return new WaitForSeconds(delay);
        // The parent is switched on before the particles are played, since they sit under an
        // object that is hidden between levels.
        LevelCompletedParticleParent?.SetActive(true);
        LevelCompletedParticle?.Play();
    }

    private IEnumerator StopLevelCompletedParticles(float delay)
    {
        yield return new WaitForSeconds(delay);
        LevelCompletedParticle?.Stop();
        LevelCompletedParticleParent?.SetActive(false);
    }

    private IEnumerator StopCoinsRewardsParticles(float delay)
    {
        yield return new WaitForSeconds(delay);
        CoinsParticle?.Stop();
        CoinsParticleParent?.SetActive(false);
    }

    private IEnumerator StartProgressBarAnimationAfterDelay(float delay, float startValue, float endValue, string nwProgressText)
    {
        // Keeps the bar's target from passing its full width.
        endValue = MathF.Min(endValue, 1f);
        yield return new WaitForSeconds(delay);
        // The text changes at the moment the bar starts to move, so the new count and the growing
        // bar appear together.
        SetText(GameOverProgressText, nwProgressText);
        ProgressBarGreen?.GetComponent<ProgressScript>()?.StartProgressAnimation(startValue, endValue);
    }

    private IEnumerator GameOverAnimationsCompleteded(float delay)
    {
        // The delay is the variant's entry in AnimationsCompletedAt. Until it has passed, Next,
        // the words button, the back button and the other menus stay locked.
        yield return new WaitForSeconds(delay);
        if (MeaningButton is not null)
        {
            MeaningButton.Interactable = true;
        }
        if (GameOverNextButton is not null)
        {
            GameOverNextButton.Interactable = true;
        }
        // The next level's background, if it is new, is painted on a worker while the panel is read, not on the
        // frame that builds the level.
        if (currentLevel is not null)
        {
            AssetProvider?.BackgroundImage(LevelHelper.Instance.GetBackgroundIndexForLevel(currentLevel.Number + 1, selectedSuperMode))?.Atlas.PaintAhead();
        }
        shouldNotOpenChapters = false;
        shouldNotOpenShop = false;
        shouldNotOpenSettings = false;
        shouldNotUseBackButton = false;
        shouldNotOpenMissions = false;
        if (LevelsText is not null)
        {
            // The level text stays shrunk while the panel is up; ShowHideAllPlayItems brings it
            // back to full size.
            LevelsText.Transform.LocalScale = Vector2.Zero;
        }
    }

    /// <summary>The meaning shown for a word: its stored meaning, else the word list's, else "no meaning".</summary>
    public string GetMeaningWord(string word, string? meaning)
    {
        var texts = LocalizationHelper.Instance;
        // A stored meaning wins over the word list. A lone question mark means that no meaning is
        // known, in the stored text as well as in the list.
        if (!string.IsNullOrEmpty(meaning))
        {
            return meaning == "?" ? texts.Translate("nomeaning") : meaning;
        }
        var found = LevelHelper.Instance.FindWordTranslation(word);
        return string.IsNullOrEmpty(found) || found == "?"
            ? texts.TranslateUpper("nomeaning")
            : found;
    }

    /// <summary>
    /// The x of a letter in panel units. Letters stand 84 apart, roughly centred on the word: the
    /// last letter of a four-letter word, index 3, sits at 125. Word lengths outside 3 to 6 and
    /// indexes outside the word give 0.
    /// </summary>
    public static float XPositionForLetterInExplanation(int index, int wordLength)
    {
        float[]? xs = wordLength switch
        {
            3 => [-86f, -2f, 82f],
            4 => [-127f, -43f, 41f, 125f],
            5 => [-170f, -86f, -2f, 82f, 166f],
            6 => [-211f, -127f, -43f, 41f, 125f, 209f],
            _ => null,
        };
        return xs is not null && index >= 0 && index < xs.Length ? xs[index] : 0f;
    }

    /// <summary>
    /// The y of a row of letters in panel units, for three or four rows. Meanings need room beneath
    /// each word, so three rows stand 168 apart with them and 128 without. Other row counts and
    /// rows out of range give 0.
    /// </summary>
    public static float YPositionForLetterInExplanation(bool hasMeaning, int row, int totalNumberOfRows)
    {
        float[]? ys = (totalNumberOfRows, hasMeaning) switch
        {
            (3, true) => [176f, 8f, -160f],
            (3, false) => [136f, 8f, -120f],
            (4, true) => [256f, 100f, -57f, -214f],
            (4, false) => [186f, 58f, -70f, -198f],
            _ => null,
        };
        return ys is not null && row >= 0 && row < ys.Length ? ys[row] : 0f;
    }

    /// <summary>The words panel's scale and place by word count, meanings and screen class.</summary>
    public static (float Scale, float Y) WordsPanelPlacement(int words, bool hasMeaning, LevelHelper.ScreenType screen)
    {
        // The screen class picks the column and the words and meanings pick the row. Three words
        // with meanings on a regular phone read column 1, a scale of 1.2 and a y of -100. The last
        // column also serves screen classes not named here.
        var column = screen switch
        {
            LevelHelper.ScreenType.ShortPhone => 0,
            LevelHelper.ScreenType.RegularPhone => 1,
            LevelHelper.ScreenType.UltraLongPhone or LevelHelper.ScreenType.UltraLongPhoneBezel => 2,
            LevelHelper.ScreenType.ShortTablet => 3,
            _ => 4,
        };
        (float, float)[] row = (words, hasMeaning) switch
        {
            (4, true) => [(0.65f, -90f), (1f, -125f), (1.2f, -170f), (0.9f, -105f), (1.1f, -160f)],
            (4, false) => [(0.8f, -120f), (1.1f, -125f), (1.25f, -150f), (0.95f, -90f), (1.2f, -110f)],
            (3, true) => [(0.8f, -90f), (1.2f, -100f), (1.3f, -135f), (1.1f, -90f), (1.2f, -124f)],
            _ => [(1f, -100f), (1.2f, -90f), (1.3f, -120f), (1f, -90f), (1.1f, -110f)],
        };
        return row[column];
    }

    private void FillWordsPanel(Level level, bool hasMeaning)
    {
        // The panel has four rows of labels, so further words are not shown.
        var rows = Math.Min(level.puzzleWords.Length, 4);
        (wordsPanelScale, var c) = WordsPanelPlacement(rows, hasMeaning, mScreenType);
        // The table value is converted from panel units first; the raise is already in canvas
        // units and is added unscaled.
        wordsPanelAt = new Vector2(0f, (c * WordsPanelUnit) + WordsPanelRaise);
        if (WordsAndMeaningParent is not null)
        {
            WordsAndMeaningParent.Transform.LocalScale = new Vector2(wordsPanelScale);
            if (WordsAndMeaningParent.GetComponent<RectTransform>() is { } panel)
            {
                panel.AnchoredPosition = wordsPanelAt;
            }
        }
        // Each frame sits 4 or 5 units above the y of its letters, so these tables and
        // YPositionForLetterInExplanation have to change together. Fewer than three rows use the
        // three-row values.
        float[] frameYs = (rows, hasMeaning) switch
        {
            (4, true) => [261f, 104f, -53f, -210f],
            (4, false) => [190f, 62f, -66f, -194f],
            (3, true) => [180f, 12f, -156f],
            _ => [140f, 12f, -116f],
        };
        // Meanings lie 73 to 79 units below the letters of their row.
        float[] meaningYs = rows == 4 ? [183f, 26f, -131f, -288f] : [97f, -71f, -239f];
        var gameCode = SettingsHelper.Instance.GameLanguageString;
        // Runs over all four rows even for a shorter level, because the unused ones may still show
        // words of an earlier level.
        for (var r = 0; r < 4; r++)
        {
            var frame = WordFrames[r];
            var letters = LettersWords[r];
            var explanation = Explanations[r];
            if (r >= rows)
            {
                if (frame is not null)
                {
                    frame.Sprite = null;
                    frame.GameObject.SetActive(false);
                }
                foreach (var t in letters)
                {
                    t.Text = "";
                }
                HideText(explanation);
                continue;
            }
            var word = level.puzzleWords[r] ?? "";
            var length = word.Length;
            if (frame is not null)
            {
                frame.GameObject.SetActive(true);
                // Frames exist for words of 3 to 6 letters, such as Word5Sprite for five; another
                // length gets no frame picture.
                frame.Sprite = length is >= 3 and <= 6 ? Art?.Get(SceneArt.SceneAtlas, "Word" + length.ToString(CultureInfo.InvariantCulture) + "Sprite") : null;
                // The width follows the 84 units between letters plus a margin of 36, so five
                // letters give 456. The size is converted to canvas units here because Place
                // converts the position alone.
                Place(frame, new Vector2(-1f, frameYs[r]), new Vector2((84f * length) + 36f, 110f) * WordsPanelUnit);
            }
            var y = YPositionForLetterInExplanation(hasMeaning, r, rows);
            for (var i = 0; i < letters.Length; i++)
            {
                var t = letters[i];
                // Labels beyond the end of the word are hidden, as the labels are reused for words
                // of every length.
                if (i < length)
                {
                    t.Text = TextCase.ToUpperFor(word.Substring(i, 1), gameCode);
                    Place(t, new Vector2(XPositionForLetterInExplanation(i, length), y), null);
                    t.GameObject.SetActive(true);
                }
                else
                {
                    t.GameObject.SetActive(false);
                }
            }
            if (explanation is null)
            {
                continue;
            }
            if (hasMeaning)
            {
                // The row is within meaningWords because hasMeaning requires one entry per word.
                explanation.Text = GetMeaningWord(word, level.meaningWords![r]);
                Place(explanation, new Vector2(0f, meaningYs[r]), null);
                explanation.GameObject.SetActive(true);
            }
            else
            {
                HideText(explanation);
            }
        }
        if (rows == 3 && hasMeaning)
        {
            EngineServices.Log.Write("can show meanings");
        }
    }

    /// <summary>An element of the words panel at a place in panel units; the panel's own scale does the rest.</summary>
    private static void Place(Graphic element, Vector2 panelPlace, Vector2? size)
    {
        if (element.RectTransform is not { } rect)
        {
            return;
        }
        rect.AnchoredPosition = panelPlace * WordsPanelUnit;
        // Without a size the element keeps the one it has, which is how letters and meanings are
        // placed.
        if (size is { } s)
        {
            rect.SizeDelta = s;
        }
    }

    private static void HideText(Label? text)
    {
        if (text is not null)
        {
            text.Text = "";
            text.GameObject.SetActive(false);
        }
    }

    private void SetupCompletedBy(int levelNumber)
    {
        var s = LevelHelper.Instance.CompletedByPercentageOfPlayers(levelNumber);
        var screen = mScreenType;
        if (screen != LevelHelper.ScreenType.ShortPhone && PercentageParent is not null && PercentageText is not null)
        {
            // A regular phone uses the narrower widths, every larger class the wide ones.
            var wide = screen != LevelHelper.ScreenType.RegularPhone;
            // The box grows in steps with the length of the text: 25 characters on a regular phone
            // give a box of 600 and a text of 560, before the conversion to canvas units and a
            // further tenth.
            var (box, text) = s.Length switch
            {
                <= 23 => wide ? (600f, 560f) : (540f, 500f),
                <= 30 => wide ? (650f, 600f) : (600f, 560f),
                <= 36 => wide ? (720f, 680f) : (650f, 600f),
                _ => wide ? (800f, 760f) : (720f, 680f),
            };
            if (PercentageParent.RectTransform is { } boxRect && PercentageText.RectTransform is { } textRect)
            {
                boxRect.SizeDelta = boxRect.SizeDelta with { X = box * WordsPanelUnit * 1.1f };
                textRect.SizeDelta = textRect.SizeDelta with { X = text * WordsPanelUnit * 1.1f };
            }
        }
        ScaleOf(PercentageParent, Vector2.Zero);
        // A short phone does not show the percentage, and neither does a level without a text for
        // it.
        if (string.IsNullOrEmpty(s) || screen == LevelHelper.ScreenType.ShortPhone)
        {
            SetText(PercentageText, "");
            PercentageParent?.GameObject.SetActive(false);
            return;
        }
        SetText(PercentageText, s);
        PercentageParent?.GameObject.SetActive(true);
    }


    public void PressedShowWordsAndMeanings()
    {
        if (GameOverTransparentPanelImage is not null)
        {
            GameOverTransparentPanelImage.Alpha = 0.38f;
        }
        // A second press while the words are showing stops here, so neither the sound nor the
        // switching is repeated.
        if (WordsAndMeaningParent is { ActiveSelf: true })
        {
            return;
        }
        PlayButtonPressed();
        // Everything that shares the card's middle with the words is switched off. The Next button
        // is left alone, as it is the way on from the words.
        GameOverLevelText?.GameObject.SetActive(false);
        GameOverCompletedText?.GameObject.SetActive(false);
        ScoreParentGameOver?.SetActive(false);
        GiftParentTransform?.SetActive(false);
        ScaleOf(GameOverAppNameLogo, Vector2.Zero);
        GameOverBeams?.GameObject.SetActive(false);
        GameOverCoinsEarnedLabel?.GameObject.SetActive(false);
        GameOverStamp?.GameObject.SetActive(false);
        GameOverStampImpactParticles?.Stop();
        GameOverStampImpactParticles?.GameObject.SetActive(false);
        WordsAndMeaningParent?.SetActive(true);
        MeaningButton?.GameObject.SetActive(false);
        ProgressBarParent?.SetActive(false);
        PercentageParent?.GameObject.SetActive(false);
    }

    public void PressedNextButton()
    {
        if (GameOverTransparentPanelImage is not null)
        {
            GameOverTransparentPanelImage.Alpha = 0.23828125f;
        }
        // Goes on only with the completed panel up, no shop over it and Next unlocked. A press
        // during the animations therefore ends here.
        if (ShopMenu is { ActiveSelf: true } || !gameIsPlayingLevelCompletedAnimations || GameOverMenu is not { ActiveSelf: true }
            || GameOverNextButton is not { Interactable: true })
        {
            return;
        }
        TilesHolder?.SetActive(false);
        if (TilesHolder is not null)
        {
            TilesHolder.Transform.LocalScale = Vector2.One;
        }
        GameOverBeams?.GameObject.SetActive(false);
        // The normal variant keeps its progress bar and percentage on screen while the exit
        // animation plays.
        if (CurentGameOverMenuState != 1)
        {
            ProgressBarParent?.SetActive(false);
            PercentageParent?.GameObject.SetActive(false);
        }
        if (CurentGameOverMenuState == 4)
        {
            GiftParentTransform?.SetActive(false);
        }
        // Coins caught in flight are stopped and put back at their starting place, so the next
        // chapter reward finds them there.
        foreach (var coin in GameOverCoins.Take(16))
        {
            if (coin.RectTransform is { } place)
            {
                place.AnchoredPosition = CoinStart;
            }
            if (coin.GetComponent<UiMover>() is { } mover)
            {
                mover.IsMoving = false;
            }
        }
        GameOverCoinsParent?.SetActive(false);
        LevelCompletedParticle?.Stop();
        LevelCompletedParticleParent?.SetActive(false);
        CoinsParticle?.Stop();
        CoinsParticleParent?.SetActive(false);
        GameOverStampImpactParticles?.GameObject.SetActive(false);
        // Turned off at once, so a second tap fails the check above and cannot start another
        // transition.
        GameOverNextButton.Interactable = false;
        // The sound belongs to the path without a rating prompt. Without an AdManager no prompt is
        // due.
        if (currentLevel is not null && AdManager?.GetRateInfo(currentLevel.Number).ShowRate == true)
        {
            ShowRateForced();
        }
        else
        {
            PlayStartNextLevelButton();
        }
        // Runs whether or not the prompt was opened, so the next level is prepared without waiting
        // for an answer.
        GameOverMenuAnimationsEnded();
    }

    /// <summary>Where the flying coins wait: over the gift, which the layout places.</summary>
    public Vector2 CoinStart => coinStart;

    /// <summary>
    /// Starts at the builder's default place until the layout sets another.
    /// </summary>
    private Vector2 coinStart = CompletedBuilder.Hero;

    /// <summary>The store rating prompt: the game's own dialog everywhere but iOS, where a due prompt is dropped.</summary>
    public void ShowRateForced()
    {
        if (EngineServices.Device.Platform != RuntimePlatform.IPhonePlayer)
        {
            RatePrompt?.Open();
        }
    }

    private void GameOverMenuAnimationsEnded()
    {
        SetText(LevelsText, "");
        TilesHolder?.SetActive(false);
        // The exit animation is not wired to the menus' lock: hold them until the next wired one stops.
        menusHeldUntilAnAnimationStops = true;
        GameOverOutDirector?.Play();
        // Started together with the exit animation, not after it; the waits in the coroutine give
        // the animation its time.
        StartCoroutine(TransformToNextLevel());
    }

    /// <summary>
    /// Takes the same road to the next level without playing the exit animation.
    /// </summary>
    public void StartTransformToNextLevel() => StartCoroutine(TransformToNextLevel());

    /// <summary>
    /// Hides the panel 0.46 seconds after the start, builds the level, and clears the completed
    /// flag 0.1 seconds later. The flag therefore still stands while PrepareNewLevel runs, and code
    /// called from there sees it set.
    /// </summary>
    private IEnumerator TransformToNextLevel()
    {
        yield return new WaitForSeconds(0.26f);
        canTapToContinue = false;
        yield return new WaitForSeconds(0.2f);
        GameOverMenu?.SetActive(false);
        WordsAndMeaningParent?.SetActive(false);
        // The play interface comes back before the level is prepared, so its objects are active
        // when PrepareNewLevel fills them.
        ShowHideAllPlayItems(true);
        PrepareNewLevel();
        yield return new WaitForSeconds(0.1f);
        gameIsPlayingLevelCompletedAnimations = false;
    }

    public void ShowHideAllPlayItems(bool show)
    {
        GameUI?.SetActive(show);
        if (LevelsText is not null)
        {
            // Restored for showing and hiding alike, since GameOverAnimationsCompleteded shrank it
            // to nothing.
            LevelsText.Transform.LocalScale = Vector2.One;
        }
    }

    public void PlayLevelCompleted() => Play("completedWordAudio", 0.21f);

    public void PlayMedalEarned() => Play("MedalEarnedClip", 0.62f);

    public void PlayWoosh() => Play("WhooshClip", 0.6f);

    public void PlayHitStamp() => Play("HitClip", 0.6f);

    public void PlayStartNextLevelButton() => Play("StartNextButtonClip", 0.8f);

    /// <summary>
    /// Lets callers pass panel parts that were not built; a missing label is passed over, as it is
    /// in both ScaleOf helpers.
    /// </summary>
    private static void SetText(Label? text, string value)
    {
        if (text is not null)
        {
            text.Text = value;
        }
    }

    private static void ScaleOf(Component? e, Vector2 scale)
    {
        if (e is not null)
        {
            e.Transform.LocalScale = scale;
        }
    }

    private static void ScaleOf(GameObject? o, Vector2 scale)
    {
        if (o is not null)
        {
            o.Transform.LocalScale = scale;
        }
    }
}
