/*
 * Checks the Czech text table, TranslationsCS, building it anew inside the tests. Literal texts
 * are compared by member name through TextOf, and the book names go as a list with their fallback
 * to the shared TableAsserts.BookNames. The last test fills in placeholders, compares the table
 * with the English one and looks into the paragraphs of the help text.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class CzechTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "vyvinula společnost \nHALDEXO STUDIOS")]
    [InlineData("Play", "hrát")]
    [InlineData("Level", "úroveň")]
    [InlineData("Hint", "nápověda")]
    [InlineData("Hints", "nápověda")]
    [InlineData("Mission", "mise")]
    [InlineData("Missions", "mise")]
    [InlineData("Next", "další")]
    [InlineData("Chapter", "kapitola")]
    [InlineData("LevelXCompleted", "úroveň _ byla dokončena")]
    [InlineData("CompletedPlaceholder", "Kapitola _ byla dokončena")]
    [InlineData("MissionsWords", "hrát _ slov")]
    [InlineData("CompletedByPercentage", "DOKONČILO {0}% HRÁČŮ")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "shlédněte video a získejte {0} mincí")]
    [InlineData("UnlockedFom20", "dostupné od úrovně 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Vítejte v Word Zorvik")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Aktualizovali jsme naše podmínky.")]
    [InlineData("PrivacyPolicyAcceptButton", "Přijmout")]
    [InlineData("NoMeaning", "?")]
    public void CzechTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsCS(), member));

    [Fact]
    public void CzechBookNamesFallBackToLightNotToHappiness()
    {
        ITranslation table = new TranslationsCS();
        string[] names =
        [
            "úsvit", "příroda", "adventura", "růst", "mír", "respekt", "vášeň", "jaro", "uvolnění", "nebe",
            "ticho", "léto", "sen", "pohyb", "svoboda", "štěstí", "světlo", "radost", "moudrost", "slunce",
            "hvězda", "voda", "vítězství", "šampión",
        ];
        // The fallback handed over is the word of entry 16. The list is ordered by book index, so
        // its order matters as much as its words.
        TableAsserts.BookNames(table, names, "světlo");
        // Entry 15 is the neighbour most easily taken for the fallback, so its word is checked on
        // its own.
        Assert.Equal("štěstí", table.GetBookName(15));
    }

    [Fact]
    public void CzechTextsShowTheirNumbersAndOnlyOkAndTheQuestionMarkStayEnglish()
    {
        ITranslation czech = new TranslationsCS();
        // Expected in the order of TextMemberNames, where OKText comes before NoMeaning.
        Assert.Equal(["OKText", "NoMeaning"],
            ITranslation.TextMemberNames.Where(m => TextOf(czech, m) == TextOf(new TranslationsEN(), m)));
        // Here the number goes in before the upper-casing, which leaves digits alone: "úroveň 12
        // byla dokončena" becomes the capitals expected.
        Assert.Equal("ÚROVEŇ 12 BYLA DOKONČENA", TextCase.ToUpperFor(czech.LevelXCompleted.Replace("_", "12", StringComparison.Ordinal), "cs"));
        Assert.Equal("DOKONČILO 95,44% HRÁČŮ", string.Format(CultureInfo.InvariantCulture, czech.CompletedByPercentage, "95,44"));
        // The help text adds the paragraph on coins earned by chapters and missions.
        var help = czech.HowToPlayDescription.Split("\n\n");
        // Five paragraphs mean four separators; adding or merging a paragraph needs a new count
        // here.
        Assert.Equal(5, help.Length);
        // Both words must be in the same paragraph; finding them in two different ones is not
        // enough.
        Assert.Contains(help, p => p.Contains("kapitoly", StringComparison.Ordinal) && p.Contains("mise", StringComparison.Ordinal));
    }
}
