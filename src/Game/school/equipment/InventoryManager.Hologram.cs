using Engine.Core;

namespace Courtyard.Equipment;

// What the hands and the star throw ask of the storage before placement exists.
public sealed partial class InventoryManager
{
    /// <summary>The hologram of the equipment being placed; none while nothing is.</summary>
    public GameObject? CreatedHollogramObject;

    /// <summary>The template of a thrown star.</summary>
    public Func<World, GameObject>? ThrowingStarPrefab;
}
