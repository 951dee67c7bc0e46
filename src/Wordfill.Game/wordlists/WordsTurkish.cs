namespace Wordfill.Game;

/// <summary>The Turkish word list, with English meanings; its data is "tr.json".</summary>
public sealed class WordsTurkish() : DataWordList("tr");
