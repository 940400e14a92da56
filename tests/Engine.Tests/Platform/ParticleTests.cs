/*
 * Checks the life of a ParticleEffect: its particles appear on Play, move with game time and
 * vanish after their lifetime. Burst builds a fresh game with one effect already playing, and
 * Snapshot turns the positions into text so that two moments or two games can be compared.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Platform;

public class ParticleTests
{
    /// <summary>
    /// Returns before any frame has run, so a caller sees the particles still at their starting
    /// point.
    /// </summary>
    static (TestGame game, ParticleEffect effect) Burst(ParticleKind kind)
    {
        var g = new TestGame();
        var go = g.Object("Hit");
        go.transform.position = new Vector3(1, 2, 3);
        var effect = go.AddComponent<ParticleEffect>(e => e.Use(kind));
        effect.Play();
        return (g, effect);
    }

    static string Snapshot(ParticleEffect e) => string.Join(";", e.Particles.ToArray().Select(p => p.position.ToString()));

    [Theory]
    [InlineData(ParticleKind.Burst)]
    [InlineData(ParticleKind.Sparks)]
    [InlineData(ParticleKind.Dust)]
    public void A_play_throws_its_particles_which_fly_stand_still_while_time_stops_and_die_out(ParticleKind kind)
    {
        var (g, effect) = Burst(kind);
        Assert.Equal(effect.count, effect.Particles.Length);
        Assert.All(effect.Particles.ToArray(), p => Assert.Equal(new Vector3(1, 2, 3), p.position));

        g.Frames(3);
        Assert.All(effect.Particles.ToArray(), p => Assert.NotEqual(new Vector3(1, 2, 3), p.position));
        var before = Snapshot(effect);
        g.Runtime.TimeScale.Stop("pause");
        g.Frames(30);
        Assert.Equal(before, Snapshot(effect));
        g.Runtime.TimeScale.Release("pause");

        // The effect has already run for three frames, so a full lifetime plus 0.1 is more than
        // enough to outlast the remaining particles.
        g.Advance(effect.lifetime + 0.1f);
        Assert.False(effect.isPlaying);
        Assert.Equal(0, effect.Particles.Length);
    }

    [Fact]
    public void The_same_scene_throws_the_same_particles_and_leaves_the_games_random_draws_alone()
    {
        var (a, ea) = Burst(ParticleKind.Sparks);
        var (b, eb) = Burst(ParticleKind.Sparks);
        a.Frames(5);
        b.Frames(5);
        Assert.Equal(Snapshot(ea), Snapshot(eb));
        // A game that threw particles must draw the same next value as a new one. The effect
        // therefore may not draw from the game's Rng, or adding a visual effect would change the
        // course of play.
        Assert.Equal(new TestGame().Runtime.Rng.Value, a.Runtime.Rng.Value);
    }

    [Fact]
    public void A_shower_starts_its_particles_over_its_box_and_throws_them_all_one_way()
    {
        var g = new TestGame();
        var go = g.Object("Rain");
        go.transform.position = new Vector3(0, 10, 0);
        var rain = go.AddComponent<ParticleEffect>(e =>
        {
            e.count = 200;
            e.maxParticles = 400;
            e.gravity = 0;
            e.drag = 0;
            e.speed = 5;
            // The direction need not have unit length, and the velocities checked below must have
            // no sideways part.
            e.throwDirection = new Vector3(0, -2, 0);
            // These are full sizes centred on the object: 20 gives x from -10 to 10, 10 gives z
            // from -5 to 5, and 0 keeps the particles at the object's height of 10.
            e.emitBox = new Vector3(20, 0, 10);
        });
        rain.Play();
        var start = rain.Particles.ToArray();
        Assert.All(start, p => Assert.True(MathF.Abs(p.position.X) <= 10 && MathF.Abs(p.position.Z) <= 5 && p.position.Y == 10, p.position.ToString()));
        // Guards against particles bunched in one spot, which would pass the range check above.
        Assert.True(start.Max(p => p.position.X) - start.Min(p => p.position.X) > 15);
        Assert.All(start, p => Assert.True(p.velocity.X == 0 && p.velocity.Z == 0 && p.velocity.Y < 0));
    }
}
