/*
 * Checks the French text table, TranslationsFR, and that the game picks it for French. Literal
 * texts are compared by member name through TextOf, and a walk over ITranslation.TextMemberNames
 * lists the texts shared with English. The book names are tested inside and outside the list, and
 * the last test asks Translations.For which table belongs to the language.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class FrenchTableTests
{
    // Read through the table class, so a text changed on the way (trimmed, upper-cased) shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "développé par \nHALDEXO STUDIOS")]
    [InlineData("Play", "jouer")]
    [InlineData("Chapter", "Chapitre")]
    [InlineData("LevelXCompleted", "niveau _ terminé")]
    [InlineData("CompletedPlaceholder", "chapitre _  terminé")]
    [InlineData("MissionsWords", "jouer _ mots")]
    [InlineData("CompletedByPercentage", "COMPLÉTÉ PAR {0}% DES JOUEURS")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "regardez une vidéo pour gagner {0} pièces")]
    [InlineData("UnlockedFom20", "disponible à partir du niveau 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Bienvenue !")]
    [InlineData("PrivacyPolicyDescription", "Pour continuer à jouer, vous devez confirmer que vous acceptez nos conditions d'utilisation et que vous avez lu notre politique de confidentialité.")]
    [InlineData("PrivacyPolicyTermsLink", "Conditions d'utilisation")]
    public void The_french_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsFR(), member));

    [Fact]
    public void Only_the_ad_mission_and_fixed_marks_stay_in_english()
    {
        ITranslation french = new TranslationsFR();
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(french, m) == TextOf(english, m));
        // Sorted by ordinal value, so the order of the members plays no part. A French text that
        // becomes equal to the English one shows up as an extra name.
        Assert.Equal(["Advertisement", "Mission", "Missions", "NoMeaning", "OKText"], same.Order(StringComparer.Ordinal));
        Assert.Equal("Ad", french.Advertisement);
    }

    /// <summary>
    /// Index 24 is the first past the list and gives the same word as entry 15; the negative ones
    /// must not reach the list at all.
    /// </summary>
    [Theory]
    [InlineData(0, "Lever du soleil")]
    [InlineData(11, "été")]
    [InlineData(15, "bonheur")]
    [InlineData(23, "Champion")]
    [InlineData(24, "bonheur")]
    [InlineData(-1, "bonheur")]
    [InlineData(int.MinValue, "bonheur")]
    public void French_book_names_fall_back_to_bonheur(int bookId, string name) =>
        Assert.Equal(name, new TranslationsFR().GetBookName(bookId));

    [Fact]
    public void The_french_interface_language_shows_the_french_table() =>
        Assert.IsType<TranslationsFR>(Translations.For(SettingsHelper.Language.French));
}
