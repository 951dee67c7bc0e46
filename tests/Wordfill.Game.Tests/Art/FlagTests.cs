/*
 * Checks the drawn flags: their number, their 3:2 shape, and that no two can be confused. The
 * pictures come from the shared Built.Art, and Coarse reduces each to a short list of colour
 * values so that a pair can be compared number by number.
 */
using Wordfill.Game.Scene.Art;

namespace Wordfill.Game.Tests.Art;

public class FlagTests
{
    [Fact]
    public void FortySixFlagsUnderDistinctNames()
    {
        Assert.Equal(35, Flags.FirstAtlasNames.Count);
        Assert.Equal(11, Flags.SecondAtlasNames.Count);
        Assert.Equal(46, Flags.AllNames.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void EveryFlagLooksClearlyDifferentFromEveryOther()
    {
        // Compared on a coarse grid, so two flags that differ only in a few pixels count as the same.
        var looks = Flags.AllNames.ToDictionary(n => n, n => Coarse(Built.Art.Atlas(Flags.FirstAtlasNames.Contains(n) ? "FlagsAtlas" : "FlagsAtlas2")!.Picture(n)!));
        var names = looks.Keys.ToList();
        for (var i = 0; i < names.Count; i++)
        {
            for (var j = i + 1; j < names.Count; j++)
            {
                // The mean difference per colour channel, on a scale of 0 to 255. Each pair is
                // compared once, as j starts after i.
                var diff = looks[names[i]].Zip(looks[names[j]], (a, b) => Math.Abs(a - b)).Average();
                Assert.True(diff > 4, $"{names[i]} and {names[j]} look alike ({diff:F1})");
            }
        }
    }

    [Fact]
    public void FlagsAreThreeByTwo()
    {
        foreach (var n in Flags.FirstAtlasNames)
        {
            var s = Built.Art.FlagsAtlas.Get(n)!;
            Assert.Equal(1.5f, s.Width / s.Height, 2);
        }
    }

    private static float[] Coarse(Wordfill.Engine.Art.RgbaImage img)
    {
        const int cells = 24;
        // 24 columns by 16 rows with three channels each, 1152 values, matching the 3:2 shape of a
        // flag.
        var result = new float[cells * (cells * 2 / 3) * 3];
        var k = 0;
        for (var cy = 0; cy < cells * 2 / 3; cy++)
        {
            for (var cx = 0; cx < cells; cx++)
            {
                // Reads the one pixel at the middle of each cell, without averaging, and ignores
                // alpha.
                var (r, g, b, _) = img.GetPixel((int)((cx + 0.5f) * img.Width / cells), (int)((cy + 0.5f) * img.Height / (cells * 2 / 3)));
                result[k++] = r;
                result[k++] = g;
                result[k++] = b;
            }
        }
        return result;
    }
}
