/*
 * Runs particle emitters in a HeadlessHost and checks how many particles live and how many are
 * drawn. The first test counts them through AliveCount with a coarse fixed step, the second
 * through the draw commands of the last rendered frame.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Tests.Core;

public class ParticleTests
{
    [Fact]
    public void A_burst_emits_at_once_and_dies_out_and_a_loop_keeps_its_rate_until_stopped()
    {
        var host = new HeadlessHost(step: 0.1f);
        var burst = host.Scene.CreateObject("Burst").AddComponent(new ParticleEmitter { Burst = 12, LifetimeMin = 0.5f, LifetimeMax = 0.5f });
        var loop = host.Scene.CreateObject("Loop").AddComponent(new ParticleEmitter { Burst = 0, Rate = 20f, Looping = true, LifetimeMin = 10f, LifetimeMax = 10f });

        // Play emits the burst before any frame has run. Ten steps of 0.1 s then make one second:
        // the burst outlives its 0.5 s, and the loop emits 20 per second x 1 s = 20, none of which
        // reach their 10 s lifetime.
        burst.Play();
        loop.Play();
        Assert.Equal(12, burst.AliveCount);
        host.RunFrames(10);
        Assert.Equal(0, burst.AliveCount);
        Assert.Equal(20, loop.AliveCount);

        loop.Stop();
        host.RunFrames(5);
        Assert.Equal(20, loop.AliveCount);
        loop.Stop(clear: true);
        Assert.Equal(0, loop.AliveCount);
    }

    [Fact]
    public void Playing_a_subtree_plays_every_emitter_in_it_and_particles_are_drawn_in_the_world()
    {
        var host = new HeadlessHost();
        host.Scene.CreateObject("Camera").AddComponent<Camera>();
        var root = host.Scene.CreateObject("Effect");
        var a = new GameObject("A", root).AddComponent(new ParticleEmitter { Burst = 3 });
        var hiddenChild = new GameObject("B", root);
        var b = hiddenChild.AddComponent(new ParticleEmitter { Burst = 4 });
        hiddenChild.SetActive(false);
        var outside = host.Scene.CreateObject("Other").AddComponent(new ParticleEmitter { Burst = 5 });
        a.Sprite = b.Sprite = new Sprite("dot", new Atlas("dots", new Wordfill.Engine.Art.RgbaImage(4, 4)), new Rect(0, 0, 4, 4));

        // The emitter on the inactive child is started too, but its particles are drawn only once
        // the child is active: first 3, then 3 + 4 = 7.
        ParticleEmitter.PlaySubtree(root);
        host.RunFrames();

        Assert.True(a.IsPlaying && b.IsPlaying);
        Assert.False(outside.IsPlaying);
        Assert.Equal(3, host.Renderer.LastFrame.Count(c => c.Name == "dot"));
        hiddenChild.SetActive(true);
        host.RunFrames();
        Assert.Equal(7, host.Renderer.LastFrame.Count(c => c.Name == "dot"));
        Assert.All(host.Renderer.LastFrame, c => Assert.True(Vector2.Distance(c.Bounds.Center, new Vector2(270, 480)) < 60));
    }
}
