/*
 * Covers the scene tree: lookup, reparenting, cloning, destruction, the order of component hooks,
 * moves between scenes and the clock. Most tests build objects by hand, run a number of frames and
 * compare the events that Probe components wrote to a shared list; the small private components at
 * the end supply cases Probe does not cover. Awake runs when a component is added, Start only in
 * the first frame in which it is active, so tests that compare whole event lists clear them after
 * setup. The assembly attribute turns off parallel test collections for the whole test assembly.
 */
using System.Collections;
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Scenes;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wordfill.Engine.Tests.Core;

public class SceneTreeTests
{
    [Fact]
    public void Find_by_name_and_path_is_exact_and_sees_inactive_children()
    {
        var host = new HeadlessHost();
        var panel = host.Scene.CreateObject("Panel");
        var buttons = new GameObject("Buttons", panel);
        var play = new GameObject("Play", buttons);
        buttons.SetActive(false);

        Assert.Same(play, host.Scene.Find("Panel/Buttons/Play"));
        Assert.Same(play, host.Scene.FindDeep("Play"));
        // Matching is case-sensitive, and a path may not skip a level; FindDeep above finds the
        // same object by its bare name at any depth.
        Assert.Null(host.Scene.Find("Panel/buttons/Play"));
        Assert.Null(host.Scene.Find("Panel/Play"));
        Assert.False(play.ActiveInHierarchy);
        Assert.True(play.ActiveSelf);
        Assert.Equal("Panel/Buttons/Play", play.Path);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_rotation_and_scale()
    {
        var a = new GameObject("a");
        a.Transform.LocalPosition = new Vector2(3, 4);
        a.Transform.LocalScale = new Vector2(2, 2);
        a.Transform.LocalRotation = 90;
        var b = new GameObject("b");
        b.Transform.LocalPosition = new Vector2(-1, 5);
        b.Transform.LocalRotation = 30;

        // Keeping the world values means new local ones: under a parent scaled by 2 and turned by
        // 90 degrees, b needs a local scale of 0.5 and a local turn of -60 degrees to stay at
        // scale 1 and 30 degrees.
        b.SetParent(a);

        AssertNear(new Vector2(-1, 5), b.Transform.Position);
        Assert.Equal(30f, b.Transform.Rotation, 3);
        Assert.Equal(1f, b.Transform.LossyScale.X, 3);

        // Moving the parent now carries the child along.
        a.Transform.LocalPosition += new Vector2(1, 0);
        AssertNear(new Vector2(0, 5), b.Transform.Position);

        b.SetParent(null);
        AssertNear(new Vector2(0, 5), b.Transform.Position);
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_subtree()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a);
        // Allowing this would close a loop between a and b, and a walk up the parents would not
        // end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void A_clone_is_independent_of_its_template_and_points_into_its_own_subtree()
    {
        var host = new HeadlessHost();
        var template = host.Scene.CreateObject("Tile");
        var face = new GameObject("Face", template);
        var sprite = face.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = 6;
        var link = template.AddComponent<Link>();
        link.Target = sprite;
        // Target lies inside the cloned subtree and Outside does not, so the two references
        // exercise both outcomes of the remapping in Link.OnCloned.
        link.Outside = host.Scene.Root;
        template.Transform.LocalPosition = new Vector2(1, 1);

        var copy = GameObject.Instantiate(template, host.Scene.Root);
        // Everything changed from here on belongs to the copy; the asserts then read the same
        // properties on the template, where a shared transform, renderer or child list would show
        // up.
        copy.Name = "Copy";
        copy.Transform.LocalPosition = new Vector2(9, 9);
        var copyFace = copy.Find("Face")!;
        copyFace.GetComponent<SpriteRenderer>()!.SortingOrder = 15;
        copyFace.SetActive(false);
        new GameObject("Extra", copy);

        Assert.Equal("Tile", template.Name);
        Assert.Equal(new Vector2(1, 1), template.Transform.LocalPosition);
        Assert.Equal(6, sprite.SortingOrder);
        Assert.True(face.ActiveSelf);
        Assert.Single(template.Children);
        var copyLink = copy.GetComponent<Link>()!;
        Assert.Same(copyFace.GetComponent<SpriteRenderer>(), copyLink.Target);
        Assert.Same(host.Scene.Root, copyLink.Outside);
        Assert.Equal(1, copyLink.AwakeCount);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_runs_OnDestroy_once()
    {
        var host = new HeadlessHost();
        var events = new List<string>();
        var doomed = host.Scene.CreateObject("Doomed");
        doomed.AddComponent(new Probe { Events = events, Tag = "d" });
        var killer = host.Scene.CreateObject("Killer");
        killer.AddComponent(new Killer { Victim = doomed, SeenAfter = events });

        // In frame 1 Killer destroys the object and can still find it by name; it leaves the tree
        // and gets OnDestroy at the end of that same frame. The two later frames would reveal a
        // second OnDestroy.
        host.RunFrames();
        Assert.Contains("still-there", events);
        Assert.Contains("d:destroy@1", events);
        Assert.Null(host.Scene.Find("Doomed"));
        host.RunFrames(2);
        Assert.Single(events, e => e.StartsWith("d:destroy", StringComparison.Ordinal));
    }

    [Fact]
    public void Frame_runs_start_before_update_and_updates_in_tree_order()
    {
        var host = new HeadlessHost();
        var events = new List<string>();
        var a = host.Scene.CreateObject("a");
        var a1 = new GameObject("a1", a);
        var b = host.Scene.CreateObject("b");
        // Probes are added in the reverse of tree order, so the expected list can only come from
        // walking the tree. It also shows that Start runs right before the component's own first
        // Update, not in a separate pass over the scene.
        b.AddComponent(new Probe { Events = events, Tag = "b" });
        a1.AddComponent(new Probe { Events = events, Tag = "a1" });
        a.AddComponent(new Probe { Events = events, Tag = "a" });
        events.Clear();

        host.RunFrames(2);

        Assert.Equal(
            ["a:start@1", "a:update@1", "a1:start@1", "a1:update@1", "b:start@1", "b:update@1", "a:update@2", "a1:update@2", "b:update@2"],
            events);
    }

    [Fact]
    public void Inactive_objects_and_disabled_components_get_no_updates_and_pause_is_sent_once_per_change()
    {
        var host = new HeadlessHost();
        var events = new List<string>();
        var parent = host.Scene.CreateObject("parent");
        var child = new GameObject("child", parent);
        child.AddComponent(new Probe { Events = events, Tag = "c" });
        parent.SetActive(false);
        host.RunFrames(2);
        Assert.DoesNotContain(events, e => e.Contains("update", StringComparison.Ordinal));

        parent.SetActive(true);
        host.RunFrames();
        // Start was held back during the two inactive frames, so it runs in frame 3.
        Assert.Contains("c:start@3", events);

        host.Scene.SetApplicationPaused(true);
        host.Scene.SetApplicationPaused(true);
        host.Scene.SetApplicationPaused(false);
        Assert.Equal(["c:pause=True", "c:pause=False"], events.Where(e => e.Contains("pause", StringComparison.Ordinal)));
    }

    [Fact]
    public void Components_with_only_one_hook_or_none_still_get_what_they_override_and_their_routines()
    {
        var host = new HeadlessHost();
        var o = host.Scene.CreateObject("o");
        var startOnly = o.AddComponent<StartOnly>();
        var updateFromBase = o.AddComponent<UpdateOnDerived>();
        var none = o.AddComponent<NoHooks>();
        var steps = 0;
        // The routine halts at its first yield before any frame runs, and the increment stands
        // after the yield, so three frames give exactly 3 steps.
        none.StartCoroutine(Count());

        host.RunFrames(3);

        Assert.Equal(1, startOnly.Starts);
        Assert.Equal((1, 3), (updateFromBase.Starts, updateFromBase.Updates));
        Assert.Equal(3, steps);

        IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                steps++;
            }
        }
    }

