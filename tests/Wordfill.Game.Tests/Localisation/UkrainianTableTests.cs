/*
 * Pins the Ukrainian table through TranslationsUK: literal texts, book names with their default,
 * the casing rule with its exceptions, and the blanks and quoted game name in the help text. Both
 * casing and blanks are part of what is expected, so tidying the table file by trimming or
 * capitalising texts fails here.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class UkrainianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "розроблено \nHALDEXO STUDIOS")]
    [InlineData("Play", "грати")]
    [InlineData("Hint", "підказка")]
    [InlineData("Hints", "підказка")]
    [InlineData("Contact", "зв\u2019язатися")]
    [InlineData("CompletedByPercentage", "ЗАВЕРШЕНО {0}% ГРАВЦІВ")]
    [InlineData("FollowFacebook", "слідкуйте за нами у facebook")]
    [InlineData("OKText", "ок")]
    [InlineData("MissionsWords", "грати _ слів")]
    [InlineData("CompletedPlaceholder", "розділ _ завершено")]
    [InlineData("LevelXCompleted", "рівень _ завершено")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "перегляньте відео, щоб заробити {0} монет")]
    [InlineData("UnlockedFom20", "доступно з 20 рівня")]
    [InlineData("PrivacyPolicyTitleNewUser", "Ласкаво просимо до Word Zorvik")]
    [InlineData("NoMeaning", "?")]
    public void UkrainianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsUK(), member));

    /// <summary>
    /// The default repeats entry 7, "весна", and not entry 15, "щастя", although several other
    /// tables take theirs from entry 15. Asserting both entries makes a mix-up between them
    /// visible.
    /// </summary>
    [Fact]
    public void UkrainianBookNamesFallBackToVesnaNotToShchastia()
    {
        ITranslation table = new TranslationsUK();
        Assert.Equal("схід сонця", table.GetBookName(0));
        Assert.Equal("весна", table.GetBookName(7));
        Assert.Equal("щастя", table.GetBookName(15));
        Assert.Equal("чемпіон", table.GetBookName(23));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("весна", table.GetBookName(outside));
        }
    }

    // Lower case, also at the start of a text; the percentage line is in capitals, the help text
    // and the privacy popup are written in sentence case, the credit keeps the studio's name.
    [Fact]
    public void UkrainianTextsAreInLowerCaseOutsideTheirOwnExceptions()
    {
        ITranslation ukrainian = new TranslationsUK();
        ITranslation english = new TranslationsEN();
        var culture = CultureInfo.GetCultureInfo("uk-UA");
        // These three are left out of the loop altogether. The privacy texts stay in and get a
        // check of their own, so a new member is held to lower case unless it is added here or its
        // name starts with "PrivacyPolicy".
        string[] ownCase = ["DevelopedHaldexo", "CompletedByPercentage", "HowToPlayDescription"];
        foreach (var member in ITranslation.TextMemberNames.Except(ownCase))
        {
            var text = TextOf(ukrainian, member);
            if (member.StartsWith("PrivacyPolicy", StringComparison.Ordinal))
            {
                // Only the first character is examined, so the text must not be empty and must not
                // begin with a blank or a quotation mark.
                Assert.True(char.IsUpper(text[0]), member);
            }
            else
            {
                // Lower-casing a text that is already lower case changes nothing, so equality
                // means no capital is left anywhere, including in "facebook".
                Assert.Equal(text.ToLower(culture), text);
            }
        }
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(ukrainian, m) == TextOf(english, m)));
    }

    [Fact]
    public void UkrainianHelpTextNamesTheGameAndKeepsItsBlanks()
    {
        var help = new TranslationsUK().HowToPlayDescription;
        var paragraphs = help.Split("\n\n");
        // Both bounds are included, so the number of paragraphs may vary between 5 and 7. The
        // second paragraph must still exist for the next check.
        Assert.InRange(paragraphs.Length, 5, 7);
        // The blank at the start of the second paragraph and the one at the very end are expected
        // as they stand.
        Assert.StartsWith(" ", paragraphs[1], StringComparison.Ordinal);
        Assert.EndsWith(" ", help, StringComparison.Ordinal);
        Assert.Contains("'Word Zorvik'", help, StringComparison.Ordinal);
        // The level number goes in by replacing "_", not by string.Format, which would leave this
        // mark untouched.
        Assert.Equal("рівень 12 завершено", new TranslationsUK().LevelXCompleted.Replace("_", "12", StringComparison.Ordinal));
    }
}
