/*
 * Covers the ways home from the map: free on the first night, for one gem, or for a watched
 * advert. OnTheMap puts the player in the street with the map open, a test picks a way, and the
 * clock is then advanced far enough for the move to finish. AtHome decides whether he arrived.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Services;
using Courtyard.UI;
using Engine.UI;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Services;

namespace Game.Tests.Map;

public class TravelHomeTests
{
    static readonly Vector3 Street = new(10, 0, 0);

    /// <summary>
    /// The house flag is cleared by hand along with the move to the street, since AtHome depends on
    /// both. The map is opened through the canvas button's method instead of the key.
    /// </summary>
    static (GameHarness game, Minimap map) OnTheMap(int gems = 0, bool night = false)
    {
        var game = FlowKit.Town(gems: gems, night: night);
        game.Place(Street, 0);
        game.Manager.isInHouse = false;
        game.Canvas().Click_Map();
        return (game, game.Get<Minimap>());
    }

    /// <summary>
    /// Needs the flag and a position within 0.1 of the house point, so a trip that only set one of
    /// them would not pass.
    /// </summary>
    static bool AtHome(GameHarness game) =>
        game.Manager.isInHouse && Vector3.Distance(game.Position(), game.Manager.Point_InHouse!.position) < 0.1f;

    [Fact]
    public void The_free_way_home_on_the_first_night_takes_the_player_home_and_closes_the_map()
    {
        var (game, map) = OnTheMap(night: true);
        Assert.True(map.tutorialGoHome!.activeSelf);

        Assert.True(game.Click("Button_TutorialGoHome"));
        // The trip home is done after two house move steps; the extra 0.1 second keeps the check
        // off the exact boundary.
        game.Advance(2 * AdvancedGameManager.HouseMoveStep + 0.1f);

        Assert.True(AtHome(game));
        Assert.False(game.Canvas().IsMapShown);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Equal((true, true, true), game.Play());
        Assert.Equal(0, game.Gems());
    }

    /// <summary>
    /// With no health the request is dropped before the choice panel opens. The two seconds give a
    /// wrongly started trip time to show itself.
    /// </summary>
    [Fact]
    public void A_player_at_no_health_travels_nowhere()
    {
        var (game, map) = OnTheMap(night: true);
        game.Hero().Health = 0;

        map.Click_GoHomeFast();
        game.Advance(2f);

        Assert.False(game.Manager.isInHouse);
        Assert.True(game.Canvas().IsMapShown);
        Assert.False(map.panel_howtogo!.activeSelf);
    }

    /// <summary>
    /// Both rows end with 0 gems, one because the gem was spent and the other because there was
    /// none. Without it the map stays open and the shortfall panel appears over it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_paid_way_home_costs_a_gem_and_without_one_the_panel_asks_for_it(int gems, bool travels)
    {
        var (game, map) = OnTheMap(gems: gems);
        Assert.True(game.Click("Button_FastTravel"));
        Assert.True(map.panel_howtogo!.activeSelf);

        Assert.True(game.Click("Button_FastHomeGem"));
        game.Advance(2 * AdvancedGameManager.HouseMoveStep + 0.1f);

        Assert.Equal(travels, AtHome(game));
        Assert.Equal(0, game.Gems());
        Assert.Equal(!travels, game.Canvas().IsMapShown);
        var notEnough = game.Widget<Panel>("Panel_NotEnough");
        Assert.Equal(!travels, notEnough.activeSelf);
        if (!travels) Assert.Equal("You need 1 more gems.", game.Widget<Text>("Text_Description").text);
    }

    [Fact]
    public void The_advert_way_home_waits_for_the_watched_advert_and_a_late_grant_opens_no_map()
    {
        // The fake advert service reports a rewarded advert as ready and records the calls made to
        // it, which lets the test decide when the reward arrives.
        var ads = new FakeAds { RewardedReady = true };
        var game = FlowKit.Town(ads: ads);
        game.Place(Street, 0);
        game.Manager.isInHouse = false;
        game.Canvas().Click_Map();
        var map = game.Get<Minimap>();
        map.Click_GoHomeFast();

        Assert.True(game.Click("Button_FastHomeAdvert"));
        Assert.Contains("show rewarded FastHome", ads.Calls);
        // Plays the part of an advert watched to the end. The trip is expected only from this
        // grant, not from the button press.
        ads.RaiseRewardedEarnedAndClosed();
        game.Advance(2 * AdvancedGameManager.HouseMoveStep + 0.1f);

        Assert.True(AtHome(game));
        Assert.False(map.panel_howtogo!.activeSelf);
        Assert.False(game.Canvas().IsMapShown);
        // Control is fully back with the player, so closing the map this way releases him just as
        // the other ways do.
        Assert.Equal((true, true, true), game.Play());

        // A grant that comes late, with the map already shut, does not open it again.
        map.GoFastHome();
        Assert.False(game.Canvas().IsMapShown);
    }
}
