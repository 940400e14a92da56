using Engine.Animation;
using Engine.Core;

namespace Courtyard.Students;

// What the fighters need of a student until the students' own fights arrive: the guard and
// escape flags, and a plain way of taking a hit.
public sealed partial class StudentScript
{
    /// <summary>Running away from a fight; fighters leave such a student alone.</summary>
    public bool isEscaping;

    /// <summary>Guard up; attackers skip <see cref="GetDamage"/> while it is set.</summary>
    public bool isBlocking;

    /// <summary>A fighter's strike is about to land. The student's own guard comes with its fights.</summary>
    public void IncomingHit()
    {
    }

    /// <summary>Loses the damage (never below 0) and shows it: a flinch, or a fall at 0.</summary>
    public void GetDamage(Transform? hitter, int damage)
    {
        if (Health <= 0) return;
        Health = Math.Max(0, Health - damage);
        GetComponent<Animator>()?.SetTrigger(Health <= 0 ? "Die0" : "GetHit0");
    }
}
