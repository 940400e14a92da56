namespace Courtyard.Office;

/// <summary>A bought marketing campaign: how many more candidates it brings, and for how long.</summary>
public sealed class MarketingItemScript
{
    public int ExtraStudentCount;
    public int ExtraStudentPossibility;
    public int ExtraMarketingLevel;

    /// <summary>The campaign runs this many times 120 game seconds.</summary>
    public int time = 1;
}
