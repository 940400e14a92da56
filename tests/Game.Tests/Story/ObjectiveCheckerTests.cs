/*
 * Walks the player about the town and reads three objectives to see what the places and the seller
 * report. All three are assigned at the start, so each stop must move its own objective and leave
 * the others as they were.
 */
using System.Numerics;
using Courtyard.Story;
using Game.Tests.Player;

namespace Game.Tests.Story;

public class ObjectiveCheckerTests
{
    [Fact]
    public void The_town_reports_the_player_arriving_once_and_staying_once_a_second_and_a_speaker_talks_while_he_stays()
    {
        var game = PlayerKit.Town();
        var objectives = game.UseObjectives(
            StoryKit.Objective(1, ObjectiveType.Go, "RivalSchoolDoor", amount: 2),
            StoryKit.Objective(2, ObjectiveType.Time, "SchoolHall", amount: 5),
            StoryKit.Objective(3, ObjectiveType.Speak, "Seller", 1, false, "Welcome!", "Have a look."));
        for (var id = 1; id <= 3; id++) objectives.AssignObjective(id);
        var (door, hall, seller) = (objectives.Objectives[0], objectives.Objectives[1], objectives.Objectives[2]);

        game.Place(new Vector3(66, 0.1f, 2), 90);
        game.Advance(2f);
        Assert.Equal(1, door.ObjectiveAmount); // one arrival, however long he stays

        game.Place(new Vector3(0, 0.25f, 16), 0);
        // Reported on arrival, then each time more than a second has passed: five reports take four seconds and a bit.
        game.Advance(3.9f);
        // Reports at about 0, 1, 2 and 3 seconds bring the amount from 5 to 1; the fifth falls
        // within the next 0.4 s.
        Assert.Equal(1, hall.ObjectiveAmount);
        game.Advance(0.4f);
        Assert.True(hall.isDone);

        game.Place(new Vector3(-6.5f, 0.1f, -8.5f), 180);
        game.Advance(0.2f);
        Assert.Equal(1, seller.SpeecIndex);
        // With the 0.2 s before it, this passes the four-second speech gap, so the second and last
        // line is said.
        game.Advance(4.2f);
        Assert.True(seller.isDone);
        Assert.Equal(1, door.ObjectiveAmount);
    }
}
