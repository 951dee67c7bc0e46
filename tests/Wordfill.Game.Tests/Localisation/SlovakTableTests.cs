/*
 * Checks the Slovak table, TranslationsSK, for exact texts, the shared hint text, the members
 * equal to English, the percentage line and the book names. Its fallback name is the one at index
 * 17, not the one at 15, and two tests hold that difference. A single static table is read by the
 * tests, by name through TextOf or directly through its properties.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class SlovakTableTests
{
    private static readonly ITranslation slovak = new TranslationsSK();

    [Theory]
    [InlineData("DevelopedHaldexo", "Vyvinuli \nHALDEXO STUDIOS")]
    [InlineData("Play", "hrať")]
    [InlineData("Level", "úroveň")]
    [InlineData("Next", "ďalej")]
    [InlineData("LevelXCompleted", "úroveň _ dokončená")]
    [InlineData("CompletedPlaceholder", "kapitola _ dokončená")]
    [InlineData("MissionsWords", "hrajte _ slov")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "pozrite si video a získajte {0} mincí")]
    [InlineData("UnlockedFom20", "dostupné od 20. úrovne")]
    [InlineData("Mission", "mise")]
    [InlineData("Missions", "misia")]
    [InlineData("PrivacyPolicyTitleNewUser", "Vitajte v Word Zorvik")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Aktualizovali sme naše podmienky.")]
    public void The_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(slovak, member));

    /// <summary>
    /// Hint and Hints must stay equal, so a change to one has to be made to the other as well.
    /// </summary>
    [Fact]
    public void One_text_serves_both_hint_members_and_only_two_texts_stay_english()
    {
        Assert.Equal("rada", slovak.Hint);
        Assert.Equal(slovak.Hint, slovak.Hints);

        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(slovak, m) == TextOf(english, m));
        // Sorted by ordinal value, so the order of TextMemberNames plays no part.
        Assert.Equal(["NoMeaning", "OKText"], same.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_completed_by_line_formats_its_percentage_and_is_stored_in_capitals()
    {
        // Formatting and letter case are proved by one comparison: the text around "95,44" must
        // already be in capitals, as nothing here converts it.
        var line = string.Format(CultureInfo.InvariantCulture, slovak.CompletedByPercentage, "95,44");
        Assert.Equal("DOKONČILO 95,44% HRÁČOV", line);
    }

    /// <summary>
    /// 17, 24 and -1 expect the same word: 17 is a listed book, the other two lie just outside the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(13, "láska")]
    [InlineData(17, "radosť")]
    [InlineData(18, "múdrosť")]
    [InlineData(23, "šampión")]
    [InlineData(24, "radosť")]
    [InlineData(-1, "radosť")]
    public void Book_names_fall_back_on_joy_rather_than_happiness(int index, string name) =>
        Assert.Equal(name, slovak.GetBookName(index));

    /// <summary>
    /// 99 lies far past the last index, 23, so it stands for the default. Moving the default to the
    /// name at 15 would fail here.
    /// </summary>
    [Fact]
    public void Book_fifteen_is_happiness_and_not_the_default()
    {
        Assert.Equal("šťastie", slovak.GetBookName(15));
        Assert.NotEqual(slovak.GetBookName(15), slovak.GetBookName(99));
    }
}
