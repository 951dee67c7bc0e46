using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.UI;

/// <summary>A triangle list drawn with part of a sprite; backends that can draw meshes offer it for radial fills.</summary>
public interface IUiMeshRenderer
{
    /// <summary>Triangles in screen pixels, three vertices each, uv in the sprite's 0..1 space.</summary>
    void DrawTriangles(Sprite? sprite, ReadOnlySpan<UiVertex> vertices, Color color);
}

/// <summary>
/// A sprite stretched over the element's rectangle, nine-sliced by the sprite's border, or partly filled for bars and
/// dials. The sprite is found by its exact name in the scene's registry; an unknown name draws nothing. An image that
/// was never given a sprite draws a plain rectangle of its colour (dimmers, backdrops).
/// </summary>
public sealed class Image : Graphic, IHasSprite
{
    Sprite? sprite;
    string? spriteName;

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Start;
    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1; values outside are clamped when drawn.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>The sprite's name; setting it looks the sprite up when next drawn.</summary>
    public string? SpriteName
    {
        get => sprite?.Name ?? spriteName;
        set
        {
            spriteName = value;
            sprite = null;
        }
    }

    public Sprite? Sprite
    {
        get => sprite ?? (spriteName is null ? null : Scene?.Sprites.Get(spriteName));
        set
        {
            sprite = value;
            spriteName = value?.Name;
        }
    }

    protected internal override void Draw(in UiDrawContext context)
    {
        var color = Color.WithAlpha(Color.A * context.Alpha);
        if (color.A <= 0f)
            return;
        var s = Sprite;
        bool plain = s is null && spriteName is null;
        if (s is null && !plain)
            return;
        var screen = context.ToScreen(context.Local);
        var r = context.Renderer;

        switch (Type)
        {
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                DrawRadial(r, s, screen, color);
                break;
            case ImageType.Filled:
                if (ImageGeometry.LinearFill(screen, FillMethod, FillOrigin, FillAmount) is { } quad)
                    DrawQuad(r, s, quad, color);
                break;
            case ImageType.Sliced when s is not null && s.Border != Vector4.Zero:
                // Borders are in sprite pixels; on screen they keep the canvas's scale.
                float k = context.ScaleFactor * context.Map.Scale.X;
                foreach (var q in ImageGeometry.Sliced(screen, new Vector2(s.Width, s.Height), s.Border, k))
                    r.DrawSpriteRegion(s, q.Uv, QuadOnto(q.Rect, q.Uv), color);
                break;
            default:
                DrawQuad(r, s, ImageGeometry.Whole(screen), color);
                break;
        }
    }

    static void DrawQuad(IRenderer r, Sprite? s, UiQuad quad, Color color)
    {
        if (s is null)
            r.DrawRect(quad.Rect, color);
        else
            r.DrawSpriteRegion(s, quad.Uv, QuadOnto(quad.Rect, quad.Uv), color);
    }

    void DrawRadial(IRenderer r, Sprite? s, Rect screen, Color color)
    {
        var tris = ImageGeometry.RadialFill(screen, FillAmount, FillClockwise);
        if (tris.Count == 0)
            return;
        if (r is IUiMeshRenderer mesh)
        {
            mesh.DrawTriangles(s, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tris), color);
            return;
        }
        // Without mesh drawing the dial shows only its whole quarters: exact at quarter steps, and never more
        // than the fill amount.
        var c = screen.Center;
        int full = (int)MathF.Floor(Math.Clamp(FillAmount, 0f, 1f) * 4f + 1e-4f);
        for (int q = 0; q < full; q++)
        {
            var quarter = Quarter(screen, c, FillClockwise ? q : 3 - q);
            DrawQuad(r, s, new UiQuad(quarter, UvIn(screen, quarter)), color);
        }
    }

    // Clockwise from the top: top-right, bottom-right, bottom-left, top-left.
    static Rect Quarter(Rect r, Vector2 c, int index)
    {
        return index switch
        {
            0 => Rect.FromMinMax(c, r.Max),
            1 => Rect.FromMinMax(new Vector2(c.X, r.Y), new Vector2(r.XMax, c.Y)),
            2 => Rect.FromMinMax(r.Min, c),
            _ => Rect.FromMinMax(new Vector2(r.X, c.Y), new Vector2(c.X, r.YMax)),
        };
    }

    static Rect UvIn(Rect whole, Rect part) => new(
        whole.Width == 0 ? 0 : (part.X - whole.X) / whole.Width,
        whole.Height == 0 ? 0 : (part.Y - whole.Y) / whole.Height,
        whole.Width == 0 ? 0 : part.Width / whole.Width,
        whole.Height == 0 ? 0 : part.Height / whole.Height);
}
