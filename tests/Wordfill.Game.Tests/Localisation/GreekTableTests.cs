/*
 * Pins the texts of the Greek table, with a new table built for each read or test so that nothing
 * is shared between them. Literal texts are compared by member name, book names by index, and the
 * casing rule by walking TextMemberNames. The last test follows two texts through the steps that
 * put a number in, since capitals with a tonos could be altered there.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class GreekTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "ΑΝΑΠΤΎΧΘΗΚΕ ΑΠΌ ΤΗΝ  \nHALDEXO STUDIOS")]
    [InlineData("Play", "ΠΑΊΞΕ")]
    [InlineData("Level", "ΕΠΊΠΕΔΟ")]
    [InlineData("Next", "ΕΠΌΜΕΝΟ")]
    [InlineData("Chapter", "ΚΕΦΆΛΑΙΟ")]
    [InlineData("LevelXCompleted", "ΤΟ ΕΠΊΠΕΔΟ _ ΟΛΟΚΛΗΡΏΘΗΚΕ")]
    [InlineData("CompletedPlaceholder", "ΤΟ ΚΕΦΆΛΑΙΟ _ ΟΛΟΚΛΗΡΏΘΗΚΕ")]
    [InlineData("MissionsWords", "ΠΑΊΞΤΕ _ ΛΈΞΕΙΣ")]
    [InlineData("CompletedByPercentage", "ΟΛΟΚΛΗΡΏΘΗΚΕ ΑΠΌ {0}% ΠΑΙΚΤΏΝ")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "ΠΑΡΑΚΟΛΟΥΘΉΣΤΕ ΈΝΑ ΒΊΝΤΕΟ ΓΙΑ ΝΑ ΚΕΡΔΊΣΕΤΕ {0} ΝΟΜΊΣΜΑΤΑ")]
    [InlineData("UnlockedFom20", "ΔΙΑΘΈΣΙΜΟ ΑΠΌ ΤΟ ΕΠΊΠΕΔΟ 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Καλώς ήρθατε στο Word Zorvik")]
    [InlineData("OKText", "ΕΝΤΆΞΕΙ")]
    [InlineData("NoMeaning", "?")]
    public void GreekTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsEL(), member));

    /// <summary>
    /// The names are compared as a whole sequence, so a missing, extra or swapped entry fails, and
    /// BookNameCount has to be 24 to match the array.
    /// </summary>
    [Fact]
    public void GreekBookNamesFallBackToOneiro()
    {
        ITranslation table = new TranslationsEL();
        string[] names =
        [
            "ΑΝΑΤΟΛΉ", "ΦΎΣΗ", "ΠΕΡΙΠΈΤΕΙΑ", "ΑΝΆΠΤΥΞΗ", "ΗΡΕΜΊΑ", "ΣΕΒΑΣΜΌΣ", "ΠΆΘΟΣ", "ΆΝΟΙΞΗ", "ΧΑΛΆΡΩΣΗ", "ΟΥΡΑΝΌΣ",
            "ΣΙΓΉ", "ΚΑΛΟΚΑΊΡΙ", "ΌΝΕΙΡΟ", "ΔΡΆΣΗ", "ΕΛΕΥΘΕΡΊΑ", "ΕΥΤΥΧΊΑ", "ΦΩΣ", "ΧΑΡΆ", "ΣΟΦΊΑ", "ΛΙΑΚΆΔΑ",
            "ΆΣΤΡΟ", "ΝΕΡΌ", "ΝΊΚΗ", "ΠΡΩΤΑΘΛΗΤΉΣ",
        ];
        Assert.Equal(names, Enumerable.Range(0, ITranslation.BookNameCount).Select(table.GetBookName));
        // The default is entry 12, not the English table's entry 15.
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("ΌΝΕΙΡΟ", table.GetBookName(outside));
        }
    }

    // Capitals with their tonos everywhere but the privacy texts, which are in ordinary case;
    // only the question mark for a missing meaning is the English text.
    [Fact]
    public void GreekTextsAreInCapitalsOutsideThePrivacyTexts()
    {
        ITranslation greek = new TranslationsEL();
        ITranslation english = new TranslationsEN();
        // The check upper-cases by Greek rules, the language the texts are written in, and not by
        // the culture of the machine running the test.
        var culture = CultureInfo.GetCultureInfo("el-GR");
        foreach (var member in ITranslation.TextMemberNames)
        {
            var text = TextOf(greek, member);
            if (member.StartsWith("PrivacyPolicy", StringComparison.Ordinal))
            {
                // One lower-case letter is enough to pass here, so this only keeps a privacy text
                // from being all capitals.
                Assert.NotEqual(text.ToUpper(culture), text);
            }
            else
            {
                // A text in capitals is unchanged by upper-casing. Signs and placeholders such as
                // "_" and "{0}" have no case and do not disturb the comparison.
                Assert.Equal(text.ToUpper(culture), text);
            }
        }
        // The match list keeps the order of TextMemberNames, which does not matter while a single
        // name is expected.
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(greek, m) == TextOf(english, m)));
        Assert.Contains("ΣΟΎΠΕΡ ΣΕΤ", greek.HowToPlayDescription, StringComparison.Ordinal);
    }

    // The level-completed headline: the number put in and upper-cased again keeps every tonos.
    [Fact]
    public void GreekLevelHeadlineKeepsItsTonosAroundTheNumber()
    {
        var text = new TranslationsEL().LevelXCompleted.Replace("_", "12", StringComparison.Ordinal);
        // The text is already in capitals, so ToUpperFor must return it untouched: the accented
        // capital in "ΕΠΊΠΕΔΟ" may not turn into a plain one.
        Assert.Equal("ΤΟ ΕΠΊΠΕΔΟ 12 ΟΛΟΚΛΗΡΏΘΗΚΕ", TextCase.ToUpperFor(text, "el"));
        Assert.Equal("ΟΛΟΚΛΗΡΏΘΗΚΕ ΑΠΌ 95,44% ΠΑΙΚΤΏΝ",
            string.Format(CultureInfo.InvariantCulture, new TranslationsEL().CompletedByPercentage, "95,44"));
    }
}
