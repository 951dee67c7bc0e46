using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Text;

/// <summary>
/// Layouts already made, by everything that decides them: the markup, the box, the settings, the font and the
/// metrics that measure it. Rows of a long list show the same few texts over and over, and a result is never
/// changed once made, so every label asking for the same layout can share one. When full, the layout used
/// longest ago makes room; finding or adding one makes no garbage once the cache has grown.
/// </summary>
public sealed class TextLayoutCache
{
    /// <summary>Enough for a list of some thousands of numbered rows scrolled end to end, and the rest of an interface.</summary>
    public const int DefaultCapacity = 8192;

    // The box by its bits: a layout in a box of width −0 puts its glyphs at −0, not at 0.
    readonly record struct Key(string Markup, int WidthBits, int HeightBits, TextSettings Settings, IFontMetrics Fonts, FontHandle Font)
    {
        public bool Equals(Key other) =>
            WidthBits == other.WidthBits && HeightBits == other.HeightBits && Font == other.Font
            && ReferenceEquals(Fonts, other.Fonts)
            && string.Equals(Markup, other.Markup, StringComparison.Ordinal)
            && Settings.Equals(other.Settings);

        public override int GetHashCode() =>
            HashCode.Combine(Markup, WidthBits, HeightBits, Settings, System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Fonts), Font);
    }

    readonly Dictionary<Key, int> slots = [];
    // Slots in order of use, most recent first, linked through previous and next.
    Key[] keys = [];
    TextLayoutResult[] results = [];
    int[] previous = [];
    int[] next = [];
    int first = -1, last = -1;

    public TextLayoutCache(int capacity = DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
    }

    public int Capacity { get; }

    public int Count => slots.Count;

    /// <summary>The layout of <paramref name="markup"/> in a box of the given size, as <see cref="TextLayout.Layout"/> makes it.</summary>
    public TextLayoutResult Layout(string? markup, float width, float height, TextSettings settings, IFontMetrics fonts, FontHandle font)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(fonts);
        var key = new Key(markup ?? "", BitConverter.SingleToInt32Bits(width), BitConverter.SingleToInt32Bits(height), settings, fonts, font);
        if (slots.TryGetValue(key, out int slot))
        {
            MoveToFront(slot);
            return results[slot];
        }

        var result = TextLayout.Layout(markup, width, height, settings, new FontGlyphMetrics(fonts, font));
        if (slots.Count < Capacity)
        {
            slot = slots.Count;
            if (slot == keys.Length)
                Grow();
        }
        else
        {
            slot = last;
            Unlink(slot);
            slots.Remove(keys[slot]);
        }
        keys[slot] = key;
        results[slot] = result;
        slots.Add(key, slot);
        LinkFirst(slot);
        return result;
    }

    void Grow()
    {
        int size = Math.Min(Capacity, Math.Max(16, keys.Length * 2));
        Array.Resize(ref keys, size);
        Array.Resize(ref results, size);
        Array.Resize(ref previous, size);
        Array.Resize(ref next, size);
    }

    void MoveToFront(int slot)
    {
        if (slot == first)
            return;
        Unlink(slot);
        LinkFirst(slot);
    }

    void Unlink(int slot)
    {
        int p = previous[slot], n = next[slot];
        if (p >= 0) next[p] = n; else first = n;
        if (n >= 0) previous[n] = p; else last = p;
    }

    void LinkFirst(int slot)
    {
        previous[slot] = -1;
        next[slot] = first;
        if (first >= 0)
            previous[first] = slot;
        first = slot;
        if (last < 0)
            last = slot;
    }
}
