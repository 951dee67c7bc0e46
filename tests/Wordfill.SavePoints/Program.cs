/*
 * Checks that a play killed at any tried commit and then resumed ends with the same stored values
 * as one that ran through. Sweep starts this same program as child processes in "play" mode: one
 * without a kill, whose printed save lines become the list of save points, then two for each
 * chosen point, sharing one store file. Control passes between processes only through arguments,
 * exit codes, the store file and the save lines, so what Play prints and what ParseSave reads must
 * change together. End states are read by ScriptedPlay.EndState once the children have exited.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.SavePoints;

/// <summary>
/// The save-point check. "play" runs the scripted play over a store file, optionally killing itself (SIGKILL)
/// right after its k-th commit. "sweep" plays once without a kill, then for each chosen save point k a run killed
/// right after save k, a restart on the same file that finishes the script, and compares the end states.
/// </summary>
public static class Program
{
    private const string Usage =
        "usage: Wordfill.SavePoints play <store file> <last level> [kill after save k]\n" +
        "       Wordfill.SavePoints sweep <last level> (all | sample <n>) [parallel <p>]";

    /// <summary>
    /// Exit codes: 0 for a finished play or a sweep without differences, 1 for differences, 2 for
    /// bad arguments or a reference play that failed, 3 for a play that got stuck. Sweep takes any
    /// non-zero code of a restarted child as a failure.
    /// </summary>
    public static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["play", var path, var last] => Play(path, Number(last), 0),
                ["play", var path, var last, var kill] => Play(path, Number(last), Number(kill)),
                ["sweep", var last, "all", ..] => Sweep(Number(last), 0, Parallel(args[3..])),
                ["sweep", var last, "sample", var n, ..] => Sweep(Number(last), Number(n), Parallel(args[4..])),
                _ => Fail(Usage),
            };
        }
        catch (FormatException)
        {
            return Fail(Usage);
        }
    }

    /// <summary>
    /// Digits only: a sign, a blank or an empty text throws FormatException, which Main turns into
    /// the usage text.
    /// </summary>
    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// Without a "parallel" pair the default is a quarter of the processors, held between 1 and 4:
    /// 2 processors give 1, 8 give 2, 32 give 4. The name hides the library's Parallel class, so
    /// Sweep spells that one out in full.
    /// </summary>
    private static int Parallel(string[] rest) =>
        rest is ["parallel", var p] ? Number(p) : Math.Max(1, Math.Min(4, Environment.ProcessorCount / 4));

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    private static int Play(string path, int lastLevel, int killAfter)
    {
        var store = SqliteKeyValueStore.Open(path, new RecordingLog());
        // Declared ahead of the handler, which captures it: a commit made while the constructor
        // still runs finds null and is reported with level, star and frame 0.
        ScriptedPlay? play = null;
        var saves = 0;
        store.Committed += () =>
        {
            saves++;
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"save {saves} level={play?.LevelInPlay ?? 0} star={play?.PendingStarCoins ?? 0} frame={play?.Frame ?? 0}"));
            // The count is at least 1 here, so a killAfter of 0 never matches and the play runs
            // through.
            if (saves == killAfter)
            {
                Console.Out.Flush();
                Process.GetCurrentProcess().Kill();
                // Holds this thread until the kill takes effect, so that no further step of the
                // play can reach the store.
                Thread.Sleep(Timeout.Infinite);
            }
        };
        play = new ScriptedPlay(store, lastLevel);
        var finished = play.Run();
        // Quitting saves what is left and closes the file, as the desktop does.
        store.Save();
        store.Dispose();
        Console.Out.WriteLine(finished ? "end finished" : "end stuck");
        return finished ? 0 : 3;
    }

    private sealed record SavePoint(int Number, int Level, int StarCoins, int Frame);

    private static int Sweep(int lastLevel, int sample, int parallel)
    {
        var root = Directory.CreateTempSubdirectory("wordfill-savepoints-").FullName;
        try
        {
            var referencePath = Path.Combine(root, "reference.db");
            var (code, output) = Child(referencePath, lastLevel, 0);
            if (code != 0)
            {
                return Fail($"the uninterrupted play did not finish ({code}):\n{output}");
            }
            var saves = output.Split('\n').Where(l => l.StartsWith("save ", StringComparison.Ordinal)).Select(ParseSave).ToList();
            var reference = ScriptedPlay.EndState(referencePath);
            // A sample of 0, which is also what "all" passes, tries every save.
            var points = sample == 0 ? saves : Sampled(saves, sample);
            Console.Out.WriteLine($"uninterrupted: {saves.Count} saves to level {lastLevel}; {string.Join(" ", reference.Select(p => p.Key + "=" + p.Value))}");

            var differing = new ConcurrentBag<string>();
            System.Threading.Tasks.Parallel.ForEach(points, new ParallelOptions { MaxDegreeOfParallelism = parallel }, point =>
            {
                var path = Path.Combine(root, $"kill-{point.Number}.db");
                var (killed, killOutput) = Child(path, lastLevel, point.Number);
                // Exit code 0 means the child finished the script without reaching save k, so this
                // point tested nothing.
                if (killed == 0)
                {
                    differing.Add($"save {point.Number} (level {point.Level}): the run was not killed\n{killOutput}");
                    return;
                }
                var (finished, finishOutput) = Child(path, lastLevel, 0);
                if (finished != 0)
                {
                    differing.Add($"save {point.Number} (level {point.Level}): after the restart the play did not finish ({finished})");
                    return;
                }
                // A copy for this point, since the reference is shared by the parallel runs. If
                // the reference ends with 130 coins and the save was printed with star=6, 124 are
                // expected.
                var expected = new SortedDictionary<string, string>(reference, StringComparer.Ordinal);
                // A resumed level keeps no star row: what its row would still have paid is lost with the kill, by design.
                var coins = int.Parse(expected[Game.ScoreManager.KEY_CURRENTCURRENCY], CultureInfo.InvariantCulture) - point.StarCoins;
                expected[Game.ScoreManager.KEY_CURRENTCURRENCY] = coins.ToString(CultureInfo.InvariantCulture);
                var got = ScriptedPlay.EndState(path);
                var changes = expected.Where(p => got[p.Key] != p.Value).Select(p => $"{p.Key} {p.Value} -> {got[p.Key]}").ToList();
                if (changes.Count > 0)
                {
                    differing.Add($"save {point.Number} (level {point.Level}, frame {point.Frame}): {string.Join(", ", changes)}");
                }
                File.Delete(path);
            });
            // Runs finish in any order. Each message must begin with "save <number> ", because its
            // second word is the sort key; compared as a number, 9 comes before 12.
            foreach (var line in differing.OrderBy(l => Number(l.Split(' ')[1])))
            {
                Console.Out.WriteLine(line);
            }
            Console.Out.WriteLine($"save points: {saves.Count}, tried: {points.Count}, ending differently: {differing.Count}");
            return differing.IsEmpty ? 0 : 1;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Reads a line such as "save 7 level=2 star=0 frame=340"; Trim also drops a carriage return
    /// left by splitting at the newline.
    /// </summary>
    private static SavePoint ParseSave(string line)
    {
        var parts = line.Trim().Split(' ');
        int Field(string name) => Number(parts.First(p => p.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
        return new SavePoint(Number(parts[1]), Field("level"), Field("star"), Field("frame"));
    }

    /// <summary>
    /// Every save that shares its frame of play with another one (where a kill can fall between the parts of one
    /// step), the first and the last save of each level (its start and its completion), and an even spread over the rest.
    /// </summary>
    private static List<SavePoint> Sampled(List<SavePoint> saves, int count)
    {
        var chosen = new SortedDictionary<int, SavePoint>();
        for (var i = 0; i < saves.Count; i++)
        {
            var s = saves[i];
            var shared = s.Frame > 0 && ((i > 0 && saves[i - 1].Frame == s.Frame) || (i + 1 < saves.Count && saves[i + 1].Frame == s.Frame));
            // A save at level 0 stops at the first test, so the look back at i - 1 needs the list
            // to begin with such a save.
            var levelEdge = s.Level > 0 && (saves[i - 1].Level != s.Level || i + 1 == saves.Count || saves[i + 1].Level != s.Level);
            if (shared || levelEdge)
            {
                chosen[s.Number] = s;
            }
        }
        for (var j = 0; j < count && saves.Count > 0; j++)
        {
            // Takes the middle of each of count equal stretches of the whole list: 100 saves and a
            // count of 4 give indexes 12, 37, 62 and 87. A pick may already be chosen; the
            // dictionary then keeps it once, and returns the points in save order.
            var s = saves[(int)((((long)j * saves.Count) / count) + (saves.Count / (2 * count)))];
            chosen[s.Number] = s;
        }
        return [.. chosen.Values];
    }

    private static (int Code, string Output) Child(string storePath, int lastLevel, int killAfter)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add("play");
        start.ArgumentList.Add(storePath);
        start.ArgumentList.Add(lastLevel.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add(killAfter.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(start)!;
        // Both streams are drained while the child runs; otherwise a full pipe would block its
        // writing and it would never exit.
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            child.Kill();
            child.WaitForExit();
            return (-1, output.Result + error.Result);
        }
        child.WaitForExit();
        return (child.ExitCode, output.Result + error.Result);
    }
}
