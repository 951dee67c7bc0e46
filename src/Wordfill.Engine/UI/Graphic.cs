using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>What a graphic is given to draw itself: where it is on the screen and how see-through its groups make it.</summary>
public readonly struct UiDrawContext(IRenderer renderer, Rect local, UiMap map, float scaleFactor, float alpha)
{
    public IRenderer Renderer { get; } = renderer;

    /// <summary>The element's layout rectangle, in its layout space.</summary>
    public Rect Local { get; } = local;

    /// <summary>From layout space to canvas units.</summary>
    public UiMap Map { get; } = map;

    public float ScaleFactor { get; } = scaleFactor;

    /// <summary>The product of the alphas of the groups above.</summary>
    public float Alpha { get; } = alpha;

    public Vector2 ToScreen(Vector2 local) => Map.Apply(local) * ScaleFactor;

    public Rect ToScreen(Rect local)
    {
        var r = Map.Apply(local);
        return new Rect(r.X * ScaleFactor, r.Y * ScaleFactor, r.Width * ScaleFactor, r.Height * ScaleFactor);
    }
}

/// <summary>Something an interface element shows; by default it also takes the pointer over its rectangle.</summary>
public abstract class Graphic : Component, IHasAlpha
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so is taken from what lies below).</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform? RectTransform => GameObject.GetComponent<RectTransform>();

    protected internal abstract void Draw(in UiDrawContext context);

    /// <summary>
    /// True when everything <see cref="Draw"/> paints lies inside the element's rectangle, so that a rectangle
    /// entirely outside the clip in force needs no drawing at all (rows and icons a list has scrolled away).
    /// </summary>
    protected internal virtual bool DrawsInsideRect => false;

    /// <summary>Maps a layout rectangle to the matrix that takes a sprite's unit square (or part of it) onto it.</summary>
    protected static Matrix3x2 QuadOnto(Rect screen, Rect uv)
    {
        float sx = uv.Width == 0 ? 0 : screen.Width / uv.Width;
        float sy = uv.Height == 0 ? 0 : screen.Height / uv.Height;
        return Matrix3x2.CreateTranslation(-uv.X, -uv.Y) * Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateTranslation(screen.X, screen.Y);
    }
}
