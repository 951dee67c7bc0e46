using System.Globalization;

namespace Wordfill.Game;

/// <summary>
/// Upper case for text shown to the player, by the rules of the language the text is in, so the
/// machine's own culture never changes what appears (a Turkish desktop still shows "MISSIONS"
/// in an English interface, and a Turkish word keeps its dotted capital İ).
/// </summary>
public static class TextCase
{
    private static readonly Dictionary<string, CultureInfo> cultures = new(StringComparer.Ordinal);

    public static string ToUpperFor(string? text, string? languageCode)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? "";
        }
        // The sharp s has no one-letter capital in everyday writing: it becomes "SS".
        return text.ToUpper(CultureFor(languageCode)).Replace("ß", "SS", StringComparison.Ordinal);
    }

    public static string ToLowerFor(string? text, string? languageCode)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? "";
        }
        return text.ToLower(CultureFor(languageCode));
    }

    /// <summary>The culture whose casing rules a language code's text follows; invariant when unknown.</summary>
    public static CultureInfo CultureFor(string? languageCode)
    {
        var code = languageCode?.ToLowerInvariant() ?? "";
        lock (cultures)
        {
            if (cultures.TryGetValue(code, out var known))
            {
                return known;
            }
            var culture = Make(code);
            cultures[code] = culture;
            return culture;
        }
    }

    private static CultureInfo Make(string code)
    {
        // The game's own codes name a dialect list, Manx and Breton.
        var name = code switch
        {
            "nlte" => "nl",
            "engv" => "gv",
            "frbr" => "br",
            _ => code,
        };
        if (name.Length == 0)
        {
            return CultureInfo.InvariantCulture;
        }
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
