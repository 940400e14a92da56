using Engine.Rendering;

namespace Courtyard.Equipment;

// The effect that marks where something was built, until the equipment's own is made.
public sealed partial class InventoryManager
{
    public ParticleEffect? buildParticle;
}
