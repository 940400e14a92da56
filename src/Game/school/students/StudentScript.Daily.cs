using Courtyard.Equipment;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Students;

// The everyday share of the frame (the walk's frame, the fights' share and the followers' tick
// are files of their own): the decision when one is due, and what a registered student does on
// arriving (the equipment, a kata spot, a counter, home, a chore).
public sealed partial class StudentScript
{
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
        Handlers.Add(nameof(CallEquipmentAnimation), CallEquipmentAnimation);
        Handlers.Add(nameof(MakeUnHappy), MakeUnHappy);
    }

    partial void DecideAtOnce() => Behave(true);

    partial void DailyTick()
    {
        if (isHappy && Time.time > happinessStartTime + HappyLength) MakeUnHappy();
    }

    // The place walked to is reached (the queue, an escape's end and a leaver's walk are the walk's own).
    partial void OnArrived()
    {
        if (currentStatus != Status.Registered) return;
        if (currentDecision == Decision.Drinking)
        {
            if (FindClosestTezgah() is { } counter)
            {
                counter.GetComponent<TezgahScript>()?.UseABardak();
                animator?.SetTrigger(DrinkTrigger);
                Idle(false, false, 5);
            }
            else
            {
                Idle(true, false, 0);
            }
            return;
        }
        if (selectedEquipment?.workingPoint is { } working && target == working)
        {
            if (agent != null)
            {
                agent.isStopped = true;
                agent.enabled = false;
            }
            Glide(working.position, working.rotation, SlideOntoPlace, local: false, thenTrain: true);
            return;
        }
        if (selectedEquipment == null && target != null && target.gameObject.GetComponent<KataPoint>() is { } kata)
        {
            kata.student = this;
            animator?.SetBool(FightingModeFlag, true);
        }
        else if (isGoingHome && !isFollowingMode)
        {
            // Home for the night.
            if (agent != null) agent.isStopped = true;
            gameObject.SetActive(false);
        }
        else
        {
            FinishChore();
        }
    }
}
