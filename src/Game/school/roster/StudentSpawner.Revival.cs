using Courtyard.Students;
using Engine.Core;

namespace Courtyard.Roster;

// Absent injured students heal a point at a time and come back when whole and there is room.
public sealed partial class StudentSpawner
{
    /// <summary>The revival tick.</summary>
    public void ReviveStudent()
    {
        CurrentStudentList.RemoveAll(static s => !s.IsAlive());
        // A copy kept from tick to tick: a revival may take a student off the roster meanwhile.
        revivalPass.Clear();
        revivalPass.AddRange(CurrentStudentList);
        foreach (var s in revivalPass)
        {
            if (!s.IsAlive() || s.gameObject.activeSelf || s.Health >= s.TotalHealth) continue;
            s.IncreaseHealth();
            if (s.Health < s.TotalHealth) continue;
            s.Relive();
            // One who died for good there has left the roster.
            if (!CurrentStudentList.Contains(s)) continue;
            if (CurrentStudentList.Count(x => x.IsAlive() && x.gameObject.activeInHierarchy) < MaxActiveStudentCount) s.gameObject.SetActive(true);
        }
        revivalPass.Clear();
    }

    readonly List<StudentScript> revivalPass = new();
}
