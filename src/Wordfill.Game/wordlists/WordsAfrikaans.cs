namespace Wordfill.Game;

/// <summary>The Afrikaans word list, with English meanings; its data is "af.json".</summary>
public sealed class WordsAfrikaans() : DataWordList("af");
