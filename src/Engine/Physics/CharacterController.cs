using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// An upright capsule moved by code: <see cref="Move"/> slides along what it meets, climbs steps
/// up to <see cref="stepOffset"/> and walks slopes up to <see cref="slopeLimit"/>. It is also a
/// solid collider that others hit. It keeps no position of its own, so setting the transform
/// teleports it; disabled, it neither moves nor blocks.
/// </summary>
public sealed class CharacterController : Collider
{
    const int MaxSubsteps = 32;
    const float Epsilon = 1e-5f;

    float h = 2f;
    float r = 0.5f;
    Vector3 c;
    readonly List<Collider> near = new();

    /// <summary>Highest ledge climbed without jumping, in metres.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Steepest walkable slope in degrees; steeper ground behaves as a wall.</summary>
    public float slopeLimit = 45f;

    /// <summary>Contact margin: surfaces this close count as touched.</summary>
    public float skinWidth = 0.08f;

    /// <summary>Moves shorter than this are ignored.</summary>
    public float minMoveDistance = 0.001f;

    public bool isGrounded { get; private set; }

    /// <summary>The last move's displacement over the frame time.</summary>
    public Vector3 velocity { get; private set; }

    public CollisionFlags collisionFlags { get; private set; }

    public float height
    {
        get => h;
        set => SetLength(ref h, value, nameof(height));
    }

    public float radius
    {
        get => r;
        set => SetLength(ref r, value, nameof(radius));
    }

    public Vector3 center
    {
        get => c;
        set => SetPoint(ref c, value, nameof(center));
    }

    internal override WorldShape BuildShape()
    {
        Dimensions(out var offset, out var half, out var radiusWorld);
        var mid = transform.position + offset;
        return WorldShape.Capsule(mid - Vector3.UnitY * half, mid + Vector3.UnitY * half, radiusWorld);
    }

    void Dimensions(out Vector3 offset, out float half, out float radiusWorld)
    {
        var t = transform;
        var s = AbsoluteScale;
        radiusWorld = r * MathF.Max(s.X, s.Z);
        half = MathF.Max(0, h * s.Y * 0.5f - radiusWorld);
        offset = t.TransformPoint(c) - t.position;
    }

