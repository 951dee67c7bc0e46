namespace Wordfill.Game;

/// <summary>The Spanish word list, with English meanings; its data is "es.json".</summary>
public sealed class WordsSpanish() : DataWordList("es");
