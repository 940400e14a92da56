using System.Collections;
using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;

namespace Courtyard.Core;

// Showing and hiding the first-person hands.
public sealed partial class AdvancedGameManager
{
    public const float ShowHandsDelay = 0.15f;

    SequenceHandle? showHands;

    /// <summary>
    /// Shows the free hands 0.15 s (game time) from now, or hides them at once. Hiding also
    /// cancels a show still pending, so the hands never pop back after being hidden.
    /// </summary>
    public void SetBodyVisibility(bool visible)
    {
        StopSequence(showHands);
        showHands = null;
        if (visible) showHands = StartSequence(ShowHandsSoon());
        else SetHandRenderers(false);
    }

    IEnumerator ShowHandsSoon()
    {
        yield return Wait.Seconds(ShowHandsDelay);
        SetHandRenderers(true);
    }

    /// <summary>The free hands' shapes on or off at once.</summary>
    public static void SetHandRenderers(bool on)
    {
        var hands = FPSHandRotator.Instance?.FPS_Hand_Free;
        if (!hands.IsAlive()) return;
        foreach (var shape in hands!.GetComponentsInChildren<Shape>(includeInactive: true)) shape.enabled = on;
    }
}
