/*
 * Pins the texts of the Hungarian table through a new TranslationsHU for each test case. Members
 * are compared as literals by name, book names go through the shared BookNames assertion with the
 * expected default, and a last test guards details that are easily lost when the texts are edited:
 * a trailing blank and the letters with a double acute.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
namespace Wordfill.Game.Tests.Localisation;

public class HungarianTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "Fejlesztő: \nHALDEXO STUDIOS")]
    [InlineData("Play", "játék")]
    [InlineData("Level", "szint")]
    [InlineData("Hint", "súgó")]
    [InlineData("Hints", "súgó")]
    [InlineData("Next", "következő")]
    [InlineData("Chapter", "fejezet")]
    [InlineData("LevelXCompleted", "_. szint teljesítve")]
    [InlineData("CompletedPlaceholder", "_ fejezet teljesítve")]
    [InlineData("MissionsWords", "megtaláltál _ szót")]
    [InlineData("CompletedByPercentage", "A JÁTÉKOSOK {0}%-A FEJEZTE BE")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "nézz meg egy videót és szerezz {0} érmét")]
    [InlineData("UnlockedFom20", "a 20. szinttől érhető el")]
    [InlineData("PrivacyPolicyTitleNewUser", "Üdvözöljük a Word Zorvik-ban")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Frissítettük a feltételeinket.")]
    [InlineData("OKText", "OK")]
    [InlineData("NoMeaning", "?")]
    public void HungarianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsHU(), member));

    /// <summary>
    /// The default is the same text as entry 18 here, counting from 0, whereas several other tables
    /// fall back to entry 15. It therefore has to be passed to the assertion explicitly.
    /// </summary>
    [Fact]
    public void HungarianBookNamesFallBackToWisdom()
    {
        ITranslation table = new TranslationsHU();
        string[] names =
        [
            "hajnal", "természet", "kaland", "szerelem", "béke", "tisztelet", "szenvedély", "tavasz", "kikapcsolódás", "ég",
            "csend", "nyár", "álom", "akció", "szabadság", "boldogság", "fény", "öröm", "bölcsesség", "nap",
            "csillag", "víz", "győzelem", "bajnok",
        ];
        TableAsserts.BookNames(table, names, "bölcsesség");
    }

    [Fact]
    public void HungarianHelpTextEndsWithItsBlankAndUsesTheDoubleAcuteLetters()
    {
        ITranslation table = new TranslationsHU();
        // The blank after the exclamation mark is part of the text, so trimming the help text
        // breaks this check.
        Assert.EndsWith("! ", table.HowToPlayDescription, StringComparison.Ordinal);
        Assert.Contains('ő', table.Next);
        // The title is lower-cased first so that "Ű" satisfies the check as well as "ű". A
        // look-alike such as "û" is a different character and fails.
        Assert.Contains('ű', table.HintTitleLetter.ToLowerInvariant());
    }
}
