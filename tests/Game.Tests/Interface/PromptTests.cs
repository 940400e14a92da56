/*
 * Checks the prompt for the object under the crosshair: three text lines, two icons and the
 * interact button. Town returns a game with an empty prompt, Item makes an object with one or two
 * verbs, and Show_Warning is called directly, so no aiming is needed. Lines, Icon and Button then
 * read back what is shown. The later tests call the canvas several times in a row, because what
 * one call leaves behind matters to the next.
 */
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Students;
using Courtyard.UI;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Interaction;
using Game.Tests.Player;

namespace Game.Tests.Interface;

public class PromptTests
{
    static readonly Vector3 Spot = new(40, 0.6f, 30);

    static (string line0, string line1, string line2) Lines(GameHarness game) =>
        (game.Widget<Text>("Text_Info_0").text, game.Widget<Text>("Text_Info_1").text, game.Widget<Text>("Text_Info_2").text);

    /// <summary>An icon's sprite while it is shown, "" while hidden.</summary>
    static string Icon(GameHarness game, string name)
    {
        var icon = game.Widget<Image>(name);
        return icon.activeSelf ? icon.sprite : "";
    }

    static bool Button(GameHarness game) => game.Widget<Widget>("Interact_Button").activeSelf;

    static (GameHarness game, GameCanvas canvas) Town()
    {
        var game = ItemDispatchTests.Town();
        var canvas = game.Get<GameCanvas>();
        // Clears whatever the town's start left in the prompt, so that the button and icons seen
        // later come from the test's own call.
        canvas.Hide_Warning();
        return (game, canvas);
    }

    static ItemScript Item(GameHarness game, InteractionType verb, InteractionType second = InteractionType.None)
    {
        var (item, _) = game.Item(Spot, verb: verb);
        item.interactionType2 = second;
        return item;
    }

    [Theory]
    // main verb -> line 1, the main icon ("" hidden), the interact button shown
    [InlineData(InteractionType.Grab, "", "Grab", true)]
    [InlineData(InteractionType.Carry, "", "Grab", true)]
    [InlineData(InteractionType.Place, "", "Grab", true)]
    [InlineData(InteractionType.Sleep, "", "Sleep", true)]
    [InlineData(InteractionType.GetOn, "", "Get on", true)]
    [InlineData(InteractionType.Ring, "", "Ring", true)]
    [InlineData(InteractionType.AddyourSchool, "", "Type", true)]
    [InlineData(InteractionType.Enter, "(500 coins)", "Open", true)]
    [InlineData(InteractionType.Clean, " Clean", "Mouse", false)]
    [InlineData(InteractionType.Repair, "Repair", "Mouse", false)]
    [InlineData(InteractionType.Build, "Build", "Mouse", false)]
    [InlineData(InteractionType.None, "", "", false)]
    public void The_main_verb_sets_its_line_its_icon_and_the_interact_button(InteractionType verb, string line1, string icon, bool button)
    {
        var (game, canvas) = Town();

        canvas.Show_Warning(Item(game, verb), "");

        Assert.Equal(verb == InteractionType.Enter ? "Door - Bring your friends" : "Door", Lines(game).line0);
        Assert.Equal((line1, icon, button), (Lines(game).line1, Icon(game, "Image_Interaction1"), Button(game)));
    }

    /// <summary>
    /// Repair appears only at a health of 0, not at 5, and Follow only for a registered student,
    /// not one in the queue. Remove and Put need no further component.
    /// </summary>
    [Theory]
    // second verb, what the object is -> line 2, the second icon ("" hidden)
    [InlineData(InteractionType.None, "", "", "")]
    [InlineData(InteractionType.Remove, "", "Remove", "Mouse")]
    [InlineData(InteractionType.Put, "", " Put", "Mouse")]
    [InlineData(InteractionType.Repair, "broken", "Repair", "Mouse")]
    [InlineData(InteractionType.Repair, "worn", "", "")]
    [InlineData(InteractionType.Follow, "registered", "", "Follow")]
    [InlineData(InteractionType.Follow, "queued", "", "")]
    public void The_second_verb_shows_only_where_it_applies(InteractionType second, string what, string line2, string icon)
    {
        var (game, canvas) = Town();
        var item = Item(game, InteractionType.Grab, second);
        // Adds the component that the second verb is judged by; with an empty string the item
        // stays plain.
        switch (what)
        {
            case "broken" or "worn":
                item.gameObject.AddComponent<PhysicalEquipmentDetails>(d => d.Health = what == "broken" ? 0 : 5);
                break;
            case "registered" or "queued":
                item.gameObject.AddComponent<StudentScript>(s => s.currentStatus = what == "queued" ? Status.InQueue : Status.Registered);
                break;
        }

        canvas.Show_Warning(item, "");

        Assert.Equal((line2, icon), (Lines(game).line2, Icon(game, "Image_Interaction2")));
    }

