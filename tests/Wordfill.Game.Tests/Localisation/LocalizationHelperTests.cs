/*
 * Tests how LocalizationHelper turns keys and book ids into texts, and how SettingsHelper picks
 * the table behind it. Both are reached through a shared Instance, so the tests call
 * TestGame.Fresh before using them. From there a test either reads through the table already in
 * place, assigns Translation itself, or changes the interface language and looks at the table that
 * results. FixedTable stands in for a table with one known text.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Localisation;

public class LocalizationHelperTests
{
    /// <summary>
    /// Keys are matched without regard to case, but blanks count, so " play" is not found. They are
    /// not always the member names: "ok" is a key and "OKText" is not. An unknown key comes back
    /// exactly as given, and null gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("PLAY", "play")]
    [InlineData("Play", "play")]
    [InlineData("play", "play")]
    [InlineData("MissionsWords", "Play _ words")]
    [InlineData("MISSIONSWORDS", "Play _ words")]
    [InlineData("contact", "Contact")]
    [InlineData("levelxcompleted", "Level _ complete")]
    [InlineData("completedby", "COMPLETED BY {0}% OF PLAYERS")]
    [InlineData("earnedextracoins", "You earned extra coins!")]
    [InlineData("unlockedfrom20", "Available from level 20")]
    [InlineData("new", "New")]
    [InlineData("ok", "OK")]
    [InlineData(" play", " play")]
    [InlineData("TipButtonReview", "TipButtonReview")]
    [InlineData("OKText", "OKText")]
    [InlineData("No Such Key", "No Such Key")]
    public void Translate(string? key, string text)
    {
        // Turkish lower-cases "I" to a dotless "ı", so a lookup that followed the current culture
        // would miss "MISSIONSWORDS". The scope is disposed when the test method ends.
        using var turkish = new CultureScope("tr-TR");
        TestGame.Fresh();
        Assert.Equal(text, LocalizationHelper.Instance.Translate(key));
    }

    [Fact]
    public void WithoutATableTheKeyComesBack()
    {
        TestGame.Fresh();
        // With no table the key is returned in its own casing, "Play" and not "play", while a null
        // key still gives an empty string.
        LocalizationHelper.Instance.Translation = null;
        Assert.Equal("Play", LocalizationHelper.Instance.Translate("Play"));
        Assert.Equal("", LocalizationHelper.Instance.Translate(null));
    }

    [Fact]
    public void TranslateFollowsTheTableInUse()
    {
        TestGame.Fresh();
        // This text is fetched before the table is swapped and compared afterwards: a string
        // already handed out keeps its old wording, and only later calls see the new table.
        var fetched = LocalizationHelper.Instance.Translate("play");
        LocalizationHelper.Instance.Translation = new FixedTable("spielen");
        Assert.Equal("spielen", LocalizationHelper.Instance.Translate("play"));
        Assert.Equal("play", fetched);
    }

    /// <summary>
    /// The name is the distance from 1000 modulo 24, and the round is added from the second one on:
    /// 1049 gives 49 = 2 * 24 + 1, so "Nature 3 ". From 100000 the names start 12 entries later,
    /// yet rounds count from 100000, so 100012 is a plain "Sunrise". Below 1000 a negative
    /// remainder gives the default, while 976 is -24 and leaves 0. int.MinValue gives -2147484648,
    /// also a multiple of 24, provided the subtraction does not wrap.
    /// </summary>
    [Theory]
    [InlineData(1000, "Sunrise")]
    [InlineData(1018, "Wisdom")]
    [InlineData(1023, "Champion")]
    [InlineData(1024, "Sunrise 2 ")]
    [InlineData(1049, "Nature 3 ")]
    [InlineData(100000, "Dreams")]
    [InlineData(100011, "Champion")]
    [InlineData(100012, "Sunrise")]
    [InlineData(100024, "Dreams 2 ")]
    [InlineData(999, "Happiness")]
    [InlineData(976, "Sunrise")]
    [InlineData(0, "Happiness")]
    [InlineData(-1, "Happiness")]
    [InlineData(int.MinValue, "Sunrise")]
    [InlineData(int.MaxValue, "Growth 89474319 ")]
    public void BookName(int bookId, string name)
    {
        TestGame.Fresh();
        Assert.Equal(name, LocalizationHelper.Instance.BookName(bookId));
    }

    [Fact]
    public void WisdomIsBookNameEighteen()
    {
        TestGame.Fresh();
        Assert.Equal("Wisdom", LocalizationHelper.Instance.GetWisdomTranslation());
    }

    /// <summary>
    /// The first five rows are languages or cast numbers that get the English table, so an unknown
    /// value must not throw.
    /// </summary>
    [Theory]
    [InlineData(SettingsHelper.Language.English, typeof(TranslationsEN))]
    [InlineData(SettingsHelper.Language.DutchTegels, typeof(TranslationsEN))]
    [InlineData(SettingsHelper.Language.Manx, typeof(TranslationsEN))]
    [InlineData((SettingsHelper.Language)47, typeof(TranslationsEN))]
    [InlineData((SettingsHelper.Language)(-1), typeof(TranslationsEN))]
    [InlineData(SettingsHelper.Language.German, typeof(TranslationsDE))]
    [InlineData(SettingsHelper.Language.Dutch, typeof(TranslationsNL))]
    [InlineData(SettingsHelper.Language.Danish, typeof(TranslationsDA))]
    [InlineData(SettingsHelper.Language.Swedish, typeof(TranslationsSV))]
    [InlineData(SettingsHelper.Language.NorwegainBokmal, typeof(TranslationsNB))]
    [InlineData(SettingsHelper.Language.Icelandic, typeof(TranslationsIS))]
    [InlineData(SettingsHelper.Language.Faroer, typeof(TranslationsFO))]
    [InlineData(SettingsHelper.Language.Frysk, typeof(TranslationsFY))]
    [InlineData(SettingsHelper.Language.Afrikaans, typeof(TranslationsAF))]
    [InlineData(SettingsHelper.Language.Breton, typeof(TranslationsFRBR))]
    [InlineData(SettingsHelper.Language.Indonesian, typeof(TranslationID))]
    [InlineData(SettingsHelper.Language.Belarusian, typeof(TranslationsBE))]
    public void TheTableOfAnInterfaceLanguage(SettingsHelper.Language language, Type table)
    {
        TestGame.Fresh();
        SettingsHelper.Instance.SystemLanguage = language;
        var first = SettingsHelper.Instance.GetTranslation();
        Assert.IsType(table, first);
        // Each call builds a new table, so callers cannot rely on two results being the same
        // object.
        Assert.NotSame(first, SettingsHelper.Instance.GetTranslation());
    }

    [Fact]
    public void TheServiceStartsWithTheTableOfTheSettledLanguage()
    {
        // The device language is handed to the reset, and the table must be in place without any
        // language change being made afterwards.
        TestGame.Fresh(DeviceLanguage.German);
        Assert.IsType<TranslationsDE>(LocalizationHelper.Instance.Translation);
    }

    [Fact]
    public void EveryOfferedInterfaceLanguageAnswersEveryKey()
    {
        TestGame.Fresh();
        foreach (var code in Configuration.AvailableSystemLanguagesInOrder())
        {
            // The change must report success and also replace the table in LocalizationHelper,
            // which is why the table is read again on every pass.
            Assert.True(SettingsHelper.Instance.ChangeSystemLanguage(code));
            var table = LocalizationHelper.Instance.Translation!;
            // Only "en" may end up with the English table, so an offered language that falls back
            // to it fails here.
            Assert.Equal(code == "en", table is TranslationsEN);
            foreach (var key in ITranslation.TextKeys.Keys)
            {
                Assert.False(string.IsNullOrEmpty(LocalizationHelper.Instance.Translate(key)), $"{code}: {key}");
            }
            // The loop runs from -1 up to and including BookNameCount, one id past each end of the
            // list, so the default is covered too.
            for (var i = -1; i <= ITranslation.BookNameCount; i++)
            {
                Assert.False(string.IsNullOrEmpty(table.GetBookName(i)), $"{code}: book {i}");
            }
        }
    }

    /// <summary>The English table with another play text.</summary>
    private sealed class FixedTable(string text) : TranslationTable("en"), ITranslation
    {
        /// <summary>
        /// An explicit interface member is seen only when the object is read as an ITranslation. C#
        /// allows it only because the class names ITranslation itself, besides its base class.
        /// </summary>
        string ITranslation.Play => text;
    }
}
