/*
 * Guards the Polish table, TranslationsPL, through exact strings, the full list of book names and
 * the rule for how a text starts. The case test splits the names in ITranslation.TextMemberNames
 * into privacy texts, other exceptions and the rest, and holds the rest to a lower-case start.
 * TextOf and BookNames come from TableAsserts, and each test works on a table of its own.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class PolishTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "opracowana przez \nHALDEXO STUDIOS")]
    [InlineData("Play", "graj")]
    [InlineData("Level", "poziom")]
    [InlineData("Hint", "pomoc")]
    [InlineData("Hints", "pomoc")]
    [InlineData("Next", "dalej")]
    [InlineData("Chapter", "rozdział")]
    [InlineData("LevelXCompleted", "ukończono _ poziom")]
    [InlineData("CompletedPlaceholder", "ukończono _ rozdział")]
    [InlineData("MissionsWords", "Zagrano _ słów")]
    [InlineData("CompletedByPercentage", "UKOŃCZONE PRZEZ {0}% GRACZY")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "bejrzyj film, aby zdobyć {0} monet")]
    [InlineData("UnlockedFom20", "dostępny od 20. poziomu")]
    [InlineData("Share", "share")]
    [InlineData("Advertisement", "Ad")]
    [InlineData("PrivacyPolicyTitleNewUser", "Witamy w Word Zorvik")]
    [InlineData("PrivacyPolicyAcceptButton", "Akceptuje")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void PolishTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsPL(), member));

    [Fact]
    public void PolishBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsPL();
        // The names stand in the order of the book index, "świt" for 0 to "czempion" for 23, so a
        // name put in or taken out shifts all those after it.
        string[] names =
        [
            "świt", "natura", "przygoda", "wzrost", "pokój", "szacunek", "namiętność", "wiosna", "relaks", "niebo",
            "cisza", "lato", "sen", "akcja", "wolność", "szczęście", "światło", "radość", "mądrość", "słońce",
            "gwiazda", "woda", "zwycięstwo", "czempion",
        ];
        // The fallback passed here is also the name at index 15.
        TableAsserts.BookNames(table, names, "szczęście");
    }

    // Lower case from the first letter, but for the privacy texts, which start with a capital;
    // only four members keep the English text.
    [Fact]
    public void PolishTextsStartInLowerCaseWithTheirStatedExceptions()
    {
        ITranslation polish = new TranslationsPL();
        ITranslation english = new TranslationsEN();
        var culture = CultureInfo.GetCultureInfo("pl-PL");
        string[] privacy = ["PrivacyPolicyTitleNewUser", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription",
            "PrivacyPolicyAcceptButton", "PrivacyPolicyTermsLink", "PrivacyPolicyPPLink"];
        // These are left out of the lower-case rule because they may start with a capital, as
        // "Zagrano _ słów" and "Ad" do. Of them, only CompletedByPercentage gets a case check of
        // its own below.
        string[] otherCapitals = ["CompletedByPercentage", "OKText", "MissionsWords", "HowToPlayDescription", "Advertisement"];
        // A member added to the interface list falls under the lower-case rule until it is named
        // in one of the two arrays.
        foreach (var member in ITranslation.TextMemberNames.Except(privacy).Except(otherCapitals))
        {
            var text = TextOf(polish, member);
            // A first character that is no letter passes, as with the "?" of NoMeaning. An empty
            // text fails with an exception at text[0].
            Assert.True(char.IsLower(text[0]) || !char.IsLetter(text[0]), member);
        }
        Assert.All(privacy, m => Assert.True(char.IsUpper(TextOf(polish, m)[0]), m));
        Assert.Equal(polish.CompletedByPercentage.ToUpper(culture), polish.CompletedByPercentage);
        // Nothing is sorted here, so the four names must be given in the order of TextMemberNames.
        Assert.Equal(["Share", "OKText", "Advertisement", "NoMeaning"],
            ITranslation.TextMemberNames.Where(m => TextOf(polish, m) == TextOf(english, m)));
        // The percentage goes in as a ready string, so its comma stays; a number formatted with
        // the invariant culture would show "95.44".
        Assert.Equal("UKOŃCZONE PRZEZ 95,44% GRACZY",
            string.Format(CultureInfo.InvariantCulture, polish.CompletedByPercentage, "95,44"));
    }
}
