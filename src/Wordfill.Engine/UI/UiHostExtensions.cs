using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>Interface steps for scene tests: find, click, read and check elements by name.</summary>
public static class UiHostExtensions
{
    /// <summary>
    /// An object by path from the root ("Canvas/Menu/Play"), or else the first object anywhere, depth first, whose
    /// own path ends with the given names ("Menu/Play", "Play").
    /// </summary>
    public static GameObject FindUi(this HeadlessHost host, string nameOrPath) =>
        host.Scene.Find(nameOrPath) ?? FindEndingWith(host.Scene.Root, nameOrPath)
        ?? throw new InvalidOperationException($"No object named '{nameOrPath}'.");

    static GameObject? FindEndingWith(GameObject under, string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        foreach (var child in under.Children)
        {
            if (string.Equals(child.Name, first, StringComparison.Ordinal)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
            if (FindEndingWith(child, path) is { } deeper)
                return deeper;
        }
        return null;
    }

    /// <summary>
    /// Taps the middle of an element as a player would: press and release there, a frame each. Fails when the element
    /// is not shown or something else on the interface lies over that point, as the tap would not reach it.
    /// </summary>
    public static void ClickUi(this HeadlessHost host, string nameOrPath)
    {
        var o = host.FindUi(nameOrPath);
        if (!IsShown(o))
            throw new InvalidOperationException($"'{o.Path}' is not shown.");
        var rt = o.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{o.Path}' is not an interface element.");
        var canvas = rt.Canvas!;
        var screen = new Rect(0f, 0f, canvas.ScreenSize.X, canvas.ScreenSize.Y);
        var at = rt.ScreenRect.Intersect(screen).Center;
        var hit = canvas.HitTest(at);
        if (hit is null || !UiTree.IsInside(hit.GameObject, o))
            throw new InvalidOperationException($"'{o.Path}' is covered at {at} by '{hit?.GameObject.Path ?? "nothing that takes the pointer"}'.");
        host.TapAtScreen(at);
    }

    /// <summary>The text of the label on the element or, failing that, the first label below it.</summary>
    public static string ReadText(this HeadlessHost host, string nameOrPath)
    {
        var o = host.FindUi(nameOrPath);
        var label = o.GetComponent<Label>() ?? o.GetComponentInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{o.Path}' has no text.");
        return label.Text;
    }

    public static bool IsShown(this HeadlessHost host, string nameOrPath) => IsShown(host.FindUi(nameOrPath));

    /// <summary>Active in hierarchy, not faded out by its groups or its own colour, and at least partly on its canvas.</summary>
    public static bool IsShown(GameObject o)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed)
            return false;
        var rt = o.GetComponent<RectTransform>();
        if (rt?.Canvas is not { } canvas)
            return false;
        if (UiTree.GroupAlpha(o) <= 0f)
            return false;
        var graphics = o.GetComponents<Graphic>().Where(g => g.Enabled).ToList();
        if (graphics.Count > 0 && graphics.All(g => g.Color.A <= 0f))
            return false;
        var screen = new Rect(0f, 0f, canvas.ScreenSize.X, canvas.ScreenSize.Y);
        var r = rt.ScreenRect;
        return r.Width > 0f && r.Height > 0f && r.Overlaps(screen);
    }
}
