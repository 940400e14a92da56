using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// A walkable box region (a floor, a street, a sloped box for stairs or a ramp). The walkable part is
/// the box's upper face, tilted with the object's rotation. Moving, resizing, enabling or disabling
/// a surface (or its object) rebuilds the grid at the next navigation step. A plain component, not a
/// behaviour: a town holds hundreds of these and none needs frame calls.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Full extents of the box, local to the object (scaled with it).</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Centre of the box, local to the object.</summary>
    public Vector3 center = Vector3.Zero;

    /// <summary>A disabled surface is not walkable.</summary>
    public bool enabled = true;

    /// <summary>What the current grid was built with.</summary>
    internal NavBox BuiltShape { get; set; }
    internal bool BuiltLive { get; set; }

    internal bool IsLive => enabled && !Destroyed && gameObject.activeInHierarchy;

    internal NavBox CurrentShape => NavBox.From(transform, center, size);

    // Registered when the object first becomes active; its activity is watched from then on.
    protected internal override void Awake() => NavigationSystem.Of(gameObject.World).AddSurface(this);

    protected internal override void OnDestroy() => NavigationSystem.Existing(gameObject.World)?.RemoveSurface(this);
}
