using System.Reflection;

namespace Wordfill.Engine.Platform;

/// <summary>The application's version text, as the build stamps it on the assembly.</summary>
public static class AppVersion
{
    public const string Fallback = "0.1.0";

    /// <summary>The informational version without build metadata ("0.1.0+abc123" gives "0.1.0").</summary>
    public static string Of(Assembly? assembly)
    {
        var text = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly?.GetName().Version?.ToString(3);
        if (string.IsNullOrWhiteSpace(text))
        {
            return Fallback;
        }
        var plus = text.IndexOf('+', StringComparison.Ordinal);
        return plus >= 0 ? text[..plus] : text;
    }

    public static string Current() => Of(Assembly.GetEntryAssembly());
}
