using Engine.Animation;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Player;

// What the panels' freeze switches reach on the player: his body collider and the hands' animator.
public sealed partial class HeroPlayerScript
{
    /// <summary>The player's body collider, switched off while he is frozen; his character controller when the scene gives none.</summary>
    public Behaviour? characterCollider;

    internal Behaviour? BodyCollider => characterCollider ??= characterController ?? GetComponent<CharacterController>();

    /// <summary>The first-person hands' animator, if the hands have one.</summary>
    public Animator? HandsAnimator
    {
        get
        {
            var hands = FPSHandRotator.Instance;
            return hands?.FPS_Hand_Animator ?? hands?.GetComponent<Animator>() ?? hands?.FPS_Hand_Free?.GetComponentInChildren<Animator>(includeInactive: true);
        }
    }
}
