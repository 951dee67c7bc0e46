using System.Numerics;
using System.Text;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Text;

public enum HorizontalAlignment { Left, Center, Right }

public enum VerticalAlignment { Top, Middle, Bottom }

/// <summary>How a text is to be set: size or auto-size range, alignment, wrapping, extra line spacing.</summary>
public sealed record TextSettings
{
    public float FontSize { get; init; } = 36f;
    public bool AutoSize { get; init; }
    public float MinFontSize { get; init; } = 18f;
    public float MaxFontSize { get; init; } = 72f;
    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Left;
    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;
    public bool Wrap { get; init; } = true;

    /// <summary>Extra space between lines, in multiples of the font size (0 keeps the font's own line height).</summary>
    public float LineSpacing { get; init; }
}

/// <summary>One glyph set in place. X is the pen position and Baseline the baseline, measured from the
/// top-left of the layout box with y growing downwards.</summary>
public readonly record struct PlacedGlyph(int CodePoint, float X, float Baseline, float Advance, float FontSize, TextStyle Style, int Line);

/// <summary>A line box; <paramref name="Text"/> holds its characters without the trailing blanks.</summary>
public readonly record struct TextLine(float Top, float Height, float Width, float Baseline, string Text);

/// <summary>Glyphs of one line in one style, drawn in one call: X and Baseline as for <see cref="PlacedGlyph"/>.</summary>
public readonly record struct GlyphRun(string Text, float X, float Baseline, float Width, float FontSize, TextStyle Style);

public readonly record struct Underline(float X, float Y, float Width, float Thickness, uint? Color);

/// <summary>A link's id with the boxes of its glyphs, one per line it spans.</summary>
public sealed record TextLink(string Id, IReadOnlyList<Rect> Boxes);

public sealed class TextLayoutResult
{
    public required float FontSize { get; init; }
    public required IReadOnlyList<PlacedGlyph> Glyphs { get; init; }
    public required IReadOnlyList<TextLine> Lines { get; init; }
    public required IReadOnlyList<GlyphRun> Runs { get; init; }
    public required IReadOnlyList<Underline> Underlines { get; init; }
    public required IReadOnlyList<TextLink> Links { get; init; }

    /// <summary>Width of the widest line.</summary>
    public required float Width { get; init; }
    public required float Height { get; init; }

    /// <summary>False when the text spills out of its box even at the smallest size allowed.</summary>
    public required bool Fits { get; init; }

    /// <summary>The index in <see cref="Links"/> of the link under a point of the layout box (y down), or −1.</summary>
    public int FindLink(Vector2 point)
    {
        for (int i = 0; i < Links.Count; i++)
            foreach (var box in Links[i].Boxes)
                if (box.Contains(point))
                    return i;
        return -1;
    }
}

/// <summary>Sets rich text inside a box: word wrapping, alignment, auto-size and link boxes.</summary>
public static class TextLayout
{
    const float Epsilon = 0.01f;

    readonly record struct Item(int CodePoint, TextStyle Style);

    readonly record struct LineData(int Start, int End, float Width, float Height, float Ascent, string Text);

    readonly record struct Fit(bool Fits, float Width, float Height);

    /// <summary>
    /// The working lists of one layout, kept between calls: a layout then makes only its result. The lists of
    /// the last pass are what a result is copied from.
    /// </summary>
    sealed class Scratch
    {
        public readonly List<RichText.Segment> Segments = [];
        public readonly List<Item> Items = [];
        public float[] Advances = new float[64];
        public readonly List<(int Start, int End)> Ranges = [];
        public readonly List<LineData> LineData = [];
        public readonly List<TextLine> Lines = [];
        public readonly List<PlacedGlyph> Glyphs = [];
        public readonly List<Underline> Underlines = [];
        public readonly List<GlyphRun> Runs = [];
        public readonly List<(string Id, Rect Box)> LinkBoxes = [];
        public readonly List<string> LinkIds = [];
        public readonly List<Rect> Boxes = [];
        public readonly StringBuilder Text = new();
        public string Markup = "";
        public bool InUse;

        /// <summary>Lets go of the text and styles of the last layout, so the thread keeps none of it alive.</summary>
        public void Release()
        {
            InUse = false;
            Markup = "";
            Segments.Clear();
            Items.Clear();
            LineData.Clear();
            Lines.Clear();
            Glyphs.Clear();
            Runs.Clear();
            Underlines.Clear();
            LinkBoxes.Clear();
            LinkIds.Clear();
        }
    }

