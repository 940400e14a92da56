/*
 * Puts townspeople through talking, giving an objective, being hit, being drunk and walking home,
 * and checks what CivilianController does with each in a running town. The tests start from
 * TownKit.Town with the clock standing still, add a person through game.Civilian and then step
 * frames. Talk calls the controller directly, while the crosshair test goes through the player's
 * sight and interaction; both leave their lines in the speech manager, where game.Said reads them.
 * Much of the behaviour hangs on timers, so the advances are chosen to land just before or just
 * after a delay.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Core;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Town;

public class CivilianTests
{
    /// <summary>
    /// Same keys in the same order as TownKit.Civilian puts in Conversations. With
    /// talkConversationInOrder on, three talks must give exactly this array.
    /// </summary>
    static readonly string[] Lines = [nameof(WordIDs.Civilian_Talk_1), nameof(WordIDs.Civilian_Talk_2), nameof(WordIDs.Civilian_Talk_3)];

    // Talks spaced past the interaction gap and the half-second check.
    static void Talk(GameHarness game, CivilianController c, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Needs no aim, distance or input, so it also reaches a person whose object is
            // inactive.
            c.SpeakwithHero();
            // The wait follows the talk, so 0.6 s have already passed since the last line when
            // Talk returns. A test that times something from that line has to count them.
            game.Advance(0.6f);
        }
    }

    [Fact]
    public void The_player_talks_to_a_townsperson_through_the_crosshair_and_it_turns_to_him()
    {
        var game = TownKit.Town();
        var civilian = game.Civilian(at: TownKit.Street);
        game.Place(TownKit.Street + new Vector3(0, 0, 1.5f), 180f);
        game.LookAt(civilian.transform.position + new Vector3(0, 1.5f, 0));
        game.Sight();
        game.Interact();
        game.Advance(1.5f);

        Assert.Equal([nameof(WordIDs.Civilian_Talk_1)], game.Said());
        Assert.Equal(("Probe", civilian.gameObject), (game.Get<Farwalk.SpeechManager>().Shown[0].speaker, civilian.gameObject));
        // It faces the player, about the vertical axis only.
        var forward = civilian.transform.forward;
        // The forward vector has length 1, so Z above 0.99 allows about 8 degrees of error in turn
        // and tilt together. A person leaning to look at the player's feet or head would fail too.
        Assert.True(forward.Z > 0.99f, "facing " + forward);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ordinary_lines_go_round_in_order_and_one_set_up_to_attack_turns_hostile_3_s_after_its_last(bool fighter)
    {
        var game = TownKit.Town();
        // attackBeforeGetHit is set in both rows, so the fighter part alone decides whether the
        // person can turn.
        var civilian = game.Civilian(c => c.attackBeforeGetHit = true, fighter: fighter);
        Talk(game, civilian, 3);
        Assert.Equal(Lines, game.Said());

        // 3 s after the third line: not yet at 2.7 s, hostile by 3.3 s.
        game.Advance(3f - 0.6f - 0.3f);
        // Talk has used 0.6 s and the advance 2.1 s, which makes 2.7 s since the third line. The
        // next 0.6 s brings it to 3.3 s.
        Assert.True(civilian.enabled);
        game.Advance(0.6f);
        if (!fighter)
        {
            // Without a fighter brain it never turns: its lines start again.
            Talk(game, civilian);
            Assert.Equal(nameof(WordIDs.Civilian_Talk_1), game.Said()[^1]);
            Assert.Equal("Character", civilian.tag);
            return;
        }
        // Turning is a handover on the same object: the controller and its talk item go off,
        // EnemyScript goes on, and the tag and animator controller change with them. If one were
        // left behind, the person would be half townsperson, half opponent.
        var brain = civilian.GetComponent<EnemyScript>()!;
        Assert.False(civilian.enabled);
        Assert.True(brain.enabled);
        Assert.Equal(FighterBuilder.Tag, civilian.tag);
        Assert.False(civilian.itemScript!.enabled);
        Assert.Equal("fighter", civilian.animator!.runtimeAnimatorController!.Name);
    }

    [Fact]
    public void A_townsperson_turned_hostile_fights_the_player_with_the_fighter_brain()
    {
        var game = TownKit.Town();
        var civilian = game.Civilian(fighter: true);
        game.Place(TownKit.Street + new Vector3(0, 0, 2.5f), 180f);
        var hero = game.Hero();
        var health = hero.Health;
        // Here the hit itself does the turning, and passing the hero's transform names who dealt
        // it.
        civilian.GetDamage(hero.transform, 5);

        Assert.True(game.Until(() => hero.Health < health, 15f), "the hostile townsperson never landed a strike");
        Assert.Equal(FighterBuilder.Tag, civilian.tag);
    }

    /// <summary>
    /// Adds the objective to the manager and returns the same instance, which the test hands to the
    /// giver. Setting isDone on it is therefore seen by both. It has two speeches, so the first
    /// talk must not assign it yet and the second must.
    /// </summary>
    static ObjectiveItem Errand(GameHarness game, int minimumStage, bool destroy = false, bool hide = false)
    {
        var objective = new ObjectiveItem
        {
            ID = 90,
            Description = "Objective_3_Description",
            Type = ObjectiveType.Count,
            MinimumStageNeeded = minimumStage,
            Speeches = ["Could you help me?", "Find my lost cat."],
            ThanksSpeech = "Thank you, friend!",
            ObjectiveActorName = "Cat",
            ifDoneDestroy = destroy,
            DeactivateIfStageNotArrived = hide,
        };
        game.Get<ObjectiveManager>().Objectives.Add(objective);
        return objective;
    }

    [Fact]
    public void An_objective_is_given_on_its_last_line_repeated_and_once_done_thanked_and_the_giver_goes()
    {
        var game = TownKit.Town(stage: 7);
        var errand = Errand(game, 7, destroy: true);
        var giver = game.Civilian(objective: errand);
        var objectives = game.Get<ObjectiveManager>();
        game.Advance(0.6f);
        Assert.True(giver.Objective_Warning!.activeSelf);
        Assert.Equal(1f, giver.animator!.GetLayerWeight(CivilianController.ObjectiveLayer));

        Talk(game, giver);
        Assert.DoesNotContain(90, objectives.AssignedObjectives);
        // The second talk reaches the last speech and assigns the objective; the third repeats
        // that speech and assigns it again, hence two entries of 90.
        Talk(game, giver, 2);
        Assert.Equal(["Could you help me?", "Find my lost cat.", "Find my lost cat."], game.Said());
        // Offered with the last line, and again (harmlessly) whenever it is repeated.
        Assert.Equal([90, 90], objectives.AssignedObjectives);
        Assert.False(giver.Objective_Warning.activeSelf);

        errand.isDone = true;
        Talk(game, giver);
        Assert.Equal("Thank you, friend!", game.Said()[^1]);
        Assert.True(errand.ThanksTalked);
        // Gone at its next objective check, the next time it is shown.
        giver.gameObject.SetActive(false);
        // Hiding and showing the giver makes it look at its objective again, and ifDoneDestroy
        // then removes the object instead of only hiding it.
        giver.gameObject.SetActive(true);
        game.Advance(0.6f);
        Assert.False(giver.IsAlive());
    }

    [Theory]
    [InlineData(0, true, true, "Could you help me?")]
    [InlineData(-1, false, false, nameof(WordIDs.Civilian_Talk_1))]
    public void The_objective_waits_for_its_story_stage(int stageOffset, bool markerShown, bool stays, string firstLine)
    {
        var game = TownKit.Town(stage: 7 + stageOffset);
        var giver = game.Civilian(objective: Errand(game, 7, hide: true));
        game.Advance(0.6f);
        Assert.Equal(markerShown, giver.Objective_Warning!.activeSelf);
        Assert.Equal(stays, giver.gameObject.activeSelf);
        // In the second row the giver is already inactive at stage 6, one short of the 7 needed.
        // Talking to it still works and falls back to its ordinary first line.
        Talk(game, giver);
        Assert.Equal(firstLine, game.Said()[0]);
    }

    /// <summary>
    /// Only the first row costs a point, 10 to 9: stage 7 is still too early, and at stage 8 a
    /// fighter turns on the player instead of fleeing.
    /// </summary>
    [Theory]
    [InlineData(8, false, 9)]
    [InlineData(7, false, 10)]
    [InlineData(8, true, 10)]
    public void A_hit_townsperson_runs_far_away_late_in_the_story_costing_a_point_and_a_fighter_turns(int stage, bool fighter, int experienceAfter)
    {
        var game = TownKit.Town(stage: stage, fill: p => p.SetString("ENC_Experience", GameHarness.Scrambled("10")));
        var civilian = game.Civilian(walks: true, fighter: fighter);
        game.Advance(4f);
        civilian.GetDamage(game.Hero().transform, 10);
        game.Frames(1);

        Assert.Equal(experienceAfter, GameInfo.GetExperience(0));
        Assert.True(civilian.getdamage);
        if (fighter)
        {
            Assert.True(civilian.GetComponent<EnemyScript>()!.enabled);
            return;
        }
        // A stroll goes at 1.1 to 1.25, so 5 shows that it is running.
        Assert.Equal(5f, civilian.agent!.speed);
        var player = game.Hero().transform.position;
        // The query runs only when Assert.Contains reads it. The player's position was taken
        // before, and no frame is stepped in between, so the ranking matches the moment of the
        // flight.
        var farthest = game.Get<CityPointsManager>().TargetPoints
            .OrderByDescending(p => Vector3.Distance(p.position, player)).Take(15);
        Assert.Contains(civilian.target, farthest);
        game.Advance(2f);
        Assert.False(civilian.getdamage);
    }

    [Fact]
    public void A_drunk_sings_talks_only_drunk_lines_hushes_while_talking_and_sings_again_as_it_walks_on()
    {
        var game = TownKit.Town();
        CivilianController drunk;
        // One in three is drunk: draw people until one is.
        do drunk = game.Civilian(c => c.canBeDrunk = true, walks: true);
        while (!drunk.isDrunk);
        Assert.True(drunk.audioSource!.isPlaying);
        Assert.Equal(1, drunk.animator!.GetInteger(CivilianController.TypeParameter));

        Talk(game, drunk, 2);
        Assert.All(game.Said(), line => Assert.Contains(line, drunk.DrunkConveraations));
        Assert.False(drunk.audioSource.isPlaying);
        // It stands after the talk and walks on by itself 15 s later.
        game.Advance(15f - 2f);
        // The last talk was 0.6 s before the 13 s advance, so 13.6 s have passed and the person
        // still stands. Two seconds more make 15.6 s, past the 15 s wait.
        Assert.False(drunk.hasPath);
        game.Advance(2f);
        Assert.True(drunk.hasPath);
        Assert.True(drunk.audioSource.isPlaying);
    }

    [Fact]
    public void A_townsperson_strolls_from_point_to_point_walks_home_to_stay_in_and_comes_out_again()
    {
        var game = TownKit.Town();
        var civilian = game.Civilian(walks: true);
        var points = game.Get<CityPointsManager>();
        Assert.True(game.Until(() => civilian.hasPath, 3.1f));
        Assert.Contains(civilian.target, points.TargetPoints);
        Assert.InRange(civilian.agent!.speed, 1.1f, 1.25f);

        var door = points.GetRandomDoor(civilian.transform)!;
        // Starting 6 m from the door keeps the walk short: at the slowest stroll, 1.1 m/s, a
        // straight line takes about 5.5 s of the 20 s allowed.
        civilian.agent.Warp(door.position + new Vector3(0, 0, 6));
        civilian.GoToHome(door);
        Assert.True(civilian.isGoingHome);
        Assert.True(game.Until(() => !civilian.gameObject.activeSelf, 20f));
        Assert.True(Vector3.Distance(civilian.transform.position, door.position) < 1f);

        civilian.OutFromHome();
        // Checked without stepping a frame: OutFromHome must show the person and clear isGoingHome
        // at once, while the next stroll may take up to 3.1 s to begin.
        Assert.True(civilian.gameObject.activeSelf);
        Assert.False(civilian.isGoingHome);
        Assert.True(game.Until(() => civilian.hasPath, 3.1f));
        Assert.Contains(civilian.target, points.TargetPoints);
    }

    [Fact]
    public void One_sent_home_while_hidden_goes_to_its_door_once_shown_again()
    {
        var game = TownKit.Town();
        var civilian = game.Civilian(walks: true);
        var door = game.Get<CityPointsManager>().GetRandomDoor(civilian.transform)!;
        // The order matters: the door is given while the object is inactive, so the request has to
        // be kept and the path made only after it is shown again.
        civilian.gameObject.SetActive(false);
        civilian.GoToHome(door);
        civilian.gameObject.SetActive(true);
        game.Frames(2);
        Assert.Same(door, civilian.target);
        Assert.True(civilian.hasPath);
    }
}
