namespace Wordfill.Game;

/// <summary>The Basque word list, with English meanings; its data is "eu.json".</summary>
public sealed class WordsBasque() : DataWordList("eu");
