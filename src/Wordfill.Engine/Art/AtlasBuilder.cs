using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Art;

/// <summary>
/// Packs named images into one atlas, in rows (tallest first), with a transparent gap around each so filtering never
/// bleeds a neighbour in. Names must be unique within the builder.
/// </summary>
public sealed class AtlasBuilder(string name, int maxWidth = 2048, int padding = 2)
{
    private readonly List<Entry> entries = [];

    public AtlasBuilder Add(string spriteName, RgbaImage image, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        if (entries.Any(e => string.Equals(e.Name, spriteName, StringComparison.Ordinal)))
        {
            throw new ArgumentException($"Sprite '{spriteName}' is already in atlas '{name}'.", nameof(spriteName));
        }
        if (image.Width + (2 * padding) > maxWidth)
        {
            throw new ArgumentException($"Sprite '{spriteName}' is wider than the atlas.", nameof(image));
        }
        entries.Add(new Entry(spriteName, image, pivot, pixelsPerUnit, border));
        return this;
    }

    /// <summary>Paints a new image of the given size and adds it.</summary>
    public AtlasBuilder Paint(string spriteName, int width, int height, Action<Painter> paint, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        var image = new RgbaImage(width, height);
        paint(new Painter(image));
        return Add(spriteName, image, pivot, pixelsPerUnit, border);
    }

    public (Atlas Atlas, IReadOnlyList<Sprite> Sprites) Build()
    {
        var order = entries.OrderByDescending(static e => e.Image.Height).ToList();
        var places = new Dictionary<Entry, (int X, int Y)>();
        int x = padding, y = padding, rowHeight = 0, width = 1;
        foreach (var e in order)
        {
            if (x + e.Image.Width + padding > maxWidth)
            {
                x = padding;
                y += rowHeight + padding;
                rowHeight = 0;
            }
            places[e] = (x, y);
            x += e.Image.Width + padding;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, e.Image.Height);
        }
        var height = Math.Max(1, y + rowHeight + padding);
        var image = new RgbaImage(width, height);
        foreach (var (e, (px, py)) in places)
        {
            image.Blit(e.Image, px, py);
        }
        var atlas = new Atlas(name, image);
        var sprites = entries.Select(e =>
        {
            var (px, py) = places[e];
            return new Sprite(e.Name, atlas, new Rect(px, py, e.Image.Width, e.Image.Height), e.Pivot, e.PixelsPerUnit, e.Border);
        }).ToList();
        return (atlas, sprites);
    }

    private sealed record Entry(string Name, RgbaImage Image, Vector2? Pivot, float PixelsPerUnit, Vector4 Border);
}
