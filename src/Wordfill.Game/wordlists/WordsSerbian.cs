namespace Wordfill.Game;

/// <summary>The Serbian word list, in Cyrillic with English meanings; its data is "sr.json".</summary>
public sealed class WordsSerbian() : DataWordList("sr");
