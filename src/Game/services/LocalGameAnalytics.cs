/*
 * Appends each event to an in-memory list and echoes it as one log line. The lists are only ever
 * added to, so they grow for as long as the instance lives.
 */
using System.Globalization;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>The local stand-in for the analytics service: keeps the events and writes them to the log.</summary>
public sealed class LocalGameAnalytics(LogBuffer log) : IGameAnalytics
{
    readonly List<ResourceEvent> events = new();
    readonly List<ProgressionEvent> progressions = new();

    /// <summary>
    /// A read-only view of the live list, so a caller holding it sees later events appear.
    /// </summary>
    public IReadOnlyList<ResourceEvent> ResourceEvents => events;

    public IReadOnlyList<ProgressionEvent> ProgressionEvents => progressions;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // A repeated call returns here, so the start line is logged once per instance.
        if (IsInitialized) return;
        IsInitialized = true;
        log.Info("Analytics: local stand-in started.");
    }

    public void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId)
    {
        var e = new ResourceEvent(flow, currency, amount, itemType, itemId);
        events.Add(e);
        // The invariant culture keeps 1.5 from being logged as 1,5 on some systems.
        log.Info(string.Format(CultureInfo.InvariantCulture, "Analytics: resource {0} {1} {2} {3}/{4}", flow, currency, amount, itemType, itemId));
    }

    public void AddProgressionEvent(ProgressionStatus status, string progression)
    {
        progressions.Add(new ProgressionEvent(status, progression));
        log.Info("Analytics: progression " + status + " " + progression);
    }
}
