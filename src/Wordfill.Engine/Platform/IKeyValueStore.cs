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

    /// <summary>
    /// Starts a unit of work: until the outermost unit is disposed, <see cref="Save"/> only marks that a save is
    /// wanted, and disposing it commits everything the unit changed in one transaction, so no unit is ever durable
    /// in part. Units nest; a store without units commits at every save.
    /// </summary>
    IDisposable BeginUnit() => NoUnit.Instance;

    /// <summary>Whether saves reach the disk; anything else is worth telling the player.</summary>
    StoreState State => StoreState.Saving;

    /// <summary>Where a damaged file found at opening was moved aside to (the game started fresh), else null.</summary>
    string? MovedAsideTo => null;

    /// <summary>Folds the write-ahead log into the file at a quiet moment; nothing for a store without one.</summary>
    void Checkpoint()
    {
    }

    private sealed class NoUnit : IDisposable
    {
        public static readonly NoUnit Instance = new();

        public void Dispose()
        {
        }
    }
}

public enum StoreState
{
    /// <summary>Every save so far has reached the disk.</summary>
    Saving,

    /// <summary>The file could only be read: progress shows, and saves wait until it can be written again.</summary>
    ReadOnly,

    /// <summary>The last save failed (a full disk, say); its changes wait and are tried again.</summary>
    SaveFailing,

    /// <summary>No file could be used at all: progress lasts only while the game runs.</summary>
    NotKept,
}

/// <summary>Counts nested units for a store; the outermost end calls back to commit.</summary>
public sealed class UnitCounter(Action commit)
{
    private int depth;

    public bool IsOpen => depth > 0;

    public IDisposable Begin()
    {
        depth++;
        return new Unit(this);
    }

    private void End()
    {
        depth--;
        if (depth == 0)
        {
            commit();
        }
    }

    private sealed class Unit(UnitCounter owner) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended)
            {
                return;
            }
            ended = true;
            owner.End();
        }
    }
}
