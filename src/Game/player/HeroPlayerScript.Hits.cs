using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Opponents;
using Engine.Core;
using Engine.Physics;
using Engine.Platform;
using Engine.Timing;
using Engine.Tweens;
using Dusklore;

namespace Courtyard.Player;

// The hit frames of the hands' clips: the fists' and the katana's hits on whoever is in reach,
// by the hit rule every fight follows, and the star throw.
public sealed partial class HeroPlayerScript
{
    /// <summary>The hands play "Blocked" at most this often.</summary>
    public const float BlockedGap = 8f;

    /// <summary>The hit-power booster multiplies a hit by this (to the nearest integer, halves to even).</summary>
    public const float HitPowerBoost = 1.5f;

    /// <summary>How far (in forward lengths), how high and how long a throwing hit sends a fighter back.</summary>
    public const float ThrowBackDistance = 2f;
    public const float ThrowBackHeight = 1f;
    public const float ThrowBackSeconds = 0.5f;

    public const float StarImpulse = 14f;
    public static readonly Vector3 StarAngles = new(0, -85, 40);

    /// <summary>The hit frame of a move: everyone in reach is hit with the last move's damage.</summary>
    public void Hit(bool throwBackEffect) => HitInReach(LastMoveDamage, throwBackEffect);

    /// <summary>The hit frame of a move that throws the fighters back.</summary>
    public void HitAduket() => Hit(true);

    /// <summary>The katana's hit frame: it cuts, and its hit cannot be guarded.</summary>
    public void HitSword()
    {
        AudioManager.Instance?.Play_Swing();
        planeCutter?.Cut();
        Haptics.Pulse(HapticStrength.Heavy);
        // The katana's own damage: a sword drawn before any fist move still hurts.
        HitInReach(SwordDamage, false);
    }

    /// <summary>The star throw's frame: a star flies from the throwing point along the view.</summary>
    public void ThrowStar()
    {
        AudioManager.Instance?.Play_Swing();
        Haptics.Pulse(HapticStrength.Heavy);
        var template = InventoryManager.Instance?.ThrowingStarPrefab;
        var from = NinjaStarThrowingPoint;
        if (template != null && from != null)
        {
            var star = gameObject.World.Instantiate(template, from.position, Quaternion.Identity);
            var forward = (MainCamera?.transform ?? transform).forward;
            star.GetComponent<Rigidbody>()?.AddForce(forward * StarImpulse, ForceMode.Impulse);
            star.transform.localEulerAngles = StarAngles;
        }
        AudioManager.Instance?.Play_StarSwing();
    }

    /// <summary>The swing voice of the hands' clips.</summary>
    public void SwingEffect() => AudioManager.Instance?.Play_Swing();

    /// <summary>The hit's damage: the booster raises it by half, halves going to the even number.</summary>
    public static int BoostedDamage(int damage, bool boosted) =>
        boosted ? (int)MathF.Round(damage * HitPowerBoost, MidpointRounding.ToEven) : damage;

    void HitInReach(int damage, bool throwBackEffect)
    {
        var board = AudioManager.Instance;
        var boosted = BoostedDamage(damage, MechanicSelectionManager.Instance?.isExtraHitPowerActivated == true);
        var sword = FPSHandRotator.Instance?.Current_HandType == Hand_Type.Sword;
        CollidingEnemyList.RemoveAll(e => !e.IsAlive());
        CollidingCivilianList.RemoveAll(c => !c.IsAlive());
        if (CollidingEnemyList.Count > 0)
        {
            PlayVoice(null);
            // A copy: a hit may end a fighter's life, and its death may change who is in reach.
            foreach (var enemy in CollidingEnemyList.ToArray()) HitFighter(enemy, boosted, sword || LastMoveWasKnocksOut, throwBackEffect, board);
        }
        if (CollidingCivilianList.Count > 0)
        {
            PlayVoice(null);
            foreach (var civilian in CollidingCivilianList.ToArray())
            {
                PlayVoice(board?.Pick_PlayerHit());
                Haptics.Pulse(HapticStrength.Medium);
                civilian.GetDamage(transform, boosted);
            }
        }
        if (collidedRivalSchoolMan.IsAlive())
        {
            PlayVoice(board?.Pick_PlayerHit());
            Haptics.Pulse(HapticStrength.Medium);
            collidedRivalSchoolMan!.GetDamage();
        }
        else
        {
            PlayVoice(board?.Pick_PlayerSwing());
        }
    }

    void HitFighter(EnemyScript enemy, int damage, bool unblockable, bool throwBack, AudioManager? board)
    {
        if (!enemy.IsAlive()) return;
        PlayVoice(board?.Pick_PlayerHit());
        // The guard the fighter may raise now decides; the move's own flag is what a landed hit carries.
        var outcome = HitContract.Strike(enemy, transform, damage, unblockable, LastMoveWasKnocksOut);
        if (outcome == HitOutcome.Blocked)
        {
            Haptics.Pulse(HapticStrength.Heavy);
            var now = Time.time;
            if (now > lastBlockedTime + BlockedGap)
            {
                lastBlockedTime = now;
                FPSHandRotator.Instance?.FPS_Hand_Animator?.SetTrigger("Blocked");
            }
            return;
        }
        if (throwBack)
        {
            var t = enemy.transform;
            Tween.Jump(t, t.position - ThrowBackDistance * t.forward, ThrowBackHeight, 1, ThrowBackSeconds).SetEase(Ease.Flash);
        }
        Haptics.Pulse(HapticStrength.Heavy);
        AdvancedGameManager.Instance?.ShowHitParticle(enemy.transform);
    }
}
