/*
 * Checks moving tiles by touch and mouse: where a drop lands, what is stored, which sounds play,
 * and when tiles lock, fly back or are undone. Tests press, drag and release through the host in
 * world coordinates, then run about half a second so that flights end before positions are
 * compared. The outcome is read from three places that have to agree: the tile's position,
 * placedPlayableTiles and the placements saved for the language. SoundsSince is given a time taken
 * just before the action, so earlier sounds do not count.
 */
using System.Numerics;
using Wordfill.Game.Tests.Settings;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Scene;

public class MoveTests
{
    /// <summary>
    /// Offsets are measured from the slot's centre. Upwards, 0.478 still lands and 0.49 does not,
    /// which pins the edge of the reach; sideways 0.398 still lands, even together with 0.478.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.398f, 0f, true)]
    [InlineData(0f, 0.478f, true)]
    [InlineData(0.398f, 0.478f, true)]
    [InlineData(0f, -0.455f, true)] // between two rows: the upper one wins
    [InlineData(0f, 0.49f, false)]
    [InlineData(0.05f, 0.6f, false)]
    public void A_drop_lands_on_a_slot_exactly_when_within_reach(float dx, float dy, bool lands)
    {
        var s = SceneHost.Start().Play();
        var slot = s.HiddenSlots(0)[0];
        // A wrong letter cannot complete the row, so the one sound expected after landing is that
        // of placing.
        var tile = s.FreeTileNotFor(slot);
        var home = s.PositionOf(tile);
        var target = s.PositionOf(slot) + new Vector2(dx, dy);

        s.Host.PressAt(home);
        Assert.Same(tile, s.Game.draggingPlayableTile);
        Assert.Equal(home + new Vector2(0f, 0.7f), s.PositionOf(tile));
        // In the hand the tile is drawn at 15 and 16, above tiles lying on the board at 6 and 7.
        Assert.Equal((15, 16), Orders(tile));
        // By touch the tile floats 0.7 above the finger, so the finger goes 0.7 below the target:
        // for a target at height 2 it stops at 1.3.
        var lift = new Vector2(0f, 0.7f);
        s.Host.DragTo(target - lift);
        s.Host.RunFrames();
        // The slot's highlight in the frame before release must foretell exactly whether the drop
        // lands.
        Assert.Equal(lands, s.StateOf(slot).ShowedAsPlacebleInPreviousFrame);
        var at = s.Host.Time;
        s.Host.ReleaseAt(target - lift);
        s.Host.RunSeconds(0.5f);

        var stored = Level.GetAllSavedPlacedTileStates("en", false);
        if (lands)
        {
            Assert.Equal(s.PositionOf(slot), s.PositionOf(tile));
            Assert.Contains(tile, s.Game.placedPlayableTiles);
            var record = Assert.Single(stored);
            Assert.Equal((0, s.StateOf(slot).PuzzleColumn, s.StateOf(tile).identifierNumber), (record.PlacedRow, record.PlacedColumn, record.IdentifierNumber));
            // Single requires one sound, and only the beginning of its name is fixed.
            Assert.StartsWith("PlaceTile", Assert.Single(s.SoundsSince(at)));
            Assert.Equal((6, 7), Orders(tile));
        }
        else
        {
            Assert.Equal(home, s.PositionOf(tile));
            Assert.Empty(s.Game.placedPlayableTiles);
            Assert.Empty(stored);
            Assert.Equal(["BackToPrepare"], s.SoundsSince(at));
        }
        // The highlight must be gone after a landing and after a miss alike.
        Assert.False(s.StateOf(slot).ShowedAsPlacebleInPreviousFrame);
        Assert.Null(s.Game.draggingPlayableTile);
    }

    [Fact]
    public void With_a_mouse_the_held_tile_sits_under_the_pointer_and_drops_where_it_is_let_go()
    {
        var s = SceneHost.Start().Play();
        s.Host.Input.IsMouse = true;
        var slot = s.HiddenSlots(0)[0];
        var tile = s.FreeTileWith(s.StateOf(slot).Letter);
        var home = s.PositionOf(tile);

        s.Host.PressAt(home);
        Assert.Same(tile, s.Game.draggingPlayableTile);
        // Unlike a finger, the mouse pointer does not hide the tile, so there is no lift and the
        // drag below needs no correction.
        Assert.Equal(home, s.PositionOf(tile));
        s.Host.DragTo(s.PositionOf(slot) + new Vector2(0.1f, 0f));
        // Compared with a small tolerance, since moving the tile involves float arithmetic.
        Assert.True(Vector2.Distance(s.PositionOf(slot) + new Vector2(0.1f, 0f), s.PositionOf(tile)) < 1e-4f);
        s.Host.ReleaseAt(s.PositionOf(slot) + new Vector2(0.1f, 0f));
        s.Host.RunSeconds(0.5f);

        Assert.Contains(tile, s.Game.placedPlayableTiles);
        Assert.Equal(s.PositionOf(slot), s.PositionOf(tile));
    }

