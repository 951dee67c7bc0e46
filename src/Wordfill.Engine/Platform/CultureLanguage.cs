/*
 * Turns a culture name into one DeviceLanguage value by its language code. Current and FromCulture
 * only fetch the name; FromCultureName does the work, splitting it into lower-case parts and
 * letting the first choose the branch. Serbian and Chinese are settled by the later parts, and
 * other codes go through a fixed table. No path here signals failure by throwing for an unmatched
 * name: the result is Unknown.
 */
using System.Globalization;

namespace Wordfill.Engine.Platform;

/// <summary>Maps a culture, as the desktop reports its interface language, onto <see cref="DeviceLanguage"/>.</summary>
public static class CultureLanguage
{
    /// <summary>
    /// Keys must be lower case, because the comparer is ordinal and FromCultureName lowers the name
    /// before the lookup. Several codes may share a value, as "nb", "nn" and "no" do. An entry for
    /// "sr" or "zh" would have no effect, since the switch handles those first.
    /// </summary>
    private static readonly Dictionary<string, DeviceLanguage> ByLanguageCode = new(StringComparer.Ordinal)
    {
        ["af"] = DeviceLanguage.Afrikaans,
        ["ar"] = DeviceLanguage.Arabic,
        ["eu"] = DeviceLanguage.Basque,
        ["be"] = DeviceLanguage.Belarusian,
        ["bg"] = DeviceLanguage.Bulgarian,
        ["ca"] = DeviceLanguage.Catalan,
        ["cs"] = DeviceLanguage.Czech,
        ["da"] = DeviceLanguage.Danish,
        ["nl"] = DeviceLanguage.Dutch,
        ["en"] = DeviceLanguage.English,
        ["et"] = DeviceLanguage.Estonian,
        ["fo"] = DeviceLanguage.Faroese,
        ["fi"] = DeviceLanguage.Finnish,
        ["fr"] = DeviceLanguage.French,
        ["de"] = DeviceLanguage.German,
        ["el"] = DeviceLanguage.Greek,
        ["he"] = DeviceLanguage.Hebrew,
        ["iw"] = DeviceLanguage.Hebrew,
        ["hu"] = DeviceLanguage.Hungarian,
        ["is"] = DeviceLanguage.Icelandic,
        ["id"] = DeviceLanguage.Indonesian,
        ["in"] = DeviceLanguage.Indonesian,
        ["it"] = DeviceLanguage.Italian,
        ["ja"] = DeviceLanguage.Japanese,
        ["ko"] = DeviceLanguage.Korean,
        ["lv"] = DeviceLanguage.Latvian,
        ["lt"] = DeviceLanguage.Lithuanian,
        ["nb"] = DeviceLanguage.Norwegian,
        ["nn"] = DeviceLanguage.Norwegian,
        ["no"] = DeviceLanguage.Norwegian,
        ["pl"] = DeviceLanguage.Polish,
        ["pt"] = DeviceLanguage.Portuguese,
        ["ro"] = DeviceLanguage.Romanian,
        ["ru"] = DeviceLanguage.Russian,
        ["sh"] = DeviceLanguage.SerboCroatian,
        ["hr"] = DeviceLanguage.SerboCroatian,
        ["bs"] = DeviceLanguage.SerboCroatian,
        ["sk"] = DeviceLanguage.Slovak,
        ["sl"] = DeviceLanguage.Slovenian,
        ["es"] = DeviceLanguage.Spanish,
        ["sv"] = DeviceLanguage.Swedish,
        ["th"] = DeviceLanguage.Thai,
        ["tr"] = DeviceLanguage.Turkish,
        ["uk"] = DeviceLanguage.Ukrainian,
        ["vi"] = DeviceLanguage.Vietnamese,
    };

    public static DeviceLanguage FromCulture(CultureInfo culture) => FromCultureName(culture.Name);

    /// <summary>The interface language of this desktop session.</summary>
    public static DeviceLanguage Current() => FromCulture(CultureInfo.CurrentUICulture);

    /// <summary>
    /// Reads a culture name such as "nb-NO", "sr-Latn-RS" or "zh_TW"; only the language and, for
    /// Serbian and Chinese, the script or region decide. Anything unknown gives <see cref="DeviceLanguage.Unknown"/>.
    /// </summary>
    public static DeviceLanguage FromCultureName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return DeviceLanguage.Unknown;
        }
        var parts = name.Trim().ToLowerInvariant().Split('-', '_', '.', '@');
        var language = parts[0];
        // Split gives at least one part, so for a plain "en" this is an empty span, not an error.
        var rest = parts.AsSpan(1);
        switch (language)
        {
            case "sr":
                // Latin-script Serbian is what the platform calls Serbo-Croatian; Cyrillic Serbian has no entry.
                return rest.Contains("latn") ? DeviceLanguage.SerboCroatian : DeviceLanguage.Unknown;
            case "zh":
                // Whole parts are compared, so position does not matter: "zh-Hant" and
                // "zh-Hant-TW" both match here.
                if (rest.Contains("hant") || rest.Contains("tw") || rest.Contains("hk") || rest.Contains("mo"))
                {
                    return DeviceLanguage.ChineseTraditional;
                }
                if (rest.Contains("hans") || rest.Contains("cn") || rest.Contains("sg"))
                {
                    return DeviceLanguage.ChineseSimplified;
                }
                // Reached by a bare "zh", or when no later part is listed above.
                return DeviceLanguage.Chinese;
            default:
                // The region is ignored: "de-AT" looks up "de" and gives German.
                return ByLanguageCode.TryGetValue(language, out var found) ? found : DeviceLanguage.Unknown;
        }
    }
}
