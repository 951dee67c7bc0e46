using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Hosting;

/// <summary>
/// How the virtual screen sits in a window: scaled as large as fits, keeping its aspect, and centred, with bars on the
/// two sides that are left over. Window pixels have their origin at the top left with y down; virtual pixels at the
/// bottom left with y up. Pointer positions go back through <see cref="WindowToVirtual"/>, the exact inverse of drawing.
/// </summary>
public readonly record struct Letterbox(Vector2 VirtualSize, Vector2 WindowSize)
{
    public float Scale => VirtualSize.X <= 0f || VirtualSize.Y <= 0f ? 0f : MathF.Min(WindowSize.X / VirtualSize.X, WindowSize.Y / VirtualSize.Y);

    /// <summary>The top-left corner of the virtual screen in the window.</summary>
    public Vector2 Offset => (WindowSize - (VirtualSize * Scale)) / 2f;

    /// <summary>The part of the window the virtual screen covers, in window pixels.</summary>
    public Rect Viewport => new(Offset.X, Offset.Y, VirtualSize.X * Scale, VirtualSize.Y * Scale);

    public Vector2 VirtualToWindow(Vector2 v) => new(Offset.X + (v.X * Scale), Offset.Y + ((VirtualSize.Y - v.Y) * Scale));

    /// <summary>A point in the bars maps outside 0..size, so it hits nothing on the screen.</summary>
    public Vector2 WindowToVirtual(Vector2 w)
    {
        var s = Scale;
        if (s <= 0f)
        {
            return Vector2.Zero;
        }
        return new Vector2((w.X - Offset.X) / s, VirtualSize.Y - ((w.Y - Offset.Y) / s));
    }
}
