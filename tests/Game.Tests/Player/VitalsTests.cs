/*
 * Covers the player's health, stamina, death and body type, mostly by setting a value on the
 * player, advancing the clock and reading it back. The Town helper fixes the experience at 0, so
 * health starts at 100 and the expected numbers are exact. Tests of what happens in the player's
 * first frames start from GameHarness.Town instead, because PlayerKit.Town has already stepped two
 * frames. Many tests wait first, so that the clocks that begin with the scene do not disturb the
 * result.
 */
using Courtyard.Player;
using Courtyard.UI;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;
using Game.Tests.Harness;

namespace Game.Tests.Player;

public class VitalsTests
{
    /// <summary>
    /// The two immune moves last 5 s, so one started just before a hit is still playing when the
    /// hit lands.
    /// </summary>
    const string HandsController = """
        {
          "parameters": { "triggers": ["Die"] },
          "layers": [ { "name": "Base", "defaultState": "Idle", "states": [
            { "name": "Idle", "length": 1, "loop": true },
            { "name": "Aduket", "length": 5 },
            { "name": "FlipandDoubleHit", "length": 5 } ] } ]
        }
        """;

    static Animator GiveHandsAnimator(GameHarness game)
    {
        var hands = game.Get<FPSHandRotator>();
        var animator = hands.gameObject.AddComponent<Animator>(a => a.runtimeAnimatorController = AnimatorControllers.Parse(HandsController, "hands"));
        hands.FPS_Hand_Animator = animator;
        return animator;
    }

    // Experience 0, so the maximum health is exactly 100.
    static GameHarness Town() => PlayerKit.Town(p => p.SetString("ENC_Experience", GameHarness.Scrambled("0")));

    /// <summary>
    /// A hit ignored for coming too soon does not restart the gap: after hits at 0 and 0.5, the one
    /// at 0.8 counts. The times 0.73 and 0.76 lie on either side of the 0.75 s limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0.5f, 0.8f }, null, 20)]
    [InlineData(new[] { 0f, 0.73f }, null, 10)]
    [InlineData(new[] { 0f, 0.76f }, null, 20)]
    // An ignored immune hit still restarts the gap: the hit half a second later does nothing too.
    [InlineData(new[] { 0f, 0.5f, 1.3f }, "Aduket", 10)]
    [InlineData(new[] { 0f, 0.5f }, "FlipandDoubleHit", 0)]
    public void Hits_within_three_quarters_of_a_second_and_during_the_immune_moves_do_nothing(float[] times, string? firstHitState, int lost)
    {
        var game = Town();
        var hero = game.Hero();
        var hands = GiveHandsAnimator(game);
        game.Advance(1f);
        var start = game.Runtime.Clock.Time;
        // Steps whole frames up to each hit's time. The small tolerance keeps a rounding error in
        // the clock from adding a frame. Later hits play "Idle" first, which ends the immune move.
        for (var i = 0; i < times.Length; i++)
        {
            while (game.Runtime.Clock.Time < start + times[i] - 1e-4f) game.Frames(1);
            hands.Play(i == 0 && firstHitState != null ? firstHitState : "Idle");
            hero.GetDamage(10);
        }
        Assert.Equal(100f - lost, hero.Health);
        Assert.Equal(hero.Health / 100f, game.Widget<Engine.UI.Image>("Image_Health").fillAmount, 4);
    }

