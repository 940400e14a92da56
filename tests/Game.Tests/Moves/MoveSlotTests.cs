/*
 * Checks how moves get into the three slots, by the player's choice or by themselves, and how the
 * slots are kept in the prefs Slot0 to Slot2. Each test starts a town through MoveKit. A move is
 * chosen by clicking its inventory card and then calling AddToMoveSlot, in that order, since the
 * call names only the slot. The reload tests change a saved slot by hand and start a second game
 * from the first one's prefs.
 */
using Courtyard.Player;
using Engine.Logging;
using Game.Tests.Story;

namespace Game.Tests.Moves;

public class MoveSlotTests
{
    /// <summary>
    /// Sets only Cross and Hook; Jab is the third, which a fresh game has without any pref being
    /// set here.
    /// </summary>
    static readonly Action<Engine.Settings.MemoryPrefs> ThreeLearned = p =>
    {
        p.SetInt("Cross", 1);
        p.SetInt("Hook", 1);
    };

    // Each step: "slot:move"; the expected slots after all of them.
    [Theory]
    [InlineData("", "Jab||")] // a fresh game: the first learned move fills slot 0 by itself
    [InlineData("2:Cross", "Jab||")] // slot 2 while slot 1 is empty
    [InlineData("1:Cross 2:Hook", "Jab|Cross|Hook")]
    [InlineData("0:Hook", "Hook||")] // a filled slot is replaced
    [InlineData("1:Jab 2:Jab", "Jab|Jab|Jab")] // one move in several slots
    [InlineData("3:Cross -1:Cross", "Jab||")] // bindings outside the three slots
    [InlineData("1:Uppercut", "Jab||")] // a move not learned
    public void Slots_fill_in_order_and_are_saved(string steps, string expected)
    {
        var game = MoveKit.Town(ThreeLearned);
        var moves = game.Moves();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first colon, so "-1:Cross" gives slot -1 and move Cross.
            var (slot, move) = (int.Parse(step[..step.IndexOf(':')]), step[(step.IndexOf(':') + 1)..]);
            game.InventoryCard(move).Click();
            moves.AddToMoveSlot(slot);
        }

        // An empty slot gives an empty name, so "Jab||" means Jab in slot 0 and nothing in the
        // other two.
        Assert.Equal(expected, string.Join('|', game.SlotNames()));
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, 3).Select(i => game.Prefs.GetString("Slot" + i))));
        Assert.Equal(1, game.Prefs.GetInt("FirstMoveSceneOpen"));
    }

    [Fact]
    public void Slots_come_back_after_a_reload_with_their_icons_and_unknown_names_are_skipped()
    {
        var game = MoveKit.Town(ThreeLearned);
        foreach (var (slot, move) in new[] { (1, "Hook"), (2, "Cross") })
        {
            game.InventoryCard(move).Click();
            game.Moves().AddToMoveSlot(slot);
        }
        // Replaces the saved Cross after the slots were written, so the reload meets a name that
        // is in no move record.
        game.Prefs.SetString("Slot2", "Moonwalk");

        var again = StoryKit.Reload(game);
        again.Frames(1);

        Assert.Equal(["Jab", "Hook", ""], again.SlotNames());
        var moves = again.Moves();
        Assert.Equal(["Move_Jab", "Move_Hook", ""], moves.SelectedMove_Images.Select(i => i!.sprite));
    }

    [Fact]
    public void Slot_0_is_filled_by_itself_only_once()
    {
        var game = MoveKit.Town();
        // The first game has already filled slot 0 and set FirstMoveSceneOpen to 1, so the emptied
        // slot must stay empty after the reload.
        game.Prefs.SetString("Slot0", "");

        var again = StoryKit.Reload(game);
        again.Frames(1);

        Assert.Equal(["", "", ""], again.SlotNames());
    }

    [Fact]
    public void With_no_move_learned_the_slots_stay_empty_until_one_is()
    {
        var dir = MoveKit.DataWithMoves("""
            {"swordDamage": 20, "moves": [
              {"name": "Jab", "animationId": "Jab", "price": 0, "requiredExperience": 0, "damage": 10, "requiredStamina": 5, "mechanicId": 0, "description": "MoveDesc_Jab"}
            ]}
            """);
        try
        {
            var game = MoveKit.Town(dataDirectory: dir.FullName);
            game.Frames(2);

            Assert.Empty(game.Moves().currentOgretis);
            Assert.Equal(["", "", ""], game.SlotNames());
            // A game that has filled slot 0 by itself holds 1 here; 0 shows that the first fill
            // has not been used up.
            Assert.Equal(0, game.Prefs.GetInt("FirstMoveSceneOpen"));
            Assert.DoesNotContain(game.Runtime.Log.Lines, l => l.Level == LogLevel.Error);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
