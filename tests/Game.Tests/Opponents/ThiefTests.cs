/*
 * Checks the thieves from dusk to dawn: their summoning, waking, demand for money, the player's
 * answer and their removal. ThievesBanditsManager owns the night's thiefList, and a thief sleeps
 * as long as his EnemyScript is disabled. When he reaches the player, the demand opens a panel and
 * holds the player's controls until he pays, refuses or proves too poor. Each outcome leaves only
 * the thief concerned in the list. FirstThief and Demanded build on Town and bring a test to the
 * point just before or just after the demand.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Opponents;

public class ThiefTests
{
    /// <summary>A saved game from stage 7, when the thieves' set-up is out, with the player's controls on.</summary>
    static (GameHarness game, ThievesBanditsManager thieves) Town(int money = 0)
    {
        var game = PlayerKit.Town(p =>
        {
            p.SetInt("Stage", 7);
            // The purse is stored in scrambled form, so the amount goes through the harness
            // helper, formatted the same under any culture.
            p.SetString("ENC_Money", GameHarness.Scrambled(money.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        });
        return (game, game.Get<ThievesBanditsManager>());
    }

    // Open road where nothing stands between a thief and the player.
    static readonly Vector3 Open = new(-25, 0, 0);

    /// <summary>Tonight's first thief, moved to the open road.</summary>
    static ThiefScript FirstThief(GameHarness game, ThievesBanditsManager thieves)
    {
        // The frame after the summons lets the new thieves start before one is taken from the list
        // and moved.
        thieves.SummonRandomThieves();
        game.Frames(1);
        var thief = thieves.thiefList[0].GetComponent<ThiefScript>()!;
        thief.transform.position = Open;
        return thief;
    }

    [Fact]
    public void Each_dusk_brings_three_sleeping_thieves_one_to_each_pair_of_places()
    {
        var (game, thieves) = Town();
        // Positions are copied once before the first night, so a place's index stays the same in
        // all thirty rounds.
        var places = thieves.randomPositionsList.Select(p => p.position).ToList();
        var kinds = ThiefCatalog.Load(GameDataFolder.File(ThiefCatalog.FileName)).Kinds.Select(k => k.Fighter.Look.Name).ToList();
        var placesUsed = new HashSet<int>();
        // Places are picked at random within each pair. If both are equally likely, thirty nights
        // leave out one of a pair with odds of 2 in 2 to the power 30, about one in 500 million.
        for (var night = 0; night < 30; night++)
        {
            thieves.SummonRandomThieves();
            game.Frames(1);
            Assert.Equal(3, thieves.thiefList.Count);
            for (var i = 0; i < 3; i++)
            {
                var thief = thieves.thiefList[i];
                var place = places.FindIndex(p => Vector3.Distance(p, thief.transform.position) < 0.01f);
                // Whole number division gives the pair: places 0 and 1 belong to thief 0, places 2
                // and 3 to thief 1, places 4 and 5 to thief 2.
                Assert.Equal(i, place / 2);
                placesUsed.Add(place);
                var kind = kinds.IndexOf(thief.GetComponent<EnemyScript>()!.Name);
                // The first two thieves come from the first and second pair of kinds. The third's
                // kind is not restricted here.
                if (i < 2) Assert.Equal(i, kind / 2);
                Assert.False(thief.GetComponent<EnemyScript>()!.enabled);
                Assert.Same(thieves.transform, thief.transform.Parent);
            }
            // Each night is cleared before the next summons, so three is the count of one night
            // and not a running sum.
            thieves.RemoveThieves();
            game.Frames(1);
            Assert.Empty(thieves.thiefList);
        }
        Assert.Equal(6, placesUsed.Count);
    }

    public enum Sight { Near, Far, Walled, Paid }

    /// <summary>
    /// Distance, a wall and an earlier payment each prevent the waking, but only distance also
    /// clears isRealized.
    /// </summary>
    [Theory]
    [InlineData(Sight.Near, true, true)]
    [InlineData(Sight.Far, false, false)]
    [InlineData(Sight.Walled, false, true)]
    [InlineData(Sight.Paid, false, true)]
    public void A_sleeping_thief_wakes_only_when_its_look_meets_the_player(Sight sight, bool wakes, bool staysRealized)
    {
        var (game, thieves) = Town();
        var thief = FirstThief(game, thieves);
        var brain = thief.enemyScript!;
        var side = Vector3.Normalize(new Vector3(1, 0, 1));
        // Two units inside or outside the checking distance, on a diagonal that differs from the
        // thief's first facing, so that a turn can be noticed.
        var player = Open + side * (sight == Sight.Far ? thief.DistanceToCheck + 2 : thief.DistanceToCheck - 2);
        game.Place(player, 0);
        // The wall stands two units from the thief on the straight line to the player, in the way
        // of his look.
        if (sight == Sight.Walled) game.Wall(Open + side * 2 + new Vector3(0, 1, 0), new Vector3(1.5f, 2, 1.5f));
        thief.gotPayment = sight == Sight.Paid;
        // Set by hand, so that the far case has something to clear and the others show that they
        // leave it alone.
        thief.isRealized = true;
        var facing = thief.transform.forward;

        game.Advance(thief.DistanceCheckPeriod + 0.1f);

        Assert.Equal(wakes, brain.enabled);
        Assert.Equal(staysRealized, thief.isRealized);
        if (wakes) Assert.Equal(thief.DistanceToCheck, brain.Range);
        // He turns towards a player in range even when a wall then blocks his look. A paid thief
        // or one out of range keeps his facing.
        var turned = sight is Sight.Near or Sight.Walled;
        Assert.Equal(turned, Vector3.Dot(thief.transform.forward, side) > 0.99f);
        if (!turned) Assert.Equal(facing, thief.transform.forward);
    }

    /// <summary>The first thief woken beside the player and come to ask.</summary>
    static (GameHarness game, ThievesBanditsManager thieves, ThiefScript thief) Demanded(int money)
    {
        var (game, thieves) = Town(money);
        var thief = FirstThief(game, thieves);
        // Four units away and turned to face the thief, who then has to wake and walk up by
        // himself.
        game.Place(Open + new Vector3(0, 0, 4), 180);
        Assert.True(game.Until(() => thief.isRealized, 10f), "the thief asked");
        return (game, thieves, thief);
    }

    [Fact]
    public void Paying_the_thief_sends_him_off_and_the_other_thieves_go()
    {
        var (game, thieves, thief) = Demanded(500);
        var canvas = game.Get<GameCanvas>();
        var hero = game.Hero();
        Assert.True(game.Widget<Panel>("Panel_ThiefRequiredMoney").activeSelf);
        Assert.Contains(thief.moneyRequired.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Widget<Text>("Text_ThiefRequiredMoney").text);
        // While the demand is open, the game is in its own mode and the player cannot walk off.
        Assert.Equal(Mode.RequestMoneyWarning, game.Manager.CurrentMode);
        Assert.False(hero.firstPersonController!.canMove);

        Assert.True(game.Click("Button_AcceptGivingBribe"));
        game.Frames(2);

        Assert.Equal(500 - thief.moneyRequired, GameInfo.GetMoney(0));
        // The payment must also be reported as spending, with the bribe as its reason and the same
        // amount as was taken.
        Assert.Contains(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.GivingBribe && e.Amount == thief.moneyRequired);
        Assert.True(thief.gotPayment);
        Assert.False(thief.rejected || canvas.warningNotAccepted);
        Assert.Equal([thief.gameObject], thieves.thiefList);
        // The list could be cleared while the others still stood about, so the world itself is
        // searched as well.
        Assert.Single(game.World.FindObjectsOfType<ThiefScript>());
        Assert.False(game.Widget<Panel>("Panel_ThiefRequiredMoney").activeSelf);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.True(hero.firstPersonController.canMove);
        var health = hero.Health;
        // Six quiet seconds show that the paid thief really leaves the player alone.
        game.Advance(6);
        Assert.Equal(health, hero.Health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Refusing_or_being_one_coin_short_makes_the_thief_fight(bool oneCoinShort)
    {
        // The demand is made while the player can afford it. In the short case the money goes down
        // only afterwards, so the panel is still open.
        var (game, thieves, thief) = Demanded(500);
        var canvas = game.Get<GameCanvas>();
        var hero = game.Hero();
        if (oneCoinShort)
        {
            // Spent meanwhile, as the snapshot the panel reads says.
            GameInfo.SetMoney(thief.moneyRequired - 1);
            game.Manager.UpdatePlayerValues();
            Assert.True(game.Click("Button_AcceptGivingBribe"));
            Assert.Equal(game.Widget<Text>("Text_Warning").text, Engine.Localisation.Loc.Get(Courtyard.WordIDs.Warning_InsufficientMoney));
            Assert.True(game.Widget<Panel>("Panel_NotEnough").activeSelf);
            // A failed payment takes nothing, not even the part the player has.
            Assert.Equal(thief.moneyRequired - 1, GameInfo.GetMoney(0));
        }
        else
        {
            Assert.True(game.Click("Button_RejectGivingBribe"));
        }
        game.Frames(2);

        // Both ways end alike: the refusal is noted on the canvas and on the thief, the panel
        // closes, and the player can move before the fight.
        Assert.True(canvas.warningNotAccepted && thief.rejected);
        Assert.Equal([thief.gameObject], thieves.thiefList);
        Assert.False(game.Widget<Panel>("Panel_ThiefRequiredMoney").activeSelf);
        Assert.True(hero.firstPersonController!.canMove);
        var health = hero.Health;
        Assert.True(game.Until(() => hero.Health < health, 10f), "the thief strikes");
    }

    [Fact]
    public void A_player_too_poor_to_pay_is_left_alone_and_the_other_thieves_go_at_once()
    {
        // Ten coins do not cover the demand, so the panel closes by itself with no button pressed.
        var (game, thieves, thief) = Demanded(10);
        game.Frames(1);

        Assert.False(game.Widget<Panel>("Panel_ThiefRequiredMoney").activeSelf);
        // Marked as paid though the purse is untouched, because this flag is what keeps the thief
        // from waking again.
        Assert.True(thief.gotPayment);
        Assert.Equal([thief.gameObject], thieves.thiefList);
        Assert.Equal(10, GameInfo.GetMoney(0));
    }

    [Fact]
    public void Hitting_a_thief_before_he_asks_is_the_refusal_of_the_night()
    {
        var (game, thieves) = Town(500);
        thieves.SummonRandomThieves();
        game.Frames(1);
        // The second thief is used, to show that the one who was hit stays and not simply the
        // first in the list.
        var hit = thieves.thiefList[1].GetComponent<EnemyScript>()!;
        // Woken by hand, since a thief sleeps until he sees the player and here no demand may come
        // first.
        hit.enabled = true;
        game.Frames(1);

        hit.GetDamage(game.Hero().transform, 10, false);
        game.Frames(1);

        Assert.True(game.Get<GameCanvas>().warningNotAccepted);
        Assert.True(hit.thiefScript!.rejected);
        // The blow makes him the current thief, the same role he would have had by asking.
        Assert.Same(hit.gameObject, game.Manager.CurrentThief);
        Assert.Equal([hit.gameObject], thieves.thiefList);
        // Nobody asked: the player was never held.
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
    }

    [Fact]
    public void Dawn_takes_every_thief_even_one_already_gone_and_the_demand_with_them()
    {
        var (game, thieves) = Town();
        thieves.SummonRandomThieves();
        game.Frames(1);
        // Stands for a demand still open at dawn, which the removal has to clear along with the
        // thieves.
        game.Manager.CurrentThief = thieves.thiefList[2];
        // Destroyed behind the manager's back, so its list may still hold a dead entry when the
        // removal goes through it.
        game.World.Destroy(thieves.thiefList[0]);
        game.Frames(1);

        thieves.RemoveThieves();
        game.Frames(1);

        Assert.Null(game.Manager.CurrentThief);
        Assert.Empty(thieves.thiefList);
        Assert.Empty(game.World.FindObjectsOfType<ThiefScript>());
    }
}
