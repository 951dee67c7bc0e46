namespace Wordfill.Game;

/// <summary>The Croatian word list, with English meanings; its data is "hr.json".</summary>
public sealed class WordsCroatian() : DataWordList("hr");
