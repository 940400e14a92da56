/*
 * Runs one registered student against one placed bag in a simulated town and checks the training
 * round in the order it happens: choosing the bag, walking to it, levelling up, wearing it. The
 * steps share the same student and bag, so a later check relies on the state the earlier waits
 * reached.
 */
using Courtyard.Students;
using Engine.Animation;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class StudentTrainingTests
{
    [Fact]
    public void A_student_walks_to_placed_equipment_trains_on_it_wears_it_and_levels_up_at_its_first_move()
    {
        var game = RoadKit.Town();
        var bag = game.PlaceKind(EquipmentKit.Bag, game.OnTheFloor(0));
        var s = game.Registered();
        Assert.Equal(0, s.Level);

        game.DecideUntilTraining(s);
        Assert.Same(bag, s.selectedEquipment);
        Assert.True(bag.isInUse);
        Assert.Same(bag.workingPoint, s.target);

        game.Until(() => s.animator!.GetBool(StudentScript.TrainingModeFlag), 60f, "the student is on the bag");
        Assert.False(s.agent!.enabled);
        game.Until(() => s.Level == 1, 2f, "the first move levels the student up");
        Assert.Equal(1, game.Prefs.GetInt("Student1_Level"));

        // The wait ends at the first drop in health, so the equality below stands for one strike's
        // Consumption; a longer wait could let a second strike in.
        game.Until(() => bag.Health < bag.TotalHealth, 2f, "the strike wears the bag");
        Assert.Equal(bag.TotalHealth - bag.Consumption, bag.Health);
        Assert.Equal(bag.Health, game.Prefs.GetInt("Punching Bag0_Health"));
        Assert.Equal("train-punch", s.animator!.GetCurrentStateName());
    }
}
