using System.Collections;
using System.Globalization;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Students;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The registration page: the first applicant's card, the package it asked for, accept and decline.
public sealed partial class GameCanvas
{
    /// <summary>A second opening of the page within this long is ignored.</summary>
    public const float NewRecordReopenGap = 1f;

    public const float ViewMoveLength = 0.5f;

    /// <summary>The next applicant's card shows this long after one was served.</summary>
    public const float NextApplicantDelay = 3.1f;

    public const int FiftyStudents = 50;
    public const int HundredStudents = 100;

    public Widget? Panel_NewStudentDetails;
    public Image? Image_NewStudent;
    public Text? Text_NewStudent_Name;
    public Text? Text_NewStudent_Age;
    public Text? Text_NewStudent_Gender;
    public Text? Text_NewStudent_WhatHeWants;
    public Button? Button_NewStudent_Accept;
    public Button? Button_NewStudent_Decline;

    /// <summary>The package the applicant wants; None while no card is shown.</summary>
    public RecordType RecordType_NewStudent = RecordType.None;

    /// <summary>The picture of an empty card.</summary>
    public string Image_None = "";

    public float lastTimeNewStudentPanelClicked = -NewRecordReopenGap;

    static StudentScript? FirstApplicant => ManagerTableScript.Instance?.Queue1.StudentCandidate is { } s && s.IsAlive() ? s : null;

    /// <summary>Opens the registration page on the first applicant, the view turned to it; a warning when nobody waits.</summary>
    public void Show_Panel_Student_NewRecord()
    {
        var now = Time.time;
        if (now < lastTimeNewStudentPanelClicked + NewRecordReopenGap) return;
        lastTimeNewStudentPanelClicked = now;
        var desk = ManagerTableScript.Instance;
        var applicant = FirstApplicant;
        if (desk == null || applicant == null || applicant.studentIndex != 0)
        {
            ShowWarningPanel(Loc.Get(WordIDs.Warning_NoWaitingStudent), false, false, false);
            return;
        }
        if (!applicant.gameObject.activeInHierarchy)
        {
            desk.ArrangeTheQueue(null);
            return;
        }
        AudioManager.Instance?.Play_PaperOpen();
        var view = TouchpadFPSLook.Instance?.transform;
        if (view != null && desk.Transform_NewStudent is { } pose)
        {
            desk.Point_Old_Camera = view.position;
            desk.Rotation_Old_Camera = Euler.ToEuler(view.rotation);
            Tween.Move(view, pose.position, ViewMoveLength).SetEase(Ease.Flash);
            Tween.Rotate(view, pose.rotation, ViewMoveLength).SetEase(Ease.Flash).OnComplete(ShowRegistrationPage);
        }
        else
        {
            ShowRegistrationPage();
        }
        Load_NewStudent_Details();
    }

    void ShowRegistrationPage()
    {
        Panel_Student_List?.SetActive(false);
        Panel_Student_NewRecord?.SetActive(true);
        WriteCapacity();
        Panel_Student_Menu?.SetActive(false);
        SetTitle(WordIDs.Label_Register);
    }

    // Back from the registration page: the view returns to the desk first.
    void MoveViewBack()
    {
        var desk = ManagerTableScript.Instance;
        var view = TouchpadFPSLook.Instance?.transform;
        void Back()
        {
            Panel_Student_List?.SetActive(false);
            Panel_Student_NewRecord?.SetActive(false);
            ShowMainPage();
        }
        if (desk == null || view == null)
        {
            Back();
            return;
        }
        Tween.Move(view, desk.Point_Old_Camera, ViewMoveLength).SetEase(Ease.Flash);
        Tween.Rotate(view, desk.Rotation_Old_Camera, ViewMoveLength).SetEase(Ease.Flash).OnComplete(Back);
    }

