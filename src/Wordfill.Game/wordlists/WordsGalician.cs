namespace Wordfill.Game;

/// <summary>The Galician word list, with English meanings; its data is "gl.json".</summary>
public sealed class WordsGalician() : DataWordList("gl");
