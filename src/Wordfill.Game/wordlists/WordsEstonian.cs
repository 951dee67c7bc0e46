namespace Wordfill.Game;

/// <summary>The Estonian word list, with English meanings; its data is "et.json".</summary>
public sealed class WordsEstonian() : DataWordList("et");
