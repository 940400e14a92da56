using Courtyard.Core;
using Courtyard.Town;
using Courtyard.UI;

namespace Courtyard.Player;

// Freezing and releasing the player for panels, revival at home, and the tag while hiding.
public sealed partial class HeroPlayerScript
{
    /// <summary>A panel closed: movement, the character collider and the hands come back.</summary>
    public void ActivatePlayer()
    {
        var controller = firstPersonController;
        if (controller != null)
        {
            controller.enabled = true;
            controller.canMove = true;
        }
        SetBodyAndHands(true);
    }

    /// <summary>The same release, for the panels that only took the input.</summary>
    public void ActivatePlayerInputs() => ActivatePlayer();

    /// <summary>
    /// A panel opened: no movement (the controller stays on and reports speed 0), no character
    /// collider, no hands animation. The caller switches the look off.
    /// </summary>
    public void DeactivatePlayer()
    {
        if (firstPersonController != null) firstPersonController.canMove = false;
        SetBodyAndHands(false);
    }

    // The same collider and animator the panels' freeze switches reach.
    void SetBodyAndHands(bool on)
    {
        if (BodyCollider is { } body) body.enabled = on;
        if (HandsAnimator is { } hands) hands.enabled = on;
    }

    /// <summary>Restarting at home: back at the home point with full health and stamina.</summary>
    public void RevivePlayerAtHome()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager != null)
        {
            if (manager.HomeRevivePoint != null) transform.position = manager.HomeRevivePoint.position;
            manager.isInHouse = true;
        }
        Health = TotalHealth;
        Stamina = TotalStamina;
        RefreshBars();
        // The hands come back from their fall: free, and out of the state death left them in.
        var hands = FPSHandRotator.Instance;
        hands?.Switch_Hand(Hand_Type.Free, true);
        hands?.FPS_Hand_Animator?.Rebind();
        // Movement itself (canMove) is the revival flow's to give back.
        if (firstPersonController != null) firstPersonController.enabled = true;
        if (characterController != null) characterController.enabled = true;
    }

    /// <summary>Hidden, the player is no target of anything that looks for "Player".</summary>
    public void ChangeTag(bool hide) => gameObject.tag = hide ? "Untagged" : "Player";

    /// <summary>Getting off the old cart: back on his own feet, with the collider and hands the ride took.</summary>
    public void GoOutOldCart()
    {
        if (!isOnOldCart) return;
        transform.SetParent(null);
        isOnOldCart = false;
        NPCManager.Instance?.SetOldCart_NPC_Speeds();
        if (characterController != null) characterController.enabled = true;
        if (HandsAnimator is { } hands) hands.enabled = true;
    }

    /// <summary>Whether the view may follow the mouse: alive, no panel open, the look on.</summary>
    bool MayCaptureCursor()
    {
        if (IsDead) return false;
        // Seated at the desk the view still picks the desk's items, and while placing it aims the
        // hologram; other screens take the look away.
        if (AdvancedGameManager.Instance is { } m && m.CurrentMode is not (Mode.Free or Mode.InManagerTableSitting or Mode.InInventoryLocating)) return false;
        if (GameCanvas.Instance is { isPaused: true }) return false;
        return TouchpadFPSLook.Instance is { enabled: true };
    }
}
