/*
 * Checks what happens in the town once the hero's health runs out: the death flag in the store,
 * the panel that follows, revival by gems or advert, the money a thief takes, and the input that
 * stays dead meanwhile. A test builds its own town through FlowKit, lets the hero die, moves game
 * time on by hand and then reads the canvas, the store and the named time stops. The panel comes
 * only after a wait, so time has to pass before its buttons can be used. The second class works on
 * the same harness but casts rays at the centres of widgets to learn which panel lies on top.
 */
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Canvas = Engine.UI.Canvas;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Services;

namespace Game.Tests.Flow;

public class GameOverTests
{
    [Fact]
    public void Death_saves_Died_at_once_and_the_panel_follows_after_its_wait_with_the_revive_button()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        // One hit far above the hero's health, so the death happens inside this call and the next
        // two checks need no frame to pass.
        game.Hero().GetDamage(100_000);

        Assert.Equal(1, game.Prefs.GetInt("Died", 0));
        Assert.True(canvas.isGameOver);
        // The two advances bracket the wait: the first stops 0.1 s short of it, the second ends
        // 0.05 s beyond it.
        game.Advance(GameCanvas.GameOverWait - 0.1f);
        Assert.False(canvas.Panel_GameOver!.activeSelf);
        Assert.True(canvas.Panel_GameUI!.activeSelf);

        game.Advance(0.15f);
        Assert.True(canvas.Panel_GameOver.activeSelf);
        Assert.False(canvas.Panel_GameUI.activeSelf);
        Assert.Equal((true, false, false), (canvas.Button_Revive!.activeSelf, canvas.Revive_ByGem!.activeSelf, canvas.Revive_ByReward!.activeSelf));
        // The town waits behind the panel.
        Assert.Equal(0f, Time.timeScale);

