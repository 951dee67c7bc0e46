/*
 * Checks the Finnish text table, TranslationsFI, building a new table for each check. Literal
 * texts are read by member name through TextOf, the book names are passed as an ordered list with
 * their fallback to TableAsserts.BookNames, and the percentage line is formatted with a number.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class FinnishTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "kehittänyt \nHALDEXO STUDIOS")]
    [InlineData("Play", "pelaa")]
    [InlineData("Level", "taso")]
    [InlineData("Next", "seuraava")]
    [InlineData("Chapter", "luku")]
    [InlineData("LevelXCompleted", "Taso _ läpäisty")]
    [InlineData("CompletedPlaceholder", "luku _ läpäisty")]
    [InlineData("MissionsWords", "Pelaa _ sanaa")]
    [InlineData("CompletedByPercentage", "SUORITETTU {0}% PELAAJISTA")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "katso video ansaitaksesi {0} kolikkoa")]
    [InlineData("UnlockedFom20", "tarjolla tasolta 20 lähtien")]
    [InlineData("PopupSuperLevelsTitle", "olet avannut superpakkauksen")]
    [InlineData("PrivacyPolicyTitleNewUser", "Tervetuloa !")]
    [InlineData("PrivacyPolicyAcceptButton", "hyväksy")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void FinnishTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsFI(), member));

    [Fact]
    public void FinnishBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsFI();
        string[] names =
        [
            "auringonnousu", "luonto", "seikkailu", "kuu", "rauha", "kunnioittaminen", "passio", "kevät", "rentoutuminen",
            "taivas", "hiljaisuus", "kesä", "unelmat", "toiminta", "vapaus", "onnellisuus", "valo", "ilo", "viisaus",
            "auringonpaiste", "tähdet", "vesi", "voitto", "mestari",
        ];
        // The array position is the book index, from 0 to 23, and the fallback repeats the word of
        // entry 15. Swapping two words would therefore fail even though the same words are
        // present.
        TableAsserts.BookNames(table, names, "onnellisuus");
    }

    [Fact]
    public void FinnishPercentageLineFormatsAroundItsPlaceholder() =>
        Assert.Equal("SUORITETTU 42% PELAAJISTA", string.Format(new TranslationsFI().CompletedByPercentage, 42));
}
