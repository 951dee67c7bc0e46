namespace Wordfill.Game;

/// <summary>The Greek word list, with English meanings; its data is "el.json".</summary>
public sealed class WordsGreek() : DataWordList("el");
