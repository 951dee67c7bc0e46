using System.Diagnostics;

namespace Wordfill.Engine.Platform;

/// <summary>
/// Starts helper programs with an argument list and never through a shell, so no text that
/// reaches an argument can be read as a command.
/// </summary>
public static class ProcessRunner
{
    /// <summary>Starts the program and does not wait for it. Throws what the system throws when it cannot start.</summary>
    public static void Start(string program, IEnumerable<string> arguments)
    {
        using var process = new Process { StartInfo = Describe(program, arguments, capture: false) };
        process.Start();
    }

    /// <summary>
    /// Runs the program to its end and gives its standard output, or null when it cannot be
    /// started, fails, or outlives the timeout (it is then killed).
    /// </summary>
    public static string? ReadOutput(string program, IEnumerable<string> arguments, TimeSpan timeout)
    {
        try
        {
            using var process = new Process { StartInfo = Describe(program, arguments, capture: true) };
            process.Start();
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            process.WaitForExit();
            return process.ExitCode == 0 ? output.GetAwaiter().GetResult() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static ProcessStartInfo Describe(string program, IEnumerable<string> arguments, bool capture)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = !capture,
            RedirectStandardOutput = capture,
            RedirectStandardError = capture,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        return info;
    }
}
