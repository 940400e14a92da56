using System.Collections;
using Engine.Core;
using Engine.Sequences;

namespace Courtyard.Opponents;

/// <summary>What the story's guard groups share: counting who still stands, and waking them one by one.</summary>
public static class GuardGroup
{
    /// <summary>The most a guard waits after the one before it.</summary>
    public const float WakeSpread = 0.25f;

    public const string AwakeTag = "Enemy";

    /// <summary>Drops every guard that is gone, whose object is gone, or who is down; true when none is left.</summary>
    public static bool Recount(List<EnemyScript> guards)
    {
        guards.RemoveAll(g => !g.IsAlive() || !g.gameObject.IsAlive() || g.health <= 0);
        return guards.Count == 0;
    }

    /// <summary>In list order, each after a short random wait: tagged as an enemy and its brain on.</summary>
    public static IEnumerator Wake(List<EnemyScript> guards)
    {
        var rng = Rng.Game;
        foreach (var guard in guards.ToArray())
        {
            yield return Wait.Seconds(rng.Range(0f, WakeSpread));
            if (!guard.IsAlive()) continue;
            guard.gameObject.tag = AwakeTag;
            guard.enabled = true;
        }
    }
}
