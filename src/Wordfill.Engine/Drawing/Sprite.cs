using System.Numerics;
using Wordfill.Engine.Art;

namespace Wordfill.Engine.Drawing;

/// <summary>
/// One texture's worth of pixels. The backend uploads it on first use and again whenever <see cref="Version"/> moves.
/// An atlas made with a painter paints its pixels only when they are first asked for, and may let go of them once a
/// backend holds its own copy: a picture never shown costs nothing, and one shown is not kept twice.
/// </summary>
public sealed class Atlas
{
    private static int nextId;
    private readonly Func<RgbaImage>? paint;
    private RgbaImage? image;
    private Task<RgbaImage>? ahead;
    private bool handedOver;

    public Atlas(string name, RgbaImage image)
    {
        Name = name;
        this.image = image;
        Width = image.Width;
        Height = image.Height;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <param name="paint">Paints the whole atlas, exactly <paramref name="width"/> by <paramref name="height"/>; called again after <see cref="ReleasePixels"/>.</param>
    public Atlas(string name, int width, int height, Func<RgbaImage> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        this.paint = paint;
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, painted now if they are not held (or taken from <see cref="PaintAhead"/>, waiting for it).</summary>
    public RgbaImage Image => image ??= TakeAhead() ?? Paint();

    /// <summary>
    /// Starts painting on a worker, for an atlas about to be shown, so the frame that shows it need not paint it; after
    /// <paramref name="after"/> when given, so that several atlases are painted one at a time rather than all at once.
    /// Does nothing for an atlas whose pixels are held, on their way, or already handed to a backend. Gives the painting
    /// (a finished task when there is nothing to paint).
    /// </summary>
    public Task PaintAhead(Task? after = null)
    {
        if (ahead is not null)
        {
            return ahead;
        }
        if (paint is null || image is not null || handedOver)
        {
            return Task.CompletedTask;
        }
        ahead = after is null
            ? Task.Run(Paint)
            : after.ContinueWith(_ => Paint(), CancellationToken.None, TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
        return ahead;
    }

    /// <summary>Whether the pixels are held (painted and not released).</summary>
    public bool HasPixels => image is not null;

    /// <summary>Whether <see cref="Image"/> gives the pixels at once, neither painting nor waiting for a worker.</summary>
    public bool IsReady => image is not null || ahead is { IsCompleted: true };

    /// <summary>Whether a worker is painting the pixels now.</summary>
    public bool IsPaintingAhead => ahead is { IsCompleted: false };

    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Image"/> so backends upload it again.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of the pixels if a painter can make them again; an atlas given its pixels keeps them. Says whether
    /// pixels were let go of.
    /// </summary>
    public bool ReleasePixels()
    {
        if (paint is null || image is null)
        {
            return false;
        }
        image = null;
        handedOver = true;
        return true;
    }

    private RgbaImage? TakeAhead()
    {
        if (ahead is not { } painting)
        {
            return null;
        }
        ahead = null;
        return painting.GetAwaiter().GetResult();
    }

    private RgbaImage Paint()
    {
        var painted = paint!();
        if (painted.Width != Width || painted.Height != Height)
        {
            throw new InvalidOperationException($"Atlas '{Name}' was painted {painted.Width} x {painted.Height}, not {Width} x {Height}.");
        }
        return painted;
    }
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