        // The first click only swaps the single button for the two ways to pay; the hero is not
        // revived yet.
        Assert.True(game.Click("Button_Revive"));
        Assert.Equal((false, true, true), (canvas.Button_Revive.activeSelf, canvas.Revive_ByGem.activeSelf, canvas.Revive_ByReward.activeSelf));
    }

    // thief: "pending" demands 300, "paid" already took his money, "gone" was beaten and destroyed.
    [Theory]
    [InlineData("pending", -200)]
    [InlineData("paid", 100)]
    [InlineData("gone", 100)]
    public void A_thief_whose_demand_stands_takes_it_at_death_once_even_below_zero(string thief, int coinsAfter)
    {
        var game = FlowKit.Town(gems: 5, coins: 100);
        var body = new GameObject(game.World, "Thief");
        var script = body.AddComponent<ThiefScript>(t =>
        {
            t.moneyRequired = 300;
            t.isRealized = true;
            t.gotPayment = thief == "paid";
        });
        // The manager keeps pointing at the body even in the "gone" case, so the death has to cope
        // with a thief that was destroyed but is still referenced.
        game.Manager.CurrentThief = body;
        if (thief == "gone") game.World.Destroy(body);
        game.Frames(1);

        game.DieAndWait();
        // With the demand standing, 100 - 300 leaves -200: the sum is taken in full and not cut
        // off at zero.
        Assert.Equal(coinsAfter, game.Coins());

        // Revived and beaten again the same night: nothing more to take.
        game.Canvas().Click_ReliveByGem();
        // The five gems cover the price of this revival, which is needed because only a living
        // hero can die a second time.
        game.Advance(1f);
        game.DieAndWait();
        Assert.Equal(coinsAfter, game.Coins());
        // Taking the money sets gotPayment, the same state the "paid" case starts in, and that
        // state lets a further death cost nothing.
        if (thief == "pending") Assert.True(script.gotPayment);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Revival_for_gems_needs_two_and_gives_half_the_maximum_health(int gems, bool revived)
    {
        // 100 experience: a maximum of 150, so half is 75.
        var game = FlowKit.Town(gems: gems, fill: p => p.SetString("ENC_Experience", GameHarness.Scrambled("100")));
        var canvas = game.Canvas();
        var hero = game.Hero();
        game.DieAndWait();
        canvas.ShowReviveOptions();

        Assert.True(game.Click("Revive_ByGem"));

        // Three gems leave one and two leave none, while a single gem is refused and stays in the
        // purse.
        Assert.Equal(revived ? gems - GameCanvas.ReviveGemPrice : gems, game.Gems());
        Assert.Equal(!revived, canvas.isGameOver);
        Assert.Equal(!revived, canvas.Panel_GameOver!.activeSelf);
        Assert.Equal(revived ? 75f : 0f, hero.Health);
        // The default of -1 matches neither expected value, so a missing key fails the test
        // instead of passing as "not died".
        Assert.Equal(revived ? 0 : 1, game.Prefs.GetInt("Died", -1));
        Assert.Equal(revived, canvas.Panel_GameUI!.activeSelf);
        Assert.Equal(revived, hero.firstPersonController!.enabled && hero.characterController!.enabled && game.Look().enabled);
        Assert.Equal(revived, Time.timeScale > 0);
        var warning = game.Widget<Text>("Text_Warning");
        Assert.Equal(!revived, canvas.Panel_WarningPanel!.activeSelf && warning.text == "Not enough gems!");
    }

    [Fact]
    public void The_advert_revival_waits_for_the_watched_advert_and_releases_only_the_game_over_stop()
    {
        var ads = new FakeAds { RewardedReady = true };
        var game = FlowKit.Town(ads: ads);
        var canvas = game.Canvas();
        game.DieAndWait();
        canvas.ShowReviveOptions();
        // A third stop, unrelated to the death or the advert, shows that the revival releases
        // stops by name and does not simply restart time.
        Time.Scale.Stop("Shop test stop");

        Assert.True(game.Click("Revive_ByReward"));
        Assert.Contains("show rewarded Relive", ads.Calls);
        // Showing the advert changes nothing by itself; the hero comes back only when the advert
        // reports that its reward was earned.
        Assert.True(canvas.isGameOver);
        ads.RaiseRewardedEarnedAndClosed();

        Assert.False(canvas.isGameOver);
        Assert.Equal(game.Hero().TotalHealth / 2, game.Hero().Health);
        Assert.Equal(0, game.Gems());
        // The advert's stop and the game over's are gone; what else stopped time still holds.
        Assert.Equal(["Shop test stop"], Time.Scale.Reasons);
    }

    [Theory]
    [InlineData("Esc")]
    [InlineData("M")]
    [InlineData("map button")]
    [InlineData("free travel")]
    [InlineData("paid travel")]
    [InlineData("advert travel")]
    public void Pause_the_map_and_travel_do_nothing_while_the_game_is_over(string what)
    {
        var game = FlowKit.Town(gems: 5, night: true);
        var canvas = game.Canvas();
        game.Place(new System.Numerics.Vector3(10, 0, 0), 0);
        // The hero starts outside and away from the origin, so any travel that slipped through
        // would show as isInHouse turning true. This has to be set before the death, which freezes
        // the scene.
        game.Manager.isInHouse = false;
        game.DieAndWait();
        var map = game.Get<Minimap>();

        switch (what)
        {
            case "Esc": game.Input().Press(Engine.Input.InputNames.Cancel); break;
            case "M": game.Input().Press(GameFlowInput.MapKey); break;
            case "map button": canvas.Click_Map(); break;
            case "free travel": map.Click_GoHomeFast(); break;
            case "paid travel": map.Spend_GemForFastHome(); break;
            case "advert travel": map.GoFastHome(); break;
        }
        game.Frames(2);
        // Time runs again, so a travel begun would have ended.
        Time.Scale.Release(GameCanvas.GameOverTimeStop);
        game.Advance(1.5f);

        Assert.False(canvas.Panel_Pause!.activeSelf);
        Assert.False(canvas.IsMapShown);
        Assert.False(game.Manager.isInHouse);
        // An unchanged purse shows that the paid travel was turned down before it charged
        // anything, not merely cut short afterwards.
        Assert.Equal(5, game.Gems());
        Assert.True(canvas.isGameOver);
    }
}

public class FlowLayeringTests
{
    /// <summary>
    /// Casts a ray at the centre of the given widget, or of the panel itself, and accepts a hit on
    /// the panel or on anything inside it. A ray that hits nothing yields null, which compares as
    /// false.
    /// </summary>
    static bool OnTop(GameHarness game, Widget panel, Widget? at = null) =>
        Canvas.Of(game.World).Raycast((at ?? panel).CanvasRect.center)?.IsSelfOrDescendantOf(panel) == true;

    [Fact]
    public void Refusals_show_over_the_panels_that_refuse_and_the_panels_over_the_rest_of_the_interface()
    {
        var game = FlowKit.Town(gems: 0);
        var canvas = game.Canvas();
        canvas.Click_Map();
        var map = game.Get<Minimap>();
        // With no gems the paid journey is refused, which brings up the refusal panel while the
        // map is still open beneath it.
        map.Spend_GemForFastHome();
        Assert.True(OnTop(game, game.Widget<Panel>("Panel_NotEnough")));
        // The refusal and the map are both put away first, so that the next rays judge the game
        // over panel without them.
        game.Get<notEnoughScript>().Hide_Panel();
        canvas.ToggleMap();

        game.DieAndWait();
        // The jump button and the inventory icon are built after the panels, yet lie beneath them.
        Assert.True(OnTop(game, canvas.Panel_GameOver!));
        // The ray goes through the jump button's centre, yet has to meet the game over panel
        // there.
        Assert.True(OnTop(game, canvas.Panel_GameOver!, game.Widget<Widget>("Button_Jump")));
        canvas.Click_ReliveByGem();
        Assert.True(OnTop(game, canvas.Panel_WarningPanel!));
    }
}
