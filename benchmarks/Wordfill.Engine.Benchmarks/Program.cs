/*
 * Measures what a frame costs the engine alone, in time and in allocated memory, without a window
 * or a GPU. BuildScene makes a scene in which the tiles and particles keep changing, Main runs it
 * warm and then times it frame by frame, and one line sums up the result. The frame count comes
 * from the first argument, 20000 if absent, and must be at least 1 because the summary indexes the
 * sorted times.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Art;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Benchmarks;

/// <summary>
/// One headless frame (update and draw into the recording renderer) of a scene with 60 moving sprites, 40 world texts
/// and two particle emitters. Run in Release: dotnet run -c Release --project benchmarks/Wordfill.Engine.Benchmarks
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20000;
        var host = BuildScene();
        // Untimed frames let the JIT compile the code and the particle emitters fill up first.
        host.RunFrames(600);

        // Allocated before the counter is read, so the array is not charged to the frames.
        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            watch.Restart();
            host.RunFrames();
            times[i] = watch.Elapsed.TotalMicroseconds;
        }
        // Read before the sorting and formatting below, which allocate memory of their own.
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)frames;
        // The summary picks by rank: of 20000 sorted times, index 10000 is the median and 19800
        // the p99.
        Array.Sort(times);
        // Counts the draw calls of the last frame only, not an average.
        var calls = host.Renderer.LastFrame.Count;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{frames} frames, {calls} draw calls a frame: mean {times.Average():F1} us, median {times[frames / 2]:F1} us, p99 {times[(int)(frames * 0.99)]:F1} us, max {times[^1]:F1} us; {allocated:F0} bytes allocated a frame (60 Hz budget: 16667 us)"));
    }

    private static HeadlessHost BuildScene()
    {
        var host = new HeadlessHost();
        var (atlas, sprites) = new AtlasBuilder("bench")
            .Paint("tile", 64, 64, p => p.RoundedRect(new Rect(0, 0, 64, 64), 12, Color.White), pixelsPerUnit: 64)
            .Paint("spark", 16, 16, p => p.Circle(new Vector2(8, 8), 7, Color.White))
            .Build();
        // The sprites must be registered before the Get calls below look them up by name.
        host.Scene.Sprites.Add(atlas, sprites);
        host.Scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 8f });
        var board = host.Scene.CreateObject("Board");
        for (var i = 0; i < 60; i++)
        {
            var tile = new GameObject($"Tile{i}", board);
            // Integer division gives 6 columns and 10 rows centred on the origin: tile 59 is in
            // column 5 and row 9, at (2.5, 4.5).
            tile.Transform.LocalPosition = new Vector2((i % 6) - 2.5f, (i / 6) - 4.5f);
            // Neighbouring tiles fall into three sorting orders, so the renderer has layers to
            // sort.
            tile.AddComponent(new SpriteRenderer { Sprite = host.Scene.Sprites.Get("tile"), SortingOrder = i % 3 });
            tile.AddComponent(new Bob { Phase = i * 0.1f });
        }
        for (var i = 0; i < 40; i++)
        {
            var label = new GameObject($"Label{i}", board);
            // 5 columns by 8 rows, from (-2, -4) to (2, 3), sorted above the tiles, whose highest
            // order is 2.
            label.Transform.LocalPosition = new Vector2((i % 5) - 2f, (i / 5) - 4f);
            label.AddComponent(new WorldText { Text = $"Слово {i}", Size = 0.4f, SortingOrder = 5 });
        }
        var spark = host.Scene.Sprites.Get("spark");
        // One emitter starts with a burst of 80 and the other has none; both loop, so particles
        // keep coming for as long as the benchmark runs.
        host.Scene.CreateObject("Burst").AddComponent(new ParticleEmitter { Sprite = spark, Burst = 80, Rate = 60f, Looping = true }).Play();
        host.Scene.CreateObject("Fireflies").AddComponent(new ParticleEmitter { Sprite = spark, Burst = 0, Rate = 40f, Looping = true, LifetimeMax = 3f }).Play();
        return host;
    }

    /// <summary>
    /// Keeps a tile moving so that its transform changes from frame to frame. The sine is a speed,
    /// at most 1 unit a second, and is added to the current position, so the tile swings up and
    /// down. Phases from 0 to 5.9 keep the tiles out of step.
    /// </summary>
    private sealed class Bob : Component
    {
        public float Phase { get; set; }

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector2(p.X, p.Y + (MathF.Sin(Clock.Time + Phase) * DeltaTime));
        }
    }
}
