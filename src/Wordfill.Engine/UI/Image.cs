using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.UI;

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

    /// <summary>Where a dial's fill starts; see <see cref="ImageGeometry.RadialFill"/>.</summary>
    public RadialOrigin RadialOrigin { get; set; } = RadialOrigin.Top;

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

    protected internal override bool DrawsInsideRect => true;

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
            case ImageType.Filled when FillMethod is FillMethod.Radial90 or FillMethod.Radial180 or FillMethod.Radial360:
                Span<SpriteVertex> fan = stackalloc SpriteVertex[ImageGeometry.MaxRadialVertices];
                int n = ImageGeometry.RadialFill(fan, screen, FillMethod, RadialOrigin, FillAmount, FillClockwise);
                if (n > 0)
                    r.DrawTriangles(s, fan[..n], Matrix3x2.Identity, color);
                break;
            case ImageType.Filled:
                if (ImageGeometry.LinearFill(screen, FillMethod, FillOrigin, FillAmount) is { } quad)
                    DrawQuad(r, s, quad, color);
                break;
            case ImageType.Sliced when s is not null && s.Border != Vector4.Zero:
                // Borders are in sprite pixels; on screen they keep the canvas's scale.
                float k = context.ScaleFactor * context.Map.Scale.X;
                Span<UiQuad> parts = stackalloc UiQuad[9];
                int count = ImageGeometry.Sliced(parts, screen, new Vector2(s.Width, s.Height), s.Border, k);
                foreach (var q in parts[..count])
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
}
