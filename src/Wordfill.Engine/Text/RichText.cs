using System.Globalization;
using System.Text;

namespace Wordfill.Engine.Text;

/// <summary>The look of one stretch of text. Colour is 0xRRGGBBAA; null keeps the text's own colour.</summary>
public readonly record struct TextStyle(bool Bold, bool Underline, uint? Color, float? Size, float SizeScale, string? Link)
{
    public static readonly TextStyle Plain = new(false, false, null, null, 1f, null);

    /// <summary>The font size of this stretch when the text's own size is <paramref name="baseSize"/>.</summary>
    public float FontSize(float baseSize) => (Size ?? baseSize) * SizeScale;
}

public sealed record TextRun(string Text, TextStyle Style);

/// <summary>
/// Splits marked-up text into runs. Understood tags: &lt;b&gt;, &lt;u&gt;, &lt;color=#rrggbb[aa]&gt; or
/// &lt;color=name&gt;, &lt;size=N&gt; or &lt;size=N%&gt;, &lt;link="id"&gt;, each closed by its own end tag.
/// Tag names ignore case. Anything else that looks like a tag is kept as text, so a stray '&lt;' in a word never vanishes.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, uint> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000FF,
        ["white"] = 0xFFFFFFFF,
        ["red"] = 0xFF0000FF,
        ["green"] = 0x00FF00FF,
        ["blue"] = 0x0000FFFF,
        ["yellow"] = 0xFFFF00FF,
        ["orange"] = 0xFF8000FF,
        ["purple"] = 0xA020F0FF,
        ["grey"] = 0x808080FF,
        ["gray"] = 0x808080FF,
    };

    static readonly Dictionary<string, uint>.AlternateLookup<ReadOnlySpan<char>> namedColorsBySpan =
        namedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    enum TagKind { Bold, Underline, Color, Size, Link }

    /// <summary>A stretch of the markup's own characters (between tags) and its style.</summary>
    internal readonly record struct Segment(int Start, int Length, TextStyle Style);

    /// <summary>The open tags while parsing, kept between calls so parsing makes no garbage.</summary>
    sealed class OpenTags
    {
        public int Bold, Underline;
        public readonly Stack<uint> Colors = new();
        public readonly Stack<(float? Size, float Scale)> Sizes = new();
        public readonly Stack<string> Links = new();

        public TextStyle Current => new(
            Bold > 0,
            Underline > 0,
            Colors.Count > 0 ? Colors.Peek() : null,
            Sizes.Count > 0 ? Sizes.Peek().Size : null,
            Sizes.Count > 0 ? Sizes.Peek().Scale : 1f,
            Links.Count > 0 ? Links.Peek() : null);

        public void Clear()
        {
            Bold = Underline = 0;
            Colors.Clear();
            Sizes.Clear();
            Links.Clear();
        }
    }

    [ThreadStatic] static OpenTags? openTags;

    public static IReadOnlyList<TextRun> Parse(string? markup)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(markup))
            return runs;
        var segments = new List<Segment>();
        Parse(markup, segments);
        foreach (var s in segments)
            runs.Add(new TextRun(markup.Substring(s.Start, s.Length), s.Style));
        return runs;
    }

    /// <summary>
    /// Appends the text stretches of the markup to <paramref name="into"/>. Text between two tags that are
    /// understood is one unbroken stretch of the markup, so a stretch is given by where it lies.
    /// </summary>
    internal static void Parse(string? markup, List<Segment> into)
    {
        if (string.IsNullOrEmpty(markup))
            return;
        var open = openTags ??= new OpenTags();
        open.Clear();
        int textStart = 0;
        int i = 0;
        while (i < markup.Length)
        {
            if (markup[i] == '<')
            {
                int end = markup.IndexOf('>', i + 1);
                if (end > i && TryParseTag(markup.AsSpan(i + 1, end - i - 1), out var kind, out var closing, out var color, out var size, out var link))
                {
                    if (i > textStart)
                        into.Add(new Segment(textStart, i - textStart, open.Current));
                    switch (kind)
                    {
                        case TagKind.Bold: if (closing) { if (open.Bold > 0) open.Bold--; } else open.Bold++; break;
                        case TagKind.Underline: if (closing) { if (open.Underline > 0) open.Underline--; } else open.Underline++; break;
                        case TagKind.Color: if (closing) TryPop(open.Colors); else open.Colors.Push(color); break;
                        case TagKind.Size: if (closing) TryPop(open.Sizes); else open.Sizes.Push(size); break;
                        case TagKind.Link: if (closing) TryPop(open.Links); else open.Links.Push(link!); break;
                    }
                    i = end + 1;
                    textStart = i;
                    continue;
                }
            }
            i++;
        }
        if (markup.Length > textStart)
            into.Add(new Segment(textStart, markup.Length - textStart, open.Current));
        // Let go of link ids so the thread's parser keeps no text alive.
        open.Clear();
    }

    /// <summary>The text without its tags, as the player sees it.</summary>
    public static string StripTags(string? markup)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(markup))
            sb.Append(run.Text);
        return sb.ToString();
    }

    static void TryPop<T>(Stack<T> stack)
    {
        if (stack.Count > 0)
            stack.Pop();
    }

    // A tag name matches when it lower-cases (invariant culture) to the name, whatever letters it was written in.
    static bool IsName(ReadOnlySpan<char> s, string lowerName)
    {
        if (s.Length != lowerName.Length)
            return false;
        Span<char> lower = stackalloc char[lowerName.Length];
        s.ToLowerInvariant(lower);
        return lower.SequenceEqual(lowerName);
    }

    static bool TryParseTag(ReadOnlySpan<char> body, out TagKind kind, out bool closing, out uint color, out (float? Size, float Scale) size, out string? link)
    {
        kind = default;
        color = 0;
        size = default;
        link = null;
        closing = body.Length > 0 && body[0] == '/';
        if (closing)
        {
            var closed = body[1..];
            if (IsName(closed, "b")) { kind = TagKind.Bold; return true; }
            if (IsName(closed, "u")) { kind = TagKind.Underline; return true; }
            if (IsName(closed, "color")) { kind = TagKind.Color; return true; }
            if (IsName(closed, "size")) { kind = TagKind.Size; return true; }
            if (IsName(closed, "link")) { kind = TagKind.Link; return true; }
            return false;
        }

        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
        if (body.Equals("u", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Underline; return true; }

        int eq = body.IndexOf('=');
        if (eq <= 0)
            return false;
        var name = body[..eq].Trim();
        var arg = Unquote(body[(eq + 1)..].Trim());
        if (IsName(name, "color"))
        {
            if (!TryParseColor(arg, out color))
                return false;
            kind = TagKind.Color;
            return true;
        }
        if (IsName(name, "size"))
        {
            if (!TryParseSize(arg, out size))
                return false;
            kind = TagKind.Size;
            return true;
        }
        if (IsName(name, "link"))
        {
            kind = TagKind.Link;
            link = arg.ToString();
            return true;
        }
        return false;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> s)
    {
        if (s.Length >= 2 && (s[0] == '"' || s[0] == '\'') && s[^1] == s[0])
            return s[1..^1];
        return s;
    }

    public static bool TryParseColor(ReadOnlySpan<char> s, out uint rgba)
    {
        rgba = 0;
        if (s.Length > 0 && s[0] == '#')
        {
            var hex = s[1..];
            if ((hex.Length != 6 && hex.Length != 8)
                || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
                return false;
            rgba = hex.Length == 6 ? (v << 8) | 0xFF : v;
            return true;
        }
        return namedColorsBySpan.TryGetValue(s, out rgba);
    }

    static bool TryParseSize(ReadOnlySpan<char> s, out (float? Size, float Scale) size)
    {
        size = default;
        bool percent = s.Length > 0 && s[^1] == '%';
        if (percent)
            s = s[..^1];
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || v <= 0 || !float.IsFinite(v))
            return false;
        size = percent ? (null, v / 100f) : (v, 1f);
        return true;
    }
}
