namespace Wordfill.Game;

/// <summary>The Scottish Gaelic word list, with English meanings; its data is "gd.json".</summary>
public sealed class WordsScottish() : DataWordList("gd");
