using Courtyard.Core;
using Courtyard.UI;
using Engine.Settings;
using Engine.Timing;

namespace Courtyard.Player;

// Taking a hit: the player's side of the hit contract, death and the first-fight hint.
public sealed partial class HeroPlayerScript
{
    /// <summary>A hit this soon after the last one that passed the time test does nothing.</summary>
    public const float HitGap = 0.75f;

    /// <summary>Below this health the first fight's potion hint opens, once.</summary>
    public const float FirstFightHealth = 85f;

    /// <summary>Hand states during which the player cannot be hurt.</summary>
    public static readonly string[] ImmuneStates = ["FlipandDoubleHit", "Aduket"];

    /// <summary>
    /// Takes a hit. Within <see cref="HitGap"/> of the last hit, during an immune move, or once
    /// dead, it does nothing; an immune move still restarts the gap.
    /// </summary>
    public void GetDamage(int Damage)
    {
        // The dead take no more hits: no second death, no second game-over screen.
        if (IsDead) return;
        var now = Time.time;
        if (now < lastDamageTime + HitGap) return;
        lastDamageTime = now;
        var hands = FPSHandRotator.Instance?.FPS_Hand_Animator;
        if (hands != null)
        {
            var state = hands.GetCurrentStateName(0);
            if (Array.IndexOf(ImmuneStates, state) >= 0) return;
        }
        if (MechanicSelectionManager.Instance?.isDamageDecreaserActivated == true)
            Damage = (int)MathF.Round(Damage / 1.5f, MidpointRounding.ToEven);

        var canvas = GameCanvas.Instance;
        Health -= Damage;
        canvas?.Show_Blood_Effect();
        if (Health < 0) Health = 0;
        canvas?.UpdateHealth();

        var look = TouchpadFPSLook.Instance;
        if (IsDead)
        {
            Die(canvas, look);
            return;
        }
        if (look != null) look.fCamShakeImpulse = 0.1f;
        FirstFightHint(canvas);
    }

    void Die(GameCanvas? canvas, TouchpadFPSLook? look)
    {
        if (firstPersonController != null) firstPersonController.enabled = false;
        if (characterController != null) characterController.enabled = false;
        if (look != null) look.fCamShakeImpulse = 0.2f;
        canvas?.Show_GameOverPanel(false);
        FPSHandRotator.Instance?.FPS_Hand_Animator?.SetTrigger("Die");
        var manager = AdvancedGameManager.Instance;
        if (manager?.gameOverEventToInvoke is { Calls.Count: > 0 } gameOver) gameOver.Invoke(gameObject.World);
    }

    // Not on the killing hit: the game-over screen comes then, and the hint waits for the next fight.
    void FirstFightHint(GameCanvas? canvas)
    {
        if (Health >= FirstFightHealth || CoreKeys.FirstFight.Get() != 0) return;
        CoreKeys.FirstFight.Set(1);
        Prefs.Save();
        canvas?.ShowFirstDamagePowerTime();
    }
}
