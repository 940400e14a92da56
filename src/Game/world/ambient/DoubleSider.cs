using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Logging;

namespace Courtyard.Town;

/// <summary>Draws its object's material from both sides: a copy of the material with the double-sided shader.</summary>
public sealed class DoubleSider : Behaviour
{
    public const string MissingMessage = "Renderer bileşeni bulunamadı veya Double Sided Shader atanmamış! Lütfen inspector'dan shader ataması yapın.";

    /// <summary>The double-sided shader, by name.</summary>
    public string doubleSidedShader = "";

    protected override void Start()
    {
        var renderer = GetComponent<MaterialRenderer>();
        if (renderer?.material == null || doubleSidedShader.Length == 0)
        {
            Debug.LogError(MissingMessage);
            return;
        }
        var copy = renderer.material.Clone();
        copy.shader = doubleSidedShader;
        var materials = (RendererMaterial[])renderer.materials.Clone();
        materials[0] = copy;
        renderer.materials = materials;
    }
}
