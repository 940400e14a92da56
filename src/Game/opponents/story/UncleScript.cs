using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>The uncle of the cut-scene: his sword's clip carries a strike event, which lands on nobody.</summary>
public sealed class UncleScript : Behaviour
{
    protected override void Awake() => Handlers.Add(nameof(HitSword), HitSword);

    public void HitSword()
    {
    }
}
