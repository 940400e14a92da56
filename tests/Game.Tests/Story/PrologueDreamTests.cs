/*
 * Plays the prologue dream in its own scene, from the talk with the mother to the change to the
 * town. The first test goes through her two lines to the first attacker, the second runs the waves
 * alone, and the third starts with nobody left to spawn so that only the ending plays. Times are
 * added up from the scene's start or from StartToSpawn, so each check depends on the advances
 * before it.
 */
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Scenes;
using Courtyard.Story;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.Story;

public class PrologueDreamTests
{
    /// <summary>
    /// The stage is written before the caller's own prefs, so a test could still override it.
    /// </summary>
    static GameHarness Dream(Action<Engine.Settings.MemoryPrefs>? fill = null) => GameHarness.Scene(GameScenes.Dream, p =>
    {
        p.SetInt("Stage", 0);
        fill?.Invoke(p);
    });

    static MotherScript Mother(GameHarness game) => game.World.FindObjectOfType<MotherScript>()!;

    /// <summary>
    /// Talks through the mother's ItemScript, as an interaction with an item, and not by calling
    /// her script.
    /// </summary>
    static void TalkTo(GameHarness game) => Mother(game).GetComponent<ItemScript>()!.Interact(true);

    [Fact]
    public void The_mother_can_be_spoken_to_after_ten_seconds_and_her_second_line_brings_the_first_attacker()
    {
        var game = Dream();
        var mother = Mother(game);
        var spawner = game.Get<DreamEnemySpawner>();
        var first = spawner.FirstEnemy!;
        game.Advance(MotherScript.TalkableAfter - 0.2f);
        Assert.Equal(MotherScript.UntaggedTag, mother.gameObject.tag);
        game.Advance(0.4f);
        Assert.Equal(MotherScript.ItemTag, mother.gameObject.tag);

        TalkTo(game);
        game.Advance(3f);
        // Three seconds after the first line there is still no attacker, which shows that the
        // second line is what brings him.
        Assert.False(first.activeSelf);

        game.Advance(1f);
        TalkTo(game);
        // The attacker appears between 2.4 and 2.6 s after the second line. He stands there with
        // his brain switched off until the scene has turned the player's view.
        game.Advance(2.4f);
        Assert.False(first.activeSelf);
        Assert.Equal(MotherScript.UntaggedTag, mother.gameObject.tag);
        game.Advance(0.2f);
        Assert.True(first.activeSelf);
        var brain = first.GetComponent<EnemyScript>()!;
        Assert.False(brain.enabled);
        Assert.Equal((1, DreamEnemySpawner.DreamRange), (brain.health, brain.Range));

        // Six seconds in all for the staged part; after it the attacker may act, the view rests at
        // LookYaw and the player can move again.
        game.Advance(0.5f + 1.5f + 4f);
        Assert.True(brain.enabled);
        Assert.Equal(MotherScript.LookYaw, game.Get<TouchpadFPSLook>().h);
        Assert.True(game.Get<HeroPlayerScript>().firstPersonController!.canMove);
    }

    [Fact]
    public void Waves_come_one_a_period_at_most_six_about_and_each_falls_to_one_hit()
    {
        var game = Dream();
        var spawner = game.Get<DreamEnemySpawner>();
        spawner.totalCount = 8;
        spawner.StartToSpawn();
        var counts = new List<int>();
        // A small offset keeps the samples below off the exact moment of a spawn.
        game.Advance(0.1f);
        for (var s = 0; s < 8; s++)
        {
            game.Advance(spawner.SpawnPeriod);
            counts.Add(spawner.CreatedEnemies.Count);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 6, 6], counts);
        // Eight less the six created: the two periods in which the dream was full used up none of
        // the count.
        Assert.Equal(2, spawner.totalCount);
        Assert.All(spawner.CreatedEnemies, e => Assert.Equal((1, 3.5f, DreamEnemySpawner.DreamRange), (e.health, e.speed, e.Range)));

        var one = spawner.CreatedEnemies[0];
        one.GetDamage(null, 1, false);
        Assert.True(one.IsDead);
    }

    [Fact]
    public void With_nobody_left_to_come_the_dream_ends_a_second_after_a_period_and_the_town_takes_over_knowing_no_moves()
    {
        var game = Dream(p =>
        {
            p.SetString("Slot0", "Jab");
            p.SetString("Slot1", "Jab");
            p.SetInt("FirstMoveSceneOpen", 1);
            p.SetInt("Roundhouse Kick", 1);
            // Money is stored scrambled, unlike the other prefs, so it has to be written in that
            // form for GetMoney to read 321 later.
            p.SetString("ENC_Money", GameHarness.Scrambled("321"));
        });
        var spawner = game.Get<DreamEnemySpawner>();
        var uncle = Mother(game).Amca!;
        // With a count of zero no enemy is ever made, and the ending comes after the first period.
        spawner.totalCount = 0;
        spawner.StartToSpawn();

        game.Advance(spawner.SpawnPeriod + 1f + 0.4f);
        Assert.False(uncle.activeSelf);
        game.Advance(0.3f);
        Assert.True(uncle.activeSelf);
        Assert.Equal(GameScenes.DreamName, game.World.SceneName);

        // The uncle, the mother's fall, the blink with the moves forgotten...
        game.Advance(1f + 4f + 0.4f + 0.2f + 3f + 0.1f);
        Assert.True(game.Widget<Engine.UI.Image>("image_Blinking").activeSelf);
        // The blink removes the move slots, the learned kick and the move scene's flag, while the
        // money checked next has to survive it.
        foreach (var key in new[] { "Slot0", "Slot1", "Slot2", "FirstMoveSceneOpen", "Roundhouse Kick" }) Assert.False(game.Prefs.HasKey(key), key);
        Assert.Equal(321, GameInfo.GetMoney(0));
        Assert.Equal(GameScenes.DreamName, game.World.SceneName);

        // ...then the town, loaded meanwhile, at the prologue's stage.
        game.Advance(2.5f);
        Assert.Equal(GameScenes.TownName, game.World.SceneName);
        Assert.Equal(0, game.Prefs.GetInt("Stage", 0));
    }
}
