/*
 * Implements IWords over four given lists, copied in their order, so a test decides which entries
 * can be drawn.
 */
namespace Wordfill.Game.Tests.Levels;

/// <summary>A small word list for tests that need to know every entry.</summary>
internal sealed class FixtureWords(string[] letters3, string[] letters4, string[] letters5, string[] letters6) : IWords
{
    public IReadOnlyList<string> Letters3 { get; } = letters3.ToList();
    public IReadOnlyList<string> Letters4 { get; } = letters4.ToList();
    public IReadOnlyList<string> Letters5 { get; } = letters5.ToList();
    public IReadOnlyList<string> Letters6 { get; } = letters6.ToList();

    public int GetNumberOfFixedLevels() => 12;

    /// <summary>
    /// Takes the first entry of three lists, so those must not be empty when a fixed level is
    /// requested.
    /// </summary>
    public Level GetFixedLevel(int levelNumber) =>
        Level.CreateFixedLevel([Letters3[0], Letters4[0], Letters5[0]], [1, 9, 0, 9, 2], 1000 + levelNumber, levelNumber == 1);
}
