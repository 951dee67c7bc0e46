/*
 * Pins the texts of the Italian table by member name, its book names by index, and the link from
 * the interface language to the table class. The tests build their tables directly, except the
 * last, which asks Translations.For for one.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class ItalianTableTests
{
    // Read through the table class, so a text changed on the way (trimmed, upper-cased) shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "Sviluppato da \nHALDEXO STUDIOS")]
    [InlineData("Play", "gioca")]
    [InlineData("Next", "avanti")]
    [InlineData("LevelXCompleted", "livello _ completato")]
    [InlineData("CompletedPlaceholder", "capitolo _ completato")]
    [InlineData("MissionsWords", "trova _ parole")]
    [InlineData("CompletedByPercentage", "COMPLETATO DA {0}% DEI GIOCATORI")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "guarda un video per guadagnare {0} monete")]
    [InlineData("UnlockedFom20", "disponibile dal livello 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Benvenuto !")]
    // The blank at the end belongs to these two.
    [InlineData("Missions", "Missioni ")]
    [InlineData("TipEarnedFromVideo", "Hai vinto monete aggiuntive ")]
    public void The_italian_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsIT(), member));

    [Fact]
    public void Only_ok_and_the_question_mark_stay_in_english()
    {
        ITranslation italian = new TranslationsIT();
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(italian, m) == TextOf(english, m));
        // The two names are sorted ordinally, so the result does not hang on the order in which
        // TextMemberNames lists them.
        Assert.Equal(["NoMeaning", "OKText"], same.Order(StringComparer.Ordinal));
        // "Missioni" has 8 letters, so a length of 9 proves that the blank at the end is still
        // there.
        Assert.Equal(9, italian.Missions.Length);
    }

    /// <summary>
    /// Entry 15 and the default are the same text. The ids 24, -1 and int.MinValue lie outside 0 to
    /// 23 and must return it instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "Alba")]
    [InlineData(15, "felicità")]
    [InlineData(19, "luce del sole")]
    [InlineData(23, "Campione")]
    [InlineData(24, "felicità")]
    [InlineData(-1, "felicità")]
    [InlineData(int.MinValue, "felicità")]
    public void Italian_book_names_fall_back_to_felicita(int bookId, string name) =>
        Assert.Equal(name, new TranslationsIT().GetBookName(bookId));

    /// <summary>
    /// IsType accepts only the exact class, so a fallback to the English table would fail here.
    /// </summary>
    [Fact]
    public void The_italian_interface_language_shows_the_italian_table() =>
        Assert.IsType<TranslationsIT>(Translations.For(SettingsHelper.Language.Italian));
}
