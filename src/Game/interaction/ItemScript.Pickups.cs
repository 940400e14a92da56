using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Story;
using Dusklore;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Interaction;

// Things picked up for good: a money bag, a found potion, the torch, quest items.
public sealed partial class ItemScript
{
    /// <summary>A bag of exactly this many coins also holds gems.</summary>
    public const int RichMoneyBag = 1000;
    public const int RichMoneyBagGems = 8;

    /// <summary>The booster stocks a found potion adds to.</summary>
    const int SmugglerStaminaPotion = 3;
    const int SmugglerHealthPotion = 4;

    void GrabMoneyBag()
    {
        var loot = GetComponent<GainScript>();
        var manager = AdvancedGameManager.Instance;
        if (loot == null) Debug.LogWarning("ItemScript: the money bag " + gameObject.name + " has no loot record; it holds no coins.");
        else if (manager != null)
        {
            manager.Get(CollactableType.Money, loot.amount, SpendReasons.GrabbingMoneyBag);
            if (loot.amount == RichMoneyBag) manager.Get(CollactableType.Gem, RichMoneyBagGems, SpendReasons.GrabbingMoneyBag);
        }
        AudioManager.Instance?.Play_Item_Grab();
        FireEvent();
        DestroyObject();
    }

    void GrabPotion(int potion)
    {
        var stock = PlayerKeys.SmugglerStock(potion);
        var count = stock.Get();
        AudioManager.Instance?.Play_Item_Grab();
        stock.Set(count + 1);
        Prefs.Save();
        DestroyObject();
    }

    void GrabFlashlight()
    {
        AudioManager.Instance?.Play_Item_Grab();
        var torch = HeroPlayerScript.Instance?.FlashLight;
        if (torch != null)
        {
            torch.enabled = true;
            torch.Grabbed();
        }
        FireEvent();
        DestroyObject();
    }

    // Only what an objective takes is picked up; anything else stays where it lies.
    void CollectQuestItem()
    {
        var checker = GetComponent<ObjectiveChecker>();
        if (checker == null || !checker.Collected()) return;
        AudioManager.Instance?.Play_Item_Grab();
        DestroyObject();
    }
}
