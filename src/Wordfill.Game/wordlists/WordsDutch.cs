namespace Wordfill.Game;

/// <summary>The Dutch word list, lower case and without meanings; its data is "nl.json".</summary>
public sealed class WordsDutch() : DataWordList("nl");
