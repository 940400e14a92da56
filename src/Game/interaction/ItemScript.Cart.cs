using System.Numerics;
using Courtyard.Player;
using Engine.Navigation;

namespace Courtyard.Interaction;

// Riding the old cart: the player sits on it and it sets off. Getting off is the player's.
public sealed partial class ItemScript
{
    public const float CartSpeed = 3f;

    void GetOnCart()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        player.transform.SetParent(transform);
        // The cart carries him: his own collider and hands rest until he gets off.
        if (player.characterController != null) player.characterController.enabled = false;
        if (player.HandsAnimator is { } hands) hands.enabled = false;
        if (GetComponentInParent<NavMeshAgent>() is { } agent) agent.speed = CartSpeed;
        player.transform.localPosition = Vector3.Zero;
        player.isOnOldCart = true;
        FireEvent();
    }
}
