using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Plane,
}

/// <summary>
/// What the window draws for an object: a primitive of a size (local to the object's transform)
/// in a colour. Disabling it hides the object's look without touching its logic.
/// </summary>
public sealed class Shape : Behaviour
{
    public ShapeKind kind = ShapeKind.Box;

    /// <summary>Full extents for boxes and planes; diameter and height for spheres, capsules and cylinders.</summary>
    public Vector3 size = Vector3.One;

    public Vector3 offset = Vector3.Zero;
    public Color color = Color.White;

    /// <summary>Emissive shapes (lamp halos, screens) ignore the lighting.</summary>
    public bool emissive;

    /// <summary>What the surface is made of (brick, plaster, wood, ...); plain by default.</summary>
    public Surface surface = Surface.Plain;
}

/// <summary>A text drawn in the world (the school sign, boards).</summary>
public sealed class WorldText : Behaviour
{
    public string text = "";
    public float size = 0.3f;
    public Color color = Color.White;
}
