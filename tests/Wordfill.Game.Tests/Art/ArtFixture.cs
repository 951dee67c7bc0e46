using Wordfill.Game.Scene.Art;

namespace Wordfill.Game.Tests.Art;

/// <summary>Drawing everything takes a moment, so the tests share one set.</summary>
internal static class Built
{
    private static readonly Lazy<GameArt> art = new(GameArt.Build);
    private static readonly Lazy<GameSounds> sounds = new(GameSounds.Build);

    public static GameArt Art => art.Value;
    public static GameSounds Sounds => sounds.Value;
}
