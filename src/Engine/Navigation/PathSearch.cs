/*
 * Turns a start and a goal cell into walking corners and the tiles crossed. Find works in two
 * stages: a loop over a binary heap records each rectangle's cost, entry point, parent and portal,
 * then the parent links are walked back into left and right portal ends, which Funnel.Pull reduces
 * to corners. If the goal is not reached, the second stage leads to the expanded rectangle whose
 * entry point lay closest to it. The per-rectangle arrays are indexed by region id and outlive a
 * search, so Prepare must run before they are used.
 */
using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A* over the grid's rectangles, then string pulling through the portals crossed. Each rectangle is
/// entered at the point of its portal nearest to where the search came from, so costs follow the
/// real walking distance closely. Ties are broken by rectangle id: the same grid and query always
/// give the same path. Holds its own scratch, so one instance serves one caller at a time.
/// </summary>
internal sealed class PathSearch
{
    /// <summary>A search that opens more rectangles than this gives up with the best partial path.</summary>
    public const int MaxExpanded = 60_000;

    /// <summary>
    /// Cost, parent, portal index and entry point hold good only where seen equals the current
    /// generation; closed marks rectangles already popped in the same way. Raising generation
    /// discards the previous search without clearing anything.
    /// </summary>
    float[] g = [];
    int[] parent = [];
    int[] via = [];
    Vector3[] pos = [];
    int[] seen = [];
    int[] closed = [];
    int generation;

    /// <summary>
    /// Binary min-heap in two parallel arrays; only the first heapCount slots are live.
    /// </summary>
    float[] heapKey = new float[256];
    int[] heapId = new int[256];
    int heapCount;

    readonly List<Vector3> lefts = new();
    readonly List<Vector3> rights = new();
    readonly List<int> chain = new();

    /// <summary>Finds a path between two walkable cells; corners start at <paramref name="start"/>.</summary>
    public NavMeshPathStatus Find(NavGrid grid, NavRegions regions, int startCell, Vector3 start, int goalCell, Vector3 goal,
        List<Vector3> corners, List<int>? corridorTiles = null)
    {
        corners.Clear();
        corridorTiles?.Clear();
        var rs = grid.Region[startCell];
        var rg = grid.Region[goalCell];
        if (rs < 0 || rg < 0) return NavMeshPathStatus.PathInvalid;
        // Inside one rectangle the path is a straight line, so no search is needed. A goal within
        // 0.0001 of the start leaves a single corner.
        if (rs == rg)
        {
            corners.Add(start);
            if (Vector3.DistanceSquared(start, goal) > 1e-8f) corners.Add(goal);
            corridorTiles?.Add(regions[rs]!.Tile);
            return NavMeshPathStatus.PathComplete;
        }

        Prepare(regions.Capacity);
        g[rs] = 0;
        pos[rs] = start;
        parent[rs] = -1;
        seen[rs] = generation;
        heapCount = 0;
        Push(Vector3.Distance(start, goal), rs);
        var best = rs;
        var bestH = float.MaxValue;
        var found = false;
        var expanded = 0;
        while (heapCount > 0)
        {
            var r = Pop();
            // A rectangle reached more cheaply is pushed again instead of being moved within the
            // heap, so its older, costlier entries surface later and are dropped here.
            if (closed[r] == generation) continue;
            closed[r] = generation;
            if (r == rg)
            {
                found = true;
                break;
            }
            var h = Vector3.Distance(pos[r], goal);
            if (h < bestH || (h == bestH && r < best))
            {
                bestH = h;
                best = r;
            }
            // The goal test comes first, so a goal popped right after 60,000 expansions still
            // counts as found.
            if (++expanded > MaxExpanded) break;
            var region = regions[r]!;
            var here = pos[r];
            var gr = g[r];
            var portals = region.Portals;
            for (var i = 0; i < portals.Length; i++)
            {
                var q = portals[i].To;
                if (closed[q] == generation) continue;
                var e = Nearest(portals[i].InA, portals[i].InB, here);
                var ng = gr + Vector3.Distance(here, e);
                if (seen[q] == generation && ng >= g[q]) continue;
                seen[q] = generation;
                g[q] = ng;
                pos[q] = e;
                parent[q] = r;
                // An index into the portals of the parent r, not of q; the corridor below must
                // look it up through the parent.
                via[q] = i;
                Push(ng + Vector3.Distance(e, goal), q);
            }
        }

        var end = goal;
        var last = rg;
        if (!found)
        {
            last = best;
            end = ClosestIn(grid, regions, regions[best]!, goal);
        }

        chain.Clear();
        // Parents lead backwards, hence the reversal. The chain stays empty when the best
        // rectangle is the starting one.
        for (var r = last; r != rs; r = parent[r]) chain.Add(r);
        chain.Reverse();
        lefts.Clear();
        rights.Clear();
        // Start and end go in as zero-width portals, and both lists must stay equally long: three
        // rectangles in a row give two portals and four entries.
        lefts.Add(start);
        rights.Add(start);
        var from = rs;
        corridorTiles?.Add(regions[rs]!.Tile);
        foreach (var r in chain)
        {
            var p = regions[from]!.Portals[via[r]];
            Ends(p, out var l, out var rt);
            lefts.Add(l);
            rights.Add(rt);
            var tile = regions[r]!.Tile;
            // Only repeats in a row are dropped; a path that leaves a tile and comes back lists it
            // twice.
            if (corridorTiles != null && corridorTiles[^1] != tile) corridorTiles.Add(tile);
            from = r;
        }
        lefts.Add(end);
        rights.Add(end);
        Funnel.Pull(lefts, rights, corners);
        return found ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
    }

