using System.Numerics;
using Courtyard.Player;
using Courtyard.Services;
using Courtyard.UI;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.UI;

public class PointerRoutingTests
{
    [Fact]
    public void A_tap_on_a_button_works_the_button_and_never_reaches_the_game_as_a_press()
    {
        // No house advert: the refill's advert would cover the screen for the second tap.
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetInt(ServiceKeys.HouseAdverts.Name, 0);
        });
        game.Frames(1);
        game.Get<HeroPlayerScript>().Stamina = 10;
        game.Get<GameCanvas>().UpdateStamina();
        var pressed = 0;
        game.Runtime.AfterFrame += rt =>
        {
            var s = InputState.Of(rt);
            if (s.GetButton(InputNames.Fire1) || s.GetMouseButton(0)) pressed++;
        };

        Assert.True(game.Tap(game.Widget<Button>("Button_RefillStamina").CanvasRect.center));
        Assert.Equal(["RefillStamina"], game.Get<AdvertisementController>().Requested);
        Assert.Equal(0, pressed);

        // Where the interface has nothing, the same tap is the game's.
        Assert.False(game.Tap(new Vector2(300, 300)));
        Assert.Equal(1, pressed);
    }
}
