namespace Wordfill.Game;

/// <summary>The Latvian word list, with English meanings; its data is "lv.json".</summary>
public sealed class WordsLatvian() : DataWordList("lv");