    void Prepare(int capacity)
    {
        if (g.Length < capacity)
        {
            var n = Math.Max(capacity, g.Length * 2);
            g = new float[n];
            parent = new int[n];
            via = new int[n];
            pos = new Vector3[n];
            seen = new int[n];
            closed = new int[n];
            // The new arrays are all zero, so the increment below must make generation non-zero or
            // every rectangle would look visited.
            generation = 0;
        }
        generation++;
        if (generation == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            generation = 1;
        }
    }

    /// <summary>
    /// Projects p onto the segment in the XZ plane only and takes the height from the segment: a
    /// (0,0,0), b (4,2,0) and p (1,5,3) give t = 4/16 and the point (1,0.5,0). A segment with
    /// almost no horizontal length returns a, avoiding a division by zero.
    /// </summary>
    static Vector3 Nearest(Vector3 a, Vector3 b, Vector3 p)
    {
        var abx = b.X - a.X;
        var abz = b.Z - a.Z;
        var len2 = abx * abx + abz * abz;
        if (len2 < 1e-12f) return a;
        var t = Math.Clamp(((p.X - a.X) * abx + (p.Z - a.Z) * abz) / len2, 0f, 1f);
        return Vector3.Lerp(a, b, t);
    }

    /// <summary>The portal's ends as left and right for someone walking through it.</summary>
    static void Ends(in Portal p, out Vector3 left, out Vector3 right)
    {
        var a = p.InA;
        var b = p.InB;
        // Which end is on the left depends on the side crossed, so East and South swap the stored
        // ends; a wrong order would turn the funnel inside out.
        switch (p.Side)
        {
            case PortalSide.East:
            case PortalSide.South:
                left = b;
                right = a;
                break;
            default:
                left = a;
                right = b;
                break;
        }
    }

    /// <summary>The point of a rectangle nearest to the goal (for a path that cannot reach it).</summary>
    static Vector3 ClosestIn(NavGrid grid, NavRegions regions, NavRegion r, Vector3 goal)
    {
        var cs = grid.CellSize;
        // Keeps the point half a cell inside the border. With cell size 0.5, origin 0, X0 = 2 and
        // X1 = 6 (exclusive), x stays within 1.25 to 2.75.
        var inset = cs * 0.5f;
        var x = Math.Clamp(goal.X, grid.OriginX + r.X0 * cs + inset, grid.OriginX + r.X1 * cs - inset);
        var z = Math.Clamp(goal.Z, grid.OriginZ + r.Z0 * cs + inset, grid.OriginZ + r.Z1 * cs - inset);
        grid.Coords(x, z, out var cx, out var cz);
        cx = Math.Clamp(cx, r.X0, r.X1 - 1);
        cz = Math.Clamp(cz, r.Z0, r.Z1 - 1);
        var cell = regions.CellOf(r, cx, cz);
        return new Vector3(x, cell >= 0 ? grid.HeightAt(cell, x, z) : goal.Y, z);
    }

    void Push(float key, int id)
    {
        if (heapCount == heapKey.Length)
        {
            Array.Resize(ref heapKey, heapCount * 2);
            Array.Resize(ref heapId, heapCount * 2);
        }
        var i = heapCount++;
        while (i > 0)
        {
            var up = (i - 1) >> 1;
            if (!Less(key, id, heapKey[up], heapId[up])) break;
            heapKey[i] = heapKey[up];
            heapId[i] = heapId[up];
            i = up;
        }
        heapKey[i] = key;
        heapId[i] = id;
    }

    /// <summary>
    /// Needs a non-empty heap. The last entry is lifted out and sinks from the root, with smaller
    /// children moving up until it fits.
    /// </summary>
    int Pop()
    {
        var top = heapId[0];
        var key = heapKey[--heapCount];
        var id = heapId[heapCount];
        var i = 0;
        while (true)
        {
            var c = 2 * i + 1;
            if (c >= heapCount) break;
            if (c + 1 < heapCount && Less(heapKey[c + 1], heapId[c + 1], heapKey[c], heapId[c])) c++;
            if (!Less(heapKey[c], heapId[c], key, id)) break;
            heapKey[i] = heapKey[c];
            heapId[i] = heapId[c];
            i = c;
        }
        heapKey[i] = key;
        heapId[i] = id;
        return top;
    }

    static bool Less(float ka, int ia, float kb, int ib) => ka < kb || (ka == kb && ia < ib);
}
