namespace Wordfill.Game;

/// <summary>The German word list, with English meanings; its data is "de.json".</summary>
public sealed class WordsDeutsch() : DataWordList("de");
