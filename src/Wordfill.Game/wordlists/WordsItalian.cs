namespace Wordfill.Game;

/// <summary>The Italian word list, with English meanings; its data is "it.json".</summary>
public sealed class WordsItalian() : DataWordList("it");
