/*
 * Checks how a usable font file is found and how the set of characters in it is read.
 * FontLocator.Find tries the configured file first and then asks fontconfig through a query
 * function, which most tests replace so they can script the answer and record the question.
 * FontCharacterMap then tells which code points a font holds. DejaVu Sans must be installed for
 * these tests to pass.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

public sealed class FontLookupTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void TakesTheConfiguredFileFirstAndFallsBackWhenItIsMissing()
    {
        var log = new RecordingLog();
        var asked = new List<string>();
        string? Query(string program, IReadOnlyList<string> arguments)
        {
            asked.Add(program + " " + string.Join(' ', arguments));
            // The reply has the family on its first line and the file on its second, as the
            // --format argument asks. The family being asked for is the last argument, and null
            // means no answer.
            return arguments[^1] == "DejaVu Sans" && program == "fc-match" ? $"DejaVu Sans\n{DejaVu}\n" : null;
        }

        Assert.Equal(DejaVu, FontLocator.Find(log, DejaVu, Query));
        // A good configured file ends the search, so no outside program is asked.
        Assert.Empty(asked);

        Assert.Equal(DejaVu, FontLocator.Find(log, "/nowhere/font.ttf", Query));
        Assert.Contains("/nowhere/font.ttf", Assert.Single(log.Lines));
        Assert.Equal("fc-match --format=%{family}\n%{file}\n DejaVu Sans", Assert.Single(asked));
    }

    [Fact]
    public void AConfiguredFileThatIsNotAFontGivesTheSystemFont()
    {
        var garbage = Path.Combine(Path.GetTempPath(), $"wordfill-garbage-{Guid.NewGuid():N}.ttf");
        // The file exists and has a plausible size, so only a look at its contents can reject it.
        // The cast wraps: for i = 9, 279 becomes 23.
        File.WriteAllBytes(garbage, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 31))]);
        try
        {
            var log = new RecordingLog();
            var found = FontLocator.Find(log, garbage, (program, arguments) =>
                program == "fc-match" && arguments[^1] == "DejaVu Sans" ? $"DejaVu Sans\n{DejaVu}\n" : null);
            Assert.Equal(DejaVu, found);
            Assert.Contains(garbage, Assert.Single(log.Lines));
        }
        finally
        {
            File.Delete(garbage);
        }
    }

    [Fact]
    public void RefusesASubstituteThatFontconfigOffersForAMissingFamily()
    {
        var log = new RecordingLog();
        // fc-match answers every question; a different family means the asked one is not installed.
        var found = FontLocator.Find(log, null, (program, arguments) =>
            program == "fc-match" ? $"Liberation Serif\n{DejaVu}\n" : "");
        // The reply names Liberation Serif, so its file is refused even though the path leads to a
        // real font. The single log line tells the user which package to install.
        Assert.Null(found);
        Assert.Contains("fonts-dejavu-core", Assert.Single(log.Lines));
    }

    [Fact]
    public void FindsDejaVuThroughTheRealFontconfig()
    {
        // Without a query function, Find runs the installed fontconfig tools.
        var found = FontLocator.Find(new RecordingLog());
        Assert.NotNull(found);
        Assert.Contains("DejaVuSans", Path.GetFileName(found));
    }

    [Fact]
    public void ReadsWhichLettersAFontHas()
    {
        var map = FontCharacterMap.Read(DejaVu);
        Assert.NotNull(map);
        // These letters all lie in the Basic Multilingual Plane, so each char is a whole code
        // point.
        foreach (var c in "AzŁłŞşİıǅȘșΛέξηЖжЎў")
        {
            Assert.True(map.Contains(c), $"U+{(int)c:X4}");
        }
        Assert.False(map.Contains(0x4E00)); // no CJK in DejaVu Sans
        Assert.False(map.Contains(0x0378)); // unassigned in the Greek block
    }

    /// <summary>
    /// Parse answers null for bytes it cannot read, including none at all, so callers test for null
    /// and need no catch.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0 })]
    [InlineData(new byte[] { (byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 0, 0, 0, 0, 0, 0, 1, 0x7F, 0xFF, 0xFF, 0xFF })]
    public void AnUnreadableFontGivesNoMap(byte[] data) => Assert.Null(FontCharacterMap.Parse(data));
}
