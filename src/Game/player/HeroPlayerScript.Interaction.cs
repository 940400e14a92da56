using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Settings;
using Engine.Timing;

namespace Courtyard.Player;

// Turning the player's input into interactions, every frame: the crosshair, release-to-interact,
// the press-and-hold jobs with their ring, the desk, then the sword and star presses.
public sealed partial class HeroPlayerScript
{
    /// <summary>A ring this close to empty counts as empty (repeated subtraction of 1/n drifts).</summary>
    const float RingEmpty = 1e-4f;

    float ringFill = 1f;

    void InteractionFrame()
    {
        Input.cursorCaptured = MayCaptureCursor();
        ReadInteractKey();
        var canvas = GameCanvas.Instance;
        var mode = AdvancedGameManager.Instance?.CurrentMode ?? Mode.Free;
        if (canvas is { isPaused: true } || mode == Mode.InMechanicSelecting || IsDead) return;
        FightKeys(mode);
        DropLostTarget();
        if (!CrosshairTest()) return;
        if (!PrimaryVerb(mode)) return;
        SecondaryVerb();
        DeskButton();
        SwordAndStarPresses(mode);
    }

    // The "Interact" button (a key, a pad button) works the on-screen button.
    void ReadInteractKey()
    {
        if (Input.GetButtonDown(InputNames.Interact)) OnPointerDown();
        if (Input.GetButtonUp(InputNames.Interact)) OnPointerUp();
    }

    static Hand_Type CurrentHand => FPSHandRotator.Instance?.Current_HandType ?? Hand_Type.Free;

    static bool HasRightTool(ItemScript item) => item.NeededHandType == Hand_Type.Any || item.NeededHandType == CurrentHand;

    static bool PointerHeld => Input.GetMouseButton(0) || Input.touchCount > 0;

    static bool PointerReleased => Input.GetMouseButtonUp(0) || Input.GetButtonUp(InputNames.Fire2);

    /// <summary>Returns false when the rest of the frame's step is to be skipped.</summary>
    bool PrimaryVerb(Mode mode)
    {
        var item = InteractedItems;
        if (item == null) return true;
        var job = item.GetComponent<ItemToMaintainScript>();
        if (item.interactionType == InteractionType.Grab && job != null)
        {
            if (mode != Mode.Free) return false;
            if (isButtonHeld) HoldJob(item, job);
            else if (PointerReleased) ResetRing();
        }
        else if (item.interactionType is InteractionType.Clean or InteractionType.Build)
        {
            if (PointerHeld) HoldJob(item, job);
            else if (PointerReleased) ResetRing();
        }
        else if (isButtonUp && mode != Mode.InManagerTableSitting)
        {
            isButtonUp = false;
            if (mode != Mode.Free) return false;
            if (item.itemType == ItemType.Box && isHoldingBox)
            {
                if (HasRightTool(item)) item.Interact(true);
            }
            else if (!HasRightTool(item))
            {
                GameCanvas.Instance?.Show_Warning_ByTool(item.NeededHandType);
            }
            else if (!item.isInteracted && job == null)
            {
                item.Interact(true);
                FPSHandRotator.Instance?.AnimateHand(item.interactionType);
            }
        }
        return true;
    }

    // One step of a press-and-hold job every 0.25 s; the job runs once when the ring empties.
    void HoldJob(ItemScript item, ItemToMaintainScript? job)
    {
        if (!HasRightTool(item))
        {
            GameCanvas.Instance?.Show_Warning_ByTool(item.NeededHandType);
            return;
        }
        if (Time.time > item.lastTime + CrosshairPeriod) HoldStep(item, job);
        if (RingFill <= RingEmpty)
        {
            item.Interact(true);
            // Back to a full ring at once, so a button still held starts no second run on an empty ring.
            ResetRing();
            if (CurrentHand == Hand_Type.Build) FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
            return;
        }
        GameCanvas.Instance?.ImageToFill?.SetActive(true);
    }

    void HoldStep(ItemScript item, ItemToMaintainScript? job)
    {
        item.lastTime = Time.time;
        var steps = Math.Max(1, job?.duration ?? 1);
        RingFill -= 1f / steps;
        item.UpdateSprite();
        isHeroBusy = true;
        FPSHandRotator.Instance?.AnimateHand(item.interactionType);
    }

    /// <summary>The hold-progress ring: the canvas's image when there is one.</summary>
    public float RingFill
    {
        get => GameCanvas.Instance?.ImageToFill?.fillAmount ?? ringFill;
        private set
        {
            ringFill = value;
            if (GameCanvas.Instance?.ImageToFill is { } ring) ring.fillAmount = Math.Max(0f, value);
        }
    }

    void ResetRing()
    {
        RingFill = 1f;
        GameCanvas.Instance?.ImageToFill?.SetActive(false);
        isHeroBusy = false;
    }

    // A release not taken by an object: at the desk it opens the picked item's screen or stands up.
    void DeskButton()
    {
        if (!isButtonUp) return;
        isButtonUp = false;
        ResetRing();
        var desk = ManagerTableScript.Instance;
        if (desk is not { isPlayerSitting: true }) return;
        var canvas = GameCanvas.Instance;
        if (desk.Item_Marketing is { IsSelected: true })
        {
            if (PlayerKeys.FirstMarketing.Get() != 0)
            {
                canvas?.Show_Panel_Marketing();
            }
            else
            {
                canvas?.Show_Hint_Marketing();
                PlayerKeys.FirstMarketing.Set(1);
                Prefs.Save();
            }
        }
        else if (desk.Item_Notifications is { IsSelected: true }) canvas?.Show_Panel_Notification();
        else if (desk.Item_StudentRecords is { IsSelected: true }) canvas?.Show_Panel_StudentPanel();
        else desk.TooglePlayer();
    }

    // The sword swing and the star throw share one 0.75 s gap between presses.
    void SwordAndStarPresses(Mode mode)
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var now = Time.time;
        if (!(now > lastTimeLefttClick2 + 0.75f)) return;
        lastTimeLefttClick2 = now;
        var hands = FPSHandRotator.Instance;
        if (hands == null) return;
        switch (hands.Current_HandType)
        {
            case Hand_Type.Sword:
                hands.FPS_Hand_Animator?.SetTrigger("HitSword" + gameObject.World.Runtime.Rng.Range(0, 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            // Stars fly only in the star game, which counts them; a press there keeps them 2 s apart.
            case Hand_Type.NinjaStar when mode == Mode.ThrowingStar && now > lastThrowingStarTime + 2f:
                lastThrowingStarTime = now;
                var game = Story.ThrowingStarMaster.Instance;
                if (game == null || game.throwingIndex >= game.totalStarCount) break;
                game.throwingIndex++;
                game.UpdateStarImages();
                hands.FPS_Hand_Animator?.SetTrigger("ThrowStar");
                break;
        }
    }
}
