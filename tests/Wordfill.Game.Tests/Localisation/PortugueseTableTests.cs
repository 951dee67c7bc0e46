/*
 * Tests the Portuguese table, TranslationsPT, for exact texts, filled placeholders, members left
 * in English, book names and its selection by language value. The tests read one shared static
 * table through the ITranslation interface and never change it. Members are picked by name with
 * TextOf from TableAsserts, while placeholders and paragraphs are checked on the properties
 * directly.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class PortugueseTableTests
{
    /// <summary>
    /// Static because xUnit creates the test class anew for each case; the table is built once for
    /// all of them.
    /// </summary>
    private static readonly ITranslation Portuguese = new TranslationsPT();

    [Theory]
    [InlineData("DevelopedHaldexo", "Desenvolvido por \nHALDEXO STUDIOS")]
    [InlineData("Play", "jogar")]
    [InlineData("Level", "nível")]
    [InlineData("Next", "Próximo")]
    [InlineData("Chapter", "Capítulo")]
    [InlineData("LevelXCompleted", "Nível _ concluído")]
    [InlineData("CompletedPlaceholder", "Capítulo _ concluído")]
    [InlineData("MissionsWords", "Jogar _ palavras")]
    [InlineData("CompletedByPercentage", "CONCLUÍDO POR {0}% DOS JOGADORES")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Veja um vídeo para ganhar {0} moedas")]
    [InlineData("UnlockedFom20", "Disponível a partir do nível 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Bem-vindo !")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Portuguese, member));

    /// <summary>
    /// The tables use two kinds of placeholder: "{0}" is filled by string.Format and "_" by a plain
    /// Replace. A text with the wrong kind would come out with its mark still in it.
    /// </summary>
    [Fact]
    public void Placeholders_are_filled_where_the_english_table_has_them()
    {
        Assert.Equal(
            "CONCLUÍDO POR 95,44% DOS JOGADORES",
            string.Format(CultureInfo.InvariantCulture, Portuguese.CompletedByPercentage, "95,44"));
        Assert.Equal("Nível 7 concluído", Portuguese.LevelXCompleted.Replace("_", "7", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_members_kept_in_english_equal_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Portuguese, m) == TextOf(english, m));
        // Sorting by ordinal value keeps the check independent of the order in TextMemberNames.
        Assert.Equal(new[] { "NoMeaning", "OKText" }, equal.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Index 15 and the outside values share "Felicidade"; 24 is the first index past the list.
    /// </summary>
    [Theory]
    [InlineData(0, "Nascer do sol")]
    [InlineData(13, "Açao")]
    [InlineData(15, "Felicidade")]
    [InlineData(19, "Brilho do sol")]
    [InlineData(23, "Campeão")]
    [InlineData(24, "Felicidade")]
    [InlineData(-1, "Felicidade")]
    [InlineData(int.MinValue, "Felicidade")]
    public void Book_names_fall_back_to_the_default_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Portuguese.GetBookName(bookId));

    [Fact]
    public void The_portuguese_language_value_gives_this_table()
    {
        // IsType asks for exactly this class, so a derived table would fail as well. The enum
        // member is spelled "Portugese".
        Assert.IsType<TranslationsPT>(Translations.For(SettingsHelper.Language.Portugese));
        var paragraphs = Portuguese.HowToPlayDescription.Split("\n\n");
        Assert.Equal(4, paragraphs.Length);
        // Two blank lines in a row would leave an empty part after the split, which this check
        // catches.
        Assert.All(paragraphs, p => Assert.False(string.IsNullOrWhiteSpace(p)));
    }
}
