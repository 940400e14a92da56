using System.Numerics;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;

namespace Courtyard.Scenes.Town;

/// <summary>
/// Where the town's people can walk: every walkable solid (floors, stairs, the street and its
/// pavements) and the grass round the street and the school, minus the solids that stand in the
/// way (walls, houses, furniture, trees, lamp posts). Built once the town's colliders stand.
/// </summary>
internal static class TownWalkways
{
    /// <summary>The stretch of grass people cross, centred on the street (x along it, z across).</summary>
    public static readonly Vector3 GrassCentre = new(0, 0, 8);
    public static readonly Vector3 GrassSize = new(130, 0, 50);

    /// <summary>Solids lower than this are stepped over.</summary>
    const float LowSolid = 0.45f;

    public static void Build(World world)
    {
        var ground = world.FindIncludingInactive("Ground");
        ground?.AddComponent<NavSurface>(s =>
        {
            s.center = GrassCentre - new Vector3(0, 0.5f, 0);
            s.size = GrassSize with { Y = 1f };
        });
        foreach (var go in world.Objects.ToArray())
        {
            if (go == ground) continue;
            foreach (var c in go.GetComponents<BoxCollider>())
            {
                if (c.isTrigger) continue;
                if (go.layer == TownLayers.Ground) go.AddComponent<NavSurface>(s => Copy(c, out s.center, out s.size));
                else if (go.layer == 0 && c.bounds.max.Y > LowSolid) go.AddComponent<NavObstacle>(o => Copy(c, out o.center, out o.size));
            }
        }
    }

    static void Copy(BoxCollider c, out Vector3 centre, out Vector3 size)
    {
        centre = c.center;
        size = c.size;
    }
}
