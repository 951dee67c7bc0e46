using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Timing;

namespace Wordfill.Engine.Scenes;

/// <summary>
/// Behaviour attached to an object. Hooks, in the order they come:
/// <see cref="Awake"/> when the component is created (added, or cloned once the whole clone is built);
/// <see cref="Start"/> before its first <see cref="Update"/>; <see cref="Update"/> once per frame while enabled and
/// active in hierarchy; <see cref="OnApplicationPause"/> when the application is paused or resumed;
/// <see cref="OnDestroy"/> when its object is destroyed.
/// Outside this assembly the hooks are overridden as plain <c>protected override</c>.
/// </summary>
public abstract class Component
{
    private List<Coroutine>? routines;
    private bool awoken;

    internal GameObject? Owner { get; set; }

    public GameObject GameObject => Owner ?? throw new InvalidOperationException("The component is not on an object.");

    public Transform Transform => GameObject.Transform;

    /// <summary>A disabled component gets no Start, Update or pointer events; its step routines still run.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled and on an object active in hierarchy.</summary>
    public bool IsActiveAndEnabled => Enabled && Owner is { } o && o.ActiveInHierarchy && !o.IsDestroyed;

    public Scene? Scene => Owner?.Scene;

    /// <summary>The clock of the scene this component is in; a detached component sees a clock standing at zero.</summary>
    public Clock Clock => Scene?.Clock ?? StoppedClock;

    public float DeltaTime => Clock.DeltaTime;

    internal bool Started { get; set; }

    /// <summary>Whether the type overrides Start or Update; the frame loop passes over components that do neither.</summary>
    internal bool HasFrameHooks => (traits & Traits.FrameHooks) != 0;

    /// <summary>What the frame's walks look for, known from the type once rather than tested on every component every frame.</summary>
    internal bool IsPointerLayer => (traits & Traits.PointerLayer) != 0;

    internal bool IsWorldDrawable => (traits & Traits.WorldDrawable) != 0;

    internal bool IsOverlayDrawable => (traits & Traits.OverlayDrawable) != 0;

    internal bool HasRoutines => routines is { Count: > 0 };

    private readonly Traits traits;

    private static readonly ConcurrentDictionary<Type, Traits> traitsByType = new();

    protected Component()
    {
        traits = traitsByType.GetOrAdd(GetType(), static t =>
            (Overrides(t, nameof(Start)) || Overrides(t, nameof(Update)) ? Traits.FrameHooks : 0)
            | (typeof(IPointerLayer).IsAssignableFrom(t) ? Traits.PointerLayer : 0)
            | (typeof(IWorldDrawable).IsAssignableFrom(t) ? Traits.WorldDrawable : 0)
            | (typeof(IOverlayDrawable).IsAssignableFrom(t) ? Traits.OverlayDrawable : 0));
    }

    [Flags]
    private enum Traits : byte
    {
        FrameHooks = 1,
        PointerLayer = 2,
        WorldDrawable = 4,
        OverlayDrawable = 8,
    }

    private static bool Overrides(Type type, string hook)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }
        return false;
    }

    internal IReadOnlyList<Coroutine> Routines => (IReadOnlyList<Coroutine>?)routines ?? [];

    private static readonly Clock StoppedClock = new();

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// After a clone: the copy starts as a field-by-field copy of the original. Override to give the copy its own
    /// lists and the like, and to take references inside the cloned subtree to their copies with <paramref name="map"/>.
    /// </summary>
    protected virtual void OnCloned(Component original, CloneMap map)
    {
    }

    /// <summary>
    /// Starts a step routine owned by this component; it runs at once up to its first yield.
    /// It ends when it finishes, is stopped, or its object is hidden or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var c = new Coroutine(routine);
        if (Owner is null || Owner.IsDestroyed || !Owner.ActiveInHierarchy)
        {
            // Nothing can run on a hidden or dead object; the routine is over before it began.
            c.Stop();
            return c;
        }
        (routines ??= []).Add(c);
        c.Begin(Clock.FrameCount);
        if (!c.IsRunning)
        {
            routines.Remove(c);
        }
        return c;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null)
        {
            return;
        }
        routine.Stop();
        routines?.Remove(routine);
    }

    public void StopAllCoroutines()
    {
        if (routines is null)
        {
            return;
        }
        foreach (var r in routines)
        {
            r.Stop();
        }
        routines.Clear();
    }

    /// <summary>Shorthand for <see cref="GameObject.Instantiate"/>.</summary>
    public static GameObject Instantiate(GameObject template, GameObject? parent = null, bool worldPositionStays = false) =>
        GameObject.Instantiate(template, parent, worldPositionStays);

    /// <summary>Shorthand for <see cref="GameObject.Destroy"/>.</summary>
    public static void Destroy(GameObject? target) => GameObject.Destroy(target);

    public T? GetComponent<T>() where T : class => Owner?.GetComponent<T>();

    internal void RunAwake()
    {
        if (awoken)
        {
            return;
        }
        awoken = true;
        Awake();
    }

    internal void RunOnDestroy() => OnDestroy();

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    internal void RunPause(bool paused) => OnApplicationPause(paused);

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null;
        copy.routines = null;
        copy.awoken = false;
        copy.Started = false;
        return copy;
    }

    internal void RunCloned(Component original, CloneMap map) => OnCloned(original, map);

    /// <summary>The step-routine phase: a snapshot, so routines started now wait for the next frame.</summary>
    internal void StepRoutines(long frame, float deltaTime)
    {
        if (routines is null || routines.Count == 0)
        {
            return;
        }
        foreach (var r in routines.ToArray())
        {
            r.StepFrame(frame, deltaTime);
        }
        routines.RemoveAll(static r => !r.IsRunning);
    }

    internal void StepEndOfFrameRoutines(long frame)
    {
        if (routines is null || routines.Count == 0)
        {
            return;
        }
        foreach (var r in routines.ToArray())
        {
            r.StepEndOfFrame(frame);
        }
        routines.RemoveAll(static r => !r.IsRunning);
    }
}
