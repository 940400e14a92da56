using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;

namespace Courtyard.Office;

// The daily tuition and the helpers' salaries: each student pays, or is paid, once a day, in the
// first payments tick within its hour.
public sealed partial class ShopOrganizer
{
    public const int SalaryPerLevel = 10;
    public const int MinimumSalary = 15;
    public const int MaximumSalary = 200;

    /// <summary>The payments tick, then the rivals' growth and the boards.</summary>
    public void CollectPayments()
    {
        var roster = StudentSpawner.Instance;
        var clock = DayNightManager.Instance;
        var manager = AdvancedGameManager.Instance;
        if (roster != null && clock != null && manager != null)
        {
            // Every student on the roster counts, present, away, injured or dead.
            var list = roster.CurrentStudentList;
            for (var i = 0; i < list.Count; i++)
            {
                var student = list[i];
                if (!student.IsAlive() || student.recordedHour != clock.hour || student.isPaidToday) continue;
                student.isPaidToday = true;
                if (student.isHelper) PaySalary(manager, student);
                else CollectTuition(manager, student);
            }
        }
        UpdateRivalSchoolCounts();
        UpdateBestSchoolSigns();
    }

    /// <summary>A helper's daily pay: 10 coins a level, from 15 to 200. The balance is not tested.</summary>
    public static int Salary(int level) => Math.Clamp(SalaryPerLevel * level, MinimumSalary, MaximumSalary);

    static void PaySalary(AdvancedGameManager manager, StudentScript helper)
    {
        manager.Spend(CollactableType.Money, Salary(helper.Level), SpendReasons.GrasshopperDailySalary);
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_CekirgeMaasAldi), false, 0, false, false, 0);
    }

    static void CollectTuition(AdvancedGameManager manager, StudentScript student)
    {
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentPayment).Replace("XXX", student.Name), true, 0, false, false, 0);
        // A package without a price is logged and skipped; the others still pay.
        if (StudentScript.DailyTuition(student.recordType, out var tuition))
            manager.Get(CollactableType.Money, tuition, SpendReasons.StudentTuition);
    }
}
