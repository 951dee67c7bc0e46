using System.Numerics;

namespace Wordfill.Engine.Drawing;

/// <summary>What a world drawable is given: the renderer and the main camera's world-to-screen matrix.</summary>
public readonly struct WorldDrawContext(IRenderer renderer, Matrix3x2 worldToScreen)
{
    public IRenderer Renderer { get; } = renderer;
    public Matrix3x2 WorldToScreen { get; } = worldToScreen;
}

/// <summary>
/// A component drawn in the world through the main camera. Lower <see cref="SortingOrder"/> draws first (further back);
/// equal orders draw in tree order.
/// </summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    void Draw(in WorldDrawContext context);
}

/// <summary>
/// A component drawn over the whole world in screen pixels (the interface canvas). Lower <see cref="OverlayOrder"/>
/// first; equal orders in tree order.
/// </summary>
public interface IOverlayDrawable
{
    int OverlayOrder { get; }

    void DrawOverlay(IRenderer renderer);
}
