using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>Which menu holds the input; the values nothing sets stay for the numbering.</summary>
public enum MenuState
{
    None = 0,
    Settings = 1,
    SettingsAndGameLanguage = 2,
    SettingsAndSystemLanguage = 3,
    SettingsAndHelp = 4,
    SettingsAndShop = 5,
    SettingsAndBackground = 6,
    SettingsAndTutorial = 7,
    SettingsAndReset = 8,
    Chapters = 9,
    ChaptersDetail = 10,
    Missions = 11,
    ShopMenu = 12,
    HintsPopup = 13,
}

// The controller's shared state: the flags that serialise play, the current level and the scene references.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller : Component
#pragma warning restore IDE1006, CS8981
{
    public const string AdTypeKey = "AdType";
    public const string RateModeKey = "RateMode";
    public const string AcceptedPrivacyPolicyKey = "AcceptedPrivacyPolicy";

    public static float kDelayPerWord = 0.079f;
    public static Vector3 playableTileOffset = new(0f, 0.7f, 0f);
    public static int AdType = Configuration.AdTypeDefault;

    public int kSTARS_PER_X_GAMES = 4;
    public float kSTARS_TIME = 50f;
    public float kSTARS_STARTS_FLICKERING_TIMELEFT = 30f;
    public float kSTARS_STARTS_FLICKERING_FAST_TIMELEFT = 10f;
    public List<int> indexesOfCorrectWords = [];

    public AdManager? AdManager;
    public AnalyticsManager? AnalyticsManager;
    public AssetProvider? AssetProvider;
    public ATTAdmissionRequest? attAdmissionRequest;
    public RatePrompt? RatePrompt;
    /// <summary>The store page the rating prompt opens, from the settings.</summary>
    public string StoreAddress = "";
    public ObjectPool? objectPool;
    public AudioSource? audioSource;
    public SceneArt? Art;

    public Level? currentLevel;
    public MenuState menuState = MenuState.None;
    public bool isWaiting;
    public bool isWaitingForPlayButton;
    public bool alreadyPressedStartMenuPlayButton;
    public bool shouldNotOpenShop;
    public bool shouldNotOpenSettings;
    public bool shouldNotUseBackButton;
    public bool shouldNotOpenMissions;
    public bool shouldNotOpenChapters;

    // The sequenced animations running now: overlapping ones must not clear each other's lock.
    private readonly HashSet<Timeline> runningDirectors = [];
    private bool menusHeldUntilAnAnimationStops;

    /// <summary>A sequenced animation runs (or the panel's unwired exit holds the menus until the next one stops).</summary>
    public bool isAnimatingAMenu => runningDirectors.Count > 0 || menusHeldUntilAnAnimationStops;
    public int popupblockmode;
    public int popupToShow;
    public bool isPlayingFingerAnimation;
    public bool gameIsOverWaitingForRestart;

    /// <summary>The level was resumed: once its board stands, the stored tiles are checked like a drop.</summary>
    public bool restoredBoardToCheck;
    public bool gameIsPlayingLevelCompletedAnimations;
    public bool rewardedAdIsAvailable;
    public bool showPrivacyPolicy;
    public bool showPrivacyPoliyAsExistingUser;
    public bool analyticsDidGoBackground;
    public DateTime analyticsStartTimeLevel = DateTime.MinValue;
    public DateTime startTimeLevel = DateTime.MinValue;
    public float flickerCountDown;
    public LevelHelper.ScreenType mScreenType;

    // The sequenced animations of this road, played on the controller's own object.
    public Timeline? StartDirector;
    public Timeline? StartOutDirector;
    public Timeline? GameInDirector;
    public Timeline? GameOutDirector;
    public Timeline? LevelTextDirector;
    public Timeline? PopupArrowDownInDirector;
    public Timeline? PopupArrowUpInDirector;
    public Timeline? PopupOutDirector;
    public Timeline? ClosePrivacyPolicyDirector;

    // Scene objects, made by the scene builder.
    public GameObject? UICanvas;
    public GameObject? GameUI;
    public GameObject? StartMenu;
    public GameObject? StartScreenParent;
    public GameObject? TilesHolder;
    public GameObject? Background;
    public GameObject? PrivacyPopup;
    public GameObject? PrivacyPopupTransparentBackground;
    public GameObject? GameOverPanel;
    public GameObject? TipPopupParent;
    public Label? TipDescription;
    public Image? TipTipImage;
    public GameObject? FingerAndTile;
    public GameObject? FireFliesParticles;
    public GameObject? coinTemplate;
    public Label? LevelsText;
    public Label? GameOverLevelText;
    public Label? LevelWordText;
    public Label? CoinsText;
    public Label? ScoreText;
    public Label? ScoreDescription;
    public Label? HintsValueText;
    public Label? PrivacyPopupTitle;
    public Label? PrivacyPopupDescription;
    public Image? LevelThunderImage;
    public Image? UnlockedFrom20Overlay;
    public Label? UnlockedFrom20Text;
    public Button? PlayButton;
    public Label? StartButtonText;
    public Button? SuperButton;
    public Label? SuperButtonText;
    public Image? SuperButtonIcon;
    public Image? SuperButtonNewIcon;
    public Label? SuperButtonNewText;
    public Button? ResetTilesButton;
    public Button? GameOverNextButton;
    public Label? GameOverNextButtonText;
    public Button? PrivacyPopupButton;
    public Label? PrivacyPopupButtonText;
    public Vector3 positionOfCoinsToFlyTo = new(1.6f, 4.45f, 0f);

    /// <summary>Every director wired to the played and stopped handlers, for the menus' lock.</summary>
    public IEnumerable<Timeline> AllDirectors =>
        new[] { StartDirector, StartOutDirector, GameInDirector, GameOutDirector, LevelTextDirector, PopupArrowDownInDirector, PopupArrowUpInDirector, PopupOutDirector, ClosePrivacyPolicyDirector }
            .OfType<Timeline>();

    /// <summary>Two world coordinates are the same place when they differ by a relative millionth.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
