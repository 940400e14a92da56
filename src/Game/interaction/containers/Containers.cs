using System.Collections;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;

namespace Courtyard.Interaction;

/// <summary>What drawers, cabinets and chests share: the thing inside can be taken only once they are open.</summary>
internal static class Containers
{
    /// <summary>Seconds after opening until the blink stops for good and the inside can be taken.</summary>
    public const float OpenDelay = 1f;

    public static void SetInsideTakeable(GameObject? inside, bool takeable)
    {
        if (inside == null || !inside.IsAlive()) return;
        foreach (var c in inside.GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = takeable;
    }

    public static void StopBlinks(GameObject container)
    {
        foreach (var blink in container.GetComponentsInChildren<BlinkEffect>()) blink.Disable();
    }

    public static void SwitchBlinksOff(GameObject container)
    {
        foreach (var blink in container.GetComponentsInChildren<BlinkEffect>()) blink.enabled = false;
    }

    /// <summary>A moment after opening: the blink off for good and the inside free to take.</summary>
    public static IEnumerator Opened(GameObject container, GameObject? inside)
    {
        yield return Wait.Seconds(OpenDelay);
        SwitchBlinksOff(container);
        SetInsideTakeable(inside, true);
    }
}
