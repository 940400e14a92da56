/*
 * Exercises the smaller props by placing them in a running town and driving them through their own
 * interactions, triggers or named calls. Objects are mostly built by hand with the components
 * under test, while the parchments are the town's own. Time is advanced in steps just short of and
 * just past a delay, so both the waiting state and the final one are seen. Restarting the game
 * checks what is kept in the stored values.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;
using Game.Tests.Story;

namespace Game.Tests.Interaction;

// Notes, carried boxes, parchments, scare triggers and flickering lights.
public class PropTests
{
    static readonly Vector3 Spot = new(40, 0.6f, 30);

    /// <summary>
    /// The amount starts at 3, so the uncle's note brings it to 2 and another note leaves it at 3.
    /// The same number is expected after the note is closed, which shows that one reading is not
    /// counted twice.
    /// </summary>
    [Theory]
    // the note's name -> its text, the story's report sent
    [InlineData(NoteScript.UncleNoteName, nameof(WordIDs.Note2), 1)]
    [InlineData("Note_OldWell", nameof(WordIDs.Note), 0)]
    public void A_note_is_read_once_and_only_the_uncles_tells_the_story(string name, string text, int reported)
    {
        var game = ItemDispatchTests.Town();
        var objectives = game.UseObjectives(StoryKit.Objective(11, ObjectiveType.Count, "UncleNote", amount: 3));
        objectives.AssignObjective(11);
        game.Advance(1f);
        var (item, _) = game.Item(Spot, ItemType.Note);
        item.gameObject.name = name;
        var note = item.gameObject.AddComponent<NoteScript>();
        game.Frames(1);

        item.Interact(true);
        game.Advance(0.3f);
        Assert.Equal(Mode.ReadingNote, game.Manager.CurrentMode);
        Assert.Equal(Loc.Get(text), game.Widget<Text>("Panel_Note_Text").text);
        note.Read();
        Assert.Equal(3 - reported, objectives.Objectives.Single().ObjectiveAmount);

        game.Advance(0.6f);
        // The second use closes the open note: the object is destroyed and the mode returns to
        // Free.
        item.Interact(true);
        game.Frames(1);

        Assert.False(item.gameObject.IsAlive());
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Equal(3 - reported, objectives.Objectives.Single().ObjectiveAmount);
    }

    /// <summary>
    /// The item's name decides how the box is treated in the hand: a box takes heldScale and a
    /// trash bag takes heldScaleTrashBag, although both use the same script.
    /// </summary>
    static BoxScript Box(GameHarness game, Vector3 at, string name = ItemScript.BoxName)
    {
        var (item, _) = game.Item(at, ItemType.Box, size: 0.4f);
        item.Name = name;
        item.gameObject.AddComponent<Rigidbody>();
        return item.gameObject.AddComponent<BoxScript>();
    }

    [Fact]
    public void A_box_is_carried_in_view_one_at_a_time_and_thrown_free()
    {
        var game = ItemDispatchTests.Town();
        var box = Box(game, Spot);
        var bag = Box(game, Spot + new Vector3(1, 0, 0), ItemScript.TrashBagName);
        game.Frames(1);

        box.Interact();
        // Tried while the box is in hand, so it must be refused: the bag stays unheld and the hero
        // still holds one thing.
        bag.Interact();
        var hero = game.Hero();
        Assert.Equal((true, false, true), (box.isHolding, bag.isHolding, hero.isHoldingBox));
        Assert.Same(game.Look().transform, box.transform.Parent);
        Assert.Equal(new Vector3(box.heldScale), box.transform.localScale);
        // While carried, the body is kinematic and its collider is off, so physics neither moves
        // the box nor lets it push against things.
        Assert.True(box.rigidbody!.isKinematic);
        Assert.False(box.GetComponent<BoxCollider>()!.enabled);

        game.Frames(1);
        // Using a held box throws it. Parent, scale and body go back to their free state, and the
        // speed above 1 tells a throw from a plain drop.
        box.Interact();
        Assert.Equal((false, false), (box.isHolding, hero.isHoldingBox));
        Assert.Null(box.transform.Parent);
        Assert.Equal(Vector3.One, box.transform.localScale);
        Assert.False(box.rigidbody.isKinematic);
        Assert.True(box.rigidbody.velocity.Length() > 1f);

        // Works now because the throw has emptied the hands; the same call was refused above.
        bag.Interact();
        Assert.Equal(new Vector3(bag.heldScaleTrashBag), bag.transform.localScale);
    }

    /// <summary>
    /// The limit lies at 8 units from the office: a box at 7.9 stays and one at 8.1 is removed. The
    /// checks at 2.9 s and 3.1 s after the throw put the removal at about 3 s.
    /// </summary>
    [Theory]
    [InlineData(7.9f, true)]
    [InlineData(8.1f, false)]
    public void A_box_thrown_far_from_the_office_is_cleared_away(float fromOffice, bool stays)
    {
        var game = ItemDispatchTests.Town();
        var box = Box(game, Spot);
        game.Frames(1);
        box.Interact();
        // The office is moved to the box instead of the box to the office, which gives an exact
        // distance without depending on the town's layout.
        game.Get<ShopOrganizer>().transform.position = box.transform.position + new Vector3(fromOffice, 0, 0);
        game.Frames(1);

        box.Interact();
        game.Advance(2.9f);
        Assert.True(box.gameObject.IsAlive());
        game.Advance(0.2f);

        Assert.Equal(stays, box.gameObject.IsAlive());
    }

    [Fact]
    public void Taking_the_last_parchment_shows_the_full_count_for_3_s_and_taken_ones_stay_gone()
    {
        var game = ItemDispatchTests.Town(p =>
        {
            // Nine of the ten are marked as taken before the town starts, so picking up the tenth
            // must make the count 10/10.
            for (var id = 1; id <= 9; id++) p.SetInt("Parchment" + id, 1);
        });
        Assert.False(game.Find("Parchment_4")!.activeSelf);
        var last = game.Find("Parchment_10")!.GetComponent<ItemScript>()!;

        last.Interact(true);
        game.Frames(1);
        var panel = game.Widget<Panel>("Panel_Parchment");
        Assert.Equal("10/10", game.Widget<Text>("Text_Toplanan_Count").text);
        Assert.True(panel.activeSelf);
        game.Advance(3.1f);
        Assert.False(panel.activeSelf);

        var again = game.Restart(2);
        again.Frames(2);
        // A taken parchment may be missing or merely inactive after the restart; a missing one
        // counts as not shown.
        Assert.All(Enumerable.Range(1, 10), id => Assert.False(again.Find("Parchment_" + id)?.activeSelf ?? false));
    }

    /// <summary>
    /// Builds a trigger box 2 units wide, so it reaches 1 unit from its centre. A possibility of N
    /// means about one firing in N entries, and the optional crate is the object that falls.
    /// </summary>
    static EntranceScript Scare(GameHarness game, Vector3 at, int possibility, GameObject? crate = null)
    {
        var go = new GameObject(game.World, "TestScare") { layer = 2 };
        go.transform.position = at;
        go.AddComponent<BoxCollider>(c => (c.size, c.isTrigger) = (new Vector3(2, 2, 2), true));
        return go.AddComponent<EntranceScript>(e =>
        {
            (e.Possibility, e.type) = (possibility, EffectType.ObjectFall);
            if (crate != null) e.objectsToAct.Add(crate);
        });
    }

    [Fact]
    public void A_scare_fires_on_about_one_entry_in_its_chance_and_never_again()
    {
        var game = ItemDispatchTests.Town();
        var inside = new Vector3(60, 0.1f, 60);
        var crate = new GameObject(game.World, "Crate");
        crate.transform.position = new Vector3(70, 1, 70);
        crate.AddComponent<BoxCollider>(c => c.isTrigger = true);
        var body = crate.AddComponent<Rigidbody>(r => r.isKinematic = true);
        var sure = Scare(game, inside + Vector3.UnitY, 1, crate);
        // Sixty scares at one in three should fire about 20 times with a spread of roughly 3.7, so
        // the range of 10 to 30 below leaves wide room for chance.
        var maybe = Enumerable.Range(0, 60).Select(_ => Scare(game, inside + Vector3.UnitY, 3)).ToList();
        game.Frames(1);

        game.Place(inside, 0);
        game.Frames(2);
        // A scare that has fired is recognised by its switched-off collider, which also keeps it
        // from being entered again.
        var fired = maybe.Count(s => !s.GetComponent<BoxCollider>()!.enabled);
        Assert.InRange(fired, 10, 30);
        // The fall comes from turning the crate into an ordinary solid body: no longer kinematic
        // and no longer a trigger.
        Assert.False(body.isKinematic);
        Assert.False(crate.GetComponent<BoxCollider>()!.isTrigger);

        // Out and in again: the fired ones stay spent, the others may fire now.
        game.Place(inside + new Vector3(10, 0, 0), 0);
        game.Frames(2);
        game.Place(inside, 0);
        game.Frames(2);
        Assert.False(sure.GetComponent<BoxCollider>()!.enabled);
        Assert.True(maybe.Count(s => !s.GetComponent<BoxCollider>()!.enabled) > fired);
        game.Advance(10.1f);
        Assert.False(sure.gameObject.IsAlive());
    }

    [Fact]
    public void A_light_flickers_for_a_second_when_told_and_then_stays_on()
    {
        var game = ItemDispatchTests.Town();
        var go = new GameObject(game.World, "TestLamp");
        var light = go.AddComponent<Light>(l => l.range = 9f);
        var flicker = go.AddComponent<FlickableObject>();
        game.Frames(1);
        // The component changes the lamp's range when it starts, here from 9 to 6.
        Assert.Equal(6f, light.range, 3);

        // The call finds its target by object name and method name, so the name given to the lamp
        // above must match exactly.
        game.World.CallByName("TestLamp", nameof(FlickableObject.FlickerNow));
        var dark = 0;
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            if (!light.enabled) dark++;
        }
        game.Advance(0.5f);

        // At least one dark frame and at least one lit one are needed: a lamp that never reacts
        // gives 0 and one that simply goes out gives 60.
        Assert.InRange(dark, 1, 59);
        Assert.True(light.enabled);
        Assert.False(flicker.isFlickering);
    }
}
