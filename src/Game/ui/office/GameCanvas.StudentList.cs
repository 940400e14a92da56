using System.Globalization;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Students;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

// The list page: every student by level, one student's profile, renaming, dismissal, the helper role and healing.
public sealed partial class GameCanvas
{
    public ScrollList? Container_CurrentStudentList;
    public Text? text_studentAmountInPanel;
    public Widget? Panel_StudentListDetails;
    public Image? Image_SelectedStudent;
    public InputField? TextSelectedStudent_Name;
    public Text? Text_SelectedStudent_Age;
    public Text? Text_SelectedStudent_Gender;
    public Text? Text_SelectedStudent_WhatHeWants;

    /// <summary>Makes or unmakes the selected student a helper, with its price tag.</summary>
    public Button? Button_SelectedStudent_Assign;
    public Widget? Button_SelectedStudent_AssignPrice;

    public Button? Button_SelectedStudent_Remove;

    /// <summary>The instant healing offer and its gem price.</summary>
    public Widget? PaneL_StudentHealing;
    public Text? Text_StudentHealing;

    /// <summary>The training-program screen of one student.</summary>
    public Widget? Panel_StudentProgramTraining;

    /// <summary>The helper button's colour while the student is no helper.</summary>
    public static readonly Color HelperGreen = new(0f, 1f, 0f, 1f);

    static StudentScript? Selected
    {
        get => AdvancedGameManager.Instance?.SelectedStudentList is { } s && s.IsAlive() ? s : null;
        set
        {
            if (AdvancedGameManager.Instance is { } m) m.SelectedStudentList = value;
        }
    }

    static void ClearSelectedStudent() => Selected = null;

    /// <summary>Rebuilds the list: the roster by level, highest first, and the count line.</summary>
    public void ListAllCurrentStudents()
    {
        var list = Container_CurrentStudentList;
        var roster = StudentSpawner.Instance;
        if (list == null || roster == null) return;
        list.Clear();
        foreach (var s in roster.CurrentStudentList.Where(s => s.IsAlive()).OrderByDescending(s => s.Level))
            list.Instantiate<StudentListItem>().Assign(s, "");
        var n = roster.CurrentStudentList.Count;
        if (text_studentAmountInPanel != null)
            text_studentAmountInPanel.text = n.ToString(CultureInfo.InvariantCulture) + " " + Loc.ToUpper(Loc.Get(n > 1 ? WordIDs.Students : WordIDs.Student)) + ":";
    }

    /// <summary>A row was tapped: a fight's or a championship's pick while one asks, else the student's profile card with its buttons and, while hurt, the healing offer.</summary>
    public void SelectStudent(StudentScript details)
    {
        if (PickedForFight(details)) return;
        Selected = details;
        if (Image_SelectedStudent != null) Image_SelectedStudent.sprite = details.IdentityImage;
        TextSelectedStudent_Name?.SetTextWithoutNotify(details.Name);
        if (Text_SelectedStudent_Gender != null) Text_SelectedStudent_Gender.text = Loc.Get(details.gender.ToString());
        if (Text_SelectedStudent_Age != null) Text_SelectedStudent_Age.text = details.Age.ToString(CultureInfo.InvariantCulture);
        if (Text_SelectedStudent_WhatHeWants != null) Text_SelectedStudent_WhatHeWants.text = "LEVEL " + details.Level.ToString(CultureInfo.InvariantCulture);
        Button_SelectedStudent_Remove?.SetActive(true);
        Button_SelectedStudent_Assign?.SetActive(true);
        var hurt = details.Health < details.TotalHealth;
        PaneL_StudentHealing?.SetActive(hurt);
        if (hurt && Text_StudentHealing != null) Text_StudentHealing.text = HealingPrice(details.Level).ToString(CultureInfo.InvariantCulture);
        Panel_StudentListDetails?.SetActive(true);
        ShowHelperButton(details.isHelper);
    }

