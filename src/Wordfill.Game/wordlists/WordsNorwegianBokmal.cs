namespace Wordfill.Game;

/// <summary>The Norwegian Bokmål word list, with English meanings; its data is "nb.json".</summary>
public sealed class WordsNorwegianBokmal() : DataWordList("nb");
