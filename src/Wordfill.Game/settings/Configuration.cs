namespace Wordfill.Game;

/// <summary>
/// The game's constants and language lists. Every list getter builds a new list, so a caller
/// may change what it got without touching anybody else.
/// </summary>
public static class Configuration
{
    public static readonly int CoinsNeededForAHint = 60;
    public static readonly int RewardStar = 3;
    public static readonly int CoinsForVideo = 30;
    public static readonly int StartCoinsAmount = 140;
    public static readonly bool UseUpperCaseOnTiles = true;
    public static readonly bool DebugBackground = true;
    public static readonly int AdTypeDefault = 8;
    public static readonly string ExtraVersionInfo = "M";

    // Identifiers of the product at the stores and the ad service: build settings, not secrets.
    public static readonly string BundleNameAndroid = "com.wordfill.game";
    public static readonly string ITunesId = "0000000000";
    public static readonly string ADS_GAMEID_ANDROID = "0000000";

    // The pages the game links to: build settings, on a reserved domain until the real pages exist.
    public static readonly string PrivacyPolicyAddress = "https://wordzorvik.example/privacy";
    public static readonly string TermsAddress = "https://wordzorvik.example/terms";
    public static readonly string FacebookAddress = "https://wordzorvik.example/facebook";
    public static readonly string TwitterAddress = "https://wordzorvik.example/twitter";
    public static readonly string AndroidStoreAddress = "https://wordzorvik.example/store/" + BundleNameAndroid;
    public static readonly string TextLinkPrivacyPolicyAddress = "https://wordzorvik.example/privacy-policy";
    public static readonly string TextLinkTermsAddress = "https://wordzorvik.example/terms-of-service";

    private static readonly string[] systemLanguagesInOrder =
    [
        "en", "cy", "kw", "nl", "da", "fo", "is", "fy", "frbr", "fr", "gd", "ga", "de", "es", "it", "pt",
        "af", "sv", "nb", "fi", "sk", "cs", "pl", "hu", "hr", "tr", "ro", "ru", "el", "bg", "ca", "uk",
        "id", "sl", "et", "sq", "gl", "mk", "eu", "kk", "sr", "lv", "az", "ms", "be",
    ];

    private static readonly string[] languagesWithMeanings =
    [
        "fy", "cy", "kw", "engv", "frbr", "de", "fr", "is", "gd", "ga", "es", "it", "pt", "af", "sv", "nb",
        "fi", "pl", "sk", "cs", "hu", "hr", "tr", "ro", "ru", "el", "bg", "ca", "uk", "id", "sl", "et",
        "sq", "gl", "mk", "eu", "kk", "sr", "lv", "az", "ms", "be",
    ];

    // "ms" stands twice; only membership is ever asked.
    private static readonly string[] less3LetterWords =
    [
        "it", "pt", "fi", "es", "engv", "sk", "cs", "pl", "hr", "tr", "ro", "hu", "ru", "el", "bg", "ca",
        "uk", "ms", "id", "et", "sq", "gl", "mk", "eu", "kk", "sr", "lv", "az", "ms", "be",
    ];

    /// <summary>The 45 offered interface languages in picker order; the argument is not read.</summary>
    public static List<string> AvailableSystemLanguagesInOrder(string? languageCode = null) => [.. systemLanguagesInOrder];

    public static List<string> AvailableSystemLanguages => [.. systemLanguagesInOrder];

    /// <summary>The 46 offered word languages: the interface list with Manx right after Frisian.</summary>
    public static List<string> AvailableGameLanguagesInOrder(string? languageCode = null) => AvailableGameLanguages;

    public static List<string> AvailableGameLanguages
    {
        get
        {
            var list = new List<string>(systemLanguagesInOrder);
            list.Insert(list.IndexOf("fy") + 1, "engv");
            return list;
        }
    }

    public static List<string> LanguagesWithMeanings() => [.. languagesWithMeanings];

    public static List<string> LanguagesEasier() => [];

    public static List<string> LanguageWithLess3LetterWords => [.. less3LetterWords];

    public static bool LanguageHasMeaning(string? languageCode) =>
        languageCode is not null && Array.IndexOf(languagesWithMeanings, languageCode) >= 0;
}
