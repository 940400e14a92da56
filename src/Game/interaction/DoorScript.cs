using System.Collections;
using System.Numerics;
using Dusklore;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>
/// A hinged door: each try toggles it, at most once a second. A door with an opening clip plays
/// it (backwards to close); one without turns about its own origin (the hinge) by
/// <see cref="AngleForOpening"/>. For now the plain toggle; keys, partner doors and the school's
/// closing rules come with the doors' own rules.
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

    /// <summary>Seconds the swing takes when the door has no clip.</summary>
    public float swingTime = 0.6f;

    Quaternion closedRotation;

    protected override void Awake()
    {
        animation ??= GetComponent<ClipPlayer>();
        closedRotation = transform.localRotation;
        Handlers.Add(nameof(TryToOpen), (Action<bool>)TryToOpen);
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
        // The swing never shoves the player: the door lets him through while it moves.
        StartSequence(ColliderOffFor(1f));
        isOpened = !isOpened;
        if (isOpened) AudioManager.Instance?.Play_Door_Wooden_Open();
        else AudioManager.Instance?.Play_Door_Close();
        if (animation != null && animation.GetClip(OpenClip) != null)
        {
            if (isOpened) animation.Play(OpenClip);
            else animation.PlayBackwards(OpenClip);
            return;
        }
        var target = isOpened ? closedRotation * Euler.FromEuler(0, AngleForOpening, 0) : closedRotation;
        Tween.Kill(transform);
        Tween.LocalRotate(transform, target, swingTime).SetEase(Ease.InOutSine);
    }

    IEnumerator ColliderOffFor(float seconds)
    {
        var colliders = GetComponentsInChildren<Collider>().Where(c => !c.isTrigger && c.enabled).ToArray();
        foreach (var c in colliders) c.enabled = false;
        yield return Wait.Seconds(seconds);
        foreach (var c in colliders)
            if (c.IsAlive()) c.enabled = true;
    }
}
