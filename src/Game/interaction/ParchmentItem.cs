using Engine.Core;
using Engine.Logging;

namespace Courtyard.Interaction;

/// <summary>A parchment to collect. For now it only marks itself taken; the saved count comes with the props.</summary>
public sealed class ParchmentItem : Behaviour
{
    public int ID;
    public bool isGrabbed;

    public void Grabbed()
    {
        isGrabbed = true;
        Debug.Log("ParchmentItem: Grabbed " + ID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "; the parchment count comes with the props.");
    }
}
