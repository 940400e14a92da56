using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Timing;

namespace Courtyard.Opponents;

/// <summary>
/// The massage salon's attackers while the story has thugs take it: every period one more comes
/// from far off and runs to the salon, as long as fewer than three plus the player's followers
/// are about; with <see cref="OnlyNight"/> they come only late at night, and a player far from
/// the salon is told to go back.
/// </summary>
public sealed class SpawnEnemyScript : Behaviour
{
    public const int LeastAttackers = 3;

    /// <summary>A night spawner starts this long after the day clock's own nightfall.</summary>
    public const float NightStart = DayNightManager.EveningTime + 1000f;

    public const float SalonWithin = 18f;

    /// <summary>The kinds of attacker (builders of a copy).</summary>
    public List<Func<World, GameObject>> attackerTemplates = new();

    public int SpawnPeriod = 10;

    /// <summary>How many may be about; counted again at every spawn.</summary>
    public int MaxEnemyCount;

    public readonly List<GameObject> CreatedEnemies = new();
    public float LastTimeCreate;
    public bool OnlyNight;

    protected override void Update()
    {
        var now = Time.time;
        if (!(now > LastTimeCreate + SpawnPeriod)) return;
        LastTimeCreate = now;
        if (!OnlyNight)
        {
            Spawn();
            return;
        }
        var time = DayNightManager.Instance?.time ?? 0f;
        if (!(time < DayNightManager.MorningTime || time > NightStart)) return;
        Spawn();
        if (PlayerFarFromSalon())
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.WarningForMassageDistance), false, 0, false, false, 0);
    }

    void Spawn()
    {
        MaxEnemyCount = LeastAttackers + Followers();
        DropFallen();
        if (CreatedEnemies.Count >= MaxEnemyCount || attackerTemplates.Count == 0) return;
        var at = CityPointsManager.Instance?.GetRandomSpawnPoint(true) ?? transform.position;
        var template = attackerTemplates[Rng.Game.Range(0, attackerTemplates.Count)];
        var attacker = gameObject.World.Instantiate(template, at, Quaternion.Identity);
        CreatedEnemies.Add(attacker);
        var salon = AdvancedGameManager.Instance?.MassageSaloon;
        if (salon != null) attacker.GetComponent<EnemyScript>()?.GoToTarget(salon);
    }

    static int Followers()
    {
        var roster = StudentSpawner.Instance;
        if (roster == null) return 0;
        var count = 0;
        foreach (var s in roster.CurrentStudentList)
            if (s.IsAlive() && s.gameObject.activeInHierarchy && (s.isFollowingMode || s.cacheFollowing)) count++;
        return count;
    }

    bool PlayerFarFromSalon()
    {
        var player = HeroPlayerScript.Instance;
        var salon = ObjectiveManager.Instance?.Collider_MassageCenter;
        if (player == null || salon == null) return false;
        return Vector3.Distance(player.transform.position, salon.transform.position) > SalonWithin;
    }

    // Gone, or down: a fallen attacker frees its place at once.
    void DropFallen() => CreatedEnemies.RemoveAll(e => !e.IsAlive() || e.GetComponent<EnemyScript>() is { IsDead: true });

    /// <summary>Every attacker still standing goes.</summary>
    public void DestroyEnemies()
    {
        DropFallen();
        foreach (var enemy in CreatedEnemies) gameObject.World.Destroy(enemy);
        CreatedEnemies.Clear();
    }
}