    [ThreadStatic] static Scratch? scratch;

    public static TextLayoutResult Layout(string? markup, float width, float height, TextSettings settings, IGlyphMetrics metrics)
    {
        var s = Begin(markup);
        try
        {
            if (!settings.AutoSize)
            {
                var fit = Set(s, width, height, settings.FontSize, settings, metrics);
                return Result(s, settings.FontSize, fit);
            }

            float lo = MathF.Min(settings.MinFontSize, settings.MaxFontSize);
            float hi = MathF.Max(settings.MinFontSize, settings.MaxFontSize);
            var atMax = Set(s, width, height, hi, settings, metrics);
            if (atMax.Fits)
                return Result(s, hi, atMax);
            var atMin = Set(s, width, height, lo, settings, metrics);
            if (!atMin.Fits)
                return Result(s, lo, atMin);
            float bestSize = lo;
            var best = atMin;
            float lastSize = lo;
            // The fit is monotonic in the size, so halve the range until it is finer than anyone can see.
            while (hi - lo > 0.05f)
            {
                float mid = (lo + hi) / 2f;
                var r = Set(s, width, height, mid, settings, metrics);
                lastSize = mid;
                if (r.Fits) { best = r; bestSize = mid; lo = mid; }
                else hi = mid;
            }
            // Only the best size becomes a result; the working lists hold the last size tried.
            if (lastSize != bestSize)
                best = Set(s, width, height, bestSize, settings, metrics);
            return Result(s, bestSize, best);
        }
        finally
        {
            s.Release();
        }
    }

    /// <summary>The width the text takes on one line (only its own line breaks), at the given size.</summary>
    public static float MeasureWidth(string? markup, float fontSize, IGlyphMetrics metrics)
    {
        var settings = new TextSettings { FontSize = fontSize, Wrap = false };
        var s = Begin(markup);
        try
        {
            return Set(s, float.PositiveInfinity, float.PositiveInfinity, fontSize, settings, metrics).Width;
        }
        finally
        {
            s.Release();
        }
    }

    static Scratch Begin(string? markup)
    {
        // Metrics that set text of their own while measuring get lists of their own.
        var s = scratch is { InUse: false } kept ? kept : scratch is null ? scratch = new Scratch() : new Scratch();
        s.Release();
        s.InUse = true;
        s.Markup = markup ?? "";
        RichText.Parse(markup, s.Segments);
        foreach (var seg in s.Segments)
            foreach (var rune in s.Markup.AsSpan(seg.Start, seg.Length).EnumerateRunes())
                if (rune.Value != '\r')
                    s.Items.Add(new Item(rune.Value, seg.Style));
        return s;
    }

    static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000;

    static void Append(StringBuilder sb, int codePoint)
    {
        if (codePoint < 0x10000)
        {
            sb.Append((char)codePoint);
            return;
        }
        Span<char> pair = stackalloc char[2];
        new Rune(codePoint).EncodeToUtf16(pair);
        sb.Append(pair);
    }

    /// <summary>The builder's text, and empties it; text the same as the whole markup is the markup itself.</summary>
    static string TakeText(Scratch s)
    {
        var sb = s.Text;
        string text = sb.Length == s.Markup.Length && sb.Equals(s.Markup.AsSpan()) ? s.Markup : sb.ToString();
        sb.Clear();
        return text;
    }

