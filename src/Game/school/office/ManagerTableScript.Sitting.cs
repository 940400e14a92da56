/*
 * Moves the player between standing and the seat with two parallel tweens, one for his position
 * and one for the view's rotation, with walking and the free look switched off meanwhile.
 * isPlayerSitting changes when the rotation completes, or at once when there is no player or no
 * place to move to, and with it the item picking starts or stops. Sitting also opens the items'
 * colliders by tutorial progress; Stood is the shared end of standing up and hands control back.
 */
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Courtyard.Office;

// Sitting down at the desk and standing up again: the player and his view move there in a second.
public sealed partial class ManagerTableScript
{
    public const float SitMoveLength = 1f;

    // What sitting switched off that standing gives back.
    bool fightColliderWasOn;

    /// <summary>Sits the player down when he stands, stands him up when he sits.</summary>
    public void TooglePlayer()
    {
        if (isPlayerSitting) StandUp();
        else SitDown();
    }

    void SitDown()
    {
        var player = HeroPlayerScript.Instance;
        var look = TouchpadFPSLook.Instance;
        var manager = AdvancedGameManager.Instance;
        var outline = GetComponent<Outline>();
        if (outline.IsAlive() && outline!.enabled) outline.enabled = false;
        EnableItemsByTutorials();

        if (player?.Collider_Fight is { } fight)
        {
            // Read before the collider is switched off, since Stood puts this value back: one that
            // was already off stays off after standing up.
            fightColliderWasOn = fight.enabled;
            fight.enabled = false;
        }
        if (player?.firstPersonController is { } controller) controller.canMove = false;
        if (look != null)
        {
            // Off during the tween so that the look does not turn the view against it; AimLook
            // enables it again at the end.
            look.enabled = false;
            look.viewTarget = null;
        }
        FPSHandRotator.Instance?.Hide_HandParent();
        if (manager != null) manager.CurrentMode = Mode.InManagerTableSitting;
        if (player == null || Transform_Sitting == null)
        {
            // With nothing to move or nowhere to go he counts as seated immediately, without the
            // tweens and their closing steps.
            isPlayerSitting = true;
            return;
        }

        var seat = Transform_Sitting;
        Tween.Move(player.transform, seat.position, SitMoveLength).OnComplete(() =>
        {
            if (player.firstPersonController is { } c) c.enabled = false;
            AdvancedGameManager.Instance?.SetBodyVisibility(false);
        });
        var view = look != null ? look.transform : player.MainCamera?.transform;
        if (view == null) return;
        Tween.Rotate(view, seat.rotation, SitMoveLength).SetEase(Ease.Flash).OnComplete(() =>
        {
            isPlayerSitting = true;
            AimLook(look, seat);
            var canvas = GameCanvas.Instance;
            canvas?.Interact_Button?.SetActive(true);
            canvas?.SetInteractionImage(canvas.Interaction_Sit);
        });
    }

    void StandUp()
    {
        // Standing up is refused while the student panel is open, before anything has been
        // changed.
        if (GameCanvas.Instance?.Panel_StudentPanel is { activeSelf: true }) return;
        var player = HeroPlayerScript.Instance;
        var look = TouchpadFPSLook.Instance;
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.CurrentMode = Mode.Free;
        if (player?.firstPersonController is { } controller) controller.enabled = false;
        if (look != null)
        {
            look.ReAssign();
            look.enabled = false;
        }
        if (LastHit.IsAlive())
        {
            LastHit!.GetComponent<ManagerTable_Item>()?.SetOutline(false);
            GameCanvas.Instance?.Hide_Warning_Not();
            LastHit = null;
        }
        if (player == null || Transform_Standing == null)
        {
            Stood(player, look, null);
            return;
        }
        var standing = Transform_Standing;
        Tween.Move(player.transform, standing.position, SitMoveLength);
        var view = look != null ? look.transform : player.MainCamera?.transform;
        if (view == null)
        {
            Stood(player, look, standing);
            return;
        }
        Tween.Rotate(view, standing.rotation, SitMoveLength).SetEase(Ease.Flash).OnComplete(() => Stood(player, look, standing));
    }

    /// <summary>
    /// A null standing pose means there was no move, so the view is not re-aimed and the look is
    /// just enabled.
    /// </summary>
    void Stood(HeroPlayerScript? player, TouchpadFPSLook? look, Transform? standing)
    {
        if (player?.HandsAnimator is { } hands) hands.enabled = true;
        if (player?.firstPersonController is { } controller)
        {
            controller.canMove = true;
            controller.enabled = true;
        }
        if (player?.Collider_Fight is { } fight) fight.enabled = fightColliderWasOn;
        AdvancedGameManager.Instance?.SetBodyVisibility(true);
        // PickItems goes on until isPlayerSitting falls, so an item may have been lit again during
        // the move; this puts out outlines on inactive children as well.
        foreach (var o in GetComponentsInChildren<Outline>(includeInactive: true)) o.enabled = false;
        isPlayerSitting = false;
        FPSHandRotator.Instance?.Show_HandParent();
        if (standing != null) AimLook(look, standing);
        if (look != null) look.enabled = true;
    }

    // The look takes over from where the move left the view, without a jump.
    static void AimLook(TouchpadFPSLook? look, Transform pose)
    {
        if (look == null) return;
        var angles = Euler.ToEuler(pose.rotation);
        look.h = angles.Y;
        // Folds the pitch into a signed angle around zero: 350 becomes -10, while 20 stays 20.
        look.v = Euler.DeltaAngle(0f, angles.X);
        look.UpdateCameraSecretly();
        look.enabled = true;
    }

    // Before the record-book tutorial nothing can be picked; the book comes first, then the rest.
    void EnableItemsByTutorials()
    {
        // Without a tutorial manager both checks count as false and all three items stay off. With
        // 6 alone only the record book can be hit; 7 alone opens nothing, since the other two need
        // both.
        var tutorials = TutorialManager.Instance;
        var sixth = tutorials?.CheckTutorialByID(6) ?? false;
        var seventh = tutorials?.CheckTutorialByID(7) ?? false;
        SetCollider(Item_StudentRecords, sixth);
        SetCollider(Item_Notifications, sixth && seventh);
        SetCollider(Item_Marketing, sixth && seventh);
    }

    static void SetCollider(ManagerTable_Item? item, bool on)
    {
        if (!item.IsAlive()) return;
        // The picking ray cannot strike a disabled collider, which is what makes an item
        // unpickable. Colliders on the item's children are not touched.
        foreach (var c in item!.GetComponents<Collider>()) c.enabled = on;
    }
}
