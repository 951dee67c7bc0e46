/*
 * Tests the translation tables at two levels: the JSON files embedded in the game assembly, and
 * the table classes that hand their texts out through ITranslation. The file test finds its
 * resources by name prefix, so a new table file is covered without a change here, while the
 * Germanic tests run on hand-written rows whose language code goes through the Table switch. Rows
 * name a member as a string and TextOf reads it by reflection, so they must spell the interface's
 * property names exactly. Small JSON snippets, parsed by TranslationData and wrapped in
 * PartialTable, pin down what happens with gaps, wrong types and unreadable input.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Wordfill.Game.Tests.Localisation;

public class TranslationTableTests
{
    /// <summary>
    /// Taken from ITranslation so that resources are looked up in the game's assembly; the test
    /// assembly has its own, separate resource list.
    /// </summary>
    private static readonly Assembly game = typeof(ITranslation).Assembly;

    /// <summary>
    /// Feeds EveryTableFileIsComplete one row per embedded table, so a failure is reported under
    /// the name of its file. Should nothing match the prefix, the theory has no rows, which xUnit
    /// reports as a failure by default.
    /// </summary>
    public static TheoryData<string> TableFiles()
    {
        var data = new TheoryData<string>();
        // The prefix contains a slash, while default resource names are joined with dots, so the
        // table files must be embedded under explicit names such as "localisation/de.json" to be
        // found here.
        foreach (var name in game.GetManifestResourceNames().Where(n => n.StartsWith("localisation/", StringComparison.Ordinal)))
        {
            data.Add(name);
        }
        return data;
    }

    // The members that carry a placeholder, and the mark each carries.
    private static readonly Dictionary<string, string> placeholders = new()
    {
        ["CompletedByPercentage"] = "{0}",
        ["PopupWatchAVideoToEarnXExtraCoins"] = "{0}",
        ["MissionsWords"] = "_",
        ["CompletedPlaceholder"] = "_",
        ["LevelXCompleted"] = "_",
    };

    /// <summary>
    /// Reads the raw file rather than a table class, because a table class replaces a missing text
    /// with the English one and would hide the gap this test looks for.
    /// </summary>
    [Theory]
    [MemberData(nameof(TableFiles))]
    public void EveryTableFileIsComplete(string resource)
    {
        // The name comes from the same assembly's own resource list, so the stream exists and the
        // null-forgiving mark holds.
        using var stream = game.GetManifestResourceStream(resource)!;
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        // Cuts the 13 characters of the prefix and the 5 of the extension: "localisation/de.json"
        // leaves "de". The file's own "code" value must then agree with its name.
        var code = resource["localisation/".Length..^".json".Length];

        Assert.Equal(code, root.GetProperty("code").GetString());
        // ToDictionary throws when a file holds the same text name twice, and GetString throws on
        // a value that is neither a string nor null, so both mistakes end the test here. A null
        // gets through and is caught by the emptiness check below.
        var texts = root.GetProperty("texts").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString());
        // Both sides are sorted ordinally, so the order of texts in the file is free, but a
        // missing name and a surplus one each fail.
        Assert.Equal(ITranslation.TextMemberNames.Order(StringComparer.Ordinal), texts.Keys.Order(StringComparer.Ordinal));
        // Passing the key as the message makes the failure name the empty text. A text of blanks
        // only still counts as filled.
        Assert.All(texts, t => Assert.False(string.IsNullOrEmpty(t.Value), t.Key));
        // Each placeholder once, in its own member and nowhere else; a stray brace would break the formatting.
        foreach (var (member, text) in texts)
        {
            // The single braces are counted besides "{0}", so a lone brace or another placeholder
            // such as "{1}" is noticed as well.
            foreach (var mark in new[] { "{0}", "_", "{", "}" })
            {
                // Contains, not equality, is needed here: a member that owns "{0}" also owns one
                // "{" and one "}", so three of the four marks are expected once and "_" not at
                // all. A member that owns "_" expects only that one, and a member without an entry
                // expects none.
                var expected = placeholders.TryGetValue(member, out var own) && own.Contains(mark, StringComparison.Ordinal) ? 1 : 0;
                Assert.True(expected == Occurrences(text!, mark), $"{code} {member}: {mark}");
            }
        }
        // The length must match exactly. A table given a single name answers with the English one
        // even for index 0, as ATableFileWithGapsFallsBackToEnglishPerText shows, so a short list
        // would surface as English book names in the game.
        Assert.Equal(ITranslation.BookNameCount, root.GetProperty("bookNames").GetArrayLength());
        Assert.All(root.GetProperty("bookNames").EnumerateArray(), n => Assert.False(string.IsNullOrEmpty(n.GetString())));
        Assert.False(string.IsNullOrEmpty(root.GetProperty("defaultBookName").GetString()));
    }

    /// <summary>
    /// Removes the mark and divides the loss in length by the mark's own length. "VON {0}% DER"
    /// shrinks from 12 to 9 characters, and 3 / 3 gives 1. The mark must not be empty, since
    /// Replace throws on an empty search text.
    /// </summary>
    private static int Occurrences(string text, string mark) =>
        (text.Length - text.Replace(mark, "", StringComparison.Ordinal).Length) / mark.Length;

    /// <summary>
    /// Guards the lists that the other tests take their member names from. Adding or removing a
    /// text means changing the counts here, and also the first or last name if it lands at an end
    /// of the list.
    /// </summary>
    [Fact]
    public void TheInterfaceListsEveryTextWithItsKey()
    {
        Assert.Equal(57, ITranslation.TextMemberNames.Count);
        Assert.Equal(56, ITranslation.TextKeys.Count);
        // TextKeys runs from key to member name, and TipButtonReview is the one member no key
        // leads to. With 57 members and 56 keys, that leaves exactly one key for each of the
        // others.
        Assert.Equal(["TipButtonReview"], ITranslation.TextMemberNames.Except(ITranslation.TextKeys.Values));
        // Keys are held in lower case, so a lookup with a capital in it would need lowering first
        // unless the dictionary ignores case.
        Assert.All(ITranslation.TextKeys.Keys, key => Assert.Equal(key.ToLowerInvariant(), key));
        // The first and last names pin the order of the list at both ends; the comparisons
        // elsewhere sort the names or treat them as a set.
        Assert.Equal("DevelopedHaldexo", ITranslation.TextMemberNames[0]);
        Assert.Equal("PrivacyPolicyPPLink", ITranslation.TextMemberNames[^1]);
    }

    /// <summary>
    /// Covers both ends of the valid range, 0 and 23, two entries between them, and numbers just
    /// outside and far outside it. The extreme integers would expose an index calculation that
    /// wraps or overflows instead of a plain range check.
    /// </summary>
    [Theory]
    [InlineData(0, "Sunrise")]
    [InlineData(12, "Dreams")]
    [InlineData(18, "Wisdom")]
    [InlineData(23, "Champion")]
    [InlineData(24, "Happiness")]
    [InlineData(-1, "Happiness")]
    [InlineData(int.MaxValue, "Happiness")]
    [InlineData(int.MinValue, "Happiness")]
    public void EnglishBookNames(int index, string name) =>
        Assert.Equal(name, new TranslationsEN().GetBookName(index));

    /// <summary>
    /// Spot checks on the English table, which matters beyond English because the other tables fall
    /// back to it and are compared with it.
    /// </summary>
    [Fact]
    public void EnglishTexts()
    {
        ITranslation english = new TranslationsEN();
        Assert.Equal("Developed by \nHALDEXO STUDIOS", english.DevelopedHaldexo);
        // The number is passed as ready-made text, so its comma survives although the invariant
        // culture would write a point. The percent sign belongs to the text and is not touched by
        // the formatting.
        Assert.Equal("COMPLETED BY 95,44% OF PLAYERS", string.Format(System.Globalization.CultureInfo.InvariantCulture, english.CompletedByPercentage, "95,44"));
        Assert.Equal("Welcome to Word Zorvik !", english.PrivacyPolicyTitleNewUser);
        Assert.Equal("Available from level 20", english.UnlockedFom20);
        Assert.Equal("Give a review", english.TipButtonReview);

        var help = english.HowToPlayDescription;
        // English help is entirely in capitals, unlike the Germanic help texts, which must contain
        // lower case.
        Assert.Equal(help.ToUpperInvariant(), help);
        Assert.Equal(4, help.Split("\n\n").Length);
        // Three line breaks in a row would mean a paragraph that starts with an empty line, which
        // the paragraph count above does not reveal.
        Assert.DoesNotContain("\n\n\n", help, StringComparison.Ordinal);
    }

    /// <summary>
    /// Equal values across two instances show that a table's answers do not depend on which
    /// instance is asked. Same on one instance shows that a repeated read returns the very same
    /// object, so a property that built a new string on each read would fail. So would one of a
    /// value type, since reflection boxes it afresh each time.
    /// </summary>
    [Fact]
    public void TwoEnglishTablesAnswerAlike()
    {
        ITranslation one = new TranslationsEN();
        ITranslation two = new TranslationsEN();
        foreach (var property in typeof(ITranslation).GetProperties())
        {
            Assert.Equal(property.GetValue(one), property.GetValue(two));
            Assert.Same(property.GetValue(one), property.GetValue(one));
        }
    }

    /// <summary>
    /// Each text falls back on its own, so one bad entry does not discard the rest of the file. The
    /// snippet leaves Settings out, gives Next a number instead of a string and lists one book name
    /// instead of 24.
    /// </summary>
    [Fact]
    public void ATableFileWithGapsFallsBackToEnglishPerText()
    {
        var json = """
            { "code": "xx", "texts": { "Play": "spielen", "Next": 3 }, "bookNames": ["eins"], "defaultBookName": "freude" }
            """;
        // Parse returns null for input it cannot read; this snippet is valid JSON despite its
        // gaps, so a result is certain to be expected here.
        var data = TranslationData.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json)))!;
        ITranslation table = new PartialTable(data);

        Assert.Equal("spielen", table.Play);
        // The value 3 is not a string and is treated like a missing text, so the English "Next"
        // appears.
        Assert.Equal("Next", table.Next);
        Assert.Equal("Settings", table.Settings);
        // The lone "eins" is not used even for its own index. The default name is judged
        // separately and still comes from the file, which is why index 24 gives "freude" and not
        // the English "Happiness".
        Assert.Equal("Sunrise", table.GetBookName(0));
        Assert.Equal("freude", table.GetBookName(24));
    }

    /// <summary>
    /// Capitals are applied by the table while reading, following the file's "code". Under Turkish
    /// rules "ipucu" becomes "İPUCU"; invariant rules would give "IPUCU" with a plain I. Hints is
    /// not listed in "upperCased" and has to stay as stored, which shows that the mark works by
    /// exact member name.
    /// </summary>
    [Fact]
    public void AMemberMarkedUpperCasedComesInCapitalsOfTheTablesOwnLanguage()
    {
        var json = """{"code":"tr","texts":{"Hint":"ipucu","Hints":"ipuçları"},"upperCased":["Hint"],"bookNames":[],"defaultBookName":"x"}""";
        var table = new PartialTable(TranslationData.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json)))!);
        Assert.Equal("İPUCU", table.Hint);
        Assert.Equal("ipuçları", table.Hints);
    }

    /// <summary>
    /// Broken JSON gives null instead of an exception, so whoever calls Parse has to check for null
    /// before building a table from the result.
    /// </summary>
    [Fact]
    public void AnUnreadableTableFileCountsAsMissing() =>
        Assert.Null(TranslationData.Parse(new MemoryStream(Encoding.UTF8.GetBytes("{ not json"))));

    // The Germanic tables.

    private static ITranslation Table(string code) => code switch
    {
        "nl" => new TranslationsNL(),
        "de" => new TranslationsDE(),
        "da" => new TranslationsDA(),
        "sv" => new TranslationsSV(),
        "nb" => new TranslationsNB(),
        "is" => new TranslationsIS(),
        "fo" => new TranslationsFO(),
        "fy" => new TranslationsFY(),
        "af" => new TranslationsAF(),
        _ => new TranslationsEN(),
    };

    /// <summary>
    /// GetProperty returns null for a name the interface lacks, so a misspelt member in a data row
    /// shows up as a NullReferenceException and not as a failed comparison. The member must also be
    /// a string property for the cast to succeed.
    /// </summary>
    private static string TextOf(ITranslation table, string member) =>
        (string)typeof(ITranslation).GetProperty(member)!.GetValue(table)!;

    /// <summary>
    /// Each code listed here needs an arm of its own in Table, because any other code is answered
    /// with the English table. A new language also wants rows in the text, book name and English
    /// overlap data below, which repeat the code by hand.
    /// </summary>
    public static readonly TheoryData<string> GermanicCodes = ["nl", "de", "da", "sv", "nb", "is", "fo", "fy", "af"];

    // Read through the table class, so a text changed on the way (trimmed, upper-cased) shows too.
    public static readonly TheoryData<string, string, string> GermanicTellingTexts = new()
    {
        { "nl", "DevelopedHaldexo", "Ontwikkeld door \nHALDEXO STUDIOS" },
        { "nl", "Play", "speel" },
        { "nl", "Level", "level" },
        { "nl", "Next", "Volgende" },
        { "nl", "Chapter", "Hoofdstuk" },
        { "nl", "MissionsWords", "Speel _ woorden" },
        { "nl", "LevelXCompleted", "Level _ voltooid" },
        { "nl", "CompletedPlaceholder", "Hoofdstuk _ voltooid" },
        { "nl", "CompletedByPercentage", "VOLTOOID DOOR {0}% VAN DE SPELERS" },
        { "nl", "PopupWatchAVideoToEarnXExtraCoins", "bekijk een video en verdien {0} extra muntjes" },
        { "nl", "UnlockedFom20", "te spelen vanaf level 20" },
        { "nl", "HintTitleLetter", "LETTER HINT" },
        { "nl", "HintTitleWord", "WOORD HINT" },
        { "nl", "HintDescriptionLetter", "KLIK OP EEN VAKJE OM DE LETTER TE ONTHULLEN" },
        { "nl", "HintDescriptionWord", "KLIK OP EEN VAKJE OM HET WOORD TE ONTHULLEN" },
        { "nl", "GameLanguage", "Woordenlijst Taal" },
        { "nl", "SystemLanguage", "Systeem Taal" },
        { "nl", "SuperLevels", "super pack" },
        { "nl", "PopupSuperLevelsTitle", "Super Pack vrijgespeeld !" },
        { "nl", "PrivacyPolicyTitleNewUser", "Welkom bij Word Zorvik !" },
        { "de", "DevelopedHaldexo", "Entwickelt von \nHALDEXO STUDIOS" },
        { "de", "Play", "spielen" },
        { "de", "Level", "level" },
        { "de", "Next", "Weiter" },
        { "de", "Chapter", "Kapitel" },
        { "de", "MissionsWords", "Spiele _ wörter" },
        { "de", "LevelXCompleted", "Level _ abgeschlossen" },
        { "de", "CompletedPlaceholder", "Kapitel _ abgeschlossen" },
        { "de", "CompletedByPercentage", "VON {0}% DER SPIELER ABGESCHLOSSEN" },
        { "de", "PopupWatchAVideoToEarnXExtraCoins", "Sehen Sie sich ein Video an, um {0} zusätzliche Münzen zu verdienen" },
        { "de", "UnlockedFom20", "Erhältlich ab Level 20" },
        { "de", "Advertisement", "Ad" },
        { "de", "Mission", "Mission" },
        { "de", "SuperLevels", "super pack" },
        { "de", "Shop", "Shop" },
        { "de", "HintTitleLetter", "Buchstaben hinweis" },
        { "de", "HintTitleWord", "Wort hinweis" },
        { "de", "RateLater", "später" },
        { "de", "PrivacyPolicyTitleNewUser", "Herzlich willkommen!" },
        { "da", "DevelopedHaldexo", "Udviklet af \nHALDEXO STUDIOS" },
        { "da", "Play", "spil" },
        { "da", "Level", "niveau" },
        { "da", "Next", "Næste" },
        { "da", "Chapter", "kapitel" },
        { "da", "MissionsWords", "spil _ ord" },
        { "da", "LevelXCompleted", "niveau _ afsluttet" },
        { "da", "CompletedPlaceholder", "kapitel _ afsluttet" },
        { "da", "CompletedByPercentage", "FÆRDIGGJORT AF {0}% AF SPILLERNE" },
        { "da", "PopupWatchAVideoToEarnXExtraCoins", "se en video for at tjene {0} ekstra mønter" },
        { "da", "UnlockedFom20", "tilgængelig fra niveau 20" },
        { "da", "RateConfirmation", "JA" },
        { "da", "RateLater", "IKKE NU" },
        { "da", "Hint", "hint" },
        { "da", "Hints", "hints" },
        { "da", "Mission", "Mission" },
        { "da", "SuperLevels", "super pack" },
        { "da", "HintTitleLetter", "bogstav hint" },
        { "da", "HintTitleWord", "ord hint" },
        { "da", "PrivacyPolicyTitleNewUser", "Velkommen !" },
        { "sv", "DevelopedHaldexo", "Utvecklat av\nHALDEXO STUDIOS" },
        { "sv", "Play", "spela" },
        { "sv", "Level", "nivå" },
        { "sv", "Next", "Nästa" },
        { "sv", "Chapter", "kapitel" },
        { "sv", "MissionsWords", "Spela _ ord " },
        { "sv", "LevelXCompleted", "Nivå _ slutförd" },
        { "sv", "CompletedPlaceholder", "Kapitel _ slutfört" },
        { "sv", "CompletedByPercentage", "AVSLUTAD AV {0}% AV SPELARNA" },
        { "sv", "PopupWatchAVideoToEarnXExtraCoins", "Titta på en video för att tjäna {0} mynt " },
        { "sv", "UnlockedFom20", "tillgängligt från nivå 20" },
        { "sv", "FollowFacebook", "Följ oss på facebook " },
        { "sv", "RateMessage", "Var god betygsätt vår app " },
        { "sv", "PopupHintWord", "Använd ett ordtips för att avslöja ett valfritt ord " },
        { "sv", "PrivacyPolicyTitleNewUser", "Välkommen !" },
        { "sv", "Hint", "tips" },
        { "sv", "Hints", "tips" },
        { "sv", "Mission", "uppdrag" },
        { "sv", "Missions", "uppdrag" },
        { "nb", "DevelopedHaldexo", "Utviklet av \nHALDEXO STUDIOS" },
        { "nb", "Play", "spill" },
        { "nb", "Level", "nivå" },
        { "nb", "Next", "Neste" },
        { "nb", "Chapter", "kapittel" },
        { "nb", "MissionsWords", "Spill _ ord" },
        { "nb", "LevelXCompleted", "nivå _ fullført" },
        { "nb", "CompletedPlaceholder", "kapittel _ fullført" },
        { "nb", "CompletedByPercentage", "FULLFØRT AV {0}% AV SPILLERE" },
        { "nb", "PopupWatchAVideoToEarnXExtraCoins", "se en video for å tjene {0} mynter" },
        { "nb", "UnlockedFom20", "tilgjengelig fra nivå 20" },
        { "nb", "PrivacyPolicyTitleNewUser", "Velkommen !" },
        { "nb", "Hint", "hint" },
        { "nb", "Hints", "hint" },
        { "nb", "Mission", "oppdrag" },
        { "nb", "Missions", "oppdrag" },
        { "is", "DevelopedHaldexo", "Þróað af \nHALDEXO STUDIOS" },
        { "is", "Play", "spila" },
        { "is", "Level", "þrep" },
        { "is", "Next", "Næst" },
        { "is", "Chapter", "kafli" },
        { "is", "MissionsWords", "spila _ orð" },
        { "is", "LevelXCompleted", "stig _ klárað" },
        { "is", "CompletedPlaceholder", "kafli _ kláraður" },
        { "is", "CompletedByPercentage", "LOKIÐ AF {0}% LEIKMANNA" },
        { "is", "PopupWatchAVideoToEarnXExtraCoins", "horfðu á myndband til að vinna þér inn auka {0} peninga" },
        { "is", "UnlockedFom20", "í boði frá stigi 20" },
        { "is", "PrivacyPolicyTitleNewUser", "Welcome !" },
        { "is", "PrivacyPolicyTermsLink", "Terms of Service" },
        { "is", "PrivacyPolicyPPLink", "Privacy Policy" },
        { "is", "RateConfirmation", "Já" },
        { "is", "RateLater", "seinna" },
        { "is", "Contact", "Contact" },
        { "is", "Advertisement", "Ad" },
        { "is", "Hint", "vísbending" },
        { "is", "Hints", "vísbending" },
        { "is", "Mission", "verkefni" },
        { "is", "Missions", "verkefni" },
        { "fo", "DevelopedHaldexo", "Ment av \nHALDEXO STUDIOS" },
        { "fo", "Play", "spæl" },
        { "fo", "Level", "torleikastig" },
        { "fo", "Next", "Næsta" },
        { "fo", "Chapter", "Kapittul" },
        { "fo", "MissionsWords", "Spæl _ orð" },
        { "fo", "LevelXCompleted", "Stig _ fullfíggjað" },
        { "fo", "CompletedPlaceholder", "Kapittul _ fullfíggjaður" },
        { "fo", "CompletedByPercentage", "LIÐUGT AV {0}% AV LEIKARUM" },
        { "fo", "PopupWatchAVideoToEarnXExtraCoins", "Hygg at einari sjónfílu fyri at vinna {0} eyka myntur" },
        { "fo", "UnlockedFom20", "Tøkt frá stigi 20" },
        { "fo", "RateConfirmation", "JA" },
        { "fo", "RateLater", "NEI" },
        { "fo", "RateTitle", "Dámar tær okkara app ? " },
        { "fo", "Contact", "Contact" },
        { "fo", "Share", "share" },
        { "fo", "SuperLevels", "Framúrskarðandi pakki" },
        { "fo", "Hint", "ábending" },
        { "fo", "Hints", "ábending" },
        { "fo", "PrivacyPolicyTitleNewUser", "Welcome !" },
        { "fo", "PrivacyPolicyTermsLink", "Terms of Service" },
        { "fo", "PrivacyPolicyPPLink", "Privacy Policy" },
        { "fy", "DevelopedHaldexo", "Untwikkele troch \nHALDEXO STUDIOS" },
        { "fy", "Play", "Spylje" },
        { "fy", "Level", "level" },
        { "fy", "Next", "Folgjende" },
        { "fy", "Chapter", "Haadstik" },
        { "fy", "MissionsWords", "Spylje _ wurden" },
        { "fy", "LevelXCompleted", "Level _ foltôge" },
        { "fy", "CompletedPlaceholder", "Haadstik _ foltôge" },
        { "fy", "CompletedByPercentage", "FOLTÔGE TROCH {0}% SPILERS" },
        { "fy", "PopupWatchAVideoToEarnXExtraCoins", "Besjoch in fideo en fertsjinje {0} ekstra munten" },
        { "fy", "UnlockedFom20", "fanôf level 20" },
        { "fy", "PrivacyPolicyTitleNewUser", "Welkom bij Word Zorvik !" },
        { "fy", "PrivacyPolicyTitleExistingUser", "We hebben onze voorwaarden bijgewerkt" },
        { "fy", "PrivacyPolicyAcceptButton", "accepteren" },
        { "fy", "PrivacyPolicyTermsLink", "Servicevoorwaarden" },
        { "fy", "PrivacyPolicyPPLink", "Privacybeleid" },
        { "fy", "SystemLanguage", "Systeem Taal" },
        { "fy", "Hint", "hint" },
        { "fy", "Hints", "hints" },
        { "fy", "RateLater", "Later" },
        { "fy", "SuperLevels", "super pack" },
        { "fy", "HintTitleLetter", "LETTERHINT" },
        { "fy", "HintTitleWord", "wurdhint" },
        { "af", "DevelopedHaldexo", "Ontwikkel deur \nHALDEXO STUDIOS" },
        { "af", "Play", "speel" },
        { "af", "Level", "vlak" },
        { "af", "Next", "Volgende" },
        { "af", "Chapter", "Hoofstuk" },
        { "af", "MissionsWords", "Speel _ woorde" },
        { "af", "LevelXCompleted", "vlak _ voltooi" },
        { "af", "CompletedPlaceholder", "Hoofstuk _ voltooi" },
        { "af", "CompletedByPercentage", "VOLTOOI DEUR {0}% SPELERS" },
        { "af", "PopupWatchAVideoToEarnXExtraCoins", "kyk na ’n video om {0} munte te verdien" },
        { "af", "UnlockedFom20", "Beskikbaar vanaf vlak 20" },
        { "af", "HintTitleLetter", "LETTERWENK" },
        { "af", "HintTitleWord", "WOORDWENK" },
        { "af", "HintDescriptionLetter", "tik op ’n sel om ’n letter sigbaar te maak" },
        { "af", "RateLater", "Later" },
        { "af", "PrivacyPolicyTitleNewUser", "Welcome !" },
        { "af", "PrivacyPolicyTermsLink", "Terms of Service" },
        { "af", "PrivacyPolicyPPLink", "Privacy Policy" },
    };

    /// <summary>
    /// The comparison is exact, so capitals, line breaks and blanks at the end all count. Swedish
    /// "Spela _ ord " keeps its final blank, and tidying it away in the table file would fail its
    /// row.
    /// </summary>
    [Theory]
    [MemberData(nameof(GermanicTellingTexts))]
    public void GermanicTablesHoldTheirTellingTexts(string code, string member, string text) =>
        Assert.Equal(text, TextOf(Table(code), member));

    // Language, its 24 book names ("|" between them), the default name and the entry it repeats.
    public static readonly TheoryData<string, string, string, int> GermanicBookNames = new()
    {
        { "nl", "Morgen|Natuur|Avontuur|Groei|vrede|Respect|Passie|lente|ontspanning|lucht|stilte|zomer|Dromen|Actie|vrijheid|vrolijk|Licht|genieten|Wijsheid|zonnenschijn|Sterren|Water|overwinning|kampioen", "vrolijk", 15 },
        { "de", "Morgen|Natur|abenteuer|Wachstum|Frieden|Respekt|Leidenschaft|Erholung|Frühling|himmel|stille|Sommer|Träume|Aktion|Freiheit|Glück|Licht|freude|Weisheit|Sonne|Sterne|Wasser|Triumph|meister", "freude", 17 },
        { "da", "solopgang|natur|eventyr|vækst|fred|respekt|lidenskab|forår|lempelse|himmel|Stilhed|sommer|drømme|handling|Frihed|lykkelig|lys|glæde|visdom|solskin|stjerner|vand|sejr|Champion", "lykkelig", 15 },
        { "sv", "Soluppgång|Natur|Äventyr|Måne|Fred|Respekt|Passion|Vår|Avslappning|Himmel|Tystnad|Sommar|Drömmar|Handling|Frihet|Lycka|Ljus|Glädje|Visdom|Solsken|Stjärnor|Vatten|Seger|Mästare", "Lycka", 15 },
        { "nb", "soloppgang|natur|eventyr|måne|fred|Respekt|lidenskap|vår|avslapning|himmel|stillhet|sommer|drømmer|handling|frihet|lykke|lys|glede|visdom|solskinn|stjerner|vann|seier|mester", "lykke", 15 },
        { "is", "Sólarupprás|Náttúra|Ævintýri|vöxtur|friður|virðing|ástríða|vor|slökun|himinn|þögn|sumar|draumur|kraftur|frelsi|gleði|ljós|gaman|vísdómur|sól|stjarna|vatn|sigur|meistari", "slökun", 8 },
        { "fo", "morgun|natúr|ævintýr|vøkstur|friður|æra|gessur|vár|hvíld|himin|tøgn|summar|dreymur|bardagi|frælsi|gleði|ljós|frøi|vísdómur|sól|stjørna|vatn|sigur|meistari", "sigur", 22 },
        { "fy", "moarn|natuer|Aventoerje|Groei|frede|Respekt|Passy|Maitiid|ûntspanning|himel|stilte|Simmer|Dream|aksje|frijheid|Fleurich|ljocht|plezier|wiisheid|Sinne|Stjer|Wetter|Oerwinning|kampioen", "Fleurich", 15 },
        { "af", "Sonsopkoms|Natuur|Avontuur|Maan|Vrede|Respek|Passie|Lente|Ontspanning|Lug|Stilte|Somer|Drome|Aksie|Vryheid|Geluk|Lig|Vreugde|Wysheid|Sonskyn|Sterre|Water|Oorwinning|Kampioen", "Geluk", 15 },
    };

    /// <summary>
    /// Checks the list, the default and the link between them: the default has to be one of the
    /// table's own names, and the row says which one.
    /// </summary>
    [Theory]
    [MemberData(nameof(GermanicBookNames))]
    public void GermanicBookNamesAndTheirDefault(string code, string names, string defaultName, int defaultEntry)
    {
        var table = Table(code);
        var expected = names.Split('|');
        // Compares the two sequences in order and in length, so a row with a forgotten or extra
        // "|" fails too, even when the table itself is right.
        Assert.Equal(expected, Enumerable.Range(0, ITranslation.BookNameCount).Select(table.GetBookName));
        // Tests the row rather than the table. The entry is counted from zero: in the Dutch row
        // number 15 is "vrolijk", the same word as the default.
        Assert.Equal(expected[defaultEntry], defaultName);
        foreach (var outside in new[] { 24, 25, -1, int.MinValue, int.MaxValue })
        {
            Assert.Equal(defaultName, table.GetBookName(outside));
        }
    }

    // Language, the members whose text is exactly the English one, and those that differ from it in capitals alone.
    [Theory]
    [InlineData("nl", "Level Hint Hints Contact OKText RateLater NoMeaning HintTitleLetter SuperLevels", "")]
    [InlineData("de", "Level OKText Advertisement NoMeaning Mission SuperLevels", "Shop")]
    [InlineData("da", "Hint Hints OKText NoMeaning Mission SuperLevels", "")]
    [InlineData("sv", "OKText NoMeaning", "")]
    [InlineData("nb", "Hint OKText NoMeaning", "")]
    [InlineData("is", "Contact OKText Advertisement NoMeaning PrivacyPolicyTitleExistingUser PrivacyPolicyAcceptButton", "PrivacyPolicyDescription PrivacyPolicyTermsLink PrivacyPolicyPPLink")]
    [InlineData("fo", "Contact Share OKText NoMeaning PrivacyPolicyTitleExistingUser PrivacyPolicyAcceptButton", "PrivacyPolicyDescription PrivacyPolicyTermsLink PrivacyPolicyPPLink")]
    [InlineData("fy", "Level Hint Hints Contact OKText RateLater NoMeaning SuperLevels", "")]
    [InlineData("af", "OKText RateLater NoMeaning PrivacyPolicyTitleExistingUser PrivacyPolicyAcceptButton", "PrivacyPolicyDescription PrivacyPolicyTermsLink PrivacyPolicyPPLink")]
    public void GermanicTablesTakeOverOnlyTheirEnglishTexts(string code, string same, string otherCapitalsOnly)
    {
        // Sorts the members into two groups, those identical to English and those equal to it once
        // case is ignored, and compares both with the row. A text that newly falls back to English
        // turns up in the first group, so a translation lost from a table file is noticed here.
        var table = Table(code);
        ITranslation english = new TranslationsEN();
        var members = ITranslation.TextMemberNames;
        var equal = members.Where(m => TextOf(table, m) == TextOf(english, m));
        // The first condition keeps exact matches out, so no member can land in both groups.
        // German "Shop" belongs here: it differs from the English text in capitals alone.
        var byCase = members.Where(m => TextOf(table, m) != TextOf(english, m)
            && string.Equals(TextOf(table, m), TextOf(english, m), StringComparison.OrdinalIgnoreCase));
        // Splitting without removing empty entries means this list must name at least one member,
        // since an empty string would yield one empty name. OKText is in each row, so that holds.
        Assert.Equal(same.Split(' ').Order(StringComparer.Ordinal), equal.Order(StringComparer.Ordinal));
        // Here an empty list is normal, and RemoveEmptyEntries turns it into no names at all
        // instead of a single empty one.
        Assert.Equal(otherCapitalsOnly.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal), byCase.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Holds for the nine languages alike, so a text changed in one table must still fit these
    /// shapes. Swedish is the single exception, in its credit.
    /// </summary>
    [Theory]
    [MemberData(nameof(GermanicCodes))]
    public void GermanicTablesKeepTheSharedShapes(string code)
    {
        var table = Table(code);
        Assert.Equal("OK", table.OKText);
        Assert.Equal("?", table.NoMeaning);
        // The other tables have a blank before the line break, as in "von \nHALDEXO STUDIOS",
        // while Swedish goes straight from "av" to the break. Trimming the lines of a table file
        // would therefore break eight of the nine.
        Assert.EndsWith(code == "sv" ? "av\nHALDEXO STUDIOS" : " \nHALDEXO STUDIOS", table.DevelopedHaldexo, StringComparison.Ordinal);
        // The studio's name must fill a whole line by itself, exactly once.
        Assert.Single(table.DevelopedHaldexo.Split('\n'), line => line == "HALDEXO STUDIOS");
        // Upper-casing leaves "{0}" and "%" unchanged, so the comparison concerns the words only.
        Assert.Equal(table.CompletedByPercentage.ToUpperInvariant(), table.CompletedByPercentage);
        Assert.EndsWith(" 20", table.UnlockedFom20, StringComparison.Ordinal);

        var help = table.HowToPlayDescription;
        // At least one lower-case letter has to be present, which also rules out the English help
        // text, as that is all capitals.
        Assert.NotEqual(help.ToUpperInvariant(), help);
        Assert.DoesNotContain("\n\n\n", help, StringComparison.Ordinal);
        Assert.True(help.Split("\n\n").Length >= 2, help);
        // Catches a paragraph made only of blanks, as in "\n\n \n\n", which the search for three
        // line breaks in a row lets through.
        Assert.All(help.Split("\n\n"), paragraph => Assert.False(string.IsNullOrWhiteSpace(paragraph)));
    }

    [Fact]
    public void GermanicPrivacyTextsComeFromTheRightLanguage()
    {
        // Frisian borrows the Dutch privacy popup; Icelandic, Faroese and Afrikaans show it in English.
        foreach (var member in new[] { "PrivacyPolicyTitleNewUser", "PrivacyPolicyTitleExistingUser", "PrivacyPolicyDescription", "PrivacyPolicyAcceptButton", "PrivacyPolicyTermsLink", "PrivacyPolicyPPLink" })
        {
            Assert.Equal(TextOf(Table("nl"), member), TextOf(Table("fy"), member));
            // Faroese and Afrikaans are both held equal to Icelandic, so the checks on the
            // Icelandic description below cover all three languages.
            Assert.Equal(TextOf(Table("is"), member), TextOf(Table("fo"), member));
            Assert.Equal(TextOf(Table("is"), member), TextOf(Table("af"), member));
        }
        // Looks for the two link names inside the description instead of comparing it with the
        // English table, because the two descriptions differ in capitals.
        Assert.Contains("Terms of Service", Table("is").PrivacyPolicyDescription, StringComparison.Ordinal);
        Assert.Contains("Privacy Policy", Table("is").PrivacyPolicyDescription, StringComparison.Ordinal);
        // The one text outside the privacy popup that this test expects Frisian to share with
        // Dutch.
        Assert.Equal(Table("nl").SystemLanguage, Table("fy").SystemLanguage);
    }

    /// <summary>
    /// The article is "’n" with the curly mark U+2019. The first check, with its following blank,
    /// proves that the article occurs at all; the second bans the straight form in any text, with
    /// or without a blank after it.
    /// </summary>
    [Fact]
    public void TheAfrikaansArticleUsesTheCurlyApostrophe()
    {
        var afrikaans = Table("af");
        var texts = ITranslation.TextMemberNames.Select(m => TextOf(afrikaans, m)).ToList();
        Assert.Contains(texts, t => t.Contains("\u2019n ", StringComparison.Ordinal));
        Assert.DoesNotContain(texts, t => t.Contains("'n", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two end checks together mean exactly one blank: the text ends with one but not with two.
    /// Trimming the text anywhere between file and table would fail the first of them.
    /// </summary>
    [Fact]
    public void TheFrisianHelpTextEndsWithTheContactParagraphAndOneBlank()
    {
        var help = Table("fy").HowToPlayDescription;
        Assert.EndsWith(" ", help, StringComparison.Ordinal);
        Assert.False(help.EndsWith("  ", StringComparison.Ordinal));
        // The last paragraph is recognised by its "@", so adding another paragraph after the
        // contact one breaks the test.
        Assert.Contains("@", help.Split("\n\n")[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Adds nothing of its own, so the tests that use it see the behaviour of TranslationTable
    /// itself, on data they supply instead of a language's embedded file.
    /// </summary>
    private sealed class PartialTable(TranslationData data) : TranslationTable(data);
}
