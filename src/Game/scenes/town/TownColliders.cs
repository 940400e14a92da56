using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// Solid volumes for the town's shapes, so the player walks on floors and stairs and is stopped
/// by walls: each solid shape named below gets a box collider matching its box (a cylinder its
/// bounding box). Roofs, windows, trims high up and small decorations get none.
/// </summary>
internal static class TownColliders
{
    /// <summary>Surfaces walked on.</summary>
    static readonly HashSet<string> Walkable = new(StringComparer.Ordinal)
    {
        "Floor", "Floor_Ground", "Floor_First", "Floor_First_Back", "Floor_First_Front", "Stair", "Mat",
        "Entrance_Step", "Entrance_Path", "Road", "Pavement_North", "Pavement_South",
    };

    /// <summary>Solids that block, by name or name prefix (the walls).</summary>
    static readonly HashSet<string> Blocking = new(StringComparer.Ordinal)
    {
        "Ceiling", "Body", "Trim_Post", "Table", "Table_Legs", "Chair", "Bed_Headboard",
        "Meditation_Table", "Infirmary_Bed", "Kata_Dummy", "Trunk", "Post",
    };

    public const float GroundThickness = 1f;

    public static void Build(World world)
    {
        foreach (var go in world.Objects.ToArray())
        {
            var shape = go.GetComponent<Shape>();
            if (shape == null) continue;
            if (go.name == "Ground" && shape.kind == ShapeKind.Plane)
            {
                // The grass plane becomes a slab whose top is the plane.
                Add(go, shape.offset - new Vector3(0, GroundThickness / 2, 0), new Vector3(shape.size.X, GroundThickness, shape.size.Z));
                go.layer = TownLayers.Ground;
                continue;
            }
            if (shape.kind is not (ShapeKind.Box or ShapeKind.Cylinder)) continue;
            if (Walkable.Contains(go.name))
            {
                Add(go, shape.offset, shape.size);
                go.layer = TownLayers.Ground;
            }
            else if (Blocking.Contains(go.name) || go.name.StartsWith("Wall_", StringComparison.Ordinal) || go.name.StartsWith("Hole_", StringComparison.Ordinal))
            {
                Add(go, shape.offset, shape.size);
            }
        }
    }

    static BoxCollider Add(GameObject go, Vector3 centre, Vector3 size) => go.AddComponent<BoxCollider>(c =>
    {
        c.center = centre;
        c.size = size;
    });
}
