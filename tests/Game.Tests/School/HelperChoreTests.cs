/*
 * Checks two choices students make about equipment: a helper repairing a broken bag, and a student
 * avoiding the bag it picked first. Both tests make decisions due at once by setting
 * LastDecisionTime far into the past, then run single frames.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Students;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class HelperChoreTests
{
    // coins when the helper arrives -> repaired and paid
    [Theory]
    [InlineData(500, true)]
    [InlineData(14, false)]
    public void A_helper_repairs_broken_equipment_and_pays_only_if_the_coins_still_cover_it_on_arrival(int coinsOnArrival, bool repaired)
    {
        var game = RoadKit.Town();
        var bag = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        bag.Health = 0;
        var helper = game.Registered();
        helper.isHelper = true;
        game.Office().RefreshShop();
        // A decision may pick something else, so it is forced again up to 200 times; the bound
        // keeps a helper who never repairs from hanging the test.
        for (var i = 0; i < 200 && helper.currentDecision != Decision.Repairing; i++)
        {
            helper.LastDecisionTime = -1000f;
            game.Frames(1);
        }
        Assert.Equal(Decision.Repairing, helper.currentDecision);
        Assert.Same(bag.transform, helper.target);

        // The coins are cut after the helper has decided and while it is under way, so the price
        // has to be checked again on arrival.
        game.Manager.Spend(CollactableType.Money, GameInfo.GetMoney(0) - coinsOnArrival, "Test");
        // Having no path left is taken as having arrived; Until throws if that takes over 60
        // seconds.
        game.Until(() => !helper.hasPath, 60f, "the helper reaches the bag");

        Assert.Equal(repaired ? bag.TotalHealth : 0, bag.Health);
        Assert.Equal(repaired ? coinsOnArrival - bag.RepairingPrice : coinsOnArrival, GameInfo.GetMoney(0));
        Assert.Equal(repaired, game.Analytics.ResourceEvents.Any(e => e.ItemType == SpendReasons.RepairingEquipmentbyStudent));
    }

    [Fact]
    public void A_student_does_not_train_again_on_the_first_equipment_it_ever_picked_and_walks_instead()
    {
        var game = RoadKit.Town();
        var bag = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        var s = game.Registered();
        game.DecideUntilTraining(s);
        Assert.Same(bag, s.cacheEquipment);
        Assert.Same(bag.workingPoint, s.target);

        // Every later pick of it, as the only equipment, is a walk into town.
        for (var i = 0; i < 40; i++)
        {
            s.LastDecisionTime = -1000f;
            game.Frames(1);
            // The bag must be neither the target nor marked as in use, so a rejected pick leaves
            // it free.
            Assert.NotSame(bag.workingPoint, s.target);
            Assert.False(bag.isInUse);
        }
    }
}