    [Fact]
    public void The_players_first_frame_lets_the_scenes_time_stops_go_but_not_the_games()
    {
        // The stops must be in place before the player's first frame, so no frame has been run
        // yet. Only the stop with the Runtime owner may survive it.
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        var scale = game.Runtime.TimeScale;
        scale.Stop("Panel_Pause");
        scale.Stop("Advert", Engine.Timing.TimeStopOwner.Runtime);
        game.Frames(1);
        Assert.Equal(["Advert"], scale.Reasons);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Below_half_health_the_potion_button_pulses_until_the_potions_were_first_opened(int openedBefore, bool pulses)
    {
        var game = PlayerKit.Town(p =>
        {
            p.SetString("ENC_Experience", GameHarness.Scrambled("0"));
            p.SetInt("PotionOpenedBefore", openedBefore);
        });
        var hero = game.Hero();
        var button = game.Widget<Engine.UI.Button>("Button_Potion");
        Assert.Same(button, game.Get<GameCanvas>().Button_Potion);

        // 40 is below half of 100. Going back to 100 must end the pulse and also restore the
        // button's scale, which a cut-off pulse could leave changed.
        hero.Health = 40f;
        game.Advance(0.5f);
        Assert.Equal(pulses, Tween.IsTweening(button));

        hero.Health = 100f;
        game.Advance(0.5f);
        Assert.False(Tween.IsTweening(button));
        Assert.Equal(System.Numerics.Vector2.One, button.localScale);
    }

    [Theory]
    [InlineData(10, 7)]
    [InlineData(20, 13)]
    [InlineData(5, 3)]
    [InlineData(1, 1)]
    public void The_damage_decreaser_divides_a_hit_by_one_and_a_half(int damage, int taken)
    {
        var game = Town();
        new GameObject(game.World, "MechanicSelection").AddComponent<MechanicSelectionManager>(m => m.isDamageDecreaserActivated = true);
        game.Advance(1f);
        game.Hero().GetDamage(damage);
        // The quotient is rounded to the nearest whole number: 10 gives 6.67 and takes 7, 20 gives
        // 13.33 and takes 13, and 1 still takes 1.
        Assert.Equal(100f - taken, game.Hero().Health);
    }

    [Fact]
    public void The_killing_hit_ends_at_zero_and_the_restart_at_home_wakes_the_player_there()
    {
        var game = Town();
        var hero = game.Hero();
        var canvas = game.Get<GameCanvas>();
        game.Advance(1f);
        // 150 is more than the full 100, so this also shows that health stops at zero and does not
        // go negative.
        hero.GetDamage(150);

        Assert.Equal(0f, hero.Health);
        Assert.False(hero.firstPersonController!.enabled);
        Assert.False(hero.characterController!.enabled);
        Assert.Equal((true, false, 1), (canvas.isGameOver, game.Look().enabled, game.Prefs.GetInt("Died", 0)));
        Assert.Equal("audioClip_GameOverMusic", game.Get<Dusklore.AudioManager>().AudioSource_Ambience!.clip!.name);
        Assert.Equal(0.2f, game.Look().fCamShakeImpulse, 3);
        // The hint waits for a fight the player survives.
        Assert.Equal(0, game.Prefs.GetInt("FirstFight", 0));

        // Dead through the wait: no healing, no more hits, one game over.
        game.Advance(3.9f);
        Assert.Equal(0f, hero.Health);
        hero.GetDamage(10);
        Assert.Equal(0f, hero.Health);
        Assert.Equal(1, game.LogCount("GameCanvas: game over"));

        // The game-over panel holds the player until he is revived or restarts at home.
        game.Advance(0.2f);
        Assert.True(canvas.isGameOver && canvas.Panel_GameOver!.activeSelf);
        canvas.StartFromHome();
        game.Advance(GameCanvas.StartFromHomeWait + 0.05f);
        var home = game.Manager.HomeRevivePoint!.position;
        // "Died" is read with a default of 1, so the check passes only if the restart has really
        // stored a 0.
        Assert.Equal((100f, false, true, 0), (hero.Health, canvas.isGameOver, game.Look().enabled, game.Prefs.GetInt("Died", 1)));
        Assert.True(System.Numerics.Vector3.Distance(home, hero.transform.position) < 0.1f);
        Assert.True(hero.firstPersonController.enabled && hero.characterController.enabled);
        Assert.Equal("audioClip_GamePlayMusic", game.Get<Dusklore.AudioManager>().AudioSource_Ambience!.clip!.name);

        game.Advance(1f);
        // The first hit he survives marks the first fight, opens the booster panel and puts one
        // "Smuggler_1" in stock.
        hero.GetDamage(20);
        Assert.Equal(80f, hero.Health);
        Assert.Equal(1, game.Prefs.GetInt("FirstFight", 0));
        Assert.True(game.Manager.Panel_Booster!.activeSelf);
        Assert.Equal(1, game.Prefs.GetInt("Smuggler_1", 0));
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    [InlineData(4.1f, 2)]
    [InlineData(7.1f, 3)]
    public void Health_comes_back_one_point_every_three_seconds_after_the_first(float seconds, int gained)
    {
        var game = Town();
        var hero = game.Hero();
        hero.Health = 50;
        // Points come at about 1, 4 and 7 seconds, and each case stops 0.1 s to one side of such a
        // moment.
        game.Advance(seconds);
        Assert.Equal(50f + gained, hero.Health);
    }

    [Fact]
    public void The_maximum_health_follows_the_experience()
    {
        var game = PlayerKit.Town(p => p.SetString("ENC_Experience", GameHarness.Scrambled("300")));
        // Experience 300 raises the maximum by 150 over the 100 that experience 0 gives, and the
        // player starts at the full amount.
        Assert.Equal(250f, game.Hero().TotalHealth);
        Assert.Equal(250f, game.Hero().Health);
    }

    [Fact]
    public void Stamina_comes_back_in_quarter_second_steps_that_may_pass_the_maximum_and_faster_after_a_refill()
    {
        var game = Town();
        var hero = game.Hero();
        // The sprint clock starts at 0, so nothing comes back in the first five seconds.
        game.Advance(5f);
        // A step is added whole when stamina is below the maximum, so 999.8 plus 0.4 gives 1000.2
        // and is not cut off.
        hero.Stamina = 999.8f;
        game.Advance(0.25f);
        Assert.Equal(1000.2f, hero.Stamina, 3);

        hero.FillStamina();
        // The refill raises the step from 0.4 to 2 for a limited time. Stamina is lowered again to
        // leave room to measure it.
        hero.Stamina = 900f;
        game.Advance(0.25f);
        Assert.Equal(902f, hero.Stamina, 3);
        // With the 0.25 s before, this passes the end of the faster recovery, and the step is 0.4
        // again.
        game.Advance(30f);
        Assert.False(hero.staminaIncrease);
        hero.Stamina = 900f;
        game.Advance(0.25f);
        Assert.Equal(900.4f, hero.Stamina, 3);
    }

    [Theory]
    [InlineData(Hand_Type.Fight, 8f, 10.5f, 5f)]
    [InlineData(Hand_Type.Free, 0f, 0f, 0f)]
    public void Sprinting_holds_stamina_back_and_with_fists_spends_it(Hand_Type hand, float minSpent, float maxSpent, float recovery)
    {
        var game = Town();
        var hero = game.Hero();
        game.Get<FPSHandRotator>().Current_HandType = hand;
        // Passes the hold that the sprint clock puts on the first five seconds, so that only the
        // sprint below can hold stamina back.
        game.Advance(5f);
        hero.Stamina = 900f;
        game.Input().SetAxis(InputNames.Vertical, 1f);
        game.Advance(2f);
        Assert.True(game.Controller().isRunning);
        // With free hands the range is 0 to 0, so sprinting may neither spend stamina nor let it
        // come back.
        Assert.InRange(900f - hero.Stamina, minSpent, maxSpent);
        var afterSprint = hero.Stamina;

        game.Input().SetAxis(InputNames.Vertical, 0f);
        // With fists this stops 0.3 s before the 5 s hold ends, so nothing may have returned. The
        // further 1.3 s lies well past it.
        game.Advance(recovery - 0.3f);
        if (recovery > 0) Assert.Equal(afterSprint, hero.Stamina);
        game.Advance(1.3f);
        Assert.True(hero.Stamina > afterSprint, "stamina comes back once the sprint's hold is over");
    }

    [Theory]
    [InlineData(0f, 0, true, 0f)]
    [InlineData(10f, 10, true, 0f)]
    [InlineData(100f, 30, true, 70f)]
    [InlineData(5f, 10, false, 5f)]
    public void Spending_stamina_is_refused_with_a_pulse_when_short(float stamina, int cost, bool allowed, float after)
    {
        var game = Town();
        var hero = game.Hero();
        hero.Stamina = stamina;
        // A cost equal to the stamina left is allowed and brings it to 0. A refused cost takes
        // nothing and pulses the bar's parent.
        Assert.Equal(allowed, hero.SpendStamina(cost));
        Assert.Equal(after, hero.Stamina);
        Assert.Equal(!allowed, Tween.IsTweening(game.Widget<Engine.UI.Image>("Image_Stamina").Parent));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_stored_character_type_dresses_the_body_and_anything_but_one_is_male(int? stored, int type)
    {
        // A null case leaves the preference unset. The shoes are assigned before the first frames,
        // because the body is dressed during them.
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            if (stored is { } s) p.SetInt("CharacterType", s);
        });
        var hero = game.Hero();
        GameObject Shoe(string name) => new(game.World, name);
        hero.Shoes_Male = [Shoe("MaleShoeL"), Shoe("MaleShoeR")];
        hero.Shoes_Female = [Shoe("FemaleShoeL"), Shoe("FemaleShoeR")];
        game.Frames(2);

        Assert.Equal(type, hero.karakterType);
        Assert.All(hero.Shoes_Male, s => Assert.Equal(type == 0, s!.activeSelf));
        Assert.All(hero.Shoes_Female, s => Assert.Equal(type == 1, s!.activeSelf));
    }
}
