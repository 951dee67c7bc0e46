using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Art;

/// <summary>
/// Packs named images into one atlas, in rows (tallest first), with a transparent gap around each so filtering never
/// bleeds a neighbour in. Names must be unique within the builder. Pictures added as painters, with their size, make
/// an atlas that paints itself on first use.
/// </summary>
public sealed class AtlasBuilder(string name, int maxWidth = 2048, int padding = 2)
{
    private readonly List<Entry> entries = [];

    public AtlasBuilder Add(string spriteName, RgbaImage image, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default) =>
        Add(new Entry(spriteName, image.Width, image.Height, image, null, pivot, pixelsPerUnit, border));

    /// <summary>Adds a picture painted only when the atlas is first used; it must come out exactly that size.</summary>
    public AtlasBuilder Add(string spriteName, int width, int height, Func<RgbaImage> paint, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return Add(new Entry(spriteName, width, height, null, paint, pivot, pixelsPerUnit, border));
    }

    private AtlasBuilder Add(Entry entry)
    {
        if (entries.Any(e => string.Equals(e.Name, entry.Name, StringComparison.Ordinal)))
        {
            throw new ArgumentException($"Sprite '{entry.Name}' is already in atlas '{name}'.", nameof(entry));
        }
        if (entry.Width + (2 * padding) > maxWidth)
        {
            throw new ArgumentException($"Sprite '{entry.Name}' is wider than the atlas.", nameof(entry));
        }
        entries.Add(entry);
        return this;
    }

    /// <summary>Paints a new image of the given size and adds it.</summary>
    public AtlasBuilder Paint(string spriteName, int width, int height, Action<Painter> paint, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        var image = new RgbaImage(width, height);
        paint(new Painter(image));
        return Add(spriteName, image, pivot, pixelsPerUnit, border);
    }

    /// <param name="painted">Called each time the atlas has been painted, e.g. to let go of what painting used.</param>
    public (Atlas Atlas, IReadOnlyList<Sprite> Sprites) Build(Action? painted = null)
    {
        var order = entries.OrderByDescending(static e => e.Height).ToList();
        var places = new Dictionary<Entry, (int X, int Y)>();
        int x = padding, y = padding, rowHeight = 0, width = 1;
        foreach (var e in order)
        {
            if (x + e.Width + padding > maxWidth)
            {
                x = padding;
                y += rowHeight + padding;
                rowHeight = 0;
            }
            places[e] = (x, y);
            x += e.Width + padding;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, e.Height);
        }
        var height = Math.Max(1, y + rowHeight + padding);
        RgbaImage Compose()
        {
            var image = new RgbaImage(width, height);
            foreach (var (e, (px, py)) in places)
            {
                image.Blit(e.Picture(), px, py);
            }
            painted?.Invoke();
            return image;
        }
        var atlas = entries.Any(static e => e.Paint is not null) ? new Atlas(name, width, height, Compose) : new Atlas(name, Compose());
        var sprites = entries.Select(e =>
        {
            var (px, py) = places[e];
            return new Sprite(e.Name, atlas, new Rect(px, py, e.Width, e.Height), e.Pivot, e.PixelsPerUnit, e.Border);
        }).ToList();
        return (atlas, sprites);
    }

    private sealed record Entry(string Name, int Width, int Height, RgbaImage? Image, Func<RgbaImage>? Paint, Vector2? Pivot, float PixelsPerUnit, Vector4 Border)
    {
        public RgbaImage Picture()
        {
            var image = Image ?? Paint!();
            if (image.Width != Width || image.Height != Height)
            {
                throw new InvalidOperationException($"Sprite '{Name}' was painted {image.Width} x {image.Height}, not {Width} x {Height}.");
            }
            return image;
        }
    }
}
