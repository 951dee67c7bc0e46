namespace Wordfill.Game;

/// <summary>The Albanian word list, with English meanings; its data is "sq.json".</summary>
public sealed class WordsAlbanian() : DataWordList("sq");
