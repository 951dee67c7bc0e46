/*
 * Pins the Serbian table, TranslationsSR, in Cyrillic: exact texts with their closing blanks, book
 * names with the fallback, letter case for each text member, and the letters themselves. The case
 * test sorts members into lower case, sentence case and capitals, after taking the Latin names out
 * of the text. The letter test joins the text members and the book names into one sequence and
 * checks them together. Each test makes its own table.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class SerbianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too; three hint
    // texts end in a blank.
    [Theory]
    [InlineData("DevelopedHaldexo", "РАЗВИО \nHALDEXO STUDIOS")]
    [InlineData("Play", "ИГРАЈ")]
    [InlineData("Next", "СЛЕДЕЋИ")]
    [InlineData("CompletedByPercentage", "ЗАВРШИЛО {0}% ИГРАЧА")]
    [InlineData("Coins", "НОВЧИЋЕ")]
    [InlineData("OKText", "У РЕДУ")]
    [InlineData("HintDescriptionLetter", "КЛИКНИ ДА ОТКРИЈЕШ СЛОВО ")]
    [InlineData("HintDescriptionWord", "КЛИКНИ ДА ОТКРИЈЕШ РЕЧ ")]
    [InlineData("PopupUseHintWhenStuck", "ИСКОРИСТИ НАГОВЕШТАЈ КАДА ЗАСТАНЕШ ")]
    [InlineData("MissionsWords", "ИГРАЈ _ РЕЧИ")]
    [InlineData("CompletedPlaceholder", "ПОГЛАВЉЕ _ ЈЕ ЗАВРШЕНО")]
    [InlineData("LevelXCompleted", "НИВО _ ЈЕ ЗАВРШЕН")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "ПОГЛЕДАЈТЕ ВИДЕО ДА БИСТЕ ЗАРАДИЛИ {0} ДОДАТНИХ НОВЧИЋА")]
    [InlineData("UnlockedFom20", "ДОСТУПНО ОД НИВОА 20")]
    [InlineData("PrivacyPolicyTitleNewUser", "добродошли у Word Zorvik !")]
    [InlineData("NoMeaning", "?")]
    public void SerbianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsSR(), member));

    /// <summary>
    /// "СРЕЋА" is the name at 15 and also the fallback, so 0 and 23 are the values that show the
    /// list is used.
    /// </summary>
    [Fact]
    public void SerbianBookNamesFallBackToSreca()
    {
        ITranslation table = new TranslationsSR();
        Assert.Equal("ИЗЛАЗАК СУНЦА", table.GetBookName(0));
        Assert.Equal("СРЕЋА", table.GetBookName(15));
        Assert.Equal("ШАМПИОН", table.GetBookName(23));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("СРЕЋА", table.GetBookName(outside));
        }
    }

    // Capitals throughout, the help text too (but for the game's Latin name); the privacy popup has
    // its title, button and links in lower case and its other two texts in sentence case.
    [Fact]
    public void SerbianTextsAreInCapitalsOutsideThePrivacyPopup()
    {
        ITranslation serbian = new TranslationsSR();
        ITranslation english = new TranslationsEN();
        // The culture names the Cyrillic script explicitly, as Serbian is also written in Latin
        // letters.
        var culture = CultureInfo.GetCultureInfo("sr-Cyrl-RS");
        string[] lower = ["PrivacyPolicyTitleNewUser", "PrivacyPolicyAcceptButton", "PrivacyPolicyTermsLink", "PrivacyPolicyPPLink"];
        string[] sentence = ["PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription"];
        foreach (var member in ITranslation.TextMemberNames)
        {
            // The Latin names keep their own case, so they are removed first: "добродошли у Word
            // Zorvik !" is checked as "добродошли у  !", which is lower case throughout. In a text
            // that started with a name, text[0] would be the character after it.
            var text = TextOf(serbian, member).Replace("Word Zorvik", "", StringComparison.Ordinal)
                .Replace("HALDEXO STUDIOS", "", StringComparison.Ordinal);
            if (lower.Contains(member))
            {
                Assert.Equal(text.ToLower(culture), text);
            }
            else if (sentence.Contains(member))
            {
                Assert.True(char.IsUpper(text[0]), member);
                // The rest must be lower case, so a sentence text may hold just one capital
                // outside the names removed above.
                Assert.Equal(text[1..].ToLower(culture), text[1..]);
            }
            else
            {
                Assert.Equal(text.ToUpper(culture), text);
            }
        }
        // This reads the texts whole, with the Latin names still in them.
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(serbian, m) == TextOf(english, m)));
    }

    [Fact]
    public void SerbianTextsUseSerbianLettersOnly()
    {
        ITranslation serbian = new TranslationsSR();
        // Enumerable.Range(0, 24) gives the indexes 0 to 23, so the book names are checked for
        // letters too.
        var texts = ITranslation.TextMemberNames.Select(m => TextOf(serbian, m))
            .Concat(Enumerable.Range(0, 24).Select(serbian.GetBookName));
        // The string lists Cyrillic letters that other languages use and Serbian doesn't. Only
        // these are refused, so Latin letters, digits and placeholders pass.
        Assert.All(texts, t => Assert.DoesNotContain(t, c => "ЙЩЪЫЬЭЮЯЁЃЌЅЄІЇЎҐйщъыьэюяёѓќѕєіїўґ".Contains(c, StringComparison.Ordinal)));
        var help = serbian.HowToPlayDescription;
        Assert.InRange(help.Split("\n\n").Length, 5, 7);
        Assert.StartsWith("ДОБРО ДОШЛИ У Word Zorvik", help, StringComparison.Ordinal);
        // Split gives one part more than there are matches: two mentions of the name make three
        // parts, and 3 - 1 = 2. One of the two is in the opening line checked above.
        Assert.Equal(2, help.Split("Word Zorvik").Length - 1);
    }
}
