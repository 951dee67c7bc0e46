/*
 * Checks the conversions around the Language enum: to and from codes, to local names, from device
 * languages and desktop cultures, and on to word lists. On a desktop the path runs from culture to
 * DeviceLanguage to Language, and from there to a code or a list. Unknown codes, values and device
 * languages end at English, while an unsupported culture ends at DeviceLanguage.Unknown, which in
 * turn gives English. The methods are static, and only the test of GetDeviceLanguageString needs a
 * fresh game to set the device first.
 */
using System.Globalization;
using Wordfill.Engine.Platform;
using static Wordfill.Game.SettingsHelper;

namespace Wordfill.Game.Tests.Settings;

public class LanguageTests
{
    /// <summary>
    /// 47 and -1 lie just outside the defined values and get "en" instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "en")]
    [InlineData(47, "en")]
    [InlineData(-1, "en")]
    [InlineData(17, "nlte")]
    [InlineData(18, "engv")]
    [InlineData(19, "frbr")]
    [InlineData(2, "de")]
    [InlineData(46, "be")]
    public void CodeOfAValue(int value, string code) =>
        Assert.Equal(code, GetLanguageCodeFromLanguage((Language)value));

    /// <summary>
    /// Case does not matter here: "FR" gives French. Unknown, empty and null codes give English
    /// too, so an English result does not prove that the code was known.
    /// </summary>
    [Theory]
    [InlineData("FR", Language.French)]
    [InlineData("NL", Language.Dutch)]
    [InlineData("nlte", Language.DutchTegels)]
    [InlineData("engv", Language.Manx)]
    [InlineData("xx", Language.English)]
    [InlineData("", Language.English)]
    [InlineData(null, Language.English)]
    public void ValueOfACode(string? code, Language language) =>
        Assert.Equal(language, GetLanguageFromLanguageCode(code));

    [Fact]
    public void EveryLanguageHasItsOwnCodeBothWays()
    {
        var values = Enum.GetValues<Language>();
        Assert.Equal(47, values.Length);
        Assert.Equal(47, values.Select(GetLanguageCodeFromLanguage).Distinct().Count());
        // Under tr-TR a culture-aware lowercase turns "ID" into "ıd" with a dotless i, which would
        // match no code. The round trip has to hold there as well.
        using var turkish = new CultureScope("tr-TR");
        foreach (var value in values)
        {
            var code = GetLanguageCodeFromLanguage(value);
            Assert.Equal(value, GetLanguageFromLanguageCode(code));
            Assert.Equal(value, GetLanguageFromLanguageCode(code.ToUpperInvariant()));
        }
    }

    /// <summary>
    /// Unlike the lookup from code to Language, this one is case-sensitive: "EN" gives null, and so
    /// does a null code.
    /// </summary>
    [Theory]
    [InlineData("EN", null)]
    [InlineData(null, null)]
    [InlineData("en", "english")]
    [InlineData("nb", "norsk bokmål")]
    [InlineData("hu", "MAGYAR")]
    [InlineData("tr", "TÜRKÇE")]
    [InlineData("ru", "РУССКИЙ")]
    [InlineData("az", "AZƏRBAYCAN")]
    [InlineData("sq", "SHQIP")]
    [InlineData("et", "EESTI KEEL")]
    public void LocalNameWhateverTheMachineCulture(string? code, string? name)
    {
        using var turkish = new CultureScope("tr-TR");
        Assert.Equal(name, LocalNameLanguage(code));
    }

