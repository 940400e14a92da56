using Engine.Core;

namespace Courtyard.Town;

/// <summary>The glow pulse that draws the eye to an interactable object. For now its speed; the pulse itself comes with the ambient objects.</summary>
public sealed class BlinkEffect : Behaviour
{
    /// <summary>Pulses per second; 0 holds it still.</summary>
    public float speed;
}
