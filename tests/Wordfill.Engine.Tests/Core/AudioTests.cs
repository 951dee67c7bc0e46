/*
 * Tests generated sound clips by their samples, the envelope by its level at chosen times, and
 * playback by the log a headless host keeps instead of making sound.
 */
using Wordfill.Engine.Audio;
using Wordfill.Engine.Hosting;

namespace Wordfill.Engine.Tests.Core;

public class AudioTests
{
    [Fact]
    public void Synthesized_sounds_have_their_length_stay_under_full_scale_and_fade_out()
    {
        var clips = new[]
        {
            Synth.Blip("blip", 880f, 0.06f),
            Synth.Chime("chime", [523f, 659f, 784f, 1047f]),
            Synth.Fanfare("fanfare"),
        };
        foreach (var clip in clips)
        {
            Assert.InRange(clip.Length, 0.1f, 1.5f);
            var peak = clip.Samples.Max(s => Math.Abs((int)s));
            // The peak must lie between a tenth and 91 % of full scale, so a clip is neither close
            // to silent nor clipped.
            Assert.InRange(peak, short.MaxValue / 10, (int)(short.MaxValue * 0.91f));
            Assert.True(Math.Abs((int)clip.Samples[^1]) < 200, $"{clip.Name} ends with a click");
        }
        Assert.Equal(0.06f + Envelope.Pluck.Release, clips[0].Length, 2);
    }

    [Fact]
    public void The_envelope_rises_holds_and_releases()
    {
        // With a hold of 1 s, the level is halfway up the attack at 0.05 s, and at 1.1 s halfway
        // through the 0.2 s release from 0.5, giving 0.25; from 1.2 s on it is zero.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0.5f, env.Level(0.05f, 1f), 3);
        Assert.Equal(1f, env.Level(0.1f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.5f, 1f), 3);
        Assert.Equal(0.25f, env.Level(1.1f, 1f), 3);
        Assert.Equal(0f, env.Level(1.3f, 1f), 3);
    }

    [Fact]
    public void One_shots_are_logged_with_time_and_volume_and_stop_cuts_them_off()
    {
        var host = new HeadlessHost(step: 0.05f);
        var source = host.Scene.CreateObject("Sound").AddComponent<AudioSource>();
        var clip = Synth.Blip("tap", 660f);
        host.RunFrames(2);

        source.PlayOneShot(clip, 0.4f);
        // A null clip and a zero volume log nothing, and a volume of 3 is logged as 1. Two frames
        // of 0.05 s give the time 0.1.
        source.PlayOneShot(null, 1f);
        source.PlayOneShot(clip, 0f);
        source.PlayOneShot(clip, 3f);
        source.Stop();

        Assert.Equal([new SoundEvent(0.1f, "tap", 0.4f), new SoundEvent(0.1f, "tap", 1f)], host.Sounds.Events);
        Assert.Equal(1, host.Sounds.Stops);
    }
}
