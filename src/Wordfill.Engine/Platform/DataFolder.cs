namespace Wordfill.Engine.Platform;

/// <summary>Where the game keeps its store and log on the desktop.</summary>
public static class DataFolder
{
    public const string OverrideVariable = "WORDFILL_DATA_DIR";
    public const string StoreFileName = "store.db";
    public const string LogFileName = "wordfill.log";

    /// <summary>
    /// <c>$WORDFILL_DATA_DIR</c> when set, else <c>$XDG_DATA_HOME/wordfill</c>, else
    /// <c>~/.local/share/wordfill</c>. A relative XDG_DATA_HOME is ignored, as the XDG rules ask.
    /// </summary>
    public static string Resolve(Func<string, string?> environment)
    {
        var chosen = environment(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            return Path.GetFullPath(chosen);
        }
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "wordfill");
        }
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        return Path.Combine(home, ".local", "share", "wordfill");
    }

    public static string Resolve() => Resolve(Environment.GetEnvironmentVariable);
}
