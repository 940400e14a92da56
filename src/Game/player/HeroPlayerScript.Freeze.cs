using Engine.Animation;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Player;

// Switching the player's movement, collider and hands on and off for panels and cut scenes.
public sealed partial class HeroPlayerScript
{
    /// <summary>The player's body collider, switched off while he is frozen; his character controller when the scene gives none.</summary>
    public Behaviour? characterCollider;

    internal Behaviour? BodyCollider => characterCollider ??= GetComponent<CharacterController>();

    /// <summary>The first-person hands' animator, if the hands have one.</summary>
    public Animator? HandsAnimator
    {
        get
        {
            var hands = FPSHandRotator.Instance;
            return hands?.GetComponent<Animator>() ?? hands?.FPS_Hand_Free?.GetComponentInChildren<Animator>(includeInactive: true);
        }
    }

    /// <summary>Movement off, the collider off, the hands' animator off.</summary>
    public void DeactivatePlayer()
    {
        if (firstPersonController != null) firstPersonController.canMove = false;
        if (BodyCollider is { } body) body.enabled = false;
        if (HandsAnimator is { } hands) hands.enabled = false;
    }

    /// <summary>The movement controller and movement on, the collider on, the hands' animator on.</summary>
    public void ActivatePlayer()
    {
        if (firstPersonController != null)
        {
            firstPersonController.enabled = true;
            firstPersonController.canMove = true;
        }
        if (BodyCollider is { } body) body.enabled = true;
        if (HandsAnimator is { } hands) hands.enabled = true;
    }

    /// <summary>The same switches as <see cref="ActivatePlayer"/>, for the panels that release only the inputs.</summary>
    public void ActivatePlayerInputs() => ActivatePlayer();
}
