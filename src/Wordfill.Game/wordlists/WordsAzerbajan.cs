namespace Wordfill.Game;

/// <summary>The Azerbaijani word list, with English meanings; its data is "az.json".</summary>
public sealed class WordsAzerbajan() : DataWordList("az");
