namespace Wordfill.Game;

/// <summary>The Malaysian word list, with English meanings; its data is "ms.json".</summary>
public sealed class WordsMalaysian() : DataWordList("ms");
