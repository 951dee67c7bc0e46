namespace Wordfill.Game;

/// <summary>The Manx word list, with English meanings; its data is "engv.json".</summary>
public sealed class WordsManx() : DataWordList("engv");
