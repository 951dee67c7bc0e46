using System.Numerics;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Text;
using Wordfill.Engine.Timing;

namespace Wordfill.Engine.Scenes;

/// <summary>
/// A tree of objects and the frame loop that runs it. One frame, in this order:
/// <list type="number">
/// <item>the clock advances (capped);</item>
/// <item>input: the pointer and back key are read, interface layers are offered the pointer, and what they leave
/// goes to the world collider under it;</item>
/// <item>updates: each enabled component on an active object, in tree order, gets Start (once, before its first
/// update) and then Update;</item>
/// <item>step routines resume, in the same order;</item>
/// <item>end-of-frame routines resume;</item>
/// <item>objects destroyed during the frame leave the tree;</item>
/// <item>drawing: the world through the main camera by sorting order, then overlays (the interface).</item>
/// </list>
/// Components added during a frame join from the next one.
/// </summary>
public sealed class Scene
{
    private readonly List<Component> frameComponents = [];
    private readonly List<GameObject> pendingDestroys = [];
    private readonly List<(IWorldDrawable Drawable, int Index)> worldDrawables = [];
    private readonly List<(IOverlayDrawable Drawable, int Index)> overlayDrawables = [];
    private readonly List<(IPointerLayer Layer, int Index)> pointerLayers = [];
    private object? pointerCapture;
    private bool paused;

    public Scene(Vector2? screenSize = null, IFontMetrics? fonts = null)
    {
        Root = new GameObject(this);
        var device = EngineServices.Device;
        ScreenSize = screenSize ?? new Vector2(device.ScreenWidth, device.ScreenHeight);
        Fonts = fonts ?? new FixedFontMetrics();
    }

    /// <summary>Objects hang under this to take part in frames.</summary>
    public GameObject Root { get; }

    public Clock Clock { get; } = new();

    public PointerInput Pointer { get; } = new();

    public SpriteRegistry Sprites { get; } = new();

    /// <summary>Where one-shot sounds go; silent until a backend or a test gives a sink.</summary>
    public IAudioSink Audio { get; set; } = new SilentAudioSink();

    /// <summary>The virtual screen, in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Glyph measurement, from the backend in use.</summary>
    public IFontMetrics Fonts { get; set; }

    /// <summary>Text layouts made for this scene's labels, shared by all that show the same text the same way.</summary>
    public TextLayoutCache TextLayouts => textLayouts ??= new TextLayoutCache();

    private TextLayoutCache? textLayouts;

    /// <summary>
    /// Atlases to be made ready before they are first shown (a screen one tap away): handed to the renderer with the
    /// next frame drawn, which may paint and upload them in spare time.
    /// </summary>
    public void PrepareAhead(IEnumerable<Atlas> atlases) => toPrepare.AddRange(atlases);

    private readonly List<Atlas> toPrepare = [];

    /// <summary>Filled behind everything when there is no camera.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>When true (tests), an exception in a hook or routine stops the frame; otherwise it is logged and the frame goes on.</summary>
    public bool RethrowErrors { get; set; }

    /// <summary>The first enabled camera on an active object, in tree order.</summary>
    public Camera? MainCamera => FindMainCamera(Root);

    /// <summary>A new object under the root.</summary>
    public GameObject CreateObject(string name) => new(name, Root);

    /// <summary>Looks from the root: a name, or a path of names separated by '/'.</summary>
    public GameObject? Find(string path) => Root.Find(path);

    public GameObject? FindDeep(string name) => Root.FindDeep(name);

    /// <summary>Runs one whole frame. Without a renderer nothing is drawn; without an input source the pointer stays as it was.</summary>
    public void RunFrame(float deltaTime, IInputSource? input = null, IRenderer? renderer = null)
    {
        Clock.Advance(deltaTime);
        CollectFrame();

        var sample = input?.Poll() ?? new InputSample(Pointer.Position, Pointer.Held);
        Pointer.Apply(sample);
        DispatchPointer();

        var frame = Clock.FrameCount;
        foreach (var c in frameComponents)
        {
            // Most components (rectangles, images, labels) have neither hook; skipping them before the hierarchy
            // check saves a walk up the tree for each one every frame.
            if (!c.HasFrameHooks || !c.IsActiveAndEnabled)
            {
                continue;
            }
            Guard(c, static c =>
            {
                if (!c.Started)
                {
                    c.Started = true;
                    c.RunStart();
                }
                c.RunUpdate();
            });
        }

        // The frame goes to the hooks as state, not captured: a frame makes no closures.
        var step = (Frame: frame, Clock.DeltaTime);
        foreach (var c in frameComponents)
        {
            if (c.HasRoutines)
            {
                Guard(c, step, static (c, s) => c.StepRoutines(s.Frame, s.DeltaTime));
            }
        }

        foreach (var c in frameComponents)
        {
            if (c.HasRoutines)
            {
                Guard(c, frame, static (c, f) => c.StepEndOfFrameRoutines(f));
            }
        }

        FlushDestroys();

        if (renderer is not null)
        {
            Draw(renderer);
        }
    }

