/*
 * Checks buying from the seller: the order of the conditions, payment in coins or gems, and the
 * arrival of the goods in storage. The stock of a kind is a number stored under the kind's own
 * name, which both the shop and the storage rows use. Most tests open the shop from the canvas in
 * a town where the characters are already met, then click widgets named after the goods. One
 * starts the town on an altered characters file, and the last covers the tip that opens over the
 * shop.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Story;
using Engine.Logging;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Story;

namespace Game.Tests.Shops;

public class SellerShopTests
{
    // Shipped data: the punching bag 150 coins, the wooden dummy 260 coins and 20 experience (the
    // storage shop's own prices differ), the stone barbell (fourth tab) 25 gems and 100 experience.
    [Theory]
    [InlineData("Punching Bag", 0, 149, 0, 0, 0, "Not enough coins!")]
    [InlineData("Punching Bag", 0, 150, 0, 0, 1, "Added to your inventory!")]
    [InlineData("Punching Bag", 0, 400, 0, 2, 3, "Added to your inventory!")]
    [InlineData("Wooden Dummy", 0, 0, 0, 0, 0, "Not enough experience!")]
    [InlineData("Wooden Dummy", 0, 260, 20, 0, 1, "Added to your inventory!")]
    [InlineData("Stone Barbell", 3, 999, 100, 0, 0, "Not enough gems!")]
    public void A_purchase_checks_experience_then_the_price_and_lands_in_storage(
        string kind, int tab, int coins, int experience, int stocked, int stock, string notice)
    {
        // The name of the kind is itself the key of its stock, so this sets how many are owned
        // beforehand.
        var game = ShopKit.Met(p => p.SetInt(kind, stocked));
        GameInfo.SetMoney(coins);
        // One gem short of the barbell's 25, so its row must be refused despite enough experience
        // and 999 coins.
        game.SetGems(24);
        game.SetExperience(experience);
        game.Canvas().Show_Panel_SellerShop();
        Assert.True(game.Click("SellerTab_" + tab));

        Assert.True(game.Click("Goods_" + kind + "_Buy"));

        // With 0 coins and 0 experience the dummy fails both conditions, and the notice must name
        // the experience; this fixes which check comes first.
        Assert.Equal(notice, game.WarningText());
        Assert.Equal(stock, game.Prefs.GetInt(kind, 0));
        // A purchase is recognised by the stock having grown: 2 to 3 counts as paid, 0 to 0 does
        // not.
        var paid = stock > stocked;
        // The inner choice knows only the two coin prices; the barbell's row is never paid and so
        // never reaches it.
        Assert.Equal(paid ? coins - (kind == "Punching Bag" ? 150 : 260) : coins, GameInfo.GetMoney(0));
        Assert.Equal(24, GameInfo.GetGem(0));
    }

    [Fact]
    public void A_gem_priced_kind_is_paid_in_gems_and_leaves_the_coins()
    {
        var game = ShopKit.Met();
        GameInfo.SetMoney(500);
        game.SetGems(30);
        game.SetExperience(100);
        game.Canvas().Show_Panel_SellerShop();
        game.Click("SellerTab_3");

        Assert.True(game.Click("Goods_Stone Barbell_Buy"));

        // One barbell, 30 - 25 = 5 gems, and the 500 coins untouched.
        Assert.Equal((1, 5, 500), (game.Prefs.GetInt("Stone Barbell", 0), GameInfo.GetGem(0), GameInfo.GetMoney(0)));
    }

    [Fact]
    public void A_punching_bag_bought_from_the_seller_is_stocked_in_the_storage_row_of_its_kind()
    {
        var game = ShopKit.Met();
        GameInfo.SetMoney(150);
        game.Canvas().Show_Panel_SellerShop();

        Assert.True(game.Click("Goods_Punching Bag_Buy"));

        var inventory = game.Get<InventoryManager>();
        // The row is refreshed before it is read, as the purchase was made in the shop and not
        // through the storage rows.
        inventory.RefreshRows();
        var storage = inventory.Row("Punching Bag")!;
        Assert.Equal((1, true), (storage.CurrentInStorage, storage.Row!.activeSelf));
    }

    [Fact]
    public void A_good_naming_no_equipment_kind_is_left_out_with_a_log_line_and_the_others_are_sold()
    {
        var shipped = File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, CharacterTable.FileName));
        // The replacement needs this exact spelling and spacing in the shipped file; without a
        // match the file stays unchanged and the search for the log line fails.
        var dir = StoryKit.DataWith((CharacterTable.FileName, shipped.Replace("\"name\": \"Kicking Post\"", "\"name\": \"Golden Statue\"", StringComparison.Ordinal)));
        try
        {
            var game = GameHarness.Town(p => p.SetInt("Stage", 6), dataDirectory: dir.FullName);

            // Single demands one line about the good, so a repeated report fails as well.
            var line = Assert.Single(game.Runtime.Log.Lines, l => l.Text.Contains("Golden Statue", StringComparison.Ordinal));
            Assert.Equal(LogLevel.Error, line.Level);
            // The line must lead to the record and to both files involved: the one with the name
            // and the one that lacks it.
            foreach (var part in new[] { "characters.json", "seller goods 2", "equipment.json" }) Assert.Contains(part, line.Text, StringComparison.Ordinal);
            Assert.Null(Canvas.Of(game.World).Find("Goods_Golden Statue"));
            // A later good is still on sale, so the bad one did not stop the list from being
            // built.
            Assert.NotNull(Canvas.Of(game.World).Find("Goods_Wooden Bench_Buy"));
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void The_posters_tip_opens_over_the_shop_and_closing_it_closes_the_shop_and_gives_the_player_back()
    {
        var game = ShopKit.Met();
        game.Canvas().Show_Panel_SellerShop();

        Assert.True(game.Click("Button_Hint_Posters"));
        Assert.Equal(Mode.IsInHint, game.Manager.CurrentMode);
        // One click closes both: the tip and the shop under it.
        Assert.True(game.Click("Panel_Hint_Posters_Close"));

        Assert.False(game.Shown("Panel_Hint_Posters"));
        Assert.False(game.Shown("Panel_SellerShop"));
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.False(game.Canvas().isPaused);
    }
}
