namespace Wordfill.Engine.Maths;

public static class FloatMath
{
    /// <summary>
    /// Equal within one part in a million of the larger magnitude, or within a few of the smallest float steps near
    /// zero, so positions reached by different sums of the same moves still compare equal.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
