/*
 * Checks the Croatian text table, TranslationsHR, building a table inside each test. Literal texts
 * are read by member name through TextOf. The book names are compared as a complete list, followed
 * by the default for numbers outside it. The last test looks at closing blanks, at the texts
 * shared with the English table and at the filled-in percentage line.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class CroatianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "programer: \nHALDEXO STUDIOS")]
    [InlineData("Play", "igraj")]
    [InlineData("Level", "razina")]
    [InlineData("Next", "sljedeće")]
    [InlineData("Chapter", "poglavlje")]
    [InlineData("LevelXCompleted", "dovršena razina br. _ ")]
    [InlineData("CompletedPlaceholder", "dovršeno poglavlje _ ")]
    [InlineData("MissionsWords", "odigraj _ riječi")]
    [InlineData("CompletedByPercentage", "DOVRŠENO OD STRANE {0}% IGRAČA")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "pogledaj video i zaradi {0} novčića")]
    [InlineData("UnlockedFom20", "dostupno od razine br. 20")]
    [InlineData("Share", "share")]
    [InlineData("OKText", "u redu")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyTitleExistingUser", "We have updated our terms")]
    [InlineData("PrivacyPolicyAcceptButton", "Accept")]
    // The privacy popup reads in English here; its link is English too, not another language's words.
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    [InlineData("NoMeaning", "?")]
    public void CroatianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsHR(), member));

    [Fact]
    public void CroatianBookNamesFallBackToAction()
    {
        ITranslation table = new TranslationsHR();
        string[] names =
        [
            "zora", "priroda", "avantura", "razvitak", "mir", "poštovanje", "strast", "proljeće", "odmor", "nebo",
            "tišina", "ljeto", "san", "akcija", "sloboda", "sreća", "svjetlo", "radost", "mudrost", "sunce",
            "zvijezda", "voda", "pobjeda", "šampion",
        ];
        // The two sequences must also agree in length, so this fixes BookNameCount at 24; a name
        // added to the list needs a matching change here.
        Assert.Equal(names, Enumerable.Range(0, ITranslation.BookNameCount).Select(table.GetBookName));
        // The default is the text of entry 13, not of entry 15.
        foreach (var outside in new[] { 13, 24, 99, -1, int.MinValue })
        {
            Assert.Equal("akcija", table.GetBookName(outside));
        }
        // Entry 15 keeps its own word, which shows that it is not the source of the default.
        Assert.Equal("sreća", table.GetBookName(15));
    }

    [Fact]
    public void CroatianTextsKeepTheirTrailingBlanksAndOnlyTheStatedEnglishTexts()
    {
        ITranslation croatian = new TranslationsHR();
        ITranslation english = new TranslationsEN();
        // The blank after the placeholder belongs to the text; trimming the table would remove it
        // and fail both checks.
        Assert.EndsWith("_ ", croatian.LevelXCompleted, StringComparison.Ordinal);
        Assert.EndsWith("_ ", croatian.CompletedPlaceholder, StringComparison.Ordinal);
        // Not sorted, so the expected names have to follow the order of TextMemberNames, with
        // Share first and the two privacy members last.
        Assert.Equal(["Share", "NoMeaning", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyAcceptButton"],
            ITranslation.TextMemberNames.Where(m => TextOf(croatian, m) == TextOf(english, m)));
        // The string argument goes in unchanged, comma included, and the percent sign comes from
        // the text itself.
        Assert.Equal("DOVRŠENO OD STRANE 95,44% IGRAČA",
            string.Format(CultureInfo.InvariantCulture, croatian.CompletedByPercentage, "95,44"));
    }
}
