namespace Wordfill.Engine.Platform;

/// <summary>Opens an address in the system browser. Only absolute http and https addresses are opened.</summary>
public interface IBrowserOpener
{
    /// <summary>True when the address was accepted and handed to the browser.</summary>
    bool Open(string address);
}
