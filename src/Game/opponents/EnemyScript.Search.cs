using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story.Arena;
using Courtyard.Students;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Opponents;

// Looking for foes once a second: the player and the player's registered students in range.
public sealed partial class EnemyScript
{
    public const string PlayerTag = "Player";
    public const string StudentTag = "Character";
    public const float SearchPeriod = 1f;

    void FoeSearch()
    {
        if (IsDead) return;
        var now = Time.time;
        if (!(now > lastCheckForRealize + SearchPeriod)) return;
        lastCheckForRealize = now;
        ListFoes();

        if (EnemyList.Count == 0 && status == EnemyStatus.Hitting)
        {
            target = null;
            Idle();
            // A door defender left without foes long after its last alert goes home.
            if (CreatedBySchool && now - LastRealizingAnyEnemy > DoorDefenderPatience) gameObject.World.Destroy(gameObject);
            return;
        }
        if (status == EnemyStatus.Realizing && now < LastTimeRealize + AlertPause) return;
        var nearest = NearestFoe();
        if (nearest != null)
        {
            if (status is EnemyStatus.Idle or EnemyStatus.Moving)
            {
                target = nearest.transform;
                Realize();
            }
        }
        else if (HasTarget && WithinStoppingDistance(target!))
        {
            StopAgent();
            Idle();
        }
    }

    /// <summary>Lists the foes in reach now in <see cref="EnemyList"/>; how many there are.</summary>
    internal int ListFoes()
    {
        EnemyList.Clear();
        CollectFoes();
        return EnemyList.Count;
    }

    /// <summary>Adds every qualifying foe within <see cref="Range"/> to <see cref="EnemyList"/>, once each, in the query's order.</summary>
    void CollectFoes()
    {
        var buffer = OverlapBuffer;
        var found = Physics.OverlapSphereNonAlloc(transform.position, Range, buffer, layerToDetect);
        var player = HeroPlayerScript.Instance;
        for (var i = 0; i < found; i++)
        {
            var go = buffer[i].gameObject;
            var qualifies = go.tag switch
            {
                StudentTag => StudentQualifies(go, player),
                PlayerTag => PlayerQualifies(player),
                _ => false,
            };
            if (qualifies && !EnemyList.Contains(go)) EnemyList.Add(go);
        }
    }

    bool StudentQualifies(GameObject go, HeroPlayerScript? player)
    {
        var student = go.GetComponent<StudentScript>();
        if (student == null || !(student.Health > 0) || student.currentStatus != Status.Registered || student.isEscaping) return false;
        // A thief nobody refused yet wants money, not a fight with the school.
        if (thiefScript != null && !thiefScript.rejected) return false;
        // Students far from the player are left alone.
        return player != null && Vector3.Distance(player.transform.position, transform.position) < StudentsNeedPlayerWithin;
    }

    bool PlayerQualifies(HeroPlayerScript? player)
    {
        if (player == null || player.Health <= 0) return false;
        // While a student fights in the arena, the player only watches.
        if (AdvancedGameManager.Instance?.SelectedStudentForFight.IsAlive() == true && OrganizerScript.Instance?.tourmanentInProcess == true) return false;
        return thiefScript == null || !thiefScript.gotPayment;
    }

    /// <summary>The nearest listed foe that still exists; the first listed wins a tie.</summary>
    GameObject? NearestFoe()
    {
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        var here = transform.position;
        foreach (var go in EnemyList)
        {
            if (!go.IsAlive()) continue;
            var d = Vector3.DistanceSquared(go.transform.position, here);
            if (d >= bestDistance) continue;
            best = go;
            bestDistance = d;
        }
        return best;
    }
}