    /// <summary>
    /// Face and letter are separate children with their own sorting order; the letter has to be one
    /// higher to show on its face.
    /// </summary>
    private static (int Face, int Letter) Orders(Engine.Scenes.GameObject tile) =>
        (tile.Find("Tile")!.GetComponent<Engine.Drawing.SpriteRenderer>()!.SortingOrder, tile.Find("LetterText")!.GetComponent<Engine.Drawing.WorldText>()!.SortingOrder);

    [Fact]
    public void With_the_sound_switched_off_the_board_plays_nothing()
    {
        var s = SceneHost.Start();
        // Switched off before the time is noted and before Play, so starting the level has to be
        // silent too.
        SettingsHelper.Instance.SetSoundOn(false);
        var off = s.Host.Time;
        s.Play();
        s.SolveRow(0);
        // This tile is locked in a solved row; with sound on, the press would play the refusal
        // sound.
        s.Host.PressAt(s.PositionOf(s.Game.placedPlayableTiles[0]));
        s.Host.ReleaseAt(SceneHost.Nowhere);
        Assert.Empty(s.SoundsSince(off));
    }

    [Fact]
    public void A_drop_on_a_taken_slot_flies_back_and_a_tile_lifted_off_the_board_loses_its_placement()
    {
        var s = SceneHost.Start().Play();
        var slot = s.HiddenSlots(0)[0];
        var first = s.FreeTileNotFor(slot);
        s.DragTileTo(first, s.PositionOf(slot));
        // Neither the tile just placed nor one on the board, so it comes from the tray.
        var second = s.Game.puzzleTiles.First(t => t != first && !s.Game.placedPlayableTiles.Contains(t));
        var home = s.PositionOf(second);

        s.DragTileTo(second, s.PositionOf(slot));
        // The slot is taken, so the second tile flies home and the first keeps both its place and
        // its record.
        Assert.True(s.Game.isAnimatingBackToPrepare);
        s.Host.RunSeconds(0.5f);
        Assert.Equal(home, s.PositionOf(second));
        Assert.Equal(s.PositionOf(slot), s.PositionOf(first));
        Assert.Equal([s.StateOf(first).identifierNumber], Level.GetAllSavedPlacedTileStates("en", false).Select(t => t.IdentifierNumber));

        // Taken from the board and let go over nothing: back to its own tray place, placement gone at once.
        s.Host.PressAt(s.PositionOf(first));
        // The record goes at the press, not at the release, so a game closed in mid-drag does not
        // restore the tile to its slot.
        Assert.Empty(Level.GetAllSavedPlacedTileStates("en", false));
        s.Host.DragTo(new Vector2(0f, -4.6f));
        s.Host.ReleaseAt(new Vector2(0f, -4.6f));
        s.Host.RunSeconds(0.5f);
        Assert.Equal(new Vector2(s.StateOf(first).originalPosition.X, s.StateOf(first).originalPosition.Y), s.PositionOf(first));
        Assert.Empty(s.Game.placedPlayableTiles);
    }

    [Fact]
    public void A_row_that_becomes_right_sounds_once_and_locks_its_tiles()
    {
        var s = SceneHost.Start().Play();
        var slots = s.HiddenSlots(0);
        // Leaves one slot open, so that the next drop is the one that completes the row.
        foreach (var slot in slots.SkipLast(1))
        {
            s.DragTileTo(s.FreeTileWith(s.StateOf(slot).Letter), s.PositionOf(slot));
        }
        var at = s.Host.Time;
        s.DragTileTo(s.FreeTileWith(s.StateOf(slots[^1]).Letter), s.PositionOf(slots[^1]));
        Assert.True(s.Game.isAnimatingWordCompleted);
        s.Host.RunSeconds(0.3f);

        // The completion sound replaces the placing sound for this drop: the list holds nothing
        // else.
        Assert.Equal(["wordCompleted"], s.SoundsSince(at));
        Assert.Equal(0.2f, s.Host.Sounds.Events[^1].Volume);
        Assert.Equal([0], s.Game.indexesOfCorrectWords);
        var rowTiles = s.Game.placedPlayableTiles.Where(t => s.StateOf(t).placedRow == 0).ToList();
        Assert.Equal(slots.Count, rowTiles.Count);
        Assert.All(rowTiles, t => Assert.True(s.StateOf(t).IsCorrect));
        Assert.All(Level.GetAllSavedPlacedTileStates("en", false), t => Assert.True(t.IsCorrect));
        // The whole row is marked right, including the letters that were given from the start.
        Assert.All(s.Game.boardTiles[0], o => Assert.True(s.StateOf(o).IsCorrect));

        var locked = rowTiles[0];
        var place = s.PositionOf(locked);
        at = s.Host.Time;
        s.Host.PressAt(place);
        s.Host.ReleaseAt(place);
        Assert.Null(s.Game.draggingPlayableTile);
        Assert.Equal(place, s.PositionOf(locked));
        // A press on a locked tile is refused with a sound, and the tile neither lifts nor moves.
        Assert.Equal(["cantDo"], s.SoundsSince(at));
    }

