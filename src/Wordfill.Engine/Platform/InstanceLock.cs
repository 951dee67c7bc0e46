namespace Wordfill.Engine.Platform;

/// <summary>
/// One running game per data folder: two copies on one store would overwrite each other's progress.
/// The lock is an exclusively opened file beside the store; the system lets it go when the process
/// ends, however it ends, so a killed game never locks the folder for good.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "wordfill.lock";

    private readonly FileStream? stream;

    private InstanceLock(FileStream? stream) => this.stream = stream;

    /// <summary>The lock on the folder, or null when another process holds it.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        try
        {
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new InstanceLock(stream);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            // A folder nobody may write to: no copy can overwrite another's progress there.
            return new InstanceLock(null);
        }
    }

    public void Dispose() => stream?.Dispose();
}
