using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The physics of one world: its colliders in a broad-phase grid, its bodies, trigger and
/// contact bookkeeping. Run once a frame in the physics phase, it steps the frame's game time in
/// steps of <c>Time.fixedDeltaTime</c> (one step a frame at the normal time scale and at slow
/// motion's matching step): bodies move, then triggers and contacts are reported. Queries read it at any time. Everything that orders results goes
/// by the colliders' registration order, so the same scene gives the same answers.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem, ITransformWatcher
{
    /// <summary>The size of the shared overlap buffer the game's searches use.</summary>
    public const int SharedBufferSize = 128;

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    readonly List<Transform> dirty = new();
    readonly HashSet<Transform> dirtySet = new();
    World? world;
    BroadPhaseGrid? grid;
    float cellSize = 8f;
    int nextColliderId;
    int nextBodyId;
    int stamp;

    /// <summary>Acceleration of every body that uses gravity.</summary>
    public Vector3 gravity = new(0, -9.81f, 0);

    /// <summary>Whether queries asked with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers.</summary>
    public bool queriesHitTriggers = true;

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Physics steps one frame may run at most; game time beyond them is dropped, so a hitch never snowballs.</summary>
    public const int MaxStepsPerFrame = 8;

    /// <summary>Game time not yet stepped, less than one step.</summary>
    double unstepped;

    /// <summary>The one preallocated buffer of this world that the game's overlap searches fill and read within one call.</summary>
    public Collider[] SharedBuffer { get; } = new Collider[SharedBufferSize];

    /// <summary>The side of a broad-phase cell in metres; it can be set only while no collider is registered.</summary>
    public float CellSize
    {
        get => cellSize;
        set
        {
            if (!(value > 0.01f) || !float.IsFinite(value))
            {
                Log?.Warning($"Physics cell size {value} is not a positive size; it stays {cellSize}.");
                return;
            }
            if (colliders.Count > 0)
            {
                Log?.Warning("Physics cell size can only be set before the first collider; it was left as it was.");
                return;
            }
            cellSize = value;
            grid = null;
        }
    }

    /// <summary>Every registered collider (enabled, on an active object), in registration order.</summary>
    public IReadOnlyList<Collider> Colliders
    {
        get
        {
            SyncTransforms();
            return colliders;
        }
    }

    /// <summary>The physics of a world, created with it on first use.</summary>
    public static PhysicsWorld Of(World world)
    {
        var p = world.System<PhysicsWorld>();
        p.world ??= world;
        return p;
    }

    Logging.LogBuffer? Log => world?.Runtime.Log ?? Runtime.Current?.Log;

    internal BroadPhaseGrid Grid => grid ??= new BroadPhaseGrid(cellSize);

    readonly List<int> indexScratch = new();

    public void Step(World w)
    {
        world ??= w;
        SyncTransforms();
        var clock = w.Runtime.Clock;
        var dt = clock.DeltaTime;
        // With time stopped nothing moves and nothing is reported, as in a paused simulation.
        if (!(dt > 0)) return;
        var step = clock.FixedDeltaTime;
        if (!(step > 0) || !float.IsFinite(step)) step = Timing.GameClock.DefaultFixedDeltaTime;
        unstepped = Math.Min(unstepped + dt, (double)step * MaxStepsPerFrame);
        // A step's worth within rounding counts as a step, so 1/60 s frames give exactly one each.
        while (unstepped >= step * (1 - 1e-4))
        {
            unstepped -= step;
            StepOnce(step);
        }
    }

    void StepOnce(float dt)
    {
        StepBodies(dt);
        SyncTransforms();
        UpdateTriggers();
        DispatchCollisions();
    }

    // ---- registration ----

    internal void Register(Collider c)
    {
        if (c.Owner == this) return;
        if (c.Id == 0) c.Id = ++nextColliderId;
        c.Owner = this;
        InsertById(colliders, c);
        Watch(c.transform);
        Grid.Add(c, c.BuildShape());
        AttachBody(c);
    }

    internal void Unregister(Collider c)
    {
        if (c.Owner != this) return;
        Grid.Remove(c);
        var i = IndexById(colliders, c.Id);
        if (i >= 0) colliders.RemoveAt(i);
        c.Body?.Parts.Remove(c);
        c.Body = null;
        c.Owner = null;
    }

    internal void AddBody(Rigidbody rb)
    {
        if (rb.Owner == this) return;
        if (rb.Id == 0) rb.Id = ++nextBodyId;
        rb.Owner = this;
        bodies.Add(rb);
        // Colliders below it belong to it from the next refresh on.
        TransformChanged(rb.transform);
    }

    internal void RemoveBody(Rigidbody rb)
    {
        if (rb.Owner != this) return;
        bodies.Remove(rb);
        rb.Owner = null;
        foreach (var c in rb.Parts) c.Body = null;
        rb.Parts.Clear();
        // Its colliders may now belong to a body further up.
        if (!rb.gameObject.IsDestroyed) TransformChanged(rb.transform);
    }

    static void InsertById(List<Collider> list, Collider c)
    {
        var lo = 0;
        var hi = list.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (list[mid].Id < c.Id) lo = mid + 1;
            else hi = mid;
        }
        list.Insert(lo, c);
    }

    static int IndexById(List<Collider> list, int id)
    {
        var lo = 0;
        var hi = list.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var m = list[mid].Id;
            if (m == id) return mid;
            if (m < id) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }

    // ---- keeping up with transforms ----

    void ITransformWatcher.TransformChanged(Transform t) => TransformChanged(t);

    internal void TransformChanged(Transform t)
    {
        if (dirtySet.Add(t)) dirty.Add(t);
    }

    /// <summary>Brings every moved collider's volume and grid cells up to date (queries do this themselves).</summary>
    public void SyncTransforms()
    {
        if (dirty.Count == 0) return;
        for (var i = 0; i < dirty.Count; i++)
        {
            var t = dirty[i];
            if (t.gameObject.IsDestroyed) continue;
            // A reparented collider needs its new parents watched too.
            Watch(t);
            RefreshTree(t);
        }
        dirty.Clear();
        dirtySet.Clear();
    }

    void Watch(Transform t)
    {
        for (var x = t; x != null; x = x.Parent) x.Watcher = this;
    }

    void RefreshTree(Transform t)
    {
        var comps = t.gameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider c && c.Owner == this) Refresh(c);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Watcher == this) RefreshTree(children[i]);
    }

    void Refresh(Collider c)
    {
        Grid.Update(c, c.BuildShape());
        AttachBody(c);
    }

    void AttachBody(Collider c)
    {
        Rigidbody? found = null;
        for (var t = c.transform; t != null && found == null; t = t.Parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody rb && rb.Owner == this && !rb.Destroyed)
                {
                    found = rb;
                    break;
                }
        }
        if (found == c.Body) return;
        c.Body?.Parts.Remove(c);
        c.Body = found;
        if (found != null) InsertById(found.Parts, c);
    }

    /// <summary>Whether a collider's object is <paramref name="root"/> or lies below it.</summary>
    static bool IsWithin(Collider c, Transform root)
    {
        for (var t = c.transform; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }

    bool HitsTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => queriesHitTriggers,
    };

    static readonly Comparison<Collider> ById = static (a, b) => a.Id.CompareTo(b.Id);
}
