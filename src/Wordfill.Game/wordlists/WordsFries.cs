namespace Wordfill.Game;

/// <summary>The West Frisian word list, with Dutch meanings; its data is "fy.json".</summary>
public sealed class WordsFries() : DataWordList("fy");