    /// <summary>Tells every component that the application was paused or resumed; repeats of the same state are not sent.</summary>
    public void SetApplicationPaused(bool value)
    {
        if (paused == value)
        {
            return;
        }
        paused = value;
        foreach (var c in Root.GetComponentsInChildren<Component>())
        {
            Guard(c, c => c.RunPause(value));
        }
    }

    /// <summary>
    /// The collider at a world point, or null. When several overlap, the winner is the one drawn on top: the highest
    /// sorting order among the world drawables on the collider's object (0 when it has none), and between equal orders
    /// the one later in tree order.
    /// </summary>
    public BoxCollider2D? HitTest(Vector2 worldPoint)
    {
        BoxCollider2D? best = null;
        var bestOrder = int.MinValue;
        foreach (var collider in Root.GetComponentsInChildren<BoxCollider2D>())
        {
            if (!collider.Enabled || !collider.ContainsWorldPoint(worldPoint))
            {
                continue;
            }
            var order = 0;
            var first = true;
            foreach (var d in collider.GameObject.GetComponents<IWorldDrawable>())
            {
                order = first ? d.SortingOrder : Math.Max(order, d.SortingOrder);
                first = false;
            }
            // Tree order is the order of the walk, so ">=" lets the later of equals win.
            if (order >= bestOrder)
            {
                best = collider;
                bestOrder = order;
            }
        }
        return best;
    }

    /// <summary>The collider under a screen point, through the main camera; same winner as <see cref="HitTest"/>.</summary>
    public BoxCollider2D? HitTestScreen(Vector2 screen) => HitTest(ScreenToWorldPoint(screen));

    public Vector2 ScreenToWorldPoint(Vector2 screen) => MainCamera?.ScreenToWorldPoint(screen) ?? screen;

    internal void QueueDestroy(GameObject target) => pendingDestroys.Add(target);

