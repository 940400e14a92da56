using Courtyard.Core;
using Courtyard.Opponents;
using Engine.Core;
using Engine.Physics;
using Engine.Timing;

namespace Courtyard.Students;

// Going home for the night and coming back in the morning, being inside the school, and the
// happiness a massage gives for a while.
public sealed partial class StudentScript
{
    public const string FirstFloorVolume = "ShopColliderFirstFloor";
    public const string SecondFloorVolume = "ShopColliderSecondFloor";

    /// <summary>The town's evening: off home, unless following, fighting, hurt or already on the way.</summary>
    public void GoToHome(Transform? homeDoor)
    {
        // A town with no door for the student leaves it where it is.
        if (homeDoor == null || isFollowingMode || status == EnemyStatus.Hitting || Health <= 0) return;
        if (isGoingHome && target != null && agent != null && agent.velocity.LengthSquared() > 1e-4f) return;
        LeaveToTreain();
        isGoingHome = true;
        hasPath = false;
        SetTargetAndWalkToHome(homeDoor);
    }

    public void SetTargetAndWalkToHome(Transform home)
    {
        if (!gameObject.activeInHierarchy) return;
        if (agent != null)
        {
            agent.enabled = true;
            agent.isStopped = false;
        }
        currentDecision = Decision.Walk;
        target = home;
        Speed = gameObject.World.Runtime.Rng.Range(WalkSpeedMin, WalkSpeedMax);
        if (agent != null)
        {
            agent.speed = Speed;
            agent.SetDestination(home.position);
        }
        hasPath = true;
    }

    /// <summary>The town's morning: back out into town; a helper opens the school.</summary>
    public void OutFromHome()
    {
        gameObject.SetActive(true);
        isGoingHome = false;
        hasPath = false;
        currentDecision = Decision.Walk;
        SetTargetAndWalk(null, false);
        if (isHelper) AdvancedGameManager.Instance?.OpenTheMainDoor();
    }

    /// <summary>The massage's gift: the happy mark for two minutes.</summary>
    public void MakeHappy()
    {
        isHappy = true;
        sprite_Happy?.SetActive(true);
        happinessStartTime = Time.time;
    }

    public void MakeUnHappy()
    {
        isHappy = false;
        sprite_Happy?.SetActive(false);
    }

    // Inside the school while in one of its floor volumes: looked at every few seconds, left at once.
    protected override void OnTriggerStay(Collider other)
    {
        if (!IsFloorVolume(other)) return;
        var now = Time.time;
        if (!(now > lastTimeCheckShopTrigger + lastTimeCheckShopTriggerPeriod)) return;
        lastTimeCheckShopTrigger = now;
        isInShop = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsFloorVolume(other)) isInShop = false;
    }

    static bool IsFloorVolume(Collider c)
    {
        var go = c.gameObject;
        return go.CompareTag(Equipment.EquipmentObject.ShopTag) && (go.name == FirstFloorVolume || go.name == SecondFloorVolume);
    }
}
