using Wordfill.Engine.Animation;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>
/// Settings for a whole subtree: its alpha multiplies down through nested groups, and it can stop the subtree
/// taking the pointer or being interactable. Alpha alone does not stop hits: a faded-out panel still takes touches
/// until its ray blocking is switched off, which menus rely on while they fade.
/// </summary>
public sealed class CanvasGroup : Component, IHasAlpha
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Clips the drawing and the pointer hits of its subtree to its own rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
}
