using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The world's particle effects, stepped once a frame in game time (nothing moves while time is
/// stopped), headless as in the window; the renderer draws <see cref="Effects"/>.
/// </summary>
public sealed class ParticleStepper : IWorldSystem
{
    readonly List<ParticleEffect> effects = new();
    uint seeds = 0x9E3779B9;

    public FramePhase Phase => FramePhase.Tweens;

    /// <summary>The enabled effects, in the order they were enabled.</summary>
    public IReadOnlyList<ParticleEffect> Effects => effects;

    public static ParticleStepper Of(World world) => world.System<ParticleStepper>();

    internal void Add(ParticleEffect effect)
    {
        if (!effects.Contains(effect)) effects.Add(effect);
    }

    internal void Remove(ParticleEffect effect) => effects.Remove(effect);

    /// <summary>Seeds in the order effects first wake, so a run's particles are the same every time.</summary>
    internal uint NextSeed()
    {
        seeds = seeds * 1664525 + 1013904223;
        return seeds == 0 ? 1 : seeds;
    }

    public void Step(World world)
    {
        var dt = world.Runtime.Clock.DeltaTime;
        for (var i = 0; i < effects.Count; i++) effects[i].Advance(dt);
    }
}
