using Courtyard.Equipment;
using Courtyard.Students;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.School;

// What a registered student does on reaching the place its decision sent it to.
public class StudentArrivalTests
{
    [Theory]
    [InlineData("kata")]
    [InlineData("home")]
    [InlineData("drink")]
    public void A_registered_student_arriving_does_what_it_walked_there_for(string place)
    {
        var game = RoadKit.Town();
        var counter = game.PlaceKind("Water Counter", game.OnTheFloor(1)).GetComponent<TezgahScript>()!;
        counter.AddABardak();
        var s = game.Registered();
        // No decision of its own comes while the walk is watched.
        s.LastDecisionTime = Engine.Timing.Time.time;
        s.DecisionPeriod = 10_000;
        KataPoint? kata = null;
        switch (place)
        {
            case "kata":
                kata = s.FindAvailableKataPoint()!;
                // The kata hall is a long walk from the desk: the student starts on the spot.
                s.agent!.Warp(kata.transform.position);
                s.currentDecision = Decision.TrainInMiddle;
                s.SetTargetAndWalk(kata.transform, false);
                break;
            case "home":
                var door = new GameObject(game.World, "TestDoor");
                door.transform.position = game.OnTheFloor(2);
                s.GoToHome(door.transform);
                break;
            case "drink":
                s.currentDecision = Decision.Drinking;
                s.SetTargetAndWalk(counter.transform, false);
                break;
        }

        game.Until(() => !s.hasPath, 90f, "the student arrives");

        switch (place)
        {
            case "kata":
                Assert.Same(s, kata!.student);
                Assert.True(s.animator!.GetBool(StudentScript.FightingModeFlag));
                break;
            case "home":
                Assert.False(s.gameObject.activeSelf);
                break;
            case "drink":
                Assert.False(counter.isThereAnyAvailableDrink());
                // The next decision comes 5 s after the drink.
                Assert.InRange(s.LastDecisionTime + s.DecisionPeriod - Engine.Timing.Time.time, 4f, 5f);
                break;
        }
    }
}
