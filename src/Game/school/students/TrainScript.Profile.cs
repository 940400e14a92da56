using System.Globalization;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.Students;

// The student's side of the screen: portrait, name, age, level, registration type, health and
// known moves, the helper button and the dismiss button.
public sealed partial class TrainScript
{
    /// <summary>The helper button stays hidden up to this story stage.</summary>
    public const int HelperButtonFromStage = 8;

    /// <summary>The school's equipment kinds (kept for the scene; the program reads the placed objects).</summary>
    public List<EquipmentScript> Equipments = new();

    /// <summary>Slots for the known moves' icons, at least as many as there are moves.</summary>
    public Image[] images_bildigihareketler = [];

    public InputField? Text_Name;
    public Text? Text_Age, Text_Level, Text_RegistrationType;
    public Image? Image_Profile;
    public Image? Image_Health;
    public Widget? Button_Dismiss;

    /// <summary>Sets the student shown.</summary>
    public void Assign(StudentScript student) => CurrentstudentScript = student;

    /// <summary>The panel was shown: the profile, then the program rows.</summary>
    public void PanelShown()
    {
        LoadStudentProfile();
        ListAllEquipments();
    }

    public void LoadStudentProfile()
    {
        foreach (var slot in images_bildigihareketler) slot.SetActive(false);
        if (CurrentstudentScript is not { } s) return;
        Text_Name?.SetTextWithoutNotify(s.Name);
        if (Text_Age != null) Text_Age.text = s.Age.ToString(CultureInfo.InvariantCulture);
        if (Text_Level != null) Text_Level.text = "Level " + s.Level.ToString(CultureInfo.InvariantCulture);
        if (Text_RegistrationType != null) Text_RegistrationType.text = Loc.Get(s.recordType.ToString());
        if (Image_Profile != null) Image_Profile.sprite = s.IdentityImage;
        if (Button_GrasshopperAdd is { } helper)
        {
            helper.SetActive(true);
            ShowHelper(s.isHelper);
            if (StageManager.Instance is { Info_CurrentStage: < HelperButtonFromStage }) helper.SetActive(false);
        }
        if (Image_Health != null) Image_Health.fillAmount = s.TotalHealth > 0 ? (float)s.Health / s.TotalHealth : 0f;
        var moves = s.knownTechnics;
        for (var k = 0; k < moves.Count && k < images_bildigihareketler.Length; k++)
        {
            images_bildigihareketler[k].SetActive(true);
            images_bildigihareketler[k].sprite = moves[k].ImageSprite;
        }
    }

    /// <summary>The name field's end of editing: 1 to 39 characters are kept, anything else is ignored.</summary>
    public void SaveTheStudentName()
    {
        var name = Text_Name?.text ?? "";
        if (CurrentstudentScript is not { } s || name.Length < 1 || name.Length > NamePools.MaxNameLength) return;
        s.UpdateStudentName(name);
    }

    /// <summary>Takes the helper role away, or offers it for a gem or an advert.</summary>
    public void Click_Student_AssignHelper()
    {
        if (CurrentstudentScript is not { } s) return;
        if (s.isHelper)
        {
            s.AssignAsNormal();
            ShowHelper(false);
            return;
        }
        AdvancedGameManager.Instance?.UpdatePlayerValues();
        if (GameCanvas.Instance is not { } canvas) return;
        canvas.currentWarningReason = HCReason.AssigningGrasshopper;
        canvas.Warning_Current_Needed_Gem = 1;
        if (AdvertisementController.Instance is { } ads) ads.tempStudent = s.gameObject;
        canvas.Show_Warning_Not(Loc.Get(WordIDs.Question_HowAssign), true, 0, true, true, 0);
    }

    /// <summary>Dismisses the student shown and closes the screen.</summary>
    public void Click_Student_Kov()
    {
        CurrentstudentScript?.RemvoeStudent();
        GameCanvas.Instance?.Hide_StudentTrainingProgram();
    }

    void ShowHelper(bool helper)
    {
        if (Button_GrasshopperAdd is not { } button) return;
        button.background.color = helper ? GameCanvas.HelperYellow : GameCanvas.HelperGreen;
        button.label.text = Loc.Get(helper ? WordIDs.Button_GrasshopperRemove : WordIDs.Button_Grasshopper);
    }

    void ClearProfile()
    {
        Text_Name?.SetTextWithoutNotify("");
        foreach (var t in new[] { Text_Age, Text_Level, Text_RegistrationType })
            if (t != null) t.text = "";
    }
}
