namespace Wordfill.Game;

/// <summary>The Cornish word list, with English meanings; its data is "kw.json".</summary>
public sealed class WordsCornish() : DataWordList("kw");
