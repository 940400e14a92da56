using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;

namespace Courtyard.Story;

// The result once the last star has landed: a new best is kept either way; a win earns the purse, a loss his laughter.
public sealed partial class ThrowingStarMaster
{
    /// <summary>A score of at least this counts for the throwing master's objective.</summary>
    public const int MasterScore = 50;

    public const string MasterObjective = "StarThrowingMaster";

    public const float WinWait = 1f, BagJumpAfter = 1f, BagJump = 1f;

    public void CheckTheResult()
    {
        if (throwingIndex < totalStarCount || !isPlaying) return;
        if (ThrowingStarKeys.BestStarScore.Get() < currentPoint)
        {
            GameCanvas.Instance?.Show_NewNinjaStarRecord();
            ThrowingStarKeys.BestStarScore.Set(currentPoint);
            Prefs.Save();
        }
        audioSource_RotatingBoard?.Stop();
        isPlaying = false;
        if (currentPoint >= totalNeededPoint)
        {
            if (currentPoint >= MasterScore) ObjectiveManager.Instance?.CheckObjectiveStatus(MasterObjective, ObjectiveType.Count);
            StartSequence(Win());
            return;
        }
        if (AdvancedGameManager.Instance is { } manager) manager.CurrentMode = Mode.Free;
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        Restore();
        animator?.SetTrigger("Happy");
        SayOneOf(Conversations_FailKidding, audio_FailKidding);
    }

    // The scoreboard goes; the town, the clock and the player's feet come back.
    void Restore()
    {
        GameCanvas.Instance?.Panel_NinjaStarScoreBoard?.SetActive(false);
        TownCrowd.Show();
        SetPlayerBody(true, true);
        TownCrowd.RunClock();
    }

    IEnumerator Win()
    {
        yield return Wait.Seconds(WinWait);
        AdvancedGameManager.Instance?.UpdatePlayerValues();
        Restore();
        var hands = FPSHandRotator.Instance;
        if (hands != null && hands.Current_HandType != Hand_Type.Free)
        {
            hands.Switch_Hand(Hand_Type.Free, false);
            MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection(true);
        }
        AudioManager.Instance?.Play_ObjectiveCompleted();
        if (HeroPlayerScript.Instance is { } player)
            Tween.LookAt(transform, player.transform.position, FaceSeconds, verticalAxisOnly: false).OnComplete(TossThePurse);
        else TossThePurse();
    }

    void TossThePurse()
    {
        animator?.SetTrigger("Sad");
        if (MoneyBag != null && Hand != null)
        {
            var bag = gameObject.World.Instantiate(MoneyBag, Hand.position, Hand.rotation, Hand);
            if (HandPoint != null) bag.transform.localPosition = HandPoint.localPosition;
            StartSequence(Toss(bag));
        }
        SayOneOf(Conversations_VictorySadness, audio_VictorySadness);
    }

    IEnumerator Toss(GameObject bag)
    {
        yield return Wait.Seconds(BagJumpAfter);
        if (!bag.IsAlive()) yield break;
        // Out of his hand as it leaves, so it lands where it was thrown.
        bag.transform.SetParent(null);
        if (MoneyBagPoint != null) Tween.Jump(bag.transform, MoneyBagPoint.position, 1f, 1, BagJump).SetEase(Ease.Flash);
    }
}
