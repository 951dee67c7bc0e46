/*
 * Covers the Romanian table, TranslationsRO: exact texts, the two forms of one letter in the
 * privacy links, the members equal to English, the percentage line and the book names. The tests
 * share one static table and only read it. General members are looked up by name through TextOf,
 * and the links and the percentage line through their properties.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class RomanianTableTests
{
    private static readonly ITranslation romanian = new TranslationsRO();

    [Theory]
    [InlineData("DevelopedHaldexo", "dezvoltat de \nHALDEXO STUDIOS")]
    [InlineData("Play", "joacă")]
    [InlineData("Level", "nivel")]
    [InlineData("Next", "următorul")]
    [InlineData("Chapter", "capitol")]
    [InlineData("LevelXCompleted", "nivelul _ este finalizat !")]
    [InlineData("CompletedPlaceholder", "capitolul _ este finalizat !")]
    [InlineData("MissionsWords", "joacă _ cuvinte")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "vizionează un videoclip și câștigă {0} monede")]
    [InlineData("UnlockedFom20", "disponibil de la nivelul 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Bine ati venit !")]
    [InlineData("Advertisement", "reclamă")]
    public void The_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(romanian, member));

    [Fact]
    public void The_privacy_links_keep_the_cedilla_and_the_comma_below_as_written()
    {
        Assert.Equal("Condi\u0163iile de utilizare a serviciilor", romanian.PrivacyPolicyTermsLink);
        Assert.Equal("Politica de Confiden\u021Bialitate", romanian.PrivacyPolicyPPLink);
    }

    /// <summary>
    /// Names are sorted before the comparison, so the order of TextMemberNames doesn't matter. One
    /// more text equal to English, or one fewer, fails the test.
    /// </summary>
    [Fact]
    public void Only_three_texts_stay_english()
    {
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(romanian, m) == TextOf(english, m));
        Assert.Equal(["Contact", "NoMeaning", "OKText"], same.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_completed_by_line_formats_its_percentage_and_is_stored_in_capitals()
    {
        // "95,44" is passed as a string, so the decimal comma doesn't depend on the culture given.
        var line = string.Format(CultureInfo.InvariantCulture, romanian.CompletedByPercentage, "95,44");
        Assert.Equal("FINALIZAT DE 95,44% DINTRE JUCĂTORI", line);
    }

    /// <summary>
    /// Index 3 holds an s with a cedilla and index 13 a t with a comma below, each pinned by its
    /// escape. "bucurie" is both the name at 15 and the answer for 24 and -1.
    /// </summary>
    [Theory]
    [InlineData(0, "auroră")]
    [InlineData(3, "cre\u015Ftere")]
    [InlineData(13, "ac\u021Biune")]
    [InlineData(15, "bucurie")]
    [InlineData(19, "lumina soarelui")]
    [InlineData(23, "campion")]
    [InlineData(24, "bucurie")]
    [InlineData(-1, "bucurie")]
    public void Book_names_and_the_default(int index, string name) =>
        Assert.Equal(name, romanian.GetBookName(index));
}
