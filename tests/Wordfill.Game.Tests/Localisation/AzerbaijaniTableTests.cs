/*
 * Checks the Azerbaijani text table: chosen texts, two that match the Turkish table, book names
 * with their fallback, and the casing. Casing needs the most care, because in this language small
 * i becomes İ and small ı becomes I, unlike in English. The tests therefore name the culture
 * themselves instead of relying on the machine's, and the last one sets a different current
 * culture on purpose.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class AzerbaijaniTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "HALDEXO STUDİOS TƏRƏFİNDƏN TƏRTİB EDİLİB")]
    [InlineData("Play", "OYNA")]
    [InlineData("Level", "SƏVİYYƏ")]
    [InlineData("Next", "NÖVBƏTİ")]
    [InlineData("Chapter", "BÖLÜM")]
    [InlineData("OKText", "OLDU")]
    [InlineData("MissionsWords", "_ SÖZLƏ OYNA")]
    [InlineData("LevelXCompleted", "SƏVİYYƏ _ TAMAMLANDI")]
    [InlineData("CompletedByPercentage", "OYUNÇULARIN {0}%-İ TƏRƏFİNDƏN TAMAMLANIB")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "{0} ƏLAVƏ SİKKƏ QAZANMAQ ÜÇÜN VİDEOYA BAXIN")]
    [InlineData("UnlockedFom20", "20-Cİ SƏVİYYƏDƏN ƏLÇATANDIR")]
    [InlineData("PrivacyPolicyTitleNewUser", "Word Zorvik-ya xoş gəldiniz !")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Şərtlərimizi yenilədik.")]
    [InlineData("PrivacyPolicyAcceptButton", "qəbul et")]
    [InlineData("NoMeaning", "?")]
    public void AzerbaijaniTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsAZ(), member));

    // Two texts are word for word the Turkish table's.
    [Fact]
    public void AzerbaijaniSharesTwoTextsWithTurkish()
    {
        ITranslation azerbaijani = new TranslationsAZ();
        ITranslation turkish = new TranslationsTR();
        // The text is compared with a literal and then with the Turkish table, so changing either
        // table alone fails.
        Assert.Equal("_ BÖLÜMÜ TAMAMLANDI", azerbaijani.CompletedPlaceholder);
        Assert.Equal(turkish.CompletedPlaceholder, azerbaijani.CompletedPlaceholder);
        Assert.Equal("İPUCU", azerbaijani.Hint);
        Assert.Equal(turkish.Hint, azerbaijani.Hint);
    }

    [Fact]
    public void AzerbaijaniBookNamesFallBackToXosbextlik()
    {
        ITranslation table = new TranslationsAZ();
        Assert.Equal("ŞƏFƏQ", table.GetBookName(0));
        Assert.Equal("İŞIQ", table.GetBookName(16));
        Assert.Equal("MÜDRİKLİK", table.GetBookName(18));
        Assert.Equal("GÜNƏŞ İŞIĞI", table.GetBookName(19));
        Assert.Equal("ÇEMPİON", table.GetBookName(23));
        // 24 and -1 are the nearest ids outside the list 0 to 23, and the int limits show that far
        // values end in the same fallback without an exception.
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("XOŞBƏXTLİK", table.GetBookName(outside));
        }
    }

    // Stored in Azerbaijani capitals (no small i or ı left) but for the privacy popup; the credit is one line.
    [Fact]
    public void AzerbaijaniTextsAreInCapitalsOutsideThePrivacyPopup()
    {
        ITranslation azerbaijani = new TranslationsAZ();
        ITranslation english = new TranslationsEN();
        // The culture has to be Azerbaijani: under English rules a small i would turn into I, and
        // a correct İ could not be expected from it.
        var culture = CultureInfo.GetCultureInfo("az");
        foreach (var member in ITranslation.TextMemberNames.Where(m => !m.StartsWith("PrivacyPolicy", StringComparison.Ordinal)))
        {
            var text = TextOf(azerbaijani, member);
            // Capitalising text that is already in capitals changes nothing, so a remaining small
            // letter makes the two sides differ. The mark "?" has no case and passes.
            Assert.Equal(text.ToUpper(culture), text);
        }
        Assert.DoesNotContain('\n', azerbaijani.DevelopedHaldexo);
        // Only the "?" for a missing meaning may equal the English text; another name in this list
        // points to an untranslated member.
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(azerbaijani, m) == TextOf(english, m)));
        // Blank lines separate the paragraphs of the help text, so the split counts them, and the
        // first must open with the game's name.
        var help = azerbaijani.HowToPlayDescription.Split("\n\n");
        Assert.Equal(6, help.Length);
        Assert.StartsWith("WORD ZORVIK", help[0], StringComparison.Ordinal);
    }

    // The settings menu shows the privacy links in capitals: Azerbaijani ones, whatever the machine's culture.
    [Fact]
    public void AzerbaijaniPrivacyLinksTakeDottedCapitals()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // English rules would give "SIYASƏTI" with undotted capitals. The dotted result below
            // can therefore only come from the "az" passed in, not from the current culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            ITranslation table = new TranslationsAZ();
            Assert.Equal("MƏXFİLİK SİYASƏTİ", TextCase.ToUpperFor(table.PrivacyPolicyPPLink, "az"));
            Assert.Equal("XİDMƏT ŞƏRTLƏRİ", TextCase.ToUpperFor(table.PrivacyPolicyTermsLink, "az"));
        }
        finally
        {
            // Puts the culture back even after a failed check, so that later code does not inherit
            // en-US.
            CultureInfo.CurrentCulture = before;
        }
    }
}
