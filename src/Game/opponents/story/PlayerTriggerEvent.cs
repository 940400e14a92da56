using Courtyard.Core;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Opponents;

/// <summary>A trigger volume that runs its scene event the first time the player walks into it (a group of guards sees him coming).</summary>
public sealed class PlayerTriggerEvent : Behaviour
{
    public const string PlayerTag = "Player";

    public SceneEvent eventToInvoke = new();
    public bool fired;

    protected override void OnTriggerEnter(Collider other)
    {
        if (fired || !other.gameObject.CompareTag(PlayerTag)) return;
        fired = true;
        eventToInvoke.Invoke(gameObject.World);
    }
}
