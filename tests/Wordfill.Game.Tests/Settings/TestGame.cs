using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Settings;

/// <summary>Starts the game's services from nothing, over a store and a device language.</summary>
internal static class TestGame
{
    public static MemoryKeyValueStore Fresh(DeviceLanguage deviceLanguage = DeviceLanguage.English)
    {
        var store = EngineServices.UseTestDoubles(1, new DeviceProfile { Language = deviceLanguage });
        GameServices.ResetForTests();
        return store;
    }

    /// <summary>New service instances over the given store, as after quitting and starting again.</summary>
    public static void Restart(IKeyValueStore store, DeviceLanguage deviceLanguage = DeviceLanguage.English)
    {
        EngineServices.UseTestDoubles(1, new DeviceProfile { Language = deviceLanguage });
        EngineServices.Store = store;
        GameServices.ResetForTests();
    }
}

/// <summary>Runs a test body under another current culture and puts the old one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
    }
}

/// <summary>
/// A store that keeps, at every save, a copy of what would survive a crash at that moment, so a
/// test can check every state the player could be left in.
/// </summary>
internal sealed class SnapshotStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore live = new();
    private readonly List<Dictionary<string, object>> saves = [];
    private readonly UnitCounter units;

    public SnapshotStore()
    {
        units = new UnitCounter(Snapshot);
    }

    public IReadOnlyList<Dictionary<string, object>> Saves => saves;

    public bool HasKey(string key) => live.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => live.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => live.GetString(key, defaultValue);

    public void SetInt(string key, int value) => live.SetInt(key, value);

    public void SetString(string key, string value) => live.SetString(key, value);

    public void DeleteKey(string key) => live.DeleteKey(key);

    public IDisposable BeginUnit() => units.Begin();

    public void Save()
    {
        if (!units.IsOpen)
        {
            Snapshot();
        }
    }

    private void Snapshot()
    {
        live.Save();
        var copy = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var key in live.Keys)
        {
            copy[key] = live.GetString(key, "\0") is var s && s != "\0" ? s : live.GetInt(key);
        }
        saves.Add(copy);
    }

    public void ForgetSaves() => saves.Clear();
}

/// <summary>Opens the store that a restart test reads again; the in-memory host hands back the same store.</summary>
internal interface ITestStoreHost : IDisposable
{
    IKeyValueStore Open();
}

internal static class TestStores
{
    // A restart is a new store over the same file: only what was saved comes back.
    public static ITestStoreHost Create() => new SqliteStoreHost();

    private sealed class SqliteStoreHost : ITestStoreHost
    {
        private readonly string folder = Directory.CreateTempSubdirectory("wordfill-restart-").FullName;
        private SqliteKeyValueStore? open;

        public IKeyValueStore Open()
        {
            // Dropping the old connection without saving is what a killed process leaves behind.
            open?.Dispose();
            open = SqliteKeyValueStore.Open(Path.Combine(folder, "store.db"), new RecordingLog());
            return open;
        }

        public void Dispose()
        {
            open?.Dispose();
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
