using System.Numerics;

namespace Engine.Navigation;

/// <summary>The answer of a walkable-point query.</summary>
public struct NavMeshHit
{
    /// <summary>The walkable point found.</summary>
    public Vector3 position;

    /// <summary>Straight-line distance from the query point to <see cref="position"/>.</summary>
    public float distance;

    /// <summary>The area bits of the cell found (one walkable area).</summary>
    public int mask;

    /// <summary>True when a point was found.</summary>
    public bool hit;
}
