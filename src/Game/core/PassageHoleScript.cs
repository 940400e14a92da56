using Engine.Core;
using Engine.Logging;

namespace Courtyard.Core;

/// <summary>A closed passage to a room that can be bought. For now the offer's entry point; the purchase comes with the rooms.</summary>
public sealed class PassageHoleScript : Behaviour
{
    /// <summary>The objects that make up the blockage.</summary>
    public List<GameObject> AllStaffToClear = new();

    public void AskForBuying() => Debug.Log("PassageHoleScript: AskForBuying " + gameObject.name + "; buying rooms comes with the rooms.");
}
