using Engine.Core;

namespace Engine.Tests.Tweens;

/// <summary>A runtime with an empty world, stepped by fixed frames.</summary>
internal sealed class TweenFixture
{
    public Runtime Rt { get; } = new();

    public World World => Rt.World;

    public GameObject Make(string name = "Thing") => new(World, name);

    public void Frames(int count, float delta = 0.25f)
    {
        for (var i = 0; i < count; i++) Rt.Step(delta);
    }
}
