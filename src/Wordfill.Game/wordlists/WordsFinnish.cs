namespace Wordfill.Game;

/// <summary>The Finnish word list, with English meanings; its data is "fi.json".</summary>
public sealed class WordsFinnish() : DataWordList("fi");
