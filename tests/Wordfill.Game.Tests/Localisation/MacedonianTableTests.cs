/*
 * Pins what TranslationsMK hands out: exact strings for chosen members, book names by index with
 * their fallback, and a letter-case rule run over ITranslation.TextMemberNames. Members are named
 * by string and read with TextOf, imported from TableAsserts, so a renamed member shows up when
 * the tests run and not when they compile. Each test builds its own table, and nothing is shared
 * between them.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class MacedonianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "РАЗВИЕНО ОД СТРАНА НА  \nHALDEXO STUDIOS")]
    [InlineData("Play", "ИГРАЈ")]
    [InlineData("Hint", "ЏОКЕР")]
    [InlineData("Hints", "ЏОКЕРИ")]
    [InlineData("CompletedByPercentage", "ЗАВРШЕНА ОД {0}% ОД ИГРАЧИТЕ")]
    [InlineData("Coins", "монети")]
    [InlineData("OKText", "\u041e\u041a")]
    [InlineData("MissionsWords", "ИГРАЈТЕ СО _ ЗБОРОВИ")]
    [InlineData("Completed", "Е ЗАВРШЕНО")]
    [InlineData("CompletedPlaceholder", "ПОГЛАВЈЕТО _ Е ЗАВРШЕНО")]
    [InlineData("LevelXCompleted", "НИВОТО _ Е ЗАВРШЕНО")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "ГЛЕДАЈТЕ ВИДЕО ЗА ДА ЗАРАБОТИТЕ ПЛУС {0} МОНЕТИ")]
    [InlineData("UnlockedFom20", "ДОСТАПНО ОД НИВО 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "Добредојдовте на Word Zorvik")]
    [InlineData("PrivacyPolicyAcceptButton", "прифати")]
    [InlineData("NoMeaning", "?")]
    public void MacedonianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsMK(), member));

    /// <summary>
    /// Index 15 and the outside values expect the same word, so only the other names prove that the
    /// list itself is read. 23 is the last index with its own name and 24 the first past it.
    /// </summary>
    [Fact]
    public void MacedonianBookNamesFallBackToSreka()
    {
        ITranslation table = new TranslationsMK();
        Assert.Equal("ИЗГРЕЈСОНЦЕ", table.GetBookName(0));
        Assert.Equal("РЕЛАКСИРАЊЕ", table.GetBookName(8));
        Assert.Equal("СОНЧЕВА СВЕТЛИНА", table.GetBookName(19));
        Assert.Equal("СРЕЌА", table.GetBookName(15));
        Assert.Equal("ШАМПИОН", table.GetBookName(23));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            // The two int extremes would expose index arithmetic that overflows or a lookup that
            // throws instead of falling back.
            Assert.Equal("СРЕЌА", table.GetBookName(outside));
        }
    }

    // Capitals throughout, help text included; the coins and the accept button are in lower case,
    // three privacy texts in sentence case, and only the "?" is the English text.
    [Fact]
    public void MacedonianTextsAreInCapitalsOutsideTheirOwnExceptions()
    {
        ITranslation macedonian = new TranslationsMK();
        ITranslation english = new TranslationsEN();
        var culture = CultureInfo.GetCultureInfo("mk-MK");
        string[] lower = ["Coins", "PrivacyPolicyAcceptButton"];
        string[] sentence = ["PrivacyPolicyTitleNewUser", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription"];
        foreach (var member in ITranslation.TextMemberNames)
        {
            var text = TextOf(macedonian, member);
            if (lower.Contains(member))
            {
                Assert.Equal(text.ToLower(culture), text);
            }
            else if (sentence.Contains(member))
            {
                // Only the first letter and one later lower-case letter are checked, since the
                // game's name puts capitals inside a text such as "Добредојдовте на Word Zorvik".
                Assert.True(char.IsUpper(text[0]) && text.Skip(1).Any(char.IsLower), member);
            }
            else
            {
                // Characters without case pass unchanged, so "ЗАВРШЕНА ОД {0}% ОД ИГРАЧИТЕ" equals
                // its upper-case form, placeholder included.
                Assert.Equal(text.ToUpper(culture), text);
            }
        }
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(macedonian, m) == TextOf(english, m)));
        Assert.Contains("WORD ZORVIK", macedonian.HowToPlayDescription, StringComparison.Ordinal);
        // Split gives one part more than there are blank lines, so 5 to 7 paragraphs mean four to
        // six separators.
        Assert.InRange(macedonian.HowToPlayDescription.Split("\n\n").Length, 5, 7);
    }
}
