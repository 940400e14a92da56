/*
 * Checks what move cards show on the inventory and the master's screen once these are opened:
 * which are visible, their price or learned label, and which one is highlighted. Both screens show
 * the same moves through separate cards, so the test looks at each side.
 */
using Courtyard;
using Engine.Localisation;
using Engine.UI;

namespace Game.Tests.Moves;

public class MoveCardTests
{
    [Fact]
    public void Opened_screens_show_the_inventory_s_learned_moves_and_the_master_s_prices()
    {
        // A stored 1 makes the knock-out move count as learned from the start, so its absence from
        // the inventory cannot be put down to not knowing it.
        var game = MoveKit.Town(p => p.SetInt("Flying Kick", 1));
        var moves = game.Moves();
        // The first frame's refresh puts the knock-out move away: it has a slot of its own.
        Assert.False(game.InventoryCard("Flying Kick").activeSelf);

        game.Widget<Panel>("Panel_MoveInventory").SetActive(true);
        game.Widget<Panel>("Panel_MasterShop").SetActive(true);

        // A card put away is not enabled with its screen.
        Assert.Equal(["Jab"], moves.InBrains.Where(c => c.activeSelf).Select(c => c.Name));
        var jab = game.InventoryCard("Jab");
        Assert.Equal(Loc.Get(WordIDs.Learned), jab.Text_Money!.text);
        Assert.Equal("Learnt", jab.Image_Money!.sprite);
        Assert.Equal("5-", jab.text_RequiredStamina!.text);
        Assert.Equal(Loc.Get(WordIDs.Learned), game.MasterCard("Jab").Text_Money!.text);
        Assert.True(game.MasterCard("Jab").Image_Learnt!.activeSelf);
        Assert.Equal("150", game.MasterCard("Cross").Text_Money!.text);
        Assert.Equal("20", game.MasterCard("Cross").Text_Experience!.text);
        Assert.All(moves.Moves, c => Assert.True(c.activeSelf));
        // The learned list still contains Flying Kick, although its inventory card is hidden.
        Assert.Equal(["Jab", "Flying Kick"], moves.currentOgretis.Select(m => m.Name));

        game.MasterCard("Cross").Click();
        // Selecting at the master highlights only his card; the inventory's own Jab card keeps its
        // normal background.
        Assert.Equal(["Card_Normal", "Card_Selected"], new[] { "Jab", "Cross" }.Select(n => game.MasterCard(n).background.sprite));
        Assert.Equal("Card_Normal", jab.background.sprite);
        Assert.Equal(Loc.Get(WordIDs.MoveDesc_Cross), game.Get<Courtyard.UI.PanelSifuShop>().text_Description!.text);
    }
}
