using System.Globalization;
using Raylib_cs;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Text;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// A font baked into glyph atlases, with what it was asked for and could not give. The glyphs most texts use are
/// baked at once; the rest of what was asked for is baked a block of codepoints at a time when a text first needs
/// one, so a player who never sees Greek never holds Greek glyphs.
/// </summary>
public sealed unsafe class LoadedFont : IDisposable
{
    private const int BlockBits = 7;

    private readonly List<Font> pages = [];
    private readonly Dictionary<int, (int Page, int Index)> baked = [];
    private readonly Dictionary<int, List<int>> waiting = [];
    private readonly byte[]? fileData;
    private readonly string? fileType;
    private (int Page, int Index) fallback;
    private bool owned;

    internal LoadedFont(Font font, string? path, int pixelSize, IReadOnlyList<int> requested, IReadOnlyList<int> missing, bool owned)
    {
        Path = path;
        PixelSize = pixelSize;
        Requested = requested;
        Missing = missing;
        this.owned = owned;
        AddPage(font);
    }

    private LoadedFont(string path, byte[] fileData, int pixelSize, IReadOnlyList<int> requested, IReadOnlyList<int> missing, IEnumerable<int> present, IReadOnlySet<int> first)
    {
        Path = path;
        PixelSize = pixelSize;
        Requested = requested;
        Missing = missing;
        this.fileData = fileData;
        fileType = System.IO.Path.GetExtension(path);
        owned = true;
        foreach (var c in present)
        {
            if (!first.Contains(c))
            {
                var block = c >> BlockBits;
                if (!waiting.TryGetValue(block, out var list))
                {
                    waiting[block] = list = [];
                }
                list.Add(c);
            }
        }
    }

    /// <summary>The first atlas: the glyphs baked at once, and every glyph of the built-in font.</summary>
    public Font Font => pages[0];

    /// <summary>The file the glyphs came from; null when raylib's built-in ASCII font stands in.</summary>
    public string? Path { get; }

    public int PixelSize { get; }

    public IReadOnlyList<int> Requested { get; }

    /// <summary>Requested codepoints the font has no glyph for; they would show as blanks or boxes.</summary>
    public IReadOnlyList<int> Missing { get; }

    public bool IsBuiltIn => Path is null;

    /// <summary>How many atlases are baked so far.</summary>
    public int PageCount => pages.Count;

    /// <summary>
    /// The atlas and glyph index a codepoint is drawn with, baking its block first if need be. A codepoint the font
    /// was not asked for, or lacks, gets raylib's stand-in: the question mark.
    /// </summary>
    public (Font Page, int Index) Glyph(int codepoint)
    {
        if (!baked.TryGetValue(codepoint, out var at))
        {
            if (fileData is not null && waiting.Remove(codepoint >> BlockBits, out var block))
            {
                Bake(block);
            }
            at = baked.TryGetValue(codepoint, out var found) ? found : fallback;
            baked[codepoint] = at;
        }
        return (pages[at.Page], at.Index);
    }

    /// <summary>The font with its first atlas baked, or null when raylib cannot read the file.</summary>
    internal static LoadedFont? FromFile(string path, byte[] fileData, int pixelSize, IReadOnlyList<int> requested, IReadOnlyList<int> missing, IReadOnlyList<int> present, IReadOnlySet<int> first)
    {
        var font = new LoadedFont(path, fileData, pixelSize, requested, missing, present, first);
        return font.Bake([.. present.Where(first.Contains)]) ? font : null;
    }

    private bool Bake(IReadOnlyList<int> codepoints)
    {
        var list = codepoints.ToArray();
        var page = Raylib_cs.Raylib.LoadFontFromMemory(fileType!, fileData!, PixelSize, list, list.Length);
        if (!Raylib_cs.Raylib.IsFontValid(page) || page.Texture.Id == Raylib_cs.Raylib.GetFontDefault().Texture.Id)
        {
            return false;
        }
        Raylib_cs.Raylib.SetTextureFilter(page.Texture, TextureFilter.Bilinear);
        // Each glyph's own picture is kept only for drawing into images, which the game never does.
        for (var i = 0; i < page.GlyphCount; i++)
        {
            Raylib_cs.Raylib.UnloadImage(page.Glyphs[i].Image);
            page.Glyphs[i].Image = default;
        }
        AddPage(page);
        return true;
    }

    private void AddPage(Font page)
    {
        var number = pages.Count;
        pages.Add(page);
        for (var i = 0; i < page.GlyphCount; i++)
        {
            baked.TryAdd(page.Glyphs[i].Value, (number, i));
        }
        if (number == 0)
        {
            fallback = (0, baked.TryGetValue('?', out var q) ? q.Index : 0);
        }
    }

    public void Dispose()
    {
        if (owned)
        {
            foreach (var page in pages)
            {
                Raylib_cs.Raylib.UnloadFont(page);
            }
            owned = false;
        }
        pages.Clear();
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
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return BuiltIn(pixelSize, requested, log, $"{path} cannot be read ({e.Message})");
        }
        var first = new HashSet<int>(extraCodepoints ?? []);
        first.UnionWith(present.Where(BakedAtOnce));
        var font = LoadedFont.FromFile(path, data, pixelSize, requested, missing, present, first);
        if (font is null)
        {
            return BuiltIn(pixelSize, requested, log, $"raylib could not load {path}");
        }
        if (missing.Length > 0)
        {
            log.Write($"font: {path} lacks {missing.Length} of {requested.Length} requested glyphs: {Describe(missing)}");
        }
        return font;
    }

    // Plain Latin, its first supplement and the interface's punctuation: nearly every text needs some of them.
    private static bool BakedAtOnce(int c) => c is <= 0xFF or (>= 0x2000 and <= 0x20FF) or 0x2122 or (>= 0x2190 and <= 0x2193) or 0xFFFD;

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

    // One list for what is baked and what the text layout counts as covered; raylib cannot stack combining marks.
    private static int[] BuildDefaultCodepoints() =>
        GlyphCoverage.CodePoints()
            .Where(c => CharUnicodeInfo.GetUnicodeCategory(c) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark))
            .ToArray();
}
