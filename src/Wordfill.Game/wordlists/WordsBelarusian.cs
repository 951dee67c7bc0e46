namespace Wordfill.Game;

/// <summary>The Belarusian word list, with English meanings; its data is "be.json".</summary>
public sealed class WordsBelarusian() : DataWordList("be");
