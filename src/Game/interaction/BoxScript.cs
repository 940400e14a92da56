using Engine.Core;
using Engine.Logging;
using Engine.Physics;

namespace Courtyard.Interaction;

/// <summary>
/// A box or trash bag the player can carry and throw. For now its body (which tells a thrown box
/// from a held one) and the hand-over point; carrying comes with the props.
/// </summary>
public sealed class BoxScript : Behaviour
{
    public bool isHolding;

    /// <summary>Its body: kinematic while held, dynamic once thrown.</summary>
    public Rigidbody? rigidbody;

    protected override void Awake() => rigidbody ??= GetComponent<Rigidbody>();

    public void Interact() => Debug.Log("BoxScript: Interact " + gameObject.name + "; carrying boxes comes with the props.");
}
