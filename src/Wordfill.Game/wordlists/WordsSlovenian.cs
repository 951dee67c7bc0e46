namespace Wordfill.Game;

/// <summary>The Slovenian word list, with English meanings; its data is "sl.json".</summary>
public sealed class WordsSlovenian() : DataWordList("sl");
