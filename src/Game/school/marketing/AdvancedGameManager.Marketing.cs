using Courtyard.Office;

namespace Courtyard.Core;

// The campaigns the marketing panel offers.
public sealed partial class AdvancedGameManager
{
    /// <summary>The campaigns, in display order.</summary>
    public List<MarketingItemScript> marketingItems = new();
}
