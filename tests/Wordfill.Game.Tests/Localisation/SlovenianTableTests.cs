/*
 * Tests the Slovenian table, TranslationsSL, through exact strings, the complete book list, and a
 * last test that joins the English leftovers with filled-in numbers. TextOf and BookNames come
 * from TableAsserts, and TextCase turns the level text into its headline form. Tables are created
 * within each test. Blanks at the end of a text count as part of it.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class SlovenianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "razvilo podjetje \nHALDEXO STUDIOS")]
    [InlineData("Play", "igraj")]
    [InlineData("Level", "nivo")]
    [InlineData("Hint", "namig")]
    [InlineData("Hints", "namig")]
    [InlineData("Next", "naprej")]
    [InlineData("Chapter", "poglavje")]
    [InlineData("LevelXCompleted", "nivo _ dokončan")]
    [InlineData("CompletedPlaceholder", "dokončali ste poglavje _ ")]
    [InlineData("MissionsWords", "igrajte z _ besedami")]
    [InlineData("CompletedByPercentage", "DOKONČANO S STRANI {0}% IGRALCEV")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "oglejte si videoposnetek in zaslužite {0} kovancev")]
    [InlineData("UnlockedFom20", "na voljo od nivoja 20")]
    [InlineData("PopupHintLetter", "uporabite namig v obliki črke, da razkrijete želeno črko  ")]
    [InlineData("OKText", "v redu")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome to Word Zorvik !")]
    [InlineData("NoMeaning", "?")]
    public void SlovenianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsSL(), member));

    [Fact]
    public void SlovenianBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsSL();
        // The place in the array is the book index, 0 to 23, so the order must match the table.
        string[] names =
        [
            "sončni vzhod", "narave", "pustolovščina", "rast", "mir", "spoštovanje", "strast", "pomlad", "sprostitev", "nebo",
            "tišina", "poletje", "sanje", "gibanje", "svoboda", "sreča", "svetloba", "veselje", "modrost", "sonce",
            "zvezda", "voda", "zmaga", "prvak",
        ];
        // "sreča" is passed as the fallback and stands at index 15 too.
        TableAsserts.BookNames(table, names, "sreča");
    }

    [Fact]
    public void SlovenianTextsKeepThePrivacyTextsEnglishAndShowTheirNumbers()
    {
        ITranslation slovenian = new TranslationsSL();
        // The array is written in ordinal order to match the sorted result, so a new name has to
        // go in at its sorted place: "PrivacyPolicyPPLink" comes before "PrivacyPolicyTermsLink".
        // OKText is absent because it reads "v redu".
        string[] english =
        [
            "NoMeaning", "PrivacyPolicyAcceptButton", "PrivacyPolicyDescription", "PrivacyPolicyPPLink",
            "PrivacyPolicyTermsLink", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyTitleNewUser",
        ];
        Assert.Equal(english, ITranslation.TextMemberNames
            .Where(m => TextOf(slovenian, m) == TextOf(new TranslationsEN(), m)).Order(StringComparer.Ordinal));
        // "nivo _ dokončan" becomes "nivo 12 dokončan" and then capitals; the č must come out as
        // Č, which a conversion limited to ASCII letters would miss.
        Assert.Equal("NIVO 12 DOKONČAN", TextCase.ToUpperFor(slovenian.LevelXCompleted.Replace("_", "12", StringComparison.Ordinal), "sl"));
        // No case conversion is applied here, so the stored text itself has to be in capitals.
        Assert.Equal("DOKONČANO S STRANI 95,44% IGRALCEV", string.Format(CultureInfo.InvariantCulture, slovenian.CompletedByPercentage, "95,44"));
        // The chapter text keeps its blank after the number.
        Assert.EndsWith("_ ", slovenian.CompletedPlaceholder, StringComparison.Ordinal);
    }
}
