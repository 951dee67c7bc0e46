/*
 * Pins the texts of the Galician table, read either by member name through TextOf or straight from
 * the ITranslation interface. One table instance serves the whole class, so the tests rely on
 * reads leaving it unchanged. The theories compare literal texts, capitals and book names, while
 * the facts check the format item, the overlap with the English table and the shape of the help
 * text.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class GalicianTableTests
{
    private static readonly ITranslation Galician = new TranslationsGL();

    [Theory]
    [InlineData("DevelopedHaldexo", "Deseñado por \nHALDEXO STUDIOS")]
    [InlineData("Play", "xogar")]
    [InlineData("Level", "nivel")]
    [InlineData("Next", "Seguinte")]
    [InlineData("Chapter", "episodio")]
    [InlineData("LevelXCompleted", "Nivel _ completado")]
    [InlineData("CompletedPlaceholder", "Episodio _ completado")]
    [InlineData("MissionsWords", "Xoga _ palabras")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Mira un vídeo para gañar {0} moedas extra")]
    [InlineData("UnlockedFom20", "dispoñible dende o nivel 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "benvido a Word Zorvik!")]
    [InlineData("Sound", "Sonido")]
    [InlineData("Mission", "Desafío")]
    [InlineData("Missions", "Desafíos")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Galician, member));

    /// <summary>
    /// The inline text is the mixed-case form and the expected value is derived from it: "Pista de
    /// letra" must come back as "PISTA DE LETRA".
    /// </summary>
    [Theory]
    [InlineData("CompletedByPercentage", "completado por un {0}% de xogadores")]
    [InlineData("HintTitleLetter", "Pista de letra")]
    [InlineData("HintDescriptionLetter", "toca a cela para descubrir unha letra")]
    [InlineData("HintTitleWord", "Pista de palabra")]
    [InlineData("HintDescriptionWord", "Toca a cela para descubrir a palabra")]
    public void Texts_handed_out_in_capitals_are_their_written_form_upper_cased(string member, string written)
    {
        var text = TextOf(Galician, member);
        Assert.Equal(written.ToUpper(CultureInfo.InvariantCulture), text);
        // A second read must give the same text, so these members have to be stable from one read
        // to the next.
        Assert.Equal(text, TextOf(Galician, member));
    }

    [Fact]
    public void The_completed_by_line_keeps_its_format_item()
    {
        // The percentage goes in as a string, so the invariant culture leaves its decimal comma
        // alone.
        Assert.Equal(
            "COMPLETADO POR UN 95,44% DE XOGADORES",
            string.Format(CultureInfo.InvariantCulture, Galician.CompletedByPercentage, "95,44"));
    }

    [Fact]
    public void Only_the_members_kept_in_english_equal_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Galician, m) == TextOf(english, m));
        // Sorting makes the check independent of the order of TextMemberNames. The comparison
        // above is case-sensitive, so a text that differs from the English only in its capitals
        // counts as different.
        Assert.Equal(new[] { "NoMeaning", "OKText" }, equal.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Listed names have ids 0 to 23. The default reads the same as entry 15, and 24 or a negative
    /// id must return it instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "amencer")]
    [InlineData(5, "Respecto")]
    [InlineData(15, "felicidade")]
    [InlineData(18, "sabedoría")]
    [InlineData(23, "campión")]
    [InlineData(24, "felicidade")]
    [InlineData(-1, "felicidade")]
    [InlineData(int.MinValue, "felicidade")]
    public void Book_names_fall_back_to_the_default_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Galician.GetBookName(bookId));

    [Fact]
    public void The_help_text_tells_that_only_the_puzzles_word_counts_and_the_english_meanings_follow()
    {
        var paragraphs = Galician.HowToPlayDescription.Split("\n\n");
        // Six pieces mean exactly five "\n\n" breaks. A doubled break would leave an empty piece,
        // which the next check rejects.
        Assert.Equal(6, paragraphs.Length);
        Assert.All(paragraphs, p => Assert.False(string.IsNullOrWhiteSpace(p)));
        Assert.Contains(paragraphs, p => p.Contains("outra palabra válida", StringComparison.Ordinal));
        Assert.Contains(paragraphs, p => p.Contains("inglés", StringComparison.Ordinal));
    }
}
