using System.Diagnostics;
using System.Globalization;
using Wordfill.Engine.Platform;
using Wordfill.Game;

if (args.Length > 0 && args[0] == "map")
{
    MapScrollBenchmark.Run();
    return;
}

// Generates consecutive levels after the fixed ones, recent-word pass included, and reports the time per level.
const int Levels = 10_000;
const int FirstGenerated = 13;

EngineServices.UseTestDoubles(seed: 12345);
var helper = LevelHelper.Instance;

// Warm up the code paths and the word list before timing.
for (var n = FirstGenerated; n < FirstGenerated + 300; n++)
{
    helper.GetNextLevel(n, false);
}

var runs = new List<double>();
for (var run = 0; run < 5; run++)
{
    var watch = Stopwatch.StartNew();
    for (var n = FirstGenerated; n < FirstGenerated + Levels; n++)
    {
        helper.GetNextLevel(n, false);
    }
    watch.Stop();
    runs.Add(watch.Elapsed.TotalMilliseconds * 1000.0 / Levels);
}

runs.Sort();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{Levels} levels from {FirstGenerated}: median {runs[runs.Count / 2]:F1} µs per level (best {runs[0]:F1}, worst {runs[^1]:F1}) over {runs.Count} runs"));
