using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>How a canvas scales its reference layout onto the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public float ScaleFactorFor(Vector2 screen) => CanvasScaling.ScaleFactor(screen, ReferenceResolution, MatchWidthOrHeight);
}

/// <summary>
/// The root of an interface drawn over the world in screen space. Its subtree is drawn in tree order (later
/// children on top) and hit in the reverse order, so the element drawn on top takes the pointer. A canvas inside
/// another canvas is drawn as part of the outer one. Higher <see cref="SortingOrder"/> canvases draw and take the
/// pointer above lower ones.
/// </summary>
public sealed class Canvas : Component, IOverlayDrawable, IPointerLayer
{
    UiPointerRouter router;

    public Canvas()
    {
        router = new UiPointerRouter(this);
    }

    public int SortingOrder { get; set; }

    protected override void OnCloned(Component original, CloneMap map)
    {
        router = new UiPointerRouter(this);
    }

    public int OverlayOrder => SortingOrder;

    public int PointerOrder => SortingOrder;

    /// <summary>The screen this canvas covers, in virtual pixels.</summary>
    public Vector2 ScreenSize => Scene?.ScreenSize ?? new Vector2(Platform.EngineServices.Device.ScreenWidth, Platform.EngineServices.Device.ScreenHeight);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GameObject.GetComponent<CanvasScaler>();
            float k = scaler?.ScaleFactorFor(ScreenSize) ?? 1f;
            return k > 0f && float.IsFinite(k) ? k : 1f;
        }
    }

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    public bool IsRoot => GameObject.Parent?.GetComponentInParent<Canvas>() is null;

    public Canvas RootCanvas => GameObject.Parent?.GetComponentInParent<Canvas>()?.RootCanvas ?? this;

    /// <summary>The graphic that takes the pointer at a screen point, or null.</summary>
    public Graphic? HitTest(Vector2 screen) => IsRoot ? UiTree.HitTest(this, screen) : null;

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    public void DrawOverlay(IRenderer renderer)
    {
        if (IsRoot)
            UiTree.Draw(this, renderer);
    }

    public bool HandlePointer(PointerInput pointer, PointerPhase phase) => IsRoot && router.Handle(pointer, phase);
}
