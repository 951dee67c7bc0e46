using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The one place the scene's outside services are chosen: the game's own ad service and its fill, the game services,
/// and where the rating prompt sends the player. Tests put doubles here.
/// </summary>
public sealed record ServiceSettings
{
    public const string StoreAddressVariable = "WORDFILL_STORE_ADDRESS";

    public static readonly ServiceSettings Default = new();

    public AdServiceSettings Ads { get; init; } = AdServiceSettings.AlwaysFill;

    /// <summary>The store page; "{storeid}" and "{package}" stand for the store identifier and the package name.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Another ad service in place of the game's own.</summary>
    public IAdsClient? AdsClient { get; init; }

    /// <summary>Other game services in place of the desktop's.</summary>
    public IGameServicesClient? GameServicesClient { get; init; }

    public static ServiceSettings FromEnvironment(ILog log) => new()
    {
        Ads = AdServiceSettings.Parse(Environment.GetEnvironmentVariable(AdServiceSettings.Variable), log),
        StoreAddress = Environment.GetEnvironmentVariable(StoreAddressVariable)?.Trim() ?? "",
    };

    public string StoreAddressFor(string storeId, string package) => StoreAddress
        .Replace("{storeid}", Uri.EscapeDataString(storeId), StringComparison.Ordinal)
        .Replace("{package}", Uri.EscapeDataString(package), StringComparison.Ordinal);
}
