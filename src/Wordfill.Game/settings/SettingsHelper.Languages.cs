/*
 * Ties each language to its code, its own name, the device's name for it and its word list. The
 * numeric Language value is the link: it indexes languageRows here and WordListMakers, so the enum
 * and both tables must keep the same order and length. Lookups by code or device name end at
 * English when nothing matches, whereas LocalNameLanguage answers null. The settings service uses
 * these lookups at start to turn a stored code or the device language into a Language, and then
 * calls CreateWordsList for the word language.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

public partial class SettingsHelper
{
    /// <summary>Every language the game knows, as a word language and as an interface language. Stored only as its code.</summary>
    public enum Language
    {
        /// <summary>
        /// Each value is an index: Dutch is 1 and reads row 1, "nl", and the second word list
        /// maker. A new language therefore needs an entry at the same position in the enum,
        /// languageRows and WordListMakers; inserting it in only one of them would pair every later
        /// language with a neighbour's data.
        /// </summary>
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

    /// <summary>
    /// Code must be lower-case, because GetLanguageFromLanguageCode lower-cases its input before an
    /// exact comparison. UpperCaseName makes LocalNameLanguage upper-case the name when it is asked
    /// for; with false the name is returned as typed, be it "dansk" or "POLSKI".
    /// </summary>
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

    // The device languages the game maps, by the engine's name for them; every other one gives English.
    // Looked up by name, so the mapping holds whatever order or additions the engine's list has.
    private static readonly Dictionary<string, Language> deviceLanguageMap = new(StringComparer.Ordinal)
    {
        ["Afrikaans"] = Language.Afrikaans,
        ["Basque"] = Language.Basque,
        ["Belarusian"] = Language.Belarusian,
        ["Bulgarian"] = Language.Bulgarian,
        ["Catalan"] = Language.Catelan,
        ["Czech"] = Language.Czech,
        ["Danish"] = Language.Danish,
        ["Dutch"] = Language.Dutch,
        ["English"] = Language.English,
        ["Estonian"] = Language.Estonian,
        ["Faroese"] = Language.Faroer,
        ["Finnish"] = Language.Finnish,
        ["French"] = Language.French,
        ["German"] = Language.German,
        ["Greek"] = Language.Greek,
        ["Hungarian"] = Language.Hungarian,
        ["Icelandic"] = Language.Icelandic,
        ["Indonesian"] = Language.Indonesian,
        ["Italian"] = Language.Italian,
        ["Latvian"] = Language.Latvian,
        ["Norwegian"] = Language.NorwegainBokmal,
        ["Polish"] = Language.Polish,
        ["Portuguese"] = Language.Portugese,
        ["Romanian"] = Language.Romanian,
        ["Russian"] = Language.Russian,
        ["SerboCroatian"] = Language.Croatian,
        ["Slovak"] = Language.Slovak,
        ["Slovenian"] = Language.Slovenian,
        ["Spanish"] = Language.Spanish,
        ["Swedish"] = Language.Swedish,
        ["Turkish"] = Language.Turkish,
        ["Ukrainian"] = Language.Ukranian,
    };

    /// <summary>
    /// The cast to uint covers both ends with one comparison: -1 turns into 4294967295, which is
    /// far above the 47 rows, so negative values are refused just like too large ones.
    /// </summary>
    private static bool IsKnown(Language language) => (uint)language < (uint)languageRows.Length;

    /// <summary>The code of a language; "en" for English and for any value outside the table.</summary>
    public static string GetLanguageCodeFromLanguage(Language language) =>
        IsKnown(language) ? languageRows[(int)language].Code : "en";

    /// <summary>The language of a code, compared after invariant lower-casing; English when unknown.</summary>
    public static Language GetLanguageFromLanguageCode(string? languageCode)
    {
        // Must come before the lower-casing, which would throw on null.
        if (string.IsNullOrEmpty(languageCode))
        {
            return Language.English;
        }
        // Invariant casing keeps the result independent of the device's culture; under Turkish
        // rules "ID" would get a dotless i and no longer match "id".
        var code = languageCode.ToLowerInvariant();
        for (var i = 0; i < languageRows.Length; i++)
        {
            if (string.Equals(languageRows[i].Code, code, StringComparison.Ordinal))
            {
                // The position of the row is the enum value: "NL" becomes "nl", is found at index
                // 1 and gives Dutch.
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
            // Unlike GetLanguageFromLanguageCode this does not lower-case the input, so "NL" gives
            // null here.
            if (string.Equals(row.Code, languagecode, StringComparison.Ordinal))
            {
                // The row's code goes along because upper-casing depends on the language: the i in
                // Turkish becomes a dotted capital.
                return row.UpperCaseName ? TextCase.ToUpperFor(row.LocalName, row.Code) : row.LocalName;
            }
        }
        return null;
    }

    public static Language GetDeviceLanguage() => LanguageForDevice(EngineServices.Device.Language);

    /// <summary>
    /// Goes from device name to Language to code, so the device's "Norwegian" gives "nb" and
    /// "SerboCroatian" gives "hr". The settings constructor compares this code with the offered
    /// languages.
    /// </summary>
    public static string GetDeviceLanguageString() => GetLanguageCodeFromLanguage(GetDeviceLanguage());

    /// <summary>
    /// Works by the name of the enum value, since that is what deviceLanguageMap is keyed on. A
    /// number the enum does not define has no name and ends at English.
    /// </summary>
    internal static Language LanguageForDevice(DeviceLanguage deviceLanguage) =>
        LanguageForDeviceName(Enum.IsDefined(deviceLanguage) ? deviceLanguage.ToString() : "");

    /// <summary>
    /// The comparison is ordinal, so the name must match a key exactly, including its capitals.
    /// </summary>
    internal static Language LanguageForDeviceName(string deviceLanguageName) =>
        deviceLanguageMap.TryGetValue(deviceLanguageName, out var language) ? language : Language.English;

    /// <summary>A new word list for a language; the English list for DutchTegels, any value without a list yet, and any value outside the table.</summary>
    public static IWords CreateWordsList(Language gameLanguage, Language fallbackLanguage = Language.English)
    {
        // Only the length of languageRows is checked before indexing this array, so a maker row
        // missing at the end would throw for the last language instead of giving the English list.
        var makers = WordListMakers;
        // Each call runs the maker and builds a new list. DutchTegels has a null row at index 17,
        // fails the pattern and gets the English list.
        return IsKnown(gameLanguage) && makers[(int)gameLanguage] is { } make ? make() : new WordsEnglish();
    }
}
