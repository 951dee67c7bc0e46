/*
 * Pins the Welsh text table by reading its texts by member name and comparing them with literal
 * strings. One test samples texts whose blanks, line breaks, placeholders or capitals are easily
 * lost, and another hands the book names to a shared assert. A third sets the table member by
 * member against the English one to find the texts that are equal in both. The last puts a number
 * into two texts the way a headline needs it. Each test makes its own table, so they share no
 * state.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class WelshTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "Ddatblygwyd gan \nHALDEXO STUDIOS")]
    [InlineData("Play", "Chwarae")]
    [InlineData("Level", "lefel")]
    [InlineData("Next", "Nesaf")]
    [InlineData("Chapter", "pennod")]
    [InlineData("LevelXCompleted", "lefel _ wedi’i gwblhau")]
    [InlineData("CompletedPlaceholder", "pennod _ wedi’i gwblhau")]
    [InlineData("MissionsWords", "chwarae _ gair")]
    [InlineData("CompletedByPercentage", "CWBLHAWYD GAN {0}% O CHWARAEWYR")]
    [InlineData("UnlockedFom20", "ar gael o lefel 20")]
    [InlineData("GameLanguage", "iaith wordlist")]
    [InlineData("Contact", "Contact")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    // The trailing blanks belong to these texts.
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Gwyliwch fideo i ennill {0} darn o arian ychwanegol ")]
    [InlineData("Hint", "awgrym ")]
    [InlineData("Hints", "awgrym ")]
    [InlineData("Settings", "Gosodiadau ")]
    [InlineData("HowToPlay", "Sut i chwarae ")]
    public void WelshTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsCY(), member));

    [Fact]
    public void WelshBookNamesFallBackToHapus()
    {
        ITranslation table = new TranslationsCY();
        string[] names =
        [
            "codiad haul", "Natur", "antur", "tyfiant", "heddwch", "parch", "angerdd", "gwanwyn", "ymlacio", "awyr",
            "tawelwch", "haf", "breuddwydion", "gweithredu", "rhyddid", "hapus", "ysgafn", "llawenydd", "doethineb",
            "eulwen", "sêr", "dŵr", "buddugoliaeth", "Pencampwr",
        ];
        // The fallback text is also an ordinary entry, at index 15 of the indexes 0 to 23, so a
        // valid index can give it too.
        TableAsserts.BookNames(table, names, "hapus");
    }

    [Fact]
    public void WelshKeepsOnlyItsEnglishTextsAndOneApostrophe()
    {
        ITranslation welsh = new TranslationsCY();
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(welsh, m) == TextOf(english, m));
        // Both sides are sorted by ordinal value, so the order of the members does not matter. One
        // more text left in English, or one of these six translated, makes the lists differ.
        Assert.Equal(
            new[] { "Contact", "OKText", "Advertisement", "NoMeaning", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyAcceptButton" }.Order(StringComparer.Ordinal),
            same.Order(StringComparer.Ordinal));
        Assert.All(ITranslation.TextMemberNames, m => Assert.DoesNotContain("'", TextOf(welsh, m), StringComparison.Ordinal));

        var help = welsh.HowToPlayDescription;
        // Five parts mean exactly four blank lines between paragraphs.
        Assert.Equal(5, help.Split("\n\n").Length);
        Assert.Contains("“word zorvik”", help, StringComparison.Ordinal);
    }

    // The level-completed headline: the number put in, then upper-cased, the apostrophe kept.
    [Fact]
    public void WelshLevelHeadlineIsUpperCasedAroundTheNumber()
    {
        var text = new TranslationsCY().LevelXCompleted.Replace("_", "12", StringComparison.Ordinal);
        Assert.Equal("LEFEL 12 WEDI’I GWBLHAU", TextCase.ToUpperFor(text, "cy"));
        // The percentage goes in as ready text, so the invariant culture leaves its decimal comma
        // alone.
        Assert.Equal("CWBLHAWYD GAN 95,44% O CHWARAEWYR",
            string.Format(CultureInfo.InvariantCulture, new TranslationsCY().CompletedByPercentage, "95,44"));
    }
}
