using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using Wordfill.Game;

namespace Wordfill.SavePoints;

/// <summary>
/// A player that plays English from wherever the store left it up to a completed level, headless, over the real
/// SQLite store. Every step is chosen from what the game shows and stores, so a run that was killed and started
/// again finishes the same script.
/// </summary>
internal sealed class ScriptedPlay
{
    /// <summary>The level at which the player buys one letter hint with coins, while the wallet still holds the start coins.</summary>
    public const int HintLevel = 2;

    private readonly HeadlessHost host;
    private readonly gamecontroller game;
    private readonly SqliteKeyValueStore store;
    private readonly int lastLevel;
    private Level? boardOf;

    public ScriptedPlay(SqliteKeyValueStore store, int lastLevel)
    {
        this.store = store;
        this.lastLevel = lastLevel;
        host = new HeadlessHost();
        EngineServices.Store = store;
        Reseed();
        EngineServices.Log = new RecordingLog();
        game = GameScene.Build(host.Scene, SceneArt.Create());
        host.RunFrames();
    }

    public int Frame { get; private set; }

    /// <summary>
    /// The star coins a kill now would forfeit: the level in progress has a star row whose tiles are not stored as
    /// right yet (a resumed level keeps no star row).
    /// </summary>
    public int PendingStarCoins
    {
        get
        {
            var level = game.currentLevel;
            if (level is null || level.MultiplierMode is not (MultiplierMode.Active or MultiplierMode.Ending or MultiplierMode.EndingVerySoon))
            {
                return 0;
            }
            var row = level.LineMultiplier;
            if (row >= level.letters.Count)
            {
                return 0;
            }
            var holes = Enumerable.Range(0, level.letters[row].Count).Where(c => level.letters[row][c] == "_").ToList();
            var stored = Level.GetAllSavedPlacedTileStates("en", false);
            var right = holes.All(c => stored.Any(t => t.PlacedRow == row && t.PlacedColumn == c && t.IsCorrect));
            return right ? 0 : holes.Count * Configuration.RewardStar;
        }
    }

    public int LevelInPlay => game.currentLevel?.Number ?? 0;

    /// <summary>Plays until the last level is completed and stored; false when the game stops answering.</summary>
    public bool Run()
    {
        var idle = 0;
        while (!Done())
        {
            if (Step())
            {
                idle = 0;
            }
            else if (++idle > 60 * 60)
            {
                return false;
            }
            RunFrames(1);
        }
        // Let the completion's panel get going, as a player would watch it.
        RunFrames(30);
        return true;
    }

