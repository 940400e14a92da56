/*
 * Runs the night as a sequence started by the Bed row. Player, look and body are switched off
 * before the first wait and restored only after the second, about 4.5 seconds later. The day
 * change, healing and rest happen between the waits, after GotoSleep and before Blink, so their
 * order should be kept.
 */
using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Sequences;

namespace Courtyard.Interaction;

// The bed: the eyes close, the night passes, the player wakes healed and rested.
public sealed partial class ItemScript
{
    public const float FallAsleep = 2f;
    public const float WakeUp = 2.5f;

    IEnumerator SleepSequence()
    {
        var player = HeroPlayerScript.Instance;
        var canvas = GameCanvas.Instance;
        var manager = AdvancedGameManager.Instance;
        player?.DeactivatePlayer();
        SetLook(false);
        canvas?.GotoSleep();
        manager?.SetBodyVisibility(false);
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        yield return Wait.Seconds(FallAsleep);
        DayNightManager.Instance?.Sleep();
        player?.Heal();
        player?.Rest();
        canvas?.Blink();
        yield return Wait.Seconds(WakeUp);
        player?.ActivatePlayer();
        SetLook(true);
        manager?.SetBodyVisibility(true);
    }
}
