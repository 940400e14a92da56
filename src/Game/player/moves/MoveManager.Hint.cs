/*
 * Shows the FirstMoveWarn widget 2 s after StartFirstMoveHint and 6 s later leaves it on an
 * endless pulse, which outlives the sequence, so HideFirstMoveWarn has to kill the tween as well
 * as stop the sequence.
 */
using System.Collections;
using System.Numerics;
using Engine.Sequences;
using Engine.Tweens;

namespace Courtyard.Player;

// The hint after a new move: after a moment it shows, then pulses until a move is put into a slot.
public sealed partial class MoveManager
{
    public const float FirstMoveHintDelay = 2f;
    public const float FirstMovePulseDelay = 6f;
    public const float FirstMovePulseGrowth = 0.15f;
    public const float FirstMovePulseLength = 0.4f;

    SequenceHandle? firstMoveHint;

    void StartFirstMoveHint()
    {
        StopSequence(firstMoveHint);
        if (FirstMoveWarn != null) Tween.Kill(FirstMoveWarn);
        firstMoveHint = StartSequence(FirstMoveHint());
    }

    IEnumerator FirstMoveHint()
    {
        yield return Wait.Seconds(FirstMoveHintDelay);
        var hint = FirstMoveWarn;
        if (hint == null) yield break;
        hint.SetActive(true);
        hint.localScale = new Vector2(0.6f);
        Tween.Scale(hint, 1f, 0.3f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(FirstMovePulseDelay);
        Tween.Kill(hint);
        hint.localScale = Vector2.One;
        // Swings between 1 and 1.15 until it is killed; the scale is put back to 1 first, so a
        // cut-off entrance cannot shift the range.
        Tween.Scale(hint, 1f + FirstMovePulseGrowth, FirstMovePulseLength).SetEase(Ease.Flash).SetLoops(-1, LoopType.Yoyo);
        firstMoveHint = null;
    }
}
