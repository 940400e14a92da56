/*
 * Sells a massage: AskForMassage checks the objective and the money, takes the price and starts
 * MassageSequence, which runs across frames. The sequence switches the player and the look off,
 * waits, applies the benefits and switches both back on. Each path that turns them off must reach
 * the end, or the player stays frozen.
 */
using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Sequences;

namespace Courtyard.Interaction;

// The massage centre: an hour of rest for coins, two free boosters, and happy followers.
public sealed partial class ItemScript
{
    public const int MassagePrice = 500;

    /// <summary>The objective that opens the massage centre.</summary>
    public const int MassageObjective = 5;

    public const float MassageLength = 3f;
    public const int MassageTime = 3600;

    const int MassageTutorial = 18;

    void AskForMassage()
    {
        // Comparing with true also refuses when there is no ObjectiveManager, since the call then
        // yields null.
        if (ObjectiveManager.Instance?.CheckSpecificObjectIsDone(MassageObjective) != true)
        {
            Refuse(WordIDs.Warning_MassageSalonNeed);
            return;
        }
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        // Refreshes playerValues before Money is read from it.
        manager.UpdatePlayerValues();
        var money = manager.playerValues.Money;
        // Same as at least 500 for whole coins: 500 pays, while 499 gets the warning with a
        // shortfall of 1.
        if (money > MassagePrice - 1)
        {
            manager.Spend(CollactableType.Money, MassagePrice, SpendReasons.MassageCenter);
            StartSequence(MassageSequence());
            FireEvent();
        }
        else
        {
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, MassagePrice - money);
        }
    }

    IEnumerator MassageSequence()
    {
        var player = HeroPlayerScript.Instance;
        var canvas = GameCanvas.Instance;
        player?.DeactivatePlayer();
        SetLook(false);
        canvas?.GotoSleep();
        yield return Wait.Seconds(MassageLength);
        // The clock moves on by 3600 at once, while the player has waited only 3 seconds.
        DayNightManager.Instance?.SpendTime(MassageTime);
        player?.Heal();
        player?.Rest();
        TutorialManager.Instance?.DoneTutorial(MassageTutorial);
        canvas?.Blink();
        yield return Wait.Seconds(WakeUp);
        var boosters = MechanicSelectionManager.Instance;
        boosters?.Use_BoosterMassage(0);
        boosters?.Use_BoosterMassage(1);
        player?.ActivatePlayer();
        SetLook(true);
        if (StudentSpawner.Instance is { } roster)
            foreach (var student in roster.CurrentStudentList.ToArray())
                if (student.IsAlive() && student.Health > 0 && student.gameObject.activeInHierarchy && (student.isFollowingMode || student.cacheFollowing))
                    student.MakeHappy();
    }

    /// <summary>
    /// Shared with the sleep sequence. The Bed row checks this same enabled flag, so no sleep can
    /// start while the look is off.
    /// </summary>
    static void SetLook(bool on)
    {
        if (TouchpadFPSLook.Instance is { } look) look.enabled = on;
    }
}
