/*
 * Checks what changes across the game when FPSHandRotator switches the player's hand mode: tool,
 * interaction mode, reach, music, animator, panels and hand solvers. The tests build their scene
 * with Town, call Switch_Hand or its timed form, and read the result from the objects concerned.
 * The second argument of Switch_Hand forces the change: without it the katana stays in hand and a
 * second request for the fists lowers them. Other tests cover working with a tool and the hands
 * after a revival.
 */
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.Fights;

public class HandModeTests
{
    /// <summary>The town with the mode panel's three buttons the hands show and hide.</summary>
    static (GameHarness game, FPSHandRotator hands, MechanicSelectionManager buttons) Town()
    {
        var game = PlayerKit.Town();
        var buttons = new GameObject(game.World, "MechanicSelection").AddComponent<MechanicSelectionManager>(m =>
        {
            m.Button_Free = new Widget("Button_Free");
            m.Button_Inventory = new Button("Button_Inventory");
            m.Button_InteractFake = new Widget("Button_InteractFake");
        });
        game.Frames(1);
        return (game, game.Get<FPSHandRotator>(), buttons);
    }

    /// <summary>
    /// SingleOrDefault throws if two tools show at once, so each use also checks that at most one
    /// is out; null means no tool is shown.
    /// </summary>
    static string? Shown(FPSHandRotator h) =>
        new[] { h.FPS_Hand_Repair, h.FPS_Hand_Build, h.FPS_Hand_Clean, h.FPS_Hand_Sword, h.FPS_Hand_Star }.SingleOrDefault(t => t!.activeSelf)?.name;

    // mode, tool shown, interaction mode after (from InMoveSelecting), reach on, music, fight stance, free button shown, fingers animated
    [Theory]
    [InlineData(Hand_Type.Repair, "FPS_Hand_Repair", Mode.Free, false, AudioManager.GamePlayMusic, false, true, false)]
    [InlineData(Hand_Type.Build, "FPS_Hand_Build", Mode.Free, false, AudioManager.GamePlayMusic, false, true, false)]
    [InlineData(Hand_Type.Clean, "FPS_Hand_Clean", Mode.Free, false, AudioManager.GamePlayMusic, false, true, false)]
    [InlineData(Hand_Type.Fight, null, Mode.InMoveSelecting, true, AudioManager.ActionMusic, true, true, true)]
    [InlineData(Hand_Type.Sword, "FPS_Hand_Sword", Mode.InMoveSelecting, true, AudioManager.ActionMusic, false, false, true)]
    [InlineData(Hand_Type.NinjaStar, "FPS_Hand_Star", Mode.ThrowingStar, false, AudioManager.ActionMusic, false, false, true)]
    public void Each_mode_shows_its_tool_and_sets_what_it_allows(Hand_Type mode, string? tool, Mode after, bool reach, int music, bool stance,
        bool freeButton, bool fingers)
    {
        var (game, hands, buttons) = Town();
        // A hand mode that leaves CurrentMode alone shows InMoveSelecting afterwards, and one that
        // resets it shows Free, so the two can be told apart.
        game.Manager.CurrentMode = Mode.InMoveSelecting;
        var hero = game.Hero();
        // Puts an enemy in the list by hand, so that the empty list at the end proves the switch
        // cleared it.
        hero.CollidingEnemyList.Add(new GameObject(game.World, "Probe").AddComponent<Courtyard.Opponents.EnemyScript>());

        hands.Switch_Hand(mode, false);

        Assert.Equal(mode, hands.Current_HandType);
        Assert.Equal(tool, Shown(hands));
        Assert.Equal(after, game.Manager.CurrentMode);
        Assert.Equal(reach, hero.Collider_Fight!.enabled);
        var ambience = game.Get<AudioManager>();
        Assert.Equal(music == AudioManager.ActionMusic ? ambience.audioClip_ActionTimesMusic : ambience.audioClip_GamePlayMusic, ambience.AudioSource_Ambience!.clip);
        Assert.Equal(stance, hands.FPS_Hand_Animator!.GetBool(FPSHandRotator.FightModeFlag));
        Assert.Equal(freeButton, buttons.Button_Free!.activeSelf);
        Assert.Equal(fingers, hands.CurrentAvatar!.AnimatesFingers);
        Assert.Equal(mode is Hand_Type.Build or Hand_Type.Clean, buttons.Button_InteractFake!.activeSelf);
        Assert.Equal(mode == Hand_Type.Fight, game.Get<GameCanvas>().Panel_FightInfo!.activeSelf);
        Assert.Empty(hero.CollidingEnemyList);
        var solvers = new[] { hands.HandIK_Reparing, hands.HandIK_Building, hands.HandIK_Cleaning };
        // FindIndex gives the first enabled solver, or -1 for none, which the modes without a work
        // tool expect.
        Assert.Equal(mode switch { Hand_Type.Repair => 0, Hand_Type.Build => 1, Hand_Type.Clean => 2, _ => -1 }, Array.FindIndex(solvers, s => s!.enabled));
    }

