/*
 * Tests the blocked passages that open for coins or with the story's stage. The infirmary tests
 * walk the whole path: the player faces the boards, interacts, and answers the dialog through its
 * buttons. The later tests use Blockage, which builds a small passage at run time, to check
 * clearing by stage and by loss of its objects. A passage looks at its state periodically and is
 * removed after a delay, so the tests advance by its CheckPeriod and RemoveDelay before they look.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Services;
using Engine.Core;
using Engine.Physics;
using Engine.UI;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Core;

public class BuyableAreaTests
{
    const string Passage = "Passage_Hole_Infirmary";

    /// <summary>
    /// Experience is stored in the scrambled form the game reads. At the default stage of 4 the
    /// infirmary's boards still stand and can be used, which AskAtTheInfirmary relies on.
    /// </summary>
    static GameHarness Town(int coins, int experience, int stage = 4) => FlowKit.Town(coins: coins, fill: p =>
    {
        p.SetInt("Stage", stage);
        p.SetString("ENC_Experience", GameHarness.Scrambled(experience.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    });

    /// <summary>Stands the player in the hall before the infirmary's boards and presses the interact key.</summary>
    static void AskAtTheInfirmary(GameHarness game)
    {
        var item = game.Find(Passage)!;
        var centre = item.GetComponent<BoxCollider>()!.bounds.center;
        // The spot lies 1.4 units from the boards on their negative Z side, and the yaw turns the
        // player back towards them. With unrotated boards the offset is (0, 0, -1.4) and the yaw
        // is 0 degrees, facing along positive Z.
        var hall = item.transform.TransformDirection(new Vector3(0, 0, -1.4f));
        game.Place(new Vector3(centre.X + hall.X, 0.2f, centre.Z + hall.Z), MathF.Atan2(-hall.X, -hall.Z) * 180f / MathF.PI);
        game.LookAt(centre with { Y = 1.6f });
        game.Sight();
        // Proves that the player really sees the boards, so a misplaced player fails here and not
        // later as a missing dialog.
        Assert.Same(item.GetComponent<ItemScript>(), game.Hero().InteractedItems);
        game.Interact();
    }

    static bool DialogOpen(GameHarness game) => game.Canvas().Panel_AreaBuying!.activeSelf;

    [Fact]
    public void Without_the_experience_the_boards_say_how_much_is_needed()
    {
        // One point below the 30 that are needed. Coins are plentiful, so only experience can be
        // the reason for the refusal.
        var game = Town(coins: 5000, experience: 29);

        AskAtTheInfirmary(game);

        Assert.False(DialogOpen(game));
        Assert.Equal("You need at least 30 experience to open this.", game.Widget<Text>("Text_Warning").text);
    }

    [Fact]
    public void Short_of_coins_the_dialog_stays_and_the_warning_names_what_is_missing()
    {
        var game = Town(coins: 1000, experience: 30);
        AskAtTheInfirmary(game);
        Assert.True(DialogOpen(game));
        // The play state reads (false, false, true) while the dialog is open and (true, true,
        // true) once the player is free again.
        Assert.Equal((false, false, true), game.Play());
        game.Frames(1);
        Assert.Equal("1500", game.Widget<Text>("textPrice").text);
        Assert.True(game.Widget<Text>("textDescription").activeSelf);

        Assert.True(game.Click("Button_AreaBuying_Yes"));

        // A refused purchase takes nothing: the price is 1500, and the 1000 coins are not spent as
        // a part payment.
        Assert.Equal(1000, game.Coins());
        Assert.True(DialogOpen(game));
        Assert.Equal("Not enough coins!", game.Widget<Text>("Text_Warning").text);
        // 500 coins missing: 20 gems would cover them.
        Assert.Contains("cost 20 gems", game.Widget<Text>("Text_Description").text);
        Assert.NotNull(game.Find("Hole_Infirmary"));
    }

    [Fact]
    public void Buying_opens_the_room_for_good_frees_the_player_and_names_the_passage_in_the_event()
    {
        var game = Town(coins: 2000, experience: 30);
        AskAtTheInfirmary(game);

        Assert.True(game.Click("Button_AreaBuying_Yes"));
        // The passage goes only after its removal delay and a further periodic check, so both are
        // waited out.
        game.Advance(PassageHoleScript.RemoveDelay + PassageHoleScript.CheckPeriod + 0.1f);

        // 2000 coins less the price of 1500.
        Assert.Equal(500, game.Coins());
        var sink = Assert.Single(game.Analytics.ResourceEvents, e => e.Flow == ResourceFlow.Sink);
        Assert.Equal(("OpeningNewArea", Passage), (sink.ItemType, sink.ItemId));
        Assert.Null(game.Find("Hole_Infirmary"));
        Assert.Null(game.Find(Passage));
        Assert.True(game.Manager.isInfirmaryActivated);
        Assert.False(DialogOpen(game));
        Assert.Equal((true, true, true), game.Play());

        var again = game.Restart(2);
        again.Frames(2);
        Assert.True(again.Manager.isInfirmaryActivated);
        // In the running game the bought objects were destroyed and could not be found. After a
        // restart they are found again but inactive, so this looks at activeInHierarchy and not
        // for null.
        Assert.False(again.Find("Hole_Infirmary")!.activeInHierarchy);
        Assert.False(again.Find(Passage)!.activeInHierarchy);
    }

    [Fact]
    public void Saying_no_closes_the_dialog_spends_nothing_and_frees_the_player()
    {
        // The coins would cover the price, so an unchanged purse comes from the answer and not
        // from a refusal.
        var game = Town(coins: 2000, experience: 30);
        AskAtTheInfirmary(game);

        Assert.True(game.Click("Button_AreaBuying_No"));

        Assert.False(DialogOpen(game));
        Assert.Equal(2000, game.Coins());
        Assert.Equal((true, true, true), game.Play());
        Assert.NotNull(game.Find("Hole_Infirmary"));
    }

    [Theory]
    [InlineData("Revir", "The infirmary: injured students heal faster.")]
    [InlineData("Gate", null)]
    public void The_dialog_shows_the_price_and_a_description_only_for_the_three_rooms(string id, string? description)
    {
        var game = Town(coins: 0, experience: 0);
        var blockage = new GameObject(game.World, "Passage_Test").AddComponent<PassageHoleScript>(p =>
        {
            p.ID = id;
            p.NeededMoney = 750;
            // Far above the town's stage of 4, so the stage does not clear the passage before the
            // dialog is read.
            p.RemoveInStage = 100;
        });
        // Opens the panel directly, past the interaction and its experience check, which is why a
        // town with no coins or experience will do.
        game.Canvas().Show_AreaBuyingPanel(blockage);
        game.Frames(1);

        Assert.Equal("750", game.Widget<Text>("textPrice").text);
        var text = game.Widget<Text>("textDescription");
        Assert.Equal(description != null, text.activeSelf);
        if (description != null) Assert.Equal(description, text.text);
    }

    /// <summary>A blockage of one plank whose item waits switched off, made at run time in the town.</summary>
    static (PassageHoleScript blockage, GameObject plank, ItemScript item, List<string> hooks) Blockage(GameHarness game, int removeInStage)
    {
        var hooks = new List<string>();
        // Created switched off, so that the plank, the hook and the passage's fields are all in
        // place before SetActive starts the scripts.
        var root = new GameObject(game.World, "Passage_Plank", active: false);
        root.AddComponent<HookCounter>(h => h.Calls = hooks);
        var plank = new GameObject(game.World, "Plank", parent: root.transform);
        // Starts disabled, so an item found enabled later was switched on by the passage.
        var item = plank.AddComponent<ItemScript>(i => i.enabled = false);
        var blockage = root.AddComponent<PassageHoleScript>(p =>
        {
            p.AllStaffToClear = [plank];
            p.RemoveInStage = removeInStage;
            // Names the target object and the event; HookCounter on that same object answers it.
            p.eventToInvoke.Add("Passage_Plank", "Cleared");
        });
        root.SetActive(true);
        game.Frames(2);
        return (blockage, plank, item, hooks);
    }

    /// <summary>
    /// Records each "Cleared" call in a list handed over by the test, which can still be read after
    /// this object has been destroyed with its passage.
    /// </summary>
    sealed class HookCounter : Behaviour
    {
        public List<string> Calls = new();

        protected override void Awake() => Handlers.Add("Cleared", () => Calls.Add("Cleared"));
    }

    /// <summary>
    /// With a removal stage of 5, stages 5 and 6 clear it, stage 4 makes it usable and stage 3
    /// leaves it inert. A removal stage of -1 lies below the current stage of 1, so that passage is
    /// cleared too.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "gone")]
    [InlineData(5, 5, "gone")]
    [InlineData(5, 4, "usable")]
    [InlineData(5, 3, "inert")]
    [InlineData(-1, 1, "gone")]
    public void A_load_clears_a_blockage_from_its_stage_on_and_makes_it_usable_one_stage_before(int removeInStage, int stage, string expected)
    {
        var game = Town(coins: 0, experience: 0, stage: stage);
        var (blockage, _, item, hooks) = Blockage(game, removeInStage);

        // Asks first whether the passage is alive, because the item's switch only matters while
        // there is still something to buy.
        var state = !blockage.IsAlive() ? "gone" : item.enabled ? "usable" : "inert";
        Assert.Equal(expected, state);
        // A stage clearance runs no hook.
        Assert.Empty(hooks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // bought just before a look at its objects, which are then gone
    public void A_blockage_whose_objects_are_gone_counts_as_cleared_once(bool bought)
    {
        var game = Town(coins: 0, experience: 0, stage: 1);
        var (blockage, plank, _, hooks) = Blockage(game, 100);

        if (bought)
        {
            // Buys about 0.1 s before the next periodic check, so that check falls while the
            // removal is under way and must not run the hook again.
            game.Advance(PassageHoleScript.CheckPeriod - 0.1f);
            blockage.BuyTheArea();
        }
        else
        {
            // Nobody buys here: the periodic check itself has to notice that the only plank is
            // gone.
            game.World.Destroy(plank);
            game.Advance(PassageHoleScript.CheckPeriod + 0.05f);
        }
        Assert.Equal(["Cleared"], hooks);
        // Long enough for the removal and one more check, either of which could have run the hook
        // a second time.
        game.Advance(PassageHoleScript.RemoveDelay + PassageHoleScript.CheckPeriod);

        Assert.False(blockage.IsAlive());
        Assert.Equal(["Cleared"], hooks);
    }
}
