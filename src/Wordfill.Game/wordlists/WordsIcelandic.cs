namespace Wordfill.Game;

/// <summary>The Icelandic word list, with English meanings; its data is "is.json".</summary>
public sealed class WordsIcelandic() : DataWordList("is");
