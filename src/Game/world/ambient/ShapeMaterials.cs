using Courtyard.Opponents.Looks;
using Engine.Rendering;

namespace Courtyard.Town;

/// <summary>
/// A drawn shape's material, for the visual helpers that speak of materials: its colour
/// ("_Color"), the light it gives off ("_EmissionColor", added to the colour) and how far it has
/// dissolved ("_Dissolve", fading it out). Whatever the helpers set shows on the shape.
/// </summary>
public static class ShapeMaterials
{
    public const string EmissionColor = "_EmissionColor";
    public const string Dissolve = "_Dissolve";

    /// <summary>The shape's material renderer, made (and shown on the shape) the first time it is asked for.</summary>
    public static MaterialRenderer Of(Shape shape)
    {
        var go = shape.gameObject;
        if (go.GetComponent<MaterialRenderer>() is { materials.Length: > 0 } existing && existing.materials[0].HasProperty(EmissionColor)) return existing;
        var material = new RendererMaterial(shape.color, Dissolve).WithColor(EmissionColor, Color.Black);
        material.Changed += _ => shape.color = Look(material);
        return go.AddComponent<MaterialRenderer>(r => r.materials = [material]);
    }

    /// <summary>The colour a material gives its shape: its own, lit by its emission, faded by its dissolve.</summary>
    public static Color Look(RendererMaterial material)
    {
        var c = material.color;
        var e = material.GetColor(EmissionColor);
        var dissolved = Math.Clamp(material.GetFloat(Dissolve), 0f, 1f);
        return new Color(Math.Min(1f, c.r + e.r), Math.Min(1f, c.g + e.g), Math.Min(1f, c.b + e.b), c.a * (1f - dissolved));
    }
}
