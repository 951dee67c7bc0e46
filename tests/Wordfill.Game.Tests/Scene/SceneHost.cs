using System.Numerics;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game.Tests.Scene;

/// <summary>The game scene on the headless host, with the steps a player takes, in world terms.</summary>
internal sealed class SceneHost
{
    private static readonly Lazy<SceneArt> SharedArt = new(SceneArt.Create);

    private SceneHost(HeadlessHost host, gamecontroller game)
    {
        Host = host;
        Game = game;
    }

    public HeadlessHost Host { get; }

    public gamecontroller Game { get; }

    public IKeyValueStore Store => EngineServices.Store;

    public Level Level => Game.currentLevel!;

    /// <summary>The game's own ad service, when the scene runs on it.</summary>
    public LocalAdService? Ads => Game.AdManager?.Client as LocalAdService;

    /// <summary>A new process over the store (an empty in-memory one when none is given); the first frame runs the start hooks.</summary>
    public static SceneHost Start(IKeyValueStore? store = null, DeviceProfile? device = null, ServiceSettings? services = null)
    {
        var host = new HeadlessHost(device);
        if (store is not null)
        {
            EngineServices.Store = store;
        }
        GameServices.ResetForTests();
        var game = GameScene.Build(host.Scene, SharedArt.Value, services);
        host.RunFrames();
        return new SceneHost(host, game);
    }

    /// <summary>Accepts the privacy popup when it shows, waits for the start animation and presses Play.</summary>
    public SceneHost Play()
    {
        if (Game.PrivacyPopup is { ActiveSelf: true })
        {
            Tap(Game.PrivacyPopupButton!);
            Host.RunSeconds(0.4f);
        }
        Assert.True(Host.RunUntil(() => Game.isWaitingForPlayButton, 5f));
        Tap(Game.PlayButton!);
        return WaitForBoard();
    }

    /// <summary>Runs until the tray tiles have jumped in and the board takes touches.</summary>
    public SceneHost WaitForBoard(bool dismissTips = true)
    {
        // After Next the level-completed panel still leaves before the next level starts.
        Assert.True(Host.RunUntil(() => !Game.gameIsPlayingLevelCompletedAnimations, 3f));
        Assert.True(Host.RunUntil(() => Game.currentLevel is not null && !Game.isWaiting && Game.popupblockmode != 1, 5f));
        if (dismissTips && Game.popupblockmode == 2)
        {
            Host.TapAt(Nowhere);
            Assert.True(Host.RunUntil(() => Game.popupblockmode == 0, 2f));
        }
        Host.RunSeconds(0.3f + (0.1f * Game.puzzleTiles.Length) + 0.6f);
        return this;
    }

    /// <summary>Runs until the level-completed panel's Next button takes a press.</summary>
    public bool WaitForNext(float seconds = 10f) =>
        Host.RunUntil(() => Game.GameOverMenu is { ActiveSelf: true } && Game.GameOverNextButton is { Interactable: true }, seconds);

    /// <summary>Solves every row and presses Next as soon as it works.</summary>
    public SceneHost SolveLevelAndGoOn()
    {
        foreach (var r in Rows)
        {
            SolveRow(r);
        }
        Assert.True(WaitForNext(), $"level {Level.Number} did not offer Next");
        Tap(Game.GameOverNextButton!);
        return WaitForBoard();
    }

    /// <summary>A world point in the bottom-left corner, beside the buttons, where nothing lies.</summary>
    public static readonly Vector2 Nowhere = new(-2.7f, -4.6f);

    /// <summary>A real press and release on an interface element, through the pointer.</summary>
    public void Tap(Component element) => Host.TapAtScreen(element.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);

    public TileState StateOf(GameObject o) => o.GetComponent<TileState>()!;

    public GameObject Slot(int row, int column) => Game.boardTiles[row][column];

    public Vector2 PositionOf(GameObject o) => o.Transform.Position;

    /// <summary>Presses on a tile, drags it so that its centre (lifted by the hold offset) ends at the point, and lets go.</summary>
    public void DragTileTo(GameObject tile, Vector2 tileCentre)
    {
        Host.PressAt(PositionOf(tile));
        var lift = new Vector2(gamecontroller.playableTileOffset.X, gamecontroller.playableTileOffset.Y);
        Host.DragTo(tileCentre - lift);
        Host.ReleaseAt(tileCentre - lift);
    }

    /// <summary>A tray tile with this letter that is not on the board.</summary>
    public GameObject FreeTileWith(string letter) => Game.puzzleTiles.First(t =>
        !Game.placedPlayableTiles.Contains(t) && string.Equals(StateOf(t).Letter, TextCase.ToUpperFor(letter, "en"), StringComparison.Ordinal));

    /// <summary>A tray tile whose letter is wrong for the slot.</summary>
    public GameObject FreeTileNotFor(GameObject slot) => Game.puzzleTiles.First(t =>
        !Game.placedPlayableTiles.Contains(t) && !string.Equals(StateOf(t).Letter, TextCase.ToUpperFor(StateOf(slot).Letter, "en"), StringComparison.Ordinal));

    /// <summary>The hidden slots of a row.</summary>
    public List<GameObject> HiddenSlots(int row) => [.. Game.boardTiles[row].Where(o => StateOf(o).Function == TileFunction.EmptyTileOnBoard)];

    /// <summary>Fills every hidden slot of a row with its right letter and waits for the row's celebration.</summary>
    public void SolveRow(int row)
    {
        DismissRatePrompt();
        foreach (var slot in HiddenSlots(row))
        {
            DragTileTo(FreeTileWith(StateOf(slot).Letter), PositionOf(slot));
        }
        Host.RunSeconds(0.5f);
    }

    /// <summary>The rating dialog a due Next opens lies over the board; a player who plays on answers "later".</summary>
    public void DismissRatePrompt()
    {
        if (Game.RatePrompt is { IsOpen: true } prompt)
        {
            Tap(prompt.LaterButton!);
            Host.RunFrames(2);
        }
    }

    /// <summary>Rows in the order that keeps the star row, if any, for last.</summary>
    public IEnumerable<int> Rows => Enumerable.Range(0, Game.boardTiles.Count);

    public IEnumerable<string> SoundsSince(float time) => Host.Sounds.Events.Where(e => e.Time > time).Select(e => e.Clip);
}
