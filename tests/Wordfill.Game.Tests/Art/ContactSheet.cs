using Wordfill.Engine.Art;

namespace Wordfill.Game.Tests.Art;

/// <summary>
/// Writes every atlas as a PNG on a checkerboard, a mock level screen, and every sound as a WAV,
/// to judge the art and sounds by eye and ear.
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
        foreach (var clip in Built.Sounds.All)
        {
            WriteWav(Path.Combine(dir, clip.Name + ".wav"), clip);
        }
        PngFile.Write(Path.Combine(dir, "MockChapters.png"), MockScreen.Chapters(Built.Art));
        PngFile.Write(Path.Combine(dir, "MockLevel0.png"), MockScreen.Level(Built.Art, 0));
        PngFile.Write(Path.Combine(dir, "MockLevel13.png"), MockScreen.Level(Built.Art, 13));
    }

    private static void WriteWav(string path, Wordfill.Engine.Audio.SoundClip clip)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + (clip.Samples.Length * 2));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(clip.Samples.Length * 2);
        foreach (var s in clip.Samples)
        {
            w.Write(s);
        }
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
