namespace Wordfill.Engine.Platform;

/// <summary>
/// Finds the TTF font the game draws with. No font ships with the game: a configured file wins,
/// else fontconfig is asked for DejaVu Sans, then Noto Sans, which both cover Latin, Greek and Cyrillic.
/// </summary>
public static class FontLocator
{
    public const string OverrideVariable = "WORDFILL_FONT";

    public static readonly IReadOnlyList<string> PreferredFamilies = ["DejaVu Sans", "Noto Sans"];

    private static readonly TimeSpan QueryTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The font file to load, or null when none is found (the caller then draws with the built-in font).</summary>
    public static string? Find(ILog log, string? configuredFile = null) =>
        Find(log, configuredFile, (program, arguments) => ProcessRunner.ReadOutput(program, arguments, QueryTimeout));

    /// <summary>As <see cref="Find(ILog, string?)"/>, with the fontconfig query given, for tests.</summary>
    public static string? Find(ILog log, string? configuredFile, Func<string, IReadOnlyList<string>, string?> query)
    {
        if (!string.IsNullOrWhiteSpace(configuredFile))
        {
            // A file that only looks like a font would leave the game with the built-in font, which lacks most letters.
            if (File.Exists(configuredFile) && IsLoadable(configuredFile) && FontCharacterMap.Read(configuredFile) is not null)
            {
                return Path.GetFullPath(configuredFile);
            }
            log.Write($"font: the configured font {configuredFile} is missing or cannot be read as a TTF/OTF font; using the system font");
        }
        foreach (var family in PreferredFamilies)
        {
            // fc-match always answers with something, so its family has to be checked.
            var answer = query("fc-match", ["--format=%{family}\n%{file}\n", family]);
            if (answer is null)
            {
                continue;
            }
            var lines = answer.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (lines.Length < 2)
            {
                continue;
            }
            var families = lines[0].Split(',', StringSplitOptions.TrimEntries);
            var file = lines[1];
            if (families.Contains(family, StringComparer.OrdinalIgnoreCase) && IsLoadable(file) && File.Exists(file))
            {
                return file;
            }
        }
        foreach (var family in PreferredFamilies)
        {
            var answer = query("fc-list", ["--format=%{file}\n", family]);
            var file = answer?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(IsLoadable)
                .Order(StringComparer.Ordinal)
                .FirstOrDefault(File.Exists);
            if (file is not null)
            {
                return file;
            }
        }
        log.Write("font: neither DejaVu Sans nor Noto Sans was found through fontconfig; install fonts-dejavu-core or set " + OverrideVariable);
        return null;
    }

    private static bool IsLoadable(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
