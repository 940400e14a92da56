using System.Numerics;
using Courtyard.Scenes;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Desktop.Bench;

/// <summary>
/// The render benchmark's extra people: figures walking to and fro along lanes, animated by the
/// game's humanoid controller. In the town they fill the street and its pavements; elsewhere two
/// bands either side of the scene's middle. Places, looks and speeds come from the game's seeded
/// random source, so two runs with one seed walk the same.
/// </summary>
static class BenchCrowd
{
    static readonly Color[] Suits = [new(0.95f, 0.95f, 0.92f), new(0.2f, 0.3f, 0.7f), new(0.12f, 0.12f, 0.14f), new(0.75f, 0.15f, 0.12f), new(0.45f, 0.5f, 0.3f)];
    static readonly Color[] Belts = [new(0.95f, 0.8f, 0.15f), new(0.15f, 0.6f, 0.2f), new(0.55f, 0.33f, 0.15f), new(0.08f, 0.08f, 0.08f), Color.White];
    static readonly Color[] Hair = [new(0.18f, 0.12f, 0.08f), new(0.08f, 0.06f, 0.05f), new(0.55f, 0.4f, 0.2f)];

    public static void Spawn(World world, int count)
    {
        if (count <= 0) return;
        var rng = world.Runtime.Rng;
        var controller = HumanoidController.Load(world, "The render benchmark");
        var town = world.BuildIndex == GameScenes.Town;
        var group = new GameObject(world, "BenchCrowd");
        for (var i = 0; i < count; i++)
        {
            // The town's street runs along x; its road and pavements span z from −8 to 8.
            var (x0, x1) = town ? (-75f, 75f) : (-22f, 22f);
            var z = town ? rng.Range(-7.5f, 7.5f) : (rng.Value < 0.5f ? -1 : 1) * rng.Range(7f, 22f);
            var at = new Vector3(rng.Range(x0, x1), 0, z);
            var go = new GameObject(world, "BenchWalker", parent: group.transform);
            go.transform.position = at;
            go.AddComponent<Figure>(f =>
            {
                f.bodyColor = Suits[rng.Range(0, Suits.Length)];
                f.beltColor = Belts[rng.Range(0, Belts.Length)];
                f.hairColor = Hair[rng.Range(0, Hair.Length)];
                f.height = rng.Range(1.6f, 1.9f);
            });
            if (controller != null) go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
            go.AddComponent<BenchWalker>(w =>
            {
                w.from = x0;
                w.to = x1;
                w.speed = rng.Range(1.1f, 1.7f);
                w.direction = rng.Value < 0.5f ? -1 : 1;
            });
        }
    }

}

/// <summary>Walks its figure along x between two ends and back, its animator told the speed so it strides.</summary>
sealed class BenchWalker : Behaviour
{
    public float from, to, speed = 1.4f;
    public int direction = 1;
    Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        animator?.SetFloat("Speed", speed);
        Face();
    }

    protected override void Update()
    {
        var p = transform.position;
        p.X += direction * speed * Engine.Timing.Time.deltaTime;
        if ((direction > 0 && p.X > to) || (direction < 0 && p.X < from))
        {
            direction = -direction;
            Face();
        }
        transform.position = p;
    }

    void Face() => transform.rotation = Euler.FromEuler(0, direction > 0 ? 90 : -90, 0);
}
