/*
 * Checks the house advert offered by the arena cooldown warning, in a town at stage 4. Both tests
 * start from WarningWithAdvert, which stores the advert setting as 1 or 0 and raises the warning,
 * then click its reward button. One follows the advert from pause to reward, the other expects
 * nothing to open and the clock to keep running.
 */
using Courtyard.Services;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Audio;
using Engine.Timing;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Services;

public class HouseAdvertTests
{
    static GameHarness WarningWithAdvert(int houseAdverts)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetInt(ServiceKeys.HouseAdverts.Name, houseAdverts);
        });
        game.Frames(3);
        var canvas = game.Get<GameCanvas>();
        // Set before the warning is shown: the reason returns as the third parameter of the
        // impression and is None once the reward is granted.
        canvas.currentWarningReason = HCReason.ShorteningArenaFightTime;
        canvas.Warning_Current_Needed_Gem = 2;
        canvas.Show_Warning_Not("The arena is cooling down.", false, 0, true, true, 0);
        return game;
    }

    [Fact]
    public void The_warnings_advert_button_shows_a_house_advert_with_the_game_paused_and_its_close_grants_the_reward()
    {
        var game = WarningWithAdvert(houseAdverts: 1);
        // A volume other than 1 proves that closing restores the earlier value and not a default.
        AudioListener.volume = 0.8f;

        Assert.True(game.Click("Button_WarningRewardAd"));
        var panel = game.Widget<Panel>("Panel_HouseAdvert");
        Assert.True(panel.activeInHierarchy);
        Assert.Equal((0f, 0f, false), (Time.timeScale, AudioListener.volume, game.Controller().canMove));
        game.Advance(2f);
        Assert.False(game.Widget<Button>("Button_HouseAdvertClose").interactable);

        // 2 + 3.1 = 5.1 seconds after opening the button works, although Time.timeScale is 0, so
        // the wait cannot depend on scaled time.
        game.Advance(3.1f);
        Assert.True(game.Click("Button_HouseAdvertClose"));

        Assert.False(panel.activeInHierarchy);
        Assert.Equal((1f, 0.8f, true), (Time.timeScale, AudioListener.volume, game.Controller().canMove));
        // The reward moves the last tournament to one day ago; the minute on either side allows
        // for the time the test takes.
        Assert.InRange(StoryKeys.GetLastTournamentTime()!.Value, DateTime.UtcNow.AddDays(-1).AddMinutes(-1), DateTime.UtcNow.AddDays(-1).AddMinutes(1));
        Assert.Equal(AdvertisementController.TournamentShortened, game.Widget<Text>("Text_Warning").text);
        Assert.Equal(HCReason.None, game.Get<GameCanvas>().currentWarningReason);
        var impression = Assert.Single(game.Analytics.NamedEvents);
        Assert.Equal(["HouseAdverts", "House", "ShorteningArenaFightTime", "reward", 0.0, "USD", "exact"], impression.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void Switched_off_in_the_settings_no_advert_shows_and_the_game_runs_on()
    {
        var game = WarningWithAdvert(houseAdverts: 0);

        Assert.True(game.Click("Button_WarningRewardAd"));
        game.Frames(2);

        Assert.False(game.Widget<Panel>("Panel_HouseAdvert").activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(StoryKeys.GetLastTournamentTime());
        Assert.Equal(1, game.LogCount("Reward Reklam Relive Hata Gosterilemiyor"));
    }
}
