using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>Receives a click (press and release on the same element) with the screen point of the release.</summary>
public interface IUiClickHandler
{
    void OnPointerClick(Vector2 screenPosition);
}

/// <summary>
/// Raises <see cref="OnClick"/> when the pointer goes down and comes up again over it, unless the press turned into
/// a scroll. A button that is not interactable (itself or through a canvas group) still takes the pointer, so a
/// disabled button never lets a tap through to what lies below, but it raises nothing.
/// </summary>
public sealed class Button : Component, IUiClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and every canvas group above lets it be.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && UiTree.GroupsAllowInteraction(GameObject);

    public void OnPointerClick(Vector2 screenPosition)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        // A copy starts without the template's listeners: those were added by code for the template alone.
        OnClick = new UiEvent();
    }
}