    // Done once the last level is stored as completed: on its completed panel, or at once on a start after that.
    private bool Done() =>
        SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false) >= lastLevel
        && (game.currentLevel is null || game.gameIsPlayingLevelCompletedAnimations);

    // One move when the game takes one; false when there is nothing to do this frame.
    private bool Step()
    {
        if (game.PrivacyPopup is { ActiveInHierarchy: true } && game.PrivacyPopupButton is { } accept)
        {
            Tap(accept);
            RunFrames(30);
            return true;
        }
        if (game.isWaitingForPlayButton && !game.alreadyPressedStartMenuPlayButton && game.PlayButton is { } play)
        {
            Reseed();
            Tap(play);
            return true;
        }
        if (game.GameOverMenu is { ActiveSelf: true } && game.GameOverNextButton is { Interactable: true } next)
        {
            if (SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false) >= lastLevel)
            {
                return false;
            }
            Reseed();
            Tap(next);
            return true;
        }
        if (game.popupblockmode == 2)
        {
            host.TapAt(new Vector2(-2.7f, -4.6f));
            RunFrames(30);
            return true;
        }
        var level = game.currentLevel;
        if (level is null || game.isWaiting || game.popupblockmode != 0 || game.gameIsPlayingLevelCompletedAnimations
            || game.isAnimatingBackToPrepare || game.isAnimatingWordCompleted || game.menuState != MenuState.None)
        {
            return false;
        }
        if (!ReferenceEquals(boardOf, level))
        {
            // The tray tiles jump in one after another before the board takes them.
            boardOf = level;
            RunFrames((int)((0.3f + (0.1f * game.puzzleTiles.Length) + 0.6f) * 60f));
            return true;
        }
        if (level.Number == HintLevel && game.placedPlayableTiles.Count == 0
            && ScoreManager.Instance.GetCurrentCurrency() == Configuration.StartCoinsAmount && game.ButtonHint is { } hint)
        {
            Tap(hint);
            RunFrames(50);
            return true;
        }
        return PlaceOneTile(level);
    }

    // The next free slot, the star row first, gets the tile with its letter.
    private bool PlaceOneTile(Level level)
    {
        var rows = Enumerable.Range(0, game.boardTiles.Count).OrderBy(r => r == level.LineMultiplier && PendingStarCoins > 0 ? 0 : 1);
        foreach (var r in rows)
        {
            foreach (var slot in game.boardTiles[r])
            {
                var state = slot.GetComponent<TileState>()!;
                if (state.Function != TileFunction.EmptyTileOnBoard || Taken(slot))
                {
                    continue;
                }
                var letter = TextCase.ToUpperFor(state.Letter, "en");
                var tile = game.puzzleTiles.FirstOrDefault(t => !game.placedPlayableTiles.Contains(t)
                    && string.Equals(t.GetComponent<TileState>()!.Letter, letter, StringComparison.Ordinal));
                if (tile is null)
                {
                    continue;
                }
                Drag(tile, slot.Transform.Position);
                RunFrames(12);
                return true;
            }
        }
        return false;
    }

    private bool Taken(GameObject slot) => game.placedPlayableTiles.Any(t =>
        gamecontroller.Approximately(t.Transform.Position.X, slot.Transform.Position.X)
        && gamecontroller.Approximately(t.Transform.Position.Y, slot.Transform.Position.Y));

    private void Drag(GameObject tile, Vector2 to)
    {
        var lift = new Vector2(gamecontroller.playableTileOffset.X, gamecontroller.playableTileOffset.Y);
        host.PressAt(tile.Transform.Position);
        Frame++;
        host.DragTo(to - lift);
        Frame += 5;
        host.ReleaseAt(to - lift);
        Frame++;
    }

    private void Tap(Component element)
    {
        host.TapAtScreen(element.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        Frame += 2;
    }

    private void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame++;
            host.RunFrames();
        }
    }

    // Levels are drawn from a source seeded by the progress, so a level made again after a restart is the same level.
    private void Reseed() =>
        EngineServices.Random = new SystemRandomSource(1000 + SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false));

    /// <summary>What the player has, read from the store file: the values a kill must never change.</summary>
    public static SortedDictionary<string, string> EndState(string path)
    {
        using var store = SqliteKeyValueStore.Open(path, new RecordingLog());
        var state = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in ComparedKeys)
        {
            state[key] = store.HasKey(key)
                ? store.GetString(key, "\0") is var s && s != "\0" ? s : store.GetInt(key).ToString(CultureInfo.InvariantCulture)
                : "-";
        }
        return state;
    }

    public static readonly string[] ComparedKeys =
    [
        ScoreManager.KEY_CURRENTCURRENCY, ScoreManager.KEY_AMOUNT_HINT1, ScoreManager.KEY_AMOUNT_HINT2, ScoreManager.KEY_AMOUNT_HINT3,
        ScoreManager.KEY_HINTLETTERUNLOCKED, ScoreManager.KEY_HINTWORDUNLOCKED,
        "encompletedlevel", "enlevel_number", "enlevel_completed", "enpreferredlevel",
        "missionswords", "nowcompleted", "missionswords50", "missionswords100",
        "absolutelevel", "backgroundcounter", "popuphint", "popupmissions", "isfirstrun",
    ];
}
