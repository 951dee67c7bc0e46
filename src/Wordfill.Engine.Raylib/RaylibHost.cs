using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// Runs a scene in the window: one scene frame per window frame, with raylib's measured frame time (the scene's clock
/// caps it). A minimised window counts as the application being paused.
/// </summary>
public sealed class RaylibHost(Scene scene, DesktopWindow window, RaylibRenderer renderer, RaylibInput input)
{
    public Scene Scene { get; } = scene;
    public RaylibRenderer Renderer { get; } = renderer;

    public void RunFrame()
    {
        Scene.SetApplicationPaused(Raylib_cs.Raylib.IsWindowMinimized());
        Scene.RunFrame(Raylib_cs.Raylib.GetFrameTime(), input, Renderer);
    }

    /// <summary>Until the window's close button is pressed.</summary>
    public void Run()
    {
        while (!window.CloseRequested)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames and saves the last one as a PNG before it is shown.</summary>
    public void RunFramesAndCapture(int frames, string pngPath)
    {
        for (var i = 1; i <= frames; i++)
        {
            if (i == frames)
            {
                Renderer.CaptureNextFrame(pngPath);
            }
            RunFrame();
        }
    }
}
