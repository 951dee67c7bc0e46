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
    public static bool IsAcceptable(string? address)
    {
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl) || address.Contains(' '))
        {
            return false;
        }
        return Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }
}
