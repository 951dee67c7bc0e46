/*
 * Checks the Belarusian text table, TranslationsBE: exact texts, book names, letter case and the
 * shape of the help text. Texts are fetched by member name through TextOf, or straight from the
 * table's properties where one text is examined closely. The case test goes through
 * ITranslation.TextMemberNames and splits it by the PrivacyPolicy prefix, then uses the English
 * table to find texts left untranslated.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class BelarusianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "РАСПРАЦАВАНА \nHALDEXO STUDIOS")]
    [InlineData("Play", "ГУЛЯЦЬ")]
    [InlineData("Next", "НАСТУПНЫ")]
    [InlineData("CompletedByPercentage", "{0}% ГУЛЬЦОЎ ТАКСАМА СКОНЧЫЛІ ГЭТЫ ПАЗЛ")]
    [InlineData("OKText", "ДОБРА")]
    [InlineData("MissionsWords", "ГУЛЯЦЬ _ СЛОВАЎ")]
    [InlineData("CompletedPlaceholder", "ЧАСТКА _ ЗАВЕРШАНА")]
    [InlineData("LevelXCompleted", "УЗРОВЕНЬ _ ПРОЙДЗЕНЫ")]
    [InlineData("PopupUseHintWhenStuck", "СКАРЫСТАЙЦЕ ПАДКАЗКАЙ,КАЛІ ЎЗРОВЕНЬ РОБІЦЦА ЦЯЖКІМ")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "ПРАГЛЯДЗЕЦЬ ВІДЭА, КАБ АТРЫМАЦЬ {0} ДАДАТКОВЫХ МАНЕТ")]
    [InlineData("UnlockedFom20", "ДАСТУПНА ПАСЛЕ 20 УЗРОЎНЮ")]
    [InlineData("PrivacyPolicyTitleNewUser", "Сардэчна запрашаем у 'Word Zorvik'")]
    [InlineData("NoMeaning", "?")]
    public void BelarusianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsBE(), member));

    [Fact]
    public void BelarusianBookNamesFallBackToShchasce()
    {
        ITranslation table = new TranslationsBE();
        Assert.Equal("СВІТАНАК", table.GetBookName(0));
        Assert.Equal("РАССЛАБЛЕННЕ", table.GetBookName(8));
        Assert.Equal("СОНЕЧНАЕ СВЯТЛО", table.GetBookName(19));
        Assert.Equal("ЧЭМПІЁН", table.GetBookName(23));
        // Covers the first index past the list, the nearest negative one and both ends of the int
        // range, so neither a wrapped nor a negated index can slip through.
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("ШЧАСЦЕ", table.GetBookName(outside));
        }
    }

    // Capitals throughout, the help text included; only the privacy popup is in sentence case.
    [Fact]
    public void BelarusianTextsAreInCapitalsButThePrivacyPopup()
    {
        ITranslation belarusian = new TranslationsBE();
        ITranslation english = new TranslationsEN();
        // Upper-casing follows the table's own language, so the result doesn't depend on the
        // culture of the machine that runs the test.
        var culture = CultureInfo.GetCultureInfo("be-BY");
        foreach (var member in ITranslation.TextMemberNames)
        {
            var text = TextOf(belarusian, member);
            if (member.StartsWith("PrivacyPolicy", StringComparison.Ordinal))
            {
                // Together these two checks mean sentence case: a capital first, and at least one
                // lower-case letter after it. The member name is the failure message, since the
                // loop would not otherwise say which text failed.
                Assert.True(char.IsUpper(text[0]), member);
                Assert.NotEqual(text.ToUpper(culture), text);
            }
            else
            {
                Assert.Equal(text.ToUpper(culture), text);
            }
        }
        // The names come out in the order of TextMemberNames; with a single expected entry no
        // sorting is needed.
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(belarusian, m) == TextOf(english, m)));
    }

    [Fact]
    public void BelarusianPercentageLeadsWithTheNumberAndTheHelpNamesTheGameTwice()
    {
        var table = new TranslationsBE();
        Assert.StartsWith("45% ", string.Format(CultureInfo.InvariantCulture, table.CompletedByPercentage, 45), StringComparison.Ordinal);
        var help = table.HowToPlayDescription;
        Assert.InRange(help.Split("\n\n").Length, 5, 7);
        // Splitting at the name gives one piece more than there are occurrences, so two mentions
        // make three pieces and 3 - 1 = 2.
        Assert.Equal(2, help.Split("WORD ZORVIK").Length - 1);
        // These three letters are not in the Belarusian alphabet, so finding one points to Russian
        // wording. Capitals are enough because the help text is stored in capitals.
        Assert.DoesNotContain(help, c => "ИЩЪ".Contains(c, StringComparison.Ordinal));
    }
}
