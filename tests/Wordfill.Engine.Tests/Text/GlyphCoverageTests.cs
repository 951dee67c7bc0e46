/*
 * Checks that the characters chosen for baking cover the scripts the game's words use. One test
 * walks whole Unicode blocks against CodePoints, and the other passes sample text to Missing,
 * which must return nothing.
 */
using System.Globalization;
using Wordfill.Engine.Text;

namespace Wordfill.Engine.Tests.Text;

public class GlyphCoverageTests
{
    [Theory]
    [InlineData(0x0041, 0x024F)] // Latin up to Extended-B
    [InlineData(0x1E00, 0x1EFF)] // Latin Extended Additional
    [InlineData(0x0370, 0x03FF)] // Greek
    [InlineData(0x1F00, 0x1FFF)] // Greek Extended
    [InlineData(0x0400, 0x052F)] // Cyrillic and its supplement
    public void Every_letter_of_the_scripts_is_baked(int first, int last)
    {
        var baked = GlyphCoverage.CodePoints().ToHashSet();
        // The blocks also hold signs and unassigned places, so only code points that Unicode
        // classes as letters are required.
        for (int cp = first; cp <= last; cp++)
            if (char.IsLetter(char.ConvertFromUtf32(cp), 0))
                Assert.True(baked.Contains(cp), $"U+{cp:X4} is not baked");
    }

    [Theory]
    [InlineData("ŁÓDŹ ĞÜŞ ŐŰ ȘȚ ĦŻ Ŧ ÆØÅ ÐÞ")]
    [InlineData("ЁЖЩ ЇЄҐ Ў ЂЋЏ ӘҒҚҢӨҰҮҺ")]
    [InlineData("ΆΈΉΊΌΎΏ ΐΰ ϊϋ ς")]
    [InlineData("„quoted“ «guillemets» – … €")]
    public void Words_of_the_word_lists_need_nothing_unbaked(string text)
    {
        Assert.Empty(GlyphCoverage.Missing(text));
        // The lower-case forms are checked too, as the samples are mostly capitals: Ł needs ł as
        // well.
        Assert.Empty(GlyphCoverage.Missing(text.ToLower(CultureInfo.InvariantCulture)));
    }
}
