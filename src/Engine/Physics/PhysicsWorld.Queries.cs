/*
 * Answers ray and overlap queries against the world's collider grid. Rays pass through PrepareRay
 * and then Traverse, which feeds the proxies of each crossed cell to RayQuery.Test. Overlaps go
 * through Gather, which collects candidates from the grid, tests them exactly and leaves proxy
 * indices in hits for the caller to turn into colliders. Both paths call SyncTransforms before
 * reading the grid, so moved objects are found where they now are. The scratch lists and the stamp
 * counter are shared by the queries, so two must not run at once on the same world.
 */
using System.Numerics;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<RaycastHit> hitScratch = new();
    readonly List<int> candidates = new();
    /// <summary>
    /// Holds indices into Grid.Proxies, valid only until the next Gather. Callers read them at
    /// once.
    /// </summary>
    readonly List<int> hits = new();

    /// <summary>
    /// NaN and infinity are turned away before they reach the cell arithmetic, where they have no
    /// meaningful cell.
    /// </summary>
    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>The nearest collider on a ray within maxDistance (ties go to the earlier collider).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!PrepareRay(origin, ref direction, maxDistance)) return false;
        var q = new RayQuery(origin, direction, maxDistance, layerMask, HitsTriggers(queryTriggers), ++stamp, all: null);
        Traverse(ref q);
        // Best keeps its starting value of -1 when no proxy was hit.
        if (q.Best < 0) return false;
        hit = new RaycastHit(Grid.Proxies[q.Best].Collider!, origin + direction * q.BestT, q.BestNormal, q.BestT);
        return true;
    }

    /// <summary>Every collider on a ray within maxDistance, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        if (!PrepareRay(origin, ref direction, maxDistance)) return Array.Empty<RaycastHit>();
        hitScratch.Clear();
        var q = new RayQuery(origin, direction, maxDistance, layerMask, HitsTriggers(queryTriggers), ++stamp, hitScratch);
        Traverse(ref q);
        var result = hitScratch.ToArray();
        // Traverse finds hits in cell order, and a long collider may be met before a nearer one,
        // so sorting is needed. Equal distances are settled by collider Id.
        Array.Sort(result, static (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.collider.Id.CompareTo(b.collider.Id));
        hitScratch.Clear();
        return result;
    }

    /// <summary>
    /// Rejects unusable rays and scales direction to length 1 through the ref, so that t along the
    /// ray is a distance in world units. Infinity is a valid maxDistance; NaN has its own test
    /// because NaN &lt; 0 is false.
    /// </summary>
    bool PrepareRay(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        if (!Finite(origin) || !Finite(direction) || float.IsNaN(maxDistance) || maxDistance < 0) return false;
        var len = direction.Length();
        if (len < 1e-12f) return false;
        direction /= len;
        SyncTransforms();
        return colliders.Count > 0;
    }

    /// <summary>
    /// The state of one ray on its way through the grid. It is a mutable struct, so it is passed by
    /// ref; a copy would lose the best hit.
    /// </summary>
    struct RayQuery
    {
        public readonly Vector3 O;
        public readonly Vector3 D;
        /// <summary>
        /// Worked out once, as the bounds test needs it for each proxy.
        /// </summary>
        public readonly Vector3 InvD;
        public readonly int Mask;
        public readonly bool Triggers;
        public readonly int Stamp;
        /// <summary>
        /// Null means only the nearest hit is wanted; otherwise each hit is added here, and Best
        /// and BestT stay as they began.
        /// </summary>
        public readonly List<RaycastHit>? All;
        /// <summary>
        /// Starts as the maximum distance and shrinks with each nearer hit, so later tests can
        /// reject what lies behind it.
        /// </summary>
        public float BestT;
        public Vector3 BestNormal;
        public int Best;

        public RayQuery(Vector3 o, Vector3 d, float maxT, int mask, bool triggers, int stamp, List<RaycastHit>? all)
        {
            O = o;
            D = d;
            InvD = ShapeRaycast.SafeInverse(d);
            Mask = mask;
            Triggers = triggers;
            Stamp = stamp;
            All = all;
            BestT = maxT;
            BestNormal = default;
            Best = -1;
        }

        public void Test(Proxy[] proxies, int index)
        {
            ref var p = ref proxies[index];
            // A collider can be listed in several cells. The stamp, new for each query, lets it be
            // tested once and keeps it from appearing twice in All.
            if (p.Stamp == Stamp) return;
            p.Stamp = Stamp;
            if ((p.Trigger && !Triggers) || (p.LayerBit & Mask) == 0) return;
            // The cheap bounds test comes first to spare the exact cast for boxes the ray misses
            // or reaches only beyond BestT.
            if (!ShapeRaycast.HitsAabb(O, InvD, p.Shape.Min, p.Shape.Max, BestT)) return;
            if (!ShapeRaycast.Cast(p.Shape, O, D, BestT, out var t, out var n)) return;
            if (All != null)
            {
                All.Add(new RaycastHit(p.Collider!, O + D * t, n, t));
                return;
            }
            // At the same distance the lower Id wins, so the answer does not depend on the order
            // in which cells are walked.
            if (Best >= 0 && t == BestT && p.Id > proxies[Best].Id) return;
            Best = index;
            BestT = t;
            BestNormal = n;
        }
    }

    // Walks the grid cells under the ray in order (x, z only) and stops once the nearest hit
    // lies before the next cell.
    void Traverse(ref RayQuery q)
    {
        var g = Grid;
        var proxies = g.Proxies;
        var large = g.Large;
        // Large proxies are listed apart from the cells, so they are tested whatever the ray
        // crosses. A hit here already shortens the walk, since tExit starts from BestT.
        for (var i = 0; i < large.Count; i++) q.Test(proxies, large[i]);
        if (g.NX == 0) return;
        var cs = g.CellSize;
        // Cell indices times cell size give world coordinates: X0 = -2, NX = 5 and a size of 4
        // cover x from -8 to 12.
        var minX = g.X0 * cs;
        var minZ = g.Z0 * cs;
        var maxX = (g.X0 + g.NX) * cs;
        var maxZ = (g.Z0 + g.NZ) * cs;
        // Clip the ray to the grid's rectangle.
        var tEnter = 0f;
        var tExit = q.BestT;
        if (!Slab(q.O.X, q.D.X, minX, maxX, ref tEnter, ref tExit) || !Slab(q.O.Z, q.D.Z, minZ, maxZ, ref tEnter, ref tExit)) return;
        var start = q.O + q.D * tEnter;
        // Rounding at the rectangle's edge can land one cell outside, so the index is clamped to
        // the grid.
        var ix = Math.Clamp((int)MathF.Floor(start.X * g.InverseCellSize), g.X0, g.X0 + g.NX - 1);
        var iz = Math.Clamp((int)MathF.Floor(start.Z * g.InverseCellSize), g.Z0, g.Z0 + g.NZ - 1);
        var stepX = q.D.X > 0 ? 1 : -1;
        var stepZ = q.D.Z > 0 ? 1 : -1;
        var flatX = MathF.Abs(q.D.X) < 1e-12f;
        var flatZ = MathF.Abs(q.D.Z) < 1e-12f;
        // The distance along the ray to the first x border. With cells of 2, origin x 3 and D.X
        // 0.5, ix is 1, the border lies at 4 and tMaxX is 2. A ray flat in x never reaches one,
        // hence infinity.
        var tMaxX = flatX ? float.PositiveInfinity : ((ix + (stepX > 0 ? 1 : 0)) * cs - q.O.X) / q.D.X;
        var tMaxZ = flatZ ? float.PositiveInfinity : ((iz + (stepZ > 0 ? 1 : 0)) * cs - q.O.Z) / q.D.Z;
        // The distance between two x borders: cells of 2 with D.X 0.5 give 4.
        var tDeltaX = flatX ? float.PositiveInfinity : cs / MathF.Abs(q.D.X);
        var tDeltaZ = flatZ ? float.PositiveInfinity : cs / MathF.Abs(q.D.Z);
        while (true)
        {
            var cell = g.Cell(ix, iz);
            if (cell != null)
                for (var i = 0; i < cell.Count; i++) q.Test(proxies, cell[i]);
            var tNext = MathF.Min(tMaxX, tMaxZ);
            if (tNext > tExit) return;
            // A collider not yet tested can only be met beyond this cell's border, so a hit at or
            // before the border is final. RaycastAll wants the rest too and walks on.
            if (q.All == null && q.BestT <= tNext) return;
            // Steps over whichever border comes first; on a tie z goes first and x follows in the
            // next round.
            if (tMaxX < tMaxZ)
            {
                ix += stepX;
                if (ix < g.X0 || ix >= g.X0 + g.NX) return;
                tMaxX += tDeltaX;
            }
            else
            {
                iz += stepZ;
                if (iz < g.Z0 || iz >= g.Z0 + g.NZ) return;
                tMaxZ += tDeltaZ;
            }
        }
    }

    /// <summary>
    /// Narrows [tEnter, tExit] to the part of the ray between two parallel planes and returns false
    /// when nothing is left. From 0 with d 0.5, planes at 2 and 6 give 4 and 12. A ray parallel to
    /// them is either between them all along or never.
    /// </summary>
    static bool Slab(float o, float d, float min, float max, ref float tEnter, ref float tExit)
    {
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        var t1 = (min - o) / d;
        var t2 = (max - o) / d;
        // A ray going the negative way meets max first, so the two are swapped to keep entry
        // before exit.
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > tEnter) tEnter = t1;
        if (t2 < tExit) tExit = t2;
        return tEnter <= tExit;
    }

    // ---- overlaps ----

    /// <summary>
    /// The colliders touching a sphere, in registration order, into <paramref name="results"/>;
    /// those past its length are dropped. Returns how many were written.
    /// </summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        if (results == null)
        {
            Log?.Error("OverlapSphereNonAlloc was given no results buffer; nothing was searched.");
            return 0;
        }
        // A radius of zero is allowed and asks what touches the point.
        if (!Finite(center) || !float.IsFinite(radius) || radius < 0) return 0;
        return Overlap(WorldShape.Sphere(center, radius), results, layerMask, queryTriggers);
    }

    /// <summary>
    /// Takes its array length from Gather, so nothing is dropped, and returns a new array the
    /// caller may keep.
    /// </summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        if (!Finite(center) || !float.IsFinite(radius) || radius < 0) return Array.Empty<Collider>();
        var n = Gather(WorldShape.Sphere(center, radius), layerMask, queryTriggers, stopAtFirst: false);
        var result = new Collider[n];
        for (var i = 0; i < n; i++) result[i] = Grid.Proxies[hits[i]].Collider!;
        hits.Clear();
        return result;
    }

    /// <summary>Whether anything touches the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Finite(center) && float.IsFinite(radius) && radius >= 0 &&
        Gather(WorldShape.Sphere(center, radius), layerMask, queryTriggers, stopAtFirst: true) > 0;

    /// <summary>Whether anything touches the capsule around segment start–end.</summary>
    public bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Finite(start) && Finite(end) && float.IsFinite(radius) && radius >= 0 &&
        Gather(WorldShape.Capsule(start, end, radius), layerMask, queryTriggers, stopAtFirst: true) > 0;

    /// <summary>Whether anything touches the turned box.</summary>
    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = Physics.DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal) =>
        Finite(center) && Finite(halfExtents) &&
        Gather(WorldShape.Box(center, Quaternion.Normalize(orientation), Vector3.Abs(halfExtents)), layerMask, queryTriggers, stopAtFirst: true) > 0;

    /// <summary>The colliders touching a turned box, as <see cref="OverlapSphereNonAlloc"/>.</summary>
    public int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction queryTriggers = QueryTriggerInteraction.UseGlobal)
    {
        if (results == null)
        {
            Log?.Error("OverlapBoxNonAlloc was given no results buffer; nothing was searched.");
            return 0;
        }
        // Only finiteness is checked; a negative half extent is used by its absolute value.
        if (!Finite(center) || !Finite(halfExtents)) return 0;
        return Overlap(WorldShape.Box(center, Quaternion.Normalize(orientation), Vector3.Abs(halfExtents)), results, layerMask, queryTriggers);
    }

    /// <summary>
    /// Gather sorts before the cut, so a short buffer gets the colliders with the lowest Ids: 5
    /// found with room for 3 writes the first 3. Entries past the returned count keep their old
    /// contents, so the caller must not read them.
    /// </summary>
    int Overlap(in WorldShape query, Collider[] results, int layerMask, QueryTriggerInteraction queryTriggers)
    {
        var found = Gather(query, layerMask, queryTriggers, stopAtFirst: false);
        var n = Math.Min(found, results.Length);
        var proxies = Grid.Proxies;
        for (var i = 0; i < n; i++) results[i] = proxies[hits[i]].Collider!;
        hits.Clear();
        return n;
    }

    /// <summary>Fills <see cref="hits"/> with the proxies touching the query, in collider order.</summary>
    int Gather(in WorldShape query, int layerMask, QueryTriggerInteraction queryTriggers, bool stopAtFirst)
    {
        // Cleared before the early return below, so hits is also empty when the world has no
        // colliders.
        hits.Clear();
        SyncTransforms();
        if (colliders.Count == 0) return 0;
        var triggers = HitsTriggers(queryTriggers);
        var g = Grid;
        candidates.Clear();
        // Collect picks by bounds only, so each candidate still needs the filters and the exact
        // test.
        g.Collect(query.Min, query.Max, ++stamp, candidates);
        var proxies = g.Proxies;
        var sphere = query.Type == ShapeType.Sphere;
        for (var i = 0; i < candidates.Count; i++)
        {
            ref var p = ref proxies[candidates[i]];
            if ((p.Trigger && !triggers) || (p.LayerBit & layerMask) == 0) continue;
            // Spheres have a distance test of their own; other shapes use penetration depth. A
            // depth of exactly 0 counts as touching.
            if (sphere ? !ShapeDistance.SphereTouches(p.Shape, query.Center, query.Radius) : ShapePenetration.Depth(query, p.Shape, out _, out _) < 0) continue;
            hits.Add(candidates[i]);
            if (stopAtFirst) break;
        }
        candidates.Clear();
        // With stopAtFirst there is at most one hit, so there is nothing to sort.
        if (!stopAtFirst) SortById(hits, proxies);
        return hits.Count;
    }

    /// <summary>Insertion sort: the lists are short and mostly in order already.</summary>
    static void SortById(List<int> list, Proxy[] proxies)
    {
        // Everything before i is in order; larger Ids move up one place until x fits. Ids 2, 5, 3
        // become 2, 3, 5 with a single move.
        for (var i = 1; i < list.Count; i++)
        {
            var x = list[i];
            var id = proxies[x].Id;
            var j = i - 1;
            while (j >= 0 && proxies[list[j]].Id > id)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = x;
        }
    }

    /// <summary>Solid colliders whose bounds meet [min, max], in collider order, leaving out <paramref name="self"/> and everything on or below its object.</summary>
    internal void CollectSolids(Vector3 min, Vector3 max, Collider self, List<Collider> into)
    {
        into.Clear();
        SyncTransforms();
        if (colliders.Count == 0) return;
        // This overload gives colliders where the other gives indices, using indexScratch for its
        // work.
        Grid.Collect(min, max, ++stamp, into, indexScratch);
        var root = self.transform;
        var kept = 0;
        for (var i = 0; i < into.Count; i++)
        {
            var c = into[i];
            if (c.isTrigger || c == self || IsWithin(c, root)) continue;
            // Kept items move down over the dropped ones, so no second list is needed. If items 0,
            // 2 and 4 of five stay, kept ends at 3 and the last two places are cut off below.
            into[kept++] = c;
        }
        into.RemoveRange(kept, into.Count - kept);
        // Sorted after the filtering, so only the remaining colliders are compared.
        into.Sort(ById);
    }
}
