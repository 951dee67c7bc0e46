/*
 * Checks when the SQLite store's changes reach its file and what the game sees while they cannot.
 * Changes are readable at once, Save commits them, and an open unit holds commits back until its
 * outermost end. With CommitsInBackground set, a worker does the writing and WaitForCommit or
 * Dispose waits for it. Most tests finish by reopening the file, since only that proves what was
 * written. The read-only test drives a second process and changes permissions on the shared folder
 * field, which Dispose puts right before deleting it.
 */
using System.Diagnostics;
using Wordfill.Engine.Platform;

namespace Wordfill.Engine.Tests.Platform;

/// <summary>Units of work, failing saves, a store that can only be read, and the write-ahead log.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreUnitTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("store.db");

    [Fact]
    public void A_unit_commits_once_at_its_outermost_end_and_a_kill_inside_it_keeps_none_of_it()
    {
        var log = new RecordingLog();
        var store = SqliteKeyValueStore.Open(StorePath, log);
        var commits = 0;
        // Subscribed before the first Save, so that save is commit number one in the counts below.
        store.Committed += () => commits++;
        store.SetInt("coins", 140);
        store.Save();

        using (store.BeginUnit())
        {
            store.SetInt("coins", 146);
            store.Save();
            using (store.BeginUnit())
            {
                store.SetString("enlevel_placedtiles", "0010");
                store.Save();
            }
            // Still one: neither the saves inside the units nor the end of the inner unit has
            // committed anything.
            Assert.Equal(1, commits);
        }
        Assert.Equal(2, commits);

        // Deliberately not in a using, because disposing the unit would commit it. The Save below
        // is held back by it, and closing the store drops the changes.
        var unit = store.BeginUnit();
        store.SetInt("coins", 999);
        store.DeleteKey("enlevel_placedtiles");
        store.Save();
        // Killed with the unit open: the file keeps the last whole unit.
        store.Dispose();
        using var reopened = SqliteKeyValueStore.Open(StorePath, log);
        Assert.Equal(146, reopened.GetInt("coins"));
        Assert.Equal("0010", reopened.GetString("enlevel_placedtiles"));
        // Keeps the open unit reachable up to here, so it cannot be collected while the file is
        // being checked.
        GC.KeepAlive(unit);
    }

    [Fact]
    public void The_memory_store_counts_a_unit_as_one_commit_and_ending_a_unit_twice_does_nothing()
    {
        var store = new MemoryKeyValueStore();
        var unit = store.BeginUnit();
        store.Save();
        store.Save();
        Assert.Equal(0, store.SaveCount);
        unit.Dispose();
        // Ending a unit twice must not upset the nesting count: the total stays 1, and the next
        // plain Save makes it 2.
        unit.Dispose();
        Assert.Equal(1, store.SaveCount);
        store.Save();
        Assert.Equal(2, store.SaveCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_fails_the_save_with_one_log_line_keeps_the_changes_and_the_next_save_after_it_clears_writes_them(bool inBackground)
    {
        var log = new RecordingLog();
        using (var store = SqliteKeyValueStore.Open(StorePath, log))
        {
            store.CommitsInBackground = inBackground;
            store.SetInt("coins", 86);
            store.Save();
            // Capping the database near its present size acts as a full disk without filling one.
            store.LimitPages(PageCount(store));
            for (var i = 0; i < 3; i++)
            {
                // 20,000 letters need about five pages of 4096 bytes, more than the cap leaves
                // free.
                store.SetString($"big{i}", new string('x', 20_000));
                store.SetInt("coins", 90 + i);
                store.Save();
                // In the background the outcome is known only after the wait, so State is read
                // after it.
                store.WaitForCommit();
                Assert.Equal(StoreState.SaveFailing, store.State);
            }
            // Three saves fail but one line is logged, so a disk that stays full does not flood
            // the log.
            Assert.Single(log.Lines, l => l.Contains("save failed", StringComparison.Ordinal));
            Assert.Equal(92, store.GetInt("coins"));

            store.LimitPages(1_000_000);
            // Nothing is set again before this Save, so it has to write what the failed ones left
            // pending: coins at 90 + 2 = 92 and the big strings.
            store.Save();
            store.WaitForCommit();
            Assert.Equal(StoreState.Saving, store.State);
        }
        using var reopened = SqliteKeyValueStore.Open(StorePath, log);
        Assert.Equal(92, reopened.GetInt("coins"));
        Assert.Equal(20_000, reopened.GetString("big2").Length);
    }

    [Fact]
    public void Saves_written_in_the_background_read_at_once_reach_the_file_in_order_and_settle_on_the_waiting_thread()
    {
        var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        store.CommitsInBackground = true;
        var settledOn = new List<int>();
        // Notes which thread raises Committed, to show that it is not the worker.
        store.Committed += () => settledOn.Add(Environment.CurrentManagedThreadId);

        store.SetInt("coins", 140);
        store.SetString("doomed", "x");
        store.Save();
        // Read while it may still be on its way, and changed again before it has landed.
        Assert.Equal(140, store.GetInt("coins"));
        // The delete and the new value must win over the save still under way, both when read now
        // and later in the file.
        store.DeleteKey("doomed");
        store.SetInt("coins", 146);
        Assert.False(store.HasKey("doomed"));
        store.Save();
        Assert.Equal(146, store.GetInt("coins"));
        store.WaitForCommit();
        store.WaitForCommit();
        // Two saves give exactly two events, both on the thread that called WaitForCommit, so
        // handlers do not run beside that thread's own work.
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], settledOn);

        // Closing waits for a save on its way; what was never saved is dropped.
        store.SetString("enlevel_placedtiles", "0010");
        store.Save();
        store.SetInt("coins", 999);
        store.Dispose();
        using var reopened = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        Assert.Equal(146, reopened.GetInt("coins"));
        Assert.Equal("0010", reopened.GetString("enlevel_placedtiles"));
        Assert.False(reopened.HasKey("doomed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // folded on the worker; the save after it, and closing, wait for it
    public void A_checkpoint_leaves_every_save_in_the_file_itself(bool inBackground)
    {
        using var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        store.CommitsInBackground = inBackground;
        store.SetInt("encompletedlevel", 9);
        store.Save();
        // Done twice, so a save made after the log was folded once has to reach the file too.
        store.Checkpoint();
        store.SetInt("coins", 3);
        store.Save();
        store.Checkpoint();
        if (inBackground)
        {
            // The worker may still be folding, so closing waits for it. In the other case the
            // store stays open, because the file must be complete as soon as Checkpoint returns.
            // The using disposes the store a second time, which has to be harmless.
            store.Dispose();
        }

        // Closing the file removes its emptied log.
        var log = new FileInfo(StorePath + "-wal");
        Assert.True(!log.Exists || log.Length == 0);
        // The file alone, as if its log were lost.
        var copy = folder.File("copy.db");
        // Only the main file is copied, so a value still held in the log would be missing from the
        // copy.
        File.Copy(StorePath, copy);
        using var alone = SqliteKeyValueStore.Open(copy, new RecordingLog());
        Assert.Equal(9, alone.GetInt("encompletedlevel"));
        Assert.Equal(3, alone.GetInt("coins"));
    }

    [Fact]
    public async Task A_store_that_cannot_be_written_shows_its_progress_and_saves_once_it_can()
    {
        using (var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog()))
        {
            store.SetInt("coins", 86);
            store.Save();
        }
        // Someone else's folder and file, readable by all: what a read-only data folder is to the game.
        var asRoot = Environment.UserName == "root";
        // Root is not bound by permission bits. When the test runs as root, the owner keeps write
        // access and the helper runs as another user; otherwise the owner's write bits are
        // removed, which binds test and helper alike.
        SetMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute,
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead, ownerMayWrite: asRoot);

        var start = asRoot ? new ProcessStartInfo("setpriv") : new ProcessStartInfo("dotnet");
        if (asRoot)
        {
            // setpriv drops the user, the group and the extra groups, then starts dotnet with the
            // arguments added after these.
            foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }
        using var helper = asRoot ? HelperAnyoneCanRun() : null;
        start.ArgumentList.Add(Path.Combine(helper?.Path ?? AppContext.BaseDirectory, "Wordfill.StoreKillHelper.dll"));
        start.ArgumentList.Add("write-later");
        start.ArgumentList.Add(StorePath);
        start.RedirectStandardInput = true;
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        // The switched user may have no home to write to, and the dotnet command wants a place for
        // its own files.
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        using var child = Process.Start(start)!;
        try
        {
            async Task<string?> Said() => await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            // Helper and test take turns: it prints its state and coins, then waits for an empty
            // line before its next step. The first answer shows that saved progress can be read
            // without write access.
            Assert.Equal("ReadOnly 86", await Said());
            await child.StandardInput.WriteLineAsync();
            // The change to 87 shows in memory although it could not be saved.
            Assert.Equal("ReadOnly 87", await Said());

            // These are modes 777 and 666. The folder must be writable as well as the file,
            // because SQLite creates its log beside the database.
            SetMode((UnixFileMode)0b111_111_111, (UnixFileMode)0b110_110_110, ownerMayWrite: true);
            await child.StandardInput.WriteLineAsync();
            Assert.Equal("Saving 88", await Said());
        }
        finally
        {
            // End of input lets the helper leave by itself; if it has not gone after 30 seconds it
            // is killed.
            child.StandardInput.Close();
            if (!child.WaitForExit(30_000))
            {
                child.Kill();
            }
        }
        using var reopened = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        Assert.Equal(88, reopened.GetInt("coins"));
    }

    /// <summary>
    /// The kill helper and what it loads, copied where an ordinary user may read them: the checkout
    /// these tests run from may lie in a folder only its owner can enter.
    /// </summary>
    private static TempFolder HelperAnyoneCanRun()
    {
        // The caller owns this folder and disposes it once the helper has ended.
        var copy = new TempFolder();
        var readable = (UnixFileMode)0b111_101_101;
        File.SetUnixFileMode(copy.Path, readable);
        var from = AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            // Copies only the helper, the engine and the SQLite libraries. A new dependency of the
            // helper must be added here, or it will fail to start when the tests run as root.
            if (name.StartsWith("Wordfill.StoreKillHelper", StringComparison.Ordinal) || name == "Wordfill.Engine.dll"
                || name == "Microsoft.Data.Sqlite.dll" || name.StartsWith("SQLitePCLRaw.", StringComparison.Ordinal))
            {
                File.Copy(file, copy.File(name));
            }
        }
        foreach (var native in Directory.GetFiles(Path.Combine(from, "runtimes"), "*", SearchOption.AllDirectories)
            .Where(f => Path.GetRelativePath(from, f).StartsWith(Path.Combine("runtimes", "linux"), StringComparison.Ordinal)))
        {
            // The path below runtimes is kept, since .NET looks for native libraries by that
            // layout.
            var target = copy.File(Path.GetRelativePath(from, native));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(native, target);
        }
        // Another user needs read and enter rights on every level, whatever mode the new folders
        // were given.
        foreach (var dir in Directory.GetDirectories(copy.Path, "*", SearchOption.AllDirectories))
        {
            File.SetUnixFileMode(dir, readable);
        }
        return copy;
    }

    private void SetMode(UnixFileMode folderMode, UnixFileMode fileMode, bool ownerMayWrite)
    {
        // Run as an ordinary user, the test itself is the owner, so it takes the write bits away from itself.
        if (!ownerMayWrite)
        {
            // Clears only the owner's write bit, so 755 becomes 555 and 644 becomes 444.
            folderMode &= ~UnixFileMode.UserWrite;
            fileMode &= ~UnixFileMode.UserWrite;
        }
        File.SetUnixFileMode(folder.Path, folderMode);
        File.SetUnixFileMode(StorePath, fileMode);
    }

    private static long PageCount(SqliteKeyValueStore store)
    {
        // What the file holds now, plus a little: the next large write does not fit.
        var pages = new FileInfo(store.Path).Length / 4096;
        // A file of ten pages gives a cap of 11. A very small one gives 3, as much of the data may
        // still be in the log.
        return Math.Max(pages, 2) + 1;
    }

    public void Dispose()
    {
        try
        {
            // Gives the owner full rights again, since files cannot be deleted from a folder
            // without write access. A failure here is passed over so the deletion is still tried.
            File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_000_000);
        }
        catch (IOException)
        {
        }
        folder.Dispose();
    }
}
