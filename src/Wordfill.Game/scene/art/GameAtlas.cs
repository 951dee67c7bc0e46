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

/// <summary>Collects the painters of one atlas and packs their pictures with the engine's atlas packer, to be painted on first use.</summary>
internal sealed class AtlasMaker(string name, int padding = 2, float pixelsPerUnit = 100f)
{
    private readonly Wordfill.Engine.Art.AtlasBuilder builder = new(name, padding: padding);

    /// <summary>Adds a picture to be painted when the atlas is first used; only its size is taken now.</summary>
    public AtlasMaker Add(string spriteName, Func<Canvas> paint, Vector4 border = default) =>
        Add(spriteName, Canvas.Measure(paint), paint, border);

    /// <summary>As <see cref="Add(string, Func{Canvas}, Vector4)"/>, for a picture whose size is known without running its painter.</summary>
    public AtlasMaker Add(string spriteName, (int Width, int Height) size, Func<Canvas> paint, Vector4 border = default)
    {
        builder.Add(spriteName, size.Width, size.Height, () =>
        {
            var canvas = paint();
            var image = canvas.ToImage();
            canvas.Release();
            return image;
        }, pixelsPerUnit: pixelsPerUnit, border: border);
        return this;
    }

    public GameAtlas Build()
    {
        var (atlas, sprites) = builder.Build(Canvas.ForgetSpare);
        return new GameAtlas(name, atlas, sprites);
    }
}
