using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A volume that queries, triggers and bodies see. Solid or trigger; static when nothing
/// simulates it, though code may still move it (doors, teleports): the physics world hears of
/// every change of its transform or its parents'. A disabled collider, or one on an inactive
/// object, is gone from the world.
/// </summary>
public abstract class Collider : Behaviour
{
    internal int Id;
    internal PhysicsWorld? Owner;
    internal Rigidbody? Body;
    internal int Proxy = -1;

    /// <summary>The registered volume (only while registered).</summary>
    internal ref WorldShape Shape => ref Owner!.Grid.Proxies[Proxy].Shape;

    bool trigger;

    /// <summary>A trigger reports what enters it and blocks nothing.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The nearest body at or above this collider's object, which moves it.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (Owner != null)
            {
                Owner.SyncTransforms();
                return Body;
            }
            return Attached ? GetComponentInParent<Rigidbody>() : null;
        }
    }

    /// <summary>The world-space box around the collider.</summary>
    public Bounds bounds
    {
        get
        {
            var s = CurrentShape();
            return Bounds.FromMinMax(s.Min, s.Max);
        }
    }

    /// <summary>The point of the collider nearest to a position (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeDistance.ClosestPoint(CurrentShape(), position);

    /// <summary>A ray against this collider alone (enabled or not).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!Attached || ray.direction == Vector3.Zero || !(maxDistance >= 0)) return false;
        if (!ShapeRaycast.Cast(CurrentShape(), ray.origin, ray.direction, maxDistance, out var t, out var n)) return false;
        hit = new RaycastHit(this, ray.GetPoint(t), n, t);
        return true;
    }

    internal abstract WorldShape BuildShape();

    internal WorldShape CurrentShape()
    {
        if (Owner == null) return BuildShape();
        Owner.SyncTransforms();
        return Shape;
    }

    /// <summary>The object's scale as positive factors (mirroring does not change a volume).</summary>
    internal Vector3 AbsoluteScale => Vector3.Abs(transform.lossyScale);

    protected internal override void OnEnable() => PhysicsWorld.Of(gameObject.World).Register(this);

    protected internal override void OnDisable() => Owner?.Unregister(this);

    /// <summary>Size fields call this so the world refreshes the volume.</summary>
    private protected void ShapeChanged()
    {
        if (Owner != null && Attached) Owner.TransformChanged(transform);
    }

    /// <summary>Keeps the old value of a size that is not a finite number, and says so.</summary>
    private protected bool Accept(float value, string field)
    {
        if (float.IsFinite(value)) return true;
        Warn($"{GetType().Name}.{field} = {value} is not a finite number; the old value was kept.");
        return false;
    }

    private protected bool Accept(Vector3 value, string field)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)) return true;
        Warn($"{GetType().Name}.{field} = {value} is not a finite vector; the old value was kept.");
        return false;
    }

    /// <summary>Stores a finite position and refreshes the volume; anything else is refused.</summary>
    private protected void SetPoint(ref Vector3 field, Vector3 value, string name)
    {
        if (!Accept(value, name)) return;
        field = value;
        ShapeChanged();
    }

    /// <summary>Stores a finite length (negative counts as positive) and refreshes the volume.</summary>
    private protected void SetLength(ref float field, float value, string name)
    {
        if (!Accept(value, name)) return;
        field = MathF.Abs(value);
        ShapeChanged();
    }

    /// <summary>Extents: like a length, per axis.</summary>
    private protected void SetLength(ref Vector3 field, Vector3 value, string name)
    {
        if (!Accept(value, name)) return;
        field = Vector3.Abs(value);
        ShapeChanged();
    }

    private protected void Warn(string text)
    {
        var where = Attached ? $" (on '{gameObject.name}')" : "";
        (Attached ? gameObject.World.Runtime.Log : Runtime.Current?.Log)?.Warning(text + where);
    }

    public override string ToString() => Attached ? $"{gameObject.name} ({GetType().Name})" : GetType().Name;
}
