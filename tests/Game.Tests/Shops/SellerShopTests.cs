using Courtyard.Core;
using Game.Tests.Harness;

namespace Game.Tests.Shops;

public class SellerShopTests
{
    // Shipped data: the punching bag 150 coins, the wooden dummy 260 coins and 20 experience, the
    // golden statue (fourth tab) 25 gems and 100 experience.
    [Theory]
    [InlineData("PunchingBag", 0, 149, 0, 0, 0, "Not enough coins!")]
    [InlineData("PunchingBag", 0, 150, 0, 0, 1, "Added to your inventory!")]
    [InlineData("PunchingBag", 0, 400, 0, 2, 3, "Added to your inventory!")]
    [InlineData("WoodenDummy", 0, 0, 0, 0, 0, "Not enough experience!")]
    [InlineData("WoodenDummy", 0, 260, 20, 0, 1, "Added to your inventory!")]
    [InlineData("GoldenStatue", 3, 999, 100, 0, 0, "Not enough gems!")]
    public void A_purchase_checks_experience_then_the_price_and_lands_in_storage(
        string kind, int tab, int coins, int experience, int stocked, int stock, string notice)
    {
        var game = ShopKit.Met(p => p.SetInt(kind, stocked));
        GameInfo.SetMoney(coins);
        game.SetGems(24);
        game.SetExperience(experience);
        game.Canvas().Show_Panel_SellerShop();
        Assert.True(game.Click("SellerTab_" + tab));

        Assert.True(game.Click("Goods_" + kind + "_Buy"));

        Assert.Equal(notice, game.WarningText());
        Assert.Equal(stock, game.Prefs.GetInt(kind, 0));
        var paid = stock > stocked;
        Assert.Equal(paid ? coins - (kind == "PunchingBag" ? 150 : 260) : coins, GameInfo.GetMoney(0));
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

        Assert.True(game.Click("Goods_GoldenStatue_Buy"));

        Assert.Equal((1, 5, 500), (game.Prefs.GetInt("GoldenStatue", 0), GameInfo.GetGem(0), GameInfo.GetMoney(0)));
    }

    [Fact]
    public void The_posters_tip_opens_over_the_shop_and_closing_it_closes_the_shop_and_gives_the_player_back()
    {
        var game = ShopKit.Met();
        game.Canvas().Show_Panel_SellerShop();

        Assert.True(game.Click("Button_Hint_Posters"));
        Assert.Equal(Mode.IsInHint, game.Manager.CurrentMode);
        Assert.True(game.Click("Panel_Hint_Posters_Close"));

        Assert.False(game.Shown("Panel_Hint_Posters"));
        Assert.False(game.Shown("Panel_SellerShop"));
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.False(game.Canvas().isPaused);
    }
}
