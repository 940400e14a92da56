/*
 * Exercises the three containers that hold an item: the drawer, the cabinet and the chest with its
 * padlock. Each test builds its container in a fresh town and puts a money bag in it, whose
 * collider shows whether the content can be taken. Drawer and cabinet are opened by calling them,
 * the chest by stopping the padlock's needle through the input. Time is advanced between steps
 * because content is released, and a missed needle set free, only after a delay.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

public class ContainerTests
{
    static readonly Vector3 Here = new(60, 0.5f, 60);

    static GameObject Inside(GameHarness game) => game.Item(Here, ItemType.MoneyBag).item.gameObject;

    /// <summary>
    /// Taking goes through the collider, so a content whose collider is off counts as out of reach.
    /// </summary>
    static bool Takeable(GameObject inside) => inside.GetComponent<Collider>()!.enabled;

    [Theory]
    // key held, the drawer's key -> opens, the prompt's line
    [InlineData(-1, -1, true, "")]
    [InlineData(4, 4, true, "")]
    [InlineData(-1, 4, false, DrawerScript.LockedMessage)]
    public void A_drawer_opens_to_its_key_and_its_inside_can_be_taken_a_second_later(int held, int key, bool opens, string line)
    {
        var game = ItemDispatchTests.Town();
        game.Hero().currentKeyIdinHands = held;
        var inside = Inside(game);
        // A key of -1 leaves the drawer unlocked; 4 locks it, and then only the row holding 4
        // opens it.
        var drawer = new GameObject(game.World, "TestDrawer").AddComponent<DrawerScript>(d =>
            (d.isLocked, d.KeyID_ToOpen, d.itemInDrawer) = (key >= 0, key, inside));
        game.Frames(1);
        Assert.False(Takeable(inside));

        drawer.Interact();
        Assert.Equal(line, game.Get<GameCanvas>().Text_Info[0]?.text ?? "");
        // Half a second is too early even for a drawer that opens; with the next 0.6 s it makes
        // 1.1 s, just past the second.
        game.Advance(0.5f);
        Assert.False(Takeable(inside));
        game.Advance(0.6f);

        Assert.Equal((opens, opens), (drawer.isOpened, Takeable(inside)));
        if (!opens) return;
        // Shutting it is at once, without the try gap.
        drawer.Interact();
        Assert.False(drawer.isOpened);
    }

    [Fact]
    public void A_cabinet_opens_once_and_gives_up_its_inside()
    {
        var game = ItemDispatchTests.Town();
        var inside = Inside(game);
        var go = new GameObject(game.World, "TestCabinet");
        var reach = go.AddComponent<SphereCollider>();
        var cabinet = go.AddComponent<CabinetScript>(c => c.itemInCabinet = inside);
        game.Frames(1);

        cabinet.Open();
        game.Advance(1.1f);
        // A second call must leave the cabinet open, unlike the drawer, where a second interaction
        // shuts it.
        cabinet.Open();

        Assert.Equal((true, false, true), (cabinet.isOpened, reach.enabled, Takeable(inside)));
    }

    /// <summary>
    /// Both angles are brought into 0 to 360 before they are compared. So -20 and -1 become 340 and
    /// 359, 19 apart, and open; 5 and -5 become 5 and 355, 350 apart, and do not, though they are
    /// only 10 apart on the circle. A gap of 20 is already too wide.
    /// </summary>
    [Theory]
    [InlineData(30f, 20f, true)]
    [InlineData(-30f, -20f, true)]
    [InlineData(-20f, -1f, true)]
    [InlineData(5f, -5f, false)]
    [InlineData(40f, 20f, false)]
    public void The_padlock_gives_way_when_the_needle_rests_near_the_mark_as_angles_from_0_to_360(float needle, float mark, bool opens) =>
        Assert.Equal(opens, LockManager.Opens(needle, mark));

    /// <summary>
    /// Builds a chest with its padlock as a child, and the mark and needle under the padlock. The
    /// padlock starts disabled, so a test has to enable it before the needle can be played.
    /// </summary>
    static (LockManager padlock, ChestScript chest, GameObject inside) Padlock(GameHarness game)
    {
        var inside = Inside(game);
        var chest = new GameObject(game.World, "TestChest");
        var lid = new GameObject(game.World, "Lid", parent: chest.transform);
        var body = chest.AddComponent<BoxCollider>();
        var padlock = new GameObject(game.World, "TestPadlock", parent: chest.transform);
        var mark = new GameObject(game.World, "Mark", parent: padlock.transform);
        var needle = new GameObject(game.World, "Needle", parent: padlock.transform);
        var script = chest.AddComponent<ChestScript>(c => (c.Cover, c.collider, c.itemInChest) = (lid, body, inside));
        var picking = padlock.AddComponent<LockManager>(l =>
        {
            (l.lockItem, l.rotatableItem, l.lockObject, l.treasureScript) = (mark.transform, needle.transform, padlock, script);
            l.enabled = false;
        });
        // Chest and padlock refer to each other; the chest comes first, so its link can be set
        // only once the padlock exists.
        script.Lock = picking;
        return (picking, script, inside);
    }

    [Fact]
    public void Stopping_the_needle_off_the_mark_shakes_the_padlock_and_on_it_opens_the_chest()
    {
        var game = ItemDispatchTests.Town();
        var (padlock, chest, inside) = Padlock(game);
        game.Frames(1);
        // The call finds its target by object name, so the string must match the name given in
        // Padlock.
        game.World.CallByName("TestPadlock", "SetEnabled", "true");
        game.Frames(2);
        Assert.True(padlock.enabled);

        // The mark well clear of 0, where the engine's 0-360 reading would part needle and mark.
        const float mark = 40f;
        padlock.lockItem!.localEulerAngles = padlock.lockItem.localEulerAngles with { Z = mark };

        // Far from the mark: stopped, then swinging again 2 s later.
        padlock.angle = mark - 90f;
        game.Input().Click();
        game.Frames(2);
        Assert.True(padlock.selected);
        Assert.False(chest.isOpened);
        game.Advance(2.1f);
        Assert.False(padlock.selected);

        // On the mark.
        padlock.angle = mark;
        // This try uses Fire2 where the miss used a click, so both inputs are shown to stop the
        // needle.
        game.Input().Press(Engine.Input.InputNames.Fire2);
        game.Frames(3);

        Assert.Equal((true, false, false), (chest.isOpened, padlock.isLocked, padlock.enabled));
        Assert.False(padlock.gameObject.activeSelf);
        Assert.True(Takeable(inside));
        Assert.False(chest.collider!.enabled);
    }

    [Fact]
    public void The_needle_swings_between_its_limits()
    {
        var game = ItemDispatchTests.Town();
        var (padlock, _, _) = Padlock(game);
        padlock.enabled = true;
        padlock.offset = 200f;
        var seen = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            game.Frames(1);
            seen.Add(padlock.angle);
        }

        // The lowest angle must reach the limit but pass it by no more than 4, which leaves room
        // for the overshoot of one frame's step. A needle that turned early would fail as well.
        Assert.InRange(seen.Min(), -LockManager.SwingLimit - 4f, -LockManager.SwingLimit);
        Assert.InRange(seen.Max(), LockManager.SwingLimit, LockManager.SwingLimit + 4f);
    }
}
