using Wordfill.Engine.Audio;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// A small mixer for the game's one-shot sounds: tones with exponential decay and pitch glides,
/// bell and marimba partials, and filtered noise, normalised to one peak level at the end.
/// </summary>
internal sealed class SoundMaker
{
    public const int Rate = SoundClip.DefaultSampleRate;
    public const float Peak = 0.89f;

    private readonly float[] mix;
    private readonly Random noise;

    public SoundMaker(float seconds, int seed = 11)
    {
        mix = new float[(int)(seconds * Rate)];
        noise = new Random(seed);
    }

    public enum Voice
    {
        Sine,
        Triangle,
        Soft,
        Bell,
        Marimba,
        Brass,
    }

    /// <summary>A note: it rises over <paramref name="attack"/> seconds and dies away with time constant <paramref name="decay"/>.</summary>
    public SoundMaker Tone(float freq, float start, float length, Voice voice = Voice.Sine, float gain = 1f, float attack = 0.004f, float decay = 0.15f, float glideTo = 0f)
    {
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < mix.Length; i++)
        {
            var t = i / (float)Rate;
            var f = glideTo > 0f ? freq * MathF.Pow(glideTo / freq, MathF.Min(1f, t / length)) : freq;
            phase += f / Rate;
            var p = (float)(phase - Math.Floor(phase));
            var env = MathF.Min(1f, t / MathF.Max(attack, 1e-4f)) * MathF.Exp(-t / decay);
            // A short fade at the end of every note so nothing clicks.
            env *= MathF.Min(1f, (length - t) / 0.008f);
            var w = 2f * MathF.PI * (float)phase;
            var v = voice switch
            {
                Voice.Triangle => p < 0.5f ? (4f * p) - 1f : 3f - (4f * p),
                Voice.Soft => MathF.Sin(w) + (0.25f * MathF.Sin(2 * w)) + (0.1f * MathF.Sin(3 * w)),
                Voice.Bell => MathF.Sin(w) + (0.5f * MathF.Sin(2.0f * w) * MathF.Exp(-t * 6f)) + (0.3f * MathF.Sin(2.76f * w) * MathF.Exp(-t * 9f)) + (0.15f * MathF.Sin(5.4f * w) * MathF.Exp(-t * 16f)),
                Voice.Marimba => MathF.Sin(w) + (0.35f * MathF.Sin(3.93f * w) * MathF.Exp(-t * 40f)) + (0.12f * MathF.Sin(9.2f * w) * MathF.Exp(-t * 70f)),
                Voice.Brass => (MathF.Sin(w) + (0.5f * MathF.Sin(2 * w)) + (0.33f * MathF.Sin(3 * w)) + (0.2f * MathF.Sin(4 * w)) + (0.12f * MathF.Sin(5 * w))) * 0.6f,
                _ => MathF.Sin(w),
            };
            mix[first + i] += v * env * gain;
        }
        return this;
    }

    /// <summary>Noise through a band-pass whose centre moves from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public SoundMaker Noise(float start, float length, float fromHz, float toHz, float gain = 1f, float attack = 0.01f, float decay = 0.1f, float q = 1.2f)
    {
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < count && first + i < mix.Length; i++)
        {
            var t = i / (float)Rate;
            var f = fromHz * MathF.Pow(toHz / fromHz, t / length);
            var w0 = 2f * MathF.PI * f / Rate;
            var alpha = MathF.Sin(w0) / (2f * q);
            var a0 = 1f + alpha;
            var x = (float)((noise.NextDouble() * 2.0) - 1.0);
            var y = ((alpha * x) - (alpha * x2) + (2f * MathF.Cos(w0) * y1) - ((1f - alpha) * y2)) / a0;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            var env = MathF.Min(1f, t / MathF.Max(attack, 1e-4f)) * MathF.Exp(-t / decay) * MathF.Min(1f, (length - t) / 0.01f);
            mix[first + i] += y * env * gain * 3f;
        }
        return this;
    }

    public SoundClip Build(string name)
    {
        var peak = 0f;
        foreach (var v in mix)
        {
            peak = MathF.Max(peak, MathF.Abs(v));
        }
        var scale = peak > 0f ? Peak / peak : 0f;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * scale * short.MaxValue), short.MinValue, short.MaxValue);
        }
        return new SoundClip(name, samples, Rate);
    }

    /// <summary>Frequency of a note counted in semitones from A4.</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);
}
