namespace Wordfill.Engine.Platform;

/// <summary>Free-form diagnostic lines; they have no levels and change nothing.</summary>
public interface ILog
{
    void Write(string line);
}

/// <summary>Keeps every line, for tests.</summary>
public sealed class RecordingLog : ILog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
        }
    }
}
