using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wordfill.Window.Tests;

/// <summary>
/// raylib allows one window per process, and a drawing call without one ends the process, so
/// every window test shares this one window and runs in this collection, one after another.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}

public sealed class WindowFixture : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    public WindowFixture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new InvalidOperationException("The window tests need a display; run them through scripts/test.sh, which starts Xvfb.");
        }
        Window = DesktopWindow.Open("Wordfill window tests", Width, Height, resizable: false);
        FontFile = FontLocator.Find(Log);
    }

    public DesktopWindow Window { get; }

    public RecordingLog Log { get; } = new();

    public string? FontFile { get; }

    /// <summary>Where screenshots go, beside the test assembly.</summary>
    public static string OutputFolder
    {
        get
        {
            var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    public void Dispose() => Window.Dispose();
}
