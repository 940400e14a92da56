/*
 * Covers the marketing campaigns from three sides: buying one, listing them in the panel, and
 * rejecting bad campaign records. The first two run in a town, where MarketingScript holds the
 * picked campaign and the roster holds the one that was bought. A campaign must be selected before
 * BuyMarketingItem is called, and the panel fills its rows when it is activated. The record test
 * needs no town and calls MarketingCatalog.Parse directly.
 */
using System.Globalization;
using Courtyard;
using Courtyard.Core;
using Courtyard.Marketing;
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class MarketingTests
{
    /// <summary>
    /// These values are written after RoadKit's own, so the coins given here replace its starting
    /// 500. Amounts are stored as scrambled strings, and the invariant culture keeps their digits
    /// independent of the machine.
    /// </summary>
    static GameHarness Town(int coins, int gems, int experience) => RoadKit.Town(p =>
    {
        p.SetString("ENC_Money", GameHarness.Scrambled(coins.ToString(CultureInfo.InvariantCulture)));
        p.SetString("ENC_Gem", GameHarness.Scrambled(gems.ToString(CultureInfo.InvariantCulture)));
        p.SetString("ENC_Experience", GameHarness.Scrambled(experience.ToString(CultureInfo.InvariantCulture)));
    });

    // price, gem price, needed experience; coins, gems, experience -> the warning (none), coins and gems left
    [Theory]
    [InlineData(100, 0, 0, 100, 0, 0, null, 0, 0)]
    [InlineData(100, 0, 0, 99, 0, 0, WordIDs.Warning_InsufficientMoney, 99, 0)]
    [InlineData(100, 0, 60, 500, 0, 59, WordIDs.Warning_InsufficientExperience, 500, 0)]
    [InlineData(100, 0, 60, 50, 0, 0, WordIDs.Warning_InsufficientMoney, 50, 0)]
    [InlineData(0, 5, 0, 500, 5, 0, null, 500, 0)]
    [InlineData(0, 5, 0, 500, 4, 0, null, 500, 4)]
    [InlineData(0, 5, 60, 500, 5, 0, WordIDs.Warning_InsufficientExperience, 500, 5)]
    public void Buying_checks_the_currency_then_the_experience_and_starts_the_campaign(int price, int gemPrice, int neededExp, int coins, int gems, int experience, WordIDs? warning, int coinsLeft, int gemsLeft)
    {
        // The fourth row is short of both coins and experience and expects the money warning,
        // which fixes the order of the checks. The sixth row is short of one gem: nothing is spent
        // and no campaign starts, yet the warning panel stays closed.
        var game = Town(coins, gems, experience);
        var panel = game.Get<MarketingScript>();
        var campaign = new MarketingItemScript { title = "Marketing_Flyers_Title", description = "Marketing_Flyers_Desc", price = price, gemprice = gemPrice, neededExp = neededExp, time = 5 };
        panel.SelectMarketingItem(campaign);

        panel.BuyMarketingItem();

        // Whether a purchase is expected is derived from the balances: 100 coins falling to 0 or 5
        // gems falling to 0 means bought, while 4 gems staying 4 means not. The absence of a
        // warning would not do, because the row short of gems has none either.
        var bought = coinsLeft < coins || gemsLeft < gems;
        Assert.Equal((coinsLeft, gemsLeft), (GameInfo.GetMoney(0), GameInfo.GetGem(0)));
        Assert.Equal(bought ? campaign : null, game.Roster().CurrentMarketingItem);
        Assert.Equal(warning != null, game.Get<GameCanvas>().Panel_WarningPanel!.activeSelf);
        if (warning is { } w) Assert.Equal(Loc.Get(w), game.Widget<Text>("Text_Warning").text);
        if (bought)
        {
            Assert.Contains(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.MarketingItem);
            // RoadKit starts the town at stage 6, so a purchase moves the story on by one.
            Assert.Equal(7, game.Prefs.GetInt("Stage"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_lists_every_campaign_and_opens_empty_unless_the_first_campaign_is_asked_for(bool tutorial)
    {
        var game = RoadKit.Town();
        var manager = game.Manager;
        var panel = game.Get<MarketingScript>();
        var canvas = game.Get<GameCanvas>();
        // The tutorial has to be assigned before the panel is activated, because opening the panel
        // decides whether the first campaign is preselected.
        if (tutorial) game.Get<TutorialManager>().Find(MarketingScript.MarketingTutorial)!.isAssigned = true;

        canvas.Panel_Marketing!.SetActive(true);

        // One row per campaign, in order; a gem campaign shows its gem price with the gem icon.
        Assert.Equal(manager.marketingItems, panel.Rows.Select(r => r.itemDetails));
        foreach (var row in panel.Rows)
        {
            var c = row.itemDetails!;
            // The price is parsed back from the label, so the label must hold a plain whole number
            // with no unit or currency sign beside it.
            Assert.Equal((Loc.Get(c.title), c.ForGems ? c.gemprice : c.price, c.ForGems ? "Icon_Gem" : "Icon_Coin"),
                (row.Text_Marketing_Item_Title!.text, int.Parse(row.Text_Marketing_Item_Price!.text, CultureInfo.InvariantCulture), row.ImageMarketing_Item_Price!.sprite));
        }
        // Makes sure the loop above met a gem campaign; without one its gem price and icon would
        // go unchecked.
        Assert.Contains(manager.marketingItems, c => c.ForGems);
        var first = manager.marketingItems[0];
        Assert.Equal(tutorial, panel.Button_Buy!.activeSelf);
        Assert.Equal(tutorial ? first : null, panel.currentMarketingItem);
        Assert.Equal(tutorial ? Loc.ToUpper(Loc.Get(first.title)) : "", panel.Text_Marketing_Item_Title!.text);
        Assert.Equal(tutorial, panel.Image_Marketing_Item_Price!.activeSelf);

        // A row picked, the panel closed and opened again: the detail area starts over.
        panel.Rows[^1].Select();
        // Outside the tutorial the button was hidden until now, so this shows that picking a row
        // brings it out.
        Assert.True(panel.Button_Buy.activeSelf);
        canvas.Panel_Marketing.SetActive(false);
        canvas.Panel_Marketing.SetActive(true);
        // The last row's pick must not survive the reopening: the tutorial returns to the first
        // campaign, and otherwise nothing is selected.
        Assert.Equal(tutorial ? first : null, panel.currentMarketingItem);
        Assert.Equal(tutorial, panel.Button_Buy.activeSelf);
    }

    /// <summary>
    /// Each record breaks one field, and the error must blame that field. With both prices 0 the
    /// message names gemPrice, while a price of -1 is reported as price. An unknown title is still
    /// quoted as written, so the record can be found.
    /// </summary>
    [Theory]
    [InlineData("""{ "title": "Nope", "description": "Marketing_Flyers_Desc", "price": 10, "time": 1 }""", "campaign 0 (Nope): title")]
    [InlineData("""{ "title": "Marketing_Flyers_Title", "description": "Marketing_Flyers_Desc, Coin", "price": 10, "time": 1 }""", "campaign 0 (Marketing_Flyers_Title): description")]
    [InlineData("""{ "title": "Marketing_Flyers_Title", "description": "Marketing_Flyers_Desc", "price": 0, "gemPrice": 0, "time": 1 }""", "campaign 0 (Marketing_Flyers_Title): gemPrice")]
    [InlineData("""{ "title": "Marketing_Flyers_Title", "description": "Marketing_Flyers_Desc", "price": 10, "time": 0 }""", "campaign 0 (Marketing_Flyers_Title): time")]
    [InlineData("""{ "title": "Marketing_Flyers_Title", "description": "Marketing_Flyers_Desc", "price": -1, "time": 1 }""", "campaign 0 (Marketing_Flyers_Title): price")]
    public void A_bad_campaign_names_the_file_the_campaign_and_the_field(string record, string where)
    {
        // The record becomes the only entry of the list, which is why the expected messages say
        // campaign 0. Only the start of the message is compared, leaving its explanation free to
        // change.
        var e = Assert.Throws<DataException>(() => MarketingCatalog.Parse("{ \"campaigns\": [" + record + "] }", "marketing.json"));
        Assert.StartsWith("marketing.json: " + where, e.Message);
    }
}
