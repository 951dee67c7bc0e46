using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Game.Scene.Art;

namespace Wordfill.Game;

/// <summary>The generated pictures and sounds, looked up by atlas and sprite name, or by clip name.</summary>
public sealed class SceneArt
{
    public const string UIAtlas1 = "UIAtlas1";
    public const string SceneAtlas = "SceneAtlas";
    public const string ShopAtlas = "ShopAtlas";
    public const string ChapterAtlas = "ChapterAtlas";

    private SceneArt(GameArt pictures, GameSounds sounds)
    {
        Pictures = pictures;
        Sounds = sounds;
    }

    public GameArt Pictures { get; }

    public GameSounds Sounds { get; }

    public IEnumerable<Sprite> AllSprites => Pictures.Atlases.SelectMany(static a => a.Sprites);

    public IReadOnlyList<Sprite> Backgrounds => Pictures.Backgrounds;

    /// <summary>The sprite of that name in that atlas, or none.</summary>
    public Sprite? Get(string atlas, string name) => Pictures.Atlas(atlas)?.Get(name);

    public SoundClip? Sound(string name) => Sounds.Get(name);

    public static SceneArt Create() => new(GameArt.Build(), GameSounds.Build());
}
