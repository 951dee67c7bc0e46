/*
 * Pins the texts of the Kazakh table, including how they behave when the current culture changes.
 * Most tests read a new TranslationsKK, by member name or through ITranslation, and compare
 * literals. The culture test replaces CultureInfo.CurrentCulture and has to put it back, while the
 * capitals test passes a fixed Kazakh culture instead and leaves the current one alone.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class KazakhTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "HALDEXO STUDIOS ӘЗІРЛЕУШІМЕН ӘЗІРЛЕГЕН")]
    [InlineData("Play", "ОЙНАУ")]
    [InlineData("Next", "КЕЛЕСІ")]
    [InlineData("FollowFacebook", "БІЗГЕ FACEBOOK-ТЕ ЖАЗЫЛЫҢЫЗ")]
    [InlineData("OKText", "ЖАҚСЫ")]
    [InlineData("Advertisement", "Ad")]
    [InlineData("MissionsWords", "_ СӨЗБЕН ОЙНАУ")]
    [InlineData("CompletedPlaceholder", "_ ТАРАУЫ АЯҚТАЛДЫ")]
    [InlineData("LevelXCompleted", "_ -ШЫ ДЕҢГЕЙ АЯҚТАЛДЫ")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "ҚОСЫМША {0} МОНЕТА ТАБУ ҮШІН БЕЙНЕНІ ҚАРАҢЫЗ")]
    [InlineData("UnlockedFom20", "20-ШЫ ДЕҢГЕЙДЕН БАСТАП ҚОЛ ЖЕТІМДІ")]
    [InlineData("PrivacyPolicyTitleNewUser", "Word Zorvik ойынына қош келдіңіз")]
    [InlineData("NoMeaning", "?")]
    public void KazakhTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsKK(), member));

    // The five members are upper-cased by the device's culture on every read; whatever that culture,
    // the capitals come back as written and the "{0}" stays a format item.
    [Theory]
    [InlineData("kk-KZ")]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    public void KazakhUpperCasedMembersComeBackAsWrittenInAnyCulture(string cultureName)
    {
        // The old culture is kept and restored in the finally block, so a failed assertion cannot
        // leave a foreign culture behind for code that runs later on this thread.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The culture is set before the table is built and read, so both steps run under it.
            // Turkish is the telling case, because there a Latin "i" becomes "İ"; the Cyrillic
            // letters are not touched by that rule.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultureName);
            ITranslation table = new TranslationsKK();
            Assert.Equal("ОЙЫНШЫЛАРДЫҢ {0}% АЯҚТАДЫ", table.CompletedByPercentage);
            // Filling in 42 shows that "{0}" is still a working format item after upper-casing,
            // not just text that looks right.
            Assert.Equal("ОЙЫНШЫЛАРДЫҢ 42% АЯҚТАДЫ", string.Format(CultureInfo.InvariantCulture, table.CompletedByPercentage, 42));
            Assert.Equal("КӨМЕКШІ ӘРІП", table.HintTitleLetter);
            Assert.Equal("ӘРІПТІ КӨРУ ҮШІН ҰЯШЫҚТЫ ТҮРТІҢІЗ", table.HintDescriptionLetter);
            Assert.Equal("КӨМЕКШІ СӨЗ", table.HintTitleWord);
            Assert.Equal("СӨЗДІ КӨРУ ҮШІН ҰЯШЫҚТЫ ТҮРТІҢІЗ", table.HintDescriptionWord);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Only entries 0, 2, 18 and 23 are sampled, which covers both ends of the list. The four
    /// outside ids must all give the default.
    /// </summary>
    [Fact]
    public void KazakhBookNamesFallBackToBaqyt()
    {
        ITranslation table = new TranslationsKK();
        Assert.Equal("ТАҢ", table.GetBookName(0));
        Assert.Equal("ШЫТЫРМАН ОҚИҒА", table.GetBookName(2));
        Assert.Equal("ДАНАЛЫҚ", table.GetBookName(18));
        Assert.Equal("ЧЕМПИОН", table.GetBookName(23));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("БАҚЫТ", table.GetBookName(outside));
        }
    }

    // Capitals throughout, but for "Ad" and the privacy popup; the credit stays on one line.
    [Fact]
    public void KazakhTextsAreInCapitalsOutsideThePrivacyPopup()
    {
        ITranslation kazakh = new TranslationsKK();
        ITranslation english = new TranslationsEN();
        var culture = CultureInfo.GetCultureInfo("kk-KZ");
        // The prefix test leaves out all the privacy members at once, so a new member named that
        // way escapes the capitals rule, while any other new member falls under it.
        foreach (var member in ITranslation.TextMemberNames.Where(m => !m.StartsWith("PrivacyPolicy", StringComparison.Ordinal) && m != "Advertisement"))
        {
            var text = TextOf(kazakh, member);
            Assert.Equal(text.ToUpper(culture), text);
        }
        Assert.Equal("қабылдау", kazakh.PrivacyPolicyAcceptButton);
        Assert.True(char.IsUpper(kazakh.PrivacyPolicyTitleExistingUser[0]));
        Assert.DoesNotContain('\n', kazakh.DevelopedHaldexo);
        // This list is not sorted, so the two names must also come in the order of
        // TextMemberNames.
        Assert.Equal(["Advertisement", "NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(kazakh, m) == TextOf(english, m)));
        var help = kazakh.HowToPlayDescription.Split("\n\n");
        // Both bounds are included: 5, 6 or 7 paragraphs pass.
        Assert.InRange(help.Length, 5, 7);
        Assert.StartsWith("WORD ZORVIK", help[0], StringComparison.Ordinal);
    }
}
