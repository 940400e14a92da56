using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// An oriented box cut out of the walkable area, widened by the agents' radius. A plain obstacle is
/// part of the built grid (changing it rebuilds everything); a carving one (a door) may be moved,
/// enabled or disabled (or its object deactivated) at run time and only re-marks the cells it
/// covers, at the next navigation step.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Full extents of the box, local to the object (scaled with it).</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Centre of the box, local to the object.</summary>
    public Vector3 center = Vector3.Zero;

    /// <summary>Cut at run time without rebuilding the grid (doors, gates, moved crates).</summary>
    public bool carving;

    /// <summary>A disabled obstacle cuts nothing.</summary>
    public bool enabled = true;

    /// <summary>What the grid holds for this obstacle.</summary>
    internal NavBox BuiltShape { get; set; }
    internal bool BuiltCarving { get; set; }
    internal bool BuiltLive { get; set; }

    /// <summary>The cells a carving obstacle has marked, so it can take them back.</summary>
    internal List<int> CarvedCells { get; } = new();
    internal bool Stamped { get; set; }

    internal bool IsLive => enabled && !Destroyed && gameObject.activeInHierarchy;

    internal NavBox CurrentShape => NavBox.From(transform, center, size);

    protected internal override void Awake() => NavigationSystem.Of(gameObject.World).AddObstacle(this);

    protected internal override void OnDestroy() => NavigationSystem.Existing(gameObject.World)?.RemoveObstacle(this);
}
