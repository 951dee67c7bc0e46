namespace Wordfill.Game;

/// <summary>The Romanian word list, with English meanings; its data is "ro.json".</summary>
public sealed class WordsRomanian() : DataWordList("ro");
