namespace Wordfill.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, an active flag, ordered children, a transform and components.
/// An object takes part in frames only while it hangs under a <see cref="Scene"/>'s root and is active in hierarchy.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private Scene? rootOf;

    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            SetParent(parent, false);
        }
    }

    internal GameObject(Scene scene)
        : this("Root")
    {
        rootOf = scene;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    internal List<GameObject> ChildList => children;

    internal List<Component> ComponentList => components;

    public IReadOnlyList<Component> Components => components;

    public int ChildCount => children.Count;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active, and every ancestor active too.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o.activeSelf)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Marked by <see cref="Destroy"/>; the object leaves the tree at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The scene this object hangs in, or null while it is detached.</summary>
    public Scene? Scene
    {
        get
        {
            // Asked for by labels, images and clocks every frame: the answer is kept until any object anywhere
            // changes parent, which is rare next to frames.
            var version = Interlocked.Read(ref treeVersion);
            if (sceneVersion == version)
            {
                return scene;
            }
            var o = this;
            while (o.Parent is not null)
            {
                o = o.Parent;
            }
            scene = o.rootOf;
            sceneVersion = version;
            return scene;
        }
    }

    private static long treeVersion;
    private long sceneVersion = -1;
    private Scene? scene;

    private static void TreeChanged() => Interlocked.Increment(ref treeVersion);

    public GameObject GetChild(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }
        var list = Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (wasActive && !ActiveInHierarchy)
        {
            // Hiding an object ends its step routines, as it would end any work it was showing.
            StopRoutinesInSubtree(this);
        }
    }

    /// <summary>Moves this object under another (null detaches it); by default its world position, rotation and scale stay.</summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }
        if (rootOf is not null)
        {
            throw new InvalidOperationException("A scene root has no parent.");
        }
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own subtree.");
            }
        }
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        TreeChanged();
        if (worldPositionStays)
        {
            Transform.Reparented(position, rotation, scale);
        }
        else
        {
            Transform.ForceInvalidate();
        }
    }

    /// <summary>
    /// A direct child by name, or a path of names separated by '/' ("Panel/Buttons/Play"), each step a direct child.
    /// Names compare exactly; the first match at each step wins. Inactive children are found too.
    /// </summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0)
            {
                continue;
            }
            GameObject? next = null;
            foreach (var c in current.children)
            {
                if (string.Equals(c.Name, part, StringComparison.Ordinal))
                {
                    next = c;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant with the name, depth first, children in order.</summary>
    public GameObject? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (string.Equals(c.Name, name, StringComparison.Ordinal))
            {
                return c;
            }
            if (c.FindDeep(name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The names from the scene root down to this object, joined by '/'.</summary>
    public string Path => Parent is null || Parent.rootOf is not null ? Name : $"{Parent.Path}/{Name}";

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component built elsewhere (so it can take constructor arguments); its creation hook runs now.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Owner is not null)
        {
            throw new InvalidOperationException("The component already belongs to an object.");
        }
        component.Owner = this;
        components.Add(component);
        component.RunAwake();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>On this object or the first descendant that has one, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return null;
        }
        if (GetComponent<T>() is { } mine)
        {
            return mine;
        }
        foreach (var c in children)
        {
            if (c.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject o, List<T> into, bool includeInactive)
        {
            if (!includeInactive && !o.activeSelf)
            {
                return;
            }
            foreach (var c in o.components)
            {
                if (c is T t)
                {
                    into.Add(t);
                }
            }
            foreach (var child in o.children)
            {
                Collect(child, into, includeInactive);
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// A copy of the template's whole subtree: names, active flags, transforms and components, with references inside the
    /// subtree pointing at the copies. The copy is independent: changing it never changes the template.
    /// Creation hooks run once the whole copy is built; Start runs before its first update as for any object.
    /// </summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent = null, bool worldPositionStays = false)
    {
        var map = new CloneMap();
        var copy = CloneTree(template, map);
        var made = new List<Component>();
        FixUp(template, copy, map, made);
        if (parent is not null)
        {
            copy.SetParent(parent, worldPositionStays);
        }
        foreach (var c in made)
        {
            c.RunAwake();
        }
        return copy;
    }

    /// <summary>Marks the object and its subtree destroyed; it leaves the tree at the end of the frame (at once when detached).</summary>
    public static void Destroy(GameObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        MarkDestroyed(target);
        if (target.Scene is { } scene)
        {
            scene.QueueDestroy(target);
        }
        else
        {
            target.FinishDestroy();
        }
    }

    internal void FinishDestroy()
    {
        NotifyDestroyed(this);
        Parent?.children.Remove(this);
        Parent = null;
        TreeChanged();
    }

    private static void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        foreach (var c in o.children)
        {
            MarkDestroyed(c);
        }
    }

    private static void NotifyDestroyed(GameObject o)
    {
        foreach (var c in o.children)
        {
            NotifyDestroyed(c);
        }
        foreach (var c in o.components)
        {
            c.StopAllCoroutines();
            c.RunOnDestroy();
        }
    }

    private static void StopRoutinesInSubtree(GameObject o)
    {
        foreach (var c in o.components)
        {
            c.StopAllCoroutines();
        }
        foreach (var child in o.children)
        {
            StopRoutinesInSubtree(child);
        }
    }

    private static GameObject CloneTree(GameObject source, CloneMap map)
    {
        var copy = new GameObject(source.Name) { activeSelf = source.activeSelf };
        copy.Transform.CopyLocalFrom(source.Transform);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        foreach (var c in source.components)
        {
            var cc = c.CloneShallow();
            cc.Owner = copy;
            copy.components.Add(cc);
            map.Add(c, cc);
        }
        foreach (var child in source.children)
        {
            var cchild = CloneTree(child, map);
            cchild.Parent = copy;
            copy.children.Add(cchild);
            TreeChanged();
        }
        return copy;
    }

    private static void FixUp(GameObject source, GameObject copy, CloneMap map, List<Component> made)
    {
        for (var i = 0; i < copy.components.Count; i++)
        {
            copy.components[i].RunCloned(source.components[i], map);
            made.Add(copy.components[i]);
        }
        for (var i = 0; i < copy.children.Count; i++)
        {
            FixUp(source.children[i], copy.children[i], map, made);
        }
    }

    public override string ToString() => Name;
}
