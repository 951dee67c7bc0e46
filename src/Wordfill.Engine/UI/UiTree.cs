using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>
/// Walks a canvas's subtree: drawing in tree order (each object before its children, children in order), and
/// hit testing in the reverse of that order so that what is drawn on top is hit first.
/// </summary>
internal static class UiTree
{
    public static void Draw(Canvas canvas, IRenderer renderer)
    {
        var root = canvas.GameObject;
        var local = new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        DrawNode(root, renderer, local, UiMap.Identity, canvas.ScaleFactor, 1f, null, isRoot: true);
    }

    // clip is the screen rectangle the masks above leave visible, null when none does.
    static void DrawNode(GameObject o, IRenderer renderer, Rect parentLocal, UiMap parentMap, float k, float alpha, Rect? clip, bool isRoot)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        // One pass over the components finds what several lookups would: this runs for every element every frame.
        var parts = NodeParts.Of(o);
        var (local, map) = isRoot ? (parentLocal, parentMap) : RectTransform.Child(o, parts.Rect, parentLocal, parentMap);
        if (parts.Group is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0f)
            return;

        bool masked = parts.Mask is { Enabled: true };
        if (masked)
        {
            var r = map.Apply(local);
            var mask = new Rect(r.X * k, r.Y * k, r.Width * k, r.Height * k);
            renderer.PushClip(mask);
            clip = clip is { } outer ? outer.Intersect(mask) : mask;
        }
        var context = new UiDrawContext(renderer, local, map, k, alpha);
        if (parts.HasGraphic)
        {
            // Whatever lies wholly outside the clip would be cut away entirely: such graphics are not sent at all.
            bool outside = clip is { } c && !c.Overlaps(context.ToScreen(local));
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Graphic { Enabled: true } g && !(outside && g.DrawsInsideRect))
                    g.Draw(context);
        }
        var children = o.ChildList;
        for (int i = 0; i < children.Count; i++)
            DrawNode(children[i], renderer, local, map, k, alpha, clip, isRoot: false);
        if (masked)
            renderer.PopClip();
    }

    /// <summary>The first rectangle, group and mask on an object, as <see cref="GameObject.GetComponent{T}"/> would find each.</summary>
    readonly struct NodeParts
    {
        public RectTransform? Rect { get; init; }
        public CanvasGroup? Group { get; init; }
        public RectMask? Mask { get; init; }
        public bool HasGraphic { get; init; }

        public static NodeParts Of(GameObject o)
        {
            RectTransform? rect = null;
            CanvasGroup? group = null;
            RectMask? mask = null;
            bool graphic = false;
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case RectTransform r:
                        rect ??= r;
                        break;
                    case CanvasGroup g:
                        group ??= g;
                        break;
                    case RectMask m:
                        mask ??= m;
                        break;
                    case Graphic:
                        graphic = true;
                        break;
                }
            }
            return new NodeParts { Rect = rect, Group = group, Mask = mask, HasGraphic = graphic };
        }
    }

    public static Graphic? HitTest(Canvas canvas, Vector2 screen)
    {
        var local = new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        var point = canvas.ScreenToCanvas(screen);
        if (!local.Contains(point))
            return null;
        return HitNode(canvas.GameObject, point, local, UiMap.Identity, isRoot: true);
    }

    static Graphic? HitNode(GameObject o, Vector2 point, Rect parentLocal, UiMap parentMap, bool isRoot)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return null;
        var parts = NodeParts.Of(o);
        if (parts.Group is { Enabled: true, BlocksRaycasts: false })
            return null;
        var (local, map) = isRoot ? (parentLocal, parentMap) : RectTransform.Child(o, parts.Rect, parentLocal, parentMap);
        var rect = map.Apply(local);
        if (parts.Mask is { Enabled: true } && !rect.Contains(point))
            return null;
        // Children are drawn after their parent, so the last child is looked at first.
        var children = o.ChildList;
        for (int i = children.Count - 1; i >= 0; i--)
            if (HitNode(children[i], point, local, map, isRoot: false) is { } hit)
                return hit;
        if (!rect.Contains(point))
            return null;
        if (!parts.HasGraphic)
            return null;
        var components = o.ComponentList;
        for (int i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } g)
                return g;
        return null;
    }

    public static bool GroupsAllowInteraction(GameObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        return true;
    }

    /// <summary>The product of the enabled canvas group alphas from the object up to its canvas.</summary>
    public static float GroupAlpha(GameObject o)
    {
        float alpha = 1f;
        for (var p = o; p is not null; p = p.Parent)
            if (p.GetComponent<CanvasGroup>() is { Enabled: true } g)
                alpha *= g.Alpha;
        return alpha;
    }

    /// <summary>The nearest component of a kind on the object or above it, stopping at the canvas.</summary>
    public static T? Nearest<T>(GameObject o, Func<T, bool>? accept = null) where T : class
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            foreach (var c in p.ComponentList)
                if (c is T t && c.Enabled && (accept is null || accept(t)))
                    return t;
            if (p.GetComponent<Canvas>() is not null)
                break;
        }
        return null;
    }

    public static bool IsInside(GameObject o, GameObject ancestor)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (ReferenceEquals(p, ancestor))
                return true;
        return false;
    }
}
