using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// One named atlas of generated art: a single texture and its sprites, looked up by exact,
/// case-sensitive name. Each atlas keeps its own registry because names repeat across atlases
/// (every gift atlas has its own "doos" and "deksel").
/// </summary>
public sealed class GameAtlas
{
    internal GameAtlas(string name, Atlas atlas, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Atlas = atlas;
        Registry = new SpriteRegistry();
        Registry.Add(atlas, sprites);
        Sprites = sprites;
    }

    public string Name { get; }
    public Atlas Atlas { get; }
    public SpriteRegistry Registry { get; }
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>The sprite of that exact name, or null.</summary>
    public Sprite? Get(string? name) => Registry.Get(name);

    /// <summary>A copy of one sprite's pixels, or null for an unknown name.</summary>
    public RgbaImage? Picture(string name)
    {
        var s = Get(name);
        if (s is null)
        {
            return null;
        }
        var r = s.Source;
        var img = new RgbaImage((int)r.Width, (int)r.Height);
        for (var y = 0; y < img.Height; y++)
        {
            Array.Copy(Atlas.Image.Pixels, ((((int)r.Y + y) * Atlas.Image.Width) + (int)r.X) * 4, img.Pixels, y * img.Width * 4, img.Width * 4);
        }
        return img;
    }
}

/// <summary>Packs named pictures into one texture, row by row, tallest first.</summary>
internal sealed class AtlasBuilder(string name, int padding = 2)
{
    private const int MaxWidth = 2048;
    private readonly List<(string Name, RgbaImage Image, Vector4 Border)> entries = [];

    public AtlasBuilder Add(string spriteName, Canvas canvas, Vector4 border = default) => Add(spriteName, canvas.ToImage(), border);

    public AtlasBuilder Add(string spriteName, RgbaImage image, Vector4 border = default)
    {
        if (entries.Any(e => e.Name == spriteName))
        {
            throw new InvalidOperationException($"{name} already has a sprite named {spriteName}");
        }
        entries.Add((spriteName, image, border));
        return this;
    }

    public GameAtlas Build()
    {
        var order = entries.OrderByDescending(e => e.Image.Height).ThenBy(e => e.Name, StringComparer.Ordinal).ToList();
        var widest = order.Max(e => e.Image.Width) + (2 * padding);
        var width = order.Count == 1 ? widest : Math.Min(MaxWidth, Math.Max(widest, NextPow2(SqrtArea(order))));
        var places = new List<(int X, int Y)>();
        int x = padding, y = padding, rowH = 0;
        foreach (var e in order)
        {
            if (x + e.Image.Width + padding > width)
            {
                x = padding;
                y += rowH + padding;
                rowH = 0;
            }
            places.Add((x, y));
            x += e.Image.Width + padding;
            rowH = Math.Max(rowH, e.Image.Height);
        }
        var height = y + rowH + padding;
        var image = new RgbaImage(width, height);
        var atlas = new Atlas(name, image);
        var sprites = new List<Sprite>();
        for (var i = 0; i < order.Count; i++)
        {
            var e = order[i];
            image.Blit(e.Image, places[i].X, places[i].Y);
            sprites.Add(new Sprite(e.Name, atlas, new Rect(places[i].X, places[i].Y, e.Image.Width, e.Image.Height), border: e.Border));
        }
        return new GameAtlas(name, atlas, sprites);
    }

    private int SqrtArea(List<(string Name, RgbaImage Image, Vector4 Border)> list) =>
        (int)MathF.Sqrt(list.Sum(e => (float)(e.Image.Width + padding) * (e.Image.Height + padding)) * 1.15f);

    private static int NextPow2(int v)
    {
        var p = 64;
        while (p < v)
        {
            p *= 2;
        }
        return p;
    }
}
