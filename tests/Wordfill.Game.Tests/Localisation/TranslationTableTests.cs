using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Wordfill.Game.Tests.Localisation;

public class TranslationTableTests
{
    private static readonly Assembly game = typeof(ITranslation).Assembly;

    public static TheoryData<string> TableFiles()
    {
        var data = new TheoryData<string>();
        foreach (var name in game.GetManifestResourceNames().Where(n => n.StartsWith("localisation/", StringComparison.Ordinal)))
        {
            data.Add(name);
        }
        return data;
    }

    // The members that carry a placeholder, and the mark each carries.
    private static readonly Dictionary<string, string> placeholders = new()
    {
        ["CompletedByPercentage"] = "{0}",
        ["PopupWatchAVideoToEarnXExtraCoins"] = "{0}",
        ["MissionsWords"] = "_",
        ["CompletedPlaceholder"] = "_",
        ["LevelXCompleted"] = "_",
    };

    [Theory]
    [MemberData(nameof(TableFiles))]
    public void EveryTableFileIsComplete(string resource)
    {
        using var stream = game.GetManifestResourceStream(resource)!;
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        var code = resource["localisation/".Length..^".json".Length];

        Assert.Equal(code, root.GetProperty("code").GetString());
        var texts = root.GetProperty("texts").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString());
        Assert.Equal(ITranslation.TextMemberNames.Order(StringComparer.Ordinal), texts.Keys.Order(StringComparer.Ordinal));
        Assert.All(texts, t => Assert.False(string.IsNullOrEmpty(t.Value), t.Key));
        foreach (var (member, mark) in placeholders)
        {
            Assert.Contains(mark, texts[member]!, StringComparison.Ordinal);
        }
        Assert.Equal(ITranslation.BookNameCount, root.GetProperty("bookNames").GetArrayLength());
        Assert.All(root.GetProperty("bookNames").EnumerateArray(), n => Assert.False(string.IsNullOrEmpty(n.GetString())));
        Assert.False(string.IsNullOrEmpty(root.GetProperty("defaultBookName").GetString()));
    }

    [Fact]
    public void TheInterfaceListsEveryTextWithItsKey()
    {
        Assert.Equal(57, ITranslation.TextMemberNames.Count);
        Assert.Equal(56, ITranslation.TextKeys.Count);
        Assert.Equal(["TipButtonReview"], ITranslation.TextMemberNames.Except(ITranslation.TextKeys.Values));
        Assert.All(ITranslation.TextKeys.Keys, key => Assert.Equal(key.ToLowerInvariant(), key));
        Assert.Equal("DevelopedHaldexo", ITranslation.TextMemberNames[0]);
        Assert.Equal("PrivacyPolicyPPLink", ITranslation.TextMemberNames[^1]);
    }

    [Theory]
    [InlineData(0, "Sunrise")]
    [InlineData(12, "Dreams")]
    [InlineData(18, "Wisdom")]
    [InlineData(23, "Champion")]
    [InlineData(24, "Happiness")]
    [InlineData(-1, "Happiness")]
    [InlineData(int.MaxValue, "Happiness")]
    [InlineData(int.MinValue, "Happiness")]
    public void EnglishBookNames(int index, string name) =>
        Assert.Equal(name, new TranslationsEN().GetBookName(index));

    [Fact]
    public void EnglishTexts()
    {
        ITranslation english = new TranslationsEN();
        Assert.Equal("Developed by \nHALDEXO STUDIOS", english.DevelopedHaldexo);
        Assert.Equal("COMPLETED BY 95,44% OF PLAYERS", string.Format(System.Globalization.CultureInfo.InvariantCulture, english.CompletedByPercentage, "95,44"));
        Assert.Equal("Welcome to Word Zorvik !", english.PrivacyPolicyTitleNewUser);
        Assert.Equal("Available from level 20", english.UnlockedFom20);
        Assert.Equal("Give a review", english.TipButtonReview);

        var help = english.HowToPlayDescription;
        Assert.Equal(help.ToUpperInvariant(), help);
        Assert.Equal(4, help.Split("\n\n").Length);
        Assert.DoesNotContain("\n\n\n", help, StringComparison.Ordinal);
    }

    [Fact]
    public void TwoEnglishTablesAnswerAlike()
    {
        ITranslation one = new TranslationsEN();
        ITranslation two = new TranslationsEN();
        foreach (var property in typeof(ITranslation).GetProperties())
        {
            Assert.Equal(property.GetValue(one), property.GetValue(two));
            Assert.Same(property.GetValue(one), property.GetValue(one));
        }
    }

    [Fact]
    public void ATableFileWithGapsFallsBackToEnglishPerText()
    {
        var json = """
            { "code": "xx", "texts": { "Play": "spielen", "Next": 3 }, "bookNames": ["eins"], "defaultBookName": "freude" }
            """;
        var data = TranslationData.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json)))!;
        ITranslation table = new PartialTable(data);

        Assert.Equal("spielen", table.Play);
        Assert.Equal("Next", table.Next);
        Assert.Equal("Settings", table.Settings);
        Assert.Equal("Sunrise", table.GetBookName(0));
        Assert.Equal("freude", table.GetBookName(24));
    }

    [Fact]
    public void AnUnreadableTableFileCountsAsMissing() =>
        Assert.Null(TranslationData.Parse(new MemoryStream(Encoding.UTF8.GetBytes("{ not json"))));

    private sealed class PartialTable(TranslationData data) : TranslationTable(data);
}
