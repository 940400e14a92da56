using Courtyard.Core;
using Courtyard.Opponents.Looks;
using Engine.Core;

namespace Courtyard.Town;

/// <summary>Gives a person's hair one of the game manager's hair colours at random, at its first frame.</summary>
public sealed class HairRandomizer : Behaviour
{
    /// <summary>The hair's materials; the object's own when the scene gives none.</summary>
    public MaterialRenderer? hairRenderer;

    protected override void Start()
    {
        hairRenderer ??= GetComponent<MaterialRenderer>();
        var colours = AdvancedGameManager.Instance?.HairColors;
        if (hairRenderer == null || colours is not { Count: > 0 }) return;
        var colour = colours[Rng.Game.Range(0, colours.Count)];
        foreach (var material in hairRenderer.materials) material.SetColor(RendererMaterial.Color, colour);
    }
}
