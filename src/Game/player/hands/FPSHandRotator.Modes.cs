/*
 * Moves the hands from one mode to another and brings the tools, buttons, canvas, interaction mode
 * and music along. Switch_Hand is the way in, at once or through the delayed SwitchLater, and
 * decides whether a request is refused, enters a mode or lowers the fists. Enter first puts away
 * what the old mode may have left on, then one case builds up the new mode with the small helpers
 * below it. Current_HandType and CurrentAvatar are the state left behind: AnimateHand picks its
 * clip from the first, and FPSHandPoser reads both every frame.
 */
using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.UI;
using Dusklore;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Tweens;

namespace Courtyard.Player;

// Changing the hand mode: what is shown, the stance, the grip, what the mode allows, the music.
public sealed partial class FPSHandRotator
{
    public const string FightModeFlag = "FightMode";

    /// <summary>
    /// Changes the hand mode. The katana is sticky: only another sword request or
    /// <paramref name="doit"/> puts it away. Asking for the fists again without
    /// <paramref name="doit"/> lowers them. Every request, even a refused one, empties the reach.
    /// </summary>
    public void Switch_Hand(Hand_Type hand_Type, bool doit)
    {
        // Runs before the sword check below, which is why a refused request still empties the
        // reach and hides the interact button.
        HeroPlayerScript.Instance?.EmptyReach();
        var buttons = MechanicSelectionManager.Instance;
        buttons?.Button_InteractFake?.SetActive(false);
        // With the sword out, a request for Free with doit false stops here; with doit true it
        // goes on to Enter.
        if (Current_HandType == Hand_Type.Sword && hand_Type != Hand_Type.Sword && !doit) return;
        // Compares with the mode still in force, so Enter must be the one to overwrite
        // Current_HandType. Asking again for the current mode changes nothing more, except for the
        // fists: Fight during Fight with doit false lowers them.
        if (hand_Type != Current_HandType) Enter(hand_Type, buttons);
        else if (hand_Type == Hand_Type.Fight && !doit) LeaveFightStance();
    }

    /// <summary>After <paramref name="second"/> game seconds, <see cref="Switch_Hand"/> unless a building is being placed.</summary>
    public void Switch_Hand_InTime(Hand_Type hand_Type, float second) => StartSequence(SwitchLater(hand_Type, second));

    IEnumerator SwitchLater(Hand_Type hand_Type, float second)
    {
        yield return Wait.Seconds(second);
        // Checked after the wait, so what counts is whether a building hologram exists when the
        // time is up, not when the switch was asked for.
        if (InventoryManager.Instance?.CreatedHollogramObject != null) yield break;
        // Passing false means a sword drawn during the wait stays out, and a delayed Fight that
        // finds the fists already up lowers them.
        Switch_Hand(hand_Type, false);
    }

    void Enter(Hand_Type mode, MechanicSelectionManager? buttons)
    {
        // From here to the switch, everything a previous mode could have shown or enabled is
        // turned off without asking which mode it was. A new mode therefore only turns on what it
        // needs, but must set the buttons, guard mode and music itself, as these are not reset
        // here.
        var canvas = GameCanvas.Instance;
        canvas?.Panel_FightInfo?.SetActive(false);
        foreach (var tool in Tools) tool?.SetActive(false);
        Current_HandType = mode;
        // Null matches no solver, so all three go off and FPSHandPoser may move the right arm
        // again.
        SetSolvers(null);
        var reach = HeroPlayerScript.Instance?.Collider_Fight;
        if (reach != null) reach.enabled = false;
        var manager = AdvancedGameManager.Instance;
        var sound = AudioManager.Instance;

        switch (mode)
        {
            case Hand_Type.Free:
                Stance(Animator_Avatar_WithFinger, fight: false);
                buttons?.Button_Free?.SetActive(false);
                ShowInventoryButton(buttons);
                canvas?.GuardModeOff();
                SetMode(manager, Mode.Free);
                sound?.SwitchAmbience(AudioManager.GamePlayMusic);
                break;
            case Hand_Type.Repair:
                Tool(FPS_Hand_Repair, HandIK_Reparing, FPS_Hand_Repair_Joints, FPS_Hand_Repair_Rotations, buttons, canvas, manager, sound);
                break;
            case Hand_Type.Build:
                Tool(FPS_Hand_Build, HandIK_Building, FPS_Hand_Build_Joints, FPS_Hand_Build_Rotations, buttons, canvas, manager, sound);
                buttons?.Button_InteractFake?.SetActive(true);
                break;
            case Hand_Type.Clean:
                Tool(FPS_Hand_Clean, HandIK_Cleaning, FPS_Hand_Clean_Joints, FPS_Hand_Clean_Rotations, buttons, canvas, manager, sound);
                buttons?.Button_InteractFake?.SetActive(true);
                break;
            case Hand_Type.Fight:
                Stance(Animator_Avatar_WithFinger, fight: true);
                canvas?.Panel_FightInfo?.SetActive(true);
                MoveManager.Instance?.RefreshMoves();
                buttons?.Button_Free?.SetActive(true);
                buttons?.Button_Inventory?.SetActive(false);
                canvas?.GuardModeOn();
                // Undoes the switch-off above; only Fight and Sword leave the reach collider
                // enabled.
                if (reach != null) reach.enabled = true;
                sound?.SwitchAmbience(AudioManager.ActionMusic);
                break;
            case Hand_Type.Sword:
                Stance(Animator_Avatar_WithFinger, fight: false);
                FPS_Hand_Sword?.SetActive(true);
                sound?.Play_SwordOut();
                buttons?.Button_Free?.SetActive(false);
                buttons?.Button_Inventory?.SetActive(false);
                canvas?.GuardModeOff();
                if (reach != null) reach.enabled = true;
                // The katana is held as the building tool is.
                Grip(FPS_Hand_Build_Joints, FPS_Hand_Build_Rotations);
                if (manager?.Katana != null) manager.Katana.SetActive(false);
                sound?.SwitchAmbience(AudioManager.ActionMusic);
                break;
            case Hand_Type.NinjaStar:
                Stance(Animator_Avatar_WithFinger, fight: false);
                FPS_Hand_Star?.SetActive(true);
                buttons?.Button_Free?.SetActive(false);
                buttons?.Button_Inventory?.SetActive(false);
                canvas?.GuardModeOff();
                SetMode(manager, Mode.ThrowingStar);
                sound?.SwitchAmbience(AudioManager.ActionMusic);
                break;
        }
    }

