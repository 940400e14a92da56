using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>The looks a particle effect starts from (<see cref="ParticleEffect.Use"/>).</summary>
public enum ParticleKind
{
    /// <summary>A puff of bits thrown every way (a build, a level-up).</summary>
    Burst,

    /// <summary>Quick bright sparks that fall (a hit).</summary>
    Sparks,

    /// <summary>Slow soft dust that drifts up (cleaning, a broken machine's smoke).</summary>
    Dust,
}

/// <summary>One particle, in world space: it does not follow its effect once thrown.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;

    /// <summary>0 when thrown, 1 at the end of its life (the renderer fades it by this).</summary>
    public readonly float Progress => lifetime > 0 ? Math.Clamp(age / lifetime, 0, 1) : 1;
}

/// <summary>
/// A simple particle effect: <see cref="Play"/> throws <see cref="count"/> particles from the
/// object's position (and keeps throwing <see cref="count"/> a second while <see cref="loop"/>),
/// which then fly, fall and fade over their life in game time. The particles are data stepped by
/// <see cref="ParticleStepper"/>, the same headless and in the window, which draws them.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    public ParticleKind kind = ParticleKind.Burst;
    public Color color = Color.White;

    /// <summary>Particles per play, or per second while looping.</summary>
    public int count = 16;

    public bool loop;
    public bool playOnAwake;

    /// <summary>Seconds each particle lives.</summary>
    public float lifetime = 0.5f;

    /// <summary>Metres a second each particle is thrown at.</summary>
    public float speed = 2.5f;

    /// <summary>Particle edge in metres.</summary>
    public float size = 0.1f;

    /// <summary>Share of gravity that pulls the particles (negative: they rise).</summary>
    public float gravity = 0.5f;

    /// <summary>Share of speed lost per second.</summary>
    public float drag = 1f;

    /// <summary>Thrown only upwards (a half sphere) instead of every way.</summary>
    public bool upward;

    /// <summary>When set, every particle is thrown along this direction (rain falls) instead of a random one.</summary>
    public Vector3 throwDirection;

    /// <summary>Particles start anywhere in a box of this size round the object (a shower over an area); zero is the object's point.</summary>
    public Vector3 emitBox;

    /// <summary>Particles alive at once at most; more are not thrown.</summary>
    public int maxParticles = 256;

    Particle[] particles = [];
    int live;
    bool emitting;
    double owed;
    uint random;

    /// <summary>The particles alive now.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, live);

    /// <summary>Throwing particles, or some are still in the air.</summary>
    public bool isPlaying => emitting || live > 0;

    /// <summary>Sets the look of a kind; fields can be changed after.</summary>
    public ParticleEffect Use(ParticleKind look)
    {
        kind = look;
        (count, lifetime, speed, size, gravity, drag, upward, color) = look switch
        {
            ParticleKind.Sparks => (12, 0.35f, 5f, 0.05f, 1f, 0.5f, false, new Color(1f, 0.85f, 0.4f)),
            ParticleKind.Dust => (10, 1.4f, 0.5f, 0.22f, -0.03f, 2f, true, new Color(0.75f, 0.7f, 0.62f, 0.7f)),
            _ => (16, 0.5f, 2.5f, 0.1f, 0.5f, 1f, false, Color.White),
        };
        return this;
    }

    public void Play()
    {
        if (!isActiveAndEnabled) return;
        emitting = loop;
        owed = 0;
        Emit(count);
    }

    /// <summary>Stops throwing; particles in the air live out their life.</summary>
    public void Stop() => emitting = false;

    /// <summary>Stops and takes every particle away at once.</summary>
    public void Clear()
    {
        emitting = false;
        live = 0;
    }

    /// <summary>Throws <paramref name="n"/> particles now.</summary>
    public void Emit(int n)
    {
        n = Math.Min(n, Math.Max(0, maxParticles) - live);
        if (n <= 0) return;
        if (particles.Length < live + n) Array.Resize(ref particles, Math.Min(Math.Max(0, maxParticles), Math.Max(16, (live + n) * 2)));
        var from = transform.position;
        var aimed = throwDirection != Vector3.Zero ? Vector3.Normalize(throwDirection) : Vector3.Zero;
        for (var i = 0; i < n; i++)
        {
            var dir = aimed != Vector3.Zero ? aimed : Direction();
            var start = emitBox == Vector3.Zero ? from : from + new Vector3((Next() - 0.5f) * emitBox.X, (Next() - 0.5f) * emitBox.Y, (Next() - 0.5f) * emitBox.Z);
            particles[live++] = new Particle
            {
                position = start,
                velocity = dir * speed * (0.6f + 0.4f * Next()),
                lifetime = Math.Max(0.01f, lifetime * (0.7f + 0.3f * Next())),
                size = size * (0.7f + 0.6f * Next()),
            };
        }
    }

    protected internal override void OnEnable()
    {
        var stepper = ParticleStepper.Of(gameObject.World);
        if (random == 0) random = stepper.NextSeed();
        stepper.Add(this);
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Clear();
        gameObject.World.GetSystem<ParticleStepper>()?.Remove(this);
    }

    internal void Advance(float dt)
    {
        if (!(dt > 0)) return;
        var pull = new Vector3(0, -9.81f * gravity * dt, 0);
        var keep = Math.Clamp(1f - drag * dt, 0f, 1f);
        for (var i = 0; i < live; i++)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last one takes its place; order does not matter to the look.
                particles[i--] = particles[--live];
                continue;
            }
            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * dt;
        }
        if (!emitting) return;
        owed += count * dt;
        var n = (int)owed;
        owed -= n;
        Emit(n);
    }

    Vector3 Direction()
    {
        // A uniform direction on the sphere (or its upper half).
        var z = 2 * Next() - 1;
        var a = 2 * MathF.PI * Next();
        var r = MathF.Sqrt(Math.Max(0, 1 - z * z));
        var d = new Vector3(r * MathF.Cos(a), z, r * MathF.Sin(a));
        if (upward) d.Y = MathF.Abs(d.Y);
        return d;
    }

    // Its own small generator, so effects never change the game's random draws.
    float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) / (float)(1 << 24);
    }
}
