using Courtyard.Core;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;

namespace Courtyard.Services;

// The grants for students: healing one back from a championship, healing the one selected in the
// office, and making one a helper.
public sealed partial class AdvertisementController
{
    // A student no longer at the school gets nothing; the reason goes either way.
    void GrantTournamentHealing()
    {
        GameCanvas.PendingStudent()?.ReliveStudentFully();
        tempStudent = null;
        if (GameCanvas.Instance is { } canvas) canvas.currentWarningReason = HCReason.None;
    }

    // The office's healing offer: the selected student whole again, the offer gone.
    static void GrantStudentHealing()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        if (manager?.SelectedStudentList is not { } student || !student.IsAlive()) return;
        student.ReliveStudentFully();
        if (GameCanvas.Instance is not { } canvas) return;
        canvas.Button_SelectedStudent_Assign?.SetActive(false);
        canvas.PaneL_StudentHealing?.SetActive(false);
        canvas.ListAllCurrentStudents();
    }

    /// <summary>
    /// The student held for the advert becomes a helper. Refused (the helper limit, or a student no
    /// longer at the school), nothing else happens and the advert's pause stays until it closes.
    /// </summary>
    bool GrantHelper()
    {
        var student = GameCanvas.PendingStudent();
        if (student == null || !student.AssignAsStudent()) return false;
        if (GameCanvas.Instance is { } canvas)
        {
            if (canvas.Panel_StudentPanel is { activeInHierarchy: true })
            {
                GameCanvas.MarkHelperButton(canvas.Button_SelectedStudent_Assign);
                canvas.Button_SelectedStudent_AssignPrice?.SetActive(false);
                canvas.ListAllCurrentStudents();
            }
            else if (canvas.Panel_StudentProgramTraining is { activeInHierarchy: true })
            {
                GameCanvas.MarkHelperButton(TrainScript.Instance?.Button_GrasshopperAdd);
            }
        }
        tempStudent = null;
        GameCanvas.Instance?.Hide_Warning_Not();
        return true;
    }
}
