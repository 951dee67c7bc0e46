using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Wordfill.Engine.Platform;

/// <summary>
/// The durable store: one SQLite file in WAL mode. Every value is read into memory at open and
/// sets and deletes are kept in memory until <see cref="Save"/>, which writes them all in one
/// transaction, so a kill between saves loses only what was not saved and never half of a save.
/// A file that is not a database, or is damaged, is moved aside and the game starts fresh.
/// With <see cref="CommitsInBackground"/> a save is written on a worker while the caller goes on, and is durable once
/// <see cref="WaitForCommit"/> returns; the connection is only ever used by one thread at a time.
/// </summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    // A key whose row holds neither an integer nor a text still counts as present.
    private static readonly object NoValue = new();
    private static readonly object Deleted = new();

    private readonly Dictionary<string, object> values;
    private Dictionary<string, object> pending = new(StringComparer.Ordinal);
    private readonly ILog log;
    private readonly UnitCounter units;
    private SqliteConnection? connection;

    // The save being written in the background, readable meanwhile, and the work on the connection that reports
    // how it went: that save, or a checkpoint (then nothing is being written).
    private Dictionary<string, object>? writing;
    private Task<SqliteException?>? work;

    private SqliteKeyValueStore(string path, SqliteConnection? connection, Dictionary<string, object> values, ILog log)
    {
        Path = path;
        this.connection = connection;
        this.values = values;
        this.log = log;
        units = new UnitCounter(Commit);
    }

    public string Path { get; }

    /// <summary>
    /// Opens or creates the store at <paramref name="path"/>. A damaged file is renamed to
    /// "<c>name.damaged-yyyyMMddTHHmmssZ</c>" (never overwriting anything) and a new store is made.
    /// A file that cannot be opened for writing (a read-only folder, a full disk) is read without writing: the
    /// progress shows, <see cref="State"/> says <see cref="StoreState.ReadOnly"/>, and every save tries again.
    /// </summary>
    public static SqliteKeyValueStore Open(string path, ILog log)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            try
            {
                return OpenExisting(path, log);
            }
            catch (Exception e) when (e is DamagedStoreException || (e is SqliteException sqlite && IsDamage(sqlite)))
            {
                var aside = MoveAside(path);
                log.Write($"store: {path} is damaged ({e.Message}); moved it to {aside} and started fresh");
                var fresh = OpenExisting(path, log);
                fresh.MovedAsideTo = aside;
                return fresh;
            }
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            log.Write($"store: {path} cannot be written ({e.Message}); showing what it holds and trying again at every save");
            return new SqliteKeyValueStore(path, null, ReadWithoutWriting(path, log), log) { State = StoreState.ReadOnly };
        }
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Current(key) is not null;
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Current(key) is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Current(key) is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        pending[key] = value;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        pending[key] = value ?? "";
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        pending[key] = Deleted;
    }

    /// <summary>
    /// Writes every change since the last save in one transaction; inside a unit it waits for the unit's end.
    /// When the write fails the changes stay pending for the next save and the failure is logged; it never throws.
    /// </summary>
    public void Save()
    {
        if (!units.IsOpen)
        {
            Commit();
        }
    }

    public IDisposable BeginUnit() => units.Begin();

    /// <summary>
    /// When set, a save takes its changes at once (reads see them) and writes them on a worker, so the caller need
    /// not wait for the disk; <see cref="WaitForCommit"/> waits for it. Saves stay in order: one is written at a time.
    /// </summary>
    public bool CommitsInBackground { get; set; }

    /// <summary>
    /// Waits until a save being written in the background has reached the file or failed, and settles it here:
    /// <see cref="State"/> follows and <see cref="Committed"/> is raised on this thread. Nothing to do without one;
    /// a checkpoint going on is left to finish, as it makes nothing more durable.
    /// </summary>
    public void WaitForCommit()
    {
        if (writing is not null)
        {
            Drain();
        }
    }

    // Waits for whatever the worker is doing with the connection, so this thread may use it.
    private void Drain()
    {
        if (work is not { } running)
        {
            return;
        }
        SqliteException? failure;
        try
        {
            failure = running.GetAwaiter().GetResult();
        }
        catch
        {
            work = null;
            KeepForNextSave();
            throw;
        }
        work = null;
        if (writing is not null)
        {
            Settle(failure);
        }
        else if (failure is not null)
        {
            log.Write($"store: checkpoint failed: {failure.Message}");
        }
    }

    public StoreState State { get; private set; } = StoreState.Saving;

    public string? MovedAsideTo { get; private set; }

    /// <summary>Raised after each commit that reached the file.</summary>
    public event Action? Committed;

    /// <summary>
    /// Folds the write-ahead log back into the file and empties it, so the file alone holds every save.
    /// A failure is logged; the log is simply folded later. With <see cref="CommitsInBackground"/> it is done on the
    /// worker, and only the next use of the connection waits for it.
    /// </summary>
    public void Checkpoint()
    {
        Drain();
        if (connection is null)
        {
            return;
        }
        if (CommitsInBackground)
        {
            var target = connection;
            work = Task.Run(() => Fold(target));
            return;
        }
        if (Fold(connection) is { } failure)
        {
            log.Write($"store: checkpoint failed: {failure.Message}");
        }
    }

    private static SqliteException? Fold(SqliteConnection connection)
    {
        try
        {
            Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
    }

    /// <summary>Caps the file's size in pages, as a full disk would; for tests of failing saves.</summary>
    internal void LimitPages(long pages)
    {
        Drain();
        if (connection is not null)
        {
            Execute(connection, $"PRAGMA max_page_count = {pages.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    private void Commit()
    {
        Drain();
        if (connection is null && !TryReopen())
        {
            return;
        }
        if (pending.Count == 0)
        {
            Recovered();
            return;
        }
        writing = pending;
        pending = new Dictionary<string, object>(StringComparer.Ordinal);
        if (CommitsInBackground)
        {
            var (target, changes) = (connection!, writing);
            work = Task.Run(() => Write(target, changes));
        }
        else
        {
            SqliteException? failure;
            try
            {
                failure = Write(connection!, writing);
            }
            catch
            {
                KeepForNextSave();
                throw;
            }
            Settle(failure);
        }
    }

    // What was being written waits for the next save, under any changes made since.
    private void KeepForNextSave()
    {
        if (writing is null)
        {
            return;
        }
        foreach (var (key, value) in writing)
        {
            pending.TryAdd(key, value);
        }
        writing = null;
    }

    // Every change of one save in one transaction; a failure is handed back, not thrown.
    private static SqliteException? Write(SqliteConnection connection, Dictionary<string, object> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            using var upsert = connection.CreateCommand();
            upsert.Transaction = transaction;
            upsert.CommandText =
                "INSERT INTO kv (key, int_value, str_value) VALUES ($key, $int, $str) " +
                "ON CONFLICT(key) DO UPDATE SET int_value = excluded.int_value, str_value = excluded.str_value";
            var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
            var upsertInt = upsert.Parameters.Add("$int", SqliteType.Integer);
            var upsertStr = upsert.Parameters.Add("$str", SqliteType.Text);
            using var delete = connection.CreateCommand();
            delete.Transaction = transaction;
            delete.CommandText = "DELETE FROM kv WHERE key = $key";
            var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

            foreach (var (key, value) in changes)
            {
                if (ReferenceEquals(value, Deleted))
                {
                    deleteKey.Value = key;
                    delete.ExecuteNonQuery();
                    continue;
                }
                upsertKey.Value = key;
                upsertInt.Value = value is int i ? i : DBNull.Value;
                upsertStr.Value = value is string s ? s : DBNull.Value;
                upsert.ExecuteNonQuery();
            }
            transaction.Commit();
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
    }

    private void Settle(SqliteException? failure)
    {
        if (failure is not null)
        {
            KeepForNextSave();
            // One line when saving starts to fail, not one per save while it keeps failing.
            if (State == StoreState.Saving)
            {
                log.Write($"store: save failed, changes kept and tried again: {failure.Message}");
            }
            State = StoreState.SaveFailing;
            return;
        }

        var changes = writing!;
        writing = null;
        foreach (var (key, value) in changes)
        {
            if (ReferenceEquals(value, Deleted))
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
        Recovered();
        Committed?.Invoke();
    }

    private void Recovered()
    {
        if (State != StoreState.Saving)
        {
            log.Write("store: saving works again");
            State = StoreState.Saving;
        }
    }

    // A store opened read-only tries again to open the file for writing whenever something is to be saved.
    private bool TryReopen()
    {
        try
        {
            connection = OpenConnection(Path);
            return true;
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            return false;
        }
    }

    /// <summary>Closes the file. Changes not saved are dropped, as a kill would drop them.</summary>
    public void Dispose()
    {
        Drain();
        connection?.Dispose();
        connection = null;
    }

    private object? Current(string key)
    {
        if (pending.TryGetValue(key, out var changed) || (writing is not null && writing.TryGetValue(key, out changed)))
        {
            return ReferenceEquals(changed, Deleted) ? null : changed;
        }
        return values.TryGetValue(key, out var stored) ? stored : null;
    }

    private static SqliteKeyValueStore OpenExisting(string path, ILog log)
    {
        var connection = OpenConnection(path);
        try
        {
            return new SqliteKeyValueStore(path, connection, ReadAll(connection), log);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsOpenFailure(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or DamagedStoreException;

    private static SqliteConnection OpenConnection(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Pooling would keep the file open after a failed open, and it must be movable then.
            Pooling = false,
            DefaultTimeout = 5,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            // Checked before anything is written, so a damaged file is moved aside exactly as it was found.
            var check = Scalar(connection, "PRAGMA quick_check");
            if (!string.Equals(check, "ok", StringComparison.Ordinal))
            {
                throw new DamagedStoreException($"integrity check: {check}");
            }
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, int_value INTEGER NULL, str_value TEXT NULL)");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The values of a file this process may not write: read in place when SQLite can, else from a copy of the
    /// file and its log in the temporary folder; nothing (logged) when neither works.
    /// </summary>
    private static Dictionary<string, object> ReadWithoutWriting(string path, ILog log)
    {
        if (!File.Exists(path))
        {
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
        try
        {
            return ReadFile(path, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException)
        {
        }
        string? copy = null;
        try
        {
            copy = Directory.CreateTempSubdirectory("wordfill-store-").FullName;
            var file = System.IO.Path.Combine(copy, "store.db");
            File.Copy(path, file);
            if (File.Exists(path + "-wal"))
            {
                File.Copy(path + "-wal", file + "-wal");
            }
            return ReadFile(file, SqliteOpenMode.ReadWrite);
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            log.Write($"store: {path} cannot be read either ({e.Message}); starting from nothing");
            return new Dictionary<string, object>(StringComparer.Ordinal);
        }
        finally
        {
            if (copy is not null)
            {
                try
                {
                    Directory.Delete(copy, recursive: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    private static Dictionary<string, object> ReadFile(string path, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 5 };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var probe = connection.CreateCommand();
        probe.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'kv'";
        return Convert.ToInt64(probe.ExecuteScalar(), CultureInfo.InvariantCulture) == 0
            ? new Dictionary<string, object>(StringComparer.Ordinal)
            : ReadAll(connection);
    }

    private static Dictionary<string, object> ReadAll(SqliteConnection connection)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, int_value, str_value FROM kv";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0))
            {
                continue;
            }
            var key = reader.GetString(0);
            object value = NoValue;
            if (!reader.IsDBNull(1))
            {
                var number = reader.GetInt64(1);
                if (number is >= int.MinValue and <= int.MaxValue)
                {
                    value = (int)number;
                }
            }
            else if (!reader.IsDBNull(2))
            {
                value = reader.GetString(2);
            }
            values[key] = value;
        }
        return values;
    }

    private static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is 11 /* SQLITE_CORRUPT */ or 26 /* SQLITE_NOTADB */;

    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
        {
            aside = $"{path}.damaged-{stamp}-{n}";
        }
        File.Move(path, aside, overwrite: false);
        // The journal files belong to the damaged file; a new store must not pick them up.
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: false);
            }
        }
        return aside;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private sealed class DamagedStoreException(string message) : Exception(message);
}