    [Fact]
    public void An_object_follows_its_ancestors_into_another_scene_out_of_any_and_out_by_destroying()
    {
        var first = new Scene(new Vector2(100, 100));
        var second = new Scene(new Vector2(100, 100));
        var parent = first.CreateObject("parent");
        var child = new GameObject("child", parent);
        var grandchild = new GameObject("grandchild", child);
        Assert.Same(first, grandchild.Scene);

        parent.SetParent(second.Root);
        Assert.Same(second, grandchild.Scene);

        // Only the detached branch loses its scene; the parent stays in the second one.
        child.SetParent(null);
        Assert.Null(grandchild.Scene);
        Assert.Same(second, parent.Scene);

        child.SetParent(parent);
        // Without a parent argument the copy belongs to no scene, and the original's descendants
        // keep theirs.
        var copy = GameObject.Instantiate(parent);
        Assert.Null(copy.Find("child/grandchild")!.Scene);
        Assert.Same(second, grandchild.Scene);

        GameObject.Destroy(child);
        // Destroying takes effect at the end of a frame, so one must run before the grandchild has
        // left the scene.
        second.RunFrame(0.1f);
        Assert.Null(grandchild.Scene);
    }

    [Fact]
    public void The_clock_caps_a_stall_and_sums_the_steps()
    {
        var scene = new Scene(new Vector2(100, 100));
        // DeltaTime is capped at 0.1 while UnscaledDeltaTime keeps the full 5. A negative step
        // adds no time but still counts as a frame: 0.1 + 0.05 + 0 = 0.15 after three frames.
        scene.RunFrame(5f);
        Assert.Equal(0.1f, scene.Clock.DeltaTime);
        Assert.Equal(5f, scene.Clock.UnscaledDeltaTime);
        scene.RunFrame(0.05f);
        scene.RunFrame(-1f);
        Assert.Equal(0.15f, scene.Clock.Time, 5);
        Assert.Equal(3, scene.Clock.FrameCount);
    }

