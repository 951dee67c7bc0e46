/*
 * Checks the Cornish text table, TranslationsKW, both on its own and as the language chosen in the
 * game. The table tests compare literals by member name and sort the members into those equal to
 * English and those differing only in capitals. Further tests cover the percentage line, the help
 * text and the book names. The last test starts from TestGame.Fresh, sets the language through
 * SettingsHelper and reads the texts back through LocalizationHelper.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Localisation;

public class CornishTableTests
{
    private static readonly ITranslation cornish = new TranslationsKW();

    // Read through the table class, so a text changed on the way (trimmed, upper-cased) shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "Displegys gans  \nHALDEXO STUDIOS")]
    [InlineData("Play", "Gwari")]
    [InlineData("Level", "Nivel")]
    [InlineData("Next", "Nessa")]
    [InlineData("Chapter", "chaptra")]
    [InlineData("LevelXCompleted", "nivel _ kowlwrys")]
    [InlineData("CompletedPlaceholder", "chaptra _ kowlwrys")]
    [InlineData("MissionsWords", "Gwari _ ger")]
    [InlineData("CompletedByPercentage", "CORRYS GANS {0}% A'N PLAYORYON")]
    [InlineData("WatchWordsAndMeanings", "View the words and meanings")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    [InlineData("Settings", "Settyansow")]
    [InlineData("Coins", "bathow")]
    public void Cornish_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(cornish, member));

    [Fact]
    public void Sixteen_members_keep_the_english_text_and_the_privacy_texts_differ_in_capitals_only()
    {
        ITranslation english = new TranslationsEN();
        var members = ITranslation.TextMemberNames;
        var equal = members.Where(m => TextOf(cornish, m) == TextOf(english, m)).Order(StringComparer.Ordinal);
        // The first condition leaves out exact matches, so a member lands in one list or the
        // other: "Terms of Service" counts here because the English table has it in other
        // capitals.
        var byCase = members.Where(m => TextOf(cornish, m) != TextOf(english, m)
            && string.Equals(TextOf(cornish, m), TextOf(english, m), StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal);
        // Both sides are sorted, so the expected names can be listed in any order. Translating one
        // of these sixteen texts means taking its name out of the list.
        Assert.Equal(
            new[]
            {
                "Contact", "FollowFacebook", "TipButtonReview", "OKText", "RateTitle", "RateMessage", "RateConfirmation", "RateLater",
                "Advertisement", "WatchWords", "NoMeaning", "PopupWatchVideoButton", "PopupWatchAVideoToEarnXExtraCoins", "UnlockedFom20",
                "PrivacyPolicyTitleExistingUser", "PrivacyPolicyAcceptButton",
            }.Order(StringComparer.Ordinal),
            equal);
        Assert.Equal(["PrivacyPolicyDescription", "PrivacyPolicyPPLink", "PrivacyPolicyTermsLink"], byCase);
    }

    [Fact]
    public void The_percentage_line_keeps_its_plain_apostrophe_and_the_help_is_one_line()
    {
        Assert.Equal("CORRYS GANS 95,44% A'N PLAYORYON", string.Format(CultureInfo.InvariantCulture, cornish.CompletedByPercentage, "95,44"));
        // The stored line must use the plain apostrophe, so replacing it with the typographic
        // U+2019 would fail.
        Assert.DoesNotContain('\u2019', cornish.CompletedByPercentage);
        Assert.DoesNotContain('\n', cornish.HowToPlayDescription);
        // Trimming must change nothing, which rules out blanks at either end.
        Assert.Equal(cornish.HowToPlayDescription.Trim(), cornish.HowToPlayDescription);
    }

    /// <summary>
    /// Entries 5, 7 and 8 share one word, so each is listed to show the repetition is expected. The
    /// default is the word of entry 15, "lowen".
    /// </summary>
    [Theory]
    [InlineData(0, "myttin")]
    [InlineData(5, "revrons")]
    [InlineData(7, "revrons")]
    [InlineData(8, "revrons")]
    [InlineData(6, "tenna")]
    [InlineData(15, "lowen")]
    [InlineData(20, "Ster")]
    [InlineData(23, "myghtern")]
    [InlineData(24, "lowen")]
    [InlineData(-1, "lowen")]
    [InlineData(int.MinValue, "lowen")]
    public void Cornish_book_names_and_their_default(int index, string name) =>
        Assert.Equal(name, cornish.GetBookName(index));

    [Fact]
    public void Choosing_cornish_puts_its_texts_on_the_screens()
    {
        // Must come first: the steps below work on shared instances, and the language has to be
        // chosen in the freshly set-up game.
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage("kw"));
        Assert.IsType<TranslationsKW>(LocalizationHelper.Instance.Translation);
        // The key is in lower case while the member is called Play, and the text comes back in its
        // stored case.
        Assert.Equal("Gwari", LocalizationHelper.Instance.Translate("play"));
        // "revrons" is the word of entries 5, 7 and 8 and not the default "lowen", so the id 1005
        // has to lead to an entry of the list.
        Assert.Equal("revrons", LocalizationHelper.Instance.BookName(1005));
    }
}
