namespace Wordfill.Engine.Platform;

/// <summary>
/// An in-memory store for tests; <see cref="SaveCount"/> counts commits, so a test sees that a change was flushed
/// and that a unit of work was committed once.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly UnitCounter units;

    public MemoryKeyValueStore()
    {
        units = new UnitCounter(() => SaveCount++);
    }

    public int SaveCount { get; private set; }

    /// <summary><see cref="StoreState.NotKept"/> where it stands in for a store that could not be opened.</summary>
    public StoreState State { get; init; } = StoreState.Saving;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value ?? "";

    public void DeleteKey(string key) => values.Remove(key);

    public void Save()
    {
        if (!units.IsOpen)
        {
            SaveCount++;
        }
    }

    public IDisposable BeginUnit() => units.Begin();
}
