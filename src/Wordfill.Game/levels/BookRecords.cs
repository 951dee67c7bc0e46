namespace Wordfill.Game;

/// <summary>One book (chapter): its id, level range, reward and gift picture.</summary>
public sealed class BookInformation
{
    public int BookId { get; set; }
    public int NumberOfLevels { get; set; }
    public int RewardType { get; set; }
    public int RewardAmount { get; set; }
    public int GiftIndex { get; set; }
    public int FirstLevelNumber { get; set; }
    public int LastLevelNumber { get; set; }
    public bool IsInfiniteBook { get; set; }
    public bool IsSuperBook => BookId > 99999;
}

/// <summary>One level as the chapters see it: its book, whether it starts or ends it, whether it has stars.</summary>
#pragma warning disable IDE1006 // property names are the game's own
public sealed class LevelInformation
{
    public int LevelNumber { get; set; }
    public int BookId { get; set; }
    public bool IsBookStart { get; set; }
    public bool IsBookLast { get; set; }
    public bool hasStars { get; set; }
    public bool lastBeforeUnlimitedLevel { get; set; }
}

/// <summary>A level together with its book, for the level-completed screen.</summary>
public sealed class CurrentLevelAndBookInfo
{
    public BookInformation BookInfo { get; set; } = new();
    public LevelInformation LevelInfo { get; set; } = new();
    public int indexOfLevelWithinBook { get; set; }
    public bool IsLastLevel { get; set; }
    public bool ShowAdAfterThisLevel { get; set; }
    public int TipAfterLevel { get; set; }
    public bool ShowRateAfterThisLevel { get; set; }
}
#pragma warning restore IDE1006

/// <summary>One level circle of a chapters-map row.</summary>
public sealed class LevelElement
{
    public LevelElement(LevelInformation? _levelInfo)
    {
        LevelInfo = _levelInfo;
    }

    public LevelInformation? LevelInfo { get; set; }

    public int LevelNumber => LevelInfo?.LevelNumber ?? 0;
    public bool IsChapterStart => LevelInfo?.IsBookStart ?? false;
    public bool IsChapterEnd => LevelInfo?.IsBookLast ?? false;
    public bool HasStars => LevelInfo?.hasStars ?? false;
    public bool IsUnlimited => LevelInfo?.lastBeforeUnlimitedLevel ?? false;
    public bool IsSuperLevel => LevelInfo is not null && LevelInfo.BookId > 99999;
    public int ChapterId => LevelInfo?.BookId ?? -1;

    /// <summary>The book's name in the interface language, upper case; empty without a book.</summary>
    public string BookTitle
    {
        get
        {
            if (LevelInfo is null || LevelInfo.BookId == -1)
            {
                return "";
            }
            var helper = LocalizationHelper.Instance;
            return TextCase.ToUpperFor(helper.BookName(LevelInfo.BookId), SettingsHelper.Instance.SystemLanguageString);
        }
    }

    /// <summary>0 for a level already played, 1 for the level to play now, 2 for one not yet reached.</summary>
    public int GetLevelStatusFromCurrentLevel(int currentLevel) =>
        LevelNumber < currentLevel ? 0 : LevelNumber == currentLevel ? 1 : 2;
}

/// <summary>One row of the chapters map: three levels in the first row, six in every other.</summary>
public sealed class LevelSelectCellModel
{
    public List<LevelElement> Elements { get; set; } = [];

    /// <summary>0 for the first row, 1 for odd rows, 2 for even rows.</summary>
    public int BackgroundType { get; set; }

    public bool IsOpenBook { get; set; }
}
