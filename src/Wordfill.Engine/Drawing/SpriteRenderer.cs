using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Drawing;

/// <summary>Draws a sprite at its object in the world, tinted, at its sprite's world size about the sprite's pivot.</summary>
public sealed class SpriteRenderer : Component, IWorldDrawable, IHasAlpha, IHasSprite
{
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public void Draw(in WorldDrawContext context)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }
        context.Renderer.DrawSprite(sprite, QuadMatrix(sprite) * context.WorldToScreen, Color);
    }

    /// <summary>From the sprite's unit square to world space.</summary>
    public Matrix3x2 QuadMatrix(Sprite sprite)
    {
        var size = sprite.WorldSize;
        var flip = new Vector2(FlipX ? -1f : 1f, FlipY ? -1f : 1f);
        return Matrix3x2.CreateTranslation(-sprite.Pivot) * Matrix3x2.CreateScale(size * flip) * Transform.WorldMatrix;
    }
}
