namespace Wordfill.Game;

/// <summary>The English word list, the default and fallback of every word language; its data is "en.json".</summary>
public sealed class WordsEnglish() : DataWordList("en");
