using System.Globalization;
using Raylib_cs;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Raylib;

/// <summary>A font loaded into a glyph atlas, with what it was asked for and could not give.</summary>
public sealed class LoadedFont : IDisposable
{
    private bool owned;

    internal LoadedFont(Font font, string? path, int pixelSize, IReadOnlyList<int> requested, IReadOnlyList<int> missing, bool owned)
    {
        Font = font;
        Path = path;
        PixelSize = pixelSize;
        Requested = requested;
        Missing = missing;
        this.owned = owned;
    }

    public Font Font { get; }

    /// <summary>The file the glyphs came from; null when raylib's built-in ASCII font stands in.</summary>
    public string? Path { get; }

    public int PixelSize { get; }

    public IReadOnlyList<int> Requested { get; }

    /// <summary>Requested codepoints the font has no glyph for; they would show as blanks or boxes.</summary>
    public IReadOnlyList<int> Missing { get; }

    public bool IsBuiltIn => Path is null;

    public void Dispose()
    {
        if (owned)
        {
            Raylib_cs.Raylib.UnloadFont(Font);
            owned = false;
        }
    }
}

/// <summary>
/// Loads a TTF/OTF file at a pixel size with an explicit list of codepoints. raylib neither fails
/// nor warns for a letter the font lacks (and falls back to its ASCII font for a file it cannot
/// read), so the loader checks the font's own character map and reports what is missing.
/// Needs an open window: the atlas is a GPU texture.
/// </summary>
public static class RaylibFontLoader
{
    /// <summary>
    /// Printable ASCII, Latin-1, Latin Extended-A and -B, Greek and Cyrillic: every assigned
    /// character of those blocks except controls and combining marks, which raylib cannot stack.
    /// </summary>
    public static IReadOnlyList<int> DefaultCodepoints { get; } = BuildDefaultCodepoints();

    public static LoadedFont Load(string? path, int pixelSize, ILog log, IEnumerable<int>? extraCodepoints = null)
    {
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("Fonts can be loaded only while the window is open.");
        }
        var requested = DefaultCodepoints.Concat(extraCodepoints ?? []).Distinct().Order().ToArray();
        if (path is null)
        {
            return BuiltIn(pixelSize, requested, log, "no font file was given");
        }
        var map = FontCharacterMap.Read(path);
        if (map is null)
        {
            return BuiltIn(pixelSize, requested, log, $"{path} cannot be read as a TTF/OTF font");
        }
        var present = requested.Where(map.Contains).ToArray();
        var missing = requested.Where(c => !map.Contains(c)).ToArray();
        var font = Raylib_cs.Raylib.LoadFontEx(path, pixelSize, present, present.Length);
        var builtIn = Raylib_cs.Raylib.GetFontDefault();
        if (!Raylib_cs.Raylib.IsFontValid(font) || font.Texture.Id == builtIn.Texture.Id)
        {
            return BuiltIn(pixelSize, requested, log, $"raylib could not load {path}");
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        if (missing.Length > 0)
        {
            log.Write($"font: {path} lacks {missing.Length} of {requested.Length} requested glyphs: {Describe(missing)}");
        }
        return new LoadedFont(font, path, pixelSize, requested, missing, owned: true);
    }

    /// <summary>Every distinct codepoint of the text, for a caller that adds its own letters.</summary>
    public static IEnumerable<int> CodepointsOf(string text)
    {
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            yield return char.ConvertToUtf32(text, i);
        }
    }

    /// <summary>"U+0141 U+0142 ..." for the first codepoints of a list.</summary>
    public static string Describe(IReadOnlyList<int> codepoints, int shown = 24)
    {
        var text = string.Join(' ', codepoints.Take(shown).Select(c => "U+" + c.ToString("X4", CultureInfo.InvariantCulture)));
        return codepoints.Count > shown ? $"{text} and {codepoints.Count - shown} more" : text;
    }

    private static LoadedFont BuiltIn(int pixelSize, int[] requested, ILog log, string reason)
    {
        var missing = requested.Where(c => c is < 32 or > 126).ToArray();
        log.Write($"font: {reason}; drawing with the built-in ASCII font, which lacks {missing.Length} requested glyphs");
        return new LoadedFont(Raylib_cs.Raylib.GetFontDefault(), null, pixelSize, requested, missing, owned: false);
    }

    private static int[] BuildDefaultCodepoints()
    {
        var ranges = new (int First, int Last)[]
        {
            (0x0020, 0x007E), // ASCII
            (0x00A0, 0x00FF), // Latin-1 Supplement
            (0x0100, 0x017F), // Latin Extended-A
            (0x0180, 0x024F), // Latin Extended-B
            (0x0370, 0x03FF), // Greek and Coptic
            (0x0400, 0x04FF), // Cyrillic
        };
        return ranges
            .SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1))
            .Where(c => CharUnicodeInfo.GetUnicodeCategory(c) is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark))
            .ToArray();
    }
}
