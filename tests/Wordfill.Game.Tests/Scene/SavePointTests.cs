using System.Diagnostics;

namespace Wordfill.Game.Tests.Scene;

/// <summary>
/// A scripted play over the real SQLite store in child processes, killed right after a save and finished after a
/// restart, ends as the uninterrupted play does. Here a sample of the save points of the first levels (a bought hint,
/// a star row); "tools/savepoints.sh" tries every save point of a longer play.
/// </summary>
public class SavePointTests
{
    [Fact]
    public async Task A_kill_right_after_any_sampled_save_ends_as_the_uninterrupted_play()
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Wordfill.SavePoints.dll");
        Assert.True(File.Exists(player), $"the save-point player is missing at {player}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { player, "sweep", "3", "sample", "3", "parallel", "4" })
        {
            start.ArgumentList.Add(a);
        }
        using var sweep = Process.Start(start)!;
        var error = sweep.StandardError.ReadToEndAsync();
        var output = await sweep.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(4));
        await sweep.WaitForExitAsync();

        Assert.True(sweep.ExitCode == 0, output + await error);
        Assert.Contains("ending differently: 0", output, StringComparison.Ordinal);
    }
}
