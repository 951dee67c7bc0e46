namespace Wordfill.Game;

/// <summary>The Faroese word list, without meanings; its data is "fo.json".</summary>
public sealed class WordsFaroer() : DataWordList("fo");
