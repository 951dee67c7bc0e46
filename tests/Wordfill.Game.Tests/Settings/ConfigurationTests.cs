/*
 * Pins the language lists that Configuration hands out: their sizes, the place of "engv", and
 * which codes have word meanings. It also checks that callers cannot alter the lists for each
 * other.
 */
namespace Wordfill.Game.Tests.Settings;

public class ConfigurationTests
{
    [Fact]
    public void OfferedLanguageLists()
    {
        var words = Configuration.AvailableGameLanguagesInOrder();
        var system = Configuration.AvailableSystemLanguagesInOrder();
        Assert.Equal(46, words.Count);
        Assert.Equal(45, system.Count);
        Assert.Equal(46, words.Distinct().Count());
        Assert.Equal(["engv"], words.Except(system));
        // "engv" is the one code offered for words but not for the interface, and its place right
        // after "fy" is fixed.
        Assert.Equal("engv", words[words.IndexOf("fy") + 1]);
        Assert.DoesNotContain("nlte", words);
        Assert.Equal(system, Configuration.AvailableSystemLanguages);
        Assert.Equal(42, Configuration.LanguagesWithMeanings().Count);
        Assert.Equal(30, Configuration.LanguageWithLess3LetterWords.Count);
        // 30 entries but 29 distinct ones: one code stands in the list twice.
        Assert.Equal(29, Configuration.LanguageWithLess3LetterWords.Distinct().Count());
        Assert.Empty(Configuration.LanguagesEasier());
    }

    [Fact]
    public void AListACallerChangesIsNotTheNextCallersList()
    {
        // Changes the returned lists and asks again; this passes only while each call gives a
        // separate list.
        Configuration.AvailableGameLanguagesInOrder().Clear();
        Configuration.LanguagesWithMeanings().Add("en");
        Configuration.LanguageWithLess3LetterWords.Clear();
        Assert.Equal(46, Configuration.AvailableGameLanguagesInOrder().Count);
        Assert.False(Configuration.LanguageHasMeaning("en"));
        Assert.Equal(30, Configuration.LanguageWithLess3LetterWords.Count);
    }

    /// <summary>
    /// The lookup is case-sensitive: "de" has meanings, "DE" has not. Null is accepted and gives
    /// false.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("nl", false)]
    [InlineData("da", false)]
    [InlineData("fo", false)]
    [InlineData("nlte", false)]
    [InlineData("DE", false)]
    [InlineData(null, false)]
    [InlineData("engv", true)]
    [InlineData("frbr", true)]
    [InlineData("de", true)]
    public void LanguageHasMeaning(string? code, bool hasMeaning) =>
        Assert.Equal(hasMeaning, Configuration.LanguageHasMeaning(code));
}
