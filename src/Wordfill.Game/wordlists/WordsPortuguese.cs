namespace Wordfill.Game;

/// <summary>The Portuguese word list, with English meanings; its data is "pt.json".</summary>
public sealed class WordsPortuguese() : DataWordList("pt");
