using Engine.Core;
using Engine.Logging;

namespace Courtyard.Town;

/// <summary>A civilian of the town. For now the word with the player; walking the town comes with the civilians.</summary>
public sealed class CivilianController : Behaviour
{
    public void SpeakwithHero() => Debug.Log("CivilianController: SpeakwithHero " + gameObject.name + "; civilians' talk comes with the civilians.");
}