    static Fit Set(Scratch s, float width, float height, float baseSize, TextSettings settings, IGlyphMetrics metrics)
    {
        var items = s.Items;
        int n = items.Count;
        if (s.Advances.Length < n)
            s.Advances = new float[Math.Max(n, s.Advances.Length * 2)];
        var advances = s.Advances;
        for (int i = 0; i < n; i++)
        {
            var it = items[i];
            advances[i] = it.CodePoint == '\n' ? 0f : metrics.Advance(it.CodePoint, it.Style.FontSize(baseSize), it.Style.Bold);
        }

        // Greedy breaking: lines are ranges [start, end) of items, without the newline itself.
        var ranges = s.Ranges;
        ranges.Clear();
        bool brokeWord = false;
        int lineStart = 0;
        float lineWidth = 0f;
        int i2 = 0;
        while (i2 < n)
        {
            int cp = items[i2].CodePoint;
            if (cp == '\n')
            {
                ranges.Add((lineStart, i2));
                lineStart = i2 + 1;
                lineWidth = 0f;
                i2++;
                continue;
            }
            if (IsSpace(cp))
            {
                lineWidth += advances[i2];
                i2++;
                continue;
            }
            int wordEnd = i2;
            float wordWidth = 0f;
            while (wordEnd < n && items[wordEnd].CodePoint != '\n' && !IsSpace(items[wordEnd].CodePoint))
                wordWidth += advances[wordEnd++];

            if (!settings.Wrap || lineWidth + wordWidth <= width + Epsilon)
            {
                lineWidth += wordWidth;
                i2 = wordEnd;
                continue;
            }
            bool lineHasInk = HasInk(items, lineStart, i2);
            if (lineHasInk)
            {
                ranges.Add((lineStart, i2));
                lineStart = i2;
                lineWidth = 0f;
                if (wordWidth <= width + Epsilon)
                {
                    lineWidth = wordWidth;
                    i2 = wordEnd;
                    continue;
                }
            }
            // The word alone is wider than the box: break it between letters.
            brokeWord = true;
            while (i2 < wordEnd)
            {
                if (lineWidth + advances[i2] > width + Epsilon && HasInk(items, lineStart, i2))
                {
                    ranges.Add((lineStart, i2));
                    lineStart = i2;
                    lineWidth = 0f;
                }
                lineWidth += advances[i2++];
            }
        }
        ranges.Add((lineStart, n));

        // Leading blanks of a wrapped line are dropped; trailing blanks take no width.
        var lines = s.Lines;
        var glyphs = s.Glyphs;
        var underlines = s.Underlines;
        var runs = s.Runs;
        var runText = s.Text;
        var linkBoxes = s.LinkBoxes;
        var lineData = s.LineData;
        lines.Clear();
        glyphs.Clear();
        underlines.Clear();
        runs.Clear();
        runText.Clear();
        linkBoxes.Clear();
        lineData.Clear();
        float spacing = settings.LineSpacing * baseSize;
        float total = 0f;
        for (int li = 0; li < ranges.Count; li++)
        {
            var (start, end) = ranges[li];
            if (li > 0 && start > 0 && items[start - 1].CodePoint != '\n')
                while (start < end && IsSpace(items[start].CodePoint))
                    start++;
            int inkEnd = end;
            while (inkEnd > start && IsSpace(items[inkEnd - 1].CodePoint))
                inkEnd--;
            float w = 0f, lh = 0f, asc = 0f;
            for (int k = start; k < inkEnd; k++)
                w += advances[k];
            for (int k = start; k < end; k++)
            {
                float size = items[k].Style.FontSize(baseSize);
                lh = MathF.Max(lh, metrics.LineHeight(size));
                asc = MathF.Max(asc, metrics.Ascent(size));
            }
            if (lh == 0f)
            {
                lh = metrics.LineHeight(baseSize);
                asc = metrics.Ascent(baseSize);
            }
            for (int k = start; k < inkEnd; k++)
                Append(runText, items[k].CodePoint);
            lineData.Add(new LineData(start, end, w, lh, asc, TakeText(s)));
            total += lh + (li > 0 ? spacing : 0f);
        }

        float top = settings.Vertical switch
        {
            VerticalAlignment.Middle when float.IsFinite(height) => (height - total) / 2f,
            VerticalAlignment.Bottom when float.IsFinite(height) => height - total,
            _ => 0f,
        };
        float maxWidth = 0f;
        for (int li = 0; li < lineData.Count; li++)
        {
            var (start, end, w, lh, asc, lineText) = lineData[li];
            if (li > 0)
                top += spacing;
            maxWidth = MathF.Max(maxWidth, w);
            float x = settings.Horizontal switch
            {
                HorizontalAlignment.Center when float.IsFinite(width) => (width - w) / 2f,
                HorizontalAlignment.Right when float.IsFinite(width) => width - w,
                _ => 0f,
            };
            float baseline = top + asc;
            lines.Add(new TextLine(top, lh, w, baseline, lineText));
            int runStart = -1;
            float runX = 0f;
            int ulStart = -1;
            float ulX = 0f, ulSize = 0f;
            uint? ulColor = null;
            for (int k = start; k <= end; k++)
            {
                bool inside = k < end;
                var it = inside ? items[k] : default;
                bool trailingBlank = inside && IsSpace(it.CodePoint) && AllBlankFrom(items, k, end);
                if (runStart >= 0 && (!inside || trailingBlank || it.Style != items[runStart].Style))
                {
                    var st = items[runStart].Style;
                    runs.Add(new GlyphRun(TakeText(s), runX, baseline, x - runX, st.FontSize(baseSize), st));
                    runStart = -1;
                }
                if (inside && !trailingBlank && runStart < 0 && !(IsSpace(it.CodePoint) && k == start))
                {
                    runStart = k;
                    runX = x;
                }
                if (runStart >= 0)
                    Append(runText, it.CodePoint);
                if (ulStart >= 0 && (!inside || !it.Style.Underline || trailingBlank))
                {
                    underlines.Add(new Underline(ulX, baseline + ulSize * 0.12f, x - ulX, MathF.Max(1f, ulSize * 0.07f), ulColor));
                    ulStart = -1;
                }
                if (!inside)
                    break;
                float size = it.Style.FontSize(baseSize);
                if (it.Style.Underline && !trailingBlank && ulStart < 0)
                {
                    ulStart = k;
                    ulX = x;
                    ulSize = size;
                    ulColor = it.Style.Color;
                }
                else if (ulStart >= 0)
                {
                    ulSize = MathF.Max(ulSize, size);
                }
                if (it.Style.Link is { } id && !trailingBlank)
                {
                    var box = new Rect(x, top, advances[k], lh);
                    if (linkBoxes.Count > 0 && linkBoxes[^1].Id == id && Math.Abs(linkBoxes[^1].Box.XMax - x) < Epsilon && linkBoxes[^1].Box.Y == top)
                    {
                        var prev = linkBoxes[^1].Box;
                        linkBoxes[^1] = (id, prev with { Width = prev.Width + advances[k] });
                    }
                    else
                    {
                        linkBoxes.Add((id, box));
                    }
                }
                if (!IsSpace(it.CodePoint))
                    glyphs.Add(new PlacedGlyph(it.CodePoint, x, baseline, advances[k], size, it.Style, li));
                x += advances[k];
            }
            top += lh;
        }

        bool fits = !brokeWord && maxWidth <= width + Epsilon && total <= height + Epsilon;
        return new Fit(fits, maxWidth, total);
    }

