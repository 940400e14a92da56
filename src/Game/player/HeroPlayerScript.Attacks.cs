using System.Collections;
using Courtyard.Player.Commands;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Player;

// The fight buttons: the three move slots, the block and its guard, the counter and the running knock-out.
public sealed partial class HeroPlayerScript
{
    /// <summary>A move pressed this soon after a block is a counter.</summary>
    public const float CounterWindow = 0.25f;

    /// <summary>Least time between two accepted move buttons.</summary>
    public const float MoveGap = 0.75f;

    /// <summary>How long the guard stays up after the last block.</summary>
    public const float GuardSeconds = 0.6f;

    /// <summary>From this speed on (sprint is 6, walking 4) a move button plays the knock-out move.</summary>
    public const float KnockOutSpeed = 5f;

    public const string CounterTrigger = "GuardAttack";
    public const string BlockTrigger = "Guard0";
    static readonly string[] GuardTriggers = ["Guard0", "Guard1", "Guard2"];

    /// <summary>Game time the hands last played "Blocked".</summary>
    public float lastBlockedTime;

    /// <summary>The move button pressed last (0 to 2).</summary>
    public int currentIndex;

    /// <summary>Damage of the move started last; every hit frame deals it until another move starts.</summary>
    public int LastMoveDamage;

    /// <summary>Knock-out flag of the move started last; a block clears it.</summary>
    public bool LastMoveWasKnocksOut;

    /// <summary>Game time of the last block.</summary>
    public float lastTimeRightClick;

    /// <summary>Game time of the last accepted move button.</summary>
    public float lastTimeLefttClick;

    /// <summary>The speed trail of the running knock-out move.</summary>
    public ParticleEffect? speedParticle;

    /// <summary>Cuts what the katana hits.</summary>
    public PlaneCutter? planeCutter;

    /// <summary>Where thrown stars start.</summary>
    public Transform? NinjaStarThrowingPoint;

    /// <summary>What a katana hit deals, whatever the fists did last.</summary>
    public int SwordDamage;

    SequenceHandle? guard;

    /// <summary>
    /// A move button. Right after a block it is a counter; otherwise, at most once per move gap,
    /// it plays the move in the slot, or, while running, the learned knock-out move. Ignored while
    /// the look is off (a panel or a move's own motion holds it).
    /// </summary>
    public void Click_Fight_Move_Slot(int index)
    {
        // A binding outside the three slots is a scene mistake, not a press.
        if (index is < 0 or >= MoveManager.SlotCount) return;
        currentIndex = index;
        if (TouchpadFPSLook.Instance is { enabled: false }) return;
        var hands = FPSHandRotator.Instance?.FPS_Hand_Animator;
        var now = Time.time;
        if (now < lastTimeRightClick + CounterWindow)
        {
            foreach (var t in GuardTriggers) hands?.ResetTrigger(t);
            hands?.SetTrigger(CounterTrigger);
            StartGuard();
            return;
        }
        if (!(now > lastTimeLefttClick + MoveGap)) return;
        lastTimeLefttClick = now;
        var moves = MoveManager.Instance;
        if (moves == null) return;
        var knockOut = moves.currentOgretis.Find(m => m.knocksOut);
        var speed = firstPersonController?._speed ?? 0f;
        if (knockOut != null && speed >= KnockOutSpeed && SpendStamina(knockOut.requiredStamina))
        {
            Begin(knockOut, hands);
            if (speedParticle != null && !speedParticle.isPlaying) speedParticle.Play();
            return;
        }
        var move = moves.SelectedMoves[index];
        if (move == null || !SpendStamina(move.requiredStamina)) return;
        Begin(move, hands);
        CommandScript.Instance?.RepeatMe(move);
    }

    void Begin(OgretiScript move, Engine.Animation.Animator? hands)
    {
        hands?.SetTrigger(move.AnimationID);
        LastMoveDamage = move.Damage;
        LastMoveWasKnocksOut = move.knocksOut;
    }

    /// <summary>The block button: the guard goes up, and a move pressed at once is a counter.</summary>
    public void Click_Block()
    {
        if (TouchpadFPSLook.Instance is { enabled: false }) return;
        FPSHandRotator.Instance?.FPS_Hand_Animator?.SetTrigger(BlockTrigger);
        LastMoveWasKnocksOut = false;
        StartGuard();
        lastTimeRightClick = Time.time;
    }

    // Each block or counter keeps the guard up for its own while from now; only the latest one lowers it.
    void StartGuard()
    {
        StopSequence(guard);
        guard = StartSequence(Guard());
    }

    IEnumerator Guard()
    {
        isBlocking = true;
        PlayVoice(Dusklore.AudioManager.Instance?.Pick_PlayerBlock());
        yield return Wait.Seconds(GuardSeconds);
        isBlocking = false;
        guard = null;
    }

    /// <summary>A voice of the player's on his own source, at its normal pitch.</summary>
    void PlayVoice(Engine.Audio.AudioClip? clip)
    {
        var source = AudioSource;
        if (source == null) return;
        source.pitch = 1f;
        if (clip != null) source.PlayOneShot(clip);
    }
}
