namespace Wordfill.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}

/// <summary>Attack, decay, sustain level and release, in seconds (sustain is a level 0..1).</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.005f, 0.08f, 0.3f, 0.1f);
    public static readonly Envelope Bell = new(0.002f, 0.3f, 0.0f, 0.2f);

    /// <summary>Level at time t of a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f)
        {
            return 0f;
        }
        if (t < held)
        {
            return LevelHeld(t);
        }
        var atRelease = LevelHeld(held);
        return Release <= 0f ? 0f : MathF.Max(0f, atRelease * (1f - ((t - held) / Release)));
    }

    private float LevelHeld(float u) =>
        u < Attack ? u / Attack
        : u < Attack + Decay ? 1f - ((1f - Sustain) * ((u - Attack) / Decay))
        : Sustain;
}

/// <summary>A note of a sound: pitch in Hz, start and hold in seconds, with a wave and an envelope.</summary>
public readonly record struct Note(float Frequency, float Start, float Hold, Waveform Wave, Envelope Envelope, float Gain = 1f, float SlideTo = 0f);

/// <summary>
/// Makes the game's sounds from notes: mixes them, keeps the peak under full scale, writes 16-bit samples.
/// The helpers give the kinds the game uses: a blip, a chime (a rising arpeggio of bells), a fanfare.
/// </summary>
public static class Synth
{
    public static SoundClip Render(string name, IReadOnlyList<Note> notes, int sampleRate = SoundClip.DefaultSampleRate, int noiseSeed = 7)
    {
        var end = notes.Count == 0 ? 0f : notes.Max(n => n.Start + n.Hold + n.Envelope.Release);
        var length = Math.Max(1, (int)MathF.Ceiling(end * sampleRate));
        var mix = new float[length];
        var noise = new Random(noiseSeed);
        foreach (var n in notes)
        {
            var first = (int)(n.Start * sampleRate);
            var last = Math.Min(length, (int)MathF.Ceiling((n.Start + n.Hold + n.Envelope.Release) * sampleRate));
            var phase = 0.0;
            var total = n.Hold + n.Envelope.Release;
            for (var i = first; i < last; i++)
            {
                var t = (i - first) / (float)sampleRate;
                var f = n.SlideTo > 0f && total > 0f ? n.Frequency + ((n.SlideTo - n.Frequency) * (t / total)) : n.Frequency;
                phase += f / sampleRate;
                phase -= Math.Floor(phase);
                var p = (float)phase;
                var v = n.Wave switch
                {
                    Waveform.Square => p < 0.5f ? 1f : -1f,
                    Waveform.Triangle => p < 0.5f ? (4f * p) - 1f : 3f - (4f * p),
                    Waveform.Saw => (2f * p) - 1f,
                    Waveform.Noise => (float)((noise.NextDouble() * 2.0) - 1.0),
                    _ => MathF.Sin(p * 2f * MathF.PI),
                };
                mix[i] += v * n.Envelope.Level(t, n.Hold) * n.Gain;
            }
        }
        var peak = mix.Length == 0 ? 0f : mix.Max(MathF.Abs);
        var scale = peak > 0.9f ? 0.9f / peak : 1f;
        var samples = new short[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * scale * short.MaxValue), short.MinValue, short.MaxValue);
        }
        return new SoundClip(name, samples, sampleRate);
    }

    public static SoundClip Blip(string name, float frequency, float seconds = 0.06f, Waveform wave = Waveform.Square, float slideTo = 0f) =>
        Render(name, [new Note(frequency, 0f, seconds, wave, Envelope.Pluck, 0.6f, slideTo)]);

    /// <summary>Bell tones one after another, each <paramref name="step"/> seconds after the last.</summary>
    public static SoundClip Chime(string name, IReadOnlyList<float> frequencies, float step = 0.07f) =>
        Render(name, [.. frequencies.Select((f, i) => new Note(f, i * step, 0.05f, Waveform.Sine, Envelope.Bell, 0.7f))]);

    /// <summary>A short rising call and a held chord.</summary>
    public static SoundClip Fanfare(string name, float root = 523.25f)
    {
        float Semi(int n) => root * MathF.Pow(2f, n / 12f);
        var env = new Envelope(0.01f, 0.1f, 0.6f, 0.25f);
        return Render(name,
        [
            new Note(Semi(0), 0.00f, 0.10f, Waveform.Triangle, env, 0.5f),
            new Note(Semi(4), 0.12f, 0.10f, Waveform.Triangle, env, 0.5f),
            new Note(Semi(7), 0.24f, 0.10f, Waveform.Triangle, env, 0.5f),
            new Note(Semi(12), 0.36f, 0.45f, Waveform.Triangle, env, 0.5f),
            new Note(Semi(4), 0.36f, 0.45f, Waveform.Sine, env, 0.3f),
            new Note(Semi(7), 0.36f, 0.45f, Waveform.Sine, env, 0.3f),
        ]);
    }
}
