using System.Reflection;
using System.Text.Json;

namespace Wordfill.Game;

/// <summary>
/// The data of one word language, read from its embedded UTF-8 file on first use and kept by the
/// word-list object that owns it. A language whose file is missing reads the English data.
/// </summary>
internal sealed class WordListData
{
    internal const string FallbackCode = "en";
    private const int NumberOfFixedLevels = 12;

    private readonly string code;
    private Parsed? parsed;

    public WordListData(string code)
    {
        this.code = code;
    }

    /// <summary>The code of the file actually read (the fallback's when the language has none).</summary>
    public string LoadedCode => Data.Code;

    public List<string> Entries(int length) => length switch
    {
        3 => [.. Data.Letters3],
        4 => [.. Data.Letters4],
        5 => [.. Data.Letters5],
        6 => [.. Data.Letters6],
        _ => [],
    };

    public static int GetNumberOfFixedLevels() => NumberOfFixedLevels;

    /// <summary>A new level for 1 to 11; any other number gives the last fixed level.</summary>
    public Level GetFixedLevel(int levelNumber)
    {
        var n = levelNumber >= 1 && levelNumber < NumberOfFixedLevels ? levelNumber : NumberOfFixedLevels;
        var fixedLevel = Data.FixedLevels.First(f => f.Level == n);
        return Level.CreateFixedLevel([.. fixedLevel.Entries], [.. fixedLevel.Pattern], 1000 + n, n == 1);
    }

    internal static bool HasResource(string code) =>
        typeof(WordListData).Assembly.GetManifestResourceInfo(ResourceName(code)) is not null;

    private static string ResourceName(string code) => $"wordlists/{code}.json";

    private Parsed Data => parsed ??= Load(code);

    private static Parsed Load(string code)
    {
        var assembly = typeof(WordListData).Assembly;
        var stream = assembly.GetManifestResourceStream(ResourceName(code))
            ?? assembly.GetManifestResourceStream(ResourceName(FallbackCode))
            ?? throw new InvalidOperationException("The English word list is not embedded.");
        using (stream)
        {
            return JsonSerializer.Deserialize<Parsed>(stream, JsonOptions)
                ?? throw new InvalidOperationException($"Word list {code} is empty.");
        }
    }

    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true };

    private sealed class Parsed
    {
        public string Code { get; set; } = "";
        public string[] Letters3 { get; set; } = [];
        public string[] Letters4 { get; set; } = [];
        public string[] Letters5 { get; set; } = [];
        public string[] Letters6 { get; set; } = [];
        public FixedLevelData[] FixedLevels { get; set; } = [];
    }

    private sealed class FixedLevelData
    {
        public int Level { get; set; }
        public string[] Entries { get; set; } = [];
        public int[] Pattern { get; set; } = [];
    }
}
