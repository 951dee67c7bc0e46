namespace Wordfill.Engine.Platform;

/// <summary>
/// Opens addresses with the desktop's opener (<c>xdg-open</c>), given the address as its single
/// argument and no shell. Refusals and failures are logged and reported as false; nothing throws.
/// </summary>
public sealed class XdgBrowserOpener(ILog log, string program = "xdg-open") : IBrowserOpener
{
    public bool Open(string address)
    {
        if (!BrowserAddress.IsAcceptable(address))
        {
            log.Write($"browser: refused address \"{address}\"");
            return false;
        }
        try
        {
            ProcessRunner.Start(program, [address]);
            return true;
        }
        catch (Exception e)
        {
            log.Write($"browser: could not start {program} for {address}: {e.Message}");
            return false;
        }
    }
}
