/*
 * Pins the Turkish table, where the casing of i matters most: dotted i pairs with İ and dotless ı
 * with I, unlike in other cultures. Texts are read through TranslationsTR and compared with
 * literals, with the English table, or with their own upper-cased form under Turkish rules. The
 * last test changes the current culture for its duration and puts it back, so that nothing leaks
 * into other tests.
 */
using static Wordfill.Game.Tests.Localisation.TableAsserts;
using System.Globalization;

namespace Wordfill.Game.Tests.Localisation;

public class TurkishTableTests
{
    // Read through the table class, so a text trimmed or changed on the way shows too.
    [Theory]
    [InlineData("DevelopedHaldexo", "HALDEXO STUDIOS TARAFINDAN GELİŞTİRİLMİŞTİR")]
    [InlineData("Play", "OYNA")]
    [InlineData("Level", "SEVİYE")]
    [InlineData("Next", "SONRAKİ")]
    [InlineData("Hint", "İPUCU")]
    [InlineData("OKText", "TAMAM")]
    [InlineData("MissionsWords", "_ KELİME OYNADIN")]
    [InlineData("CompletedPlaceholder", "_ BÖLÜMÜ TAMAMLANDI")]
    [InlineData("LevelXCompleted", "SEVİYE _ TAMAMLANDI")]
    [InlineData("PopupWatchAVideoToEarnXExtraCoins", "{0} JETON KAZANMAK İÇİN BİR VİDEO İZLE")]
    [InlineData("UnlockedFom20", "SEVİYE 20\u2019DEN İTİBAREN KULLANILABİLİR")]
    [InlineData("PrivacyPolicyTitleNewUser", "Hoşgeldin!")]
    [InlineData("PrivacyPolicyTitleExistingUser", "Şartlarımızı güncelledik")]
    [InlineData("PrivacyPolicyAcceptButton", "Kabul Et")]
    [InlineData("NoMeaning", "?")]
    public void TurkishTableHoldsItsTellingTexts(string member, string text) =>
        Assert.Equal(text, TextOf(new TranslationsTR(), member));

    /// <summary>
    /// Turkish writes the sign first, so the text holds "%{0}" where English has "{0}%". Formatting
    /// replaces only the placeholder and leaves the sign and the apostrophe suffix alone.
    /// </summary>
    [Fact]
    public void TurkishPercentSignStandsBeforeTheNumber()
    {
        ITranslation table = new TranslationsTR();
        Assert.Equal("OYUNCULARDAN %{0}'I TARAFINDAN TAMAMLANDI", table.CompletedByPercentage);
        Assert.Equal("OYUNCULARDAN %95,44'I TARAFINDAN TAMAMLANDI", string.Format(CultureInfo.InvariantCulture, table.CompletedByPercentage, "95,44"));
    }

    /// <summary>
    /// Besides both ends of the list, the chosen entries contain İ, Ş or a dotless I, letters that
    /// a wrong encoding or culture would damage.
    /// </summary>
    [Fact]
    public void TurkishBookNamesFallBackToMutluluk()
    {
        ITranslation table = new TranslationsTR();
        Assert.Equal("ŞAFAK", table.GetBookName(0));
        Assert.Equal("İLKBAHAR", table.GetBookName(7));
        Assert.Equal("IŞIK", table.GetBookName(16));
        Assert.Equal("HİKMET", table.GetBookName(18));
        Assert.Equal("ŞAMPİYON", table.GetBookName(23));
        foreach (var outside in new[] { 24, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal("MUTLULUK", table.GetBookName(outside));
        }
    }

    // Stored in Turkish capitals (no small i or ı left) but for the privacy popup; the credit is one line.
    [Fact]
    public void TurkishTextsAreInCapitalsOutsideThePrivacyPopup()
    {
        ITranslation turkish = new TranslationsTR();
        ITranslation english = new TranslationsEN();
        // The Turkish culture is essential: invariant upper-casing leaves ı as it is, so a
        // leftover ı would pass unnoticed.
        var culture = CultureInfo.GetCultureInfo("tr-TR");
        foreach (var member in ITranslation.TextMemberNames.Where(m => !m.StartsWith("PrivacyPolicy", StringComparison.Ordinal)))
        {
            var text = TextOf(turkish, member);
            Assert.Equal(text.ToUpper(culture), text);
        }
        Assert.DoesNotContain('\n', turkish.DevelopedHaldexo);
        // Even OKText is translated, as "TAMAM", so the question mark is the only text shared with
        // English.
        Assert.Equal(["NoMeaning"], ITranslation.TextMemberNames.Where(m => TextOf(turkish, m) == TextOf(english, m)));
        Assert.Equal(6, turkish.HowToPlayDescription.Split("\n\n").Length);
    }

    // The settings menu shows the privacy links in capitals: Turkish ones, whatever the machine's culture.
    [Fact]
    public void TurkishPrivacyLinksTakeDottedCapitals()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Under en-US an i becomes a plain I, giving "GIZLILIK". The expected İ can therefore
            // only come from the "tr" argument, not from the culture of the machine.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            ITranslation table = new TranslationsTR();
            Assert.Equal("GİZLİLİK POLİTİKASI", TextCase.ToUpperFor(table.PrivacyPolicyPPLink, "tr"));
            Assert.Equal("KULLANIM ŞARTLARI", TextCase.ToUpperFor(table.PrivacyPolicyTermsLink, "tr"));
        }
        finally
        {
            // Restored in finally so that a failed assertion cannot leave en-US in force for code
            // that runs later.
            CultureInfo.CurrentCulture = before;
        }
    }
}
