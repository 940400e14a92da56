/*
 * Each interaction toggles the drawer: an open one shuts at once, a shut one first passes a time
 * gap and then the lock. Opening plays the clip and starts the shared container sequence, which
 * frees the item inside a second later. Until then the item's colliders stay off, as set at the
 * start.
 */
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Timing;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>A drawer, opened and shut by a scene event; a locked one wants the player's held key once.</summary>
public sealed class DrawerScript : Behaviour
{
    public const string OpenClip = "DrawerOpen";
    public const string CloseClip = "DrawerClose";
    public const string LockedMessage = "Locked! Find the key.";

    public bool isOpened;
    public bool isLocked;
    public int KeyID_ToOpen;
    /// <summary>
    /// Starting at -3 ends the first gap 3 s sooner than starting at 0 would.
    /// </summary>
    public float LastTimeTry = -3f;
    public GameObject? itemInDrawer;

    ClipPlayer? clips;

    protected override void Awake()
    {
        clips = GetComponent<ClipPlayer>();
        Handlers.Add(nameof(Interact), Interact);
    }

    protected override void Start() => Containers.SetInsideTakeable(itemInDrawer, false);

    public void Interact()
    {
        // Shutting is never refused nor held back.
        if (isOpened)
        {
            isOpened = false;
            clips?.Play(CloseClip);
            return;
        }
        var now = Time.time;
        // Refused tries count too: the time is stored before the lock is checked, so a wrong key
        // also starts the gap.
        if (now <= LastTimeTry + DoorScript.TryGap) return;
        LastTimeTry = now;
        if (isLocked)
        {
            // With no player the held key counts as -1.
            if ((HeroPlayerScript.Instance?.currentKeyIdinHands ?? -1) != KeyID_ToOpen)
            {
                AudioManager.Instance?.Play_Door_TryOpen();
                GameCanvas.Instance?.Show_WarningShort(LockedMessage);
                return;
            }
            // The lock stays off from here on, and the same interaction goes on to open the
            // drawer.
            isLocked = false;
            AudioManager.Instance?.Play_Door_UnLock();
        }
        isOpened = true;
        Containers.StopBlinks(gameObject);
        clips?.Play(OpenClip);
        StartSequence(Containers.Opened(gameObject, itemInDrawer));
    }
}
