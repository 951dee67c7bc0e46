using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.UI;
using Wordfill.Game;

/// <summary>
/// Headless frames of the chapters map scrolled from level 1 to level 4293 and back, by the wheel and by
/// dragging, against frames of an idle board.
/// </summary>
internal static class MapScrollBenchmark
{
    public static void Run()
    {
        var host = new HeadlessHost(seed: 4);
        var game = GameScene.Build(host.Scene, SceneArt.Create());
        host.RunFrames();
        game.PressedAcceptPrivacyPolicy();
        host.RunUntil(() => game.isWaitingForPlayButton, 5f);
        game.PressedPlayButtonInStartMenu();
        host.RunSeconds(3f);
        var boardBefore = Frames(host, 600, () => { });

        game.OpenChapters();
        host.RunSeconds(0.6f);
        var list = game.BooksListAdapter!;
        var view = list.ScrollView;
        var centre = list.GetComponent<RectTransform>()!.ScreenRect.Center;

        // A first pass warms the code paths up; the second is measured.
        host.Input.PointerPosition = centre;
        host.Input.IsMouse = true;
        var wheel = new List<double>(4096);
        var drag = new List<double>(8192);
        Scroll(host, view, centre, wheel, drag);
        wheel.Clear();
        drag.Clear();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Scroll(host, view, centre, wheel, drag);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var mapCalls = host.Renderer.LastFrame.Count;
        game.CloseChapters();
        host.RunSeconds(1.5f);
        var board = Frames(host, 600, () => { });
        var boardCalls = host.Renderer.LastFrame.Count;
        var held = HeldTile(host, game);

        Console.WriteLine(Report("board after Play", boardBefore));
        Console.WriteLine(Report("idle board", board));
        Console.WriteLine(Report("board, a tile held and moved", held));
        Console.WriteLine(Report("map by wheel", wheel));
        Console.WriteLine(Report("map by drag", drag));
        // The board right after Play still runs much of its code before the JIT has optimised it; the board
        // after the map is the same picture with warm code, the fair measure of a normal frame.
        string Ratios(double normal) => string.Create(CultureInfo.InvariantCulture,
            $"wheel p99 {P99(wheel) / normal:F2}, worst {wheel.Max() / normal:F2}; drag p99 {P99(drag) / normal:F2}, worst {drag.Max() / normal:F2}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocated while scrolling: {bytes / (wheel.Count + drag.Count)} bytes a frame; row views made: {list.HoldersCreated}; draw calls: map {mapCalls}, board {boardCalls}"));
        Console.WriteLine("scroll frame / median idle board frame (warm): " + Ratios(Median(board)));
        // What the machine itself adds: the same board's own slow frames against its median.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"idle board frame / its own median: p99 {P99(board) / Median(board):F2}, worst {board.Max() / Median(board):F2}"));
        Console.WriteLine("scroll frame / median board frame with a tile held (warm): " + Ratios(Median(held)));
        Console.WriteLine("scroll frame / median board frame after Play (code still warming up): " + Ratios(Median(boardBefore)));
    }

    private static void Scroll(HeadlessHost host, ScrollView view, Vector2 centre, List<double> wheel, List<double> drag)
    {
        // The wheel, a notch every other frame, down to the end and back to the top.
        host.Input.PointerPosition = centre;
        var frame = 0;
        Action down = () => { if (frame++ % 2 == 0) host.Input.Scroll(-10f); };
        Action up = () => { if (frame++ % 2 == 0) host.Input.Scroll(10f); };
        while (view.VerticalNormalizedPosition > 0.0001f && wheel.Count < 100_000)
        {
            Frame(host, down, wheel);
        }
        while (view.VerticalNormalizedPosition < 0.9999f && wheel.Count < 200_000)
        {
            Frame(host, up, wheel);
        }

        // Dragging, strokes of most of the view's height, down and back.
        var top = centre + new Vector2(0f, -300f);
        var bottom = centre + new Vector2(0f, 300f);
        var p = Vector2.Zero;
        Action move = () => host.Input.PointerPosition = p;
        Action none = () => { };
        foreach (var (from, to, done) in new (Vector2, Vector2, Func<bool>)[]
        {
            (top, bottom, () => view.VerticalNormalizedPosition <= 0.0001f),
            (bottom, top, () => view.VerticalNormalizedPosition >= 0.9999f),
        })
        {
            for (var stroke = 0; !done() && stroke < 5000; stroke++)
            {
                host.PressAtScreen(from);
                for (var f = 1; f <= 6; f++)
                {
                    p = Vector2.Lerp(from, to, f / 6f);
                    Frame(host, move, drag);
                }
                host.ReleaseAtScreen(to);
                Frame(host, none, drag);
                Frame(host, none, drag);
            }
        }
        host.Input.PointerPosition = centre;
    }

    // The board as it is played: a tray tile picked up and carried round in a circle, then put back.
    private static List<double> HeldTile(HeadlessHost host, gamecontroller game)
    {
        var tile = game.puzzleTiles.First(t => !game.placedPlayableTiles.Contains(t));
        var start = host.WorldToScreen(tile.Transform.Position);
        host.PressAtScreen(start);
        var times = new List<double>(1200);
        var frame = 0;
        Action circle = () =>
        {
            var a = frame++ * 0.05f;
            host.Input.PointerPosition = start + new Vector2(MathF.Sin(a) * 60f, (1f - MathF.Cos(a)) * -60f);
        };
        Frames(host, 600, circle);
        times.AddRange(Frames(host, 600, circle));
        host.ReleaseAtScreen(start);
        host.RunSeconds(1f);
        return times;
    }

    private static List<double> Frames(HeadlessHost host, int count, Action before)
    {
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            Frame(host, before, times);
        }
        return times;
    }

    // One frame timed into a list made beforehand, so the measuring itself makes no garbage in the frames it counts.
    private static void Frame(HeadlessHost host, Action before, List<double> into)
    {
        before();
        var start = Stopwatch.GetTimestamp();
        host.RunFrames();
        into.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1000.0);
    }

    private static double P99(List<double> times) => times.OrderBy(t => t).ElementAt((int)(times.Count * 0.99));

    private static double Median(List<double> times)
    {
        var sorted = times.OrderBy(t => t).ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Report(string what, List<double> times)
    {
        var sorted = times.OrderBy(t => t).ToList();
        return string.Create(CultureInfo.InvariantCulture,
            $"{what}: {sorted.Count} frames, median {sorted[sorted.Count / 2]:F0} µs, p99 {sorted[(int)(sorted.Count * 0.99)]:F0} µs, worst {sorted[^1]:F0} µs");
    }
}
