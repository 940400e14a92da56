using Engine.Core;

namespace Courtyard.Equipment;

// What the star throw asks of the storage.
public sealed partial class InventoryManager
{
    /// <summary>The template of a thrown star.</summary>
    public Func<World, GameObject>? ThrowingStarPrefab;
}
