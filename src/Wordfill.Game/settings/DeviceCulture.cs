/*
 * Maps a .NET culture to the engine's DeviceLanguage in two steps: Chinese is settled from the
 * full culture name, because script and region decide the variant, and everything else from the
 * language code alone. Current applies this to the current UI culture afresh at each read. A
 * culture without a match gives Unknown instead of an exception, so callers have to handle that
 * value.
 */
using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The desktop's interface culture as the device language the game maps. Norwegian of every
/// written form is Norwegian; Croatian, Serbian and Bosnian are Serbo-Croatian, as phones report them.
/// </summary>
public static class DeviceCulture
{
    public static DeviceLanguage LanguageOf(CultureInfo? culture)
    {
        // The invariant culture has an empty name and ends here together with null.
        if (culture is null || culture.Name.Length == 0)
        {
            return DeviceLanguage.Unknown;
        }
        // Lower-cased once so the ordinal comparisons below match names such as "zh-Hant-TW".
        var name = culture.Name.ToLowerInvariant();
        if (name.StartsWith("zh", StringComparison.Ordinal))
        {
            // "zh-Hant-HK" names its script, but "zh-TW" gives only a region, so the three regions
            // are listed as well. Plain "zh" and "zh-CN" fall through to Simplified.
            if (name.Contains("hant", StringComparison.Ordinal) || name is "zh-tw" or "zh-hk" or "zh-mo")
            {
                return DeviceLanguage.ChineseTraditional;
            }
            return DeviceLanguage.ChineseSimplified;
        }
        // The code drops region and script: "de-AT" gives "de" and "sr-Latn-RS" gives "sr".
        // Hungarian is looked up by name at run time, so this compiles whether or not the enum has
        // that member.
        return culture.TwoLetterISOLanguageName.ToLowerInvariant() switch
        {
            "af" => DeviceLanguage.Afrikaans,
            "ar" => DeviceLanguage.Arabic,
            "hu" => Named("Hungarian"),
            "eu" => DeviceLanguage.Basque,
            "be" => DeviceLanguage.Belarusian,
            "bg" => DeviceLanguage.Bulgarian,
            "ca" => DeviceLanguage.Catalan,
            "cs" => DeviceLanguage.Czech,
            "da" => DeviceLanguage.Danish,
            "nl" => DeviceLanguage.Dutch,
            "en" => DeviceLanguage.English,
            "et" => DeviceLanguage.Estonian,
            "fo" => DeviceLanguage.Faroese,
            "fi" => DeviceLanguage.Finnish,
            "fr" => DeviceLanguage.French,
            "de" => DeviceLanguage.German,
            "el" => DeviceLanguage.Greek,
            "he" or "iw" => DeviceLanguage.Hebrew,
            "is" => DeviceLanguage.Icelandic,
            "id" or "in" => DeviceLanguage.Indonesian,
            "it" => DeviceLanguage.Italian,
            "ja" => DeviceLanguage.Japanese,
            "ko" => DeviceLanguage.Korean,
            "lv" => DeviceLanguage.Latvian,
            "lt" => DeviceLanguage.Lithuanian,
            "nb" or "nn" or "no" => DeviceLanguage.Norwegian,
            "pl" => DeviceLanguage.Polish,
            "pt" => DeviceLanguage.Portuguese,
            "ro" => DeviceLanguage.Romanian,
            "ru" => DeviceLanguage.Russian,
            "hr" or "sr" or "bs" or "sh" => DeviceLanguage.SerboCroatian,
            "sk" => DeviceLanguage.Slovak,
            "sl" => DeviceLanguage.Slovenian,
            "es" => DeviceLanguage.Spanish,
            "sv" => DeviceLanguage.Swedish,
            "th" => DeviceLanguage.Thai,
            "tr" => DeviceLanguage.Turkish,
            "uk" => DeviceLanguage.Ukrainian,
            "vi" => DeviceLanguage.Vietnamese,
            _ => DeviceLanguage.Unknown,
        };
    }

    /// <summary>The device language of the desktop's interface culture.</summary>
    public static DeviceLanguage Current => LanguageOf(CultureInfo.CurrentUICulture);

    // A device language the engine's list may not hold yet; Unknown until it does.
    private static DeviceLanguage Named(string name) =>
        Enum.TryParse<DeviceLanguage>(name, ignoreCase: false, out var language) ? language : DeviceLanguage.Unknown;
}
