using System.Numerics;
using Courtyard.Core;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;

namespace Courtyard.Roster;

// The town's start: every saved student made again from its template and record, then who is present today.
public sealed partial class StudentSpawner
{
    /// <summary>The best students by level are always present, beyond the budget.</summary>
    public const int BestAlwaysPresent = 15;

    void LoadStudents()
    {
        var n = StudentKeys.StudentCount.Get();
        for (var i = 1; i <= n; i++)
        {
            var type = StudentKeys.Type(i).Get();
            var live = StudentKeys.IsLive(i).Get();
            var fired = StudentKeys.IsFired(i).Get();
            // Every saved name is taken, whoever holds it, so no candidate shares it.
            var name = StudentKeys.Name(i).Get();
            Student_Name_Dictionary_Male.Remove(name);
            Student_Name_Dictionary_Female.Remove(name);
            if (fired != 0) continue;
            var template = StudentTemplates.FirstOrDefault(t => t.studentID == type);
            if (template == null) continue;
            var student = Make(template);
            if (student == null) continue;
            student.LoadDetails(i);
            var go = student.gameObject;
            go.name = (student.isHelper ? "G_Level_" : "Level_") + student.Level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + go.name;
            if (live != 1) go.SetActive(false);
            CurrentStudentList.Add(student);
        }
        RandomizeStudentsAndMakeAlive();
    }

    // A copy of the template at a spawn point in town, under the students' parent; made inactive.
    StudentScript? Make(StudentTemplate template)
    {
        var at = CityPointsManager.Instance?.GetRandomSpawnPoint(false) ?? transform.position;
        var go = gameObject.World.Instantiate(template.Prefab, at, Quaternion.Identity, StudentParent);
        return go.GetComponent<StudentScript>();
    }

    /// <summary>Who is present today: followers always; by night nobody else; by day helpers, the best, and others as the budget allows.</summary>
    public void RandomizeStudentsAndMakeAlive()
    {
        foreach (var s in CurrentStudentList)
            if (s.IsAlive() && !Follows(s)) s.gameObject.SetActive(false);
        if (DayNightManager.Instance is { isDark: true }) return;

        var stage = CurrentStage;
        MaxActiveStudentCount = stage >= 11 ? 40 : stage >= 9 ? 30 : 25;
        var alive = CurrentStudentList.Where(s => s.IsAlive()).ToList();
        var followers = alive.Where(s => Follows(s) && !s.isHelper).ToList();
        var helpers = alive.Where(s => s.isLive == 1 && s.isHelper).ToList();
        foreach (var h in helpers) h.gameObject.SetActive(true);
        var others = alive.Where(s => s.isLive == 1 && !s.isHelper && !followers.Contains(s)).ToList();
        // A stable sort: equal levels keep their roster order.
        var best = others.OrderByDescending(s => s.Level).Take(BestAlwaysPresent).ToList();
        foreach (var b in best) b.gameObject.SetActive(true);
        var rest = others.Where(s => !best.Contains(s)).ToList();
        var free = MaxActiveStudentCount - followers.Count - helpers.Count - best.Count;
        if (free >= rest.Count)
        {
            foreach (var r in rest) r.gameObject.SetActive(true);
            return;
        }
        var rng = gameObject.World.Runtime.Rng;
        while (free > 0)
        {
            var k = rng.Range(0, rest.Count);
            rest[k].gameObject.SetActive(true);
            rest.RemoveAt(k);
            free--;
        }
    }

    static bool Follows(StudentScript s) => s.isFollowingMode || s.cacheFollowing;
}
