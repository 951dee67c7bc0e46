/*
 * Checks that TextCase.ToUpperFor takes its casing rules from the language code it is given, by
 * running every row under Turkish, US English and Azerbaijani machine cultures and expecting one
 * answer.
 */
namespace Wordfill.Game.Tests.Settings;

public class TextCaseTests
{
    /// <summary>
    /// The codes engv, zz-unknown and null give i a plain I; null text comes back empty.
    /// </summary>
    [Theory]
    [InlineData("missions", "en", "MISSIONS")]
    [InlineData("missions", "EN", "MISSIONS")]
    [InlineData("istanbul", "tr", "İSTANBUL")]
    [InlineData("ılık", "tr", "ILIK")]
    [InlineData("bir", "az", "BİR")]
    [InlineData("kiri", "engv", "KIRI")]
    [InlineData("kiri", "zz-unknown", "KIRI")]
    [InlineData("kiri", null, "KIRI")]
    [InlineData("", "tr", "")]
    [InlineData(null, "tr", "")]
    public void UpperCaseFollowsTheTextsLanguageNotTheMachine(string? text, string? code, string expected)
    {
        foreach (var machine in new[] { "tr-TR", "en-US", "az-Latn-AZ" })
        {
            using var culture = new CultureScope(machine);
            Assert.Equal(expected, TextCase.ToUpperFor(text, code));
        }
    }
}