    [Fact]
    public void Back_to_free_hands_puts_the_tool_away_and_offers_the_mode_panel_again()
    {
        var (game, hands, buttons) = Town();
        hands.Switch_Hand(Hand_Type.Repair, false);
        var grip = hands.FPS_Hand_Repair_Joints[0].transform.localRotation;
        // The first joint has its stored rotation straight after the switch, with no frame run.
        Assert.Equal(hands.FPS_Hand_Repair_Rotations[0], grip);
        // The repair switch left the mode at Free, so it is moved away first; otherwise the check
        // below would pass without a change.
        game.Manager.CurrentMode = Mode.InMoveSelecting;

        hands.Switch_Hand(Hand_Type.Free, false);

        Assert.Null(Shown(hands));
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        Assert.False(buttons.Button_Free!.activeSelf);
        Assert.True(buttons.Button_Inventory!.activeSelf);
        Assert.True(hands.CurrentAvatar!.AnimatesFingers);
    }

    [Fact]
    public void The_katana_stays_in_hand_until_it_is_put_away_by_force()
    {
        var (game, hands, _) = Town();
        var hero = game.Hero();
        hands.Switch_Hand(Hand_Type.Sword, false);
        hero.collidedRivalSchoolMan = new GameObject(game.World, "DoorMan").AddComponent<Courtyard.Opponents.RivalSchoolManScript>();

        hands.Switch_Hand(Hand_Type.Free, false);
        Assert.Equal(Hand_Type.Sword, hands.Current_HandType);
        Assert.True(hands.FPS_Hand_Sword!.activeSelf);
        // The refused switch still clears the man at the door, so a refusal is not without effect.
        Assert.Null(hero.collidedRivalSchoolMan);

        hands.Switch_Hand(Hand_Type.Free, true);
        Assert.Equal(Hand_Type.Free, hands.Current_HandType);
        Assert.False(hands.FPS_Hand_Sword.activeSelf);
    }

    [Theory]
    [InlineData(false, Hand_Type.Free)] // asked again: the fists go down
    [InlineData(true, Hand_Type.Fight)] // forced: nothing changes
    public void Asking_for_the_fists_twice(bool doit, Hand_Type after)
    {
        var (game, hands, buttons) = Town();
        hands.Switch_Hand(Hand_Type.Fight, false);
        game.Manager.CurrentMode = Mode.InMoveSelecting;

        hands.Switch_Hand(Hand_Type.Fight, doit);

        Assert.Equal(after, hands.Current_HandType);
        Assert.Equal(after == Hand_Type.Fight, hands.FPS_Hand_Animator!.GetBool(FPSHandRotator.FightModeFlag));
        Assert.Equal(after == Hand_Type.Fight, game.Get<GameCanvas>().Panel_Health!.activeSelf);
        // Lowering the fists leaves the interaction mode and the mode panel's buttons alone.
        Assert.Equal(Mode.InMoveSelecting, game.Manager.CurrentMode);
        Assert.True(buttons.Button_Free!.activeSelf);
    }

