/*
 * Plays the town's bamboo training from start to end on a simulated game. Hall builds a town with
 * the hall already open and a chosen purse, and Offer uses the katana and leaves the offer panel
 * open, so a test goes on by clicking Yes or No. After that the player is moved by hand and frames
 * are run, because entering, leaving and cutting take effect as the game steps. Results are read
 * from the game's own state: money, experience, modes, stored days and tagged pieces.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Scenes.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Localisation;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

// The katana hall in the town: the offer, the paid training and walking out with the katana.
public class KatanaHallTests
{
    /// <summary>
    /// Must be above 0, because 0 is read below as "never used": the refused case expects a stored
    /// day of 0 and the paid one expects 5.
    /// </summary>
    const int Today = 5;

    /// <summary>
    /// Opens the hall and sets the day through the stored values before the town starts. Coins are
    /// added afterwards as an ad reward, and a count of 0 skips that call altogether.
    /// </summary>
    static GameHarness Hall(int coins)
    {
        var game = ItemDispatchTests.Town(p =>
        {
            p.SetInt("isKatanaAreaActivated", 1);
            p.SetInt("Day", Today);
        });
        if (coins > 0) game.Manager.Get(CollactableType.Money, coins, SpendReasons.AdReward);
        return game;
    }

    static ItemScript Katana(GameHarness game) => game.Find(KatanaHallBuilder.KatanaName)!.GetComponent<ItemScript>()!;

    /// <summary>
    /// Needs a katana whose try for the day is unused, otherwise the assertion on the panel fails
    /// here rather than later in the calling test.
    /// </summary>
    static DailyTrainingScript Offer(GameHarness game)
    {
        Katana(game).Interact(true);
        game.Frames(1);
        var offer = game.Get<DailyTrainingScript>();
        Assert.True(offer.Panel_DailyTraining!.activeSelf);
        return offer;
    }

    static Vector3 HallCentre(GameHarness game) => game.Find("KatanaHall")!.transform.position;

    /// <summary>
    /// The two rows sit on either side of the fee: 99 coins are refused and kept, while 100 start
    /// the training and leave 100 - 100 = 0.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_training_costs_its_fee_and_starts_with_the_katana_in_hand_and_fresh_bamboo(int coins, bool starts)
    {
        var game = Hall(coins);
        var offer = Offer(game);
        // Copied before the click, since OldBamboos holds other stalks once the training starts
        // and the old ones could no longer be checked.
        var bamboo = offer.OldBamboos.ToArray();

        game.Click("Button_Yes");
        game.Frames(1);

        Assert.Equal(starts ? 0 : coins, GameInfo.GetMoney(0));
        Assert.Equal(!starts, offer.Panel_DailyTraining!.activeSelf);
        Assert.Equal(starts ? "" : Loc.Get(WordIDs.Warning_InsufficientMoney), ItemDispatchTests.Warning(game));
        Assert.Equal(!starts, game.Get<notEnoughScript>().Panel_NotEnough!.activeSelf);
        Assert.Equal(starts ? Hand_Type.Sword : Hand_Type.Free, game.Get<FPSHandRotator>().Current_HandType);
        // The mode is the same in both cases: a refusal leaves the offer open, and a started
        // training keeps the mode the offer had set.
        Assert.Equal(Mode.DailyWorkScreen, game.Manager.CurrentMode);
        Assert.Equal(starts ? Today : 0, game.Prefs.GetInt("KatanaLastUsageDay", 0));
        Assert.Equal(!starts, game.Manager.KatanaInKatanaArea!.activeSelf);
        Assert.Equal(starts, game.Manager.Area_Katana_Particle!.activeSelf);
        // True only if the copied stalks are all gone and the ones now listed are all alive, so
        // clearing without replanting would fail the paid case.
        Assert.Equal(starts, bamboo.All(b => !b.IsAlive()) && offer.OldBamboos.All(b => b.IsAlive()));
        Assert.Equal(starts, game.Look().enabled);
    }

    [Fact]
    public void Saying_no_gives_everything_back()
    {
        var game = Hall(100);
        var offer = Offer(game);

        game.Click("Button_No");
        game.Frames(1);

        Assert.Equal((false, Mode.Free, true), (offer.Panel_DailyTraining!.activeSelf, game.Manager.CurrentMode, game.Look().enabled));
        Assert.Equal(100, GameInfo.GetMoney(0));
        Assert.True(game.Manager.KatanaInKatanaArea!.activeSelf);
    }

    [Theory]
    // cut pieces lying about -> experience gained, the day's try given back, the refusal
    [InlineData(30, 1, false, "")]
    [InlineData(29, 0, true, nameof(WordIDs.Warning_InsufficientCut))]
    public void Walking_out_with_the_katana_pays_for_30_pieces_and_gives_the_try_back_for_fewer(int pieces, int experience, bool again, string refusal)
    {
        var game = Hall(100);
        Offer(game);
        game.Click("Button_Yes");
        // The player is first stood inside for two frames, so that the later move counts as
        // walking out of the hall.
        game.Place(HallCentre(game), 0);
        game.Frames(2);
        for (var i = 0; i < pieces; i++) new GameObject(game.World, "Piece") { tag = KatanaAreaTriggerChecker.CutPieceTag };
        var before = GameInfo.GetExperience(0);
        Assert.True(game.Hero().isDailyTraining);

        // Twelve units along Z from the centre is outside the hall; the second frame lets the
        // leaving take effect before the results are read.
        game.Place(HallCentre(game) + new Vector3(0, 0, 12), 0);
        game.Frames(2);

        Assert.Equal(experience, GameInfo.GetExperience(0) - before);
        Assert.Equal(refusal == "" ? "" : Loc.Get(refusal), ItemDispatchTests.Warning(game));
        Assert.Empty(game.World.FindAllWithTag(KatanaAreaTriggerChecker.CutPieceTag));
        Assert.Equal((Hand_Type.Free, Mode.Free), (game.Get<FPSHandRotator>().Current_HandType, game.Manager.CurrentMode));
        Assert.True(game.Manager.KatanaInKatanaArea!.activeSelf);
        Assert.False(game.Manager.Area_Katana_Particle!.activeSelf);
        Assert.False(game.Hero().isDailyTraining);

        game.Advance(0.6f);
        Katana(game).Interact(true);
        game.Frames(1);
        // With 30 pieces the day stays used and the katana offers nothing; with 29 the try was
        // given back, so the same day's offer opens again.
        Assert.Equal(again, game.Get<DailyTrainingScript>().Panel_DailyTraining!.activeSelf);
    }

    [Fact]
    public void Walking_out_of_the_hall_without_the_katana_changes_nothing()
    {
        var game = Hall(0);
        game.Place(HallCentre(game), 0);
        game.Frames(2);
        // A single piece is far below 30, so if this exit were handled as the end of a training,
        // the piece would vanish and a warning would show.
        new GameObject(game.World, "Piece") { tag = KatanaAreaTriggerChecker.CutPieceTag };

        game.Place(HallCentre(game) + new Vector3(0, 0, 12), 0);
        game.Frames(2);

        Assert.Single(game.World.FindAllWithTag(KatanaAreaTriggerChecker.CutPieceTag));
        Assert.Equal("", ItemDispatchTests.Warning(game));
    }

    [Fact]
    public void The_hall_stands_clear_of_the_towns_buildings()
    {
        var game = Hall(0);
        var root = game.Find("KatanaHall")!.transform;
        var hall = game.Find("KatanaArea")!.GetComponent<BoxCollider>()!.bounds;
        // Things to pick up may lie in the hall; walls, houses and fittings may not stand in it.
        var inside = game.World.FindObjectsOfType<Collider>()
            .Where(c => !c.isTrigger && c.gameObject.layer != TownLayers.Ground && c.transform.root != root && c.GetComponent<ItemScript>() == null)
            .Where(c => c.bounds.Intersects(hall))
            .Select(c => c.gameObject.name);
        Assert.Empty(inside);
    }

    [Fact]
    public void The_katanas_cut_splits_the_bamboo_in_reach_into_counted_pieces()
    {
        var game = Hall(100);
        var offer = Offer(game);
        game.Click("Button_Yes");
        var stalk = offer.OldBamboos[0].transform.position;
        // Stands the player 1.2 units from the stalk on its +Z side and turns him by 180 degrees
        // to face it, which brings it within the sword's reach.
        game.Place(stalk + new Vector3(0, 0.1f, 1.2f), 180);
        game.Frames(2);

        game.Hero().HitSword();
        game.Frames(1);

        // Splitting one stalk leaves at least two tagged pieces; the count is open upwards because
        // more than one stalk may be in reach.
        Assert.True(game.World.FindAllWithTag(KatanaAreaTriggerChecker.CutPieceTag).Length >= 2);
    }
}
