using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// The navigation of one world: the grid built from its surfaces and obstacles (on demand, and
/// again when they change), carving obstacles, path requests served one frame after they are made,
/// and the agents' walk. Stepped after the updates and sequences, before the late updates.
/// </summary>
public sealed class NavigationSystem : IWorldSystem
{
    readonly List<NavSurface> surfaces = new();
    readonly List<NavObstacle> obstacles = new();
    readonly List<NavMeshAgent> agents = new();
    readonly List<NavMeshAgent> queue = new();
    readonly List<int> rebuiltTiles = new();
    readonly PathSearch search = new();
    readonly AgentCrowd crowd = new();
    World? world;
    NavGrid? grid;
    NavRegions? regions;
    bool dirty = true;
    bool carvePending;
    int nextOrder;

    public FramePhase Phase => FramePhase.Tweens;

    public NavMeshSettings Settings { get; } = new();

    /// <summary>How many times the grid was built from scratch (carving does not count).</summary>
    public int BuildCount { get; private set; }

    internal NavGrid? Grid => grid;
    internal NavRegions? Regions => regions;
    internal IReadOnlyList<NavMeshAgent> Agents => agents;

    /// <summary>The navigation of a world, created on first use.</summary>
    public static NavigationSystem Of(World world)
    {
        var s = world.System<NavigationSystem>();
        s.world = world;
        return s;
    }

    internal static NavigationSystem? Existing(World world) => world.GetSystem<NavigationSystem>();

    /// <summary>Asks for a full rebuild at the next query (after changing <see cref="Settings"/>).</summary>
    public void Invalidate() => dirty = true;

    /// <summary>Builds the grid now if anything changed since the last build.</summary>
    public bool Build()
    {
        Poll();
        return grid != null;
    }

    // ---- registration ----

    internal void AddSurface(NavSurface s)
    {
        surfaces.Add(s);
        dirty = true;
    }

    internal void RemoveSurface(NavSurface s)
    {
        if (surfaces.Remove(s) && s.BuiltLive) dirty = true;
    }

    internal void AddObstacle(NavObstacle o)
    {
        obstacles.Add(o);
        o.BuiltCarving = o.carving;
        if (o.carving) carvePending = true;
        else dirty = true;
    }

    internal void RemoveObstacle(NavObstacle o)
    {
        if (!obstacles.Remove(o)) return;
        if (o.Stamped) Unstamp(o);
        else if (!o.BuiltCarving && o.BuiltLive) dirty = true;
    }

    internal void AddAgent(NavMeshAgent a)
    {
        if (a.Order == 0) a.Order = ++nextOrder;
        agents.Add(a);
    }

    internal void RemoveAgent(NavMeshAgent a)
    {
        agents.Remove(a);
        queue.Remove(a);
        a.Queued = false;
    }

    // ---- keeping the grid current ----

    /// <summary>
    /// Once a frame: notices surfaces and obstacles that moved, changed or were switched on or off.
    /// Surfaces and plain obstacles rebuild everything; a carving obstacle re-marks its cells.
    /// </summary>
    void Poll()
    {
        if (!dirty)
            foreach (var s in surfaces)
            {
                var live = s.IsLive;
                if (live != s.BuiltLive || (live && !s.CurrentShape.Same(s.BuiltShape)))
                {
                    dirty = true;
                    break;
                }
            }
        if (!dirty)
            foreach (var o in obstacles)
            {
                var live = o.IsLive;
                if (o.carving != o.BuiltCarving || (!o.carving && (live != o.BuiltLive || (live && !o.CurrentShape.Same(o.BuiltShape)))))
                {
                    dirty = true;
                    break;
                }
                if (!o.carving) continue;
                if (o.Stamped && (!live || !o.CurrentShape.Same(o.BuiltShape))) Unstamp(o);
                if (live && !o.Stamped) carvePending = true;
            }
        EnsureCurrent();
    }

    /// <summary>Before a query: builds the grid if it was never built or was invalidated, and applies carving.</summary>
    void EnsureCurrent()
    {
        if (dirty)
        {
            FullBuild();
            return;
        }
        if (grid == null || regions == null) return;
        if (carvePending)
        {
            carvePending = false;
            foreach (var o in obstacles)
                if (o.carving && !o.Stamped && o.IsLive) Stamp(o);
        }
        if (!regions.HasDirty) return;
        rebuiltTiles.Clear();
        regions.RebuildDirty(rebuiltTiles);
        AfterCarving();
    }

