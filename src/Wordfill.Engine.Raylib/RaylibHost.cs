using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// Runs a scene in the window: one scene frame per window frame, with raylib's measured frame time (the scene's clock
/// caps it). A minimised window counts as the application being paused.
/// </summary>
public sealed class RaylibHost(Scene scene, DesktopWindow window, RaylibRenderer renderer, RaylibInput input, RaylibAudioSink? audio = null) : IDisposable
{
    public Scene Scene { get; } = scene;
    public RaylibRenderer Renderer { get; } = renderer;

    /// <summary>
    /// Wires a scene to the open window: the letterboxed renderer at the scene's virtual size, its font metrics, the
    /// pointer, and the sound device (or silence, logged once, when there is none or <paramref name="withAudio"/> is false).
    /// </summary>
    public static RaylibHost Create(Scene scene, DesktopWindow window, IEnumerable<LoadedFont> fonts, ILog log, bool withAudio = true)
    {
        var renderer = new RaylibRenderer(scene.ScreenSize, fonts);
        scene.Fonts = renderer;
        var audio = new RaylibAudioSink(log, withAudio);
        scene.Audio = audio;
        return new RaylibHost(scene, window, renderer, new RaylibInput(renderer), audio);
    }

    /// <summary>When set, the virtual screen takes the window's size whenever the window is resized.</summary>
    public bool FollowsWindowSize { get; set; }

    public void RunFrame()
    {
        if (FollowsWindowSize && Raylib_cs.Raylib.IsWindowResized())
        {
            var size = new System.Numerics.Vector2(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
            if (size.X >= 1f && size.Y >= 1f)
            {
                Scene.ScreenSize = size;
                Renderer.VirtualSize = size;
            }
        }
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

    public void Dispose()
    {
        audio?.Dispose();
        Renderer.Dispose();
    }
}
