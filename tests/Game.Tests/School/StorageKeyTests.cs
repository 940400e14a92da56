/*
 * Presses the storage key in a running town and checks that it toggles the inventory panel, one
 * press opening it and the next closing it, and that a press under the pause screen changes
 * nothing.
 */
using Courtyard.Equipment;
using Game.Tests.Flow;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.School;

public class StorageKeyTests
{
    [Fact]
    public void I_opens_the_storage_and_closes_it_but_not_over_the_pause()
    {
        var game = RoadKit.Town();
        var storage = game.Widget<Engine.UI.Widget>("Panel_Inventory");
        void PressI()
        {
            game.Input().Press(StorageKey.Key);
            game.Frames(2);
        }

        PressI();
        Assert.True(storage.activeSelf);
        PressI();
        Assert.False(storage.activeSelf);

        // The panel is closed by now, so a press that got past the pause would show as an open
        // panel.
        game.Canvas().Click_Button_Pause();
        game.Frames(1);
        PressI();
        Assert.False(storage.activeSelf);
    }
}
