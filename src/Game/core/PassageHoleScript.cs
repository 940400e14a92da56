using Engine.Core;
using Engine.Logging;

namespace Courtyard.Core;

/// <summary>A closed passage to a room that can be bought. For now the offer's entry point; the purchase comes with the rooms.</summary>
public sealed class PassageHoleScript : Behaviour
{
    public void AskForBuying() => Debug.Log("PassageHoleScript: AskForBuying " + gameObject.name + "; buying rooms comes with the rooms.");
}
