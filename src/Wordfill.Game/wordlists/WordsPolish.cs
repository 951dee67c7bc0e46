namespace Wordfill.Game;

/// <summary>The Polish word list, with English meanings; its data is "pl.json".</summary>
public sealed class WordsPolish() : DataWordList("pl");
