using Engine.Core;

namespace Courtyard.Opponents.Looks;

/// <summary>The materials of one drawn part of a person (body, outfit, a hair style), in their slots.</summary>
public sealed class MaterialRenderer : Component
{
    public RendererMaterial[] materials = [];

    /// <summary>The first slot's material, or none.</summary>
    public RendererMaterial? material => materials.Length > 0 ? materials[0] : null;
}
