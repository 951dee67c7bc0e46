using System.Numerics;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Hosting;

/// <summary>
/// Runs a scene with no window for tests: the headless renderer, an in-memory store, a seeded random source, a
/// recording log, and a clock that moves by a fixed step. Tests read as scripts: act, run, assert.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultStep = 1f / 60f;

    public HeadlessHost(DeviceProfile? device = null, int seed = 1, float step = DefaultStep)
    {
        Store = EngineServices.UseTestDoubles(seed, device);
        Log = (RecordingLog)EngineServices.Log;
        Device = EngineServices.Device;
        Step = step;
        Scene = new Scene(new Vector2(Device.ScreenWidth, Device.ScreenHeight), Renderer.Metrics) { RethrowErrors = true };
        Sounds = new RecordingAudioSink(() => Scene.Clock.Time);
        Scene.Audio = Sounds;
    }

    /// <summary>Every one-shot requested: game time, clip name, volume.</summary>
    public RecordingAudioSink Sounds { get; }

    public Scene Scene { get; }
    public HeadlessRenderer Renderer { get; } = new();
    public ManualInputSource Input { get; } = new();
    public MemoryKeyValueStore Store { get; }
    public RecordingLog Log { get; }
    public DeviceProfile Device { get; }
    public float Step { get; set; }

    public float Time => Scene.Clock.Time;

    public void RunFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Scene.RunFrame(Step, Input, Renderer);
        }
    }

    /// <summary>Whole fixed steps covering at least the given seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling((seconds / Step) - 1e-4f));

    /// <summary>Runs frames until the condition holds; false when it did not within the timeout (seconds of game time).</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        var end = Scene.Clock.TimeAsDouble + timeoutSeconds;
        while (!condition())
        {
            if (Scene.Clock.TimeAsDouble >= end)
            {
                return false;
            }
            RunFrames();
        }
        return true;
    }

    public Vector2 WorldToScreen(Vector2 world) => Scene.MainCamera?.WorldToScreenPoint(world) ?? world;

    /// <summary>Puts the pointer down at a screen point and runs a frame.</summary>
    public void PressAtScreen(Vector2 screen)
    {
        Input.PointerPosition = screen;
        Input.PointerHeld = true;
        RunFrames();
    }

    public void PressAt(Vector2 world) => PressAtScreen(WorldToScreen(world));

    /// <summary>Moves the held pointer to a screen point in even steps, one frame each.</summary>
    public void DragToScreen(Vector2 screen, int frames = 5)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerPosition = Vector2.Lerp(from, screen, i / (float)frames);
            RunFrames();
        }
    }

    public void DragTo(Vector2 world, int frames = 5) => DragToScreen(WorldToScreen(world), frames);

    /// <summary>Lifts the pointer (where it is, or at a screen point) and runs a frame.</summary>
    public void ReleaseAtScreen(Vector2? screen = null)
    {
        if (screen is { } s)
        {
            Input.PointerPosition = s;
        }
        Input.PointerHeld = false;
        RunFrames();
    }

    public void ReleaseAt(Vector2 world) => ReleaseAtScreen(WorldToScreen(world));

    /// <summary>Press and release at one screen point.</summary>
    public void TapAtScreen(Vector2 screen)
    {
        PressAtScreen(screen);
        ReleaseAtScreen(screen);
    }

    public void TapAt(Vector2 world) => TapAtScreen(WorldToScreen(world));

    public void PressBack()
    {
        Input.PressBack();
        RunFrames();
    }
}
