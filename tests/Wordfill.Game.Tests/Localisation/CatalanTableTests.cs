/*
 * Checks the Catalan text table, TranslationsCA, through one shared instance that the tests only
 * read. Literal texts are compared by member name, and the English table serves to show which
 * privacy texts are shared and how the description differs. The rest covers the closing blank of
 * the level line, the book names with their fallback, and the wording and apostrophes of the help
 * text.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class CatalanTableTests
{
    private static readonly ITranslation Catalan = new TranslationsCA();

    /// <summary>
    /// The comparison is exact, so the closing blanks of the level and chapter lines count, and so
    /// does the curly apostrophe U+2019 in the OK text, written as an escape to make it visible.
    /// </summary>
    [Theory]
    [InlineData("DevelopedHaldexo", "desenvolupat per \nHALDEXO STUDIOS")]
    [InlineData("Play", "jugar")]
    [InlineData("Next", "següent")]
    [InlineData("Chapter", "capítol")]
    [InlineData("LevelXCompleted", "has completat el nivell _ ")]
    [InlineData("CompletedPlaceholder", "has completat el capítol _ ")]
    [InlineData("MissionsWords", "juga _ paraules")]
    [InlineData("CompletedByPercentage", "COMPLETAT PER UN {0}% DE JUGADORS")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "mira un vídeo per guanyar {0} monedes")]
    [InlineData("UnlockedFom20", "disponible a partir del nivell 20")]
    [InlineData("OKText", "d\u2019acord")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Catalan, member));

    [Fact]
    public void The_level_line_keeps_its_closing_blank_once_filled_in() =>
        Assert.Equal("has completat el nivell 7 ", Catalan.LevelXCompleted.Replace("_", "7", StringComparison.Ordinal));

    [Fact]
    public void Only_three_privacy_texts_and_the_question_mark_equal_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Catalan, m) == TextOf(english, m));
        Assert.Equal(
            new[] { "NoMeaning", "PrivacyPolicyAcceptButton", "PrivacyPolicyTitleExistingUser" },
            equal.Order(StringComparer.Ordinal));
        // Builds the expected text from the English one, so a change to the English description
        // must be made in the Catalan table as well. Replace is case-sensitive and touches only
        // the lower-case link names.
        Assert.Equal(
            english.PrivacyPolicyDescription.Replace("terms of service", "Terms of Service", StringComparison.Ordinal)
                .Replace("privacy policy", "Privacy Policy", StringComparison.Ordinal),
            Catalan.PrivacyPolicyDescription);
    }

    /// <summary>
    /// The fallback is the word of entry 11, "estiu", and not that of entry 15, "felicitat". Both
    /// entries are listed so that a mix-up of the two shows.
    /// </summary>
    [Theory]
    [InlineData(0, "alba")]
    [InlineData(11, "estiu")]
    [InlineData(15, "felicitat")]
    [InlineData(23, "campió")]
    [InlineData(24, "estiu")]
    [InlineData(-1, "estiu")]
    [InlineData(int.MinValue, "estiu")]
    public void Book_names_fall_back_to_summer_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Catalan.GetBookName(bookId));

    [Fact]
    public void The_help_text_tells_of_extra_coins_and_the_super_pack()
    {
        var paragraphs = Catalan.HowToPlayDescription.Split("\n\n");
        Assert.True(paragraphs.Length > 1);
        // Each phrase may stand in any paragraph, so reordering the help text doesn't break the
        // test, while dropping a topic does.
        Assert.Contains(paragraphs, p => p.Contains("monedes extra", StringComparison.Ordinal));
        Assert.Contains(paragraphs, p => p.Contains("súper paquet", StringComparison.Ordinal));
        // No straight apostrophe may appear in the help text; the typographic one is a different
        // character and passes.
        Assert.DoesNotContain('\'', Catalan.HowToPlayDescription);
        Assert.Equal("COMPLETAT PER UN 95% DE JUGADORS",
            string.Format(CultureInfo.InvariantCulture, Catalan.CompletedByPercentage, 95));
    }
}
