using System.Globalization;
using System.Reflection;

namespace Wordfill.Game;

/// <summary>
/// The interface-text service: the table of the current interface language, the text of a text
/// key, and book names from book ids.
/// </summary>
public partial class LocalizationHelper
{
    private static LocalizationHelper? _instance;

    /// <summary>The table in use; replaced when the interface language changes.</summary>
    public ITranslation? Translation;

    // Text key to the table member that answers it, built once from the interface.
    private static readonly Dictionary<string, Func<ITranslation, string>> members = BuildMembers();

    public static LocalizationHelper Instance => _instance ??= new LocalizationHelper();

    internal static void ResetInstance() => _instance = null;

    private LocalizationHelper()
    {
        Translation = SettingsHelper.Instance.GetTranslation();
    }

    /// <summary>Does nothing; calling it makes sure the service exists.</summary>
    public void Setup()
    {
    }

    /// <summary>
    /// The text of a key in the current interface language. Keys match in any case (lowered by the
    /// invariant rules, so a Turkish desktop finds "MissionsWords" too); an unknown key comes back as passed.
    /// </summary>
    public string Translate(string? key)
    {
        if (key is null)
        {
            return "";
        }
        if (Translation is null)
        {
            return key;
        }
        return members.TryGetValue(key.ToLowerInvariant(), out var member) ? member(Translation) : key;
    }

    /// <summary>
    /// The text of a key in capitals, by the casing rules of the language the text is really in: an
    /// English text standing in for a missing one keeps English capitals (no Turkish dotted İ).
    /// </summary>
    public string TranslateUpper(string? key) => TextCase.ToUpperFor(Translate(key), CodeServing(key));

    /// <summary>The language code of the table that gives a key's text.</summary>
    public string CodeServing(string? key)
    {
        if (key is not null && Translation is TranslationTable table
            && ITranslation.TextKeys.TryGetValue(key.ToLowerInvariant(), out var member))
        {
            return table.CodeServing(member);
        }
        return Translation is TranslationTable ? "en" : SettingsHelper.Instance.SystemLanguageString;
    }

    /// <summary>
    /// A book's title: normal books (from 1000) run through the cycle of 24 names, super books (from
    /// 100000) start twelve names further on; from the second pass on the pass number follows, between blanks.
    /// </summary>
    public string BookName(int bookId)
    {
        // Wide arithmetic, so no id can wrap into a wrong name.
        long a;
        long index;
        if (bookId >= 100000)
        {
            a = bookId - 100000L;
            index = (a + 12) % ITranslation.BookNameCount;
        }
        else
        {
            a = bookId - 1000L;
            index = a % ITranslation.BookNameCount;
        }
        var name = Translation?.GetBookName(index < 0 ? -1 : (int)index) ?? "";
        if (a > ITranslation.BookNameCount - 1)
        {
            return name + " " + (a / ITranslation.BookNameCount + 1).ToString(CultureInfo.InvariantCulture) + " ";
        }
        return name;
    }

    /// <summary>Book name number 18 of the current table, the label of the words-played counter.</summary>
    public string GetWisdomTranslation() => Translation?.GetBookName(18) ?? "";

    /// <summary>The language code of the book names given.</summary>
    public string BookNamesCode => Translation is TranslationTable table ? table.BookNamesCode : SettingsHelper.Instance.SystemLanguageString;

    /// <summary>Book name 18 in capitals, by the rules of the language the name is in.</summary>
    public string GetWisdomTranslationUpper() => TextCase.ToUpperFor(GetWisdomTranslation(), BookNamesCode);

    private static Dictionary<string, Func<ITranslation, string>> BuildMembers()
    {
        var map = new Dictionary<string, Func<ITranslation, string>>(StringComparer.Ordinal);
        foreach (var (key, memberName) in ITranslation.TextKeys)
        {
            var getter = typeof(ITranslation).GetProperty(memberName, BindingFlags.Public | BindingFlags.Instance)!.GetMethod!;
            map[key] = getter.CreateDelegate<Func<ITranslation, string>>();
        }
        return map;
    }
}
