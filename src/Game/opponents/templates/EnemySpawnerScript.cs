using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Courtyard.Opponents;

/// <summary>Keeps a few demons about: one more at a random demon point each period while fewer than the most are alive.</summary>
public sealed class EnemySpawnerScript : Behaviour
{
    public static EnemySpawnerScript? Instance
    {
        get => Singleton<EnemySpawnerScript>.Get();
        private set => Singleton<EnemySpawnerScript>.Set(value);
    }

    /// <summary>Where demons come from and wander to; the markers are hidden in play.</summary>
    public List<Transform> Points_Demon = new();

    /// <summary>Builds an inactive demon.</summary>
    public Func<World, GameObject>? demonTemplate;

    public int MaxDemonCountAlive = 3;
    public readonly List<DemonScript> Demons = new();
    public float LastCheckTime;
    public float EnemyBornPeriod;
    public bool canSpawn = true;

    /// <summary>The point the last demon came from.</summary>
    public Transform? randomPosition;

    public EnemyType EnemyTypeToSpawn;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<EnemySpawnerScript>.Clear(this);

    protected override void Start()
    {
        foreach (var point in Points_Demon)
            if (point.gameObject.IsAlive()) point.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        var now = Time.time;
        if (!canSpawn || now <= LastCheckTime + EnemyBornPeriod) return;
        LastCheckTime = now;
        Demons.RemoveAll(d => !d.IsAlive());
        if (Demons.Count >= MaxDemonCountAlive || demonTemplate == null) return;
        Points_Demon.RemoveAll(p => !p.gameObject.IsAlive());
        if (Points_Demon.Count == 0) return;
        randomPosition = Points_Demon[Rng.Game.Range(0, Points_Demon.Count)];
        var go = gameObject.World.Instantiate(demonTemplate, randomPosition.position, Quaternion.Identity);
        if (go.GetComponent<DemonScript>() is { } demon)
        {
            demon.enemyType = EnemyTypeToSpawn;
            Demons.Add(demon);
        }
        go.SetActive(true);
    }
}
