/*
 * Covers the smuggler's potions from each way of getting one, by gems, as a gift or for an advert,
 * through to drinking it. Tests seed gems, experience or stock, act through the offer, the canvas
 * or a booster, then read the result back from preferences and the screen. Stock lives in
 * preferences under a key built from the potion's number, which is why it can be seeded before the
 * game starts and read again after a restart.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Shops;

public class SmugglerShopTests
{
    /// <summary>
    /// Single makes this throw if no offer or more than one matches the potion.
    /// </summary>
    static SmugglerUIItem Offer(GameHarness game, SmugglerItemType potion) =>
        game.World.FindObjectsOfType<SmugglerUIItem>().Single(o => o.ItemType == potion);

    /// <summary>
    /// A key that was never written counts as 0. The stamina potion is number 3, so its stock is
    /// under "Smuggler_3", the key seeded further down.
    /// </summary>
    static int Stock(GameHarness game, SmugglerItemType potion) => game.Prefs.GetInt("Smuggler_" + (int)potion, 0);

    // The strength potion: 8 gems and 80 experience in the shipped data.
    [Theory]
    [InlineData(7, 0, "gems")]
    [InlineData(7, 100, "gems")]
    [InlineData(8, 79, "experience")]
    [InlineData(8, 80, "bought")]
    public void A_potion_checks_the_gems_then_the_experience_before_it_is_paid_stocked_and_reported(int gems, int experience, string outcome)
    {
        // The rows pin the order of the checks. With 7 gems and no experience both fall short, yet
        // gems are reported; with 8 and 79 only the experience is one short; 8 and 80 just suffice
        // and leave 8 - 8 = 0 gems.
        var game = ShopKit.Met();
        game.SetGems(gems);
        game.SetExperience(experience);
        // Objective 8 is assigned first so the purchase has something to complete; a refused
        // purchase must leave it undone.
        game.Get<ObjectiveManager>().AssignObjective(8);
        game.Canvas().Show_Panel_SmugglerShop();
        var offer = Offer(game, SmugglerItemType.ExtraHitPower);

        offer.Buy();

        Assert.Equal(outcome == "gems", game.Shown("Panel_NotEnough"));
        Assert.Equal(outcome == "experience" ? "Not enough experience!" : "", game.WarningText());
        Assert.Equal(outcome == "bought" ? 0 : gems, GameInfo.GetGem(0));
        Assert.Equal(outcome == "bought" ? 1 : 0, Stock(game, SmugglerItemType.ExtraHitPower));
        Assert.Equal(outcome == "bought", game.Get<ObjectiveManager>().CheckSpecificObjectIsDone(8));
        Assert.Equal(outcome == "bought" ? "1" : "0", game.Canvas().Text_ExtraPower!.text);
    }

    [Fact]
    public void A_bought_potion_is_kept_over_a_restart()
    {
        var game = ShopKit.Met();
        game.SetGems(10);
        // Buying works here without opening the panel. Two potions take 10 gems down to 4, so each
        // costs 3.
        Offer(game, SmugglerItemType.StaminaIncreaser).Buy();
        Offer(game, SmugglerItemType.StaminaIncreaser).Buy();
        // Stock is read through the restarted game, so only what was saved can be counted.
        var again = game.Restart(Courtyard.Scenes.GameScenes.Town);
        again.Frames(2);
        Assert.Equal(2, Stock(again, SmugglerItemType.StaminaIncreaser));
        Assert.Equal(4, GameInfo.GetGem(0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void The_first_exhaustion_gives_a_stamina_potion_only_when_there_is_none_and_drinking_it_closes_the_shop(int stock, int offered)
    {
        // Without stock one potion is given, 0 to 1, and drinking returns it to 0. With 3 nothing
        // is added, and drinking leaves 2.
        var game = ShopKit.Met(p => p.SetInt("Smuggler_3", stock));
        var hero = game.Hero();
        hero.Stamina = 0;

        game.Canvas().ShowFirstThirstyStaminaTime();
        Assert.Equal(offered, Stock(game, SmugglerItemType.StaminaIncreaser));
        Assert.True(game.Shown("Panel_SmugglerShop"));
        // The leave button is hidden on this occasion, so the way on is the potion being pointed
        // at.
        Assert.False(game.Shown("Panel_SmugglerShop_Leave"));
        Assert.True(game.Shown("Pointer_StaminaIncreaser"));
        Assert.True(game.Shown("Panel_Booster"));
        Assert.Equal(0f, Time.timeScale);

        // The booster button: the shop closes first, so the drink's steps run in game time.
        Assert.True(game.Click("Button_Booster_StaminaIncreaser"));
        Assert.False(game.Shown("Panel_SmugglerShop"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        // Drinking takes effect over time, so the bar and stock are read only after 1.1 seconds.
        game.Advance(1.1f);
        Assert.Equal(hero.TotalStamina, hero.Stamina);
        Assert.Equal(offered - 1, Stock(game, SmugglerItemType.StaminaIncreaser));
        Assert.Equal(1, game.Prefs.GetInt("FirstThirsty", 0));
        Assert.Equal(1, game.Prefs.GetInt("PotionOpenedBefore", 0));
    }

    [Fact]
    public void The_first_heavy_hit_offers_a_strength_potion_and_a_drink_of_health_fills_the_bar()
    {
        var game = ShopKit.Met(p => p.SetInt("Smuggler_4", 1));
        var hero = game.Hero();
        game.Canvas().ShowFirstDamagePowerTime();
        Assert.Equal(1, Stock(game, SmugglerItemType.ExtraHitPower));
        Assert.True(game.Shown("Pointer_ExtraHitPower"));

        // Health is lowered just before the drink, so a full bar afterwards can only come from the
        // potion.
        hero.Health = 10;
        game.Get<MechanicSelectionManager>().Use_Booster((int)SmugglerItemType.HealthIncreaser);
        Assert.Equal(1f, Time.timeScale);
        game.Advance(1.1f);
        Assert.Equal(hero.TotalHealth, hero.Health);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(7)]
    public void An_advert_for_a_potion_outside_the_five_asks_for_nothing(int i)
    {
        // The rows -1 and 5 lie just beyond either end of 0 to 4, and 7 lies further out.
        var game = ShopKit.Met();
        game.SetExperience(100);
        // A reason unrelated to potions is planted, so a rejected request that still overwrote it
        // would show up below.
        game.Canvas().currentWarningReason = HCReason.StudentHealing;
        Offer(game, SmugglerItemType.ExtraSpeed).BuyWithAd(i);
        Assert.Empty(game.Get<AdvertisementController>().Requested);
        Assert.Equal(HCReason.StudentHealing, game.Canvas().currentWarningReason);
    }

    [Fact]
    public void A_potion_for_an_advert_is_stocked_when_the_advert_closes_and_the_shop_stays_as_it_was()
    {
        // House adverts are switched on through their preference, so the advert appears as a panel
        // the test can close.
        var game = ShopKit.Met(p => p.SetInt(ServiceKeys.HouseAdverts.Name, 1));
        game.SetExperience(100);
        game.Canvas().Show_Panel_SmugglerShop();
        Assert.True(game.Click("Offer_ExtraSpeed_Advert"));
        Assert.Equal(["ExtraSpeed"], game.Get<AdvertisementController>().Requested);
        Assert.True(game.Shown("Panel_HouseAdvert"));

        game.Advance(5.2f);
        // Click must return true, so the close button has to be usable once the 5.2 seconds are
        // over.
        Assert.True(game.Click("Button_HouseAdvertClose"));
        Assert.False(game.Shown("Panel_HouseAdvert"));
        Assert.Equal(1, Stock(game, SmugglerItemType.ExtraSpeed));
        Assert.Equal("1", game.Canvas().Text_ExtraSpeed!.text);
        Assert.True(game.Shown("Panel_SmugglerShop"));
        Assert.Equal(0f, Time.timeScale);
    }
}
