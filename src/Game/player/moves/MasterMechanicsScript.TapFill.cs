using Dusklore;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player;

// Mini-game 1: every tap adds to a bar that drains all the time; a full bar wins. The master
// encourages a bar a quarter full at most every 5 s, and says once that an empty bar will not do.
public sealed partial class MasterMechanicsScript
{
    public const float TapStep = 0.04f;
    public const float DrainPerSecond = 0.13f;
    public const float EncourageFrom = 0.25f;
    public const float EncourageGap = 5f;

    /// <summary>The marker riding the bar.</summary>
    public Widget? indicator2;

    /// <summary>The master's fail line was played since his last encouragement.</summary>
    public bool didTellFail;

    /// <summary>Game time of the master's last encouragement.</summary>
    public float lasTimeTalk;

    void TapFillFrame(bool pressed)
    {
        var bar = Mechanic2_filler;
        if (bar == null) return;
        if (pressed) bar.fillAmount += TapStep;
        if (bar.fillAmount >= 1f)
        {
            bar.fillAmount = 0f;
            Win(completedSound: true);
            return;
        }
        var now = Time.time;
        if (bar.fillAmount >= EncourageFrom && now - lasTimeTalk > EncourageGap)
        {
            lasTimeTalk = now;
            MasterPerforms();
            AudioManager.Instance?.Play_Master_Success();
            Pulse();
            didTellFail = false;
        }
        bar.fillAmount = Math.Max(0f, bar.fillAmount - DrainPerSecond * Time.deltaTime);
        if (indicator2 != null) indicator2.anchoredPosition = new System.Numerics.Vector2(bar.fillAmount * 650f - 325f, -40f);
        if (bar.fillAmount == 0f && !didTellFail)
        {
            didTellFail = true;
            AudioManager.Instance?.Play_Master_Fail();
            Shake(Mechanic2_anim);
        }
    }
}
