using Raylib_cs;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// The one native window of the process (raylib allows only one). Drawing calls are valid only
/// while it is open: raylib ends the process instead of throwing when there is no window.
/// </summary>
public sealed class DesktopWindow : IDisposable, Wordfill.Engine.Platform.IAppWindow
{
    private static DesktopWindow? open;

    private DesktopWindow()
    {
    }

    public static bool IsOpen => open is not null && Raylib_cs.Raylib.IsWindowReady();

    public int Width => Raylib_cs.Raylib.GetScreenWidth();

    public int Height => Raylib_cs.Raylib.GetScreenHeight();

    public bool CloseRequested => Raylib_cs.Raylib.WindowShouldClose();

    /// <summary>Opens the window; portrait 540 x 960 by default. Escape does not close it, only the close button does.</summary>
    public static DesktopWindow Open(string title, int width = 540, int height = 960, bool resizable = true, int targetFps = 60)
    {
        if (open is not null)
        {
            throw new InvalidOperationException("The window is already open; raylib allows one per process.");
        }
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: every picture is painted with smooth edges already, and on a software
        // renderer 4x samples cost more than the whole scene.
        var flags = ConfigFlags.VSyncHint;
        if (resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.InitWindow(width, height, title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened (is there a display?).");
        }
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetTargetFPS(targetFps);
        open = new DesktopWindow();
        return open;
    }

    /// <summary>One plain frame at once, so the window is never black while the game prepares.</summary>
    public void ShowPlainFrame(Color color)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(color);
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>
    /// Shows a few lines of plain text until the close button is pressed or the time is up; for
    /// problems the game cannot start with, which the player should see and not only the log.
    /// </summary>
    public void ShowMessage(string text, double seconds)
    {
        var started = Raylib_cs.Raylib.GetTime();
        while (!CloseRequested && Raylib_cs.Raylib.GetTime() - started < seconds)
        {
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(new Color(24, 32, 48, 255));
            var y = 40;
            foreach (var line in text.Split('\n'))
            {
                Raylib_cs.Raylib.DrawText(line, 24, y, 20, Color.RayWhite);
                y += 30;
            }
            Raylib_cs.Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// Reads back what has been drawn of the frame so far; call before EndDrawing, while the
    /// pixels are still in the back buffer. The caller unloads the image.
    /// </summary>
    public Image CaptureFrame()
    {
        // raylib batches draw calls until the frame ends; flush them so they reach the pixels.
        Rlgl.DrawRenderBatchActive();
        return Raylib_cs.Raylib.LoadImageFromScreen();
    }

    /// <summary>Minimises the window; the game goes on where it was when the player comes back.</summary>
    public void SendToBackground() => Raylib_cs.Raylib.MinimizeWindow();

    public void Dispose()
    {
        if (ReferenceEquals(open, this))
        {
            Raylib_cs.Raylib.CloseWindow();
            open = null;
        }
    }
}
