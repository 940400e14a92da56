using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.Tweens;

namespace Farwalk;

/// <summary>
/// Closes the character speech box when the player walks more than 5 m away from the one he was
/// talking to. Placed on the statue's owner, it also turns him back to his statue.
/// </summary>
public sealed class SpeechController : Behaviour
{
    public const float WalkAwayDistance = 5f;

    /// <summary>The way the statue's owner faces when nobody talks to him.</summary>
    public static readonly Vector3 StatueOwnerRest = new(0, 82.8f, 0);

    protected override void Update()
    {
        var box = SpeechManager.instance;
        var listener = box?.listener;
        if (box == null || listener == null) return;
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        if (!listener.IsAlive())
        {
            box.HideSpeechNow();
            return;
        }
        if (Vector3.Distance(player.transform.position, listener.transform.position) <= WalkAwayDistance) return;
        if (gameObject.name.Contains("StatueOwner", StringComparison.Ordinal))
        {
            Tween.Kill(listener.transform);
            Tween.Rotate(listener.transform, StatueOwnerRest, 1f);
        }
        box.HideSpeechNow();
    }
}
