using Courtyard.Students;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Equipment;

/// <summary>One row of a student's training program: a kind of training equipment and whether the student may train on it.</summary>
public sealed class EquipmentItemForTraining
{
    public Text? textName;
    public Image? image;

    /// <summary>The on-mark: shown while the student may train on the kind.</summary>
    public Widget? isBeingUsed;

    public StudentScript? student;
    public PhysicalEquipmentDetails? equipmentDetails;

    public bool IsAllowed => isBeingUsed?.activeSelf ?? false;

    public void Assign(PhysicalEquipmentDetails physicalEquipmentDetails, StudentScript studentScript)
    {
        equipmentDetails = physicalEquipmentDetails;
        student = studentScript;
        if (textName != null) textName.text = Loc.Get(physicalEquipmentDetails.Name);
        if (image != null) image.sprite = physicalEquipmentDetails.sprite;
        isBeingUsed?.SetActive(EquipmentKeys.Allowed(physicalEquipmentDetails.Name, studentScript.studentIndex).Get() == 1);
    }

    /// <summary>The row's switch: allowed becomes barred and back; the program's balance follows.</summary>
    public void Togle()
    {
        if (equipmentDetails == null || student == null) return;
        var key = EquipmentKeys.Allowed(equipmentDetails.Name, student.studentIndex);
        var allowed = key.Get() != 1;
        key.Set(allowed ? 1 : 0);
        Prefs.Save();
        isBeingUsed?.SetActive(allowed);
        TrainScript.Instance?.CalculateRation(true);
    }
}
