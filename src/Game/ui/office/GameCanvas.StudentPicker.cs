using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Roster;
using Courtyard.Story.Arena;
using Courtyard.Story.Championships;
using Courtyard.Students;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// Picking a student for a fight: the arena's list of students able to fight, and the championship's invitation marking the one to send.
public sealed partial class GameCanvas
{
    /// <summary>The arena's student picker and its rows.</summary>
    public Widget? Panel_Student_ListGlobal;
    public ScrollList? Container_CurrentStudentListGlobal;

    /// <summary>One placed object of each training-equipment kind, as of the picker's last opening.</summary>
    public readonly List<PhysicalEquipmentDetails> equipmentList = new();

    /// <summary>The arena asks which student fights: the picker opens with the students able to.</summary>
    public void Show_Panel_Student_List_Global()
    {
        AudioManager.Instance?.Play_PaperOpen();
        if (Panel_Student_ListGlobal == null) return;
        Panels.Show(Panel_Student_ListGlobal, null, PlayerFreeze.MovementController | PlayerFreeze.LookPad);
        ListAllCurrentStudentsGlobal();
    }

    /// <summary>
    /// Hides the picker. The look and movement come back unless the organiser's fighter question
    /// still holds them; <paramref name="studentSelected"/> changes nothing.
    /// </summary>
    public void Hide_Panel_Student_List_Global(bool studentSelected)
    {
        if (Panel_Student_ListGlobal != null) Panels.Hide(Panel_Student_ListGlobal);
    }

    /// <summary>The roster's students who can fight now, strongest first, each with its technique label.</summary>
    public void ListAllCurrentStudentsGlobal()
    {
        var list = Container_CurrentStudentListGlobal;
        if (list == null) return;
        list.Clear();
        equipmentList.Clear();
        var placed = InventoryManager.Instance?.CurrentEquipmentList ?? [];
        foreach (var kind in placed.Where(o => o.IsAlive()).Select(o => o.GetComponent<PhysicalEquipmentDetails>()).OfType<PhysicalEquipmentDetails>().GroupBy(d => d.Name))
            if (kind.First().usageType == UsageType.TrainingEquipment) equipmentList.Add(kind.First());
        var able = (StudentSpawner.Instance?.CurrentStudentList ?? [])
            .Where(s => s.IsAlive() && s.gameObject.activeInHierarchy && s.isLive == 1 && s.Health > 0 && !s.isOnChampionship)
            .OrderByDescending(s => s.Level);
        foreach (var s in able) list.Instantiate<StudentListItem>().Assign(s, CalculateRation(s));
    }

    /// <summary>The student's technique label: what the equipment it may use trains more, kicks or punches.</summary>
    public string CalculateRation(StudentScript studentScript)
    {
        int kicks = 0, punches = 0;
        foreach (var kind in equipmentList)
        {
            if (OfficeKeys.MayTrainOn(kind.Name, studentScript.studentIndex).Get() != 1) continue;
            if (kind.skill != Skill.Punch) kicks++;
            if (kind.skill != Skill.Kick) punches++;
        }
        return Loc.Get(kicks == punches ? WordIDs.Label_Balanced : kicks > punches ? WordIDs.Label_KickExpert : WordIDs.Label_PunchPro);
    }

    /// <summary>Whether a fight or a championship took the tapped row; the records book takes it otherwise.</summary>
    bool PickedForFight(StudentScript details)
    {
        if (OrganizerScript.Instance is { Panel_SelectFigther.activeInHierarchy: true } arena)
        {
            if (details.gameObject.activeInHierarchy && details.Health > 0)
            {
                details.LeaveToTreain();
                if (AdvancedGameManager.Instance is { } manager) manager.SelectedStudentForFight = details;
                Hide_Panel_Student_List_Global(false);
                arena.StartTheGameRivalAgainstOurStudent();
            }
            else Show_Warning_Not(Loc.Get(WordIDs.StudentCantFight), false, 0, false, false, 0);
            return true;
        }
        if (ChampionshipManager.Instance is { Panel_Championship.activeInHierarchy: true } championships)
        {
            championships.SelectStudent(details);
            return true;
        }
        return false;
    }
}
