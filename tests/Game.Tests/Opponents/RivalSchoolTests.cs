/*
 * Checks the rival schools in both directions: a blow to a leader opens his school's door and
 * sends defenders out, and a raid sends a squad to the player's hall. The door fight runs from
 * GetDamage on the leader, through the door's spawning, to inFight, which turns true when the
 * doors have closed and false when the fight is over. A raid runs from DecideToRaid through its
 * gates to isRaidHappening, and its end stamps LastRaidTime, which holds back the next one. Tests
 * set counts, money and times before the trigger, because the results are compared as exact
 * numbers.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Opponents;

public class RivalSchoolTests
{
    /// <summary>
    /// Objective 19 is marked as assigned in each town, which lets the door fight tests look for
    /// its completion under "Tutorial19". The optional fill runs afterwards and can add to or
    /// override the preferences.
    /// </summary>
    static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null) => PlayerKit.Town(p =>
    {
        p.SetInt("TutorialAssigned19", 1);
        fill?.Invoke(p);
    });

    static RivalSchoolManScript Leader(GameHarness game, int school) => game.Find("RivalLeader_" + school)!.GetComponent<RivalSchoolManScript>()!;

    /// <summary>Registered students of the player standing before a door.</summary>
    static void StudentsAt(GameHarness game, Vector3 at, int count)
    {
        var roster = game.Get<StudentSpawner>();
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject(game.World, "Student_Near_" + i);
            // Students stand in a row one unit apart, three units off the given point, so even the
            // fifth is close to the door.
            go.transform.position = at + new Vector3(i, 0, 3);
            roster.CurrentStudentList.Add(go.AddComponent<StudentScript>(s => s.currentStatus = Status.Registered));
        }
    }

    /// <summary>
    /// Defenders are three plus the students near, limited by the school's size: 0 + 3 = 3, 5 + 3 =
    /// 8, and 6 + 3 = 9 cut to 4 in a school of four. A squad leader comes with the eighth
    /// defender, so 7 has none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12, 3, false)]
    [InlineData(0, 5, 12, 8, true)]
    [InlineData(0, 4, 12, 7, false)]
    [InlineData(1, 6, 4, 4, false)]
    [InlineData(3, 0, 12, 3, false)]
    public void Hitting_a_leader_opens_his_door_and_sends_out_three_and_one_for_each_student_near(int school, int students, int schoolSize,
        int defenders, bool squadLeader)
    {
        var game = Town();
        var manager = game.Manager;
        manager.Schools[school].StudentCount = schoolSize;
        var leader = Leader(game, school);
        var door = leader.SchoolStudentSpawnerDoor!;
        StudentsAt(game, door.transform.position, students);

        leader.GetDamage();
        game.Advance(1.1f);
        Assert.True(door.LeftDoor!.IsPlaying(SchoolStudentSpawnerDoor.LeftDoorClip));
        // The defenders are counted only once inFight is true, because until the doors close more
        // may still be on their way out.
        Assert.True(game.Until(() => door.inFight, 20f), "the doors closed behind the defenders");

        Assert.Equal(defenders, door.adet);
        Assert.Equal(defenders, door.SpawnedStudents.Count);
        Assert.All(door.SpawnedStudents, d => Assert.True(d.CreatedBySchool && !d.realizeBeforeAttack && d.SchoolIndex == school));
        Assert.Equal(squadLeader ? 1 : 0, door.SpawnedStudents.Count(d => d.IsGrasshopper));
        if (school == SchoolStudentSpawnerDoor.GirlsSchool) Assert.All(door.SpawnedStudents, d => Assert.Equal(Gender.Female, d.gender));
        Assert.False(leader.gameObject.activeSelf);
        // The hit is saved under the school's index, so one school's fight leaves the others'
        // leaders available.
        Assert.Equal(1, game.Prefs.GetInt("RivalGrasshopperHitted" + school));
    }

    [Fact]
    public void The_players_fist_on_a_leader_is_the_blow_that_starts_the_door_fight()
    {
        var game = Town();
        var leader = Leader(game, 0);
        var at = leader.transform.position + leader.transform.forward * 1.2f;
        // The player stands 1.2 units in front of the leader, and the half turn added to the
        // leader's heading makes him face the man he hits.
        game.Place(at, Engine.Core.Euler.ToEuler(leader.transform.rotation).Y + 180);
        game.Get<Courtyard.Player.FPSHandRotator>().Switch_Hand(Courtyard.Player.Hand_Type.Fight, false);
        // Waits out the gap between moves after changing hands, before the fight move is clicked.
        game.Advance(Courtyard.Player.HeroPlayerScript.MoveGap + 0.1f);

        game.Hero().Click_Fight_Move_Slot(0);
        game.Advance(0.6f);

        Assert.True(leader.getHittedToday);
        Assert.True(game.Until(() => leader.SchoolStudentSpawnerDoor!.SpawnedStudents.Count > 0, 5f), "a defender came out");
    }

    [Fact]
    public void Beating_the_defenders_pays_for_each_one_the_school_lost_and_reports_the_door_fight()
    {
        var game = Town();
        var school = game.Manager.Schools[0];
        school.StudentCount = 12;
        var leader = Leader(game, 0);
        var door = leader.SchoolStudentSpawnerDoor!;
        leader.GetDamage();
        Assert.True(game.Until(() => door.inFight, 20f));
        // Emptied after the fight has begun, so the final sum is the loot and nothing else.
        GameInfo.SetMoney(0);

        // Two fall; the third goes home without a fight.
        door.SpawnedStudents[0].GetDamage(null, 10_000, false);
        door.SpawnedStudents[1].GetDamage(null, 10_000, false);
        game.World.Destroy(door.SpawnedStudents[2].gameObject);
        // The limit allows for the fallen bodies, which stay for BodyRemovalDelay before they are
        // gone.
        Assert.True(game.Until(() => !door.inFight, EnemyScript.BodyRemovalDelay + 1));

        // Only the two beaten count: the school drops from 12 to 10 and the loot is paid twice.
        // The destroyed third neither costs the school a student nor pays, yet it does not keep
        // the fight open.
        Assert.Equal(10, school.StudentCount);
        Assert.Equal(2 * AdvancedGameManager.RaidLootPerDefender, GameInfo.GetMoney(0));
        Assert.Equal(1, game.Prefs.GetInt("Tutorial19"));
    }

    [Fact]
    public void A_school_with_no_students_left_opens_and_closes_empty_and_still_reports_the_fight()
    {
        var game = Town();
        game.Manager.Schools[1].StudentCount = 0;
        var door = Leader(game, 1).SchoolStudentSpawnerDoor!;
        GameInfo.SetMoney(0);

        Leader(game, 1).GetDamage();
        Assert.True(game.Until(() => door.inFight, 10f));
        // With nobody to beat, the fight ends by itself within two frames of the doors closing.
        game.Frames(2);

        Assert.False(door.inFight);
        Assert.Equal(0, GameInfo.GetMoney(0));
        Assert.Equal(1, game.Prefs.GetInt("Tutorial19"));
    }

    [Fact]
    public void A_leader_fights_once_a_day_and_stays_hidden_after_a_restart_until_the_next_day()
    {
        var game = Town();
        var leader = Leader(game, 2);
        var door = leader.SchoolStudentSpawnerDoor!;
        leader.GetDamage();
        game.Advance(1);
        // The second blow falls while the first fight is under way. Three defenders instead of six
        // show that it started nothing new.
        leader.GetDamage();
        Assert.True(game.Until(() => door.inFight, 20f));
        Assert.Equal(3, door.SpawnedStudents.Count);

        var again = game.Restart(Courtyard.Scenes.GameScenes.Town);
        again.Frames(2);
        Assert.False(Leader(again, 2).gameObject.activeSelf);
        // Another school's leader is checked too, to show that the restart hides only the one who
        // was hit.
        Assert.True(Leader(again, 1).gameObject.activeSelf);
    }

    /// <summary>
    /// Rows sit on both sides of the steps at 25 and 50 students. The squad widens from a fixed 10
    /// to 10 through 14, then 15 through 19, while the chance number goes 4, 6, 5 and is back at 4
    /// for 100.
    /// </summary>
    [Theory]
    [InlineData(24, 4, 10, 10)]
    [InlineData(25, 6, 10, 14)]
    [InlineData(49, 6, 10, 14)]
    [InlineData(50, 5, 15, 19)]
    [InlineData(100, 4, 15, 19)]
    public void The_raid_chance_and_squad_grow_with_the_roster(int students, int chance, int least, int most)
    {
        var game = Town();
        var raid = game.World.FindObjectOfType<RivalSchoolRaidScript>()!;
        var sizes = new HashSet<int>();
        // The size is drawn at random, so both ends of the range must turn up. If five sizes are
        // equally likely, 60 draws miss a given one with odds of 0.8 to the power 60, about 1.5 in
        // a million.
        for (var i = 0; i < 60; i++)
        {
            raid.SquadForRoster(students);
            sizes.Add(raid.amount);
        }
        Assert.Equal(chance, raid.ihtimal);
        Assert.Equal(least, sizes.Min());
        Assert.Equal(most, sizes.Max());

        // A smaller roster later keeps the last chance and squad.
        raid.SquadForRoster(3);
        Assert.Equal(chance, raid.ihtimal);
    }

    /// <summary>
    /// Each value changes one condition of an otherwise willing raid. PlayerInside and PlayerFar
    /// are the two that still let it through, marking the limits of PlayerOutsideNear.
    /// </summary>
    public enum Gate { None, PlayerOutsideNear, PlayerInside, PlayerFar, Night, TutorialNotDone, TooSoon }

    [Theory]
    [InlineData(Gate.None, true)]
    [InlineData(Gate.PlayerOutsideNear, false)]
    [InlineData(Gate.PlayerInside, true)]
    [InlineData(Gate.PlayerFar, true)]
    [InlineData(Gate.Night, false)]
    [InlineData(Gate.TutorialNotDone, false)]
    [InlineData(Gate.TooSoon, false)]
    public void A_raid_storms_the_hall_unless_a_gate_holds(Gate gate, bool raids)
    {
        var game = Town(p =>
        {
            if (gate != Gate.TutorialNotDone) p.SetInt("Tutorial16", 1);
            if (gate == Gate.Night) p.SetFloat("Time", 80_000f);
        });
        var manager = game.Manager;
        var raid = game.World.FindObjectOfType<RivalSchoolRaidScript>()!;
        var door = manager.ShopDoor!.transform.position;
        // The distances 39 and 40.5 enclose the range within which a player outside holds a raid
        // back. The other gates use 80, so nearness cannot be what stops them.
        var away = gate switch
        {
            Gate.PlayerOutsideNear or Gate.PlayerInside => 39f,
            Gate.PlayerFar => 40.5f,
            _ => 80f,
        };
        game.Place(door + new Vector3(0, 0, -away) with { Y = 0 }, 0);
        // At the same 39 units, this flag alone separates the player inside the shop from the one
        // waiting outside it.
        game.Hero().isTriggeringWithShop = gate == Gate.PlayerInside;
        // A chance number of 1 takes luck out of the test, so the gates alone decide.
        raid.ihtimal = 1;
        // Past the day clock's first check, which switches night on.
        game.Advance(1.2f);
        // Set after the clock has moved, since it is measured against it. A last raid 100 seconds
        // ago is within the three minute wait, and -240 puts it more than four minutes back.
        raid.LastRaidTime = gate == Gate.TooSoon ? game.Runtime.Clock.Time - 100 : -240;

        raid.DecideToRaid();
        game.Frames(1);

        Assert.Equal(raids, raid.isRaidHappening);
        Assert.Equal(raids ? raid.amount : 0, raid.RaidEnemies.Count);
        if (!raids) return;
        Assert.True(manager.ShopDoor.isOpened);
        Assert.All(raid.RaidEnemies, r => Assert.Equal(raid.schoolIndex, r.SchoolIndex));
        // A raid gets its one squad leader from eight raiders up, the same size at which the
        // door's defenders get theirs.
        Assert.Equal(raid.amount >= 8 ? 1 : 0, raid.RaidEnemies.Count(r => r.IsGrasshopper));
        var hall = manager.StudentHallPoint!.position;
        // Averaged over the squad, so a single raider held up on the way does not fail the check.
        var before = raid.RaidEnemies.Average(r => Vector3.Distance(r.transform.position, hall));
        game.Advance(3);
        Assert.True(raid.RaidEnemies.Average(r => Vector3.Distance(r.transform.position, hall)) < before - 3, "the raiders run to the hall");
    }

    [Fact]
    public void A_raid_ends_when_its_last_raider_has_fallen_and_gone_and_the_next_waits_three_minutes()
    {
        var game = Town(p => p.SetInt("Tutorial16", 1));
        var raid = game.World.FindObjectOfType<RivalSchoolRaidScript>()!;
        raid.ihtimal = 1;
        game.Place(new Vector3(0, 0, -60), 0);
        raid.DecideToRaid();
        game.Frames(1);
        Assert.True(raid.isRaidHappening);
        // The test does not choose the school, so this check applies only on runs where the raid
        // comes from the girls' school.
        if (raid.schoolIndex == SchoolStudentSpawnerDoor.GirlsSchool) Assert.All(raid.RaidEnemies, r => Assert.Equal(Gender.Female, r.gender));

        foreach (var r in raid.RaidEnemies.ToArray()) r.GetDamage(null, 10_000, false);
        // Stops half a second before the bodies go, when all raiders are beaten but the raid must
        // still count as happening. The next second passes the removal.
        game.Advance(EnemyScript.BodyRemovalDelay - 0.5f);
        Assert.True(raid.isRaidHappening);
        game.Advance(1);
        Assert.False(raid.isRaidHappening);
        var ended = raid.LastRaidTime;
        // The wait is counted from the end of the raid and not its start, so the stamp must be
        // less than a second old here.
        Assert.InRange(game.Runtime.Clock.Time - ended, 0, 1);

        // The chance is still 1 and the objective still done, so the refusal comes from the time
        // since the last raid.
        raid.DecideToRaid();
        Assert.False(raid.isRaidHappening);
    }
}
