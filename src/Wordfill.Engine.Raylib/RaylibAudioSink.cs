/*
 * Plays clips through raylib, loading each into the sound device on its first play and reusing it
 * until disposal. The constructor settles once whether the device is ready, and playing and
 * disposal do nothing without it. PlayOneShot, StopAll and Dispose share one table that maps a
 * clip to its voices and the voice due next.
 */
using Raylib_cs;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// One-shots on the sound device. Each clip gets a few voices so it can overlap itself. With no device the game runs
/// silent and says so once in the log.
/// </summary>
public sealed unsafe class RaylibAudioSink : IAudioSink, IDisposable
{
    private const int VoicesPerClip = 4;

    /// <summary>
    /// Keyed by object identity, so two clip objects with equal samples are loaded separately.
    /// </summary>
    private readonly Dictionary<SoundClip, (Sound[] Voices, int Next)> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly bool ready;

    public RaylibAudioSink(ILog log, bool enabled = true)
    {
        if (enabled)
        {
            Raylib_cs.Raylib.InitAudioDevice();
            ready = Raylib_cs.Raylib.IsAudioDeviceReady();
        }
        // Also reached when enabled is false, since ready then keeps its default.
        if (!ready)
        {
            log.Write("audio: no sound device; the game runs silent");
        }
    }

    public bool IsReady => ready;

    public void PlayOneShot(SoundClip clip, float volume)
    {
        if (!ready || clip.Samples.Length == 0)
        {
            return;
        }
        if (!sounds.TryGetValue(clip, out var entry))
        {
            entry = (Load(clip), 0);
        }
        var voice = entry.Voices[entry.Next];
        // Stores the advanced index back, because entry is a copy, and adds a clip just loaded.
        // Next runs 0, 1, 2, 3, 0, so a fifth overlapping play restarts the first voice.
        sounds[clip] = (entry.Voices, (entry.Next + 1) % entry.Voices.Length);
        Raylib_cs.Raylib.SetSoundVolume(voice, volume);
        Raylib_cs.Raylib.PlaySound(voice);
    }

    public void StopAll()
    {
        foreach (var (voices, _) in sounds.Values)
        {
            foreach (var v in voices)
            {
                Raylib_cs.Raylib.StopSound(v);
            }
        }
    }

    public void Dispose()
    {
        if (!ready)
        {
            return;
        }
        foreach (var (voices, _) in sounds.Values)
        {
            // Aliases share the sample data of voice 0, so they go before it.
            for (var i = voices.Length - 1; i >= 1; i--)
            {
                Raylib_cs.Raylib.UnloadSoundAlias(voices[i]);
            }
            Raylib_cs.Raylib.UnloadSound(voices[0]);
        }
        sounds.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private static Sound[] Load(SoundClip clip)
    {
        Sound source;
        // Pinned because raylib reads the samples through a raw pointer; it copies them into its
        // own buffer before returning.
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            source = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[VoicesPerClip];
        voices[0] = source;
        for (var i = 1; i < voices.Length; i++)
        {
            voices[i] = Raylib_cs.Raylib.LoadSoundAlias(source);
        }
        return voices;
    }
}
