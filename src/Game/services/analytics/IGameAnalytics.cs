namespace Courtyard.Services;

/// <summary>Direction of a currency change: a gain is a source, a spend a sink.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>One currency change as the analytics service receives it.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId);

/// <summary>The game-analytics service: started once per scene, then fed resource events.</summary>
public interface IGameAnalytics
{
    bool IsInitialized { get; }
    void Initialize();
    void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}

/// <summary>The currency texts the analytics service knows.</summary>
public static class AnalyticsCurrencies
{
    public const string Coins = "Coins";
    public const string Gems = "Gems";
}
