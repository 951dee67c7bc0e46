using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;

namespace Wordfill.Game;

/// <summary>
/// The pictures and sounds the board and the start screen use, looked up by atlas and sprite name. Until the
/// generated game art is in, plain stand-ins are painted here under the same names.
/// </summary>
public sealed class SceneArt
{
    public const string UIAtlas1 = "UIAtlas1";
    public const string ShopAtlas = "ShopAtlas";
    public const string CoinsAtlas = "CoinsAtlas";
    public const string TilesAtlas = "TilesAtlas";
    public const string BackgroundsAtlas = "BackgroundsAtlas";

    public const float TilePixelsPerUnit = 176f;

    private readonly Dictionary<string, Dictionary<string, Sprite>> atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip> sounds = new(StringComparer.Ordinal);

    public static readonly Color Ink = Color.FromBytes(58, 44, 96);
    public static readonly Color Cream = Color.FromBytes(255, 248, 232);

    private SceneArt()
    {
    }

    public IEnumerable<Sprite> AllSprites => atlases.Values.SelectMany(static a => a.Values);

    /// <summary>The sprite of that name in that atlas, or none.</summary>
    public Sprite? Get(string atlas, string name) =>
        atlases.TryGetValue(atlas, out var a) && a.TryGetValue(name, out var s) ? s : null;

    public SoundClip? Sound(string name) => sounds.TryGetValue(name, out var c) ? c : null;

    public static SceneArt Create()
    {
        var art = new SceneArt();
        art.Add(TilesAtlas, Tiles());
        art.Add(UIAtlas1, Interface());
        art.Add(BackgroundsAtlas, Backgrounds());
        art.AddSounds();
        return art;
    }

    private void Add(string atlasName, AtlasBuilder builder)
    {
        var (_, sprites) = builder.Build();
        atlases[atlasName] = sprites.ToDictionary(static s => s.Name, StringComparer.Ordinal);
    }

    private static AtlasBuilder Tiles()
    {
        const int size = 120;
        var b = new AtlasBuilder(TilesAtlas);
        void Face(string name, Color top, Color bottom, Color rim, bool hollow = false) =>
            b.Paint(name, size, size, p =>
            {
                var outer = new Rect(4, 4, size - 8, size - 8);
                if (hollow)
                {
                    p.RoundedRect(outer, 22, top);
                    p.RoundedRectOutline(new Rect(8, 8, size - 16, size - 16), 18, 5, rim);
                    return;
                }
                p.RoundedRect(new Rect(4, 10, size - 8, size - 12), 22, rim);
                p.RoundedRect(new Rect(4, 4, size - 8, size - 14), 22, new LinearGradient(new Vector2(0, 4), new Vector2(0, size - 10), top, bottom));
                p.RoundedRect(new Rect(14, 10, size - 28, 12), 6, Color.White.WithAlpha(0.35f));
            }, pixelsPerUnit: TilePixelsPerUnit);
        Face("tile_playable", Color.FromBytes(255, 214, 102), Color.FromBytes(255, 176, 59), Color.FromBytes(204, 120, 30));
        Face("tile_board", Color.FromBytes(255, 252, 244), Color.FromBytes(236, 226, 210), Color.FromBytes(180, 164, 146));
        Face("tile_correct", Color.FromBytes(134, 222, 120), Color.FromBytes(72, 186, 96), Color.FromBytes(40, 132, 70));
        Face("tile_empty", Color.FromBytes(255, 255, 255, 70), default, Color.FromBytes(255, 255, 255, 150), hollow: true);
        Face("tile_placeable", Color.FromBytes(255, 236, 150, 150), default, Color.FromBytes(255, 214, 102), hollow: true);
        b.Paint("star", 80, 80, p =>
        {
            p.Polygon(Painter.StarPoints(new Vector2(40, 42), 36, 16), Color.FromBytes(190, 120, 10));
            p.Polygon(Painter.StarPoints(new Vector2(40, 39), 34, 15), new LinearGradient(new Vector2(0, 6), new Vector2(0, 74), Color.FromBytes(255, 240, 120), Color.FromBytes(255, 190, 40)));
        }, pixelsPerUnit: 200f);
        b.Paint("coin", 64, 64, p =>
        {
            p.Circle(new Vector2(32, 33), 29, Color.FromBytes(196, 130, 20));
            p.Circle(new Vector2(32, 31), 28, new LinearGradient(new Vector2(0, 4), new Vector2(0, 60), Color.FromBytes(255, 230, 110), Color.FromBytes(250, 180, 40)));
            p.Ring(new Vector2(32, 31), 19, 4, Color.FromBytes(220, 150, 30));
        }, pixelsPerUnit: 160f);
        return b;
    }

