using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>Queries on the walkable grid of the current world, in the names the game code uses.</summary>
public static class NavMesh
{
    /// <summary>Every area (the grid has one walkable area).</summary>
    public const int AllAreas = -1;

    /// <summary>The bit of the one walkable area.</summary>
    public const int WalkableArea = 1;

    static NavigationSystem Current => NavigationSystem.Of(World.Current);

    /// <summary>Builds the grid of <paramref name="world"/> (the current one by default) now, if anything changed.</summary>
    public static bool Build(World? world = null) => NavigationSystem.Of(world ?? World.Current).Build();

    /// <summary>
    /// The walkable point nearest to <paramref name="sourcePosition"/> in 3D, so a point between two
    /// floors finds the nearer one. False when none lies within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask = AllAreas) =>
        Current.SamplePosition(sourcePosition, out hit, maxDistance, areaMask);

    /// <summary>
    /// A path between two points (each snapped to the grid). True for a complete or a partial path;
    /// <paramref name="path"/> holds the corners and the status.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if ((areaMask & WalkableArea) == 0)
        {
            path.ClearCorners();
            return false;
        }
        return Current.CalculatePath(sourcePosition, targetPosition, path);
    }
}
