/*
 * Verifies the Scottish Gaelic table, TranslationsGD: exact texts, which members equal the English
 * table, the book names, and the shape of the help text. One static table serves the tests, which
 * only read it. TextOf from TableAsserts fetches members by name, also for the comparison with
 * TranslationsEN and for the search for straight apostrophes.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class ScottishGaelicTableTests
{
    /// <summary>
    /// Held as the interface type, so the tests reach the table the same way as its other users of
    /// ITranslation.
    /// </summary>
    private static readonly ITranslation Gaelic = new TranslationsGD();

    [Theory]
    [InlineData("DevelopedHaldexo", "air a chruthachadh le \nHALDEXO STUDIOS")]
    [InlineData("Play", "cluich")]
    [InlineData("Level", "ìre")]
    [InlineData("Next", "air adhart")]
    [InlineData("Chapter", "caibideil")]
    [InlineData("LevelXCompleted", "tha ìre _ deiseil")]
    [InlineData("CompletedPlaceholder", "tha caibideil _ deiseil")]
    [InlineData("MissionsWords", "cluich _ faclan")]
    [InlineData("CompletedByPercentage", "CRÌOCHNAICHTE LE {0}% DE CHLUICHEADAIREAN")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "coimhead air bhidio gus {0} buinn a bharrachd fhaighinn")]
    [InlineData("UnlockedFom20", "ri fhaighinn bho ìre 20")]
    [InlineData("OKText", "Ceart")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyDescription", "To continue playing, you need to confirm that you agree to our Terms of Service and that you have read our Privacy Policy.")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Gaelic, member));

    [Fact]
    public void Only_the_members_kept_in_english_equal_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Gaelic, m) == TextOf(english, m));
        // Four more privacy texts are in English but worded differently from the English table, so
        // they must not appear here: the new-user title is "Welcome !" in this table. OKText is
        // missing because it reads "Ceart".
        Assert.Equal(
            new[] { "Advertisement", "FollowFacebook", "NoMeaning", "PrivacyPolicyAcceptButton", "PrivacyPolicyTitleExistingUser" },
            equal.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// 23 is the last listed index and 24 the first past it; "toilichte" is the name at 15 as well
    /// as the fallback.
    /// </summary>
    [Theory]
    [InlineData(0, "madainn")]
    [InlineData(15, "toilichte")]
    [InlineData(23, "gaisgeach")]
    [InlineData(24, "toilichte")]
    [InlineData(-1, "toilichte")]
    [InlineData(int.MinValue, "toilichte")]
    public void Book_names_fall_back_to_the_default_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Gaelic.GetBookName(bookId));

    [Fact]
    public void The_help_text_has_four_paragraphs_and_ends_with_one_blank()
    {
        var help = Gaelic.HowToPlayDescription;
        // The closing blank is part of the stored text, so trimming the help text would fail here,
        // and a second blank fails on the next check.
        Assert.EndsWith("! ", help, StringComparison.Ordinal);
        Assert.False(help.EndsWith("  ", StringComparison.Ordinal));
        Assert.Equal(4, help.Split("\n\n").Length);
        // Four parts come from three blank lines; this makes sure that none of the parts is empty.
        Assert.All(help.Split("\n\n"), p => Assert.False(string.IsNullOrWhiteSpace(p)));
        // The apostrophes are typographic throughout the table.
        Assert.DoesNotContain(ITranslation.TextMemberNames, m => TextOf(Gaelic, m).Contains('\'', StringComparison.Ordinal));
    }
}
