namespace Courtyard.Office;

/// <summary>A marketing campaign as the game data gives it: its looks and price, and how many more candidates it brings for how long.</summary>
public sealed class MarketingItemScript
{
    public string sprite = "";

    /// <summary>Localisation keys of the title and the description.</summary>
    public string title = "";
    public string description = "";

    /// <summary>Coins; 0 or less means the campaign is sold for <see cref="gemprice"/> gems.</summary>
    public int price;
    public int gemprice;
    public int neededExp;

    /// <summary>The campaign runs this many times 120 game seconds.</summary>
    public int time = 1;

    public int ExtraMarketingLevel;
    public int ExtraStudentCount;
    public int ExtraStudentPossibility;

    public bool ForGems => price < 1;
}
