/*
 * Loads an interface table from embedded JSON and keeps it for the life of the process. For checks
 * the shared cache under a lock, Read opens the resource named after the code, and Parse turns it
 * into dictionaries, lists and sets. Entries of an unexpected kind are skipped or replaced, so
 * that one bad value does not cost the whole table, and TranslationTable fills the gaps from
 * English.
 */
using System.Reflection;
using System.Text.Json;

namespace Wordfill.Game;

/// <summary>One interface table as read from its data file.</summary>
internal sealed class TranslationData
{
    /// <summary>
    /// Comes from the file's own "code" entry, not from the argument of For. TranslationTable picks
    /// casing rules by it and reports it as the serving language.
    /// </summary>
    public string Code { get; init; } = "";
    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>(StringComparer.Ordinal);
    /// <summary>
    /// The position is the book number, counted from 0, so the order in the file matters.
    /// </summary>
    public IReadOnlyList<string> BookNames { get; init; } = [];
    public string? DefaultBookName { get; init; }

    /// <summary>Members stored in mixed case that the table hands out in capitals.</summary>
    public IReadOnlySet<string> UpperCased { get; init; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>
    /// Null results are stored as well, so a language without a readable file is looked for once.
    /// Codes are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, TranslationData?> loaded = new(StringComparer.Ordinal);

    /// <summary>The table of a code, read once from the embedded file; null while the language has no file.</summary>
    public static TranslationData? For(string code)
    {
        // Held during the read too, so two threads asking for the same code get one shared
        // instance instead of parsing twice.
        lock (loaded)
        {
            if (!loaded.TryGetValue(code, out var data))
            {
                data = Read(code);
                loaded[code] = data;
            }
            return data;
        }
    }

    private static TranslationData? Read(string code)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("localisation/" + code + ".json");
        return stream is null ? null : Parse(stream);
    }

    /// <summary>Reads a table; members that are missing or not text are left out, so they fall back.</summary>
    internal static TranslationData? Parse(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var root = document.RootElement;
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            if (root.TryGetProperty("texts", out var textsElement) && textsElement.ValueKind == JsonValueKind.Object)
            {
                foreach (var member in textsElement.EnumerateObject())
                {
                    if (member.Value.ValueKind == JsonValueKind.String)
                    {
                        // The indexer lets the last of two equal names win, where Add would throw.
                        texts[member.Name] = member.Value.GetString()!;
                    }
                }
            }
            var bookNames = new List<string>();
            if (root.TryGetProperty("bookNames", out var namesElement) && namesElement.ValueKind == JsonValueKind.Array)
            {
                foreach (var name in namesElement.EnumerateArray())
                {
                    // A non-text entry still takes its place: dropping the 5 from ["A", 5, "C"]
                    // would move "C" from number 2 to 1 and change the count that TranslationTable
                    // checks.
                    bookNames.Add(name.ValueKind == JsonValueKind.String ? name.GetString()! : "");
                }
            }
            var upper = new HashSet<string>(StringComparer.Ordinal);
            if (root.TryGetProperty("upperCased", out var upperElement) && upperElement.ValueKind == JsonValueKind.Array)
            {
                foreach (var name in upperElement.EnumerateArray())
                {
                    if (name.ValueKind == JsonValueKind.String)
                    {
                        upper.Add(name.GetString()!);
                    }
                }
            }
            return new TranslationData
            {
                UpperCased = upper,
                Code = root.TryGetProperty("code", out var c) && c.ValueKind == JsonValueKind.String ? c.GetString()! : "",
                Texts = texts,
                BookNames = bookNames,
                DefaultBookName = root.TryGetProperty("defaultBookName", out var d) && d.ValueKind == JsonValueKind.String
                    ? d.GetString()
                    : null,
            };
        }
        catch (JsonException)
        {
            // Malformed JSON is treated like a missing file, so the language shows English.
            return null;
        }
    }
}
