using System.Numerics;
using Wordfill.Engine.Art;

namespace Wordfill.Engine.Drawing;

/// <summary>One texture's worth of pixels. The backend uploads it on first use and again whenever <see cref="Version"/> moves.</summary>
public sealed class Atlas
{
    private static int nextId;

    public Atlas(string name, RgbaImage image)
    {
        Name = name;
        Image = image;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public RgbaImage Image { get; }
    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Image"/> so backends upload it again.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>
/// A named piece of an atlas. <see cref="Source"/> is in atlas pixels with its origin at the top left of the atlas image.
/// <see cref="Border"/> (left, bottom, right, top, in pixels) is kept for sliced drawing.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Atlas atlas, Rect source, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Name = name;
        Atlas = atlas;
        Source = source;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }
    public Atlas Atlas { get; }
    public Rect Source { get; }

    /// <summary>In the sprite's 0..1 space, bottom left is (0, 0).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }

    public float Width => Source.Width;
    public float Height => Source.Height;

    /// <summary>The sprite's size in world units.</summary>
    public Vector2 WorldSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);
}