    // A tool in the hand: no finger animation, so the grip holds; the hand kept on the tool.
    void Tool(Engine.Core.GameObject? tool, Engine.Animation.LimbIK? solver, List<Engine.Core.GameObject> joints, List<Quaternion> rotations,
        MechanicSelectionManager? buttons, GameCanvas? canvas, AdvancedGameManager? manager, AudioManager? sound)
    {
        Stance(Animator_Avatar_NoFinger, fight: false);
        tool?.SetActive(true);
        // Enter has just turned every solver off, so this enables the tool's own one alone.
        SetSolvers(solver);
        buttons?.Button_Free?.SetActive(true);
        buttons?.Button_Inventory?.SetActive(false);
        canvas?.GuardModeOff();
        Grip(joints, rotations);
        SetMode(manager, Mode.Free);
        sound?.SwitchAmbience(AudioManager.GamePlayMusic);
    }

    // The fists lowered again: only the stance, the fight panel and the music; the buttons stay as they are.
    void LeaveFightStance()
    {
        // Set directly instead of through Enter, so the next Fight request counts as a change and
        // raises the fists in full.
        Current_HandType = Hand_Type.Free;
        GameCanvas.Instance?.GuardModeOff();
        GameCanvas.Instance?.Panel_FightInfo?.SetActive(false);
        Stance(Animator_Avatar_WithFinger, fight: false);
        AudioManager.Instance?.SwitchAmbience(AudioManager.GamePlayMusic);
    }

    /// <summary>
    /// FPSHandPoser bends the fingers toward its own curl unless the avatar's AnimatesFingers is
    /// false, so the avatar chosen here decides whether a grip's finger rotations last.
    /// </summary>
    void Stance(HandAvatar? avatar, bool fight)
    {
        CurrentAvatar = avatar;
        FPS_Hand_Animator?.SetBool(FightModeFlag, fight);
    }

    void SetSolvers(Engine.Animation.LimbIK? on)
    {
        foreach (var solver in new[] { HandIK_Cleaning, HandIK_Reparing, HandIK_Building })
            if (solver != null) solver.enabled = solver == on;
    }

    /// <summary>Each joint of the list takes the rotation at the same place of the other list.</summary>
    static void Grip(List<Engine.Core.GameObject> joints, List<Quaternion> rotations)
    {
        // Stops at the shorter list: with three joints and two rotations, only joints 0 and 1 are
        // turned. An empty joint slot is skipped without shifting the pairs after it.
        for (var i = 0; i < joints.Count && i < rotations.Count; i++)
            if (joints[i] != null) joints[i].transform.localRotation = rotations[i];
    }

    /// <summary>
    /// GamePadMouseControl also reads CurrentMode, and lets the stick drive its cursor whenever it
    /// is not Mode.Free.
    /// </summary>
    static void SetMode(AdvancedGameManager? manager, Mode mode)
    {
        if (manager != null) manager.CurrentMode = mode;
    }

    static void ShowInventoryButton(MechanicSelectionManager? buttons)
    {
        var button = buttons?.Button_Inventory;
        if (button == null) return;
        button.SetActive(true);
        // Killed before the colour and scale are reset, as a tween still running on the button
        // could write over them.
        Tween.Kill(button);
        button.background.color = Color.White;
        button.localScale = Vector2.One;
    }
}
