/*
 * Checks the board that a level builds, first when it is fresh and then when it is resumed with
 * tiles already placed. The expected positions and letters come from the level and LevelHelper, so
 * the tests follow the layout rules and hold no fixed coordinates for them. The resume test plays
 * in one scene, starts a second over the same store and matches the tiles of the two by
 * identifierNumber, since the objects themselves are new.
 */
using System.Numerics;

namespace Wordfill.Game.Tests.Scene;

public class BoardTests
{
    [Fact]
    public void A_fresh_level_lays_out_its_tray_slots_and_fixed_letters()
    {
        var s = SceneHost.Start().Play();
        var level = s.Level;
        var helper = LevelHelper.Instance;
        // One tray tile belongs to each hidden letter, so the tiles, the tray list and the empty
        // slots must agree on this count.
        var n = level.NumberOfTilesInPrepare();

        Assert.Equal(n, s.Game.puzzleTiles.Length);
        Assert.Equal(n, s.Game.AllPlayableTilesToBePLacedInPrepare.Count);
        Assert.Equal(n, s.Game.emptyTilesOnBoard.Count);
        for (var i = 0; i < n; i++)
        {
            var tile = s.Game.puzzleTiles[i];
            var p = helper.PositionForTileInPrepare(n, i, level.BoardSize);
            Assert.Equal(new Vector2(p.X, p.Y), s.PositionOf(tile));
            Assert.Equal(level.LetterForWordInPrepare(i).ToUpperInvariant(), s.StateOf(tile).Letter);
            Assert.Equal(i, s.StateOf(tile).identifierNumber);
            Assert.Equal(Vector2.One, tile.Transform.LocalScale);
        }
        for (var r = 0; r < level.NumberOfWords; r++)
        {
            var word = level.puzzleWords[r]!;
            Assert.Equal(word.Length, s.Game.boardTiles[r].Count);
            for (var c = 0; c < word.Length; c++)
            {
                var state = s.StateOf(s.Slot(r, c));
                // An underscore marks a hidden letter. Its slot is empty to the player, yet its
                // state already holds the right letter, which is why the letter is compared in
                // both cases.
                var hidden = level.LetterForPlayTile(r, c) == "_";
                Assert.Equal(hidden ? TileFunction.EmptyTileOnBoard : TileFunction.LetterTileOnBoard, state.Function);
                Assert.Equal(word.Substring(c, 1), state.Letter, ignoreCase: true);
                var q = helper.PositionForTileOnBoard(level.NumberOfWords, r, c, word.Length, level.BoardSize);
                Assert.Equal(new Vector2(q.X, q.Y), s.PositionOf(s.Slot(r, c)));
            }
        }
        Assert.Empty(s.Game.multipliers);
        Assert.Equal(1, s.Store.GetInt("enlevel_number"));
    }

    [Fact]
    public void A_resumed_level_puts_back_its_placed_tiles_with_a_right_row_locked()
    {
        var first = SceneHost.Start().Play();
        first.SolveRow(0);
        // One tile is left wrong in row 1, so the resume has to bring back a solved row and a
        // misplaced tile together.
        var wrongSlot = first.HiddenSlots(1)[0];
        var wrongTile = first.FreeTileNotFor(wrongSlot);
        first.DragTileTo(wrongTile, first.PositionOf(wrongSlot));
        // Row 0 was solved and the wrong tile sits in row 1, so these are the tiles of the solved
        // row only. Their numbers are kept because they also serve as indexes into puzzleTiles of
        // the next scene.
        var rowTiles = first.Game.placedPlayableTiles.Where(t => first.StateOf(t).placedRow == 0).Select(t => first.StateOf(t).identifierNumber).ToList();
        var words = first.Level.puzzleWords;

        var s = SceneHost.Start(first.Store).Play();
        Assert.Equal(words, s.Level.puzzleWords);
        // The extra one is the wrong tile, which counts as placed although it is not correct.
        Assert.Equal(rowTiles.Count + 1, s.Game.placedPlayableTiles.Count);
        Assert.Equal(s.Game.puzzleTiles.Length - rowTiles.Count - 1, s.Game.AllPlayableTilesToBePLacedInPrepare.Count);
        foreach (var id in rowTiles)
        {
            var state = s.StateOf(s.Game.puzzleTiles[id]);
            Assert.True(state.IsCorrect);
            Assert.Equal(0, state.placedRow);
            var slot = s.Slot(0, state.placedColumn);
            Assert.Equal(s.PositionOf(slot), s.PositionOf(s.Game.puzzleTiles[id]));
        }
        Assert.All(s.Game.boardTiles[0].Where(o => s.StateOf(o).Function == TileFunction.LetterTileOnBoard), o => Assert.True(s.StateOf(o).IsCorrect));
        Assert.Contains(0, s.Game.rowsThatHaveCompletedWords);
        var resumedWrong = s.StateOf(s.Game.puzzleTiles[first.StateOf(wrongTile).identifierNumber]);
        Assert.False(resumedWrong.IsCorrect);
        Assert.Equal((1, s.StateOf(wrongSlot).PuzzleColumn), (resumedWrong.placedRow, resumedWrong.placedColumn));

        // The row restored as right does not count again as a new word.
        var wrong = s.Game.puzzleTiles[resumedWrong.identifierNumber];
        // Dropping the tile away from the slots takes it off the board, which frees its slot so
        // that row 1 can be solved.
        s.DragTileTo(wrong, new Vector2(0f, -4.5f));
        s.Host.RunSeconds(0.5f);
        Assert.DoesNotContain(wrong, s.Game.placedPlayableTiles);
        var at = s.Host.Time;
        s.SolveRow(1);
        Assert.DoesNotContain(0, s.Game.indexesOfCorrectWords);
        // Only sounds from after the tile went back are looked at. A second wordCompleted here
        // would mean that row 0 was counted again.
        Assert.Single(s.SoundsSince(at), "wordCompleted");
    }
}
