using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Player;

/// <summary>The material slots of one of the body's renderers, as colours.</summary>
public sealed class MaterialSlots : Component
{
    public Color[] materials = Array.Empty<Color>();

    /// <summary>Sets one slot; a slot the renderer does not have is left alone.</summary>
    public void Set(int slot, Color colour)
    {
        if (slot >= 0 && slot < materials.Length) materials[slot] = colour;
    }
}
