namespace Wordfill.Game;

/// <summary>The Catalan word list, with English meanings; its data is "ca.json".</summary>
public sealed class WordsCatelan() : DataWordList("ca");
