using Courtyard.Opponents;
using Courtyard.Town;

namespace Courtyard.Player;

// Who is within the fists' or the sword's reach, kept by the fight volume in front of the player.
public sealed partial class HeroPlayerScript
{
    /// <summary>Fighters in reach, each once.</summary>
    public List<EnemyScript> CollidingEnemyList = new();

    /// <summary>Civilians in reach, each once.</summary>
    public List<CivilianController> CollidingCivilianList = new();

    /// <summary>The rival school's door man in reach.</summary>
    public RivalSchoolManScript? collidedRivalSchoolMan;

    /// <summary>Nobody is in reach any more (every hand switch starts afresh).</summary>
    public void EmptyReach()
    {
        CollidingEnemyList.Clear();
        CollidingCivilianList.Clear();
        collidedRivalSchoolMan = null;
    }
}
