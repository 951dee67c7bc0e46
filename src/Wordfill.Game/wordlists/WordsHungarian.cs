namespace Wordfill.Game;

/// <summary>The Hungarian word list, with English meanings; its data is "hu.json".</summary>
public sealed class WordsHungarian() : DataWordList("hu");
