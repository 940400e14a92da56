/*
 * Covers two things the player does in the town: pressing Tab for the tool panel and reading a
 * note. The Tab test puts the game into one of several states, presses the key and compares the
 * panel with how it stood just before. The note test follows one note from pick-up through its
 * short delay to being put down, and checks that control, mode and interface all return.
 */
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Flow;

public class NoteAndToolKeyTests
{
    [Theory]
    [InlineData("free", true)]
    [InlineData("tool panel open", true)]
    [InlineData("paused", false)]
    [InlineData("shop", false)]
    [InlineData("game over", false)]
    [InlineData("at the desk", false)]
    [InlineData("map", false)]
    [InlineData("main camera off", false)]
    public void Tab_toggles_the_tool_panel_only_in_free_play(string state, bool toggles)
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        var modes = game.Get<MechanicSelectionManager>();
        game.Frames(1);
        switch (state)
        {
            case "tool panel open": modes.Toogle_Panel_MechanicSelection(); break;
            case "paused": canvas.Click_Pause(); break;
            case "shop": game.OpenShop(); break;
            // The hit ends the game at once, so Tab has to be dead already while the game over
            // panel is still on its way.
            case "game over": game.Hero().GetDamage(100_000); break;
            case "at the desk": game.Get<ManagerTableScript>().isPlayerSitting = true; break;
            case "map": canvas.Click_Map(); break;
            case "main camera off": game.Manager.CameraMain!.SetActive(false); break;
        }

        // Read after the state is set up, so a panel that was open counts as toggled when Tab
        // closes it.
        var before = modes.IsPanelShown;

        game.Input().Press(KeyCode.Tab);
        game.Frames(2);

        Assert.Equal(toggles, modes.IsPanelShown != before);
    }

    [Fact]
    public void A_note_shows_a_moment_after_it_is_picked_up_and_putting_it_down_gives_the_player_back()
    {
        var game = FlowKit.Town();
        var canvas = game.Canvas();
        var note = new GameObject(game.World, "Note").AddComponent<NoteScript>(n => n.isReading = true);
        // Mode, current note and isReading together form the state of a note being read; Hide_Note
        // has to undo it, down to the note's own flag.
        game.Manager.CurrentMode = Mode.ReadingNote;
        canvas.CurrentNote = note;

        canvas.Show_Note("Meet me by the old well.");
        // The first advance ends 0.05 s before the delay is over and the second 0.05 s after it.
        game.Advance(GameCanvas.NoteDelay - 0.05f);
        Assert.False(canvas.Panel_Note!.activeSelf);
        game.Advance(0.1f);
        Assert.True(canvas.Panel_Note.activeSelf);
        Assert.Equal("Meet me by the old well.", canvas.Panel_Note_Text!.text);
        Assert.False(canvas.Panel_GameUI!.activeSelf);
        // An open note leaves the last of the three values true, whereas a pause turns all of them
        // false.
        Assert.Equal((false, false, true), game.Play());

        canvas.Hide_Note();

        Assert.False(canvas.Panel_Note.activeSelf);
        Assert.Equal("", canvas.Panel_Note_Text.text);
        Assert.True(canvas.Panel_GameUI.activeSelf);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.Equal((true, true, true), game.Play());
        Assert.False(note.isReading);
    }
}
