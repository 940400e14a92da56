using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Students;

// Defending the school: the fight state and its share of the frame. The scan, the alert, the
// attack, the strike, taking hits, the revival, the hype attack and the championships are files
// of their own.
public sealed partial class StudentScript
{
    public const string EnemyTag = "Enemy";

    /// <summary>Running, fighting and escaping speed.</summary>
    public const float RunSpeed = 3.5f;

    /// <summary>How close a student stands to the enemy it strikes.</summary>
    public const float FightStoppingDistance = 2.25f;

    // ---- from the template ----

    /// <summary>Layers scanned for enemies.</summary>
    public LayerMask layerToDetect = Physics.DefaultRaycastLayers;

    // ---- state ----

    /// <summary>The fight state; the daily tick runs only while it is neither Hitting nor Realizing.</summary>
    public EnemyStatus status = EnemyStatus.Idle;

    /// <summary>The fighter brain of the current target, when it has one.</summary>
    public EnemyScript? enemyScript;

    /// <summary>Enemies in sight.</summary>
    public readonly List<GameObject> EnemyList = new();

    public float lastCheckForRealize;
    public float LastTimeRealize;
    public float lastAttackTime;
    public float lastEscapeCheckingTime;
    public float attackNearestSearchTime;
    public float lastTimeSend;

    /// <summary>The move chosen for the last strike; none before the first.</summary>
    public OgretiScript? sonSecilen;

    /// <summary>Running away from a fight; fighters leave such a student alone.</summary>
    public bool isEscaping;

    /// <summary>Guard up; attackers skip <see cref="GetDamage"/> while it is set.</summary>
    public bool isBlocking;

    /// <summary>In the hit reaction: the frame does nothing.</summary>
    public bool gettingHit;

    /// <summary>In the hype attack: no damage is taken.</summary>
    public bool isHyping;

    /// <summary>
    /// The fight's share of the frame for a registered student, by fight state; true while it
    /// fights or alerts, when the daily tick must wait.
    /// </summary>
    bool FightFrame()
    {
        if (currentStatus != Status.Registered) return false;
        switch (status)
        {
            case EnemyStatus.Hitting:
                if (target != null) Attack();
                else if (EnemyList.Count == 0) Idle(false, false, 0);
                CheckForRealize();
                break;
            case EnemyStatus.Escaping:
            case EnemyStatus.Realizing:
                CheckForRealize();
                break;
            case EnemyStatus.Moving:
            case EnemyStatus.Idle:
                Behave(false);
                CheckForRealize();
                break;
        }
        var fighting = status is EnemyStatus.Hitting or EnemyStatus.Realizing;
        if (!fighting) TakeFightStance(false);
        return fighting;
    }

    /// <summary>Frames of a registered student stop here while down, dead or flinching.</summary>
    bool FightHolds => status == EnemyStatus.Died || gettingHit;

    /// <summary>
    /// Animation event of strikes and training moves alike: in a fight the strike lands; in training
    /// the equipment takes the blow.
    /// </summary>
    public void Hit()
    {
        // Training first: a kata spot keeps the fighting stance too.
        if (animator != null && animator.GetBool(TrainingModeFlag)) TrainingHit();
        else if (animator != null && animator.GetBool(FightingModeFlag)) FightHit();
    }

    // Filled in by the daily file: a training move's blow on the equipment in use.
    partial void TrainingHit();

    /// <summary>The nearest entry of <see cref="EnemyList"/> whose brain still has health; none when no such enemy is left.</summary>
    public GameObject? FindNearestLivingEnemy() => NearestEnemy(living: true);

    GameObject? NearestEnemy(bool living)
    {
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        var here = transform.position;
        foreach (var go in EnemyList)
        {
            if (!go.IsAlive()) continue;
            if (living && go.GetComponent<EnemyScript>() is not { health: > 0 }) continue;
            var d = Vector3.DistanceSquared(go.transform.position, here);
            if (d >= bestDistance) continue;
            best = go;
            bestDistance = d;
        }
        return best;
    }

    void DropDestroyedEnemies() => EnemyList.RemoveAll(go => !go.IsAlive());

    /// <summary>Takes the nearest living enemy as the target; false when none is left.</summary>
    bool TargetNearestLivingEnemy()
    {
        DropDestroyedEnemies();
        var next = FindNearestLivingEnemy();
        if (next == null) return false;
        SetFightTarget(next.transform);
        return true;
    }

    void SetFightTarget(Transform? t)
    {
        target = t;
        enemyScript = t?.gameObject.GetComponent<EnemyScript>();
    }

    void StopAgent()
    {
        if (agent is { isActiveAndEnabled: true }) agent.isStopped = true;
    }

    void SetAgentSpeed(float speed)
    {
        if (agent != null) agent.speed = speed;
    }

    void SetFlag(string flag, bool on) => animator?.SetBool(flag, on);

    void Trigger(string trigger) => animator?.SetTrigger(trigger);
}
