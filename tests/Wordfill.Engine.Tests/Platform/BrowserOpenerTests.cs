/*
 * Checks which addresses the browser openers accept and how the real one starts its program. The
 * recording opener and the real one get the same refused inputs, so both must apply the same rule.
 * The launch test replaces the system opener with a small shell script that reports its arguments
 * through a file, which the test polls for.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

public sealed class BrowserOpenerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder,
    /// removed in Dispose.
    /// </summary>
    private readonly TempFolder folder = new();

    public static TheoryData<string?> Refused =>
    [
        "file:///etc/passwd",
        "/etc/passwd",
        "privacy.html",
        "//example.com/page",
        "www.example.com",
        "javascript:alert(1)",
        "ftp://example.com/file",
        "https://example.com/$(touch /tmp/owned)",
        "https://example.com/`id`",
        "https://example.com/a;rm -rf ~",
        "https://example.com/a|cat",
        "https://example.com/a\nb",
        "-https://example.com",
        "https:///nohost",
        "",
        "   ",
        null,
    ];

    [Theory]
    [MemberData(nameof(Refused))]
    public void RefusesAnythingButAPlainHttpOrHttpsAddress(string? address)
    {
        var recording = new RecordingBrowserOpener();
        Assert.False(recording.Open(address!));
        Assert.Empty(recording.Opened);

        var log = new RecordingLog();
        var real = new XdgBrowserOpener(log, Path.Combine(folder.Path, "must-not-run"));
        Assert.False(real.Open(address!));
        // The program path does not exist, so a launch attempt would log "could not start"
        // instead; a single "refused" line shows that the address was checked first.
        Assert.Contains("refused", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("http://example.com/terms?lang=de&x=1#top")]
    [InlineData("HTTPS://Example.com/Ünïcode")]
    public void RecordsAValidAddress(string address)
    {
        var recording = new RecordingBrowserOpener();
        Assert.True(recording.Open(address));
        Assert.Equal([address], recording.Opened);
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void TheRealOpenerHandsTheAddressOverAsOneArgument()
    {
        var received = folder.File("received.txt");
        var opener = folder.File("fake-opener");
        // The script writes the argument count and the first argument to a temporary name and then
        // renames it, so the polling loop cannot see a half-written file.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|%s' \"$#\" \"$1\" > '{received}.tmp' && mv '{received}.tmp' '{received}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var log = new RecordingLog();
        const string address = "https://example.com/a?b=1&c=2";

        Assert.True(new XdgBrowserOpener(log, opener).Open(address));

        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!File.Exists(received) && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(20);
        }
        // The & in the address would split a command passed through a shell; a count of 1 shows it
        // arrived whole. If the script never reports within 20 seconds, the read throws and the
        // test fails.
        Assert.Equal("1|" + address, File.ReadAllText(received));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AFailureToStartIsLoggedNotThrown()
    {
        var log = new RecordingLog();
        Assert.False(new XdgBrowserOpener(log, folder.File("no-such-program")).Open("https://example.com/"));
        Assert.Contains("could not start", Assert.Single(log.Lines));
    }

    public void Dispose() => folder.Dispose();
}
