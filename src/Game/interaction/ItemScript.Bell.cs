using Dusklore;
using Engine.Timing;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

// The bell swings and rings, at most once in two seconds.
public sealed partial class ItemScript
{
    public const float BellGap = 2f;

    void RingBell()
    {
        var now = Time.time;
        if (!(now > lastKataBellTime + BellGap)) return;
        lastKataBellTime = now;
        FireEvent();
        GetComponent<ClipPlayer>()?.Play();
        AudioManager.Instance?.Play_Bell();
    }
}
