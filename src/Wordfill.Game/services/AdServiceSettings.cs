using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// How the game's own ad service behaves, so that every road of the rewarded video can be seen in the game and run in
/// tests. Written as items separated by commas, for example "nofill:2,seconds:5":
/// "fill" (every load fills; the default), "nofill[:N]" (loads find no video, N times or always),
/// "loadfail:E[:N]" (loads fail with load error E), "flaky[:SEED]" (about half the loads fail with an error that may
/// pass, drawn from the seed), "initfail:E[:N]" (start-up fails with error E), "showfail" (every show fails),
/// "seconds:S" (a video's length), "frames:F" (frames before each answer).
/// </summary>
public sealed record AdServiceSettings
{
    public const string Variable = "WORDFILL_ADS";

    public static readonly AdServiceSettings AlwaysFill = new();

    /// <summary>The error every failing load reports, or none.</summary>
    public AdsLoadError? LoadError { get; init; }

    /// <summary>How many loads fail before they fill; null is every one.</summary>
    public int? LoadFailures { get; init; }

    /// <summary>When set, loads fail at random, drawn from this seed.</summary>
    public int? FlakySeed { get; init; }

    public AdsInitializationError? InitError { get; init; }

    /// <summary>How many start-ups fail; null is every one.</summary>
    public int? InitFailures { get; init; }

    public bool ShowFails { get; init; }

    public float VideoSeconds { get; init; } = 10f;

    public int AnswerFrames { get; init; } = ServiceLoop.DeliveryFrames;

    /// <summary>Reads the setting's text; an item it cannot read is logged and left out.</summary>
    public static AdServiceSettings Parse(string? text, ILog log)
    {
        var settings = AlwaysFill;
        if (string.IsNullOrWhiteSpace(text))
        {
            return settings;
        }
        foreach (var raw in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = raw.ToLowerInvariant().Split(':');
            var next = Item(settings, parts);
            if (next is null)
            {
                log.Write($"ads: the setting item \"{raw}\" of {Variable} is not understood and is left out");
                continue;
            }
            settings = next;
        }
        return settings;
    }

    private static AdServiceSettings? Item(AdServiceSettings s, string[] p)
    {
        int? Number(int i) => p.Length > i && int.TryParse(p[i], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
        bool Has(int count) => p.Length == count;
        switch (p[0])
        {
            case "fill" when Has(1):
                return s with { LoadError = null, LoadFailures = null, FlakySeed = null };
            case "nofill" when Has(1) || (Has(2) && Number(1) is not null):
                return s with { LoadError = AdsLoadError.NoFill, LoadFailures = Number(1), FlakySeed = null };
            case "loadfail" when (Has(2) || Has(3)) && Number(1) is not null && (Has(2) || Number(2) is not null):
                return s with { LoadError = (AdsLoadError)Number(1)!.Value, LoadFailures = Number(2), FlakySeed = null };
            case "flaky" when Has(1) || (Has(2) && Number(1) is not null):
                return s with { LoadError = null, LoadFailures = null, FlakySeed = Number(1) ?? 1 };
            case "initfail" when (Has(2) || Has(3)) && Number(1) is not null && (Has(2) || Number(2) is not null):
                return s with { InitError = (AdsInitializationError)Number(1)!.Value, InitFailures = Number(2) };
            case "showfail" when Has(1):
                return s with { ShowFails = true };
            case "seconds" when Has(2) && float.TryParse(p[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds is > 0f and <= 600f:
                return s with { VideoSeconds = seconds };
            case "frames" when Has(2) && Number(1) is > 0 and <= 600:
                return s with { AnswerFrames = Number(1)!.Value };
            default:
                return null;
        }
    }
}