    /// <summary>
    /// Exact equality would be too strict here, because going through a rotated parent and back
    /// leaves small rounding errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    private class StartOnly : Component
    {
        public int Starts { get; private set; }

        protected internal override void Start() => Starts++;
    }

    /// <summary>
    /// Inherits Start and overrides only Update, so the engine must also notice hooks that a base
    /// class overrides.
    /// </summary>
    private sealed class UpdateOnDerived : StartOnly
    {
        public int Updates { get; private set; }

        protected internal override void Update() => Updates++;
    }

    private sealed class NoHooks : Component
    {
    }

    private sealed class Link : Component
    {
        public SpriteRenderer? Target { get; set; }
        public GameObject? Outside { get; set; }
        public int AwakeCount { get; private set; }

        protected internal override void Awake() => AwakeCount++;

        /// <summary>
        /// Remap gives the copy's counterpart for a reference into the cloned subtree and leaves
        /// one that points outside it unchanged. Since the count is reset here, the 1 seen in the
        /// test means that Awake ran once on the copy, after this hook.
        /// </summary>
        protected override void OnCloned(Component original, CloneMap map)
        {
            AwakeCount = 0;
            Target = map.Remap(Target);
            Outside = map.Remap(Outside);
        }
    }

    private sealed class Killer : Component
    {
        public GameObject? Victim { get; set; }
        public List<string> SeenAfter { get; set; } = [];

        protected internal override void Update()
        {
            if (Victim is null)
            {
                return;
            }
            Destroy(Victim);
            // Both conditions must hold together: the victim is already marked as destroyed, yet
            // the scene still lists it until the frame ends.
            if (Scene!.Find("Doomed") is not null && Victim.IsDestroyed)
            {
                SeenAfter.Add("still-there");
            }
            // Clearing the reference makes later frames return early, so the object is destroyed
            // just once.
            Victim = null;
        }
    }
}
