using System.Runtime.InteropServices;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// Asks the X server named by DISPLAY for a connection before the window library does: raylib ends
/// the process with a crash when the server is not there or refuses the connection.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>
    /// Null when the display can be reached (or there is no X display to check, or no X library to
    /// check it with: then the window library reports for itself); else why not, in a few words.
    /// </summary>
    public static string? Problem(string? display)
    {
        if (string.IsNullOrEmpty(display))
        {
            return null;
        }
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return $"the X display \"{display}\" cannot be reached (no X server there, or it refuses this user)";
            }
            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
