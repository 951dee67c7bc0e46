namespace Wordfill.Engine.Platform;

/// <summary>
/// The one place the platform services are set up. The desktop sets the real ones at start;
/// tests set doubles with <see cref="UseTestDoubles"/>. The game's single-instance services take
/// their store, random source, log and device facts from here.
/// </summary>
public static class EngineServices
{
    public static IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();
    public static IRandomSource Random { get; set; } = new SystemRandomSource();
    public static ILog Log { get; set; } = new RecordingLog();
    public static IBrowserOpener Browser { get; set; } = new RecordingBrowserOpener();
    public static DeviceProfile Device { get; set; } = new();
    public static IAppWindow Window { get; set; } = new RecordingAppWindow();

    /// <summary>Fresh in-memory doubles; returns the store so a test can read what was written.</summary>
    public static MemoryKeyValueStore UseTestDoubles(int seed = 1, DeviceProfile? device = null)
    {
        var store = new MemoryKeyValueStore();
        Store = store;
        Random = new SystemRandomSource(seed);
        Log = new RecordingLog();
        Browser = new RecordingBrowserOpener();
        Device = device ?? new DeviceProfile();
        Window = new RecordingAppWindow();
        return store;
    }
}
