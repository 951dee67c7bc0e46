/*
 * Checks the key-value store that holds the player's progress. The first class runs one set of
 * rules against both implementations, which Make creates by name. The second covers what only a
 * file can show: what survives closing, a killed process and a damaged database. Its tests follow
 * one pattern: write through one store, end it, then open the same path again and compare. Each
 * test has its own temporary folder, and a store has to be closed before that folder goes.
 */
using System.Diagnostics;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

/// <summary>The rules every store keeps, run against the SQLite store and the in-memory one.</summary>
public sealed class KeyValueStoreSemanticsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<IDisposable> opened = [];

    public static TheoryData<string> Kinds => ["sqlite", "memory"];

    /// <summary>
    /// Reading a value as the wrong type gives that type's default and leaves the value in place,
    /// so HasKey is the way to tell a missing key from a mismatched one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void MissingAndMismatchedValuesReadAsDefaultsButCountAsPresent(string kind)
    {
        var store = Make(kind);
        store.SetInt("coins", 140);
        store.SetString("key_gamelanguage", "de");

        Assert.Equal(0, store.GetInt("nothing"));
        Assert.Equal("", store.GetString("nothing"));
        Assert.Equal(5, store.GetInt("nothing", 5));
        Assert.False(store.HasKey("nothing"));

        Assert.Equal("", store.GetString("coins"));
        Assert.Equal(0, store.GetInt("key_gamelanguage"));
        Assert.True(store.HasKey("coins"));
        Assert.True(store.HasKey("key_gamelanguage"));
    }

    /// <summary>
    /// A key holds one value of one type: writing "a1" discards the integer 3, and GetInt falls
    /// back to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void SetReplacesTheOtherTypeAndDeleteRemovesTheKey(string kind)
    {
        var store = Make(kind);
        store.SetInt("RateMode", 3);
        store.SetString("RateMode", "a1");
        Assert.Equal("a1", store.GetString("RateMode"));
        Assert.Equal(0, store.GetInt("RateMode"));

        // Saving first means the delete has to hide a value that is already stored, not just drop
        // a pending one.
        store.Save();
        store.DeleteKey("RateMode");
        Assert.False(store.HasKey("RateMode"));
        Assert.Equal("", store.GetString("RateMode"));

        // Null is stored as an empty string. The key then exists, so the caller's fallback is not
        // used.
        store.SetString("empty", null!);
        Assert.True(store.HasKey("empty"));
        Assert.Equal("", store.GetString("empty", "fallback"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void KeysAreCaseSensitiveAndTakeAnyText(string kind)
    {
        var store = Make(kind);
        store.SetInt("AdType", 1);
        // This key reads back only if it reaches SQLite as data and not as part of the statement's
        // text.
        store.SetString("it's; DROP TABLE kv; --", "Ğğ İı ß");
        store.Save();
        Assert.False(store.HasKey("adtype"));
        Assert.Equal("Ğğ İı ß", store.GetString("it's; DROP TABLE kv; --"));
        Assert.Equal(1, store.GetInt("AdType"));
    }

    private IKeyValueStore Make(string kind)
    {
        if (kind == "memory")
        {
            return new MemoryKeyValueStore();
        }
        var store = SqliteKeyValueStore.Open(folder.File("store.db"), new RecordingLog());
        // Tracked so Dispose can close it; the memory store holds no file and needs no closing.
        opened.Add(store);
        return store;
    }

    public void Dispose()
    {
        // Stores are closed before the folder is removed, as they hold files open in it.
        opened.ForEach(d => d.Dispose());
        folder.Dispose();
    }
}

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("store.db");

    /// <summary>
    /// Save marks what is kept, and closing does not save. coins goes 140, 200, 999, and 200 comes
    /// back because it was the last value saved.
    /// </summary>
    [Fact]
    public void SavedValuesSurviveReopeningAndUnsavedOnesDoNot()
    {
        using (var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog()))
        {
            store.SetInt("coins", 140);
            store.SetInt("big", int.MinValue);
            store.SetString("recentofwords", "cat,dog,");
            store.SetString("gone", "x");
            store.Save();
            // The key is already in the file by now, so the second Save has to carry a deletion as
            // well as new values.
            store.DeleteKey("gone");
            store.SetInt("coins", 200);
            store.Save();
            store.SetInt("coins", 999);
            store.SetString("unsaved", "y");
        }

        using var reopened = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        Assert.Equal(200, reopened.GetInt("coins"));
        Assert.Equal(int.MinValue, reopened.GetInt("big"));
        Assert.Equal("cat,dog,", reopened.GetString("recentofwords"));
        Assert.False(reopened.HasKey("gone"));
        Assert.False(reopened.HasKey("unsaved"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // written in the background, killed as soon as the wait for it is over
    public async Task AKilledProcessKeepsItsLastSaveAndNothingAfterIt(bool inBackground)
    {
        var helper = Path.Combine(AppContext.BaseDirectory, "Wordfill.StoreKillHelper.dll");
        Assert.True(File.Exists(helper), $"the helper program is missing at {helper}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(helper);
        if (inBackground)
        {
            start.ArgumentList.Add("background");
        }
        start.ArgumentList.Add(StorePath);
        using (var child = Process.Start(start)!)
        {
            try
            {
                // The helper says "ready" when it may be killed. The time limit turns a silent
                // helper into a failure instead of a hang.
                var said = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
                Assert.Equal("ready", said);
            }
            finally
            {
                // Killing gives the helper no chance to close its store. It sits in a finally so a
                // failed check leaves no process behind, and the wait ensures its file locks are
                // gone before the store is opened here.
                child.Kill(entireProcessTree: true);
                await child.WaitForExitAsync();
            }
        }

        using var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        Assert.Equal(7, store.GetInt("saved_int"));
        Assert.Equal("kept", store.GetString("saved_str"));
        Assert.Equal("deleted later", store.GetString("doomed"));
        Assert.False(store.HasKey("unsaved"));
    }

    public static TheoryData<string> Damages => ["not a database", "damaged page", "damaged header"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsMovedAsideUntouchedAndTheGameStartsFresh(string damage)
    {
        Damage(damage);
        // Taken before the store opens the file, to prove later that it was moved byte for byte.
        var before = File.ReadAllBytes(StorePath);
        var log = new RecordingLog();
        string? movedTo;

        using (var store = SqliteKeyValueStore.Open(StorePath, log))
        {
            movedTo = store.MovedAsideTo;
            Assert.False(store.HasKey("coins"));
            Assert.Equal(0, store.GetInt("coins"));
            store.SetInt("coins", 5);
            store.Save();
        }

        // SQLite's -wal and -shm companions can carry the same prefix, so they are left out of the
        // count.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "store.db.damaged-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Equal(aside, movedTo);
        var line = Assert.Single(log.Lines);
        Assert.Contains("damaged", line);
        Assert.Contains(aside, line);
        using var reopened = SqliteKeyValueStore.Open(StorePath, log);
        Assert.Equal(5, reopened.GetInt("coins"));
        // MovedAsideTo speaks of this opening only, and a healthy file leaves it null.
        Assert.Null(reopened.MovedAsideTo);
    }

    [Fact]
    public void ASecondDamageInTheSameSecondGetsItsOwnName()
    {
        // Both rounds normally fall within one second, so a name built from the time alone would
        // collide and one damaged file would be lost.
        for (var i = 0; i < 2; i++)
        {
            File.WriteAllText(StorePath, $"garbage {i} that is long enough to not be a database header at all...");
            SqliteKeyValueStore.Open(StorePath, new RecordingLog()).Dispose();
        }
        var aside = Directory.GetFiles(folder.Path, "store.db.damaged-*").Where(f => !f.EndsWith("-wal") && !f.EndsWith("-shm")).ToArray();
        Assert.Equal(2, aside.Length);
        // Nine characters are just enough to hold "garbage 0". The texts are sorted because
        // GetFiles promises no order.
        Assert.Equal(
            ["garbage 0", "garbage 1"],
            aside.Select(f => File.ReadAllText(f)[..9]).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Leaves a damaged file at StorePath. Either it is plain text from the start, or it is a real
    /// database with some bytes overwritten.
    /// </summary>
    private void Damage(string how)
    {
        if (how == "not a database")
        {
            File.WriteAllText(StorePath, "{\"coins\": 140} -- this was never a database, and it is long enough to say so");
            return;
        }
        using (var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog()))
        {
            // 400 values of 100 letters take over 40,000 bytes, about ten pages of 4096, so the
            // range overwritten below lies well inside the file.
            for (var i = 0; i < 400; i++)
            {
                store.SetString($"key{i}", new string('x', 100));
            }
            store.Save();
        }
        // Fold the journal into the main file so the damage below is what the next open reads.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            // Pooling is off so that disposing the connection really closes the file before its
            // bytes are rewritten.
            connection.Open();
            using var checkpoint = connection.CreateCommand();
            checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE); PRAGMA journal_mode=DELETE;";
            checkpoint.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(StorePath);
        // The first 16 bytes are SQLite's signature. The other range starts 8 bytes into the
        // second 4096-byte page and covers 4104 to 6103, so the file still begins like a proper
        // database and the damage shows only when its pages are examined.
        var (from, length) = how == "damaged header" ? (0, 16) : (4096 + 8, 2000);
        for (var i = from; i < from + length; i++)
        {
            bytes[i] = 0xA5;
        }
        File.WriteAllBytes(StorePath, bytes);
    }

    public void Dispose() => folder.Dispose();
}
