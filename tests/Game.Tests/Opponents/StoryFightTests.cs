/*
 * Checks the story's guarded places: the uncle's men, the camp with the caged girl, and the garden
 * gate. All three share one pattern: a group holds its guards in EnemyList, drops them as they
 * fall or vanish, and completes its own event when the list runs empty. Tests therefore copy the
 * list before felling anyone, and let a frame pass afterwards so the group can notice. The event
 * is then read from several sides, such as saved preferences, objectives, colliders and objects
 * shown or hidden.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Opponents;

public class StoryFightTests
{
    /// <summary>
    /// Stage 8 is the common starting point, and fill runs after it, so a test can override the
    /// stage.
    /// </summary>
    static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null) => PlayerKit.Town(p =>
    {
        p.SetInt("Stage", 8);
        fill?.Invoke(p);
    });

    /// <summary>
    /// Far more damage than a guard's health, with no attacker named, so a fall never depends on
    /// who struck.
    /// </summary>
    static void Fell(EnemyScript guard) => guard.GetDamage(null, 10_000, false);

    [Fact]
    public void The_uncles_men_down_even_those_gone_without_a_fight_bring_the_uncles_note()
    {
        var game = Town();
        var manager = game.Manager;
        game.Get<ObjectiveManager>().AssignObjective(10);
        game.Frames(1);
        Assert.True(manager.UncleTeam!.activeSelf);
        var fight = game.Get<UncleFight>();
        var guards = fight.EnemyList.ToArray();
        fight.AwakeTheSoldiers();
        // Four guards waking within a quarter second each need about one second, so all are awake
        // before the first goes.
        game.Advance(2);

        // Destroyed without any damage, which checks that a guard who merely disappears counts as
        // down as well.
        game.World.Destroy(guards[0].gameObject);
        game.Frames(1);
        Fell(guards[1]);
        Fell(guards[2]);
        game.Frames(1);
        Assert.True(fight.isActive);
        Assert.Equal([guards[3]], fight.EnemyList);

        Fell(guards[3]);
        game.Frames(1);

        Assert.False(fight.isActive);
        Assert.Equal(1, game.Prefs.GetInt("UncleFight"));
        Assert.True(game.Get<ObjectiveManager>().CheckSpecificObjectIsDone(10));
        Assert.True(manager.UncleNote!.activeSelf);
    }

    [Theory]
    [InlineData(StoryFightsBuilderNames.Uncle)]
    [InlineData(StoryFightsBuilderNames.Camp)]
    public void Guards_wake_one_by_one_in_order_the_last_within_a_quarter_second_each(string group)
    {
        var game = Town();
        game.Manager.AppearUncleTeam();
        game.Frames(1);
        var guards = group == StoryFightsBuilderNames.Uncle ? game.Get<UncleFight>().EnemyList : game.Get<MafiaGirlSlaverEntrance>().EnemyList;
        // A sleeping guard has his script off and lacks the "Enemy" tag. Waking must change both.
        Assert.All(guards, g => Assert.False(g.enabled || g.gameObject.CompareTag("Enemy")));
        var woke = new float[guards.Count];
        var start = game.Runtime.Clock.Time;

        // Called by object name and method name as strings, so renaming either one has to be
        // matched here.
        game.World.CallByName(group, "AwakeTheSoldiers");
        for (var t = 0f; t < 0.25f * guards.Count + 0.1f; t += GameHarness.Delta)
        {
            game.Frames(1);
            // Zero stands for not yet woken, so only the first frame in which a guard is enabled
            // is kept.
            for (var i = 0; i < guards.Count; i++)
                if (woke[i] == 0 && guards[i].enabled) woke[i] = (float)(game.Runtime.Clock.Time - start);
        }

        Assert.All(guards, g => Assert.True(g.enabled && g.gameObject.CompareTag("Enemy")));
        // Comparing the times with their sorted copy proves list order, and two guards waking in
        // the same frame are still accepted.
        Assert.Equal(woke.Order(), woke);
        Assert.InRange(woke[^1], 0, 0.25f * guards.Count + 2 * GameHarness.Delta);
    }

    [Fact]
    public void The_player_walking_up_the_camps_path_wakes_its_guards()
    {
        var game = Town();
        var camp = game.Get<MafiaGirlSlaverEntrance>();
        game.Place(camp.transform.position + new Vector3(0, 0, 13), 180);
        // AwakeTheSoldiers is not called here: the player's presence on the path has to set it
        // off.
        game.Advance(1.5f);
        Assert.All(camp.EnemyList, g => Assert.True(g.enabled));
    }

    [Fact]
    public void The_cage_opens_only_once_the_camps_guards_are_down_and_the_girl_runs_home()
    {
        var game = Town();
        game.Get<ObjectiveManager>().AssignObjective(4);
        var camp = game.Get<MafiaGirlSlaverEntrance>();
        var item = game.World.FindObjectsOfType<CageDoorScript>().Single();
        var cage = item.GetComponent<ItemScript>()!;
        var girl = camp.SlaveGirl!;
        var closed = item.transform.localRotation;

        // With one guard down and others standing, the attempt on the cage must leave the door,
        // both colliders and the rotation untouched.
        Fell(camp.EnemyList[0]);
        game.Frames(1);
        cage.Interact(true);
        game.Advance(2.5f);
        Assert.False(item.isOpened);
        Assert.True(item.collider!.enabled && camp.EntranceCollider!.enabled);
        Assert.Equal(closed, item.transform.localRotation);

        foreach (var g in camp.EnemyList.ToArray()) Fell(g);
        game.Frames(1);
        Assert.False(camp.EntranceCollider.enabled);
        cage.Interact(true);
        game.Frames(1);
        Assert.True(item.isOpened);
        Assert.False(item.collider.enabled);
        // The door counts as opened at once, but the objective waits for the swing to finish.
        Assert.False(game.Get<ObjectiveManager>().CheckSpecificObjectIsDone(4));

        game.Advance(CageDoorScript.SwingSeconds + 0.1f);
        // Undoing the closed rotation leaves only the turn made by the swing, whichever way the
        // cage stands in the world.
        var turned = Quaternion.Inverse(closed) * item.transform.localRotation;
        // Angles above 180 are brought to their negative equal, 270 becoming -90, so that they
        // compare with a signed Swing. One degree of error is allowed.
        Assert.Equal(CageDoorScript.Swing, Euler.ToEuler(turned).Y > 180 ? Euler.ToEuler(turned).Y - 360 : Euler.ToEuler(turned).Y, 1f);
        Assert.True(game.Get<ObjectiveManager>().CheckSpecificObjectIsDone(4));
        Assert.True(girl.enabled);
        game.Advance(CageDoorScript.GirlGoneAfter);
        Assert.False(girl.IsAlive());
    }

    [Fact]
    public void The_garden_gate_once_opened_stays_open_with_its_guards_and_its_man_gone()
    {
        var game = Town();
        var garden = game.Get<GardenEntranceScript>();
        foreach (var g in garden.EnemyList.ToArray()) Fell(g);
        game.Frames(1);
        Assert.Equal(1, game.Prefs.GetInt("GardenGateDestroyed"));
        Assert.False(garden.EntranceCollider!.enabled || garden.isActive);
        var notice = garden.NewPostWarn!;
        // The notice is late on purpose: hidden when the gate falls, shown after NoticeAfter, and
        // hidden again once NoticeShown has passed.
        Assert.False(notice.activeSelf);
        game.Advance(GardenEntranceScript.NoticeAfter + 0.1f);
        Assert.True(notice.activeSelf);
        game.Advance(GardenEntranceScript.NoticeShown);
        Assert.False(notice.activeSelf);

        var again = game.Restart(Courtyard.Scenes.GameScenes.Town);
        again.Frames(2);
        var later = again.Get<GardenEntranceScript>();
        Assert.False(later.isActive || later.EntranceCollider!.enabled || later.MafiaMan!.activeSelf);
        Assert.Empty(later.EnemyList);
        // An empty EnemyList alone would not show that the guards are gone, so the whole world is
        // searched by their name prefix.
        Assert.DoesNotContain(again.World.FindObjectsOfType<EnemyScript>(), e => e.name.StartsWith("Garden_", StringComparison.Ordinal));
    }

    /// <summary>The by-name objects of the groups, as the town names them.</summary>
    public static class StoryFightsBuilderNames
    {
        /// <summary>
        /// These must be constants to serve as attribute arguments, and they must equal the object
        /// names, since CallByName receives them.
        /// </summary>
        public const string Uncle = "UncleFight";
        public const string Camp = "MafiaGirlSlaverEntrance";
    }
}
