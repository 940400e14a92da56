namespace Courtyard.Services;

/// <summary>Direction of a currency change: a gain is a source, a spend a sink.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>One currency change as the analytics service receives it.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId);

/// <summary>Whether a progression (a tutorial step) began or was finished.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}

/// <summary>One progression as the analytics service receives it.</summary>
public sealed record ProgressionEvent(ProgressionStatus Status, string Progression);

/// <summary>The game-analytics service: started once per scene, then fed resource and progression events.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }
    void Initialize();
    void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void AddProgressionEvent(ProgressionStatus status, string progression);
}

/// <summary>The currency texts the analytics service knows.</summary>
public static class AnalyticsCurrencies
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";
}
