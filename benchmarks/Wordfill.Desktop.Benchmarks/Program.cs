/*
 * Main picks a mode from the first argument, and without a known one runs the frame measurements
 * and then the process measurements. Frames are measured in a child process of this same program:
 * a reference board is timed first, then Driver plays the game by pointer input through board,
 * completed screen and next level, each figure being divided by the reference. Process figures
 * come from starting the plain window and the built game one after the other, waiting for their
 * windows with xdotool and reading /proc, so that part needs Linux with xdotool installed. The
 * plain window is this program again, in its hello mode.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using Wordfill.Game;
using EngineScene = Wordfill.Engine.Scenes.Scene;
using RaylibApi = Raylib_cs.Raylib;

namespace Wordfill.Desktop.Benchmarks;

/// <summary>
/// The desktop game against a plain Raylib-cs program, measured side by side in one run under the
/// same display: frame costs in one window (the plain reference board, then the game's board, its
/// level-completed screen and the frame that builds the next level), and, as separate processes,
/// the start to the window, CPU while idle and peak memory of the built game and of a plain
/// hello-world window. Needs a display (run it under xvfb-run); run by hand, never in CI:
///
///     xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project benchmarks/Wordfill.Desktop.Benchmarks
/// </summary>
public static class Program
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Frames = 300;

    /// <summary>
    /// The optional second argument depends on the mode: seconds to stay open for hello (20 if
    /// absent), a folder for screenshots for frames (none saved if absent).
    /// </summary>
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "all";
        switch (mode)
        {
            case "hello":
                return Hello(args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 20);
            case "frames":
                Frames1(args.Length > 1 ? args[1] : null);
                return 0;
            case "map":
                MapWindow.Run();
                return 0;
            case "processes":
                RunProcesses();
                return 0;
            default:
                RunAll();
                return 0;
        }
    }

    private static void RunAll()
    {
        var self = Environment.ProcessPath!;
        var selfDll = typeof(Program).Assembly.Location;
        Console.WriteLine("frames, one window (median ms of " + Frames + " frames, unlimited frame rate):");
        // Blocks until the child has exited, so the frame timing does not compete with the
        // processes measured next.
        RunChild(self, selfDll, ["frames"], Console.Out);
        RunProcesses();
    }

    private static void RunProcesses()
    {
        var self = Environment.ProcessPath!;
        var selfDll = typeof(Program).Assembly.Location;
        // Five levels up from bin/Release/net10.0 of this project is the root of the repository.
        // The game must already be built in Release, since nothing here builds it.
        var gameDll = Path.Combine(Path.GetDirectoryName(selfDll)!, "..", "..", "..", "..", "..", "src", "Wordfill.Desktop", "bin", "Release", "net10.0", "wordfill.dll");
        gameDll = Path.GetFullPath(gameDll);
        Console.WriteLine();
        Console.WriteLine("processes (the built game " + gameDll + "):");
        // Started through its own launcher the benchmark takes no dll argument; through dotnet it does.
        string[] helloArgs = IsLauncher(self) ? ["hello", "20"] : [selfDll, "hello", "20"];
        // The hello window must outlive its measurement: 5 s of settling and 10 s of sampling
        // after it appears make 15 of its 20 seconds. Changing the sleeps in MeasureProcess means
        // changing this number too.
        var hello = MeasureProcess("plain hello-world", self, helloArgs, "Plain hello", null);
        var data = Directory.CreateTempSubdirectory("wordfill-bench-");
        // Must come before the launch, so that the game finds the accepted terms in its data
        // folder when it starts.
        SeedStartScreenStore(data.FullName);
        var game = MeasureProcess("game (start screen)", "dotnet", [gameDll], "Word Zorvik", data.FullName);
        Console.WriteLine($"  start to window: game {game.StartSeconds:F2} s, plain {hello.StartSeconds:F2} s, ratio {game.StartSeconds / hello.StartSeconds:F1}x");
        // The floor of 0.01 cores avoids a division by zero when the plain window uses no
        // measurable CPU: 0.15 against 0.00 prints as 15.0x.
        Console.WriteLine($"  idle CPU (cores, 10 s): game {game.Cores:F2}, plain {hello.Cores:F2}, ratio {game.Cores / Math.Max(hello.Cores, 0.01):F1}x");
        Console.WriteLine($"  peak memory: game {game.PeakMb:F0} MB, plain {hello.PeakMb:F0} MB, ratio {game.PeakMb / hello.PeakMb:F2}x");
        data.Delete(true);
    }

    private static void RunChild(string self, string dll, string[] args, TextWriter output)
    {
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (!IsLauncher(self))
        {
            info.ArgumentList.Add(dll);
        }
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        using var process = Process.Start(info)!;
        // Reads to the end before waiting. In the other order a child that fills the pipe would
        // block on writing while this process waits for it to exit.
        output.Write(process.StandardOutput.ReadToEnd());
        process.WaitForExit();
    }

    /// <summary>
    /// Tells the program's own executable from the dotnet host: a path ending in
    /// Wordfill.Desktop.Benchmarks is the launcher, /usr/bin/dotnet is not and needs the dll as its
    /// first argument.
    /// </summary>
    private static bool IsLauncher(string program) => program.EndsWith("Wordfill.Desktop.Benchmarks", StringComparison.Ordinal);

    /// <summary>
    /// Cores is CPU seconds per second of real time, so 1.0 means one core fully busy. PeakMb
    /// counts units of 1024 kB.
    /// </summary>
    private sealed record ProcessFigures(double StartSeconds, double Cores, double PeakMb);

    // Start to the window being mapped (xdotool waits for it), CPU over 10 s after 5 s of settling, peak resident memory.
    private static ProcessFigures MeasureProcess(string name, string program, string[] args, string title, string? dataFolder)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        // A null folder leaves the inherited environment unchanged, as for the hello window.
        if (dataFolder is not null)
        {
            info.Environment[DataFolder.OverrideVariable] = dataFolder;
        }
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        // Both redirected streams are drained and thrown away, because a full pipe would stall the
        // process being measured.
        _ = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        // The title is how the window is found, so it has to match what the program shows: "Plain
        // hello" here is the title given to InitWindow in Hello. A window already open under a
        // matching name would end the wait early.
        using (var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--sync", "--onlyvisible", "--name", title]) { RedirectStandardOutput = true })!)
        {
            search.WaitForExit();
        }
        var start = clock.Elapsed.TotalSeconds;
        Thread.Sleep(5000);
        var cpu0 = CpuSeconds(process.Id);
        var t0 = clock.Elapsed.TotalSeconds;
        Thread.Sleep(10000);
        // Divides by the time that really passed, not the nominal 10 s, since a sleep can overrun.
        // 1.5 CPU seconds over 10 s give 0.15 cores.
        var cores = (CpuSeconds(process.Id) - cpu0) / (clock.Elapsed.TotalSeconds - t0);
        // Has to be read before the kill, because the /proc entry goes away with the process.
        var peak = PeakMegabytes(process.Id);
        process.Kill(true);
        process.WaitForExit();
        Console.WriteLine($"  {name}: window after {start:F2} s, {cores:F2} cores idle, peak {peak:F0} MB");
        return new ProcessFigures(start, cores, peak);
    }

    private static double CpuSeconds(int pid)
    {
        // The command name stands in parentheses and may hold spaces, so only the text after the
        // closing one is split. Its first item is field 3 of the line, which puts field 14 at
        // index 11.
        var fields = File.ReadAllText($"/proc/{pid}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // utime and stime are fields 14 and 15 of the whole line, 12 and 13 after the command.
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        // Takes 100 clock ticks to the second, the usual Linux value: 250 ticks are 2.5 s.
        return ticks / 100.0;
    }

    private static double PeakMegabytes(int pid)
    {
        // VmHWM is the highest resident size so far, in kB, so one reading at the end covers the
        // start-up as well. 204800 kB gives 200 MB.
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    // A player who has accepted the privacy terms, so the game rests on its start screen.
    private static void SeedStartScreenStore(string folder)
    {
        // Disposed when the method returns, so the store is closed before the game process opens
        // the same file.
        using var store = SqliteKeyValueStore.Open(Path.Combine(folder, DataFolder.StoreFileName), new RecordingLog());
        store.SetString(gamecontroller.AcceptedPrivacyPolicyKey, "yes");
        store.Save();
    }

    // The plain program a player would compare with: a window saying hello at 60 frames a second.
    private static int Hello(double seconds)
    {
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags take effect only if set before InitWindow.
        RaylibApi.SetConfigFlags(ConfigFlags.VSyncHint);
        RaylibApi.InitWindow(Width, Height, "Plain hello");
        RaylibApi.SetTargetFPS(60);
        // Raylib's clock starts with the window, so the end time is taken after InitWindow and the
        // start-up does not shorten the run.
        var end = RaylibApi.GetTime() + seconds;
        while (!RaylibApi.WindowShouldClose() && RaylibApi.GetTime() < end)
        {
            RaylibApi.BeginDrawing();
            RaylibApi.ClearBackground(Color.RayWhite);
            RaylibApi.DrawText("Hello, world", 180, 460, 30, Color.DarkGray);
            RaylibApi.EndDrawing();
        }
        RaylibApi.CloseWindow();
        return 0;
    }

    // With a folder, the screens measured are saved there as PNGs, to compare the look before and after a change.
    private static void Frames1(string? shots)
    {
        var log = new RecordingLog();
        // With no frame rate cap, a frame's time is its work and not a wait for the next tick.
        using var window = DesktopWindow.Open("Wordfill benchmark", Width, Height, resizable: false, targetFps: 0);
        using var font = RaylibFontLoader.Load(FontLocator.Find(log), 64, log);

        // Measured before the game exists, in the window the game will use. Every ratio printed
        // below divides by this figure.
        var reference = Median(Enumerable.Range(0, Frames).Select(_ => Time(() => ReferenceBoard(font.Font))));
        Console.WriteLine($"  plain reference board (60 rounded tiles, 40 text lines): {reference:F2} ms");

        var folder = Directory.CreateTempSubdirectory("wordfill-bench-frames-");
        var store = SqliteKeyValueStore.Open(Path.Combine(folder.FullName, DataFolder.StoreFileName), log);
        EngineServices.UseTestDoubles(7);
        // Set after UseTestDoubles and before the scene is built, so the game runs on this SQLite
        // store in a fresh folder.
        EngineServices.Store = store;
        var scene = new EngineScene(new Vector2(Width, Height));
        using var host = RaylibHost.Create(scene, window, [font], log, withAudio: false);
        // As the desktop game does: saves are written while the frame is drawn.
        store.CommitsInBackground = true;
        // A commit may run alongside the drawing, but the frame waits for it before it is
        // presented. The cost of saving therefore shows in the frame times.
        host.Renderer.BeforePresent = store.WaitForCommit;
        var game = GameScene.Build(scene, SceneArt.Create());
        var input = new ManualInputSource();
        var driver = new Driver(scene, host, game, input);

        driver.Play(shots);
        var board = driver.MeasureFrames(Frames);
        // Taken after the measurement, because a shot runs a frame of its own that would otherwise
        // be counted.
        driver.Shot(shots, "board");
        Console.WriteLine($"  game on the board: {board:F2} ms, ratio {board / reference:F2}x the reference board");

        driver.SolveLevel();
        // The menu can be active before its button accepts a press, so both are awaited.
        driver.RunUntil(() => game.GameOverMenu is { ActiveSelf: true } && game.GameOverNextButton is { Interactable: true }, 12f);
        var completed = driver.MeasureFrames(Frames);
        driver.Shot(shots, "completed");
        Console.WriteLine($"  game on the level-completed screen: {completed:F2} ms, ratio {completed / reference:F2}x the reference board");

        var (building, normal) = driver.NextLevelFrames();
        driver.Shot(shots, "next-board");
        Console.WriteLine($"  the frame that builds the next level: {building:F2} ms against a normal board frame of {normal:F2} ms, ratio {building / normal:F2}x");
        // The database file lies in the folder, so the store is closed before the folder is
        // deleted.
        store.Dispose();
        folder.Delete(true);
    }

    /// <summary>
    /// Tiles go in 8 columns and texts in 4. The last tile, i = 59, is in column 3 and row 7, at
    /// (212, 610), and ends at y 670, above the first text row at 700. The last text row starts at
    /// 916, inside the height of 960.
    /// </summary>
    private static void ReferenceBoard(Font font)
    {
        RaylibApi.BeginDrawing();
        RaylibApi.ClearBackground(new Color(255, 249, 236, 255));
        for (var i = 0; i < 60; i++)
        {
            var x = 20 + (i % 8 * 64);
            var y = 120 + (i / 8 * 70);
            RaylibApi.DrawRectangleRounded(new Rectangle(x, y, 56, 60), 0.25f, 8, new Color(240, 200, 140, 255));
        }
        for (var i = 0; i < 40; i++)
        {
            RaylibApi.DrawTextEx(font, "WORD " + i, new Vector2(20 + (i % 4 * 130), 700 + (i / 4 * 24)), 22, 0, new Color(90, 59, 38, 255));
        }
        RaylibApi.EndDrawing();
    }

    private static double Time(Action frame)
    {
        var watch = Stopwatch.StartNew();
        frame();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Reading the sequence is what runs the frames, since callers pass a lazy Select; ToArray
    /// makes that happen once. For an even count it takes the upper middle value, index 150 of 300.
    /// An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>Plays the game through its own input, as the headless tests do, in a real window.</summary>
    private sealed class Driver(EngineScene scene, RaylibHost host, gamecontroller game, ManualInputSource input)
    {
        private const float Step = 1f / 60f;

        /// <summary>
        /// Covers update and drawing together and returns real milliseconds, while the game itself
        /// moves on by a fixed 1/60 s.
        /// </summary>
        public double Frame()
        {
            var watch = Stopwatch.StartNew();
            scene.RunFrame(Step, input, host.Renderer);
            return watch.Elapsed.TotalMilliseconds;
        }

        public double MeasureFrames(int count) => Median(Enumerable.Range(0, count).Select(_ => Frame()));

        public void RunSeconds(float seconds)
        {
            for (var t = 0f; t < seconds; t += Step)
            {
                Frame();
            }
        }

        /// <summary>
        /// The limit is game time, not real time. The condition is tested once more after the loop,
        /// so reaching it on the very last frame still counts; otherwise it throws rather than let
        /// a wrong screen be measured.
        /// </summary>
        public void RunUntil(Func<bool> condition, float seconds)
        {
            for (var t = 0f; t < seconds && !condition(); t += Step)
            {
                Frame();
            }
            if (!condition())
            {
                throw new InvalidOperationException("the game did not get there in time");
            }
        }

        /// <summary>
        /// Press and release each get a frame of their own, so the game sees the button go down and
        /// then up.
        /// </summary>
        private void Tap(Component element)
        {
            input.PointerPosition = element.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
            input.PointerHeld = true;
            Frame();
            input.PointerHeld = false;
            Frame();
        }

        /// <summary>
        /// Tiles have world positions while the pointer works in screen coordinates.
        /// </summary>
        private Vector2 Screen(Vector2 world) => scene.MainCamera!.WorldToScreenPoint(world);

        public void Shot(string? folder, string name)
        {
            if (folder is not null)
            {
                host.Renderer.CaptureNextFrame(Path.Combine(folder, name + ".png"));
                Frame();
            }
        }

        public void Play(string? shots)
        {
            RunSeconds(0.5f);
            // The popup is tapped away only if it is showing, so the same path works with terms
            // already accepted.
            if (game.PrivacyPopup is { ActiveSelf: true })
            {
                Tap(game.PrivacyPopupButton!);
            }
            RunUntil(() => game.isWaitingForPlayButton, 6f);
            RunSeconds(1f);
            Shot(shots, "start");
            Tap(game.PlayButton!);
            WaitForBoard();
        }

        private void WaitForBoard()
        {
            RunUntil(() => game.currentLevel is not null && !game.isWaiting && !game.gameIsPlayingLevelCompletedAnimations, 6f);
            // In this mode one tap at a fixed world point is sent first; in other modes the
            // pointer is left alone.
            if (game.popupblockmode == 2)
            {
                input.PointerPosition = Screen(new Vector2(-2.7f, -4.6f));
                input.PointerHeld = true;
                Frame();
                input.PointerHeld = false;
                Frame();
            }
            // Two seconds of game time let the board settle before anything is measured or
            // dragged.
            RunSeconds(2f);
        }

        /// <summary>
        /// Fills the empty slots one at a time by dragging, and relies on each drop being
        /// registered in placedPlayableTiles before the next tile is chosen.
        /// </summary>
        public void SolveLevel()
        {
            var lift = game.HeldTileLift;
            // Loops over a copy, since placing a tile may change the game's own list.
            foreach (var slot in game.emptyTilesOnBoard.ToList())
            {
                var letter = slot.GetComponent<TileState>()!.Letter;
                // Skipping placed tiles makes a repeated letter use a different tile each time.
                // With no match left, First throws.
                var tile = game.puzzleTiles.First(t => !game.placedPlayableTiles.Contains(t)
                    && string.Equals(t.GetComponent<TileState>()!.Letter, letter, StringComparison.OrdinalIgnoreCase));
                input.PointerPosition = Screen(tile.Transform.Position);
                input.PointerHeld = true;
                Frame();
                var from = input.PointerPosition;
                // The pointer stops short of the slot by the lift, so that a tile held at pointer
                // plus lift sits on the slot. With a slot at y 2 and a lift of 1, the pointer goes
                // to y 1.
                var to = Screen(slot.Transform.Position - lift);
                // Five moves, at 0.2, 0.4, 0.6, 0.8 and 1.0 of the way, make it a drag over
                // several frames instead of a jump.
                for (var i = 1; i <= 5; i++)
                {
                    input.PointerPosition = Vector2.Lerp(from, to, i / 5f);
                    Frame();
                }
                input.PointerHeld = false;
                Frame();
                RunSeconds(0.5f);
            }
        }

        // The slowest frame between pressing Next and the new board, against the board's median frame.
        public (double Building, double Normal) NextLevelFrames()
        {
            var next = game.GameOverNextButton!;
            input.PointerPosition = next.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
            input.PointerHeld = true;
            Frame();
            // No frame is run here, unlike in Tap, so the first frame of the loop below is the one
            // that sees the release and its cost is included.
            input.PointerHeld = false;
            var slowest = 0.0;
            for (var t = 0f; t < 6f && (game.gameIsPlayingLevelCompletedAnimations || game.isWaiting); t += Step)
            {
                slowest = Math.Max(slowest, Frame());
            }
            WaitForBoard();
            // The normal frame is measured only after WaitForBoard, on the new level's settled
            // board.
            return (slowest, MeasureFrames(Frames));
        }
    }
}
