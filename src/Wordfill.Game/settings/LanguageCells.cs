namespace Wordfill.Game;

/// <summary>One row of the interface-language picker.</summary>
public sealed class CellLanguageModel
{
    public string LanguageCode { get; set; } = "";
    public string? Name { get; set; }
    public bool IsSelected { get; set; }
    public bool IsDialect { get; set; }
}

/// <summary>One row of the word-language picker.</summary>
public sealed class WordCellLanguageModel
{
    public string LanguageCode { get; set; } = "";
    public string? Name { get; set; }
    public bool IsSelected { get; set; }
    public bool IsDialect { get; set; }
}
