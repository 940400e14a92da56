/*
 * Stores each placement as local values and derives the world ones on demand down a parent and
 * child tree. Setters funnel into Changed, which marks the subtree stale and tells the watcher,
 * while world getters first call Refresh, which brings the ancestors up to date before this
 * transform. World setters convert the value into the parent's space and go through the local
 * setters. The laziness rests on one rule: below a stale transform, all descendants are stale too.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, rotation and scale of an object, local to its parent. World values are cached and
/// recomputed when this transform or a parent changes.
/// </summary>
public sealed class Transform
{
    public GameObject gameObject { get; }
    Transform? parent;
    readonly List<Transform> children = new();
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    /// <summary>
    /// Starts true so the first world read computes the cache.
    /// </summary>
    bool dirty = true;
    Vector3 worldPos;
    Quaternion worldRot = Quaternion.Identity;
    Vector3 worldScl = Vector3.One;

    /// <summary>Raised after this transform's own local values or its parent change (not when a parent moves).</summary>
    internal int Version { get; private set; }

    /// <summary>Told of every change of this transform's own values or parent (the physics world watches the transforms that carry colliders and their parents).</summary>
    internal ITransformWatcher? Watcher { get; set; }

    internal Transform(GameObject owner) => gameObject = owner;

    public Transform? Parent => parent;
    /// <summary>
    /// The live list, not a copy: reparenting a child while looping over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;
    public int childCount => children.Count;
    public string name => gameObject.name;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // The walk starts at newParent itself, so parenting to self is refused too. A cycle would
        // make root loop forever. It runs before anything changes, so a throw leaves the tree
        // intact.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own child.");
        // World values and the active state must be read while the old parent is still linked.
        var pos = position;
        var rot = rotation;
        var wasActive = gameObject.activeInHierarchy;
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        // Only position and rotation are kept; the local scale stays, so the world scale follows
        // the new parent.
        if (worldPositionStays)
        {
            position = pos;
            rotation = rot;
        }
        else
        {
            Changed();
        }
        gameObject.OnHierarchyChanged(wasActive);
    }

    /// <summary>
    /// Looks at direct children only at each step and takes the first match in child order; null as
    /// soon as a step fails.
    /// </summary>
    public Transform? Find(string childName)
    {
        // A path "a/b" walks down by name, like the scene data's references.
        var parts = childName.Split('/');
        Transform? at = this;
        foreach (var part in parts)
        {
            at = at.children.FirstOrDefault(c => c.name == part);
            if (at == null) return null;
        }
        return at;
    }

    public Transform GetChild(int index) => children[index];

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            Changed();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Kept at unit length so repeated products in Rotate don't drift.
            localRot = Quaternion.Normalize(value);
            Changed();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            Changed();
        }
    }

    public Vector3 localEulerAngles
    {
        get => Euler.ToEuler(localRot);
        set => localRotation = Euler.FromEuler(value);
    }

    public Vector3 position
    {
        get
        {
            Refresh();
            return worldPos;
        }
        set
        {
            if (parent == null)
            {
                localPosition = value;
                return;
            }
            // Undoes Refresh's formula in reverse order: offset, rotation, then scale. With an
            // unrotated parent at x = 10 and scale 2, world x = 14 gives local (14 - 10) / 2 = 2.
            var inv = Quaternion.Inverse(parent.rotation);
            var local = Vector3.Transform(value - parent.position, inv);
            var s = parent.lossyScale;
            localPosition = new Vector3(Div(local.X, s.X), Div(local.Y, s.Y), Div(local.Z, s.Z));
        }
    }

    public Quaternion rotation
    {
        get
        {
            Refresh();
            return worldRot;
        }
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => Euler.ToEuler(rotation);
        set => rotation = Euler.FromEuler(value);
    }

    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return worldScl;
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return worldPos + Vector3.Transform(local * worldScl, worldRot);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        var v = Vector3.Transform(world - worldPos, Quaternion.Inverse(worldRot));
        return new Vector3(Div(v.X, worldScl.X), Div(v.Y, worldScl.Y), Div(v.Z, worldScl.Z));
    }

    /// <summary>
    /// Rotation only: scale and position are ignored, so the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 dir) => Vector3.Transform(dir, rotation);

    /// <summary>
    /// The delta is along world axes, whereas Rotate turns about the object's own axes.
    /// </summary>
    public void Translate(Vector3 delta) => position += delta;

    public void Rotate(Vector3 eulerDegrees) => localRotation = localRot * Euler.FromEuler(eulerDegrees);

    /// <summary>Turns the forward axis towards a point, keeping up as near to world up as it can.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        // A target closer than about 1e-6 gives no usable direction, so the rotation stays.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Euler.LookRotation(dir);
    }

    /// <summary>The world matrix (scale, rotation, translation).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return Matrix4x4.CreateScale(worldScl) * Matrix4x4.CreateFromQuaternion(worldRot) * Matrix4x4.CreateTranslation(worldPos);
        }
    }

    /// <summary>
    /// An axis scaled to zero can't be inverted; 0 keeps infinity and NaN out of local values.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    /// <summary>
    /// Marks stale before notifying, so a watcher reading world values gets new ones. Descendants'
    /// own watchers and versions are not touched.
    /// </summary>
    void Changed()
    {
        Version++;
        MarkDirty();
        Watcher?.TransformChanged(this);
    }

    void MarkDirty()
    {
        // Stopping here is sound only because a stale transform's descendants are already stale.
        if (dirty) return;
        dirty = true;
        foreach (var c in children) c.MarkDirty();
    }

    void Refresh()
    {
        if (!dirty) return;
        if (parent == null)
        {
            worldPos = localPos;
            worldRot = localRot;
            worldScl = localScl;
        }
        else
        {
            parent.Refresh();
            // The right-hand rotation applies first: local, then parent.
            worldRot = parent.worldRot * localRot;
            worldScl = parent.worldScl * localScl;
            worldPos = parent.worldPos + Vector3.Transform(localPos * parent.worldScl, parent.worldRot);
        }
        dirty = false;
    }

    /// <summary>
    /// Only unlinks: unlike SetParent, it keeps local values as they are and calls neither Changed
    /// nor OnHierarchyChanged.
    /// </summary>
    internal void DetachFromParent()
    {
        parent?.children.Remove(this);
        parent = null;
    }
}

/// <summary>Something that keeps a copy of world placements and must hear when they change.</summary>
internal interface ITransformWatcher
{
    /// <summary>
    /// Called synchronously from the setter, once per change, so SetPositionAndRotation calls it
    /// twice.
    /// </summary>
    void TransformChanged(Transform transform);
}