    /// <summary>The gem price of healing a student at once, by its level.</summary>
    public static int HealingPrice(int level) => level switch
    {
        < 5 => 1,
        < 10 => 2,
        < 15 => 3,
        < 20 => 8,
        _ => 13,
    };

    void ShowHelperButton(bool helper)
    {
        if (Button_SelectedStudent_Assign is { } button)
        {
            button.background.color = helper ? HelperYellow : HelperGreen;
            button.label.text = Loc.Get(helper ? WordIDs.Button_GrasshopperRemove : WordIDs.Button_Grasshopper);
        }
        Button_SelectedStudent_AssignPrice?.SetActive(!helper);
    }

    public void Clear_StudentListProfile()
    {
        if (Image_SelectedStudent != null) Image_SelectedStudent.sprite = Image_None;
        TextSelectedStudent_Name?.SetTextWithoutNotify("");
        foreach (var t in new[] { Text_SelectedStudent_Age, Text_SelectedStudent_Gender, Text_SelectedStudent_WhatHeWants })
            if (t != null) t.text = "";
        Button_SelectedStudent_Assign?.SetActive(false);
        PaneL_StudentHealing?.SetActive(false);
        Button_SelectedStudent_Remove?.SetActive(false);
    }

    /// <summary>The name field's end of editing: a name of 1 to 39 characters is kept; another is ignored.</summary>
    public void SaveStudentName()
    {
        var name = TextSelectedStudent_Name?.text ?? "";
        if (Selected is not { } s || name.Length < 1 || name.Length > NamePools.MaxNameLength) return;
        s.UpdateStudentName(name);
        ListAllCurrentStudents();
    }

    /// <summary>Dismisses the selected student.</summary>
    public void Click_Student_Kov()
    {
        if (Selected is not { } s) return;
        s.RemvoeStudent();
        Clear_StudentListProfile();
        ListAllCurrentStudents();
        WriteCapacity();
    }

    /// <summary>
    /// The helper button: takes the role away, or offers it for a gem or an advert. At the
    /// helper limit no price is offered, only the refusal.
    /// </summary>
    public void Click_Student_AssignHelper()
    {
        if (Selected is not { } s) return;
        if (s.isHelper)
        {
            s.AssignAsNormal();
            ShowHelperButton(false);
            ListAllCurrentStudents();
            return;
        }
        if (StudentScript.HelperLimitReached())
        {
            StudentScript.WarnHelperLimit();
            return;
        }
        AdvancedGameManager.Instance?.UpdatePlayerValues();
        currentWarningReason = HCReason.AssigningGrasshopper;
        Warning_Current_Needed_Gem = 1;
        if (AdvertisementController.Instance is { } ads) ads.tempStudent = s.gameObject;
        Show_Warning_Not(Loc.Get(WordIDs.Question_HowAssign), true, 0, true, true, 0);
    }

    /// <summary>Heals the selected student at once for the gems shown.</summary>
    public void FastHeal()
    {
        if (Selected is not { } s || s.Health >= s.TotalHealth) return;
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        if (!int.TryParse(Text_StudentHealing?.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)) price = HealingPrice(s.Level);
        if (manager.playerValues.Gem >= price)
        {
            manager.Spend(CollactableType.Gem, price, SpendReasons.FastHealOrTravel, "");
            s.ReliveStudentFully();
            ShowHelperButton(s.isHelper);
            PaneL_StudentHealing?.SetActive(false);
            ListAllCurrentStudents();
        }
        else
        {
            ShowWarningPanel(Loc.Get(WordIDs.Warning_InsufficientGem), false, false, false);
            HighlightIcon(2, 0);
        }
    }

    /// <summary>Heals the selected student for an advert.</summary>
    public void FastHealByAd()
    {
        if (Selected is not { } s) return;
        if (AdvertisementController.Instance is not { } ads) return;
        ads.tempStudent = s.gameObject;
        currentWarningReason = HCReason.StudentHealing;
        ads.ShowRewardedForWarning(currentWarningReason.ToString());
    }
}
