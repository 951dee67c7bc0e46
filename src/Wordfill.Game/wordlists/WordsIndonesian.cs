namespace Wordfill.Game;

/// <summary>The Indonesian word list, with English meanings; its data is "id.json".</summary>
public sealed class WordsIndonesian() : DataWordList("id");
