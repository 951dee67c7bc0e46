namespace Wordfill.Engine.Audio;

/// <summary>A mono sound as 16-bit samples, made in code by <see cref="Synth"/>.</summary>
public sealed class SoundClip(string name, short[] samples, int sampleRate = SoundClip.DefaultSampleRate)
{
    public const int DefaultSampleRate = 44100;

    public string Name { get; } = name;
    public short[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;
}

/// <summary>Where one-shot sounds go: a device, or a recording for tests.</summary>
public interface IAudioSink
{
    void PlayOneShot(SoundClip clip, float volume);

    /// <summary>Cuts off every sound still playing.</summary>
    void StopAll();
}

/// <summary>Plays nothing. Used when there is no audio device, so the game runs silent.</summary>
public sealed class SilentAudioSink : IAudioSink
{
    public void PlayOneShot(SoundClip clip, float volume)
    {
    }

    public void StopAll()
    {
    }
}

/// <summary>One recorded request: game time, clip name, volume.</summary>
public readonly record struct SoundEvent(float Time, string Clip, float Volume);

/// <summary>Keeps every request, for tests; <see cref="Stops"/> counts the cut-offs.</summary>
public sealed class RecordingAudioSink(Func<float> clock) : IAudioSink
{
    private readonly List<SoundEvent> events = [];

    public IReadOnlyList<SoundEvent> Events => events;

    public int Stops { get; private set; }

    public void PlayOneShot(SoundClip clip, float volume) => events.Add(new SoundEvent(clock(), clip.Name, volume));

    public void StopAll() => Stops++;
}
