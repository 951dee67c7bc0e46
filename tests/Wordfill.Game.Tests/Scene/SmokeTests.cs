/*
 * Solves level one from an empty store by dragging each tile, and expects the game-over panel
 * within a second of the last row.
 */
namespace Wordfill.Game.Tests.Scene;

public class SmokeTests
{
    [Fact]
    public void Plays_level_one_to_the_end()
    {
        var s = SceneHost.Start().Play();
        Assert.Equal(1, s.Level.Number);
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.True(s.Game.gameIsOverWaitingForRestart);
        s.Host.RunSeconds(1f);
        Assert.True(s.Game.GameOverPanel!.ActiveSelf);
    }
}
