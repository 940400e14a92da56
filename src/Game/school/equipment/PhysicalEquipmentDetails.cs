using Engine.Core;

namespace Courtyard.Equipment;

/// <summary>
/// The record on a placed piece of equipment. For now its kind, condition and use; wear, repair
/// and training come with the equipment.
/// </summary>
public sealed partial class PhysicalEquipmentDetails : Behaviour
{
    /// <summary>The equipment kind's name: its stock key and save-slot prefix.</summary>
    public string Name = "";

    public float Health = 100f;
    public float TotalHealth = 100f;
    public UsageType usageType = UsageType.TrainingEquipment;
}
