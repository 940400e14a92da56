using Engine.Rendering;

namespace Courtyard.Opponents.Looks;

/// <summary>How a fighter's materials show on its figure: outfit slots as the suit and belt, the face's wounds as bruised skin, a hair style's colour.</summary>
public static class FighterLooks
{
    static readonly Color Bruise = new(0.45f, 0.22f, 0.24f);

    /// <summary>Wounds at their worst ("_DetailAlbedoMapScale" 2) darken the skin this far toward a bruise.</summary>
    public const float WorstBruise = 0.55f;

    /// <summary>Slot 0 is the suit, slot 1 the belt, slot 2 (when there is one) the trim shape.</summary>
    public static void ShowOutfit(MaterialRenderer outfit, Figure figure, Shape? trim)
    {
        var slots = outfit.materials;
        if (slots.Length > 0) slots[0].Changed += _ => figure.bodyColor = slots[0].color;
        if (slots.Length > 1) slots[1].Changed += _ => figure.beltColor = slots[1].color;
        if (slots.Length > 2 && trim != null) slots[2].Changed += _ => trim.color = slots[2].color;
    }

    public static void ShowFace(RendererMaterial face, Figure figure)
    {
        var skin = face.color;
        face.Changed += name =>
        {
            if (name != RendererMaterial.DetailAlbedoMapScale) return;
            var k = Math.Clamp(face.GetFloat(name) / 2f, 0, 1) * WorstBruise;
            figure.skinColor = Color.Lerp(skin, Bruise, k);
        };
    }

    /// <summary>The style's own shape (if any) and the figure's hair take the style's colour.</summary>
    public static void ShowHair(RendererMaterial hair, Figure figure, Shape? style) =>
        hair.Changed += _ =>
        {
            figure.hairColor = hair.color;
            if (style != null) style.color = hair.color;
        };
}
