/*
 * Checks the Malay table, TranslationsMS, by exact strings, by book index and by a capitals rule
 * outside the privacy popup. The class brings its own TextOf, which turns a member name into a
 * property read on ITranslation; the theory and the capitals test both go through it. Every test
 * creates its own table, so they can run in any order.
 */
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class MalaysianTableTests
{
    /// <summary>
    /// Finds the property on the interface by name and reads it from the given table. An unknown
    /// name makes GetProperty return null, and the call on it then throws and fails the test; the
    /// "!" marks only quiet the compiler.
    /// </summary>
    private static string TextOf(ITranslation table, string member) =>
        (string)typeof(ITranslation).GetProperty(member)!.GetValue(table)!;

    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "DIBANGUNKAN OLEH \nHALDEXO STUDIOS")]
    [InlineData("Play", "MAIN")]
    [InlineData("Level", "TAHAP")]
    [InlineData("Next", "SETERUSNYA")]
    [InlineData("Chapter", "BAB")]
    [InlineData("Hint", "PETUNJUK")]
    [InlineData("Hints", "PETUNJUK")]
    [InlineData("Missions", "MISI-MISI")]
    [InlineData("MissionsWords", "MAIN _ PERKATAAN")]
    [InlineData("CompletedPlaceholder", "BAB _ SELESAI")]
    [InlineData("LevelXCompleted", "TAHAP _ SELESAI")]
    [InlineData("CompletedByPercentage", "DISELESAIKAN OLEH {0}% DARIPADA PEMAIN")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "TONTON VIDEO UNTUK MEMPEROLEHI {0} KOIN TAMBAHAN")]
    [InlineData("UnlockedFom20", "TERSEDIA DARI TAHAP 20")]
    [InlineData("OKText", "OK")]
    [InlineData("PrivacyPolicyTitleNewUser", "selamat datang ke Word Zorvik!")]
    [InlineData("PrivacyPolicyAcceptButton", "terima")]
    [InlineData("NoMeaning", "?")]
    public void MalaysianTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsMS(), member));

    [Fact]
    public void MalaysianBookNamesFallBackToKebahagiaan()
    {
        ITranslation table = new TranslationsMS();
        Assert.Equal("MATAHARI TERBIT", table.GetBookName(0));
        Assert.Equal("ALAM SEMULA JADI", table.GetBookName(1));
        Assert.Equal("KEBIJAKSANAAN", table.GetBookName(18));
        Assert.Equal("BINTANG-BINTANG", table.GetBookName(20));
        Assert.Equal("JUARA", table.GetBookName(23));
        // 15 lies between indexes that have names of their own, but the word expected there is the
        // fallback word, so it is checked along with the values outside the list.
        foreach (var outside in new[] { 15, 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("KEBAHAGIAAN", table.GetBookName(outside));
        }
    }

    // Stored in capitals but for the privacy popup; only the OK button and the "?" read as in English.
    [Fact]
    public void MalaysianTextsAreInCapitalsOutsideThePrivacyPopup()
    {
        ITranslation malay = new TranslationsMS();
        ITranslation english = new TranslationsEN();
        // The exemption goes by prefix: a new member starting with "PrivacyPolicy" is left out by
        // itself, and one with another name must be in capitals.
        foreach (var member in ITranslation.TextMemberNames.Where(m => !m.StartsWith("PrivacyPolicy", StringComparison.Ordinal)))
        {
            var text = TextOf(malay, member);
            Assert.Equal(text.ToUpper(CultureInfo.InvariantCulture), text);
        }
        // The sequences are compared in order and not sorted first, so OKText must also come
        // before NoMeaning in TextMemberNames.
        Assert.Equal(["OKText", "NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(malay, m) == TextOf(english, m)));
        Assert.Equal(6, malay.HowToPlayDescription.Split("\n\n").Length);
    }
}
