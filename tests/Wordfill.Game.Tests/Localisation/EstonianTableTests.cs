/*
 * Checks the Estonian text table, TranslationsET, in which some texts are upper-cased when they
 * are read. Literal texts are compared by member name through TextOf, with a separate set for
 * those handed out in capitals. One test switches the current culture to Turkish and back to show
 * that the casing doesn't follow the device. The others cover the percentage line, the book names
 * with their fallback and the help text.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class EstonianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "Arendas \nHALDEXO STUDIOS")]
    [InlineData("Play", "mängi")]
    [InlineData("Level", "tase")]
    [InlineData("Next", "Jätka")]
    [InlineData("Chapter", "Peatükk")]
    [InlineData("LevelXCompleted", "Tase _ läbitud")]
    [InlineData("CompletedPlaceholder", "Peatükk _ läbitud")]
    [InlineData("MissionsWords", "Mängi _ sõna")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "vaata videoreklaami, et teenida {0} lisamünti")]
    [InlineData("UnlockedFom20", "Saadaval alates 20. tasemest")]
    [InlineData("PrivacyPolicyTitleNewUser", "Tere tulemast Word Zorvik!")]
    [InlineData("PrivacyPolicyAcceptButton", "Nõustu")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void EstonianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsET(), member));

    // Stored in sentence case, handed out in capitals; the placeholder and the percent sign survive.
    [Theory]
    [InlineData("CompletedByPercentage", "LÕPETANUD {0}% MÄNGIJATEST")]
    [InlineData("HintTitleLetter", "TÄHE VIHJE")]
    [InlineData("HintDescriptionLetter", "TÄHE KUVAMISEKS PUUDUTAGE LAHTRIT")]
    [InlineData("HintTitleWord", "SÕNAVIHJE")]
    [InlineData("HintDescriptionWord", "SÕNA KUVAMISEKS PUUDUTAGE LAHTRIT")]
    public void EstonianHintAndPercentageTextsReadInCapitals(string member, string text)
    {
        ITranslation table = new TranslationsET();
        Assert.Equal(text, TextOf(table, member));
        // Reads the member twice more, since a text that is worked out on reading must give the
        // same result each time.
        Assert.Equal(TextOf(table, member), TextOf(table, member));
    }

    // Estonian words are capitalised by Estonian rules: a Turkish device must not turn their i into İ.
    [Fact]
    public void EstonianCapitalsKeepThePlainIUnderATurkishCulture()
    {
        // Kept so that the finally block can put it back even when the assertion fails; otherwise
        // later code on this thread could run under Turkish rules.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
            // The table is created after the switch, so casing done while building or while
            // reading it would meet the Turkish culture. Under those rules "vihje" would become
            // "VİHJE", with a dotted capital.
            Assert.Equal("TÄHE VIHJE", new TranslationsET().HintTitleLetter);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void EstonianPercentageFormatsWithTheNumberInPlace() =>
        Assert.Equal("LÕPETANUD 87% MÄNGIJATEST",
            string.Format(CultureInfo.InvariantCulture, new TranslationsET().CompletedByPercentage, 87));

    [Fact]
    public void EstonianBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsET();
        string[] names =
        [
            "päikesetõus", "loodus", "seiklus", "kasv", "rahu", "austus", "kirg", "vedru", "lõõgastus", "taevas",
            "vaikus", "suvi", "unistused", "tegevus", "vabadus", "õnn", "valgus", "rõõm", "tarkus", "päikesepaiste",
            "tähed", "vesi", "võit", "tšempion",
        ];
        // The fallback is the word of entry 15. The array runs from index 0 to 23, so moving a
        // word changes which book it names.
        TableAsserts.BookNames(table, names, "õnn");
    }

    [Fact]
    public void EstonianHelpTextIsInCapitalsAndNamesTheGame()
    {
        var help = new TranslationsET().HowToPlayDescription;
        // Upper-casing by Estonian rules must change nothing, so a single lower-case letter in the
        // help text is enough to fail.
        Assert.Equal(help.ToUpper(CultureInfo.GetCultureInfo("et-EE")), help);
        Assert.Contains("WORD ZORVIK", help, StringComparison.Ordinal);
        // Four paragraphs, and so three blank-line separators.
        Assert.Equal(4, help.Split("\n\n").Length);
    }
}
