using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Roster;
using Engine.Core;
using Engine.Navigation;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Students;

// What to do next: every 30 to 59 s (doubled on equipment, 45 s longer at a kata spot) a
// registered student may leave an unhappy school, leave dirt, then trains, does kata, drinks or
// walks; a helper may take a chore instead.
public sealed partial class StudentScript
{
    public const int DecisionMin = 30, DecisionMax = 59;
    public const float KataExtra = 45f;
    public const float DirtGap = 30f;
    public const int MaxDirtSpots = 6;
    public const int LeavesBelowHappiness = 50;
    public const int LeavesFromStage = 8;
    public const float HelperDrinkGap = 90f, StudentDrinkGap = 100f;

    /// <summary>Takes a decision when one is due, or at once with <paramref name="acilmi"/>.</summary>
    public void Behave(bool acilmi)
    {
        // A decision that finds no kata spot is taken again at once, as with acilmi.
        while (Decide(acilmi)) acilmi = true;
    }

    // Returns true when the decision is to be taken again.
    bool Decide(bool acilmi)
    {
        if (learningNewMove) return false;
        var now = Time.time;
        var due = now > LastDecisionTime + DecisionPeriod && !isFollowingMode;
        if (!acilmi && !due) return false;
        var rng = gameObject.World.Runtime.Rng;
        LastDecisionTime = now;
        DecisionPeriod = rng.Range(DecisionMin, DecisionMax + 1);
        LeaveToTreain();
        animator?.SetBool(TrainingModeFlag, false);
        if (isGoingHome) return false;

        var office = ShopOrganizer.Instance;
        if (office != null && office.GeneralHappinessLevel < LeavesBelowHappiness && !isHelper && Stage >= LeavesFromStage && rng.Range(0, 3) == 0)
        {
            Terket();
            return false;
        }
        if (office != null && isInShop && currentStatus == Status.Registered && !isHelper && rng.Range(0, 6) <= 1 && canCreateDirt
            && office.CurrentDirts.Count < MaxDirtSpots && now > lastTimeDirtCreate + DirtGap)
        {
            office.CreateDirt(transform);
            lastTimeDirtCreate = now;
        }

        currentDecision = FromTheTable(rng, now);
        if (isHelper && office != null) currentDecision = Chore(rng, office) ?? currentDecision;
        return CarryOut(now);
    }

    static int Stage => StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();

    Decision FromTheTable(Rng rng, float now)
    {
        if (AdvancedGameManager.Instance is { isKataHallActivated: true })
        {
            var r = rng.Range(0, 22);
            if (isHelper) return r <= 15 ? Decision.TrainWithEquipment : Decision.TrainInMiddle;
            return r <= 11 ? Decision.TrainWithEquipment : r <= 15 ? DrinkOrWalk(rng, now, HelperDrinkGap) : Decision.TrainInMiddle;
        }
        var q = rng.Range(0, 16);
        if (isHelper) return q <= 13 ? Decision.TrainWithEquipment : DrinkOrWalk(rng, now, HelperDrinkGap);
        return q <= 11 ? Decision.TrainWithEquipment : DrinkOrWalk(rng, now, StudentDrinkGap);
    }

    Decision DrinkOrWalk(Rng rng, float now, float gap)
    {
        var counter = FindClosestTezgah();
        if (rng.Range(0, 2) == 1) return Decision.Walk;
        if (counter == null || !(now > LastDrinkingTime + gap) || AdvancedGameManager.Instance?.ShopDoor is not { isOpened: true }) return Decision.Walk;
        LastDrinkingTime = now;
        return Decision.Drinking;
    }

    // A helper repairs or cleans when there is something to do, either chore first by a coin toss.
    Decision? Chore(Rng rng, ShopOrganizer office)
    {
        office.RefreshShop();
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        var money = manager?.playerValues.Money ?? 0;
        var canRepair = office.CurrentBrokenEquipments.Count > 0 && money >= (InventoryManager.Details(office.CurrentBrokenEquipments[0])?.RepairingPrice ?? int.MaxValue);
        var canClean = office.CurrentDirts.Count > 0;
        if (rng.Range(0, 2) == 1) return canRepair ? Decision.Repairing : canClean ? Decision.CleaningDirt : null;
        return canClean ? Decision.CleaningDirt : canRepair ? Decision.Repairing : null;
    }

    // Returns true when the decision is to be taken again (no free kata spot).
    bool CarryOut(float now)
    {
        switch (currentDecision)
        {
            case Decision.Walk:
                SetTargetAndWalk(null, false);
                break;
            case Decision.TrainWithEquipment:
                TrainOnEquipment();
                break;
            case Decision.TrainInMiddle:
                var point = FindAvailableKataPoint();
                if (point == null) return true;
                target = point.transform;
                SetTargetAndWalk(point.transform, false);
                lastKataPoint = point;
                point.isAvailable = false;
                DecisionPeriod += KataExtra;
                break;
            case Decision.Idle:
                Idle(false, false, 0);
                break;
            case Decision.CleaningDirt:
                if (ShopOrganizer.Instance is { CurrentDirts.Count: > 0 } office && office.GetDirt(transform) is { } dirt) SetTargetAndWalk(dirt, false);
                break;
            case Decision.Repairing:
                if (ShopOrganizer.Instance is { CurrentBrokenEquipments.Count: > 0 } && FindClosestBrokenEquipment() is { } broken) SetTargetAndWalk(broken, false);
                break;
            case Decision.Drinking:
                if (FindClosestTezgah() is { } counter) SetTargetAndWalk(counter.transform, false);
                break;
        }
        return false;
    }

    readonly List<PhysicalEquipmentDetails> candidates = new();

