using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Drawing;

/// <summary>
/// An orthographic camera looking at the world from its object's position. <see cref="OrthographicSize"/> is half the
/// visible height in world units; the visible width follows from the virtual screen's aspect.
/// The scene's main camera is the first enabled camera in tree order.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.Black;

    private Vector2 ScreenSize => Scene?.ScreenSize ?? new Vector2(1f, 1f);

    /// <summary>World units from edge to edge of the virtual screen.</summary>
    public Vector2 VisibleSize
    {
        get
        {
            var s = ScreenSize;
            var h = OrthographicSize * 2f;
            return new Vector2(h * s.X / s.Y, h);
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (OrthographicSize * 2f);

    /// <summary>Takes world points to virtual screen pixels (bottom left origin).</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var s = ScreenSize;
            return Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(s / 2f);
        }
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ((screen - (ScreenSize / 2f)) / PixelsPerUnit) + Transform.Position;

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, WorldToScreen);
}
