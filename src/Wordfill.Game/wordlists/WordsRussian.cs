namespace Wordfill.Game;

/// <summary>The Russian word list, with English meanings; its data is "ru.json".</summary>
public sealed class WordsRussian() : DataWordList("ru");
