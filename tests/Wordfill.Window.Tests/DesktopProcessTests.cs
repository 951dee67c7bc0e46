/*
 * Runs the built game, and the script that repairs locales, as separate processes and judges them
 * by exit code, output and the files they leave. xUnit creates a new instance for each test case,
 * so each gets its own temporary data folder from the constructor and loses it in Dispose. Start
 * points the game at that folder. A process that should end by itself goes to Finish, while a game
 * that keeps running goes to FirstLineWith, which kills it once the awaited line has come. The
 * tests open the store themselves only before the game starts or after it has ended.
 */
using System.Diagnostics;
using Wordfill.Engine.Platform;

namespace Wordfill.Window.Tests;

/// <summary>
/// The built game started as a player would, in environments it cannot work in: each gives a plain
/// message and leaves the player's store as it was.
/// </summary>
public sealed class DesktopProcessTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"wordfill-process-{Guid.NewGuid():N}");
    /// <summary>
    /// The tests run from tests/Wordfill.Window.Tests/bin/&lt;configuration&gt;/net10.0/, so five
    /// steps up reach the root of the repository.
    /// </summary>
    private readonly string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));

    public DesktopProcessTests() => Directory.CreateDirectory(folder);

    private string StorePath => Path.Combine(folder, DataFolder.StoreFileName);

    // The game built in the same configuration as these tests.
    private string GameDll
    {
        // A test run from bin/Release/net10.0/ takes "Release" from the parent folder's name and
        // looks for the game's own Release build. Nothing in this class builds the game, so it
        // must have been built beforehand.
        get
        {
            // .../bin/<configuration>/net10.0/
            var configuration = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).Parent!.Name;
            return Path.Combine(root, "src", "Wordfill.Desktop", "bin", configuration, "net10.0", "wordfill.dll");
        }
    }

    /// <summary>
    /// The change runs last, after the data folder is set, so a test can replace that folder as
    /// well as add or remove other variables.
    /// </summary>
    private Process Start(Action<ProcessStartInfo>? change = null, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add(GameDll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        info.Environment[DataFolder.OverrideVariable] = folder;
        // The child inherits the environment of the test run, so a word language set there would
        // otherwise reach the game.
        info.Environment.Remove("WORDFILL_WORD_LANGUAGE");
        change?.Invoke(info);
        return Process.Start(info)!;
    }

    private static (int Code, string Errors) Finish(Process process, int seconds = 30)
    {
        // Reading starts before the wait, because a process that fills the error pipe with nobody
        // reading would block and never exit. After a timeout the whole process tree is killed.
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(seconds * 1000))
        {
            process.Kill(true);
            throw new TimeoutException("the game did not end");
        }
        return (process.ExitCode, errors.Result);
    }

    private void SeedStore()
    {
        // The store is disposed when this method returns, so it is closed before a caller reads
        // its bytes or starts the game.
        using var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        store.SetInt("enlevel_completed", 6);
        store.SetInt("key_curent_currency", 86);
        store.Save();
    }

    [Theory]
    [InlineData(null, "no display")]
    [InlineData(":987", "the X display \":987\" cannot be reached")]
    [InlineData("not a display", "cannot be reached")]
    public void Without_a_reachable_display_the_game_says_so_and_leaves_the_store_alone(string? display, string message)
    {
        SeedStore();
        var before = File.ReadAllBytes(StorePath);
        var (code, errors) = Finish(Start(i =>
        {
            // This is removed in each case, so that a Wayland session on the test machine cannot
            // offer the game a display.
            i.Environment.Remove("WAYLAND_DISPLAY");
            if (display is null)
            {
                i.Environment.Remove("DISPLAY");
            }
            else
            {
                i.Environment["DISPLAY"] = display;
            }
        }));
        Assert.Equal(1, code);
        Assert.Contains(message, errors, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
    }

    [Fact]
    public void Without_a_display_no_store_is_created()
    {
        // The store is not seeded here, so a game that opened it before finding the display
        // missing would leave a new file behind.
        var (code, _) = Finish(Start(i =>
        {
            i.Environment.Remove("DISPLAY");
            i.Environment.Remove("WAYLAND_DISPLAY");
        }));
        Assert.Equal(1, code);
        Assert.False(File.Exists(StorePath));
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_says_the_game_is_running_and_leaves_the_store_alone()
    {
        SeedStore();
        var before = File.ReadAllBytes(StorePath);
        // The test process holds the lock and so plays the part of the first copy.
        using (var held = InstanceLock.TryAcquire(folder))
        {
            Assert.NotNull(held);
            var (code, errors) = Finish(Start());
            Assert.NotEqual(0, code);
            Assert.Contains("already running", errors, StringComparison.Ordinal);
        }
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        // SQLite can keep new writes in the -wal file, so an unchanged main file alone does not
        // prove that nothing was written. A missing or empty -wal file passes.
        Assert.False(File.Exists(StorePath + "-wal") && new FileInfo(StorePath + "-wal").Length > 0);

        // Once the first copy has gone, the lock is free again.
        using var again = InstanceLock.TryAcquire(folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void An_unknown_word_language_is_not_stored_and_the_log_names_the_one_played()
    {
        var line = FirstLineWith(Start(null, "--word-language", "xx"), "word language");
        Assert.Contains("\"xx\" is not one the game offers; playing in \"en\"", line, StringComparison.Ordinal);
        // FirstLineWith has already killed the game and waited for its end, so the store can be
        // opened here.
        using var store = SqliteKeyValueStore.Open(StorePath, new RecordingLog());
        Assert.Equal("en", store.GetString("key_gamelanguage"));
    }

    [Fact]
    public void A_damaged_store_is_moved_aside_as_it_was_and_the_log_names_where()
    {
        File.WriteAllText(StorePath, "this was never a database, and it is long enough to say so plainly");
        var before = File.ReadAllBytes(StorePath);
        var line = FirstLineWith(Start(), "is damaged");
        // The pattern also matches the -wal and -shm files that SQLite keeps beside a database, so
        // these are filtered out. Single then demands exactly one moved store and returns its
        // path.
        var aside = Assert.Single(Directory.GetFiles(folder, "store.db.damaged-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        Assert.Contains(aside, line, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_logged_and_the_game_plays_on_without_touching_what_is_there()
    {
        // A plain file where the folder would have to be.
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "not a folder");
        var process = Start(i => i.Environment[DataFolder.OverrideVariable] = Path.Combine(blocker, "wordfill"));
        var line = FirstLineWith(process, "cannot be created");
        Assert.Contains("says so on screen", line, StringComparison.Ordinal);
        Assert.Equal("not a folder", File.ReadAllText(blocker));
    }

    // Reads standard error until a line holding the text, then ends the game.
    private static string FirstLineWith(Process process, string text)
    {
        // Stays empty if the output ends or the deadline passes without a match, and the caller's
        // Assert.Contains then fails.
        var line = "";
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // A game that says nothing more must not hold the test: each read waits only until the deadline.
        while (DateTime.UtcNow < deadline)
        {
            var read = process.StandardError.ReadLineAsync();
            // The wait is the time left until the deadline, held at zero or above because Wait
            // rejects negative spans. A null line means the stream has ended.
            if (!read.Wait(TimeSpan.FromTicks(Math.Max(0, (deadline - DateTime.UtcNow).Ticks))) || read.Result is not { } next)
            {
                break;
            }
            if (next.Contains(text, StringComparison.Ordinal))
            {
                line = next;
                break;
            }
        }
        // The game has to be gone before the return, since callers go on to read its files and
        // Dispose deletes the folder.
        process.Kill(true);
        process.WaitForExit();
        process.Dispose();
        return line;
    }

    [Theory]
    [InlineData("LANG", "a b", "C.UTF-8")]
    [InlineData("LANG", "#", "C.UTF-8")]
    [InlineData("LC_ALL", "en US", "")]
    [InlineData("LANG", "de_DE.UTF-8", "de_DE.UTF-8")]
    [InlineData("LANG", "sr_RS@latin", "sr_RS@latin")]
    public void The_run_script_replaces_a_locale_the_runtime_cannot_parse(string name, string value, string after)
    {
        var info = new ProcessStartInfo("bash") { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = root };
        info.ArgumentList.Add("-c");
        // The script is sourced so that its changes stay in the shell that prints the variable.
        // For LANG the doubled braces yield ${LANG:-}, which prints nothing when the variable is
        // unset.
        info.ArgumentList.Add($"source scripts/sane-locale.sh; printf '%s' \"${{{name}:-}}\"");
        info.Environment[name] = value;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        var (code, errors) = Finish(process);
        Assert.Equal(0, code);
        Assert.Equal(after, output);
        // The script must name the old value on standard error exactly when it replaced it:
        // LANG='a b' is reported, de_DE.UTF-8 is not.
        Assert.Equal(after != value, errors.Contains($"{name}='{value}'", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind and does not
        // fail the test.
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
