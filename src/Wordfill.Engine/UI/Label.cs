using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Text;

namespace Wordfill.Engine.UI;

/// <summary>
/// Text set inside the element's rectangle: rich-text tags, wrapping, alignment and an optional auto-size range.
/// Sizes are in canvas units. The layout is kept until the text, the settings, the font or the rectangle change.
/// </summary>
public sealed class Label : Graphic
{
    string text = "";
    TextSettings settings = new();
    TextLayoutResult? layout;
    (string Text, TextSettings Settings, Vector2 Size, IFontMetrics? Fonts, FontHandle Font) layoutKey;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    public FontHandle Font { get; set; } = FontHandle.Default;

    public TextSettings Settings
    {
        get => settings;
        set => settings = value ?? new TextSettings();
    }

    public float FontSize { get => settings.FontSize; set => settings = settings with { FontSize = value }; }
    public bool AutoSize { get => settings.AutoSize; set => settings = settings with { AutoSize = value }; }
    public float MinFontSize { get => settings.MinFontSize; set => settings = settings with { MinFontSize = value }; }
    public float MaxFontSize { get => settings.MaxFontSize; set => settings = settings with { MaxFontSize = value }; }
    public HorizontalAlignment HorizontalAlignment { get => settings.Horizontal; set => settings = settings with { Horizontal = value }; }
    public VerticalAlignment VerticalAlignment { get => settings.Vertical; set => settings = settings with { Vertical = value }; }
    public bool Wrap { get => settings.Wrap; set => settings = settings with { Wrap = value }; }
    public float LineSpacing { get => settings.LineSpacing; set => settings = settings with { LineSpacing = value }; }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => RichText.StripTags(text);

    /// <summary>The layout at the current rectangle (the size auto-size chose is its <see cref="TextLayoutResult.FontSize"/>).</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var size = RectTransform?.Rect.Size ?? new Vector2(float.PositiveInfinity);
            return LayoutFor(size);
        }
    }

    /// <summary>The font size in use after auto-size.</summary>
    public float RenderedFontSize => Layout.FontSize;

    /// <summary>Width of the widest line as laid out in the rectangle.</summary>
    public float RenderedWidth => Layout.Width;

    /// <summary>Width the text would take on one line at the font size in use.</summary>
    public float PreferredWidth => TextLayout.MeasureWidth(text, RenderedFontSize, Metrics());

    /// <summary>The index of the link under a screen point (virtual pixels), or −1.</summary>
    public int FindLink(Vector2 screenPoint)
    {
        var rt = RectTransform;
        if (rt is null || rt.Canvas is not { } canvas)
            return -1;
        var (local, map) = rt.Resolve();
        var p = map.Invert(canvas.ScreenToCanvas(screenPoint));
        return LayoutFor(local.Size).FindLink(new Vector2(p.X - local.X, local.YMax - p.Y));
    }

    /// <summary>The id of a link by its index; null for −1 or out of range.</summary>
    public string? LinkId(int index)
    {
        var links = Layout.Links;
        return index >= 0 && index < links.Count ? links[index].Id : null;
    }

    public string? LinkAt(Vector2 screenPoint) => LinkId(FindLink(screenPoint));

    TextLayoutResult LayoutFor(Vector2 size)
    {
        var scene = Scene;
        var fonts = scene?.Fonts;
        var key = (text, settings, size, fonts, Font);
        if (layout is null || layoutKey != key)
        {
            // Through the scene's cache, rows of a list that come back into view find their texts already set.
            layout = scene is not null && fonts is not null
                ? scene.TextLayouts.Layout(text, size.X, size.Y, settings, fonts, Font)
                : TextLayout.Layout(text, size.X, size.Y, settings, Metrics());
            layoutKey = key;
        }
        return layout;
    }

    IGlyphMetrics Metrics() => new FontGlyphMetrics(Scene?.Fonts ?? fallbackFonts, Font);

    static readonly FixedFontMetrics fallbackFonts = new();

    protected internal override void Draw(in UiDrawContext context)
    {
        float alpha = Color.A * context.Alpha;
        if (alpha <= 0f || text.Length == 0)
            return;
        var result = LayoutFor(context.Local.Size);
        var metrics = context.Renderer.Metrics;
        var r = context.Renderer;
        // Text keeps its proportions: the vertical scale of the element sets the pixel size.
        float k = context.ScaleFactor * context.Map.Scale.Y;
        float top = context.Local.YMax;
        float left = context.Local.X;
        // Index loops: a foreach over the read-only lists would box an enumerator for every label every frame.
        var runs = result.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            float px = run.FontSize * k;
            if (px < 0.5f)
                continue;
            var ascent = metrics.Line(Font, px).Ascent / k;
            var at = context.ToScreen(new Vector2(left + run.X, top - run.Baseline + ascent));
            var color = (run.Style.Color is { } c ? FromRgba(c) : Color);
            color = color.WithAlpha(color.A * (run.Style.Color is null ? 1f : Color.A) * context.Alpha);
            r.DrawText(Font, run.Text, px, at, color, bold: run.Style.Bold);
        }
        var underlines = result.Underlines;
        for (int i = 0; i < underlines.Count; i++)
        {
            var u = underlines[i];
            var color = u.Color is { } c ? FromRgba(c) : Color;
            color = color.WithAlpha(color.A * context.Alpha);
            var a = context.ToScreen(new Vector2(left + u.X, top - u.Y - u.Thickness / 2f));
            var b = context.ToScreen(new Vector2(left + u.X + u.Width, top - u.Y + u.Thickness / 2f));
            r.DrawRect(Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b)), color);
        }
    }

    static Color FromRgba(uint c) => Color.FromBytes((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);
}
