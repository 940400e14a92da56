namespace Courtyard.Equipment;

// What the equipment trains; the student picker weighs it for a student's technique label.
public sealed partial class PhysicalEquipmentDetails
{
    public Skill skill = Skill.Normal;
}
