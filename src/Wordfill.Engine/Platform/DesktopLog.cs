using System.Globalization;

namespace Wordfill.Engine.Platform;

/// <summary>
/// The desktop log: every line goes to standard error and, when the file could be opened, is
/// appended with a UTC time to the log file beside the store. A failing file never stops the game.
/// </summary>
public sealed class DesktopLog : ILog, IDisposable
{
    private readonly TextWriter error;
    private StreamWriter? file;

    public DesktopLog(string? filePath, TextWriter? error = null)
    {
        this.error = error ?? Console.Error;
        if (filePath is null)
        {
            return;
        }
        try
        {
            var stream = new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            this.error.WriteLine($"log file {filePath} cannot be opened: {e.Message}");
        }
    }

    public string? FilePath => (file?.BaseStream as FileStream)?.Name;

    public void Write(string line)
    {
        try
        {
            error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed standard error must not take the game down.
        }
        if (file is null)
        {
            return;
        }
        try
        {
            var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
            file.WriteLine($"{stamp} {line}");
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            file = null;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
