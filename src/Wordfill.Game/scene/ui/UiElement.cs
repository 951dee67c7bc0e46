using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// A small stand-in for the interface canvas: elements placed by an anchor on the screen and a size in canvas units
// (a 540 x 960 reference fitted into the screen), drawn over the world.

/// <summary>Where an element sits: anchor as a fraction of the screen, offset and size in canvas units.</summary>
public abstract class UiElement : Component, IOverlayDrawable
{
    public const float ReferenceWidth = 540f;
    public const float ReferenceHeight = 960f;

    public Vector2 Anchor = new(0.5f, 0.5f);
    public Vector2 Offset;
    public Vector2 Size = new(100f, 40f);
    public int Order = 10;
    public float Alpha = 1f;

    public int OverlayOrder => Order;

    /// <summary>Canvas units to screen pixels: the reference screen fits inside the real one.</summary>
    public float CanvasScale => ScaleFor(Scene?.ScreenSize ?? new Vector2(ReferenceWidth, ReferenceHeight));

    public static float ScaleFor(Vector2 screen) => MathF.Min(screen.X / ReferenceWidth, screen.Y / ReferenceHeight);

    /// <summary>The element's rectangle in screen pixels, bottom-left origin; the object's local scale grows it about its centre.</summary>
    public Rect ScreenRect
    {
        get
        {
            var screen = Scene?.ScreenSize ?? new Vector2(540f, ReferenceHeight);
            var k = CanvasScale;
            var scale = Transform.LossyScale;
            var centre = (screen * Anchor) + (Offset * k);
            var size = Size * k * scale;
            return new Rect(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y);
        }
    }

    public abstract void DrawOverlay(IRenderer renderer);

    protected static Color Faded(Color c, float alpha) => c.WithAlpha(c.A * alpha);
}

/// <summary>A picture or a filled box, with an optional line of text on it.</summary>
public class UiImage : UiElement
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public float CornerRadius;
    public string Text = "";
    public float TextSize = 28f;
    public Color TextColor = Color.White;

    /// <summary>-1 from the left edge, 0 centred, 1 up to the right edge.</summary>
    public int TextAlign;

    /// <summary>Break the text at blanks into lines that fit the element's width.</summary>
    public bool Wrap;

    /// <summary>The width of the text line in canvas units.</summary>
    public float TextWidth()
    {
        var fonts = Scene?.Fonts ?? new FixedFontMetrics();
        var width = 0f;
        foreach (var rune in Text.EnumerateRunes())
        {
            width += fonts.Advance(FontHandle.Default, rune.Value, TextSize);
        }
        return width;
    }

    public override void DrawOverlay(IRenderer renderer)
    {
        var r = ScreenRect;
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }
        if (Sprite is not null)
        {
            var m = Matrix3x2.CreateScale(r.Width, r.Height) * Matrix3x2.CreateTranslation(r.X, r.Y);
            renderer.DrawSprite(Sprite, m, Faded(Color, Alpha));
        }
        else if (Color.A > 0f)
        {
            renderer.DrawRect(r, Faded(Color, Alpha), CornerRadius * CanvasScale);
        }
        if (Text.Length == 0)
        {
            return;
        }
        var size = TextSize * CanvasScale * Transform.LossyScale.Y;
        var fonts = Scene?.Fonts ?? new FixedFontMetrics();
        var lines = Wrap ? WrapLines(Text, r.Width, size, fonts) : [Text];
        var lineHeight = fonts.Line(FontHandle.Default, size).LineHeight;
        var top = r.Y + (r.Height / 2f) + (lines.Count * lineHeight / 2f);
        foreach (var text in lines)
        {
            var width = Measure(text, size, fonts);
            var x = TextAlign switch
            {
                < 0 => r.X,
                > 0 => r.XMax - width,
                _ => r.X + ((r.Width - width) / 2f),
            };
            renderer.DrawText(FontHandle.Default, text, size, new Vector2(x, top), Faded(TextColor, Alpha));
            top -= lineHeight;
        }
    }

    private static float Measure(string text, float size, IFontMetrics fonts)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += fonts.Advance(FontHandle.Default, rune.Value, size);
        }
        return width;
    }

    /// <summary>Lines of whole words no wider than the width; a word longer than a line stands alone.</summary>
    public static List<string> WrapLines(string text, float width, float size, IFontMetrics fonts)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && Measure(candidate, size, fonts) > width)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = candidate;
            }
        }
        if (current.Length > 0)
        {
            lines.Add(current);
        }
        return lines;
    }
}

/// <summary>A text line alone.</summary>
public sealed class UiText : UiImage
{
    public UiText()
    {
        Color = Color.Clear;
    }
}

/// <summary>
/// A button: takes the pointer when pressed inside it, so the board below sees nothing, and clicks when released
/// inside. A blocker takes every press on its rectangle and clicks nothing unless it has listeners.
/// </summary>
public sealed class UiButton : UiImage, IPointerLayer
{
    public UiEvent onClick { get; } = new();

    public bool Interactable = true;

    public int PointerOrder => Order;

    public bool HandlePointer(PointerInput pointer, PointerPhase phase)
    {
        var inside = ScreenRect.Contains(pointer.Position);
        switch (phase)
        {
            case PointerPhase.Press:
                return inside;
            case PointerPhase.Release:
                if (inside && Interactable && IsActiveAndEnabled)
                {
                    onClick.Invoke();
                }
                return true;
            case PointerPhase.Drag:
                return true;
            default:
                return inside;
        }
    }

    /// <summary>For tests and key handlers: the click a release inside would give.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            onClick.Invoke();
        }
    }
}
