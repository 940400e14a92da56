using Engine.Core;

namespace Courtyard.Core;

/// <summary>The buyer behind the offer of a closed passage. For now the passage on offer; buying it comes with the buyable areas.</summary>
public sealed class AreaBuyingScript : Behaviour
{
    public PassageHoleScript? CurrentpassageHoleScript;
}
