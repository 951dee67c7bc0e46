namespace Wordfill.Engine.Platform;

/// <summary>Records the addresses it would open, after the same checks as the real opener.</summary>
public sealed class RecordingBrowserOpener : IBrowserOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string address)
    {
        if (!BrowserAddress.IsAcceptable(address))
        {
            return false;
        }
        opened.Add(address);
        return true;
    }
}

/// <summary>Which addresses may go to the system browser.</summary>
public static class BrowserAddress
{
    // No address of the game needs these, and each of them means something to a shell or a
    // desktop opener; refusing them keeps a mistyped or planted link from being misread.
    private const string ShellCharacters = "`\"'<>|;\\$";

    /// <summary>True for an absolute http or https address with a host and nothing a shell would act on.</summary>
    public static bool IsAcceptable(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)
            || address.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))
            || address.IndexOfAny(ShellCharacters.ToCharArray()) >= 0)
        {
            return false;
        }
        return Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host)
            && address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase);
    }
}
