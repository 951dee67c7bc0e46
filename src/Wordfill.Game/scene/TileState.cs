using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>The role of one tile object on screen.</summary>
public enum TileFunction
{
    Unset = 0,
    EmptyTileInPrepare = 1,
    PlayableTile = 2,
    EmptyTileOnBoard = 3,
    LetterTileOnBoard = 4,
}

/// <summary>The state of a letter tile, a board slot or a fixed letter; its face is the sprite of the child "Tile".</summary>
public sealed class TileState : Component
{
    public const int NoIdentifier = -99;

    public Sprite? CorrectTileSprite;
    public Sprite? EmptyTileNormal;
    public Sprite? EmptyTilePlaceble;
    public Sprite? PlayableTile;
    public Sprite? PlacedOnBoard;
    public int PuzzleRow;
    public int PuzzleColumn;
    public TileFunction Function;
    public Vector3 originalPosition;
    public string Letter = "";
    public int selectedRow = -1;
    public int selectedColumn = -1;
    public bool isPlaced;
    public int placedRow = -1;
    public int placedColumn = -1;
    public bool IsCorrect;
    public bool ShowedAsPlacebleInPreviousFrame;
    public int identifierNumber;

    /// <summary>The face: the sprite renderer of the child "Tile".</summary>
    public SpriteRenderer? Face => GameObject.Find("Tile")?.GetComponent<SpriteRenderer>();

    public WorldText? LetterText => GameObject.Find("LetterText")?.GetComponent<WorldText>();

    public void SetTileState(TileFunction function, int puzzleRow, int puzzleColumn, Vector3 position, int idNumber, string letter)
    {
        Function = function;
        PuzzleRow = puzzleRow;
        PuzzleColumn = puzzleColumn;
        originalPosition = position;
        identifierNumber = idNumber;
        Letter = letter;
        SetTileSprite();
    }

    public void SetTileSprite()
    {
        if (Function == TileFunction.LetterTileOnBoard)
        {
            SetFace(PlacedOnBoard);
        }
    }

    public void SetPlaceble(bool isPlaceble)
    {
        if (Function != TileFunction.EmptyTileOnBoard || isPlaceble == ShowedAsPlacebleInPreviousFrame)
        {
            return;
        }
        SetFace(isPlaceble ? EmptyTilePlaceble : EmptyTileNormal);
        ShowedAsPlacebleInPreviousFrame = isPlaceble;
    }

    public void Reset()
    {
        IsCorrect = false;
        if (Function == TileFunction.PlayableTile)
        {
            SetFace(PlayableTile);
        }
        else if (Function == TileFunction.EmptyTileOnBoard)
        {
            SetFace(EmptyTileNormal);
        }
        ShowedAsPlacebleInPreviousFrame = false;
        isPlaced = false;
        placedRow = -1;
        placedColumn = -1;
        selectedRow = -1;
        selectedColumn = -1;
    }

    /// <summary>Records where the tile lies; unless skipped, the level stores it at once so a crash keeps it.</summary>
    public void PlaceOnBoard(bool isPlaced, int row, int column, bool skip)
    {
        this.isPlaced = isPlaced;
        placedRow = row;
        placedColumn = column;
        if (!skip)
        {
            Level.SaveAsPlaced(ToInfo(), isPlaced, SettingsHelper.Instance.GameLanguageString, gamecontroller.selectedSuperMode);
        }
    }

    /// <summary>Drops the stored placement and flushes it, so a game killed right after a lift shows the tile in the tray.</summary>
    public void RemoveFromPlacedOnBoard()
    {
        Level.SaveAsPlaced(ToInfo(), false, SettingsHelper.Instance.GameLanguageString, gamecontroller.selectedSuperMode);
        Engine.Platform.EngineServices.Store.Save();
    }

    public void ChangeToCompletedImmediately()
    {
        IsCorrect = true;
        SetFace(CorrectTileSprite);
    }

    public TileStateInfo ToInfo() => new(placedRow, placedColumn, IsCorrect, identifierNumber);

    private void SetFace(Sprite? sprite)
    {
        if (Face is { } face)
        {
            face.Sprite = sprite;
        }
    }
}
