/*
 * Draws a string at an object's position by turning world measurements into the pixels the
 * renderer takes. Each draw joins the object's and camera's matrices, reads origin and pixel
 * height from the result, measures the string with the renderer's own metrics, and steps from the
 * origin to the top-left corner DrawText expects. Measurements are not kept between draws.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Drawing;

public enum TextAnchor
{
    Left,
    Center,
    Right,
}

/// <summary>
/// One line of text in the world, centred vertically on its object. <see cref="Size"/> is the em height in world units,
/// scaled with the object's scale.
/// </summary>
public sealed class WorldText : Component, IWorldDrawable, IHasAlpha
{
    public string Text { get; set; } = "";

    public FontHandle Font { get; set; } = FontHandle.Default;

    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.Center;

    public int SortingOrder { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public void Draw(in WorldDrawContext context)
    {
        if (Text.Length == 0 || Color.A <= 0f)
        {
            return;
        }
        var m = Transform.WorldMatrix * context.WorldToScreen;
        var origin = Vector2.Transform(Vector2.Zero, m);
        var up = Vector2.TransformNormal(Vector2.UnitY, m);
        // The transformed unit vector's length is pixels per local unit, whatever the rotation: at
        // 100 pixels per unit, Size 0.5 gives 50.
        var pixelSize = Size * up.Length();
        if (pixelSize < 0.5f)
        {
            return;
        }
        var metrics = context.Renderer.Metrics;
        var width = 0f;
        foreach (var rune in Text.EnumerateRunes())
        {
            width += metrics.Advance(Font, rune.Value, pixelSize);
        }
        var line = metrics.Line(Font, pixelSize);
        var x = Anchor switch
        {
            TextAnchor.Left => 0f,
            TextAnchor.Right => -width,
            _ => -width / 2f,
        };
        var rotation = Transform.Rotation;
        // Screen y points up, so adding half a line height centres the line vertically. DrawText
        // turns the text about its corner, so the offset must turn equally: (-20, 10) at 90
        // degrees becomes (-10, -20).
        var offset = Rotate(new Vector2(x, line.LineHeight / 2f), rotation);
        context.Renderer.DrawText(Font, Text, pixelSize, origin + offset, Color, rotation);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }
        var r = degrees * (MathF.PI / 180f);
        var (s, c) = MathF.SinCos(r);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
