/*
 * Checks the Basque text table, TranslationsEU, against the exact texts and rules it must keep.
 * Single texts are read by member name through TextOf, which the static using brings in, and
 * compared with literals. The wider test walks ITranslation.TextMemberNames to find texts in the
 * wrong case or equal to the English ones. The others fill in placeholders, look up book names
 * with their fallback and split the help text into paragraphs.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class BasqueTableTests
{
    /// <summary>
    /// Shared by the tests of this class, which only read from it; xUnit makes a new class instance
    /// for each case, so an instance field would build the table again each time.
    /// </summary>
    private static readonly ITranslation Basque = new TranslationsEU();

    [Theory]
    [InlineData("DevelopedHaldexo", "HALDEXO STUDIOS -EK GARATUA")]
    [InlineData("Play", "JOKATU")]
    [InlineData("Level", "MAILA")]
    [InlineData("Next", "HURRENGOA")]
    [InlineData("Chapter", "KAPITULU")]
    [InlineData("LevelXCompleted", "_. MAILA BUKATUA ")]
    [InlineData("CompletedPlaceholder", "_ KAPITULUA BUKATUA")]
    [InlineData("MissionsWords", "_ HITZ JOKATU")]
    [InlineData("CompletedByPercentage", "JOKALARIEN % {0} EK BUKATUA")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "{0} TXANPON GEHIAGO IRABAZTEKO BIDEO BAT IKUSI")]
    [InlineData("UnlockedFom20", "20. MAILATIK ERABILGARRI")]
    [InlineData("PrivacyPolicyTitleNewUser", "Ongi etorri Word zorvik-ra")]
    [InlineData("OKText", "ADOS")]
    [InlineData("NoMeaning", "?")]
    public void Telling_texts_come_through_as_written(string member, string text) =>
        Assert.Equal(text, TextOf(Basque, member));

    [Fact]
    public void The_level_line_keeps_its_closing_blank_with_the_number_put_in()
    {
        // The 17 characters include the closing blank: "_." is 2, then a blank, MAILA, a blank,
        // BUKATUA and the last blank. A trimmed text would have 16.
        Assert.Equal(17, Basque.LevelXCompleted.Length);
        Assert.Equal("12. MAILA BUKATUA ", Basque.LevelXCompleted.Replace("_", "12", StringComparison.Ordinal));
        // The number goes in as a string, so its decimal comma stays whatever culture does the
        // formatting.
        Assert.Equal(
            "JOKALARIEN % 95,44 EK BUKATUA",
            string.Format(CultureInfo.InvariantCulture, Basque.CompletedByPercentage, "95,44"));
    }

    [Fact]
    public void Texts_are_in_capitals_outside_the_privacy_policy_and_only_the_no_meaning_mark_is_english()
    {
        ITranslation english = new TranslationsEN();
        foreach (var member in ITranslation.TextMemberNames)
        {
            var text = TextOf(Basque, member);
            // The privacy texts are skipped because they are in sentence case. A text without
            // letters, such as "?", passes since upper-casing leaves it as it is.
            if (!member.StartsWith("PrivacyPolicy", StringComparison.Ordinal))
            {
                Assert.Equal(text.ToUpperInvariant(), text);
            }
        }
        Assert.Equal("Ongi etorri Word zorvik-ra", Basque.PrivacyPolicyTitleNewUser);
        var equal = ITranslation.TextMemberNames.Where(m => TextOf(Basque, m) == TextOf(english, m));
        Assert.Equal(["NoMeaning"], equal);
    }

    /// <summary>
    /// Entry 17 holds the fallback word itself, so 24, the first index past the list, and the
    /// negative ones show the fallback. int.MinValue has no positive counterpart, so a lookup that
    /// took the absolute value would fail on it.
    /// </summary>
    [Theory]
    [InlineData(0, "EGUNSENTI")]
    [InlineData(15, "ZORIONTASUN")]
    [InlineData(17, "POZ")]
    [InlineData(19, "EGUZKI-ARGI")]
    [InlineData(23, "TXAPELDUN")]
    [InlineData(24, "POZ")]
    [InlineData(-1, "POZ")]
    [InlineData(int.MinValue, "POZ")]
    public void Book_names_fall_back_to_joy_outside_the_list(int bookId, string name) =>
        Assert.Equal(name, Basque.GetBookName(bookId));

    [Fact]
    public void The_help_text_welcomes_first_and_tells_about_other_words_and_the_english_meanings()
    {
        var paragraphs = Basque.HowToPlayDescription.Split("\n\n");
        Assert.True(paragraphs.Length > 1);
        // An extra pair of line breaks, or one at the end of the text, would give an empty
        // paragraph here.
        Assert.All(paragraphs, p => Assert.False(string.IsNullOrWhiteSpace(p)));
        Assert.StartsWith("ONGI ETORRI WORD ZORVIK", paragraphs[0], StringComparison.Ordinal);
        Assert.Contains(paragraphs, p => p.Contains("BESTE HITZ ZUZEN BATEK EZ DU BALIO", StringComparison.Ordinal));
        Assert.Contains(paragraphs, p => p.Contains("INGELESEZKO ITZULPENA", StringComparison.Ordinal));
    }
}
