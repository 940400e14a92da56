using Engine.Core;
using Engine.Logging;

namespace Courtyard.Opponents;

/// <summary>The cage door of a staged story fight. For now the player's try; the fight comes with the story fights.</summary>
public sealed class CageDoorScript : Behaviour
{
    public void TrytoOpen() => Debug.Log("CageDoorScript: TrytoOpen; the cage fight comes with the story fights.");
}
