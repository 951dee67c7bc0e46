namespace Wordfill.Game;

/// <summary>The Macedonian word list, with English meanings; its data is "mk.json".</summary>
public sealed class WordsMacedonian() : DataWordList("mk");
