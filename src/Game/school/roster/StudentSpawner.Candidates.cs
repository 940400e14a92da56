/*
 * Each candidate tick drops dead entries, sets the chances, may make one candidate who walks the
 * town, and then may send the nearest free one to the desk. Both ways in, the tick and the story's
 * first applicants, build through NextCandidate, which takes the template from creationIndex and a
 * name from the pools. CountCreation must follow each success, or the next candidate repeats the
 * template. SpawnedStudents holds the candidates made here, and the cap and the desk call both
 * read it.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Roster;

// Candidates: new ones come into town, and now and then the nearest walker is called to the desk.
public sealed partial class StudentSpawner
{
    public const int FirstCandidates = 3;

    /// <summary>From this many students on, the story asks for a bigger school.</summary>
    public const int ObjectiveRosterSize = 24;

    /// <summary>The call to the desk needs a roll below this at least.</summary>
    public const int MinimumCallThreshold = 25;

    /// <summary>The candidate tick: spawning, then the call to the desk, then the counter.</summary>
    public void SpawnStudentCandidate()
    {
        // Destroyed candidates must go first: they would fill the cap below, and the desk call
        // reads components from this list.
        SpawnedStudents.RemoveAll(g => !g.IsAlive());
        if (CurrentStudentList.Count > ObjectiveRosterSize) ObjectiveManager.Instance?.AssignObjective(14);
        // Without an inventory this is 0, so a roster of three or more already counts as short of
        // equipment.
        var usable = InventoryManager.Instance?.UsableTrainingEquipment() ?? 0;
        if (TutorialManager.Instance?.IsTutorialActive(10) == true)
        {
            MarketingLevel = 75;
            StudentSpawnPosibility = 100;
            MaxConcurrentSpawnedStudent = 4;
        }
        else
        {
            // Written back every tick, so the tutorial's higher values end with the tutorial.
            MarketingLevel = 50;
            StudentSpawnPosibility = 50;
            MaxConcurrentSpawnedStudent = 3;
        }
        var rng = gameObject.World.Runtime.Rng;
        var campaign = CurrentMarketingItem;
        if (CanSpawnStudent && AdvancedGameManager.Instance?.ShopDoor is { isOpened: true }
            && MaxConcurrentSpawnedStudent + (campaign?.ExtraStudentCount ?? 0) > SpawnedStudents.Count)
        {
            randomNumber = rng.Range(0, 100);
            // The roll is 0 to 99, so 50 gives an even chance and 100 always succeeds; a
            // campaign's bonus adds percentage points.
            if (StudentSpawnPosibility + (campaign?.ExtraStudentPossibility ?? 0) > randomNumber) SpawnCandidate();
        }
        // Runs even when nobody could be spawned, so candidates already in town can still be
        // called.
        CallToTheDesk(usable);
        RefreshStudentCount();
    }

    void SpawnCandidate()
    {
        var student = NextCandidate();
        if (student == null) return;
        student.gameObject.SetActive(true);
        student.SetTargetAndWalk(CityPointsManager.Instance?.GetRandomTargetPoint(false), false);
        // Reached only after a success; a failed make leaves the index alone and the same template
        // is tried next time.
        CountCreation();
    }

    // Made from the next template in turn, with a name of its gender, an age and the package it wants.
    StudentScript? NextCandidate()
    {
        if (StudentTemplates.Count == 0) return null;
        // The remainder is taken before Abs, so a negative index still lands in the list: -7 with
        // 5 templates gives -2, then 2. Abs of the raw index would throw at int.MinValue.
        var template = StudentTemplates[Math.Abs(creationIndex % StudentTemplates.Count)];
        var student = Make(template);
        if (student == null) return null;
        var rng = gameObject.World.Runtime.Rng;
        // Picked only once the copy exists, because picking takes the name out of the pool.
        var name = template.gender == Gender.Female ? PickUpAFemaleName() : PickUpAMaleName();
        student.Name = name;
        if (student.itemScript != null) student.itemScript.Name = name;
        student.Age = rng.Range(StudentScript.MinAge, StudentScript.MaxAge + 1);
        student.recordType = (RecordType)rng.Range((int)RecordType.Junior, (int)RecordType.Senior + 1);
        SpawnedStudents.Add(student.gameObject);
        return student;
    }

    void CountCreation()
    {
        creationIndex++;
        RosterKeys.CreationIndex.Set(creationIndex);
        // Saved at once, so the turn of the templates carries on after a restart.
        Prefs.Save();
    }

    void CallToTheDesk(int usableEquipment)
    {
        var rng = gameObject.World.Runtime.Rng;
        int lowest;
        // Whole-number division: 14 students need 4 usable pieces, 15 need 5.
        if (CurrentStudentList.Count / 3 > usableEquipment)
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_NeedMoreEquipment), false, 0, false, false, 0);
            lowest = 50;
        }
        else
        {
            // A missing office counts as fully happy.
            lowest = (ShopOrganizer.Instance?.GeneralHappinessLevel ?? 100) < 70 ? 25 : 0;
        }
        // A higher floor makes a call rarer. Against a threshold of 50, a floor of 0 succeeds half
        // the time, 25 a third of the time (25 of 75 rolls), and 50 never, unless the tutorial or
        // a campaign raises the threshold.
        randomNumber = rng.Range(lowest, 100);
        var threshold = Math.Max(MinimumCallThreshold, MarketingLevel + (CurrentMarketingItem?.ExtraMarketingLevel ?? 0));
        var desk = ManagerTableScript.Instance;
        if (randomNumber >= threshold || desk == null || mainDoor is not { isOpened: true }) return;
        StudentScript? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var go in SpawnedStudents)
        {
            var s = go.GetComponent<StudentScript>();
            // Only free walkers qualify; those already queuing are passed over.
            if (s == null || s.currentStatus != Status.Free) continue;
            var d = Vector3.Distance(go.transform.position, desk.transform.position);
            if (d < best)
            {
                best = d;
                nearest = s;
            }
        }
        if (nearest == null) return;
        nearest.SetTargetAndWalk(desk.transform, false);
        // Keeps the next tick from calling the same candidate again.
        nearest.currentStatus = Status.InQueue;
    }

    /// <summary>The story's first three applicants, who come straight to the desk and never give up.</summary>
    public void SendFirstThreeStudents()
    {
        // Skips the tick's door, chance and cap tests, yet these three join SpawnedStudents and so
        // count against the cap of later ticks.
        var rng = gameObject.World.Runtime.Rng;
        for (var k = 0; k < FirstCandidates; k++)
        {
            var student = NextCandidate();
            if (student == null) return;
            var portraits = StudentScript.Portraits(student.gender);
            student.SpriteID = rng.Range(0, portraits.Length);
            // Uses the index just rolled, so the picture and SpriteID agree.
            student.IdentityImage = StudentScript.PortraitOf(student.gender, student.SpriteID);
            student.DontGiveUpWithoutBeingStudent = true;
            // Queued from the start, so the desk call never picks them as free walkers.
            student.currentStatus = Status.InQueue;
            student.gameObject.SetActive(true);
            // Counted inside the loop so each applicant comes from the next template.
            CountCreation();
            student.SetTargetAndWalk(ManagerTableScript.Instance?.transform, false);
        }
    }

    /// <summary>A free male name, taken out of the pool.</summary>
    public string PickUpAMaleName() => PickUp(Student_Name_Dictionary_Male, AllMaleNames, "male");

    /// <summary>A free female name, taken out of the pool.</summary>
    public string PickUpAFemaleName() => PickUp(Student_Name_Dictionary_Female, AllFemaleNames, "female");

    // A town that used up its names reuses them rather than leaving a candidate nameless.
    string PickUp(List<string> pool, List<string> all, string which)
    {
        var rng = gameObject.World.Runtime.Rng;
        if (pool.Count > 0)
        {
            var i = rng.Range(0, pool.Count);
            var name = pool[i];
            // Removal keeps names unique while the pool lasts; nothing here puts a name back.
            pool.RemoveAt(i);
            return name;
        }
        if (all.Count > 0)
        {
            if (!warnedNamesReused.Contains(which))
            {
                warnedNamesReused.Add(which);
                Debug.LogWarning($"StudentSpawner: every {which} name is taken; names are used again.");
            }
            // Drawn from the full list without removal, so duplicates are possible from here on.
            return all[rng.Range(0, all.Count)];
        }
        Debug.LogError($"StudentSpawner: the scene has no {which} names; the candidate is called by the word for student.");
        return Loc.Get(WordIDs.Student);
    }

    /// <summary>
    /// Holds "male" and "female" once warned about, so each warning is logged once per spawner and
    /// not at every pick.
    /// </summary>
    readonly HashSet<string> warnedNamesReused = new(StringComparer.Ordinal);
}
