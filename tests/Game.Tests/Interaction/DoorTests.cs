/*
 * Covers how doors open, shut and refuse: in pairs, at most once a second, by key, and under the
 * school's own rules. Door places bare doors far from the town's, and a frame is run before they
 * are tried. TryToOpen works as a toggle, so tests that call it twice advance the clock past the
 * gap in between. Refusals are read from the prompt line for keys and from the warning panel for
 * the school.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Interaction;
using Courtyard.Roster;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

public class DoorTests
{
    // Far from the town's own doors, so only the doors a test makes pair up.
    static readonly Vector3 Here = new(60, 0, 60);

    /// <summary>
    /// The set callback gives a test its lock, key or open state before the door's first frame. The
    /// object's name is also what the scene event test calls it by.
    /// </summary>
    internal static DoorScript Door(GameHarness game, Vector3 at, Action<DoorScript>? set = null)
    {
        var go = new GameObject(game.World, "TestDoor");
        go.transform.position = at;
        go.AddComponent<BoxCollider>(c => c.size = new Vector3(1.4f, 2.2f, 0.1f));
        return go.AddComponent<DoorScript>(d => set?.Invoke(d));
    }

    static string PromptLine(GameHarness game) => game.Get<GameCanvas>().Text_Info[0]?.text ?? "";

    /// <summary>
    /// Two doors 5 units apart act as one doorway and 8 apart do not, so the pairing reach lies
    /// between the two.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(8f, false)]
    public void The_other_leaf_of_a_doorway_opens_and_shuts_with_a_door_and_a_farther_door_does_not(float apart, bool follows)
    {
        var game = ItemDispatchTests.Town();
        var door = Door(game, Here);
        var other = Door(game, Here + new Vector3(apart, 0, 0));
        game.Frames(1);

        door.TryToOpen(false);
        Assert.Equal((true, follows), (door.isOpened, other.isOpened));

        game.Advance(1.1f);
        door.TryToOpen(false);
        Assert.Equal((false, false), (door.isOpened, other.isOpened));
    }

    [Fact]
    public void A_door_takes_one_try_a_second()
    {
        var game = ItemDispatchTests.Town();
        var door = Door(game, Here);
        game.Frames(1);

        door.TryToOpen(false);
        game.Advance(0.8f);
        door.TryToOpen(false);
        Assert.True(door.isOpened);

        // The ignored try at 0.8 s must not restart the gap: 1.1 s after the first try, though
        // only 0.3 s after the second, the door answers again.
        game.Advance(0.3f);
        door.TryToOpen(false);
        Assert.False(door.isOpened);
    }

    /// <summary>
    /// Read as seconds of the day, 71940 is 19:59 and 72001 is one second past 20:00. With no
    /// student, stage 2 still lets the school shut while stage 3 refuses.
    /// </summary>
    [Theory]
    // time of day, story stage, registered students -> shut, the refusal
    [InlineData(71940f, 4, 1, false, nameof(WordIDs.Warning_DoorBeforeEight))]
    [InlineData(72001f, 4, 1, true, "")]
    [InlineData(72001f, 2, 0, true, "")]
    [InlineData(72001f, 3, 0, false, nameof(WordIDs.Warning_CantCloseBeforeStudent))]
    public void The_school_stays_open_before_eight_and_while_it_has_no_student(float clock, int stage, int students, bool shut, string refusal)
    {
        var game = ItemDispatchTests.Town(p => p.SetInt("Stage", stage));
        var door = Door(game, Here, d => (d.shopDoor, d.isOpened) = (true, true));
        // Null entries are enough, since the rule depends on how many students are listed.
        for (var i = 0; i < students; i++) game.Get<StudentSpawner>().CurrentStudentList.Add(null!);
        game.Get<DayNightManager>().time = clock;
        game.Frames(1);

        door.TryToOpen(false);
        game.Frames(1);

        Assert.Equal(!shut, door.isOpened);
        Assert.Equal(refusal == "" ? "" : Loc.Get(refusal), ItemDispatchTests.Warning(game));
    }

    [Fact]
    public void Opening_the_school_opens_its_shut_doors_and_never_shuts_open_ones()
    {
        var game = ItemDispatchTests.Town();
        game.Get<StudentSpawner>().CurrentStudentList.Add(null!);
        // A late hour and one listed student lift both refusals, so the later TryToOpen can shut
        // the school.
        game.Get<DayNightManager>().time = 80000f;
        var school = game.Manager.ShopDoor!;
        game.Frames(1);
        Assert.True(school.isOpened);

        // On an open door this must change nothing; a plain toggle would shut it here.
        game.Manager.OpenTheMainDoor();
        Assert.True(school.isOpened);

        game.Advance(1.1f);
        school.TryToOpen(false);
        Assert.False(school.isOpened);
        game.Advance(1.1f);
        game.Manager.OpenTheMainDoor();
        Assert.True(school.isOpened);
    }

    [Theory]
    // key held, the door's key, says so -> opened with its partner, the prompt's line
    [InlineData(7, 7, true, true, "")]
    [InlineData(-1, 7, true, false, DoorScript.WrongKey)]
    [InlineData(3, 7, false, false, "")]
    public void A_locked_door_opens_to_its_key_with_its_partner_half_a_second_later(int held, int key, bool says, bool opens, string line)
    {
        var game = ItemDispatchTests.Town();
        game.Hero().currentKeyIdinHands = held;
        var door = Door(game, Here, d => (d.isLocked, d.KeyID_ToOpen, d.giveLockMessage) = (true, key, says));
        // The partner is locked too and is given no key of its own, so it can open only along with
        // the first door.
        var other = Door(game, Here + new Vector3(2, 0, 0), d => d.isLocked = true);
        game.Frames(1);

        door.TryToOpen(false);
        // Even with the right key the door is still shut right after the try; it opens within the
        // next 0.6 s.
        Assert.False(door.isOpened);
        Assert.Equal(line, PromptLine(game));
        game.Advance(0.6f);

        Assert.Equal((!opens, opens, opens), (door.isLocked, door.isOpened, other.isOpened));
        // The partner's lock goes with the door's: the right key frees both, and a refused try
        // leaves both locked.
        Assert.Equal(opens, !other.isLocked);
    }

    [Fact]
    public void A_scene_event_unlocks_and_opens_a_door()
    {
        var game = ItemDispatchTests.Town();
        var door = Door(game, Here, d => d.isLocked = true);
        game.Frames(1);

        game.World.CallByName("TestDoor", nameof(DoorScript.UnlockAndOpen));
        game.Advance(0.6f);

        Assert.Equal((false, true), (door.isLocked, door.isOpened));
    }
}