    /// <summary>
    /// Halves go to the even neighbour: 3/8 is 37.5 and gives 38, 1/8 is 12.5 and gives 12, 5/8 is
    /// 62.5 and gives 62. A total of 0 gives %0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 8, "Door | %38")]
    [InlineData(1, 8, "Door | %12")]
    [InlineData(5, 8, "Door | %62")]
    [InlineData(8, 8, "Door | %100")]
    [InlineData(5, 0, "Door | %0")]
    public void Placed_equipment_shows_its_condition_in_whole_percent_halves_to_even(int health, int total, string line0)
    {
        var (game, canvas) = Town();
        var item = Item(game, InteractionType.Grab);
        item.gameObject.AddComponent<PhysicalEquipmentDetails>(d => (d.Health, d.TotalHealth) = (health, total));

        canvas.Show_Warning(item, "");

        Assert.Equal(line0, Lines(game).line0);
    }

    [Fact]
    public void Moving_straight_to_another_object_leaves_none_of_the_first_ones_lines_and_keeps_the_button_steady()
    {
        var (game, canvas) = Town();
        // Fills both lines and both icons, so anything the next prompt fails to clear would be
        // seen.
        var broken = Item(game, InteractionType.Clean, InteractionType.Repair);
        broken.gameObject.AddComponent<PhysicalEquipmentDetails>(d => d.Health = 0);
        var door = Item(game, InteractionType.Open);
        var dirt = Item(game, InteractionType.Clean);

        canvas.Show_Warning(broken, "");
        Assert.Equal((" Clean", "Repair"), (Lines(game).line1, Lines(game).line2));
        // Open has a main icon but no text and no second verb, so both lines and the second icon
        // must be emptied by this call, with no Hide_Warning between.
        canvas.Show_Warning(door, "");
        Assert.Equal(("", ""), (Lines(game).line1, Lines(game).line2));
        Assert.Equal(("Open", ""), (Icon(game, "Image_Interaction1"), Icon(game, "Image_Interaction2")));
        Assert.True(Button(game));

        // Cleaning leaves the button as the door set it.
        canvas.Show_Warning(dirt, "");
        // Cleaning does not show the button from an empty prompt, but it does not hide one that is
        // already there either.
        Assert.True(Button(game));
        Assert.Equal("Mouse", Icon(game, "Image_Interaction1"));
    }

    [Fact]
    public void At_the_desk_clearing_the_prompt_keeps_the_main_icon_and_the_interact_button()
    {
        var (game, canvas) = Town();
        canvas.Show_Warning(Item(game, InteractionType.Sit), "");
        // Sitting is set directly on the desk. It changes what Hide_Warning clears: the lines go,
        // but the Sit icon and the button remain, so the player still has a prompt for the desk.
        game.Find("ManagerDesk")!.GetComponent<ManagerTableScript>()!.isPlayerSitting = true;

        canvas.Hide_Warning();

        Assert.Equal(("", "", ""), Lines(game));
        Assert.Equal("Sit", Icon(game, "Image_Interaction1"));
        Assert.True(Button(game));
    }

    /// <summary>
    /// The first hint is asked for at 0 s and shows by 0.3 s. The second comes at 1.3 s and is seen
    /// at 1.6 s. At 3.6 s the line is empty although the second is only 2.3 s old, so the first
    /// hint's end has cleared it.
    /// </summary>
    [Fact]
    public void A_hint_shows_after_a_moment_for_three_seconds_and_its_end_clears_a_later_hint_too()
    {
        var (game, canvas) = Town();
        canvas.ShowHintInTime("Press F for Flashlight!");
        game.Advance(0.3f);
        Assert.Equal("Press F for Flashlight!", Lines(game).line0);

        game.Advance(1f);
        canvas.ShowHint("Second");
        game.Advance(0.3f);
        Assert.Equal("Second", Lines(game).line0);
        game.Advance(2f);
        Assert.Equal("", Lines(game).line0);
    }
}