    /// <summary>The result of the last pass, copied out of the working lists.</summary>
    static TextLayoutResult Result(Scratch s, float baseSize, Fit fit)
    {
        return new TextLayoutResult
        {
            FontSize = baseSize,
            Glyphs = s.Glyphs.ToArray(),
            Lines = s.Lines.ToArray(),
            Runs = s.Runs.ToArray(),
            Underlines = s.Underlines.ToArray(),
            Links = Links(s),
            Width = fit.Width,
            Height = fit.Height,
            Fits = fit.Fits,
        };
    }

    /// <summary>One link per id, in the order the ids first appear, with its boxes in order.</summary>
    static TextLink[] Links(Scratch s)
    {
        var linkBoxes = s.LinkBoxes;
        if (linkBoxes.Count == 0)
            return [];
        var ids = s.LinkIds;
        ids.Clear();
        foreach (var (id, _) in linkBoxes)
            if (ids.IndexOf(id) < 0)
                ids.Add(id);
        var links = new TextLink[ids.Count];
        var boxes = s.Boxes;
        for (int g = 0; g < ids.Count; g++)
        {
            boxes.Clear();
            foreach (var (id, box) in linkBoxes)
                if (string.Equals(id, ids[g], StringComparison.Ordinal))
                    boxes.Add(box);
            links[g] = new TextLink(ids[g], boxes.ToArray());
        }
        return links;
    }

    static bool HasInk(List<Item> items, int start, int end)
    {
        for (int k = start; k < end; k++)
            if (!IsSpace(items[k].CodePoint))
                return true;
        return false;
    }

    static bool AllBlankFrom(List<Item> items, int start, int end)
    {
        for (int k = start; k < end; k++)
            if (!IsSpace(items[k].CodePoint))
                return false;
        return true;
    }
}
