/*
 * Checks the screen-edge arrows that lead the player to targets, and how targets leave the
 * pointer's list. Most tests start from Town, which stands the player at Feet and switches the
 * pointer on, then fill PointedTargetList, run a frame and read the arrow widgets. Headings are in
 * degrees, with 0 along +Z and 90 along +X, called east here. The arrows are updated as frames
 * run, so each change of heading, pause or map needs a frame before its assertion.
 */
using System.Numerics;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Interaction;
using Game.Tests.Player;

namespace Game.Tests.Story;

public class TargetPointerTests
{
    static readonly Vector3 Feet = new(40, 0.04f, 0);

    static (GameHarness game, TargetPointer pointer, Image arrow, Image arrow2) Town()
    {
        var game = ItemDispatchTests.Town();
        game.Place(Feet, 0);
        var pointer = game.Get<TargetPointer>();
        // A full-size arrow aimed at the target itself, so the edge places are round numbers.
        (pointer.size, pointer.distanceAbove) = (100f, 0f);
        // Switched on by hand, as no hint has been clicked in these tests.
        pointer.enabled = true;
        return (game, pointer, game.Widget<Image>("TargetPointer_Arrow"), game.Widget<Image>("TargetPointer_Arrow2"));
    }

    static GameObject Target(GameHarness game, string name, Vector3 at)
    {
        var target = new GameObject(game.World, name);
        target.transform.position = at;
        return target;
    }

    [Fact]
    public void The_arrow_points_from_the_edge_turns_as_the_player_turns_and_goes_once_the_target_is_in_view()
    {
        var (game, pointer, arrow, _) = Town();
        // The target lies due east at eye height; the player first looks west, straight away from it.
        var eye = pointer.cam!.transform.position;
        // Placed at the eye's own height, so only the heading decides where the arrow goes.
        pointer.PointedTargetList.Add(Target(game, "Door_Target", new Vector3(eye.X + 20, eye.Y, eye.Z)));
        game.Place(Feet, -90);
        game.Frames(1);
        Assert.True(arrow.activeSelf);
        // With the target straight behind, the arrow sits in the middle of the bottom edge. Its
        // centre keeps half its size of 100 from the edge: 1080 - 50 = 1030.
        Assert.Equal(new Vector2(960, 1030), arrow.CanvasRect.center);
        Assert.Equal(90f, arrow.rotation, 1);

        // Turned away to the left of it, it lies to the right: the right edge, pointing right.
        game.Place(Feet, 30);
        game.Frames(1);
        Assert.True(arrow.activeSelf);
        Assert.Equal(1920 - 50, arrow.CanvasRect.center.X, 1);
        Assert.InRange(arrow.rotation, -10f, 10f);

        // Turned past it, it lies to the left.
        game.Place(Feet, 150);
        game.Frames(1);
        Assert.Equal(50, arrow.CanvasRect.center.X, 1);
        Assert.InRange(arrow.rotation, 170f, 190f);

        // Heading 90 looks straight at the target, so no arrow is needed.
        game.Place(Feet, 90);
        game.Frames(1);
        Assert.False(arrow.activeSelf);
    }

    [Fact]
    public void Only_the_first_two_targets_get_arrows_and_none_show_while_time_stands_or_the_map_is_open()
    {
        var (game, pointer, arrow, arrow2) = Town();
        // Facing -Z puts the first two targets out to the sides and the third behind, so the third
        // is left out for its place in the list and not for being in view.
        game.Place(Feet, 180);
        var third = Target(game, "Third", Feet + new Vector3(0, 1, 30));
        pointer.PointedTargetList.AddRange([Target(game, "First", Feet + new Vector3(20, 1, 0)), Target(game, "Second", Feet + new Vector3(-20, 1, 0)), third]);
        game.Frames(1);
        Assert.True(arrow.activeSelf && arrow2.activeSelf);
        // Counts what is really drawn by the common start of the widget names, so an extra arrow
        // under such a name would be found too.
        Assert.Equal(2, Canvas.Of(game.World).DrawList().Count(d => d.widget.name.StartsWith("TargetPointer_Arrow")));

        Time.Scale.Stop("Test pause");
        game.Frames(1);
        Assert.False(arrow.activeSelf || arrow2.activeSelf);
        // Released under the same name it was stopped with; otherwise time would still stand and
        // the map check below would prove nothing.
        Time.Scale.Release("Test pause");

        var map = Canvas.Of(game.World).Root.Add(new Panel("MapPanel"));
        game.Get<GameCanvas>().MapPanel = map;
        game.Frames(1);
        Assert.False(arrow.activeSelf || arrow2.activeSelf);
        // Hiding the map again shows that the arrows had gone because of it, and that they come
        // back without the targets being added anew.
        map.SetActive(false);
        game.Frames(1);
        Assert.True(arrow.activeSelf);
    }

    [Fact]
    public void The_arrow_check_scene_points_at_the_schools_front_from_the_player_start()
    {
        var rt = Courtyard.GameBoot.Create(new Engine.Settings.MemoryPrefs(), GameHarness.Seed);
        rt.Prefs.SetInt("Stage", 4);
        Courtyard.Scenes.Platform.TownArrowScene.Register(rt.Scenes);
        rt.Scenes.LoadNow(Courtyard.Scenes.Platform.TownArrowScene.BuildIndex);
        for (var i = 0; i < 90; i++) rt.Step(GameHarness.Delta);

        var pointer = rt.World.FindObjectOfType<TargetPointer>()!;
        Assert.True(pointer.enabled);
        // Assert.Single fails unless there is exactly one target, and hands it back for the name
        // check.
        Assert.Equal("SignBoard", Assert.Single(pointer.PointedTargetList).name);
    }

    [Fact]
    public void Targets_leave_by_the_name_they_were_added_by_one_at_a_time_and_destroyed_ones_leave_at_any_removal()
    {
        var (game, pointer, _, _) = Town();
        var twinA = Target(game, "Marker", Vector3.Zero);
        var twinB = Target(game, "Marker", Vector3.Zero);
        // An objective adds its checker's object by the checker's name.
        var shop = Target(game, "Shop_Trigger", Vector3.Zero);
        // The object's own name differs from its checker's, so the removal by "EquipmentShop"
        // below can succeed only through the checker.
        shop.AddComponent<ObjectiveChecker>(c => c.Name = "EquipmentShop");
        var gone = Target(game, "Gone", Vector3.Zero);
        pointer.PointedTargetList.AddRange([twinA, gone, twinB, shop]);

        game.World.Destroy(gone);
        game.Frames(1);
        // None of the targets goes by the empty name, so the one change is that the destroyed
        // object is dropped.
        pointer.RemoveTarget("");
        Assert.Equal([twinA, twinB, shop], pointer.PointedTargetList);
        // Both twins match; the earlier in the list goes and the other stays.
        pointer.RemoveTarget("Marker");
        Assert.Equal([twinB, shop], pointer.PointedTargetList);
        pointer.RemoveTarget("EquipmentShop");
        Assert.Equal([twinB], pointer.PointedTargetList);
    }
}
