namespace Wordfill.Game;

/// <summary>The Irish word list, with English meanings; its data is "ga.json".</summary>
public sealed class WordsIrish() : DataWordList("ga");
