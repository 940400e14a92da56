using Engine.Core;

namespace Courtyard.Equipment;

/// <summary>
/// The record on a placed piece of equipment. For now its kind, prices, condition and use; wear, repair
/// and training come with the equipment.
/// </summary>
public sealed partial class PhysicalEquipmentDetails : Behaviour
{
    /// <summary>The equipment kind's name: its stock key and save-slot prefix.</summary>
    public string Name = "";

    /// <summary>Coin price; 0 means the kind is sold for <see cref="Gem"/> gems.</summary>
    public int Price;
    public int Gem;

    /// <summary>Experience needed to buy the kind (not spent).</summary>
    public int RequiredExperience;

    public float Health = 100f;
    public float TotalHealth = 100f;
    public UsageType usageType = UsageType.TrainingEquipment;
}
