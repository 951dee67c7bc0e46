/*
 * Checks that FloatMath.Approximately scales its tolerance with the operands: a gap of 0.0005
 * passes at 1000, while 1e-30 against zero does not.
 */
using Wordfill.Engine.Maths;

namespace Wordfill.Engine.Tests.Core;

public class FloatMathTests
{
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.1f + 0.2f, 0.3f, true)]
    [InlineData(1000f, 1000.0005f, true)]
    [InlineData(1000f, 1000.01f, false)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(0f, -0f, true)]
    [InlineData(1.768f, -1.768f, false)]
    public void Approximately_uses_a_relative_tolerance(float a, float b, bool expected) =>
        Assert.Equal(expected, FloatMath.Approximately(a, b));
}
