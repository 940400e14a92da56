using Dusklore;
using Engine.Core;
using Engine.Timing;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>
/// A hinged door that swings open and shut on its animation. For now the plain toggle with its
/// 1 s gap; locks, keys, partner doors and the school's closing rules come with the doors' rules.
/// </summary>
public sealed class DoorScript : Behaviour
{
    public const string LeftOpenClip = "Custom_Animation_DoorLeft_Open";
    public const string RightOpenClip = "Custom_Animation_DoorRight_Open";
    public const float TryGap = 1f;

    public bool isLocked;
    public bool giveLockMessage;
    public bool isOpened;
    public int KeyID_ToOpen;
    public float AngleForOpening = 60f;
    public ClipPlayer? animation;
    public bool leftDoor;
    public bool shopDoor;
    public float LastTimeTry = -3f;

    protected override void Awake()
    {
        animation ??= GetComponent<ClipPlayer>();
        Handlers.Add("TryToOpen", (Action<bool>)TryToOpen);
    }

    string OpenClip => leftDoor ? LeftOpenClip : RightOpenClip;

    /// <summary>Toggles the door; with <paramref name="onlyTryToOpen"/> an open door stays open.</summary>
    public void TryToOpen(bool onlyTryToOpen)
    {
        var now = Time.time;
        if (now <= LastTimeTry + TryGap) return;
        LastTimeTry = now;
        if (isLocked) return;
        if (onlyTryToOpen && isOpened) return;
        if (isOpened)
        {
            isOpened = false;
            AudioManager.Instance?.Play_Door_Close();
            animation?.PlayBackwards(OpenClip);
        }
        else
        {
            animation?.Play(OpenClip);
            isOpened = true;
            AudioManager.Instance?.Play_Door_Wooden_Open();
        }
    }
}
