/*
 * Takes the demon's health and runs the hurt and death that follow. Both public entries lead to
 * TakeDamage, which marks it GettingHit, halts its agent and calls Die once health is used up. A
 * blow also starts StaggerEnds, which calls FinishedGetDamage to return it to Idle. The status is
 * shared with the rest of the class, and Dead is final here.
 */
using System.Collections;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Opponents;

// Blows stagger it for half a second; the torch burns it (and sets its flames going) for as long as it shines.
public sealed partial class DemonScript
{
    public const float PainGap = 0.5f;
    public const float StaggerTime = 0.5f;
    public const float RemovedAfterDeath = 3f;

    public void GetDamageByPistolOrBaseBallStick(float damage) => TakeDamage(damage, burning: false);

    public void GetDamageByFlashlight(float damage) => TakeDamage(damage, burning: true);

    void TakeDamage(float damage, bool burning)
    {
        if (currentStatus == BehoviourType.Dead) return;
        currentStatus = BehoviourType.GettingHit;
        health -= damage;
        if (enemyType == EnemyType.Walking) animator?.SetBool("Burning", burning);
        animator?.SetBool("GetDamage", true);
        if (agent != null) agent.speed = 0;
        var now = Time.time;
        // Health falls on every call; only the cry and the flames wait for the gap, which blows
        // and torch share. After a hit at 1.0, one at 1.3 hurts silently and one at 1.5 may cry
        // again.
        if (now >= LastTimeFireDamage + PainGap)
        {
            LastTimeFireDamage = now;
            if (audioSource is { isPlaying: false }) PlayOnce(audioSource, Audio_Pains);
            if (burning)
                foreach (var flames in burningParticles)
                    if (flames.IsAlive() && !flames.isPlaying && Rng.Game.Range(0, 2) == 0) flames.Play();
        }
        if (!burning) StartSequence(StaggerEnds());
        if (health <= 0) Die();
    }

    IEnumerator StaggerEnds()
    {
        yield return Wait.Seconds(StaggerTime);
        FinishedGetDamage();
    }

    /// <summary>Out of the stagger: back to idling at its own pace, if still alive.</summary>
    public void FinishedGetDamage()
    {
        // A killing blow has already started its stagger, so this test keeps a dead demon from
        // idling and regaining speed.
        if (currentStatus != BehoviourType.GettingHit) return;
        currentStatus = BehoviourType.Idle;
        animator?.SetBool("GetDamage", false);
        if (agent != null) agent.speed = InitSpeed;
    }

    void Die()
    {
        if (agent != null)
        {
            agent.isStopped = true;
            agent.speed = 0;
        }
        animator?.SetTrigger("Die");
        currentStatus = BehoviourType.Dead;
        PlayOnce(audioSource, Audio_Dies);
        gameObject.World.Destroy(gameObject, RemovedAfterDeath);
    }
}
