namespace Wordfill.Game;

/// <summary>The Czech word list, with English meanings; its data is "cs.json".</summary>
public sealed class WordsCzech() : DataWordList("cs");
