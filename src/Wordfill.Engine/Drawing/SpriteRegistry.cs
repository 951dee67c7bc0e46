namespace Wordfill.Engine.Drawing;

/// <summary>
/// Sprites by exact, case-sensitive name. An unknown name gives null and a null sprite draws nothing,
/// so a missing piece of art shows as a gap rather than a crash.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly List<Atlas> atlases = [];

    public IReadOnlyList<Atlas> Atlases => atlases;
    public IReadOnlyCollection<string> Names => sprites.Keys;

    /// <summary>Adds an atlas and its sprites; a later sprite of the same name replaces the earlier.</summary>
    public void Add(Atlas atlas, IEnumerable<Sprite> atlasSprites)
    {
        atlases.Add(atlas);
        foreach (var sprite in atlasSprites)
        {
            sprites[sprite.Name] = sprite;
        }
    }

    public Sprite? Get(string? name) => name is not null && sprites.TryGetValue(name, out var s) ? s : null;

    public bool Contains(string name) => sprites.ContainsKey(name);
}
