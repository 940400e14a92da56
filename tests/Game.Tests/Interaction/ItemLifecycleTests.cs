using System.Numerics;
using Courtyard.Interaction;
using Courtyard.UI;
using Engine.Core;
using Engine.UI;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

// The half-second gap every item and helper shares, the stage gate at the first frame, and an
// item leaving the crosshair when it is destroyed.
public class ItemLifecycleTests
{
    static readonly Vector3 Spot = new(40, 0.6f, 30);

    [Fact]
    public void An_interaction_within_half_a_second_of_any_other_does_nothing_whoever_made_it()
    {
        var game = ItemDispatchTests.Town();
        var (cleaned, cleanedFired) = game.Item(Spot, ItemType.Fan);
        var (other, otherFired) = game.Item(Spot + new Vector3(2, 0, 0), ItemType.Fan);
        var canvas = game.Get<GameCanvas>();

        // A helper student finishes a job; the player tries another item 0.3 s later.
        cleaned.Interact(false);
        game.Advance(0.3f);
        canvas.Show_Warning(other, "");
        other.Interact(true);
        Assert.Equal((1, 0), (cleanedFired(), otherFired()));
        Assert.Equal("Door", game.Widget<Text>("Text_Info_0").text);

        game.Advance(0.25f);
        other.Interact(true);
        Assert.Equal(1, otherFired());
        Assert.Equal("", game.Widget<Text>("Text_Info_0").text);
    }

    [Theory]
    // the story stage is 4: RemoveInStage, ShowIfStage -> still there, shown
    [InlineData(4, -1, false, false)]
    [InlineData(5, -1, true, true)]
    [InlineData(100, 4, true, true)]
    [InlineData(100, 5, true, false)]
    public void At_its_first_frame_an_item_is_removed_from_its_stage_on_and_hidden_before_its_stage(int removeIn, int showIf, bool alive, bool shown)
    {
        var game = ItemDispatchTests.Town();
        var (item, _) = game.Item(Spot);
        item.RemoveInStage = removeIn;
        item.ShowIfStage = showIf;
        game.Frames(2);

        Assert.Equal(alive, item.gameObject.IsAlive());
        if (alive) Assert.Equal(shown, item.gameObject.activeSelf);
    }

    [Fact]
    public void Destroying_the_item_under_the_crosshair_clears_the_players_target()
    {
        var game = ItemDispatchTests.Town();
        game.Place(new Vector3(40, 0.04f, 0), 90);
        var (item, _) = game.Item(new Vector3(41.5f, 1.7f, 0));
        game.Sight();
        Assert.Same(item, game.Hero().InteractedItems);

        // The player's own frame also drops a lost target; the item's destroy alone must do it.
        game.Hero().enabled = false;
        game.World.Destroy(item.gameObject);
        game.Frames(1);
        Assert.Null(game.Hero().InteractedItems);
    }
}
