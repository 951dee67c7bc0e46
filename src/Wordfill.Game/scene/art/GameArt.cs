using Wordfill.Engine.Drawing;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// Every picture the scene shows, drawn in code and grouped into the atlases the scene looks sprites up in. The
/// atlases are laid out at start-up and each is painted when it is first shown; they never change afterwards.
/// </summary>
public sealed class GameArt
{
    private GameArt()
    {
        ChapterAtlas = ChapterArt.Build();
        UIAtlas1 = InterfaceArt.Build();
        CoinsAtlas = CoinArt.Build();
        ShopAtlas = ShopArt.Build();
        FlagsAtlas = BuildFlags("FlagsAtlas", Flags.FirstAtlasNames);
        FlagsAtlas2 = BuildFlags("FlagsAtlas2", Flags.SecondAtlasNames);
        GiftsAtlas1 = GiftArt.Build(0);
        GiftsAtlas2 = GiftArt.Build(1);
        GiftsAtlas3 = GiftArt.Build(2);
        SceneAtlas = SceneArt.Build();
        var backgrounds = new List<GameAtlas>();
        for (var i = 0; i < Art.Backgrounds.Count; i++)
        {
            // One texture each, without padding, so a stretched background has no see-through rim.
            var index = i;
            backgrounds.Add(new AtlasMaker(Art.Backgrounds.SpriteName(i), padding: 0).Add(Art.Backgrounds.SpriteName(i), (Art.Backgrounds.Width, Art.Backgrounds.Height), () => Art.Backgrounds.Draw(index)).Build());
        }
        BackgroundAtlases = backgrounds;
        Backgrounds = [.. backgrounds.Select(a => a.Sprites[0])];
    }

    public GameAtlas ChapterAtlas { get; }
    public GameAtlas UIAtlas1 { get; }
    public GameAtlas CoinsAtlas { get; }
    public GameAtlas ShopAtlas { get; }
    public GameAtlas FlagsAtlas { get; }
    public GameAtlas FlagsAtlas2 { get; }
    public GameAtlas GiftsAtlas1 { get; }
    public GameAtlas GiftsAtlas2 { get; }
    public GameAtlas GiftsAtlas3 { get; }

    /// <summary>Tile faces, slots, the star, the flying coin, word frames, small gifts and particle shapes.</summary>
    public GameAtlas SceneAtlas { get; }

    /// <summary>The fourteen backgrounds, index 0 to 13.</summary>
    public IReadOnlyList<Sprite> Backgrounds { get; }

    public IReadOnlyList<GameAtlas> BackgroundAtlases { get; }

    /// <summary>The game's name logo.</summary>
    public Sprite LogoEN => UIAtlas1.Get("wordzorviklogo")!;

    public IEnumerable<GameAtlas> Atlases =>
        [ChapterAtlas, UIAtlas1, CoinsAtlas, ShopAtlas, FlagsAtlas, FlagsAtlas2, GiftsAtlas1, GiftsAtlas2, GiftsAtlas3, SceneAtlas, .. BackgroundAtlases];

    /// <summary>The gift atlas of a book's gift picture: 0, 1, or anything else for the third.</summary>
    public GameAtlas GiftsAtlas(int giftIndex) => giftIndex switch
    {
        0 => GiftsAtlas1,
        1 => GiftsAtlas2,
        _ => GiftsAtlas3,
    };

    public static GameArt Build() => new();

    /// <summary>The atlas of that exact name, or null.</summary>
    public GameAtlas? Atlas(string name) => Atlases.FirstOrDefault(a => string.Equals(a.Name, name, StringComparison.Ordinal));

    private static GameAtlas BuildFlags(string name, IEnumerable<string> names)
    {
        var b = new AtlasMaker(name);
        foreach (var n in names)
        {
            // Every flag has one size, so the flags need not be run to learn it.
            b.Add(n, Flags.Size(), () => Flags.Draw(n)!);
        }
        return b.Build();
    }
}
