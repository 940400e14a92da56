/*
 * Plays the master's three teaching mini-games to a win and checks his move demonstrations. Open
 * buys a move through the interface, which starts the mini-game named by the card's MechanicID;
 * the test then plays it with taps or keys, and Won checks the shared outcome. Learning is read
 * from analytics, sounds from the audio manager's list of played clips, and money from GameInfo.
 * Much of the timing is deliberate, since the games accept input only within certain seconds.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Scenes.Town;
using Courtyard.Story;
using Courtyard.UI;
using Dusklore;
using Engine.Input;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Moves;
using Game.Tests.Player;

namespace Game.Tests.Shops;

public class MasterMechanicsTests
{
    sealed record Fixture(GameHarness Game, MasterMechanicsScript Mechanics, OgretiScript Card)
    {
        /// <summary>
        /// Counts the learned moves by their analytics events, so a move granted twice would show
        /// as 2.
        /// </summary>
        public int Learnings => Game.Analytics.ResourceEvents.Count(e => e.ItemType == MoveManager.NewMoveItem);

        /// <summary>
        /// Matches by prefix, so clips whose names differ only after it are counted together, over
        /// the whole game so far.
        /// </summary>
        public int Heard(string clips) => Game.Get<AudioManager>().Played.Count(p => p.Clip.StartsWith(clips, StringComparison.Ordinal));

        /// <summary>A click on the mini-games' panel, through the interface as in the window.</summary>
        public void Tap()
        {
            // The point is 40 units in from the panel's left edge at half its height, taken from
            // the current layout. The tap's position does not aim at a target; in the timing game
            // the indicator decides that.
            var rect = Game.Widget<Widget>("Panel_Mechanics_Main").CanvasRect;
            Assert.True(Game.Tap(new Vector2(rect.x + 40, rect.y + rect.height / 2)));
        }
    }

    // Spinning Kick teaches with mini-game 0, Cross with 1, Front Kick with 2; none needs a mission.
    static Fixture Open(string move)
    {
        var game = ShopKit.Met();
        // The first amount is the coins: Won expects 5000 less the card's price.
        game.Purse(5000, 1000);
        game.Character<MasterScript>().Talk();
        var card = game.MasterCard(move);
        // Through the interface, as in the window: the card, then Learn (which lies over the play controls).
        Assert.True(game.Tap(Centre(card)));
        Assert.True(game.Tap(Centre(game.Widget<Widget>("Button_buy"))));
        var mechanics = game.Get<MasterMechanicsScript>();
        Assert.True(mechanics.isMechanicActive);
        Assert.True(game.Shown("Panel_Mechanics_" + card.MechanicID));
        // The shop's list gives way to the mini-game, and it must come back when the lesson is
        // cancelled.
        Assert.False(game.Shown("TabContent"));
        return new Fixture(game, mechanics, card);
    }

    static Vector2 Centre(Widget w) => new(w.CanvasRect.x + w.CanvasRect.width / 2, w.CanvasRect.y + w.CanvasRect.height / 2);

    /// <summary>
    /// Call this after the winning input: it expects one learned move, one price paid, and both the
    /// mini-game and the shop closed.
    /// </summary>
    static void Won(Fixture f)
    {
        Assert.Equal(1, f.Learnings);
        Assert.True(f.Card.HasLearnt);
        Assert.Equal(5000 - f.Card.Price, GameInfo.GetMoney(0));
        Assert.False(f.Mechanics.isMechanicActive);
        Assert.False(f.Game.Shown("Panel_MasterShop"));
    }

    [Fact]
    public void Timing_points_take_a_target_under_the_indicator_once_a_second_and_four_win_with_the_completed_line()
    {
        var f = Open("Spinning Kick");
        var m = f.Mechanics;
        // A sweep this long leaves the indicator practically still, so it stays where the test
        // puts it.
        m.sweepSeconds = 1e9f;
        // A snapshot, so the indices in the loop below hold even if the list changes as targets
        // are hit.
        var targets = m.Mechanic1_pointsToClick.ToArray();
        Assert.Equal(4, targets.Length);
        Assert.Equal(4, m.Mechanic1_pointsToAppear.Count(p => p.activeSelf));

        // A second into the lesson; then a tap over no target: a miss, and that second is used up.
        f.Game.Advance(1f);
        // Between the first and the second quarter's targets.
        m.indicator1!.anchoredPosition = new Vector2(-162.5f, 0);
        f.Tap();
        Assert.Equal(1, f.Heard("audioClip_Master_Fail"));
        Assert.Equal(0f, m.Mechanic1_filler!.fillAmount);
        // 1.05 s is just over the one second that must pass between counted taps.
        f.Game.Advance(1.05f);

        for (var i = 0; i < 4; i++)
        {
            m.indicator1.anchoredPosition = targets[i].anchoredPosition;
            f.Tap();
            if (i == 0)
            {
                // A second tap half a second later does not count.
                f.Game.Advance(0.5f);
                f.Tap();
                // One hit out of four fills 0.25; the early second tap must add nothing and must
                // not count as a miss either.
                Assert.Equal(0.25f, m.Mechanic1_filler.fillAmount);
                Assert.False(targets[0].activeSelf);
            }
            if (i < 3) Assert.Equal(0, f.Learnings);
            f.Game.Advance(1.05f);
        }
        // Four hits give three success lines, because the last one plays the completed line
        // instead.
        Assert.Equal(3, f.Heard("audioClip_Master_Success"));
        Assert.Equal(1, f.Heard("audioClip_Master_Completed"));
        Won(f);
    }

    [Fact]
    public void Tap_to_fill_drains_says_the_empty_bar_once_and_a_full_bar_wins()
    {
        var f = Open("Cross");
        var m = f.Mechanics;
        var bar = m.Mechanic2_filler!;
        f.Game.Advance(2f);
        // With no taps the bar drains to 0, and the failure line is heard once in these two
        // seconds.
        Assert.Equal(0f, bar.fillAmount);
        Assert.Equal(1, f.Heard("audioClip_Master_Fail"));

        for (var i = 0; i < 10; i++) f.Tap();
        var filled = bar.fillAmount;
        Assert.InRange(filled, 0.3f, 0.4f);
        f.Game.Advance(1f);
        // Compared to two decimals, since the drain is summed over many frames.
        Assert.Equal(filled - MasterMechanicsScript.DrainPerSecond, bar.fillAmount, 2);
        // The indicator follows the fill along 650 units centred on 0: a fill of 0 is -325, 0.5 is
        // 0 and 1 is 325.
        Assert.Equal(-325f + 650f * bar.fillAmount, m.indicator2!.anchoredPosition.X, 1);

        var taps = 0;
        while (m.isMechanicActive && taps++ < 100) f.Tap();
        // On a win the counter is the number of taps made; if the loop gives up at its limit it
        // reads 101 and fails this range.
        Assert.InRange(taps, 18, 40);
        Assert.Equal(1, f.Heard("audioClip_Master_Completed"));
        Won(f);
    }

    [Fact]
    public void Only_the_lit_key_counts_six_keys_win_and_a_cancelled_game_starts_from_nothing()
    {
        var f = Open("Front Kick");
        var m = f.Mechanics;
        var input = f.Game.Input();
        // Presses one key just after the highlight changes: the lit one, or for false its
        // neighbour, which wraps from 5 to 0.
        void PressLit(bool lit)
        {
            // At the next change of highlight, so the press falls within its second.
            var change = m.lastTimeKeyChange;
            while (m.lastTimeKeyChange == change) f.Game.Frames(1);
            var key = lit ? m.selectedKeyCode : (m.selectedKeyCode + 1) % 6;
            input.Press(MasterMechanicsBuilder.Keys[key]);
            f.Game.Frames(1);
        }

        PressLit(false);
        Assert.Equal(0, m.Index_Mechanic3);
        for (var i = 0; i < 3; i++) PressLit(true);
        Assert.Equal(3, m.Index_Mechanic3);

        f.Game.Click("Button_Mechanics_Cancel");
        Assert.False(m.Mechanic3_textToType.Count == 0);
        Assert.True(f.Game.Shown("TabContent"));
        Assert.True(f.Game.Shown("Button_buy"));
        Assert.Equal(0, f.Learnings);
        Assert.False(f.Card.HasLearnt);
        // Starting a lesson costs nothing: the cancelled one leaves all 5000 coins, and Won later
        // finds a single price taken.
        Assert.Equal(5000, GameInfo.GetMoney(0));

        f.Game.Moves().Buy();
        // The three keys typed before the cancel must not carry over, or the five that follow
        // would already win.
        Assert.Equal(0, m.Index_Mechanic3);
        for (var i = 0; i < 5; i++) PressLit(true);
        Assert.True(m.isMechanicActive);
        PressLit(true);
        // The pause lets the bar reach its value and the panels close before they are checked.
        f.Game.Advance(0.6f);
        Assert.Equal(0.96f, m.Mechanic3_filler!.fillAmount, 3);
        Won(f);
    }

    [Fact]
    public void The_master_demonstrates_every_move_of_the_table_through_his_own_controller()
    {
        var game = ShopKit.Met();
        var animator = game.Character<MasterScript>().animator!;
        var controller = animator.runtimeAnimatorController!;
        // Each move's AnimationID must be a parameter of the master's controller, or the move
        // could not be triggered on him.
        Assert.All(game.Moves().Moves, m => Assert.NotNull(controller.GetParameter(m.AnimationID)));

        game.Moves().currentSelectedOgreti = game.MasterCard("Front Kick");
        animator.SetTrigger("FrontKick");
        game.Advance(0.4f);
        Assert.Equal("FrontKick", animator.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void A_demonstration_shouts_its_swing_on_the_board_and_its_hit_in_the_masters_own_voice()
    {
        var game = ShopKit.Met();
        var master = game.Character<MasterScript>();
        var board = game.Get<Dusklore.AudioManager>();
        // Sounds played before the demonstration are counted here and skipped below, so only new
        // shouts can satisfy the check.
        var shouts = board.Played.Count;

        master.animator!.SetTrigger("Jab");
        // At 0.15 s only the swing has been heard, through the shared board; at 0.35 s the hit
        // plays from the master's own source.
        game.Advance(0.15f);
        Assert.Contains(board.Played.Skip(shouts), p => board.Audios_SwingMale.Any(c => c.name == p.Clip));
        Assert.False(master.audioSource!.isPlaying);

        game.Advance(0.2f);
        Assert.True(master.audioSource.isPlaying);
    }
}