    void FullBuild()
    {
        dirty = false;
        BuildCount++;
        var boxes = new List<NavBox>(surfaces.Count);
        foreach (var s in surfaces)
        {
            s.BuiltLive = s.IsLive;
            s.BuiltShape = s.CurrentShape;
            if (s.BuiltLive) boxes.Add(s.BuiltShape);
        }
        var statics = new List<NavBox>();
        carvePending = false;
        foreach (var o in obstacles)
        {
            o.CarvedCells.Clear();
            o.Stamped = false;
            o.BuiltCarving = o.carving;
            o.BuiltLive = o.IsLive;
            o.BuiltShape = o.CurrentShape;
            if (!o.carving && o.BuiltLive) statics.Add(o.BuiltShape);
        }
        grid = NavGridBuilder.Build(Settings, boxes, statics, Warn);
        regions = null;
        if (grid != null)
        {
            foreach (var o in obstacles)
                if (o.carving && o.BuiltLive) Stamp(o);
            regions = new NavRegions(grid);
        }
        // Cells were renumbered: agents find theirs again, and paths are asked for anew.
        foreach (var a in agents)
        {
            if (!a.Placed) continue;
            if (grid == null || !grid.Nearest(a.Position, Settings.placementSearchRadius, walkableOnly: false, out a.Cell, out _))
            {
                a.Placed = false;
                a.Cell = -1;
                continue;
            }
            if (a.HasPathValue && a.autoRepath) Request(a, a.destination);
        }
    }

    void Stamp(NavObstacle o)
    {
        if (grid == null) return;
        o.BuiltShape = o.CurrentShape;
        o.BuiltCarving = true;
        o.CarvedCells.Clear();
        if (!o.BuiltShape.IsFinite)
        {
            Warn($"The obstacle '{o.gameObject.name}' has a position, rotation or size that is not a number; it cuts nothing.");
            o.Stamped = true;
            return;
        }
        NavGridBuilder.Covered(grid, o.BuiltShape, o.CarvedCells);
        foreach (var c in o.CarvedCells)
            if (grid.Carved[c]++ == 0) regions?.MarkDirty(c);
        o.Stamped = true;
    }

    void Unstamp(NavObstacle o)
    {
        if (grid != null)
            foreach (var c in o.CarvedCells)
                if (--grid.Carved[c] == 0) regions?.MarkDirty(c);
        o.CarvedCells.Clear();
        o.Stamped = false;
    }

    /// <summary>Agents whose path crosses a rebuilt tile, or that could not reach their goal, ask again.</summary>
    void AfterCarving()
    {
        if (regions == null) return;
        foreach (var a in agents)
        {
            if (!a.HasPathValue || !a.autoRepath || a.Requested) continue;
            var stale = a.Status == NavMeshPathStatus.PathPartial;
            for (var i = 0; i < a.CorridorTiles.Count && !stale; i++)
                stale = regions.TileVersion[a.CorridorTiles[i]] != a.CorridorVersions[i];
            if (stale) Request(a, a.destination);
        }
    }

    // ---- placing agents ----

    /// <summary>Makes sure the agent stands on the grid, snapping it from its transform when it does not yet.</summary>
    internal bool EnsurePlaced(NavMeshAgent a)
    {
        EnsureCurrent();
        return Place(a);
    }

    bool Place(NavMeshAgent a)
    {
        if (grid == null) return false;
        if (a.Placed) return true;
        var at = a.transform.position - new Vector3(0, a.baseOffset, 0);
        if (!grid.Nearest(at, Settings.placementSearchRadius, walkableOnly: true, out var cell, out var point)) return false;
        a.Cell = cell;
        a.Position = point;
        a.Placed = true;
        a.WriteTransform();
        return true;
    }

    internal bool Warp(NavMeshAgent a, Vector3 to)
    {
        EnsureCurrent();
        if (grid == null || !grid.Nearest(to, Settings.placementSearchRadius, walkableOnly: true, out var cell, out var point)) return false;
        a.Requested = false;
        a.ClearPath();
        a.Cell = cell;
        a.Position = point;
        a.Placed = true;
        a.WriteTransform();
        return true;
    }

    /// <summary>An agent moved by someone else (a tween, a parent) follows its transform.</summary>
    void FollowTransform(NavMeshAgent a)
    {
        var now = a.transform.position;
        if (Vector3.DistanceSquared(now, a.LastWritten) < 1e-8f) return;
        a.LastWritten = now;
        var at = now - new Vector3(0, a.baseOffset, 0);
        if (grid!.Nearest(at, Settings.placementSearchRadius, walkableOnly: false, out var cell, out _))
        {
            a.Cell = cell;
            a.Position = at;
        }
        else
        {
            a.Placed = false;
        }
    }

