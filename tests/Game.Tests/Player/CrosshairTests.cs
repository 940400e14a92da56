/*
 * Checks what the player's crosshair picks out and what the interact key then does with it: doors,
 * hold jobs, students, the desk and the bed. Most tests place and aim the player, let the
 * crosshair update through Sight or by advancing the game, and then read InteractedItems and the
 * text beside the crosshair. Harness items come with a function that returns how often they have
 * fired. Interactions must be half a second apart, counted from the game's start as well, so
 * several tests wait before they press the key.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Player;

public class CrosshairTests
{
    // An open stretch of the street; the player looks along +x at eye height.
    static readonly Vector3 Feet = new(40, 0.04f, 0);

    /// <summary>
    /// Matches the aim of a player placed at Feet with yaw 90, so a thing put here lies in the
    /// middle of his view without a LookAt.
    /// </summary>
    static Vector3 Ahead(float distance) => Feet + new Vector3(distance, 1.7f, 0);

    static string Line0(GameHarness game) => game.Widget<Text>("Text_Info_0").text;

    // The bed takes the crosshair only at night, the desk once the story has opened the school (stage 7).
    static GameHarness BedAtNightDeskOpen()
    {
        // The stage and the hour go in as preferences when the town is made, so it starts at night
        // with the school already open.
        var game = PlayerKit.Town(p =>
        {
            p.SetInt("Stage", 7);
            p.SetFloat("Time", 80000f);
        });
        game.Advance(1.1f);
        return game;
    }

    /// <summary>
    /// The rows give the item distances, the wall's distance (0 for no wall) and the index of the
    /// expected item (-1 for none). A wall at 1.9 m leaves the item at 1.6 m reachable; one at 1.0
    /// m hides the item at 1.5 m.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.2f, 1.8f }, 0f, 0)]
    [InlineData(new[] { 1.8f }, 0f, 0)]
    [InlineData(new[] { 1.6f }, 1.9f, 0)]
    [InlineData(new[] { 2.5f }, 0f, -1)]
    [InlineData(new[] { 1.5f }, 1.0f, -1)]
    public void The_crosshair_takes_the_nearest_item_within_two_metres_and_none_behind_a_wall(float[] items, float wall, int expected)
    {
        var game = PlayerKit.Town();
        game.Place(Feet, 90);
        // Built in row order, so that the expected index points into this array.
        var made = items.Select(d => game.Item(Ahead(d), size: 0.3f).item).ToArray();
        if (wall > 0) game.Wall(Ahead(wall), new Vector3(0.2f, 3, 3));
        game.Sight();

        var target = game.Hero().InteractedItems;
        if (expected < 0)
        {
            Assert.Null(target);
            Assert.Equal("", Line0(game));
        }
        else
        {
            Assert.Same(made[expected], target);
            Assert.Equal("Door", Line0(game));
        }
    }

    [Theory]
    [InlineData("Bed", "Bed")]
    [InlineData("ManagerDesk", "Manager's Desk")]
    public void Looking_at_the_bed_or_the_desk_shows_its_name_by_the_crosshair(string objectName, string shown)
    {
        var game = BedAtNightDeskOpen();
        // Aiming uses the collider's box, because the crosshair meets the collider and the
        // object's own position need not be at its centre.
        var bounds = game.Find(objectName)!.GetComponent<BoxCollider>()!.bounds;
        if (objectName == "ManagerDesk")
            game.Place(new Vector3(bounds.min.X - 0.8f, 0.2f, bounds.center.Z), 90);
        // The centre raised by half the height is the middle of the top face, which can be seen
        // from above.
        game.LookAt(bounds.center + new Vector3(0, bounds.extents.Y, 0));
        game.Sight();

        Assert.Same(game.Find(objectName)!.GetComponent<ItemScript>(), game.Hero().InteractedItems);
        Assert.Equal(shown, Line0(game));
        Assert.True(game.Widget<Widget>("Interact_Button").activeSelf);

        // Down at the floor on the far side (floors are not in the crosshair's layers).
        var away = 2 * game.Position() - bounds.center;
        // Twice the position minus the centre mirrors the object through the player: with him at x
        // = 2 and the object at 5, the aim goes to -1, directly behind him.
        game.LookAt(new Vector3(away.X, 0, away.Z));
        game.Sight();
        Assert.Null(game.Hero().InteractedItems);
        Assert.Equal("", Line0(game));
    }

    [Fact]
    public void The_home_door_opens_on_the_interact_key_and_lets_the_player_out()
    {
        var game = PlayerKit.Town();
        var door = game.Find("Door_Home")!;
        var doorway = door.GetComponent<BoxCollider>()!.bounds.center;
        var inside = new Vector3(doorway.X, 0.05f, doorway.Z - 1.2f);
        game.Place(inside, 0);
        game.Input().SetAxis(InputNames.Vertical, 0.9f);
        game.Advance(1f);
        // He starts 1.2 m away and one second of walking would take him about 4 m, so staying 0.4
        // m short, his own radius, shows that the door blocks him.
        Assert.True(game.Position().Z < doorway.Z - 0.4f, "the closed door stops the player");

        // The stick has to be released before aiming, or he would go on walking while the
        // crosshair updates.
        game.Input().SetAxis(InputNames.Vertical, 0f);
        // The walk has pressed him against the door, so he is put back to the distance he started
        // from.
        game.Place(inside, 0);
        game.LookAt(doorway);
        game.Sight();
        game.Interact();
        Assert.True(door.GetComponent<DoorScript>()!.isOpened);
        Assert.Equal("", Line0(game));

        game.Advance(1f);
        game.Input().SetAxis(InputNames.Vertical, 0.9f);
        game.Advance(1.5f);
        // Ending a metre beyond the doorway proves that the opened door no longer blocks the way,
        // which isOpened alone would not show.
        Assert.True(game.Position().Z > doorway.Z + 1f, "through the open doorway");
    }

    [Fact]
    public void A_tap_of_the_interact_key_shorter_than_a_frame_still_opens_the_home_door()
    {
        var game = PlayerKit.Town();
        var door = game.Find("Door_Home")!;
        var doorway = door.GetComponent<BoxCollider>()!.bounds.center;
        game.Place(new Vector3(doorway.X, 0.05f, doorway.Z - 1.2f), 0);
        game.LookAt(doorway);
        // Interactions wait half a second from the last one (the start counts as one).
        game.Advance(0.6f);

        // Down and up again between two readings of the window: E is not held when it reads.
        var tapped = new DeviceReading();
        tapped.Tap(KeyCode.E);
        game.Read(tapped);
        // This reading no longer contains E, so the door opens only if the tap is remembered until
        // the game acts on it.
        game.Read(new DeviceReading());
        game.Frames(2);

        Assert.True(door.GetComponent<DoorScript>()!.isOpened);
    }

    [Fact]
    public void An_item_switched_off_under_the_crosshair_is_dropped_and_a_later_release_runs_nothing()
    {
        var game = PlayerKit.Town();
        game.Place(Feet, 90);
        var (item, fired) = game.Item(Ahead(1.5f));
        game.Sight();
        Assert.Same(item, game.Hero().InteractedItems);

        // Disabling leaves the object in place, so this covers a target that still exists but may
        // no longer be used.
        item.enabled = false;
        // Forty metres up at 1.5 m ahead is almost vertical, well clear of the item.
        game.LookAt(Ahead(1.5f) + new Vector3(0, 40, 0));
        game.Frames(1);
        game.Interact();

        Assert.Null(game.Hero().InteractedItems);
        // The key went down and up after the target was lost; a stale reference would have fired
        // the item here.
        Assert.Equal(0, fired());
        Assert.Equal("", Line0(game));
    }

    [Fact]
    public void A_hold_job_fills_the_ring_step_by_step_and_runs_once()
    {
        var game = PlayerKit.Town();
        game.Place(Feet, 90);
        var (item, fired) = game.Item(Ahead(1.5f), ItemType.MultipleTime);
        // The duration is a number of steps, not seconds: eight steps a quarter of a second apart
        // take about two seconds.
        item.gameObject.AddComponent<ItemToMaintainScript>(j => j.duration = 8);
        game.Sight();
        var ring = game.Widget<Image>("ImageToFill");

        // Released half way: the progress is lost.
        game.Input().Hold(InputNames.Interact);
        game.Advance(1f);
        Assert.True(ring.activeSelf);
        // After one second four or five of the eight steps are done, a fill of 0.5 or 0.625. Three
        // steps (0.375) or six (0.75) would fall outside the range.
        Assert.InRange(ring.fillAmount, 0.4f, 0.7f);
        game.Input().Release(InputNames.Interact);
        game.Frames(2);
        Assert.False(ring.activeSelf);
        // The hidden ring goes back to full, not to empty, so its fill says something about
        // progress only while it is shown.
        Assert.Equal(1f, ring.fillAmount);
        Assert.Equal(0, fired());

        // Eight steps at least a quarter of a second apart finish it; holding on does not repeat it.
        game.Input().Hold(InputNames.Interact);
        game.Advance(1.7f);
        // Had the earlier half been kept, the few remaining steps would have finished within these
        // 1.7 s; not having fired proves the restart from nothing.
        Assert.Equal(0, fired());
        game.Advance(0.6f);
        Assert.Equal(1, fired());
        Assert.False(item.IsAlive());
        Assert.Null(game.Hero().InteractedItems);
        Assert.False(ring.activeSelf);
        // The key is still down here, so a job that started over while held would fire a second
        // time.
        game.Advance(2f);
        Assert.Equal(1, fired());
        Assert.Equal(1, game.Get<Dusklore.AudioManager>().Played.Count(p => p.Clip == "Audio_PressAndHoldMaintainDone"));
    }

    [Theory]
    [InlineData(Courtyard.Students.Status.InQueue, false)]
    [InlineData(Courtyard.Students.Status.Registered, true)]
    public void Only_a_registered_student_takes_the_crosshair_and_a_candidate_leaves_the_previous_target(Courtyard.Students.Status status, bool taken)
    {
        var game = PlayerKit.Town();
        game.Place(Feet, 90);
        // Set 45 degrees to the side at about 1.7 m (1.2 along both axes), within reach but out of
        // the line to the student straight ahead.
        var (before, _) = game.Item(Ahead(1.2f) + new Vector3(0, 0, 1.2f));
        game.LookAt(Ahead(1.2f) + new Vector3(0, 0, 1.2f));
        game.Sight();
        Assert.Same(before, game.Hero().InteractedItems);

        var (student, _) = game.Item(Ahead(1.5f), ItemType.Student);
        student.gameObject.AddComponent<Courtyard.Students.StudentScript>(s => s.currentStatus = status);
        game.LookAt(Ahead(1.5f));
        game.Sight();

        // Looking at a candidate does not clear the target: the earlier item stays selected
        // although the aim has left it.
        Assert.Same(taken ? student : before, game.Hero().InteractedItems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_hold_job_without_a_duration_finishes_in_one_step(int duration)
    {
        var game = PlayerKit.Town();
        game.Place(Feet, 90);
        var (item, fired) = game.Item(Ahead(1.5f), ItemType.MultipleTime);
        item.gameObject.AddComponent<ItemToMaintainScript>(j => j.duration = duration);
        game.Sight();
        game.Advance(0.5f);

        game.Input().Hold(InputNames.Interact);
        // Long enough for the first step but well short of several, so a duration of 0 or -3 has
        // to count as finished at once.
        game.Advance(0.3f);
        Assert.Equal(1, fired());
        // Dividing zero progress by a zero duration would give NaN, which no range check on the
        // ring would report clearly.
        Assert.False(float.IsNaN(game.Widget<Image>("ImageToFill").fillAmount));
    }

    [Fact]
    public void At_the_desk_the_interact_key_sits_the_player_down_and_with_nothing_picked_stands_him_up()
    {
        var game = BedAtNightDeskOpen();
        var desk = game.Find("ManagerDesk")!;
        var bounds = desk.GetComponent<BoxCollider>()!.bounds;
        game.Place(new Vector3(bounds.min.X - 0.8f, 0.2f, bounds.center.Z), 90);
        game.LookAt(bounds.center + new Vector3(0, bounds.extents.Y, 0));
        // Interactions keep half a second apart, counted from the game's start.
        game.Advance(0.5f);

        game.Interact();
        var table = desk.GetComponent<Courtyard.Office.ManagerTableScript>()!;
        // Seated once the move to the chair has finished.
        Assert.False(table.isPlayerSitting);
        game.Advance(Courtyard.Office.ManagerTableScript.SitMoveLength);
        Assert.True(table.isPlayerSitting);
        Assert.Equal(Courtyard.Core.Mode.InManagerTableSitting, game.Manager.CurrentMode);
        Assert.False(game.Controller().canMove);

        // The wait clears the half-second gap between interactions, so that the next press is
        // accepted.
        game.Advance(0.6f);
        game.Interact();
        game.Advance(Courtyard.Office.ManagerTableScript.SitMoveLength);
        Assert.False(table.isPlayerSitting);
        Assert.Equal(Courtyard.Core.Mode.Free, game.Manager.CurrentMode);
        Assert.True(game.Controller().canMove);
    }

    [Fact]
    public void The_bed_puts_the_player_to_sleep_at_night_and_he_wakes_in_the_morning_healed_and_rested()
    {
        var game = BedAtNightDeskOpen();
        var hero = game.Hero();
        var bounds = game.Find("Bed")!.GetComponent<BoxCollider>()!.bounds;
        game.LookAt(bounds.center + new Vector3(0, bounds.extents.Y, 0));
        game.Advance(0.5f);
        // Set after the waiting and right before the key, so that natural regeneration hardly
        // shifts the sums: 20 + 50 and 100 + 50.
        hero.Health = 20;
        hero.Stamina = 100;

        game.Interact();
        // Both walking and looking are locked as soon as he lies down, and both have to come back
        // after waking.
        Assert.False(game.Controller().canMove);
        Assert.False(game.Look().enabled);
        game.Advance(2f);
        // 50 each, give or take a regeneration step on the way.
        Assert.InRange(hero.Health, 70f, 71f);
        Assert.InRange(hero.Stamina, 150f, 152f);
        // Morning came: the bed is put away until the next night.
        Assert.Equal("Untagged", game.Find("Bed")!.tag);
        game.Advance(2.5f);
        Assert.True(game.Controller().canMove);
        Assert.True(game.Look().enabled);
    }
}
