/*
 * Pins the texts of the Indonesian table, whose class is TranslationID, without the "s" that the
 * other table classes carry. Literal texts are compared by member name and book names through the
 * shared BookNames assertion. The help text is checked against other members of the same table, so
 * the words it uses have to match the labels.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class IndonesianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "dikembangkan oleh \nHALDEXO STUDIOS")]
    [InlineData("Play", "main")]
    [InlineData("Level", "level")]
    [InlineData("Next", "lanjut")]
    [InlineData("Chapter", "bab")]
    [InlineData("LevelXCompleted", "Level _ selesai")]
    [InlineData("CompletedPlaceholder", "bab _ selesai")]
    [InlineData("MissionsWords", "mainkan _ kata")]
    [InlineData("CompletedByPercentage", "SELESAI OLEH {0}% PEMAIN")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "tonton video untuk mendapatkan {0} koin")]
    [InlineData("UnlockedFom20", "tersedia dari level 20")]
    [InlineData("Hint", "petunjuk")]
    [InlineData("Hints", "petunjuk")]
    [InlineData("Mission", "misi")]
    [InlineData("Missions", "misi")]
    [InlineData("PopupSuperLevelsTitle", "kamu membuka paket super  !")]
    [InlineData("OKText", "oke")]
    [InlineData("NoMeaning", "?")]
    [InlineData("PrivacyPolicyTitleNewUser", "Selamat Datang!")]
    [InlineData("PrivacyPolicyAcceptButton", "Terima")]
    public void IndonesianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationID(), member));

    /// <summary>
    /// All 24 names are given in index order, and the default equals entry 15. Casing counts too:
    /// "Diam" is the one name here with a capital.
    /// </summary>
    [Fact]
    public void IndonesianBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationID();
        string[] names =
        [
            "matahari terbit", "alam", "petualangan", "pertumbuhan", "perdamaian", "menghormati", "gairah", "musim semi",
            "relaksasi", "langit", "Diam", "musim panas", "mimpi", "tindakan", "kebebasan", "kebahagiaan", "cahaya",
            "kegembiraan", "kebijaksanaan", "matahari", "bintang", "air", "kemenangan", "juara",
        ];
        TableAsserts.BookNames(table, names, "kebahagiaan");
    }

    [Fact]
    public void IndonesianHelpTextTellsOfCoinsAndTheSuperPackAndEndsWithItsBlank()
    {
        ITranslation table = new TranslationID();
        var help = table.HowToPlayDescription;
        // The closing blank belongs to the text, so a trimmed help text fails.
        Assert.EndsWith("! ", help, StringComparison.Ordinal);
        // Six paragraphs come from exactly five "\n\n" breaks; a single "\n" does not start a new
        // one.
        Assert.Equal(6, help.Split("\n\n").Length);
        Assert.Contains("koin", help, StringComparison.Ordinal);
        // The expected words are read from the table itself and matched with case. Renaming the
        // super pack or the hint label, or changing its capitals, therefore means changing the
        // help text as well.
        Assert.Contains(table.SuperLevels, help, StringComparison.Ordinal);
        Assert.Contains(table.Hint, help, StringComparison.Ordinal);
    }
}
