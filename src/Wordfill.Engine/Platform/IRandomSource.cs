namespace Wordfill.Engine.Platform;

/// <summary>Random numbers as the game asks for them.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [minInclusive, maxExclusive); gives minInclusive when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    float Range(float min, float max);
}

/// <summary>The standard generator; a seed makes it repeatable for tests.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private readonly Random random;

    public SystemRandomSource(int? seed = null)
    {
        random = seed is int s ? new Random(s) : new Random();
    }

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max)
    {
        if (max <= min)
        {
            return min;
        }
        // NextDouble never gives 1; scaling by the next float above 1 lets max itself come out.
        var t = Math.Min(1.0, random.NextDouble() * (1.0 + 1e-7));
        return (float)(min + ((max - min) * t));
    }
}
