using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story;

/// <summary>The player's mother in the prologue dream. For now the player's word with her; the dream comes with the prologue.</summary>
public sealed class MotherScript : Behaviour
{
    public void Talk() => Debug.Log("MotherScript: Talk; the prologue dream comes with the prologue.");
}
