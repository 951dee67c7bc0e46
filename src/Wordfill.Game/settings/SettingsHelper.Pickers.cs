/*
 * Builds the rows of the two language pickers. PickerOrder chooses one of four fixed orders by the
 * current language, PickerCodes puts the current code first and keeps only offered codes, and the
 * cell methods turn each code into a row with its name and selected mark. The interface picker
 * works from SystemLanguage and the word picker from GameLanguage, so rows have to be built again
 * after either one changes.
 */
namespace Wordfill.Game;

public partial class SettingsHelper
{
    /// <summary>
    /// All four orders hold the same 45 codes and differ only in which related languages lead.
    /// "engv" and "nlte" are in none of them; a new language has to be added to all four to be
    /// listed.
    /// </summary>
    private static readonly string[] dutchOrder =
    [
        "nl", "fy", "af", "az", "id", "ms", "be", "frbr", "bg", "ca", "cs", "sr", "cy", "da", "de", "et",
        "el", "en", "es", "eu", "fo", "fr", "ga", "gd", "gl", "hr", "is", "it", "kk", "kw", "lv", "hu",
        "mk", "nb", "pl", "pt", "ro", "ru", "sq", "sk", "sl", "fi", "sv", "uk", "tr",
    ];

    private static readonly string[] frenchOrder =
    [
        "fr", "frbr", "af", "az", "id", "ms", "be", "bg", "ca", "cs", "sr", "cy", "da", "de", "et", "el",
        "en", "es", "eu", "fo", "fy", "ga", "gd", "gl", "hr", "is", "it", "kk", "kw", "lv", "hu", "mk",
        "nl", "nb", "pl", "pt", "ro", "ru", "sq", "sk", "sl", "fi", "sv", "uk", "tr",
    ];

    private static readonly string[] englishOrder =
    [
        "en", "cy", "ga", "gd", "kw", "af", "az", "id", "ms", "be", "frbr", "bg", "ca", "cs", "sr", "da",
        "de", "et", "el", "es", "eu", "fo", "fr", "fy", "gl", "hr", "is", "it", "kk", "lv", "hu", "mk",
        "nl", "nb", "pl", "pt", "ro", "ru", "sq", "sk", "sl", "fi", "sv", "uk", "tr",
    ];

    private static readonly string[] generalOrder =
    [
        "af", "az", "id", "ms", "be", "frbr", "bg", "ca", "cs", "sr", "cy", "da", "de", "et", "el", "en",
        "es", "eu", "fo", "fr", "fy", "ga", "gd", "gl", "hr", "is", "it", "kk", "kw", "lv", "hu", "mk",
        "nl", "nb", "pl", "pt", "ro", "ru", "sq", "sk", "sl", "fi", "sv", "uk", "tr",
    ];

    /// <summary>The picker's order of codes for the current language; the word picker also lists Manx right after Irish.</summary>
    internal static List<string> PickerOrder(string currentCode, bool withManx)
    {
        // The prefix test also brings "nlte" to the Dutch order. The French and English tests are
        // exact, so "engv" gets the general order.
        var order = currentCode is "nl" or "fy" || currentCode.StartsWith("nl", StringComparison.Ordinal)
            ? dutchOrder
            : currentCode is "fr" or "frbr"
                ? frenchOrder
                : currentCode == "en" ? englishOrder : generalOrder;
        // A fresh copy, so that the insertion below leaves the shared order as it is.
        var list = new List<string>(order);
        if (withManx)
        {
            // Relies on "ga" being in every order; without it IndexOf gives -1 and Manx would land
            // at the front.
            list.Insert(list.IndexOf("ga") + 1, "engv");
        }
        return list;
    }

    /// <summary>
    /// With "de" current and "en", "de" and "nl" offered, the result is "de", "en", "nl". The
    /// current code is listed without checking that it is offered, and it is skipped in the loop so
    /// that it does not appear twice. An offered code that the order lacks is left out.
    /// </summary>
    private static List<string> PickerCodes(string currentCode, List<string> offered, bool withManx)
    {
        var codes = new List<string> { currentCode };
        foreach (var code in PickerOrder(currentCode, withManx))
        {
            if (!string.Equals(code, currentCode, StringComparison.Ordinal) && offered.Contains(code, StringComparer.Ordinal))
            {
                codes.Add(code);
            }
        }
        return codes;
    }

    public CellLanguageModel[] GetSystemLanguageCells() =>
        [.. PickerCodes(SystemLanguageString, Configuration.AvailableSystemLanguagesInOrder(), withManx: false)
            .Select(CellLanguageModelForLanguage)];

    public WordCellLanguageModel[] GetWordLanguageCells() =>
        [.. PickerCodes(GameLanguageString, Configuration.AvailableGameLanguagesInOrder(), withManx: true)
            .Select(WordCellLanguageModelForLanguage)];

    /// <summary>
    /// Name is null for a code outside the language table.
    /// </summary>
    public CellLanguageModel CellLanguageModelForLanguage(string _languageCode) => new()
    {
        LanguageCode = _languageCode,
        Name = LocalNameLanguage(_languageCode),
        IsSelected = string.Equals(_languageCode, SystemLanguageString, StringComparison.Ordinal),
    };

    public WordCellLanguageModel WordCellLanguageModelForLanguage(string _languageCode) => new()
    {
        LanguageCode = _languageCode,
        Name = LocalNameLanguage(_languageCode),
        IsSelected = string.Equals(_languageCode, GameLanguageString, StringComparison.Ordinal),
    };

    /// <summary>A new interface table for the current interface language.</summary>
    public ITranslation GetTranslation() => Translations.For(SystemLanguage);
}
