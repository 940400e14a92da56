using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Town;

/// <summary>Removes its object once it was flagged and the player is far away, so nobody sees it vanish.</summary>
public sealed class CheckAndDestroy : Behaviour
{
    public const float CheckPeriod = 2f;
    public const float Distance = 50f;

    public float lastCheck;
    public bool destroyMe;

    public void DestroyMe() => destroyMe = true;

    protected override void Update()
    {
        if (!destroyMe) return;
        var now = Time.time;
        if (now < lastCheck + CheckPeriod) return;
        lastCheck = now;
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        if (Vector3.Distance(player.transform.position, transform.position) > Distance) gameObject.World.Destroy(gameObject);
    }
}
