/*
 * Tests three props of the town: a zone that heals, a spot to hide in and a torch to find. Each
 * test builds its prop or item in the world, then advances the clock past the prop's own period
 * before it reads the result. The healing tests share one zone position, and the bodies are placed
 * relative to it.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Interaction;

namespace Game.Tests.Player;

// The healing zone, the hiding spot and the torch.
public class PlayerPropsTests
{
    /// <summary>
    /// The zone's centre. With its 4 by 2 by 4 box it reaches from y 0 to y 2, and 2 units to each
    /// side.
    /// </summary>
    static readonly Vector3 Zone = new(60, 1, 60);

    static HealthIncreaser HealingZone(GameHarness game)
    {
        var go = new GameObject(game.World, "TestZone") { layer = 2 };
        go.transform.position = Zone;
        go.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (new Vector3(4, 2, 4), true));
        return go.AddComponent<HealthIncreaser>();
    }

    /// <summary>
    /// The dx offset keeps students apart while both stay inside the zone. Full health is 100, so a
    /// start of 98 shows that the 4 points are cut off there.
    /// </summary>
    static StudentScript Student(GameHarness game, Status status, int health, float dx)
    {
        var go = new GameObject(game.World, "TestStudent") { tag = "Character" };
        go.transform.position = Zone + new Vector3(dx, 0, 0);
        go.AddComponent<BoxCollider>(c => c.size = new Vector3(0.5f, 1.8f, 0.5f));
        return go.AddComponent<StudentScript>(s => (s.Name, s.currentStatus, s.Health, s.TotalHealth) = ("Ada", status, health, 100));
    }

    [Theory]
    [InlineData(Status.Registered, 50, 54)]
    [InlineData(Status.Registered, 98, 100)]
    [InlineData(Status.Training, 50, 50)]
    public void The_zone_heals_a_registered_student_4_points_up_to_full_health(Status status, int health, int after)
    {
        var game = ItemDispatchTests.Town();
        HealingZone(game);
        var student = Student(game, status, health, 0);

        // Just over one healing period of 2 s, so exactly one heal can have been given.
        game.Advance(2.1f);

        Assert.Equal(after, student.Health);
    }

    [Fact]
    public void The_zone_heals_one_body_every_2_s_not_each_of_them()
    {
        var game = ItemDispatchTests.Town();
        HealingZone(game);
        var first = Student(game, Status.Registered, 50, -1);
        var second = Student(game, Status.Registered, 50, 1);
        game.Frames(1);
        // Both students start at 50, so their sum less 100 is the total healed, whichever of them
        // got it.
        int Healed() => first.Health + second.Health - 100;

        // One period gives 4 and two give 8. If each body were healed, the totals would be 8 and
        // 16.
        game.Advance(2.05f);
        var one = Healed();
        game.Advance(2f);

        Assert.Equal(4, one);
        Assert.Equal(8, Healed());
    }

    [Fact]
    public void The_zone_heals_the_player_up_to_his_full_health()
    {
        var game = ItemDispatchTests.Town();
        HealingZone(game);
        var hero = game.Hero();
        // The zone's centre is 1 above its bottom, so this puts the player's feet at the bottom
        // and his body inside.
        game.Place(Zone - new Vector3(0, 1, 0), 0);
        hero.Health = hero.TotalHealth - 2;
        game.Frames(1);

        game.Advance(2.1f);

        Assert.Equal(hero.TotalHealth, hero.Health);
    }

    [Fact]
    public void Hiding_swaps_the_view_once_a_quarter_second_and_the_interact_key_brings_the_player_out()
    {
        var game = ItemDispatchTests.Town();
        var spot = new GameObject(game.World, "TestHidingSpot");
        var camera = new GameObject(game.World, "HidingCamera", active: false, parent: spot.transform);
        var hide = spot.AddComponent<HideScript>(h => h.camera = camera);
        var hero = game.Hero();
        var playUi = game.Get<GameCanvas>().Panel_GameUI!;
        game.Frames(1);

        hide.Hide();
        game.Advance(0.1f);
        // This second call comes 0.1 s after the first and must be ignored, or it would bring the
        // player straight out again.
        hide.Hide();
        Assert.Equal((true, false, true, false), (hero.isHiding, hero.gameObject.activeSelf, camera.activeSelf, playUi.activeSelf));

        // Now 0.3 s have passed since hiding, so the next swap is accepted. The player's own
        // object is inactive here, yet the key must still work.
        game.Advance(0.2f);
        game.Interact();

        Assert.Equal((false, true, false, true), (hero.isHiding, hero.gameObject.activeSelf, camera.activeSelf, playUi.activeSelf));
        Assert.True(hero.MainCamera!.activeSelf);
    }

    [Fact]
    public void The_torch_found_is_the_players_and_its_key_switches_its_light()
    {
        var game = ItemDispatchTests.Town();
        var torch = game.Hero().FlashLight!;
        var light = torch.GetComponent<Light>()!;
        Assert.False(torch.enabled);
        var (item, _) = game.Item(new Vector3(40, 0.6f, 30), ItemType.Flashlight);

        item.Interact(true);
        game.Advance(0.3f);
        Assert.Equal((true, true), (torch.enabled, torch.isGrabbed));
        Assert.Equal(FlashLightScript.Hint, game.Widget<Text>("Text_Info_0").text);
        // Finding the torch enables its component but does not light it. Only the key does.
        Assert.False(light.enabled);

        game.Input().Press(FlashLightScript.ToggleKey);
        game.Frames(2);
        Assert.True(light.enabled);
        game.Input().Press(FlashLightScript.ToggleKey);
        game.Frames(2);
        Assert.False(light.enabled);
    }
}
