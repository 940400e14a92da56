using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Opponents;
using Courtyard.Roster;
using Engine.Core;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Students;

// The everyday frame: movement and the animator, the decision when one is due, and every half
// second the arrival at the place walked to (the equipment, a kata spot, a counter, the queue,
// home, a chore) or the walk kept up to date.
public sealed partial class StudentScript
{
    /// <summary>How near the student stops to a fighter it goes for.</summary>
    public const float StopNearEnemy = 2.25f;

    /// <summary>Happiness after a massage lasts this long.</summary>
    public const float HappyLength = 120f;

    // ---- daily state ----

    /// <summary>The equipment in use, and the first equipment the student ever picked.</summary>
    public PhysicalEquipmentDetails? selectedEquipment;
    public PhysicalEquipmentDetails? cacheEquipment;

    /// <summary>The kata spot the student reserved.</summary>
    public KataPoint? lastKataPoint;

    public float LastDrinkingTime;

    /// <summary>Inside the school (one of its floor volumes).</summary>
    public bool isInShop;
    public float lastTimeCheckShopTrigger;

    public float happinessStartTime;

    /// <summary>The bones that hold a carried barbell: the hand, and the neck (also found by name).</summary>
    public Transform? hand;
    public Transform? neck;

    // Timers and animation events reach these by name.
    void RegisterDailyHandlers()
    {
        Handlers.Add(nameof(MakeTheMove), MakeTheMove);
        Handlers.Add(nameof(ResetStopTrigger), ResetStopTrigger);
        Handlers.Add(nameof(ResetToIdle), ResetToIdle);
        Handlers.Add(nameof(Hit), Hit);
        Handlers.Add(nameof(CallEquipmentAnimation), CallEquipmentAnimation);
        Handlers.Add(nameof(MakeUnHappy), MakeUnHappy);
    }

    void DailyFrame()
    {
        if (isOnChampionship)
        {
            gameObject.SetActive(false);
            return;
        }
        StepGlide();
        if (Health <= 0 || FightHolds) return;
        if (animator != null)
        {
            if (!animator.enabled) animator.enabled = true;
            animator.SetFloat(AnimHash_Speed, agent != null ? agent.velocity.Length() : 0f);
        }
        // The fight's share of the frame takes the daily decision when one is due.
        if (FightFrame()) return;
        var now = Time.time;
        if (now > lastCheckTime + TickPeriod)
        {
            lastCheckTime = now;
            if (!HalfSecondTick(now)) return;
        }
        FaceTheDesk();
    }

    // Returns false when the rest of the frame is to be skipped.
    bool HalfSecondTick(float now)
    {
        if (isHappy && now > happinessStartTime + HappyLength) MakeUnHappy();
        FollowingTick();
        if (target == null || !target.gameObject.IsAlive()) return true;
        float stop;
        if (target == heroTransform) stop = StopNearPlayer;
        else if ((enemyScript = target.gameObject.GetComponent<EnemyScript>()) != null) stop = StopNearEnemy;
        else stop = StopNearPlace;
        var distance = Vector3.Distance(transform.position, target.position);
        if (agent is { isActiveAndEnabled: true } && hasPath && distance < stop + ArrivalMargin) return Arrive();
        if (distance <= stop) return true;
        if (isFollowingMode && heroTransform != null) SetTargetAndWalk(heroTransform, false);
        else if (isGoingHome && agent != null && agent.velocity.LengthSquared() > 1e-4f && !isFollowingMode && !cacheFollowing) SetTargetAndWalk(target, false);
        else if (currentStatus == Status.InQueue) agent?.SetDestination(target.position);
        else return false;
        return true;
    }

    // The place walked to is reached.
    bool Arrive()
    {
        if (EndEscape()) return false;
        if (agent != null) agent.isStopped = true;
        if (currentDecision == Decision.Drinking)
        {
            var counter = FindClosestTezgah();
            if (counter != null)
            {
                counter.GetComponent<TezgahScript>()?.UseABardak();
                animator?.SetTrigger(DrinkTrigger);
                Idle(false, false, 5);
            }
            else
            {
                Idle(true, false, 0);
            }
        }
        else if (currentStatus == Status.InQueue && ManagerTableScript.Instance?.PlaceOf(this) is { Order: { } point })
        {
            Tween.Move(transform, point.position, SlideOntoPlace).SetEase(Ease.Linear);
            ManagerTableScript.Instance.ArrangeTheQueue(null);
        }
        hasPath = false;
        if (currentStatus is Status.Free or Status.Givenup)
        {
            // A candidate's walk, or a leaver's, ends here.
            StudentSpawner.Instance?.RemoveStudent(this);
            gameObject.World.Destroy(gameObject);
            return true;
        }
        if (currentStatus == Status.Registered && selectedEquipment?.workingPoint is { } working && target == working)
        {
            if (agent != null)
            {
                agent.isStopped = true;
                agent.enabled = false;
            }
            Glide(working.position, working.rotation, SlideOntoPlace, local: false, thenTrain: true);
            return true;
        }
        if (currentStatus == Status.Registered && selectedEquipment == null && currentDecision != Decision.Drinking
            && target != null && target.gameObject.GetComponent<KataPoint>() is { } kata)
        {
            kata.student = this;
            animator?.SetBool(FightingModeFlag, true);
        }
        else if (isGoingHome && !isFollowingMode && currentStatus != Status.InQueue)
        {
            // Home for the night.
            if (agent != null) agent.isStopped = true;
            gameObject.SetActive(false);
        }
        else
        {
            FinishChore();
        }
        return true;
    }
}
