/*
 * Checks the Bulgarian text table, TranslationsBG, which mixes Bulgarian game texts with an
 * English privacy popup. Literals are compared by member name through TextOf, and a comparison
 * with the English table over ITranslation.TextMemberNames shows which texts are shared. Separate
 * tests cover the quotation marks, the percentage line and the book names with their default.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class BulgarianTableTests
{
    private static readonly ITranslation bulgarian = new TranslationsBG();

    /// <summary>
    /// "Welcome !" and the two link texts are English, yet they are not among the texts equal to
    /// the English table, so they have to be spelled out here.
    /// </summary>
    [Theory]
    [InlineData("DevelopedHaldexo", "Разработена от\nHaldexo Studios")]
    [InlineData("Play", "играй")]
    [InlineData("Level", "ниво")]
    [InlineData("Next", "напред")]
    [InlineData("Coins", "жетони")]
    [InlineData("OKText", "ок")]
    [InlineData("MissionsWords", "играйте с _ думи")]
    [InlineData("CompletedPlaceholder", "раздел _ е завършен")]
    [InlineData("LevelXCompleted", "ниво _ е завършено")]
    [InlineData("Chapter", "раздел")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "изгледайте едно видео, за да спечелите {0} жетона")]
    [InlineData("UnlockedFom20", "налично от ниво 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Welcome !")]
    [InlineData("PrivacyPolicyTermsLink", "Terms of Service")]
    [InlineData("PrivacyPolicyPPLink", "Privacy Policy")]
    public void The_table_holds_its_telling_texts(string member, string text) =>
        Assert.Equal(text, TextOf(bulgarian, member));

    [Fact]
    public void The_super_pack_is_quoted_in_low_and_high_marks()
    {
        // The quotation marks are written as escapes because they are easily confused on screen:
        // U+201E opens low and U+201C closes high. A straight quote in the table would fail the
        // comparison.
        Assert.Equal(
            "изберете \u201Eсуперпакет\u201C от началното меню, за да играете пъзели с допълнителна трудност",
            bulgarian.PopupSuperLevelsDescription);
    }

    [Fact]
    public void Only_three_texts_are_the_english_ones_and_the_privacy_popup_stays_english()
    {
        ITranslation english = new TranslationsEN();
        var same = ITranslation.TextMemberNames.Where(m => TextOf(bulgarian, m) == TextOf(english, m));
        // Sorting makes the outcome independent of the member order. A new untranslated text would
        // lengthen the list and fail the test.
        Assert.Equal(["NoMeaning", "PrivacyPolicyAcceptButton", "PrivacyPolicyTitleExistingUser"], same.Order(StringComparer.Ordinal));
        // The description is the English one with the two link names capitalised.
        Assert.Equal(
            english.PrivacyPolicyDescription.Replace("terms of service", "Terms of Service", StringComparison.Ordinal)
                .Replace("privacy policy", "Privacy Policy", StringComparison.Ordinal),
            bulgarian.PrivacyPolicyDescription);
    }

    [Fact]
    public void The_completed_by_line_formats_its_percentage_and_is_stored_in_capitals()
    {
        // Passing "95,44" as a string keeps the comma; the number 95.44 would be written with a
        // point under the invariant culture.
        var line = string.Format(CultureInfo.InvariantCulture, bulgarian.CompletedByPercentage, "95,44");
        Assert.Equal("ЗАВЪРШЕНА ОТ 95,44% ОТ ИГРАЧИТЕ", line);
    }

    /// <summary>
    /// The default is the word of entry 15. Index 24 is the first one past the list, and the
    /// negative ones show that the lower bound is checked too.
    /// </summary>
    [Theory]
    [InlineData(0, "изгрев")]
    [InlineData(3, "луна")]
    [InlineData(5, "уважават")]
    [InlineData(7, "пружина")]
    [InlineData(15, "щастие")]
    [InlineData(19, "цвят")]
    [InlineData(23, "шампион")]
    [InlineData(24, "щастие")]
    [InlineData(-1, "щастие")]
    [InlineData(int.MinValue, "щастие")]
    public void Book_names_and_the_default(int index, string name) =>
        Assert.Equal(name, bulgarian.GetBookName(index));
}
