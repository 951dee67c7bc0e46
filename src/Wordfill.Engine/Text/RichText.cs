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

    enum TagKind { Bold, Underline, Color, Size, Link }

    public static IReadOnlyList<TextRun> Parse(string? markup)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(markup))
            return runs;

        var bold = new Stack<bool>();
        var underline = new Stack<bool>();
        var colors = new Stack<uint>();
        var sizes = new Stack<(float? Size, float Scale)>();
        var links = new Stack<string>();
        var text = new StringBuilder();

        TextStyle Current() => new(
            bold.Count > 0,
            underline.Count > 0,
            colors.Count > 0 ? colors.Peek() : null,
            sizes.Count > 0 ? sizes.Peek().Size : null,
            sizes.Count > 0 ? sizes.Peek().Scale : 1f,
            links.Count > 0 ? links.Peek() : null);

        void Flush()
        {
            if (text.Length == 0)
                return;
            runs.Add(new TextRun(text.ToString(), Current()));
            text.Clear();
        }

        int i = 0;
        while (i < markup.Length)
        {
            char c = markup[i];
            if (c == '<')
            {
                int end = markup.IndexOf('>', i + 1);
                if (end > i && TryParseTag(markup.AsSpan(i + 1, end - i - 1), out var kind, out var closing, out var value))
                {
                    Flush();
                    switch (kind)
                    {
                        case TagKind.Bold: if (closing) TryPop(bold); else bold.Push(true); break;
                        case TagKind.Underline: if (closing) TryPop(underline); else underline.Push(true); break;
                        case TagKind.Color: if (closing) TryPop(colors); else colors.Push((uint)value!); break;
                        case TagKind.Size: if (closing) TryPop(sizes); else sizes.Push(((float? Size, float Scale))value!); break;
                        case TagKind.Link: if (closing) TryPop(links); else links.Push((string)value!); break;
                    }
                    i = end + 1;
                    continue;
                }
            }
            text.Append(c);
            i++;
        }
        Flush();
        return runs;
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

    static bool TryParseTag(ReadOnlySpan<char> body, out TagKind kind, out bool closing, out object? value)
    {
        kind = default;
        value = null;
        closing = body.Length > 0 && body[0] == '/';
        if (closing)
        {
            switch (body[1..].ToString().ToLowerInvariant())
            {
                case "b": kind = TagKind.Bold; return true;
                case "u": kind = TagKind.Underline; return true;
                case "color": kind = TagKind.Color; return true;
                case "size": kind = TagKind.Size; return true;
                case "link": kind = TagKind.Link; return true;
                default: return false;
            }
        }

        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Bold; return true; }
        if (body.Equals("u", StringComparison.OrdinalIgnoreCase)) { kind = TagKind.Underline; return true; }

        int eq = body.IndexOf('=');
        if (eq <= 0)
            return false;
        var name = body[..eq].Trim().ToString().ToLowerInvariant();
        var arg = Unquote(body[(eq + 1)..].Trim());
        switch (name)
        {
            case "color":
                if (TryParseColor(arg, out uint rgba)) { kind = TagKind.Color; value = rgba; return true; }
                return false;
            case "size":
                if (TryParseSize(arg, out var size)) { kind = TagKind.Size; value = size; return true; }
                return false;
            case "link":
                kind = TagKind.Link;
                value = arg.ToString();
                return true;
            default:
                return false;
        }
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
        return namedColors.TryGetValue(s.ToString(), out rgba);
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
