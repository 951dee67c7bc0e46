/*
 * Checks the placeholder screen and the font loader with real pixels and font files in the shared
 * raylib window. One test draws the screen, reads the frame back and compares pixels at the places
 * that Arrange gives. The other two load a font with letters it lacks, and a file that is no font,
 * and check the missing letters and the single log line.
 */
using Raylib_cs;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using static Raylib_cs.Raylib;

namespace Wordfill.Window.Tests;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// they share the fixture's one window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlaceholderWindowTests(WindowFixture fixture)
{
    [Fact]
    public void ThePlaceholderShowsItsTilePictureAndTextInTheWindow()
    {
        Assert.True(DesktopWindow.IsOpen);
        Assert.NotNull(fixture.FontFile);
        var log = new RecordingLog();
        using var font = RaylibFontLoader.Load(fixture.FontFile, 48, log, RaylibFontLoader.CodepointsOf(PlaceholderScreen.Line));
        Assert.False(font.IsBuiltIn);
        // The second argument is a predicate: no missing code point may be one that the line uses.
        Assert.DoesNotContain(font.Missing, RaylibFontLoader.CodepointsOf(PlaceholderScreen.Line).Contains);

        using var screen = new PlaceholderScreen(font);
        var (width, height) = (fixture.Window.Width, fixture.Window.Height);
        for (var frame = 0; frame < 4; frame++)
        {
            screen.DrawFrame(width, height);
        }
        // Read the frame back before it is presented, so the pixels are the ones just drawn.
        BeginDrawing();
        screen.Draw(width, height);
        var shot = fixture.Window.CaptureFrame();
        EndDrawing();
        try
        {
            ExportImage(shot, Path.Combine(WindowFixture.OutputFolder, "placeholder.png"));
            Assert.Equal((width, height), (shot.Width, shot.Height));
            var layout = screen.Arrange(width, height);

            AssertColour(PlaceholderScreen.Background, GetImageColor(shot, 3, 3));
            AssertColour(PlaceholderScreen.Background, GetImageColor(shot, width - 4, height - 4));

            var tile = layout.Tile;
            AssertColour(PlaceholderScreen.TileColor, GetImageColor(shot, (int)(tile.X + (tile.Width / 2)), (int)(tile.Y + (tile.Height / 2))));
            // Two pixels inside the left edge at half height is clear of the rounded corners, so
            // the tile's colour must reach this far.
            AssertColour(PlaceholderScreen.TileColor, GetImageColor(shot, (int)tile.X + 2, (int)(tile.Y + (tile.Height / 2))));
            // The corner is cut round, so the very corner pixel shows the background.
            AssertColour(PlaceholderScreen.Background, GetImageColor(shot, (int)tile.X + 1, (int)tile.Y + 1));

            var picture = layout.Picture;
            // The area is drawn in by two pixels on every side, hence 4 off each size, to keep
            // blended edge pixels out.
            var pictureColours = Pixels(shot, (int)picture.X + 2, (int)picture.Y + 2, (int)picture.Width - 4, (int)picture.Height - 4);
            Assert.Contains(pictureColours, c => Near(c, PlaceholderScreen.PictureLight));
            Assert.Contains(pictureColours, c => Near(c, PlaceholderScreen.PictureDark));

            // Each third of the line (Latin, Cyrillic, Greek) must carry light glyph pixels.
            var text = (X: (int)layout.TextPosition.X, Y: (int)layout.TextPosition.Y, W: (int)layout.TextExtent.X, H: (int)layout.TextExtent.Y);
            Assert.InRange(text.W, 40, width);
            for (var third = 0; third < 3; third++)
            {
                // For a text 100 wide the thirds start at 0, 33 and 66 and are 33 wide each.
                var lit = Pixels(shot, text.X + (third * text.W / 3), text.Y, text.W / 3, text.H).Count(c => c.R > 200 && c.G > 200 && c.B > 200);
                Assert.True(lit > 40, $"third {third} of the text has only {lit} lit pixels");
            }
            // Assert.All passes on an empty list, so Math.Max keeps at least one column even when
            // the text starts at the left edge.
            var outside = Pixels(shot, 0, text.Y, Math.Max(1, text.X - 4), text.H);
            Assert.All(outside, c => AssertColour(PlaceholderScreen.Background, c));
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    [Fact]
    public void TheFontLoaderReportsLettersTheFontLacks()
    {
        Assert.True(DesktopWindow.IsOpen);
        var log = new RecordingLog();
        using var font = RaylibFontLoader.Load(fixture.FontFile, 24, log, [0x4E00, 0xAC00, 'Ж']);
        Assert.False(font.IsBuiltIn);
        Assert.Contains(0x4E00, font.Missing);
        Assert.Contains(0xAC00, font.Missing);
        Assert.DoesNotContain('Ж', font.Missing);
        Assert.Contains(0x4E00, font.Requested);
        // Both missing letters must share one log line: Assert.Single fails on a second line and
        // returns the only one.
        Assert.Contains("U+4E00", Assert.Single(log.Lines));
        Assert.NotEqual(-1, GetGlyphIndex(font.Font, 'Ж'));
    }

    [Fact]
    public void AFileThatIsNoFontFallsBackToTheBuiltInFontAndSaysSo()
    {
        Assert.True(DesktopWindow.IsOpen);
        var notAFont = Path.Combine(WindowFixture.OutputFolder, "not-a-font.ttf");
        File.WriteAllText(notAFont, "plain text");
        var log = new RecordingLog();
        // No letters are passed here, so the loader uses its own set; Ł being reported as missing
        // shows that it belongs to that set.
        using var font = RaylibFontLoader.Load(notAFont, 24, log);
        Assert.True(font.IsBuiltIn);
        Assert.Contains((int)'Ł', font.Missing);
        Assert.DoesNotContain((int)'A', font.Missing);
        Assert.Contains("built-in", Assert.Single(log.Lines));
    }

    /// <summary>
    /// The area is cut to the image, so one that is partly outside gives fewer pixels and one
    /// wholly outside gives an empty list.
    /// </summary>
    private static List<Color> Pixels(Image image, int x, int y, int width, int height)
    {
        var pixels = new List<Color>();
        for (var row = Math.Max(0, y); row < Math.Min(image.Height, y + height); row++)
        {
            for (var column = Math.Max(0, x); column < Math.Min(image.Width, x + width); column++)
            {
                pixels.Add(GetImageColor(image, column, row));
            }
        }
        return pixels;
    }

    /// <summary>
    /// Each channel may differ by 3, so 200 matches 203 but not 204. Alpha is not compared.
    /// </summary>
    private static bool Near(Color actual, Color expected) =>
        Math.Abs(actual.R - expected.R) <= 3 && Math.Abs(actual.G - expected.G) <= 3 && Math.Abs(actual.B - expected.B) <= 3;

    private static void AssertColour(Color expected, Color actual) =>
        Assert.True(Near(actual, expected), $"expected {expected}, found {actual}");
}
