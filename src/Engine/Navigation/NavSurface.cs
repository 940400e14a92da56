using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// A walkable box region (a floor, a street, a sloped box for stairs or a ramp). The walkable part is
/// the box's upper face, tilted with the object's rotation. Moving, resizing, enabling or disabling
/// a surface rebuilds the grid at the next query.
/// </summary>
public sealed class NavSurface : Behaviour
{
    /// <summary>Full extents of the box, local to the object (scaled with it).</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Centre of the box, local to the object.</summary>
    public Vector3 center = Vector3.Zero;

    /// <summary>The shape the current grid was built with.</summary>
    internal NavBox BuiltShape { get; set; }

    internal NavBox CurrentShape => NavBox.From(transform, center, size);

    protected internal override void OnEnable() => gameObject.World.System<NavigationSystem>().AddSurface(this);

    protected internal override void OnDisable() => gameObject.World.GetSystem<NavigationSystem>()?.RemoveSurface(this);
}
