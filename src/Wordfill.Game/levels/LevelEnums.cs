namespace Wordfill.Game;

/// <summary>Board layout: three or four word rows, one or two tray rows.</summary>
public enum BoardSize
{
    Unknown = 0,
    ThreeWordsOnePrepare = 1,
    ThreeWordsTwoPrepare = 2,
    FourWordsOnePrepare = 3,
    FourWordsTwoPrepare = 4,
}

/// <summary>State of a level's star row; the scene moves an active row on while its timer runs.</summary>
public enum MultiplierMode
{
    None = 0,
    Active = 1,
    Ending = 2,
    EndingVerySoon = 3,
    Over = 4,
}