    // ---- paths ----

    internal void Request(NavMeshAgent a, Vector3 target)
    {
        a.Requested = true;
        a.RequestTarget = target;
        a.RequestFrame = world?.Runtime.Clock.FrameCount ?? 0;
        if (a.Queued) return;
        a.Queued = true;
        queue.Add(a);
    }

    void ServeRequests(int frame)
    {
        var budget = Settings.pathBudgetPerFrame;
        var kept = 0;
        for (var i = 0; i < queue.Count; i++)
        {
            var a = queue[i];
            if (!a.Requested || !a.isActiveAndEnabled)
            {
                a.Queued = false;
                continue;
            }
            if (a.RequestFrame >= frame || budget <= 0)
            {
                queue[kept++] = a;
                continue;
            }
            budget--;
            a.Queued = false;
            a.Requested = false;
            ComputePath(a, a.RequestTarget);
        }
        queue.RemoveRange(kept, queue.Count - kept);
    }

    /// <summary>Replaces the agent's path with one from where it stands to <paramref name="target"/>.</summary>
    internal void ComputePath(NavMeshAgent a, Vector3 target)
    {
        var keepSpeed = a.CurrentSpeed;
        a.ClearPath();
        if (grid == null || regions == null || !Place(a)) return;
        var startCell = a.Cell;
        var start = a.Position;
        if (!grid.Walkable(startCell) && !grid.Nearest(a.Position, Settings.placementSearchRadius, true, out startCell, out start)) return;
        if (!grid.Nearest(target, Settings.destinationSearchRadius, walkableOnly: true, out var goalCell, out var goal))
        {
            // Said once per destination: some callers ask again every half second.
            if (a.UnreachableWarned != target)
                Warn($"'{a.gameObject.name}' cannot walk to {target}: no walkable point within {Settings.destinationSearchRadius} m of it.");
            a.UnreachableWarned = target;
            return;
        }
        a.UnreachableWarned = null;
        var status = search.Find(grid, regions, startCell, start, goalCell, goal, a.Corners, a.CorridorTiles);
        if (status == NavMeshPathStatus.PathInvalid)
        {
            a.Corners.Clear();
            return;
        }
        // The path starts where the agent stands, even when that is just off a walkable cell.
        if (a.Corners.Count > 0 && Vector3.DistanceSquared(a.Corners[0], a.Position) > 1e-8f) a.Corners.Insert(0, a.Position);
        foreach (var t in a.CorridorTiles) a.CorridorVersions.Add(regions.TileVersion[t]);
        a.SetPath(status);
        a.CurrentSpeed = keepSpeed;
    }

    /// <summary>A path between two points, snapped to the grid; false when either is off it.</summary>
    internal bool CalculatePath(Vector3 source, Vector3 target, NavMeshPath path)
    {
        path.ClearCorners();
        EnsureCurrent();
        if (grid == null || regions == null) return false;
        if (!grid.Nearest(source, Settings.placementSearchRadius, true, out var sc, out var sp)) return false;
        if (!grid.Nearest(target, Settings.destinationSearchRadius, true, out var gc, out var gp)) return false;
        path.status = search.Find(grid, regions, sc, sp, gc, gp, path.cornerList);
        return path.status != NavMeshPathStatus.PathInvalid;
    }

    internal bool SamplePosition(Vector3 point, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        if ((areaMask & NavMesh.WalkableArea) == 0 || !(maxDistance >= 0)) return false;
        EnsureCurrent();
        if (grid == null || !grid.Nearest(point, maxDistance, walkableOnly: true, out _, out var p)) return false;
        hit = new NavMeshHit { position = p, distance = Vector3.Distance(point, p), mask = NavMesh.WalkableArea, hit = true };
        return true;
    }

    // ---- the frame ----

    public void Step(World w)
    {
        world = w;
        Poll();
        if (grid == null || regions == null)
        {
            foreach (var a in agents) a.Velocity = Vector3.Zero;
            return;
        }
        foreach (var a in agents)
        {
            if (!a.isActiveAndEnabled) continue;
            if (a.Placed) FollowTransform(a);
            if (!a.Placed) Place(a);
        }
        ServeRequests(w.Runtime.Clock.FrameCount);
        crowd.Step(this, grid, agents, w.Runtime.Clock.DeltaTime);
    }

    void Warn(string text) => (world?.Runtime.Log ?? Runtime.Current?.Log)?.Warning(text);
}
