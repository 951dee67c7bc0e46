using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>Short ways to build interface objects in code.</summary>
public static class UiFactory
{
    /// <summary>A screen canvas under the scene root, scaled from a reference resolution.</summary>
    public static Canvas CreateCanvas(Scene scene, string name, Vector2 referenceResolution, float matchWidthOrHeight = 0.5f, int sortingOrder = 0)
    {
        var o = scene.CreateObject(name);
        o.AddComponent(new CanvasScaler { ReferenceResolution = referenceResolution, MatchWidthOrHeight = matchWidthOrHeight });
        return o.AddComponent(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>A new element with a rectangle under a parent.</summary>
    public static RectTransform CreateElement(GameObject parent, string name, RectGeometry geometry)
    {
        var o = new GameObject(name, parent);
        return o.AddComponent(new RectTransform { Geometry = geometry });
    }

    public static T Add<T>(this RectTransform element, T component) where T : Component => element.GameObject.AddComponent(component);
}
