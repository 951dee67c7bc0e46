using Wordfill.Engine.Platform;

namespace Wordfill.Game;

public partial class SettingsHelper
{
    /// <summary>Every language the game knows, as a word language and as an interface language. Stored only as its code.</summary>
    public enum Language
    {
        English = 0,
        Dutch,
        German,
        French,
        Italian,
        Spanish,
        Greek,
        Portugese,
        Hungarian,
        Polish,
        Russian,
        Welsh,
        Cornish,
        Danish,
        Icelandic,
        Faroer,
        Frysk,
        DutchTegels,
        Manx,
        Breton,
        Scottish,
        Irish,
        Swedish,
        NorwegainBokmal,
        Finnish,
        Afrikaans,
        Slovak,
        Czech,
        Turkish,
        Romanian,
        Croatian,
        Bulgarian,
        Catelan,
        Ukranian,
        Indonesian,
        Malaysian,
        Slovenian,
        Estonian,
        Albanian,
        Galician,
        Macedonian,
        Basque,
        Kazakh,
        Serbian,
        Latvian,
        Azerbaycan,
        Belarusian,
    }

    private readonly record struct LanguageRow(string Code, string LocalName, bool UpperCaseName);

    // Indexed by Language value.
    private static readonly LanguageRow[] languageRows =
    [
        new("en", "english", false),
        new("nl", "nederlands", false),
        new("de", "deutsch", false),
        new("fr", "français", false),
        new("it", "italiano", false),
        new("es", "español", false),
        new("el", "Ελληνικά", true),
        new("pt", "português", false),
        new("hu", "MAGYAR", false),
        new("pl", "POLSKI", false),
        new("ru", "русский", true),
        new("cy", "cymraeg", false),
        new("kw", "kernewek", false),
        new("da", "dansk", false),
        new("is", "íslenska", false),
        new("fo", "føroyskt", false),
        new("fy", "frysk", false),
        new("nlte", "tegels", false),
        new("engv", "gaelg", false),
        new("frbr", "brezhoneg", false),
        new("gd", "gàidhlig", false),
        new("ga", "gaeilge", false),
        new("sv", "svenska", false),
        new("nb", "norsk bokmål", false),
        new("fi", "suomi", false),
        new("af", "afrikaans", false),
        new("sk", "SLOVENČINA", false),
        new("cs", "ČEŠTINA", false),
        new("tr", "Türkçe", true),
        new("ro", "ROMÂNĂ", false),
        new("hr", "HRVATSKI", false),
        new("bg", "български", true),
        new("ca", "català", true),
        new("uk", "УКРАЇНСЬКА", false),
        new("id", "BAHASA INDONESIA", false),
        new("ms", "BAHASA MELAYU", false),
        new("sl", "SLOVENŠČINA", false),
        new("et", "eesti keel", true),
        new("sq", "Shqip", true),
        new("gl", "GALEGO", false),
        new("mk", "МАКЕДОНСКИ", false),
        new("eu", "EUSKARA", false),
        new("kk", "ҚАЗАҚША", true),
        new("sr", "СРПСКИ", true),
        new("lv", "LATVIEŠU VALODA", true),
        new("az", "Azərbaycan", true),
        new("be", "Беларуская мова", true),
    ];

    // The engine's device languages Afrikaans..Ukrainian, in the engine's order; later ones give English.
    private static readonly Language[] deviceLanguageMap =
    [
        Language.Afrikaans, Language.English, Language.Basque, Language.Belarusian, Language.Bulgarian,
        Language.Catelan, Language.English, Language.Czech, Language.Danish, Language.Dutch,
        Language.English, Language.Estonian, Language.Faroer, Language.Finnish, Language.French,
        Language.German, Language.Greek, Language.English, Language.Icelandic, Language.Indonesian,
        Language.Italian, Language.English, Language.English, Language.Latvian, Language.English,
        Language.NorwegainBokmal, Language.Polish, Language.Portugese, Language.Romanian, Language.Russian,
        Language.Croatian, Language.Slovak, Language.Slovenian, Language.Spanish, Language.Swedish,
        Language.English, Language.Turkish, Language.Ukranian,
    ];

    private static bool IsKnown(Language language) => (uint)language < (uint)languageRows.Length;

    /// <summary>The code of a language; "en" for English and for any value outside the table.</summary>
    public static string GetLanguageCodeFromLanguage(Language language) =>
        IsKnown(language) ? languageRows[(int)language].Code : "en";

    /// <summary>The language of a code, compared after invariant lower-casing; English when unknown.</summary>
    public static Language GetLanguageFromLanguageCode(string? languageCode)
    {
        if (string.IsNullOrEmpty(languageCode))
        {
            return Language.English;
        }
        var code = languageCode.ToLowerInvariant();
        for (var i = 0; i < languageRows.Length; i++)
        {
            if (string.Equals(languageRows[i].Code, code, StringComparison.Ordinal))
            {
                return (Language)i;
            }
        }
        return Language.English;
    }

    /// <summary>The name of a language in itself, for an exact code; null when unknown.</summary>
    public static string? LocalNameLanguage(string? languagecode)
    {
        if (languagecode is null)
        {
            return null;
        }
        foreach (var row in languageRows)
        {
            if (string.Equals(row.Code, languagecode, StringComparison.Ordinal))
            {
                return row.UpperCaseName ? TextCase.ToUpperFor(row.LocalName, row.Code) : row.LocalName;
            }
        }
        return null;
    }

    public static Language GetDeviceLanguage() => LanguageForDevice(EngineServices.Device.Language);

    public static string GetDeviceLanguageString() => GetLanguageCodeFromLanguage(GetDeviceLanguage());

    internal static Language LanguageForDevice(DeviceLanguage deviceLanguage) =>
        (uint)deviceLanguage < (uint)deviceLanguageMap.Length ? deviceLanguageMap[(int)deviceLanguage] : Language.English;

    /// <summary>A new word list for a language; the English list for DutchTegels, any value without a list yet, and any value outside the table.</summary>
    public static IWords CreateWordsList(Language gameLanguage, Language fallbackLanguage = Language.English)
    {
        var makers = WordListMakers;
        return IsKnown(gameLanguage) && makers[(int)gameLanguage] is { } make ? make() : new WordsEnglish();
    }
}
