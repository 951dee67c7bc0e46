namespace Wordfill.Game;

/// <summary>The Breton word list, with French meanings; its data is "frbr.json".</summary>
public sealed class WordsBreton() : DataWordList("frbr");
