using Engine.Core;

namespace Courtyard.Equipment;

/// <summary>Equipment storage and placement. For now it only answers the town's start-up and the roster.</summary>
public sealed partial class InventoryManager : Behaviour
{
    public static InventoryManager? Instance
    {
        get => Singleton<InventoryManager>.Get();
        private set => Singleton<InventoryManager>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<InventoryManager>.Clear(this);

    /// <summary>Restores the placed equipment; nothing is placed yet.</summary>
    public void LoadMyShop()
    {
    }

    /// <summary>Placed training equipment that is not broken; nothing is placed yet.</summary>
    public int UsableTrainingEquipment() => 0;
}
