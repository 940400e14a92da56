namespace Courtyard.Frontend.Login;

/// <summary>One day's login reward.</summary>
public sealed record LoginReward(int Coins, int Gems)
{
    /// <summary>The length of the row of days: claiming on consecutive days walks along it, then starts again.</summary>
    public const int Days = 7;

    /// <summary>The most of either a day may give.</summary>
    public const int Most = 100_000;
}
