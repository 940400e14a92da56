using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The interface root of a world: a tree drawn on top of the scene, laid out on a 1920×1080
/// reference canvas that the window scales to its size.
/// </summary>
public sealed class Canvas : IWorldSystem
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    public Widget Root { get; } = new("Canvas") { anchorMin = new(0, 0), anchorMax = new(1, 1), sizeDelta = new(0, 0) };

    public FramePhase Phase => FramePhase.EndOfFrame;

    public void Step(World world)
    {
    }

    /// <summary>The canvas of a world, created with it on first use.</summary>
    public static Canvas Of(World world) => world.System<Canvas>();

    public Widget? Find(string name) => Root.Find(name);
}