    /// <summary>
    /// Several device languages have no game language, such as Lithuanian and Arabic, and start in
    /// English. Norwegian becomes "nb" and SerboCroatian becomes "hr".
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.German, "de")]
    [InlineData(DeviceLanguage.Norwegian, "nb")]
    [InlineData(DeviceLanguage.SerboCroatian, "hr")]
    [InlineData(DeviceLanguage.Catalan, "ca")]
    [InlineData(DeviceLanguage.Faroese, "fo")]
    [InlineData(DeviceLanguage.Portuguese, "pt")]
    [InlineData(DeviceLanguage.Ukrainian, "uk")]
    [InlineData(DeviceLanguage.Lithuanian, "en")]
    [InlineData(DeviceLanguage.Arabic, "en")]
    [InlineData(DeviceLanguage.Vietnamese, "en")]
    [InlineData(DeviceLanguage.ChineseSimplified, "en")]
    [InlineData(DeviceLanguage.Unknown, "en")]
    public void DeviceLanguageMapsOntoAGameLanguage(DeviceLanguage device, string code)
    {
        TestGame.Fresh(device);
        Assert.Equal(code, GetDeviceLanguageString());
    }

    [Fact]
    public void ADeviceLanguageOfAGameLanguagesNameGivesThatLanguage()
    {
        foreach (var device in Enum.GetValues<DeviceLanguage>())
        {
            // Only names that exist in both enums are compared; the others are skipped here and
            // fall under the mapping test above.
            if (Enum.TryParse<Language>(device.ToString(), out var same))
            {
                Assert.Equal(same, LanguageForDevice(device));
            }
        }
    }

    [Theory]
    [InlineData("Hungarian", Language.Hungarian)]
    [InlineData("Thai", Language.English)]
    [InlineData("", Language.English)]
    public void DeviceLanguageByName(string name, Language language) =>
        Assert.Equal(language, LanguageForDeviceName(name));

    [Fact]
    public void SomeLanguagesAreReachedOnlyThroughThePickers()
    {
        // The undefined value 999 is added so that the fallback counts among the reached languages
        // too.
        var reached = Enum.GetValues<DeviceLanguage>().Select(LanguageForDevice).Append(LanguageForDevice((DeviceLanguage)999)).ToHashSet();
        Language[] pickerOnly =
        [
            Language.Welsh, Language.Cornish, Language.Frysk, Language.Breton, Language.Scottish, Language.Irish,
            Language.Manx, Language.Albanian, Language.Galician, Language.Macedonian, Language.Kazakh,
            Language.Serbian, Language.Azerbaycan, Language.Malaysian, Language.DutchTegels,
        ];
        // Mapping a device language onto one of these makes the check fail; the list has to shrink
        // together with such a change.
        Assert.Empty(reached.Intersect(pickerOnly));
    }

    /// <summary>
    /// For Serbian the script decides: Latin gives SerboCroatian, Cyrillic gives Unknown. "ga-IE"
    /// is Unknown although Irish is a game language, and "" is the invariant culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE", DeviceLanguage.German)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("nn-NO", DeviceLanguage.Norwegian)]
    [InlineData("hr-HR", DeviceLanguage.SerboCroatian)]
    [InlineData("sr-Latn-RS", DeviceLanguage.SerboCroatian)]
    [InlineData("sr-Cyrl-RS", DeviceLanguage.Unknown)]
    [InlineData("pt-BR", DeviceLanguage.Portuguese)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("ga-IE", DeviceLanguage.Unknown)]
    [InlineData("", DeviceLanguage.Unknown)]
    public void DesktopCultureGivesTheDeviceLanguage(string culture, DeviceLanguage device) =>
        Assert.Equal(device, CultureLanguage.FromCulture(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// DutchTegels has no list class of its own here and shares the English one, as do the
    /// undefined values 47 and -1.
    /// </summary>
    [Theory]
    [InlineData(Language.English, typeof(WordsEnglish))]
    [InlineData(Language.DutchTegels, typeof(WordsEnglish))]
    [InlineData((Language)47, typeof(WordsEnglish))]
    [InlineData((Language)(-1), typeof(WordsEnglish))]
    [InlineData(Language.German, typeof(WordsDeutsch))]
    [InlineData(Language.Danish, typeof(WordsDanish))]
    [InlineData(Language.Afrikaans, typeof(WordsAfrikaans))]
    public void WordListOfALanguage(Language language, Type listType)
    {
        var first = CreateWordsList(language);
        Assert.IsType(listType, first);
        // NotSame compares references, so a cached list handed out twice would fail.
        Assert.NotSame(first, CreateWordsList(language, Language.German));
    }

    [Fact]
    public void EveryLanguageGetsAWordList()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            Assert.NotNull(CreateWordsList(language));
        }
    }
}
