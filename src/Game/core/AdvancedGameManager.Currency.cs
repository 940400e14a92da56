using Courtyard.Player;
using Courtyard.Services;
using Courtyard.UI;
using Dusklore;

namespace Courtyard.Core;

// Every change of coins, gems and experience goes through Spend and Get.
public sealed partial class AdvancedGameManager
{
    /// <summary>Coins paid for each rival defender beaten at a school's door.</summary>
    public const int RaidLootPerDefender = 25;

    /// <summary>
    /// Takes <paramref name="price"/> from coins or gems. The balance check is the caller's: a
    /// larger price leaves a negative balance. Experience cannot be spent.
    /// </summary>
    public void Spend(CollactableType type, int price, string reason, string? itemId = null)
    {
        var reported = string.IsNullOrEmpty(itemId) ? reason : itemId;
        switch (type)
        {
            case CollactableType.Gem:
                GameInfo.SetGem(Clamp((long)GameInfo.GetGem(0) - price));
                GameInfo.Save();
                RefreshStatus();
                AudioManager.Instance?.Play_audioClip_Coin();
                GameCanvas.Instance?.Show_SpendGetGem(Negate(price));
                GameAnalytics.AddResourceEvent(ResourceFlow.Sink, AnalyticsCurrencies.Gems, price, reason, reported);
                break;
            case CollactableType.Money:
                GameInfo.SetMoney(Clamp((long)GameInfo.GetMoney(0) - price));
                GameInfo.Save();
                RefreshStatus();
                AudioManager.Instance?.Play_audioClip_Coin();
                GameCanvas.Instance?.Show_SpendGet(Negate(price));
                GameAnalytics.AddResourceEvent(ResourceFlow.Sink, AnalyticsCurrencies.Coins, price, reason, reported);
                break;
        }
    }

    /// <summary>
    /// Adds <paramref name="amount"/> (which may be negative). The stored result never drops below
    /// 0; the notice and the event carry the amount as asked. Experience is not reported.
    /// </summary>
    public void Get(CollactableType type, int amount, string reason)
    {
        switch (type)
        {
            case CollactableType.Money:
                GameInfo.SetMoney(Floor((long)GameInfo.GetMoney(0) + amount));
                GameAnalytics.AddResourceEvent(ResourceFlow.Source, AnalyticsCurrencies.Coins, amount, reason, reason);
                GameInfo.Save();
                AudioManager.Instance?.Play_audioClip_Coin();
                RefreshStatus();
                GameCanvas.Instance?.Show_SpendGet(amount);
                break;
            case CollactableType.Experience:
                GameInfo.SetExperience(Floor((long)GameInfo.GetExperience(0) + amount));
                GameInfo.Save();
                AudioManager.Instance?.Play_audioClip_Mana();
                RefreshStatus();
                GameCanvas.Instance?.Show_ManaAnimation(amount);
                break;
            case CollactableType.Gem:
                GameInfo.SetGem(Floor((long)GameInfo.GetGem(0) + amount));
                GameAnalytics.AddResourceEvent(ResourceFlow.Source, AnalyticsCurrencies.Gems, amount, reason, reason);
                GameInfo.Save();
                AudioManager.Instance?.Play_audioClip_Coin();
                RefreshStatus();
                GameCanvas.Instance?.Show_SpendGetGem(amount);
                break;
        }
    }

    /// <summary>Copies the stored values into <see cref="playerValues"/>; a player without an experience entry counts 1.</summary>
    public void UpdatePlayerValues()
    {
        var v = playerValues;
        v.Experience = GameInfo.GetExperience(1);
        v.Money = GameInfo.GetMoney(0);
        v.Gem = GameInfo.GetGem(0);
        v.Name = CoreKeys.ProfileName.Get();
        v.Health = HeroPlayerScript.Instance?.Health ?? 100f;
        v.Symbol = CoreKeys.AvatarIndex.Get();
    }

    /// <summary>Pays the loot of a won door fight: <paramref name="adet"/> defenders beaten.</summary>
    public void GetRaidLoot(int adet)
    {
        var amount = Clamp((long)adet * RaidLootPerDefender);
        GameCanvas.Instance?.Show_Panel_RaidLoot(amount);
        Get(CollactableType.Money, amount, SpendReasons.RaidRivalSchoolLoot);
    }

    // The counters refresh the player values; without a canvas the values are refreshed all the same.
    void RefreshStatus()
    {
        var canvas = GameCanvas.Instance;
        if (canvas != null) canvas.UpdateStatus();
        else UpdatePlayerValues();
    }

    // Balances saturate instead of wrapping round at the ends of the integer range.
    static int Clamp(long v) => (int)Math.Clamp(v, int.MinValue, int.MaxValue);

    static int Floor(long v) => Clamp(Math.Max(0, v));

    static int Negate(int v) => v == int.MinValue ? int.MaxValue : -v;
}
