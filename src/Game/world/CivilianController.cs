using Engine.Core;

namespace Courtyard.Town;

/// <summary>
/// A townsperson. For now only what the player's fists reach: a hit takes health away; walking,
/// talking and turning hostile come with the civilians.
/// </summary>
public sealed class CivilianController : Behaviour
{
    public int health = 100;

    /// <summary>Takes a hit from <paramref name="hitter"/>; civilians have no guard.</summary>
    public void GetDamage(Transform? hitter, int damage)
    {
        if (health <= 0) return;
        health = Math.Max(0, health - damage);
    }
}
