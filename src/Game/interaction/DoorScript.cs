using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;

namespace Courtyard.Interaction;

/// <summary>
/// A hinged door: each try toggles it, at most once a second. For now unlocked doors only; the
/// door turns about its own origin (the hinge) by <see cref="AngleForOpening"/>.
/// </summary>
public sealed class DoorScript : Behaviour
{
    public bool isOpened;
    public float AngleForOpening = 60f;
    public float LastTimeTry = -3f;

    /// <summary>Seconds the swing takes.</summary>
    public float swingTime = 0.6f;

    Quaternion closedRotation;

    protected override void Awake()
    {
        closedRotation = transform.localRotation;
        Handlers.Add(nameof(TryToOpen), (Action<bool>)TryToOpen);
    }

    /// <summary>Toggles the door; with <paramref name="onlyTryToOpen"/> an open door stays open.</summary>
    public void TryToOpen(bool onlyTryToOpen)
    {
        var now = Time.time;
        if (now <= LastTimeTry + 1f) return;
        LastTimeTry = now;
        if (onlyTryToOpen && isOpened) return;
        // The swing never shoves the player: the door lets him through while it moves.
        StartSequence(ColliderOffFor(1f));
        isOpened = !isOpened;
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
