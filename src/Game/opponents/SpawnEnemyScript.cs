using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>
/// The massage salon's attackers. For now it only keeps the attackers it made, so the story can
/// clear them when the salon is freed; sending them comes with the night attackers.
/// </summary>
public sealed class SpawnEnemyScript : Behaviour
{
    public readonly List<GameObject> CreatedEnemies = new();

    /// <summary>Removes every attacker still about.</summary>
    public void DestroyEnemies()
    {
        foreach (var enemy in CreatedEnemies)
            if (enemy.IsAlive()) gameObject.World.Destroy(enemy);
        CreatedEnemies.Clear();
    }
}
