/*
 * Checks a purchase from the equipment list against saved balances. Each row starts a town with
 * given coins, gems and experience, presses Buy on one kind, and compares the stock, the warning,
 * both balances and the storage row.
 */
using Courtyard;
using Courtyard.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class EquipmentBuyingTests
{
    // kind, coins, gems, experience -> bought, the warning shown, coins and gems left
    [Theory]
    [InlineData(EquipmentKit.Bag, 150, 0, 0, true, WordIDs.Warning_AddedtoYourInventory, 0, 0)]
    [InlineData(EquipmentKit.Bag, 149, 0, 0, false, WordIDs.Warning_InsufficientMoney, 149, 0)]
    [InlineData("Wooden Dummy", 500, 0, 29, false, WordIDs.Warning_InsufficientExperience, 500, 0)]
    [InlineData("Mountain Poster", 500, 2, 0, true, WordIDs.Warning_AddedtoYourInventory, 500, 0)]
    [InlineData("Mountain Poster", 500, 1, 0, false, WordIDs.Warning_InsufficientGem, 500, 1)]
    public void Buying_checks_experience_then_the_price_in_coins_or_gems(string kind, int coins, int gems, int experience, bool bought, WordIDs warning, int coinsLeft, int gemsLeft)
    {
        var game = RoadKit.Town(p =>
        {
            // Balances are saved as scrambled text, so the numbers go through the same form,
            // written in the invariant culture.
            p.SetString("ENC_Money", GameHarness.Scrambled(coins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            p.SetString("ENC_Gem", GameHarness.Scrambled(gems.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            p.SetString("ENC_Experience", GameHarness.Scrambled(experience.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        });
        var inventory = game.Inventory();
        // Single fails the test if the kind is missing or listed twice.
        var row = inventory.Equipments.Single(r => r.Name == kind);

        row.Buy();

        // The stock count is saved under the bare name of the kind.
        Assert.Equal(bought ? 1 : 0, game.Prefs.GetInt(kind));
        Assert.Equal(Loc.Get(warning), game.Widget<Text>("Text_Warning").text);
        // The poster costs gems, so its 500 coins must stay; 149 coins miss the bag's price by one
        // and nothing is taken.
        Assert.Equal((coinsLeft, gemsLeft), (GameInfo.GetMoney(0), GameInfo.GetGem(0)));
        if (bought) Assert.Contains(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.BuyingEquipment);
        // What is stocked shows in the storage, and a row there starts placing it.
        inventory.RefreshRows();
        Assert.Equal(bought, inventory.Row(kind)!.Row!.activeSelf);
    }
}
