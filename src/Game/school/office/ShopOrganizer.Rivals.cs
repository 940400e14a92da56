using Courtyard.Core;
using Courtyard.Town;
using Engine.Settings;

namespace Courtyard.Office;

// The rival schools grow by day from story stage 7: a quarter of the ticks add 0 to 2 students to each.
public sealed partial class ShopOrganizer
{
    public const int RivalsGrowFromStage = 7;

    public void UpdateRivalSchoolCounts()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null || DayNightManager.Instance is { isDark: true }) return;
        if ((StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get()) < RivalsGrowFromStage) return;
        var rng = gameObject.World.Runtime.Rng;
        foreach (var school in manager.Schools)
        {
            if (rng.Range(0, 4) != 0) continue;
            school.StudentCount += rng.Range(0, 3);
            CoreKeys.SchoolStudentCount(school.ID).Set(school.StudentCount);
            Prefs.Save();
        }
    }
}
