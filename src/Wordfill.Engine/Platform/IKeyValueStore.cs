namespace Wordfill.Engine.Platform;

/// <summary>
/// The game's only persistent state: integers and strings by key.
/// A missing key, or a key holding the other type, reads as the default (0 or empty);
/// <see cref="HasKey"/> counts a key whatever its type. Writes become durable only on <see cref="Save"/>.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Save();
}
