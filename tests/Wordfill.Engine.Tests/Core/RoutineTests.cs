/*
 * Pins down the frame in which a coroutine resumes after each kind of wait, and what ends it
 * early. The routines write the clock's frame number into a shared list or count their steps in an
 * array, and the tests compare these with exact values. The expected numbers rest on two facts:
 * StartCoroutine runs the routine up to its first yield at once, and the host's default step is
 * 1/60 s.
 */
using System.Collections;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Half a second is 30 steps of 1/60 s, so a wait begun in frame 1 ends in frame 31. A wait of
    /// zero seconds still costs one frame, just like null.
    /// </summary>
    public static TheoryData<string, object?, long> Waits => new()
    {
        // Started in Start of frame 1; the frame in which the code after the yield runs.
        { "null", null, 2 },
        { "half a second", new WaitForSeconds(0.5f), 31 },
        { "zero seconds", new WaitForSeconds(0f), 2 },
        { "end of frame", new WaitForEndOfFrame(), 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_resumes_on_the_right_frame(string label, object? wait, long expectedFrame)
    {
        _ = label;
        var host = new HeadlessHost();
        var events = new List<string>();
        var probe = new Probe { Events = events, Tag = "p" };
        probe.RoutineOnStart = () => Routine(probe, events, wait);
        host.Scene.CreateObject("o").AddComponent(probe);

        host.RunFrames(40);

        Assert.Contains($"resumed@{expectedFrame}", events);
        // The routine must resume exactly once; the check above alone would also pass with extra
        // resumes.
        Assert.Single(events, e => e.StartsWith("resumed", StringComparison.Ordinal));
    }

    [Fact]
    public void Routines_run_after_updates_and_end_of_frame_after_them_all()
    {
        var host = new HeadlessHost();
        var events = new List<string>();
        var probe = new Probe { Events = events, Tag = "p" };
        probe.RoutineOnStart = () => Phases(probe, events);
        host.Scene.CreateObject("o").AddComponent(probe);
        // Drops the awake entry that the probe wrote when it was added, before the first frame.
        events.Clear();

        host.RunFrames(2);

        Assert.Equal(["p:start@1", "p:update@1", "end@1", "p:update@2", "next@2"], events);
    }

    [Fact]
    public void Stopping_one_all_or_hiding_the_owner_ends_routines()
    {
        var host = new HeadlessHost();
        var owner = host.Scene.CreateObject("o").AddComponent(new Probe());
        var ticks = new int[3];
        var first = owner.StartCoroutine(Ticker(ticks, 0));
        owner.StartCoroutine(Ticker(ticks, 1));
        host.RunFrames(3);
        owner.StopCoroutine(first);
        host.RunFrames(3);
        // Both routines tick once when started and once in each of three frames, which gives 4;
        // only the second goes on for three more frames, to 7.
        Assert.Equal([4, 7, 0], ticks);

        owner.StopAllCoroutines();
        host.RunFrames(2);
        Assert.Equal(7, ticks[1]);

        var again = owner.StartCoroutine(Ticker(ticks, 2));
        // Deactivating the owner ends the routine for good: activating it again does not resume
        // it, so only the tick made at the start remains.
        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        host.RunFrames(3);
        Assert.False(again.IsRunning);
        Assert.Equal(1, ticks[2]);
    }

    [Fact]
    public void A_routine_can_wait_for_a_nested_routine_and_for_another_routine()
    {
        var host = new HeadlessHost();
        var owner = host.Scene.CreateObject("o").AddComponent(new Probe());
        var log = new List<string>();

        IEnumerator Inner()
        {
            log.Add($"inner@{owner.Clock.FrameCount}");
            yield return new WaitForSeconds(0.1f);
            log.Add($"inner-done@{owner.Clock.FrameCount}");
        }

        IEnumerator Outer()
        {
            yield return Inner();
            log.Add($"outer@{owner.Clock.FrameCount}");
        }

        IEnumerator Watcher(Coroutine other)
        {
            yield return other;
            log.Add($"watcher@{owner.Clock.FrameCount}");
        }

        // One frame runs first, so the routines start at frame count 1. The inner wait of 0.1 s
        // takes six steps and ends in frame 7, where the outer routine and the watcher also
        // continue without losing a frame.
        host.RunFrames();
        var outer = owner.StartCoroutine(Outer());
        owner.StartCoroutine(Watcher(outer));
        host.RunFrames(10);

        Assert.Equal(["inner@1", "inner-done@7", "outer@7", "watcher@7"], log);
    }

    private static IEnumerator Routine(Component owner, List<string> events, object? wait)
    {
        yield return wait;
        events.Add($"resumed@{owner.Clock.FrameCount}");
    }

    private static IEnumerator Phases(Component owner, List<string> events)
    {
        yield return new WaitForEndOfFrame();
        events.Add($"end@{owner.Clock.FrameCount}");
        yield return null;
        events.Add($"next@{owner.Clock.FrameCount}");
    }

    private static IEnumerator Ticker(int[] ticks, int slot)
    {
        while (true)
        {
            ticks[slot]++;
            yield return null;
        }
    }
}
