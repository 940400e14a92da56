using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Students;

// The helper role: a student who does the school's chores; a few at most.
public sealed partial class StudentScript
{
    /// <summary>True when the roster already holds as many helpers as the schools allow.</summary>
    public static bool HelperLimitReached()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return false;
        var helpers = roster.CurrentStudentList.Count(s => s.IsAlive() && s.isHelper);
        return helpers >= (SecondSchoolOpen ? HelperLimitTwoSchools : HelperLimit);
    }

    /// <summary>The refusal at the helper limit: a negative warning without shortcuts.</summary>
    public static void WarnHelperLimit()
    {
        var text = Loc.Get(SecondSchoolOpen ? WordIDs.Warning_GrasshopperMaxTotal : WordIDs.Warning_GrasshopperMax);
        GameCanvas.Instance?.Show_Warning_Not(text, false, 0, false, false, 0);
    }

    /// <summary>Makes the student a helper; refused with its warning at the helper limit. The caller takes the price first.</summary>
    public bool AssignAsStudent()
    {
        if (HelperLimitReached())
        {
            WarnHelperLimit();
            return false;
        }
        StudentKeys.IsHelper(studentIndex).Set(1);
        Prefs.Save();
        isHelper = true;
        AudioManager.Instance?.Play_Grasshopper();
        helperStudentSprite?.SetActive(true);
        TutorialManager.Instance?.DoneTutorial(13);
        return true;
    }

    /// <summary>Takes the helper role away.</summary>
    public void AssignAsNormal()
    {
        StudentKeys.IsHelper(studentIndex).Set(0);
        Prefs.Save();
        isHelper = false;
        helperStudentSprite?.SetActive(false);
    }

    static bool SecondSchoolOpen => AdvancedGameManager.Instance?.SecondSchoolOpened ?? false;
}
