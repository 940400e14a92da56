using System.Collections;
using Courtyard.Core;
using Courtyard.Opponents;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Town;

// Being hit: a civilian with a fighter brain turns hostile; another runs off and, late in the
// story, costs the player an experience point.
public sealed partial class CivilianController
{
    /// <summary>How long <see cref="getdamage"/> stays set after a hit.</summary>
    public const float GetDamageSeconds = 2f;

    /// <summary>From this story stage on, hitting a plain civilian costs one experience point.</summary>
    public const int ExperienceLossAboveStage = 7;

    public const string ExperienceReason = "Experience";

    float getdamageUntil;

    /// <summary>The player's strike landed; the damage itself does not matter to a civilian.</summary>
    public void GetDamage(Transform? hitter, int damage)
    {
        getdamage = true;
        getdamageUntil = Time.time + GetDamageSeconds;
        PlaySound(SoundType.GetDamage);
        if (enemyScript != null)
        {
            BecomeAnEnemy();
            return;
        }
        if (CurrentStage > ExperienceLossAboveStage) AdvancedGameManager.Instance?.Get(CollactableType.Experience, -1, ExperienceReason);
        if (!canMove || !gameObject.activeInHierarchy) return;
        wandering = false;
        Walk(CityPointsManager.Instance?.GetRandomTargetPoint(true), RunSpeed);
    }

    /// <summary>Turns hostile: the fighter brain takes over. One without a brain never does.</summary>
    public void BecomeAnEnemy()
    {
        if (enemyScript == null || !enemyScript.IsAlive()) return;
        gameObject.tag = FighterBuilder.Tag;
        if (fightController != null && animator != null) animator.runtimeAnimatorController = fightController;
        enemyScript.enabled = true;
        if (enemyScript.agent != null)
        {
            enemyScript.agent.stoppingDistance = fightStoppingDistance;
            enemyScript.agent.enabled = true;
        }
        if (itemScript != null) itemScript.enabled = false;
        enabled = false;
        eventToInvokeWhenBecomeEnemy?.Invoke(gameObject.World);
    }

    /// <summary>The get-hit sound of its gender, whatever the kind asked for.</summary>
    public void PlaySound(SoundType type) => AudioManager.Instance?.Play_GetHit(isWoman);

    /// <summary>Stands still for a second, then goes on at <paramref name="spee"/>, with its own sound.</summary>
    public IEnumerator ResetGetHit(float spee)
    {
        if (agent != null) agent.speed = 0;
        yield return Wait.Seconds(1f);
        if (agent != null) agent.speed = spee;
        if (audioSource != null && audioSource.IsAlive()) audioSource.Play();
    }
}
