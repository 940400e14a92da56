using Engine.Core;
using Engine.Logging;

namespace Courtyard.Equipment;

// Taking placed equipment back into storage, until storage and placement arrive.
public sealed partial class InventoryManager
{
    /// <summary>Every placed object of the school.</summary>
    public readonly List<GameObject> CurrentEquipmentList = new();

    /// <summary>One piece of kind <paramref name="name"/> back into storage.</summary>
    public void Recover(string name) => Debug.Log("InventoryManager: Recover " + name + "; storage comes with the equipment.");

    /// <summary>Forgets the saved slot of kind <paramref name="name"/> at <paramref name="oldOne"/>'s place.</summary>
    public void RemovefromSystem(Transform oldOne, string name) => Debug.Log("InventoryManager: RemovefromSystem " + name + "; save slots come with the equipment.");
}
