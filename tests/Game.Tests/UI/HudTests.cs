/*
 * Plays the town through GameHarness and checks what the player sees and hears on the play
 * interface: counters, bars, buttons, the blood effect and the level-two panel. Each test starts
 * from Town, which sets the story stage before the game is built and runs one frame. It then
 * changes the game through its manager, player or canvas and reads the widgets back by name. Click
 * returns whether the button took the click, so the same call also shows that a hidden button is
 * dead.
 */
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Audio;
using Engine.Tweens;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.UI;

public class HudTests
{
    /// <summary>
    /// The stage has to be in the settings before the town is built. Stage 4 suits the tests in
    /// which the story plays no part; others pass their own.
    /// </summary>
    static GameHarness Town(int stage = 4)
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", stage));
        game.Frames(1);
        return game;
    }

    [Fact]
    public void A_coin_gain_moves_the_counter_and_the_coin_sound_reaches_the_device()
    {
        var game = Town();
        // The cast works because the harness runs with the silent device, whose History lists the
        // sounds that reached it.
        var device = (SilentAudioDevice)AudioSystem.Of(game.Runtime).Device;

        game.Manager.Get(CollactableType.Money, 40, SpendReasons.ObjectiveReward);
        game.Manager.Spend(CollactableType.Money, 15, SpendReasons.BuyingEquipment);
        game.Manager.Get(CollactableType.Gem, 3, SpendReasons.ObjectiveReward);
        game.Frames(1);

        // 40 gained less 15 spent leaves 25.
        Assert.Equal("25", game.Widget<Text>("Text_Money").text);
        Assert.Equal("3", game.Widget<Text>("Text_Gem").text);
        // Single demands exactly one coin sound for the three calls, so a second one, from the
        // spending or the gem, would fail here.
        var coin = Assert.Single(device.History, s => s.clip == "audioClip_Coin");
        Assert.Equal(0.125f, coin.volume);
    }

    [Theory]
    [InlineData(49f, true)]
    [InlineData(50f, false)]
    [InlineData(100f, false)]
    [InlineData(0f, true)]
    public void The_refill_button_shows_exactly_while_stamina_is_below_half(float stamina, bool offered)
    {
        var game = Town();
        var player = game.Get<HeroPlayerScript>();
        var canvas = game.Get<GameCanvas>();

        // The table is in percent of the player's full stamina.
        player.Stamina = stamina / 100f * player.TotalStamina;
        canvas.UpdateStamina();

        Assert.Equal(offered, game.Widget<Button>("Button_RefillStamina").activeSelf);
        Assert.Equal(stamina / 100f, game.Widget<Image>("Image_Stamina").fillAmount, 4);
        if (offered)
        {
            Assert.True(game.Click("Button_RefillStamina"));
            // The click asks for an advert under this name; the test checks the request and not
            // the refill.
            Assert.Equal(["RefillStamina"], game.Get<Courtyard.Services.AdvertisementController>().Requested);
        }
    }

    [Fact]
    public void Health_bar_empties_at_zero_and_guard_mode_shows_the_frames()
    {
        var game = Town();
        var canvas = game.Get<GameCanvas>();
        game.Get<HeroPlayerScript>().Health = 0;
        canvas.UpdateHealth();
        Assert.Equal(0f, game.Widget<Image>("Image_Health").fillAmount);

        Assert.False(game.Widget<Panel>("Panel_Health").activeSelf);
        canvas.GuardModeOn();
        Assert.True(game.Widget<Panel>("Panel_Health").activeSelf && game.Widget<Panel>("Panel_Stamina").activeSelf);
        // The label names what a press would do next: "Guard down" while the guard is up, and
        // "Guard up" once it has been lowered.
        Assert.Equal((canvas.Sprite_FightModeOff, "Guard down"), (game.Widget<Image>("Image_FightMechanic").sprite, game.Widget<Text>("Text_FightMechanic").text));
        canvas.GuardModeOff();
        Assert.False(game.Widget<Panel>("Panel_Stamina").activeSelf);
        Assert.Equal("Guard up", game.Widget<Text>("Text_FightMechanic").text);
    }

    [Fact]
    public void A_second_hit_restarts_the_blood_clip_but_the_first_hit_still_hides_it_a_second_later()
    {
        var game = Town();
        var canvas = game.Get<GameCanvas>();
        var blood = game.Widget<Image>("Image_Sprite_Blood");

        canvas.Show_Blood_Effect();
        game.Advance(0.5f);
        // The alpha half a second into the clip. The second hit must bring it above this, which
        // shows a restart and not a clip playing on.
        var faded = blood.color.a;
        canvas.Show_Blood_Effect();
        game.Frames(1);
        Assert.True(blood.color.a > faded, "the clip started again");
        Assert.Equal(GameCanvas.BloodClip, canvas.PlayingBloodClip);

        // About 0.97 s after the first hit, so the image is still there.
        game.Advance(0.45f);
        Assert.True(blood.activeSelf);
        // About 1.07 s after the first hit but only some 0.57 s after the second: the first hit's
        // timer hides the image, and the second does not put it off.
        game.Advance(0.1f);
        Assert.False(blood.activeSelf);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_school_figures_show_from_stage_seven(int stage, bool shown)
    {
        var game = Town(stage);
        var canvas = game.Get<GameCanvas>();
        Assert.Equal(shown, canvas.Text_HappinessInfo!.activeSelf);
        Assert.Equal(shown, canvas.Text_StudentCount!.activeSelf);
    }

    [Fact]
    public void Hiding_the_play_interface_hides_the_counters_and_their_buttons_take_no_clicks()
    {
        var game = Town();
        var canvas = game.Get<GameCanvas>();
        // Low stamina brings up the refill button. Without it the refused click below would prove
        // nothing, as the button would be hidden anyway.
        game.Get<HeroPlayerScript>().Stamina = 10;
        canvas.UpdateStamina();

        canvas.Hide_GameUI();
        // Asks for activeInHierarchy because the counter is hidden through a parent and its own
        // flag need not change.
        Assert.False(game.Widget<Text>("Text_Money").activeInHierarchy);
        Assert.False(game.Click("Button_RefillStamina"));
        canvas.Show_GameUI();
        Assert.True(game.Click("Button_RefillStamina"));
    }

    [Fact]
    public void The_level_two_panel_comes_after_a_delay_freezes_the_player_and_its_button_gives_him_back()
    {
        var game = Town();
        var player = game.Get<HeroPlayerScript>();
        var look = game.Get<TouchpadFPSLook>();
        game.World.CallByName("GameManager", "Show_Level2");

        // The two advances bracket the delay: closed after 1.4 s, open by about 1.55 s.
        game.Advance(1.4f);
        Assert.False(game.Widget<Panel>("Panel_Level2").activeSelf);
        game.Advance(0.15f);
        Assert.True(game.Widget<Panel>("Panel_Level2").activeSelf);
        Assert.Equal(Mode.Level2, game.Manager.CurrentMode);
        Assert.False(player.firstPersonController!.canMove);
        // Moving and looking are separate switches, and the panel has to take both and its button
        // give both back.
        Assert.False(look.enabled);
        Assert.Equal("PlayerLevelUp", game.Get<AudioManager>().Played[^1].Clip);

        Assert.True(game.Click("Button_Level2_OK"));
        Assert.False(game.Widget<Panel>("Panel_Level2").activeSelf);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.True(player.firstPersonController.canMove);
        Assert.True(look.enabled);
    }

    [Fact]
    public void Removing_the_interact_buttons_animation_stops_its_pulse_at_plain_size()
    {
        // Before stage 2 the story has not removed it yet.
        var game = Town(stage: 1);
        var button = game.Widget<Button>("Interact_Button");
        game.Advance(0.3f);
        // Shows that the pulse is running first; otherwise its absence after the removal would
        // mean nothing.
        Assert.True(Tween.IsTweening(button));

        game.Get<GameCanvas>().RemoveAnimation_InteractButton();
        game.Advance(0.3f);
        Assert.False(Tween.IsTweening(button));
        // Exactly one, so the button is put back to plain size and not left at whatever scale the
        // pulse had reached.
        Assert.Equal(System.Numerics.Vector2.One, button.localScale);
    }
}
