using Courtyard.Core;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Town;

/// <summary>The inside of a building: tells the scene when the player comes in and goes out (the rain and the thunder listen).</summary>
public sealed class IndoorVolume : Behaviour
{
    public const string PlayerTag = "Player";

    public SceneEvent eventWhenPlayerEnters = new();
    public SceneEvent eventWhenPlayerLeaves = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other)) eventWhenPlayerEnters.Invoke(gameObject.World);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other)) eventWhenPlayerLeaves.Invoke(gameObject.World);
    }

    static bool IsPlayer(Collider other) => other.IsAlive() && other.gameObject.CompareTag(PlayerTag);
}
