namespace Wordfill.Game;

/// <summary>The French word list, with English meanings; its data is "fr.json".</summary>
public sealed class WordsFrancais() : DataWordList("fr");
