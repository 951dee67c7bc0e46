namespace Wordfill.Game;

/// <summary>The Kazakh word list, with English meanings; its data is "kk.json".</summary>
public sealed class WordsKazakh() : DataWordList("kk");
