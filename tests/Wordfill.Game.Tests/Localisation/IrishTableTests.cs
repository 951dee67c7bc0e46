/*
 * Checks the Irish table on its own and then through the running game services. The first tests
 * read TranslationsGA directly, for literal texts, for the overlap with the English table and for
 * the book names with their default. The last one resets the game, switches the interface language
 * to "ga" and reads through LocalizationHelper, so it depends on that order of calls and on state
 * held by the shared Instance objects.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Localisation;

public class IrishTableTests
{
    // Read through the table class, so a text changed on the way (trimmed, upper-cased) shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "curtha i dtoll a chéile ag \nHALDEXO STUDIOS")]
    [InlineData("Play", "imir")]
    [InlineData("Level", "leibhéal")]
    [InlineData("Next", "ar aghaidh")]
    [InlineData("Chapter", "caibidil")]
    [InlineData("LevelXCompleted", "leibhéal _ críochnaithe")]
    [InlineData("CompletedPlaceholder", "caibidil _ caibidil")]
    [InlineData("MissionsWords", "imir _ bhfocal")]
    [InlineData("CompletedByPercentage", "CRÍOCHNAITHE AG {0}% DE NA HIMREOIRÍ")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "amharc ar fhíseán le {0} mbonn sa bhreis a shaothrú")]
    [InlineData("UnlockedFom20", "le fáil ó leibhéal 20")]
    [InlineData("OKText", "Tá go maith")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyDescription", "To continue playing, you need to confirm that you agree to our Terms of Service and that you have read our Privacy Policy.")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    public void The_irish_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsGA(), member));

    [Fact]
    public void Only_the_facebook_line_the_question_mark_and_two_privacy_texts_stay_english()
    {
        ITranslation irish = new TranslationsGA();
        ITranslation english = new TranslationsEN();
        var members = ITranslation.TextMemberNames;
        // Both lists are sorted ordinally so that they do not depend on the order of
        // TextMemberNames. The first takes exact matches with the English table; the second takes
        // texts that differ from it but match once case is ignored. A member can thus be in only
        // one of them.
        Assert.Equal(
            ["FollowFacebook", "NoMeaning", "PrivacyPolicyAcceptButton", "PrivacyPolicyTitleExistingUser"],
            members.Where(m => TextOf(irish, m) == TextOf(english, m)).Order(StringComparer.Ordinal));
        // The other privacy texts are the English words with the links in capitals.
        Assert.Equal(
            ["PrivacyPolicyDescription", "PrivacyPolicyPPLink", "PrivacyPolicyTermsLink"],
            members.Where(m => TextOf(irish, m) != TextOf(english, m)
                && string.Equals(TextOf(irish, m), TextOf(english, m), StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal));

        var help = irish.HowToPlayDescription.Split("\n\n");
        // Five paragraphs are expected here, where the Galician and Indonesian help texts have
        // six.
        Assert.Equal(5, help.Length);
        Assert.All(help, paragraph => Assert.False(string.IsNullOrWhiteSpace(paragraph)));
    }

    [Fact]
    public void The_default_book_name_is_entry_fourteen_not_fifteen()
    {
        ITranslation irish = new TranslationsGA();
        Assert.Equal(
            "maidin|nádúr|eachtra|forás|síocháin|meas|ainmhian|earrach|furasta|spéir|tost|samhradh|brionglóid|aicsean|saoirse|sona|solas|áthas|eagna|grian|realta|uisce|áitheas|curadh".Split('|'),
            Enumerable.Range(0, ITranslation.BookNameCount).Select(irish.GetBookName));
        // These ids lie just past either end of the list and at the limits of int, and each must
        // give the default without an exception.
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("saoirse", irish.GetBookName(outside));
        }
        // Entry 15 is still reachable by its own index, which shows that the default differs from
        // it.
        Assert.Equal("sona", irish.GetBookName(15));
    }

    /// <summary>
    /// Ids from 1000 count from entry 0, so 1014 is entry 14, and 1038 is 38 = 24 + 14, the same
    /// name in its second round. Ids from 100000 start at entry 12, so 100002 is entry 14 too. 999
    /// lies below the first range and gives the default.
    /// </summary>
    [Theory]
    [InlineData(1014, "saoirse")]
    [InlineData(999, "saoirse")]
    [InlineData(1015, "sona")]
    [InlineData(1038, "saoirse 2 ")]
    [InlineData(100002, "saoirse")]
    public void Book_titles_read_the_irish_names(int bookId, string name)
    {
        // The reset has to come before the language change, which acts on the game state that
        // Fresh sets up.
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage("ga"));
        Assert.Equal(name, LocalizationHelper.Instance.BookName(bookId));
        // Wisdom is entry 18 of the list, and the upper-case key on the next line is found
        // whatever its casing.
        Assert.Equal("eagna", LocalizationHelper.Instance.GetWisdomTranslation());
        Assert.Equal("imir", LocalizationHelper.Instance.Translate("PLAY"));
    }
}