    [Fact]
    public void Words_compare_in_the_word_languages_casing_whatever_the_machines_culture()
    {
        // In Turkish casing, i becomes a dotted capital that differs from the English I, so
        // comparing by the machine's culture would reject a right English word. The scope ends
        // with the test.
        using var culture = new CultureScope("tr-TR");
        var s = SceneHost.Start().Play();
        // Looks for a row whose word contains an i, where the casing matters, and falls back to
        // row 0 if there is none.
        var row = Enumerable.Range(0, s.Level.NumberOfWords).FirstOrDefault(r => s.Level.puzzleWords[r]!.Contains('i'), 0);
        s.SolveRow(row);
        Assert.Contains(row, s.Game.indexesOfCorrectWords);
    }

    [Fact]
    public void Undo_sends_back_only_the_wrong_tiles_and_refuses_when_there_are_none()
    {
        var s = SceneHost.Start().Play();
        // Gives the board right, locked tiles that undo has to leave alone.
        s.SolveRow(0);
        var slots = s.HiddenSlots(1).Take(2).ToList();
        var wrong = new List<Engine.Scenes.GameObject>();
        foreach (var slot in slots)
        {
            var tile = s.FreeTileNotFor(slot);
            wrong.Add(tile);
            s.DragTileTo(tile, s.PositionOf(slot));
        }
        var right = s.Game.placedPlayableTiles.Except(wrong).ToList();
        Assert.NotEmpty(right);

        var at = s.Host.Time;
        s.Tap(s.Game.ResetTilesButton!);
        Assert.True(s.Game.isAnimatingBackToPrepare);
        s.Host.RunSeconds(0.4f);
        Assert.False(s.Game.isAnimatingBackToPrepare);
        Assert.Equal(["BackToPrepare"], s.SoundsSince(at));
        Assert.All(wrong, t => Assert.Equal(new Vector2(s.StateOf(t).originalPosition.X, s.StateOf(t).originalPosition.Y), s.PositionOf(t)));
        // Compared in order, so undo must take the wrong tiles out without rearranging the rest;
        // the stored numbers below are sorted first.
        Assert.Equal(right, s.Game.placedPlayableTiles);
        Assert.Equal(right.Select(t => s.StateOf(t).identifierNumber).Order(), Level.GetAllSavedPlacedTileStates("en", false).Select(t => t.IdentifierNumber).Order());

        at = s.Host.Time;
        // No wrong tiles are left, so the second undo changes nothing and plays the refusal sound.
        s.Tap(s.Game.ResetTilesButton!);
        Assert.Equal(["cantDo"], s.SoundsSince(at));
        Assert.Equal(right, s.Game.placedPlayableTiles);
    }

    [Fact]
    public void A_press_that_the_interface_takes_does_not_lift_a_tile_under_it()
    {
        var s = SceneHost.Start().Play();
        var tile = s.Game.puzzleTiles[0];
        var screen = s.Host.WorldToScreen(s.PositionOf(tile));
        var canvas = s.Game.UICanvas!.GetComponent<Engine.UI.Canvas>()!;
        // Puts an 80 by 80 element centred on the tile's screen position, so a press on the tile
        // meets the interface first.
        var cover = Engine.UI.UiFactory.CreateElement(s.Game.UICanvas, "Cover", new Engine.UI.RectGeometry(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), canvas.ScreenToCanvas(screen), new Vector2(80f, 80f)));
        // Almost transparent, but still an image that can take the press.
        cover.GameObject.AddComponent(new Engine.UI.Image { Color = Engine.Drawing.Color.White.WithAlpha(0.01f) });
        s.Host.RunFrames();

        s.Host.PressAt(s.PositionOf(tile));
        s.Host.DragTo(s.PositionOf(s.HiddenSlots(0)[0]));
        s.Host.ReleaseAt(s.PositionOf(s.HiddenSlots(0)[0]));
        Assert.Null(s.Game.draggingPlayableTile);
        Assert.Empty(s.Game.placedPlayableTiles);
        // The tile has not moved at all, although the pointer was dragged from it to an open slot.
        Assert.Equal(screen, s.Host.WorldToScreen(s.PositionOf(tile)));
    }
}
