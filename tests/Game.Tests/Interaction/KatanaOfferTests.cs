/*
 * Checks what using a sword does, depending on whether it is the hall's katana, whether the hall
 * is open and which day it was last used. A bare offer panel and its script are built and handed
 * to the canvas, then one interaction runs and the warning, panel, mode, controls and hand are
 * compared.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Player;

namespace Game.Tests.Interaction;

public class KatanaOfferTests
{
    /// <summary>
    /// The offer needs a stored day below today: 4 against 5 opens it, while 5 and even 6 against 5
    /// are refused. The first row shows that an ordinary sword ignores the closed hall.
    /// </summary>
    [Theory]
    // the hall's katana, hall open, stored day, today -> the warning shown ("" none), the offer open, the hand
    [InlineData(false, 0, 0, 1, "", false, Hand_Type.Sword)]
    [InlineData(true, 0, 0, 1, nameof(WordIDs.WarningUseMastersKatana), false, Hand_Type.Free)]
    [InlineData(true, 1, 0, 5, "", true, Hand_Type.Free)]
    [InlineData(true, 1, 4, 5, "", true, Hand_Type.Free)]
    [InlineData(true, 1, 5, 5, nameof(WordIDs.WarningKatanaHall), false, Hand_Type.Free)]
    [InlineData(true, 1, 6, 5, nameof(WordIDs.WarningKatanaHall), false, Hand_Type.Free)]
    public void The_hall_katana_is_offered_once_a_day_after_the_hall_opens_and_a_free_sword_goes_to_hand(
        bool hallKatana, int open, int lastDay, int today, string warning, bool offered, Hand_Type hand)
    {
        var game = ItemDispatchTests.Town(p =>
        {
            p.SetInt("isKatanaAreaActivated", open);
            p.SetInt("KatanaLastUsageDay", lastDay);
            p.SetInt("Day", today);
        });
        var canvas = game.Get<GameCanvas>();
        var panel = Canvas.Of(game.World).Root.Add(new Panel("Panel_DailyTraining"));
        panel.SetActive(false);
        // The panel is set while the component is being added, and the canvas must know the script
        // before the interaction, since the offer is reached through it.
        var offer = new GameObject(game.World, "DailyTraining").AddComponent<DailyTrainingScript>(d => d.Panel_DailyTraining = panel);
        canvas.dailyTrainingScript = offer;
        var (katana, _) = game.Item(new Vector3(40, 1, 30), ItemType.Sword);
        // This flag alone makes the item the hall's katana; without it the same sword goes
        // straight to the hand.
        katana.checkByTime = hallKatana;

        katana.Interact(true);
        game.Frames(1);

        Assert.Equal(warning == "" ? "" : Loc.Get(warning), ItemDispatchTests.Warning(game));
        Assert.Equal(offered, panel.activeSelf);
        // The offer remembers which katana opened it, and stays without one after a refusal or a
        // plain pick-up.
        Assert.Equal(offered ? katana : null, offer.ItemScript);
        Assert.Equal(offered ? Mode.DailyWorkScreen : Mode.Free, game.Manager.CurrentMode);
        Assert.Equal(!offered, game.Look().enabled);
        Assert.Equal(!offered, game.Controller().enabled);
        Assert.Equal(hand, game.Get<FPSHandRotator>().Current_HandType);
    }
}
