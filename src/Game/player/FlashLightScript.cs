using Engine.Core;
using Engine.Logging;

namespace Courtyard.Player;

/// <summary>The player's torch. For now whether it was picked up; its light and hint come with the props.</summary>
public sealed class FlashLightScript : Behaviour
{
    public bool isGrabbed;

    public void Grabbed()
    {
        isGrabbed = true;
        Debug.Log("FlashLightScript: Grabbed; the torch comes with the player's props.");
    }
}
