using Engine.Core;
using Engine.Logging;

namespace Courtyard.Town;

/// <summary>
/// A civilian of the town. For now the word with the player and what the player's fists reach (a
/// hit takes health away); walking the town and turning hostile come with the civilians.
/// </summary>
public sealed class CivilianController : Behaviour
{
    public int health = 100;

    public void SpeakwithHero() => Debug.Log("CivilianController: SpeakwithHero " + gameObject.name + "; civilians' talk comes with the civilians.");

    /// <summary>Takes a hit from <paramref name="hitter"/>; civilians have no guard.</summary>
    public void GetDamage(Transform? hitter, int damage)
    {
        if (health <= 0) return;
        health = Math.Max(0, health - damage);
    }
}
