/*
 * Runs one defence of a rival school, from opening its doors to paying the loot.
 * SpawnStudentsToFight fixes the squad size and notes the school's student count, then starts
 * OpenAndSend, which brings the defenders out over several seconds. That sequence fills
 * SpawnedStudents and sets inFight only at its end, and from then on Update prunes the list each
 * frame. When the list is empty, the drop in the student count since the start decides the loot.
 */
using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Story;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;
using Board = Dusklore.AudioManager;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Opponents;

/// <summary>
/// A rival school's door: when its leader is hit the doors swing open, defenders come out one by
/// one (more when the player brought students), the doors close behind them, and once none is
/// left the school's losses are paid as loot.
/// </summary>
public sealed class SchoolStudentSpawnerDoor : Behaviour
{
    public const string LeftDoorClip = "RivalSchoolDoorLeft";
    public const string RightDoorClip = "RivalSchoolDoorRight";
    public const int GirlsSchool = 3;
    public const int LeastDefenders = 3;
    public const float StudentsWithin = 30f;
    /// <summary>
    /// Smallest squad that gets a leader; the school raids use the same threshold. Here it takes
    /// five students nearby, since 3 + 5 = 8.
    /// </summary>
    public const int LeaderFromSquadOf = 8;
    public const int DoorfightTutorial = 19;

    /// <summary>Where defenders appear, in turn.</summary>
    public List<Transform> SpawnPoints = new();

    public ClipPlayer? LeftDoor;
    public ClipPlayer? RightDoor;
    public int SchoolIndex;

    /// <summary>The kinds of defender, and the girls' school's own.</summary>
    public List<FighterTemplate> studentTemplates = new();
    public List<FighterTemplate> girlTemplates = new();

    /// <summary>Defenders still about.</summary>
    public readonly List<EnemyScript> SpawnedStudents = new();

    public int adet = LeastDefenders;

    /// <summary>The school's student count when the fight began.</summary>
    public int firstCount;

    /// <summary>
    /// True from the closing of the doors until no defender is left; Update does nothing while it
    /// is false.
    /// </summary>
    public bool inFight;

    public void SpawnStudentsToFight()
    {
        SpawnedStudents.Clear();
        var school = School();
        // With four students near, 3 + 4 = 7 defenders are asked for; a school with only five
        // students left then sends five.
        adet = LeastDefenders + StudentsNearby();
        if (school != null)
        {
            adet = Math.Min(adet, school.StudentCount);
            firstCount = school.StudentCount;
        }
        StartSequence(OpenAndSend(adet));
    }

    int StudentsNearby()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return 0;
        var here = transform.position;
        var count = 0;
        // A student counts only if alive, with health left, active in the scene and strictly
        // nearer than 30 metres.
        foreach (var s in roster.CurrentStudentList)
            if (s.IsAlive() && s.Health > 0 && s.gameObject.activeInHierarchy && Vector3.Distance(s.transform.position, here) < StudentsWithin) count++;
        return count;
    }

    IEnumerator OpenAndSend(int count)
    {
        var board = Board.Instance;
        yield return Wait.Seconds(0.5f);
        board?.Play_Baskin();
        yield return Wait.Seconds(0.5f);
        LeftDoor?.Play(LeftDoorClip);
        RightDoor?.Play(RightDoorClip);
        board?.Play_Door_Wooden_Open();
        yield return Wait.Seconds(1.25f);

        var rng = Rng.Game;
        // The Max keeps the range from being empty when the school has no students left and count
        // is 0.
        var leader = rng.Range(0, Math.Max(1, count));
        var templates = SchoolIndex == GirlsSchool ? girlTemplates : studentTemplates;
        for (var i = 0; i < count && templates.Count > 0 && SpawnPoints.Count > 0; i++)
        {
            var template = templates[rng.Range(0, templates.Count)];
            // Points are used in rotation: with two of them, defenders 0, 1 and 2 appear at points
            // 0, 1 and 0.
            var point = SpawnPoints[i % SpawnPoints.Count];
            var defender = Send(template, point.position);
            if (defender != null)
            {
                if (i == leader && count >= LeaderFromSquadOf) defender.AssignAsGrasshopper();
                SpawnedStudents.Add(defender);
            }
            yield return Wait.Seconds(rng.Range(0.5f, 1f));
        }

        yield return Wait.Seconds(2f);
        LeftDoor?.PlayBackwards(LeftDoorClip);
        RightDoor?.PlayBackwards(RightDoorClip);
        board?.Play_Door_Close();
        // Set only now because Update would otherwise find the list still empty while the doors
        // open and end the fight at once.
        inFight = true;
    }

    EnemyScript? Send(FighterTemplate template, Vector3 at)
    {
        var go = gameObject.World.Instantiate(template.Prefab, at, Quaternion.Identity);
        var defender = go.GetComponent<EnemyScript>();
        if (defender == null) return null;
        // The school's values go in before the object is activated, so code that runs on
        // activation finds them.
        defender.CreatedBySchool = true;
        defender.realizeBeforeAttack = false;
        defender.lastCheckForRealize = -10;
        defender.LastTimeRealize = -10;
        defender.SchoolIndex = SchoolIndex;
        defender.UpdateDetails();
        go.SetActive(true);
        return defender;
    }

    protected override void Update()
    {
        if (!inFight) return;
        SpawnedStudents.RemoveAll(s => !s.IsAlive());
        if (SpawnedStudents.Count > 0) return;
        inFight = false;
        // A count of 12 at the start and 8 now gives 4 beaten. Without a school the difference is
        // 0 and no loot is paid, though the tutorial step is still reported.
        var beaten = firstCount - (School()?.StudentCount ?? firstCount);
        if (beaten > 0) AdvancedGameManager.Instance?.GetRaidLoot(beaten);
        TutorialManager.Instance?.DoneTutorial(DoorfightTutorial);
    }

    /// <summary>
    /// Null when the manager is absent or SchoolIndex lies outside its list; the squad then goes
    /// uncapped.
    /// </summary>
    School? School()
    {
        var schools = AdvancedGameManager.Instance?.Schools;
        return schools != null && SchoolIndex >= 0 && SchoolIndex < schools.Count ? schools[SchoolIndex] : null;
    }
}
