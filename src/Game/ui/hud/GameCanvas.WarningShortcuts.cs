using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.Students;
using Engine.Core;
using Engine.Localisation;
using Engine.Logging;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

// The warning's gem shortcut: pay a few gems to get at once what the warning's reason stands for.
public sealed partial class GameCanvas
{
    /// <summary>The helper button's colour while the student is a helper.</summary>
    public static readonly Color HelperYellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>
    /// The gem button. The price is paid only when the reason's effect can apply: a helper
    /// assignment at the helper limit, or a student who is no longer at the school, costs nothing
    /// and shows the refusal instead.
    /// </summary>
    public void Click_Warning_Spend_HC()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        var price = Warning_Current_Needed_Gem;
        if (price < 0)
        {
            Debug.LogError($"GameCanvas: the gem price {price} of '{currentWarningReason}' is negative; nothing was spent.");
            return;
        }
        manager.UpdatePlayerValues();
        if (manager.playerValues.Gem < price)
        {
            notEnoughScript.Instance?.ShowPanel(true, price);
            return;
        }
        var reason = currentWarningReason;
        if (!GemEffectCanApply(reason)) return;
        manager.Spend(CollactableType.Gem, price, reason.ToString(), "");
        ApplyGemEffect(reason);
    }

    // Shows the refusal when it cannot apply.
    bool GemEffectCanApply(HCReason reason)
    {
        switch (reason)
        {
            case HCReason.ShorteningArenaFightTime:
                return true;
            case HCReason.FastHealingInjuredTournament:
                if (PendingStudent() != null) return true;
                RefuseStudentGone();
                return false;
            case HCReason.AssigningGrasshopper:
                if (PendingStudent() == null)
                {
                    RefuseStudentGone();
                    return false;
                }
                if (StudentScript.HelperLimitReached())
                {
                    // The reason stays: the player may free a helper place and try again.
                    StudentScript.WarnHelperLimit();
                    return false;
                }
                return true;
            default:
                Debug.LogWarning($"GameCanvas: the reason '{reason}' has nothing to buy with gems; nothing was spent.");
                return false;
        }
    }

    void ApplyGemEffect(HCReason reason)
    {
        switch (reason)
        {
            case HCReason.ShorteningArenaFightTime:
                // One day back ends the arena's cooling-off.
                StoryKeys.SetLastTournamentTime(DateTime.UtcNow.AddDays(-1));
                Prefs.Save();
                ShowWarningPanel(Loc.Get(WordIDs.Warning_TournamentZamani), true, false, false);
                currentWarningReason = HCReason.None;
                break;
            case HCReason.FastHealingInjuredTournament:
                PendingStudent()!.ReliveStudentFully();
                currentWarningReason = HCReason.None;
                break;
            case HCReason.AssigningGrasshopper:
                if (!PendingStudent()!.AssignAsStudent()) return;
                MarkHelperButton(Button_SelectedStudent_Assign);
                Button_SelectedStudent_AssignPrice?.SetActive(false);
                if (Panel_StudentProgramTraining is { activeInHierarchy: true })
                    MarkHelperButton(TrainScript.Instance?.Button_GrasshopperAdd);
                ListAllCurrentStudents();
                currentWarningReason = HCReason.None;
                Hide_Warning_Not();
                Show_Hint_Cekirge();
                break;
        }
    }

    /// <summary>The student the shortcut concerns, while still one of the school's.</summary>
    internal static StudentScript? PendingStudent()
    {
        var held = AdvertisementController.Instance?.tempStudent;
        var student = held.IsAlive() ? held!.GetComponent<StudentScript>() : null;
        if (!student.IsAlive()) return null;
        var roster = StudentSpawner.Instance;
        return roster == null || roster.CurrentStudentList.Contains(student!) ? student : null;
    }

    // Nothing can be done for a student who is gone, so the reason is dropped too.
    void RefuseStudentGone()
    {
        currentWarningReason = HCReason.None;
        ShowWarningPanel(Loc.Get(WordIDs.Warning_StudentGone), false, false, false);
    }

    internal static void MarkHelperButton(Button? button)
    {
        if (button == null) return;
        button.background.color = HelperYellow;
        button.label.text = Loc.Get(WordIDs.Button_GrasshopperRemove);
    }
}
