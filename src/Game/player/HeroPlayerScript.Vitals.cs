using System.Collections;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Player;

// Health and stamina: their maxima, regeneration, healing, refills and spending.
public sealed partial class HeroPlayerScript
{
    public const float StaminaStep = 0.4f;
    public const float FastStaminaStep = 2f;
    public const float FastStaminaSeconds = 30f;

    /// <summary>Sprinting that spent stamina holds regeneration back this long.</summary>
    public const float SprintRecovery = 5f;

    SequenceHandle? fastStamina;

    void OnFirstFrame()
    {
        isPotionOpenedBefore = PlayerKeys.PotionOpenedBefore.Get();
        TotalHealth = Health = MaxHealthForExperience();
        TotalStamina = Stamina;
        // A fresh start runs: whatever the scene stopped time for is let go (an advert's stop is the game's, not the scene's).
        if (Time.timeScale == 0f) Time.Scale.ReleaseWorldReasons();
        RefreshBars();
        InvokeRepeating(nameof(IncreaseStamina), 1f, 0.25f);
        InvokeRepeating(nameof(IncreaseHealth), 1f, 3f);
        Dress();
    }

    /// <summary>100 + 0.5 × the experience, read fresh from the store.</summary>
    static float MaxHealthForExperience()
    {
        var manager = AdvancedGameManager.Instance;
        manager?.UpdatePlayerValues();
        var experience = manager?.playerValues.Experience ?? GameInfo.GetExperience(1);
        return 100f + 0.5f * experience;
    }

    /// <summary>Every 0.25 s: stamina comes back unless the player runs or spent it sprinting lately.</summary>
    public void IncreaseStamina()
    {
        var controller = firstPersonController;
        if (controller != null && (controller.isRunning || controller.lastStaminaSpendTime > Time.time - SprintRecovery)) return;
        if (Stamina < TotalStamina && Health > 0)
        {
            // No cap: the last step may pass the maximum by less than a step.
            Stamina += staminaIncrease ? FastStaminaStep : StaminaStep;
            GameCanvas.Instance?.UpdateStamina();
        }
    }

    /// <summary>Every 3 s: the maximum follows the experience and a living player gets 1 back.</summary>
    public void IncreaseHealth()
    {
        TotalHealth = MaxHealthForExperience();
        // A dead player stays at 0 until revived, so the game-over screen never sees him stir.
        if (IsDead) return;
        if (Health < TotalHealth) Health += 1f;
        GameCanvas.Instance?.UpdateHealth();
    }

    /// <summary>The bed, the massage and an arena win: 50 health back, up to the maximum.</summary>
    public void Heal()
    {
        Health = Math.Min(TotalHealth, Health + 50f);
        GameCanvas.Instance?.UpdateHealth();
        Dusklore.AudioManager.Instance?.Play_Audio_Healing();
    }

    /// <summary>The bed and the massage: 50 stamina back, up to the maximum.</summary>
    public void Rest()
    {
        Stamina = Math.Min(TotalStamina, Stamina + 50f);
        GameCanvas.Instance?.UpdateStamina();
    }

    /// <summary>The stamina potion and its advert: full stamina and 30 s of fast regeneration.</summary>
    public void FillStamina()
    {
        Stamina = TotalStamina;
        StopSequence(fastStamina);
        fastStamina = StartSequence(FastStamina());
        var canvas = GameCanvas.Instance;
        canvas?.UpdateStamina();
        canvas?.Button_RefillStamina?.SetActive(false);
    }

    IEnumerator FastStamina()
    {
        staminaIncrease = true;
        yield return Wait.Seconds(FastStaminaSeconds);
        staminaIncrease = false;
    }

    public void FillHealth()
    {
        Health = TotalHealth;
        GameCanvas.Instance?.UpdateHealth();
    }

    /// <summary>
    /// Spends stamina on an attack; a cost of 0 is always allowed. Refused when short, with a
    /// pulse of the stamina bar, and nothing is spent.
    /// </summary>
    public bool SpendStamina(int required)
    {
        if (Stamina >= required || required == 0)
        {
            Stamina = Math.Max(0f, Stamina - required);
            GameCanvas.Instance?.UpdateStamina();
            return true;
        }
        var bar = GameCanvas.Instance?.Image_Stamina?.Parent;
        if (bar != null)
        {
            Tween.Kill(bar);
            bar.localScale = System.Numerics.Vector2.One;
            Tween.Scale(bar, 2f, 0.25f).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo);
        }
        return false;
    }

    static void RefreshBars()
    {
        var canvas = GameCanvas.Instance;
        canvas?.UpdateHealth();
        canvas?.UpdateStamina();
    }

    /// <summary>Below half health or stamina the potion button pulses, until the player first opened the potions.</summary>
    void LowVitalsHint()
    {
        var button = GameCanvas.Instance?.Button_Potion;
        if (button == null) return;
        var low = Health < 0.5f * TotalHealth || Stamina < 0.5f * TotalStamina;
        var pulsing = Tween.IsTweening(button);
        if (low && isPotionOpenedBefore != 1)
        {
            if (!pulsing) Tween.Scale(button, 1.2f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        else if (!low && pulsing)
        {
            Tween.Kill(button);
            button.localScale = System.Numerics.Vector2.One;
        }
    }
}
