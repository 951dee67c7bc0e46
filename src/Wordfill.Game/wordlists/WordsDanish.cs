namespace Wordfill.Game;

/// <summary>The Danish word list, without meanings; its data is "da.json".</summary>
public sealed class WordsDanish() : DataWordList("da");
