using Courtyard.Students;
using Engine.Core;

namespace Courtyard.Roster;

// Absent injured students heal a point at a time and come back when whole and there is room.
public sealed partial class StudentSpawner
{
    /// <summary>The revival tick.</summary>
    public void ReviveStudent()
    {
        CurrentStudentList.RemoveAll(s => !s.IsAlive());
        foreach (var s in CurrentStudentList.ToArray())
        {
            if (!s.IsAlive() || s.gameObject.activeSelf || s.Health >= s.TotalHealth) continue;
            s.IncreaseHealth();
            if (s.Health < s.TotalHealth) continue;
            s.Relive();
            // One who died for good there has left the roster.
            if (!CurrentStudentList.Contains(s)) continue;
            if (CurrentStudentList.Count(x => x.IsAlive() && x.gameObject.activeInHierarchy) < MaxActiveStudentCount) s.gameObject.SetActive(true);
        }
    }
}
