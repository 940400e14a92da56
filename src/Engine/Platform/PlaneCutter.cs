using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Platform;

/// <summary>Marks an object whose shape a <see cref="PlaneCutter"/> may cut in two.</summary>
public sealed class Sliceable : Behaviour
{
    /// <summary>The tag its pieces carry (none when empty), so they can be counted and cleared.</summary>
    public string pieceTag = "";

    /// <summary>Whether its pieces can be cut again, each while it is at least <see cref="minPieceHeight"/> tall.</summary>
    public bool recut;

    public float minPieceHeight = 0.2f;
}

/// <summary>
/// What stands in for slicing meshes: a plane through the cutter's position, facing along its
/// right direction. <see cref="Cut"/> splits every sliceable shape within <see cref="reach"/>
/// that the plane crosses into two pieces along the shape's own up axis, where the plane meets
/// it; the upper piece falls away, the original goes.
/// </summary>
public sealed class PlaneCutter : Behaviour
{
    /// <summary>How far from the cutter a shape may be and still be cut (metres).</summary>
    public float reach = 2f;

    /// <summary>The push the cut-off piece gets along the plane's normal.</summary>
    public float push = 1.5f;

    readonly List<Sliceable> found = new();

    /// <summary>Cuts what the plane crosses; returns how many shapes were cut.</summary>
    public int Cut()
    {
        var world = gameObject.World;
        world.FindObjectsOfType(found);
        var point = transform.position;
        var normal = transform.right;
        var cuts = 0;
        foreach (var target in found)
        {
            var shape = target.GetComponent<Shape>();
            if (shape == null || !target.isActiveAndEnabled) continue;
            var t = target.transform;
            var centre = t.TransformPoint(shape.offset);
            if (Vector3.Distance(centre, point) > reach) continue;
            var up = t.up;
            var across = Vector3.Dot(normal, up);
            if (MathF.Abs(across) < 1e-4f) continue;
            // Where the plane meets the shape's up line, from its centre; outside its height the plane misses.
            var at = Vector3.Dot(normal, point - centre) / across;
            var half = shape.size.Y * t.lossyScale.Y / 2;
            if (MathF.Abs(at) >= half) continue;
            Piece(world, target, shape, centre + up * ((at - half) / 2), half + at, "_Lower", null);
            Piece(world, target, shape, centre + up * ((at + half) / 2), half - at, "_Upper", normal * MathF.Sign(across) * push);
            world.Destroy(target.gameObject);
            cuts++;
        }
        found.Clear();
        return cuts;
    }

    static void Piece(World world, Sliceable from, Shape shape, Vector3 centre, float height, string suffix, Vector3? thrown)
    {
        var t = from.transform;
        var piece = new GameObject(world, from.gameObject.name + suffix) { layer = from.gameObject.layer };
        if (from.pieceTag.Length > 0) piece.tag = from.pieceTag;
        piece.transform.SetPositionAndRotation(centre, t.rotation);
        var scale = t.lossyScale;
        var size = new Vector3(shape.size.X * scale.X, height, shape.size.Z * scale.Z);
        piece.AddComponent<Shape>(s =>
        {
            s.kind = shape.kind;
            s.size = size;
            s.color = shape.color;
            s.emissive = shape.emissive;
        });
        if (from.recut && height >= from.minPieceHeight)
            piece.AddComponent<Sliceable>(s => (s.pieceTag, s.recut, s.minPieceHeight) = (from.pieceTag, true, from.minPieceHeight));
        if (thrown is not { } push) return;
        piece.AddComponent<BoxCollider>(c => c.size = size);
        piece.AddComponent<Rigidbody>(r => r.velocity = push);
    }
}
