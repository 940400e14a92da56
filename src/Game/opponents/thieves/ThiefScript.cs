using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Opponents;

/// <summary>
/// A night thief beside its fighter brain. Asleep (the brain off), it stands at its place and now
/// and then turns to the player when he comes within sight; once a look along its line of sight
/// meets him, the brain wakes for good and comes to ask for his money.
/// </summary>
public sealed class ThiefScript : Behaviour
{
    /// <summary>How far the look reaches.</summary>
    public const float SightRayLength = 25f;

    public const string PlayerTag = "Player";

    /// <summary>Seconds between two looks.</summary>
    public float DistanceCheckPeriod;

    /// <summary>How near the player must come to be looked for; also the brain's range once awake.</summary>
    public float DistanceToCheck;

    public float LastCheck;

    /// <summary>The demand has been made.</summary>
    public bool isRealized;

    public EnemyScript? enemyScript;

    /// <summary>Where the look starts.</summary>
    public Transform? head;

    /// <summary>Coins demanded.</summary>
    public int moneyRequired;

    /// <summary>Paid, or left the player alone because he was too poor: the thief ignores the player.</summary>
    public bool gotPayment;

    /// <summary>Refused or hit first: the thief fights the player and the students.</summary>
    public bool rejected;

    protected override void Awake() => enemyScript ??= GetComponent<EnemyScript>();

    protected override void Update()
    {
        var now = Time.time;
        if (!(now > LastCheck + DistanceCheckPeriod) || enemyScript == null || enemyScript.enabled || gotPayment) return;
        LastCheck = now;
        Look();
    }

    void Look()
    {
        var player = HeroPlayerScript.Instance;
        if (player != null && Vector3.Distance(transform.position, player.transform.position) <= DistanceToCheck)
        {
            var to = player.transform.position - transform.position;
            to.Y = 0;
            if (to.LengthSquared() > 1e-8f) transform.rotation = Euler.LookRotation(to);
            var from = (head ?? transform).position;
            if (Physics.Raycast(from, transform.forward, out var hit, SightRayLength))
            {
                if (IsPlayersBody(hit.transform)) Wake();
                // Something stands between them: the thief neither wakes nor forgets.
                return;
            }
        }
        isRealized = false;
    }

    void Wake()
    {
        enemyScript!.enabled = true;
        enemyScript.Range = DistanceToCheck;
    }

    /// <summary>The player's own body, or a part of it.</summary>
    static bool IsPlayersBody(Transform? t)
    {
        for (; t != null; t = t.Parent)
            if (t.gameObject.CompareTag(PlayerTag)) return true;
        return false;
    }
}
