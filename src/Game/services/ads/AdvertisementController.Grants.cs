using Courtyard.UI;
using Engine.Logging;

namespace Courtyard.Services;

// What a rewarded advert watched to the end grants: one table of reasons, the first row whose test
// matches the reason grants. The asking part names only its reason, and leaves any context the
// grant needs (tempHintButton, tempTutID, tempStudent) on the controller before it asks.
public sealed partial class AdvertisementController
{
    /// <summary>One row: which reasons it serves, and its grant; a grant that returns false leaves the advert's pause for its close.</summary>
    sealed record GrantRow(Func<string, bool> Matches, Func<AdvertisementController, string, bool> Grant);

    static GrantRow Is(string reason, Action<AdvertisementController> grant) =>
        new(r => r == reason, (c, _) =>
        {
            grant(c);
            return true;
        });

    static GrantRow StartsWith(string prefix, Action<AdvertisementController, string> grant) =>
        new(r => r.StartsWith(prefix, StringComparison.Ordinal), (c, r) =>
        {
            grant(c, r);
            return true;
        });

    /// <summary>The reasons of the five potions, in the order of their stock numbers (declared before the table it fills).</summary>
    public static readonly string[] PotionReasons = ["ExtraSpeed", "ExtraHitPower", "DamageDecreaser", "StaminaIncreaser", "HealthIncreaser"];

    // In this order; "Relive" is granted before the table and matches no row of it.
    static readonly GrantRow[] Grants =
    [
        Is("IncreaseCapacity", c => c.GrantCapacity()),
        Is("FastHome", c => c.GrantFastHome()),
        Is("ShorteningArenaFightTime", c => c.GrantArenaWait()),
        Is("FastHealingInjuredTournament", c => c.GrantTournamentHealing()),
        Is("StudentHealing", _ => GrantStudentHealing()),
        new(r => r == "AssigningGrasshopper", (c, _) => c.GrantHelper()),
        Is("Hint", c => c.GrantHint()),
        // Nothing but the game running again, which every grant ends with.
        Is("Invisible", _ => { }),
        Is("RefillStamina", c => c.GrantStamina()),
        Is("WatchEarn", c => c.GrantCoins()),
        StartsWith("Color", (_, r) => GrantColour(r)),
        StartsWith("DoubleDaily", (_, r) => GrantDoubleDaily(r)),
        StartsWith("AvatarAvailable", (c, _) => c.GrantEmblem()),
        .. PotionReasons.Select((name, potion) => Is(name, _ => GrantPotion(potion))),
    ];

    public void OnRewardAdEarnedEvent(AdReward reward)
    {
        var r = lastRewardType ?? "";
        Debug.Log("LastRewardType: " + r);
        if (!Grant(r)) return;
        Restore();
    }

    // A failing grant is logged and the game still runs again: the advert's close comes after the
    // grant, so a throw here would leave the game stopped for good.
    bool Grant(string r)
    {
        try
        {
            if (r == "Relive") GameCanvas.Instance?.ReliveByRewardnOW();
            var row = Array.Find(Grants, g => g.Matches(r));
            return row == null || row.Grant(this, r);
        }
        catch (Exception e)
        {
            Debug.LogError($"Adverts: the grant of \"{r}\" failed: {e.GetType().Name}: {e.Message}");
            return true;
        }
    }
}
