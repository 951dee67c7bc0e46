namespace Wordfill.Game;

/// <summary>The Swedish word list, with English meanings; its data is "sv.json".</summary>
public sealed class WordsSwedish() : DataWordList("sv");
