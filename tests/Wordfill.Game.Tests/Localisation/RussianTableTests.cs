/*
 * Checks the Russian table, TranslationsRU, with exact strings, the full book list, a lower-case
 * rule with named exceptions, and texts with their numbers filled in. The case test walks
 * ITranslation.TextMemberNames minus an exception array, then tests most of the exceptions
 * separately. The last test also passes a filled text through TextCase, the step that turns a
 * lower-case text into a headline. Tables are built inside the tests and not shared.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class RussianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "разработана  \nHALDEXO STUDIOS")]
    [InlineData("Play", "играть")]
    [InlineData("Level", "уровень")]
    [InlineData("Hint", "подсказка")]
    [InlineData("Hints", "подсказка")]
    [InlineData("Next", "далее")]
    [InlineData("CompletedByPercentage", "ВЫПОЛНЕНО {0}% ИГРОКОВ")]
    [InlineData("OKText", "OK")]
    [InlineData("MissionsWords", "сыграй _ слов")]
    [InlineData("CompletedPlaceholder", "глава _ пройдена")]
    [InlineData("LevelXCompleted", "уровень  _ пройден")]
    [InlineData("Chapter", "глава")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "посмотри видео, чтобы заработать {0} монет")]
    [InlineData("UnlockedFom20", "доступно с 20-го уровня")]
    [InlineData("PrivacyPolicyTitleNewUser", "добро пожаловать !")]
    [InlineData("NoMeaning", "?")]
    public void RussianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsRU(), member));

    /// <summary>
    /// "Восход" and "Джой" start with a capital among lower-case names. The case test below walks
    /// text members only, so it doesn't reach book names.
    /// </summary>
    [Fact]
    public void RussianBookNamesFallBackToHappiness()
    {
        ITranslation table = new TranslationsRU();
        string[] names =
        [
            "Восход", "природа", "приключение", "рост", "мир", "уважение", "страсть", "весна", "расслабление", "небо",
            "тишина", "лето", "сон", "действие", "свобода", "счастье", "свет", "Джой", "мудрость", "солнце",
            "звезда", "вода", "победа", "чемпион",
        ];
        TableAsserts.BookNames(table, names, "счастье");
    }

    // Lower case, also at the start of a text, but for the percentage line, "OK", the help text
    // and three privacy texts in sentence case; only "OK" and "?" are the English texts.
    [Fact]
    public void RussianTextsAreInLowerCaseWithTheirStatedExceptions()
    {
        ITranslation russian = new TranslationsRU();
        ITranslation english = new TranslationsEN();
        var culture = CultureInfo.GetCultureInfo("ru-RU");
        // DevelopedHaldexo is exempt because its second line is in capitals, and its exact text is
        // pinned by the theory above. PrivacyPolicyTitleNewUser is not listed, since "добро
        // пожаловать !" is lower case and stays under the rule.
        string[] notLower = ["DevelopedHaldexo", "CompletedByPercentage", "OKText", "HowToPlayDescription",
            "PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription", "PrivacyPolicyAcceptButton"];
        foreach (var member in ITranslation.TextMemberNames.Except(notLower))
        {
            var text = TextOf(russian, member);
            // Blanks, digits, "_" and "{0}" have no case, so a text such as "сыграй _ слов" equals
            // its lower-case form.
            Assert.Equal(text.ToLower(culture), text);
        }
        Assert.Equal(russian.CompletedByPercentage.ToUpper(culture), russian.CompletedByPercentage);
        foreach (var member in new[] { "PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription", "PrivacyPolicyAcceptButton" })
        {
            var text = TextOf(russian, member);
            Assert.True(char.IsUpper(text[0]), member);
            // No capital may follow the first letter, so a second sentence starting with one, or a
            // name written with one, would fail here.
            Assert.Equal(text[1..].ToLower(culture), text[1..]);
        }
        // The order counts: OKText has to stand before NoMeaning in TextMemberNames.
        Assert.Equal(["OKText", "NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(russian, m) == TextOf(english, m)));

        var help = russian.HowToPlayDescription.Split("\n\n");
        Assert.InRange(help.Length, 5, 7);
        // The search is case-sensitive, so it looks for this one spelling only.
        Assert.DoesNotContain("Zorvik", russian.HowToPlayDescription, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both blanks stand before the number: "уровень  _ пройден" becomes "уровень  12 пройден" and
    /// then the capitals line. Trimming or joining blanks on the way, in the table or in
    /// ToUpperFor, would break the match.
    /// </summary>
    [Fact]
    public void RussianLevelHeadlineKeepsItsTwoBlanksAroundTheNumber()
    {
        var text = new TranslationsRU().LevelXCompleted.Replace("_", "12", StringComparison.Ordinal);
        Assert.Equal("УРОВЕНЬ  12 ПРОЙДЕН", TextCase.ToUpperFor(text, "ru"));
        // The percentage line needs no case change, as it is stored in capitals.
        Assert.Equal("ВЫПОЛНЕНО 95,44% ИГРОКОВ",
            string.Format(CultureInfo.InvariantCulture, new TranslationsRU().CompletedByPercentage, "95,44"));
    }
}
