/*
 * Times frames in microseconds by running the scene by hand in one uncapped window, so game time
 * advances 1/60 s a frame whatever the real duration. It walks the game in a fixed order: accept
 * the privacy policy, press Play, record the board, open the map, scroll it, close it and record
 * the board again. Each stage keeps its own list of frame times, and the printing waits until the
 * last frame has run. The board is recorded both before and after the map so that the scroll
 * ratios can use the faster of the two medians.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.UI;
using Wordfill.Game;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Desktop.Benchmarks;

/// <summary>
/// The chapters map in the real window: frames of the board, then of the map scrolled by the wheel from level 1 to
/// level 4293 and back, each against the board's median frame.
///
///     xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project benchmarks/Wordfill.Desktop.Benchmarks -- map
/// </summary>
internal static class MapWindow
{
    private const float Step = 1f / 60f;

    public static void Run()
    {
        var log = new RecordingLog();
        // The using declarations dispose in reverse order: the host first, then the font, then the
        // window they draw in.
        using var window = DesktopWindow.Open("Wordfill benchmark", 540, 960, resizable: false, targetFps: 0);
        using var font = RaylibFontLoader.Load(FontLocator.Find(log), 64, log);
        EngineServices.UseTestDoubles(7);
        var scene = new EngineScene(new Vector2(540, 960));
        using var host = RaylibHost.Create(scene, window, [font], log, withAudio: false);
        var game = GameScene.Build(scene, SceneArt.Create());
        var input = new ManualInputSource { IsMouse = true };
        double Frame()
        {
            var watch = Stopwatch.StartNew();
            scene.RunFrame(Step, input, host.Renderer);
            // Milliseconds become microseconds here, so 2.5 ms is stored as 2500 and the reports
            // divide by 1000 again.
            return watch.Elapsed.TotalMilliseconds * 1000.0;
        }
        void Run(float seconds)
        {
            for (var t = 0f; t < seconds; t += Step)
            {
                Frame();
            }
        }

        Run(0.5f);
        game.PressedAcceptPrivacyPolicy();
        // Ends as soon as the game waits for Play, or after about 360 frames.
        for (var t = 0f; t < 6f && !game.isWaitingForPlayButton; t += Step)
        {
            Frame();
        }
        // A player looks at the start screen for a moment before pressing Play.
        Run(1f);
        game.PressedPlayButtonInStartMenu();
        // ToList runs the frames here. Left lazy, they would run only when the report reads them,
        // in the wrong state of the game. 240 frames are 4 s of game time.
        var starting = Enumerable.Range(0, 240).Select(_ => Frame()).ToList();
        var board = Enumerable.Range(0, 600).Select(_ => Frame()).ToList();

        game.OpenChapters();
        var opening = Enumerable.Range(0, 60).Select(_ => Frame()).ToList();
        var list = game.BooksListAdapter!;
        var view = list.ScrollView;
        // The pointer rests on the middle of the list so that the wheel input lands on it.
        input.PointerPosition = list.GetComponent<RectTransform>()!.ScreenRect.Center;
        var wheel = new List<double>(4096);
        for (var pass = 0; pass < 2; pass++)
        {
            // The first pass warms the code up; the second is measured.
            wheel.Clear();
            var frame = 0;
            // Position 1 is the top and 0 the bottom. The count caps the loop; the way back shares
            // the same list, so its cap of 200,000 leaves it at least 100,000 frames.
            while (view.VerticalNormalizedPosition > 0.0001f && wheel.Count < 100_000)
            {
                // One notch every second frame, so the times mix frames that receive a notch with
                // frames that only carry the scroll on.
                if (frame++ % 2 == 0)
                {
                    input.Scroll(-10f);
                }
                wheel.Add(Frame());
            }
            while (view.VerticalNormalizedPosition < 0.9999f && wheel.Count < 200_000)
            {
                if (frame++ % 2 == 0)
                {
                    input.Scroll(10f);
                }
                wheel.Add(Frame());
            }
        }
        game.CloseChapters();
        Run(1.5f);
        var after = Enumerable.Range(0, 600).Select(_ => Frame()).ToList();

        Console.WriteLine(Report("board", board));
        Console.WriteLine(Report("board after the map", after));
        Console.WriteLine(Report("map by wheel", wheel));
        // Of 240 sorted times, index 239 is the slowest and 238 the second slowest.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  the 4 s after Play: slowest frame {starting.Max() / 1000:F1} ms, second slowest {starting.Order().ElementAt(238) / 1000:F1} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  opening the map the first time: slowest frame {opening.Max() / 1000:F1} ms"));
        // Dividing by the lower median gives the larger, stricter ratios.
        var normal = Math.Min(Median(board), Median(after));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  scroll frame / median board frame: median {Median(wheel) / normal:F2}, p99 {P99(wheel) / normal:F2}, worst {wheel.Max() / normal:F2}"));
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static double P99(List<double> times) => times.Order().ElementAt((int)(times.Count * 0.99));

    private static string Report(string what, List<double> times) => string.Create(CultureInfo.InvariantCulture,
        $"  {what}: {times.Count} frames, median {Median(times) / 1000:F2} ms, p99 {P99(times) / 1000:F2} ms, worst {times.Max() / 1000:F2} ms");
}
