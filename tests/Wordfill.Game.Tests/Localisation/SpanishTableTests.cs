/*
 * Covers the Spanish table, TranslationsES: exact texts, hint texts in capitals, the percentage
 * line, the members equal to English, and the book names. Outside the list the book name falls
 * back to the one at index 17, although index 15 has a different name. The tests share one static
 * table, read it through ITranslation and leave it unchanged.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class SpanishTableTests
{
    private static readonly ITranslation Spanish = new TranslationsES();

    /// <summary>
    /// The strings are matched to the last character: DevelopedHaldexo has no blank before its line
    /// break, and the new-user title has one before the closing mark.
    /// </summary>
    [Theory]
    [InlineData("DevelopedHaldexo", "Desarrollado por\nHALDEXO STUDIOS")]
    [InlineData("Play", "jugar")]
    [InlineData("Level", "nivel")]
    [InlineData("Next", "Siguiente")]
    [InlineData("Chapter", "Capítulo")]
    [InlineData("LevelXCompleted", "Nivel _ completo")]
    [InlineData("CompletedPlaceholder", "Completado el capítulo _")]
    [InlineData("MissionsWords", "Jugar _ palabras")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Ve un vídeo para ganar {0} monedas")]
    [InlineData("UnlockedFom20", "Disponible desde el nivel 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "¡Bienvenidos a Word Zorvik !")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Spanish, member));

    /// <summary>
    /// These are read straight from the table with no case conversion in the test, so the capitals
    /// have to come from the table itself.
    /// </summary>
    [Theory]
    [InlineData("HintTitleLetter", "PISTA DE LA LETRA")]
    [InlineData("HintDescriptionLetter", "PULSA UNA CELDA PARA DESCUBRIR UNA LETRA")]
    [InlineData("HintTitleWord", "PISTA DE LA PALABRA")]
    [InlineData("HintDescriptionWord", "PULSA UNA CELDA PARA DESCUBRIR UNA PALABRA")]
    public void Hint_texts_are_handed_out_in_capitals(string member, string text) =>
        Assert.Equal(text, TextOf(Spanish, member));

    /// <summary>
    /// A whole number is passed, so no decimal sign is involved: {0} becomes 87, and the "%" after
    /// it is plain text in the format string.
    /// </summary>
    [Fact]
    public void The_completed_by_line_keeps_its_format_item() =>
        Assert.Equal(
            "COMPLETADO POR EL 87% DE LOS JUGADORES",
            string.Format(CultureInfo.InvariantCulture, Spanish.CompletedByPercentage, 87));

    [Fact]
    public void Only_the_members_kept_in_english_equal_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Spanish, m) == TextOf(english, m));
        // Ordinal sorting puts NoMeaning before OKText, whatever order the interface lists them
        // in.
        Assert.Equal(new[] { "NoMeaning", "OKText" }, equal.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// 15 and 17 are both listed to keep the two names apart: a fallback moved to 15 would give
    /// "Felicidad" for 24 and -1 and fail.
    /// </summary>
    [Theory]
    [InlineData(0, "Amanecer")]
    [InlineData(3, "Lua")]
    [InlineData(15, "Felicidad")]
    [InlineData(17, "Alegría")]
    [InlineData(23, "Campeón")]
    [InlineData(24, "Alegría")]
    [InlineData(-1, "Alegría")]
    public void Book_names_fall_back_to_entry_seventeen_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Spanish.GetBookName(bookId));
}
