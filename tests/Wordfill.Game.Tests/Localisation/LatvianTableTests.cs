/*
 * Pins the texts of the Latvian table: literals by member name, the 24 book names with their
 * default, and rules that span the whole table. Those rules cover which members equal the English
 * text and which are not in capitals, and they are worked out by filtering TextMemberNames. The
 * number placeholders are then filled in to check the finished sentences.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class LatvianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "IZSTRĀDĀJIS \nHALDEXO STUDIOS")]
    [InlineData("Play", "SPĒLĒT")]
    [InlineData("Level", "LĪMENIS")]
    [InlineData("Next", "NĀKAMAIS")]
    [InlineData("Chapter", "NODAĻA")]
    [InlineData("LevelXCompleted", "_. LĪMENIS IR PABEIGTS")]
    [InlineData("CompletedPlaceholder", "NODAĻA _ IR PABEIGTA")]
    [InlineData("MissionsWords", "SPĒLĒT _ VĀRDUS")]
    [InlineData("CompletedByPercentage", "TO IZPILDĪJUŠI {0}% SPĒLĒTĀJU")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "NOSKATIETIES VIDEO, LAI NOPELNĪTU {0} PAPILDU MONĒTAS")]
    [InlineData("UnlockedFom20", "PIEEJAMS NO 20. LĪMEŅA")]
    [InlineData("PrivacyPolicyTitleNewUser", "Laipni lūgti Word Zorvik !")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Mēs atjauninājām savus noteikumus")]
    [InlineData("PrivacyPolicyAcceptButton", "Pieņemt")]
    [InlineData("PrivacyPolicyTermsLink", "Lietošanas noteikumi")]
    [InlineData("PrivacyPolicyPPLink", "Privātuma politika")]
    [InlineData("NoMeaning", "?")]
    public void LatvianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsLV(), member));

    /// <summary>
    /// The default is the same text as entry 15, counting from 0, and is passed separately because
    /// other tables fall back to a different entry.
    /// </summary>
    [Fact]
    public void LatvianBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsLV();
        string[] names =
        [
            "SAULLĒKTS", "DABA", "PIEDZĪVOJUMI", "IZAUGSME", "MIERS", "CIEŅA", "AIZRAUTĪBA", "PAVASARIS", "RELAKSĒŠANĀS",
            "DEBESIS", "KLUSUMS", "VASARA", "SAPŅI", "DARBĪBA", "BRĪVĪBA", "LAIME", "GAISMA", "PRIEKS", "VIEDUMS",
            "SAULĪTE", "ZVAIGZNES", "ŪDENS", "UZVARA", "ČEMPIONS",
        ];
        TableAsserts.BookNames(table, names, "LAIME");
    }

    [Fact]
    public void LatvianTextsAreInCapitalsButThePrivacyTextsAndOnlyOkAndTheQuestionMarkStayEnglish()
    {
        ITranslation latvian = new TranslationsLV();
        // The matches come unsorted, so "OKText" has to stand before "NoMeaning" as it does in
        // TextMemberNames.
        Assert.Equal(["OKText", "NoMeaning"],
            ITranslation.TextMemberNames.Where(m => TextOf(latvian, m) == TextOf(new TranslationsEN(), m)));
        // A member counts as mixed when upper-casing changes it, meaning it holds at least one
        // lower-case letter.
        var mixed = ITranslation.TextMemberNames.Where(m => TextOf(latvian, m) != TextOf(latvian, m).ToUpperInvariant());
        Assert.All(mixed, m => Assert.StartsWith("PrivacyPolicy", m, StringComparison.Ordinal));
        // The count is needed beside the check above, because Assert.All also passes on an empty
        // sequence. Together they demand exactly six members with lower-case letters, all of them
        // privacy texts.
        Assert.Equal(6, mixed.Count());

        // The level number comes first, as an ordinal.
        Assert.Equal("12. LĪMENIS IR PABEIGTS", latvian.LevelXCompleted.Replace("_", "12", StringComparison.Ordinal));
        // The value is a string, so its decimal comma reaches the sentence unchanged under the
        // invariant culture.
        Assert.Equal("TO IZPILDĪJUŠI 95,44% SPĒLĒTĀJU", string.Format(CultureInfo.InvariantCulture, latvian.CompletedByPercentage, "95,44"));
        var help = latvian.HowToPlayDescription.Split("\n\n");
        Assert.Equal(5, help.Length);
        Assert.Contains(help, p => p.Contains("ANGĻU", StringComparison.Ordinal));
    }
}
