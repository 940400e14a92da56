using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Player;

/// <summary>
/// On the hands' animated object: relays the events of the hands' clips to the player (the hit
/// frames, the throw, the swing voice), turns the look off and on around moves that carry the
/// view, and widens the fight reach for the moves that sweep everyone in front away.
/// </summary>
public sealed class PlayerHitCaller : Behaviour
{
    public static readonly Vector3 WideReach = new(2f, 0.426f, 1.778f);
    public static readonly Vector3 NarrowReach = new(0.368f, 0.426f, 1.778f);

    /// <summary>The fight reach whose size the wide-reach events change.</summary>
    public BoxCollider? collider;

    protected override void Awake()
    {
        Handlers.Add("Hit", () => Hero?.Hit(false));
        Handlers.Add("HitAduket", () => Hero?.HitAduket());
        Handlers.Add("HitSword", () => Hero?.HitSword());
        Handlers.Add("ThrowStar", () => Hero?.ThrowStar());
        Handlers.Add("SwingEffect", () => Hero?.SwingEffect());
        Handlers.Add("CameraDeaktivate", () => Look(false));
        Handlers.Add("CameraAktivate", () => Look(true));
        Handlers.Add("CameraDeaktivateWithBigCollider", () =>
        {
            Look(false);
            Reach(WideReach);
        });
        Handlers.Add("CameraAktivateWithBigCollider", () =>
        {
            Look(true);
            Reach(NarrowReach);
        });
    }

    static HeroPlayerScript? Hero => HeroPlayerScript.Instance;

    static void Look(bool on)
    {
        if (TouchpadFPSLook.Instance is { } look) look.enabled = on;
    }

    void Reach(Vector3 size)
    {
        if (collider != null) collider.size = size;
    }
}
