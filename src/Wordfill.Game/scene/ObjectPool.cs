/*
 * Keeps a list of free objects for each kind, so that tiles and effects are reused instead of made
 * anew. CreatePool sets the parent for new and returned objects and should come before
 * SetupInitialPool, which fills the lists from the templates. GetPooledObject takes from the front
 * of a list and PoolObject adds at the back. When a list is empty, a new object is made from the
 * kind's template.
 */
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>Makes the tile objects ahead of time and recycles them between levels.</summary>
public sealed class ObjectPool : Component
{
    public enum PoolType
    {
        None = 0,
        PlayableTile = 1,
        EmptyTilePrepare = 2,
        EmptyTileGame = 3,
        PlacedTile = 4,
        HintTile = 5,
        Star = 6,
        Coin = 7,
        ParticlesMultiplierEnd = 8,
        LanguageCell = 9,
    }

    public GameObject? TemplateTile;
    public GameObject? TemplateTileEmpty;
    public GameObject? TemplateTilePlayable;
    public GameObject? TemplateCoin;
    public GameObject? TemplateStar;
    public GameObject? TemplateLanguageCell;
    public GameObject? TemplateHintTile;
    public GameObject? TemplateParticlesEndingMultiplier;
    public int defaultPlayableTiles = 12;
    public int defaultEmptyTilesInPrepare = 12;
    public int defaultEmptyTilesInGame = 18;
    public int defaultPlacedTileInGame = 11;
    public int defaultStars = 5;
    public int defaultCoins = 5;
    public int defaultHintTilesInGame = 14;
    public int defaultParticlesEndingMultiplier = 5;

    /// <summary>
    /// FreeList returns these lists themselves, so its result changes as objects come and go. After
    /// SetupInitialPool, a list obtained earlier is no longer the one in use.
    /// </summary>
    private readonly Dictionary<PoolType, List<GameObject>> free = [];

    public static ObjectPool? Instance { get; private set; }

    public GameObject? ObjectHolder;

    /// <summary>The free objects of a kind, first out first.</summary>
    public IReadOnlyList<GameObject> FreeList(PoolType type) => free.TryGetValue(type, out var l) ? l : [];

    protected override void Awake() => Instance = this;

    public ObjectPool CreatePool(GameObject objectHolder)
    {
        ObjectHolder = objectHolder;
        return Instance ?? this;
    }

    public void SetupInitialPool(Action? callBack)
    {
        free.Clear();
        // Walks the enum by number, so the kinds must stay consecutive from PlayableTile to
        // LanguageCell. LanguageCell gets a list but nothing made ahead, so its first objects are
        // made on demand.
        for (var t = PoolType.PlayableTile; t <= PoolType.LanguageCell; t++)
        {
            free[t] = [];
        }
        MakeAhead(PoolType.EmptyTilePrepare, defaultEmptyTilesInPrepare);
        MakeAhead(PoolType.EmptyTileGame, defaultEmptyTilesInGame);
        MakeAhead(PoolType.PlayableTile, defaultPlayableTiles);
        MakeAhead(PoolType.Star, defaultStars);
        MakeAhead(PoolType.Coin, defaultCoins);
        MakeAhead(PoolType.PlacedTile, defaultPlacedTileInGame);
        MakeAhead(PoolType.HintTile, defaultHintTilesInGame);
        MakeAhead(PoolType.ParticlesMultiplierEnd, defaultParticlesEndingMultiplier);
        callBack?.Invoke();
    }

    /// <summary>
    /// Returns null for a kind out of range, or when the list is empty and no template is set. A
    /// reused object is still inactive, as PoolObject left it, while a new one comes straight from
    /// Instantiate.
    /// </summary>
    public GameObject? GetPooledObject(PoolType type)
    {
        var template = TemplateFor(type);
        if (type is <= PoolType.None or > PoolType.LanguageCell)
        {
            return null;
        }
        if (free.TryGetValue(type, out var list) && list.Count > 0)
        {
            var o = list[0];
            list.RemoveAt(0);
            return o;
        }
        return template is null ? null : Instantiate(template, ObjectHolder);
    }

    public void PoolObject(GameObject? obj, PoolType type)
    {
        if (obj is null)
        {
            return;
        }
        obj.SetParent(ObjectHolder, true);
        obj.SetActive(false);
        // An object of an unlisted kind is still hidden and moved under the holder, but is not
        // kept for reuse.
        if (type is <= PoolType.None or > PoolType.LanguageCell)
        {
            return;
        }
        if (!free.TryGetValue(type, out var list))
        {
            free[type] = list = [];
        }
        // An object returned twice must be listed once, or two later callers would be given the
        // same object.
        if (!list.Contains(obj))
        {
            list.Add(obj);
        }
    }

    private void MakeAhead(PoolType type, int count)
    {
        var template = TemplateFor(type);
        if (template is null)
        {
            return;
        }
        for (var i = 0; i < count; i++)
        {
            PoolObject(Instantiate(template, ObjectHolder), type);
        }
    }

    /// <summary>
    /// Both empty tile kinds share a template but have separate free lists, so an object should go
    /// back under the kind it was taken as.
    /// </summary>
    private GameObject? TemplateFor(PoolType type) => type switch
    {
        PoolType.PlayableTile => TemplateTilePlayable,
        PoolType.EmptyTilePrepare or PoolType.EmptyTileGame => TemplateTileEmpty,
        PoolType.PlacedTile => TemplateTile,
        PoolType.HintTile => TemplateHintTile,
        PoolType.Star => TemplateStar,
        PoolType.Coin => TemplateCoin,
        PoolType.ParticlesMultiplierEnd => TemplateParticlesEndingMultiplier,
        PoolType.LanguageCell => TemplateLanguageCell,
        _ => null,
    };
}
