/*
 * Plays English level 1 in a real window, then checks the layout of level 2 at several screen
 * sizes, and holds the helpers that the other window tests share. OpenGame builds the scene, host
 * and game and hands them over as a GameWindow, which the caller disposes. XPointer turns virtual
 * points into window pixels, has xdotool move or press the real pointer, and runs frames so that
 * the host takes the input in. RunSeconds and RunUntil wait by running frames against the scene's
 * clock, since nothing in the game moves between frames. The tests need xdotool and an X display.
 */
using System.Diagnostics;
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using Wordfill.Game;
using static Raylib_cs.Raylib;

namespace Wordfill.Window.Tests;

/// <summary>English level 1 played in the window with the X server's own pointer, moved by xdotool.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests(WindowFixture fixture)
{
    [Fact]
    public void English_level_one_is_played_with_the_mouse_and_the_solved_board_is_drawn()
    {
        var store = EngineServices.UseTestDoubles(3);
        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        var pointer = new XPointer(host);

        RunSeconds(host, 0.5f);
        // The store starts without an accepted privacy policy, so the popup has to be answered
        // before the start screen waits for Play.
        pointer.Click(Centre(game.PrivacyPopupButton!));
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, "game-start.png"));
        // No atlas holds pixels: what the start screen shows went to the window and was let go of, the rest waits
        // unpainted; nor are the glyphs of other alphabets baked.
        Assert.All(window.Art.Pictures.Atlases, a => Assert.False(a.Atlas.HasPixels, $"{a.Name} still holds its pixels"));
        Assert.Equal(1, window.Font.PageCount);
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting, 3f));
        RunSeconds(host, 2f);
        host.RunFramesAndCapture(2, Path.Combine(WindowFixture.OutputFolder, "game-level1.png"));
        Assert.Equal(1, game.currentLevel!.Number);

        var lift = game.HeldTileLift;
        foreach (var slot in game.emptyTilesOnBoard.ToList())
        {
            var letter = slot.GetComponent<TileState>()!.Letter.ToUpperInvariant();
            var tile = game.puzzleTiles.First(t => !game.placedPlayableTiles.Contains(t) && t.GetComponent<TileState>()!.Letter == letter);
            var camera = scene.MainCamera!;
            // The pointer lets go short of the slot by the lift, because the held tile is drawn
            // that far from the pointer.
            pointer.Drag(host, camera.WorldToScreenPoint(tile.Transform.Position), camera.WorldToScreenPoint(slot.Transform.Position - lift));
            Assert.True(RunUntil(host, () => !game.isAnimatingWordCompleted && !game.isAnimatingBackToPrepare, 2f));
            // Checked after each drop, so a tile that the board sent back fails here and not at
            // the end of the level.
            Assert.Contains(tile, game.placedPlayableTiles);
        }
        // The finished level is already in the store at this point, before Next is pressed.
        Assert.Equal(1, store.GetInt("enlevel_completed"));

        var path = Path.Combine(WindowFixture.OutputFolder, "game-level1-solved.png");
        host.RunFramesAndCapture(3, path);
        var shot = LoadImage(path);
        try
        {
            var box = host.Renderer.Letterbox;
            var camera = scene.MainCamera!;
            foreach (var row in game.boardTiles)
            {
                foreach (var o in row)
                {
                    // A right word's tiles show the green face; the letter's ink sits at the centre.
                    var w = box.VirtualToWindow(camera.WorldToScreenPoint(o.Transform.Position + new Vector2(0.22f, -0.2f)));
                    var c = GetImageColor(shot, (int)w.X, (int)w.Y);
                    Assert.True(c.G > c.R + 20 && c.G > c.B + 20, $"tile at {o.Transform.Position} is {c}, not green");
                    var centre = box.VirtualToWindow(camera.WorldToScreenPoint(o.Transform.Position));
                    // A radius of 8 covers 17 by 17 pixels, of which at least four must be dark
                    // for the letter to count as drawn.
                    Assert.True(DarkPixels(shot, (int)centre.X, (int)centre.Y, 8) > 3, $"no letter on the tile at {o.Transform.Position}");
                }
            }
        }
        finally
        {
            UnloadImage(shot);
        }

        // Level 2 at the size of every screen class: each tile inside the screen, clear of the counters and buttons.
        Assert.True(RunUntil(host, () => game.GameOverPanel!.ActiveSelf && game.GameOverNextButton!.Interactable, 6f));
        pointer.Click(Centre(game.GameOverNextButton!));
        Assert.True(RunUntil(host, () => game.currentLevel!.Number == 2 && !game.isWaiting, 3f));
        RunSeconds(host, 2f);
        foreach (var (w, h) in new[] { (540, 960), (600, 960), (540, 1170), (768, 1024), (800, 1280) })
        {
            scene.ScreenSize = new Vector2(w, h);
            // The scene lays out by its screen size and the renderer maps by its virtual size, so
            // the two are changed together.
            host.Renderer.VirtualSize = scene.ScreenSize;
            host.RunFramesAndCapture(3, Path.Combine(WindowFixture.OutputFolder, $"game-level2-{w}x{h}.png"));
            var camera = scene.MainCamera!;
            // The rectangles are read again for each size, after frames have run at it, because
            // the layout moves with the screen.
            var interfaceRects = new Component[] { game.CoinsText!, game.LevelsText!, game.ResetTilesButton!, game.VideoButton!, game.ButtonHint!, game.Hint2Button!, game.Hint3Button! }.Select(e => e.GameObject.GetComponent<RectTransform>()!.ScreenRect).ToList();
            foreach (var tile in game.puzzleTiles.Concat(game.boardTiles.SelectMany(r => r)))
            {
                // Half a tile's side in screen pixels: at 100 pixels per unit and a tile size of
                // 0.8 it is 40, which gives a rectangle of 80 by 80 around the centre.
                var half = camera.PixelsPerUnit * GameScene.TileWorldSize / 2f;
                var c = camera.WorldToScreenPoint(tile.Transform.Position);
                var rect = new Wordfill.Engine.Drawing.Rect(c.X - half, c.Y - half, 2 * half, 2 * half);
                Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= w && rect.YMax <= h, $"{tile.Name} at {c} leaves the {w}x{h} screen");
                Assert.All(interfaceRects, r => Assert.False(r.Overlaps(rect), $"{tile.Name} at {c} is under the interface at {w}x{h}"));
            }
        }
    }

    /// <summary>The game scene in the test window at the portrait reference size, silent.</summary>
    internal static GameWindow OpenGame(WindowFixture fixture)
    {
        // Whatever a test wants the game to find in the store must be there before this call. The
        // window belongs to the fixture and is only borrowed.
        var font = RaylibFontLoader.Load(fixture.FontFile, 64, new RecordingLog());
        var scene = new Scene(new Vector2(540, 960));
        var host = RaylibHost.Create(scene, fixture.Window, [font], new RecordingLog(), withAudio: false);
        var art = SceneArt.Create();
        return new GameWindow(font, art, scene, host, GameScene.Build(scene, art));
    }

    internal sealed class GameWindow(LoadedFont font, SceneArt art, Scene scene, RaylibHost host, gamecontroller game) : IDisposable
    {
        public LoadedFont Font { get; } = font;
        public SceneArt Art { get; } = art;
        public Scene Scene { get; } = scene;
        public RaylibHost Host { get; } = host;
        public gamecontroller Game { get; } = game;

        public void Dispose()
        {
            // The host was created with the font, so it is let go of first. The fixture's window
            // is not disposed here.
            Host.Dispose();
            Font.Dispose();
        }
    }

    /// <summary>
    /// Gives a point in virtual screen units, which XPointer converts to window pixels. The element
    /// must have a RectTransform.
    /// </summary>
    internal static Vector2 Centre(Component element) => element.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;

    private static int DarkPixels(Raylib_cs.Image shot, int x, int y, int radius)
    {
        var n = 0;
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var c = GetImageColor(shot, x + dx, y + dy);
                // The three channels are summed, so (90, 90, 90) with 270 counts as dark and (100,
                // 100, 100) with 300 does not.
                if (c.R + c.G + c.B < 300)
                {
                    n++;
                }
            }
        }
        return n;
    }

    /// <summary>
    /// Counts scene time, not real time, and may run past the end by part of a frame. With zero
    /// seconds no frame is run.
    /// </summary>
    internal static void RunSeconds(RaylibHost host, float seconds)
    {
        var end = host.Scene.Clock.Time + seconds;
        while (host.Scene.Clock.Time < end)
        {
            host.RunFrame();
        }
    }

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs no time. It
    /// is also tested after the frame that passes the deadline, before false is returned. Nothing
    /// is thrown on a timeout, so callers must look at the result.
    /// </summary>
    internal static bool RunUntil(RaylibHost host, Func<bool> condition, float seconds)
    {
        var end = host.Scene.Clock.Time + seconds;
        while (!condition())
        {
            if (host.Scene.Clock.Time > end)
            {
                return false;
            }
            host.RunFrame();
        }
        return true;
    }

    /// <summary>Moves and presses the X server's pointer over the test window, as a player's mouse would.</summary>
    internal sealed class XPointer(RaylibHost host)
    {
        /// <summary>
        /// The search prints one window id per line and the first is taken, so the test window must
        /// be open before an XPointer is created.
        /// </summary>
        private readonly string window = Xdotool("search", "--name", "Wordfill window tests").Split('\n')[0].Trim();

        public void Click(Vector2 virtualPoint)
        {
            MoveTo(virtualPoint);
            Xdotool("mousedown", "1");
            // Frames run between press and release so that the game sees the button held; without
            // them both could arrive within one frame.
            Frames(3);
            Xdotool("mouseup", "1");
            Frames(3);
        }

        public void Drag(RaylibHost h, Vector2 from, Vector2 to)
        {
            MoveTo(from);
            Xdotool("mousedown", "1");
            Frames(3);
            // Moves in six even steps, the last one exactly at the target. MoveTo runs two frames
            // itself, so each step lasts four and the game sees a path, not a jump.
            for (var i = 1; i <= 6; i++)
            {
                MoveTo(Vector2.Lerp(from, to, i / 6f));
                Frames(2);
            }
            Xdotool("mouseup", "1");
            Frames(3);
        }

        /// <summary>Presses and lets go of a key in the test window (an X key name such as "Escape").</summary>
        public void Key(string name)
        {
            // The sync option waits until the window really has the focus, so the key press that
            // follows finds it there.
            Xdotool("windowfocus", "--sync", window);
            Xdotool("keydown", "--window", window, name);
            Frames(3);
            Xdotool("keyup", "--window", window, name);
            Frames(3);
        }

        private void MoveTo(Vector2 virtualPoint)
        {
            var w = host.Renderer.Letterbox.VirtualToWindow(virtualPoint);
            // With the window option the coordinates count from the window's own corner. They are
            // rounded because the pointer is placed on whole pixels.
            Xdotool("mousemove", "--window", window, ((int)MathF.Round(w.X)).ToString(System.Globalization.CultureInfo.InvariantCulture), ((int)MathF.Round(w.Y)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(2);
        }

        private void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                host.RunFrame();
            }
        }

        private static string Xdotool(params string[] args)
        {
            var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in args)
            {
                info.ArgumentList.Add(a);
            }
            using var p = Process.Start(info)!;
            // The output is read to its end before the wait, so a full pipe cannot block the
            // command. It has finished before any further frame runs, and an exit code other than
            // 0 fails the test.
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            Assert.Equal(0, p.ExitCode);
            return output;
        }
    }
}
