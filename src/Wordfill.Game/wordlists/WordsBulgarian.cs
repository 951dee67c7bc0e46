namespace Wordfill.Game;

/// <summary>The Bulgarian word list, with English meanings; its data is "bg.json".</summary>
public sealed class WordsBulgarian() : DataWordList("bg");