    /// <summary>
    /// Moves by <paramref name="motion"/> (metres, world axes), stopping at and sliding along solid
    /// colliders, and tells where it touched.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!isActiveAndEnabled || Owner == null) return CollisionFlags.None;
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z))
        {
            Warn($"CharacterController.Move was given {motion}, not a finite vector; it did not move.");
            return CollisionFlags.None;
        }
        var length = motion.Length();
        if (length < minMoveDistance) return collisionFlags;
        var world = Owner;
        world.SyncTransforms();
        var t = transform;
        var start = t.position;
        Dimensions(out var offset, out var half, out var rad);
        var cosSlope = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * MathF.PI / 180f);
        var shape = new Capsule(offset, half, rad, cosSlope);

        var n = Math.Clamp((int)MathF.Ceiling(length / MathF.Max(0.05f, rad * 0.5f)), 1, MaxSubsteps);
        var step = motion / n;
        var flags = CollisionFlags.None;
        var grounded = isGrounded;
        var pos = start;
        GatherNear(world, start, motion, shape);
        for (var i = 0; i < n; i++)
        {
            var flat = new Vector3(step.X, 0, step.Z);
            if (flat.LengthSquared() > 0)
            {
                var before = pos;
                var beforeFlags = flags;
                pos = Resolve(pos + flat, shape, ref flags, out var blocked);
                if (blocked && stepOffset > 0 && (grounded || (flags & CollisionFlags.Below) != 0))
                    TryStep(before, flat, shape, beforeFlags, ref pos, ref flags);
            }
            if (step.Y != 0) pos = Resolve(pos + new Vector3(0, step.Y, 0), shape, ref flags, out _);
            if ((flags & CollisionFlags.Below) != 0) grounded = true;
        }
        near.Clear();
        if (pos != start) t.position = pos;
        var dt = gameObject.World.Runtime.Clock.DeltaTime;
        velocity = dt > 0 ? (pos - start) / dt : Vector3.Zero;
        isGrounded = (flags & CollisionFlags.Below) != 0;
        collisionFlags = flags;
        return flags;
    }

    readonly record struct Capsule(Vector3 Offset, float Half, float Radius, float CosSlope)
    {
        public WorldShape At(Vector3 pos)
        {
            var mid = pos + Offset;
            return WorldShape.Capsule(mid - Vector3.UnitY * Half, mid + Vector3.UnitY * Half, Radius);
        }
    }

    /// <summary>The solid colliders the whole move could reach, in collider order; never this body or what it carries.</summary>
    void GatherNear(PhysicsWorld world, Vector3 start, Vector3 motion, in Capsule shape)
    {
        var a = shape.At(start);
        var b = shape.At(start + motion);
        var margin = new Vector3(stepOffset + skinWidth + 0.05f);
        var min = Vector3.Min(a.Min, b.Min) - margin;
        var max = Vector3.Max(a.Max, b.Max) + margin;
        world.CollectSolids(min, max, this, near);
    }

    /// <summary>
    /// Pushes the capsule out of everything it overlaps. Walkable support under the feet (a
    /// surface within the slope limit, touched no higher than a step) lifts it straight up, so
    /// it neither slides down slopes nor falls off the edge it stands on; anything else pushes
    /// it back along the contact normal.
    /// </summary>
    Vector3 Resolve(Vector3 pos, in Capsule shape, ref CollisionFlags flags, out bool blocked)
    {
        blocked = false;
        for (var iter = 0; iter < 4; iter++)
        {
            var moved = false;
            var body = shape.At(pos);
            foreach (var o in near)
            {
                var depth = ShapePenetration.Depth(body, o.Shape, out var normal, out var contact);
                if (depth <= Epsilon) continue;
                var core = contact + normal * (body.Radius - depth);
                var feet = body.P0.Y - body.Radius;
                var lift = 0f;
                if (SupportNormal(o.Shape, contact, normal).Y >= shape.CosSlope && contact.Y - feet <= stepOffset + 1e-3f)
                    lift = Lift(core, contact, normal, body.Radius, depth);
                if (lift > 0)
                {
                    pos.Y += lift;
                    flags |= CollisionFlags.Below;
                }
                else if (normal.Y <= -0.5f)
                {
                    pos += normal * depth;
                    flags |= CollisionFlags.Above;
                }
                else
                {
                    pos += normal * depth;
                    flags |= CollisionFlags.Sides;
                    blocked = true;
                }
                body = shape.At(pos);
                moved = true;
            }
            if (!moved) break;
        }
        return pos;
    }

    /// <summary>How far up the capsule must go to clear a supporting contact; 0 when the contact is not under it.</summary>
    static float Lift(Vector3 core, Vector3 contact, Vector3 normal, float radius, float depth)
    {
        if (depth > radius) return normal.Y > 0.1f ? depth / normal.Y : 0f;
        if (contact.Y > core.Y) return 0f;
        var dx = core.X - contact.X;
        var dz = core.Z - contact.Z;
        var flat2 = dx * dx + dz * dz;
        if (flat2 >= radius * radius) return 0f;
        return MathF.Max(0f, contact.Y + MathF.Sqrt(radius * radius - flat2) - core.Y);
    }

    /// <summary>
    /// The surface a contact stands for: on a box edge or corner, the most upward of the faces
    /// meeting there (standing on the edge of a step is standing on its top); else the contact normal.
    /// </summary>
    static Vector3 SupportNormal(in WorldShape s, Vector3 contact, Vector3 normal)
    {
        if (s.Type != ShapeType.Box) return normal;
        var l = s.ToLocal(contact);
        var best = normal;
        var found = false;
        for (var i = 0; i < 3; i++)
        {
            var li = i == 0 ? l.X : i == 1 ? l.Y : l.Z;
            var hi = i == 0 ? s.Half.X : i == 1 ? s.Half.Y : s.Half.Z;
            if (MathF.Abs(li) < hi - 1e-4f) continue;
            var axis = i == 0 ? s.AxisX : i == 1 ? s.AxisY : s.AxisZ;
            var face = li >= 0 ? axis : -axis;
            if (!found || face.Y > best.Y)
            {
                best = face;
                found = true;
            }
        }
        return best;
    }

    bool Penetrates(Vector3 pos, in Capsule shape)
    {
        var body = shape.At(pos);
        foreach (var o in near)
            if (ShapePenetration.Depth(body, o.Shape, out _, out _) > 1e-4f) return true;
        return false;
    }

    /// <summary>
    /// Blocked while walking: try the same step lifted by <see cref="stepOffset"/>, then settle
    /// down onto walkable ground. Kept only if it gets further and lands no higher than a step.
    /// </summary>
    void TryStep(Vector3 before, Vector3 flat, in Capsule shape, CollisionFlags beforeFlags, ref Vector3 pos, ref CollisionFlags flags)
    {
        var dir = Vector3.Normalize(flat);
        var blockedProgress = Vector3.Dot(pos - before, dir);
        var lifted = before + new Vector3(0, stepOffset, 0);
        if (Penetrates(lifted, shape)) return;
        var climbFlags = beforeFlags;
        var moved = Resolve(lifted + flat, shape, ref climbFlags, out _);
        climbFlags &= ~CollisionFlags.Below;
        // Settle in short drops so a thin floor is not skipped.
        var drop = stepOffset + skinWidth;
        var chunk = MathF.Max(0.02f, shape.Radius * 0.5f);
        var landed = moved;
        while (drop > 0 && (climbFlags & CollisionFlags.Below) == 0)
        {
            var d = MathF.Min(chunk, drop);
            drop -= d;
            landed = Resolve(landed - new Vector3(0, d, 0), shape, ref climbFlags, out _);
        }
        if ((climbFlags & CollisionFlags.Below) == 0) return;
        if (landed.Y - before.Y > stepOffset + 1e-3f) return;
        if (Vector3.Dot(landed - before, dir) <= blockedProgress + 1e-4f) return;
        pos = landed;
        flags = climbFlags;
    }
}
