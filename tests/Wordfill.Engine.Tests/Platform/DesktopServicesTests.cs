/*
 * Checks what the engine takes from the desktop around it: the device language, the data folder,
 * the log, random numbers and the version text. The classes share no state, and each hands its
 * subject plain inputs such as a culture name, a lookup function for environment variables or a
 * StringWriter in place of standard error. That keeps the process's own environment and console
 * out of the results. The culture test needs real culture data, and the log tests touch the disk.
 */
using System.Globalization;
using System.Reflection;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

public sealed class CultureLanguageTests
{
    /// <summary>
    /// Names may use '-' or '_', any letter case and an encoding suffix. Script matters for
    /// Serbian: sr-Latn-RS gives SerboCroatian but sr-Cyrl-RS gives Unknown. Chinese is settled by
    /// script (zh-Hans-CN) or by region alone (zh-TW), and a bare zh stays the neutral Chinese.
    /// </summary>
    [Theory]
    [InlineData("en-US", DeviceLanguage.English)]
    [InlineData("de_DE.UTF-8", DeviceLanguage.German)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("nn", DeviceLanguage.Norwegian)]
    [InlineData("no", DeviceLanguage.Norwegian)]
    [InlineData("hr-HR", DeviceLanguage.SerboCroatian)]
    [InlineData("bs-Latn-BA", DeviceLanguage.SerboCroatian)]
    [InlineData("sh", DeviceLanguage.SerboCroatian)]
    [InlineData("sr-Latn-RS", DeviceLanguage.SerboCroatian)]
    [InlineData("sr-Cyrl-RS", DeviceLanguage.Unknown)]
    [InlineData("ca-ES", DeviceLanguage.Catalan)]
    [InlineData("hu-HU", DeviceLanguage.Hungarian)]
    [InlineData("fo", DeviceLanguage.Faroese)]
    [InlineData("pt-BR", DeviceLanguage.Portuguese)]
    [InlineData("uk-UA", DeviceLanguage.Ukrainian)]
    [InlineData("TR-tr", DeviceLanguage.Turkish)]
    [InlineData("lt-LT", DeviceLanguage.Lithuanian)]
    [InlineData("zh-Hans-CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", DeviceLanguage.Chinese)]
    [InlineData("cy-GB", DeviceLanguage.Unknown)]
    [InlineData("", DeviceLanguage.Unknown)]
    [InlineData(null, DeviceLanguage.Unknown)]
    public void MapsCultureNames(string? name, DeviceLanguage expected) =>
        Assert.Equal(expected, CultureLanguage.FromCultureName(name));

    [Fact]
    public void MapsRealCulturesAndTheInvariantOne()
    {
        // Needs ICU's culture data; with invariant globalization "tr-TR" could not be made at all.
        Assert.Equal(DeviceLanguage.Turkish, CultureLanguage.FromCulture(new CultureInfo("tr-TR")));
        Assert.Equal(DeviceLanguage.Unknown, CultureLanguage.FromCulture(CultureInfo.InvariantCulture));
        // Only real Turkish casing rules turn i into a dotted capital, so this fails if the
        // culture was made without its data.
        Assert.Equal("İ", "i".ToUpper(new CultureInfo("tr-TR")));
    }

    /// <summary>
    /// The numbers 0 to 38 are fixed: a member inserted ahead of Ukrainian shifts it and fails
    /// here, while new ones can follow it.
    /// </summary>
    [Fact]
    public void TheFirstThirtyNineLanguagesKeepTheirPlaces()
    {
        Assert.Equal(0, (int)DeviceLanguage.Afrikaans);
        Assert.Equal(18, (int)DeviceLanguage.Hungarian);
        Assert.Equal(38, (int)DeviceLanguage.Ukrainian);
    }
}

public sealed class DataFolderTests
{
    /// <summary>
    /// The override is used as it stands, while the other two get a wordfill folder below them. An
    /// empty override counts as unset, and a relative XDG path is passed over in favour of HOME.
    /// </summary>
    [Theory]
    [InlineData("/srv/wf", "/xdg", "/home/ann", "/srv/wf")]
    [InlineData(null, "/xdg", "/home/ann", "/xdg/wordfill")]
    [InlineData("", "relative/xdg", "/home/ann", "/home/ann/.local/share/wordfill")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/wordfill")]
    public void ChoosesTheOverrideThenXdgThenHome(string? custom, string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.OverrideVariable] = custom,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = home,
        };
        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }
}

public sealed class DesktopLogTests
{
    [Fact]
    public void WritesEachLineToStandardErrorAndTheFile()
    {
        using var folder = new TempFolder();
        var error = new StringWriter();
        var file = folder.File("wordfill.log");
        // The log is closed before its file is read, so the check does not depend on when lines
        // are flushed.
        using (var log = new DesktopLog(file, error))
        {
            log.Write("store: moved aside");
            log.Write("Loaded ad rewardedVideo");
        }
        Assert.Equal("store: moved aside\nLoaded ad rewardedVideo\n", error.ToString().ReplaceLineEndings("\n"));
        var lines = File.ReadAllLines(file);
        Assert.Equal(2, lines.Length);
        // The file's lines carry a prefix ending in Z that standard error does not get. It varies
        // from run to run, so only the end is compared.
        Assert.EndsWith("Z store: moved aside", lines[0]);
    }

    [Fact]
    public void AnUnwritableFileLeavesStandardErrorWorking()
    {
        var error = new StringWriter();
        // Linux lets nobody create folders under /proc, not even root, so opening the file fails
        // whoever runs the test. A null FilePath then reports that there is no log file.
        using var log = new DesktopLog("/proc/wordfill-cannot-exist/log", error);
        log.Write("still here");
        Assert.Null(log.FilePath);
        Assert.Contains("still here", error.ToString());
    }
}

public sealed class RandomAndVersionTests
{
    [Fact]
    public void SeededRandomRepeatsAndStaysInItsRanges()
    {
        var a = new SystemRandomSource(42);
        var b = new SystemRandomSource(42);
        for (var i = 0; i < 2000; i++)
        {
            // Both sources must be drawn from in step, since each draw moves a generator on and
            // one extra call would shift all later values.
            var n = a.Range(3, 7);
            Assert.Equal(n, b.Range(3, 7));
            // The upper bound is exclusive for integers: Range(3, 7) gives 3 to 6.
            Assert.InRange(n, 3, 6);
            var f = a.Range(-1f, 1f);
            Assert.Equal(f, b.Range(-1f, 1f));
            Assert.InRange(f, -1f, 1f);
        }
        // An empty range gives its lower bound instead of throwing.
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(2f, a.Range(2f, 2f));
    }

    [Fact]
    public void VersionDropsBuildMetadata()
    {
        Assert.Equal("0.1.0", AppVersion.Of(typeof(AppVersion).Assembly));
        Assert.Equal(AppVersion.Fallback, AppVersion.Of(null));
        // The .NET SDK can append '+' and a source revision to the informational version; that
        // tail must not be shown.
        Assert.DoesNotContain("+", AppVersion.Of(Assembly.GetExecutingAssembly()));
    }
}
