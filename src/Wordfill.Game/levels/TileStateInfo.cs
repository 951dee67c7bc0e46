namespace Wordfill.Game;

/// <summary>One letter tile placed on the board, as stored with the level in progress.</summary>
public sealed class TileStateInfo
{
    public TileStateInfo()
    {
    }

    public TileStateInfo(int placedRow, int placedColumn, bool isCorrect, int identifierNumber)
    {
        PlacedRow = placedRow;
        PlacedColumn = placedColumn;
        IsCorrect = isCorrect;
        IdentifierNumber = identifierNumber;
    }

    public int PlacedRow { get; set; }

    public int PlacedColumn { get; set; }

    public bool IsCorrect { get; set; }

    /// <summary>The tile's place in the level's tray order.</summary>
    public int IdentifierNumber { get; set; }
}
