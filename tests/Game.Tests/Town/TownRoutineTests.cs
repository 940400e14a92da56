/*
 * Follows the evening and morning routine of NPCManager for the town's own people and for students
 * added by the tests, and checks the names the people are given. The routine acts on a check every
 * 10 s, so a changed clock has no effect until the next one. TownKit.Town has already used the
 * first second when it returns, which the advances take into account. Most tests keep the clock
 * still and set its time by hand to move from night to day.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.Town;

public class TownRoutineTests
{
    static List<CivilianController> Civilians(GameHarness game) => game.Get<NPCManager>().Civilians;

    [Fact]
    public void Every_townsperson_takes_a_name_of_its_gender_that_nobody_else_has()
    {
        var game = TownKit.Town();
        var routine = game.Get<NPCManager>();
        var catalog = CivilianCatalog.Load(Path.Combine(Courtyard.GameAssembly.DataDirectory, CivilianCatalog.FileName), _ => true, _ => true).File;
        var civilians = Civilians(game);

        Assert.Equal(civilians.Count, civilians.Select(c => c.Name).Distinct().Count());
        Assert.All(civilians, c =>
        {
            Assert.Contains(c.Name, c.isWoman ? catalog.Names.Female : catalog.Names.Male);
            Assert.Equal(c.Name, c.GetComponent<ItemScript>()!.Name);
        });
        // The two dictionaries hold the names still free. Together they must be short by one name
        // per townsperson, so a name that is taken has to leave its pool.
        Assert.Equal(catalog.Names.Male.Length + catalog.Names.Female.Length - civilians.Count,
            routine.NPC_Name_Dictionary_Male.Count + routine.NPC_Name_Dictionary_Female.Count);
    }

    [Fact]
    public void The_first_check_after_19_30_sends_everyone_home_through_a_near_door_while_the_lamps_stay_dark()
    {
        // 19:29 at the clock's speed: the check every 10 s covers 14 minutes of the clock.
        var game = TownKit.Town(time: 70_140f, speed: 85);
        var student = game.Student(TownKit.Street);
        var points = game.Get<CityPointsManager>();
        var civilians = Civilians(game).Where(c => c.gameObject.activeSelf).ToList();
        // The second stepped by TownKit.Town has already moved the clock to about 70,225 s, past
        // 19:30 (70,200 s). Nobody leaves yet because the check has not come round.
        Assert.DoesNotContain(civilians, c => c.isGoingHome);

        game.Advance(10f);
        Assert.All(civilians, c =>
        {
            Assert.True(c.isGoingHome);
            // The distance is measured from where the person stands now, not from where the door
            // was chosen, so a longer advance could change which six doors are nearest.
            var nearest = points.Doors.OrderBy(d => Vector3.Distance(d.position, c.transform.position)).Take(6);
            Assert.Contains(c.target, nearest);
        });
        Assert.True(student.isGoingHome);
        // A registered student takes a door from Doors2, while a candidate who is not yet
        // registered uses Doors like the townspeople.
        Assert.Contains(student.target, points.Doors2);
        Assert.True(game.Get<NPCManager>().SendEveryoneToHome);
        Assert.False(game.Get<DayNightManager>().isDark);
    }

    [Fact]
    public void A_game_loaded_before_dawn_has_everyone_indoors_and_the_first_check_after_08_00_brings_them_out()
    {
        var game = TownKit.Town(time: 21_600f);
        // Only the routine decides here: nobody is hidden for being far from the player.
        game.Get<EasyObjectActivatorByDistance>().CancelInvoke();
        var student = game.Student(TownKit.Street);
        game.Advance(1f);
        var points = game.Get<CityPointsManager>();
        Assert.All(Civilians(game).Select(c => c.gameObject).Append(student.gameObject), person =>
        {
            Assert.False(person.activeSelf);
            // Exact equality holds because people are put at the door when the game loads before
            // dawn; someone who walks there only comes close to it.
            Assert.Contains(points.Doors, d => d.position == person.transform.position);
        });

        var clock = game.Get<DayNightManager>();
        // Ten seconds past 08:00. The clock stands still, so the 10 s advance serves only to
        // include one check.
        clock.time = 28_810f;
        game.Advance(10f);
        Assert.All(Civilians(game), c => Assert.True(c.gameObject.activeSelf && !c.isGoingHome));
        Assert.True(student.gameObject.activeSelf);
        Assert.False(game.Get<NPCManager>().SendEveryoneToHome);
    }

    [Fact]
    public void A_game_loaded_at_21_00_leaves_people_out_until_the_first_check_sends_them_walking()
    {
        var game = TownKit.Town(time: 75_600f);
        var civilians = Civilians(game);
        // With the first second this makes 8.5 s, short of the 10 s check; the 2 s below make 10.5
        // s. Unlike a game loaded before dawn, nobody is put indoors at the start.
        game.Advance(7.5f);
        Assert.DoesNotContain(civilians, c => c.isGoingHome);
        Assert.Contains(civilians, c => c.gameObject.activeSelf);
        game.Advance(2f);
        Assert.All(civilians, c => Assert.True(c.isGoingHome));
    }

    [Fact]
    public void A_candidate_waiting_at_the_desk_stays_and_one_in_town_goes_home()
    {
        var game = TownKit.Town(time: 72_000f);
        var roster = game.Get<StudentSpawner>();
        // Nobody is called to the desk meanwhile.
        roster.CancelInvoke();
        var waiting = game.Student(TownKit.Street);
        var strolling = game.Student(TownKit.Street + new Vector3(4, 0, 0));
        foreach (var s in new[] { waiting, strolling })
        {
            // game.Student makes a registered student of the school. Moving it from the roster to
            // the spawned objects and setting Free turns it into a candidate.
            roster.CurrentStudentList.Remove(s);
            roster.SpawnedStudents.Add(s.gameObject);
            s.currentStatus = Status.Free;
        }
        // Must come after the loop, which sets both to Free.
        waiting.currentStatus = Status.InQueue;
        game.Advance(9.5f);

        Assert.False(waiting.isGoingHome);
        Assert.True(strolling.isGoingHome);
        Assert.Contains(strolling.target, game.Get<CityPointsManager>().Doors);

        game.Get<DayNightManager>().time = 40_000f;
        game.Advance(10f);
        Assert.False(strolling.isGoingHome);
        Assert.Equal(Status.InQueue, waiting.currentStatus);
    }

    [Theory]
    [InlineData(5, true, true)]
    [InlineData(6, false, true)]
    public void Late_in_the_story_the_night_holds_new_candidates_back(int stage, bool atNight, bool inTheMorning)
    {
        var game = TownKit.Town(stage: stage, time: 72_000f);
        var roster = game.Get<StudentSpawner>();
        // Set by hand, so a false after the night check can only come from the routine. Stage 5
        // leaves it alone; stage 6 clears it until the morning check sets it again.
        roster.CanSpawnStudent = true;
        game.Advance(9.5f);
        Assert.Equal(atNight, roster.CanSpawnStudent);
        game.Get<DayNightManager>().time = 40_000f;
        game.Advance(10f);
        Assert.Equal(inTheMorning, roster.CanSpawnStudent);
    }
}
