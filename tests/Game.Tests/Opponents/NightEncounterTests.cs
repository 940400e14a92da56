/*
 * Checks the two night encounters in a running town: the salon spawner that sends attackers, and
 * the yard zone where the player is caught by a watching girl. Each test builds a fresh town
 * through Salon or Yard, moves simulated time on with Advance or Frames, then reads the public
 * state of the live components. Salon has to run the clock and add the followers before it
 * activates the massage event, because the spawner is looked up only after that event and is tuned
 * before time moves again.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.Town;
using Engine.Core;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Opponents;

public class NightEncounterTests
{
    /// <summary>
    /// The defaults give a daytime town with no followers and a spawner open at any hour, so each
    /// test states only what it varies.
    /// </summary>
    static (GameHarness game, SpawnEnemyScript salon) Salon(float time = 40_000f, bool onlyNight = false, int followers = 0)
    {
        var game = PlayerKit.Town(p => p.SetFloat("Time", time));
        // Past the day clock's first check, which switches night on.
        game.Advance(1.2f);
        var roster = game.Get<StudentSpawner>();
        for (var i = 0; i < followers; i++)
        {
            var go = new GameObject(game.World, "Follower_" + i);
            roster.CurrentStudentList.Add(go.AddComponent<StudentScript>(s => s.isFollowingMode = true));
        }
        game.Get<ObjectiveManager>().Event_ActivateMassage();
        var salon = game.World.FindObjectOfType<SpawnEnemyScript>()!;
        salon.OnlyNight = onlyNight;
        // With a period of one second, the seconds a test advances can be read as the number of
        // spawns it allows.
        salon.SpawnPeriod = 1;
        return (game, salon);
    }

    /// <summary>
    /// The cap is three plus the followers: 0 gives 3 and 2 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 5)]
    public void The_salons_attackers_come_one_a_period_up_to_three_and_one_for_each_follower(int followers, int most)
    {
        var (game, salon) = Salon(followers: followers);
        var point = game.Manager.MassageSaloon!.position;
        // Half a period is enough for the first spawn but not for a second, which Single() relies
        // on.
        game.Advance(0.5f);
        var first = salon.CreatedEnemies.Single().GetComponent<EnemyScript>()!;
        Assert.Same(game.Manager.MassageSaloon, first.target);

        // Runs three periods longer than filling up takes, so the count stops because of the cap
        // and not for want of time.
        game.Advance(most + 3);

        Assert.Equal(most, salon.CreatedEnemies.Count);
        Assert.Equal(most, salon.MaxEnemyCount);

        // A fallen one frees its place at the next spawn.
        first.GetDamage(null, 10_000, false);
        // Slightly over one period, so there is time for one replacement. An unchanged count with
        // the fallen one absent proves its place was refilled.
        game.Advance(1.1f);
        Assert.Equal(most, salon.CreatedEnemies.Count);
        Assert.DoesNotContain(first.gameObject, salon.CreatedEnemies);
        Assert.True(salon.CreatedEnemies.Max(e => Vector3.Distance(e.transform.position, point)) < 120f);
    }

    /// <summary>
    /// The rows at 76,300 and 76,500 enclose the moment when sending starts again in the evening,
    /// and 20,000 shows that it still goes on early in the day.
    /// </summary>
    [Theory]
    [InlineData(50_000f, false)]
    [InlineData(76_300f, false)]
    [InlineData(76_500f, true)]
    [InlineData(20_000f, true)]
    public void A_night_only_salon_spawner_sends_nobody_from_eight_until_a_while_after_nightfall(float time, bool sends)
    {
        var (game, salon) = Salon(time, onlyNight: true);
        // Puts the warning panel away first, so that what is read at the end depends on the spawn
        // alone.
        game.Get<Courtyard.UI.GameCanvas>().Hide_Warning_Not();

        game.Advance(0.5f);

        Assert.Equal(sends ? 1 : 0, salon.CreatedEnemies.Count);
        // The player is at home, far from the salon.
        Assert.Equal(sends, game.Widget<Engine.UI.Panel>("Panel_WarningPanel").activeSelf);
    }

    [Fact]
    public void Freeing_the_salon_takes_its_attackers_away()
    {
        var (game, salon) = Salon();
        game.Advance(3.1f);
        // A copy, because the spawner's own list is empty once the salon is freed and the
        // attackers must still be checked one by one.
        var attackers = salon.CreatedEnemies.ToArray();
        Assert.NotEmpty(attackers);

        game.Get<ObjectiveManager>().Event_DeactivateMassage();
        game.Frames(1);

        Assert.Empty(salon.CreatedEnemies);
        Assert.All(attackers, a => Assert.False(a.IsAlive()));
        Assert.False(salon.gameObject.activeInHierarchy);
    }

    static (GameHarness game, TriggerChecker zone) Yard()
    {
        var game = PlayerKit.Town();
        return (game, game.World.FindObjectOfType<TriggerChecker>()!);
    }

    /// <summary>
    /// Being caught needs both conditions: the second row takes away the watching, the third takes
    /// away the clothes.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Walking_into_the_watched_zone_while_she_watches_and_clothes_remain_gets_the_player_caught(bool watching, bool clothesGone, bool caught)
    {
        var (game, zone) = Yard();
        var hero = game.Hero();
        // All three pieces go, since the case under test is that none remains.
        if (clothesGone)
            foreach (var cloth in new[] { zone.cloth1, zone.cloth2, zone.cloth3 }) game.World.Destroy(cloth);
        if (watching) zone.Gozle();
        game.Frames(1);
        var home = game.Manager.HomeRevivePoint!.position;

        // The player is set down at the middle of the trigger in X and Z, with his height taken
        // from the zone itself.
        game.Place(zone.gozlemeTriggeri!.bounds.center with { Y = zone.transform.position.Y - 0.5f }, 0);
        game.Frames(3);

        Assert.Equal(caught, zone.angry);
        Assert.Equal(!caught, hero.firstPersonController!.enabled);
        Assert.Equal(!caught, game.Manager.GameCanvasMain!.activeSelf);
        if (!caught) return;
        game.Advance(0.3f);
        Assert.Equal("Angry", zone.dognimator!.GetCurrentStateName());
        Assert.Equal("Angry", zone.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName());
        // The wait starts 0.3 seconds after the catch, and that head start is the margin for both
        // delays to run out.
        game.Advance(TriggerChecker.CaughtSeconds + Courtyard.UI.GameCanvas.StartFromHomeWait);
        Assert.False(zone.angry);
        // Height is flattened on both sides, so only the place on the ground has to match the
        // revive point.
        Assert.Equal(home with { Y = 0 }, hero.transform.position with { Y = 0 });
        Assert.True(game.Manager.GameCanvasMain.activeSelf);
    }

    [Fact]
    public void The_girls_watching_clip_switches_the_zone_on_and_off()
    {
        var (game, zone) = Yard();
        var seen = new List<bool>();
        for (var t = 0f; t < 10f; t += GameHarness.Delta)
        {
            game.Frames(1);
            // Only changes are recorded, so [false, true, false] means exactly one switch on and
            // one switch off within the ten seconds.
            if (seen.Count == 0 || seen[^1] != zone.gozlemeTriggeri!.enabled) seen.Add(zone.gozlemeTriggeri!.enabled);
            Assert.Equal(zone.gozluyormu, zone.gozlemeTriggeri.enabled);
        }
        Assert.Equal([false, true, false], seen);
    }
}
