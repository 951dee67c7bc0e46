/*
 * Builds a level out of pooled objects and hands them back when it is over. GenerateGrid fills the
 * tray first, moving stored tiles onto the board for a resumed level, and then builds the board
 * row by row. That order matters, because the tray pass collects the rows already completed and
 * the board pass reads them to show the fixed letters of those rows as completed. The lists filled
 * on the way are what RemoveTiles uses to return objects to their pools, so RemoveTiles has to run
 * before GenerateGrid replaces those lists for the next level.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

// Laying a level out on pooled objects, and clearing it again.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public GameObject[] puzzleTiles = [];
    /// <summary>
    /// Gets one null entry per tray place when a level is laid out.
    /// </summary>
    public GameObject?[] emptyPuzzleTiles = [];
    /// <summary>
    /// Indexed by row, then column. A cell holds the empty slot when its letter is still to be
    /// placed, or the fixed letter tile when the level gives it.
    /// </summary>
    public List<List<GameObject>> boardTiles = [];
    /// <summary>
    /// The states of the objects in boardTiles, at the same row and column; both lists must grow
    /// together.
    /// </summary>
    public List<List<TileState>> tileStates = [];
    public List<GameObject> emptyTilesOnBoard = [];
    /// <summary>
    /// Slots lying beneath fixed letters. boardTiles holds the letter tile for such a cell, so this
    /// list is how RemoveTiles finds the slot to pool it.
    /// </summary>
    public List<GameObject> emptyTilesOnBoardUnderFixedTileOnBoard = [];
    /// <summary>
    /// Stars lying on the open cells of the multiplier row; empty when the level has no active
    /// multiplier.
    /// </summary>
    public List<GameObject> multipliers = [];
    public List<GameObject> particlesMultiplierEnd = [];
    public List<GameObject> hintTiles = [];
    public List<GameObject> placedPlayableTiles = [];
    public List<GameObject> AllPlayableTilesToBePLacedInPrepare = [];
    /// <summary>
    /// A row is added once per correct stored tile, so it can appear twice; GenerateGrid asks
    /// Contains, which does not mind.
    /// </summary>
    public List<int> rowsThatHaveCompletedWords = [];
    public GameObject? draggingPlayableTile;

    /// <summary>Lays out the tray and the board of a level; a resumed level gets its stored placements back.</summary>
    public void GenerateGrid(Level level, bool isSavedLevel)
    {
        var pool = objectPool!;
        var helper = LevelHelper.Instance;
        var code = SettingsHelper.Instance.GameLanguageString;
        var n = level.NumberOfTilesInPrepare();
        rowsThatHaveCompletedWords = [];
        hintTiles = [];
        placedPlayableTiles = [];
        emptyPuzzleTiles = new GameObject?[n];
        puzzleTiles = new GameObject[n];
        // A resumed level collects the tiles left in the tray one by one; a new level gets the
        // whole tray after the loop.
        if (isSavedLevel)
        {
            AllPlayableTilesToBePLacedInPrepare = [];
        }
        for (var i = 0; i < n; i++)
        {
            var p = helper.PositionForTileInPrepare(n, i, level.BoardSize);
            var tile = pool.GetPooledObject(ObjectPool.PoolType.PlayableTile)!;
            // The tray rests at depth -4, while the board cells below are placed at -2.
            var home = new Vector3(p.X, p.Y, -4f);
            Place(tile, home);
            var letter = TileLetter(level.LetterForWordInPrepare(i), code);
            var state = tile.GetComponent<TileState>()!;
            // A tray tile is registered as row 0, column i, and its index doubles as the
            // identifier by which a stored placement is looked up.
            state.SetTileState(TileFunction.PlayableTile, 0, i, home, i, letter);
            puzzleTiles[i] = tile;
            ShowLetter(state, letter);
            if (!isSavedLevel)
            {
                continue;
            }
            var saved = Level.GetSavedPlacedTileState(state.identifierNumber, code, selectedSuperMode, level.savedPlacedTileStates);
            if (saved is null)
            {
                // Nothing stored for this identifier means the tile was still in the tray, so it
                // stays at its home place.
                AllPlayableTilesToBePLacedInPrepare.Add(tile);
                continue;
            }
            var row = saved.PlacedRow;
            // Relies on the stored row being an existing, non-null word of this level; the word's
            // length takes part in placing the column.
            var at = helper.PositionForTileOnBoard(level.NumberOfWords, row, saved.PlacedColumn, level.puzzleWords[row]!.Length, level.BoardSize);
            // The state was given the tray place as home above; this moves the object itself to
            // its cell.
            tile.Transform.Position = new Vector2(at.X, at.Y);
            tile.Transform.LocalZ = at.Z;
            placedPlayableTiles.Add(tile);
            state.PlaceOnBoard(true, row, saved.PlacedColumn, true);
            // The letter is drawn one order above the face, so it stays readable on it.
            SetOrders(tile, 6, 7);
            if (saved.IsCorrect)
            {
                state.ChangeToCompletedImmediately();
                // Noted for the board pass, which shows the fixed letters of this row as completed
                // too.
                rowsThatHaveCompletedWords.Add(row);
            }
        }
        if (!isSavedLevel)
        {
            AllPlayableTilesToBePLacedInPrepare = [.. puzzleTiles];
        }

        boardTiles = [];
        tileStates = [];
        emptyTilesOnBoard = [];
        multipliers = [];
        emptyTilesOnBoardUnderFixedTileOnBoard = [];
        particlesMultiplierEnd = [];
        for (var r = 0; r < level.puzzleWords.Length; r++)
        {
            // A null word becomes a row without cells. The empty row is still added, so list
            // indexes keep matching the level's row numbers.
            var word = level.puzzleWords[r] ?? "";
            var rowObjects = new List<GameObject>();
            var rowStates = new List<TileState>();
            for (var c = 0; c < word.Length; c++)
            {
                // An underscore marks a cell the player has to fill, any other value is a given
                // letter. A row read as C, _, T becomes a fixed tile, an open slot and a fixed
                // tile.
                var s = level.LetterForPlayTile(r, c);
                var q = helper.PositionForTileOnBoard(level.NumberOfWords, r, c, word.Length, level.BoardSize);
                var at = new Vector3(q.X, q.Y, -2f);
                var slot = pool.GetPooledObject(ObjectPool.PoolType.EmptyTileGame)!;
                Place(slot, at);
                var slotState = slot.GetComponent<TileState>()!;
                if (s == "_")
                {
                    // The open slot remembers the letter the word needs at this column, not the
                    // underscore.
                    slotState.SetTileState(TileFunction.EmptyTileOnBoard, r, c, at, TileState.NoIdentifier, word.Substring(c, 1));
                    slotState.Reset();
                    rowObjects.Add(slot);
                    rowStates.Add(slotState);
                    emptyTilesOnBoard.Add(slot);
                    AddHintTile(at, word.Substring(c, 1), r, c);
                    // The pool is asked last, so no star is taken for cells outside the multiplier
                    // row. If it gives none, the cell simply goes without.
                    if (level.MultiplierMode == MultiplierMode.Active && r == level.LineMultiplier
                        && pool.GetPooledObject(ObjectPool.PoolType.Star) is { } star)
                    {
                        Place(star, at);
                        // A pooled star may still carry the look of its last use, so its colour,
                        // animation and leftover burst are reset.
                        if (star.GetComponentInChildren<SpriteRenderer>() is { } face)
                        {
                            face.Color = Color.White;
                        }
                        star.GetComponent<Animator>()?.ResetState();
                        SceneEffects.TurnEndParticles(star);
                        multipliers.Add(star);
                    }
                }
                else
                {
                    // Under a fixed letter the slot is never a drop target.
                    slotState.SetTileState(TileFunction.Unset, r, c, at, TileState.NoIdentifier, s);
                    emptyTilesOnBoardUnderFixedTileOnBoard.Add(slot);
                    var fixedTile = pool.GetPooledObject(ObjectPool.PoolType.PlacedTile)!;
                    Place(fixedTile, at);
                    var fixedState = fixedTile.GetComponent<TileState>()!;
                    // Cleared because a pooled tile may come from a word that was completed.
                    fixedState.IsCorrect = false;
                    fixedState.SetTileState(TileFunction.LetterTileOnBoard, r, c, at, TileState.NoIdentifier, s);
                    if (rowsThatHaveCompletedWords.Contains(r))
                    {
                        fixedState.ChangeToCompletedImmediately();
                    }
                    rowObjects.Add(fixedTile);
                    rowStates.Add(fixedState);
                    ShowLetter(fixedState, TileLetter(s, code));
                }
            }
            boardTiles.Add(rowObjects);
            tileStates.Add(rowStates);
        }
        // Comes last because the hint tiles are created in the loop above.
        if (isSavedLevel)
        {
            RestoreShownHints(level, code);
        }
    }

    /// <summary>Gives every object of the level back to the pool.</summary>
    public void RemoveTiles()
    {
        foreach (var row in tileStates)
        {
            foreach (var s in row)
            {
                s.Reset();
            }
        }
        tileStates = [];
        draggingPlayableTile = null;
        var pool = objectPool;
        // Without a pool the lists are still emptied, but nothing is handed back.
        if (pool is not null)
        {
            foreach (var tile in puzzleTiles)
            {
                tile.GetComponent<TileState>()?.Reset();
                if (tile.GetComponent<MoveScript>() is { } move)
                {
                    // A tile still flying back must not land on the next level's tray place.
                    move.isM = false;
                }
                pool.PoolObject(tile, ObjectPool.PoolType.PlayableTile);
            }
            foreach (var slot in emptyTilesOnBoard.Concat(emptyTilesOnBoardUnderFixedTileOnBoard))
            {
                pool.PoolObject(slot, ObjectPool.PoolType.EmptyTileGame);
            }
            foreach (var star in multipliers)
            {
                pool.PoolObject(star, ObjectPool.PoolType.Star);
            }
            foreach (var row in boardTiles)
            {
                foreach (var o in row)
                {
                    // boardTiles also holds the open slots, which were pooled above; the check
                    // keeps them from being pooled a second time as letter tiles. It depends on
                    // Function still being set after the Reset calls at the top.
                    if (o.GetComponent<TileState>() is { Function: TileFunction.LetterTileOnBoard })
                    {
                        pool.PoolObject(o, ObjectPool.PoolType.PlacedTile);
                    }
                }
            }
        }
        // Emptying the lists lets RemoveTiles run twice in a row without pooling an object again.
        puzzleTiles = [];
        emptyTilesOnBoard = [];
        emptyTilesOnBoardUnderFixedTileOnBoard = [];
        multipliers = [];
        particlesMultiplierEnd = [];
        boardTiles = [];
        PoolHintTiles();
    }

    private static string TileLetter(string letter, string code) =>
        Configuration.UseUpperCaseOnTiles ? TextCase.ToUpperFor(letter, code) : letter;

    /// <summary>
    /// The parent is set before scale and position, so both end up as given under TilesHolder.
    /// Activation comes last, so the object does not show at its previous place.
    /// </summary>
    private void Place(GameObject o, Vector3 at)
    {
        o.SetParent(TilesHolder, true);
        o.Transform.LocalScale = Vector2.One;
        o.Transform.Position = new Vector2(at.X, at.Y);
        o.Transform.LocalZ = at.Z;
        o.SetActive(true);
    }

    private static void ShowLetter(TileState state, string letter)
    {
        if (state.LetterText is { } text)
        {
            text.Text = letter;
        }
    }

    /// <summary>The drawing orders of a tile's face and letter.</summary>
    private static void SetOrders(GameObject? tile, int face, int letter)
    {
        if (tile is null)
        {
            return;
        }
        // A tile lacking either child keeps the order of the one it has; a missing part is passed
        // over.
        if (tile.Find("Tile")?.GetComponent<SpriteRenderer>() is { } f)
        {
            f.SortingOrder = face;
        }
        if (tile.Find("LetterText")?.GetComponent<WorldText>() is { } t)
        {
            t.SortingOrder = letter;
        }
    }
}
