/*
 * Plays out a raid on the school hall: students and the player are placed around the hall point,
 * raiders are sent in, and the fight runs on game time until a student attacks and a blow lands.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Scenes.Town;
using Engine.Core;
using Game.Tests.Opponents;
using Game.Tests.Player;

namespace Game.Tests.School;

public class HallDefenceTests
{
    [Fact]
    public void Raiders_sent_into_the_school_reach_the_hall_and_the_students_there_fight_them_with_their_moves()
    {
        var game = SchoolFightKit.Town();
        var hall = game.Manager.StudentHallPoint!;
        // ToList makes the three students once; a lazy sequence would register new ones each time
        // it was read.
        var students = Enumerable.Range(0, 3).Select(i => game.Registered(hall.position + new Vector3(i - 1, 0, 1))).ToList();
        game.Place(hall.position + new Vector3(0, 0, 4), 180);
        foreach (var s in students) s.knownTechnics.Add(game.Move("Cross"));

        var raiders = HallIntruders.Send(game.World);
        Assert.Equal(3, raiders.Count);
        var healthy = raiders.Sum(r => r.health);

        Assert.True(game.Until(() => students.Any(s => s.status == EnemyStatus.Hitting && raiders.Any(r => r.transform == s.target)), 30f),
            "the students took them on");
        // A raider who falls drops out of the sum, so a defeat counts as lost health too.
        Assert.True(game.Until(() => raiders.Where(r => r.IsAlive()).Sum(r => r.health) < healthy, 30f), "a blow landed");
        Assert.All(raiders.Where(r => r.IsAlive()), r => Assert.True(Vector3.Distance(r.transform.position, hall.position) < 12f));
    }
}
