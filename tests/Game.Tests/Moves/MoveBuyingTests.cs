/*
 * Follows the purchase of a move from the master. Clicking a card selects the move, Buy runs the
 * checks and opens the mini-game, and BuyCertainly, which stands for winning it, takes the coins
 * and teaches the move. The tests set the purse with Purse and read the outcome from the card, the
 * preferences, the analytics events and the panels.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Moves;

public class MoveBuyingTests
{
    // "Hook": 400 coins, 80 experience, objective 2. "Cross": 150 coins, 20 experience, no objective.
    [Theory]
    [InlineData("Cross", 100, 10, "Warning_InsufficientExperience", 0)] // both short: the experience speaks first
    [InlineData("Cross", 100, 20, "Warning_InsufficientMoney", 2)] // 50 coins short: 2 gems cover them
    [InlineData("Cross", 149, 20, "Warning_InsufficientMoney", 1)]
    [InlineData("Cross", 150, 20, "LearnedTheMove", 0)] // exactly the price
    [InlineData("Hook", 400, 80, "", 0)] // its mission is not done: the master asks for it
    public void Buy_checks_experience_then_coins_then_the_mission(string move, int coins, int experience, string warning, int gemsShown)
    {
        var game = MoveKit.Town();
        // The master who asks for a move's mission (the town places him with the characters).
        new Engine.Core.GameObject(game.World, "Master").AddComponent<MasterScript>();
        // Purse sets both amounts outright instead of adding to them, so the final balance can be
        // compared with plain numbers.
        game.Purse(coins, experience);
        var card = game.MasterCard(move);
        // Buy takes no argument and works on the selected card, so the click has to come first.
        card.Click();

        game.Moves().Buy();
        // Passing the checks opens the move's mini-game; winning it is what learns the move.
        var mechanics = game.Get<MasterMechanicsScript>();
        Assert.Equal(warning == "LearnedTheMove", mechanics.isMechanicActive);
        // Only a purchase that passed the checks reaches the mini-game, and no coins move until
        // this call.
        if (mechanics.isMechanicActive) game.Moves().BuyCertainly();

        var expected = warning.Length == 0 ? "" : Loc.Get(warning);
        Assert.Equal(expected, game.WarningText());
        var notEnough = game.Widget<Panel>("Panel_NotEnough");
        Assert.Equal(gemsShown > 0, notEnough.activeSelf);
        // The spaces around the number keep an expected 2 from matching inside a larger number
        // such as 12.
        if (gemsShown > 0) Assert.Contains(" " + gemsShown + " ", game.Widget<Text>("Text_Description").text, StringComparison.Ordinal);
        var learned = warning == "LearnedTheMove";
        Assert.Equal(learned, card.HasLearnt);
        // The preference under the move's own name stores that it was learned. A refused purchase
        // must leave it at 0 and the coins untouched.
        Assert.Equal(learned ? 1 : 0, game.Prefs.GetInt(move));
        Assert.Equal(learned ? coins - card.Price : coins, GameInfo.GetMoney(0));
        // Hook is refused for its mission, and the panel must then hold objective 2. For Cross no
        // objective is set, and a null one compares as unequal.
        Assert.Equal(move == "Hook", game.Get<GettingObjectivePanelScript>().Objective?.ID == 2);
    }

    /// <summary>
    /// The purse matches Hook's price and experience exactly, so the mission alone decides the
    /// colour of the button.
    /// </summary>
    [Fact]
    public void A_done_mission_turns_Buy_green_and_lets_the_move_be_learned()
    {
        var game = MoveKit.Town();
        game.Purse(400, 80);
        var card = game.MasterCard("Hook");
        var buy = game.Get<PanelSifuShop>().Button_buy!;

        card.Click();
        Assert.Equal(MoveManager.BuyNeedsMission, buy.background.color);
        game.Get<ObjectiveManager>().Objectives.Find(o => o.ID == 2)!.isDone = true;
        // The card is clicked again so that the button is coloured from the objective's new state.
        card.Click();
        Assert.Equal(MoveManager.BuyReady, buy.background.color);
        Assert.True(buy.activeSelf);

        game.Moves().Buy();
        Assert.True(game.Get<MasterMechanicsScript>().isMechanicActive);
        // The button goes away as soon as the mini-game opens, so the purchase cannot be started
        // twice, and it stays away once the move is known.
        Assert.False(buy.activeSelf);
        game.Moves().BuyCertainly();
        Assert.True(card.HasLearnt);
        Assert.False(buy.activeSelf);
    }

    /// <summary>
    /// BuyCertainly is called without Buy to look at the payment alone. 1000 coins less 150 leave
    /// 850, and a single analytics event of 150 proves that the price was taken and reported once.
    /// </summary>
    [Fact]
    public void Learning_pays_once_reports_raises_the_stage_and_joins_the_learned_list()
    {
        var game = MoveKit.Town();
        game.Purse(1000, 500);
        game.MasterCard("Cross").Click();

        game.Moves().BuyCertainly();

        Assert.Equal(850, GameInfo.GetMoney(0));
        Assert.Equal(1, game.Prefs.GetInt("Cross"));
        Assert.Equal(6, game.Get<StageManager>().CurrentStage);
        var e = Assert.Single(game.Analytics.ResourceEvents);
        Assert.Equal(new ResourceEvent(ResourceFlow.Sink, "Coins", 150, "NewMove", "NewMove"), e);
        // Jab is known from the start, and the new move is added after it.
        Assert.Equal(["Jab", "Cross"], game.Moves().currentOgretis.Select(m => m.Name));
        Assert.Equal(Loc.Get(WordIDs.LearnedTheMove), game.WarningText());
    }

    /// <summary>
    /// BuyCertainly checks the purse again instead of relying on what Buy found earlier. With 120
    /// coins against 150 the move is 30 short, so nothing is paid, saved or reported.
    /// </summary>
    [Fact]
    public void Coins_spent_while_the_mini_game_ran_teach_nothing_and_show_the_shortfall()
    {
        var game = MoveKit.Town();
        game.Purse(1000, 500);
        game.MasterCard("Cross").Click();
        // Tuition, a repair: the purse went down while the player was at the master.
        game.Purse(120, 500);

        game.Moves().BuyCertainly();

        Assert.Equal(120, GameInfo.GetMoney(0));
        Assert.False(game.MasterCard("Cross").HasLearnt);
        Assert.Equal(0, game.Prefs.GetInt("Cross"));
        Assert.Empty(game.Analytics.ResourceEvents);
        Assert.Equal(Loc.Get(WordIDs.Warning_InsufficientMoney), game.WarningText());
        Assert.True(game.Widget<Panel>("Panel_NotEnough").activeSelf);
    }

    /// <summary>
    /// The hint is still hidden at 1.9 seconds and visible at 2.1, and by 8.3 seconds, past the two
    /// plus six, it pulses. Flying Kick gets no hint at all.
    /// </summary>
    [Theory]
    [InlineData("Cross", true)]
    [InlineData("Flying Kick", false)]
    public void A_new_move_shows_its_slot_hint_after_two_seconds_and_pulses_it_after_six_more(string move, bool hinted)
    {
        var game = MoveKit.Town();
        game.Purse(5000, 500);
        game.MasterCard(move).Click();
        game.Moves().BuyCertainly();
        var hint = game.Moves().FirstMoveWarn!;

        game.Advance(1.9f);
        Assert.False(hint.activeSelf);
        game.Advance(0.2f);
        Assert.Equal(hinted, hint.activeSelf);
        game.Advance(6.2f);
        Assert.Equal(hinted, Engine.Tweens.Tween.IsTweening(hint));

        // Putting the move into a slot does what the hint asks for, so both the hint and its
        // animation must stop. For Flying Kick this confirms that neither ever started.
        game.InventoryCard(move).Click();
        game.Moves().AddToMoveSlot(1);
        Assert.False(hint.activeSelf);
        Assert.False(Engine.Tweens.Tween.IsTweening(hint));
    }
}