    [Fact]
    public void A_timed_switch_waits_and_gives_way_to_a_building_being_placed()
    {
        var (game, hands, _) = Town();
        hands.Switch_Hand_InTime(Hand_Type.Repair, 1f);
        // 0.9 s is just short of the delay, and the 0.2 s that follow take it just past.
        game.Advance(0.9f);
        Assert.Equal(Hand_Type.Free, hands.Current_HandType);
        game.Advance(0.2f);
        Assert.Equal(Hand_Type.Repair, hands.Current_HandType);

        // With a hologram set, the 0.5 s request for free hands has done nothing after 0.6 s and
        // the repair tool stays.
        game.Get<InventoryManager>().CreatedHollogramObject = new GameObject(game.World, "Hologram");
        hands.Switch_Hand_InTime(Hand_Type.Free, 0.5f);
        game.Advance(0.6f);
        Assert.Equal(Hand_Type.Repair, hands.Current_HandType);
    }

    // mode, verb, clip played, puffs
    [Theory]
    [InlineData(Hand_Type.Repair, InteractionType.Repair, FPSHandRotator.RepairClip, 0)]
    [InlineData(Hand_Type.Repair, InteractionType.Clean, null, 0)]
    [InlineData(Hand_Type.Clean, InteractionType.Clean, FPSHandRotator.CleaningClip, 1)]
    [InlineData(Hand_Type.Build, InteractionType.None, FPSHandRotator.BuildingClip, 1)]
    [InlineData(Hand_Type.Free, InteractionType.Build, null, 0)]
    public void Working_with_a_tool_plays_its_clip_and_puff_once_at_a_time(Hand_Type mode, InteractionType verb, string? clip, int puffs)
    {
        var (game, hands, _) = Town();
        hands.Switch_Hand(mode, false);
        // Counts the effects still in the world by name prefix, so the first puff must still be
        // there when the second one is counted.
        int Puffs() => game.World.FindObjectsOfType<Engine.Rendering.ParticleEffect>().Count(p => p.name.StartsWith("Particle_", StringComparison.Ordinal));

        hands.AnimateHand(verb);
        // This call comes while the first clip plays and must not add a puff. After 1 s a call is
        // accepted again, which gives the cleaning case 2 puffs in total.
        hands.AnimateHand(verb);
        game.Frames(1);

        // A stopped animation reads as null, which is what a verb that doesn't suit the tool, such
        // as Clean with the repair tool, has to give.
        Assert.Equal(clip, hands.FPS_Hand_Animation!.isPlaying ? hands.FPS_Hand_Animation.CurrentClip : null);
        Assert.Equal(puffs, Puffs());
        game.Advance(1f);
        hands.AnimateHand(verb);
        game.Frames(1);
        Assert.Equal(puffs * 2, Puffs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // revived where he fell, after an advert
    public void A_revived_player_has_his_hands_back_from_the_fall(bool atHome)
    {
        var (game, hands, _) = Town();
        hands.Switch_Hand(Hand_Type.Fight, false);
        // Lets HitGap pass before the hit, which has to kill at once for the Die state to show two
        // frames later.
        game.Advance(HeroPlayerScript.HitGap);
        game.Hero().GetDamage(100000);
        game.Frames(2);
        Assert.Equal("Die", hands.FPS_Hand_Animator!.GetCurrentStateName());

        if (atHome) game.Hero().RevivePlayerAtHome();
        else game.Get<GameCanvas>().ReliveByRewardnOW();
        // Gives the animator time to leave Die; the hand type alone could be right while the hands
        // were still in the fall.
        game.Frames(20);

        Assert.Equal(Hand_Type.Free, hands.Current_HandType);
        Assert.Equal("Idle", hands.FPS_Hand_Animator.GetCurrentStateName());
    }
}
