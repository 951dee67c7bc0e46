namespace Wordfill.Game;

/// <summary>
/// One word language's compiled-in vocabulary: entries by word length and the hand-made first levels.
/// An entry is the word alone, or the word, "_" and its meaning. Each list is built on first read and
/// the same object is handed out afterwards; nobody changes it.
/// </summary>
public interface IWords
{
    IReadOnlyList<string> Letters3 { get; }

    IReadOnlyList<string> Letters4 { get; }

    IReadOnlyList<string> Letters5 { get; }

    IReadOnlyList<string> Letters6 { get; }

    int GetNumberOfFixedLevels();

    /// <summary>A new level for 1 to 11; any other number gives fixed level 12.</summary>
    Level GetFixedLevel(int levelNumber);
}