    // The student's switch of each kind, built once: every decision to train asks it of every equipment.
    readonly Dictionary<string, IntKey> allowedKeys = new(StringComparer.Ordinal);
    int allowedKeysIndex;

    IntKey AllowedKey(string kind)
    {
        if (allowedKeysIndex != studentIndex)
        {
            allowedKeys.Clear();
            allowedKeysIndex = studentIndex;
        }
        if (!allowedKeys.TryGetValue(kind, out var key)) allowedKeys[kind] = key = EquipmentKeys.Allowed(kind, studentIndex);
        return key;
    }

    // Any placed training equipment in good repair, free and allowed for this student, while the school is open.
    void TrainOnEquipment()
    {
        var manager = AdvancedGameManager.Instance;
        var open = manager != null && (manager.ShopDoor is { isOpened: true } || (manager.SecondSchoolOpened && manager.ShopDoor2 is { isOpened: true }));
        candidates.Clear();
        if (open && InventoryManager.Instance is { } inventory)
        {
            foreach (var go in inventory.CurrentEquipmentList)
            {
                if (InventoryManager.Details(go) is not { Health: > 0, isInUse: false, usageType: UsageType.TrainingEquipment } e) continue;
                if (AllowedKey(e.Name).Get() == 0) continue;
                candidates.Add(e);
            }
        }
        if (candidates.Count == 0)
        {
            Idle(true, false, 0);
            return;
        }
        var pick = candidates[gameObject.World.Runtime.Rng.Range(0, candidates.Count)];
        candidates.Clear();
        selectedEquipment = pick;
        // The first equipment a student ever picks is kept, and never trained on again.
        if (cacheEquipment != null && ReferenceEquals(cacheEquipment, pick))
        {
            SetTargetAndWalk(null, false);
            return;
        }
        cacheEquipment ??= pick;
        DecisionPeriod *= 2;
        SetTargetAndWalk(pick.workingPoint, false);
        pick.isInUse = true;
    }

    /// <summary>
    /// Stops what the student does and schedules the next decision: at once with
    /// <paramref name="acilmi"/>, <paramref name="kacsaniyebeklesin"/> seconds from now when given,
    /// else when the period runs out. An idle student walks on after a few seconds.
    /// </summary>
    public void Idle(bool acilmi, bool afterFollowing, int kacsaniyebeklesin)
    {
        if (learningNewMove) return;
        target = null;
        currentStatus = Status.Registered;
        status = Opponents.EnemyStatus.Idle;
        if (animator != null)
        {
            animator.SetBool(FightingModeFlag, false);
            animator.SetBool(TrainingModeFlag, false);
        }
        LeaveToTreain();
        ReleaseEquipment();
        if (acilmi) LastDecisionTime = kacsaniyebeklesin;
        else if (kacsaniyebeklesin > 0) LastDecisionTime = Time.time - DecisionPeriod + kacsaniyebeklesin;
        if (cacheFollowing) isFollowingMode = true;
        var d = isFollowingMode ? 1 : gameObject.World.Runtime.Rng.Range(1, 5);
        if (currentDecision == Decision.Idle) StartSequence(DecideWhattoDo(acilmi ? 0 : d, acilmi, afterFollowing));
    }

    /// <summary>After a short wait an idle student walks on: a follower to the player, anyone else into town.</summary>
    public IEnumerator DecideWhattoDo(float time, bool acilmi, bool afterFollowing)
    {
        var wait = acilmi && time != 0 ? time / 4 : time;
        if (wait > 0) yield return Wait.Seconds(wait);
        if (currentStatus != Status.Registered) yield break;
        if (isFollowingMode && heroTransform != null) SetTargetAndWalk(heroTransform, false);
        else SetTargetAndWalk(null, afterFollowing);
    }

    /// <summary>The nearest placed water-cup counter that has a cup on it (the first on a tie), or none.</summary>
    public GameObject? FindClosestTezgah()
    {
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        var placed = InventoryManager.Instance?.CurrentEquipmentList;
        if (placed == null) return null;
        foreach (var go in placed)
        {
            if (InventoryManager.Details(go) is not { usageType: UsageType.Tezgah }) continue;
            if (go.GetComponent<TezgahScript>() is not { } counter || !counter.isThereAnyAvailableDrink()) continue;
            var d = Vector3.Distance(go.transform.position, transform.position);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = go;
        }
        return best;
    }

    /// <summary>The first kata spot, in the roster's order, that is free and holds no student.</summary>
    public KataPoint? FindAvailableKataPoint()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return null;
        foreach (var point in roster.KataPoints)
            if (point.IsAlive() && point.isAvailable && point.student == null) return point;
        return null;
    }

    /// <summary>The nearest broken training equipment the office knows of (the first on a tie), or none.</summary>
    public Transform? FindClosestBrokenEquipment()
    {
        Transform? best = null;
        var bestDistance = float.PositiveInfinity;
        var broken = ShopOrganizer.Instance?.CurrentBrokenEquipments;
        if (broken == null) return null;
        foreach (var go in broken)
        {
            if (!go.IsAlive()) continue;
            var d = Vector3.Distance(go.transform.position, transform.position);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = go.transform;
        }
        return best;
    }

    /// <summary>The first child, depth first, whose name holds <paramref name="substring"/> (in any case).</summary>
    public static Transform? FindChildWithSubstring(GameObject parent, string substring)
    {
        foreach (var child in parent.transform.Children)
        {
            if (child.name.Contains(substring, StringComparison.OrdinalIgnoreCase)) return child;
            if (FindChildWithSubstring(child.gameObject, substring) is { } found) return found;
        }
        return null;
    }

    /// <summary>Whether the walkers' grid has a point within half a metre.</summary>
    public static bool IsPositionWalkable(Vector3 targetPosition) => NavMesh.SamplePosition(targetPosition, out _, 0.5f);
}
