/*
 * Checks the Albanian text table: chosen texts word for word, the capitals of two of them, and the
 * book names. Texts are fetched by member name through TextOf, which lets one theory cover many
 * members and lets another test walk the complete member list against the English table.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class AlbanianTableTests
{
    /// <summary>
    /// Typed as the interface, so the tests read the table through ITranslation.
    /// </summary>
    private static readonly ITranslation Albanian = new TranslationsSQ();

    [Theory]
    [InlineData("DevelopedHaldexo", "Zhvilluar nga \nHALDEXO STUDIOS")]
    [InlineData("Play", "Luaj")]
    [InlineData("Level", "Nivel")]
    [InlineData("Next", "tjetër")]
    [InlineData("Chapter", "Kapitulli")]
    [InlineData("LevelXCompleted", "Niveli _ u përfundua")]
    [InlineData("CompletedPlaceholder", "Kapitulli i _ u përfundua")]
    [InlineData("MissionsWords", "Luaj _ fjalë")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "Shiko një video reklamë për të fituar {0} monedha ekstra")]
    [InlineData("UnlockedFom20", "E disponueshme nga niveli 20")]
    [InlineData("Coins", "Monedhë")]
    [InlineData("PrivacyPolicyTitleNewUser", "Mirësevini në Word Zorvik !")]
    [InlineData("NoMeaning", "?")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Albanian, member));

    [Fact]
    public void The_completed_by_line_is_read_in_capitals_and_keeps_its_format_item()
    {
        // Capitalising must leave {0} usable, since the number is filled in afterwards.
        Assert.Equal("E PLOTESUAR NGA {0}% E LOJTARËVE", Albanian.CompletedByPercentage);
        // Reads the property twice, so a value that changed between reads would fail.
        Assert.Equal(Albanian.CompletedByPercentage, Albanian.CompletedByPercentage);
        Assert.Equal(
            "E PLOTESUAR NGA 87% E LOJTARËVE",
            string.Format(CultureInfo.InvariantCulture, Albanian.CompletedByPercentage, 87));
    }

    [Fact]
    public void The_help_text_is_read_in_capitals_and_names_the_game()
    {
        var help = Albanian.HowToPlayDescription;
        // Text already in Albanian capitals is unchanged by another ToUpper, so one small letter
        // left anywhere fails this.
        Assert.Equal(help.ToUpper(CultureInfo.GetCultureInfo("sq")), help);
        Assert.Contains("WORD ZORVIK", help, StringComparison.Ordinal);
        Assert.Contains("\n\n", help, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_the_missing_meaning_mark_equals_the_english_table()
    {
        ITranslation english = new TranslationsEN();
        // Walks the shared member list, so a member added later and left in English shows up here
        // by name.
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Albanian, m) == TextOf(english, m));
        Assert.Equal(new[] { "NoMeaning" }, equal);
    }

    /// <summary>
    /// Ids 0 and 23 are the ends of the list; 24 and -1 lie just outside and get the fallback. Id
    /// 15 has the same name as the fallback.
    /// </summary>
    [Theory]
    [InlineData(0, "Lindja e diellit")]
    [InlineData(12, "Ëndrra")]
    [InlineData(15, "Lumturi")]
    [InlineData(18, "Mençuri")]
    [InlineData(23, "Kampion")]
    [InlineData(24, "Lumturi")]
    [InlineData(-1, "Lumturi")]
    public void Book_names_fall_back_to_happiness_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Albanian.GetBookName(bookId));
}