    private static AtlasBuilder Interface()
    {
        var b = new AtlasBuilder(UIAtlas1);
        void Button(string name, Color top, Color bottom, Color rim) => b.Paint(name, 300, 96, p =>
        {
            p.RoundedRect(new Rect(2, 10, 296, 84), 40, rim);
            p.RoundedRect(new Rect(2, 2, 296, 84), 40, new LinearGradient(new Vector2(0, 2), new Vector2(0, 86), top, bottom));
            p.RoundedRect(new Rect(24, 8, 252, 16), 8, Color.White.WithAlpha(0.3f));
        });
        Button("button_startmenu_groen", Color.FromBytes(120, 220, 110), Color.FromBytes(60, 176, 80), Color.FromBytes(32, 120, 56));
        Button("button_startmenu_blue", Color.FromBytes(110, 170, 255), Color.FromBytes(70, 110, 230), Color.FromBytes(40, 60, 160));
        b.Paint("ui_circle_hints", 96, 96, p =>
        {
            p.Circle(new Vector2(48, 51), 44, Color.FromBytes(40, 60, 140));
            p.Circle(new Vector2(48, 47), 43, new LinearGradient(new Vector2(0, 4), new Vector2(0, 90), Color.FromBytes(120, 150, 255), Color.FromBytes(80, 100, 220)));
        });
        b.Paint("undo_icon", 64, 64, p =>
        {
            p.Ring(new Vector2(34, 34), 18, 7, Color.White);
            p.Polygon([new Vector2(4, 30), new Vector2(24, 30), new Vector2(14, 44)], Color.White);
            p.RoundedRect(new Rect(8, 30, 22, 20), 0, Color.FromBytes(100, 125, 238));
            p.Polygon([new Vector2(6, 32), new Vector2(26, 32), new Vector2(16, 18)], Color.White);
        });
        b.Paint("money_ui", 64, 64, p =>
        {
            p.Circle(new Vector2(32, 33), 28, Color.FromBytes(196, 130, 20));
            p.Circle(new Vector2(32, 31), 27, Color.FromBytes(255, 205, 70));
            p.Ring(new Vector2(32, 31), 18, 4, Color.FromBytes(220, 150, 30));
        });
        b.Paint("coinsunderlay", 200, 64, p => p.RoundedRect(new Rect(2, 2, 196, 60), 30, Color.FromBytes(20, 16, 50, 150)));
        b.Paint("lock_icon", 48, 48, p =>
        {
            p.Ring(new Vector2(24, 18), 10, 5, Color.White);
            p.RoundedRect(new Rect(8, 20, 32, 24), 5, Color.White);
        });
        b.Paint("thunder", 48, 64, p => p.Polygon([new Vector2(28, 2), new Vector2(6, 36), new Vector2(22, 36), new Vector2(16, 62), new Vector2(42, 24), new Vector2(26, 24)], Color.FromBytes(255, 214, 60)));
        return b;
    }

    private static AtlasBuilder Backgrounds()
    {
        // Fourteen evening and daylight skies, one per book in turn.
        (byte, byte, byte)[] tops =
        [
            (64, 74, 170), (44, 120, 180), (120, 70, 160), (40, 130, 130), (170, 80, 110), (60, 60, 140), (30, 110, 90),
            (150, 100, 50), (80, 50, 130), (40, 90, 160), (130, 60, 90), (50, 120, 150), (100, 80, 170), (30, 60, 110),
        ];
        var b = new AtlasBuilder(BackgroundsAtlas);
        for (var i = 0; i < tops.Length; i++)
        {
            var (r, g, bl) = tops[i];
            var top = Color.FromBytes(r, g, bl);
            var bottom = Color.FromBytes((byte)(r / 3), (byte)(g / 3), (byte)((bl / 2) + 20));
            var seed = i;
            b.Paint("background" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 108, 192, p =>
            {
                p.Fill(new LinearGradient(new Vector2(0, 0), new Vector2(0, 192), top, bottom));
                p.Circle(new Vector2(20 + (seed * 6 % 70), 30), 40, Color.White.WithAlpha(0.06f));
                p.Circle(new Vector2(90 - (seed * 5 % 60), 150), 55, Color.White.WithAlpha(0.05f));
                p.Circle(new Vector2(54, 100), 70, Color.White.WithAlpha(0.03f));
            }, pixelsPerUnit: 10.8f);
        }
        return b;
    }

    private void AddSounds()
    {
        void Add(SoundClip c) => sounds[c.Name] = c;
        Add(Synth.Blip("cantDo", 180f, 0.12f, Wave.Square, 120f));
        for (var i = 1; i <= 5; i++)
        {
            Add(Synth.Blip("PlaceTile" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 420f + (i * 40f), 0.05f, Wave.Triangle));
        }
        Add(Synth.Blip("BackToPrepare", 520f, 0.08f, Wave.Sine, 300f));
        Add(Synth.Chime("wordCompleted", [523.25f, 659.25f, 783.99f]));
        Add(Synth.Blip("starsEndedAudio", 400f, 0.3f, Wave.Sine, 200f));
        Add(Synth.Chime("CoinsCollected", [987.77f, 1318.5f, 1567.98f], 0.05f));
        Add(Synth.Chime("StartMenuAudio", [392f, 523.25f, 659.25f, 783.99f], 0.12f));
        Add(Synth.Fanfare("LevelStartAudio"));
        Add(Synth.Blip("ButtonPressed", 660f, 0.04f, Wave.Sine));
    }
}
