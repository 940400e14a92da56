namespace Courtyard.Services;

/// <summary>Direction of a currency change: a gain is a source, a spend a sink.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>Whether a step of progress (a tutorial) began or was done.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}

/// <summary>One currency change as the analytics service receives it.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId);

/// <summary>One step of progress; <see cref="Progression"/> is the tutorial id in decimal.</summary>
public sealed record ProgressionEvent(ProgressionStatus Status, string Progression);

/// <summary>A named event with its parameters in order (the advert-revenue event).</summary>
public sealed record NamedEvent(string Name, IReadOnlyList<KeyValuePair<string, object?>> Parameters);

/// <summary>
/// The analytics service: started once per scene, then fed resource and progression events, and
/// named events once its start-up check has found it usable.
/// </summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }
    void Initialize();
    void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void AddProgressionEvent(ProgressionStatus status, string progression);

    /// <summary>The start-up check: true when events can be kept. Answers asynchronously.</summary>
    Task<bool> CheckAsync();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}

/// <summary>The currency texts the analytics service knows.</summary>
public static class AnalyticsCurrencies
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";
}
