using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Game;

namespace Wordfill.Desktop;

public static class Program
{
    private const int FontPixelSize = 64;
    private const string WordLanguageVariable = "WORDFILL_WORD_LANGUAGE";

    public static int Main(string[] args)
    {
        var folder = DataFolder.Resolve();
        var folderReady = TryCreate(folder);
        using var log = new DesktopLog(folderReady ? Path.Combine(folder, DataFolder.LogFileName) : null);
        if (!folderReady)
        {
            log.Write($"data folder {folder} cannot be created; the game says so on screen and keeps trying");
        }

        // A store that cannot be written still opens: it shows what it holds and tries again at every save.
        var store = OpenStore(Path.Combine(folder, DataFolder.StoreFileName), log);
        EngineServices.Store = store;
        EngineServices.Random = new SystemRandomSource();
        EngineServices.Log = log;
        EngineServices.Browser = new XdgBrowserOpener(log);
        EngineServices.Device = new DeviceProfile
        {
            Language = CultureLanguage.Current(),
            AppVersion = AppVersion.Current(),
        };

        ChooseWordLanguageFromSetting(store, log);

        try
        {
            RunWindow(log);
        }
        catch (InvalidOperationException e) when (!DesktopWindow.IsOpen)
        {
            log.Write($"window: {e.Message}");
            return 1;
        }
        finally
        {
            // Quitting keeps what was set since the last save, as the engine's store does on exit, and leaves the
            // file whole without its write-ahead log.
            store.Save();
            store.Checkpoint();
            (store as IDisposable)?.Dispose();
        }
        return 0;
    }

    private static void RunWindow(ILog log)
    {
        var device = EngineServices.Device;
        using var window = DesktopWindow.Open("Wordfill", device.ScreenWidth, device.ScreenHeight);
        var fontFile = FontLocator.Find(log, Environment.GetEnvironmentVariable(FontLocator.OverrideVariable));
        using var font = RaylibFontLoader.Load(fontFile, FontPixelSize, log);
        var scene = new Scene(new Vector2(device.ScreenWidth, device.ScreenHeight));
        using var host = RaylibHost.Create(scene, window, [font], log);
        GameScene.Build(scene, SceneArt.Create());
        host.Run();
    }

    // Until the language picker exists, a setting chooses the word language; the game checks it like any stored choice.
    private static void ChooseWordLanguageFromSetting(IKeyValueStore store, ILog log)
    {
        var code = Environment.GetEnvironmentVariable(WordLanguageVariable)?.Trim();
        if (string.IsNullOrEmpty(code))
        {
            return;
        }
        store.SetString(SettingsHelper.KeyGameLanguage, code.ToLowerInvariant());
        store.Save();
        log.Write($"word language {code} chosen by {WordLanguageVariable}");
    }

    private static IKeyValueStore OpenStore(string path, ILog log)
    {
        try
        {
            return SqliteKeyValueStore.Open(path, log);
        }
        catch (Exception e)
        {
            log.Write($"store: {path} cannot be opened ({e.Message}); nothing will be kept after this run");
            return new MemoryKeyValueStore();
        }
    }

    private static bool TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
