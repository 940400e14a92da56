/*
 * Calls the objective manager's events by object and method name, the way story data does, and
 * checks what each changes in the town. Every CallByName must return true, so a renamed handler
 * fails here as well. The calls share one game: the massage area is opened before it is closed,
 * and the plants are shown before they are hidden.
 */
using Courtyard.Opponents;
using Courtyard.Player;
using Courtyard.Story;
using Engine.Core;

namespace Game.Tests.Story;

public class StoryEventTests
{
    [Fact]
    public void Story_data_reaches_the_massage_centre_and_katana_events_by_name()
    {
        var game = StoryKit.Settled();
        game.Frames(1);
        var world = game.World;
        var objectives = game.Get<ObjectiveManager>();
        var area = objectives.Collider_MassageCenter!;
        var spawner = objectives.EnemySpawner!;
        var thug = new GameObject(world, "Thug");
        // Added to the spawner's list by hand, so that closing the area has an enemy to remove.
        spawner.GetComponent<SpawnEnemyScript>()!.CreatedEnemies.Add(thug);
        Assert.False(area.enabled);

        Assert.True(world.CallByName("ObjectiveManager", "Event_ActivateMassage"));
        Assert.True(area.enabled);
        Assert.True(spawner.activeSelf && objectives.MassageAreaRed!.activeSelf);

        Assert.True(world.CallByName("ObjectiveManager", "Event_DeactivateMassage"));
        game.Frames(1);
        Assert.False(area.enabled || spawner.activeSelf || objectives.MassageAreaRed.activeSelf);
        Assert.False(thug.IsAlive());

        // A sword is put in the hand first, so that the change to Free can be seen.
        game.Get<FPSHandRotator>().Switch_Hand(Hand_Type.Sword, false);
        Assert.True(world.CallByName("ObjectiveManager", "Event6Completed"));
        Assert.Equal(Hand_Type.Free, game.Get<FPSHandRotator>().Current_HandType);
        Assert.Equal(1, game.Prefs.GetInt("isKatanaAreaActivated"));

        Assert.True(world.CallByName("ObjectiveManager", "Event8"));
        Assert.True(objectives.Event8_Plants!.activeSelf);
        Assert.True(world.CallByName("ObjectiveManager", "Event8Completed"));
        Assert.False(objectives.Event8_Plants.activeSelf);
    }
}
