namespace Engine.Navigation;

/// <summary>How the walkable grid is built and how paths are served. One per world.</summary>
public sealed class NavMeshSettings
{
    /// <summary>Side of one grid cell in metres.</summary>
    public float cellSize = 0.35f;

    /// <summary>Neighbouring cells connect when their heights differ by less than this (stairs, kerbs).</summary>
    public float stepHeight = 0.45f;

    /// <summary>Obstacles are widened by this much, so an agent's centre on a walkable cell keeps its body off walls.</summary>
    public float agentRadius = 0.3f;

    /// <summary>A cell needs this much headroom: a floor under stairs or a low slab is not walkable.</summary>
    public float agentHeight = 1.8f;

    /// <summary>Surfaces steeper than this (degrees) are not walkable.</summary>
    public float maxSlope = 60f;

    /// <summary>How far from a requested destination the nearest walkable point is looked for.</summary>
    public float destinationSearchRadius = 5f;

    /// <summary>How far from its transform an agent looks for the grid when it is placed or warped.</summary>
    public float placementSearchRadius = 2f;

    /// <summary>Paths computed per frame at most; the rest wait for the next frame, in request order.</summary>
    public int pathBudgetPerFrame = 256;

    /// <summary>Grids larger than this many columns are refused (a stray huge plane), with a log line.</summary>
    public int maxColumns = 8_000_000;
}