    /// <summary>Fills the card of the first applicant; accept stays hidden until its package is chosen.</summary>
    public void Load_NewStudent_Details()
    {
        var applicant = FirstApplicant;
        if (applicant == null) return;
        Panel_NewStudentDetails?.SetActive(true);
        applicant.isInProcess = true;
        if (Image_NewStudent != null) Image_NewStudent.sprite = applicant.IdentityImage;
        if (Text_NewStudent_Name != null) Text_NewStudent_Name.text = applicant.Name;
        if (Text_NewStudent_Age != null) Text_NewStudent_Age.text = applicant.Age.ToString(CultureInfo.InvariantCulture);
        if (Text_NewStudent_Gender != null) Text_NewStudent_Gender.text = Loc.Get(applicant.gender.ToString());
        if (Text_NewStudent_WhatHeWants != null) Text_NewStudent_WhatHeWants.text = Loc.Get(applicant.recordType.ToString());
        Button_NewStudent_Accept?.SetActive(false);
        Button_NewStudent_Decline?.SetActive(true);
        RecordType_NewStudent = applicant.recordType;
    }

    /// <summary>A package button: accept shows only for the package the applicant asked for.</summary>
    public void Click_Button_NewStudent_PackageType(int i) =>
        Button_NewStudent_Accept?.SetActive(RecordType_NewStudent != RecordType.None && i == (int)RecordType_NewStudent);

    /// <summary>
    /// Registers the first applicant if the school has room. Only an applicant not yet registered
    /// counts: a second press for the same person, or while the queue has not moved on, does nothing.
    /// </summary>
    public void Click_Button_NewStudent_Accept()
    {
        var applicant = FirstApplicant;
        if (applicant == null || applicant.studentIndex != 0 || applicant.currentStatus != Status.InQueue)
        {
            ClearTheDetails();
            return;
        }
        var roster = StudentSpawner.Instance;
        var size = roster?.CurrentStudentList.Count ?? 0;
        if (size >= OfficeKeys.StudentSchoolCapacity.Get())
        {
            FlashCapacity();
            return;
        }
        applicant.Save();
        ClearTheDetails();
        size = roster?.CurrentStudentList.Count ?? 0;
        if (size >= FiftyStudents)
        {
            NotificationsManager.Instance?.SecondMessageFromUncle();
            ObjectiveManager.Instance?.CheckObjectiveStatus(StoryWords.Reach50Student, ObjectiveType.Count);
        }
        if (size >= HundredStudents)
        {
            ObjectiveManager.Instance?.AssignObjective(10);
            ObjectiveManager.Instance?.CheckObjectiveStatus(StoryWords.Reach100Student, ObjectiveType.Count);
        }
        WriteCapacity();
        StartSequence(CheckNewStudent());
    }

    /// <summary>The applicant is sent away.</summary>
    public void Click_Button_NewStudent_Decline()
    {
        var applicant = FirstApplicant;
        if (applicant != null && applicant.studentIndex == 0) applicant.Terket();
        ClearTheDetails();
        if (applicant != null) StartSequence(CheckNewStudent());
    }

    /// <summary>Empties the card; with nobody else waiting, back to the book's main page.</summary>
    public void ClearTheDetails()
    {
        Panel_NewStudentDetails?.SetActive(false);
        if (Image_NewStudent != null) Image_NewStudent.sprite = Image_None;
        foreach (var t in new[] { Text_NewStudent_Name, Text_NewStudent_Age, Text_NewStudent_Gender, Text_NewStudent_WhatHeWants })
            if (t != null) t.text = "";
        Button_NewStudent_Accept?.SetActive(false);
        RecordType_NewStudent = RecordType.None;
        if (ManagerTableScript.Instance?.Queue2.StudentCandidate == null) Show_Panel_Student_Menu();
    }

    /// <summary>Once the queue moved on: the next applicant's card, or back when the page stands empty.</summary>
    public IEnumerator CheckNewStudent()
    {
        yield return Wait.Seconds(NextApplicantDelay);
        if (FirstApplicant != null) Load_NewStudent_Details();
        else if (Panel_Student_NewRecord is { activeSelf: true }) Show_Panel_Student_Menu();
    }
}
