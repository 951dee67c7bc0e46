namespace Wordfill.Game;

/// <summary>The Ukrainian word list, with English meanings; its data is "uk.json".</summary>
public sealed class WordsUkranian() : DataWordList("uk");
