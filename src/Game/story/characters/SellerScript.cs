using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>The seller of the town. For now the player's word with him; the seller's shop comes with the story characters.</summary>
public sealed class SellerScript : Behaviour
{
    public void Talk() => Debug.Log("SellerScript: Talk; the seller's shop comes with the story characters.");
}
