namespace Wordfill.Engine.Platform;

/// <summary>The game's own window, as far as the game may steer it.</summary>
public interface IAppWindow
{
    /// <summary>Puts the game out of the way (minimised), as a phone sends an app to the background. Never closes it.</summary>
    void SendToBackground();
}

/// <summary>A window that only counts what it was asked, for tests and for hosts without a window.</summary>
public sealed class RecordingAppWindow : IAppWindow
{
    public int SentToBackground { get; private set; }

    public void SendToBackground() => SentToBackground++;
}
