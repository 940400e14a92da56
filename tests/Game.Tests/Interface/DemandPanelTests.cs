/*
 * Opens the canvas's purchase, path, hint and passage panels and checks that accepting, refusing
 * or closing them leaves the game in the right state. Town starts a game with a chosen purse in
 * its stored form. A test then calls the canvas to show a panel, clicks the panel's own button or
 * hides it through the canvas, and compares mode, money, controls and visibility.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interface;

public class DemandPanelTests
{
    /// <summary>
    /// The counters are stored scrambled, so plain digits would not do here. The invariant culture
    /// keeps the digits the same on any machine, and the experience of 10 is the base for the gain
    /// checked below.
    /// </summary>
    static GameHarness Town(int money = 0, int gems = 0) => PlayerKit.Town(p =>
    {
        p.SetString("ENC_Money", GameHarness.Scrambled(money.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        p.SetString("ENC_Gem", GameHarness.Scrambled(gems.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        p.SetString("ENC_Experience", GameHarness.Scrambled("10"));
    });

    /// <summary>
    /// The price is 15,000: that sum leaves 0, while one coin less buys nothing and is kept.
    /// </summary>
    [Theory]
    [InlineData(15_000, true)]
    [InlineData(14_999, false)]
    public void The_second_school_costs_exactly_its_price(int money, bool bought)
    {
        var game = Town(money);
        var manager = game.Manager;
        var (sign, fired) = game.Item(new Vector3(5, 1, -5));
        // The sign stands in for the school's notice: a purchase fires its event once and hides
        // it, and a refusal leaves both alone.
        manager.Tabela2 = sign.gameObject;
        game.Get<GameCanvas>().Show_BuyShop2();
        Assert.Equal(Mode.SecondShop, manager.CurrentMode);
        Assert.False(game.Hero().firstPersonController!.canMove);

        Assert.True(game.Click("Button_Buy_Shop2"));
        game.Frames(1);

        Assert.Equal(bought, manager.SecondSchoolOpened);
        Assert.Equal(bought ? 1 : 0, game.Prefs.GetInt("SecondSchoolOpened", 0));
        Assert.Equal(bought ? 0 : money, GameInfo.GetMoney(0));
        // The purchase adds 5 experience to the starting 10 and lifts the stage from 4 to 10.
        Assert.Equal(bought ? 15 : 10, GameInfo.GetExperience(0));
        Assert.Equal(bought ? 10 : 4, game.Get<StageManager>().CurrentStage);
        Assert.Equal(bought ? 1 : 0, fired());
        Assert.Equal(!bought, sign.gameObject.activeSelf);
        Assert.Equal(!bought, game.Widget<Panel>("Panel_SecondShop2").activeSelf);
        Assert.Equal(!bought, game.Widget<Panel>("Panel_NotEnough").activeSelf);
        // A refused purchase keeps its panel and mode, with the not-enough panel shown as well, so
        // the player has not left the offer.
        Assert.Equal(bought ? Mode.Free : Mode.SecondShop, manager.CurrentMode);
    }

    /// <summary>
    /// Three gems leave 2 and show the way; with none the count stays 0, a warning appears and no
    /// target is pointed at. The choice closes in both cases.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_path_choice_pays_one_gem_for_the_way_or_warns_and_closes(int gems)
    {
        var game = Town(gems: gems);
        var canvas = game.Get<GameCanvas>();
        var tutorials = game.Get<TutorialManager>();
        // A button of the test's own, so that its hiding can be traced to this choice. It must be
        // kept as tempHintButton, since paying hides it and a refusal leaves it visible.
        var hint = new Button("Button_Hint_Probe");
        Canvas.Of(game.World).Root.Add(hint);
        // Assigned before the choice opens, because the way that is bought leads to this
        // tutorial's target.
        tutorials.AssignTutorial(2);
        game.Advance(6);
        canvas.ShowTheOptions(2, hint);
        Assert.Same(hint, game.Get<AdvertisementController>().tempHintButton);

        Assert.True(game.Click("Button_PathGem"));
        game.Frames(1);

        Assert.False(game.Widget<Widget>("Panel_PathChoice").activeSelf);
        Assert.Equal(Math.Max(0, gems - 1), GameInfo.GetGem(0));
        Assert.Equal(gems == 0, hint.activeSelf);
        Assert.Equal(gems > 0, game.Get<TargetPointer>().PointedTargetList.Count > 0);
        if (gems == 0) Assert.Equal(Loc.Get(WordIDs.Warning_InsufficientGem), game.Widget<Text>("Text_Warning").text);
    }

    [Fact]
    public void The_marketing_hint_gives_the_desk_back_as_it_found_it()
    {
        var game = Town();
        var manager = game.Manager;
        var canvas = game.Get<GameCanvas>();
        // Set to something other than Free, so that a close which simply freed the player would
        // fail the test.
        manager.CurrentMode = Mode.InManagerTableSitting;
        var look = game.Look();

        canvas.Show_Hint_Marketing();
        Assert.Equal(Mode.IsInHint, manager.CurrentMode);
        Assert.False(look.enabled);
        Assert.True(game.Click("Panel_Hint_Marketing_Close"));

        Assert.Equal(Mode.InManagerTableSitting, manager.CurrentMode);
        Assert.True(look.enabled);
        Assert.False(game.Widget<Panel>("Panel_Hint_Marketing").activeSelf);
    }

    [Fact]
    public void The_helper_hint_shows_once_and_raises_the_stage_to_8()
    {
        var game = Town();
        var canvas = game.Get<GameCanvas>();

        canvas.Show_Hint_Cekirge();
        Assert.True(game.Widget<Panel>("Panel_Hint_Cekirge").activeSelf);
        Assert.Equal(Mode.IsInHint, game.Manager.CurrentMode);
        Assert.Equal(8, game.Get<StageManager>().CurrentStage);
        Assert.True(game.Click("Panel_Hint_Cekirge_Close"));
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);

        // The second call must do nothing, as the stored HintCekirgeShown is already 1.
        canvas.Show_Hint_Cekirge();
        Assert.False(game.Widget<Panel>("Panel_Hint_Cekirge").activeSelf);
        Assert.Equal(1, game.Prefs.GetInt("HintCekirgeShown", 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_passage_offer_holds_the_player_only_with_its_buyer(bool buyer)
    {
        var game = Town();
        var canvas = game.Get<GameCanvas>();
        var passage = new Engine.Core.GameObject(game.World, "Passage").AddComponent<PassageHoleScript>();
        // Without a buyer the panel still opens but must not hold the player, as the row with
        // false shows.
        canvas.areaBuyingScript = buyer ? new Engine.Core.GameObject(game.World, "AreaBuying").AddComponent<AreaBuyingScript>() : null;
        var hero = game.Hero();

        canvas.Show_AreaBuyingPanel(passage);
        Assert.True(game.Widget<Panel>("Panel_AreaBuying").activeSelf);
        Assert.Equal(!buyer, hero.firstPersonController!.canMove);
        if (buyer) Assert.Same(passage, canvas.areaBuyingScript!.CurrentpassageHoleScript);

        canvas.Hide_AreaBuyingPanel();
        Assert.False(game.Widget<Panel>("Panel_AreaBuying").activeSelf);
        Assert.True(hero.firstPersonController.canMove);
        // Hiding lets go of the passage, so a later purchase cannot act on one whose panel was
        // closed.
        if (buyer) Assert.Null(canvas.areaBuyingScript!.CurrentpassageHoleScript);
    }
}
