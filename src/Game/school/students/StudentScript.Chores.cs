using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Engine.Core;

namespace Courtyard.Students;

// A helper's chores on arrival: repairing worn-out equipment with the player's coins, or cleaning a dirt spot.
public sealed partial class StudentScript
{
    /// <summary>A helper repairs only equipment this worn.</summary>
    public const int RepairAtOrBelow = 10;

    public const float ChoreLength = 4f;
    public const float NothingToDo = 1f;

    void FinishChore()
    {
        if (currentDecision == Decision.Repairing)
        {
            var details = target != null ? target.gameObject.GetComponent<PhysicalEquipmentDetails>() : null;
            if (details is { Health: <= RepairAtOrBelow } && CoinsCover(details.RepairingPrice))
            {
                animator?.SetTrigger(RepairingTrigger);
                details.Fix(true);
                AdvancedGameManager.Instance?.Spend(CollactableType.Money, details.RepairingPrice, SpendReasons.RepairingEquipmentbyStudent);
                Invoke(nameof(ResetToIdle), ChoreLength);
            }
            else
            {
                // Repaired by someone else meanwhile, or the coins ran short on the way.
                Invoke(nameof(ResetToIdle), NothingToDo);
            }
        }
        else if (currentDecision == Decision.CleaningDirt && target != null && target.gameObject.GetComponent<ItemToMaintainScript>() != null)
        {
            animator?.SetTrigger(CleaningTrigger);
            target.gameObject.GetComponent<ItemScript>()?.Interact(false);
            Invoke(nameof(ResetToIdle), ChoreLength);
        }
    }

    // The coins are counted again on arrival: they may have gone on something else since the decision.
    static bool CoinsCover(int price)
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return false;
        manager.UpdatePlayerValues();
        return manager.playerValues.Money >= price;
    }

    /// <summary>The chore is over: the next decision comes at once.</summary>
    public void ResetToIdle()
    {
        target = null;
        Idle(true, false, 0);
    }
}
