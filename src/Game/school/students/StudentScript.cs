using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Students;

/// <summary>
/// One person of the school. For now the record fields and the two operations the warning
/// panel's gem shortcut applies: becoming a helper and the full revival.
/// </summary>
public sealed partial class StudentScript : Behaviour
{
    /// <summary>Helpers allowed with one school, and with the second school bought.</summary>
    public const int HelperLimit = 5;
    public const int HelperLimitTwoSchools = 10;

    public int studentIndex;
    public string Name = "";
    public float Health = 100f;
    public float TotalHealth = 100f;
    public bool isHelper;

    /// <summary>Paid today's tuition; the office clears it every new day.</summary>
    public bool isPaidToday;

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
        isHelper = true;
        StudentKeys.IsHelper(studentIndex).Set(1);
        Prefs.Save();
        return true;
    }

    /// <summary>Back to full health at once (bought with gems or an advert).</summary>
    public void ReliveStudentFully() => Health = TotalHealth;

    static bool SecondSchoolOpen => AdvancedGameManager.Instance?.SecondSchoolOpened ?? false;
}
