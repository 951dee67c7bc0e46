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

    private const string WordLanguageOption = "--word-language";
    private const string AlreadyRunning = "Word Zorvik is already running on this data folder:\n{0}\nClose the other window first.";

    public static int Main(string[] args)
    {
        var folder = DataFolder.Resolve();
        var folderReady = TryCreate(folder);
        using var log = new DesktopLog(folderReady ? Path.Combine(folder, DataFolder.LogFileName) : null);
        if (!folderReady)
        {
            log.Write($"data folder {folder} cannot be created; the game says so on screen and keeps trying");
        }

        // Without a display the window library would fail deep inside; say so plainly, before any store exists.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            log.Write("no display: set DISPLAY (or WAYLAND_DISPLAY) to the screen the game should open on");
            return 1;
        }
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY")) is { } unreachable)
        {
            log.Write(unreachable + "; start the game on a screen this user may open windows on");
            return 1;
        }

        // Two copies on one store would overwrite each other's level; the second one leaves it alone.
        using var instance = folderReady ? InstanceLock.TryAcquire(folder) : null;
        if (folderReady && instance is null)
        {
            var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, AlreadyRunning, folder);
            log.Write(message.Replace('\n', ' '));
            ShowOnlyMessage(message, log);
            return 3;
        }

        // A store that cannot be written still opens: it shows what it holds and tries again at every save.
        var store = OpenStore(Path.Combine(folder, DataFolder.StoreFileName), log);
        EngineServices.Store = store;
        EngineServices.Random = new SystemRandomSource();
        EngineServices.Log = log;
        EngineServices.Browser = new XdgBrowserOpener(log);
        EngineServices.Device = ChooseScreen(args, new DeviceProfile
        {
            Language = CultureLanguage.Current(),
            AppVersion = AppVersion.Current(),
        }, log);

        var refusedLanguage = ChooseWordLanguage(args, store, log);

        try
        {
            RunWindow(log, refusedLanguage);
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

    private static void ShowOnlyMessage(string message, ILog log)
    {
        try
        {
            using var window = DesktopWindow.Open(WindowTitle);
            window.ShowMessage(message, 6);
        }
        catch (InvalidOperationException e)
        {
            log.Write($"window: {e.Message}");
        }
    }

    private const string WindowTitle = "Word Zorvik";

    private static void RunWindow(ILog log, string? refusedLanguage)
    {
        var device = EngineServices.Device;
        using var window = DesktopWindow.Open(WindowTitle, device.ScreenWidth, device.ScreenHeight);
        window.ShowPlainFrame(new Raylib_cs.Color(255, 249, 236, 255));
        EngineServices.Window = window;
        var fontFile = FontLocator.Find(log, Environment.GetEnvironmentVariable(FontLocator.OverrideVariable));
        using var font = RaylibFontLoader.Load(fontFile, FontPixelSize, log);
        var scene = new Scene(new Vector2(device.ScreenWidth, device.ScreenHeight));
        using var host = RaylibHost.Create(scene, window, [font], log);
        // The window stands for the device's screen: a resized window is a screen of a new shape.
        host.FollowsWindowSize = true;
        // A save is written while the frame is drawn, and the frame is shown only once it is on disk: a kill after
        // the player has seen a move keeps it.
        if (EngineServices.Store is SqliteKeyValueStore store)
        {
            store.CommitsInBackground = true;
            host.Renderer.BeforePresent = store.WaitForCommit;
        }
        GameScene.Build(scene, SceneArt.Create(), ServiceSettings.FromEnvironment(log));
        if (refusedLanguage is not null)
        {
            log.Write($"word language \"{refusedLanguage}\" is not one the game offers; playing in \"{SettingsHelper.Instance.GameLanguageString}\"");
        }
        host.Run();
    }

    /// <summary>
    /// A word language chosen by <c>--word-language CODE</c> or the environment, stored like the
    /// player's own choice. A code the game doesn't offer is not stored (it would reset the
    /// player's choice to English): it is returned, to be logged with the language used instead.
    /// </summary>
    private static string? ChooseWordLanguage(string[] args, IKeyValueStore store, ILog log)
    {
        var (code, source) = (Environment.GetEnvironmentVariable(WordLanguageVariable)?.Trim(), WordLanguageVariable);
        var at = Array.IndexOf(args, WordLanguageOption);
        if (at >= 0 && at + 1 < args.Length)
        {
            (code, source) = (args[at + 1].Trim(), WordLanguageOption);
        }
        if (string.IsNullOrEmpty(code))
        {
            return null;
        }
        code = code.ToLowerInvariant();
        if (!Configuration.AvailableGameLanguagesInOrder().Contains(code, StringComparer.Ordinal))
        {
            return code;
        }
        store.SetString(SettingsHelper.KeyGameLanguage, code);
        store.Save();
        log.Write($"word language {code} chosen by {source}");
        return null;
    }

    /// <summary>
    /// The screen the window stands for: the class named by <c>--screen-class NAME</c> or the environment, in a window
    /// of that class's shape; else a regular phone's window, whose shape then decides as it is resized.
    /// </summary>
    private static DeviceProfile ChooseScreen(string[] args, DeviceProfile basis, ILog log)
    {
        var text = Environment.GetEnvironmentVariable(ScreenClasses.Variable);
        var at = Array.IndexOf(args, ScreenClasses.Option);
        if (at >= 0 && at + 1 < args.Length)
        {
            text = args[at + 1];
        }
        var chosen = ScreenClasses.Parse(text);
        if (chosen is null && !string.IsNullOrWhiteSpace(text))
        {
            log.Write($"screen class \"{text}\" is not one of {string.Join(", ", Enum.GetNames<LevelHelper.ScreenType>())}; the window's shape decides");
        }
        var type = chosen ?? LevelHelper.ScreenType.RegularPhone;
        var (w, h) = ScreenClasses.WindowSize(type);
        return ScreenClasses.Profile(basis, type, w, h);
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
            return new MemoryKeyValueStore { State = StoreState.NotKept };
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
