using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;

namespace Courtyard.Office;

// The daily tuition: each student pays once a day, in the first payments tick within its hour.
public sealed partial class ShopOrganizer
{
    /// <summary>The payments tick. Every student on the roster counts, present or not; helpers pay nothing.</summary>
    public void CollectPayments()
    {
        var roster = StudentSpawner.Instance;
        var clock = DayNightManager.Instance;
        var manager = AdvancedGameManager.Instance;
        if (roster == null || clock == null || manager == null) return;
        foreach (var student in roster.CurrentStudentList.ToArray())
        {
            if (!student.IsAlive() || student.recordedHour != clock.hour || student.isPaidToday || student.isHelper) continue;
            student.isPaidToday = true;
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentPayment).Replace("XXX", student.Name), true, 0, false, false, 0);
            // A package without a price is logged and skipped; the others still pay.
            if (StudentScript.DailyTuition(student.recordType, out var tuition))
                manager.Get(CollactableType.Money, tuition, SpendReasons.StudentTuition);
        }
    }
}
