/*
 * Drives timelines and animators through a headless host whose frames advance by a fixed step, so
 * a clip's state after a number of frames can be worked out by hand. Each test builds its own host
 * and scene objects, starts a timeline directly or through an animator's trigger, runs frames, and
 * then reads the object's transform or the events raised. No state is shared between tests.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Hosting;

namespace Wordfill.Engine.Tests.Core;

public class AnimationTests
{
    [Fact]
    public void Played_fires_inside_Play_and_Stopped_inside_Stop_only_when_playing()
    {
        var host = new HeadlessHost();
        var obj = host.Scene.CreateObject("Menu");
        var log = new List<string>();
        var timeline = Timeline.For(obj).MoveTo(new Vector2(0, 2), 1f);
        // Logging IsPlaying inside the handlers pins when the flag changes: it is already true
        // when Played is raised and already false when Stopped is raised.
        timeline.Played += t => log.Add($"played playing={t.IsPlaying}");
        timeline.Stopped += t => log.Add($"stopped playing={t.IsPlaying}");

        timeline.Stop();
        log.Add("after idle stop");
        timeline.Play();
        log.Add("after play");
        host.RunFrames(3);
        timeline.Stop();
        log.Add("after stop");
        timeline.Stop();

        Assert.Equal(["after idle stop", "played playing=True", "after play", "stopped playing=False", "after stop"], log);
    }

    [Fact]
    public void A_timeline_runs_its_clips_in_sequence_and_stops_once_at_its_natural_end()
    {
        var host = new HeadlessHost(step: 0.1f);
        var obj = host.Scene.CreateObject("Panel");
        var child = new Wordfill.Engine.Scenes.GameObject("Badge", obj);
        child.SetActive(false);
        var stops = 0;
        // The lengths add up to 1 s of moving, a 0.5 s gap and 0.5 s of scaling, so scaling starts
        // at 1.5 s and the child is switched on at 2 s.
        var timeline = Timeline.For(obj)
            .MoveTo(new Vector2(10, 0), 1f)
            .Then(0.5f)
            .ScaleTo(2f, 0.5f)
            .Then()
            .On(child).SetActive(true);
        timeline.Stopped += _ => stops++;

        timeline.Play();
        Assert.Equal(2f, timeline.Duration, 4);
        host.RunFrames(5);
        Assert.Equal(5f, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);
        // These frames bring the clock to 1.7 s, 0.2 s into the 0.5 s scaling: 1 + 0.4 × (2 - 1) =
        // 1.4.
        host.RunFrames(12);
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(1.4f, obj.Transform.LocalScale.X, 3);
        Assert.False(child.ActiveSelf);
        host.RunFrames(3);
        Assert.Equal(2f, obj.Transform.LocalScale.X, 3);
        Assert.True(child.ActiveSelf);
        Assert.False(timeline.IsPlaying);
        host.RunFrames(5);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void An_animator_plays_the_clip_of_a_trigger_and_waits_while_disabled()
    {
        var host = new HeadlessHost(step: 0.1f);
        var tile = host.Scene.CreateObject("Tile");
        tile.Transform.LocalScale = Vector2.Zero;
        var jump = Timeline.For(tile).ScaleTo(1f, 0.2f, from: 0f);
        var animator = tile.AddComponent<Animator>().Map("StartJumpInTrigger", jump);

        animator.SetTrigger("NoSuchTrigger");
        animator.Enabled = false;
        animator.SetTrigger("StartJumpInTrigger");
        host.RunFrames(3);
        Assert.Equal(0f, tile.Transform.LocalScale.X);

        // The trigger set while disabled is still pending, so enabling alone starts the jump; four
        // frames cover its 0.2 s.
        animator.Enabled = true;
        host.RunFrames(4);
        Assert.Equal(1f, tile.Transform.LocalScale.X, 3);

        animator.SetTrigger("StartJumpInTrigger");
        // Resetting before any frame runs withdraws the trigger, so the scale set to zero below
        // stays zero.
        animator.ResetTrigger("StartJumpInTrigger");
        tile.Transform.LocalScale = Vector2.Zero;
        host.RunFrames(3);
        Assert.Equal(0f, tile.Transform.LocalScale.X);
    }

    [Fact]
    public void A_cloned_animator_drives_the_clone_not_the_template()
    {
        var host = new HeadlessHost(step: 0.1f);
        var template = host.Scene.CreateObject("Tile");
        // The timeline is built for the template, so the copy moves only if instantiating also
        // redirects the clip's target.
        var jump = Timeline.For(template).MoveTo(new Vector2(0, 5), 0.1f);
        template.AddComponent<Animator>().Map("Go", jump);

        var copy = Wordfill.Engine.Scenes.GameObject.Instantiate(template, host.Scene.Root);
        copy.GetComponent<Animator>()!.SetTrigger("Go");
        host.RunFrames(3);

        Assert.Equal(5f, copy.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, template.Transform.LocalPosition.Y);
    }
}
