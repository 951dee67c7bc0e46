using Wordfill.Engine.Art;

namespace Wordfill.Game.Tests.Art;

/// <summary>
/// Writes every atlas as a PNG on a checkerboard, to look at the art by eye.
/// Set WORDFILL_ART_OUT to choose the folder; by default it goes under the temp folder.
/// </summary>
public class ContactSheet
{
    [Fact]
    public void WritesEveryAtlas()
    {
        var dir = Environment.GetEnvironmentVariable("WORDFILL_ART_OUT") is { Length: > 0 } d ? d : Path.Combine(Path.GetTempPath(), "wordfill-art");
        Directory.CreateDirectory(dir);
        foreach (var atlas in Built.Art.Atlases)
        {
            var path = Path.Combine(dir, atlas.Name + ".png");
            PngFile.Write(path, OnCheckerboard(atlas.Atlas.Image));
            Assert.True(new FileInfo(path).Length > 100);
        }
        PngFile.Write(Path.Combine(dir, "MockLevel0.png"), MockScreen.Level(Built.Art, 0));
        PngFile.Write(Path.Combine(dir, "MockLevel13.png"), MockScreen.Level(Built.Art, 13));
    }

    private static RgbaImage OnCheckerboard(RgbaImage src)
    {
        var img = new RgbaImage(src.Width, src.Height);
        for (var y = 0; y < src.Height; y++)
        {
            for (var x = 0; x < src.Width; x++)
            {
                var bg = ((x / 16) + (y / 16)) % 2 == 0 ? 150 : 110;
                var (r, g, b, a) = src.GetPixel(x, y);
                byte Mix(byte c) => (byte)(((c * a) + (bg * (255 - a))) / 255);
                img.SetPixel(x, y, Mix(r), Mix(g), Mix(b), 255);
            }
        }
        return img;
    }
}
