using Engine.Core;

namespace Courtyard.Opponents;

// Standing and waiting for the next decision.
public sealed partial class EnemyScript
{
    public const string FightingModeState = "FightingMode";
    public const string FightingModeTrigger = "FightingMode";
    public const string ReturntoNormalTrigger = "ReturntoNormal";

    /// <summary>
    /// Drops the target and waits 0 to 5 whole seconds for the next decision (a patroller may then
    /// walk). Ignored once dead, and during the alert pause unless <paramref name="forced"/>. A new
    /// call restarts the wait.
    /// </summary>
    public void Idle(bool forced = false)
    {
        if (health <= 0) return;
        if (status == EnemyStatus.Realizing && !forced) return;
        target = null;
        status = EnemyStatus.Idle;
        // The fight step sets this trigger every frame; one left over would take the guard straight back.
        anim?.ResetTrigger(FightingModeTrigger);
        if (anim != null && thiefScript == null && anim.IsInState(FightingModeState)) anim.SetTrigger(ReturntoNormalTrigger);
        StartDecisionWait(Rng.Game.Range(0, DecisionWaitLimit));
    }
}
