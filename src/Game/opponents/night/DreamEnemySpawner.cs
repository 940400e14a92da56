using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Engine.Animation;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Opponents;

/// <summary>
/// The prologue dream's attackers: first one placed attacker woken by the prologue, then, once
/// spawning is on, one-hit attackers one at a time until a fixed total has been beaten; a second
/// after the last is gone the dream's end event fires.
/// </summary>
public sealed class DreamEnemySpawner : Behaviour
{
    public const float DreamRange = 500f;
    public const float DreamSpeed = 3.5f;
    public const int DreamHealth = 1;
    public const float EndAfter = 1f;

    public static DreamEnemySpawner? Instance
    {
        get => Singleton<DreamEnemySpawner>.Get();
        private set => Singleton<DreamEnemySpawner>.Set(value);
    }

    /// <summary>The kinds of attacker (builders of an inactive copy).</summary>
    public List<Func<World, GameObject>> attackerTemplates = new();

    /// <summary>The attacker placed in the scene, inactive, for the prologue to wake.</summary>
    public GameObject? FirstEnemy;

    public int SpawnPeriod = 4;

    /// <summary>Attackers about at once.</summary>
    public int MaxEnemyCount = 6;

    public readonly List<EnemyScript> CreatedEnemies = new();
    public float LastTimeCreate;
    public List<Transform> spawnPoint = new();
    public bool spawn;

    /// <summary>Attackers still to come.</summary>
    public int totalCount;

    /// <summary>Fired once the last attacker is gone.</summary>
    public SceneEvent EventToInvoke = new();

    Animator? animator;

    protected override void Awake()
    {
        Instance = this;
        animator = GetComponent<Animator>();
        Handlers.Add(nameof(StartToSpawn), StartToSpawn);
        Handlers.Add(nameof(Call_End), Call_End);
    }

    protected override void OnDestroy() => Singleton<DreamEnemySpawner>.Clear(this);

    /// <summary>The placed attacker, shown as one that falls to a single hit; its brain is the prologue's to wake.</summary>
    public GameObject? SpawnFirstEnemy()
    {
        if (FirstEnemy == null) return null;
        if (FirstEnemy.GetComponent<EnemyScript>() is { } brain) AsDreamAttacker(brain);
        FirstEnemy.SetActive(true);
        return FirstEnemy;
    }

    public void StartToSpawn() => spawn = true;

    public void Call_End() => animator?.SetTrigger("Die");

    protected override void Update()
    {
        var now = Time.time;
        if (!spawn || !(now > LastTimeCreate + SpawnPeriod)) return;
        LastTimeCreate = now;
        CreatedEnemies.RemoveAll(e => !e.IsAlive() || e.health <= 0);
        if (CreatedEnemies.Count == 0 && totalCount <= 0)
        {
            spawn = false;
            StartSequence(EndSoon());
        }
        else if (totalCount > 0 && CreatedEnemies.Count < MaxEnemyCount && attackerTemplates.Count > 0 && spawnPoint.Count > 0)
        {
            totalCount--;
            var rng = Rng.Game;
            var template = attackerTemplates[rng.Range(0, attackerTemplates.Count)];
            var at = spawnPoint[rng.Range(0, spawnPoint.Count)].position;
            var go = gameObject.World.Instantiate(template, at, Quaternion.Identity);
            var attacker = go.GetComponent<EnemyScript>();
            if (attacker != null)
            {
                AsDreamAttacker(attacker);
                CreatedEnemies.Add(attacker);
            }
            go.SetActive(true);
        }
    }

    static void AsDreamAttacker(EnemyScript e)
    {
        e.Range = DreamRange;
        e.speed = DreamSpeed;
        e.health = DreamHealth;
    }

    IEnumerator EndSoon()
    {
        yield return Wait.Seconds(EndAfter);
        EventToInvoke.Invoke(gameObject.World);
    }
}
