using Engine.Core;

namespace Courtyard.Services;

/// <summary>
/// The advert-revenue event and the one-time check before it: until the analytics service has
/// been found usable, revenue events are dropped (with a warning). Readiness is kept per game, not
/// per process, so parallel games do not share it.
/// </summary>
public static class AnalyticsLogger
{
    /// <summary>The advert platform named when the caller gives none: the game's house adverts.</summary>
    public const string AdsPlatform = "HouseAdverts";

    public const string AdImpression = "ad_impression";

    sealed class Readiness
    {
        public bool Ready;
    }

    public static bool IsReady => Runtime.Current?.GetService<Readiness>()?.Ready ?? false;

    /// <summary>Starts the check and returns at once; the answer comes back to a later frame.</summary>
    public static void EnsureInitialized()
    {
        var rt = Runtime.Current;
        if (rt == null) return;
        var state = rt.GetService<Readiness>();
        if (state == null)
        {
            state = new Readiness();
            rt.SetService(state);
        }
        if (state.Ready) return;
        _ = Check(rt, state);
    }

    static async Task Check(Runtime rt, Readiness state)
    {
        var analytics = rt.GetService<IGameAnalytics>();
        bool available;
        try
        {
            available = analytics != null && await analytics.CheckAsync();
        }
        catch (Exception e)
        {
            rt.Log.Error($"AnalyticsLogger: the analytics check failed: {e.GetType().Name}: {e.Message}");
            return;
        }
        // Two checks at once agree; the later answer stands.
        state.Ready = available;
        if (available) rt.Log.Info("AnalyticsLogger: ready, data collection on.");
        else rt.Log.Error(analytics == null
            ? "AnalyticsLogger: the analytics service is not ready (status: no analytics service)."
            : "AnalyticsLogger: the analytics service is not ready (status: the data folder cannot be written).");
    }

    /// <summary>Sends "ad_impression" with its parameters in order; missing texts are filled in, an empty precision left out.</summary>
    public static void LogAdImpression(string? adPlatform, string? adSource, string? adUnitName, string? adFormat, double value, string? currency, string? revenuePrecision)
    {
        var rt = Runtime.Current;
        if (rt == null) return;
        if (!IsReady)
        {
            rt.Log.Warning("AnalyticsLogger: an ad impression was skipped: the analytics service is not ready.");
            return;
        }
        var parameters = new List<KeyValuePair<string, object?>>
        {
            new("ad_platform", adPlatform ?? AdsPlatform),
            new("ad_source", string.IsNullOrEmpty(adSource) ? "unknown" : adSource),
            new("ad_unit_name", adUnitName ?? "unknown"),
            new("ad_format", adFormat ?? "unknown"),
            new("value", value),
            new("currency", string.IsNullOrEmpty(currency) ? "USD" : currency),
        };
        if (!string.IsNullOrEmpty(revenuePrecision)) parameters.Add(new("revenue_precision", revenuePrecision));
        rt.GetService<IGameAnalytics>()?.LogEvent(AdImpression, parameters);
    }
}
