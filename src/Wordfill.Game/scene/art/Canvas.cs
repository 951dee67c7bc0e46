using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;

namespace Wordfill.Game.Scene.Art;

/// <summary>Signed distance in pixels to a shape's edge: negative inside, positive outside.</summary>
internal delegate float Sdf(Vector2 p);

/// <summary>Colour of a fill at a point (straight alpha).</summary>
internal delegate Color Paint(Vector2 p);

/// <summary>
/// A small software canvas for the generated art. Shapes are distance fields, so every edge gets
/// exact one-pixel coverage anti-aliasing without supersampling, and soft edges (shadows, glows)
/// come from the same call with a wider falloff.
/// </summary>
internal sealed class Canvas
{
    // Painting every atlas makes a few hundred canvases one after another, at 16 bytes a pixel: reusing the
    // buffer of one released before keeps that from piling up as garbage while the art is painted.
    [ThreadStatic]
    private static float[]? spare;

    // While set, canvases only take their size: a painter is run to learn how big its picture will be.
    [ThreadStatic]
    private static bool measuring;

    // Premultiplied RGBA, row-major, top row first; may be longer than the picture.
    private float[] px;

    // A canvas made while measuring holds no pixels and ignores every fill.
    private readonly bool dry;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        if (measuring)
        {
            dry = true;
            px = [];
            return;
        }
        var length = width * height * 4;
        if (spare is { } reuse && reuse.Length >= length)
        {
            spare = null;
            Array.Clear(reuse, 0, length);
            px = reuse;
        }
        else
        {
            px = new float[length];
        }
    }

    /// <summary>
    /// The size of the picture a painter makes, without painting it: painters only make canvases and fill them, so a
    /// run in which canvases hold no pixels gives the same size at almost no cost.
    /// </summary>
    public static (int Width, int Height) Measure(Func<Canvas> paint)
    {
        var outer = measuring;
        measuring = true;
        try
        {
            var c = paint();
            return (c.Width, c.Height);
        }
        finally
        {
            measuring = outer;
        }
    }

    /// <summary>Hands the pixels on to the next canvas; this one may not be used again.</summary>
    public void Release()
    {
        if (dry)
        {
            return;
        }
        if (spare is null || spare.Length < px.Length)
        {
            spare = px;
        }
        px = [];
    }

    /// <summary>Lets go of the buffer kept for the next canvas, once the art is painted.</summary>
    public static void ForgetSpare() => spare = null;

    public int Width { get; }
    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public void Fill(Sdf shape, Color color, float softness = 1f, float opacity = 1f) =>
        Fill(shape, _ => color, softness, opacity);

    /// <summary>Paints over the shape; <paramref name="softness"/> is the width of the edge falloff in pixels.</summary>
    public void Fill(Sdf shape, Paint paint, float softness = 1f, float opacity = 1f)
    {
        if (dry)
        {
            return;
        }
        var soft = MathF.Max(softness, 0.01f);
        // Work in blocks: a distance at the block's centre tells whether the whole block lies
        // outside the shape (skip it) or inside (no per-pixel distances needed).
        const int block = 8;
        var reach = (block * 0.7072f) + (soft * 0.5f) + 0.5f;
        void Row(int row)
        {
            var by = row * block;
            var y1 = Math.Min(Height, by + block);
            for (var bx = 0; bx < Width; bx += block)
            {
                var x1 = Math.Min(Width, bx + block);
                var d0 = shape(new Vector2((bx + x1) * 0.5f, (by + y1) * 0.5f));
                if (d0 > reach * 1.05f)
                {
                    continue;
                }
                var inside = d0 < -reach * 1.05f;
                for (var y = by; y < y1; y++)
                {
                    for (var x = bx; x < x1; x++)
                    {
                        var p = new Vector2(x + 0.5f, y + 0.5f);
                        var cover = 1f;
                        if (!inside)
                        {
                            var d = shape(p);
                            if (d >= soft * 0.5f)
                            {
                                continue;
                            }
                            cover = Math.Clamp(0.5f - (d / soft), 0f, 1f);
                            if (soft > 1.5f)
                            {
                                cover = cover * cover * (3f - (2f * cover));
                            }
                        }
                        Blend(x, y, paint(p), cover * opacity);
                    }
                }
            }
        }
        ForEachRow((Height + block - 1) / block, Row);
    }

    // Rows touch only their own pixels and shapes and paints are pure, so a large picture is painted on every core.
    private void ForEachRow(int rows, Action<int> row)
    {
        if (Width * Height < ParallelArea)
        {
            for (var r = 0; r < rows; r++)
            {
                row(r);
            }
            return;
        }
        Parallel.For(0, rows, row);
    }

    private const int ParallelArea = 96 * 96;

    /// <summary>Keeps only what lies inside the shape (anti-aliased), e.g. rounding a flag's corners.</summary>
    public void Mask(Sdf shape)
    {
        if (dry)
        {
            return;
        }
        ForEachRow(Height, y =>
        {
            for (var x = 0; x < Width; x++)
            {
                var cover = Math.Clamp(0.5f - shape(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                var i = ((y * Width) + x) * 4;
                px[i] *= cover;
                px[i + 1] *= cover;
                px[i + 2] *= cover;
                px[i + 3] *= cover;
            }
        });
    }

    public RgbaImage ToImage()
    {
        if (dry)
        {
            throw new InvalidOperationException("A canvas made while measuring has no pixels.");
        }
        var img = new RgbaImage(Width, Height);
        var o = img.Pixels;
        for (var i = 0; i < Width * Height * 4; i += 4)
        {
            var a = px[i + 3];
            if (a <= 0f)
            {
                continue;
            }
            o[i] = ToByte(px[i] / a);
            o[i + 1] = ToByte(px[i + 1] / a);
            o[i + 2] = ToByte(px[i + 2] / a);
            o[i + 3] = ToByte(a);
        }
        return img;
    }

    private void Blend(int x, int y, Color c, float cover)
    {
        var a = c.A * cover;
        if (a <= 0f)
        {
            return;
        }
        var i = ((y * Width) + x) * 4;
        var k = 1f - a;
        px[i] = (c.R * a) + (px[i] * k);
        px[i + 1] = (c.G * a) + (px[i + 1] * k);
        px[i + 2] = (c.B * a) + (px[i + 2] * k);
        px[i + 3] = a + (px[i + 3] * k);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
