namespace Wordfill.Game;

/// <summary>The Slovak word list, with English meanings; its data is "sk.json".</summary>
public sealed class WordsSlovak() : DataWordList("sk");