    private void CollectFrame()
    {
        frameComponents.Clear();
        pointerLayers.Clear();
        Walk(Root);

        void Walk(GameObject o)
        {
            if (!o.ActiveSelf)
            {
                return;
            }
            foreach (var c in o.ComponentList)
            {
                if (c.IsPointerLayer && c.Enabled)
                {
                    pointerLayers.Add(((IPointerLayer)c, frameComponents.Count));
                }
                frameComponents.Add(c);
            }
            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                Walk(children[i]);
            }
        }
    }

    /// <summary>Walked again after the frame's changes, so what was hidden, shown or made this frame draws as it now is.</summary>
    private void CollectDrawables()
    {
        worldDrawables.Clear();
        overlayDrawables.Clear();
        var index = 0;
        Walk(Root);

        void Walk(GameObject o)
        {
            if (!o.ActiveSelf || o.IsDestroyed)
            {
                return;
            }
            foreach (var c in o.ComponentList)
            {
                index++;
                if (!c.Enabled)
                {
                    continue;
                }
                if (c.IsWorldDrawable)
                {
                    worldDrawables.Add(((IWorldDrawable)c, index));
                }
                if (c.IsOverlayDrawable)
                {
                    overlayDrawables.Add(((IOverlayDrawable)c, index));
                }
            }
            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                Walk(children[i]);
            }
        }
    }

    private void DispatchPointer()
    {
        var camera = MainCamera;
        Pointer.WorldPosition = camera?.ScreenToWorldPoint(Pointer.Position) ?? Pointer.Position;
        pointerLayers.Sort(static (a, b) => a.Layer.PointerOrder != b.Layer.PointerOrder
            ? b.Layer.PointerOrder.CompareTo(a.Layer.PointerOrder)
            : b.Index.CompareTo(a.Index));

        if (Pointer.Down)
        {
            pointerCapture = null;
            foreach (var (layer, _) in pointerLayers)
            {
                if (layer.HandlePointer(Pointer, PointerPhase.Press))
                {
                    pointerCapture = layer;
                    break;
                }
            }
            if (pointerCapture is null && HitTest(Pointer.WorldPosition) is { } hit)
            {
                pointerCapture = hit;
                SendWorld(hit, static (h, p) => h.OnPointerDown(p));
            }
        }
        else if (Pointer.Held || Pointer.Up)
        {
            var phase = Pointer.Held ? PointerPhase.Drag : PointerPhase.Release;
            switch (pointerCapture)
            {
                case IPointerLayer layer:
                    layer.HandlePointer(Pointer, phase);
                    break;
                case BoxCollider2D collider when !collider.GameObject.IsDestroyed:
                    SendWorld(collider, phase == PointerPhase.Drag ? static (h, p) => h.OnPointerDrag(p) : static (h, p) => h.OnPointerUp(p));
                    break;
            }
        }
        else
        {
            var taken = false;
            foreach (var (layer, _) in pointerLayers)
            {
                if (layer.HandlePointer(Pointer, PointerPhase.Hover))
                {
                    taken = true;
                    break;
                }
            }
            Pointer.OverInterface = taken;
            return;
        }

        Pointer.OverInterface = pointerCapture is IPointerLayer;
        if (Pointer.Up)
        {
            pointerCapture = null;
        }
    }

    private void SendWorld(BoxCollider2D collider, Action<IWorldPointerHandler, PointerInput> send)
    {
        foreach (var h in collider.GameObject.GetComponents<IWorldPointerHandler>().ToArray())
        {
            if (h is Component { IsActiveAndEnabled: true } c)
            {
                Guard(c, _ => send(h, Pointer));
            }
        }
    }

    private void FlushDestroys()
    {
        // Destroying in OnDestroy queues more; go on until the queue is empty.
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            pendingDestroys[i].FinishDestroy();
        }
        pendingDestroys.Clear();
    }

    private void Draw(IRenderer renderer)
    {
        CollectDrawables();
        var camera = MainCamera;
        renderer.Begin(camera?.BackgroundColor ?? ClearColor);
        if (camera is not null)
        {
            worldDrawables.Sort(static (a, b) => a.Drawable.SortingOrder != b.Drawable.SortingOrder
                ? a.Drawable.SortingOrder.CompareTo(b.Drawable.SortingOrder)
                : a.Index.CompareTo(b.Index));
            var context = new WorldDrawContext(renderer, camera.WorldToScreen);
            foreach (var (d, _) in worldDrawables)
            {
                d.Draw(context);
            }
        }
        overlayDrawables.Sort(static (a, b) => a.Drawable.OverlayOrder != b.Drawable.OverlayOrder
            ? a.Drawable.OverlayOrder.CompareTo(b.Drawable.OverlayOrder)
            : a.Index.CompareTo(b.Index));
        foreach (var (d, _) in overlayDrawables)
        {
            d.DrawOverlay(renderer);
        }
        renderer.End();
        // After the frame, so that preparing in spare time never competes with what this frame itself paints.
        if (toPrepare.Count > 0)
        {
            foreach (var atlas in toPrepare)
            {
                renderer.Prepare(atlas);
            }
            toPrepare.Clear();
        }
    }

    private void Guard(Component c, Action<Component> action) =>
        Guard(c, action, static (c, a) => a(c));

    private void Guard<TState>(Component c, TState state, Action<Component, TState> action)
    {
        if (RethrowErrors)
        {
            action(c, state);
            return;
        }
        try
        {
            action(c, state);
        }
        catch (Exception e)
        {
            EngineServices.Log.Write($"{c.GetType().Name} on '{c.Owner?.Path}': {e.GetType().Name}: {e.Message}");
        }
    }

    private static Camera? FindMainCamera(GameObject o)
    {
        if (!o.ActiveSelf)
        {
            return null;
        }
        foreach (var c in o.ComponentList)
        {
            if (c is Camera { Enabled: true } cam)
            {
                return cam;
            }
        }
        foreach (var child in o.ChildList)
        {
            if (FindMainCamera(child) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
